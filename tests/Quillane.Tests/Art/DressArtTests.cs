/*
 * Checks painted dresses against their declared bounds and against the outlines of the figure that
 * wears them. Catalogue items, read through DressCatalogueTests.Items, are painted by AssertInside
 * onto an enlarged canvas to find stray paint. The coverage and hand tests go through
 * DressArt.CutTable instead, so a cut is tested even when no item uses it. Coverage is decided on
 * the vector outlines, the other checks on the alpha of painted pixels.
 */
using Quillane.Art.Figure;
using Quillane.Art.Wardrobe;
using Quillane.Art.Wardrobe.Dresses;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Tests.Art;

public class DressArtTests
{
    /// <summary>
    /// Margin is in figure units: 60 units at a quarter scale make a border of 15 pixels.
    /// </summary>
    private const float Scale = 0.25f, Margin = 60;

    [Fact]
    public void Every_authored_dress_and_its_icon_paint_inside_their_bounds()
    {
        var painter = WardrobeArt.For(Category.Dress);
        foreach (var item in DressCatalogueTests.Items())
        {
            var look = item.GetProperty("look");
            var itemLook = new ItemLook(look.GetProperty("cut").GetString()!, look.GetProperty("fabric").GetString()!, look.GetProperty("palette").GetString()!);
            var worn = painter.Worn(itemLook);
            Assert.NotNull(worn.Front);
            AssertInside(worn.Front);
            AssertInside(painter.Icon(itemLook));
        }
    }

    [Fact]
    public void Every_cut_covers_the_torso_down_to_the_hips_and_stops_above_the_soles()
    {
        foreach (var cut in DressArt.CutTable.Values)
        {
            // A point counts as covered when the bodice or any skirt, with its folds and bulge,
            // contains it.
            var pieces = new List<SKPath> { cut.Bodice };
            pieces.AddRange(cut.Skirts.Select(s => s.Cloth.Outline(s.Folds, s.Bulge)));
            // Between the waist and the hips every point of skin is under the dress or under an arm.
            for (float y = Anatomy.WaistY; y <= Anatomy.HipY + 40; y += 8)
            {
                for (float x = -120; x <= 120; x += 3)
                {
                    // Points off the body need no cloth, and those under an arm are hidden anyway.
                    if (!Outlines.Body.Contains(x, y) || Outlines.Arms.Contains(x, y))
                        continue;
                    Assert.True(pieces.Any(p => p.Contains(x, y)), $"{cut.Name}: skin shows at ({x}, {y})");
                }
            }

            // Y grows downwards, so the lowest hem is the largest bottom edge among the skirts.
            float hem = cut.Skirts.Max(s => s.Cloth.Outline(s.Folds, s.Bulge).Bounds.Bottom);
            Assert.True(hem < Anatomy.SoleY - 45, $"{cut.Name}: the hem at {hem} hides the shoes");
        }
    }

    [Fact]
    public void No_cut_paints_over_the_fingers()
    {
        // Sleeves, capes and kaftans may reach the wrist, but the hands always lie bare over the dress.
        var fabric = DressArt.FabricTable.Values.First();
        var palette = DressArt.PaletteTable.Values.First();
        const float Top = 700;
        foreach (var cut in DressArt.CutTable.Values)
        {
            // The bitmap shows x from -400 to 400 and y from 700 to 900 of the figure, one pixel
            // per unit. Figure point (-240, 790) lands on pixel (160, 90), so the whole scan below
            // stays inside it.
            using var bitmap = new SKBitmap(new SKImageInfo(800, 200, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Translate(400, -Top);
                DressArt.Paint(canvas, cut, new DressPaint(fabric, palette, Icon: false));
            }

            for (float y = 790; y <= 840; y += 3)
            {
                for (float x = -240; x <= 240; x += 3)
                {
                    // Points within 3 units of a hand's edge are left out, so a cuff that ends at
                    // the wrist, or its soft edge, does not fail the test.
                    bool deepInside = Outlines.Hands.Contains(x, y) && Outlines.Hands.Contains(x - 3, y) && Outlines.Hands.Contains(x + 3, y)
                        && Outlines.Hands.Contains(x, y - 3) && Outlines.Hands.Contains(x, y + 3);
                    if (deepInside)
                        Assert.True(bitmap.GetPixel((int)x + 400, (int)(y - Top)).Alpha == 0, $"{cut.Name} paints over a hand at ({x}, {y})");
                }
            }
        }
    }

    private static void AssertInside(Artwork art)
    {
        // Paint onto a larger canvas and look for paint that strays outside the artwork's bounds.
        var b = art.Bounds;
        // Bounds of 400 by 800 give a bitmap of 130 by 230 pixels.
        int w = (int)((b.Width + (2 * Margin)) * Scale), h = (int)((b.Height + (2 * Margin)) * Scale);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Scale);
            // Called after Scale, so the shift is in figure units: the top left corner of the
            // bounds lands at pixel (15, 15).
            canvas.Translate(Margin - b.Left, Margin - b.Top);
            art.Paint(canvas);
        }

        // One pixel less than the border, 14 instead of 15, which allows for antialiasing along
        // the edge.
        int inset = (int)(Margin * Scale) - 1;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                bool outside = x < inset || y < inset || x >= w - inset || y >= h - inset;
                if (outside)
                    Assert.True(bitmap.GetPixel(x, y).Alpha == 0, $"{art.Key} paints outside its bounds at ({x}, {y})");
            }
        }
    }
}
