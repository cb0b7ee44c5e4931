/*
 * Builds a lip picture in layers, each painted over the one before: a gradient for each lip, then
 * shading and highlights clipped to the lips, then unclipped outlines and the mouth line. The
 * Paint override only forwards to the static PaintLips, so the same picture can be drawn without
 * an instance. PaintLips hands the finish to Sheen while its clip is still active. Sparkle is
 * shared with ShadowArt and, like Sheen, sets no clip of its own.
 */
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>Lipsticks: the whole lips painted in the item's colour, with a finish from velvet matte to mirror metal.</summary>
internal sealed class LipArt() : FacePainter<LipArt.Shape, LipArt.Finish>(Shades)
{
    /// <summary>How the colour is laid on.</summary>
    public enum Shape
    {
        /// <summary>One colour, edge to edge.</summary>
        Full,

        /// <summary>Edged with a deeper liner.</summary>
        Lined,

        /// <summary>The accent colour in the middle, melting out into the main colour at the edges.</summary>
        Ombre,
    }

    /// <summary>The surface of the colour.</summary>
    public enum Finish
    {
        /// <summary>Velvet, with the softest sheen.</summary>
        Matte,

        /// <summary>A soft sheen on the lower lip.</summary>
        Satin,

        /// <summary>Wet, with bright highlights.</summary>
        Gloss,

        /// <summary>Foil, with bands of light and a sparkle.</summary>
        Metallic,
    }

    /// <summary>The colour of the figure's own lips, for the face close-up.</summary>
    public static readonly Tint Default = Tint.Of("#d8606f");

    /// <summary>
    /// A name with one colour uses the same material for main and accent, so Ombre on "red" only
    /// lifts the middle with that colour's own base and light tones. A name with two colours, such
    /// as "red-pink", shifts to a second hue.
    /// </summary>
    private static readonly Dictionary<string, Tint> Shades = new()
    {
        ["nude"] = Tint.Of("#c9887a"),
        ["caramel"] = Tint.Of("#b06a4e"),
        ["peach"] = Tint.Of("#e88a6e"),
        ["coral"] = Tint.Of("#ee5f54"),
        ["blush"] = Tint.Of("#eca2a8"),
        ["rose"] = Tint.Of("#d95a78"),
        ["pink"] = Tint.Of("#ef5f97"),
        ["fuchsia"] = Tint.Of("#d81f7e"),
        ["red"] = Tint.Of("#d21f2e"),
        ["cherry"] = Tint.Of("#b80f31"),
        ["crimson"] = Tint.Of("#a3102a"),
        ["brick"] = Tint.Of("#a33a2a"),
        ["wine"] = Tint.Of("#5c0c24"),
        ["berry"] = Tint.Of("#8e1f4e"),
        ["raspberry"] = Tint.Of("#c8306e"),
        ["plum"] = Tint.Of("#742a78"),
        ["mauve"] = Tint.Of("#a8627a"),
        ["mocha"] = Tint.Of("#7e4a3e"),
        ["bronze"] = Tint.Of("#a8653a"),
        ["gold"] = Tint.Of("#c99a3e"),
        ["rose-gold"] = Tint.Of("#c9736a"),
        ["ruby"] = Tint.Of("#b5122f"),
        ["nude-rose"] = Tint.Of("#c9887a", "#e0909c"),
        ["coral-peach"] = Tint.Of("#e0504a", "#f5a27e"),
        ["red-pink"] = Tint.Of("#c4142c", "#f06a8a"),
        ["berry-rose"] = Tint.Of("#7a1640", "#e0607e"),
        ["plum-pink"] = Tint.Of("#5a1a44", "#d8509a"),
        ["wine-red"] = Tint.Of("#5e0f24", "#d01f30"),
    };

    /// <inheritdoc />
    public override Category Category => Category.Lips;

    /// <inheritdoc />
    protected override SKRect Area => new(-26, 253, 26, 287);

    /// <inheritdoc />
    protected override CloseUp.Part Shown => CloseUp.Part.Lips;

    /// <summary>Paints the lips in <paramref name="tint"/>.</summary>
    public static void PaintLips(SKCanvas canvas, Shape shape, Finish finish, Tint tint)
    {
        var m = tint.Main;
        var a = tint.Accent;
        using (var upper = Ink.Gradient(new SKPoint(0, 256), new SKPoint(0, 268), [m.Shade, m.Base]))
        {
            canvas.DrawPath(Features.UpperLip, upper);
        }

        // The base tone holds from a quarter to 0.6 of the 17 units, about y 270 to 276, and
        // darkens both towards the upper lip and towards the chin, which makes the lower lip look
        // rounded.
        using (var lower = Ink.Gradient(new SKPoint(0, 266), new SKPoint(0, 283), [m.Shade, m.Base, m.Base, m.Shade], [0, 0.25f, 0.6f, 1]))
        {
            canvas.DrawPath(Features.LowerLip, lower);
        }

        // The ovals and bands below are larger than the lips: a corner oval at x 21 with radius 6
        // reaches 27. The clip keeps them off the skin and must last until Sheen has run.
        canvas.Save();
        canvas.ClipPath(Features.Lips, antialias: true);
        // The accent goes on before the corner and lower shading, so those darker tones still lie
        // over it. Full and Lined add nothing here and differ only in the edge stroke.
        if (shape == Shape.Ombre)
        {
            Ink.Oval(canvas, new SKPoint(0, 268), 17, 8.5f, 0, a.Base, 0.35f);
            Ink.Oval(canvas, new SKPoint(-1, 275), 9, 4, 0, a.Light.WithAlpha(150));
        }

        // Round the lips: deeper at the corners and under the lower lip, fuller in its middle.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            Ink.Oval(canvas, new SKPoint(21 * side, 263.5f), 6, 5, 0, m.Line.WithAlpha(150));
        }

