using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>Henna on both hands: line work and filled shapes laid on the skin, clipped to the hands.</summary>
/// <remarks>Every line is laid over a thin light edge offset towards the light, so that the stain looks slightly raised
/// and still reads on the deepest skin.</remarks>
internal sealed class HennaArt() : FacePainter<HennaArt.Pattern, HennaArt.Density>(Colours)
{
    /// <summary>The design.</summary>
    public enum Pattern
    {
        /// <summary>A mandala on the palm, banded fingers and a cuff at the wrist.</summary>
        Mandala,

        /// <summary>Flowering vines from the fingertips down to the wrist.</summary>
        Vines,

        /// <summary>A bold trail of flowers and leaves across the hand, with open skin beside it.</summary>
        Arabic,

        /// <summary>Lattices, triangles and solid bands on the back of the hand.</summary>
        Geometric,
    }

    /// <summary>How much of the hand is covered.</summary>
    public enum Density
    {
        /// <summary>Fine lines and open skin.</summary>
        Fine,

        /// <summary>A bride's full cover: bolder lines, more rings and dipped fingertips.</summary>
        Bridal,
    }

    private static readonly Dictionary<string, Tint> Colours = new()
    {
        ["saffron"] = Tint.Of("#b9521c"),
        ["cinnamon"] = Tint.Of("#9a3f1a"),
        ["mahogany"] = Tint.Of("#7a2a16"),
        ["maroon"] = Tint.Of("#62161a"),
        ["cocoa"] = Tint.Of("#4e2314"),
        ["jet"] = Tint.Of("#2a1614"),
    };

    /// <inheritdoc />
    public override Category Category => Category.Henna;

    /// <inheritdoc />
    protected override SKRect Area => new(-242, 706, 242, 856);

    /// <inheritdoc />
    protected override CloseUp.Part Shown => CloseUp.Part.Hand;

