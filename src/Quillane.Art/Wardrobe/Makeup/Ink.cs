using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>The few strokes make-up is painted with: curves through key points, ribbons along them and tapered hairs.</summary>
internal static class Ink
{
    /// <summary>Samples a smooth curve through <paramref name="keys"/> (a Catmull-Rom spline), <paramref name="steps"/> points a span.</summary>
    public static SKPoint[] Through(int steps, params SKPoint[] keys)
    {
        var points = new SKPoint[(keys.Length - 1) * steps + 1];
        for (int span = 0; span < keys.Length - 1; span++)
        {
            var p0 = keys[Math.Max(0, span - 1)];
            var p1 = keys[span];
            var p2 = keys[span + 1];
            var p3 = keys[Math.Min(keys.Length - 1, span + 2)];
            for (int i = 0; i < steps; i++)
            {
                float t = i / (float)steps;
                points[span * steps + i] = CatmullRom(p0, p1, p2, p3, t);
            }
        }

        points[^1] = keys[^1];
        return points;
    }

    /// <summary>Samples the cubic Bezier curve a, b, c, d at <paramref name="count"/> evenly spaced parameters.</summary>
    public static SKPoint[] Cubic(SKPoint a, SKPoint b, SKPoint c, SKPoint d, int count = 33)
    {
        var points = new SKPoint[count];
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)(count - 1);
            float u = 1 - t;
            points[i] = new SKPoint(
                u * u * u * a.X + 3 * u * u * t * b.X + 3 * u * t * t * c.X + t * t * t * d.X,
                u * u * u * a.Y + 3 * u * u * t * b.Y + 3 * u * t * t * c.Y + t * t * t * d.Y);
        }

        return points;
    }

    /// <summary>The point a fraction <paramref name="t"/> of the way along a sampled curve.</summary>
    public static SKPoint At(SKPoint[] curve, float t)
    {
        float f = Math.Clamp(t, 0, 1) * (curve.Length - 1);
        int i = Math.Min((int)f, curve.Length - 2);
        return Lerp(curve[i], curve[i + 1], f - i);
    }

    /// <summary>The unit direction of a sampled curve at <paramref name="t"/>.</summary>
    public static SKPoint Along(SKPoint[] curve, float t)
    {
        int i = Math.Min((int)(Math.Clamp(t, 0, 1) * (curve.Length - 1)), curve.Length - 2);
        return Unit(curve[i + 1] - curve[i]);
    }

    /// <summary>The unit normal of a sampled curve at <paramref name="t"/>: the direction turned a quarter to the left
    /// (upwards on a curve that runs to the right).</summary>
    public static SKPoint Normal(SKPoint[] curve, float t)
    {
        var d = Along(curve, t);
        return new SKPoint(d.Y, -d.X);
    }

    /// <summary>The band between two offsets along a curve's normal; each offset is a function of the place along it (0-1).</summary>
    public static SKPath Ribbon(SKPoint[] spine, Func<float, float> outer, Func<float, float> inner)
    {
        using var path = new SKPathBuilder();
        for (int i = 0; i < spine.Length; i++)
        {
            float t = i / (float)(spine.Length - 1);
            var p = spine[i] + Scale(Normal(spine, t), outer(t));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        for (int i = spine.Length - 1; i >= 0; i--)
        {
            float t = i / (float)(spine.Length - 1);
            path.LineTo(spine[i] + Scale(Normal(spine, t), inner(t)));
        }

        path.Close();
        return path.Detach();
    }

    /// <summary>A band of width <paramref name="width"/>(t) centred on the curve.</summary>
    public static SKPath Band(SKPoint[] spine, Func<float, float> width) =>
        Ribbon(spine, t => width(t) / 2, t => -width(t) / 2);

    /// <summary>Adds a hair: a stroke bent through <paramref name="bend"/> that narrows from <paramref name="width"/> at
    /// its root to a point at its tip.</summary>
    public static void Hair(SKPathBuilder path, SKPoint root, SKPoint bend, SKPoint tip, float width)
    {
        var across = Scale(Normal([root, tip], 0), width / 2);
        path.MoveTo(root + across);
        path.QuadTo(bend + Scale(across, 0.6f), tip);
        path.QuadTo(bend - Scale(across, 0.6f), root - across);
        path.Close();
    }

    /// <summary>Adds a closed outline through the points.</summary>
    public static void Polygon(SKPathBuilder path, ReadOnlySpan<SKPoint> points)
    {
        path.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++)
        {
            path.LineTo(points[i]);
        }

        path.Close();
    }

    /// <summary>A repeatable number in [0, 1) for <paramref name="seed"/>, so that scattered specks are the same at every paint.</summary>
    public static float Noise(int seed)
    {
        uint h = (uint)seed * 0x9E3779B1u;
        h ^= h >> 15;
        h *= 0x85EBCA77u;
        h ^= h >> 13;
        h *= 0xC2B2AE3Du;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Mixes two points.</summary>
    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    /// <summary>Scales a vector.</summary>
    public static SKPoint Scale(SKPoint v, float k) => new(v.X * k, v.Y * k);

    /// <summary>The vector with length one in the same direction (zero stays zero).</summary>
    public static SKPoint Unit(SKPoint v)
    {
        float length = v.Length;
        return length > 1e-5f ? new SKPoint(v.X / length, v.Y / length) : v;
    }

    /// <summary>Turns a vector by <paramref name="degrees"/> (clockwise on the y-down sheet).</summary>
    public static SKPoint Turn(SKPoint v, float degrees)
    {
        float a = degrees * MathF.PI / 180;
        float c = MathF.Cos(a);
        float s = MathF.Sin(a);
        return new SKPoint(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>An anti-aliased fill of one colour.</summary>
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };

    /// <summary>An anti-aliased round-ended stroke.</summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A fill whose edges are softened by a blur of <paramref name="sigma"/> units.</summary>
    public static SKPaint Soft(SKColor color, float sigma) => new()
    {
        IsAntialias = true,
        Color = color,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
    };

    /// <summary>A fill that fades from <paramref name="inner"/> at the centre to transparent at <paramref name="radius"/>.</summary>
    public static SKPaint Glow(SKPoint centre, float radius, SKColor inner, float hold = 0) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(
            centre, radius, [inner, inner, inner.WithAlpha(0)], [0, hold, 1], SKShaderTileMode.Clamp),
    };

    /// <summary>A fill that runs through <paramref name="colors"/> from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static SKPaint Gradient(SKPoint from, SKPoint to, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(from, to, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>Paints a soft oval glow: <paramref name="color"/> at the centre fading out at the rim.</summary>
    public static void Oval(SKCanvas canvas, SKPoint centre, float rx, float ry, float degrees, SKColor color, float hold = 0)
    {
        canvas.Save();
        canvas.Translate(centre);
        canvas.RotateDegrees(degrees);
        canvas.Scale(rx, ry);
        using var paint = Glow(SKPoint.Empty, 1, color, hold);
        canvas.DrawCircle(SKPoint.Empty, 1, paint);
        canvas.Restore();
    }

    /// <summary>Mixes two colours, alpha included.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>The colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public static SKColor Fade(SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    private static SKPoint CatmullRom(SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return new SKPoint(
            0.5f * (2 * p1.X + (-p0.X + p2.X) * t + (2 * p0.X - 5 * p1.X + 4 * p2.X - p3.X) * t2 + (-p0.X + 3 * p1.X - 3 * p2.X + p3.X) * t3),
            0.5f * (2 * p1.Y + (-p0.Y + p2.Y) * t + (2 * p0.Y - 5 * p1.Y + 4 * p2.Y - p3.Y) * t2 + (-p0.Y + 3 * p1.Y - 3 * p2.Y + p3.Y) * t3));
    }
}
