/*
 * Checks the rules behind the menu as plain calculations, with no game booted and no screen built.
 * Static rule methods are given small hand-made data or the shared game content, and the tests
 * compare what they return and what they change in the objects passed in. The authored tables are
 * checked too, so an edit to the prizes or the road map that breaks their pattern fails here.
 */
using Quillane.Art;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;
using Quillane.Game.Menus.DailyTasks;
using Quillane.Game.Menus.Levels;
using Quillane.Game.Menus.Modes;
using Quillane.Game.Menus.RoadMap;
using Quillane.Game.Menus.Spin;
using Quillane.Tests.Data;

namespace Quillane.Tests.Menus;

public class MenuRulesTests
{
    /// <summary>
    /// One content object serves all these tests, so none may change it; the claim test works on a
    /// clone of the default player.
    /// </summary>
    private static readonly GameContent Content = GameStage.SharedContent.Value;

    private static RoadMapData Map => Content.roadMap;

    /// <summary>
    /// Each midnight is applied in turn: a claimed day moves on, an unclaimed one goes back to 0.
    /// From day 2 claimed, the first midnight gives day 3 unclaimed and the second gives 0. Day 6
    /// is the last, so claiming it also leads to 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, 4)] // claimed, one midnight: the next day
    [InlineData(6, 1, 1, 0)] // the last day claimed: the cycle starts again
    [InlineData(4, 0, 1, 0)] // a missed day starts again
    [InlineData(2, 1, 2, 0)] // claimed, then a whole day missed
    [InlineData(5, 1, 30, 0)]
    public void The_cycle_moves_on_by_every_midnight_passed(int day, int status, int midnights, int expected)
    {
        var data = new DailyRewardData { dayIndex = day, status = status };
        var start = new DateOnly(2026, 12, 29);
        var after = DailyRewardCycle.Advance(data, start, start.AddDays(midnights));
        Assert.Equal((expected, 0), (data.dayIndex, data.status));
        // Advance returns the day it has counted up to, which the caller must keep and pass in
        // next time.
        Assert.Equal(start.AddDays(midnights), after);
    }

    [Fact]
    public void A_clock_set_back_changes_nothing_and_gives_no_midnight_twice()
    {
        var data = new DailyRewardData { dayIndex = 3, status = 1 };
        var day = new DateOnly(2026, 12, 29);
        // The later day is kept when the clock goes back. Were the earlier one returned, the next
        // call would count two midnights again and turn day 3 claimed into day 0.
        var kept = DailyRewardCycle.Advance(data, day, day.AddDays(-2));
        Assert.Equal(day, kept);
        Assert.Equal((3, 1), (data.dayIndex, data.status));
        kept = DailyRewardCycle.Advance(data, kept, day);
        Assert.Equal((3, 1), (data.dayIndex, data.status));
    }

    [Fact]
    public void The_wheel_picture_and_the_turns_agree_with_the_prize_table()
    {
        // The lowest roll of each segment. A roll of 17 still gives segment 1 and 18 gives segment
        // 2; the last segment runs from 76 to 100. The loop tests both sides of every border.
        int[] firstRolls = [1, 18, 33, 47, 57, 65, 71, 76];
        for (int g = 1; g <= SpinPrizes.Segments; g++)
        {
            Assert.Equal(g, SpinPrizes.SegmentFor(firstRolls[g - 1]));
            if (g > 1)
            {
                Assert.Equal(g - 1, SpinPrizes.SegmentFor(firstRolls[g - 1] - 1));
            }

            float rest = SpinPrizes.StepsToRest(g) * SpinPrizes.StepDegrees;
            Assert.Equal(g, SpinPrizes.UnderPointer(rest));
            // Five whole turns added to the resting angle must leave the same segment under the
            // pointer.
            Assert.Equal(g, SpinPrizes.UnderPointer(rest + (5 * 360)));
            // Steps to rest and steps back together make whole turns, so the wheel returns to its
            // start and the next spin is measured from the same place.
            Assert.Equal(0, (SpinPrizes.StepsToRest(g) + SpinPrizes.StepsBack(g)) % SpinPrizes.StepsPerTurn);
        }

        Assert.Equal(8, SpinPrizes.SegmentFor(100));
        Assert.True(SpinPrizes.PrizeOf(SpinPrizes.Jackpot).AfterAd);
        Assert.Equal(new Prize(2000, 15), SpinPrizes.PrizeOf(7));
    }

