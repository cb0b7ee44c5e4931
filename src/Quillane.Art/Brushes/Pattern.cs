using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Repeating patterns (lace, glitter, embroidery, beadwork) as one shader, so that a shape is covered by a
/// single fill instead of hundreds of small marks, however large it is.</summary>
public static class Pattern
{
    /// <summary>A shader repeating the tile <paramref name="draw"/> paints within (0, 0, <paramref name="width"/>,
    /// <paramref name="height"/>), its corner placed at <paramref name="origin"/>, for filling on <paramref name="canvas"/>.
    /// Marks that cross the tile's edge should be drawn again one tile over, so the repeat shows no seam.</summary>
    /// <remarks>The tile is painted once into an image at the canvas's own scale, so it is as sharp as marks drawn
    /// directly; a repeated picture would be painted again for every fill and costs many times more.</remarks>
    public static SKShader Tile(SKCanvas canvas, float width, float height, SKPoint origin, Action<SKCanvas> draw)
    {
        var m = canvas.TotalMatrix;
        float scale = Math.Clamp(MathF.Sqrt(MathF.Abs((m.ScaleX * m.ScaleY) - (m.SkewX * m.SkewY))), 0.05f, 8);
        int w = Math.Max(1, (int)MathF.Round(width * scale)), h = Math.Max(1, (int)MathF.Round(height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var tile = surface.Canvas;
        tile.Clear(SKColors.Transparent);
        tile.Scale(w / width, h / height);
        draw(tile);
        using var image = surface.Snapshot();
        var place = SKMatrix.CreateScale(width / w, height / h).PostConcat(SKMatrix.CreateTranslation(origin.X, origin.Y));
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), place);
    }

    /// <summary>Draws <paramref name="mark"/> at <paramref name="at"/> and again wherever it would cross the edge of a
    /// tile <paramref name="width"/> by <paramref name="height"/>, within <paramref name="reach"/> of it.</summary>
    public static void Wrapped(SKCanvas canvas, SKPoint at, float reach, float width, float height, Action<SKPoint> mark)
    {
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                var p = new SKPoint(at.X + (dx * width), at.Y + (dy * height));
                if (p.X + reach >= 0 && p.X - reach <= width && p.Y + reach >= 0 && p.Y - reach <= height)
                    mark(p);
            }
        }
    }
}
