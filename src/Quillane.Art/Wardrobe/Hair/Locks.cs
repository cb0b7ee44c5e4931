using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>The hair brushes: masses and locks filled between edge chains and combed with strands, ringlets, plaits,
/// ropes, coils, knots and buns. Light comes from the upper left; outlines take the hair's line tone.</summary>
/// <remarks>A chain is a run of joined cubics, so one lock can wave several times; two chains with as many segments
/// blend into the strands between them.</remarks>
internal static class Locks
{
    /// <summary>The closed outline between two chains that both run from root to tip.</summary>
    public static SKPath Outline(IReadOnlyList<Cubic> a, IReadOnlyList<Cubic> b)
    {
        using var path = new SKPathBuilder();
        for (int i = 0; i < a.Count; i++)
            a[i].AppendTo(path, start: i == 0);
        for (int i = b.Count - 1; i >= 0; i--)
            b[i].Reversed.AppendTo(path);
        path.Close();
        return path.Detach();
    }

    /// <summary>The chain a fraction <paramref name="t"/> of the way from chain <paramref name="a"/> to chain <paramref name="b"/>.</summary>
    public static Cubic[] Blend(IReadOnlyList<Cubic> a, IReadOnlyList<Cubic> b, float t)
    {
        var chain = new Cubic[a.Count];
        for (int i = 0; i < a.Count; i++)
            chain[i] = Cubic.Blend(a[i], b[i], t);
        return chain;
    }

    /// <summary>An open path along a chain.</summary>
    public static SKPath Path(IReadOnlyList<Cubic> chain)
    {
        using var path = new SKPathBuilder();
        for (int i = 0; i < chain.Count; i++)
            chain[i].AppendTo(path, start: i == 0);
        return path.Detach();
    }

