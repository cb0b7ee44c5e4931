using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Paints and shaders made from a <see cref="Material"/>'s tones. Light comes from the upper left.</summary>
/// <remarks>Every call makes a new paint, so painting stays free of shared mutable state; the caller disposes it.</remarks>
public static class Paints
{
    /// <summary>A smooth solid fill.</summary>
    public static SKPaint Fill(SKColor color, float opacity = 1) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1))),
    };

    /// <summary>A fill with a shader.</summary>
    public static SKPaint Fill(SKShader shader, float opacity = 1) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Shader = shader,
        Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(opacity, 0, 1))),
    };

    /// <summary>A round-capped stroke.</summary>
    public static SKPaint Stroke(SKColor color, float width, float opacity = 1) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1))),
    };

    /// <summary>The outline stroke of a material: its darkest tone.</summary>
    public static SKPaint Outline(Material m, float width = 1.6f, float opacity = 1) => Stroke(m.Line, width, opacity);

    /// <summary>Cloth lit from the left across [<paramref name="left"/>, <paramref name="right"/>]: shade, base, light, base, shade.</summary>
    public static SKShader Across(Material m, float left, float right, float y = 0) => SKShader.CreateLinearGradient(
        new SKPoint(left, y), new SKPoint(right, y),
        [m.Shade, m.Base, m.Light, m.Base, m.Shade],
        [0f, 0.26f, 0.43f, 0.68f, 1f],
        SKShaderTileMode.Clamp);

    /// <summary>A rounded form lit from the upper left: a radial gradient from light to shade over <paramref name="box"/>.</summary>
    public static SKShader Rounded(Material m, SKRect box) => SKShader.CreateRadialGradient(
        new SKPoint(box.Left + (box.Width * 0.38f), box.Top + (box.Height * 0.32f)),
        MathF.Max(box.Width, box.Height) * 0.75f,
        [m.Light, m.Base, m.Shade],
        [0f, 0.5f, 1f],
        SKShaderTileMode.Clamp);

    /// <summary>Polished metal over <paramref name="box"/>: bright at the top left, deep at the lower right, with a second sheen.</summary>
    public static SKShader Metal(Material m, SKRect box) => SKShader.CreateLinearGradient(
        new SKPoint(box.Left, box.Top), new SKPoint(box.Left + (box.Width * 0.4f), box.Bottom),
        [m.Light, m.Base, m.Shade, m.Base, m.Light],
        [0f, 0.35f, 0.62f, 0.85f, 1f],
        SKShaderTileMode.Clamp);

    /// <summary>A vertical gradient from <paramref name="top"/> at <paramref name="y0"/> to <paramref name="bottom"/> at <paramref name="y1"/>.</summary>
    public static SKShader Down(SKColor top, SKColor bottom, float y0, float y1) => SKShader.CreateLinearGradient(
        new SKPoint(0, y0), new SKPoint(0, y1), [top, bottom], SKShaderTileMode.Clamp);

    /// <summary>A soft round glow: <paramref name="color"/> at the centre fading to nothing at <paramref name="radius"/>.</summary>
    public static SKShader Glow(SKPoint centre, float radius, SKColor color) => SKShader.CreateRadialGradient(
        centre, radius, [color, color.WithAlpha(0)], SKShaderTileMode.Clamp);

    /// <summary>Translucent tulle: the material's light tone, mostly see-through.</summary>
    public static SKPaint Tulle(Material m, float opacity = 0.42f) => Fill(m.Light, opacity);
}
