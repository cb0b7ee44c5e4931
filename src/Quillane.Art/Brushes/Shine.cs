using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Rounded things that catch the light: pearls, beads, gems and the glint on metal.</summary>
public static class Shine
{
    /// <summary>A four-pointed star of light, the glint on metal, gems and satin.</summary>
    public static void Glint(SKCanvas canvas, SKPoint at, float size, float opacity = 0.9f)
    {
        using var builder = new SKPathBuilder();
        float s = size, w = size * 0.22f;
        builder.MoveTo(at.X, at.Y - s);
        builder.QuadTo(at.X + w, at.Y - w, at.X + s, at.Y);
        builder.QuadTo(at.X + w, at.Y + w, at.X, at.Y + s);
        builder.QuadTo(at.X - w, at.Y + w, at.X - s, at.Y);
        builder.QuadTo(at.X - w, at.Y - w, at.X, at.Y - s);
        builder.Close();
        using var path = builder.Detach();
        using var paint = Paints.Fill(SKColors.White, opacity);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A bead or pearl: a ball shaded from the upper left, a thin rim in the line tone and a highlight.</summary>
    public static void Bead(SKCanvas canvas, SKPoint at, float radius, Material m, bool rim = true)
    {
        var box = new SKRect(at.X - radius, at.Y - radius, at.X + radius, at.Y + radius);
        using var shader = Paints.Rounded(m, box);
        using var fill = Paints.Fill(shader);
        canvas.DrawCircle(at, radius, fill);
        if (rim && radius > 2.5f)
        {
            using var line = Paints.Stroke(m.Line, MathF.Max(0.5f, radius * 0.16f), 0.8f);
            canvas.DrawCircle(at, radius, line);
        }

        using var high = Paints.Fill(SKColors.White, 0.85f);
        canvas.DrawCircle(at.X - (radius * 0.35f), at.Y - (radius * 0.38f), radius * 0.28f, high);
    }

    /// <summary>Beads strung evenly along <paramref name="curve"/>, one at each end.</summary>
    public static void String(SKCanvas canvas, Cubic curve, int count, float radius, Material m)
    {
        for (int i = 0; i < count; i++)
            Bead(canvas, curve.At(count == 1 ? 0.5f : i / (float)(count - 1)), radius, m);
    }

    /// <summary>A cut gem: a faceted oval of the material with a bright table and a glint.</summary>
    public static void Gem(SKCanvas canvas, SKPoint at, float rx, float ry, Material m)
    {
        var box = new SKRect(at.X - rx, at.Y - ry, at.X + rx, at.Y + ry);
        using var shader = Paints.Metal(m, box);
        using var fill = Paints.Fill(shader);
        canvas.DrawOval(box, fill);
        using var line = Paints.Stroke(m.Line, MathF.Max(0.6f, rx * 0.14f));
        canvas.DrawOval(box, line);
        using var table = Paints.Fill(m.Light, 0.75f);
        canvas.DrawOval(new SKRect(at.X - (rx * 0.45f), at.Y - (ry * 0.55f), at.X + (rx * 0.2f), at.Y - (ry * 0.05f)), table);
        Glint(canvas, new SKPoint(at.X - (rx * 0.3f), at.Y - (ry * 0.35f)), MathF.Max(rx, ry) * 0.55f);
    }
}
