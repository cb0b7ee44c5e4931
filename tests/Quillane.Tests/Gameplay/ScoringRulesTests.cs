/*
 * Covers scoring at two levels. The first tests call ScoreTable directly with made-up looks and
 * compare group sums, holders and totals. The others play a whole match through GameplayFixture,
 * wait for the reward panel and read the characters' total scores, where the objectives' bonus is
 * added. Because the points are drawn, those tests check ranges, chosen so that a score with the
 * bonus can't be mistaken for one without it.
 */
using Quillane.Art.Wardrobe;
using Quillane.Engine.Scenes;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Scoring;

namespace Quillane.Tests.Gameplay;

/// <summary>The score of each category, its group, and the objectives' bonus in a played level.</summary>
public class ScoringRulesTests
{
    [Theory]
    [InlineData(Category.Bag, 0, 3, 5)]
    [InlineData(Category.Bracelet, 1, 3, 5)]
    [InlineData(Category.Dress, 0, 30, 40)]
    [InlineData(Category.Earrings, 1, 3, 5)]
    [InlineData(Category.Eyebrows, 2, 2, 3)]
    [InlineData(Category.Eyeliner, 2, 2, 3)]
    [InlineData(Category.EyeShades, 2, 2, 3)]
    [InlineData(Category.Makeup, 2, 2, 3)]
    [InlineData(Category.Henna, 2, 2, 3)]
    [InlineData(Category.Hair, 2, 10, 20)]
    [InlineData(Category.Lenses, 2, 2, 3)]
    [InlineData(Category.Lips, 2, 2, 3)]
    [InlineData(Category.Mascara, 2, 2, 3)]
    [InlineData(Category.Necklace, 1, 3, 5)]
    [InlineData(Category.Shoes, 0, 3, 5)]
    [InlineData(Category.Veil, 1, 3, 5)]
    public void A_category_worn_alone_scores_every_point_of_its_range_in_its_own_group(Category category, int group, int min, int max)
    {
        var dice = new Dice(23);
        var seen = new HashSet<int>();
        for (int i = 0; i < 400; i++)
        {
            var look = ScoreTable.Score(ScoreTableTests.Wearing(category), dice);
            seen.Add(look.Sums[group]);
            // With one category worn, its group must hold the whole total, which proves that the
            // other two groups add nothing.
            Assert.Equal(look.Sums[group], look.Total);
            Assert.Equal([category], look.Holders[group]);
        }

        // The second argument of Range is a count, hence the + 1: a dress of 30 to 40 gives 11
        // values. Comparing the whole set also fails if an end of the range is never drawn.
        Assert.Equal(Enumerable.Range(min, max - min + 1), seen.Order());
    }

    [Fact]
    public void A_whole_look_pulses_one_holder_for_all_its_make_up_and_scores_every_category()
    {
        var look = ScoreTable.Score(ScoreTableTests.Wearing(Enum.GetValues<Category>()), new Dice(4));
        Assert.Equal([Category.Bag, Category.Dress, Category.Shoes], look.Holders[0]);
        Assert.Equal([Category.Bracelet, Category.Earrings, Category.Necklace, Category.Veil], look.Holders[1]);
        // Nine categories score in this group, but only the first of them is listed as a holder.
        Assert.Equal([Category.Eyebrows], look.Holders[2]);
        Assert.InRange(look.Sums[0], 3 + 30 + 3, 5 + 40 + 5);
        Assert.InRange(look.Sums[1], 4 * 3, 4 * 5);
        // Eight categories at 2 to 3 points and hair at 10 to 20 give 26 to 44.
        Assert.InRange(look.Sums[2], (8 * 2) + 10, (8 * 3) + 20);
    }

    [Theory]
    [InlineData("pink", 30)]
    [InlineData("white", 0)]
    public void A_look_that_meets_every_objective_scores_thirty_more(string dressColour, int bonus)
    {
        // The Western match asks for a dress and anything pink; the lips are red, so only the dress can be pink.
        var g = new GameplayFixture(LevelCategory.Pvp, level: 5);
        g.StartDressing();
        g.Open(Category.Dress);
        g.Tap(Free(g, Category.Dress, dressColour));
        // Time has to pass between the taps and the category switch, as the game only moves on
        // while the host runs.
        g.Host.Run(0.6);
        g.Manager.SwitchCategory();
        g.Host.Run(1.6);
        g.Tap(Free(g, Category.Lips, "red"));
        g.Host.Run(0.6);
        g.Manager.Ready();
        Assert.True(g.Host.RunUntil(() => g.Manager.rewardPanelManager is not null, 80), "no reward panel: " + string.Join("; ", g.Errors));
        // The dress gives 30 to 40 and the lips 2 to 3, so the white look scores 32 to 43 and the
        // pink one 62 to 73. The ranges don't meet, so a missing or unwanted bonus shows.
        Assert.InRange(g.Manager.playerCharacter!.totalScore, 30 + 2 + bonus, 40 + 3 + bonus);
        Assert.Empty(g.Errors);
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 0)]
    public void During_the_first_time_tutorial_the_rival_gets_no_bonus_whatever_she_wears(bool tutorial, int bonus)
    {
        var g = new GameplayFixture(LevelCategory.Pvp, level: 1, setUp: d =>
        {
            // The two settings run opposite ways: with the tutorial on, the flag is true and the
            // stored preference is 0.
            d.checkTutorial = tutorial;
            d.Stage.Preferences.SetInt("Tutorial", tutorial ? 0 : 1);
        });

        // Only pink dresses left for her to draw from: her dress meets both of the match's objectives.
        var pink = Enumerable.Range(0, g.Manager.inventory[Category.Dress].items.Length)
            .Where(i => g.Manager.inventory[Category.Dress].items[i].properties[0].name == "pink").ToArray();
        // The list is narrowed before the match is played on, so that the rival's dress comes from
        // it.
        g.Manager.currentLevel!.inventoryDisplay[(int)Category.Dress].indices = pink;
        g.DressAndSubmit();
        Assert.True(g.Host.RunUntil(() => g.Manager.rewardPanelManager is not null, 80), "no reward panel: " + string.Join("; ", g.Errors));

        // A level-one rival wears a dress, hair and shoes.
        Assert.InRange(g.Manager.opponentCharacter!.totalScore, 30 + 10 + 3 + bonus, 40 + 20 + 5 + bonus);
        Assert.Empty(g.Errors);
    }

    /// <summary>
    /// Finds the first item on display that is unlocked and whose first property has the given
    /// colour name. First throws when there is none, so a test stops here instead of tapping a
    /// wrong item.
    /// </summary>
    private static int Free(GameplayFixture g, Category category, string colour) =>
        g.Manager.DisplayList((int)category).First(i =>
            !g.Manager.IsItemLocked((int)category, i) && g.Manager.inventory[category].items[i].properties[0].name == colour);
}
