/*
 * Paints a night-time wedding stage from back to front: backdrop and drapes, the domed canopy with
 * its pillars, the stage floor, then hanging flowers and soft lights over them. Paint is the entry
 * point and its order of calls decides what overlaps what. The layout is symmetrical about x 540,
 * with mirrored pillars, strands and lamps. Pillar, Strands and Diya are reusable pieces placed by
 * coordinates, and no state is kept between calls.
 */
using Quillane.Art.Brushes;
using SkiaSharp;
using static Quillane.Art.Scenery.SceneKit;

namespace Quillane.Art.Scenery;

/// <summary>A wedding mandap at night: silk drapes, gold pillars hung with strings of marigolds, a red runner over
/// the stage steps, a rangoli and a row of lamps.</summary>
internal static class Mandap
{
    private const float Floor = 1300;
    private static readonly Material Marigold = new(SKColor.Parse("#ffd36a"), SKColor.Parse("#f7a21b"), SKColor.Parse("#d9770c"), SKColor.Parse("#8a4406"));
    private static readonly Material Yellow = new(SKColor.Parse("#fff2a0"), SKColor.Parse("#ffd21f"), SKColor.Parse("#e0a80a"), SKColor.Parse("#8a6304"));

    public static void Paint(SKCanvas c)
    {
        Sky(c, 0, Floor, SKColor.Parse("#5a1438"), SKColor.Parse("#8c1f4a"), SKColor.Parse("#c2405a"));
        Glow(c, 540, 820, 620, SKColor.Parse("#ffc070"), 0.55f);
        Drapes(c);
        Canopy(c);
        // The stage comes after the canopy because the outer pillars run down to 1340, and its
        // lip, from 1260 to 1300, has to pass in front of their feet.
        Stage(c);
        Strands(c, [172, 908], 200, 1060, 11);
        Strands(c, [300, 390, 690, 780], 560, 1000, 9);
        Bokeh(c, new SKRect(0, 0, W, 1100), 20, 8, [Palette.GoldLight, SKColor.Parse("#ffb36b")], 14, 44, 0.3f);
    }

    private static void Drapes(SKCanvas c)
    {
        SKColor[] silks = [SKColor.Parse("#b8224c"), SKColor.Parse("#e0607a"), SKColor.Parse("#f2b441")];
        for (int i = 0; i < 18; i++)
        {
            // Eighteen panels 64 apart run from -20 to 1132, past both sides of the canvas.
            // Neighbours meet at the top, but at the floor a panel is 54 wide, which leaves a gap
            // of 10 where the backdrop shows.
            float x = (i * 64) - 20;
            var silk = silks[i % 3];
            Fill(c, $"M{x},0 C{x + 20},400 {x - 10},800 {x + 10},{Floor} H{x + 64} C{x + 54},800 {x + 84},400 {x + 64},0 Z", silk, 0.55f);
            Fill(c, $"M{x + 40},0 C{x + 60},400 {x + 30},800 {x + 50},{Floor} H{x + 64} C{x + 54},800 {x + 84},400 {x + 64},0 Z", SKColors.Black, 0.12f);
        }

        for (int s = 0; s < 4; s++)
        {
            float x0 = s * 270;
            // The gold swag goes first and hangs lower than the crimson one, so it shows as a hem:
            // about 20 units deep at the ends and 35 in the middle, where the curves reach 195 and
            // 160.
            Fill(c, $"M{x0 - 10},60 C{x0 + 80},240 {x0 + 190},240 {x0 + 280},60 V20 H{x0 - 10} Z", SKColor.Parse("#f2b441"));
            Fill(c, $"M{x0 - 10},40 C{x0 + 80},200 {x0 + 190},200 {x0 + 280},40 V0 H{x0 - 10} Z", SKColor.Parse("#c2264f"));
            Stroke(c, $"M{x0 - 10},60 C{x0 + 80},240 {x0 + 190},240 {x0 + 280},60", SKColor.Parse("#8a1438"), 4);
        }
    }

