using Quillane.Art.Brushes;
using Quillane.Art.Figure;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Dresses;

/// <summary>The Indian cuts: lehenga, sari, anarkali, sharara, fish-cut lehenga and the lehenga under a long sheer jacket.</summary>
/// <remarks>The choli ends under the bust, so the midriff shows above a skirt that sits at the waist; the sari's pallu
/// crosses the body to the shoulder and hangs behind the arm; the anarkali flares from a high waist; the sharara parts
/// into two legs that flare from the knee below a kurti.</remarks>
internal static class IndianCuts
{
    // A U-necked choli with narrow straps, ending a hand's width above the waist.
    private static readonly SKPath Choli = Mirror.Outline("M0,430 C30,430 56,402 58,354 L98,368 C100,396 96,424 94,450 C96,490 82,520 74,548 Q36,558 0,558 Z");

    // A high round neck for the kurti and the anarkali.
    private const string RoundNeck = "M0,372 C24,372 40,354 44,342 L96,362 C106,380 100,420 94,444 ";

    private static readonly SKPath[] ElbowSleeves = Pair("M84,361 C118,362 131,390 133,428 L140,506 L98,516 L85,440 Z");

    private static readonly SKPath[] ThreeQuarterSleeves = Pair(
        "M84,368 C98,354 128,360 135,394 C140,420 138,448 140,482 C142,520 148,556 154,586 C158,604 162,622 166,640 " +
        "L128,660 C124,642 120,622 117,602 C108,556 100,500 95,452 C93,430 88,400 84,368 Z");

    private static readonly SKPath[] FullSleeves = [Outlines.ArmRight, Outlines.ArmLeft];

    private static readonly ClothMap LehengaSkirt = ClothMap.Symmetric(new Cubic(60, 596, 184, 656, 292, 1076, 340, 1438), 40);

    private static readonly ClothMap JacketSkirt = ClothMap.Symmetric(new Cubic(60, 596, 170, 660, 262, 1080, 306, 1446), 30);

    // The pleats tucked in at the navel, fanning a little toward the feet.
    private static readonly ClothMap SariPleats = new(new Cubic(-26, 604, -34, 900, -52, 1200, -74, 1462), new Cubic(34, 604, 40, 900, 54, 1200, 70, 1466), 4);

    private static readonly ClothMap AnarkaliSkirt = ClothMap.Symmetric(new Cubic(56, 504, 190, 560, 300, 1040, 338, 1430), 40);

    private static readonly ClothMap LeftLeg = new(new Cubic(-96, 1000, -104, 1140, -196, 1300, -250, 1460), new Cubic(-6, 1000, -6, 1160, 0, 1320, 6, 1466), 10);

    private static readonly ClothMap RightLeg = new(LeftLeg.Right.Mirrored, LeftLeg.Left.Mirrored, 10);

    /// <summary>The cuts, for the cut table.</summary>
    public static readonly IReadOnlyList<DressCut> All =
    [
        new("lehenga", Ethnicity.Indian, Choli, [new(LehengaSkirt, 18, 8)])
        {
            Sleeves = ElbowSleeves,
            PatternedSleeves = true,
            Over = (c, p) => { Waistband(c, p); Latkans(c, p); },
            Cape = Cuffs,
        },

        new("sari", Ethnicity.Indian, Choli,
        [
            new(ClothMap.Symmetric(new Cubic(60, 596, 118, 690, 130, 1080, 152, 1454), 14), 10, 5),
            new(SariPleats, 8, 4),
        ])
        {
            Sleeves = ElbowSleeves,
            PatternedSleeves = true,
            Over = (c, p) => { Pleats(c, p); Pallu(c, p); },
            Cape = (c, p) => { Cuffs(c, p); PalluShoulder(c, p); },
            Reach = new SKRect(-70, 350, 232, 1040),
        },

        new("anarkali", Ethnicity.Indian, Mirror.Outline(RoundNeck + "C98,470 90,492 86,508 Q44,516 0,518 Z"),
        [
            new(AnarkaliSkirt, 22, 6),
        ])
        {
            Sleeves = FullSleeves,
            PatternedSleeves = true,
            Over = (c, p) => { Kalis(c, p); HighWaist(c, p); },
            Cape = WristCuffs,
        },

        new("sharara", Ethnicity.Indian, Mirror.Outline(RoundNeck + "C98,500 66,550 60,604 Q30,610 0,610 Z"),
        [
            new(LeftLeg, 9, 6),
            new(RightLeg, 9, 6),
            new(ClothMap.Symmetric(new Cubic(60, 598, 106, 700, 150, 920, 172, 1080), 16), 8, 6),
        ])
        {
            Sleeves = ThreeQuarterSleeves,
            PatternedSleeves = true,
            Over = KneeBands,
            Cape = ForearmCuffs,
        },

        new("fishcut", Ethnicity.Indian, Choli,
        [
            new(ClothMap.Symmetric(new Cubic(78, 1040, 118, 1230, 236, 1360, 312, 1446), 24), 16, 7),
            new(ClothMap.Symmetric(new Cubic(60, 598, 124, 660, 120, 930, 84, 1100), 10), 6, 4),
        ])
        {
            Sleeves = ElbowSleeves,
            PatternedSleeves = true,
            Over = Waistband,
            Cape = Cuffs,
        },

        new("jacketlehenga", Ethnicity.Indian, Choli, [new(JacketSkirt, 16, 7)])
        {
            // The jacket's own net sleeves, drawn with its sequins over the arms.
            Over = Jacket,
            Cape = (c, p) => { NetSleeves(c, p); WristCuffs(c, p); },
        },
    ];

