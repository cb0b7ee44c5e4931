using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>A piece of cloth hanging between a left and a right edge curve, addressed as (across, down) in [0, 1]².</summary>
/// <remarks>Across blends the two edges; down runs along the blended curve from its top (0) to the hem (1), which
/// sags by <see cref="Sag"/> in the middle as cloth does. Borders, lace and motifs placed through <see cref="At"/>
/// follow the drape, and <see cref="Grow"/> makes them larger toward the hem.</remarks>
/// <param name="Left">The left edge, from top to hem.</param>
/// <param name="Right">The right edge, from top to hem.</param>
/// <param name="Sag">How far the middle of the hem hangs below its ends.</param>
public readonly record struct ClothMap(Cubic Left, Cubic Right, float Sag = 0)
{
    /// <summary>A symmetric cloth whose right edge is <paramref name="right"/> and left edge its mirror.</summary>
    public static ClothMap Symmetric(Cubic right, float sag = 0) => new(right.Mirrored, right, sag);

    /// <summary>The curve running down the cloth at <paramref name="across"/>, with the hem's sag.</summary>
    public Cubic Line(float across)
    {
        var c = Cubic.Blend(Left, Right, across);
        float sag = Sag * MathF.Sin(MathF.PI * Math.Clamp(across, 0, 1));
        return new Cubic(c.A, c.B, new SKPoint(c.C.X, c.C.Y + (sag * 0.5f)), new SKPoint(c.D.X, c.D.Y + sag));
    }

    /// <summary>The point at (<paramref name="across"/>, <paramref name="down"/>).</summary>
    public SKPoint At(float across, float down) => Line(across).At(down);

    /// <summary>A size factor for ornaments at <paramref name="down"/>: 0.55 at the top, growing to 1 at the hem.</summary>
    public static float Grow(float down) => 0.55f + (0.45f * down);

    /// <summary>The width of the cloth at <paramref name="down"/>, for spacing ornaments evenly.</summary>
    public float Width(float down) => SKPoint.Distance(At(0, down), At(1, down));

    /// <summary>The outline: down the left edge, along a hem of <paramref name="scallops"/> soft bulges, up the right edge, then across the top.</summary>
    public SKPath Outline(int scallops, float bulge)
    {
        using var path = new SKPathBuilder();
        Left.AppendTo(path, start: true);
        AppendHem(path, scallops, bulge);
        Right.Reversed.AppendTo(path);
        path.Close();
        return path.Detach();
    }

    /// <summary>The band between <paramref name="down0"/> and <paramref name="down1"/>, across the whole cloth.</summary>
    public SKPath Band(float down0, float down1, int steps = 24)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(At(0, down0));
        for (int i = 1; i <= steps; i++)
            path.LineTo(At(i / (float)steps, down0));
        for (int i = steps; i >= 0; i--)
            path.LineTo(At(i / (float)steps, down1));
        path.Close();
        return path.Detach();
    }

    /// <summary>A curve across the cloth at <paramref name="down"/>, as a polyline path (for seams, trims and sashes).</summary>
    public SKPath Across(float down, float from = 0, float to = 1, int steps = 24)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(At(from, down));
        for (int i = 1; i <= steps; i++)
            path.LineTo(At(from + ((to - from) * i / steps), down));
        return path.Detach();
    }

    private void AppendHem(SKPathBuilder path, int scallops, float bulge)
    {
        var previous = At(0, 1);
        for (int i = 1; i <= scallops; i++)
        {
            var next = At(i / (float)scallops, 1);
            var mid = Cubic.Lerp(previous, next, 0.5f);
            path.QuadTo(mid.X, mid.Y + bulge, next.X, next.Y);
            previous = next;
        }
    }
}
