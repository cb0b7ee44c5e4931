/*
 * Checks the road map's rules and the look of its country bars on the game's real content. The
 * tests make a player with a given number of trophies, let RoadMapRules.MarkReached turn reached
 * rewards claimable, and then either claim them or draw a country's cell and sample a pixel.
 * MarkReached has to come before Claim or Show, because both work from the player it has updated.
 * The content is shared, so a test that needs other rewards builds its own map.
 */
using System.Numerics;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;
using Quillane.Game.Look;
using Quillane.Game.Menus.RoadMap;
using Quillane.Tests.Data;
using Quillane.Tests.Engine;
using SkiaSharp;

namespace Quillane.Tests.Menus;

public class RoadMapTests
{
    private static readonly GameContent Content = GameStage.SharedContent.Value;

    private static RoadMapData Map => Content.roadMap;

    /// <summary>
    /// A country is unlocked from 12 trophies times its index: with 42 trophies country 3 (36) is
    /// open and country 4 (48) is locked. The default player is cloned because it belongs to the
    /// shared content.
    /// </summary>
    private static PlayerData Player(int trophies)
    {
        var p = Content.defaultPlayer.Clone();
        p.trophies = trophies;
        for (int c = 0; c < p.countriesLocked.Length; c++)
        {
            p.countriesLocked[c] = trophies < 12 * c;
        }

        return p;
    }

    // Countries 0 to 9 span 12 trophies each; the last, 120 to 130, only ten.
    [Theory]
    [InlineData(3, 48, true)]
    [InlineData(3, 42, false)]
    [InlineData(10, 130, true)]
    [InlineData(10, 125, false)]
    public void A_country_bar_looks_full_exactly_when_the_country_is_done(int country, int trophies, bool full)
    {
        var t = new TestStage();
        var root = t.Stage.Spawn(Ui.Screen("Road", 10));
        var cell = RoadMapScrollerItem.Build(Map.countries[country].rewards.Length);
        cell.Position = new Vector2(0, -300);
        root.Add(cell);
        t.Frames(1);
        var player = Player(trophies);
        RoadMapRules.MarkReached(player, Map);
        cell.Get<RoadMapScrollerItem>()!.Show(country, Map.countries[country], player, country, -1, _ => { });
        t.Frames(2);

        // Near the top of the bar's ground, between the last two rewards' dots: the fill's gold when the bar is
        // full, the ground otherwise.
        var bar = cell.Find("ProgressBar")!;
        var (_, max) = bar.LocalRect;
        // The point is taken 90 units below the bar's top edge in the bar's own space, then
        // carried to world space, so it follows the cell wherever it is placed.
        var top = Vector2.Transform(new Vector2(0, max.Y - 90), bar.WorldMatrix);
        using var image = t.Host.Capture();
        using var bitmap = SKBitmap.FromImage(image);
        // The capture is half the size of the 1080 by 1920 world, with its origin at the top left
        // and Y downwards.
        var pixel = bitmap.GetPixel((int)((540 + top.X) / 2), (int)((960 - top.Y) / 2));
        // Comparing the two booleans fails both ways: a finished country without gold, and an
        // unfinished one that already looks full.
        Assert.True(full == IsGold(pixel), $"{pixel} near the top of country {country}'s bar at {trophies} trophies");
    }

