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
        "M14,214 C17,192 42,184 57,199 C61,199 65,197 68,193 C66,201 62,205 56,206 C42,192 21,197 14,214Z");

    private static readonly SKPath LidShadow = SKPath.ParseSvgPathData("M12,212 C19,195 42,189 60,203 L60,208 C42,196 22,201 14,216Z");

    private static readonly SKPath Lashes = SKPath.ParseSvgPathData("M50,195 Q56,193 58,187 M44,192 Q49,189 50,184 M55,199 Q62,196 64,190");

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
        canvas.Translate(-focus.X, -focus.Y);
        switch (part)
        {
            case Part.Face:
                Eye(canvas, iris: true, shut: false);
                canvas.Save();
                canvas.Scale(-1, 1);
                Eye(canvas, iris: true, shut: false);
                canvas.Restore();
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
                Eye(canvas, iris: part != Part.Iris, shut: false);
                break;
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
        Part.Brow => (new SKPoint(39, 193), 2.55f),
        Part.Eye => (new SKPoint(40, 202), 3.1f),
        Part.Iris => (new SKPoint(36, 206), 4.1f),
        Part.Lips => (new SKPoint(0, 271), 3.7f),
        Part.Face => (new SKPoint(0, 226), 1.5f),
        _ => (new SKPoint(207, 798), 1.72f),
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
    private static void Eye(SKCanvas canvas, bool iris, bool shut)
    {
        Ink.Oval(canvas, new SKPoint(38, 195), 28, 16, 0, SkinShade.WithAlpha(80));
        using (var crease = Ink.Stroke(SkinShade.WithAlpha(160), 1.1f))
        {
            using var fold = new SKPathBuilder();
            fold.MoveTo(18, 198);
            fold.CubicTo(26, 186, 44, 183, 55, 192);
            canvas.DrawPath(fold.Detach(), crease);
        }

        if (shut)
        {
            return;
        }

        using (var white = Ink.Fill(SKColor.Parse("#fffaf8")))
        {
            canvas.DrawPath(Features.Opening, white);
        }

        canvas.Save();
        canvas.ClipPath(Features.Opening, antialias: true);
        if (iris)
        {
            LensArt.PaintIris(canvas, LensArt.Default);
        }

        using (var shadow = Ink.Fill(EyeInk.WithAlpha(56)))
        {
            canvas.DrawPath(LidShadow, shadow);
        }

        canvas.Restore();
        LidOver(canvas);
    }

    private static void LidOver(SKCanvas canvas)
    {
        using var ink = Ink.Fill(EyeInk);
        canvas.DrawPath(LashLine, ink);
        using var lashes = Ink.Stroke(EyeInk, 1.5f);
        canvas.DrawPath(Lashes, lashes);
        using var lower = Ink.Stroke(EyeInk.WithAlpha(170), 1.1f);
        using var line = new SKPathBuilder();
        line.MoveTo(56, 205);
        line.CubicTo(52, 216, 36, 222, 24, 217);
        canvas.DrawPath(line.Detach(), lower);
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
        Ink.Oval(canvas, new SKPoint(0, 290), 16, 6, 0, SkinShade.WithAlpha(70));
        Ink.Oval(canvas, new SKPoint(0, 254), 5, 5, 0, SkinShade.WithAlpha(60));
    }

    private static void Hand(SKCanvas canvas)
    {
        using var skin = Ink.Gradient(new SKPoint(170, 760), new SKPoint(240, 800), [SkinLight, Skin, SkinShade], [0, 0.45f, 1]);
        canvas.DrawPath(Features.Hand, skin);
        using var gaps = Ink.Stroke(SkinShade, 1);
        canvas.DrawPath(Features.FingerGaps, gaps);
        using var rim = Ink.Stroke(SkinShade, 1.3f);
        canvas.DrawPath(Features.Hand, rim);
    }
}
