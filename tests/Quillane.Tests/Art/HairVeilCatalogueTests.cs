/*
 * Checks the hair and veil lists twice over: as data, against the cut, fabric or ornament, and
 * palette tables, and as pictures, by painting the layers in front of and behind the figure. Items
 * reads either file into plain tuples that every test starts from. Coverage measures how opaque a
 * layer is over an area of the figure, for the eye and long veil checks, while Strays looks for
 * paint outside a layer's bounds. Veils are also checked by position, so the order of veil.json
 * matters.
 */
using System.Text.Json;
using Quillane.Art;
using Quillane.Art.Wardrobe;
using Quillane.Art.Wardrobe.Hair;
using Quillane.Art.Wardrobe.Veils;
using SkiaSharp;

namespace Quillane.Tests.Art;

public class HairVeilCatalogueTests
{
    /// <summary>
    /// Zero-based positions in veil.json, the last three of its 24 items. Moving or inserting veils
    /// means changing these numbers too.
    /// </summary>
    private static readonly int[] LongWesternVeils = [21, 22, 23];

    /// <summary>
    /// Finds the file by climbing from the test binaries' folder and checks the category name
    /// inside it. Strings are copied out and the array is filled before the document is disposed,
    /// so nothing returned depends on it.
    /// </summary>
    private static (ItemLook Look, string Style, string[] Tags)[] Items(string file, string name)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "content", "wardrobe", file)))
            dir = dir.Parent;
        Assert.NotNull(dir);
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir.FullName, "content", "wardrobe", file)));
        Assert.Equal(name, doc.RootElement.GetProperty("name").GetString());
        return [.. doc.RootElement.GetProperty("items").EnumerateArray().Select(e =>
        {
            var look = e.GetProperty("look");
            return (
                new ItemLook(look.GetProperty("cut").GetString()!, look.GetProperty("fabric").GetString()!, look.GetProperty("palette").GetString()!),
                e.GetProperty("style").GetString()!,
                e.GetProperty("tags").EnumerateArray().Select(t => t.GetString()!).ToArray());
        })];
    }

    [Fact]
    public void Every_hair_names_a_known_look_of_a_fitting_tradition_and_carries_the_four_tags()
    {
        var items = Items("hair.json", "Hair");
        foreach (var (item, i) in items.Select((x, i) => (x, i)))
        {
            Assert.True(HairArt.CutTable.TryGetValue(item.Look.Cut, out var cut), $"hair {i}: unknown cut {item.Look.Cut}");
            // For hair, the look's fabric names an ornament, so it is looked up in that table.
            Assert.True(HairArt.OrnamentTable.ContainsKey(item.Look.Fabric), $"hair {i}: unknown fabric {item.Look.Fabric}");
            Assert.True(HairArt.PaletteTable.TryGetValue(item.Look.Palette, out var colour), $"hair {i}: unknown palette {item.Look.Palette}");
            // A tradition's own cut is offered in its own style; the shared cuts may go anywhere.
            if (cut.Tradition is { } own)
                Assert.Equal(own.ToString(), item.Style);
            Assert.Equal([colour.Family, item.Look.Cut, item.Style.ToLowerInvariant(), item.Look.Fabric], item.Tags);
        }

        // Each style's list (its own items and those for any style) holds thirty.
        foreach (var style in Enum.GetNames<Ethnicity>())
            Assert.Equal(30, items.Count(x => x.Style == style || x.Style == "Any"));
    }

    [Fact]
    public void Every_veil_names_a_known_look_in_its_style_block_and_only_the_long_western_veils_hang_behind()
    {
        var items = Items("veil.json", "Veil");
        // Three style blocks of eight. The exact count also keeps the block index below within the
        // array.
        Assert.Equal(24, items.Length);
        var painter = WardrobeArt.For(Category.Veil);
        foreach (var (item, i) in items.Select((x, i) => (x, i)))
        {
            Assert.True(VeilArt.CutTable.TryGetValue(item.Look.Cut, out var cut), $"veil {i}: unknown cut {item.Look.Cut}");
            Assert.True(VeilArt.FabricTable.ContainsKey(item.Look.Fabric), $"veil {i}: unknown fabric {item.Look.Fabric}");
            Assert.True(VeilArt.PaletteTable.TryGetValue(item.Look.Palette, out var colour), $"veil {i}: unknown palette {item.Look.Palette}");
            var style = (Ethnicity[])[Ethnicity.Indian, Ethnicity.African, Ethnicity.Western];
            // Integer division picks the block: items 0-7 are Indian, 8-15 African and 16-23
            // Western.
            Assert.Equal(style[i / 8], cut.Tradition);
            Assert.Equal(cut.Tradition.ToString(), item.Style);
            Assert.Equal([colour.Family, item.Look.Cut, item.Style.ToLowerInvariant(), item.Look.Fabric], item.Tags);

            var worn = painter.Worn(item.Look);
            bool behind = LongWesternVeils.Contains(i);
            // Holds in both directions: a long veil with a front layer fails, and so does any
            // other veil without one.
            Assert.True(behind == (worn.Front is null), $"veil {i}: only items 21-23 lie wholly behind the body");
            // The area runs from x -300 to 300 and y 600 to 1400. Over 0.2 means more than a fifth
            // of full cover: a half-transparent veil across half the area gives 0.25 and passes.
            if (behind)
                Assert.True(Coverage(worn.Back!, SKRect.Create(-300, 600, 600, 800)) > 0.2f, $"veil {i}: its back layer shows below the waist");
        }
    }

    [Fact]
    public void No_hair_or_veil_in_front_covers_the_eyes()
    {
        // The irises and the whites beside them must show through anything worn in front.
        var eyes = SKRect.Create(-52, 198, 104, 14);
        // The last value is the highest mean opacity allowed over the eyes. Hair may not touch
        // them with a single pixel; for veils 0.02 of the 104 by 14 area is about 29 opaque
        // pixels' worth, enough for a thin edge.
        foreach (var (file, name, category, limit) in new[] { ("hair.json", "Hair", Category.Hair, 0f), ("veil.json", "Veil", Category.Veil, 0.02f) })
        {
            var painter = WardrobeArt.For(category);
            foreach (var look in Items(file, name).Select(x => x.Look).Distinct())
            {
                // A look with nothing in front cannot hide the eyes and is passed over.
                if (painter.Worn(look).Front is { } front)
                    Assert.True(Coverage(front, eyes) <= limit, $"{front.Key} covers the eyes");
            }
        }
    }

    [Fact]
    public void Every_worn_layer_paints_inside_its_bounds_on_the_figure_sheet()
    {
        // Paint strays past the bounds would be cropped off the cached picture, cutting a lock or a veil's hem;
        // and nothing may rise above the top of the sheet, where the screen keeps its banner.
        foreach (var (file, name, category) in new[] { ("hair.json", "Hair", Category.Hair), ("veil.json", "Veil", Category.Veil) })
        {
            var painter = WardrobeArt.For(category);
            foreach (var look in Items(file, name).Select(x => x.Look).Distinct())
            {
                var worn = painter.Worn(look);
                // OfType drops the layers that are null, so an item with only a front or only a
                // back is still checked.
                foreach (var art in new[] { worn.Front, worn.Back }.OfType<Quillane.Engine.Drawing.Artwork>())
                {
                    Assert.False(Strays(art), $"{art.Key} paints outside its bounds");
                    Assert.True(art.Bounds.Top >= 0, $"{art.Key} rises above the sheet");
                }
            }
        }
    }

    /// <summary>The mean opacity of <paramref name="art"/> over an area of the figure sheet.</summary>
    /// <remarks>Clipped to the artwork's bounds, as the engine crops it.</remarks>
    private static float Coverage(Quillane.Engine.Drawing.Artwork art, SKRect area)
    {
        using var bitmap = new SKBitmap(new SKImageInfo((int)area.Width, (int)area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // The shift comes before the clip, because the bounds are given in figure units and
            // must move along with the picture.
            canvas.Translate(-area.Left, -area.Top);
            canvas.ClipRect(art.Bounds);
            art.Paint(canvas);
        }

        // Untouched pixels count as zero, so the result mixes how much is covered with how opaque
        // the paint is.
        return bitmap.Pixels.Average(p => p.Alpha / 255f);
    }

    /// <summary>Whether <paramref name="art"/>, painted unclipped at a quarter scale, leaves paint a margin beyond its bounds.</summary>
    private static bool Strays(Quillane.Engine.Drawing.Artwork art)
    {
        const float Scale = 0.25f, Margin = 40;
        // The 40 extra units become a border of 10 pixels at this scale, where stray paint can
        // show.
        var around = SKRect.Inflate(art.Bounds, Margin, Margin);
        using var bitmap = new SKBitmap(new SKImageInfo((int)(around.Width * Scale), (int)(around.Height * Scale), SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Scale);
            canvas.Translate(-around.Left, -around.Top);
            art.Paint(canvas);
        }

        // A pixel's worth of slack round the bounds allows for antialiasing.
        var allowed = SKRect.Inflate(art.Bounds, 1 / Scale, 1 / Scale);
        var pixels = bitmap.Pixels;
        for (int i = 0; i < pixels.Length; i++)
        {
            // Turns the index, counted row by row, into the figure position of the pixel's centre.
            // With bounds starting at x 100 the bitmap starts at 60: column 9 lies at 98, within
            // the slack that reaches to 96, while column 8 lies at 94 and counts as stray.
            float x = around.Left + ((i % bitmap.Width + 0.5f) / Scale), y = around.Top + ((i / bitmap.Width + 0.5f) / Scale);
            if (pixels[i].Alpha > 0 && !allowed.Contains(x, y))
                return true;
        }

        return false;
    }
}
