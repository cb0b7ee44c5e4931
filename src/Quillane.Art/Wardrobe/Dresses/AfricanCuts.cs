using Quillane.Art.Brushes;
using Quillane.Art.Figure;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Dresses;

/// <summary>The African cuts: the kente gown, iro and buba, the wax-print mermaid, the habesha kemis, the boubou and the
/// beaded wrap with its beaded cape.</summary>
/// <remarks>The kente gown bares one shoulder under a ruffle; the iro is a wrapper skirt under a loose buba with bell
/// sleeves; the kemis falls straight with long sleeves, a tibeb band down its front and a tibeb border at its hem; the
/// boubou is one wide cloth that hangs over the arms to the wrists; the wrap skirt is worn under a round cape of beads.</remarks>
internal static class AfricanCuts
{
    private const string RoundNeck = "M0,372 C24,372 40,354 44,342 L96,362 C106,380 100,420 94,444 ";

    private static readonly SKPath Sweetheart = Mirror.Outline("M0,452 C20,416 70,412 94,444 C98,500 64,550 58,606 Q30,612 0,612 Z");

    private static readonly ClothMap Peplum = ClothMap.Symmetric(new Cubic(60, 596, 104, 612, 140, 660, 166, 726), 12);

    private static readonly ClothMap KemisSkirt = ClothMap.Symmetric(new Cubic(88, 480, 122, 640, 156, 1000, 192, 1456), 12);

    // What of the arms the boubou leaves bare: each forearm below the lifted edge of its opening, and the hand.
    private static readonly SKPath BareForearms = Outlines.Arms.Op(
        Mirror.Both(SKPath.ParseSvgPathData("M150,696 Q188,736 234,696 L250,900 L130,900 Z")), SKPathOp.Intersect)!;

    // The boubou's one wide cloth: from the neck over the shoulders, out past the wrists, then falling to a broad hem.
    private static readonly ClothMap Boubou = ClothMap.Symmetric(new Cubic(36, 358, 210, 346, 262, 700, 256, 1456), 20);

    // The boubou's yoke spans the shoulders, where one cubic edge of the cloth cannot follow their rise.
    private static readonly SKPath Yoke = Mirror.Outline("M0,376 C22,376 34,366 38,356 C70,348 112,350 136,368 C148,380 156,398 158,424 C126,412 96,404 74,408 L70,480 Q40,528 0,546 Z");

    private static readonly Cubic WrapEdge = new(58, 598, 140, 700, 178, 1080, 212, 1456);

    private static readonly ClothMap Column = ClothMap.Symmetric(new Cubic(58, 600, 130, 680, 118, 900, 72, 1070), 8);