    /// <summary>Fills <paramref name="shape"/> with the hair's base, lit toward the upper left and turning to shade at the lower right.</summary>
    public static void Fill(SKCanvas canvas, SKPath shape, Material hair)
    {
        var box = shape.Bounds;
        // A linear ramp paints far faster than a radial one over the long lengths, and reads the same under the strands.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(box.Left, box.Top), new SKPoint(box.Left + (box.Width * 0.45f), box.Bottom),
            [Mix(hair.Base, hair.Light, 0.3f), hair.Base, hair.Shade],
            [0f, 0.35f, 1f],
            SKShaderTileMode.Clamp);
        using var fill = Paints.Fill(shader);
        canvas.DrawPath(shape, fill);
    }

    /// <summary>A whole lock between two chains: filled, combed with <paramref name="count"/> strands, shaded at its rim and outlined.</summary>
    public static void Lock(SKCanvas canvas, IReadOnlyList<Cubic> a, IReadOnlyList<Cubic> b, int count, Material hair, float sheen = 0.8f)
    {
        using var shape = Outline(a, b);
        Fill(canvas, shape, hair);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        Comb(canvas, a, b, count, hair);
        if (sheen > 0)
            Sheen(canvas, Blend(a, b, 0.4f), hair, sheen, 12);
        Bands(canvas, shape, hair.Shade, 9, 0.55f);
        canvas.Restore();
        using var line = Paints.Outline(hair, 1.3f);
        canvas.DrawPath(shape, line);
    }

    /// <summary>A mass of hair of any outline, combed along <paramref name="flows"/> (pairs of edge chains), then shaded and outlined.</summary>
    public static void Mass(SKCanvas canvas, SKPath shape, Material hair, params (Cubic[] A, Cubic[] B, int Count)[] flows)
    {
        Fill(canvas, shape, hair);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        foreach (var (a, b, count) in flows)
            Comb(canvas, a, b, count, hair);
        Bands(canvas, shape, hair.Shade, 12, 0.6f);
        canvas.Restore();
        using var line = Paints.Outline(hair, 1.4f);
        canvas.DrawPath(shape, line);
    }

    /// <summary>Strands between two chains: fine strokes of shade, light and line, each kind gathered into one path.</summary>
    public static void Comb(SKCanvas canvas, IReadOnlyList<Cubic> a, IReadOnlyList<Cubic> b, int count, Material hair)
    {
        using var shade = new SKPathBuilder();
        using var light = new SKPathBuilder();
        using var dark = new SKPathBuilder();
        for (int i = 0; i < count; i++)
        {
            var strand = Blend(a, b, (i + 0.5f) / count);
            var into = (i % 3) switch { 0 => shade, 1 => light, _ => dark };
            for (int k = 0; k < strand.Length; k++)
                strand[k].AppendTo(into, start: k == 0);
        }

        DrawStrands(canvas, hair, shade, light, dark);
    }

    /// <summary>Strokes three gathered paths of strands in the hair's shade, light and line tones.</summary>
    public static void DrawStrands(SKCanvas canvas, Material hair, SKPathBuilder shade, SKPathBuilder light, SKPathBuilder dark)
    {
        using var s = shade.Detach();
        using var l = light.Detach();
        using var d = dark.Detach();
        using var shadePaint = Paints.Stroke(hair.Shade, 2, 0.6f);
        using var lightPaint = Paints.Stroke(hair.Light, 1.4f, 0.45f);
        using var darkPaint = Paints.Stroke(hair.Line, 0.9f, 0.4f);
        canvas.DrawPath(s, shadePaint);
        canvas.DrawPath(l, lightPaint);
        canvas.DrawPath(d, darkPaint);
    }

    /// <summary>A soft band of light along <paramref name="chain"/>'s first segment, where the hair turns toward the light.</summary>
    public static void Sheen(SKCanvas canvas, IReadOnlyList<Cubic> chain, Material hair, float opacity = 0.5f, float width = 9)
    {
        using var path = chain[0].ToPath();
        Halo(canvas, path, hair, width, opacity);
    }

    /// <summary>A soft arc of light across a rounded mass: the halo that gives a head of hair its volume.</summary>
    /// <remarks>Nested strokes, wide and faint to narrow and bright, stand in for a blur at a fraction of its cost.</remarks>
    public static void Halo(SKCanvas canvas, SKPath arc, Material hair, float width = 10, float opacity = 0.5f)
    {
        for (int k = 0; k < 3; k++)
        {
            using var paint = Paints.Stroke(hair.Light, width * (1 - (k * 0.3f)), opacity * 0.4f);
            canvas.DrawPath(arc, paint);
        }
    }

    /// <summary>Darkens the inside edge of <paramref name="shape"/> in graded bands, so the hair turns away at its rim.</summary>
    public static void Rim(SKCanvas canvas, SKPath shape, SKColor color, float width, float opacity)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        Bands(canvas, shape, color, width, opacity);
        canvas.Restore();
    }

    /// <summary>The graded bands of <see cref="Rim"/>, for a canvas already clipped to <paramref name="shape"/>.</summary>
    private static void Bands(SKCanvas canvas, SKPath shape, SKColor color, float width, float opacity)
    {
        for (int k = 0; k < 3; k++)
        {
            using var paint = Paints.Stroke(color, width * (1 - (k * 0.3f)), opacity * 0.35f);
            canvas.DrawPath(shape, paint);
        }
    }

    /// <summary>The point of a tube of width <paramref name="width"/> along <paramref name="spine"/> at <paramref name="t"/>, on side -1 (left) or 1 (right).</summary>
    public static SKPoint Side(Cubic spine, float t, float width, float side)
    {
        var p = spine.At(t);
        var d = spine.TangentAt(t);
        float len = MathF.Max(0.001f, MathF.Sqrt((d.X * d.X) + (d.Y * d.Y)));
        return new SKPoint(p.X - (d.Y / len * width * 0.5f * side), p.Y + (d.X / len * width * 0.5f * side));
    }

    /// <summary>The outline of a tube along <paramref name="spine"/>, <paramref name="top"/> wide at its root and <paramref name="tip"/> at its end, rounded at the tip.</summary>
    public static SKPath Tube(Cubic spine, float top, float tip, int steps = 18)
    {
        using var path = new SKPathBuilder();
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            var p = Side(spine, t, Width(top, tip, t), -1);
            if (i == 0)
                path.MoveTo(p);
            else
                path.LineTo(p);
        }

        var end = spine.At(1);
        var dir = spine.TangentAt(1);
        float dl = MathF.Max(0.001f, MathF.Sqrt((dir.X * dir.X) + (dir.Y * dir.Y)));
        var round = new SKPoint(end.X + (dir.X / dl * tip * 0.7f), end.Y + (dir.Y / dl * tip * 0.7f));
        path.QuadTo(round, Side(spine, 1, tip, 1));
        for (int i = steps - 1; i >= 1; i--)
        {
            float t = i / (float)steps;
            path.LineTo(Side(spine, t, Width(top, tip, t), 1));
        }

        // Both ends are rounded, so a root that shows reads as a turned end rather than a cut.
        var start = spine.A;
        var back = spine.TangentAt(0);
        float bl = MathF.Max(0.001f, MathF.Sqrt((back.X * back.X) + (back.Y * back.Y)));
        path.LineTo(Side(spine, 0, top, 1));
        path.QuadTo(new SKPoint(start.X - (back.X / bl * top * 0.7f), start.Y - (back.Y / bl * top * 0.7f)), Side(spine, 0, top, -1));
        path.Close();
        return path.Detach();
    }

    private static float Width(float top, float tip, float t) => top + ((tip - top) * t);

    /// <summary>A corkscrew ringlet: a tube with slanted turns, each shaded below and lit above.</summary>
    public static void Ringlet(SKCanvas canvas, Cubic spine, float top, float tip, int turns, Material hair)
    {
        using var tube = Tube(spine, top, tip);
        Fill(canvas, tube, hair);
        canvas.Save();
        canvas.ClipPath(tube, antialias: true);
        using var groove = Paints.Stroke(hair.Line, 1.2f, 0.55f);
        using var shade = Paints.Stroke(hair.Shade, 2.6f, 0.5f);
        using var light = Paints.Stroke(hair.Light, 2.4f, 0.7f);
        for (int k = 0; k <= turns; k++)
        {
            float t0 = k / (float)turns, t1 = MathF.Min(1.05f, t0 + (0.55f / turns));
            float w0 = Width(top, tip, t0), w1 = Width(top, tip, MathF.Min(1, t1));
            var l = Side(spine, t0, w0 * 1.1f, -1);
            var r = Side(spine, MathF.Min(1, t1), w1 * 1.1f, 1);
            var mid = spine.At(MathF.Min(1, (t0 + t1) / 2));
            float dip = (r.Y - l.Y) * 0.1f + (w0 * 0.35f);
            using var turn = new SKPathBuilder();
            turn.MoveTo(l);
            turn.QuadTo(mid.X, mid.Y + dip, r.X, r.Y);
            using var p = turn.Detach();
            canvas.DrawPath(p, shade);
            canvas.DrawPath(p, groove);
            canvas.Save();
            canvas.Translate(0, -w0 * 0.28f);
            canvas.DrawPath(p, light);
            canvas.Restore();
        }

        canvas.Restore();
        using var line = Paints.Outline(hair, 1.2f);
        canvas.DrawPath(tube, line);
    }

    /// <summary>A three-strand plait: a shaded core, then plump lobes slanting in from alternate sides, each combed along its length.</summary>
    public static void Plait(SKCanvas canvas, Cubic spine, float top, float tip, int sections, Material hair, float line = 1.1f)
    {
        using (var core = Tube(spine, top * 0.8f, tip * 0.7f))
        using (var fill = Paints.Fill(hair.Shade))
            canvas.DrawPath(core, fill);
        using var outline = Paints.Outline(hair, line, 0.7f);
        using var strand = Paints.Stroke(hair.Light, 1.2f, 0.55f);
        using var deep = Paints.Stroke(hair.Shade, 1.3f, 0.7f);
        for (int k = 0; k < sections; k++)
        {
            float side = k % 2 == 0 ? -1 : 1;
            float t = (k + 0.5f) / sections;
            float w = Width(top, tip, t);
            var at = Side(spine, t, w * 0.2f, side);
            var d = spine.TangentAt(t);
            float angle = (MathF.Atan2(d.Y, d.X) * 180 / MathF.PI) - 90;
            float len = Length(spine) / sections;
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            canvas.RotateDegrees(angle - (side * 26));
            // Each lobe is a strand crossing over: wider than it is tall, tilted down toward the middle.
            var lobe = new SKRect(-w * 0.52f, -len * 0.9f, w * 0.52f, len * 0.9f);
            using (var builder = new SKPathBuilder())
            {
                builder.AddOval(lobe);
                using var path = builder.Detach();
                Fill(canvas, path, hair);
                for (int s = -1; s <= 1; s++)
                {
                    using var comb = new SKPathBuilder();
                    comb.MoveTo(-w * 0.36f, s * len * 0.32f);
                    comb.QuadTo(0, (s * len * 0.32f) - (len * 0.3f), w * 0.36f, s * len * 0.32f);
                    using var c = comb.Detach();
                    canvas.DrawPath(c, s < 0 ? strand : deep);
                }

                canvas.DrawPath(path, outline);
            }

            canvas.Restore();
        }
    }

    /// <summary>A thin braid, the kind worn by the hundred: a tube with a chevron of crossings down its length.</summary>
    public static void Braidlet(SKCanvas canvas, Cubic spine, float width, Material hair, float opacity = 1)
    {
        using var tube = Tube(spine, width, width * 0.75f, 12);
        using (var fill = Paints.Fill(Paints.Across(hair, tube.Bounds.Left, tube.Bounds.Right), opacity))
            canvas.DrawPath(tube, fill);
        using var chevrons = new SKPathBuilder();
        int n = Math.Max(4, (int)(Length(spine) / (width * 0.9f)));
        for (int k = 0; k < n; k++)
        {
            float t = k / (float)n, t2 = (k + 0.6f) / n;
            chevrons.MoveTo(Side(spine, t, width * 0.85f, -1));
            chevrons.LineTo(spine.At(MathF.Min(1, t2)));
            chevrons.LineTo(Side(spine, t, width * 0.85f, 1));
        }

        using var zig = chevrons.Detach();
        using var shade = Paints.Stroke(hair.Line, 1.2f, 0.75f * opacity);
        canvas.DrawPath(zig, shade);
        using var lit = Paints.Stroke(hair.Light, 0.8f, 0.35f * opacity);
        canvas.Save();
        canvas.Translate(-0.6f, -1.2f);
        canvas.DrawPath(zig, lit);
        canvas.Restore();
        using var line = Paints.Outline(hair, 0.9f, opacity);
        canvas.DrawPath(tube, line);
    }

    /// <summary>A loc: a thick rope with soft bumps across it and a light stripe down its lit side.</summary>
    public static void Loc(SKCanvas canvas, Cubic spine, float width, Material hair)
    {
        using var tube = Tube(spine, width, width * 0.85f, 14);
        using (var fill = Paints.Fill(Paints.Across(hair, tube.Bounds.Left, tube.Bounds.Right)))
            canvas.DrawPath(tube, fill);
        canvas.Save();
        canvas.ClipPath(tube, antialias: true);
        using var bumps = new SKPathBuilder();
        int n = Math.Max(3, (int)(Length(spine) / (width * 0.75f)));
        for (int k = 1; k < n; k++)
        {
            float t = k / (float)n;
            var l = Side(spine, t, width * 1.2f, -1);
            var r = Side(spine, t + (0.25f / n), width * 1.2f, 1);
            var m = spine.At(t + (0.12f / n));
            bumps.MoveTo(l);
            bumps.QuadTo(m.X, m.Y + (width * 0.3f), r.X, r.Y);
        }

        using var b = bumps.Detach();
        using var shade = Paints.Stroke(hair.Shade, 1.4f, 0.8f);
        canvas.DrawPath(b, shade);
        using var stripe = Paints.Stroke(hair.Light, width * 0.22f, 0.45f);
        using var stripePath = new SKPathBuilder();
        var s = Offset(spine, -width * 0.22f);
        s.AppendTo(stripePath, start: true);
        using var sp = stripePath.Detach();
        canvas.DrawPath(sp, stripe);
        canvas.Restore();
        using var line = Paints.Outline(hair, 1);
        canvas.DrawPath(tube, line);
    }

    /// <summary>The curve moved sideways by <paramref name="by"/> (negative to its left), point by point along its normals.</summary>
    public static Cubic Offset(Cubic c, float by) => new(
        Side(c, 0, by * 2, 1), Nudge(c, 1f / 3, by), Nudge(c, 2f / 3, by), Side(c, 1, by * 2, 1));

    private static SKPoint Nudge(Cubic c, float t, float by)
    {
        var on = c.At(t);
        var off = Side(c, t, by * 2, 1);
        var ctrl = t < 0.5f ? c.B : c.C;
        return new SKPoint(ctrl.X + (off.X - on.X), ctrl.Y + (off.Y - on.Y));
    }

    /// <summary>The length of a curve, measured along a few chords.</summary>
    public static float Length(Cubic c)
    {
        float len = 0;
        var last = c.A;
        for (int i = 1; i <= 12; i++)
        {
            var p = c.At(i / 12f);
            len += SKPoint.Distance(last, p);
            last = p;
        }

        return len;
    }

    /// <summary>Tight coils over a shape: little arcs on a staggered grid, the lit ones toward the upper left.</summary>
    public static void Coils(SKCanvas canvas, SKPath shape, Material hair, float size = 9.4f)
    {
        Fill(canvas, shape, hair);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        var box = shape.Bounds;
        var glow = new SKPoint(box.Left + (box.Width * 0.35f), box.Top + (box.Height * 0.3f));
        float reach = MathF.Max(box.Width, box.Height) * 0.75f;
        using var light = Paints.Stroke(hair.Light, size * 0.17f, 0.75f);
        using var dark = Paints.Stroke(hair.Line, size * 0.17f, 0.8f);
        float r = size * 0.38f;
        int row = 0;
        for (float y = box.Top + (size * 0.5f); y < box.Bottom + size; y += size * 0.92f, row++)
        {
            int col = 0;
            for (float x = box.Left + (row % 2 * size * 0.5f); x < box.Right + size; x += size, col++)
            {
                int h = ((row * 73) + (col * 151)) % 17;
                float lit = 1 - (SKPoint.Distance(new SKPoint(x, y), glow) / reach);
                var paint = h < (8 * lit) + 2 ? light : dark;
                canvas.DrawArc(new SKRect(x - r, y - r, x + r, y + r), h * 21, 230, false, paint);
            }
        }

        canvas.Restore();
        Rim(canvas, shape, hair.Line, size * 1.6f, 0.5f);
        using var line = Paints.Outline(hair, 1.3f);
        canvas.DrawPath(shape, line);
    }

    /// <summary>A bantu knot: a coiled cone seen from the front, its spiral lit from the upper left.</summary>
    public static void Knot(SKCanvas canvas, SKPoint at, float radius, Material hair)
    {
        var box = new SKRect(at.X - radius, at.Y - radius, at.X + radius, at.Y + radius);
        using (var shadow = Paints.Fill(hair.Line, 0.35f))
            canvas.DrawOval(new SKRect(box.Left + 2, box.Top + (radius * 0.6f), box.Right + 2, box.Bottom + 3), shadow);
        using (var fill = Paints.Fill(Paints.Rounded(hair, box)))
            canvas.DrawCircle(at, radius, fill);
        using var spiral = new SKPathBuilder();
        const int Steps = 60;
        for (int i = 0; i <= Steps; i++)
        {
            float u = i / (float)Steps;
            float a = u * MathF.PI * 2 * 3.2f;
            float r = radius * (1 - u) * 0.95f;
            // The cone's tip leans up, so the coils crowd toward the top.
            var p = new SKPoint(at.X + (MathF.Cos(a) * r), at.Y - (radius * 0.28f * u) + (MathF.Sin(a) * r * 0.9f));
            if (i == 0)
                spiral.MoveTo(p);
            else
                spiral.LineTo(p);
        }

        using var path = spiral.Detach();
        using var groove = Paints.Stroke(hair.Line, 1.5f, 0.8f);
        canvas.DrawPath(path, groove);
        canvas.Save();
        canvas.Translate(-0.8f, -1.4f);
        using var light = Paints.Stroke(hair.Light, 1.3f, 0.5f);
        canvas.DrawPath(path, light);
        canvas.Restore();
        using var line = Paints.Outline(hair, 1.2f);
        canvas.DrawCircle(at, radius, line);
    }

    /// <summary>A bun: a rounded mass wrapped by strands that follow its curve, lit at the upper left.</summary>
    public static void Bun(SKCanvas canvas, SKRect oval, Material hair, int wraps = 9)
    {
        using (var fill = Paints.Fill(Paints.Rounded(hair, oval)))
            canvas.DrawOval(oval, fill);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(oval, oval.Width / 2, oval.Height / 2), antialias: true);

        using var shade = Paints.Stroke(hair.Shade, 1.8f, 0.6f);
        using var light = Paints.Stroke(hair.Light, 1.3f, 0.5f);
        for (int k = 0; k < wraps; k++)
        {
            float f = (k + 0.5f) / wraps;
            var arc = new SKRect(oval.Left - (oval.Width * 0.15f), oval.Top + (oval.Height * (f - 0.55f)), oval.Right + (oval.Width * 0.15f), oval.Bottom + (oval.Height * (f - 0.3f)));
            canvas.DrawArc(arc, 190, 160, false, k % 2 == 0 ? shade : light);
        }

        canvas.Restore();
        using var line = Paints.Outline(hair, 1.3f);
        canvas.DrawOval(oval, line);
    }

    /// <summary>A colour a fraction <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));
}