    private static SKPath[] Pair(string rightSvg)
    {
        var right = SKPath.ParseSvgPathData(rightSvg);
        return [right, Mirror.Flip(right)];
    }

    private static readonly SKPath Band = SKPath.ParseSvgPathData("M-62,588 Q0,602 62,588 L64,614 Q0,630 -64,614 Z");

    private static readonly SKPath HighBand = SKPath.ParseSvgPathData("M-60,496 Q0,508 60,496 L62,520 Q0,534 -62,520 Z");

    private static readonly Cubic BandBeads = new(-58, 604, -20, 614, 20, 614, 58, 604);

    private static readonly Cubic HighBandBeads = new(-56, 510, -20, 520, 20, 520, 56, 510);

    private static void Waistband(SKCanvas canvas, DressPaint p) => Belt(canvas, Band, BandBeads, p);

    private static void HighWaist(SKCanvas canvas, DressPaint p) => Belt(canvas, HighBand, HighBandBeads, p);

    /// <summary>A gold kamarband set with a row of the accent's stones between two rows of tiny gold knots.</summary>
    private static void Belt(SKCanvas canvas, SKPath band, Cubic beads, DressPaint p)
    {
        var gold = p.Palette.Trim;
        using (var fill = Paints.Fill(Paints.Metal(gold, band.Bounds)))
            canvas.DrawPath(band, fill);
        using (var line = Paints.Outline(gold, 1.2f))
            canvas.DrawPath(band, line);
        foreach (float dy in (ReadOnlySpan<float>)[-8, 8])
        {
            using var knots = beads.Offset(0, dy).ToPath();
            Trims.Dots(canvas, knots, 1.5f, 5.5f, gold.Shade);
        }

        Shine.String(canvas, beads, 11, 3.6f, p.Palette.Accent);
    }

    // Two tassels (latkans) hang from the waistband's tie on the left hip, each a bead over a fan of gold threads.
    private static readonly SKPath Cords = SKPath.ParseSvgPathData("M-50,612 C-56,660 -52,700 -58,744 M-46,612 C-44,668 -40,720 -38,790");

    private static readonly SKPath Tassel = SKPath.ParseSvgPathData("M0,0 C-6,8 -9,22 -8,34 L8,34 C9,22 6,8 0,0 Z");

    private static void Latkans(SKCanvas canvas, DressPaint p)
    {
        var gold = p.Palette.Trim;
        using (var cord = Paints.Stroke(gold.Shade, 2.4f))
            canvas.DrawPath(Cords, cord);
        foreach (var at in new[] { new SKPoint(-58, 744), new SKPoint(-38, 790) })
        {
            canvas.Save();
            canvas.Translate(at.X, at.Y + 6);
            using (var fill = Paints.Fill(Paints.Down(gold.Light, gold.Shade, 0, 34)))
                canvas.DrawPath(Tassel, fill);
            using (var line = Paints.Stroke(gold.Line, 1))
                canvas.DrawPath(Tassel, line);
            canvas.Restore();
            Shine.Bead(canvas, at, 6, p.Palette.Accent);
        }
    }

    // A gold cuff at the foot of each elbow sleeve.
    private static readonly SKPath CuffBands = Mirror.Both(SKPath.ParseSvgPathData("M98,504 L139,494 L141,510 L99,520 Z"));

    private static void Cuffs(SKCanvas canvas, DressPaint p) => Jewel.Metal(canvas, CuffBands, p.Palette.Trim, 1, glint: false);

    private static readonly SKPath WristBands = Mirror.Both(SKPath.ParseSvgPathData("M172,730 L194,720 L202,746 L181,762 Z"));

    private static void WristCuffs(SKCanvas canvas, DressPaint p) => Jewel.Metal(canvas, WristBands, p.Palette.Trim, 1, glint: false);