    private static void Canopy(SKCanvas c)
    {
        var gold = Metals.Gold;
        // These two pillars belong behind the dome and are drawn before it; the larger outer pair
        // stands in front and is drawn last.
        foreach (var (x, top, w) in new[] { (330f, 540f, 30f), (750f, 540f, 30f) })
            Pillar(c, x, top, 1230, w, gold);
        Fill(c, "M250,560 C300,430 780,430 830,560 Z", SKColor.Parse("#f7d9a0"));
        Fill(c, "M540,340 C660,340 760,430 800,540 H280 C320,430 420,340 540,340 Z", SKColor.Parse("#d4344f"));
        // Darkens the right side of the dome, in keeping with the pillars, whose light strip is on
        // the left and shade on the right.
        Fill(c, "M540,340 C660,340 760,430 800,540 H600 C600,440 580,370 540,340 Z", SKColors.Black, 0.15f);
        Stroke(c, "M540,340 C660,340 760,430 800,540 H280 C320,430 420,340 540,340 Z", gold.Base, 8);
        for (int i = 0; i < 12; i++)
        {
            float x = 280 + (i * 47);
            Fill(c, $"M{x},540 C{x + 4},580 {x + 44},580 {x + 47},540 Z", gold.Base);
            Disc(c, x + 23, 586, 8, Marigold.Base);
        }

        Rect(c, new SKRect(270, 528, 810, 548), gold.Shade);
        Disc(c, 540, 320, 26, gold.Base);
        Fill(c, "M530,300 L540,240 L550,300 Z", gold.Base);
        Shine.Glint(c, new SKPoint(532, 310), 14);
        foreach (var (x, top, w) in new[] { (90f, 240f, 46f), (990f, 240f, 46f) })
            Pillar(c, x, top, Floor + 40, w, gold);
    }

    /// <summary>
    /// Here w is half the width, so 46 gives a shaft 92 wide, and the cap and foot stand out 12
    /// more on both sides. The cap also rises 20 above top.
    /// </summary>
    private static void Pillar(SKCanvas c, float x, float top, float bottom, float w, Material gold)
    {
        Rect(c, new SKRect(x - w, top, x + w, bottom), gold.Base);
        Rect(c, new SKRect(x - w, top, x - (w * 0.4f), bottom), gold.Light);
        Rect(c, new SKRect(x + (w * 0.45f), top, x + w, bottom), gold.Shade);
        // Bands stop short of the foot: with top 240 and bottom 1340 they fall at 300, 450 and so
        // on to 1200, seven in all. The foot is painted later and covers any slight overlap.
        for (float y = top + 60; y < bottom - 40; y += 150)
        {
            Rect(c, new SKRect(x - w - 4, y, x + w + 4, y + 18), SKColor.Parse("#c2264f"));
            Disc(c, x, y + 9, 7, gold.Light);
        }

        Rect(c, new SKRect(x - w - 12, top - 20, x + w + 12, top + 6), gold.Shade);
        Rect(c, new SKRect(x - w - 12, bottom - 30, x + w + 12, bottom), gold.Shade);
    }

    /// <summary>Strings of marigolds hanging straight down from <paramref name="top"/>, a yellow bloom between orange ones.</summary>
    private static void Strands(SKCanvas c, float[] xs, float top, float bottom, float r)
    {
        foreach (float x0 in xs)
        {
            // The step of 2 skips zero, so k is -1 and then 1: two strings 28 apart, the right one
            // 70 shorter.
            for (int k = -1; k <= 1; k += 2)
            {
                float x = x0 + (k * 14);
                float end = bottom - (k > 0 ? 70 : 0);
                Stroke(c, $"M{x},{top} V{end}", SKColor.Parse("#4a6a2a"), 2);
                int i = 0;
                // A step of 1.9 radii is a little less than a bloom's diameter, so the flowers
                // overlap and hide the string. A radius of 11 gives 20.9 between centres.
                for (float y = top + r; y < end; y += r * 1.9f, i++)
                {
                    // Three orange blooms, then a yellow one: indexes 3, 7, 11 and so on.
                    var m = i % 4 == 3 ? Yellow : Marigold;
                    Disc(c, x, y, r, m.Shade);
                    Disc(c, x - (r * 0.2f), y - (r * 0.2f), r * 0.75f, m.Base);
                    Disc(c, x - (r * 0.35f), y - (r * 0.35f), r * 0.3f, m.Light);
                }

                Disc(c, x, end + 14, 9, Stones.Ruby.Base);
            }
        }
    }

