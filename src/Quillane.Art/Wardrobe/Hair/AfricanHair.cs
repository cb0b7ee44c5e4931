using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>The African cuts: long box braids, a locs updo, an afro puff and bantu knots.</summary>
internal static class AfricanHair
{
    private static readonly Cubic Hairline = new(-82, 208, -70, 108, 70, 108, 82, 208);
    private static readonly SKPath BraidsBehind = Mirror.Outline("M0,150 L70,150 C130,200 150,300 150,420 L146,590 Q80,600 0,590 Z");
    private static readonly Cubic PuffBase = new(-64, 92, -36, 82, 36, 82, 64, 92);
    private static readonly SKPath Puff = Cloud(new SKPoint(0, 56), 94, 46, 22);
    private static readonly SKPoint[] KnotAt = [new(0, 62), new(-52, 80), new(52, 80), new(-86, 128), new(86, 128), new(-94, 176), new(94, 176)];
    private static readonly float[] KnotSize = [28, 25, 25, 21, 21, 17, 17];

    /// <summary>The African cuts.</summary>
    public static readonly IReadOnlyList<HairCut> All =
    [
        new("boxbraids", Ethnicity.African, new SKRect(-138, 52, 138, 560), new SKRect(-162, 56, 154, 628), new SKRect(-170, 40, 170, 380))
        {
            Back = (c, h) =>
            {
                Parts.Nape(c, h, 100, 62);
                var dim = Parts.Dim(h);
                // Dark between the braids, so the back reads as a full head of them rather than a fringe.
                using (var under = Paints.Fill(dim.Line))
                    c.DrawPath(BraidsBehind, under);
                for (int i = 0; i < 18; i++)
                {
                    // Fanned out from the back of the head, each braid a little longer or shorter than its neighbours.
                    float u = (i + 0.5f) / 18, x = -156 + (312 * u), j = Scatter.Hash(i, 4);
                    Locks.Braidlet(c, new Cubic(x * 0.5f, 170, x * 1.05f, 250, x * (0.95f + (0.1f * j)), 420, x * (0.92f + (0.16f * j)), 560 + (j * 60)), 13, dim);
                }
            },
            Front = (c, h) =>
            {
                for (int i = 0; i < 4; i++)
                {
                    float j = Scatter.Hash(i, 9) * 10;
                    Locks.Braidlet(c, new Cubic(88 + (i * 7), 150, 112 + (i * 8) + j, 270, 84 + (i * 10), 420, 90 + (i * 11), 520 + (j * 3)), 12.5f, h);
                    Locks.Braidlet(c, new Cubic(-88 - (i * 7), 150, -112 - (i * 8) - j, 270, -86 - (i * 10), 420, -92 - (i * 11), 540 - (j * 3)), 12.5f, h);
                }

                Parts.Parted(c, h, 0, 62, 112, 232);
                BraidedSweeps(c, h);
            },
            Spots = [.. Braided(90, 520), .. Braided(-125, 540)],
        },
        new("locsupdo", Ethnicity.African, new SKRect(-124, 2, 110, 450), new SKRect(-96, 58, 96, 246), new SKRect(-150, 0, 150, 320))
        {
            Back = (c, h) => Parts.Nape(c, h, 90, 64, 236),
            Front = (c, h) =>
            {
                Locks.Loc(c, new Cubic(-96, 196, -120, 280, -96, 360, -112, 440), 13, h);
                Locks.Loc(c, new Cubic(-84, 204, -102, 290, -78, 350, -90, 420), 12, h);
                Cap(c, h, 92);
                foreach (float side in new[] { -1f, 1f })
                {
                    // The locs run up from the temples along the sweep of the hairline to the bun on the crown.
                    var (inner, outer) = Parts.Sweep(0, side, 66, 96, 226);
                    for (int i = 0; i < 6; i++)
                    {
                        var chain = Locks.Blend(inner, outer, (i + 0.5f) / 6);
                        for (int k = chain.Length - 1; k >= 0; k--)
                            Locks.Loc(c, chain[k].Reversed, 15, h);
                    }
                }

                using (var bun = Paints.Fill(h.Shade))
                    c.DrawOval(new SKRect(-70, 8, 70, 88), bun);
                for (int k = 0; k < 6; k++)
                {
                    float y = 22 + (k * 12), w = 66 - (MathF.Abs(k - 2.5f) * 9);
                    Locks.Loc(c, new Cubic(-w, y + 8, -w * 0.4f, y - 12, w * 0.4f, y - 12, w, y + 8), 15, h);
                }
            },
            Spots = [new(new SKPoint(-44, 40), 6), new(new SKPoint(40, 52), 6), new(new SKPoint(-10, 18), 6), new(new SKPoint(-110, 400), 6), new(new SKPoint(-86, 388), 6)],
        },
        new("afropuff", Ethnicity.African, new SKRect(-102, 2, 102, 214), new SKRect(-92, 64, 92, 246), new SKRect(-140, -4, 140, 276))
        {
            Back = (c, h) => Parts.Nape(c, h, 86, 70, 236),
            Front = (c, h) =>
            {
                Locks.Coils(c, Puff, h, 10);
                Parts.Sleek(c, h, new SKPoint(0, 62), 80, 88);
                Edges(c, h);
            },
            Spots = [.. Parts.Along(PuffBase, 5, 8)],
        },
        new("bantuknots", Ethnicity.African, new SKRect(-116, 28, 118, 214), new SKRect(-92, 66, 92, 246), new SKRect(-130, 20, 130, 280))
        {
            Back = (c, h) => Parts.Nape(c, h, 86, 72, 236),
            Front = (c, h) =>
            {
                Parts.Sleek(c, h, new SKPoint(0, 70), 80, 90);
                Partings(c);
                for (int i = 0; i < KnotAt.Length; i++)
                    Locks.Knot(c, KnotAt[i], KnotSize[i], h);
            },
            Spots = [.. KnotAt.Select((p, i) => new HairSpot(new SKPoint(p.X, p.Y + (KnotSize[i] * 0.8f)), 7))],
        },
    ];