    /// <summary>The cuts, for the cut table.</summary>
    public static readonly IReadOnlyList<DressCut> All =
    [
        new("kentegown", Ethnicity.African,
            SKPath.ParseSvgPathData("M-98,370 C-80,358 -62,354 -46,356 C0,384 52,424 92,444 C98,500 64,550 58,606 Q0,618 -58,606 C-64,550 -98,500 -92,450 C-96,420 -100,392 -98,370 Z"),
        [
            new(ClothMap.Symmetric(new Cubic(58, 598, 124, 690, 152, 1080, 204, 1452), 16), 9, 8),
        ])
        {
            Over = (c, p) => { DressArt.PaintSkirt(c, new SkirtLayer(Peplum, 7, 10), p); GoldBelt(c, p); },
            Cape = Ruffle,
            Reach = new SKRect(-200, 290, 0, 440),
        },

        // The buba hangs loose in one piece from a faced neckline and shoulder seams.
        new("iro", Ethnicity.African, Mirror.Outline("M0,378 C26,378 42,360 46,346 C70,350 96,358 110,372 C122,386 122,404 118,420 C100,400 80,386 60,382 C44,390 24,394 0,394 Z"),
        [
            new(ClothMap.Symmetric(new Cubic(58, 598, 118, 690, 126, 1100, 144, 1460), 10), 7, 5),
            // The wrapper's outer end, crossing over the front to tuck in at the waist.
            new(new ClothMap(new Cubic(-40, 700, -20, 1000, 14, 1250, 36, 1468), new Cubic(114, 700, 124, 1000, 134, 1250, 144, 1460), 4), 4, 4),
            new(ClothMap.Symmetric(new Cubic(44, 352, 132, 356, 146, 560, 150, 800), 16), 8, 8),
        ])
        {
            Sleeves = Pair("M84,366 C110,354 134,370 140,400 C150,470 174,560 200,626 L126,664 C118,600 106,520 96,452 Z"),
            PatternedSleeves = true,
            Cape = BellCuffs,
        },

        new("waxmermaid", Ethnicity.African, Sweetheart,
        [
            new(ClothMap.Symmetric(new Cubic(70, 1030, 112, 1190, 232, 1326, 300, 1446), 26), 12, 12),
            new(Column, 5, 4),
        ])
        {
            Sleeves = Pair("M88,436 C96,396 150,392 166,440 C176,476 160,504 142,512 L99,520 Z"),
            PatternedSleeves = true,
            Over = MermaidTrims,
            Cape = PuffCuffs,
        },

        new("kemis", Ethnicity.African, Mirror.Outline(RoundNeck + "C98,470 94,490 90,500 Q44,506 0,506 Z"),
        [
            new(KemisSkirt, 10, 5),
        ])
        {
            Sleeves = [Outlines.ArmRight, Outlines.ArmLeft],
            PatternedSleeves = true,
            Over = KemisTibeb,
            Cape = TibebCuffs,
        },

        new("boubou", Ethnicity.African, Yoke,
        [
            new(Boubou, 13, 8),
        ])
        {
            OverArms = BareForearms,
            Over = (c, p) => { Drapes(c, p); Plastron(c, p); },
            Cape = BoubouOpenings,
        },

        new("beadwrap", Ethnicity.African, Mirror.Outline("M0,456 C30,446 70,436 94,444 C98,500 66,550 60,604 Q30,612 0,612 Z"),
        [
            new(ClothMap.Symmetric(WrapEdge, 16), 8, 8),
            // The wrap's outer end, overlapping from the right hip and tucked under the beaded belt.
            new(new ClothMap(new Cubic(-20, 612, -8, 900, 16, 1200, 36, 1470), WrapEdge, 10), 5, 8),
        ])
        {
            Over = BeadedBelt,
            Cape = BeadCape,
            Reach = new SKRect(-170, 310, 170, 560),
        },
    ];

    private static SKPath[] Pair(string rightSvg)
    {
        var right = SKPath.ParseSvgPathData(rightSvg);
        return [right, Mirror.Flip(right)];
    }

    private static readonly SKPath Belt = SKPath.ParseSvgPathData("M-60,588 Q0,602 60,588 L62,616 Q0,632 -62,616 Z");

    private static void GoldBelt(SKCanvas canvas, DressPaint p) => Jewel.Metal(canvas, Belt, p.Palette.Trim, 1.2f);

    // The ruffle on the bare shoulder: a fan of pleated petals of the cloth springing from the bodice's top, back to front.
    private static readonly SKPoint RuffleRoot = new(-60, 390);

    private static readonly (float Degrees, float Length)[] RuffleFan = [(-100, 78), (-172, 92), (-122, 100), (-148, 102), (-134, 70)];

    private static readonly SKPath[] RufflePetals = [.. RuffleFan.Select(f => Petal(f.Degrees, f.Length))];

