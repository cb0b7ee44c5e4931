using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Repeating patterns (lace, glitter, embroidery, beadwork) as one shader, so that a shape is covered by a
/// single fill instead of hundreds of small marks, however large it is.</summary>
public static class Pattern
{
    /// <summary>A shader repeating the tile <paramref name="draw"/> paints within (0, 0, <paramref name="width"/>,
    /// <paramref name="height"/>), its corner placed at <paramref name="origin"/>. Marks that cross the tile's edge
    /// should be drawn again one tile over, so the repeat shows no seam.</summary>
    public static SKShader Tile(float width, float height, SKPoint origin, Action<SKCanvas> draw)
    {
        var tile = new SKRect(0, 0, width, height);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(tile);
        draw(canvas);
        using var picture = recorder.EndRecording();
        return picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, SKMatrix.CreateTranslation(origin.X, origin.Y), tile);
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
