using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>A cubic Bézier curve from <see cref="A"/> to <see cref="D"/> with control points <see cref="B"/> and <see cref="C"/>.</summary>
/// <remarks>The edges of skirts, locks of hair and veils are cubics, so that two of them can be blended into the
/// curves between them; that is how folds and strands follow a shape.</remarks>
public readonly record struct Cubic(SKPoint A, SKPoint B, SKPoint C, SKPoint D)
{
    /// <summary>Builds a curve from eight coordinates.</summary>
    public Cubic(float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy)
        : this(new SKPoint(ax, ay), new SKPoint(bx, by), new SKPoint(cx, cy), new SKPoint(dx, dy))
    {
    }

    /// <summary>The point at parameter <paramref name="t"/> (0 at <see cref="A"/>, 1 at <see cref="D"/>).</summary>
    public SKPoint At(float t)
    {
        float u = 1 - t;
        float a = u * u * u, b = 3 * u * u * t, c = 3 * u * t * t, d = t * t * t;
        return new SKPoint(
            (a * A.X) + (b * B.X) + (c * C.X) + (d * D.X),
            (a * A.Y) + (b * B.Y) + (c * C.Y) + (d * D.Y));
    }

    /// <summary>The unnormalised direction of the curve at <paramref name="t"/>.</summary>
    public SKPoint TangentAt(float t)
    {
        float u = 1 - t;
        float a = 3 * u * u, b = 6 * u * t, c = 3 * t * t;
        return new SKPoint(
            (a * (B.X - A.X)) + (b * (C.X - B.X)) + (c * (D.X - C.X)),
            (a * (B.Y - A.Y)) + (b * (C.Y - B.Y)) + (c * (D.Y - C.Y)));
    }

    /// <summary>The curve run backwards, from <see cref="D"/> to <see cref="A"/>.</summary>
    public Cubic Reversed => new(D, C, B, A);

    /// <summary>The curve reflected in the figure's middle line (x = 0).</summary>
    public Cubic Mirrored => new(Mirror.Point(A), Mirror.Point(B), Mirror.Point(C), Mirror.Point(D));

    /// <summary>The curve moved by (<paramref name="dx"/>, <paramref name="dy"/>).</summary>
    public Cubic Offset(float dx, float dy)
    {
        var d = new SKPoint(dx, dy);
        return new Cubic(A + d, B + d, C + d, D + d);
    }

    /// <summary>The curve between <paramref name="a"/> (t = 0) and <paramref name="b"/> (t = 1), point by point.</summary>
    public static Cubic Blend(Cubic a, Cubic b, float t) => new(
        Lerp(a.A, b.A, t), Lerp(a.B, b.B, t), Lerp(a.C, b.C, t), Lerp(a.D, b.D, t));

    /// <summary>The point a fraction <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));

    /// <summary>Continues <paramref name="path"/> along this curve: a move (when <paramref name="start"/>) or a line to <see cref="A"/>, then the curve.</summary>
    public void AppendTo(SKPathBuilder path, bool start = false)
    {
        if (start)
            path.MoveTo(A);
        else
            path.LineTo(A);
        path.CubicTo(B, C, D);
    }

    /// <summary>A new open path along this curve.</summary>
    public SKPath ToPath()
    {
        using var path = new SKPathBuilder();
        AppendTo(path, start: true);
        return path.Detach();
    }
}
