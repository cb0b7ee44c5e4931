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
    protected override SKRect Area => Features.Hands;

    /// <inheritdoc />
    protected override CloseUp.Part Shown => CloseUp.Part.Hand;

    /// <inheritdoc />
    protected override void Paint(SKCanvas canvas, Pattern cut, Density finish, Tint tint)
    {
        bool bridal = finish == Density.Bridal;
        using var hand = new Work(bridal);
        using var thumb = new Work(bridal);
        switch (cut)
        {
            case Pattern.Mandala:
                Mandala(hand, thumb);
                break;
            case Pattern.Vines:
                Vines(hand, thumb);
                break;
            case Pattern.Arabic:
                Arabic(hand, thumb);
                break;
            default:
                Geometric(hand, thumb);
                break;
        }

        using var palm = hand.Done();
        using var onThumb = thumb.Done();
        using var back = Features.Hand.Op(Features.Thumb, SKPathOp.Difference)!;
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            // The light edge lies up and to the left on the sheet, whichever way the hand's own frame is turned.
            var frame = Features.HandFrame.PostConcat(SKMatrix.CreateScale(side, 1));
            frame.TryInvert(out var back_);
            var edge = back_.MapVector(-0.4f, -0.4f);
            canvas.Save();
            canvas.Scale(side, 1);
            canvas.Concat(Features.HandFrame);
            Lay(canvas, back, palm, edge, bridal, tint.Main);
            Lay(canvas, Features.Thumb, onThumb, edge, bridal, tint.Main);
            canvas.Restore();
        }
    }

    private static void Lay(SKCanvas canvas, SKPath within, Strokes strokes, SKPoint edge, bool bridal, Brushes.Material m)
    {
        float width = bridal ? 0.85f : 0.7f;
        canvas.Save();
        canvas.ClipPath(within, antialias: true);

        // First the light edge, a touch towards the light, then the stain itself.
        canvas.Save();
        canvas.Translate(edge.X, edge.Y);
        var light = Ink.Mix(m.Light, SKColors.White, 0.35f).WithAlpha(165);
        using (var stroke = Ink.Stroke(light, width + 0.5f))
        using (var thinStroke = Ink.Stroke(light, width * 0.6f + 0.45f))
        using (var fill = Ink.Fill(light))
        {
            canvas.DrawPath(strokes.Lines, stroke);
            canvas.DrawPath(strokes.Fine, thinStroke);
            canvas.DrawPath(strokes.Solids, fill);
        }

        canvas.Restore();
        using var body = Ink.Stroke(m.Base, width);
        using var fineBody = Ink.Stroke(m.Base, width * 0.6f);
        using var fillBody = Ink.Fill(m.Base);
        canvas.DrawPath(strokes.Solids, fillBody);
        canvas.DrawPath(strokes.Lines, body);
        canvas.DrawPath(strokes.Fine, fineBody);
        canvas.Restore();
    }

    private static void Mandala(Work w, Work thumb)
    {
        var c = Features.Palm;
        w.Dot(c, 2);
        w.Ring(c, 3.8f);
        w.Petals(c, 4.3f, 9.6f, 8, 2.3f);
        w.Ring(c, 10.6f);
        w.Scallops(c, 10.6f, 12.6f, 16);
        if (w.Bridal)
        {
            w.Ring(c, 13.8f);
            w.DotRing(c, 15.4f, 26, 0.55f);
        }

        foreach (var finger in Features.Fingers)
        {
            w.FingerTip(finger, 0.8f);
            w.FingerBands(finger, 0.52f);
            w.FingerBands(finger, 0.16f);
        }

        thumb.FingerTip(Features.ThumbDigit, 0.76f);
        thumb.FingerBands(Features.ThumbDigit, 0.38f);
        w.Cuff(-3, w.Bridal ? 2 : 1);
    }

    private static void Vines(Work w, Work thumb)
    {
        foreach (var (finger, i) in Features.Fingers.Select((f, i) => (f, i)))
        {
            w.FingerTip(finger, 0.8f);
            if (i % 2 == 1 || w.Bridal)
            {
                w.Vine([finger.At(0.76f), finger.At(0.4f), finger.At(0.05f)], 3, 2.3f, i);
            }
        }

        thumb.FingerTip(Features.ThumbDigit, 0.78f);
        w.Vine([new(-2.5f, 66), new(0, 52), new(4.5f, 38), new(7, 24), new(4, 9), new(0, -5)], 8, 3, 0);
        w.Flower(new SKPoint(5, 37), 4.6f, 6);
        w.Flower(new SKPoint(4.5f, 10), 3.6f, 5);
        if (w.Bridal)
        {
            w.Vine([new(12, 42), new(14, 30), new(13, 18), new(10, 6)], 4, 2.4f, 3);
            w.Flower(new SKPoint(13, 26), 3, 5);
            w.Cuff(-4, 1);
        }
    }

    private static void Arabic(Work w, Work thumb)
    {
        // One bold trail from the index fingertip down and across to the outer wrist, with bare skin beside it.
        w.FingerTip(Features.Fingers[0], 0.72f);
        w.Vine([new(-8.5f, 78), new(-8, 62), new(-4, 49), new(3, 37), new(9, 24), new(12, 10), new(12, -5)], 8, 3.4f, 1);
        w.Flower(new SKPoint(3, 37), 5.6f, 7);
        w.Paisley(new SKPoint(11, 14), 4.6f, 160);
        w.Flower(new SKPoint(-7, 56), 3, 5);
        thumb.FingerTip(Features.ThumbDigit, 0.74f);
        thumb.Leaf(new SKPoint(-11, 22), new SKPoint(-15, 32), 2.2f);
        if (w.Bridal)
        {
            w.FingerTip(Features.Fingers[1], 0.78f);
            w.FingerBands(Features.Fingers[1], 0.48f);
            w.Paisley(new SKPoint(10, 56), 3.6f, 200);
        }
    }

    private static void Geometric(Work w, Work thumb)
    {
        foreach (var finger in Features.Fingers)
        {
            w.FingerTip(finger, 0.84f);
            w.FingerBands(finger, 0.6f);
            w.Triangles(finger, 0.2f, 0.42f);
        }

        thumb.FingerTip(Features.ThumbDigit, 0.8f);
        thumb.Triangles(Features.ThumbDigit, 0.25f, 0.55f);
        w.Lattice(Features.Palm, w.Bridal ? 11 : 9);
        w.Cuff(-4, 1);
        w.Chevrons(3);
    }

    /// <summary>The finished paths of one design: lines, fine lines and filled shapes.</summary>
    private sealed record Strokes(SKPath Lines, SKPath Fine, SKPath Solids) : IDisposable
    {
        public void Dispose()
        {
            Lines.Dispose();
            Fine.Dispose();
            Solids.Dispose();
        }
    }

    /// <summary>Gathers a design, in the hand's own frame, into lines, fine lines and filled shapes.</summary>
    private sealed class Work(bool bridal) : IDisposable
    {
        private readonly SKPathBuilder lines = new();
        private readonly SKPathBuilder fine = new();
        private readonly SKPathBuilder solids = new();

        public bool Bridal => bridal;

        private SKPathBuilder Lines => lines;

        private SKPathBuilder Fine => fine;

        private SKPathBuilder Solids => solids;

        public Strokes Done() => new(lines.Detach(), fine.Detach(), solids.Detach());

        public void Dispose()
        {
            lines.Dispose();
            fine.Dispose();
            solids.Dispose();
        }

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
        public void FingerTip(Features.Digit finger, float from)
        {
            var across = Ink.Scale(finger.Across, 1.3f);
            var start = finger.At(from);
            var end = finger.Tip + Ink.Scale(finger.Down, 4);
            if (Bridal)
            {
                Ink.Polygon(Solids, [start + across, end + across, end - across, start - across]);
                return;
            }

            Lines.MoveTo(start + across);
            Lines.QuadTo(start + Ink.Scale(finger.Down, -2.5f), start - across);
            Dot(Ink.Lerp(start, finger.Tip, 0.45f), 1.2f);
        }

        /// <summary>Two lines across the finger at <paramref name="at"/> of its length, with dots between.</summary>
        public void FingerBands(Features.Digit finger, float at)
        {
            var d = finger.Down;
            var across = Ink.Scale(finger.Across, 1.2f);
            var mid = finger.At(at);
            foreach (float step in (ReadOnlySpan<float>)[-1.5f, 1.5f])
            {
                var p = mid + Ink.Scale(d, step);
                Lines.MoveTo(p + across);
                Lines.LineTo(p - across);
            }

            Dot(mid + Ink.Scale(finger.Across, 0.5f), 0.55f);
            Dot(mid - Ink.Scale(finger.Across, 0.5f), 0.55f);
            if (Bridal)
            {
                var edge = mid + Ink.Scale(d, 3);
                Fine.MoveTo(edge + across);
                for (int i = 1; i <= 3; i++)
                {
                    var p = edge + Ink.Scale(across, 1 - i * 2 / 3f);
                    Fine.QuadTo(Ink.Lerp(edge + Ink.Scale(across, 1 - (i - 1) * 2 / 3f), p, 0.5f) + Ink.Scale(d, 1.8f), p);
                }
            }
        }

        /// <summary>A band round the wrist at <paramref name="y"/> in the hand's frame, of <paramref name="rows"/> lines, with
        /// scallops and dots hanging from it towards the hand.</summary>
        public void Cuff(float y, int rows)
        {
            for (int i = 0; i < rows; i++)
            {
                Lines.MoveTo(-16, y + i * 2.2f);
                Lines.LineTo(20, y + i * 2.2f);
            }

            float edge = y + (rows - 1) * 2.2f;
            for (int i = -6; i < 7; i++)
            {
                float x0 = i * 2.8f;
                Lines.MoveTo(x0, edge);
                Lines.QuadTo(x0 + 1.4f, edge + 2.8f, x0 + 2.8f, edge);
                Dot(new SKPoint(x0 + 1.4f, edge + 3.8f), 0.5f);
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
        public void Triangles(Features.Digit finger, float from, float to)
        {
            var across = Ink.Scale(finger.Across, 1.15f);
            var a = finger.At(from);
            var b = finger.At(to);
            Ink.Polygon(Solids, [a + across, a - across, b]);
            if (Bridal)
            {
                Ink.Polygon(Solids, [b + across, b - across, Ink.Lerp(a, b, 0.3f)]);
            }
        }

        /// <summary>A diamond lattice of half-width <paramref name="r"/> at <paramref name="c"/>, with a dot in every other diamond.</summary>
        public void Lattice(SKPoint c, float r)
        {
            float h = r * 1.25f;
            SKPoint P(float u, float v) => c + new SKPoint(u, v);
            Ink.Polygon(Lines, [P(0, -h), P(r, 0), P(0, h), P(-r, 0)]);
            for (int i = 1; i < 4; i++)
            {
                float k = i / 4f;
                Lines.MoveTo(P(-r * k, -h * (1 - k)));
                Lines.LineTo(P(r * (1 - k), h * k));
                Lines.MoveTo(P(r * k, -h * (1 - k)));
                Lines.LineTo(P(-r * (1 - k), h * k));
            }

            for (int i = 0; i < 4; i++)
            {
                for (int j = 0; j < 4; j++)
                {
                    if ((i + j) % 2 == 0)
                    {
                        Dot(P((i - j) / 4f * r, ((i + j + 1) / 4f - 1) * h), Bridal ? 1.05f : 0.7f);
                    }
                }
            }

            Ink.Polygon(Fine, [P(0, -h - 2.5f), P(r + 2.2f, 0), P(0, h + 2.5f), P(-r - 2.2f, 0)]);
        }

        /// <summary>Rows of solid chevrons pointing up the arm, from <paramref name="y"/> in the hand's frame.</summary>
        public void Chevrons(float y)
        {
            for (int row = 0; row < (Bridal ? 3 : 2); row++)
            {
                float v = y + row * 4;
                for (int i = -4; i <= 5; i++)
                {
                    float u = i * 3.6f;
                    Ink.Polygon(Solids, [new(u - 1.5f, v + 1.2f), new(u, v - 1.2f), new(u + 1.5f, v + 1.2f)]);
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
