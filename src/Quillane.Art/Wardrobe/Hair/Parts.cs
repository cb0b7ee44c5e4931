using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>The pieces most cuts are built from: parted sweeps, a sleek combed-back cap, the back of the head and waved lengths.</summary>
/// <remarks>The face is free from the brows down (y 150 at the temples) and the lobes (x ±70-92, y 230-300) stay clear
/// for earrings: lengths that come forward do so outside them.</remarks>
internal static class Parts
{
    private static readonly SKPoint HeadCentre = new(0, 170);

    /// <summary>Two sweeps from a parting at <paramref name="part"/> that frame the forehead and tuck behind the ears at <paramref name="drop"/>.</summary>
    /// <param name="canvas">The canvas.</param>
    /// <param name="hair">The hair's tones.</param>
    /// <param name="part">Where the parting is (x); the sweep away from it is the fuller.</param>
    /// <param name="top">How high the hair stands over the crown.</param>
    /// <param name="width">How far the sweeps reach out at the temples.</param>
    /// <param name="drop">Where the sweeps end beside the ears.</param>
    public static void Parted(SKCanvas canvas, Material hair, float part, float top = 62, float width = 112, float drop = 226)
    {
        // The thinner side goes first, so the fuller sweep lies over it at the parting.
        float first = part > 0 ? 1 : -1;
        foreach (float s in new[] { first, -first })
        {
            var (inner, outer) = Sweep(part, s, top, width, drop);
            Locks.Lock(canvas, inner, outer, 14, hair);
        }
    }

    /// <summary>The edges of one parted sweep on side <paramref name="s"/> (-1 left, 1 right).</summary>
    public static (Cubic[] Inner, Cubic[] Outer) Sweep(float part, float s, float top, float width, float drop) => (
        [
            new Cubic(part, 100, part + (s * 26), 138, s * 60, 150, s * 73, 182),
            new Cubic(s * 73, 182, s * 77, 196, s * 80, 208, s * 84, drop),
        ],
        [
            new Cubic(part, top, part + (s * 52), top - 8, s * width, top + 24, s * (width + 4), 150),
            new Cubic(s * (width + 4), 150, s * (width + 6), 182, s * (width - 6), drop - 14, s * (width - 24), drop + 4),
        ]);

    /// <summary>The back of the head behind the ears and down to the nape, for cuts that lift or tuck their length away.</summary>
    public static void Nape(SKCanvas canvas, Material hair, float width = 98, float top = 62, float bottom = 252)
    {
        // Below the ears it tucks in toward the neck, so a lifted cut shows only a little hair behind the jaw.
        using var shape = Mirror.Outline(
            $"M0,{top} C{width * 0.7f},{top} {width},{top + 44} {width},{top + 112} C{width},{bottom - 40} {width * 0.8f},{bottom - 8} {width * 0.5f},{bottom} L0,{bottom + 4} Z");
        Cubic[] l = [new(-20, top + 10, -width * 0.8f, top + 20, -width, 200, -width * 0.5f, bottom)];
        Cubic[] r = [new(20, top + 10, width * 0.8f, top + 20, width, 200, width * 0.5f, bottom)];
        Cubic[] m = [new(0, top, 0, 140, 0, 220, 0, bottom)];
        Locks.Mass(canvas, shape, Dim(hair), (l, m, 8), (m, r, 8));
    }

    /// <summary>A sleek cap combed back from the hairline toward <paramref name="focus"/>, the hair drawn tight to the head.</summary>
    public static void Sleek(SKCanvas canvas, Material hair, SKPoint focus, float top = 74, float width = 90, float hairline = 100)
    {
        using var shape = Mirror.Outline(
            $"M0,{hairline} C30,{hairline} 58,122 68,150 C74,168 78,188 82,208 C92,204 {width},180 {width},150 " +
            $"C{width},{top + 36} {width * 0.7f},{top} 0,{top} Z");
        Locks.Fill(canvas, shape, hair);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        var line = new Cubic(-82, 208, -70, 110, 70, 110, 82, 208);
        Rake(canvas, line, focus, 34, hair, 16);
        using (var arc = SKPath.ParseSvgPathData($"M{-width * 0.72f},{top + 50} C{-width * 0.5f},{top + 8} -10,{top + 2} 20,{top + 6}"))
            Locks.Halo(canvas, arc, hair, 9, 0.55f);
        canvas.Restore();
        Locks.Rim(canvas, shape, hair.Shade, 8, 0.5f);
        using var outline = Paints.Outline(hair, 1.3f);
        canvas.DrawPath(shape, outline);
    }

    /// <summary>Strands from points along <paramref name="from"/> to one <paramref name="focus"/>, bowed outward over the skull by <paramref name="lift"/>.</summary>
    public static void Rake(SKCanvas canvas, Cubic from, SKPoint focus, int count, Material hair, float lift)
    {
        using var shade = new SKPathBuilder();
        using var light = new SKPathBuilder();
        using var dark = new SKPathBuilder();
        for (int i = 0; i < count; i++)
        {
            var start = from.At((i + 0.5f) / count);
            var away = start - HeadCentre;
            float len = MathF.Max(1, away.Length);
            var push = new SKPoint(away.X / len * lift, away.Y / len * lift);
            var b = Cubic.Lerp(start, focus, 0.3f) + push;
            var c = Cubic.Lerp(start, focus, 0.7f) + new SKPoint(push.X * 0.6f, push.Y * 0.6f);
            new Cubic(start, b, c, focus).AppendTo((i % 3) switch { 0 => shade, 1 => light, _ => dark }, start: true);
        }

        Locks.DrawStrands(canvas, hair, shade, light, dark);
    }

