/*
 * Checks how a worn look turns into points: the range of a category, the sum of each group and the
 * categories listed as holders of those sums. Looks are built by Wearing, which the other scoring
 * tests use too.
 */
using Quillane.Art.Wardrobe;
using Quillane.Engine.Scenes;
using Quillane.Game.Gameplay.Scoring;

namespace Quillane.Tests.Gameplay;

public class ScoreTableTests
{
    internal static int[] Wearing(params Category[] worn)
    {
        // The array is indexed by category; -1 means nothing worn there, and 0 puts on the
        // category's first item.
        var items = Enumerable.Repeat(-1, 16).ToArray();
        foreach (var c in worn)
        {
            items[(int)c] = 0;
        }

        return items;
    }

    [Fact]
    public void A_dress_alone_scores_thirty_to_forty_in_the_main_group_only()
    {
        var seen = new HashSet<int>();
        var dice = new Dice(3);
        for (int i = 0; i < 400; i++)
        {
            var look = ScoreTable.Score(Wearing(Category.Dress), dice);
            Assert.Equal(0, look.Sums[1] + look.Sums[2]);
            Assert.Empty(look.Holders[1]);
            Assert.Empty(look.Holders[2]);
            seen.Add(look.Sums[0]);
        }

        Assert.Equal(Enumerable.Range(30, 11), seen.Order());
    }

    [Fact]
    public void Every_worn_make_up_category_scores_but_only_the_first_one_pulses()
    {
        var dice = new Dice(5);
        var look = ScoreTable.Score(Wearing(Category.Eyebrows, Category.Hair, Category.Lips, Category.Henna), dice);
        Assert.Equal([Category.Eyebrows], look.Holders[2]);
        // Hair brings 10 to 20 and the other three 2 to 3 each, so the sum lies between 16 and 29
        // although one holder is listed.
        Assert.InRange(look.Sums[2], 2 + 10 + 2 + 2, 3 + 20 + 3 + 3);
    }

    [Fact]
    public void The_groups_are_main_jewellery_and_make_up()
    {
        // The rules carry no category of their own here: a rule's position is cast to Category, so
        // the table must stay in enum order.
        var groups = ScoreTable.Rules.Select((r, i) => (Category: (Category)i, r.Group)).ToLookup(x => x.Group, x => x.Category);
        Assert.Equal([Category.Bag, Category.Dress, Category.Shoes], groups[ScoreGroup.Main]);
        Assert.Equal([Category.Bracelet, Category.Earrings, Category.Necklace, Category.Veil], groups[ScoreGroup.Jewellery]);
        Assert.Equal(9, groups[ScoreGroup.Makeup].Count());
    }
}
