using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>The grounds of the make-up icons: a close-up of the part of the face (or the hand) that the item is worn on,
/// with the item painted onto it in figure sheet units.</summary>
internal static class CloseUp
{
    /// <summary>The side of an icon, in icon units.</summary>
    public const float Size = 200;

    /// <summary>The part an icon shows.</summary>
    public enum Part
    {
        /// <summary>One eye with the brow above it.</summary>
        Brow,

        /// <summary>One eye and its lid.</summary>
        Eye,

        /// <summary>One eye and its lid with no lashes of its own, so that the item's lashes are all there is.</summary>
        BareLashes,

        /// <summary>One eye, close, for the iris.</summary>
        Iris,

        /// <summary>The lips.</summary>
        Lips,

        /// <summary>The face from brow to lips.</summary>
        Face,

        /// <summary>One hand.</summary>
        Hand,
    }

    // A light, warm skin that lets every colour read, from nude lips to black liner.
    private static readonly SKColor SkinLight = SKColor.Parse("#fbe1cd");
    private static readonly SKColor Skin = SKColor.Parse("#efc3a2");
    private static readonly SKColor SkinShade = SKColor.Parse("#c98e6c");
    private static readonly SKColor EyeInk = SKColor.Parse("#2a1420");
    private static readonly SKPath LashLine = SKPath.ParseSvgPathData(
        "M13,212 C17,191 43,184 59,199 C62,198 65,196 67,192 C66,200 63,204 58,205 C44,191 20,195 14,212 Z");

    private static readonly SKPath Lashes = SKPath.ParseSvgPathData("M52,194 Q57,191 58,185 M46,191 Q50,187 50,182 M57,199 Q63,196 65,190");

    private static readonly SKPath LowerLash = SKPath.ParseSvgPathData("M57,205 C52,216 36,222 22,217");

    private static readonly SKPath Crease = SKPath.ParseSvgPathData("M17,197 C25,184 45,181 57,190");

    private static readonly SKPath Brow = SKPath.ParseSvgPathData(
        "M14,184 C17,177 25,173 35,171 C46,169 57,171 66,180 C56,175 45,175 35,177 C27,178 20,181 14,184 Z");

    /// <summary>Paints the close-up of <paramref name="part"/> and the item on it.</summary>
    public static void Paint(SKCanvas canvas, Part part, Action<SKCanvas> item)
    {
        var (focus, scale) = Frame(part);
        canvas.Save();
        if (part != Part.Hand)
        {
            Ground(canvas);
            using var disc = new SKPathBuilder();
            disc.AddCircle(Size / 2, Size / 2, Size / 2 - 6);
            canvas.ClipPath(disc.Detach(), antialias: true);
        }
        else
        {
            using var halo = Ink.Glow(new SKPoint(Size / 2, Size / 2), Size / 2, SKColors.White.WithAlpha(120), 0.6f);
            canvas.DrawCircle(Size / 2, Size / 2, Size / 2, halo);
        }

        canvas.Translate(Size / 2, Size / 2);
        canvas.Scale(scale);
        if (part == Part.Hand)
        {
            // Laid across the icon's diagonal, the whole hand fits at a size where the design reads.
            canvas.RotateDegrees(-40);
        }

        canvas.Translate(-focus.X, -focus.Y);

        switch (part)
        {
            case Part.Face:
                foreach (float side in (ReadOnlySpan<float>)[1, -1])
                {
                    canvas.Save();
                    canvas.Scale(side, 1);
                    Eye(canvas, iris: true);
                    using var brow = Ink.Fill(SKColor.Parse("#5a3a28"));
                    canvas.DrawPath(Brow, brow);
                    canvas.Restore();
                }

                Nose(canvas);
                Lips(canvas);
                break;
            case Part.Lips:
                Chin(canvas);
                break;
            case Part.Hand:
                Hand(canvas);
                break;
            default:
                Eye(canvas, iris: part != Part.Iris, lashes: part != Part.BareLashes);
                break;
        }

        if (part == Part.Hand)
        {
            // The hand is shown upright in its own frame: the item, painted on the sheet, is brought into it.
            Features.HandFrame.TryInvert(out var sheetToHand);
            canvas.Concat(sheetToHand);
        }

        item(canvas);
        if (part == Part.Iris)
        {
            LidOver(canvas);
        }

        canvas.Restore();
    }

