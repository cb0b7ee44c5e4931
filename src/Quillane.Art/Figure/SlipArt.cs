/*
 * Paints the underclothes in three independent calls, one each for the camisole, petticoat and
 * shoes, all in the figure's own coordinates with x = 0 down the middle. Every garment is filled
 * first, then shaded, outlined and trimmed, so lace and ornaments lie over the lines. The satin
 * material is shared by both garments and is also the default colour of the shoes.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Figure;

/// <summary>Paints what the bride wears under everything: a satin camisole, a knee-length petticoat, and plain shoes.</summary>
internal static class SlipArt
{
    /// <summary>The slip's soft ivory satin.</summary>
    public static readonly Material Satin = new(
        SKColor.Parse("#fffdfb"), SKColor.Parse("#f8efec"), SKColor.Parse("#e6d3d4"), SKColor.Parse("#b89ca4"));

    private static readonly SKPath Camisole = Mirror.Outline(
        "M0,448 C18,430 58,422 92,440 C95,500 63,552 60,608 Q30,616 0,616 Z");

    private static readonly SKPath Straps = SKPath.ParseSvgPathData(
        "M44,354 L52,354 L66,434 L56,436 Z M-44,354 L-52,354 L-66,434 L-56,436 Z");

    /// <summary>
    /// The waist starts at y 600, above the camisole's lower edge at 608 to 616, so the two overlap
    /// and leave no gap.
    /// </summary>
    private static readonly ClothMap Petticoat = ClothMap.Symmetric(new Cubic(58, 600, 100, 650, 118, 860, 134, 1180), sag: 14);

    /// <summary>The camisole: satin with a scalloped lace edge along the neckline.</summary>
    public static void Top(SKCanvas canvas)
    {
        using (var fill = Paints.Fill(Paints.Across(Satin, -100, 100)))
        {
            // Straps come before the camisole so that its neckline covers their lower ends.
            canvas.DrawPath(Straps, fill);
            canvas.DrawPath(Camisole, fill);
        }

        Soft.InnerShade(canvas, Camisole, Satin.Shade, 14, 0.8f);
        using var line = Paints.Outline(Satin, 1.3f);
        canvas.DrawPath(Straps, line);
        canvas.DrawPath(Camisole, line);
        // Dividing by 14 gives 15 points that include both armpits, and puts point 7 exactly on
        // the central dip, where the rose then sits.
        var points = Enumerable.Range(0, 15).Select(i => Neckline(i / 14f)).ToArray();
        Ornaments.LaceEdge(canvas, points, 5, Satin.Light, Satin.Line);
        Ornaments.Rose(canvas, new SKPoint(0, 446), 7, new Material(SKColor.Parse("#fff3f5"), SKColor.Parse("#f6cdd6"), SKColor.Parse("#e4a3b3"), SKColor.Parse("#c27a8e")));
    }

    /// <summary>The petticoat: a gently flared satin skirt to just below the knee, with a lace hem.</summary>
    public static void Bottom(SKCanvas canvas)
    {
        using var outline = Petticoat.Outline(8, 6);
        canvas.Save();
        // This clip lasts until the final Restore, so the fill, folds, outline and lace hem all
        // leave the arms free.
        canvas.ClipPath(Outlines.Arms, SKClipOperation.Difference, antialias: true);
        using (var fill = Paints.Fill(Paints.Across(Satin, -130, 130)))
            canvas.DrawPath(outline, fill);
        // The inner save confines only the folds to the skirt; it ends before the outline so that
        // the stroke keeps its full width.
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        Folds.Lay(canvas, Petticoat, 8, Satin, 0.8f, 16);
        canvas.Restore();
        using var line = Paints.Outline(Satin, 1.4f);
        canvas.DrawPath(outline, line);
        var hem = Enumerable.Range(0, 23).Select(i => Petticoat.At(i / 22f, 1)).ToArray();
        Ornaments.LaceEdge(canvas, hem, 7, Satin.Light, Satin.Line);
        canvas.Restore();
    }

    /// <summary>
    /// Follows the top edge of Camisole to within 2 units at the armpits, so a change to either
    /// curve needs the same change in the other.
    /// </summary>
    private static SKPoint Neckline(float t)
    {
        // The neckline runs from armpit to armpit, dipping in the middle.
        var left = new Cubic(-90, 440, -58, 422, -18, 430, 0, 448);
        var right = new Cubic(0, 448, 18, 430, 58, 422, 90, 440);
        // Each half of t is stretched to a whole curve: 0.25 is the middle of the left one, and
        // 0.5 starts the right one at (0, 448), where the left ends.
        return t < 0.5f ? left.At(t * 2) : right.At((t - 0.5f) * 2);
    }

    private static readonly SKPath ShoeRight = SKPath.ParseSvgPathData(
        "M15,1498 C22,1512 36,1514 45,1498 C52,1516 52,1540 43,1551 Q30,1559 18,1551 C11,1536 11,1514 15,1498 Z");

    /// <summary>Plain closed shoes in a colour that suits the style.</summary>
    public static void Shoes(SKCanvas canvas, Ethnicity style)
    {
        var m = style switch
        {
            Ethnicity.Indian => Metals.Gold,
            Ethnicity.African => new Material(SKColor.Parse("#f4c98e"), SKColor.Parse("#d39a5a"), SKColor.Parse("#a46b34"), SKColor.Parse("#6e4320")),
            _ => Satin,
        };
        // Only the right shoe is described; the glint is inside the callback, so it is mirrored
        // along with the shoe.
        Mirror.Twice(canvas, c =>
        {
            using (var fill = Paints.Fill(Paints.Rounded(m, ShoeRight.Bounds)))
                c.DrawPath(ShoeRight, fill);
            using (var line = Paints.Outline(m, 1.3f))
                c.DrawPath(ShoeRight, line);
            Shine.Glint(c, new SKPoint(26, 1530), 4, 0.8f);
        });
    }
}
