using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Real flowers for bouquets, hair and appliqué: roses, peonies, marigolds, proteas, calla lilies, leaves
/// and sprigs of small white filler, each drawn round a point and shaded from the upper left.</summary>
public static class Blooms
{
    /// <summary>A rose seen from above: two rings of cupped petals round a tight spiral heart.</summary>
    public static void Rose(SKCanvas canvas, SKPoint at, float r, Material petal)
    {
        Ring(canvas, at, r, 5, 0.5f, 0.55f, petal, 18);
        Ring(canvas, at, r * 0.72f, 5, 0.45f, 0.55f, Lighter(petal), 54);
        using (var cup = Paints.Fill(SKShader.CreateRadialGradient(new SKPoint(at.X - (r * 0.1f), at.Y - (r * 0.12f)), r * 0.5f, [petal.Light, petal.Base], SKShaderTileMode.Clamp)))
            canvas.DrawCircle(at, r * 0.42f, cup);
        using var line = Paints.Stroke(petal.Shade, MathF.Max(0.5f, r * 0.07f), 0.95f);
        using var spiral = SKPath.ParseSvgPathData(
            $"M{at.X - (r * 0.36f)},{at.Y + (r * 0.05f)} C{at.X - (r * 0.34f)},{at.Y - (r * 0.4f)} {at.X + (r * 0.36f)},{at.Y - (r * 0.38f)} {at.X + (r * 0.34f)},{at.Y + (r * 0.04f)} " +
            $"C{at.X + (r * 0.3f)},{at.Y + (r * 0.36f)} {at.X - (r * 0.2f)},{at.Y + (r * 0.34f)} {at.X - (r * 0.18f)},{at.Y} " +
            $"C{at.X - (r * 0.16f)},{at.Y - (r * 0.2f)} {at.X + (r * 0.14f)},{at.Y - (r * 0.18f)} {at.X + (r * 0.12f)},{at.Y + (r * 0.05f)}");
        canvas.DrawPath(spiral, line);
    }

    /// <summary>A peony: broad cupped outer petals with frilled tips round a crumpled heart of small ones.</summary>
    public static void Peony(SKCanvas canvas, SKPoint at, float r, Material petal)
    {
        Frills(canvas, at, r, 7, 0.52f, 0.5f, petal, 0);
        Frills(canvas, at, r * 0.74f, 7, 0.5f, 0.46f, Lighter(petal), 26);
        var heart = Lighter(Lighter(petal));
        using var fill = Paints.Fill(heart.Base);
        using var edge = Paints.Stroke(petal.Shade, MathF.Max(0.4f, r * 0.04f), 0.75f);
        for (int k = 0; k < 9; k++)
        {
            // The heart's petals crowd in a loose spiral, each a little crumpled cup.
            float a = k * 2.4f, d = r * 0.32f * MathF.Sqrt((k + 0.5f) / 9);
            var p = new SKPoint(at.X + (MathF.Cos(a) * d), at.Y + (MathF.Sin(a) * d));
            canvas.DrawCircle(p, r * 0.15f, fill);
            canvas.DrawArc(new SKRect(p.X - (r * 0.15f), p.Y - (r * 0.15f), p.X + (r * 0.15f), p.Y + (r * 0.15f)), (a * 57.3f) + 200, 140, false, edge);
        }
    }

    /// <summary>A marigold: a dense pompom of small frilled petals in rings, deepest in the middle.</summary>
    public static void Marigold(SKCanvas canvas, SKPoint at, float r, Material petal)
    {
        using (var back = Paints.Fill(petal.Shade))
            canvas.DrawCircle(at, r, back);
        for (int ring = 0; ring < 3; ring++)
        {
            float rr = r * (0.84f - (ring * 0.26f));
            int n = 14 - (ring * 3);
            var tone = ring == 1 ? petal.Light : petal.Base;
            using var fill = Paints.Fill(tone);
            using var edge = Paints.Stroke(petal.Line, MathF.Max(0.4f, r * 0.04f), 0.55f);
            for (int k = 0; k < n; k++)
            {
                float a = (k + (ring * 0.5f)) * 2 * MathF.PI / n;
                var p = new SKPoint(at.X + (MathF.Cos(a) * rr), at.Y + (MathF.Sin(a) * rr));
                canvas.DrawCircle(p, r * 0.2f, fill);
                canvas.DrawCircle(p, r * 0.2f, edge);
            }
        }

        using var heart = Paints.Fill(petal.Line, 0.55f);
        canvas.DrawCircle(at, r * 0.12f, heart);
    }

