/*
 * Checks the authored level layouts against the real wardrobe: that they are complete, that their
 * objectives can be met by a new player, and how their item lists are ordered. Load reads the
 * content and the layouts from the fixture's shared files. BestFreeLook then dresses a bride from
 * what a layout offers, and ObjectiveCheck counts how many objectives that look meets.
 */
using Quillane.Art;
using Quillane.Art.Wardrobe;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;
using Quillane.Game.Gameplay.Levels;
using Quillane.Tests.Data;

namespace Quillane.Tests.Gameplay;

public class LevelLayoutTests
{
    private static (IReadOnlyList<LevelLayout> Layouts, GameContent Content) Load()
    {
        var (files, painters) = GameplayFixture.Shared.Value;
        var content = GameContent.Load(files, painters);
        return (LevelLayout.LoadAll(files, content.inventory), content);
    }

    [Fact]
    public void There_is_one_layout_for_every_mode_and_style_and_challenges_ask_in_silhouette_order()
    {
        var (layouts, _) = Load();
        var paths = layouts.Select(l => l.ResourcePath).Order().ToArray();
        // Every mode paired with every style, sorted like the paths found, so a missing, extra or
        // doubled layout breaks the equality.
        var expected = Enum.GetValues<LevelCategory>().SelectMany(m => Enum.GetValues<Ethnicity>().Select(s => LevelLayout.PathOf(m, s))).Order().ToArray();
        Assert.Equal(expected, paths);
        foreach (var l in layouts.Where(l => l.Mode == LevelCategory.Challenge))
        {
            // Compared as a sequence: the same categories in another order fail.
            Assert.Equal(LevelLayout.ChallengeOrder, l.WantedCategories);
        }

        Assert.All(layouts, l => Assert.False(string.IsNullOrWhiteSpace(l.Name) || string.IsNullOrWhiteSpace(l.Description)));
    }

    [Fact]
    public void Every_objective_can_be_met_with_free_items_of_open_categories_in_every_dress_variant()
    {
        var (layouts, content) = Load();
        // The default player's locks are turned round, so true means open from the start.
        var open = content.defaultPlayer.categoriesLocked.Select(locked => !locked).ToArray();
        foreach (var layout in layouts)
        {
            // A level may offer its dresses in three lists, and each has to make the objectives
            // possible.
            foreach (var dresses in new[] { layout.Display[(int)Category.Dress], layout.DressVariant1, layout.DressVariant2 })
            {
                // A copy of the outer array, so that swapping in the variant's dresses leaves the
                // layout itself unchanged.
                var offered = layout.Display.ToArray();
                offered[(int)Category.Dress] = dresses;
                // A challenge wants categories, not properties, so it is enough that each is open
                // and offers something.
                if (layout.Mode == LevelCategory.Challenge)
                {
                    Assert.All(layout.WantedCategories, c => Assert.True(open[(int)c] && offered[(int)c].Length > 0, $"{layout.ResourcePath} cannot offer {c}"));
                    continue;
                }

                var worn = BestFreeLook(layout, offered, open, content.inventory);
                int met = ObjectiveCheck.Count(layout.Objectives, layout.SubmitOnly, layout.Objectives.Count, worn, (c, i, p) => content.inventory.categories[c].items[i].properties[p]);
                Assert.True(met == layout.Objectives.Count, $"{layout.ResourcePath} meets {met} of {layout.Objectives.Count} with free items");
            }
        }
    }

    [Fact]
    public void A_style_offers_its_own_and_any_style_items_free_ones_first_and_a_variant_only_turns_the_order()
    {
        var content = DataFixture.Content(new Dictionary<string, string> { [WardrobeLoader.FileOf(Category.Dress)] = ContentFiles.Packed.Require(WardrobeLoader.FileOf(Category.Dress)) });
        var dresses = content.inventory[Category.Dress];
        // The last argument limits the length of the list, as the call with 5 at the end shows.
        var list = LevelLayout.Offered(dresses, Ethnicity.Western, 30);
        Assert.All(list, i => Assert.True(dresses.items[i].style is null or Ethnicity.Western));
        int firstPaid = Array.FindIndex(list, i => !dresses.items[i].free);
        // Needs a free dress at the front and a paid one somewhere: with no paid dress FindIndex
        // gives -1 and this fails. From the first paid one on, no free dress may follow.
        Assert.True(firstPaid > 0 && list.Skip(firstPaid).All(i => !dresses.items[i].free));
        var turned = LevelLayout.Rotated(list, dresses, 1);
        // Sorted, both lists are equal, so turning neither drops nor adds a dress; only the order
        // differs.
        Assert.Equal(list.Order(), turned.Order());
        Assert.NotEqual(list[0], turned[0]);
        // The free dresses turn among themselves and still fill the places before the first paid
        // one.
        Assert.True(turned.Take(firstPaid).All(i => dresses.items[i].free));
        Assert.True(LevelLayout.Offered(dresses, Ethnicity.Western, 5).Length == 5);
    }

    /// <summary>
    /// Goes through the objectives in order and fills at most one empty category for each, never
    /// replacing an earlier pick. Where nothing fits the slot stays at -1, and the caller's count
    /// then falls short.
    /// </summary>
    private static int[] BestFreeLook(LevelLayout layout, int[][] offered, bool[] open, Inventory inventory)
    {
        // For each objective, wear a free offered item of an open category that meets it.
        var worn = Enumerable.Repeat(-1, Inventory.CategoryCount).ToArray();
        foreach (var o in layout.Objectives)
        {
            var categories = o.wearAny ? Enumerable.Range(0, Inventory.CategoryCount) : [o.categoryIndex];
            foreach (int c in categories.Where(c => open[c] && worn[c] < 0))
            {
                // An objective without property1 takes any free item. The default is -1 because 0
                // is a real item index.
                int pick = offered[c].FirstOrDefault(i => inventory.categories[c].items[i].free && (o.property1 is null || inventory.categories[c].items[i].properties[o.propertyIndex] == o.property1), -1);
                if (pick >= 0)
                {
                    worn[c] = pick;
                    break;
                }
            }
        }

        return worn;
    }
}
