using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Hair: a lock filled between two edge curves, with strands laid as slivers blended between the edges.</summary>
public static class Strands
{
    /// <summary>The closed outline of a lock between edges <paramref name="a"/> and <paramref name="b"/>, both running from root to tip.</summary>
    public static SKPath Outline(Cubic a, Cubic b)
    {
        using var path = new SKPathBuilder();
        a.AppendTo(path, start: true);
        b.Reversed.AppendTo(path);
        path.Close();
        return path.Detach();
    }

    /// <summary>Paints a lock: a gradient fill in the hair's tones, <paramref name="count"/> strands of shade and light, and its outline.</summary>
    public static void Lock(SKCanvas canvas, Cubic a, Cubic b, int count, Material hair, float outline = 1.3f)
    {
        using var path = Outline(a, b);
        var box = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(box.Left, box.Top), new SKPoint(box.Left + (box.Width * 0.3f), box.Bottom),
            [hair.Shade, hair.Base, hair.Shade], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        using var fill = Paints.Fill(shader);
        canvas.DrawPath(path, fill);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        Lay(canvas, a, b, count, hair);
        canvas.Restore();
        if (outline > 0)
        {
            using var line = Paints.Outline(hair, outline);
            canvas.DrawPath(path, line);
        }
    }

    /// <summary>Lays strands between two edges without filling: alternate slivers of the hair's shade and light tones.</summary>
    public static void Lay(SKCanvas canvas, Cubic a, Cubic b, int count, Material hair, float width = 3.2f)
    {
        using var shade = new SKPathBuilder();
        using var light = new SKPathBuilder();
        for (int i = 0; i < count; i++)
            Folds.AddSliver(i % 2 == 0 ? shade : light, Cubic.Blend(a, b, (i + 0.5f) / count), width, overshoot: 0);
        using var shadePath = shade.Detach();
        using var lightPath = light.Detach();
        using var shadePaint = Paints.Fill(hair.Shade, 0.55f);
        using var lightPaint = Paints.Fill(hair.Light, 0.55f);
        canvas.DrawPath(shadePath, shadePaint);
        canvas.DrawPath(lightPath, lightPaint);
    }
}
