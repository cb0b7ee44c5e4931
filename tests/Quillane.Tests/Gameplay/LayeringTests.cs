/*
 * Checks how worn items are drawn on the bride: the holder a category uses, the layer a veil
 * takes, and which parts are switched off by others. Dressing starts a level in a given style with
 * the categories open, and Wear puts one item on by tapping it as a player would. The tests then
 * read the sprite renderers in the bride's Parts, whose Enabled flag says whether a part shows and
 * whose SortingOrder says how deep it lies. Layer turns that order back into the figure's own
 * units.
 */
using Quillane.Art;
using Quillane.Art.Figure;
using Quillane.Art.Wardrobe;
using Quillane.Game.Gameplay.Characters;

namespace Quillane.Tests.Gameplay;

/// <summary>Which holder each category draws on, the veil's layer by style and item, and what hides what.</summary>
public class LayeringTests
{
    // Layers as the figure counts them: the body at 0, so below 0 is behind her and the hair lies at 9.
    private static float Layer(Character c, Holder h) => c.Parts[h].SortingOrder / (float)DollParts.OrderScale;

    // What a holder shows: nothing, or the name of its picture.
    private static string? Seen(Quillane.Engine.Drawing.SpriteRenderer h) =>
        h.Enabled && h.Sprite is { } s ? s.Art?.Key ?? "an item's picture" : null;

    /// <summary>
    /// Unlocks the categories in the player's data before the level starts, so that Wear can open
    /// whichever one a test needs.
    /// </summary>
    private static GameplayFixture Dressing(Ethnicity style)
    {
        var g = new GameplayFixture(style: style, setUp: d => Array.Fill(d.playerData.categoriesLocked, false));
        g.StartDressing();
        return g;
    }

    /// <summary>
    /// The item must not be worn yet: a tap on a worn item takes it off, and the assertion on the
    /// slot would fail. The category is opened only when another one is showing.
    /// </summary>
    private static CharacterPlayer Wear(GameplayFixture g, Category category, int item)
    {
        if (g.Manager.catIndex != (int)category)
        {
            g.Open(category);
        }

        g.Tap(item);
        g.Host.Run(0.5);
        var bride = g.Manager.playerCharacter!;
        Assert.Equal(item, bride.selectedItems[(int)category]);
        return bride;
    }

    [Fact]
    public void Every_category_draws_on_its_own_holder_and_only_pairs_have_a_second()
    {
        var g = Dressing(Ethnicity.Western);
        var bride = g.Manager.playerCharacter!;
        // Rows follow the category numbers, so row 3 belongs to category 3. A second name marks a
        // category drawn in a left and a right half.
        string[][] holders =
        [
            ["bag"], ["bracelet"], ["dress"], ["earringLeft", "earringRight"], ["eyebrowsLeft", "eyebrowsRight"],
            ["eyeLinerLeft", "eyeLinerRight"], ["eyeShadesLeft", "eyeShadesRight"], ["makeup"], ["henna"], ["hair"],
            ["lensLeft", "lensRight"], ["lips"], ["mascaraLeft", "mascaraRight"], ["necklace"], ["shoes"], ["veil"],
        ];
        for (int c = 0; c < 16; c++)
        {
            Assert.Equal(holders[c][0], bride.GetHolder(c)!.Node.Name, StringComparer.OrdinalIgnoreCase);
            // A row with a single name yields null here, which must match a missing second holder.
            Assert.Equal(holders[c].ElementAtOrDefault(1), bride.GetHolder2(c)?.Node.Name, StringComparer.OrdinalIgnoreCase);
        }

        // Numbers on either side of the range 0 to 15 give null instead of throwing.
        Assert.Null(bride.GetHolder(16));
        Assert.Null(bride.GetHolder(-1));
        Assert.Null(bride.GetHolder2(16));
    }

