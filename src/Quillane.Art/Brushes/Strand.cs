using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Strings beads, pearls, coins, flowers or gems along any path, spaced evenly by length so that they never
/// bunch where the curve bends. Borders, necklaces and fringes all use it.</summary>
public static class Strand
{
    /// <summary>Where the <paramref name="count"/> stops along <paramref name="path"/> lie, one at each end, with the
    /// direction of the path there in degrees (0 = along +x).</summary>
    public static (SKPoint At, float Degrees)[] Stops(SKPath path, int count)
    {
        using var measure = new SKPathMeasure(path, false, 1);
        float length = measure.Length;
        var stops = new (SKPoint, float)[Math.Max(0, count)];
        for (int i = 0; i < stops.Length; i++)
        {
            float d = count == 1 ? length / 2 : length * i / (count - 1);
            measure.GetPositionAndTangent(d, out var at, out var tangent);
            stops[i] = (at, MathF.Atan2(tangent.Y, tangent.X) * 180 / MathF.PI);
        }

        return stops;
    }

    /// <summary>How many things of pitch <paramref name="spacing"/> fit along <paramref name="path"/>, ends included.</summary>
    public static int Fit(SKPath path, float spacing)
    {
        using var measure = new SKPathMeasure(path, false, 1);
        return Math.Max(2, (int)MathF.Round(measure.Length / spacing) + 1);
    }

    /// <summary>Calls <paramref name="place"/> (point, direction in degrees, index) at <paramref name="count"/> even stops along <paramref name="path"/>.</summary>
    public static void Each(SKPath path, int count, Action<SKPoint, float, int> place)
    {
        var stops = Stops(path, count);
        for (int i = 0; i < stops.Length; i++)
            place(stops[i].At, stops[i].Degrees, i);
    }

    /// <summary>Strings beads of radius <paramref name="r"/> touching along <paramref name="path"/>, painting each with <paramref name="bead"/> (point, radius, index).</summary>
    public static void Beads(SKPath path, float r, float gap, Action<SKPoint, float, int> bead) =>
        Each(path, Fit(path, (2 * r) + gap), (at, _, i) => bead(at, r, i));

    /// <summary>A fine metal chain along <paramref name="path"/>: oval links of <paramref name="link"/>, alternately face-on and edge-on.</summary>
    public static void Chain(SKCanvas canvas, SKPath path, Material metal, float link)
    {
        using var edge = Paints.Stroke(metal.Line, MathF.Max(0.5f, link * 0.32f), 0.8f);
        canvas.DrawPath(path, edge);
        using var face = Paints.Stroke(metal.Base, MathF.Max(0.4f, link * 0.2f));
        using var lit = Paints.Stroke(metal.Light, MathF.Max(0.3f, link * 0.14f));
        Each(path, Fit(path, link * 0.9f), (at, degrees, i) =>
        {
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            canvas.RotateDegrees(degrees);
            var oval = i % 2 == 0 ? new SKRect(-link * 0.55f, -link * 0.3f, link * 0.55f, link * 0.3f) : new SKRect(-link * 0.55f, -link * 0.1f, link * 0.55f, link * 0.1f);
            canvas.DrawOval(oval, face);
            canvas.DrawArc(oval, 180, 120, false, lit);
            canvas.Restore();
        });
    }
}
