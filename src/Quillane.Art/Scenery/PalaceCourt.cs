/*
 * Draws one fixed 1080 by 1920 backdrop on the caller's canvas from back to front, so later layers
 * cover earlier ones. Paint sets the order; each step draws straight to the canvas with the
 * SceneKit helpers and keeps no state between calls. Shared heights join the layers: the arcade
 * wall starts at 800, over the palace that stands down to 880, the lawn starts at 1060 where the
 * arcade ends, and the terrace starts at Floor. Cusped draws nothing itself and only builds path
 * text, for the palace door and the arcade's bays.
 */
using SkiaSharp;
using static Quillane.Art.Scenery.SceneKit;

namespace Quillane.Art.Scenery;

/// <summary>A Mughal palace court at dusk: a white dome and minarets beyond an arcade of cusped arches, cypresses
/// along a long pool with fountains, and a marble terrace inlaid with a border.</summary>
internal static class PalaceCourt
{
    /// <summary>
    /// The y where the lawn ends and the terrace begins. The path, pool and fountains stretch to
    /// follow it, but the cypress feet and the flower bed use plain numbers that do not.
    /// </summary>
    private const float Floor = 1320;
    private static readonly SKColor Marble = SKColor.Parse("#fff6ee");
    private static readonly SKColor MarbleShade = SKColor.Parse("#ecd6d2");
    private static readonly SKColor Sandstone = SKColor.Parse("#e8a27a");
    private static readonly SKColor SandstoneDeep = SKColor.Parse("#c0704f");

    public static void Paint(SKCanvas c)
    {
        Sky(c, 0, 1000, SKColor.Parse("#9a7ac0"), SKColor.Parse("#eaa6c0"), SKColor.Parse("#ffd8b0"));
        Glow(c, 540, 900, 500, SKColor.Parse("#fff0c8"), 0.6f);
        Palace(c);
        // Garden writes 1060 out again as the top of the lawn, so moving the arcade's foot means
        // changing both.
        Arcade(c, 880, 1060);
        Garden(c);
        Terrace(c);
    }

    private static void Palace(SKCanvas c)
    {
        Fill(c, "M540,300 C660,300 720,420 700,520 H380 C360,420 420,300 540,300 Z", Marble);
        // Repeats the dome's right-hand curve exactly, so the shade stops at its outline.
        Fill(c, "M540,300 C660,300 720,420 700,520 H580 C600,420 580,330 540,300 Z", MarbleShade);
        Rect(c, new SKRect(536, 230, 544, 300), Palette.GoldDeep);
        Disc(c, 540, 240, 10, Palette.Gold);
        Rect(c, new SKRect(360, 520, 720, 880), Marble);
        Rect(c, new SKRect(600, 520, 720, 880), MarbleShade);
        Fill(c, Cusped(540, 620, 80, 880), SKColor.Parse("#b98aa8"));
        // The cast gives the bracketed list a type, which foreach needs. The pair stands 280
        // either side of the centre line at 540.
        foreach (float x in (ReadOnlySpan<float>)[260, 820])
        {
            Rect(c, new SKRect(x - 20, 420, x + 20, 880), Marble);
            Rect(c, new SKRect(x + 4, 420, x + 20, 880), MarbleShade);
            Fill(c, $"M{x - 34},430 C{x - 30},380 {x + 30},380 {x + 34},430 Z", Marble);
            Rect(c, new SKRect(x - 30, 520, x + 30, 534), MarbleShade);
            Rect(c, new SKRect(x - 30, 680, x + 30, 694), MarbleShade);
        }

        foreach (float x in (ReadOnlySpan<float>)[390, 690])
        {
            Fill(c, $"M{x - 40},520 C{x - 40},470 {x + 40},470 {x + 40},520 Z", Marble);
            Rect(c, new SKRect(x - 2, 450, x + 2, 470), Palette.GoldDeep);
        }
    }

    /// <summary>The outline of a cusped arch opening: lobes round a pointed head over straight jambs.</summary>
    private static string Cusped(float x, float spring, float half, float bottom)
    {
        // Lobes and tip scale with half, and the tip rises 1.35 times half above spring. The
        // palace door, with half 80 and spring 620, peaks at 620 - 108 = 512.
        float lobe = half * 0.42f;
        return $"M{x - half},{bottom} V{spring} " +
               $"C{x - half},{spring - lobe} {x - half + lobe},{spring - lobe} {x - half + lobe},{spring - (lobe * 0.9f)} " +
               $"C{x - (half * 0.5f)},{spring - (lobe * 2.2f)} {x - (half * 0.2f)},{spring - (lobe * 1.6f)} {x - (half * 0.15f)},{spring - (lobe * 2)} " +
               $"L{x},{spring - (half * 1.35f)} L{x + (half * 0.15f)},{spring - (lobe * 2)} " +
               $"C{x + (half * 0.2f)},{spring - (lobe * 1.6f)} {x + (half * 0.5f)},{spring - (lobe * 2.2f)} {x + half - lobe},{spring - (lobe * 0.9f)} " +
               $"C{x + half - lobe},{spring - lobe} {x + half},{spring - lobe} {x + half},{spring} V{bottom} Z";
    }

