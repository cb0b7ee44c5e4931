using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>Jewellery brushes, each drawn around a point: metal shapes and wire, pearls, beads, cut and set stones,
/// coins, cowries, drops and paisleys. Light comes from the upper left.</summary>
/// <remarks>Sizes are in the caller's units, so one brush serves a stud on the ear and the same stud in an icon.
/// Below a few units the small details (rims, facets) are left out: they would only blur.</remarks>
public static class Jewel
{
    /// <summary>Fills <paramref name="shape"/> with polished metal, outlines it in the metal's line tone and sets a glint at its upper left.</summary>
    public static void Metal(SKCanvas canvas, SKPath shape, Material metal, float line = 1.2f, bool glint = true)
    {
        var box = shape.Bounds;
        using (var shader = Paints.Metal(metal, box))
        using (var fill = Paints.Fill(shader))
            canvas.DrawPath(shape, fill);
        if (line > 0)
        {
            using var outline = Paints.Outline(metal, line);
            canvas.DrawPath(shape, outline);
        }

        if (glint)
            Shine.Glint(canvas, new SKPoint(box.Left + (box.Width * 0.3f), box.Top + (box.Height * 0.28f)), MathF.Min(MathF.Min(box.Width, box.Height) * 0.2f, 4.5f), 0.8f);
    }

    /// <summary>Draws <paramref name="path"/> as round metal wire of <paramref name="width"/>: dark edge, body, and a bright line along its top.</summary>
    public static void Wire(SKCanvas canvas, SKPath path, Material metal, float width)
    {
        using var edge = Paints.Stroke(metal.Line, width + MathF.Max(0.8f, width * 0.3f));
        using var body = Paints.Stroke(metal.Base, width);
        using var light = Paints.Stroke(metal.Light, MathF.Max(0.4f, width * 0.35f), 0.9f);
        canvas.DrawPath(path, edge);
        canvas.DrawPath(path, body);
        canvas.Save();
        canvas.Translate(-width * 0.18f, -width * 0.22f);
        canvas.DrawPath(path, light);
        canvas.Restore();
    }

    /// <summary>A pearl: a soft gradient from the upper left, a faint rim, a highlight and a warm light bounced from below.</summary>
    public static void Pearl(SKCanvas canvas, SKPoint at, float r, Material pearl)
    {
        if (!Ball(canvas, at, r, pearl, soft: true))
            return;
        using (var bounce = Paints.Stroke(pearl.Light, r * 0.16f, 0.55f))
            canvas.DrawArc(new SKRect(at.X - (r * 0.72f), at.Y - (r * 0.72f), at.X + (r * 0.72f), at.Y + (r * 0.72f)), 20, 70, false, bounce);
        using var high = Paints.Fill(SKColors.White, 0.95f);
        canvas.DrawOval(new SKRect(at.X - (r * 0.55f), at.Y - (r * 0.62f), at.X - (r * 0.1f), at.Y - (r * 0.28f)), high);
    }

    /// <summary>A glossy bead (coral, glass, turquoise): a rounded gradient, a rim in the line tone and a sharp highlight.</summary>
    public static void Bead(SKCanvas canvas, SKPoint at, float r, Material m)
    {
        if (!Ball(canvas, at, r, m, soft: false))
            return;
        using var high = Paints.Fill(SKColors.White, 0.8f);
        canvas.DrawCircle(at.X - (r * 0.36f), at.Y - (r * 0.38f), r * 0.24f, high);
    }