    /// <inheritdoc />
    protected override void Paint(SKCanvas canvas, Pattern cut, Density finish, Tint tint)
    {
        using var lines = new SKPathBuilder();
        using var fine = new SKPathBuilder();
        using var solids = new SKPathBuilder();
        var work = new Work(lines, fine, solids, finish == Density.Bridal);
        switch (cut)
        {
            case Pattern.Mandala:
                Mandala(work);
                break;
            case Pattern.Vines:
                Vines(work);
                break;
            case Pattern.Arabic:
                Arabic(work);
                break;
            default:
                Geometric(work);
                break;
        }

        using var line = lines.Detach();
        using var thin = fine.Detach();
        using var solid = solids.Detach();
        float width = work.Bridal ? 0.85f : 0.65f;
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            canvas.Save();
            canvas.Scale(side, 1);
            canvas.ClipPath(Features.Hand, antialias: true);
            Lay(canvas, line, thin, solid, width, tint.Main);
            canvas.Restore();
        }
    }

    private static void Lay(SKCanvas canvas, SKPath line, SKPath thin, SKPath solid, float width, Brushes.Material m)
    {
        // First the light edge, a touch up and to the left, then the stain itself.
        canvas.Save();
        canvas.Translate(-0.38f, -0.38f);
        var edge = Ink.Mix(m.Light, SKColors.White, 0.3f).WithAlpha(150);
        using (var stroke = Ink.Stroke(edge, width + 0.45f))
        using (var thinStroke = Ink.Stroke(edge, width * 0.6f + 0.4f))
        using (var fill = Ink.Fill(edge))
        {
            canvas.DrawPath(line, stroke);
            canvas.DrawPath(thin, thinStroke);
            canvas.DrawPath(solid, fill);
        }

        canvas.Restore();
        using var body = Ink.Stroke(m.Base, width);
        using var fineBody = Ink.Stroke(m.Base, width * 0.6f);
        using var fillBody = Ink.Fill(m.Base);
        canvas.DrawPath(solid, fillBody);
        canvas.DrawPath(line, body);
        canvas.DrawPath(thin, fineBody);
    }

    private static void Mandala(Work w)
    {
        var c = Features.Palm + new SKPoint(1, 3);
        w.Dot(c, 2.2f);
        w.Ring(c, 4);
        w.Petals(c, 4.6f, 10.5f, 8, 2.6f);
        w.Ring(c, 12);
        w.Scallops(c, 12, 14, 18);
        if (w.Bridal)
        {
            w.Ring(c, 15.5f);
            w.DotRing(c, 17.5f, 22, 0.6f);
        }

        foreach (var finger in Features.Fingers)
        {
            w.FingerTip(finger, 0.78f);
            w.FingerBands(finger, 0.5f);
            w.FingerBands(finger, 0.2f);
        }

        w.FingerTip(Features.Thumb, 0.72f);
        w.FingerBands(Features.Thumb, 0.3f);
        w.Cuff(0, 2);
        w.Cuff(-10, w.Bridal ? 2 : 1);
    }

    private static void Vines(Work w)
    {
        foreach (var (finger, i) in Features.Fingers.Select((f, i) => (f, i)))
        {
            w.FingerTip(finger, 0.8f);
            if (i % 2 == 1 || w.Bridal)
            {
                w.Vine([finger.Tip + Ink.Scale(Ink.Unit(finger.Knuckle - finger.Tip), 8), Ink.Lerp(finger.Knuckle, finger.Tip, 0.2f)], 3, 2.4f, i);
            }
        }

        w.FingerTip(Features.Thumb, 0.75f);
        w.Vine([new(216, 812), new(211, 796), new(202, 781), new(196, 764), new(188, 745), new(180, 722)], 9, 3.2f, 0);
        w.Flower(new SKPoint(210, 794), 4.5f, 6);
        w.Flower(new SKPoint(193, 756), 3.8f, 5);
        if (w.Bridal)
        {
            w.Vine([new(230, 802), new(222, 790), new(218, 774), new(206, 760)], 5, 2.6f, 3);
            w.Flower(new SKPoint(222, 786), 3.2f, 5);
            w.Cuff(-2, 1);
        }
    }

    private static void Arabic(Work w)
    {
        // One trail from the outer fingertip down and across to the inner wrist, and a small one on the thumb.
        var outer = Features.Fingers[0];
        w.FingerTip(outer, 0.7f);
        w.Vine([new(227, 834), new(222, 815), new(214, 800), new(204, 788), new(192, 770), new(186, 750), new(176, 728)], 8, 3.8f, 1);
        w.Flower(new SKPoint(216, 804), 6, 7);
        w.Paisley(new SKPoint(197, 776), 6.5f, -30);
        w.Flower(new SKPoint(186, 748), 4.2f, 6);
        w.FingerTip(Features.Thumb, 0.7f);
        w.Leaf(new SKPoint(226, 792), new SKPoint(233, 801), 2.6f);
        if (w.Bridal)
        {
            w.FingerTip(Features.Fingers[1], 0.75f);
            w.FingerBands(Features.Fingers[1], 0.45f);
            w.Flower(new SKPoint(202, 812), 3.6f, 6);
            w.Paisley(new SKPoint(181, 733), 5, -20);
        }
    }

    private static void Geometric(Work w)
    {
        foreach (var finger in Features.Fingers)
        {
            w.FingerTip(finger, 0.82f);
            w.FingerBands(finger, 0.55f);
            w.Triangles(finger, 0.25f, 0.45f);
        }

        w.FingerTip(Features.Thumb, 0.8f);
        w.Triangles(Features.Thumb, 0.2f, 0.5f);
        w.Lattice(new SKPoint(206, 787), w.Bridal ? 15 : 11);
        w.Cuff(0, 1);
        w.Chevrons(-8);
    }

    /// <summary>The paths one design is gathered into: lines, fine lines and filled shapes.</summary>
    private sealed record Work(SKPathBuilder Lines, SKPathBuilder Fine, SKPathBuilder Solids, bool Bridal)
    {
        public void Dot(SKPoint c, float r) => Solids.AddCircle(c.X, c.Y, r);

        public void Ring(SKPoint c, float r) => Lines.AddCircle(c.X, c.Y, r);

        public void DotRing(SKPoint c, float r, int count, float size)
        {
            for (int i = 0; i < count; i++)
            {
                float a = i * MathF.Tau / count;
                Dot(c + new SKPoint(MathF.Cos(a) * r, MathF.Sin(a) * r), size);
            }
        }

        /// <summary>Almond petals round <paramref name="c"/> from radius <paramref name="from"/> to <paramref name="to"/>.</summary>
        public void Petals(SKPoint c, float from, float to, int count, float width)
        {
            for (int i = 0; i < count; i++)
            {
                float a = i * MathF.Tau / count;
                var d = new SKPoint(MathF.Cos(a), MathF.Sin(a));
                Almond(Lines, c + Ink.Scale(d, from), c + Ink.Scale(d, to), width);
                Fine.MoveTo(c + Ink.Scale(d, from + 1.2f));
                Fine.LineTo(c + Ink.Scale(d, to - 2f));
                if (Bridal)
                {
                    Dot(c + Ink.Scale(Ink.Turn(d, 180f / count), to - 1.5f), 0.7f);
                }
            }
        }

        public void Scallops(SKPoint c, float from, float to, int count)
        {
            float bump = (to - from) * 1.4f;
            for (int i = 0; i < count; i++)
            {
                float a0 = i * MathF.Tau / count;
                float a1 = (i + 1) * MathF.Tau / count;
                var p0 = c + new SKPoint(MathF.Cos(a0) * from, MathF.Sin(a0) * from);
                var p1 = c + new SKPoint(MathF.Cos(a1) * from, MathF.Sin(a1) * from);
                float mid = (a0 + a1) / 2;
                Lines.MoveTo(p0);
                Lines.QuadTo(c + new SKPoint(MathF.Cos(mid) * (from + bump), MathF.Sin(mid) * (from + bump)), p1);
            }
        }

        /// <summary>Colours the fingertip from <paramref name="from"/> of the way along the finger: dipped solid for a bride,
        /// a cap outline with a dot otherwise.</summary>
        public void FingerTip((SKPoint Knuckle, SKPoint Tip, float Width) finger, float from)
        {
            var (knuckle, tip, width) = finger;
            var d = Ink.Unit(tip - knuckle);
            var across = Ink.Scale(new SKPoint(-d.Y, d.X), width * 0.62f);
            var start = Ink.Lerp(knuckle, tip, from);
            var end = tip + Ink.Scale(d, 3);
            if (Bridal)
            {
                Ink.Polygon(Solids, [start + across, end + across, end - across, start - across]);
                return;
            }

            Lines.MoveTo(start + across);
            Lines.QuadTo(start + Ink.Scale(d, -2.5f), start - across);
            Dot(Ink.Lerp(start, tip, 0.45f), 1.3f);
        }

        /// <summary>Two lines across the finger at <paramref name="at"/> of its length, with dots between.</summary>
        public void FingerBands((SKPoint Knuckle, SKPoint Tip, float Width) finger, float at)
        {
            var (knuckle, tip, width) = finger;
            var d = Ink.Unit(tip - knuckle);
            var across = Ink.Scale(new SKPoint(-d.Y, d.X), width * 0.6f);
            foreach (float step in (ReadOnlySpan<float>)[-1.6f, 1.6f])
            {
                var p = Ink.Lerp(knuckle, tip, at) + Ink.Scale(d, step);
                Lines.MoveTo(p + across);
                Lines.LineTo(p - across);
            }

            var mid = Ink.Lerp(knuckle, tip, at);
            Dot(mid + Ink.Scale(across, 0.45f), 0.6f);
            Dot(mid, 0.6f);
            Dot(mid - Ink.Scale(across, 0.45f), 0.6f);
            if (Bridal)
            {
                Fine.MoveTo(mid + Ink.Scale(d, 3.2f) + across);
                for (int i = 1; i <= 4; i++)
                {
                    var p = mid + Ink.Scale(d, 3.2f) + Ink.Scale(across, 1 - i / 2f);
                    Fine.QuadTo(p + Ink.Scale(d, 1.8f) + Ink.Scale(across, 0.25f), p);
                }
            }
        }

        /// <summary>A band round the wrist, <paramref name="shift"/> units up the arm, of <paramref name="rows"/> lines.</summary>
        public void Cuff(float shift, int rows)
        {
            var (centre, down) = Features.Wrist;
            var across = new SKPoint(-down.Y, down.X);
            var c = centre + Ink.Scale(down, shift);
            for (int i = 0; i < rows; i++)
            {
                var p = c + Ink.Scale(down, i * 2.2f);
                Lines.MoveTo(p + Ink.Scale(across, 16));
                Lines.LineTo(p - Ink.Scale(across, 16));
            }

            var edge = c + Ink.Scale(down, (rows - 1) * 2.2f);
            for (int i = -6; i <= 6; i++)
            {
                var p0 = edge + Ink.Scale(across, i * 2.6f);
                var p1 = edge + Ink.Scale(across, (i + 1) * 2.6f);
                Lines.MoveTo(p0);
                Lines.QuadTo(Ink.Lerp(p0, p1, 0.5f) + Ink.Scale(down, 2.8f), p1);
                Dot(Ink.Lerp(p0, p1, 0.5f) + Ink.Scale(down, 3.8f), 0.55f);
            }
        }

        /// <summary>A stem through <paramref name="keys"/> with <paramref name="leaves"/> leaves on alternate sides.</summary>
        public void Vine(SKPoint[] keys, int leaves, float size, int seed)
        {
            var stem = Ink.Through(6, keys);
            Lines.AddPoly(stem, false);
            for (int i = 0; i < leaves; i++)
            {
                float t = (i + 0.5f) / leaves;
                var p = Ink.At(stem, t);
                float side = (i + seed) % 2 == 0 ? 1 : -1;
                var out_ = Ink.Turn(Ink.Along(stem, t), side * 55);
                Leaf(p, p + Ink.Scale(out_, size * (0.85f + 0.3f * Ink.Noise(i + seed * 10))), size * 0.42f);
                if (Bridal)
                {
                    Dot(p + Ink.Scale(Ink.Turn(Ink.Along(stem, t), -side * 70), 1.8f), 0.5f);
                }
            }
        }

        /// <summary>A leaf from its stalk at <paramref name="root"/> to <paramref name="tip"/>, filled for a bride, outlined
        /// with a vein otherwise.</summary>
        public void Leaf(SKPoint root, SKPoint tip, float width)
        {
            Almond(Bridal ? Solids : Lines, root, tip, width);
            if (!Bridal)
            {
                Fine.MoveTo(root);
                Fine.LineTo(Ink.Lerp(root, tip, 0.75f));
            }
        }

        public void Flower(SKPoint c, float r, int petals)
        {
            for (int i = 0; i < petals; i++)
            {
                float a = i * MathF.Tau / petals - MathF.PI / 2;
                var d = new SKPoint(MathF.Cos(a), MathF.Sin(a));
                Almond(Lines, c + Ink.Scale(d, r * 0.32f), c + Ink.Scale(d, r), r * 0.55f);
            }

            Dot(c, r * 0.24f);
            if (Bridal)
            {
                Ring(c, r * 1.18f);
            }
        }

        /// <summary>A paisley (a teardrop with a curled tip) at <paramref name="c"/>, turned <paramref name="degrees"/>.</summary>
        public void Paisley(SKPoint c, float r, float degrees)
        {
            SKPoint P(float x, float y) => c + Ink.Turn(new SKPoint(x * r, y * r), degrees);
            Lines.MoveTo(P(0, 1));
            Lines.CubicTo(P(-1.1f, 1), P(-1.1f, -0.4f), P(-0.2f, -0.8f));
            Lines.CubicTo(P(0.4f, -1.1f), P(0.9f, -1.5f), P(0.5f, -1.9f));
            Lines.CubicTo(P(1.4f, -1.2f), P(1.2f, 1), P(0, 1));
            Fine.AddCircle(P(0, 0.15f).X, P(0, 0.15f).Y, r * 0.42f);
            Dot(P(0, 0.15f), r * (Bridal ? 0.26f : 0.16f));
        }

        /// <summary>Solid triangles on the finger between <paramref name="from"/> and <paramref name="to"/> of its length.</summary>
        public void Triangles((SKPoint Knuckle, SKPoint Tip, float Width) finger, float from, float to)
        {
            var (knuckle, tip, width) = finger;
            var d = Ink.Unit(tip - knuckle);
            var across = Ink.Scale(new SKPoint(-d.Y, d.X), width * 0.55f);
            var a = Ink.Lerp(knuckle, tip, from);
            var b = Ink.Lerp(knuckle, tip, to);
            Ink.Polygon(Solids, [a + across, a - across, b]);
            if (Bridal)
            {
                Ink.Polygon(Solids, [b + across, b - across, Ink.Lerp(a, b, 0.3f)]);
            }
        }

        /// <summary>A diamond lattice of half-size <paramref name="r"/> at <paramref name="c"/>, with a dot in every other diamond.</summary>
        public void Lattice(SKPoint c, float r)
        {
            var down = Features.Wrist.Down;
            var across = new SKPoint(-down.Y, down.X);
            SKPoint P(float u, float v) => c + Ink.Scale(across, u) + Ink.Scale(down, v);
            Ink.Polygon(Lines, [P(0, -r * 1.2f), P(r, 0), P(0, r * 1.2f), P(-r, 0)]);
            for (int i = 1; i < 4; i++)
            {
                float k = i / 4f;
                Lines.MoveTo(P(-r * k, -r * 1.2f * (1 - k)));
                Lines.LineTo(P(r * (1 - k), r * 1.2f * k));
                Lines.MoveTo(P(r * k, -r * 1.2f * (1 - k)));
                Lines.LineTo(P(-r * (1 - k), r * 1.2f * k));
            }

            for (int i = 0; i < 4; i++)
            {
                for (int j = 0; j < 4; j++)
                {
                    if ((i + j) % 2 == 0)
                    {
                        float u = (i - j) / 4f * r;
                        float v = ((i + j + 1) / 4f - 1) * r * 1.2f;
                        Dot(P(u, v), Bridal ? 1.1f : 0.7f);
                    }
                }
            }

            Ink.Polygon(Fine, [P(0, -r * 1.5f), P(r * 1.25f, 0), P(0, r * 1.5f), P(-r * 1.25f, 0)]);
        }

        public void Chevrons(float shift)
        {
            var (centre, down) = Features.Wrist;
            var across = new SKPoint(-down.Y, down.X);
            for (int row = 0; row < (Bridal ? 3 : 2); row++)
            {
                var c = centre + Ink.Scale(down, shift - row * 4.5f);
                for (int i = -4; i <= 4; i++)
                {
                    var p = c + Ink.Scale(across, i * 4);
                    Ink.Polygon(Solids, [p + Ink.Scale(across, -1.6f), p + Ink.Scale(down, -2.4f), p + Ink.Scale(across, 1.6f)]);
                }
            }
        }

        private static void Almond(SKPathBuilder path, SKPoint root, SKPoint tip, float width)
        {
            var d = tip - root;
            var side = Ink.Scale(Ink.Unit(new SKPoint(-d.Y, d.X)), width);
            path.MoveTo(root);
            path.QuadTo(Ink.Lerp(root, tip, 0.45f) + side, tip);
            path.QuadTo(Ink.Lerp(root, tip, 0.45f) - side, root);
            path.Close();
        }
    }
}
