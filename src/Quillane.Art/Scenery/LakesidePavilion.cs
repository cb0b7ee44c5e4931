/*
 * Paints a sunset lake directly onto the canvas, from the far sky to the near deck, so that later
 * shapes cover earlier ones. Paint is the entry point and fixes that order; the private methods
 * share just the canvas, two colours and the Floor height. Coordinates have y growing downwards,
 * so heights are subtracted from a ground line. Positions come from literals, loop indexes and a
 * hash of the index.
 */
using SkiaSharp;
using static Quillane.Art.Scenery.SceneKit;

namespace Quillane.Art.Scenery;

/// <summary>A thatched pavilion on a lake at golden hour: the sun low over far hills, its path glittering on the
/// water, palms and reeds on the shore, and a wooden jetty hung with woven cloths.</summary>
internal static class LakesidePavilion
{
    /// <summary>
    /// Lower edge of the water and far edge of the jetty. Palms and reeds stand on or near it and
    /// follow when it moves, but the lantern posts and ropes in Jetty use literal heights and do
    /// not.
    /// </summary>
    private const float Floor = 1310;
    private const float Shore = 1060;
    private static readonly SKColor Thatch = SKColor.Parse("#d9a050");
    private static readonly SKColor ThatchDeep = SKColor.Parse("#a8702e");

    public static void Paint(SKCanvas c)
    {
        Sky(c, 0, 900, SKColor.Parse("#f2a26a"), SKColor.Parse("#ffcf8a"), SKColor.Parse("#fff0c4"));
        Glow(c, 380, 780, 460, SKColor.Parse("#fff6d0"), 0.9f);
        Disc(c, 380, 790, 96, SKColor.Parse("#fff8dc"));
        Fill(c, "M0,840 C120,790 220,800 330,830 C450,770 600,760 720,820 C820,790 960,780 1080,820 V940 H0 Z", SKColor.Parse("#dca08a"));
        Fill(c, "M0,900 C160,860 300,870 420,890 C560,850 700,850 820,880 C920,864 1000,866 1080,880 V940 H0 Z", SKColor.Parse("#c07a78"));
        Treeline(c, 928, 22, 52, SKColor.Parse("#9a6070"), 940);
        // The water starts at 930 while the hills are filled down to 940, so it has to come after
        // them to cover their flat bottoms.
        Lake(c);
        Palm(c, 120, Floor - 40, 1.2f, 1);
        Palm(c, 960, Floor - 10, 1f, -1);
        Pavilion(c, 760, Shore + 40);
        Reeds(c);
        Jetty(c);
    }

    private static void Lake(SKCanvas c)
    {
        Sky(c, 930, Floor, SKColor.Parse("#f6c48a"), SKColor.Parse("#d98a78"), SKColor.Parse("#8a6a8e"));
        // The glitter is centred near x 380, where the sun stands. As t runs from 0 to 25/26 the
        // bars widen from 80 to about 465 units and fade from 0.75 to about 0.37, ending just
        // above Floor.
        for (int i = 0; i < 26; i++)
        {
            float t = i / 26f;
            float y = 940 + ((Floor - 940) * t);
            float w = 40 + (200 * t);
            float x = 380 + ((Brushes.Scatter.Hash(i, 2) - 0.5f) * 60 * (1 + t));
            Rect(c, new SKRect(x - w, y, x + w, y + 3 + (5 * t)), SKColor.Parse("#fff6d6"), 0.75f - (0.4f * t));
        }

        for (int i = 0; i < 18; i++)
        {
            float y = 960 + (i * 19);
            // Wrapping multiples of 137 at 900 scatters the starts: index 6 begins at 862, index 7
            // wraps round to 99.
            Stroke(c, $"M{(i * 137 % 900) + 40},{y} h{60 + (i % 4 * 20)}", SKColors.White, 2.5f, 0.35f);
        }
    }

