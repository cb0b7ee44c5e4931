using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>Eye shadow: colour swept over the lid from the lashes towards the brow, never over the eye itself.</summary>
internal sealed class ShadowArt() : FacePainter<ShadowArt.Shape, ShadowArt.Finish>(Colours)
{
    /// <summary>Where the colour is laid.</summary>
    public enum Shape
    {
        /// <summary>One colour washed over the whole lid.</summary>
        Wash,

        /// <summary>Deep at the outer corner and the lower lashes, blended up and out.</summary>
        Smoky,

        /// <summary>Deeper at both ends with a spot of light in the middle of the lid.</summary>
        Halo,

        /// <summary>The main colour on the inner lid, the accent on the outer.</summary>
        Duo,
    }

    /// <summary>The surface of the shadow.</summary>
    public enum Finish
    {
        /// <summary>Soft flat colour.</summary>
        Matte,

        /// <summary>A pearly sheen on the lid.</summary>
        Shimmer,

        /// <summary>Strewn with glitter.</summary>
        Glitter,
    }

    private static readonly SKPoint[] Top = Ink.Through(8,
        new(11, 207), new(16, 190), new(30, 180), new(47, 178), new(61, 184), new(70, 195), new(63, 202.5f));

    private static readonly SKPoint[] Crease = Ink.Through(8, new(20, 195), new(32, 186), new(47, 184), new(60, 189), new(67, 196));

    private static readonly SKPath LashLine = Ink.Ribbon(Features.UpperLid, t => 1.6f + 1.6f * t, _ => 0);

    private static readonly Dictionary<string, Tint> Colours = new()
    {
        ["rose"] = Tint.Of("#d77f9a"),
        ["peach"] = Tint.Of("#e79a72"),
        ["champagne"] = Tint.Of("#dcc090", "#f6e6c4"),
        ["gold"] = Tint.Of("#cf9b36", "#f7dc8a"),
        ["bronze"] = Tint.Of("#a3652f"),
        ["copper"] = Tint.Of("#b95a2c"),
        ["plum"] = Tint.Of("#74306a"),
        ["mauve"] = Tint.Of("#a66c8e"),
        ["charcoal"] = Tint.Of("#3e3846"),
        ["emerald"] = Tint.Of("#23805a"),
        ["sapphire"] = Tint.Of("#2b4fa3"),
        ["lilac"] = Tint.Of("#a68ad6"),
        ["rose-gold"] = Tint.Of("#d77f9a", "#d6a043"),
        ["plum-gold"] = Tint.Of("#74306a", "#d9a43c"),
        ["teal-copper"] = Tint.Of("#17858a", "#c0642c"),
        ["pink-violet"] = Tint.Of("#e27aa8", "#6a3ab0"),
    };

    /// <inheritdoc />
    public override Category Category => Category.EyeShades;

    /// <inheritdoc />
    protected override SKRect Area => new(2, 166, 82, 230);

    /// <inheritdoc />
    protected override bool Paired => true;

    /// <inheritdoc />
    protected override CloseUp.Part Shown => CloseUp.Part.Eye;

    /// <inheritdoc />
    protected override void Paint(SKCanvas canvas, Shape cut, Finish finish, Tint tint)
    {
        var m = tint.Main;
        canvas.Save();

        // Shadow lies on the lid, never on the eye, and leaves the lash line dark.
        canvas.ClipPath(Features.Opening, SKClipOperation.Difference, antialias: true);
        canvas.ClipPath(LashLine, SKClipOperation.Difference, antialias: true);
        using var lid = Lid();

        using (var wash = Ink.Gradient(new SKPoint(30, 206), new SKPoint(34, 177),
            [m.Base.WithAlpha(250), m.Base.WithAlpha(228), m.Base.WithAlpha(0)], [0, 0.55f, 1]))
        {
            // Nearly opaque on the lid itself, so that even a shade near the skin's own reads on the deepest skin.
            wash.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.4f);
            if (cut == Shape.Duo)
            {
                var a = tint.Accent;
                wash.Shader = SKShader.CreateLinearGradient(new SKPoint(16, 200), new SKPoint(62, 192),
                    [m.Base.WithAlpha(250), m.Base.WithAlpha(235), a.Base.WithAlpha(245), a.Shade.WithAlpha(250)], [0, 0.38f, 0.58f, 1],
                    SKShaderTileMode.Clamp);
            }

            canvas.DrawPath(lid, wash);
        }