    private static readonly SKPath ForearmBands = Mirror.Both(SKPath.ParseSvgPathData("M124,640 L160,622 L167,640 L129,660 Z"));

    private static void ForearmCuffs(SKCanvas canvas, DressPaint p) => Jewel.Metal(canvas, ForearmBands, p.Palette.Trim, 1, glint: false);

    /// <summary>Lines of thread down a skirt at <paramref name="count"/> even steps across, clipped to it: pleat edges, panel seams.</summary>
    private static void Seams(SKCanvas canvas, SkirtLayer layer, int count, SKColor color, float width, float opacity)
    {
        using var outline = layer.Cloth.Outline(layer.Folds, layer.Bulge);
        using (Cutout.Inside(canvas, outline))
        {
            using var builder = new SKPathBuilder();
            for (int i = 1; i < count; i++)
                layer.Cloth.Line(i / (float)count).AppendTo(builder, start: true);
            using var path = builder.Detach();
            using var paint = Paints.Stroke(color, width, opacity);
            canvas.DrawPath(path, paint);
        }
    }

    // The sari's pleats: each edge a crisp fold in the cloth's darkest tone.
    private static void Pleats(SKCanvas canvas, DressPaint p) => Seams(canvas, new SkirtLayer(SariPleats, 8, 4), 8, p.Palette.Cloth.Line, 1.6f, 0.6f);

    // The anarkali's kalis: the flared panels of its skirt, each seam piped in gold.
    private static void Kalis(SKCanvas canvas, DressPaint p) => Seams(canvas, new SkirtLayer(AnarkaliSkirt, 22, 6), 12, p.Palette.Trim.Base, 2, 0.85f);

    private static void KneeBands(SKCanvas canvas, DressPaint p)
    {
        // The gota band where each leg of the sharara is gathered at the knee, just below the kurti.
        foreach (var leg in new[] { LeftLeg, RightLeg })
        {
            Trims.Gold(canvas, leg, 0.3f, 0.33f, p.Palette.Trim);
            using var row = leg.Across(0.315f, steps: 16);
            Trims.Dots(canvas, row, 2.2f, 9, p.Palette.Accent.Base);
        }
    }

    // The pallu: from the right hip (the viewer's left) it crosses the body to the left shoulder, then hangs down the
    // back, showing beside and below the arm.
    private static readonly SKPath PalluFront = SKPath.ParseSvgPathData(
        "M-66,642 C-62,604 -58,574 -52,556 C-10,522 48,452 84,372 C96,360 118,360 130,372 L138,424 " +
        "C110,466 60,540 2,612 C-20,634 -44,648 -66,652 Z");

    private static readonly SKPath PalluLowerEdge = SKPath.ParseSvgPathData("M138,424 C110,466 60,540 2,612 C-20,634 -44,648 -66,652");

    private static readonly SKPath PalluUpperEdge = SKPath.ParseSvgPathData("M-52,556 C-10,522 48,452 84,372");

    private static readonly SKPath PalluBack = SKPath.ParseSvgPathData(
        "M118,366 C148,372 168,412 178,470 C192,560 206,720 214,900 L226,1016 Q196,1030 166,1030 C160,900 150,760 140,640 C132,540 126,460 118,420 Z");

    private static readonly SKPath PalluBackEdge = SKPath.ParseSvgPathData("M130,374 C154,386 170,420 178,470 C192,560 206,720 214,900 L220,960");

    private static readonly SKPath PalluEnd = SKPath.ParseSvgPathData("M166,960 L221,952 L226,1016 Q196,1030 166,1030 Z");

    private static readonly SKPath PalluTassels = SKPath.ParseSvgPathData("M168,1030 Q196,1032 226,1016");

    private static readonly SKPath PalluOverShoulder = SKPath.ParseSvgPathData("M84,372 C96,358 124,358 134,386 C138,400 138,414 136,428 C126,414 108,408 92,414 Z");

    private static void Pallu(SKCanvas canvas, DressPaint p)
    {
        var gold = p.Palette.Trim;
        DressArt.PaintPatterned(canvas, PalluBack, p);
        Border(canvas, PalluBackEdge, gold, 12);
        Jewel.Metal(canvas, PalluEnd, gold, 1, glint: false);
        Trims.Dots(canvas, PalluTassels, 3, 8, gold.Base);

        DressArt.PaintPatterned(canvas, PalluFront, p);
        using (Cutout.Inside(canvas, PalluFront))
        {
            // The pallu is pleated where it gathers at the shoulder: creases fanning out from there.
            using (var fold = Paints.Stroke(p.Palette.Cloth.Shade, 5, 0.5f))
            using (var light = Paints.Stroke(p.Palette.Cloth.Light, 3, 0.45f))
            {
                for (int i = 0; i < 4; i++)
                {
                    float t = (i + 1) / 5f;
                    var low = new SKPoint(-58 + (t * 60), 566 + (t * 70));
                    canvas.DrawLine(low.X, low.Y, 104 + (t * 22), 380 + (t * 30), fold);
                    canvas.DrawLine(low.X + 7, low.Y - 2, 108 + (t * 22), 382 + (t * 30), light);
                }
            }
        }
        Border(canvas, PalluLowerEdge, gold, 14);
        Border(canvas, PalluUpperEdge, gold, 6);
    }

