using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Figure;

/// <summary>Paints the head: ears, the face's rounded skin, a nose of each style's own and the soft shading round a smile.</summary>
/// <remarks>No blush and no colour on the lips: make-up, lips, eyes and brows are their own layers.</remarks>
internal static class FaceArt
{
    private static readonly SKPath EarRight = SKPath.ParseSvgPathData(
        "M70,196 C78,186 90,190 90,204 C91,220 86,236 76,244 C72,247 69,244 70,238 Z");

    private static readonly SKPath EarFold = SKPath.ParseSvgPathData("M76,202 C82,198 86,204 84,214 C83,224 80,232 76,236");

    // The philtrum, the hollow under the lower lip and the dimples at the corners of the smile.
    private static readonly SKPath Philtrum = SKPath.ParseSvgPathData("M-4,252 Q0,256 4,252 L3,258 Q0,260 -3,258 Z");
    private static readonly SKPath Dimples = SKPath.ParseSvgPathData("M-27,259 Q-30,264 -27,270 M27,259 Q30,264 27,270");

    /// <summary>Paints the head for <paramref name="style"/>.</summary>
    public static void Paint(SKCanvas canvas, Ethnicity style)
    {
        var skin = Complexion.For(style).Skin;
        PaintEar(canvas, skin, EarRight);
        using (var left = Mirror.Flip(EarRight))
            PaintEar(canvas, skin, left);

        var face = Outlines.Face;
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(-10, 190), 130, [skin.Light, skin.Base, skin.Shade], [0f, 0.62f, 1f], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(shader))
            canvas.DrawPath(face, fill);
        Soft.InnerShade(canvas, face, skin.Shade, 18, 0.7f);

        canvas.Save();
        canvas.ClipPath(face, antialias: true);
        // Cheekbones catch the light; the temples and the jaw turn away from it.
        Soft.Spot(canvas, new SKRect(-66, 214, -20, 250), skin.Light, 0.75f);
        Soft.Spot(canvas, new SKRect(22, 214, 64, 250), skin.Light, 0.45f);
        Soft.Spot(canvas, new SKRect(-30, 120, 30, 170), skin.Light, 0.6f);
        Soft.Spot(canvas, new SKRect(-14, 284, 14, 300), skin.Light, 0.5f);
        Soft.Spot(canvas, new SKRect(-18, 276, 18, 292), skin.Shade, 0.7f);
        using (var philtrum = Paints.Fill(skin.Shade, 0.55f))
            canvas.DrawPath(Philtrum, philtrum);
        using (var dimples = Paints.Stroke(skin.Shade, 1.6f, 0.8f))
            canvas.DrawPath(Dimples, dimples);
        canvas.Restore();

        PaintNose(canvas, skin, style);
        using var line = Paints.Outline(skin, 1.4f);
        canvas.DrawPath(face, line);
    }

    private static void PaintEar(SKCanvas canvas, Material skin, SKPath ear)
    {
        using (var fill = Paints.Fill(skin.Shade))
            canvas.DrawPath(ear, fill);
        using (var fold = Paints.Stroke(skin.Line, 1.4f, 0.6f))
        {
            if (ear.Bounds.MidX < 0)
            {
                using var mirrored = Mirror.Flip(EarFold);
                canvas.DrawPath(mirrored, fold);
            }
            else
            {
                canvas.DrawPath(EarFold, fold);
            }
        }

        using var line = Paints.Outline(skin, 1.3f);
        canvas.DrawPath(ear, line);
    }

    private static void PaintNose(SKCanvas canvas, Material skin, Ethnicity style)
    {
        // Each style's nose: the shaded side of the bridge, the nostrils' curve and the light on the tip.
        var (bridge, nostrils, tip) = style switch
        {
            Ethnicity.Indian => (
                "M5,208 C7,222 10,234 11,243 C7,240 5,228 5,208 Z",
                "M-11,244 Q-7,243 -4,247 Q0,249 4,247 Q7,243 11,244",
                new SKRect(-5, 233, 3, 243)),
            Ethnicity.African => (
                "M6,214 C8,226 12,236 14,243 C9,241 6,230 6,214 Z",
                "M-15,243 Q-12,237 -7,242 Q-3,249 0,249 Q3,249 7,242 Q12,237 15,243",
                new SKRect(-7, 234, 5, 245)),
            _ => (
                "M5,214 C6,228 10,236 10,242 C6,239 4,230 5,214 Z",
                "M-9,245 Q-5,244 -3,247 Q0,249 3,247 Q5,244 9,245",
                new SKRect(-4, 235, 2, 243)),
        };
        using var shade = SKPath.ParseSvgPathData(bridge);
        using (var fill = Paints.Fill(skin.Shade, 0.7f))
            canvas.DrawPath(shade, fill);
        using var nose = SKPath.ParseSvgPathData(nostrils);
        using (var stroke = Paints.Stroke(skin.Line, 1.6f, 0.75f))
            canvas.DrawPath(nose, stroke);
        Soft.Spot(canvas, tip, SKColors.White, 0.45f);
    }
}
