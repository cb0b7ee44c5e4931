/*
 * Builds a face look from layered ovals and small gems on a sheet whose vertical midline is x = 0.
 * Paint picks the recipe from the cut, and the finish then sets opacities and decides which jewels
 * are added. Side features are written once, for positive x, and go through Mirror, while features
 * on the midline are drawn directly so that their translucent colour lands once. Later strokes
 * cover earlier ones, so the order of calls is part of each look: colour first, then highlights,
 * then sparkles or gems. The helpers share nothing but the canvas they are handed.
 */
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>Face make-up: blush, sculpting, the bindi and gilded face art, painted over the whole face at once.</summary>
internal sealed class BlushArt() : FacePainter<BlushArt.Look, BlushArt.Finish>(Colours)
{
    /// <summary>What the make-up does to the face.</summary>
    public enum Look
    {
        /// <summary>Colour on the apples of the cheeks.</summary>
        Blush,

        /// <summary>Shade under the cheekbones and beside the nose, light on the high points, a little blush.</summary>
        Contour,

        /// <summary>A bindi between the brows, with blush.</summary>
        Bindi,

        /// <summary>Gilded cheekbones with dots or gems along the brows and cheeks.</summary>
        Gems,
    }

    /// <summary>How much it shines.</summary>
    public enum Finish
    {
        /// <summary>Soft and matte.</summary>
        Soft,

        /// <summary>With a dewy highlight.</summary>
        Glow,

        /// <summary>Set with little jewels.</summary>
        Jewel,
    }

    /// <summary>
    /// The keys are the palette names. Paint reads each tint's Main for blush, sculpting and the
    /// bindi, and its Accent for highlights and the second gem colour.
    /// </summary>
    private static readonly Dictionary<string, Tint> Colours = new()
    {
        ["pink"] = Tint.Of("#f07a98", "#ffe0ea"),
        ["peach"] = Tint.Of("#f39070", "#ffe6d2"),
        ["coral"] = Tint.Of("#f0663e", "#ffe2d0"),
        ["rose"] = Tint.Of("#d24f86", "#ffdbe6"),
        ["berry"] = Tint.Of("#b4325e", "#f8c8d8"),
        ["bronze"] = Tint.Of("#9a5a36", "#fff0dc"),
        ["sunkissed"] = Tint.Of("#b86a3e", "#ffe4b8"),
        ["red"] = Tint.Of("#c8102e", "#f0b840"),
        ["maroon"] = Tint.Of("#7a0c22", "#f0c050"),
        ["gold"] = Tint.Of("#e0a83a", "#fff3c8"),
        ["pearl"] = Tint.Of("#f4ece6", "#e0a83a"),
        ["coral-gold"] = Tint.Of("#e26a4a", "#f2c04a"),
    };

    /// <inheritdoc />
    public override Category Category => Category.Makeup;

    /// <inheritdoc />
    protected override SKRect Area => new(-80, 150, 80, 300);

    /// <inheritdoc />
    protected override CloseUp.Part Shown => CloseUp.Part.Face;

    /// <inheritdoc />
    protected override void Paint(SKCanvas canvas, Look cut, Finish finish, Tint tint)
    {
        var m = tint.Main;
        var a = tint.Accent;
        switch (cut)
        {
            case Look.Blush:
                if (finish == Finish.Soft)
                {
                    Cheeks(canvas, m.Base, 150);
                }
                else
                {
                    Draped(canvas, m.Base, 165);
                }

                if (finish != Finish.Soft)
                {
                    // Glow gets the stronger light, 200 against 150 for Jewel, whose shine comes
                    // from the sparkles added next.
                    Highlight(canvas, a.Light, (byte)(finish == Finish.Glow ? 200 : 150));
                }

                if (finish == Finish.Jewel)
                {
                    Mirror(canvas, c => Sparkles(c, new SKPoint(55, 228)));
                }

                break;
            case Look.Contour:
                // Shade goes down first so that the blush and the light lie over its edges. Glow
                // and Jewel share the stronger highlight here and differ only in the sparkles.
                Sculpt(canvas, m);
                // The sculpting colour is mixed half and half with a pink, so the cheeks stay
                // related to the contour yet read as blush.
                Cheeks(canvas, Ink.Mix(m.Base, SKColor.Parse("#e8707a"), 0.5f), 90);
                Highlight(canvas, a.Light, (byte)(finish == Finish.Soft ? 150 : 220));
                if (finish == Finish.Jewel)
                {
                    Mirror(canvas, c => Sparkles(c, new SKPoint(58, 224)));
                }

                break;
            case Look.Bindi:
                // The blush is a fixed colour because the palette is spent on the bindi itself.
                Cheeks(canvas, SKColor.Parse("#e05a6a"), (byte)(finish == Finish.Soft ? 90 : 130));
                Bindi(canvas, m, a, finish);
                break;
            default:
                Gild(canvas, m, a, finish);
                break;
        }
    }