    private static void Palm(SKCanvas c, float x, float ground, float s, float lean)
    {
        var trunk = SKColor.Parse("#7a4a30");
        var frond = SKColor.Parse("#3e6a3c");
        var frondLight = SKColor.Parse("#5a8a48");
        // The sign of lean gives the direction and s scales the tree about its foot. With x 120,
        // ground 1270, s 1.2 and lean 1, the crown sits at (228, 526).
        float topX = x + (lean * 90 * s), topY = ground - (620 * s);
        Stroke(c, $"M{x},{ground} C{x + (lean * 10 * s)},{ground - (300 * s)} {topX - (lean * 40 * s)},{ground - (500 * s)} {topX},{topY}", trunk, 34 * s);
        for (int i = 0; i < 8; i++)
        {
            float y = ground - (70 * s) - (i * 70 * s);
            float px = x + (lean * 10 * s * i);
            Stroke(c, $"M{px - (16 * s)},{y} h{32 * s}", SKColor.Parse("#5a3420"), 4 * s);
        }

        foreach (var (a, len) in new[] { (-170f, 300f), (-140f, 320f), (-100f, 260f), (-60f, 300f), (-20f, 320f), (10f, 280f), (-200f, 260f) })
        {
            float r = a * MathF.PI / 180;
            // Vertical reach is cut to 0.6 and then lowered by 90 so the tips droop: at -60
            // degrees, length 300 and s 1, the tip lies 150 across and about 66 above the crown.
            float ex = topX + (MathF.Cos(r) * len * s), ey = topY + (MathF.Sin(r) * len * s * 0.6f) + (90 * s);
            float mx = topX + (MathF.Cos(r) * len * s * 0.5f), my = topY + (MathF.Sin(r) * len * s * 0.5f) - (30 * s);
            Fill(c, $"M{topX},{topY} Q{mx},{my - (40 * s)} {ex},{ey} Q{mx},{my + (30 * s)} {topX},{topY} Z", frond);
            // The light shape shares the frond's upper edge but has a higher lower edge, so drawn
            // second it leaves a dark underside showing.
            Fill(c, $"M{topX},{topY} Q{mx},{my - (40 * s)} {ex},{ey} Q{mx},{my - (10 * s)} {topX},{topY} Z", frondLight);
        }
    }

    private static void Pavilion(SKCanvas c, float x, float ground)
    {
        var post = SKColor.Parse("#6e4028");
        Rect(c, new SKRect(x - 210, ground - 20, x + 210, ground + 14), SKColor.Parse("#8a5a38"));
        foreach (float dx in (ReadOnlySpan<float>)[-180, -60, 60, 180])
            Rect(c, new SKRect(x + dx - 9, ground - 250, x + dx + 9, ground), post);
        SKColor[] cloth = [SKColor.Parse("#f2b72a"), SKColor.Parse("#1f8a4c"), SKColor.Parse("#c8282e")];
        for (int i = 0; i < 3; i++)
        {
            // The step of 120 matches the spacing of the posts, so four posts make three bays with
            // one cloth colour for each.
            float x0 = x - 180 + (i * 120);
            Fill(c, $"M{x0},{ground - 240} C{x0 + 30},{ground - 200} {x0 + 90},{ground - 200} {x0 + 120},{ground - 240} Z", cloth[i]);
            Stroke(c, $"M{x0},{ground - 240} C{x0 + 30},{ground - 200} {x0 + 90},{ground - 200} {x0 + 120},{ground - 240}", SKColor.Parse("#1c1410"), 3, 0.6f);
        }

        // The roof follows the posts and cloths because it has to hide their upper ends, which
        // reach above the eave.
        Fill(c, $"M{x - 250},{ground - 230} L{x},{ground - 470} L{x + 250},{ground - 230} C{x + 120},{ground - 210} {x - 120},{ground - 210} {x - 250},{ground - 230} Z", Thatch);
        Fill(c, $"M{x},{ground - 470} L{x + 250},{ground - 230} C{x + 180},{ground - 218} {x + 100},{ground - 214} {x + 40},{ground - 212} Z", ThatchDeep);
        for (int i = 0; i < 18; i++)
        {
            float t = i / 17f;
            float bx = x - 240 + (480 * t);
            Stroke(c, $"M{x},{ground - 466} L{bx},{ground - 222 + (MathF.Sin(MathF.PI * t) * 14)}", ThatchDeep, 2.5f, 0.6f);
        }

        Stroke(c, $"M{x - 250},{ground - 230} C{x - 120},{ground - 210} {x + 120},{ground - 210} {x + 250},{ground - 230}", SKColor.Parse("#8a5420"), 6);
        Rect(c, new SKRect(x - 4, ground - 500, x + 4, ground - 466), post);
        Fill(c, $"M{x - 220},{ground + 14} H{x + 220} V{ground + 60} H{x - 220} Z", SKColor.Parse("#3e2a3a"), 0.25f);
    }