    /// <summary>
    /// Western veils 16 and 20 lie at 14, above the hair at 9, while 21 to 23 drop to -1, under the
    /// body at 0. The Indian and African rows pin the layer of their style.
    /// </summary>
    [Theory]
    [InlineData(Ethnicity.Western, 16, 14)]
    [InlineData(Ethnicity.Western, 20, 14)]
    [InlineData(Ethnicity.Western, 21, -1)]
    [InlineData(Ethnicity.Western, 22, -1)]
    [InlineData(Ethnicity.Western, 23, -1)]
    [InlineData(Ethnicity.Indian, 3, 12)]
    [InlineData(Ethnicity.African, 9, 10)]
    public void The_veil_lies_at_its_styles_layer_and_the_long_western_veils_behind_the_body(Ethnicity style, int veil, float layer)
    {
        var g = Dressing(style);
        var bride = Wear(g, Category.Veil, veil);
        Assert.Equal(layer, Layer(bride, Holder.Veil));
        Assert.Equal(layer < 0, Layer(bride, Holder.Veil) < Layer(bride, Holder.Body));
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void Indian_and_african_veils_take_their_layer_before_any_veil_is_worn()
    {
        foreach (var (style, layer) in new[] { (Ethnicity.Indian, 12f), (Ethnicity.African, 10f) })
        {
            var g = Dressing(style);
            // Nothing has been put on by the test yet, so the layer has to come from the style
            // alone.
            Assert.Equal(layer, Layer(g.Manager.playerCharacter!, Holder.Veil));
        }
    }

    [Theory]
    [InlineData(Ethnicity.African, 8, 40, true)]
    [InlineData(Ethnicity.Indian, 0, 20, false)]
    [InlineData(Ethnicity.Western, 16, 2, false)]
    public void Only_in_an_african_look_does_a_veil_hide_the_hair_and_hair_hide_the_veil(Ethnicity style, int veil, int hair, bool hides)
    {
        var g = Dressing(style);
        var bride = Wear(g, Category.Veil, veil);
        var parts = bride.Parts;
        // A veil may draw on the front holder, the back one or both, so either counts as showing.
        Assert.True(parts[Holder.Veil].Enabled || parts[Holder.VeilBack].Enabled, "the veil shows once it is on");
        Assert.Equal(!hides, parts[Holder.Hair].Enabled);

        // Whichever was put on last wins in an African look: the hair now shows and the veil goes.
        // In the other styles both stay visible.
        Wear(g, Category.Hair, hair);
        Assert.True(parts[Holder.Hair].Enabled, "the hair shows once it is on");
        Assert.Equal(!hides, parts[Holder.Veil].Enabled || parts[Holder.VeilBack].Enabled);

        // Taken off, the veil leaves the hair showing; put on again, it covers the hair once more.
        g.Open(Category.Veil);
        // The veil is still selected even where the hair hides it, so this tap takes it off; the
        // -1 below confirms that.
        g.Tap(veil);
        g.Host.Run(0.5);
        Assert.Equal(-1, bride.selectedItems[(int)Category.Veil]);
        Assert.True(parts[Holder.Hair].Enabled);
        Assert.False(parts[Holder.Veil].Enabled || parts[Holder.VeilBack].Enabled);
        Wear(g, Category.Veil, veil);
        Assert.Equal(!hides, parts[Holder.Hair].Enabled);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void Taking_an_item_off_gives_back_what_the_bride_showed_before_and_a_dress_covers_her_slip()
    {
        var g = Dressing(Ethnicity.Indian);
        var bride = g.Manager.playerCharacter!;
        var parts = bride.Parts;
        var slip = new[] { Holder.Top, Holder.Bottom };
        Assert.All(slip, h => Assert.True(parts[h].Enabled));
        foreach (var category in Enum.GetValues<Category>())
        {
            int c = (int)category;
            var list = g.Manager.DisplayList(c);
            // A category with nothing to offer in this level has no item to try and is passed
            // over.
            if (list.Length == 0)
            {
                continue;
            }

            var holders = new[] { bride.GetHolder(c)!, bride.GetHolder2(c) }.OfType<Quillane.Engine.Drawing.SpriteRenderer>().ToArray();
            // Some holders may show a picture of hers before anything is worn, so what they showed
            // is noted and compared again once the item is off.
            var before = holders.Select(Seen).ToArray();
            Wear(g, category, list[0]);
            Assert.All(holders, h => Assert.True(h.Enabled, $"{category}: the item shows"));
            // Of all the categories only the dress may hide the slip, and it hides both of its
            // parts.
            Assert.Equal(category != Category.Dress, parts[Holder.Top].Enabled);
            Assert.Equal(category != Category.Dress, parts[Holder.Bottom].Enabled);

            g.Tap(list[0]);
            g.Host.Run(0.5);
            Assert.Equal(-1, bride.selectedItems[c]);
            Assert.Equal(before, holders.Select(Seen).ToArray());
            Assert.All(slip, h => Assert.True(parts[h].Enabled, $"{category}: the slip is back"));
        }

        // Each item put on was taken off again, so the count of filled categories must be back at
        // zero.
        Assert.Equal(0, bride.categoriesCount);
        Assert.Empty(g.Errors);
    }
}
