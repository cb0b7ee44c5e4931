/*
 * Paints a tall ballroom scene from back to front on the caller's canvas. Paint lays the wall and
 * its glow, then windows, pilasters, mouldings, curtains and chandeliers, and only then the floor,
 * with soft lights over the finished room. The helpers share no state but the canvas, and each
 * covers what earlier ones left, so changing their order changes what is hidden. Sizes W and H and
 * the basic shapes come from SceneKit.
 */
using Quillane.Art.Brushes;
using SkiaSharp;
using static Quillane.Art.Scenery.SceneKit;

namespace Quillane.Art.Scenery;

/// <summary>A ballroom by night: tall arched windows between marble pilasters, crystal chandeliers, velvet
/// curtains, and a polished floor of lozenge tiles with a red carpet.</summary>
internal static class Ballroom
{
    /// <summary>
    /// The height where wall meets floor. The skirting, pilaster feet, curtain hems and tiles are
    /// measured from it, but the windows and chandeliers are placed by fixed numbers and do not
    /// follow.
    /// </summary>
    private const float Floor = 1290;

    public static void Paint(SKCanvas c)
    {
        Rect(c, new SKRect(0, 0, W, Floor), SKColor.Parse("#f6e6d6"));
        Glow(c, 540, 700, 700, SKColor.Parse("#fff4d8"), 0.9f);
        foreach (float x in (ReadOnlySpan<float>)[270, 540, 810])
            Window(c, x, 360, 92, 780);
        // Pilasters stand midway between the windows and must come after them: a foot at 405
        // reaches left to 347, while the window at 270 ends at 362, so the foot covers the frame's
        // edge.
        foreach (float x in (ReadOnlySpan<float>)[135, 405, 675, 945])
            Pilaster(c, x);
        Rect(c, new SKRect(0, 150, W, 190), SKColor.Parse("#ead2b8"));
        Rect(c, new SKRect(0, 176, W, 190), Palette.Gold);
        Rect(c, new SKRect(0, 0, W, 150), SKColor.Parse("#fbf1e6"));
        // The beads span y 160 to 176, so they rest on the gold strip that starts at 176.
        for (int i = 0; i < 27; i++)
            Disc(c, 20 + (i * 40), 168, 8, Palette.GoldLight);
        Rect(c, new SKRect(0, Floor - 120, W, Floor), SKColor.Parse("#ead2b8"));
        Rect(c, new SKRect(0, Floor - 128, W, Floor - 118), Palette.Gold);
        Curtains(c);
        Chandelier(c, 540, 250, 1.15f);
        Chandelier(c, 250, 230, 0.7f);
        Chandelier(c, 830, 230, 0.7f);
        // The curtains hang 60 units past Floor, and the opaque marble painted here cuts their
        // hems off at the floor line.
        Marble(c);
        Bokeh(c, new SKRect(0, 200, W, 1000), 18, 12, [Palette.GoldLight, SKColors.White], 12, 40, 0.3f);
    }