    /// <summary>
    /// Runs the same drawing twice, the second time with x negated, so the callback must draw the
    /// positive side only. Anything translucent on x = 0 would be painted twice and come out
    /// denser. Save and Restore keep the flip from reaching later drawing.
    /// </summary>
    private static void Mirror(SKCanvas canvas, Action<SKCanvas> half)
    {
        half(canvas);
        canvas.Save();
        canvas.Scale(-1, 1);
        half(canvas);
        canvas.Restore();
    }

    private static void Cheeks(SKCanvas canvas, SKColor color, byte alpha) => Mirror(canvas, c =>
    {
        Ink.Oval(c, Features.Cheek, 24, 16, -12, color.WithAlpha(alpha), 0.15f);
        // The smaller oval overlaps the first at 0.6 of its opacity, so the colour deepens towards
        // the middle of the cheek.
        Ink.Oval(c, Features.Cheek + new SKPoint(-2, -1), 12, 8, -12, color.WithAlpha((byte)(alpha * 0.6f)));
    });

    // A glowing blush is swept from the cheek up along the cheekbone to the temple, where a soft blush sits round on the apple.
    private static void Draped(SKCanvas canvas, SKColor color, byte alpha) => Mirror(canvas, c =>
    {
        Ink.Oval(c, Features.Cheek + new SKPoint(9, -8), 27, 10, -32, color.WithAlpha(alpha), 0.2f);
        Ink.Oval(c, Features.Cheek + new SKPoint(20, -20), 12, 6, -50, color.WithAlpha((byte)(alpha * 0.5f)));
    });

    private static void Highlight(SKCanvas canvas, SKColor light, byte alpha)
    {
        Mirror(canvas, c =>
        {
            Ink.Oval(c, new SKPoint(55, 224), 14, 4.5f, -24, light.WithAlpha(alpha), 0.2f);
            // The light above the brow gets half the cheekbone's opacity: 200 gives 100.
            Ink.Oval(c, new SKPoint(44, 178), 12, 3, -8, light.WithAlpha((byte)(alpha * 0.5f)));
        });
        // These three lie on the midline, down the nose, above the lips and on the chin, so they
        // stay outside Mirror.
        Ink.Oval(canvas, new SKPoint(0, 224), 2.6f, 15, 0, light.WithAlpha((byte)(alpha * 0.7f)));
        Ink.Oval(canvas, new SKPoint(0, 253.5f), 3.2f, 1.4f, 0, light.WithAlpha((byte)(alpha * 0.6f)));
        Ink.Oval(canvas, new SKPoint(0, 292), 6, 3, 0, light.WithAlpha((byte)(alpha * 0.5f)));
    }

    private static void Sculpt(SKCanvas canvas, Brushes.Material m)
    {
        Mirror(canvas, c =>
        {
            Ink.Oval(c, new SKPoint(58, 246), 16, 5, -38, m.Base.WithAlpha(150), 0.1f);
            // This oval shades the temple, more faintly than the hollow of the cheek at 150.
            Ink.Oval(c, new SKPoint(70, 168), 7, 16, 10, m.Base.WithAlpha(90));
            Ink.Oval(c, new SKPoint(8.5f, 222), 2.6f, 16, -4, m.Base.WithAlpha(110));
        });
    }

    private static void Sparkles(SKCanvas canvas, SKPoint at)
    {
        LipArt.Sparkle(canvas, at, 3.2f, 230);
        LipArt.Sparkle(canvas, at + new SKPoint(-9, 4), 1.8f, 200);
        LipArt.Sparkle(canvas, at + new SKPoint(6, 7), 1.4f, 180);
    }

    private static void Bindi(SKCanvas canvas, Brushes.Material m, Brushes.Material a, Finish finish)
    {
        var c = Features.Brow;
        float r = finish == Finish.Jewel ? 4.6f : 4;
        if (finish == Finish.Jewel)
        {
            // A bride's bindi is set in a ring of gold and crystals, with dots sweeping above the brows.
            Gem(canvas, c, r + 2.2f, a);
            // The setting must come before the stone: at radius 6.8 under a stone of 4.6 it shows
            // as a ring 2.2 wide.
            for (int i = 0; i < 7; i++)
            {
                // Angles run from 36 to 144 degrees, and y grows downwards, so the seven crystals
                // hang in an arc below the bindi, with the fourth straight beneath it.
                float angle = MathF.PI * (0.2f + 0.6f * i / 6f);
                Gem(canvas, c + new SKPoint(MathF.Cos(angle) * (r + 4.8f), MathF.Sin(angle) * (r + 4.8f)), 1.2f, Tint.Tones(SKColors.White));
            }

            // The drop's centre sits 8.1 above the bindi's and its round end reaches 2.2 down, so
            // it overlaps the setting's edge and looks attached.
            Drop(canvas, c + new SKPoint(0, -r - 3.5f), 2.2f, a);
            Mirror(canvas, cv =>
            {
                var brow = Features.BrowBone;
                for (int i = 0; i < 9; i++)
                {
                    // Nine dots run from 0.12 to 0.96 of the brow. Even ones are white and larger,
                    // so both ends finish on a white dot.
                    float t = 0.12f + 0.84f * i / 8f;
                    var p = Ink.At(brow, t) + Ink.Scale(Ink.Normal(brow, t), 9f);
                    Gem(cv, p, i % 2 == 0 ? 1.3f : 0.95f, i % 2 == 0 ? Tint.Tones(SKColors.White) : m);
                }
            });
        }

        Gem(canvas, c, r, m);
        if (finish == Finish.Glow)
        {
            // The ring's radius is 5.2 around a stone of 4, which leaves a sliver of skin between
            // them.
            using var rim = Ink.Stroke(a.Base, 0.9f);
            canvas.DrawCircle(c, r + 1.2f, rim);
        }
    }

