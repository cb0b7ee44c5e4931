/*
 * Plays the menu in simulated time and checks what the player ends up with: money, spins, open
 * panels and tappable controls. Every test boots through Menu(), opens a screen by MenuManager or
 * by scripted taps, lets the host run long enough for the screen to arrive, and then reads the
 * result. Balances live in DataManager.Instance, which must be read again after a second boot. Ads
 * are out of reach unless a test boots with offline set to false.
 */
using Quillane.Clients;
using Quillane.Clients.Ads;
using Quillane.Game.Ads;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Menus;
using Quillane.Game.Menus.DailyReward;
using Quillane.Game.Menus.DailyTasks;
using Quillane.Game.Menus.Hub;
using Quillane.Game.Menus.Levels;
using Quillane.Game.Menus.Popups;
using Quillane.Game.Menus.RoadMap;
using Quillane.Game.Menus.Spin;
using Quillane.Tests.Data;

namespace Quillane.Tests.Menus;

public sealed partial class MenuFlowTests : FolderTest
{
    /// <summary>
    /// Boots to the menu, takes the tutorial away and lets half a second pass, so that a test
    /// starts from a settled hub. The atBoot action is handed to the boot itself, for faults that
    /// must be in place before the first ad is requested.
    /// </summary>
    private (HeadlessGame Game, MenuManager Menu) Menu(bool offline = true, DateTimeOffset? now = null, Action<HeadlessGame>? atBoot = null)
    {
        var game = BootToMenu(7, offline, now, atBoot);

        // These screens are tried without the first-time tutorial's hand over them.
        Quillane.Workbench.ScreenTour.WithoutTutorial(game);
        game.Host.Run(0.5);
        return (game, MenuManager.Instance!);
    }

    /// <summary>
    /// Finds an opened screen by its path and takes the component from it. The screen must have
    /// been opened first: a path with no screen yet fails here with a null reference.
    /// </summary>
    private static T Screen<T>(MenuManager menu, string path)
        where T : class => menu.uiManager.Screens[path]!.Get<T>()!;

    [Fact]
    public void A_day_claimed_before_closing_the_game_moves_on_when_it_opens_the_next_day()
    {
        var (game, menu) = Menu();
        menu.OpenDailyReward();
        game.Host.Run(0.6);
        var daily = Screen<DailyRewardManager>(menu, MenuPaths.DailyReward);
        int coins = DataManager.Instance!.playerData.coins;
        // Claimed twice on purpose: the balance checked next allows for one reward only, so the
        // second call must pay nothing.
        daily.ClaimReward(0);
        daily.ClaimReward(0);
        Assert.Equal(coins + menu.dailyRewards[0].coins, DataManager.Instance.playerData.coins);
        game.Stage.Exit();

        // The second boot is a day later. Day 0 was claimed, so the one midnight between the runs
        // gives day 1, not yet claimed, which also shows that the claim outlived the first run.
        var (next, _) = Menu(now: Morning.AddDays(1));
        Assert.Equal((1, 0), (DataManager.Instance!.playerData.dailyRewardData.dayIndex, DataManager.Instance.playerData.dailyRewardData.status));

        // Midnight passes while the player is on the hub, with no daily-reward screen made yet.
        DataManager.Instance.playerData.dailyRewardData.status = 1;
        // Long enough to cross one midnight and no more: day 1, marked claimed above, becomes day
        // 2 unclaimed. A second midnight would find day 2 unclaimed and send the cycle back to 0.
        next.Host.Run(14 * 3600 + 5);
        Assert.Equal((2, 0), (DataManager.Instance.playerData.dailyRewardData.dayIndex, DataManager.Instance.playerData.dailyRewardData.status));
    }

    // Segments 1 to 8 in turn; the eighth pays only after a rewarded ad, which offline never comes.
    private static readonly ((int Coins, int Gems) Won, bool AfterAd)[] WheelPays =
    [
        ((1000, 0), false), ((0, 5), false), ((1500, 0), false), ((0, 10), false),
        ((2000, 0), false), ((0, 15), false), ((2000, 15), false), ((1500, 5), true),
    ];

