/*
 * Paints a garden at dusk in layers from sky to foreground, with a central gazebo at the end of a
 * path that widens towards the viewer. Paint is the entry point and sets the order: distant trees,
 * lawn, gazebo, bushes and side trees, then lights and bunting strung over them. PaintBlurred
 * sends the same scene through a blur. The path in Lawn and the gazebo share the centre x 540 and
 * the height 1180 as separate literals, so they have to be moved together.
 */
using Quillane.Art.Brushes;
using SkiaSharp;
using static Quillane.Art.Scenery.SceneKit;

namespace Quillane.Art.Scenery;

/// <summary>The menu's place: a garden party at dusk, a white gazebo down a stone path, bunting and fairy lights overhead.</summary>
internal static class MenuGarden
{
    private static readonly SKColor[] Flags = [Palette.Rose, Palette.GoldLight, SKColor.Parse("#c98bd0"), Palette.Cream, SKColor.Parse("#f7a8c0")];

    public static void Paint(SKCanvas c)
    {
        Sky(c, 0, 1200, SKColor.Parse("#d98fc0"), SKColor.Parse("#f6bfd3"), SKColor.Parse("#ffe3d8"), SKColor.Parse("#fff0dc"));
        Glow(c, 540, 1040, 620, Palette.GoldLight, 0.55f);
        Treeline(c, 1010, 70, 1, SKColor.Parse("#eab8cf"));
        Treeline(c, 1060, 90, 2, SKColor.Parse("#d99cbf"));
        Treeline(c, 1120, 110, 3, SKColor.Parse("#b97fa8"));
        // The lawn begins at 1150, above the sky's lower edge at 1200, so it has to follow the sky
        // and leaves no gap at the horizon.
        Lawn(c);
        // The shadow is laid on the grass before the gazebo, whose base then covers the middle of
        // it.
        using (var shadow = Paints.Fill(SKColor.Parse("#5e8a58"), 0.3f))
            c.DrawOval(new SKRect(280, 1160, 800, 1230), shadow);
        Gazebo(c, 540, 1180);
        // The salt also picks the flower colour: 61 and 65 leave 1 when divided by 4 and give pink
        // on the left, 63 and 67 leave 3 and give the pale tone on the right.
        foreach (var (x, y, r, salt) in new[] { (330f, 1230f, 60f, 61), (750f, 1230f, 60f, 63), (250f, 1320f, 90f, 65), (830f, 1320f, 90f, 67) })
            Bush(c, x, y, r, salt, SKColor.Parse("#8cbd78"), SKColor.Parse("#5e9a62"), Tones(salt % 4 == 1 ? SKColor.Parse("#f07aa6") : SKColor.Parse("#fbe4ec")));
        SideTrees(c);
        Bush(c, 90, 1560, 190, 4, SKColor.Parse("#7fb36f"), SKColor.Parse("#4f8a58"), Tones(SKColor.Parse("#f07aa6")));
        Bush(c, 990, 1580, 200, 9, SKColor.Parse("#7fb36f"), SKColor.Parse("#4f8a58"), Tones(SKColor.Parse("#fbe4ec")));
        Bush(c, 260, 1800, 170, 14, SKColor.Parse("#8cbd78"), SKColor.Parse("#558f5c"), Tones(SKColor.Parse("#fbe4ec")));
        Bush(c, 840, 1830, 180, 21, SKColor.Parse("#8cbd78"), SKColor.Parse("#558f5c"), Tones(SKColor.Parse("#f07aa6")));
        // Lights and bunting run from x -20 to 1100, so their ends lie outside the picture and no
        // fixing point is seen.
        FairyLights(c, new SKPoint(-20, 300), new SKPoint(1100, 260), 90, 16, Palette.GoldLight);
        Bunting(c, new SKPoint(-20, 150), new SKPoint(1100, 190), 110, 13, Flags, 70);
        FairyLights(c, new SKPoint(-20, 560), new SKPoint(1100, 600), 70, 14, Palette.GoldLight);
        Bunting(c, new SKPoint(-20, 470), new SKPoint(1100, 430), 80, 11, Flags, 58);
        Bokeh(c, new SKRect(0, 80, W, 1100), 26, 3, [Palette.GoldLight, SKColors.White, Palette.RoseLight], 18, 60, 0.3f);
    }