    /// <summary>A ball lit from the upper left with its rim; a pearl's light spreads wider and its rim is fainter.
    /// Returns whether it is large enough for highlights.</summary>
    private static bool Ball(SKCanvas canvas, SKPoint at, float r, Material m, bool soft)
    {
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(at.X - (r * (soft ? 0.35f : 0.3f)), at.Y - (r * (soft ? 0.4f : 0.35f))), r * (soft ? 1.45f : 1.35f),
            [m.Light, m.Base, m.Shade], [0f, soft ? 0.42f : 0.5f, 1f], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(shader))
            canvas.DrawCircle(at, r, fill);
        if (r < 2.1f)
            return false;
        using (var rim = Paints.Stroke(m.Line, MathF.Max(0.45f, r * (soft ? 0.11f : 0.13f)), soft ? 0.55f : 0.8f))
            canvas.DrawCircle(at, r, rim);
        return true;
    }

    /// <summary>A round brilliant-cut stone: a bright table, facets in light and shade, a rim and a glint.</summary>
    public static void Faceted(SKCanvas canvas, SKPoint at, float r, Material stone)
    {
        using (var shader = SKShader.CreateRadialGradient(at, r, [stone.Light, stone.Base, stone.Shade], [0f, 0.55f, 1f], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(shader))
            canvas.DrawCircle(at, r, fill);
        if (r >= 2.5f)
        {
            // Eight crown facets round an octagonal table, bright towards the light and dark away from it.
            using var table = new SKPathBuilder();
            for (int k = 0; k < 8; k++)
            {
                float a0 = (k + 0.5f) * MathF.PI / 4, a1 = (k + 1.5f) * MathF.PI / 4;
                var inner0 = new SKPoint(at.X + (MathF.Cos(a0) * r * 0.52f), at.Y + (MathF.Sin(a0) * r * 0.52f));
                var inner1 = new SKPoint(at.X + (MathF.Cos(a1) * r * 0.52f), at.Y + (MathF.Sin(a1) * r * 0.52f));
                if (k == 0)
                    table.MoveTo(inner0);
                table.LineTo(inner1);
                using var builder = new SKPathBuilder();
                builder.MoveTo(inner0);
                builder.LineTo(at.X + (MathF.Cos((a0 + a1) / 2) * r), at.Y + (MathF.Sin((a0 + a1) / 2) * r));
                builder.LineTo(inner1);
                builder.Close();
                using var facet = builder.Detach();
                // Facing the upper left (angles round 225 degrees) is lit; facing the lower right is dark.
                float light = MathF.Cos(((a0 + a1) / 2) - (MathF.PI * 1.25f));
                using var paint = light > 0.2f ? Paints.Fill(stone.Light, 0.55f + (0.4f * light)) : Paints.Fill(stone.Shade, 0.35f - (0.45f * light));
                canvas.DrawPath(facet, paint);
            }

            table.Close();
            using var tablePath = table.Detach();
            using var edge = Paints.Stroke(stone.Line, MathF.Max(0.35f, r * 0.06f), 0.5f);
            canvas.DrawPath(tablePath, edge);
            using var rim = Paints.Stroke(stone.Line, MathF.Max(0.5f, r * 0.1f), 0.8f);
            canvas.DrawCircle(at, r, rim);
        }

        Shine.Glint(canvas, new SKPoint(at.X - (r * 0.28f), at.Y - (r * 0.3f)), r * 0.75f);
    }

    /// <summary>A flat stone set in a metal bezel (kundan, cabochon), an oval of <paramref name="rx"/> by <paramref name="ry"/>.</summary>
    public static void Set(SKCanvas canvas, SKPoint at, float rx, float ry, Material stone, Material metal)
    {
        var outer = new SKRect(at.X - rx, at.Y - ry, at.X + rx, at.Y + ry);
        using (var bezel = Paints.Fill(Paints.Metal(metal, outer)))
            canvas.DrawOval(outer, bezel);
        float inset = MathF.Max(0.6f, MathF.Min(rx, ry) * 0.26f);
        var inner = new SKRect(outer.Left + inset, outer.Top + inset, outer.Right - inset, outer.Bottom - inset);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(inner.Left, inner.Top), new SKPoint(inner.Right, inner.Bottom),
            [stone.Light, stone.Base, stone.Shade], [0f, 0.45f, 1f], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(shader))
            canvas.DrawOval(inner, fill);
        if (MathF.Min(rx, ry) < 2.5f)
            return;
        using (var line = Paints.Outline(metal, MathF.Max(0.45f, MathF.Min(rx, ry) * 0.12f)))
            canvas.DrawOval(outer, line);
        using var sheen = Paints.Fill(SKColors.White, 0.6f);
        canvas.DrawOval(new SKRect(inner.Left + (inner.Width * 0.16f), inner.Top + (inner.Height * 0.12f), inner.MidX, inner.MidY - (inner.Height * 0.08f)), sheen);
    }

    /// <summary>A gold coin of radius <paramref name="r"/> with a raised rim, a stamped rosette and a ring to hang it by.</summary>
    public static void Coin(SKCanvas canvas, SKPoint at, float r, Material metal)
    {
        var ring = new SKPoint(at.X, at.Y - r - (r * 0.16f));
        using (var loop = Paints.Stroke(metal.Shade, MathF.Max(0.5f, r * 0.16f)))
            canvas.DrawCircle(ring, r * 0.2f, loop);
        var box = new SKRect(at.X - r, at.Y - r, at.X + r, at.Y + r);
        using (var fill = Paints.Fill(Paints.Metal(metal, box)))
            canvas.DrawCircle(at, r, fill);
        if (r >= 3f)
        {
            using var rim = Paints.Stroke(metal.Shade, r * 0.1f, 0.9f);
            canvas.DrawCircle(at, r * 0.78f, rim);
            using var stamp = Paints.Fill(metal.Shade, 0.8f);
            for (int k = 0; k < 6; k++)
            {
                float a = k * MathF.PI / 3;
                canvas.DrawCircle(at.X + (MathF.Cos(a) * r * 0.38f), at.Y + (MathF.Sin(a) * r * 0.38f), r * 0.13f, stamp);
            }

            canvas.DrawCircle(at, r * 0.14f, stamp);
            using var line = Paints.Outline(metal, MathF.Max(0.5f, r * 0.09f));
            canvas.DrawCircle(at, r, line);
        }

        Shine.Glint(canvas, new SKPoint(at.X - (r * 0.45f), at.Y - (r * 0.45f)), r * 0.55f);
    }

    /// <summary>A cowrie shell of <paramref name="length"/> lying along <paramref name="degrees"/> (0 = pointing down), toothed slit towards the viewer.</summary>
    public static void Cowrie(SKCanvas canvas, SKPoint at, float length, float degrees, Material shell)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(degrees);
        float h = length / 2, w = length * 0.32f;
        var box = new SKRect(-w, -h, w, h);
        using (var fill = Paints.Fill(SKShader.CreateRadialGradient(new SKPoint(-w * 0.4f, -h * 0.4f), length, [shell.Light, shell.Base, shell.Shade], [0f, 0.45f, 1f], SKShaderTileMode.Clamp)))
            canvas.DrawOval(box, fill);
        using (var line = Paints.Outline(shell, MathF.Max(0.5f, length * 0.05f)))
        {
            canvas.DrawOval(box, line);
            using var slit = SKPath.ParseSvgPathData($"M0,{-h * 0.8f} C{w * 0.35f},{-h * 0.3f} {-w * 0.35f},{h * 0.3f} 0,{h * 0.8f}");
            canvas.DrawPath(slit, line);
            if (length > 9)
            {
                using var teeth = Paints.Stroke(shell.Shade, MathF.Max(0.4f, length * 0.035f));
                for (int k = -3; k <= 3; k++)
                {
                    float y = k * h * 0.2f;
                    canvas.DrawLine(-w * 0.32f, y, w * 0.32f, y, teeth);
                }
            }
        }

        canvas.Restore();
    }

    /// <summary>A teardrop hanging from <paramref name="top"/>: narrow at the top, round at the bottom.</summary>
    public static SKPath DropShape(SKPoint top, float length, float width)
    {
        float w = width / 2, x = top.X, y = top.Y;
        return SKPath.ParseSvgPathData(
            $"M{x},{y} C{x + (w * 0.55f)},{y + (length * 0.3f)} {x + w},{y + (length * 0.55f)} {x + w},{y + (length * 0.72f)} " +
            $"C{x + w},{y + (length * 0.92f)} {x + (w * 0.55f)},{y + length} {x},{y + length} " +
            $"C{x - (w * 0.55f)},{y + length} {x - w},{y + (length * 0.92f)} {x - w},{y + (length * 0.72f)} " +
            $"C{x - w},{y + (length * 0.55f)} {x - (w * 0.55f)},{y + (length * 0.3f)} {x},{y} Z");
    }

    /// <summary>A teardrop stone hanging from <paramref name="top"/>: a pearl-soft drop, or with <paramref name="cut"/> a faceted crystal.</summary>
    public static void Drop(SKCanvas canvas, SKPoint top, float length, float width, Material stone, bool cut)
    {
        using var shape = DropShape(top, length, width);
        var box = shape.Bounds;
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(box.Left + (box.Width * 0.35f), box.Top + (box.Height * 0.55f)), length * 0.75f,
            [stone.Light, stone.Base, stone.Shade], [0f, 0.45f, 1f], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(shader))
            canvas.DrawPath(shape, fill);
        if (cut && length > 8)
        {
            // Facet lines run from the point to the belly, and a bright band marks the widest cut.
            using var facet = Paints.Stroke(stone.Shade, MathF.Max(0.4f, width * 0.05f), 0.7f);
            using var light = Paints.Stroke(stone.Light, MathF.Max(0.4f, width * 0.06f), 0.9f);
            for (int k = -1; k <= 1; k++)
                canvas.DrawLine(top.X, top.Y + (length * 0.05f), top.X + (k * width * 0.3f), top.Y + (length * 0.72f), k == -1 ? light : facet);
            canvas.DrawLine(top.X - (width * 0.45f), top.Y + (length * 0.72f), top.X + (width * 0.45f), top.Y + (length * 0.72f), facet);
        }

        using (var line = Paints.Outline(stone, MathF.Max(0.45f, width * 0.07f), 0.85f))
            canvas.DrawPath(shape, line);
        using var high = Paints.Fill(SKColors.White, 0.85f);
        canvas.DrawOval(new SKRect(top.X - (width * 0.3f), top.Y + (length * 0.5f), top.X - (width * 0.08f), top.Y + (length * 0.72f)), high);
        Shine.Glint(canvas, new SKPoint(top.X - (width * 0.18f), top.Y + (length * 0.58f)), width * 0.4f, cut ? 0.95f : 0.6f);
    }

    /// <summary>A paisley (mango) outline around <paramref name="at"/>, <paramref name="size"/> tall, its tail turned by <paramref name="degrees"/>.</summary>
    public static SKPath PaisleyShape(SKPoint at, float size, float degrees)
    {
        var path = SKPath.ParseSvgPathData("M0,16 C-16,14 -14,-6 2,-12 C6,-14 6,-18 3,-21 C18,-14 18,14 0,16Z");
        var m = SKMatrix.CreateScale(size / 37f, size / 37f)
            .PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(SKMatrix.CreateTranslation(at.X, at.Y));
        path.Transform(in m);
        return path;
    }

    /// <summary>A jewelled rosette: <paramref name="petals"/> stones round a centre stone, each painted by <paramref name="stone"/> (centre, radius).</summary>
    public static void Rosette(SKCanvas canvas, SKPoint at, float r, int petals, Action<SKPoint, float> stone, Action<SKPoint, float> centre)
    {
        for (int k = 0; k < petals; k++)
        {
            float a = (k * 2 * MathF.PI / petals) - (MathF.PI / 2);
            stone(new SKPoint(at.X + (MathF.Cos(a) * r * 0.62f), at.Y + (MathF.Sin(a) * r * 0.62f)), r * 0.4f);
        }

        centre(at, r * 0.42f);
    }
}
