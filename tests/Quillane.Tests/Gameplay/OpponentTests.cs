/*
 * Checks the opponent's outfit and the avatar draw as plain calls, with no game running.
 * OpponentDressing.Outfit takes a level, a style, a function that gives each category's item list,
 * and seeded dice, so the tests supply their own lists and can repeat a draw exactly.
 * VersusRules.DrawSteps works on numbers alone, so its inputs are tried exhaustively over a board
 * of fifteen avatars.
 */
using Quillane.Art;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Scenes;
using Quillane.Game.Gameplay.Characters;
using Quillane.Game.Gameplay.Versus;

namespace Quillane.Tests.Gameplay;

/// <summary>How the head-to-head opponent dresses: the categories of her tier, and an item drawn from each whole list.</summary>
public class OpponentTests
{
    /// <summary>
    /// Rows sit on both edges of each five-level tier (1 and 5, 6 and 10, and so on), so a shifted
    /// boundary fails. From level 16 the style matters too: the Indian rows have category 8 where
    /// the others have 10.
    /// </summary>
    [Theory]
    [InlineData(1, Ethnicity.Western, new[] { 2, 9, 14 })]
    [InlineData(5, Ethnicity.Indian, new[] { 2, 9, 14 })]
    [InlineData(6, Ethnicity.African, new[] { 0, 2, 9, 11, 13, 14 })]
    [InlineData(10, Ethnicity.Western, new[] { 0, 2, 9, 11, 13, 14 })]
    [InlineData(11, Ethnicity.Western, new[] { 0, 2, 4, 6, 7, 9, 11, 13, 14 })]
    [InlineData(15, Ethnicity.Indian, new[] { 0, 2, 4, 6, 7, 9, 11, 13, 14 })]
    [InlineData(16, Ethnicity.Western, new[] { 0, 2, 3, 4, 6, 7, 9, 10, 11, 13, 14, 15 })]
    [InlineData(20, Ethnicity.Indian, new[] { 0, 2, 3, 4, 6, 7, 8, 9, 11, 13, 14, 15 })]
    [InlineData(21, Ethnicity.African, new[] { 0, 1, 2, 3, 4, 6, 7, 9, 10, 11, 12, 13, 14, 15 })]
    [InlineData(25, Ethnicity.Indian, new[] { 0, 1, 2, 3, 4, 6, 7, 8, 9, 11, 12, 13, 14, 15 })]
    public void She_wears_the_categories_of_her_levels_tier_in_index_order(int level, Ethnicity style, int[] categories)
    {
        // Each list holds just its own category number, so an item drawn from another category's
        // list would show at once.
        var outfit = OpponentDressing.Outfit(level, style, c => [c], new Dice(1));
        Assert.Equal(categories, outfit.Select(o => (int)o.Category));
        Assert.All(outfit, o => Assert.Equal((int)o.Category, o.Item));
    }

    [Fact]
    public void Over_many_seeds_every_item_of_every_list_is_worn_and_nothing_from_outside_it()
    {
        // Lists out of order and of different lengths, as the levels shuffle them; the lenses' list is empty.
        int[] List(int c) => c == (int)Category.Lenses ? [] : [.. Enumerable.Range(0, 3 + (c % 5)).Select(i => 100 - (7 * i) - c)];
        // Lists have three to seven items, all positive: category 4 gets 96, 89 and so on down to
        // 54. A worn -1 therefore cannot come from a list.
        var worn = new Dictionary<Category, HashSet<int>>();
        for (int seed = 0; seed < 500; seed++)
        {
            foreach (var (category, item) in OpponentDressing.Outfit(25, Ethnicity.African, List, new Dice(seed)))
            {
                (worn.TryGetValue(category, out var set) ? set : worn[category] = []).Add(item);
            }
        }

        Assert.Equal(14, worn.Count);
        // An empty list does not drop the category from the outfit; it is reported with item -1.
        Assert.Equal([-1], worn[Category.Lenses]);
        Assert.All(worn.Where(w => w.Key != Category.Lenses), w => Assert.Equal(List((int)w.Key).Order(), w.Value.Order()));

        // The same seed dresses her the same way.
        Assert.Equal(OpponentDressing.Outfit(25, Ethnicity.African, List, new Dice(9)), OpponentDressing.Outfit(25, Ethnicity.African, List, new Dice(9)));
    }

    [Fact]
    public void The_draw_never_stops_on_the_players_own_avatar_and_otherwise_runs_the_steps_drawn()
    {
        for (int own = 0; own < 15; own++)
        {
            for (int start = 0; start < 15; start++)
            {
                // Eleven countries: a draw runs 11 to 32 steps.
                for (int drawn = 11; drawn <= 32; drawn++)
                {
                    // One extra step is enough, since only one avatar is barred: start 0, drawn 12
                    // and own 12 give 13 steps and stop on 13.
                    int steps = VersusRules.DrawSteps(start, drawn, 15, own);
                    Assert.NotEqual(own, (start + steps) % 15);
                    Assert.Equal((start + drawn) % 15 == own ? drawn + 1 : drawn, steps);
                }
            }
        }

        // With one portrait there is no other face to give her.
        Assert.Equal(12, VersusRules.DrawSteps(0, 12, 1, 0));
    }
}