    /// <summary>
    /// Paint is passed as the drawing callback, so a change to the scene shows in both versions.
    /// </summary>
    public static void PaintBlurred(SKCanvas c) => Blurred(c, Portrait, Paint);

    private static void Lawn(SKCanvas c)
    {
        Rect(c, new SKRect(0, 1150, W, H), SKColor.Parse("#a9cf8e"));
        Rect(c, new SKRect(0, 1150, W, 1172), SKColor.Parse("#86b27a"));
        for (int i = 0; i < 9; i++)
        {
            float t0 = i / 9f, t1 = (i + 0.5f) / 9f;
            // Squared steps make the mown stripes deepen towards the viewer: the first is about 2
            // units high, the last about 78. A stripe fills the first half of its step in t,
            // leaving plain grass after it.
            Rect(c, new SKRect(0, 1150 + (770 * t0 * t0), W, 1150 + (770 * t1 * t1)), SKColor.Parse("#94c07c"), 0.5f);
        }

        Fill(c, "M500,1180 H580 L800,1920 H280 Z", SKColor.Parse("#f4e3d6"));
        for (int i = 0; i < 14; i++)
        {
            // Both y and half use the square of t, so the joints end on the path's straight edges.
            // At t 0.5, y is 1365 and half is 95; at t 1 they are 1920 and 260, matching the
            // corner at x 800. Starting from i + 1 avoids a joint on the far edge.
            float t = (i + 1) / 14f, y = 1180 + (740 * t * t), half = 40 + (220 * t * t);
            Stroke(c, $"M{540 - half},{y} H{540 + half}", SKColor.Parse("#dcc4b6"), 2 + (4 * t));
        }

        Stroke(c, "M500,1180 L280,1920 M580,1180 L800,1920", SKColor.Parse("#d7bdb0"), 6);
    }