    // A country's first reward opens a head-to-head country only when it is exactly the one listed for it.
    [Theory]
    [InlineData(1, RewardType.Gems, 20, 3)]
    [InlineData(2, RewardType.Frame, 5, 6)]
    [InlineData(3, RewardType.Gems, 50, 9)]
    [InlineData(4, RewardType.Avatar, 6, 1)]
    [InlineData(5, RewardType.Gems, 80, 4)]
    [InlineData(6, RewardType.Frame, 10, 7)]
    [InlineData(7, RewardType.Gems, 110, 10)]
    [InlineData(8, RewardType.Avatar, 11, 2)]
    [InlineData(9, RewardType.Gems, 140, 5)]
    [InlineData(10, RewardType.Frame, 14, 8)]
    public void Claiming_a_country_s_first_reward_opens_its_head_to_head_country(int country, RewardType type, int value, int opened)
    {
        // Three variants for each country: the listed reward, the same type with a value one
        // higher, and coins of the same value. Only the first may open anything.
        foreach (var (t, v, opens) in new[] { (type, value, true), (type, value + 1, false), (RewardType.Coins, value, false) })
        {
            // Copied down to the single rewards, since the lines below replace two of them and the
            // shared map must stay as it is.
            var map = new RoadMapData { countries = [.. Map.countries.Select(c => new CountryData { countryName = c.countryName, rewards = [.. c.rewards.Select(r => new RewardData { requiredTrophies = r.requiredTrophies, rewardType = r.rewardType, rewardValue = r.rewardValue })] })] };
            // The second reward is the same, but only the first one opens a country.
            map.countries[country].rewards[0] = new RewardData { requiredTrophies = 12 * country, rewardType = t, rewardValue = v };
            map.countries[country].rewards[1] = new RewardData { requiredTrophies = (12 * country) + 2, rewardType = t, rewardValue = v };
            var player = Player(130);
            // With every head-to-head country locked first, any index found open later was opened
            // by a claim.
            player.pvpCountriesLocked = [.. player.pvpCountriesLocked.Select(_ => true)];
            RoadMapRules.MarkReached(player, map);
            // This query is not run here but afresh at each assertion below, so it sees the locks
            // as each claim leaves them. Turned into a list, it would keep the state from before
            // both claims.
            var open = Enumerable.Range(0, player.pvpCountriesLocked.Length).Where(i => !player.pvpCountriesLocked[i]);
            Assert.True(RoadMapRules.Claim(player, map, country, 1, _ => { }));
            Assert.Empty(open);
            Assert.True(RoadMapRules.Claim(player, map, country, 0, _ => { }));
            Assert.Equal(opens ? [opened] : [], open);
        }
    }

    /// <summary>
    /// The values 11 and 12 stand on either side of country 1's start, and 130 is the map's end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(57)]
    [InlineData(130)]
    public void A_reward_is_claimable_once_the_trophies_reach_it_and_paid_once(int trophies)
    {
        var player = Player(trophies);
        RoadMapRules.MarkReached(player, Map);
        for (int c = 0; c < Map.countries.Length; c++)
        {
            for (int r = 0; r < Map.countries[c].rewards.Length; r++)
            {
                bool reached = trophies >= Map.countries[c].rewards[r].requiredTrophies;
                Assert.Equal(reached ? RoadMapRewardData.Claimable : RoadMapRewardData.NotReached, player.roadMapRewardData[c].status[r]);
                // The first claim succeeds only for a reached reward and the second is always
                // refused, so a status goes from Claimable to Claimed once, while an unreached one
                // stays NotReached.
                Assert.Equal(reached, RoadMapRules.Claim(player, Map, c, r, _ => { }));
                Assert.False(RoadMapRules.Claim(player, Map, c, r, _ => { }));
                Assert.Equal(reached ? RoadMapRewardData.Claimed : RoadMapRewardData.NotReached, player.roadMapRewardData[c].status[r]);
            }
        }

        // Marking again never takes a claim back.
        RoadMapRules.MarkReached(player, Map);
        // The loop has claimed every reached reward, so any Claimable status now would be a paid
        // reward offered again.
        Assert.DoesNotContain(player.roadMapRewardData.SelectMany(d => d.status), s => s == RoadMapRewardData.Claimable);
    }

    /// <summary>
    /// The blue limit keeps white and pale greys out: (255, 200, 50) counts as gold, (255, 255,
    /// 255) does not.
    /// </summary>
    private static bool IsGold(SKColor c) => c.Red > 200 && c.Green > 150 && c.Blue < 120;
}
