/*
 * Pins the numbers and texts of the level, objective, opponent, reward and unlock rules by calling
 * them directly, without building a game stage. Where a rule draws at random, the test passes in
 * its own Dice and repeats the call, then checks the bounds or the whole set of values seen. The
 * tests share no state: the one that needs a player builds a bare PlayerData, which the call under
 * test changes.
 */
using Quillane.Art;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Scenes;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Characters;
using Quillane.Game.Gameplay.Final;
using Quillane.Game.Gameplay.Levels;
using Quillane.Game.Gameplay.Reward;

namespace Quillane.Tests.Gameplay;

public class RulesTests
{
    [Theory]
    [InlineData(5, 250, 1, 2)]
    [InlineData(6, 480, 2, 3)]
    [InlineData(1, 50, 1, 2)]
    public void Classic_levels_pay_by_their_number(int id, int coins, int minGems, int maxGems)
    {
        var dice = new Dice(3);
        Assert.Equal(coins, LevelRules.Cash(LevelCategory.Classic, id, false, dice));
        // Cash is compared after one call, but gems are drawn from a range, so the bounds are
        // checked over many draws from the same dice.
        for (int i = 0; i < 40; i++)
        {
            Assert.InRange(LevelRules.Gems(LevelCategory.Classic, id, false, dice), minGems, maxGems);
        }

        Assert.Equal(2, LevelRules.Trophies(LevelCategory.Classic));
    }

    [Fact]
    public void Head_to_head_pays_by_the_result_in_steps()
    {
        var dice = new Dice(5);
        // Collecting 200 draws in a set shows both that each step turns up and that nothing
        // between the steps does: a loss pays 50 to 250 by 50, a win 480 to 800 by 80.
        var lost = Enumerable.Range(0, 200).Select(_ => LevelRules.Cash(LevelCategory.Pvp, 3, false, dice)).ToHashSet();
        var won = Enumerable.Range(0, 200).Select(_ => LevelRules.Cash(LevelCategory.Pvp, 3, true, dice)).ToHashSet();
        Assert.Equal(new[] { 50, 100, 150, 200, 250 }, lost.Order());
        Assert.Equal(new[] { 480, 560, 640, 720, 800 }, won.Order());
        Assert.Equal(3, LevelRules.Trophies(LevelCategory.Pvp));
    }

    [Theory]
    [InlineData(11, 1, DressList.Variant1)]
    [InlineData(12, 2, DressList.Variant2)]
    [InlineData(13, 3, DressList.Layout)]
    [InlineData(1, 1, DressList.Layout)]
    public void Classic_pictures_and_dress_lists_turn_with_the_level(int id, int picture, DressList list)
    {
        // Levels 1 and 11 share picture 1 but not a dress list, so neither value can be worked out
        // from the other.
        Assert.Equal(picture, LevelRules.ClassicPicture(id));
        Assert.Equal(list, LevelRules.ClassicDresses(id));
    }

    [Fact]
    public void Objectives_count_tags_by_identity_any_category_and_submit_only()
    {
        var white = new Property(0, "white");
        // Equal in number and name to white but a separate instance, so only a comparison by
        // reference tells the two apart.
        var lookAlike = new Property(0, "white");
        Property? Tag(int c, int i, int p) => c == 2 ? white : c == 11 ? lookAlike : white;
        var worn = Enumerable.Repeat(-1, 16).ToArray();
        worn[2] = 0;
        worn[11] = 0;
        // Category 11 is worn but carries the look-alike, so only the objective on category 2
        // counts.
        Assert.Equal(1, ObjectiveCheck.Count([new Objective(false, 2, white, 0), new Objective(false, 11, white, 0)], false, 2, worn, Tag));
        // An objective with a null tag is met by wearing something in its category.
        Assert.Equal(1, ObjectiveCheck.Count([new Objective(false, 2, null, 0)], false, 1, worn, Tag));
        worn[0] = 0;
        // An any-category objective counts each matching item: categories 0 and 2 carry white, 11
        // does not, which makes 2.
        Assert.Equal(2, ObjectiveCheck.Count([new Objective(true, -1, white, 0)], false, 2, worn, Tag));
        // With the flag set, an empty list and nothing worn still give 1.
        Assert.Equal(1, ObjectiveCheck.Count([], true, 1, Enumerable.Repeat(-1, 16).ToArray(), Tag));
        // The bonus is all or nothing: two of two met pays 30, one of two pays 0 rather than half.
        Assert.Equal(30, LevelRules.Bonus(2, 2));
        Assert.Equal(0, LevelRules.Bonus(1, 2));
    }

