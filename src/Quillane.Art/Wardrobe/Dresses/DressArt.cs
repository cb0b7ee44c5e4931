using Quillane.Art.Brushes;
using Quillane.Art.Figure;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Dresses;

/// <summary>Paints dresses of every tradition from a cut, a fabric and a palette.</summary>
public sealed class DressArt : ICategoryArt
{
    /// <summary>Every cut, by name. Each tradition keeps its cuts in a file of its own and adds them here.</summary>
    internal static readonly IReadOnlyDictionary<string, DressCut> CutTable = Index([.. WesternCuts.All, .. IndianCuts.All, .. AfricanCuts.All], c => c.Name);

    /// <summary>Every fabric, by name.</summary>
    internal static readonly IReadOnlyDictionary<string, Fabric> FabricTable = Index([.. WesternFabrics.All, .. IndianFabrics.All, .. AfricanFabrics.All], f => f.Name);

    /// <summary>Every palette, by name.</summary>
    internal static readonly IReadOnlyDictionary<string, DressPalette> PaletteTable = Index([.. DressPalette.Western, .. DressPalette.Indian, .. DressPalette.African], p => p.Name);

    /// <inheritdoc/>
    public Category Category => Category.Dress;

    /// <inheritdoc/>
    public IReadOnlyList<string> Cuts { get; } = [.. CutTable.Keys];

    /// <summary>The names of the fabrics a dress may name.</summary>
    public IReadOnlyList<string> Fabrics { get; } = [.. FabricTable.Keys];

    /// <summary>The names of the palettes a dress may name.</summary>
    public IReadOnlyList<string> Palettes { get; } = [.. PaletteTable.Keys];

    /// <inheritdoc/>
    public WornArt Worn(ItemLook look)
    {
        var (cut, paint) = Resolve(look, icon: false);
        return new WornArt(new Artwork($"dress/{look.Cut}/{look.Fabric}/{look.Palette}", Extent(cut), canvas => Paint(canvas, cut, paint)));
    }

    /// <inheritdoc/>
    public Artwork Icon(ItemLook look)
    {
        var (cut, paint) = Resolve(look, icon: true);
        var extent = Extent(cut);
        return new Artwork($"dress-icon/{look.Cut}/{look.Fabric}/{look.Palette}", new SKRect(0, 0, 200, 200), canvas =>
        {
            using (var glow = Paints.Fill(Paints.Glow(new SKPoint(100, 104), 100, SKColors.White.WithAlpha(200))))
                canvas.DrawCircle(100, 104, 100, glow);
            float scale = MathF.Min(184 / extent.Height, 184 / extent.Width);
            canvas.Save();
            canvas.Translate(100, 100);
            canvas.Scale(scale);
            canvas.Translate(-extent.MidX, -extent.MidY);
            Rim(canvas, cut, paint.Palette.Cloth, 2.6f / scale);
            Paint(canvas, cut, paint);
            canvas.Restore();
        });
    }

    /// <summary>Strokes every piece of <paramref name="cut"/> <paramref name="width"/> wide before the dress is painted
    /// over it, so that the outer half of the stroke rims the silhouette.</summary>
    /// <remarks>An icon shows a whole gown in under two hundred pixels, where its own outlines are thinner than a
    /// pixel: a white gown on the icon's pale glow, or a sheer sleeve, would have no edge at all.</remarks>
    private static void Rim(SKCanvas canvas, DressCut cut, Material cloth, float width)
    {
        using var rim = Paints.Stroke(cloth.Line, width, 0.85f);
        canvas.DrawPath(cut.Bodice, rim);
        foreach (var layer in cut.Skirts)
        {
            using var outline = layer.Cloth.Outline(layer.Folds, layer.Bulge);
            canvas.DrawPath(outline, rim);
        }

        foreach (var sleeve in cut.Sleeves)
            canvas.DrawPath(sleeve, rim);
        if (cut.Yoke is { } yoke)
            canvas.DrawPath(yoke, rim);
    }

    /// <summary>Paints <paramref name="cut"/> in figure sheet units: back pieces, skirts, bodice, trims, then the sleeves over the arms.</summary>
    public static void Paint(SKCanvas canvas, DressCut cut, DressPaint p)
    {
        // Arms lie over skirts, so the dress leaves them uncovered; an icon has no arms to leave.
        if (p.Icon)
            PaintCloth(canvas, cut, p);
        else
        {
            using (Cutout.Outside(canvas, cut.OverArms ?? Outlines.Arms, Extent(cut)))
                PaintCloth(canvas, cut, p);
        }

        foreach (var sleeve in cut.Sleeves)
        {
            if (cut.SheerSleeves)
                PaintSheer(canvas, sleeve, p);
            else if (cut.PatternedSleeves)
                PaintPatterned(canvas, sleeve, p);
            else
                PaintPiece(canvas, sleeve, p.Palette.Cloth);
        }

        cut.Cape?.Invoke(canvas, p);
    }