        // A soft crease in the shadow's own deeper tone, and a lift of light under the brow: on deep skin a shade close
        // to the skin still reads by its edges.
        using (var crease = Ink.Band(Crease, t => 1.2f + (1.8f * MathF.Sin(t * MathF.PI))))
        using (var deep = Ink.Soft(m.Shade.WithAlpha(185), 1.1f))
            canvas.DrawPath(crease, deep);
        Ink.Oval(canvas, new SKPoint(44, 176), 16, 3.2f, -8, m.Light.WithAlpha(150), 0.1f);

        canvas.Save();
        canvas.ClipPath(lid, antialias: true);
        switch (cut)
        {
            case Shape.Smoky:
                Ink.Oval(canvas, new SKPoint(58, 197), 15, 11, -25, m.Line.WithAlpha(230), 0.2f);
                Ink.Oval(canvas, new SKPoint(38, 201), 24, 6, -8, m.Shade.WithAlpha(200), 0.3f);
                break;
            case Shape.Halo:
                Ink.Oval(canvas, new SKPoint(16, 205), 9, 10, 0, m.Shade.WithAlpha(210));
                Ink.Oval(canvas, new SKPoint(60, 196), 12, 10, -20, m.Shade.WithAlpha(230));
                Ink.Oval(canvas, new SKPoint(36, 197), 10, 8, 0, tint.Accent.Light.WithAlpha(235), 0.3f);
                break;
            case Shape.Duo:
                Ink.Oval(canvas, new SKPoint(62, 196), 10, 9, -20, tint.Accent.Line.WithAlpha(170));
                break;
        }

        Surface(canvas, finish, m, cut == Shape.Duo ? tint.Accent : m);
        canvas.Restore();

        if (cut == Shape.Smoky)
        {
            using var under = Ink.Ribbon(Features.LowerLid, _ => 0.4f, t => -(0.8f + 3.2f * t * t));
            using var smoke = Ink.Soft(m.Shade.WithAlpha(190), 1.3f);
            canvas.DrawPath(under, smoke);
        }

        canvas.Restore();
    }

    /// <summary>The lid from the lashes up to where the shadow is blended out.</summary>
    private static SKPath Lid()
    {
        using var path = new SKPathBuilder();
        var lashes = Features.UpperLid;
        path.MoveTo(lashes[0]);
        foreach (var p in lashes.Skip(1))
        {
            path.LineTo(p + new SKPoint(0, 1.5f));
        }

        for (int i = Top.Length - 1; i >= 0; i--)
        {
            path.LineTo(Top[i]);
        }

        path.Close();
        return path.Detach();
    }

    private static void Surface(SKCanvas canvas, Finish finish, Brushes.Material m, Brushes.Material outer)
    {
        if (finish == Finish.Matte)
        {
            return;
        }

        Ink.Oval(canvas, new SKPoint(35, 196), 15, 7, -6, m.Light.WithAlpha((byte)(finish == Finish.Shimmer ? 190 : 120)), 0.2f);
        if (finish == Finish.Shimmer)
        {
            LipArt.Sparkle(canvas, new SKPoint(33, 194.5f), 2.4f, 220);
            Ink.Oval(canvas, new SKPoint(16, 206), 4, 4, 0, SKColors.White.WithAlpha(150));
            return;
        }

        using var specks = Ink.Fill(outer.Light);
        using var white = Ink.Fill(SKColors.White.WithAlpha(235));
        for (int i = 0; i < 120; i++)
        {
            var p = new SKPoint(12 + 56 * Ink.Noise(i + 3000), 180 + 26 * Ink.Noise(i + 4000));
            canvas.DrawCircle(p, 0.3f + 0.4f * Ink.Noise(i + 5000), i % 3 == 0 ? white : specks);
        }

        LipArt.Sparkle(canvas, new SKPoint(40, 193), 2.6f);
        LipArt.Sparkle(canvas, new SKPoint(55, 195), 1.8f);
    }
}
