/*
 * Checks the accessory lists in the content folder against the painters that draw them. For each
 * category the test reads the JSON list, looks up every name in the painter, compares the tags and
 * then measures the painted pictures. Problems are gathered in a list and asserted once at the
 * end, so a single run reports every bad item. A second test pins down that the painter throws on
 * an unknown name, which is why the first one skips such items before painting.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Quillane.Art.Wardrobe;

namespace Quillane.Tests.Art;

/// <summary>Every accessory the catalogue offers is painted from names its painter knows, carries its four style
/// tags in order, and paints within its bounds: earrings as a pair, the rest as one picture.</summary>
public sealed class AccessoryCatalogueTests
{
    private static readonly HashSet<string> Families =
    [
        "white", "ivory", "pink", "red", "maroon", "orange", "gold", "yellow", "green", "teal", "blue", "purple", "black",
        "silver", "brown", "multicolour",
    ];

    public static TheoryData<Category> Categories => [Category.Earrings, Category.Necklace, Category.Bracelet, Category.Bag, Category.Shoes];

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_item_names_a_known_look_carries_four_tags_and_paints_within_its_bounds(Category category)
    {
        // The cast gives access to the lists of known cuts, fabrics and palettes.
        var painter = (PieceArt)WardrobeArt.For(category);
        string file = Path.Combine(Content(), "wardrobe", category.ToString().ToLowerInvariant() + ".json");
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        Assert.Equal(category.ToString(), doc.RootElement.GetProperty("name").GetString());
        var faults = new List<string>();
        int index = 0;
        foreach (var item in doc.RootElement.GetProperty("items").EnumerateArray())
        {
            string at = $"{category} item {index++}";
            var look = item.GetProperty("look");
            var wanted = new ItemLook(look.GetProperty("cut").GetString()!, look.GetProperty("fabric").GetString()!, look.GetProperty("palette").GetString()!);
            if (!painter.Cuts.Contains(wanted.Cut) || !painter.Fabrics.Contains(wanted.Fabric) || !painter.Palettes.Contains(wanted.Palette))
            {
                faults.Add($"{at}: unknown look {wanted}");
                // Worn and Icon need known names; an exception there would end the run before the
                // remaining items are checked.
                continue;
            }

            string[] tags = [.. item.GetProperty("tags").EnumerateArray().Select(t => t.GetString()!)];
            // The first expected tag is the item's own first tag, so the sequence comparison tests
            // only the other three; the family is tested against Families. An empty tag list gives
            // "" here and is then reported by the length check.
            string[] expected = [tags.ElementAtOrDefault(0) ?? "", wanted.Cut, item.GetProperty("style").GetString()!.ToLowerInvariant(), wanted.Fabric];
            if (tags.Length != 4 || !Families.Contains(tags[0]) || !tags.SequenceEqual(expected))
                faults.Add($"{at}: tags [{string.Join(", ", tags)}], want a colour family then {string.Join(", ", expected[1..])}");

            var worn = painter.Worn(wanted);
            // The two sides being equal is the fault: earrings without a second picture, or
            // another category with one.
            if (worn.Front is null || (worn.Second is null) == (category == Category.Earrings))
                faults.Add($"{at}: {(category == Category.Earrings ? "earrings come in pairs" : "one picture, no second")}");
            foreach (var art in new[] { worn.Front, worn.Second, painter.Icon(wanted) })
            {
                if (art is null)
                    continue;
                // The engine crops a picture to its bounds, so paint beyond them would be lost.
                var extent = Painted.Extent(art);
                var allowed = art.Bounds;
                // Bounds is a struct, so this widens a local copy by two units on each side and
                // leaves the artwork alone. A picture that paints nothing is a fault too.
                allowed.Inflate(2, 2);
                if (extent.IsEmpty || !allowed.Contains(extent))
                    faults.Add($"{at}: {art.Key} paints {extent} beyond its bounds {art.Bounds}");
            }
        }

        // A minimum count keeps an empty or shortened list from passing unnoticed.
        Assert.True(index >= 18, $"{category}: only {index} items");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void A_name_the_painter_does_not_know_is_refused_with_the_name()
    {
        var necklace = WardrobeArt.For(Category.Necklace);
        var error = Assert.Throws<ArgumentException>(() => necklace.Icon(new ItemLook("choker", "plastic", "gold")));
        Assert.Contains("\"plastic\"", error.Message);
    }

    /// <summary>
    /// The compiler fills in this source file's path, and three steps up from its folder lies the
    /// repository root. The tests therefore need the source tree at the place where they were
    /// built.
    /// </summary>
    private static string Content([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "content"));
}