    /// <summary>Paints the pieces that lie under the arms: back pieces, skirts, bodice and trims.</summary>
    private static void PaintCloth(SKCanvas canvas, DressCut cut, DressPaint p)
    {
        cut.Under?.Invoke(canvas, p);
        foreach (var layer in cut.Skirts)
            PaintSkirt(canvas, layer, p);
        PaintBodice(canvas, cut.Bodice, p);
        if (cut.Yoke is { } yoke)
            PaintSheer(canvas, yoke, p);
        if (cut.Sash)
            PaintSash(canvas, p);
        cut.Over?.Invoke(canvas, p);
    }

    /// <summary>The area a cut covers, with room for lace and trims that reach past its outlines.</summary>
    public static SKRect Extent(DressCut cut)
    {
        var box = cut.Bodice.Bounds;
        foreach (var layer in cut.Skirts)
        {
            using var outline = layer.Cloth.Outline(layer.Folds, layer.Bulge);
            box.Union(outline.Bounds);
        }

        foreach (var sleeve in cut.Sleeves)
            box.Union(sleeve.Bounds);
        if (cut.Yoke is { } yoke)
            box.Union(yoke.Bounds);
        if (!cut.Reach.IsEmpty)
            box.Union(cut.Reach);
        box.Inflate(16, 16);
        return box;
    }

    /// <summary>Finds the cut, fabric and palette an item names; an unknown name is an error that says which field is wrong.</summary>
    public static (DressCut Cut, DressPaint Paint) Resolve(ItemLook look, bool icon)
    {
        var cut = Find(CutTable, look.Cut, "cut");
        var fabric = Find(FabricTable, look.Fabric, "fabric");
        var palette = Find(PaletteTable, look.Palette, "palette");
        return (cut, new DressPaint(fabric, palette, icon));
    }

    /// <summary>Fills a plain piece of cloth (a bodice, a sleeve) with the material lit from the left, and outlines it.</summary>
    public static void PaintPiece(SKCanvas canvas, SKPath piece, Material cloth)
    {
        var b = piece.Bounds;
        using (var fill = Paints.Fill(Paints.Across(cloth, b.Left, b.Right)))
            canvas.DrawPath(piece, fill);
        Soft.InnerShade(canvas, piece, cloth.Shade, 12, 0.8f);
        using var line = Paints.Outline(cloth, 1.5f);
        canvas.DrawPath(piece, line);
    }

    /// <summary>Fills a piece of the dress's own cloth (a sleeve, a drape) lit from the left, lays the fabric's pattern on it and outlines it.</summary>
    public static void PaintPatterned(SKCanvas canvas, SKPath piece, DressPaint p)
    {
        var cloth = p.Palette.Cloth;
        var b = piece.Bounds;
        using (var fill = Paints.Fill(Paints.Across(cloth, b.Left, b.Right)))
            canvas.DrawPath(piece, fill);
        using (Cutout.Inside(canvas, piece))
        {
            p.Fabric.Bodice(canvas, piece, p);
            Soft.InnerShade(canvas, piece, cloth.Shade, 12, 0.8f, clip: false);
        }

        using var line = Paints.Outline(cloth, 1.5f);
        canvas.DrawPath(piece, line);
    }

    /// <summary>Paints one skirt layer: the cloth, its folds and the fabric's pattern, its outline, then the fabric's hem.</summary>
    internal static void PaintSkirt(SKCanvas canvas, SkirtLayer layer, DressPaint p)
    {
        var cloth = p.Palette.Cloth;
        using var outline = layer.Cloth.Outline(layer.Folds, layer.Bulge);
        float spread = layer.Cloth.Width(1) / layer.Folds * 0.42f;
        if (layer.Sheer)
        {
            using var net = Paints.Tulle(cloth, 0.55f);
            canvas.DrawPath(outline, net);
            using (Cutout.Inside(canvas, outline))
                Folds.Lay(canvas, layer.Cloth, layer.Folds, cloth, 0.5f, spread);
            using var edge = Paints.Outline(cloth, 1.2f, 0.5f);
            canvas.DrawPath(outline, edge);
            return;
        }

        using (Cutout.Inside(canvas, outline))
        {
            using (var fill = Paints.Fill(cloth.Base))
                canvas.DrawPath(outline, fill);
            LightCloth(canvas, layer.Cloth, cloth);
            Folds.Lay(canvas, layer.Cloth, layer.Folds, cloth, p.Fabric.FoldDepth, spread);
            p.Fabric.Skirt(canvas, layer, p);
            Soft.InnerShade(canvas, outline, cloth.Shade, 18, 0.7f, clip: false);
        }
        using (var line = Paints.Outline(cloth, 1.6f))
            canvas.DrawPath(outline, line);
        p.Fabric.Hem(canvas, layer, p);
    }

