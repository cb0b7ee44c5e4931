/*
 * Builds the table of Western dress cuts and draws the trims that two of them need. Each entry
 * pairs a bodice outline with one or two skirt layers, whose sides are cubic curves made
 * symmetric, and may add a sash, sleeves, a yoke or an extra painting step. Belt and MermaidSeam
 * are stored in the table as delegates and run only when a dress is painted. Fields used directly
 * in the table must be declared above it, because static initialisers run in textual order.
 */
using Quillane.Art.Brushes;
using Quillane.Art.Figure;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Dresses;

/// <summary>The Western cuts: ball gown, A-line, mermaid, sheath, tea length and lace sleeves.</summary>
/// <remarks>Every hem stops above the soles so the shoes show; the tea-length hem stops at mid-calf.</remarks>
internal static class WesternCuts
{
    // The mermaid's fitted body follows the hips down to the knee, where the flare begins.
    private static readonly Cubic Fitted = new(58, 598, 124, 660, 122, 940, 76, 1150);

    /// <summary>
    /// Shared by the ball gown and the tea-length dress, so a change here alters both. The waist
    /// dips from 604 at the side to a point at 630 in the centre.
    /// </summary>
    private static readonly SKPath Sweetheart = Mirror.Outline("M0,452 C20,416 70,412 94,444 C98,500 66,550 60,604 Q34,614 0,630 Z");

    /// <summary>The cuts, for the cut table.</summary>
    public static readonly IReadOnlyList<DressCut> All =
    [
        new("ballgown", Ethnicity.Western, Sweetheart,
        [
            new(ClothMap.Symmetric(new Cubic(58, 600, 230, 650, 322, 1090, 352, 1432), 46), 11, 14),
            new(ClothMap.Symmetric(new Cubic(58, 600, 196, 640, 262, 860, 292, 1090), 80), 9, 22),
        ])
        { Sash = true },

        new("aline", Ethnicity.Western, Mirror.Outline("M0,486 L42,358 L56,356 C62,392 80,426 94,444 C98,500 64,550 59,606 Q30,612 0,612 Z"),
        [
            new(ClothMap.Symmetric(new Cubic(58, 600, 120, 680, 200, 1070, 262, 1454), 26), 7, 10),
        ])
        { Over = Belt },

        new("mermaid", Ethnicity.Western, Mirror.Outline("M0,450 C24,436 70,428 96,432 C100,470 66,550 58,606 Q30,612 0,612 Z"),
        [
            new(ClothMap.Symmetric(new Cubic(66, 1080, 110, 1250, 230, 1362, 304, 1460), 24), 10, 12),
            new(ClothMap.Symmetric(Fitted, 10), 5, 4),
        ])
        {
            Sleeves = Pair("M86,428 C104,420 128,414 140,420 L142,454 C124,448 104,452 90,460 Z"),
            Over = MermaidSeam,
        },

        new("sheath", Ethnicity.Western, Mirror.Outline("M0,432 L56,432 L56,360 L74,360 C82,392 90,420 94,444 C98,500 64,550 59,606 Q30,612 0,612 Z"),
        [
            new(ClothMap.Symmetric(new Cubic(58, 598, 124, 670, 112, 980, 122, 1474), 10), 5, 6),
        ]),

        new("tealength", Ethnicity.Western, Sweetheart,
        [
            new(ClothMap.Symmetric(new Cubic(58, 600, 210, 650, 262, 960, 286, 1318), 28), 12, 10, Sheer: true),
            new(ClothMap.Symmetric(new Cubic(58, 600, 200, 645, 250, 950, 272, 1296), 30), 9, 14),
        ])
        {
            Sash = true,
            Sleeves = Pair("M84,370 C100,354 132,360 138,394 C124,402 104,404 88,410 Z"),
        },

        new("lacesleeves", Ethnicity.Western,
            Mirror.Outline("M0,500 C14,470 40,430 62,380 L84,366 C90,396 94,420 94,444 C98,500 64,550 59,606 Q30,612 0,612 Z"),
        [
            new(ClothMap.Symmetric(new Cubic(58, 600, 190, 700, 300, 1140, 352, 1466), 8), 8, 10),
            new(ClothMap.Symmetric(new Cubic(58, 600, 120, 700, 190, 1090, 270, 1454), 30), 8, 10),
        ])
        {
            // The yoke's lower edge runs back along the bodice's neckline curve, from about
            // (62,382) to (0,500). Move one and the other must follow, or a gap opens between lace
            // and cloth.
            Yoke = Mirror.Outline("M0,332 L26,330 C36,348 64,356 86,364 L62,382 C40,430 14,470 0,500 Z"),
            Sleeves = [Outlines.ArmRight, Outlines.ArmLeft],
            SheerSleeves = true,
        },
    ];

    /// <summary>
    /// Parses one sleeve and mirrors it, so only one side is ever written out. The paths are not
    /// disposed here, as the table keeps them.
    /// </summary>
    private static SKPath[] Pair(string rightSvg)
    {
        var right = SKPath.ParseSvgPathData(rightSvg);
        return [right, Mirror.Flip(right)];
    }

    /// <summary>
    /// The band is 14 deep at the sides (594 to 608) and at the centre, where the curves reach 600
    /// and 614.
    /// </summary>
    private static readonly SKPath BeltBand = SKPath.ParseSvgPathData("M-60,594 Q0,606 60,594 L59,608 Q0,620 -59,608 Z");

    private static void Belt(SKCanvas canvas, DressPaint p)
    {
        using (var fill = Paints.Fill(Paints.Metal(p.Palette.Trim, BeltBand.Bounds)))
            canvas.DrawPath(BeltBand, fill);
        using (var line = Paints.Outline(p.Palette.Trim, 1.2f))
            canvas.DrawPath(BeltBand, line);
        // Eleven beads from x -50 to 50, rising 1.1 per step from the centre to follow the band's
        // curve: y is 606 in the middle and 600.5 at the ends.
        for (int i = -5; i <= 5; i++)
            Shine.Bead(canvas, new SKPoint(i * 10, 604 + (MathF.Abs(i) * -1.1f) + 2), 2.6f, p.Palette.Trim, rim: false);
        // Drawn last, so that the gem lies over the middle bead.
        Shine.Gem(canvas, new SKPoint(0, 607), 9, 7, p.Palette.Trim);
    }

    private static void MermaidSeam(SKCanvas canvas, DressPaint p)
    {
        // Uses the same curve and fold count as the fitted layer in the table, so the seam stays
        // on that layer's lower edge.
        var fitted = ClothMap.Symmetric(Fitted, 10);
        using var seam = fitted.Across(0.985f);
        using var band = Paints.Stroke(p.Palette.Trim.Base, 7);
        canvas.DrawPath(seam, band);
        // A 2 wide thread over the 7 wide band leaves 2.5 of the base tone showing on either side.
        using var glint = Paints.Stroke(p.Palette.Trim.Light, 2);
        canvas.DrawPath(seam, glint);
    }
}