        Ink.Oval(canvas, new SKPoint(0, 282), 16, 3.5f, 0, m.Shade.WithAlpha(160));

        // The light catches the ridge of the cupid's bow.
        Ink.Oval(canvas, new SKPoint(-8, 258.5f), 5, 1.1f, -10, m.Light.WithAlpha(120));
        // Mirrors the left highlight in place and tilt but is fainter, 90 against 120, so the left
        // side looks more brightly lit.
        Ink.Oval(canvas, new SKPoint(8, 258.5f), 5, 1.1f, 10, m.Light.WithAlpha(90));
        Sheen(canvas, finish, m);
        canvas.Restore();

        // Stroked after the clip is lifted, since a clip would cut away the outer half of the
        // line. Lined gets a wider, stronger edge; the other shapes keep a thin, faint one.
        using var edge = Ink.Stroke(Ink.Fade(m.Line, shape == Shape.Lined ? 0.95f : 0.45f), shape == Shape.Lined ? 1.1f : 0.7f);
        canvas.DrawPath(Features.UpperLip, edge);
        canvas.DrawPath(Features.LowerLip, edge);
        // Drawn last so that it covers both edge strokes where the lips meet.
        using var seam = Ink.Stroke(m.Line, 1.2f);
        canvas.DrawPath(Features.Mouth, seam);
    }

    /// <inheritdoc />
    protected override void Paint(SKCanvas canvas, Shape cut, Finish finish, Tint tint) => PaintLips(canvas, cut, finish, tint);

    private static void Sheen(SKCanvas canvas, Finish finish, Brushes.Material m)
    {
        // Works in the clip set by PaintLips and relies on it, as the metallic rectangle covers
        // far more than the lips. Metallic is the default case.
        switch (finish)
        {
            case Finish.Matte:
                Ink.Oval(canvas, new SKPoint(-2, 276), 9, 3.2f, -3, m.Light.WithAlpha(70));
                break;
            case Finish.Satin:
                Ink.Oval(canvas, new SKPoint(-2, 276), 8, 2.6f, -3, m.Light.WithAlpha(150));
                Ink.Oval(canvas, new SKPoint(-3, 275.5f), 4.5f, 1.3f, -3, SKColors.White.WithAlpha(120));
                break;
            case Finish.Gloss:
                Ink.Oval(canvas, new SKPoint(-2, 276), 10, 3.5f, -3, m.Light.WithAlpha(170));
                Glint(canvas, new SKPoint(-4, 275.2f), 6.5f, 1.5f, 235);
                Glint(canvas, new SKPoint(5.5f, 276.5f), 2.2f, 0.9f, 200);
                Glint(canvas, new SKPoint(-9, 261.5f), 3.2f, 0.8f, 170);
                Glint(canvas, new SKPoint(8.5f, 261.8f), 2.4f, 0.7f, 150);
                break;
            default:
                // The band runs diagonally from upper left to lower right. Stops with zero alpha
                // let the lip gradients show between the streaks: light peaks at 0.3, near (-10,
                // 266), clears by 0.45, and peaks again at 0.62, near (3, 275), with a white edge
                // just after.
                using (var bands = Ink.Gradient(new SKPoint(-22, 258), new SKPoint(18, 286),
                    [m.Shade.WithAlpha(0), m.Light.WithAlpha(200), m.Base.WithAlpha(0), m.Light.WithAlpha(220), SKColors.White.WithAlpha(120), m.Shade.WithAlpha(0)],
                    [0, 0.3f, 0.45f, 0.62f, 0.68f, 0.85f]))
                {
                    canvas.DrawRect(-24, 256, 48, 32, bands);
                }

                Glint(canvas, new SKPoint(-3, 275.5f), 5, 1.2f, 230);
                Sparkle(canvas, new SKPoint(7, 277), 2.4f);
                Sparkle(canvas, new SKPoint(-10, 261), 1.8f);
                break;
        }
    }

    private static void Glint(SKCanvas canvas, SKPoint centre, float rx, float ry, byte alpha) =>
        Ink.Oval(canvas, centre, rx, ry, -4, SKColors.White.WithAlpha(alpha), 0.4f);

    /// <summary>A four-pointed star of light.</summary>
    public static void Sparkle(SKCanvas canvas, SKPoint centre, float r, byte alpha = 240)
    {
        using var star = new SKPathBuilder();
        // The control points sit 0.22 r from the centre on each axis, well inside the straight
        // line between two tips, so the sides curve inwards. With r 2.4, w is about 0.53 and a
        // side passes about 0.86 from the centre on each axis, where a straight one would pass at
        // 1.2. A larger factor gives a fatter star, and 0.5 a plain diamond.
        float w = r * 0.22f;
        star.MoveTo(centre.X, centre.Y - r);
        star.QuadTo(centre.X + w, centre.Y - w, centre.X + r, centre.Y);
        star.QuadTo(centre.X + w, centre.Y + w, centre.X, centre.Y + r);
        star.QuadTo(centre.X - w, centre.Y + w, centre.X - r, centre.Y);
        star.QuadTo(centre.X - w, centre.Y - w, centre.X, centre.Y - r);
        star.Close();
        using var light = Ink.Fill(SKColors.White.WithAlpha(alpha));
        canvas.DrawPath(star.Detach(), light);
    }
}