    /// <summary>A king protea: a crown of pointed pink bracts round a pale, silky cone.</summary>
    public static void Protea(SKCanvas canvas, SKPoint at, float r, Material bract)
    {
        for (int ring = 0; ring < 2; ring++)
        {
            int n = 11 - (ring * 2);
            var tone = ring == 0 ? bract : Lighter(bract);
            using var fill = Paints.Fill(SKShader.CreateRadialGradient(at, r, [tone.Light, tone.Base, tone.Shade], [0.2f, 0.6f, 1f], SKShaderTileMode.Clamp));
            using var edge = Paints.Outline(tone, MathF.Max(0.5f, r * 0.04f));
            for (int k = 0; k < n; k++)
            {
                // The crown opens upwards, so the bracts at the bottom are short and those on top are long.
                float a = (k + (ring * 0.5f)) * 2 * MathF.PI / n;
                float len = r * (ring == 0 ? 1 : 0.8f) * (0.8f + (0.2f * -MathF.Sin(a)));
                var tip = new SKPoint(at.X + (MathF.Cos(a) * len), at.Y + (MathF.Sin(a) * len));
                var side = new SKPoint(-MathF.Sin(a) * r * 0.17f, MathF.Cos(a) * r * 0.17f);
                var mid = new SKPoint(at.X + (MathF.Cos(a) * len * 0.5f), at.Y + (MathF.Sin(a) * len * 0.5f));
                using var builder = new SKPathBuilder();
                builder.MoveTo(at);
                builder.QuadTo(mid + side, tip);
                builder.QuadTo(mid - side, at);
                builder.Close();
                using var b = builder.Detach();
                canvas.DrawPath(b, fill);
                canvas.DrawPath(b, edge);
            }
        }

        var cone = new SKRect(at.X - (r * 0.42f), at.Y - (r * 0.5f), at.X + (r * 0.42f), at.Y + (r * 0.3f));
        using (var silk = Paints.Fill(SKShader.CreateRadialGradient(new SKPoint(cone.MidX - (r * 0.1f), cone.MidY - (r * 0.1f)), r * 0.5f, [new SKColor(0xFFFFFBF4), new SKColor(0xFFF0DCD2), new SKColor(0xFFC8A49A)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp)))
            canvas.DrawOval(cone, silk);
        using var hair = Paints.Stroke(new SKColor(0xFFB08478), MathF.Max(0.4f, r * 0.03f), 0.7f);
        for (int k = -2; k <= 2; k++)
            canvas.DrawLine(cone.MidX + (k * r * 0.08f), cone.Bottom - (r * 0.05f), cone.MidX + (k * r * 0.16f), cone.Top + (r * 0.1f), hair);
    }

    /// <summary>A calla lily on its stem: a flared trumpet opening towards <paramref name="degrees"/> (0 = up), <paramref name="length"/> long.</summary>
    public static void Calla(SKCanvas canvas, SKPoint at, float length, float degrees, Material petal, Material stem)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(degrees);
        float l = length, w = length * 0.5f;
        using var trumpet = SKPath.ParseSvgPathData(
            $"M0,0 C{-w * 0.15f},{-l * 0.35f} {-w * 0.55f},{-l * 0.6f} {-w * 0.5f},{-l * 0.85f} C{-w * 0.2f},{-l * 0.78f} {w * 0.3f},{-l * 0.82f} {w * 0.55f},{-l * 1.1f} " +
            $"C{w * 0.4f},{-l * 0.8f} {w * 0.35f},{-l * 0.4f} 0,0 Z");
        using (var fill = Paints.Fill(SKShader.CreateLinearGradient(new SKPoint(-w * 0.5f, 0), new SKPoint(w * 0.5f, 0), [petal.Light, petal.Base, petal.Shade], [0f, 0.5f, 1f], SKShaderTileMode.Clamp)))
            canvas.DrawPath(trumpet, fill);
        // The open mouth shows the inside of the far wall, a shade deeper than the outside.
        using (var throat = Paints.Fill(petal.Shade, 0.75f))
        using (var mouth = SKPath.ParseSvgPathData(
            $"M{-w * 0.5f},{-l * 0.85f} C{-w * 0.3f},{-l * 1.0f} {w * 0.2f},{-l * 1.02f} {w * 0.55f},{-l * 1.1f} C{w * 0.3f},{-l * 0.82f} {-w * 0.2f},{-l * 0.78f} {-w * 0.5f},{-l * 0.85f} Z"))
            canvas.DrawPath(mouth, throat);
        using (var spadix = Paints.Stroke(new SKColor(0xFFF2C230), MathF.Max(1, w * 0.16f)))
            canvas.DrawLine(0, -l * 0.7f, w * 0.06f, -l * 0.92f, spadix);
        using (var edge = Paints.Outline(petal, MathF.Max(0.5f, l * 0.025f)))
            canvas.DrawPath(trumpet, edge);
        using (var wrap = Paints.Fill(stem.Base))
        using (var lip = SKPath.ParseSvgPathData($"M0,0 C{-w * 0.2f},{-l * 0.15f} {-w * 0.18f},{-l * 0.3f} {-w * 0.1f},{-l * 0.36f} C{w * 0.05f},{-l * 0.2f} {w * 0.12f},{-l * 0.1f} 0,0 Z"))
            canvas.DrawPath(lip, wrap);
        canvas.Restore();
    }