    private static void Window(SKCanvas c, float x, float top, float halfWidth, float height)
    {
        var frame = SKColor.Parse("#fffaf2");
        // The control points lie 40 above top, but the curve reaches only three quarters of the
        // way to them. With top 360 and halfWidth 92 the crown is at 0.25 × 452 + 0.75 × 320 =
        // 353.
        string shape = $"M{x - halfWidth},{top + height} V{top + halfWidth} C{x - halfWidth},{top - 40} {x + halfWidth},{top - 40} {x + halfWidth},{top + halfWidth} V{top + height} Z";
        Fill(c, shape, Palette.GoldDeep);
        using var glass = SKPath.ParseSvgPathData($"M{x - halfWidth + 16},{top + height - 10} V{top + halfWidth} C{x - halfWidth + 16},{top - 16} {x + halfWidth - 16},{top - 16} {x + halfWidth - 16},{top + halfWidth} V{top + height - 10} Z");
        using (var night = Paints.Fill(SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, top + height), [SKColor.Parse("#1f2a5e"), SKColor.Parse("#4a4a8e"), SKColor.Parse("#9a6aa8")], SKShaderTileMode.Clamp)))
            c.DrawPath(glass, night);
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        for (int i = 0; i < 14; i++)
        {
            // Adding x to the index gives each window its own run of star positions: 270 to 283,
            // 540 to 553 and 810 to 823.
            var (u, v) = Scatter.Spread(i + (int)x);
            Disc(c, x - halfWidth + (u * halfWidth * 2), top + (v * height * 0.6f), 2.5f + (2 * Scatter.Hash(i, 3)), SKColors.White, 0.9f);
        }

        Disc(c, x + 30, top + 120, 26, SKColor.Parse("#fff6d6"), 0.9f);
        Fill(c, $"M{x - halfWidth},{top + height} L{x - 40},{top} H{x + 20} L{x - halfWidth + 60},{top + height} Z", SKColors.White, 0.1f);
        // The step of 2 skips the middle, giving two uprights at x - 32 and x + 32. They start
        // above the arch and rely on the clip to trim them to the glass.
        for (int k = -1; k <= 1; k += 2)
            Rect(c, new SKRect(x + (k * 32) - 4, top - 40, x + (k * 32) + 4, top + height), frame);
        // With top 360 and height 780 the crossbars fall at 500, 650, 800, 950 and 1100; the next,
        // 1250, is past the sill at 1140.
        for (float y = top + 140; y < top + height; y += 150)
            Rect(c, new SKRect(x - halfWidth, y - 4, x + halfWidth, y + 4), frame);
        c.Restore();
    }

    private static void Pilaster(SKCanvas c, float x)
    {
        var marble = SKColor.Parse("#fbf5ee");
        var vein = SKColor.Parse("#e0cdbf");
        Rect(c, new SKRect(x - 44, 190, x + 44, Floor - 120), marble);
        Rect(c, new SKRect(x + 14, 190, x + 44, Floor - 120), SKColor.Parse("#eadbd0"));
        for (int k = -1; k <= 1; k++)
            Rect(c, new SKRect(x + (k * 22) - 3, 260, x + (k * 22) + 3, Floor - 200), vein);
        Rect(c, new SKRect(x - 58, 190, x + 58, 240), Palette.Gold);
        Rect(c, new SKRect(x - 58, 190, x + 58, 202), Palette.GoldLight);
        Rect(c, new SKRect(x - 58, Floor - 180, x + 58, Floor - 120), SKColor.Parse("#eadbd0"));
        Rect(c, new SKRect(x - 58, Floor - 188, x + 58, Floor - 178), Palette.Gold);
    }

    private static void Curtains(SKCanvas c)
    {
        var velvet = SKColor.Parse("#a0285a");
        var deep = SKColor.Parse("#6e1840");
        foreach (var dir in (ReadOnlySpan<float>)[1, -1])
        {
            float x0 = dir > 0 ? 0 : W;
            // Measures a inward from the curtain's own edge, so one set of numbers draws both
            // sides: 200 gives 200 on the left and W - 200 on the right. The invariant culture
            // writes a decimal point, since a comma would split a number in path data.
            string Side(float a) => (x0 + (dir * a)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            Fill(c, $"M{Side(0)},0 H{Side(200)} C{Side(160)},400 {Side(90)},700 {Side(60)},820 C{Side(110)},1000 {Side(150)},1200 {Side(170)},{Floor + 60} H{Side(0)} Z", velvet);
            // The folds start 40 apart at the top, close to 12 apart near y 820 where the gold tie
            // sits, and spread to 30 at the hem, so the velvet looks gathered.
            for (int k = 0; k < 4; k++)
                Fill(c, $"M{Side(20 + (k * 40))},0 C{Side(10 + (k * 30))},400 {Side(10 + (k * 12))},700 {Side(6 + (k * 12))},820 C{Side(20 + (k * 30))},1000 {Side(40 + (k * 30))},1200 {Side(44 + (k * 30))},{Floor + 60} H{Side(30 + (k * 30))} C{Side(26 + (k * 26))},1200 {Side(10 + (k * 26))},1000 {Side(-4 + (k * 10))},820 Z", deep, 0.5f);
            Fill(c, $"M{Side(30)},800 C{Side(80)},780 {Side(100)},800 {Side(90)},840 C{Side(70)},860 {Side(30)},850 {Side(20)},830 Z", Palette.Gold);
            Disc(c, x0 + (dir * 96), 850, 12, Palette.GoldDeep);
            Stroke(c, $"M{Side(96)},850 V920", Palette.Gold, 6);
        }

        Fill(c, "M0,0 H1080 V110 C980,170 900,170 810,110 C720,170 630,170 540,110 C450,170 360,170 270,110 C180,170 100,170 0,110 Z", velvet);
        // This trim retraces the lower edge of the valance above, so the two paths must change
        // together.
        Stroke(c, "M0,110 C100,170 180,170 270,110 C360,170 450,170 540,110 C630,170 720,170 810,110 C900,170 980,170 1080,110", Palette.Gold, 10);
    }

    private static void Chandelier(SKCanvas c, float x, float top, float s)
    {
        var gold = Metals.Gold;
        Disc(c, x, top + (190 * s), 200 * s, Palette.GoldLight, 0.22f);
        Stroke(c, $"M{x},{top - 150} V{top + (80 * s)}", gold.Shade, 5 * s);
        // Each tier is half its width, its height below top and its number of candles. The wide
        // lower tier comes first, so the small upper one lies over it.
        foreach (var (w, y, n) in new[] { (150f, 200f, 7), (100f, 130f, 5) })
        {
            using var arm = SKPath.ParseSvgPathData($"M{x - (w * s)},{top + ((y - 30) * s)} C{x - (w * s)},{top + ((y + 40) * s)} {x + (w * s)},{top + ((y + 40) * s)} {x + (w * s)},{top + ((y - 30) * s)}");
            using (var line = Paints.Stroke(gold.Base, 8 * s))
                c.DrawPath(arm, line);
            using var measure = new SKPathMeasure(arm);
            for (int i = 0; i < n; i++)
            {
                // Dividing by n - 1 puts the first and last candles on the ends of the arm, so a
                // tier needs at least two. With 7 candles they stand a sixth of the length apart.
                measure.GetPosition(measure.Length * i / (n - 1), out var p);
                Rect(c, new SKRect(p.X - (5 * s), p.Y - (36 * s), p.X + (5 * s), p.Y), SKColor.Parse("#fffaf0"));
                Disc(c, p.X, p.Y - (44 * s), 14 * s, Palette.GoldLight, 0.6f);
                Disc(c, p.X, p.Y - (44 * s), 6 * s, SKColors.White);
                // Three beads hang below each candle, shrinking from 4 to 3 to 2 times s.
                for (int k = 1; k <= 3; k++)
                    Shine.Bead(c, new SKPoint(p.X, p.Y + (k * 14 * s)), (5 - k) * s, Stones.Diamond, rim: false);
            }
        }

        Fill(c, $"M{x - (30 * s)},{top + (230 * s)} C{x - (20 * s)},{top + (290 * s)} {x + (20 * s)},{top + (290 * s)} {x + (30 * s)},{top + (230 * s)} Z", gold.Base);
        Shine.Gem(c, new SKPoint(x, top + (300 * s)), 12 * s, 18 * s, Stones.Diamond);
    }

    private static void Marble(SKCanvas c)
    {
        Rect(c, new SKRect(0, Floor, W, H), SKColor.Parse("#f3e9e0"));

        // Lozenge tiles: two families of lines converging on the vanishing point above the floor.
        float vx = 540, vy = Floor - 500;
        c.Save();
        c.ClipRect(new SKRect(0, Floor, W, H));
        // Every line shifts 900 sideways on its way from Floor to H, so lines leaning the same way
        // stay parallel and the two leanings cross as lozenges. Starts run from 540 - 2100 = -1560
        // to 2640, far enough out to fill the corners, and the clip trims the rest.
        for (int i = -14; i <= 14; i++)
        {
            float x = vx + (i * 150);
            for (int side = -1; side <= 1; side += 2)
            {
                float tx = x + (side * 900);
                Stroke(c, $"M{x},{Floor} L{tx},{H}", SKColor.Parse("#c9b2a4"), 3, 0.7f);
            }
        }

        Fill(c, $"M0,{Floor} H{W} V{Floor + 100} H0 Z", SKColor.Parse("#d8c2b2"), 0.5f);

        // The room shines on the polish: pale upside-down echoes of the windows.
        foreach (float x in (ReadOnlySpan<float>)[270, 810])
            Fill(c, $"M{x - 90},{Floor} H{x + 90} L{x + 130},{Floor + 360} H{x - 130} Z", SKColor.Parse("#8a7aa8"), 0.07f);
        c.Restore();
        _ = vy;
        using var carpet = SKPath.ParseSvgPathData($"M400,{Floor} H680 L900,{H} H180 Z");
        Fill(c, carpet, SKColor.Parse("#b8163e"));
        // The borders lie 18 inside the carpet's edge at the far end and 34 at the near end, so
        // the margin widens with the perspective.
        Stroke(c, $"M418,{Floor} L214,{H} M662,{Floor} L866,{H}", Palette.Gold, 12);
        Fill(c, $"M520,{Floor} H560 L640,{H} H460 Z", SKColors.White, 0.1f);
    }
}