    private static void Reeds(SKCanvas c)
    {
        for (int i = 0; i < 40; i++)
        {
            float x = i < 20 ? 10 + (i * 14) : 820 + ((i - 20) * 13);
            float h = 90 + (80 * Brushes.Scatter.Hash(i, 8));
            Stroke(c, $"M{x},{Floor} Q{x + 8},{Floor - (h / 2)} {x + 14},{Floor - h}", SKColor.Parse("#6a7a3c"), 4);
            if (i % 3 == 0)
                Fill(c, $"M{x + 10},{Floor - h + 8} h8 v-34 h-8 Z", SKColor.Parse("#7a4a30"));
        }
    }

    private static void Jetty(SKCanvas c)
    {
        Rect(c, new SKRect(0, Floor, W, H), SKColor.Parse("#7a6a8a"));
        using var deck = SKPath.ParseSvgPathData($"M260,{Floor} H820 L1080,{H} H0 Z");
        Fill(c, deck, SKColor.Parse("#c08a5a"));
        c.Save();
        c.ClipPath(deck, SKClipOperation.Intersect, true);
        for (int i = 0; i < 16; i++)
        {
            float t0 = i / 16f, t1 = (i + 0.06f) / 16f;
            // Squaring crowds the seams together at the far end: seam 8 of 16 lies a quarter of
            // the way down. The extra 2 units keep the first seam visible, since its computed
            // thickness is almost zero.
            Rect(c, new SKRect(0, Floor + ((H - Floor) * t0 * t0), W, Floor + ((H - Floor) * t1 * t1) + 2), SKColor.Parse("#8a5a36"));
        }

        Fill(c, $"M470,{Floor} H560 L700,{H} H420 Z", SKColor.Parse("#fff0c8"), 0.18f);
        // The clip is lifted before the edge beams, which straddle the deck outline and would
        // otherwise lose their outer half.
        c.Restore();
        Stroke(c, $"M260,{Floor} L0,{H} M820,{Floor} L1080,{H}", SKColor.Parse("#5c3a22"), 10);
        foreach (var (x, y, s) in new[] { (250f, 1330f, 0.6f), (830f, 1330f, 0.6f), (120f, 1560f, 1f), (960f, 1560f, 1f) })
        {
            Rect(c, new SKRect(x - (12 * s), y - (150 * s), x + (12 * s), y + (60 * s)), SKColor.Parse("#5c3a22"));
            Disc(c, x, y - (170 * s), 60 * s, SKColor.Parse("#ffd98a"), 0.3f);
            Disc(c, x, y - (170 * s), 22 * s, SKColor.Parse("#fff0b8"));
        }

        // The ropes start at the centres of the near lamps, 1560 - 170 = 1390, so these literals
        // must change with the post table.
        Stroke(c, "M120,1390 Q185,1320 250,1180 M960,1390 Q895,1320 830,1180", SKColor.Parse("#5c3a22"), 4, 0.7f);
    }
}
