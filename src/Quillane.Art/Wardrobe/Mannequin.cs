using Quillane.Art.Brushes;
using Quillane.Art.Figure;
using SkiaSharp;

namespace Quillane.Art.Wardrobe;

/// <summary>The soft, faceless head that hair and veil icons are shown on, so a cut reads as worn rather than as a loose shape.</summary>
internal static class Mannequin
{
    private static readonly Material Form = new(SKColor.Parse("#fff8fa"), SKColor.Parse("#f6e4ea"), SKColor.Parse("#e8cdd7"), SKColor.Parse("#d2afbd"));

    private static readonly SKPath Neck = SKPath.ParseSvgPathData(
        "M-24,262 L24,262 C24,300 25,322 30,334 C40,350 70,356 94,364 C108,370 116,384 114,404 L114,520 L-114,520 L-114,404 " +
        "C-116,384 -108,370 -94,364 C-70,356 -40,350 -30,334 C-25,322 -24,300 -24,262 Z");

    /// <summary>Paints an icon: a soft round ground, then <paramref name="frame"/> of the figure sheet fitted to 200 x 200, painted by
    /// <paramref name="behind"/> (which paints the head where it belongs) and <paramref name="front"/>.</summary>
    public static void Paint(SKCanvas canvas, SKRect frame, Action<SKCanvas> behind, Action<SKCanvas> front)
    {
        using (var glow = Paints.Fill(Paints.Glow(new SKPoint(100, 104), 100, SKColors.White.WithAlpha(210))))
            canvas.DrawCircle(100, 104, 100, glow);
        float scale = MathF.Min(196 / frame.Width, 196 / frame.Height);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, 200, 200));
        canvas.Translate(100, 100);
        canvas.Scale(scale);
        canvas.Translate(-frame.MidX, -frame.MidY);
        behind(canvas);
        front(canvas);
        canvas.Restore();
    }

    /// <summary>The head, neck and shoulders in a pale rose, lit from the upper left, in figure sheet units.</summary>
    public static void Head(SKCanvas canvas)
    {
        using (var body = Paints.Fill(Paints.Across(Form, -114, 114)))
            canvas.DrawPath(Neck, body);
        using (var line = Paints.Outline(Form, 1.4f))
            canvas.DrawPath(Neck, line);
        var face = Outlines.Face;
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(-14, 180), 130, [Form.Light, Form.Base, Form.Shade], [0f, 0.6f, 1f], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(shader))
            canvas.DrawPath(face, fill);
        using (var line = Paints.Outline(Form, 1.4f))
            canvas.DrawPath(face, line);
    }
}