    /// <summary>Lights a skirt (already filled with its base tone and clipped to it) from the left by a broad band of
    /// light, and shades it by one on the right.</summary>
    /// <remarks>Solid translucent bands rather than a gradient: on a large skirt they paint many times faster, and the
    /// folds over them hide the bands' edges.</remarks>
    private static void LightCloth(SKCanvas canvas, ClothMap map, Material cloth)
    {
        float w = map.Width(1);
        Folds.Sliver(canvas, map.Line(0.24f), w * 0.22f, cloth.Light, 0.55f, 40);
        Folds.Sliver(canvas, map.Line(0.3f), w * 0.1f, SKColors.White, 0.3f, 40);
        Folds.Sliver(canvas, map.Line(0.86f), -w * 0.2f, cloth.Shade, 0.45f, 40);
    }

    private static readonly SKPath Seams = SKPath.ParseSvgPathData("M46,430 C60,480 40,540 30,616 M-46,430 C-60,480 -40,540 -30,616");

    private static void PaintBodice(SKCanvas canvas, SKPath bodice, DressPaint p)
    {
        var cloth = p.Palette.Cloth;
        var b = bodice.Bounds;
        using (var fill = Paints.Fill(Paints.Across(cloth, b.Left, b.Right)))
            canvas.DrawPath(bodice, fill);
        using (Cutout.Inside(canvas, bodice))
        {
            using (var seam = Paints.Stroke(cloth.Line, 1.2f, 0.4f))
                canvas.DrawPath(Seams, seam);
            p.Fabric.Bodice(canvas, bodice, p);
            Soft.InnerShade(canvas, bodice, cloth.Shade, 14, 0.8f, clip: false);
        }

        using var line = Paints.Outline(cloth, 1.6f);
        canvas.DrawPath(bodice, line);
    }

    private static void PaintSheer(SKCanvas canvas, SKPath piece, DressPaint p)
    {
        var cloth = p.Palette.Cloth;
        using (var net = Paints.Tulle(cloth, 0.5f))
            canvas.DrawPath(piece, net);
        using (Cutout.Inside(canvas, piece))
        {
            var b = piece.Bounds;
            // Sprigs a little larger and sparser than a fine net's: they read the same and paint in two thirds of the time.
            int n = (int)(b.Width * b.Height / (p.Icon ? 1400 : 800));
            Ornaments.Flowers(canvas, Enumerable.Range(0, n).Select(i =>
            {
                var (u, v) = Scatter.Spread(i + 5);
                return (new SKPoint(b.Left + (u * b.Width), b.Top + (v * b.Height)), p.Icon ? 6f : 7f);
            }), cloth.Light, cloth.Shade, cloth.Shade, 5);
        }

        using var line = Paints.Outline(cloth, 1.1f, 0.6f);
        canvas.DrawPath(piece, line);
    }

    private static readonly SKPath SashBand = SKPath.ParseSvgPathData("M-61,588 Q0,606 61,588 L60,614 Q0,636 -60,614 Z");

    private static void PaintSash(SKCanvas canvas, DressPaint p)
    {
        PaintPiece(canvas, SashBand, p.Palette.Accent);
        Ornaments.Leaf(canvas, new SKPoint(40, 612), 20, 30, p.Palette.Cloth.Shade, p.Palette.Cloth.Line);
        Ornaments.Rose(canvas, new SKPoint(30, 610), 18, p.Palette.Accent);
        Ornaments.Rose(canvas, new SKPoint(52, 600), 11, p.Palette.Cloth);
    }

    private static IReadOnlyDictionary<string, T> Index<T>(IEnumerable<T> items, Func<T, string> name) =>
        items.ToDictionary(name, StringComparer.Ordinal);

    private static T Find<T>(IReadOnlyDictionary<string, T> table, string name, string field) =>
        table.TryGetValue(name, out var found)
            ? found
            : throw new KeyNotFoundException($"Unknown dress {field} \"{name}\"; known: {string.Join(", ", table.Keys)}.");
}