    private static void PalluShoulder(SKCanvas canvas, DressPaint p)
    {
        DressArt.PaintPatterned(canvas, PalluOverShoulder, p);
        // Where the pallu turns over the shoulder it gathers into a soft crease.
        using var crease = SKPath.ParseSvgPathData("M90,404 C106,396 122,400 132,414");
        using var shade = Paints.Stroke(p.Palette.Cloth.Shade, 4, 0.6f);
        canvas.DrawPath(crease, shade);
    }

    /// <summary>A gold border along an edge of drapery, with a bright thread along its middle.</summary>
    private static void Border(SKCanvas canvas, SKPath edge, Material gold, float width)
    {
        using var band = Paints.Stroke(gold.Base, width);
        canvas.DrawPath(edge, band);
        using var shade = Paints.Stroke(gold.Shade, width * 0.25f);
        canvas.DrawPath(edge, shade);
        using var glint = Paints.Stroke(gold.Light, width * 0.15f, 0.9f);
        using var lifted = new SKPath(edge);
        lifted.Offset(0, -width * 0.3f);
        canvas.DrawPath(lifted, glint);
    }

    // The long jacket: two sheer panels open at the front from the neck to the hem, edged in broad gold borders.
    private static readonly SKPath JacketRight = SKPath.ParseSvgPathData(
        "M44,346 C70,352 92,360 100,366 C112,382 106,420 98,450 C100,520 74,560 68,604 C132,700 256,1060 304,1420 " +
        "Q228,1450 150,1450 C120,1100 80,800 50,604 C46,520 44,420 44,346 Z");

    private static readonly SKPath JacketPanels = Mirror.Both(JacketRight);

    private static readonly SKPath JacketEdges = Mirror.Both(SKPath.ParseSvgPathData("M44,346 C46,420 46,520 50,604 C80,800 120,1100 150,1450 Q228,1450 304,1420"));

    /// <summary>Fills <paramref name="piece"/> with the jacket's net: translucent cloth sewn with sequin buttis in a lattice, one repeating fill.</summary>
    private static void Net(SKCanvas canvas, SKPath piece, DressPaint p)
    {
        var gold = p.Palette.Trim;
        using (var net = Paints.Tulle(p.Palette.Cloth, 0.4f))
            canvas.DrawPath(piece, net);
        using var shader = Pattern.Tile(canvas, 36, 40, SKPoint.Empty, c =>
        {
            using var sequin = Paints.Fill(gold.Base);
            using var shine = Paints.Fill(gold.Light);
            foreach (var at in new[] { new SKPoint(0, 0), new SKPoint(36, 0), new SKPoint(18, 20), new SKPoint(0, 40), new SKPoint(36, 40) })
            {
                c.DrawCircle(at, 2.6f, sequin);
                c.DrawCircle(at.X - 0.7f, at.Y - 0.7f, 1, shine);
            }
        });
        using var paint = Paints.Fill(shader);
        canvas.DrawPath(piece, paint);
    }

    private static void NetSleeves(SKCanvas canvas, DressPaint p)
    {
        foreach (var sleeve in FullSleeves)
        {
            Net(canvas, sleeve, p);
            using var edge = Paints.Outline(p.Palette.Cloth, 1.1f, 0.6f);
            canvas.DrawPath(sleeve, edge);
        }
    }

    private static void Jacket(SKCanvas canvas, DressPaint p)
    {
        var cloth = p.Palette.Cloth;
        var gold = p.Palette.Trim;
        Net(canvas, JacketPanels, p);
        using (Cutout.Inside(canvas, JacketPanels))
        {
            using (var drape = Paints.Stroke(cloth.Shade, 8, 0.25f))
            {
                foreach (float x in (ReadOnlySpan<float>)[110, 170, 230])
                {
                    canvas.DrawLine(x * 0.4f, 640, x, 1440, drape);
                    canvas.DrawLine(-x * 0.4f, 640, -x, 1440, drape);
                }
            }
        }
        using (var edge = Paints.Outline(cloth, 1.2f, 0.6f))
            canvas.DrawPath(JacketPanels, edge);
        Border(canvas, JacketEdges, gold, 16);
        Trims.Dots(canvas, JacketEdges, 2, 9, p.Palette.Accent.Base);
    }
}
