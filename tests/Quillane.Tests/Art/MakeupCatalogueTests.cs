/*
 * Checks the eight make-up lists against their painters: each look and tag must be known, and
 * items that share a shape must differ clearly in colour. For the colour rule, looks are grouped
 * by cut and fabric, Colour paints each one and averages it, and Distance compares every pair in a
 * group with LeastApart. Further tests show that an unknown name is refused and that the colour
 * rule does reject a pair that is too close. ContentFolder locates the lists for the tests that
 * read them.
 */
using System.Text.Json;
using Quillane.Art.Wardrobe;
using Quillane.Art.Wardrobe.Makeup;
using SkiaSharp;

namespace Quillane.Tests.Art;

/// <summary>Every make-up item the catalogue offers can be painted and carries the four style tags objectives compare.</summary>
public sealed class MakeupCatalogueTests
{
    private static readonly string[] Colours =
    [
        "white", "ivory", "pink", "red", "maroon", "orange", "gold", "yellow", "green", "teal", "blue", "purple", "black",
        "silver", "brown", "multicolour",
    ];

    /// <summary>
    /// Pairs a list's file name, without extension, with its category. The file name cannot be
    /// derived from the category in code that runs on a case-sensitive disk, so both are spelled
    /// out.
    /// </summary>
    public static TheoryData<string, Category> Files => new()
    {
        { "eyebrows", Category.Eyebrows },
        { "eyeliner", Category.Eyeliner },
        { "eyeshades", Category.EyeShades },
        { "makeup", Category.Makeup },
        { "henna", Category.Henna },
        { "lenses", Category.Lenses },
        { "lips", Category.Lips },
        { "mascara", Category.Mascara },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_item_names_a_known_look_and_carries_four_tags(string file, Category category)
    {
        // The interface exposes the sets of known names, which the checks below need.
        var painter = (IMakeupArt)WardrobeArt.For(category);
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentFolder(), "wardrobe", file + ".json")));
        var items = doc.RootElement.GetProperty("items").EnumerateArray().ToList();
        Assert.NotEmpty(items);
        foreach (var (item, index) in items.Select((item, index) => (item, index)))
        {
            var look = item.GetProperty("look");
            string cut = look.GetProperty("cut").GetString()!;
            string fabric = look.GetProperty("fabric").GetString()!;
            string palette = look.GetProperty("palette").GetString()!;
            string where = $"{file} item {index}";
            Assert.True(painter.Cuts.Contains(cut), $"{where}: unknown cut \"{cut}\"");
            Assert.True(painter.Fabrics.Contains(fabric), $"{where}: unknown fabric \"{fabric}\"");
            Assert.True(painter.Palettes.Contains(palette), $"{where}: unknown palette \"{palette}\"");

            string[] tags = item.GetProperty("tags").EnumerateArray().Select(t => t.GetString()!).ToArray();
            string style = item.GetProperty("style").GetString()!;
            // Must come before the next two checks, which index and slice the tags.
            Assert.True(tags.Length == 4, $"{where}: {tags.Length} tags");
            Assert.True(Colours.Contains(tags[0]), $"{where}: \"{tags[0]}\" is no colour family");
            // The palette name itself is not a tag; only its colour family appears, as the first
            // one.
            Assert.Equal([cut, style.ToLowerInvariant(), fabric], tags[1..]);
        }
    }

    [Fact]
    public void A_look_the_painter_does_not_know_is_refused_by_name()
    {
        var lips = WardrobeArt.For(Category.Lips);
        // Only the fabric is meant to be unknown here, so the message has to quote that name.
        var error = Assert.Throws<ArgumentException>(() => lips.Worn(new ItemLook("full", "velvet", "red")));
        Assert.Contains("\"velvet\"", error.Message);
    }

    // A challenge asks the player to find one item of a category by its icon. Two items of one cut and finish have the
    // same shape, so only their colour tells them apart, and it must do so at a glance: two browns of one brow will not.
    [Theory]
    [InlineData("eyebrows", Category.Eyebrows)]
    [InlineData("eyeliner", Category.Eyeliner)]
    [InlineData("eyeshades", Category.EyeShades)]
    [InlineData("makeup", Category.Makeup)]
    [InlineData("henna", Category.Henna)]
    [InlineData("lenses", Category.Lenses)]
    [InlineData("lips", Category.Lips)]
    [InlineData("mascara", Category.Mascara)]
    public void Items_of_one_cut_and_finish_are_far_apart_in_colour(string file, Category category)
    {
        var painter = WardrobeArt.For(category);
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentFolder(), "wardrobe", file + ".json")));
        // The index is taken before grouping, so a failure names the item's position in the file.
        var looks = doc.RootElement.GetProperty("items").EnumerateArray()
            .Select(i => i.GetProperty("look"))
            .Select((l, index) => (Index: index, Look: new ItemLook(l.GetProperty("cut").GetString()!, l.GetProperty("fabric").GetString()!, l.GetProperty("palette").GetString()!)))
            .ToList();
        var alike = new List<string>();
        // Items alone in their cut and fabric are told apart by shape or finish and need no colour
        // check.
        foreach (var twins in looks.GroupBy(x => (x.Look.Cut, x.Look.Fabric)).Where(g => g.Count() > 1))
        {
            var items = twins.Select(x => (x.Index, Colour: Colour(painter, x.Look))).ToList();
            for (int a = 0; a < items.Count; a++)
            {
                // Starting after a compares each pair once and no item with itself: three items
                // make three pairs.
                for (int b = a + 1; b < items.Count; b++)
                {
                    double apart = Distance(items[a].Colour, items[b].Colour);
                    if (apart < LeastApart)
                        alike.Add($"{items[a].Index} and {items[b].Index} ({apart:F0} apart)");
                }
            }
        }

        Assert.True(alike.Count == 0, $"{file}: items of one shape too close in colour: {string.Join(", ", alike)}");
    }

    [Fact]
    public void Two_browns_of_one_brow_are_too_close_for_the_colour_rule()
    {
        // The rule must be able to fail: the look-alike it is written against.
        var brows = WardrobeArt.For(Category.Eyebrows);
        // Cut and fabric are the same in both looks, so the palette alone accounts for the
        // distance.
        double apart = Distance(Colour(brows, new ItemLook("soft-arch", "powder", "brown")), Colour(brows, new ItemLook("soft-arch", "powder", "espresso")));
        Assert.True(apart < LeastApart, $"two browns are {apart:F0} apart");
    }

    // How far apart, in 0-255 units of red, green and blue, two colours must be to be told apart at icon size.
    private const double LeastApart = 40;

    /// <summary>The mean colour of everything the worn item paints, weighted by its cover.</summary>
    private static (double R, double G, double B) Colour(ICategoryArt painter, ItemLook look)
    {
        var worn = painter.Worn(look);
        // A make-up item may leave the front empty and paint only the second picture; one of the
        // two must exist.
        var art = worn.Front ?? worn.Second;
        Assert.NotNull(art);
        using var image = art.Rasterize(2);
        // Fixes the byte order as red, green, blue, alpha, four bytes a pixel, whatever order the
        // platform prefers. The loop below relies on it.
        using var bitmap = SKBitmap.FromImage(image).Copy(SKColorType.Rgba8888);
        var bytes = bitmap.Bytes;
        double r = 0, g = 0, b = 0, cover = 0;
        for (int i = 0; i < bytes.Length; i += 4)
        {
            // Premultiplied: each channel already carries its pixel's cover.
            r += bytes[i];
            g += bytes[i + 1];
            b += bytes[i + 2];
            // Transparent pixels add nothing to the colour sums or the cover, so empty space does
            // not darken the mean.
            cover += bytes[i + 3] / 255.0;
        }

        // Dividing by the cover undoes the premultiplying: a red pixel at half cover is stored as
        // 128 with alpha 128, and 128 / (128 / 255) gives 255 again.
        return (r / cover, g / cover, b / cover);
    }

    /// <summary>
    /// Straight-line distance in RGB: (200, 100, 60) and (180, 90, 40) differ by 20, 10 and 20, so
    /// they are 30 apart and too close under the limit of 40.
    /// </summary>
    private static double Distance((double R, double G, double B) a, (double R, double G, double B) b) =>
        Math.Sqrt(((a.R - b.R) * (a.R - b.R)) + ((a.G - b.G) * (a.G - b.G)) + ((a.B - b.B) * (a.B - b.B)));

    private static string ContentFolder()
    {
        // Takes the nearest match on the way up from the test binaries. Asking for the wardrobe
        // folder inside passes over an unrelated folder that is merely called content.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "wardrobe")))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("No content folder above " + AppContext.BaseDirectory);
    }
}
