using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Soft light and shade that make flat shapes look rounded.</summary>
public static class Soft
{
    /// <summary>Darkens the inside edge of <paramref name="shape"/> with a soft band, so the form turns away at its rim.</summary>
    /// <remarks>Three nested strokes, not a blur: a blur of a large shape costs many times more to paint, and the
    /// steps melt together under the outline that every piece gets afterwards. A caller already clipped to
    /// <paramref name="shape"/> passes <paramref name="clip"/> false and saves a second clip mask, which on a large
    /// skirt costs more than the strokes.</remarks>
    public static void InnerShade(SKCanvas canvas, SKPath shape, SKColor color, float width, float opacity = 0.6f, bool clip = true)
    {
        canvas.Save();
        if (clip)
            canvas.ClipPath(shape, antialias: true);
        foreach (float step in (ReadOnlySpan<float>)[1f, 0.6f, 0.28f])
        {
            using var paint = Paints.Stroke(color, width * step, opacity * 0.38f);
            canvas.DrawPath(shape, paint);
        }

        canvas.Restore();
    }

    /// <summary>A blurred fill of <paramref name="shape"/> (a shadow, a glow, a blush of light).</summary>
    public static void Blurred(SKCanvas canvas, SKPath shape, SKColor color, float blur, float opacity = 1)
    {
        using var paint = Paints.Fill(color, opacity);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>A blurred oval, the cheapest soft spot of light or shade.</summary>
    public static void Spot(SKCanvas canvas, SKRect oval, SKColor color, float opacity = 1)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(oval.MidX, oval.MidY), oval.Width / 2, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = Paints.Fill(shader, opacity);
        canvas.Save();
        canvas.Translate(oval.MidX, oval.MidY);
        canvas.Scale(1, oval.Height / oval.Width);
        canvas.Translate(-oval.MidX, -oval.MidY);
        canvas.DrawCircle(oval.MidX, oval.MidY, oval.Width / 2, paint);
        canvas.Restore();
    }
}
