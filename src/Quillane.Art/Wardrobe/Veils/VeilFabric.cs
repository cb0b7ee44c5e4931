using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Veils;

/// <summary>A veil's fabric or finish (look.fabric and tag 3): what it scatters over the cloth and how it trims the edge.</summary>
/// <param name="Name">The fabric's name as authored.</param>
/// <param name="Field">Paints the pattern over a piece of cloth; the caller has clipped to the piece.</param>
/// <param name="Border">Paints the trim along an edge path, about as wide as the given width.</param>
internal sealed record VeilFabric(string Name, Action<SKCanvas, SKPath, VeilPaint> Field, Action<SKCanvas, SKPath, float, VeilPaint> Border)
{
    private static readonly Material[] Glass =
    [
        VeilPalette.Coral,
        new(SKColor.Parse("#9ff0e4"), SKColor.Parse("#2bb3a3"), SKColor.Parse("#197a70"), SKColor.Parse("#0c4a44")),
        Metals.Gold,
        new(SKColor.Parse("#ffffff"), SKColor.Parse("#f4f1ea"), SKColor.Parse("#d6cfc0"), SKColor.Parse("#8e8778")),
        new(SKColor.Parse("#8fb4ff"), SKColor.Parse("#2f5fd0"), SKColor.Parse("#1c3c8c"), SKColor.Parse("#0d1d4c")),
    ];

    /// <summary>Every veil fabric.</summary>
    public static readonly IReadOnlyList<VeilFabric> All =
    [
        new("tulle", (_, _, _) => { }, Ribbon),
        new("lace", Sprigs, Lace),
        new("pearls", (c, s, p) => Scatter(c, s, p, 2600, (at, _) => Shine.Bead(c, at, 2.8f, Metals.Pearl)), (c, e, w, p) =>
        {
            Ribbon(c, e, w, p);
            Along(e, 13, (at, _) => Shine.Bead(c, at, 3.4f, Metals.Pearl));
        }),
        new("crystals", (c, s, p) => Scatter(c, s, p, 2200, (at, i) =>
        {
            if (i % 3 == 0)
                Shine.Glint(c, at, 5, 0.95f);
            else
                Shine.Gem(c, at, 1.8f, 1.8f, Metals.Silver);
        }), (c, e, w, p) =>
        {
            Ribbon(c, e, w, p);
            Along(e, 18, (at, _) => Shine.Gem(c, at, 3, 3, Metals.Silver));
        }),
        new("gota", (c, s, p) => Scatter(c, s, p, 2600, (at, _) => Shine.Bead(c, at, 2.2f, p.Palette.Trim, rim: false)), (c, e, w, p) =>
        {
            Band(c, e, w, p.Palette.Trim);
            Along(e, w * 1.1f, (at, angle) => Ornaments.Leaf(c, at, w * 0.55f, angle + 70, p.Palette.Trim.Light, p.Palette.Trim.Shade));
        }),
        new("zari", (c, s, p) => Scatter(c, s, p, 2400, (at, _) => Ornaments.Paisley(c, at, 10, p.Palette.Trim.Base, 1.6f)), (c, e, w, p) =>
        {
            Band(c, e, w, p.Palette.Trim);
            Along(e, w * 1.3f, (at, _) => Ornaments.Flower(c, at, w * 0.38f, p.Palette.Trim.Light, p.Palette.Trim.Line, p.Palette.Cloth.Base, 6));
        }),
        new("buti", (c, s, p) => Ornaments.Flowers(c, GridPoints(s, p, 24).Select(at => (at, 3.4f)), p.Palette.Trim.Base, p.Palette.Trim.Shade, p.Palette.Trim.Light, 5), (c, e, w, p) =>
        {
            Band(c, e, w * 0.5f, p.Palette.Trim);
            Along(e, 9, (at, _) => Shine.Bead(c, at, 2.2f, p.Palette.Trim, rim: false));
        }),
        new("bandhani", (c, s, p) => Grid(c, s, p, 18, (at, i) =>
        {
            using var dot = Paints.Fill(i % 5 == 0 ? p.Palette.Trim.Light : p.Palette.Cloth.Light, 0.9f);
            for (int k = 0; k < 4; k++)
                c.DrawCircle(at.X + (k % 2 * 3.4f) - 1.7f, at.Y + (k / 2 * 3.4f) - 1.7f, 1.3f, dot);
        }), (c, e, w, p) => Band(c, e, w, p.Palette.Trim)),
        new("asooke", Stripes, (c, e, w, p) => Band(c, e, w * 0.35f, p.Palette.Trim)),
        new("damask", (c, s, p) => Ornaments.Flowers(c, GridPoints(s, p, 32).Select(at => (at, 8f)), p.Palette.Cloth.Light.WithAlpha(110), p.Palette.Cloth.Light.WithAlpha(150), p.Palette.Trim.Base, 8),
            (c, e, w, p) => Band(c, e, w * 0.35f, p.Palette.Trim)),
        new("coral", (c, s, p) => Lattice(c, s, 9.5f, _ => VeilPalette.Coral), (c, e, w, p) => Along(e, 10, (at, _) => Shine.Bead(c, at, 4.6f, VeilPalette.Coral))),
        new("beads", (c, s, p) => Lattice(c, s, 9.5f, i => Glass[i % Glass.Length]), (c, e, w, p) => Each(e, 10, (at, i) => Shine.Bead(c, at, 4.4f, Glass[i % Glass.Length]))),
    ];