    /// <summary>A pointed leaf from <paramref name="at"/> towards <paramref name="degrees"/> (0 = right), with a midrib;
    /// a <paramref name="slender"/> leaf is a long blade, as of a lily.</summary>
    public static void Leaf(SKCanvas canvas, SKPoint at, float length, float degrees, Material leaf, bool slender = false)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(degrees);
        float w = slender ? 0.45f : 1;
        using var shape = SKPath.ParseSvgPathData($"M0,0 C{length * 0.3f},{-length * 0.34f * w} {length * 0.75f},{-length * 0.24f * w} {length},0 C{length * 0.75f},{length * 0.22f * w} {length * 0.3f},{length * 0.3f * w} 0,0 Z");
        using (var fill = Paints.Fill(SKShader.CreateLinearGradient(new SKPoint(0, -length * 0.3f), new SKPoint(0, length * 0.3f), [leaf.Light, leaf.Base, leaf.Shade], [0f, 0.5f, 1f], SKShaderTileMode.Clamp)))
            canvas.DrawPath(shape, fill);
        using var line = Paints.Outline(leaf, MathF.Max(0.5f, length * 0.03f), 0.9f);
        canvas.DrawPath(shape, line);
        canvas.DrawLine(length * 0.05f, 0, length * 0.85f, 0, line);
        canvas.Restore();
    }

    /// <summary>A sprig of tiny white flowers (baby's breath, jasmine buds) scattered round <paramref name="at"/>.</summary>
    public static void Filler(SKCanvas canvas, SKPoint at, float r, int seed)
    {
        using var dot = Paints.Fill(SKColors.White);
        using var edge = Paints.Stroke(new SKColor(0xFFB8AEB8), MathF.Max(0.3f, r * 0.04f), 0.8f);
        for (int k = 0; k < 7; k++)
        {
            // A fixed scatter from the seed, so the same sprig is painted the same every time.
            float a = (seed * 2.39996f) + (k * 2.39996f);
            float d = r * MathF.Sqrt((k + 0.5f) / 7f);
            var p = new SKPoint(at.X + (MathF.Cos(a) * d), at.Y + (MathF.Sin(a) * d));
            canvas.DrawCircle(p, r * 0.2f, dot);
            canvas.DrawCircle(p, r * 0.2f, edge);
        }
    }

    /// <summary>The same material a step paler, for petals nearer the light.</summary>
    public static Material Lighter(Material m) => new(
        Mix(m.Light, SKColors.White, 0.35f), Mix(m.Base, m.Light, 0.45f), Mix(m.Shade, m.Base, 0.45f), m.Line);

    /// <summary>The colour a fraction <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)), (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)), (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    /// <summary>A ring of broad, rounded petals reaching out from the centre, each with a ruffled tip.</summary>
    private static void Frills(SKCanvas canvas, SKPoint at, float r, int n, float length, float width, Material petal, float turn)
    {
        using var fill = Paints.Fill(SKShader.CreateRadialGradient(at, r, [petal.Shade, petal.Base, petal.Light], [0.1f, 0.55f, 1f], SKShaderTileMode.Clamp));
        using var edge = Paints.Outline(petal, MathF.Max(0.5f, r * 0.035f), 0.7f);
        using var crease = Paints.Stroke(petal.Shade, MathF.Max(0.4f, r * 0.03f), 0.6f);
        float w = r * width, inner = r * (1 - (2 * length));
        // A fan-shaped petal: narrow at its heart, wide and softly scalloped at its tip.
        using var shape = SKPath.ParseSvgPathData(
            $"M{inner},0 C{inner + (r * 0.2f)},{-w * 0.9f} {r * 0.8f},{-w * 1.05f} {r * 0.96f},{-w * 0.5f} " +
            $"Q{r * 1.04f},{-w * 0.2f} {r * 0.97f},0 Q{r * 1.04f},{w * 0.2f} {r * 0.96f},{w * 0.5f} " +
            $"C{r * 0.8f},{w * 1.05f} {inner + (r * 0.2f)},{w * 0.9f} {inner},0 Z");
        using var fold = SKPath.ParseSvgPathData($"M{inner + (r * 0.15f)},0 Q{r * 0.6f},{w * 0.12f} {r * 0.85f},{w * 0.3f}");
        for (int k = 0; k < n; k++)
        {
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            canvas.RotateDegrees(turn + (k * 360f / n));
            canvas.DrawPath(shape, fill);
            canvas.DrawPath(shape, edge);
            canvas.DrawPath(fold, crease);
            canvas.Restore();
        }
    }

    private static void Ring(SKCanvas canvas, SKPoint at, float r, int n, float size, float reach, Material petal, float turn)
    {
        using var fill = Paints.Fill(SKShader.CreateRadialGradient(
            new SKPoint(at.X - (r * 0.3f), at.Y - (r * 0.35f)), r * 1.5f, [petal.Light, petal.Base, petal.Shade], [0f, 0.5f, 1f], SKShaderTileMode.Clamp));
        using var edge = Paints.Outline(petal, MathF.Max(0.5f, r * 0.05f), 0.85f);
        using var vein = Paints.Stroke(petal.Shade, MathF.Max(0.4f, r * 0.04f), 0.5f);
        for (int k = 0; k < n; k++)
        {
            float a = (turn * MathF.PI / 180) + (k * 2 * MathF.PI / n);
            var p = new SKPoint(at.X + (MathF.Cos(a) * r * reach), at.Y + (MathF.Sin(a) * r * reach));
            float pr = r * size;
            canvas.DrawCircle(p, pr, fill);
            canvas.DrawCircle(p, pr, edge);
            // A curled lip on each petal, toward the centre, where the petal is large enough to show it.
            if (pr >= 3.5f)
                canvas.DrawArc(new SKRect(p.X - (pr * 0.7f), p.Y - (pr * 0.7f), p.X + (pr * 0.7f), p.Y + (pr * 0.7f)), (a * 180 / MathF.PI) + 120, 120, false, vein);
        }
    }
}
