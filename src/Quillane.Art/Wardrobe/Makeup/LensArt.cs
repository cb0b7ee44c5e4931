/*
 * Paints a coloured iris in layers, each covering the one before: a radial-gradient disc, the
 * marks of the pattern, a rim ring, the pupil and last the white glints. PaintLens is the way in
 * for the painter's own Paint override too; it clips the work to the eye opening and lays the lid
 * shadow over the finished iris. The pattern helpers get a centre, a radius and one material, and
 * place their marks at fractions of that radius, so a wider lens spreads them with it. Scatter
 * comes from Ink.Noise with a separate block of seeds for each use, which keeps a lens identical
 * at every paint.
 */
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>Coloured lenses: the iris and pupil with their highlights, inside the eye opening.</summary>
internal sealed class LensArt() : FacePainter<LensArt.Pattern, LensArt.Size>(Colours)
{
    /// <summary>The pattern printed on the lens.</summary>
    public enum Pattern
    {
        /// <summary>Fine fibres radiating from the pupil, like a real iris.</summary>
        Natural,

        /// <summary>A dark ring at the rim and a bright starburst round the pupil.</summary>
        Limbal,

        /// <summary>An outer colour and an inner one meeting in a ragged ring.</summary>
        Dualtone,

        /// <summary>A jewel-bright iris strewn with glitter.</summary>
        Sparkle,
    }

    /// <summary>How large the lens is.</summary>
    public enum Size
    {
        /// <summary>The iris's own size.</summary>
        Classic,

        /// <summary>A wider iris with bigger highlights, for a doll-like look.</summary>
        Doll,
    }

    /// <summary>The figure's own eyes, for the close-ups of the other eye make-up.</summary>
    public static readonly (Pattern Pattern, Size Size, Tint Tint) Default =
        (Pattern.Natural, Size.Classic, Tint.Of("#6b3a1e", "#a8702e"));

    private static readonly SKColor Pupil = SKColor.Parse("#140a12");
    private static readonly SKColor LidShadow = SKColor.Parse("#2a1420");

    /// <summary>
    /// Each entry pairs two colours; PaintIris takes the outer iris, fibres and rim from tint.Main
    /// and the zone round the pupil from tint.Accent.
    /// </summary>
    private static readonly Dictionary<string, Tint> Colours = new()
    {
        ["sky"] = Tint.Of("#2a86e0", "#9fd4f2"),
        ["ocean"] = Tint.Of("#1a3ab0", "#5f86e8"),
        ["sapphire"] = Tint.Of("#1030b0", "#b8d0ff"),
        ["ice"] = Tint.Of("#a0d0ec", "#f4fcff"),
        ["aqua"] = Tint.Of("#10b084", "#80f0c8"),
        ["turquoise"] = Tint.Of("#10a8a0", "#70e8d0"),
        ["emerald"] = Tint.Of("#0e6a38", "#5fc07a"),
        ["jade"] = Tint.Of("#1f8a50", "#a8e0a0"),
        ["green"] = Tint.Of("#3a8a2a", "#a8d050"),
        ["hazel"] = Tint.Of("#6a8a2a", "#c8a040"),
        ["honey"] = Tint.Of("#b8701a", "#f8c850"),
        ["amber"] = Tint.Of("#d86a10", "#f8b040"),
        ["grey"] = Tint.Of("#8a98a8", "#d0d8e0"),
        ["silver"] = Tint.Of("#8a96a4", "#e8eef4"),
        ["storm"] = Tint.Of("#4a5a70", "#98aec4"),
        ["violet"] = Tint.Of("#6a3aa8", "#b08ae0"),
        ["lavender"] = Tint.Of("#8a72c0", "#d8c8f0"),
        ["amethyst"] = Tint.Of("#7a2a8a", "#d070d0"),
        ["chestnut"] = Tint.Of("#8a3a1c", "#c87838"),
        ["chocolate"] = Tint.Of("#3e2214", "#7a4a28"),
        ["rose"] = Tint.Of("#b0486a", "#f0a0b8"),
        ["blue-gold"] = Tint.Of("#1040d0", "#e8b030"),
        ["green-amber"] = Tint.Of("#2a7a3a", "#f08a20"),
        ["violet-blue"] = Tint.Of("#5a2aa0", "#5fb0f0"),
        ["aqua-sun"] = Tint.Of("#10b080", "#f0e050"),
        ["grey-blue"] = Tint.Of("#7a8694", "#7ec4ff"),
        ["galaxy"] = Tint.Of("#2a2a8a", "#c070e0"),
        ["gold"] = Tint.Of("#c8961a", "#fff090"),
        ["mint"] = Tint.Of("#2a9a80", "#b8f0d8"),
        ["cocoa-gold"] = Tint.Of("#4a2a18", "#d8a040"),
    };

