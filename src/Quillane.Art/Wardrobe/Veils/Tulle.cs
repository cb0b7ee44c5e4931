using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Veils;

/// <summary>Painting veil cloth: translucent sheets and drapes with soft folds, the fabric's pattern and its trimmed edge.</summary>
internal static class Tulle
{
    /// <summary>A hanging piece between two edges: the cloth at <paramref name="opacity"/>, folds, pattern and a trimmed outline.</summary>
    public static void Drape(SKCanvas canvas, ClothMap cloth, int folds, float border, VeilPaint p, float opacity)
    {
        using var shape = cloth.Outline(folds, 8);
        Sheet(canvas, shape, p, opacity, cloth, folds);
        Edge(canvas, shape, border, p);
    }

    /// <summary>Fills <paramref name="shape"/> with the cloth, lays folds when given the cloth's map, and scatters the fabric's pattern unless told not to.</summary>
    public static void Sheet(SKCanvas canvas, SKPath shape, VeilPaint p, float opacity, ClothMap? cloth = null, int folds = 0, bool pattern = true)
    {
        var m = p.Palette.Cloth;
        var b = shape.Bounds;
        // Painted small on a pale ground, tulle needs more body and a firmer edge to read at all.
        float body = p.Icon ? MathF.Min(1, opacity * 1.5f) : opacity;
        using (var fill = Paints.Fill(Paints.Across(m, b.Left, b.Right), body))
            canvas.DrawPath(shape, fill);
        using (Cutout.Inside(canvas, shape))
        {
            if (cloth is { } map)
                Folds.Lay(canvas, map, folds, m, opacity, map.Width(1) / folds * 0.4f);
            if (pattern)
                p.Fabric.Field(canvas, shape, p);
        }

        using var line = p.Icon ? Paints.Stroke(m.Line, 2.4f, 0.8f) : Paints.Outline(m, 1, 0.6f);
        canvas.DrawPath(shape, line);
    }

    /// <summary>Trims an edge with the fabric's border.</summary>
    public static void Edge(SKCanvas canvas, SKPath edge, float width, VeilPaint p) => p.Fabric.Border(canvas, edge, width, p);
}
