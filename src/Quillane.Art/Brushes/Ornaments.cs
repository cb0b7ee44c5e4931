using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Small motifs for embroidery, lace, appliqué and jewellery, each drawn around a centre point.</summary>
public static class Ornaments
{
    // Unit flowers (radius 1) for each petal count, built once: a flower is then three draws, however many petals.
    private static readonly SKPath[] Petals = [.. Enumerable.Range(0, 13).Select(UnitFlower)];

    /// <summary>A flower of <paramref name="petals"/> (3 to 12) round petals with a centre of another colour.</summary>
    public static void Flower(SKCanvas canvas, SKPoint at, float radius, SKColor petal, SKColor line, SKColor heart, int petals = 6)
    {
        var shape = Petals[Math.Clamp(petals, 3, 12)];
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(radius);
        using var fill = Paints.Fill(petal);
        canvas.DrawPath(shape, fill);
        if (line.Alpha > 0)
        {
            using var stroke = Paints.Stroke(line, MathF.Max(0.5f / radius, 0.09f), 0.9f);
            canvas.DrawPath(shape, stroke);
        }

        using var centre = Paints.Fill(heart);
        canvas.DrawCircle(0, 0, 0.3f, centre);
        canvas.Restore();
    }

    /// <summary>Many flowers of one kind (see <see cref="Flower"/>): scattered lace, a sprigged net.</summary>
    public static void Flowers(SKCanvas canvas, IEnumerable<(SKPoint At, float Radius)> flowers, SKColor petal, SKColor line, SKColor heart, int petals = 6)
    {
        foreach (var (at, radius) in flowers)
            Flower(canvas, at, radius, petal, line, heart, petals);
    }

    private static SKPath UnitFlower(int petals)
    {
        using var b = new SKPathBuilder();
        for (int k = 0; k < Math.Max(petals, 3); k++)
        {
            float a = (k * 2 * MathF.PI / Math.Max(petals, 3)) - (MathF.PI / 2);
            b.AddCircle(MathF.Cos(a) * 0.58f, MathF.Sin(a) * 0.58f, 0.45f, SKPathDirection.Clockwise);
        }

        return b.Detach();
    }

    /// <summary>A rose seen from above: a cup of petals with a spiral in the line tone.</summary>
    public static void Rose(SKCanvas canvas, SKPoint at, float radius, Material m)
    {
        Flower(canvas, at, radius, m.Base, m.Line, m.Base, 5);
        using var cup = Paints.Fill(m.Light);
        using var line = Paints.Stroke(m.Line, MathF.Max(0.6f, radius * 0.08f));
        canvas.DrawCircle(at, radius * 0.62f, cup);
        canvas.DrawCircle(at, radius * 0.62f, line);
        using var spiralBuilder = new SKPathBuilder();
        spiralBuilder.MoveTo(at.X - (radius * 0.38f), at.Y);
        spiralBuilder.ArcTo(new SKRect(at.X - (radius * 0.38f), at.Y - (radius * 0.34f), at.X + (radius * 0.3f), at.Y + (radius * 0.34f)), 180, 300, false);
        spiralBuilder.ArcTo(new SKRect(at.X - (radius * 0.16f), at.Y - (radius * 0.2f), at.X + (radius * 0.12f), at.Y + (radius * 0.12f)), 120, 270, false);
        using var spiral = spiralBuilder.Detach();
        canvas.DrawPath(spiral, line);
    }

    /// <summary>A leaf pointing along <paramref name="angle"/> (degrees, 0 = right).</summary>
    public static void Leaf(SKCanvas canvas, SKPoint at, float length, float angle, SKColor fill, SKColor line)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(angle);
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.QuadTo(length * 0.5f, -length * 0.32f, length, 0);
        builder.QuadTo(length * 0.5f, length * 0.32f, 0, 0);
        builder.Close();
        using var path = builder.Detach();
        using var f = Paints.Fill(fill);
        using var s = Paints.Stroke(line, MathF.Max(0.5f, length * 0.05f), 0.8f);
        canvas.DrawPath(path, f);
        canvas.DrawPath(path, s);
        canvas.DrawLine(0, 0, length * 0.8f, 0, s);
        canvas.Restore();
    }

    /// <summary>A paisley (mango) outline with a dot in its belly, tail curling up and to the right, scaled by <paramref name="size"/>.</summary>
    public static void Paisley(SKCanvas canvas, SKPoint at, float size, SKColor color, float width = 2)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(size / 20f);
        using var path = SKPath.ParseSvgPathData("M0,16 C-16,14 -14,-6 2,-12 C6,-14 6,-18 3,-21 C18,-14 18,14 0,16Z");
        using var line = Paints.Stroke(color, width * 20f / size);
        canvas.DrawPath(path, line);
        using var dot = Paints.Fill(color);
        canvas.DrawCircle(1, 5, 4.5f, dot);
        canvas.Restore();
    }

    /// <summary>A scalloped lace edge hanging from the polyline <paramref name="along"/>: arcs of <paramref name="depth"/> with eyelets.</summary>
    public static void LaceEdge(SKCanvas canvas, IReadOnlyList<SKPoint> along, float depth, SKColor lace, SKColor line)
    {
        using var fill = Paints.Fill(lace, 0.95f);
        using var stroke = Paints.Stroke(line, MathF.Max(0.6f, depth * 0.08f), 0.7f);
        using var hole = Paints.Fill(line, 0.35f);
        for (int i = 1; i < along.Count; i++)
        {
            var a = along[i - 1];
            var b = along[i];
            var mid = Cubic.Lerp(a, b, 0.5f);
            using var builder = new SKPathBuilder();
            builder.MoveTo(a);
            builder.CubicTo(a.X, a.Y + (depth * 1.3f), b.X, b.Y + (depth * 1.3f), b.X, b.Y);
            builder.Close();
            using var arc = builder.Detach();
            canvas.DrawPath(arc, fill);
            canvas.DrawPath(arc, stroke);
            canvas.DrawCircle(mid.X, mid.Y + (depth * 0.45f), depth * 0.16f, hole);
        }
    }
}