    [Fact]
    public void The_opponent_wears_more_as_the_levels_climb()
    {
        Assert.Equal([Category.Dress, Category.Hair, Category.Shoes], OpponentDressing.Categories(5, Ethnicity.Western));
        var indian = OpponentDressing.Categories(25, Ethnicity.Indian);
        // The expected list keeps the enum's order, so this checks the order as well as the
        // members.
        Assert.Equal(Enum.GetValues<Category>().Except([Category.Eyeliner, Category.Lenses]), indian);
        var western = OpponentDressing.Categories(16, Ethnicity.Western);
        Assert.DoesNotContain(Category.Henna, western);
        Assert.DoesNotContain(Category.Mascara, western);
        Assert.Contains(Category.Lenses, western);
    }

    [Fact]
    public void The_trophy_bar_and_its_texts_follow_the_road_map()
    {
        var locked = Enumerable.Range(0, 11).Select(i => i > 0).ToArray();
        // One open country gives index 0, and so does none at all; with all eleven open the last
        // index, 10, comes back.
        Assert.Equal(0, RewardRules.CurrentCountry(locked));
        Assert.Equal(10, RewardRules.CurrentCountry(new bool[11]));
        Assert.Equal(0, RewardRules.CurrentCountry(Enumerable.Repeat(true, 11).ToArray()));
        // The text names what is still missing, 12 - 10 = 2, and index 10, the end of the road,
        // swaps the country for the road map.
        Assert.Equal("Get 2 Trophies to Unlock Turkey", RewardRules.Info(0, 12, 10));
        Assert.Equal("Get 12 Trophies to Unlock Germany", RewardRules.Info(1, 12, 0));
        Assert.Equal("Get 2 Trophies to Complete Road Map", RewardRules.Info(10, 10, 8));
        Assert.Equal("RoadMap New Country<br> Turkey Unlocked!", RewardRules.CountryReached(0));
        Assert.Equal("RoadMap Completed!", RewardRules.CountryReached(10));
        Assert.Equal(10, RewardRules.Required(10));
        // Agrees with steps of twelve trophies: 28 is two full steps and 4 towards the next.
        Assert.Equal(4, RewardRules.Current(28));
        // A challenge is decided by its score alone, from 80 up: the flag is true in the lost case
        // and false in the won one.
        Assert.False(RewardRules.Won(LevelCategory.Challenge, true, 79));
        Assert.True(RewardRules.Won(LevelCategory.Challenge, false, 80));
        Assert.True(RewardRules.Won(LevelCategory.Classic, false, 0));
    }

    [Fact]
    public void Trophies_open_categories_before_the_level_adds_its_own()
    {
        var p = new PlayerData { trophies = 22, categoriesLocked = Enumerable.Repeat(true, 16).ToArray() };
        Assert.Equal([Category.Earrings, Category.Bracelet], RewardRules.UnlockCategories(p));
        // The first call cleared its entries in the same player, so a repeat has nothing left to
        // open.
        Assert.Empty(RewardRules.UnlockCategories(p));
        Assert.True(p.categoriesLocked[(int)Category.Henna]);
    }

    [Theory]
    [InlineData(LevelCategory.Classic, 5, Ethnicity.Western, UnlockKind.Background, 3, "MiniBgs/4")]
    [InlineData(LevelCategory.Classic, 10, Ethnicity.Indian, UnlockKind.Region, 2, null)]
    [InlineData(LevelCategory.Classic, 25, Ethnicity.Western, UnlockKind.Country, 0, "MiniCountries/1")]
    [InlineData(LevelCategory.Classic, 30, Ethnicity.African, UnlockKind.Country, 0, "MiniCountries/1")]
    [InlineData(LevelCategory.Classic, 50, Ethnicity.African, UnlockKind.Country, 8, "MiniCountries/9")]
    [InlineData(LevelCategory.Pvp, 8, Ethnicity.Indian, UnlockKind.Mode, 0, null)]
    [InlineData(LevelCategory.Classic, 8, Ethnicity.Indian, UnlockKind.Mode, 2, null)]
    public void Levels_unlock_by_the_table(LevelCategory mode, int id, Ethnicity style, UnlockKind kind, int index, string? picture)
    {
        var u = UnlockTable.For(mode, id, style)!.Value;
        Assert.Equal((kind, index, picture), (u.Kind, u.Index, u.Picture));
        // Level 8 opens a mode in both other categories, which makes it the telling level for
        // Challenge opening nothing.
        Assert.Null(UnlockTable.For(LevelCategory.Challenge, 8, style));
        Assert.Null(UnlockTable.For(mode, 7, style));
    }
}