    /// <inheritdoc />
    public override Category Category => Category.Lenses;

    /// <inheritdoc />
    protected override SKRect Area => new(12, 186, 61, 223);

    /// <inheritdoc />
    protected override bool Paired => true;

    /// <inheritdoc />
    protected override CloseUp.Part Shown => CloseUp.Part.Iris;

    /// <summary>Paints the lens in the eye opening, under the shadow of the upper lid.</summary>
    public static void PaintLens(SKCanvas canvas, (Pattern Pattern, Size Size, Tint Tint) lens)
    {
        // The clip must be undone by the Restore below, or whatever the caller paints next would
        // be cut to the eye opening too.
        canvas.Save();
        canvas.ClipPath(Features.Opening, antialias: true);
        PaintIris(canvas, lens);
        // The shade comes after the iris so that it darkens the glints as well. It fades only in
        // alpha, from 110 at y 192 to 0 at y 203, so about halfway down, at 197.5, it is near 55.
        // Above 192 the clamped gradient stays at 110.
        using var shade = Ink.Gradient(new SKPoint(0, 192), new SKPoint(0, 203), [LidShadow.WithAlpha(110), LidShadow.WithAlpha(0)]);
        canvas.DrawRect(10, 185, 54, 20, shade);
        canvas.Restore();
    }

    /// <inheritdoc />
    protected override void Paint(SKCanvas canvas, Pattern cut, Size finish, Tint tint) => PaintLens(canvas, (cut, finish, tint));