    /// <summary>A fine rolled edge on tulle: a satin line with a light thread inside it.</summary>
    private static void Ribbon(SKCanvas canvas, SKPath edge, float width, VeilPaint p)
    {
        using var satin = Paints.Stroke(p.Palette.Cloth.Shade, MathF.Max(1.6f, width * 0.25f), 0.8f);
        using var thread = Paints.Stroke(p.Palette.Cloth.Light, MathF.Max(0.8f, width * 0.1f), 0.9f);
        canvas.DrawPath(edge, satin);
        canvas.DrawPath(edge, thread);
    }

    /// <summary>Lace sprigs over tulle: little five-petal flowers, all gathered into one path, so a cathedral's length paints quickly.</summary>
    private static void Sprigs(SKCanvas canvas, SKPath shape, VeilPaint p)
    {
        using var petals = new SKPathBuilder();
        Scatter(canvas, shape, p, 2600, (at, i) =>
        {
            float r = 3 + (i % 3);
            for (int k = 0; k < 5; k++)
            {
                float a = (k * 2 * MathF.PI / 5) + i;
                petals.AddCircle(at.X + (MathF.Cos(a) * r * 0.6f), at.Y + (MathF.Sin(a) * r * 0.6f), r * 0.45f);
            }
        });
        using var path = petals.Detach();
        // A shadow a hair's breadth below and to the right stands in for an outline, at a fraction of a stroke's cost.
        using (var shadow = Paints.Fill(p.Palette.Cloth.Shade, 0.6f))
        {
            canvas.Save();
            canvas.Translate(0.7f, 0.9f);
            canvas.DrawPath(path, shadow);
            canvas.Restore();
        }

        using var fill = Paints.Fill(SKColors.White, 0.9f);
        canvas.DrawPath(path, fill);
    }

    /// <summary>A scalloped lace edge: scallops along the edge with an eyelet in each, gathered into two paths so a long edge paints quickly.</summary>
    private static void Lace(SKCanvas canvas, SKPath edge, float width, VeilPaint p)
    {
        float step = MathF.Max(8, width * 1.2f), depth = width * 0.7f;
        using var scallops = new SKPathBuilder();
        using var eyelets = new SKPathBuilder();
        SKPoint? last = null;
        Along(edge, step, (at, angle) =>
        {
            float a = angle * MathF.PI / 180;
            var normal = new SKPoint(-MathF.Sin(a) * depth, MathF.Cos(a) * depth);
            if (last is { } from)
            {
                scallops.MoveTo(from);
                scallops.CubicTo(from + normal, at + normal, at);
                var mid = Cubic.Lerp(from, at, 0.5f);
                eyelets.AddCircle(mid.X + (normal.X * 0.45f), mid.Y + (normal.Y * 0.45f), depth * 0.2f);
            }

            last = at;
        });
        using var lace = scallops.Detach();
        using var holes = eyelets.Detach();
        using (var fill = Paints.Fill(SKColors.White, 0.85f))
            canvas.DrawPath(lace, fill);
        using (var line = Paints.Stroke(p.Palette.Cloth.Shade, 0.8f, 0.8f))
            canvas.DrawPath(lace, line);
        using (var hole = Paints.Fill(p.Palette.Cloth.Shade, 0.55f))
            canvas.DrawPath(holes, hole);
        Ribbon(canvas, edge, width * 0.4f, p);
    }

    /// <summary>A woven metallic band of <paramref name="width"/>, bright along its middle.</summary>
    private static void Band(SKCanvas canvas, SKPath edge, float width, Material metal)
    {
        using var rim = Paints.Stroke(metal.Line, width + 2);
        using var body = Paints.Stroke(metal.Base, width);
        using var sheen = Paints.Stroke(metal.Light, width * 0.3f, 0.8f);
        canvas.DrawPath(edge, rim);
        canvas.DrawPath(edge, body);
        canvas.DrawPath(edge, sheen);
    }