    /// <summary>The two edges of a waved length hanging from (<paramref name="x0"/>, <paramref name="y0"/>) to (<paramref name="x1"/>, <paramref name="y1"/>).</summary>
    /// <param name="x0">Where the length starts (x).</param>
    /// <param name="y0">Where the length starts (y).</param>
    /// <param name="x1">Where it ends (x).</param>
    /// <param name="y1">Where it ends (y).</param>
    /// <param name="waves">How many half-waves it makes.</param>
    /// <param name="amp">How far each wave swings aside.</param>
    /// <param name="w0">Its width at the root.</param>
    /// <param name="w1">Its width at the tip.</param>
    public static (Cubic[] Left, Cubic[] Right) Wave(float x0, float y0, float x1, float y1, int waves, float amp, float w0, float w1)
    {
        var left = new Cubic[waves];
        var right = new Cubic[waves];
        SKPoint At(int k) => new(x0 + ((x1 - x0) * k / waves) + (k == 0 ? 0 : amp * (k % 2 == 0 ? 1 : -1)), y0 + ((y1 - y0) * k / waves));
        float W(int k) => (w0 + ((w1 - w0) * k / waves)) / 2;
        for (int k = 0; k < waves; k++)
        {
            var a = At(k);
            var d = At(k + 1);
            float h = (d.Y - a.Y) / 3;
            // The tip narrows to a soft point rather than a square end.
            float wa = W(k), wd = k == waves - 1 ? W(k + 1) * 0.35f : W(k + 1);
            left[k] = new Cubic(a.X - wa, a.Y, a.X - wa, a.Y + h, d.X - wd, d.Y - h, d.X - wd, d.Y);
            right[k] = new Cubic(a.X + wa, a.Y, a.X + wa, a.Y + h, d.X + wd, d.Y - h, d.X + wd, d.Y);
        }

        return (left, right);
    }

    /// <summary>A waved lock (see <see cref="Wave"/>), filled, combed and outlined.</summary>
    public static void WavedLock(SKCanvas canvas, Material hair, float x0, float y0, float x1, float y1, int waves, float amp, float w0, float w1, int strands = 8)
    {
        var (l, r) = Wave(x0, y0, x1, y1, waves, amp, w0, w1);
        Locks.Lock(canvas, l, r, strands, hair, 0.35f);
    }

    /// <summary>Long hair behind the body: a dark mass with waved lengths over it, the outer ones longest.</summary>
    /// <param name="canvas">The canvas.</param>
    /// <param name="hair">The hair's tones.</param>
    /// <param name="bottom">Where the longest lengths end.</param>
    /// <param name="spread">How far out the outer lengths hang.</param>
    /// <param name="waves">How many half-waves each length makes (1 for straight hair).</param>
    /// <param name="amp">How far each wave swings.</param>
    public static void Length(SKCanvas canvas, Material hair, float bottom, float spread, int waves, float amp)
    {
        var dim = Dim(hair);
        using (var mass = Mirror.Outline(
            $"M0,56 C{spread * 0.6f},52 {spread * 0.8f},110 {spread * 0.78f},190 L{spread * 0.8f},{bottom - 60} Q{spread * 0.5f},{bottom - 20} 0,{bottom - 30} Z"))
        using (var under = Paints.Fill(Dim(dim).Shade))
        {
            // The lengths cover all but the edges of this mass, so a plain fill does.
            canvas.DrawPath(mass, under);
        }

        // Outer lengths first: the inner ones lie over them, nearer the body.
        foreach (float f in new[] { 1f, 0.5f })
        {
            foreach (float s in new[] { -1f, 1f })
                WavedLock(canvas, dim, s * spread * (0.3f + (0.38f * f)), 168, s * spread * f, bottom - ((1 - f) * 40), waves, s * amp, 12, 72 + (10 * f), 10);
        }
    }

    /// <summary>The back of a bob, cut at the jaw and turned under.</summary>
    public static void Bob(SKCanvas canvas, Material hair)
    {
        using var shape = Mirror.Outline("M0,58 C80,54 124,100 126,170 C128,240 124,292 106,314 C92,326 70,322 56,306 L0,300 Z");
        Cubic[] la = [new(-10, 60, -60, 80, -80, 200, -60, 306)], lb = [new(-30, 58, -130, 90, -130, 240, -104, 316)];
        Cubic[] ra = [new(10, 60, 60, 80, 80, 200, 60, 306)], rb = [new(30, 58, 130, 90, 130, 240, 104, 316)];
        Locks.Mass(canvas, shape, Dim(hair), (la, lb, 10), (ra, rb, 10));
    }

    /// <summary>The hair's tones a little deeper, for lengths that lie behind and in shadow.</summary>
    public static Material Dim(Material hair) => new(
        Locks.Mix(hair.Light, hair.Base, 0.35f), Locks.Mix(hair.Base, hair.Shade, 0.3f), Locks.Mix(hair.Shade, hair.Line, 0.3f), hair.Line);

    /// <summary>Spots spread evenly along a curve, for strings of flowers, buds and beads.</summary>
    public static IEnumerable<HairSpot> Along(Cubic curve, int count, float size, bool back = false, float angle = 90)
    {
        for (int i = 0; i < count; i++)
            yield return new HairSpot(curve.At(count == 1 ? 0.5f : i / (float)(count - 1)), size, back, angle);
    }
}