    private static void Arcade(SKCanvas c, float top, float bottom)
    {
        Rect(c, new SKRect(0, top - 80, W, bottom), Sandstone);
        Rect(c, new SKRect(0, top - 80, W, top - 60), SandstoneDeep);
        for (int i = 0; i < 40; i++)
        {
            // Forty points 27 apart have centres from 14 to 1067, which just fills the 1080 width.
            float x = 14 + (i * 27);
            Fill(c, $"M{x - 10},{top - 80} L{x},{top - 104} L{x + 10},{top - 80} Z", Sandstone);
        }

        for (int i = 0; i < 6; i++)
        {
            // Six bays of 180 make up the full width, with centres from 90 to 990.
            float x = 90 + (i * 180);
            // The tip lands at 890 - 81 = 809, just under the wall top at 800; a half of 67 or
            // more would poke through it.
            Fill(c, Cusped(x, top + 10, 60, bottom), SKColor.Parse("#8a4a5a"));
            Fill(c, Cusped(x, top + 10, 50, bottom), SKColor.Parse("#f4c8a8"), 0.4f);
            Rect(c, new SKRect(x + 70, top - 60, x + 110, bottom), SandstoneDeep, 0.35f);
        }

        // Comes after the arches so that the plinth runs unbroken across their openings.
        Rect(c, new SKRect(0, bottom - 20, W, bottom), SandstoneDeep);
    }

    private static void Garden(SKCanvas c)
    {
        Rect(c, new SKRect(0, 1060, W, Floor), SKColor.Parse("#8cbf7a"));
        Fill(c, $"M470,1060 H610 L760,{Floor} H320 Z", SKColor.Parse("#f6ebe2"));
        using var pool = SKPath.ParseSvgPathData($"M500,1070 H580 L690,{Floor - 10} H390 Z");
        Fill(c, pool, SKColor.Parse("#7ab8d8"));
        Fill(c, $"M520,1070 H550 L590,{Floor - 10} H470 Z", SKColors.White, 0.25f);
        for (int i = 0; i < 5; i++)
        {
            float t = (i + 0.5f) / 5f;
            // Floor - 1080 is the pool's length, 240, so the jets stand at y 1094 to 1286 and h
            // grows from 47 to 103 toward the viewer.
            float y = 1070 + ((Floor - 1080) * t), h = 40 + (70 * t);
            Stroke(c, $"M540,{y} C530,{y - h} 510,{y - h} 500,{y - (h * 0.3f)} M540,{y} C550,{y - h} 570,{y - h} 580,{y - (h * 0.3f)} M540,{y} V{y - (h * 1.2f)}", SKColors.White, 3 + (3 * t), 0.85f);
            Disc(c, 540, y, 8 + (8 * t), SKColor.Parse("#e6f4fa"));
        }

        foreach (var (x, h) in new[] { (80f, 360f), (230f, 300f), (360f, 240f), (720f, 240f), (850f, 300f), (1000f, 360f) })
        {
            // Both branches add a fifth of the distance from the centre, so outer trees stand
            // nearer: the foot is 1126 at x 360 and 1182 at x 80.
            float foot = x < 540 ? 1090 + ((540 - x) * 0.2f) : 1090 + ((x - 540) * 0.2f);
            Fill(c, $"M{x},{foot - h} C{x + 46},{foot - (h * 0.6f)} {x + 48},{foot - 20} {x + 30},{foot} H{x - 30} C{x - 48},{foot - 20} {x - 46},{foot - (h * 0.6f)} {x},{foot - h} Z", SKColor.Parse("#3f7a4e"));
            Fill(c, $"M{x},{foot - h} C{x + 46},{foot - (h * 0.6f)} {x + 48},{foot - 20} {x + 30},{foot} H{x + 6} Z", SKColor.Parse("#2f5e3c"));
        }

        for (int i = 0; i < 24; i++)
        {
            var (u, v) = Brushes.Scatter.Spread(i);
            // Splits u between the outer thirds to keep the middle clear for the pool: 0.25 gives
            // 180 and 0.75 gives 900.
            float x = u < 0.5f ? u * 2 * 360 : 720 + ((u - 0.5f) * 2 * 360);
            Brushes.Ornaments.Flower(c, new SKPoint(x, 1200 + (v * 100)), 10, i % 2 == 0 ? SKColor.Parse("#f07aa6") : SKColor.Parse("#ffd36a"), SKColors.Transparent, SKColors.White, 5);
        }
    }

    private static void Terrace(SKCanvas c)
    {
        Runway(c, Floor, Marble, MarbleShade, SKColor.Parse("#f8efe6"), SKColor.Parse("#2fa08a"), 360, 920);
        // Must follow Runway, whose runner would otherwise cover it. Its sides, 430 to 650
        // widening to 240 to 840, stay inside the runner's.
        using var inlay = SKPath.ParseSvgPathData($"M430,{Floor + 40} H650 L840,{H - 60} H240 Z");
        using var border = Brushes.Paints.Stroke(SKColor.Parse("#c0546a"), 6, 0.8f);
        border.PathEffect = SKPathEffect.CreateDash([18, 12], 0);
        c.DrawPath(inlay, border);
        for (int i = 0; i < 6; i++)
        {
            float t = (i + 0.5f) / 6f;
            // Squaring t crowds the far flowers together as perspective does: y runs from about
            // 1383 to 1766, with wider gaps each time.
            float y = Floor + 60 + ((H - Floor - 140) * t * t);
            Brushes.Ornaments.Flower(c, new SKPoint(540, y), 14 + (16 * t), SKColor.Parse("#f07aa6"), SKColor.Parse("#a82f62"), Palette.Gold, 8);
        }
    }
}
