using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Folds in hanging cloth: tapered slivers of shade and light laid along curves blended between a cloth's edges.</summary>
public static class Folds
{
    /// <summary>Lays <paramref name="count"/> folds across <paramref name="cloth"/>: each a deep crease, a soft light ridge beside it
    /// and a faint highlight, narrow at the top and widening to the hem. Clip to the cloth's outline first.</summary>
    /// <remarks><paramref name="depth"/> scales the folds' opacity (1 for satin, less for stiff or busy fabrics);
    /// <paramref name="spread"/> is the widest sliver at the hem; folds start at down = <paramref name="from"/>.</remarks>
    public static void Lay(SKCanvas canvas, ClothMap cloth, int count, Material m, float depth = 1, float spread = 22, float from = 0)
    {
        // Each sliver is its own small path: the rasteriser pays for every edge on every row a path spans, so one
        // path of all the folds, as tall and wide as the skirt, fills slower than the folds drawn one by one. The
        // slivers of one tone never overlap, so drawing them apart blends them just the same.
        using var shade = Paints.Fill(m.Shade, 0.5f * depth);
        using var light = Paints.Fill(m.Light, 0.5f * depth);
        using var shine = Paints.Fill(SKColors.White, 0.22f * depth);
        for (int i = 1; i < count; i++)
        {
            var line = cloth.Line(i / (float)count);
            if (from > 0)
                line = Part(line, from);
            // A fixed pattern of widths keeps folds irregular without dice, so the picture stays a pure function.
            float w = spread * (0.7f + (0.3f * ((i * 7) % 3)));
            Draw(canvas, line, -w * 0.8f, shade);
            Draw(canvas, line, w, light);
            Draw(canvas, line, w * 0.35f, shine);
        }
    }

    private static void Draw(SKCanvas canvas, Cubic line, float width, SKPaint paint)
    {
        using var path = SliverPath(line, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A tapered sliver along <paramref name="line"/>: zero width at its start, <paramref name="width"/> across at its end.</summary>
    public static void Sliver(SKCanvas canvas, Cubic line, float width, SKColor color, float opacity, float overshoot = 30)
    {
        using var path = SliverPath(line, width, overshoot);
        using var paint = Paints.Fill(color, opacity);
        canvas.DrawPath(path, paint);
    }

    /// <summary>The outline of a tapered sliver (see <see cref="Sliver"/>).</summary>
    public static SKPath SliverPath(Cubic line, float width, float overshoot = 30)
    {
        using var path = new SKPathBuilder();
        AddSliver(path, line, width, overshoot);
        return path.Detach();
    }

    /// <summary>Adds a tapered sliver (see <see cref="Sliver"/>) to <paramref name="path"/> as a closed contour.</summary>
    public static void AddSliver(SKPathBuilder path, Cubic line, float width, float overshoot = 30)
    {
        var end = new SKPoint(line.D.X, line.D.Y + overshoot);
        path.MoveTo(line.A);
        path.CubicTo(line.B, line.C, end);
        path.LineTo(end.X + width, end.Y);
        path.CubicTo(line.C.X + (width * 0.7f), line.C.Y, line.B.X + (width * 0.2f), line.B.Y, line.A.X, line.A.Y);
        path.Close();
    }

    /// <summary>The part of <paramref name="c"/> from parameter <paramref name="t"/> to its end.</summary>
    public static Cubic Part(Cubic c, float t)
    {
        // de Casteljau split: the second half's control points.
        var ab = Cubic.Lerp(c.A, c.B, t);
        var bc = Cubic.Lerp(c.B, c.C, t);
        var cd = Cubic.Lerp(c.C, c.D, t);
        var abc = Cubic.Lerp(ab, bc, t);
        var bcd = Cubic.Lerp(bc, cd, t);
        return new Cubic(Cubic.Lerp(abc, bcd, t), bcd, cd, c.D);
    }
}
