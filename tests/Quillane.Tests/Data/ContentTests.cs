/*
 * Loads the game's content and checks both its authored values and the way loading fails. The
 * tests of values read one GameContent shared through GameStage.SharedContent, which joins packed
 * files with the small fixture wardrobe, so they must leave it unchanged. The tests of mistakes
 * replace a file in memory through DataFixture and expect a ContentException that carries the file
 * and the path of the field. The last test puts in the authored wardrobe files and their painters,
 * one category at a time.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Quillane.Art.Wardrobe;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;
using Quillane.Game.Services;

namespace Quillane.Tests.Data;

public sealed class ContentTests
{
    private static GameContent Content => GameStage.SharedContent.Value;

    [Fact]
    public void The_authored_counts_are_those_of_this_version()
    {
        var s = Content.settings;
        // The informational version may carry build metadata after a plus sign, so "1.10.0+abc" is
        // cut to "1.10.0" before it is compared with the settings.
        string assembly = typeof(GameContent).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion.Split('+')[0];
        Assert.Equal(("1.10.0", "1.10.0"), (s.version, assembly));
        Assert.Equal((50, 50, 50, 50), (s.totalClassicLevelsWestern, s.totalClassicLevelsIndian, s.totalClassicLevelsAfrican, s.totalChallengeLevels));
        Assert.Equal((130, 15, 15, 6, 11), (s.maxTrophies, s.avatars, s.frames, s.backgrounds, s.pvpCountries));
        Assert.Equal(20, Content.tasks.Length);
        Assert.Equal(11, Content.roadMap.countries.Length);

        // The road map spans 12 trophies a country and 10 for the last, 130 in all.
        for (int c = 0; c < 11; c++)
        {
            // Country 0 spans 0 to 12, country 9 spans 108 to 120 and country 10 spans 120 to 130.
            // Both ends are inclusive, so a reward at exactly 12 trophies fits country 0 as well
            // as country 1.
            int end = c < 10 ? 12 * (c + 1) : 130;
            Assert.All(Content.roadMap.countries[c].rewards, r => Assert.InRange(r.requiredTrophies, 12 * c, end));
        }
    }

    [Fact]
    public void A_new_player_has_head_to_head_open_and_the_rest_locked_for_a_few_ads()
    {
        var p = Content.defaultPlayer;
        Assert.False(p.modesLocked[(int)ModeLock.Pvp].locked);
        foreach (var l in new[] { p.modesLocked[(int)ModeLock.Classic], p.modesLocked[(int)ModeLock.Challenge], p.regionsLocked[1], p.regionsLocked[2] })
        {
            Assert.True(l.locked);
            Assert.InRange(l.adsRequired, 2, 3);
        }

        Assert.False(p.regionsLocked[0].locked);
        Category[] trophyUnlocks = [Category.Earrings, Category.Bracelet, Category.Henna, Category.Veil, Category.EyeShades, Category.Eyeliner, Category.Mascara];
        // The flags are indexed by the order of the Category enum, so the expected list is built
        // from the enum itself: true for the categories named above, false for the others.
        Assert.Equal(Enum.GetValues<Category>().Select(c => trophyUnlocks.Contains(c)), p.categoriesLocked);
        Assert.Equal([false, false, false, true, true, true, true, true, true, true, true], p.pvpCountriesLocked);
        Assert.Equal([false, .. Enumerable.Repeat(true, 10)], p.countriesLocked);
        Assert.True(p.coins >= 150);
    }

    [Fact]
    public void Every_remote_key_has_a_default_and_the_ads_are_gentle()
    {
        var defaults = Content.remoteDefaults.RemoteConfig_Keys!.ToDictionary(d => d.Key!, d => d.Value!);
        string[] adUnitKeys = ["customBannerAdIDRemoteValue", "rewardedInterstitialAdIDRemoteValue", "smallBannerGamePlayAdIDRemoteValue", "smartBannerAdIDRemoteValue"];
        // The enum names without "Other", plus the four ad unit keys, must equal the default keys
        // exactly, so a missing default fails as well as an extra one. Both sides are sorted
        // because the order in the files does not matter.
        Assert.Equal(Enum.GetNames<RemoteConfig_Key_Enum>().Where(n => n != "Other").Concat(adUnitKeys).Order(), defaults.Keys.Order());
        Assert.All(defaults.Where(kv => kv.Key.StartsWith("is", StringComparison.Ordinal) && kv.Key.EndsWith("Load", StringComparison.Ordinal)), kv => Assert.Equal("True", kv.Value));
        Assert.Equal("False", defaults["SplashAppOpen"]);
        Assert.Equal("False", defaults["HF_GPLoading_NewUser"]);
        Assert.Equal("False", defaults["GameplayLoading_InterAd"]);
        Assert.Equal("False", defaults["Celebration_InterAd"]);
        Assert.Equal(("1", "1"), (defaults["LoadingAd_Counter"], defaults["RewardedAd_Counter"]));
    }

    [Fact]
    public void The_item_defaults_follow_the_free_flags_and_tags_are_shared_objects()
    {
        Assert.Equal(16, Content.defaultApparel.apparelDB.Length);
        // The fixture gives each category a free item, one for coins and one for gems, in that
        // order. Only the free one starts unlocked, hence false, true, true.
        Assert.All(Content.defaultApparel.apparelDB, c => Assert.Equal([false, true, true], c.apparelsLocked));
        var dress = Content.inventory[Category.Dress];
        var hair = Content.inventory[Category.Hair];
        // Both items carry "ivory" as their first tag and must share one object, even across
        // categories. The second tag is the cut, "plain" against "fancy", so those objects differ.
        Assert.Same(dress.items[0].properties[0], hair.items[2].properties[0]);
        Assert.NotSame(dress.items[0].properties[1], dress.items[1].properties[1]);
        Assert.Equal((Price.Coins, Price.Gems), (dress.items[1].Price, dress.items[2].Price));
        Assert.Equal(Price.RewardedAd, Prices.Of(0, 0));
        // With both prices set, coins win over gems; with neither set, as above, the item is paid
        // for by watching an ad.
        Assert.Equal(Price.Coins, Prices.Of(100, 5));
    }

    /// <summary>
    /// Each row puts one wrong value into a valid fixture file. The field reported need not be the
    /// one changed: a cash price of 100 on the free bag is reported at items[0].free. An element of
    /// -1 means that the member itself is replaced, not an entry of an array.
    /// </summary>
    [Theory]
    [InlineData("wardrobe/dress.json", "items[1].tags[1]", "items", 1, "tags", 1, "\"lace\"")]
    [InlineData("wardrobe/dress.json", "items[0].style", "items", 0, "style", -1, "\"Any\"")]
    [InlineData("wardrobe/veil.json", "items[2].tier", "items", 2, "tier", -1, "7")]
    [InlineData("wardrobe/bag.json", "items[0].free", "items", 0, "priceCash", -1, "100")]
    [InlineData("wardrobe/lips.json", "items[0].tags[0]", "items", 0, "tags", 0, "\"beige\"")]
    public void A_wardrobe_mistake_names_its_file_and_field(string file, string field, string list, int item, string member, int element, string value)
    {
        var node = JsonNode.Parse(DataFixture.Wardrobe()[file])!;
        var target = node[list]![item]!;
        if (element >= 0)
        {
            target[member]![element] = JsonNode.Parse(value);
        }
        else
        {
            target[member] = JsonNode.Parse(value);
        }

        var e = Assert.Throws<ContentException>(() => DataFixture.Content(new Dictionary<string, string> { [file] = node.ToJsonString() }));
        Assert.Equal(file, e.File);
        Assert.Equal(field, e.Field);
    }

    [Fact]
    public void A_painter_that_does_not_know_a_look_is_reported_with_the_item()
    {
        // Only the icon painter fails, and only for shoes of the "grand" cut. That is the third
        // item of the fixture, so the error must point at items[2].look.
        var painters = DataFixture.Painters with
        {
            Icon = (look, c) => c == Category.Shoes && look.Cut == "grand" ? throw new KeyNotFoundException("no such cut") : DataFixture.Painters.Icon(look, c),
        };
        var e = Assert.Throws<ContentException>(() => GameContent.Load(DataFixture.Files(), painters));
        Assert.Equal(("wardrobe/shoes.json", "items[2].look"), (e.File, e.Field));
        Assert.Contains("no such cut", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The text replaces the whole file, so each row is a small document with one mistake to find.
    /// The avatar reward of 15 is refused while the settings count 15 avatars. A player file that
    /// lacks regionsLocked is reported by that name, but a boolean for coins is reported with an
    /// empty field.
    /// </summary>
    [Theory]
    [InlineData("remote/game.json", "{\"defaults\": [{\"key\": \"Other\", \"value\": \"\"}]}", "defaults[0].key")]
    [InlineData("remote/game.json", "{\"defaults\": []}", "defaults")]
    [InlineData("tasks.json", "{\"tasks\": [{\"id\": 2, \"description\": \"x\", \"requiredValue\": 1, \"coinsReward\": 1, \"gemsReward\": 1}]}", "tasks[0].id")]
    [InlineData("game.json", "{\"version\": 1}", "version")]
    [InlineData("roadmap.json", "{\"countries\": [{\"countryName\": \"UK\", \"iconName\": \"uk\", \"isPos2\": false, \"rewards\": [{\"requiredTrophies\": 0, \"rewardType\": \"Avatar\", \"rewardValue\": 15}]}]}", "countries[0].rewards[0].rewardValue")]
    [InlineData("player.json", "{\"coins\": 5}", "regionsLocked")]
    [InlineData("player.json", "{\"coins\": true}", "")]
    public void Other_content_mistakes_name_their_file_and_field(string file, string text, string field)
    {
        var e = Assert.Throws<ContentException>(() => DataFixture.Content(new Dictionary<string, string> { [file] = text }));
        Assert.Equal(file, e.File);
        Assert.Equal(field, e.Field);
    }

    [Fact]
    public void The_remote_defaults_of_another_file_join_those_of_the_game_and_may_not_repeat_them()
    {
        var extra = new Dictionary<string, string> { ["remote/ads.json"] = "{\"defaults\": [{\"key\": \"smallBannerGamePlayAdIDRemoteValue\", \"value\": \"\"}]}" };
        Assert.Contains(DataFixture.Content(extra).remoteDefaults.RemoteConfig_Keys!, d => d.Key == "smallBannerGamePlayAdIDRemoteValue");

        var twice = new Dictionary<string, string> { ["remote/ads.json"] = "{\"defaults\": [{\"key\": \"DebugLog\", \"value\": \"True\"}]}" };
        var e = Assert.Throws<ContentException>(() => DataFixture.Content(twice));
        // The repeat is reported where it is met second, at the fifth default of remote/game.json,
        // and the message names remote/ads.json as the file that already had the key.
        Assert.Equal(("remote/game.json", "defaults[4].key"), (e.File, e.Field));
        Assert.Contains("remote/ads.json", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_wardrobe_files_that_are_authored_load_with_their_painters()
    {
        foreach (var category in Enum.GetValues<Category>())
        {
            string file = WardrobeLoader.FileOf(category);
            // A category without a packed file is passed over, so the test covers just the
            // categories that are authored.
            if (ContentFiles.Packed.Read(file) is null)
            {
                continue;
            }

            var files = DataFixture.Files(new Dictionary<string, string> { [file] = ContentFiles.Packed.Require(file) });
            // Authored looks go to the real painters and the fixture's looks to the fixture
            // painters. Mixing them up could fail the load over a category that is not under test.
            var painters = new WardrobePainters(
                (look, c) => c == category ? WardrobePainters.FromArt.Worn(look, c) : DataFixture.Painters.Worn(look, c),
                (look, c) => c == category ? WardrobePainters.FromArt.Icon(look, c) : DataFixture.Painters.Icon(look, c));
            var items = GameContent.Load(files, painters).inventory[category].items;
            // Between a fifth and a half of the items must be free. Multiplying by 1.0 forces a
            // fractional division: 3 free of 10 gives 0.3, where integers would give 0.
            Assert.InRange(items.Count(i => i.free) * 1.0 / items.Length, 0.2, 0.5);
        }
    }
}