    private static void Gild(SKCanvas canvas, Brushes.Material m, Brushes.Material a, Finish finish)
    {
        Mirror(canvas, c =>
        {
            Ink.Oval(c, new SKPoint(55, 224), 16, 5.5f, -24, m.Base.WithAlpha((byte)(finish == Finish.Glow ? 200 : 130)), 0.2f);
            Ink.Oval(c, new SKPoint(54, 223), 8, 2.2f, -24, m.Light.WithAlpha(220));
            Ink.Oval(c, new SKPoint(44, 178), 13, 3.5f, -8, m.Base.WithAlpha(120));
            var brow = Features.BrowBone;
            // Glow relies on its stronger gilding, so its count of zero skips the brow dots.
            int dots = finish == Finish.Glow ? 0 : 8;
            for (int i = 0; i < dots; i++)
            {
                float t = 0.05f + 0.9f * i / 7f;
                // The sine lifts and enlarges the dots towards mid-brow: the offset nears 12 and
                // the radius 1.6 there, against about 10.3 and 1.2 at the ends.
                var p = Ink.At(brow, t) + Ink.Scale(Ink.Normal(brow, t), 10f + 2 * MathF.Sin(t * MathF.PI));
                Gem(c, p, 1.1f + 0.5f * MathF.Sin(t * MathF.PI), finish == Finish.Jewel ? (i % 2 == 0 ? m : a) : m);
            }

            if (finish != Finish.Soft)
            {
                for (int i = 0; i < 4; i++)
                {
                    var p = Ink.Lerp(new SKPoint(50, 229), new SKPoint(70, 218), i / 3f);
                    // Sizes fall from 2.2 to 1.15 as the row climbs outwards along the cheekbone.
                    Gem(c, p, 2.2f - 0.35f * i, i % 2 == 0 ? a : m);
                }
            }
        });
        Ink.Oval(canvas, new SKPoint(0, 224), 2.8f, 15, 0, m.Light.WithAlpha(170));
        if (finish != Finish.Glow)
        {
            Gem(canvas, new SKPoint(0, 160), 1.8f, a);
            Gem(canvas, new SKPoint(0, 168), 1.2f, m);
        }
    }

    /// <summary>A round gem or dot: its colour, a darker rim, and a glint from the upper left.</summary>
    private static void Gem(SKCanvas canvas, SKPoint c, float r, Brushes.Material tone)
    {
        // The gradient is centred up and left of the gem, so the far rim lies about 1.5 r away,
        // past the 1.4 r radius, and clamps to the shade colour. Inside Mirror the flip moves this
        // light to the upper right on the other side.
        using var body = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(c + new SKPoint(-r * 0.35f, -r * 0.35f), r * 1.4f,
                [tone.Light, tone.Base, tone.Shade], [0, 0.5f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(c, r, body);
        // The floor of 0.3 keeps a rim on tiny dots: at r = 1.2 the proportional width would be
        // only 0.19.
        using var rim = Ink.Stroke(tone.Line.WithAlpha(200), Math.Max(0.3f, r * 0.16f));
        canvas.DrawCircle(c, r, rim);
        using var glint = Ink.Fill(SKColors.White.WithAlpha(220));
        canvas.DrawCircle(c + new SKPoint(-r * 0.35f, -r * 0.38f), r * 0.3f, glint);
    }

    /// <summary>
    /// Draws a teardrop whose point is 1.8 r above the centre and whose round end is r below it.
    /// The second curve retraces the first with x offsets negated, which keeps the sides
    /// symmetrical.
    /// </summary>
    private static void Drop(SKCanvas canvas, SKPoint c, float r, Brushes.Material tone)
    {
        using var drop = new SKPathBuilder();
        drop.MoveTo(c.X, c.Y - r * 1.8f);
        drop.CubicTo(c.X + r * 0.9f, c.Y - r * 0.4f, c.X + r, c.Y + r, c.X, c.Y + r);
        drop.CubicTo(c.X - r, c.Y + r, c.X - r * 0.9f, c.Y - r * 0.4f, c.X, c.Y - r * 1.8f);
        drop.Close();
        using var paint = Ink.Gradient(c + new SKPoint(-r, -r), c + new SKPoint(r, r), [tone.Light, tone.Base, tone.Shade]);
        canvas.DrawPath(drop.Detach(), paint);
    }
}