    private static void Gazebo(SKCanvas c, float x, float floor)
    {
        var white = SKColor.Parse("#fffaf6");
        var shade = SKColor.Parse("#e6cfe0");
        var line = SKColor.Parse("#b889a8");
        Fill(c, $"M{x - 230},{floor} Q{x},{floor + 50} {x + 230},{floor} L{x + 230},{floor - 24} Q{x},{floor + 24} {x - 230},{floor - 24} Z", shade);
        using (var steps = Paints.Stroke(line, 3, 0.6f))
            c.DrawOval(new SKRect(x - 230, floor - 56, x + 230, floor + 8), steps);
        Fill(c, $"M{x - 150},{floor - 28} H{x + 150} V{floor - 250} H{x - 150} Z", SKColor.Parse("#fde7ee"), 0.55f);
        foreach (float dx in (ReadOnlySpan<float>)[-200, -110, 0, 110, 200])
        {
            var col = new SKRect(x + dx - 13, floor - 300, x + dx + 13, floor - 26);
            Rect(c, col, white);
            // The right part of the column is shaded over the white, the same side as the roof's
            // shadow below.
            Rect(c, new SKRect(col.MidX + 3, col.Top, col.Right, col.Bottom), shade);
            Rect(c, new SKRect(col.Left - 6, col.Bottom - 12, col.Right + 6, col.Bottom), shade);
            Rect(c, new SKRect(col.Left - 6, col.Top, col.Right + 6, col.Top + 12), shade);
        }

        Fill(c, $"M{x - 240},{floor - 300} H{x + 240} V{floor - 330} H{x - 240} Z", white);
        Fill(c, $"M{x - 240},{floor - 312} H{x + 240} V{floor - 300} H{x - 240} Z", shade);
        Fill(c, $"M{x - 250},{floor - 330} C{x - 180},{floor - 360} {x - 80},{floor - 470} {x},{floor - 520} C{x + 80},{floor - 470} {x + 180},{floor - 360} {x + 250},{floor - 330} Z", white);
        Fill(c, $"M{x},{floor - 520} C{x + 80},{floor - 470} {x + 180},{floor - 360} {x + 250},{floor - 330} H{x + 40} C{x + 40},{floor - 420} {x + 20},{floor - 480} {x},{floor - 520} Z", shade, 0.8f);
        // The outline is left open along the bottom, so no line is drawn where the roof meets the
        // beam.
        Stroke(c, $"M{x - 250},{floor - 330} C{x - 180},{floor - 360} {x - 80},{floor - 470} {x},{floor - 520} C{x + 80},{floor - 470} {x + 180},{floor - 360} {x + 250},{floor - 330}", line, 3, 0.7f);
        Disc(c, x, floor - 540, 16, Palette.Gold);
        Disc(c, x - 5, floor - 545, 5, SKColors.White, 0.8f);
        Fill(c, $"M{x - 3},{floor - 524} H{x + 3} V{floor - 560} H{x - 3} Z", Palette.GoldDeep);

        // A garland of roses swagged between the columns.
        for (int s = 0; s < 4; s++)
        {
            float x0 = x - 200 + (s * 100) + (s >= 2 ? 10 : 0), x1 = x0 + (s == 1 || s == 2 ? 110 : 90);
            for (int i = 0; i <= 8; i++)
            {
                float t = i / 8f;
                // Half a sine wave makes the swag: it hangs at floor - 290 at both ends and 40
                // lower at i 4, the middle of nine blooms.
                float px = x0 + ((x1 - x0) * t), py = floor - 290 + (40 * MathF.Sin(MathF.PI * t));
                // The green disc is larger than the flower and 4 units lower, so drawn first it
                // shows as leaves beneath it.
                Disc(c, px, py + 4, 11, SKColor.Parse("#6f9f64"));
                var bloom = Tones(i % 2 == 0 ? SKColor.Parse("#f07aa6") : SKColor.Parse("#fbe4ec"));
                Ornaments.Flower(c, new SKPoint(px, py), 9, bloom.Base, bloom.Line, bloom.Light, 5);
            }
        }
    }

    private static void SideTrees(SKCanvas c)
    {
        var deep = SKColor.Parse("#5e7f62");
        var mid = SKColor.Parse("#7aa077");
        foreach (var (x, dir) in new[] { (60f, 1f), (1020f, -1f) })
        {
            // The trunk comes first so that the foliage covers its top.
            Rect(c, new SKRect(x - 22, 900, x + 22, 1500), SKColor.Parse("#8a6458"));
            for (int i = 0; i < 10; i++)
            {
                // The two trees use separate index ranges, 0 to 9 and 40 to 49 here and 20 to 27
                // and 60 to 67 below, so they are not fed the same points.
                var (u, v) = Scatter.Spread(i + (dir > 0 ? 0 : 40));
                // Multiplying by dir mirrors the crown, so growing u moves a blob towards the
                // middle of the picture. For u 0 it sits 60 outward from the trunk, for u 1 it
                // sits 160 inward.
                float px = x + (dir * ((u * 220) - 60)), py = 700 + (v * 460);
                Disc(c, px, py, 110 - (v * 30), deep);
            }

            for (int i = 0; i < 8; i++)
            {
                var (u, v) = Scatter.Spread(i + (dir > 0 ? 20 : 60));
                float px = x + (dir * ((u * 180) - 40)), py = 690 + (v * 420);
                Disc(c, px, py, 80 - (v * 20), mid);
                Disc(c, px - 20, py - 24, 34, SKColors.White, 0.07f);
            }
        }
    }
}
