using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Dresses;

/// <summary>The Indian cuts: lehenga, sari, anarkali, sharara, fish-cut lehenga and the lehenga with a long jacket.</summary>
/// <remarks>The choli ends under the bust, so the midriff shows above a skirt that sits at the waist; the sari's pallu
/// crosses the body to the shoulder, and the sharara parts into two flared legs below a short kurti.</remarks>
internal static class IndianCuts
{
    private static readonly SKPath Choli = Mirror.Outline("M0,474 C24,436 70,426 94,444 C98,478 88,512 82,532 Q42,542 0,548 Z");

    private static readonly SKPath[] CapSleeves = Pair("M86,372 C106,360 134,368 140,400 L143,444 C124,440 104,444 90,448 Z");

    private static readonly SKPath[] ElbowSleeves = Pair("M84,368 C114,362 132,388 134,430 C136,482 142,530 150,574 L116,590 C104,546 96,496 90,452 Z");

    /// <summary>The cuts, for the cut table.</summary>
    public static readonly IReadOnlyList<DressCut> All =
    [
        new("lehenga", Ethnicity.Indian, Choli,
        [
            new(ClothMap.Symmetric(new Cubic(60, 596, 196, 650, 300, 1080, 344, 1448), 36), 18, 7),
        ])
        {
            Sleeves = CapSleeves,
            Over = Waistband,
        },

        new("sari", Ethnicity.Indian, Choli,
        [
            new(ClothMap.Symmetric(new Cubic(60, 596, 112, 700, 128, 1090, 150, 1458), 14), 12, 5),
        ])
        {
            Sleeves = CapSleeves,
            Over = Pallu,
        },

        new("anarkali", Ethnicity.Indian, Mirror.Outline("M0,452 C26,420 70,410 90,420 C96,446 90,480 84,500 Q40,508 0,510 Z"),
        [
            new(ClothMap.Symmetric(new Cubic(52, 500, 190, 560, 300, 1060, 336, 1444), 40), 22, 6),
        ])
        {
            Sleeves = ElbowSleeves,
            Over = HighWaist,
        },

        new("sharara", Ethnicity.Indian, Mirror.Outline("M0,446 C24,420 70,412 94,424 C98,480 66,550 60,604 Q30,610 0,610 Z"),
        [
            new(new ClothMap(new Cubic(-96, 760, -150, 980, -206, 1220, -238, 1456), new Cubic(-6, 780, -8, 1000, -18, 1230, -30, 1460), 18), 8, 6),
            new(new ClothMap(new Cubic(6, 780, 8, 1000, 18, 1230, 30, 1460), new Cubic(96, 760, 150, 980, 206, 1220, 238, 1456), 18), 8, 6),
            new(ClothMap.Symmetric(new Cubic(60, 598, 108, 700, 138, 880, 150, 1010), 16), 7, 6),
        ])
        {
            Sleeves = ElbowSleeves,
        },

        new("fishcut", Ethnicity.Indian, Choli,
        [
            new(ClothMap.Symmetric(new Cubic(72, 1060, 118, 1240, 236, 1366, 304, 1456), 26), 14, 7),
            new(ClothMap.Symmetric(new Cubic(60, 596, 124, 670, 120, 930, 80, 1120), 10), 6, 4),
        ])
        {
            Sleeves = CapSleeves,
            Over = Waistband,
        },

        new("jacket", Ethnicity.Indian, Choli,
        [
            new(ClothMap.Symmetric(new Cubic(60, 596, 180, 660, 270, 1080, 318, 1450), 30), 16, 6),
        ])
        {
            Sleeves = ElbowSleeves,
            Over = Jacket,
        },
    ];

    private static readonly SKPath Band = SKPath.ParseSvgPathData("M-62,588 Q0,600 62,588 L62,612 Q0,626 -62,612 Z");

    private static readonly SKPath HighBand = SKPath.ParseSvgPathData("M-56,496 Q0,508 56,496 L54,518 Q0,530 -54,518 Z");

    // The pallu: from the left of the waist it crosses the body and rises over the viewer's right shoulder, then
    // hangs down the back outside the arm.
    private static readonly SKPath PalluFront = SKPath.ParseSvgPathData(
        "M-60,604 C-20,560 40,470 78,392 C86,374 98,366 112,370 L120,404 C96,450 56,520 10,600 C-10,630 -40,640 -60,630 Z");

