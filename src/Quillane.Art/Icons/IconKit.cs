using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Icons;

/// <summary>Shapes and the one shading that every icon shares, so that a sheet of them reads as one set.</summary>
/// <remarks>Icons are painted on a 200-unit square. Each body gets a darker lip below it, a crescent of light on
/// its upper left, a crescent of shade on its lower edge, a gloss and an outline in its material's line tone.
/// The crescents are the shape minus a shifted copy of itself: solid bands paint far faster than blurs.</remarks>
internal static class IconKit
{
    /// <summary>The side of an icon's square.</summary>
    public const float Size = 200;

    /// <summary>The outline width of every body, so line weight matches across the set.</summary>
    public const float Line = 7;

    /// <summary>How far the lower lip shows below a body.</summary>
    public const float Lip = 8;

    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);

    public static SKPath Circle(float x, float y, float r)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(x, y, r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Oval(float left, float top, float right, float bottom)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(left, top, right, bottom), SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath Box(float left, float top, float right, float bottom, float radius)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius, SKPathDirection.Clockwise);
        return b.Detach();
    }

    /// <summary>A closed polygon whose corners are rounded to <paramref name="radius"/>.</summary>
    public static SKPath Polygon(ReadOnlySpan<SKPoint> points, float radius)
    {
        using var b = new SKPathBuilder();
        int n = points.Length;
        b.MoveTo(Cubic.Lerp(points[n - 1], points[0], 0.5f));
        for (int i = 0; i < n; i++)
            b.ArcTo(points[i], points[(i + 1) % n], radius);
        b.Close();
        return b.Detach();
    }

    /// <summary>A star of <paramref name="points"/> points with rounded tips.</summary>
    public static SKPath StarShape(float x, float y, float outer, float inner, int points, float radius, float turn = 0)
    {
        var corners = new SKPoint[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float a = (MathF.PI * i / points) - (MathF.PI / 2) + turn;
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = new SKPoint(x + (r * MathF.Cos(a)), y + (r * MathF.Sin(a)));
        }

        return Polygon(corners, radius);
    }

    public static SKPath Union(params SKPath[] parts)
    {
        var all = new SKPath(parts[0]);
        for (int i = 1; i < parts.Length; i++)
        {
            var next = all.Op(parts[i], SKPathOp.Union) ?? all;
            if (!ReferenceEquals(next, all))
                all.Dispose();
            all = next;
        }

        return all;
    }

    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);

    public static SKPath Moved(SKPath path, float dx, float dy)
    {
        var moved = new SKPath();
        var m = SKMatrix.CreateTranslation(dx, dy);
        path.Transform(in m, moved);
        return moved;
    }

    public static SKPath Turned(SKPath path, float degrees, float x, float y)
    {
        var turned = new SKPath();
        var m = SKMatrix.CreateRotationDegrees(degrees, x, y);
        path.Transform(in m, turned);
        return turned;
    }

    /// <summary>A stroke made into a shape, so that a bar or a ring can be shaded like any body.</summary>
    public static SKPath Thick(SKPath centre, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round };
        return paint.GetFillPath(centre);
    }

    /// <summary>Paints a chunky body: lip, fill, light and shade crescents, gloss and outline.</summary>
    public static void Body(SKCanvas c, SKPath shape, Material m, bool lip = true, bool gloss = true, float line = Line)
    {
        var box = shape.Bounds;
        float d = Math.Clamp(MathF.Min(box.Width, box.Height) * 0.09f, 2.5f, 11);
        if (lip)
        {
            using var under = Moved(shape, 0, Lip);
            using var lipFill = Paints.Fill(m.Line, 0.9f);
            c.DrawPath(under, lipFill);
            using var lipEdge = Paints.Stroke(m.Line, line, 0.9f);
            c.DrawPath(under, lipEdge);
        }

        Shade(c, shape, m, d, gloss);
        using var edge = Paints.Stroke(m.Line, line);
        c.DrawPath(shape, edge);
    }

    /// <summary>Fills a shape with light on its upper left and shade on its lower edge, without lip or outline.</summary>
    public static void Shade(SKCanvas c, SKPath shape, Material m, float depth, bool gloss = true)
    {
        var box = shape.Bounds;
        using var light = Paints.Fill(m.Light);
        c.DrawPath(shape, light);
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var inner = Moved(shape, depth * 0.8f, depth))
        using (var baseFill = Paints.Fill(m.Base))
            c.DrawPath(inner, baseFill);
        using (var lifted = Moved(shape, 0, -depth * 1.3f))
        {
            c.ClipPath(lifted, SKClipOperation.Difference, true);
            using var shade = Paints.Fill(m.Shade);
            c.DrawRect(box, shade);
        }

        c.Restore();
        if (gloss)
            Gloss(c, shape);
    }

    /// <summary>The soft white streak on a body's upper left.</summary>
    public static void Gloss(SKCanvas c, SKPath shape)
    {
        var box = shape.Bounds;
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using var white = Paints.Fill(SKColors.White, 0.5f);
        float w = box.Width, h = box.Height;
        c.Translate(box.Left + (w * 0.3f), box.Top + (h * 0.2f));
        c.RotateDegrees(-35);
        c.DrawOval(new SKRect(-w * 0.16f, -h * 0.06f, w * 0.16f, h * 0.06f), white);
        c.Restore();
        using var dot = Paints.Fill(SKColors.White, 0.7f);
        c.DrawCircle(box.Left + (w * 0.52f), box.Top + (h * 0.13f), MathF.Max(2, MathF.Min(w, h) * 0.03f), dot);
    }

    public static void Fill(SKCanvas c, SKPath shape, SKColor color, float opacity = 1)
    {
        using var paint = Paints.Fill(color, opacity);
        c.DrawPath(shape, paint);
    }

    public static void Stroke(SKCanvas c, SKPath shape, SKColor color, float width, float opacity = 1)
    {
        using var paint = Paints.Stroke(color, width, opacity);
        c.DrawPath(shape, paint);
    }

    public static void Segment(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width, float opacity = 1)
    {
        using var paint = Paints.Stroke(color, width, opacity);
        c.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>A four-pointed sparkle.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float size, float opacity = 0.95f) =>
        Shine.Glint(c, new SKPoint(x, y), size, opacity);
}
