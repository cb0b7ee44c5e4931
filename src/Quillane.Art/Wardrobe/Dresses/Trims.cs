using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Dresses;

/// <summary>Bands, stripes, beads and stamped motifs laid on a dress's cloth, shared by the fabrics and cuts of every tradition.</summary>
/// <remarks>Motifs of one colour are gathered into one path and drawn with one paint, so a skirt covered in a hundred
/// paisleys costs a handful of draws.</remarks>
internal static class Trims
{
    /// <summary>How far down a layer <paramref name="units"/> of figure sheet reach, as a fraction of its length, so that
    /// borders keep their height on long skirts and short tunics alike.</summary>
    public static float Span(ClothMap cloth, float units)
    {
        float length = cloth.At(0.5f, 1).Y - cloth.At(0.5f, 0).Y;
        return units / MathF.Max(length, 1);
    }

    /// <summary>Fills the band of <paramref name="cloth"/> between <paramref name="v0"/> and <paramref name="v1"/>.</summary>
    public static void Band(SKCanvas canvas, ClothMap cloth, float v0, float v1, SKColor color, float opacity = 1)
    {
        using var path = cloth.Band(v0, v1);
        using var paint = Paints.Fill(color, opacity);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A woven metal band: the base tone, a bright thread along its top and a dark one along its foot.</summary>
    public static void Gold(SKCanvas canvas, ClothMap cloth, float v0, float v1, Material metal)
    {
        Band(canvas, cloth, v0, v1, metal.Base);
        float w = v1 - v0;
        Band(canvas, cloth, v0, v0 + (w * 0.28f), metal.Light, 0.8f);
        Band(canvas, cloth, v1 - (w * 0.2f), v1, metal.Shade, 0.8f);
    }

    /// <summary>A stroke along the cloth at <paramref name="v"/>, from one edge to the other.</summary>
    public static void Stripe(SKCanvas canvas, ClothMap cloth, float v, float width, SKColor color, float opacity = 1)
    {
        using var path = cloth.Across(v, steps: 32);
        using var paint = Paints.Stroke(color, width, opacity);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A line along the very hem of a layer, where the cloth is turned and stitched.</summary>
    public static void HemLine(SKCanvas canvas, SkirtLayer layer, SKColor color, float width)
    {
        using var edge = layer.Cloth.Across(0.995f, steps: 32);
        using var line = Paints.Stroke(color, width);
        canvas.DrawPath(edge, line);
    }

    /// <summary>A row of round dots (beads, sequins, zari knots) along <paramref name="path"/>, <paramref name="gap"/> apart.</summary>
    public static void Dots(SKCanvas canvas, SKPath path, float radius, float gap, SKColor color, float opacity = 1)
    {
        // A dash of length zero with round caps is a dot: a whole row of beads is one stroke.
        using var paint = Paints.Stroke(color, radius * 2, opacity);
        paint.PathEffect = SKPathEffect.CreateDash([0, gap], gap * 0.5f);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A row of beads across the cloth at <paramref name="v"/>, each with a highlight toward the light.</summary>
    public static void Beads(SKCanvas canvas, ClothMap cloth, float v, float radius, float gap, Material bead)
    {
        using var path = cloth.Across(v, steps: 32);
        Dots(canvas, path, radius, gap, bead.Shade);
        Dots(canvas, path, radius * 0.8f, gap, bead.Base);
        using var high = new SKPath(path);
        high.Offset(-radius * 0.3f, -radius * 0.35f);
        Dots(canvas, high, radius * 0.3f, gap, SKColors.White, 0.85f);
    }

    /// <summary>Where <paramref name="count"/> motifs sit in a row across the cloth at <paramref name="v"/>, shifted by
    /// <paramref name="shift"/> of a step (0.5 staggers alternate rows), with the size factor toward the hem.</summary>
    public static IEnumerable<SKPoint> Row(ClothMap cloth, float v, int count, float shift = 0.5f)
    {
        for (int i = 0; i < count; i++)
            yield return cloth.At((i + shift) / count, v);
    }

    /// <summary>How many motifs <paramref name="spacing"/> apart fit across the cloth at <paramref name="v"/>.</summary>
    public static int Fit(ClothMap cloth, float v, float spacing) => Math.Max(3, (int)MathF.Round(cloth.Width(v) / spacing));

    /// <summary>One path of <paramref name="unit"/> stamped at every place, scaled by its factor and turned by its angle (degrees).</summary>
    public static SKPath Stamp(SKPath unit, IEnumerable<(SKPoint At, float Scale, float Degrees)> places)
    {
        using var builder = new SKPathBuilder();
        foreach (var (at, scale, degrees) in places)
        {
            var m = SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateRotationDegrees(degrees)).PostConcat(SKMatrix.CreateTranslation(at.X, at.Y));
            builder.AddPath(unit, m);
        }

        return builder.Detach();
    }

    /// <summary>Stamps <paramref name="unit"/> at every place, upright, and fills it.</summary>
    public static void Fill(SKCanvas canvas, SKPath unit, IEnumerable<(SKPoint At, float Scale)> places, SKColor color, float opacity = 1)
    {
        using var path = Stamp(unit, places.Select(p => (p.At, p.Scale, 0f)));
        using var paint = Paints.Fill(color, opacity);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Stamps <paramref name="unit"/> at every place, upright, and strokes it <paramref name="width"/> wide (in sheet units).</summary>
    public static void Trace(SKCanvas canvas, SKPath unit, IEnumerable<(SKPoint At, float Scale)> places, SKColor color, float width, float opacity = 1)
    {
        using var path = Stamp(unit, places.Select(p => (p.At, p.Scale, 0f)));
        using var paint = Paints.Stroke(color, width, opacity);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A unit circle's path (radius 1), for stamping dots, mirrors and rings.</summary>
    public static readonly SKPath Disc = Circle(1);

    /// <summary>A paisley (buta) of height about 2, its belly low and its tail curling up to the right.</summary>
    public static readonly SKPath Paisley = SKPath.ParseSvgPathData("M0,0.8 C-0.8,0.7 -0.7,-0.3 0.1,-0.6 C0.3,-0.7 0.3,-0.9 0.15,-1.05 C0.9,-0.7 0.9,0.7 0,0.8 Z");

    /// <summary>A leaf of length 2 pointing up, for gota ribbon petals and printed leaves.</summary>
    public static readonly SKPath Petal = SKPath.ParseSvgPathData("M0,0 Q0.55,-1 0,-2 Q-0.55,-1 0,0 Z");

    /// <summary>A flower of <paramref name="petals"/> pointed petals radiating from the centre, radius 2.</summary>
    public static SKPath Rosette(int petals)
    {
        using var builder = new SKPathBuilder();
        for (int k = 0; k < petals; k++)
            builder.AddPath(Petal, SKMatrix.CreateRotationDegrees(k * 360f / petals));
        return builder.Detach();
    }

    private static SKPath Circle(float r)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(0, 0, r);
        return builder.Detach();
    }
}