    /// <summary>The braids' tips, where cuffs and shells are threaded.</summary>
    private static IEnumerable<HairSpot> Braided(float x, float y)
    {
        for (int i = 0; i < 5; i++)
            yield return new HairSpot(new SKPoint(x + (i * 9), y - 16 + (i * 6)), 5.5f);
    }

    /// <summary>The scalp under a braided or locked cut, in the hair's shade, so the partings read darker between the rows.</summary>
    private static void Cap(SKCanvas canvas, Material hair, float width)
    {
        using var shape = Mirror.Outline($"M0,100 C30,100 58,122 68,150 C74,168 78,188 82,208 C92,204 {width},180 {width},150 C{width},108 {width * 0.7f},72 0,72 Z");
        using var fill = Paints.Fill(hair.Line);
        canvas.DrawPath(shape, fill);
    }

    /// <summary>Box braids over the crown, each following the sweep from the parting down past the ear.</summary>
    private static void BraidedSweeps(SKCanvas canvas, Material hair)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var (inner, outer) = Parts.Sweep(0, side, 62, 112, 232);
            for (int i = 0; i < 8; i++)
            {
                var chain = Locks.Blend(inner, outer, (i + 0.5f) / 8);
                foreach (var piece in chain)
                    Locks.Braidlet(canvas, piece, 11.5f, hair);
            }
        }
    }

    /// <summary>Laid edges: fine swirls of baby hair brushed flat at the temples.</summary>
    private static void Edges(SKCanvas canvas, Material hair)
    {
        using var swirl = SKPath.ParseSvgPathData("M70,150 C62,146 56,152 60,158 C64,164 72,160 70,154 M66,166 C58,164 54,172 60,176 M74,176 C68,176 66,184 72,186");
        using var line = Paints.Stroke(hair.Line, 1.3f, 0.9f);
        Mirror.Twice(canvas, m => m.DrawPath(swirl, line));
    }

    /// <summary>The partings between the knots, where the scalp shows.</summary>
    private static void Partings(SKCanvas canvas)
    {
        using var lines = SKPath.ParseSvgPathData("M-24,78 L-28,98 L28,98 L24,78 M-28,98 L-62,132 M28,98 L62,132 M-62,132 L-80,140 M62,132 L80,140");
        using var scalp = Paints.Stroke(SKColor.Parse("#8a5a3c"), 2, 0.7f);
        canvas.DrawPath(lines, scalp);
    }

    /// <summary>A round cloud of hair: soft bumps around an oval.</summary>
    private static SKPath Cloud(SKPoint centre, float rx, float ry, int bumps)
    {
        using var b = new SKPathBuilder();
        SKPoint P(float a, float r) => new(centre.X + (MathF.Cos(a) * rx * r), centre.Y + (MathF.Sin(a) * ry * r));
        b.MoveTo(P(0, 1));
        for (int i = 0; i < bumps; i++)
        {
            float a = MathF.PI * 2 * (i + 1) / bumps, m = MathF.PI * 2 * (i + 0.5f) / bumps;
            b.QuadTo(P(m, 1.08f), P(a, 1));
        }

        b.Close();
        return b.Detach();
    }
}