    private static void PaintIris(SKCanvas canvas, (Pattern Pattern, Size Size, Tint Tint) lens)
    {
        var (pattern, size, tint) = lens;
        var c = Features.Iris;
        float r = Features.IrisRadius * (size == Size.Doll ? 1.12f : 1);
        var outer = tint.Main;
        var inner = tint.Accent;
        // Where the inner colour gives way to the outer. The stops must keep rising, so this has
        // to stay between 0.3 and 0.66: 0.4 gives 0.3, 0.4, 0.62, 0.88, 1, and Dualtone's 0.52
        // gives 0.3, 0.52, 0.74, 0.88, 1, a wider inner zone.
        float blend = pattern == Pattern.Dualtone ? 0.52f : 0.4f;
        using (var disc = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(c, r,
                [inner.Light, inner.Base, outer.Base, outer.Shade, outer.Line],
                [0.3f, blend, blend + 0.22f, 0.88f, 1], SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawCircle(c, r, disc);
        }

        // The marks go on before the rim and pupil, which then cover their loose ends.
        switch (pattern)
        {
            case Pattern.Natural:
                Fibres(canvas, c, r, outer, 56);
                break;
            case Pattern.Limbal:
                Fibres(canvas, c, r, outer, 40);
                Starburst(canvas, c, r, inner);
                break;
            case Pattern.Dualtone:
                Flecks(canvas, c, r, inner);
                break;
            default:
                Fibres(canvas, c, r, outer, 28);
                Glitter(canvas, c, r, inner);
                break;
        }

        float rim = pattern == Pattern.Limbal ? 2.4f : 1.2f;
        using (var ring = Ink.Stroke(outer.Line, rim))
        {
            ring.StrokeCap = SKStrokeCap.Butt;
            // A stroke straddles its path, so the radius is drawn in by half the width to keep the
            // outer edge at r: the Limbal ring fills r - 2.4 to r.
            canvas.DrawCircle(c, r - rim / 2, ring);
        }

        // Solid out to 0.86 of its radius, about 0.39r, then fading to nothing at 0.45r, which
        // gives the pupil a soft edge.
        using (var pupil = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(c, r * 0.45f, [Pupil, Pupil, Pupil.WithAlpha(0)], [0, 0.86f, 1], SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawCircle(c, r * 0.45f, pupil);
        }

        // Light comes from the upper left in both eyes, so the mirrored left piece turns its glints back.
        float big = size == Size.Doll ? 1.25f : 1;
        // A negative horizontal scale means the canvas is mirrored. Flipping the offset cancels
        // that: a Classic glint placed at +4.5 there lands 4.5 to the left on the sheet.
        float left = canvas.TotalMatrix.ScaleX < 0 ? -1 : 1;
        using var light = Ink.Fill(SKColors.White);
        canvas.DrawCircle(c.X - 4.5f * big * left, c.Y - 4.5f, 3.3f * big, light);
        using var small = Ink.Fill(SKColors.White.WithAlpha(205));
        canvas.DrawCircle(c.X + 5 * big * left, c.Y + 5, 1.6f * big, small);
        if (size == Size.Doll)
        {
            using var arc = Ink.Stroke(SKColors.White.WithAlpha(120), 1.1f);
            // Angles run clockwise from the right, so 30 to 90 is the lower right; on a mirrored
            // canvas 90 to 150 lands in the same place.
            canvas.DrawArc(new SKRect(c.X - r + 2.5f, c.Y - r + 2.5f, c.X + r - 2.5f, c.Y + r - 2.5f), left > 0 ? 30 : 90, 60, false, arc);
        }
    }

    /// <summary>
    /// Light and dark fibres alternate and are gathered into two paths, so each tone is drawn in
    /// one go.
    /// </summary>
    private static void Fibres(SKCanvas canvas, SKPoint c, float r, Brushes.Material tone, int count)
    {
        using var light = Ink.Stroke(tone.Light.WithAlpha(110), 0.45f);
        using var dark = Ink.Stroke(tone.Line.WithAlpha(90), 0.4f);
        using var lines = new SKPathBuilder();
        using var shadows = new SKPathBuilder();
        for (int i = 0; i < count; i++)
        {
            // The jitter stays below 0.6 of a slot, so fibres look uneven but keep their order
            // round the circle.
            float angle = (i + Ink.Noise(i) * 0.6f) * MathF.Tau / count;
            var d = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
            // Fibres start at 0.48r to 0.56r, just clear of the pupil, and end at 0.78r to 0.95r.
            float from = r * (0.48f + 0.08f * Ink.Noise(i + 100));
            float to = r * (0.78f + 0.17f * Ink.Noise(i + 200));
            var target = i % 2 == 0 ? lines : shadows;
            target.MoveTo(c + Ink.Scale(d, from));
            // Turning the far end by four degrees slants each fibre slightly off the true radius.
            target.LineTo(c + Ink.Scale(Ink.Turn(d, 4), to));
        }

        canvas.DrawPath(lines.Detach(), light);
        canvas.DrawPath(shadows.Detach(), dark);
    }

    private static void Starburst(SKCanvas canvas, SKPoint c, float r, Brushes.Material tone)
    {
        using var rays = new SKPathBuilder();
        const int Count = 18;
        for (int i = 0; i < Count; i++)
        {
            float angle = i * MathF.Tau / Count;
            float reach = r * (0.66f + 0.16f * Ink.Noise(i + 300));
            var d = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
            // Half the width of a ray's base. At 0.18r the full base is wider than the 0.15r or so
            // between neighbouring roots, so the rays merge into a closed ring at the pupil, whose
            // edge overlaps the roots.
            var side = Ink.Scale(new SKPoint(-d.Y, d.X), r * 0.09f);
            var root = c + Ink.Scale(d, r * 0.42f);
            rays.MoveTo(root + side);
            rays.LineTo(c + Ink.Scale(d, reach));
            rays.LineTo(root - side);
            rays.Close();
        }

        using var paint = Ink.Fill(tone.Light.WithAlpha(215));
        canvas.DrawPath(rays.Detach(), paint);
        // Laid over the rays to tint their roots: full strength to about 0.37r, gone at 0.62r.
        using var glow = Ink.Glow(c, r * 0.62f, tone.Base.WithAlpha(170), 0.6f);
        canvas.DrawCircle(c, r * 0.62f, glow);
    }

    private static void Flecks(SKCanvas canvas, SKPoint c, float r, Brushes.Material tone)
    {
        using var ring = new SKPathBuilder();
        const int Points = 36;
        var points = new SKPoint[Points];
        for (int i = 0; i < Points; i++)
        {
            float angle = i * MathF.Tau / Points;
            // Even points reach 0.7r to 0.76r and odd ones 0.58r to 0.64r, which makes the ragged
            // edge. Points must stay even, or two long points would meet where the outline closes.
            float reach = r * (0.6f + (i % 2 == 0 ? 0.1f : -0.02f) + 0.06f * Ink.Noise(i + 400));
            points[i] = c + new SKPoint(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);
        }

        Ink.Polygon(ring, points);
        using var paint = Ink.Fill(tone.Base.WithAlpha(235));
        canvas.DrawPath(ring.Detach(), paint);
        // The smaller radius keeps these fibres inside the inner colour: they end at 0.68r at
        // most, and their roots vanish under the pupil.
        Fibres(canvas, c, r * 0.72f, tone, 24);
        using var dots = Ink.Fill(tone.Light.WithAlpha(200));
        for (int i = 0; i < 14; i++)
        {
            float angle = Ink.Noise(i + 500) * MathF.Tau;
            // Dots fall between 0.7r and 0.9r, scattering the inner colour out into the outer one.
            float reach = r * (0.7f + 0.2f * Ink.Noise(i + 600));
            canvas.DrawCircle(c + new SKPoint(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach), 0.55f, dots);
        }
    }

    private static void Glitter(SKCanvas canvas, SKPoint c, float r, Brushes.Material tone)
    {
        using var specks = Ink.Fill(tone.Light.WithAlpha(235));
        using var white = Ink.Fill(SKColors.White.WithAlpha(230));
        for (int i = 0; i < 34; i++)
        {
            float angle = Ink.Noise(i + 700) * MathF.Tau;
            // The square root pushes specks outwards, where there is more area to fill, so they
            // don't crowd the pupil: a noise of 0.25 gives 0.7r rather than 0.575r. The range is
            // 0.45r to 0.95r.
            float reach = r * (0.45f + 0.5f * MathF.Sqrt(Ink.Noise(i + 800)));
            var p = c + new SKPoint(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach);
            canvas.DrawCircle(p, 0.35f + 0.35f * Ink.Noise(i + 900), i % 3 == 0 ? white : specks);
        }

        // Two larger sparkles on opposite sides, both a little over 0.7r out, between pupil and
        // rim; their sizes are fixed and don't grow with the lens.
        LipArt.Sparkle(canvas, c + new SKPoint(r * 0.55f, -r * 0.45f), 2.6f);
        LipArt.Sparkle(canvas, c + new SKPoint(-r * 0.62f, r * 0.4f), 1.9f);
    }
}