    /// <summary>Aso-oke's woven stripes: bands of the trim and of the cloth's light across the piece.</summary>
    /// <remarks>One repeat of the diagonal stripes is painted once and filled over the piece: a gele has two dozen
    /// pleats, and stroking every stripe of every pleat cost more than the rest of the gele.</remarks>
    private static void Stripes(SKCanvas canvas, SKPath shape, VeilPaint p)
    {
        const float Step = 13;
        var b = shape.Bounds;
        // The stripes rise to the right at 45 degrees, one every step along the piece's lower edge.
        using var shader = Pattern.Tile(canvas, Step, Step, new SKPoint(b.Left - b.Height, b.Bottom - Step), t =>
        {
            using var trim = Paints.Stroke(p.Palette.Trim.Base, 3.2f, 0.85f);
            using var light = Paints.Stroke(p.Palette.Cloth.Light, 1.4f, 0.6f);
            foreach (float dx in (ReadOnlySpan<float>)[-Step, 0, Step])
            {
                t.DrawLine(dx - Step, 2 * Step, dx + (2 * Step), -Step, trim);
                t.DrawLine(dx + 5 - Step, 2 * Step, dx + 5 + (2 * Step), -Step, light);
            }
        });
        using var fill = Paints.Fill(shader);
        canvas.DrawPath(shape, fill);
    }

    /// <summary>Paints a motif at evenly spread points over the piece, one for every <paramref name="area"/> square units.</summary>
    /// <remarks>An icon, painted small, gets a third as many: the pattern still reads and the icon paints quickly.</remarks>
    private static void Scatter(SKCanvas canvas, SKPath shape, VeilPaint p, float area, Action<SKPoint, int> motif)
    {
        var b = shape.Bounds;
        int n = (int)(b.Width * b.Height / (area * (p.Icon ? 3 : 1)));
        for (int i = 0; i < n; i++)
        {
            var (u, v) = Brushes.Scatter.Spread(i + 3);
            var at = new SKPoint(b.Left + (u * b.Width), b.Top + (v * b.Height));
            if (shape.Contains(at.X, at.Y))
                motif(at, i);
        }
    }

    /// <summary>Paints a motif on a staggered grid of <paramref name="step"/> over the piece.</summary>
    private static void Grid(SKCanvas canvas, SKPath shape, VeilPaint p, float step, Action<SKPoint, int> motif)
    {
        int i = 0;
        foreach (var at in GridPoints(shape, p, step))
            motif(at, i++);
    }

    /// <summary>The points of a staggered grid of <paramref name="step"/> that fall inside the piece (wider on an icon).</summary>
    private static IEnumerable<SKPoint> GridPoints(SKPath shape, VeilPaint p, float step)
    {
        var b = shape.Bounds;
        step *= p.Icon ? 1.6f : 1;
        for (float y = b.Top + (step / 2); y < b.Bottom; y += step)
        {
            for (float x = b.Left + ((int)((y - b.Top) / step) % 2 * step / 2); x < b.Right; x += step)
            {
                if (shape.Contains(x, y))
                    yield return new SKPoint(x, y);
            }
        }
    }

    /// <summary>A close mesh of beads over the whole piece, as on a beaded cap.</summary>
    private static void Lattice(SKCanvas canvas, SKPath shape, float step, Func<int, Material> bead)
    {
        var b = shape.Bounds;
        int row = 0;
        for (float y = b.Top + (step / 2); y < b.Bottom + step; y += step * 0.88f, row++)
        {
            int col = 0;
            for (float x = b.Left + (row % 2 * step / 2); x < b.Right + step; x += step, col++)
                Shine.Bead(canvas, new SKPoint(x, y), step * 0.48f, bead((row * 3) + (col / 2)), rim: true);
        }
    }

    /// <summary>Calls <paramref name="motif"/> at every <paramref name="spacing"/> along a path, with the path's direction in degrees.</summary>
    public static void Along(SKPath path, float spacing, Action<SKPoint, float> motif) => Along(path, spacing, (at, angle, _) => motif(at, angle));

    /// <summary>Calls <paramref name="motif"/> at every <paramref name="spacing"/> along a path, with a running count.</summary>
    public static void Each(SKPath path, float spacing, Action<SKPoint, int> motif) => Along(path, spacing, (at, _, i) => motif(at, i));

    private static void Along(SKPath path, float spacing, Action<SKPoint, float, int> motif)
    {
        using var measure = new SKPathMeasure(path, false);
        int i = 0;
        do
        {
            for (float d = spacing / 2; d < measure.Length; d += spacing)
            {
                if (measure.GetPositionAndTangent(d, out var at, out var tangent))
                    motif(at, MathF.Atan2(tangent.Y, tangent.X) * 180 / MathF.PI, i++);
            }
        }
        while (measure.NextContour());
    }
}