    [Fact]
    public void The_road_map_is_authored_by_its_rules()
    {
        string[] names = ["UK", "Turkey", "Germany", "France", "India", "Pakistan", "Sri Lanka", "Bangladesh", "Brazil", "USA", "Mexico"];
        Assert.Equal(names, Map.countries.Select(c => c.countryName));
        for (int c = 0; c < Map.countries.Length; c++)
        {
            // Six rewards per country, two trophies apart, and twelve trophies from one country to
            // the next: reward 1 of country 4 needs 48 + 2 = 50.
            Assert.Equal(Enumerable.Range(0, 6).Select(k => (12 * c) + (2 * k)), Map.countries[c].rewards.Select(r => r.requiredTrophies));
            if (c > 0)
            {
                Assert.True(RoadMapRules.PvpCountryOpenedBy(c, Map.countries[c].rewards[0]) >= 0, $"country {c}'s first reward");
            }
        }

        // ToDictionary throws on a repeated key, so a category offered twice on the map fails on
        // this line.
        var categories = Map.countries.SelectMany(c => c.rewards).Where(r => r.rewardType == RewardType.Category).ToDictionary(r => r.rewardValue, r => r.requiredTrophies);
        Assert.Equal(new Dictionary<int, int> { [3] = 10, [1] = 22, [8] = 46, [15] = 70, [6] = 86, [5] = 118, [12] = 130 }, categories);
        var player = Content.defaultPlayer;
        var won = Map.countries.SelectMany(c => c.rewards);
        // Whatever avatar starts locked must be a reward somewhere on the map, or the map would
        // give no way to win it; the frames are held to the same rule below.
        Assert.All(Enumerable.Range(0, player.avatarsLocked.Length).Where(i => player.avatarsLocked[i]), i => Assert.Contains(won, r => r.rewardType == RewardType.Avatar && r.rewardValue == i));
        Assert.All(Enumerable.Range(0, player.framesLocked.Length).Where(i => player.framesLocked[i]), i => Assert.Contains(won, r => r.rewardType == RewardType.Frame && r.rewardValue == i));
    }

    [Fact]
    public void A_road_map_reward_pays_once_and_a_first_reward_opens_its_head_to_head_country()
    {
        var player = Content.defaultPlayer.Clone();
        // Fifty trophies reach country 4's rewards at 48 and 50 but not the one at 52, which the
        // last claim tries.
        player.trophies = 50;
        player.countriesLocked[4] = false;
        // Must come before the claims, as it marks which rewards the trophies have reached.
        RoadMapRules.MarkReached(player, Map);
        int avatar = Map.countries[4].rewards[0].rewardValue;
        int coins = player.coins;
        Assert.True(RoadMapRules.Claim(player, Map, 4, 0, _ => { }));
        Assert.False(RoadMapRules.Claim(player, Map, 4, 0, _ => { }));
        Assert.False(player.avatarsLocked[avatar]);
        Assert.False(player.pvpCountriesLocked[1]);
        Assert.True(RoadMapRules.Claim(player, Map, 4, 1, _ => { }));
        Assert.False(RoadMapRules.Claim(player, Map, 4, 1, _ => { }));
        // The value of a coin reward is the amount paid, while that of an avatar reward is an
        // index into the locks. The refused second claim must leave the balance alone.
        Assert.Equal(coins + Map.countries[4].rewards[1].rewardValue, player.coins);
        Assert.False(RoadMapRules.Claim(player, Map, 4, 2, _ => { }), "52 trophies are not reached");
    }

    /// <summary>
    /// The fill is the trophies won since the country's start, divided by its span of 12. For 30
    /// trophies in country 2: (30 − 24) / 12 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(24, 2, 0f)]
    [InlineData(24, 1, 1f)]
    [InlineData(30, 2, 0.5f)]
    [InlineData(130, 10, 10 / 12f)]
    public void A_country_bar_fills_by_its_own_span(int trophies, int country, float fill) =>
        Assert.Equal(fill, RoadMapRules.Fill(country, trophies), 4);

    [Fact]
    public void Level_lists_open_to_the_frontier_and_Challenge_styles_take_turns()
    {
        var fresh = LevelList.Classic(Ethnicity.Indian, 0, 50);
        Assert.True(fresh[0].highlight && !fresh[0].locked && fresh.Skip(1).All(e => e.locked && !e.highlight));
        // With all 50 levels done there is no next one, so the highlight stays on the last.
        var done = LevelList.Classic(Ethnicity.Western, 50, 50);
        Assert.True(done.All(e => !e.locked) && done[^1].highlight);
        var challenge = LevelList.Challenge(0, 18);
        Assert.Equal([Ethnicity.Western, Ethnicity.Indian, Ethnicity.African, Ethnicity.Western], challenge.Take(4).Select(e => e.look));
        // The icon changes after every three levels, once each look has had it. Index 15 begins
        // the sixth group, which starts again at icon 0.
        Assert.Equal([0, 0, 0, 1, 1, 1, 2], challenge.Take(7).Select(e => e.icon));
        Assert.Equal(0, challenge[15].icon);
    }

    [Fact]
    public void Claimable_tasks_come_first_then_those_in_progress_then_the_claimed()
    {
        // Status 1 is claimable, 0 in progress and 2 claimed. The result lists slot numbers, and
        // slots of equal status keep their order: 1 before 3, then 2, then 0.
        var slots = new[] { new TaskData { status = 2 }, new TaskData { status = 1 }, new TaskData { status = 0 }, new TaskData { status = 1 } };
        Assert.Equal([1, 3, 2, 0], TasksManager.Order(slots, 4));
    }

    [Fact]
    public void A_lock_opens_on_the_last_ad_it_needs()
    {
        var item = new LockedAdItem { locked = true, adsRequired = 3 };
        Assert.False(Locks.CountAd(item));
        Assert.False(Locks.CountAd(item));
        Assert.Equal("UNLOCK NOW <size=120%>2/3", Locks.AdCounter(item));
        Assert.True(Locks.CountAd(item));
        Assert.False(item.locked);
        // CountAd returns true only for the ad that opens the lock. Once open, further ads return
        // false and the count stays at 3.
        Assert.False(Locks.CountAd(item));
        Assert.Equal(3, item.adsWatched);
    }
}
