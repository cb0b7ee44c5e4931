using SkiaSharp;

namespace Quillane.Engine.Drawing;

/// <summary>A picture painted by code: its bounds in its own units and the function that paints it.</summary>
/// <remarks>Painting is slow next to drawing a cached image, so the engine rasterises an artwork once per
/// display scale, off the main thread, and draws the image. The paint function must be pure and thread-safe.</remarks>
public sealed class Artwork
{
    private readonly Action<SKCanvas> paint;

    /// <summary>Creates an artwork; <paramref name="key"/> names it uniquely for caching.</summary>
    public Artwork(string key, SKRect bounds, Action<SKCanvas> paint)
    {
        Key = key;
        Bounds = bounds;
        this.paint = paint;
    }

    /// <summary>A unique name of this picture and its parameters, used as the cache key.</summary>
    public string Key { get; }

    /// <summary>The area the picture covers, in its own units.</summary>
    public SKRect Bounds { get; }

    /// <summary>Paints the picture onto a canvas in its own units.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Paints the picture into a new image at <paramref name="scale"/> pixels per unit, cropped to its bounds.</summary>
    public SKImage Rasterize(float scale)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(Bounds.Width * scale));
        int height = Math.Max(1, (int)MathF.Ceiling(Bounds.Height * scale));
        // The platform's own pixel order paints fastest and uploads without a swizzle.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        Paint(canvas);
        canvas.Flush();
        return surface.Snapshot();
    }

    /// <summary>Writes the picture as a PNG file at <paramref name="scale"/> pixels per unit.</summary>
    public void SavePng(string path, float scale)
    {
        using var image = Rasterize(scale);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
