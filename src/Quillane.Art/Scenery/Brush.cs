using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>A broad-nibbed brush: turns the centre lines of lettering into filled strokes that swell and thin with
/// their direction, as a calligrapher's pen does, and taper at both ends.</summary>
internal static class Brush
{
    /// <summary>The strokes along every contour of <paramref name="centre"/>, as one path of filled shapes.</summary>
    /// <remarks><paramref name="width"/> is the widest a stroke gets, where it runs across the nib set at
    /// <paramref name="nibDegrees"/>; strokes along the nib keep <paramref name="thinnest"/> of it.</remarks>
    public static SKPath Strokes(SKPath centre, float width, float nibDegrees = -35, float thinnest = 0.3f)
    {
        float nib = nibDegrees * MathF.PI / 180;
        using var builder = new SKPathBuilder();
        using var measure = new SKPathMeasure(centre, false, 1);
        do
        {
            float length = measure.Length;
            if (length < 1)
                continue;
            int steps = Math.Max(8, (int)(length / 3));
            var left = new SKPoint[steps + 1];
            var right = new SKPoint[steps + 1];
            for (int i = 0; i <= steps; i++)
            {
                float t = i / (float)steps;
                measure.GetPositionAndTangent(length * t, out var p, out var tangent);
                float angle = MathF.Atan2(tangent.Y, tangent.X);
                float across = thinnest + ((1 - thinnest) * MathF.Abs(MathF.Sin(angle - nib)));
                float taper = MathF.Min(1, MathF.Min(t, 1 - t) * length / (width * 1.6f));
                float half = width * 0.5f * across * MathF.Sqrt(MathF.Max(0.06f, taper));
                var normal = new SKPoint(-tangent.Y * half, tangent.X * half);
                left[i] = p + normal;
                right[i] = p - normal;
            }

            builder.MoveTo(left[0]);
            for (int i = 1; i <= steps; i++)
                builder.LineTo(left[i]);
            for (int i = steps; i >= 0; i--)
                builder.LineTo(right[i]);
            builder.Close();
        }
        while (measure.NextContour());
        builder.FillType = SKPathFillType.Winding;
        return builder.Detach();
    }
}