    /// <summary>
    /// The prize is not fixed in advance. Each round works out the segment from where the wheel
    /// rests, then compares it with both the gift number and the change in the balances.
    /// </summary>
    [Fact]
    public void The_wheel_stops_on_the_prize_it_pays_spin_after_spin_and_its_buttons_always_come_back()
    {
        var (game, menu) = Menu();
        var p = DataManager.Instance!.playerData;
        p.spinsAvailable = 6;
        menu.OpenSpinWheel();
        game.Host.Run(0.5);
        var wheel = Screen<SpinWheelManager>(menu, MenuPaths.SpinWheel);
        for (int spin = 0; spin < 6; spin++)
        {
            var (coins, gems) = (p.coins, p.gems);
            // The second call comes while the first spin is running and must do nothing; another
            // spin would take from the six that the loop needs.
            wheel.SpinWheel();
            wheel.SpinWheel();
            Assert.False(wheel.ButtonsOn);
            Assert.True(game.Host.RunUntil(() => wheel.ButtonsOn, 12), $"spin {spin}: the buttons did not come back");

            // The wheel rests on segment g after 2g − 1 steps of 22.5° from its start, a turn being 16 steps.
            double steps = wheel.Layout.Wheel.Rotation / 22.5;
            Assert.Equal(Math.Round(steps), steps, 3);
            // The remainder keeps the sign of the rotation in C#, so a turn is added and the
            // remainder taken again. For −3 steps: −3 + 16 = 13, which is segment (13 + 1) / 2 =
            // 7.
            int rest = (((int)Math.Round(steps) % 16) + 16) % 16;
            Assert.True(rest % 2 == 1, $"spin {spin}: the wheel stopped between two segments");
            int segment = (rest + 1) / 2;
            Assert.Equal(segment, wheel.gift);
            var (won, afterAd) = WheelPays[segment - 1];
            // Balances are compared with those taken just before this spin, so a prize paid twice
            // or paid late from an earlier round shows up here.
            Assert.Equal(afterAd ? (coins, gems) : (coins + won.Coins, gems + won.Gems), (p.coins, p.gems));
        }

        Assert.Equal(0, p.spinsAvailable);

        // Offline, no ad can come: the free-spin request still gives the buttons back.
        wheel.SpinWheel();
        Assert.False(wheel.ButtonsOn);
        Assert.True(game.Host.RunUntil(() => wheel.ButtonsOn, 8));
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Theory]
    [InlineData("watched")]
    [InlineData("skipped")]
    [InlineData("failed")]
    [InlineData("never loaded")]
    public void The_wheel_gives_its_buttons_back_however_the_free_spin_ad_ends(string ending)
    {
        // Both ad networks must hang on loading, or the other one could still supply an ad. The
        // fault goes in at boot because loading may be over by the time Menu() returns.
        var (game, menu) = Menu(offline: false, atBoot: g =>
        {
            if (ending == "never loaded")
            {
                g.Ads.AdMob.Faults[AdStep.Load] = StepFault.Hang;
                g.Ads.Max.Faults[AdStep.Load] = StepFault.Hang;
            }
        });

        // With an ad that never loads the condition is true at once, so that case goes on without
        // waiting.
        Assert.True(game.Host.RunUntil(() => ending == "never loaded" || AdsManager.Instance!.IsRewardedLoaded(), 40), "no rewarded ad loaded");
        // Set only after an ad has loaded, so that it is the showing that fails and not the
        // loading.
        if (ending == "failed")
        {
            game.Ads.AdMob.Faults[AdStep.Show] = StepFault.Fail;
            game.Ads.Max.Faults[AdStep.Show] = StepFault.Fail;
        }

        var p = DataManager.Instance!.playerData;
        // With no spins left, pressing the wheel asks for a rewarded ad instead of turning it.
        p.spinsAvailable = 0;
        menu.OpenSpinWheel();
        game.Host.Run(0.5);
        var wheel = Screen<SpinWheelManager>(menu, MenuPaths.SpinWheel);
        wheel.SpinWheel();
        Assert.False(wheel.ButtonsOn);
        if (ending is "watched" or "skipped")
        {
            Assert.True(game.Host.RunUntil(() => game.Stage.Takeover is HouseAdScreen, 20), "the ad did not show");
            var ad = (HouseAdScreen)game.Stage.Takeover!;
            // Watching runs half a second past the rewarded length, which earns the spin; skipping
            // closes the ad after one second, which earns nothing.
            game.Host.Run(ending == "watched" ? HouseAdScreen.RewardedLength + 0.5 : 1);
            ad.Close();
        }

        // An earned spin is announced by a popup, and the buttons stay off until the popup is
        // closed. The other endings have no popup to wait for.
        if (ending == "watched")
        {
            Assert.True(game.Host.RunUntil(() => PopupManager.Instance!.IsOpen, 5), "no free-spin popup");
            Assert.False(wheel.ButtonsOn);
            PopupManager.Instance!.ClosePopup();
        }

        Assert.True(game.Host.RunUntil(() => wheel.ButtonsOn, 20), "the buttons did not come back");
        // The spin is granted but not used, so a watched ad leaves 1 and every other ending leaves
        // the 0 set above.
        Assert.Equal(ending == "watched" ? 1 : 0, p.spinsAvailable);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void A_wheel_sliding_away_takes_no_spin_and_answers_again_when_it_comes_back()
    {
        var (game, menu) = Menu();
        DataManager.Instance!.playerData.spinsAvailable = 0;
        menu.OpenSpinWheel();
        game.Host.Run(0.6);
        var wheel = Screen<SpinWheelManager>(menu, MenuPaths.SpinWheel);
        wheel.CloseSpinWheel();
        // One frame starts the slide without finishing it, so the two calls below reach a wheel
        // that is still on its way out.
        game.Host.Frame();

        // An ad that ends as the wheel slides away gives no button back.
        wheel.SetUIAfterSpin();
        wheel.SpinWheel();
        // Three seconds give a wrongly accepted spin time to bring up its popup.
        game.Host.Run(3);
        // No popup manager may exist yet if nothing has needed one; that counts as no popup open.
        Assert.False(Quillane.Game.Menus.Popups.PopupManager.Instance?.IsOpen ?? false);
        Assert.Equal(0, game.Stage.Log.ErrorCount);

        menu.OpenSpinWheel();
        game.Host.Run(0.6);
        Assert.True(wheel.ButtonsOn);
    }

    /// <summary>
    /// Each case taps again 0.1 or 0.2 seconds after a panel was asked to open or close, while it
    /// is still moving. The last value names a control that must be tappable once everything has
    /// come to rest.
    /// </summary>
    [Theory]
    [InlineData("tap PlayerCard; wait 1; tap ChangeFrame; wait 0.1; tap Pick1", "ChangeAvatar")]
    [InlineData("tap PlayerCard; wait 1; tap ChangeAvatar; wait 0.1; tap Pick2", "ChangeFrame")]
    [InlineData("tap Settings; wait 1; tap Credits; wait 0.1; tap Close", "Credits")]
    [InlineData("tap PlayerCard; wait 1; tap ChangeAvatar; wait 1; tap Close; wait 0.2; tap 290 610", "Pick0")]
    public void A_panel_over_another_opened_or_closed_midway_ends_where_the_last_tap_asked(string taps, string shown)
    {
        var (game, _) = Menu();
        var script = new Quillane.Workbench.ScriptPlayer(game, TextWriter.Null);
        // The added wait lets the last slide finish before the controls are looked at.
        foreach (var step in taps.Split("; ").Append("wait 1.5"))
        {
            script.Step(step);
        }

        Assert.Contains(game.Stage.Input.Tappable(), t => t.Control.Node.Name == shown);
    }

    [Fact]
    public void Sharing_from_the_settings_opens_the_share_sheet_with_the_text_and_link_and_logs_how_it_ended()
    {
        var (game, menu) = Menu();
        var lines = new List<string>();
        // Collects log messages from here on, so that the outcome of the share can be looked up by
        // its text.
        game.Stage.Log.AddSink(e => lines.Add(e.Message));
        var script = new Quillane.Workbench.ScriptPlayer(game, TextWriter.Null);
        foreach (var step in new[] { "tap Settings", "wait 1", "tap Share", "wait 1", "tap Copy", "tap Done", "wait 1" })
        {
            script.Step(step);
        }

        Assert.Equal("Can you style better?\n" + menu.Settings.shareUrl, game.Platform.Clipboard);
        Assert.Contains("result copied, target app: clipboard", lines);
        // The Share button can be tapped again only if the sheet no longer covers the settings.
        Assert.Contains(game.Stage.Input.Tappable(), t => t.Control.Node.Name == "Share");
    }

    [Fact]
    public void The_locked_level_dialog_names_the_mode_it_is_opened_for_every_time()
    {
        var (game, menu) = Menu();
        var data = DataManager.Instance!;
        // Classic comes round a second time to catch a dialog that keeps the name from an earlier
        // opening.
        foreach (var category in new[] { LevelCategory.Classic, LevelCategory.Challenge, LevelCategory.Classic })
        {
            data.currentLevelCategory = category;
            menu.uiManager.ShowLevels();
            game.Host.Run(0.5);
            if (category == LevelCategory.Classic)
            {
                // A style's five pictures take turns down the list, none left out and none twice.
                var list = menu.uiManager.Screens[MenuPaths.Levels]!;
                // Missing pictures give a null key, which the count leaves out, so a cell without
                // art fails the check just as a repeated picture does.
                var pictures = Enumerable.Range(1, 5).Select(i => list.Find("Level" + i)!.Find("Icon")!.Get<Quillane.Engine.Ui.Image>()!.Sprite?.Art?.Key).ToList();
                Assert.Equal(5, pictures.Distinct().Count(k => k is not null));
            }

            // Starting a locked level opens the dialog in place of the level.
            Screen<LevelsManager>(menu, MenuPaths.Levels).StartLevel(9, locked: true);
            game.Host.Run(0.6);
            var label = menu.uiManager.Screens[MenuPaths.LevelLocked]!.Find("CurrentMode")!.Get<Quillane.Engine.Ui.Label>()!;
            Assert.Equal(LevelList.ModeName(category), label.Text);
            if (category == LevelCategory.Challenge)
            {
                // Challenge looks go round in threes: level 9 has index 8, and 8 % 3 = 2 is the
                // third look, African. The choice is stored even though the level is locked.
                Assert.Equal(Quillane.Art.Ethnicity.African, data.ethnicity);
            }

            menu.CloseLevelLockedPanel();
            menu.uiManager.HideLevels();
        }
    }

    [Fact]
    public void Counters_follow_every_grant_and_a_road_map_claim_reaches_whoever_listens()
    {
        var (game, menu) = Menu();
        var p = DataManager.Instance!.playerData;
        var hub = menu.uiManager.Hub;

        // The doubled daily reward is paid by the ad layer, which tells no counter.
        p.coins += 600;
        p.gems += 4;
        // Nothing is told about the new amounts, so a single frame must be enough for the counters
        // to pick them up from the player data.
        game.Host.Frame();
        Assert.Equal((p.coins, p.gems), (hub.Cash.Shown, hub.Gems.Shown));

        // A finished task pays once, however quickly its button is pressed twice.
        var slot = p.tasksData[0];
        var task = DataManager.Instance.currentTasks[0]!;
        (slot.currentValue, slot.status) = (task.requiredValue, TaskData.Ready);
        menu.OpenTasks();
        game.Host.Run(0.5);
        var tasks = Screen<TasksManager>(menu, MenuPaths.Tasks);
        var (coins, gems) = (p.coins, p.gems);
        // Rows are sorted by status, so slot 0 need not be the first row; tasksIndex gives the
        // slot shown in each row, and IndexOf turns the slot back into its row.
        tasks.ClaimReward(tasks.tasksIndex.IndexOf(0));
        tasks.ClaimReward(tasks.tasksIndex.IndexOf(0));
        Assert.Equal((coins + task.coinsReward, gems + task.gemsReward), (p.coins, p.gems));
        menu.CloseTasks();
        game.Host.Frame();
        Assert.Equal((p.coins, p.gems), (hub.Cash.Shown, hub.Gems.Shown));

        var claimed = new List<(RewardType, int)>();
        GameplaySeams.Current.RoadMapRewardClaimed += (t, v) => claimed.Add((t, v));
        // Ten trophies are just what the sixth reward of the first country needs: 12 × 0 + 2 × 5 =
        // 10.
        p.trophies = 10;
        menu.OpenRoadMap();
        game.Host.Run(0.5);
        var map = Screen<RoadMapManager>(menu, MenuPaths.RoadMap);
        map.ClaimReward(0, 5);
        // The repeated claim must not raise the event again, since the list below holds exactly
        // one entry.
        map.ClaimReward(0, 5);
        Assert.False(p.categoriesLocked[3]);
        Assert.Equal([(RewardType.Category, 3)], claimed);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }
}
