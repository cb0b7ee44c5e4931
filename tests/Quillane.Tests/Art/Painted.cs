using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Tests.Art;

/// <summary>Measures where a picture really paints, so a test can catch paint the engine would crop away.</summary>
internal static class Painted
{
    /// <summary>The box, in the artwork's units, of everything <paramref name="art"/> paints, looked for up to
    /// <paramref name="margin"/> beyond its bounds at <paramref name="scale"/> pixels per unit; empty if it paints nothing.</summary>
    public static SKRect Extent(Artwork art, float scale = 0.5f, float margin = 80)
    {
        var look = art.Bounds;
        look.Inflate(margin, margin);
        int w = (int)MathF.Ceiling(look.Width * scale), h = (int)MathF.Ceiling(look.Height * scale);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.Translate(-look.Left, -look.Top);
            art.Paint(canvas);
        }

        // Faint antialiasing at a shape's rim is not paint a player would miss.
        ReadOnlySpan<byte> alpha = bitmap.GetPixelSpan();
        int left = w, top = h, right = -1, bottom = -1;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (alpha[(y * bitmap.RowBytes) + x] <= 24)
                    continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }

        return right < 0
            ? SKRect.Empty
            : new SKRect(look.Left + (left / scale), look.Top + (top / scale), look.Left + ((right + 1) / scale), look.Top + ((bottom + 1) / scale));
    }
}
