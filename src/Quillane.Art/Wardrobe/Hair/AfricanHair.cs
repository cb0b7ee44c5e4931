using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>The African cuts: long box braids, a locs updo, an afro puff and bantu knots.</summary>
internal static class AfricanHair
{
    private static readonly Cubic Hairline = new(-82, 208, -70, 108, 70, 108, 82, 208);
    private static readonly Cubic PuffBase = new(-66, 84, -36, 70, 36, 70, 66, 84);
    private static readonly SKPath Puff = Cloud(new SKPoint(0, 10), 100, 80, 22);
    private static readonly SKPoint[] KnotAt = [new(0, 62), new(-52, 80), new(52, 80), new(-86, 128), new(86, 128), new(-94, 176), new(94, 176)];
    private static readonly float[] KnotSize = [28, 25, 25, 21, 21, 17, 17];

    private static readonly (SKPoint A, SKPoint B)[] Loops =
    [
        (new(-70, 60), new(-20, 52)), (new(20, 52), new(70, 60)), (new(-44, 48), new(10, 40)), (new(-10, 40), new(44, 48)), (new(-26, 44), new(26, 44)),
    ];

    /// <summary>The African cuts.</summary>
    public static readonly IReadOnlyList<HairCut> All =
    [
        new("boxbraids", Ethnicity.African, new SKRect(-146, 56, 146, 580), new SKRect(-160, 56, 160, 640), new SKRect(-170, 40, 170, 380))
        {
            Back = (c, h) =>
            {
                Parts.Nape(c, h, 100, 62);
                var dim = Parts.Dim(h);
                for (int i = 0; i < 22; i++)
                {
                    float u = (i + 0.5f) / 22, x = -150 + (300 * u);
                    Locks.Braidlet(c, new Cubic(x * 0.62f, 150, x * 0.9f, 260, x * 1.02f, 420, x, 600 + (Scatter.Hash(i, 4) * 30)), 10, dim);
                }
            },
            Front = (c, h) =>
            {
                Mirror.Twice(c, m =>
                {
                    for (int i = 0; i < 5; i++)
                        Locks.Braidlet(m, new Cubic(92 + (i * 7), 190, 98 + (i * 8), 280, 80 + (i * 9), 420, 84 + (i * 9), 540 + (i * 6)), 9.5f, h);
                });
                Cap(c, h, 96);
                Rows(c, h, 24);
            },
            Spots = [.. Braided(92, 540), .. Braided(-128, 564)],
        },
        new("locsupdo", Ethnicity.African, new SKRect(-132, -40, 132, 460), new SKRect(-104, 56, 104, 286), new SKRect(-150, -44, 150, 300))
        {
            Back = (c, h) => Parts.Nape(c, h, 98, 64),
            Front = (c, h) =>
            {
                Locks.Loc(c, new Cubic(-96, 196, -120, 280, -96, 360, -112, 440), 13, h);
                Locks.Loc(c, new Cubic(-84, 204, -102, 290, -78, 350, -90, 420), 12, h);
                Cap(c, h, 92);
                for (int i = 0; i < 14; i++)
                {
                    var start = Hairline.At((i + 0.5f) / 14);
                    var top = new SKPoint(start.X * 0.45f, 54);
                    Locks.Loc(c, new Cubic(start, new SKPoint(start.X * 1.15f, start.Y - 40), new SKPoint(top.X * 1.4f, top.Y + 20), top), 12, h);
                }

                foreach (var (a, b) in Loops)
                    Locks.Loc(c, new Cubic(a, new SKPoint(a.X - 20, a.Y - 70), new SKPoint(b.X + 20, b.Y - 70), b), 13, h);
            },
            Spots = [new(new SKPoint(-40, 8), 6), new(new SKPoint(36, 2), 6), new(new SKPoint(0, -12), 6), new(new SKPoint(-108, 400), 6), new(new SKPoint(-84, 390), 6)],
        },
        new("afropuff", Ethnicity.African, new SKRect(-106, -76, 106, 216), new SKRect(-96, 60, 96, 286), new SKRect(-140, -80, 140, 240))
        {
            Back = (c, h) => Parts.Nape(c, h, 90, 70),
            Front = (c, h) =>
            {
                Locks.Coils(c, Puff, h, 10);
                Parts.Sleek(c, h, new SKPoint(0, 62), 80, 88);
                Edges(c, h);
            },
            Spots = [.. Parts.Along(PuffBase, 5, 8)],
        },
        new("bantuknots", Ethnicity.African, new SKRect(-116, 30, 116, 216), new SKRect(-98, 60, 98, 286), new SKRect(-130, 20, 130, 280))
        {
            Back = (c, h) => Parts.Nape(c, h, 92, 72),
            Front = (c, h) =>
            {
                Parts.Sleek(c, h, new SKPoint(0, 70), 80, 90);
                Partings(c);
                for (int i = 0; i < KnotAt.Length; i++)
                    Locks.Knot(c, KnotAt[i], KnotSize[i], h);
            },
            Spots = [.. KnotAt.Select((p, i) => new HairSpot(new SKPoint(p.X, p.Y + (KnotSize[i] * 0.8f)), 5))],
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

    /// <summary>Box braids leaving the hairline in rows and running back over the crown.</summary>
    private static void Rows(SKCanvas canvas, Material hair, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var start = Hairline.At((i + 0.5f) / count);
            var top = new SKPoint(start.X * 0.9f, 62 + (MathF.Abs(start.X) * 0.5f));
            Locks.Braidlet(canvas, new Cubic(start, new SKPoint(start.X * 1.1f, start.Y - 30), new SKPoint(top.X * 1.1f, top.Y + 16), top), 9, hair);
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
        using var lines = SKPath.ParseSvgPathData("M-26,74 L-30,112 L30,112 L26,74 M-30,112 L-68,150 M30,112 L68,150 M-68,150 L-82,152 M68,150 L82,152");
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
