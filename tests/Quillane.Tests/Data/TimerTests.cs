/*
 * Tests the spin countdown and the daily reward clock of DataManager by running simulated time
 * through the host. Boot prepares the saved player and preferences, attaches a Counts to the
 * static events and starts the game; a test then runs the host and compares timers, spins and
 * event counts. The two clocks differ: the countdown follows game time, which can be paused or
 * scaled, while the reward clock follows the time of day.
 */
using Quillane.Game.Data;

namespace Quillane.Tests.Data;

public sealed class TimerTests : FolderTest
{
    private sealed class Counts
    {
        public int First;
        public int Tick;
        public int Added;
        public int RewardTime;
        public int NewDay;

        public void Listen()
        {
            DataManager.OnFirstSpinTimeUpdated += () => First++;
            DataManager.OnSpinTimeUpdated += () => Tick++;
            DataManager.OnSpinsAdded += () => Added++;
            DataManager.OnDailyRewardTimeUpdated += () => RewardTime++;
            DataManager.OnDailyRewardUpdated += () => NewDay++;
        }
    }

    /// <summary>
    /// The record and preferences must be in place before BootData, which loads them. A null
    /// spinTime leaves the countdown preference unset.
    /// </summary>
    private (GameStage Stage, DataManager Data, Counts Counts) Boot(int spins, int? spinTime, DateTimeOffset? start = null, TimeZoneInfo? zone = null)
    {
        var content = GameStage.SharedContent.Value;
        var saved = content.defaultPlayer.Clone();
        saved.spinsAvailable = spins;
        File.WriteAllBytes(Path.Combine(Folder, "player.json"), SaveJson.Write(saved));
        var g = new GameStage(Folder, start, zone);
        g.Stage.Preferences.SetString(DataManager.VersionKey, "1.10.0");
        if (spinTime is int t)
        {
            g.Stage.Preferences.SetInt(DataManager.SpinTimeKey, t);
        }

        // Listening starts before the boot, so events raised while it runs are counted as well.
        var counts = new Counts();
        counts.Listen();
        var dm = g.BootData(content);
        return (g, dm, counts);
    }

    [Fact]
    public void With_no_spin_and_three_seconds_left_three_ticks_bring_a_spin_and_restart_the_countdown()
    {
        var (g, dm, c) = Boot(spins: 0, spinTime: 3);
        // The extra 0.05 seconds carries the run past the third tick: 3, 2, 1, then a spin arrives
        // and the timer restarts at 1200.
        g.Host.Run(3.05);
        Assert.Equal((3, 3, 1), (c.First, c.Tick, c.Added));
        Assert.Equal(1, dm.playerData.spinsAvailable);
        Assert.Equal(1200, dm.spinTimer);
        g.Host.Run(2.2);
        // Two more ticks take the timer to 1198, but they no longer raise the first-spin event now
        // that a spin is in hand.
        Assert.Equal(3, c.First);
        Assert.Equal(1198, dm.spinTimer);
    }

    [Fact]
    public void A_spin_that_filled_the_cap_leaves_zero_stored_and_the_next_start_grants_one_at_the_first_tick()
    {
        var (g, dm, _) = Boot(spins: 2, spinTime: 1);
        g.Host.Run(1.05);
        Assert.Equal(3, dm.playerData.spinsAvailable);
        Assert.Equal(0, g.Stage.Preferences.GetInt(DataManager.SpinTimeKey));
        // With three spins the cap is reached, so the timer rests at 1200 however long the game
        // runs.
        g.Host.Run(5);
        Assert.Equal(1200, dm.spinTimer);

        var (g2, dm2, _) = Boot(spins: 1, spinTime: 0);
        g2.Host.Run(1.05);
        Assert.Equal(2, dm2.playerData.spinsAvailable);
    }

    [Fact]
    public void Granted_spins_pass_the_cap_and_stop_the_countdown()
    {
        var (g, dm, c) = Boot(spins: 0, spinTime: 600);
        dm.GiveFreeSpins(5);
        // The grant of five goes past the cap of three and raises one event, not five.
        Assert.Equal((5, 1), (dm.playerData.spinsAvailable, c.Added));
        g.Host.Run(3);
        Assert.Equal(1200, dm.spinTimer);
        Assert.Equal(0, c.Tick);
    }

    [Fact]
    public void Real_time_spent_paused_counts_for_no_spin_but_brings_midnight()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Plus2", TimeSpan.FromHours(2), "Plus2", "Plus2");
        // 21:59:50 UTC is 23:59:50 in this zone, ten seconds before local midnight.
        var (g, dm, c) = Boot(spins: 0, spinTime: 100, new DateTimeOffset(2026, 12, 29, 21, 59, 50, TimeSpan.Zero), zone);
        Assert.InRange(dm.rewardTime, TimeSpan.FromSeconds(9), TimeSpan.FromSeconds(10));

        // An hour passes on the wall clock but not in game time. The local time becomes about
        // 00:59:52, leaving just over 23 hours to the next midnight, while the countdown loses
        // only the seconds actually run.
        g.Host.Paused(3600);
        g.Host.Run(1.5);
        Assert.Equal(1, c.NewDay);
        Assert.InRange(dm.rewardTime, TimeSpan.FromHours(23), TimeSpan.FromHours(24));
        Assert.InRange(dm.spinTimer, 97, 99);
    }

    [Fact]
    public void A_stopped_game_clock_stops_the_spin_countdown()
    {
        var (g, dm, _) = Boot(spins: 0, spinTime: 100);
        g.Stage.Time.Scale = 0;
        g.Host.Run(10);
        Assert.Equal(100, dm.spinTimer);
        g.Stage.Time.Scale = 1;
        // The ten stopped seconds are not made up: two ticks after the restart bring 100 to 98.
        g.Host.Run(2.05);
        Assert.Equal(98, dm.spinTimer);
    }

    [Fact]
    public void A_failing_listener_does_not_stop_the_clocks()
    {
        var (g, dm, c) = Boot(spins: 0, spinTime: 100);
        // This handler runs after the counting one, so Tick still reaches 3; the timer at 97 is
        // what shows that the exception did not end the countdown.
        DataManager.OnSpinTimeUpdated += () => throw new InvalidOperationException("a broken screen");
        g.Host.Run(3.05);
        Assert.Equal(97, dm.spinTimer);
        Assert.Equal(3, c.Tick);
    }
}