    private static void Stage(SKCanvas c)
    {
        Rect(c, new SKRect(0, Floor - 40, W, Floor), SKColor.Parse("#f0c674"));
        Rect(c, new SKRect(0, Floor - 40, W, Floor - 30), SKColor.Parse("#fff0c0"));
        Runway(c, Floor, SKColor.Parse("#f6d9b0"), SKColor.Parse("#d9a870"), SKColor.Parse("#c21f45"), Palette.Gold, 320, 880);
        Rangoli(c, 540, 1760);
        for (int i = 0; i < 6; i++)
        {
            float t = i / 5f;
            // Squaring t bunches the far lamps and spreads the near ones. The six pairs go from y
            // 1360, 220 off centre, to y 1880, 480 off centre, while their scale grows from 0.8 to
            // 1.8.
            float y = Floor + 60 + (520 * t * t);
            float spread = 220 + (260 * t * t);
            Diya(c, 540 - spread, y, 0.8f + t);
            Diya(c, 540 + spread, y, 0.8f + t);
        }
    }

    private static void Rangoli(SKCanvas c, float x, float y)
    {
        c.Save();
        c.Translate(x, y);
        // Squashing the vertical axis after moving the origin makes the round pattern lie flat on
        // the floor around (x, y).
        c.Scale(1, 0.38f);
        SKColor[] rings = [SKColor.Parse("#f7a21b"), SKColor.Parse("#e0306a"), SKColor.Parse("#2fb39a"), SKColor.Parse("#ffd21f"), SKColor.Parse("#fff6e8")];
        for (int i = 0; i < rings.Length; i++)
        {
            // Radii run 300, 245, 190, 135, 80, so smaller rings leave the rims of larger ones
            // showing. A sixth colour would still fit at 25, but a seventh would get a radius of
            // -30.
            float r = 300 - (i * 55);
            using var petals = new SKPathBuilder();
            int n = 12;
            for (int k = 0; k < n; k++)
            {
                float a = MathF.PI * 2 * k / n;
                // Petals reach 1.04 r and overlap their neighbours. They turn the same way as the
                // central disc, so a winding fill keeps the overlaps solid.
                petals.AddCircle(MathF.Cos(a) * r * 0.78f, MathF.Sin(a) * r * 0.78f, r * 0.26f, SKPathDirection.Clockwise);
            }

            petals.AddCircle(0, 0, r * 0.8f, SKPathDirection.Clockwise);
            using var shape = petals.Detach();
            Fill(c, shape, rings[i]);
        }

        for (int k = 0; k < 16; k++)
        {
            float a = MathF.PI * 2 * k / 16;
            Disc(c, MathF.Cos(a) * 330, MathF.Sin(a) * 330, 12, SKColor.Parse("#fff6e8"));
        }

        // Stage draws the lamps next, and they would be squashed and displaced if this transform
        // stayed in force.
        c.Restore();
    }

    private static void Diya(SKCanvas c, float x, float y, float s)
    {
        Disc(c, x, y - (26 * s), 44 * s, SKColor.Parse("#ffc46a"), 0.25f);
        Fill(c, $"M{x - (26 * s)},{y - (6 * s)} C{x - (20 * s)},{y + (14 * s)} {x + (20 * s)},{y + (14 * s)} {x + (26 * s)},{y - (6 * s)} Z", SKColor.Parse("#c2542a"));
        Rect(c, new SKRect(x - (26 * s), y - (9 * s), x + (26 * s), y - (4 * s)), SKColor.Parse("#f2b441"));
        Fill(c, $"M{x},{y - (44 * s)} C{x + (9 * s)},{y - (28 * s)} {x + (7 * s)},{y - (12 * s)} {x},{y - (10 * s)} C{x - (7 * s)},{y - (12 * s)} {x - (9 * s)},{y - (28 * s)} {x},{y - (44 * s)} Z", SKColor.Parse("#ffb020"));
        Fill(c, $"M{x},{y - (34 * s)} C{x + (4 * s)},{y - (24 * s)} {x + (4 * s)},{y - (14 * s)} {x},{y - (13 * s)} C{x - (4 * s)},{y - (14 * s)} {x - (4 * s)},{y - (24 * s)} {x},{y - (34 * s)} Z", SKColor.Parse("#fff6c0"));
    }
}