    private static (SKPoint Focus, float Scale) Frame(Part part) => part switch
    {
        Part.Brow => (new SKPoint(40, 184), 2.95f),
        Part.Eye or Part.BareLashes => (new SKPoint(40, 201), 3f),
        Part.Iris => (new SKPoint(36, 205), 3.9f),
        Part.Lips => (new SKPoint(0, 270), 3.6f),
        Part.Face => (new SKPoint(0, 219), 1.36f),
        _ => (new SKPoint(2, 41), 1.95f),
    };

    private static void Ground(SKCanvas canvas)
    {
        using var skin = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(Size * 0.42f, Size * 0.38f), Size * 0.66f,
                [SkinLight, Skin, SkinShade], [0, 0.55f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(Size / 2, Size / 2, Size / 2 - 6, skin);
        using var rim = Ink.Stroke(SkinShade.WithAlpha(150), 2.5f);
        canvas.DrawCircle(Size / 2, Size / 2, Size / 2 - 7, rim);
    }

    /// <summary>The bare eye of the viewer's right, as the figure has it, for the eye make-up to sit on.</summary>
    private static void Eye(SKCanvas canvas, bool iris, bool lashes = true)
    {
        Ink.Oval(canvas, new SKPoint(38, 196), 27, 14, 0, SkinShade.WithAlpha(90));
        using (var crease = Ink.Stroke(SkinShade.WithAlpha(160), 1.2f))
        {
            canvas.DrawPath(Crease, crease);
        }

        using (var white = Ink.Fill(SKColor.Parse("#fffaf8")))
        {
            canvas.DrawPath(Features.Opening, white);
        }

        if (iris)
        {
            LensArt.PaintLens(canvas, LensArt.Default);
        }

        LidOver(canvas, lashes);
    }

    private static void LidOver(SKCanvas canvas, bool lashes = true)
    {
        using var ink = Ink.Fill(EyeInk);
        canvas.DrawPath(LashLine, ink);
        if (lashes)
        {
            using var strokes = Ink.Stroke(EyeInk, 1.5f);
            canvas.DrawPath(Lashes, strokes);
        }

        using var lower = Ink.Stroke(EyeInk.WithAlpha(140), 1.1f);
        canvas.DrawPath(LowerLash, lower);
    }

    private static void Nose(SKCanvas canvas)
    {
        using var side = Ink.Fill(SkinShade.WithAlpha(70));
        using var bridge = new SKPathBuilder();
        bridge.MoveTo(5, 214);
        bridge.CubicTo(6, 228, 10, 238, 10, 244);
        bridge.CubicTo(6, 240, 4, 230, 5, 214);
        bridge.Close();
        canvas.DrawPath(bridge.Detach(), side);
        using var tip = Ink.Stroke(SkinShade.WithAlpha(200), 1.6f);
        using var nostrils = new SKPathBuilder();
        nostrils.MoveTo(-9, 246);
        nostrils.QuadTo(-5, 246, -3, 249);
        nostrils.QuadTo(0, 251, 3, 249);
        nostrils.QuadTo(5, 246, 9, 246);
        canvas.DrawPath(nostrils.Detach(), tip);
    }

    private static void Lips(SKCanvas canvas) =>
        LipArt.PaintLips(canvas, LipArt.Shape.Full, LipArt.Finish.Satin, LipArt.Default);

    private static void Chin(SKCanvas canvas)
    {
        Ink.Oval(canvas, new SKPoint(0, 289), 16, 6, 0, SkinShade.WithAlpha(70));
        Ink.Oval(canvas, new SKPoint(0, 251), 4.5f, 4.5f, 0, SkinShade.WithAlpha(60));
    }

    private static void Hand(SKCanvas canvas)
    {
        using var skin = Ink.Gradient(new SKPoint(-14, 0), new SKPoint(18, 0), [SkinLight, Skin, SkinShade], [0, 0.45f, 1]);
        using var rim = Ink.Stroke(SkinShade, 1.1f);
        using var gaps = Ink.Stroke(SkinShade.WithAlpha(170), 0.9f);
        canvas.DrawPath(Features.Hand, skin);
        canvas.DrawPath(Features.FingerGaps, gaps);
        canvas.DrawPath(Features.Hand, rim);
        canvas.DrawPath(Features.Thumb, skin);
        canvas.DrawPath(Features.Thumb, rim);
    }
}