    private static SKPath Petal(float degrees, float length)
    {
        const float W = 28;
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.CubicTo(0.3f * length, -0.9f * W, 0.85f * length, -0.8f * W, length, 0);
        builder.CubicTo(0.85f * length, 0.8f * W, 0.3f * length, 0.9f * W, 0, 0);
        builder.Close();
        var petal = builder.Detach();
        petal.Transform(SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(RuffleRoot.X, RuffleRoot.Y)));
        return petal;
    }

    private static void Ruffle(SKCanvas canvas, DressPaint p)
    {
        using var crease = Paints.Stroke(p.Palette.Cloth.Shade, 3, 0.55f);
        using var ridge = Paints.Stroke(p.Palette.Cloth.Light, 2, 0.6f);
        for (int i = 0; i < RufflePetals.Length; i++)
        {
            DressArt.PaintPatterned(canvas, RufflePetals[i], p);
            var (degrees, length) = RuffleFan[i];
            float a = degrees * MathF.PI / 180;
            var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
            var side = new SKPoint(-dir.Y, dir.X);
            // Each petal folds along its middle: a crease with a lit ridge beside it.
            canvas.DrawLine(RuffleRoot.X + (dir.X * 10), RuffleRoot.Y + (dir.Y * 10), RuffleRoot.X + (dir.X * length * 0.82f), RuffleRoot.Y + (dir.Y * length * 0.82f), crease);
            canvas.DrawLine(RuffleRoot.X + (dir.X * 12) + (side.X * 5), RuffleRoot.Y + (dir.Y * 12) + (side.Y * 5), RuffleRoot.X + (dir.X * length * 0.75f) + (side.X * 8), RuffleRoot.Y + (dir.Y * length * 0.75f) + (side.Y * 8), ridge);
        }

        Jewel.Set(canvas, RuffleRoot, 9, 9, p.Palette.Accent, p.Palette.Trim);
    }

    private static readonly SKPath BellCuffPaths = Mirror.Both(SKPath.ParseSvgPathData("M126,664 L200,626"));

    private static void BellCuffs(SKCanvas canvas, DressPaint p)
    {
        using var band = Paints.Stroke(p.Palette.Trim.Base, 8);
        canvas.DrawPath(BellCuffPaths, band);
        using var glint = Paints.Stroke(p.Palette.Trim.Light, 2);
        canvas.DrawPath(BellCuffPaths, glint);
    }

    private static readonly SKPath SweetheartEdge = SKPath.ParseSvgPathData("M-92,446 C-70,414 -20,418 0,454 C20,418 70,414 92,446");

    private static void MermaidTrims(SKCanvas canvas, DressPaint p)
    {
        var gold = p.Palette.Trim;
        using (var line = Paints.Stroke(gold.Base, 8))
        using (var glint = Paints.Stroke(gold.Light, 2))
        {
            canvas.DrawPath(SweetheartEdge, line);
            canvas.DrawPath(SweetheartEdge, glint);
            using var knee = Column.Across(0.985f, steps: 32);
            canvas.DrawPath(knee, line);
            canvas.DrawPath(knee, glint);
        }

        GoldBelt(canvas, p);
    }

    private static readonly SKPath PuffPleats = Mirror.Both(SKPath.ParseSvgPathData("M104,510 C100,470 106,440 118,416 M122,508 C126,470 130,440 134,412 M138,504 C152,480 154,450 150,424"));

    private static readonly SKPath PuffBands = Mirror.Both(SKPath.ParseSvgPathData("M100,518 L141,510"));

    private static void PuffCuffs(SKCanvas canvas, DressPaint p)
    {
        using (var pleat = Paints.Stroke(p.Palette.Cloth.Line, 1.5f, 0.45f))
            canvas.DrawPath(PuffPleats, pleat);
        using var band = Paints.Stroke(p.Palette.Trim.Base, 8);
        canvas.DrawPath(PuffBands, band);
    }

    // The tibeb band down the kemis's front, from the neck to the hem, widening a little as the skirt does.
    private static readonly ClothMap FrontBand = new(new Cubic(-24, 372, -25, 700, -28, 1100, -32, 1470), new Cubic(24, 372, 25, 700, 28, 1100, 32, 1470));

    private static readonly SKPath Neckline = Mirror.Both(SKPath.ParseSvgPathData("M0,372 C24,372 40,354 44,342"));

    private static void KemisTibeb(SKCanvas canvas, DressPaint p)
    {
        var accent = p.Palette.Accent;
        var gold = p.Palette.Trim;
        // The hem border, taller than any fabric's own, so the kemis always wears its tibeb.
        using var skirt = KemisSkirt.Outline(10, 5);
        using (Cutout.Inside(canvas, skirt))
        {
            AfricanFabrics.TibebBorder(canvas, KemisSkirt, 1 - Trims.Span(KemisSkirt, 150), p);
        }

        using (var band = FrontBand.Band(0, 1.004f))
        using (var ground = Paints.Fill(p.Palette.Cloth.Light))
            canvas.DrawPath(band, ground);
        foreach (float u in (ReadOnlySpan<float>)[0.04f, 0.96f])
        {
            using var edge = FrontBand.Line(u).ToPath();
            using var stripe = Paints.Stroke(accent.Base, 5);
            canvas.DrawPath(edge, stripe);
        }

        foreach (float u in (ReadOnlySpan<float>)[0.2f, 0.8f])
        {
            using var edge = FrontBand.Line(u).ToPath();
            using var stripe = Paints.Stroke(gold.Base, 2);
            canvas.DrawPath(edge, stripe);
        }

        var diamonds = Enumerable.Range(0, 34).Select(i => FrontBand.At(0.5f, (i + 0.5f) / 34)).ToList();
        AfricanFabrics.TibebChain(canvas, diamonds, 14, p);

        using var neck = Paints.Stroke(accent.Base, 9);
        canvas.DrawPath(Neckline, neck);
        using var neckGold = Paints.Stroke(gold.Base, 2.4f);
        canvas.DrawPath(Neckline, neckGold);
    }

    private static readonly SKPath TibebWrists = Mirror.Both(SKPath.ParseSvgPathData("M168,724 L194,712 L202,746 L181,762 Z"));

    private static readonly SKPath TibebWristLine = Mirror.Both(SKPath.ParseSvgPathData("M170,734 L197,722"));

    private static void TibebCuffs(SKCanvas canvas, DressPaint p)
    {
        using (var fill = Paints.Fill(p.Palette.Accent.Base))
            canvas.DrawPath(TibebWrists, fill);
        using (var line = Paints.Outline(p.Palette.Accent, 1))
            canvas.DrawPath(TibebWrists, line);
        using var gold = Paints.Stroke(p.Palette.Trim.Base, 3);
        canvas.DrawPath(TibebWristLine, gold);
    }

    // The cloth hanging from each arm falls in long drapes from the wrist toward the middle of the hem.
    private static readonly Cubic[] DrapeLines =
    [
        new(200, 720, 196, 900, 170, 1150, 150, 1470),
        new(176, 640, 160, 900, 110, 1200, 70, 1470),
        new(214, 770, 226, 1000, 232, 1250, 236, 1470),
    ];

    private static void Drapes(SKCanvas canvas, DressPaint p)
    {
        var cloth = p.Palette.Cloth;
        using var outline = Boubou.Outline(13, 8);
        using (Cutout.Inside(canvas, outline))
        {
            Mirror.Twice(canvas, c =>
            {
                foreach (var line in DrapeLines)
                {
                    Folds.Sliver(c, line, -34, cloth.Shade, 0.35f * p.Fabric.FoldDepth);
                    Folds.Sliver(c, line, 22, cloth.Light, 0.3f * p.Fabric.FoldDepth);
                }
            });
        }
    }

    private static readonly SKPath PlastronPath = Mirror.Outline("M0,376 C22,376 34,366 38,358 C58,362 72,372 74,392 L70,480 Q40,528 0,546 Z");

    private static readonly SKPath PlastronInner = Mirror.Outline("M0,398 C18,398 30,390 34,382 C48,386 54,394 56,406 L54,474 Q32,506 0,520 Z");

    private static void Plastron(SKCanvas canvas, DressPaint p)
    {
        // Broad gold embroidery round the neck: a border inside the plastron's edge, a second ring, and a column of rosettes.
        var gold = p.Palette.Trim;
        using (Cutout.Inside(canvas, PlastronPath))
        {
            using (var band = Paints.Stroke(gold.Base, 14))
                canvas.DrawPath(PlastronPath, band);
            using (var thread = Paints.Stroke(gold.Shade, 1.4f))
                canvas.DrawPath(PlastronPath, thread);
        }
        using (var ring = Paints.Stroke(gold.Base, 3))
            canvas.DrawPath(PlastronInner, ring);
        Trims.Dots(canvas, PlastronInner, 1.8f, 8, gold.Light);
        var rosettes = new[] { new SKPoint(0, 430), new SKPoint(0, 470), new SKPoint(-26, 448), new SKPoint(26, 448) }.Select(at => (at, 6f)).ToList();
        using var rosette = Trims.Rosette(8);
        Trims.Fill(canvas, rosette, rosettes, gold.Base);
        Trims.Fill(canvas, Trims.Disc, rosettes.Select(r => (r.at, 3f)), p.Palette.Accent.Base);
        using var swirl = Paints.Stroke(gold.Base, 2.2f);
        using var spirals = Mirror.Both(SKPath.ParseSvgPathData("M14,500 C30,496 40,484 36,470 C32,458 20,462 22,472 M40,420 C52,420 56,410 50,404 C44,398 38,404 42,410"));
        canvas.DrawPath(spirals, swirl);
    }

    // Where each arm comes out of the boubou: the cloth's edge lifted clear of the wrist, so that a bracelet sits on bare
    // skin below the embroidered hem rather than on the cloth.
    private static readonly SKPath Openings = Mirror.Both(SKPath.ParseSvgPathData("M158,700 Q188,734 226,700 Q196,716 158,700 Z"));

    private static readonly SKPath OpeningHems = Mirror.Both(SKPath.ParseSvgPathData("M158,700 Q188,734 226,700"));


    private static void BoubouOpenings(SKCanvas canvas, DressPaint p)
    {
        using (var shade = Paints.Fill(p.Palette.Cloth.Line, 0.45f))
            canvas.DrawPath(Openings, shade);
        using var hem = Paints.Stroke(p.Palette.Trim.Base, 6);
        canvas.DrawPath(OpeningHems, hem);
        Trims.Dots(canvas, OpeningHems, 1.4f, 7, p.Palette.Trim.Light);
    }

    private static readonly SKPath Fringe = SKPath.ParseSvgPathData("M-46,616 L-44,700 M-30,620 L-28,716 M-14,622 L-13,730 M0,622 L0,738 M14,622 L13,730 M30,620 L28,716 M46,616 L44,700");

    private static void BeadedBelt(SKCanvas canvas, DressPaint p)
    {
        // A belt of bead rows at the waist, with strands of beads hanging in front.
        var pal = p.Palette;
        Material[] rows = [Stones.White, pal.Accent, pal.Trim, Stones.White];
        for (int i = 0; i < rows.Length; i++)
        {
            using var row = new Cubic(-62, 590 + (i * 7), -20, 602 + (i * 7), 20, 602 + (i * 7), 62, 590 + (i * 7)).ToPath();
            Trims.Dots(canvas, row, 3.6f, 6.6f, rows[i].Shade);
            Trims.Dots(canvas, row, 2.8f, 6.6f, rows[i].Base);
        }

        Trims.Dots(canvas, Fringe, 3, 7, pal.Accent.Shade);
        Trims.Dots(canvas, Fringe, 2.3f, 7, pal.Accent.Base);
        using var tips = SKPath.ParseSvgPathData("M-44,704 L-44,704.1 M-28,720 L-28,720.1 M-13,734 L-13,734.1 M0,742 L0,742.1 M13,734 L13,734.1 M28,720 L28,720.1 M44,704 L44,704.1");
        Trims.Dots(canvas, tips, 4.2f, 100, pal.Trim.Base);
    }

    // The beaded cape (ingqosha): a round collar of bead rows from the neck over the shoulders, right half.
    private static readonly Cubic CapeNeck = new(0, 356, 18, 356, 30, 346, 36, 330);

    private static readonly Cubic CapeRim = new(0, 516, 100, 512, 172, 478, 150, 372);

    private static readonly SKPath CapeOutline = Mirror.Outline([CapeRim, new Cubic(150, 372, 110, 356, 60, 336, 36, 330), CapeNeck.Reversed]);

    private static void BeadCape(SKCanvas canvas, DressPaint p)
    {
        var pal = p.Palette;
        using (var ground = Paints.Fill(Stones.White.Base))
            canvas.DrawPath(CapeOutline, ground);
        using (Cutout.Inside(canvas, CapeOutline))
        {
            // Bands of colour from the neck outward, each a broad stroke of beads with a light bead row over it.
            Material[] bands = [pal.Accent, Stones.White, pal.Trim, pal.Cloth, Stones.White, pal.Accent, Stones.Onyx, pal.Trim, Stones.White, pal.Cloth];
            for (int k = 0; k < bands.Length; k++)
            {
                float t = (k + 0.5f) / bands.Length;
                using var row = Mirror.Both(Cubic.Blend(CapeNeck, CapeRim, t).ToPath());
                using var band = Paints.Stroke(bands[k].Base, 18);
                band.StrokeCap = SKStrokeCap.Butt;
                canvas.DrawPath(row, band);
                Trims.Dots(canvas, row, 2.2f, 6, bands[k].Light, 0.8f);
                Trims.Dots(canvas, row, 1, 6, SKColors.White, 0.7f);
            }

            // Triangles of the accent pointing out from the middle band.
            var tri = Cubic.Blend(CapeNeck, CapeRim, 0.62f);
            using (var triangles = new SKPathBuilder())
            {
                for (int i = 0; i < 9; i++)
                {
                    var a = tri.At(i / 9f);
                    var b = tri.At((i + 1) / 9f);
                    var tip = Cubic.Blend(CapeNeck, CapeRim, 0.78f).At((i + 0.5f) / 9);
                    triangles.MoveTo(a);
                    triangles.LineTo(tip);
                    triangles.LineTo(b);
                    triangles.Close();
                }

                using var half = triangles.Detach();
                using var both = Mirror.Both(half);
                using var fill = Paints.Fill(pal.Accent.Base);
                canvas.DrawPath(both, fill);
            }
        }
        using (var rim = Paints.Outline(Stones.Onyx, 1.6f))
            canvas.DrawPath(CapeOutline, rim);
        // A fringe of beads round the rim.
        using var rimPath = Mirror.Both(CapeRim.ToPath());
        Trims.Dots(canvas, rimPath, 3.4f, 9, pal.Trim.Shade);
        Trims.Dots(canvas, rimPath, 2.6f, 9, pal.Trim.Base);
    }
}