    private static readonly SKPath PalluBack = SKPath.ParseSvgPathData(
        "M112,370 C138,380 158,420 170,480 C184,560 196,700 204,860 L170,900 C160,760 146,620 132,520 C126,470 120,430 112,404 Z");

    private static readonly SKPath[] JacketPanels = Pair(
        "M40,350 C70,356 96,364 108,372 C120,430 124,520 130,600 C150,800 180,1020 214,1300 L120,1320 C100,1060 80,820 60,600 C52,500 44,420 40,350 Z");

    private static SKPath[] Pair(string rightSvg)
    {
        var right = SKPath.ParseSvgPathData(rightSvg);
        return [right, Mirror.Flip(right)];
    }

    private static void Waistband(SKCanvas canvas, DressPaint p) => Trim(canvas, Band, p);

    private static void HighWaist(SKCanvas canvas, DressPaint p) => Trim(canvas, HighBand, p);

    private static void Trim(SKCanvas canvas, SKPath band, DressPaint p)
    {
        using (var fill = Paints.Fill(Paints.Metal(p.Palette.Trim, band.Bounds)))
            canvas.DrawPath(band, fill);
        using (var line = Paints.Outline(p.Palette.Trim, 1.2f))
            canvas.DrawPath(band, line);
        var b = band.Bounds;
        for (float x = b.Left + 8; x < b.Right - 4; x += 12)
            Shine.Bead(canvas, new SKPoint(x, b.MidY + (MathF.Abs(x) * 0.08f) - 2), 2.4f, p.Palette.Accent, rim: false);
    }

    private static void Pallu(SKCanvas canvas, DressPaint p)
    {
        var cloth = p.Palette.Cloth;
        DressArt.PaintPiece(canvas, PalluBack, cloth);
        DressArt.PaintPiece(canvas, PalluFront, cloth);
        canvas.Save();
        canvas.ClipPath(PalluFront, antialias: true);
        using (var fold = Paints.Stroke(cloth.Shade, 6, 0.45f))
        {
            canvas.DrawLine(-30, 610, 92, 384, fold);
            canvas.DrawLine(0, 616, 104, 392, fold);
        }

        canvas.Restore();

        // The pallu's border runs along both its edges.
        using var border = Paints.Stroke(p.Palette.Trim.Base, 7);
        using var glint = Paints.Stroke(p.Palette.Trim.Light, 2);
        foreach (var edge in new[] { "M-60,604 C-20,560 40,470 78,392", "M120,404 C96,450 56,520 10,600", "M170,900 C160,760 146,620 132,520" })
        {
            using var path = SKPath.ParseSvgPathData(edge);
            canvas.DrawPath(path, border);
            canvas.DrawPath(path, glint);
        }

        for (int i = 0; i < (p.Icon ? 6 : 14); i++)
        {
            var (u, v) = Scatter.Spread(i + 11);
            Ornaments.Paisley(canvas, new SKPoint(-40 + (u * 120), 600 - (v * 200) - (u * 40)), 7, p.Palette.Trim.Base, 1.5f);
        }
    }

    private static void Jacket(SKCanvas canvas, DressPaint p)
    {
        // A long open jacket in the accent colour over the lehenga, edged in the trim.
        foreach (var panel in JacketPanels)
        {
            DressArt.PaintPiece(canvas, panel, p.Palette.Accent);
            canvas.Save();
            canvas.ClipPath(panel, antialias: true);
            var b = panel.Bounds;
            for (int i = 0; i < (p.Icon ? 10 : 34); i++)
            {
                var (u, v) = Scatter.Spread(i + 21);
                Ornaments.Flower(canvas, new SKPoint(b.Left + (u * b.Width), b.Top + (v * b.Height)), 5, p.Palette.Trim.Light, p.Palette.Trim.Shade, p.Palette.Trim.Base, 5);
            }

            canvas.Restore();
            using var edge = Paints.Stroke(p.Palette.Trim.Base, 5);
            canvas.DrawPath(panel, edge);
        }
    }
}
