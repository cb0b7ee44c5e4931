/*
 * Paints a garden scene from back to front on the caller's canvas. Paint goes from the sky and
 * clouds through distant trees, the chapel and cypresses to the grass and runway, then frames them
 * with the rose arch and two bushes. Later layers hide the lower edges of earlier ones, so the
 * order of calls matters. Scatter supplies the variation in the arch's flowers, keyed by their
 * index, and SceneKit supplies W, H and the shared shapes.
 */
using Quillane.Art.Brushes;
using SkiaSharp;
using static Quillane.Art.Scenery.SceneKit;

namespace Quillane.Art.Scenery;

/// <summary>A white chapel on a green hill in spring, seen through an arch of roses, with a white runner.</summary>
internal static class ChapelGarden
{
    private const float Floor = 1290;

    public static void Paint(SKCanvas c)
    {
        Sky(c, 0, 1200, SKColor.Parse("#7fbbe6"), SKColor.Parse("#bfe0f4"), SKColor.Parse("#fdf1e6"));
        Clouds(c);
        Treeline(c, 1060, 120, 11, SKColor.Parse("#c3dfb6"));
        Treeline(c, 1120, 90, 12, SKColor.Parse("#a7d09a"));
        Chapel(c, 330, 1170);
        Cypresses(c);
        // The grass starts at 1160, 10 units above the ground line of the chapel and cypresses, so
        // it covers their feet and they seem to stand in it.
        Rect(c, new SKRect(0, 1160, W, Floor), SKColor.Parse("#9fcd8a"));
        Treeline(c, 1190, 40, 13, SKColor.Parse("#8cc27a"), Floor);
        Runway(c, Floor, SKColor.Parse("#efe6dc"), SKColor.Parse("#d8c8b8"), SKColor.Parse("#fffaf6"), Palette.Gold);
        Petals(c, new SKRect(240, Floor + 40, 840, H), 40, 3, [SKColor.Parse("#f48fb1"), SKColor.Parse("#fbd0dc"), SKColors.White]);
        RoseArch(c);
        Bush(c, 60, 1780, 220, 31, SKColor.Parse("#78b069"), SKColor.Parse("#4b8656"), Tones(SKColor.Parse("#f07aa6")));
        Bush(c, 1020, 1790, 230, 37, SKColor.Parse("#78b069"), SKColor.Parse("#4b8656"), Tones(SKColor.Parse("#fbe4ec")));
    }

    private static void Clouds(SKCanvas c)
    {
        foreach (var (x, y, s) in new[] { (200f, 300f, 1f), (820f, 220f, 1.3f), (640f, 520f, 0.8f), (120f, 700f, 0.7f) })
        {
            Disc(c, x, y + (10 * s), 70 * s, SKColor.Parse("#e3f1fa"));
            Disc(c, x - (70 * s), y + (30 * s), 50 * s, SKColors.White);
            Disc(c, x + (20 * s), y, 66 * s, SKColors.White);
            Disc(c, x + (90 * s), y + (28 * s), 46 * s, SKColors.White);
            // The flat block fills the gaps between the puffs and gives the cloud a level base.
            Rect(c, new SKRect(x - (110 * s), y + (30 * s), x + (130 * s), y + (76 * s)), SKColors.White);
        }
    }

    private static void Chapel(SKCanvas c, float x, float ground)
    {
        var wall = SKColor.Parse("#fffaf4");
        var shade = SKColor.Parse("#e2dcea");
        var roof = SKColor.Parse("#8fa3c8");
        var roofDeep = SKColor.Parse("#6c80a8");
        Rect(c, new SKRect(x - 170, ground - 250, x + 170, ground), wall);
        Rect(c, new SKRect(x + 60, ground - 250, x + 170, ground), shade);
        Fill(c, $"M{x - 190},{ground - 246} L{x - 40},{ground - 400} L{x + 110},{ground - 246} Z", roof);
        Fill(c, $"M{x + 110},{ground - 246} L{x - 40},{ground - 400} L{x + 60},{ground - 400} L{x + 200},{ground - 246} Z", roofDeep);
        // The tower spans x - 110 to x + 10, so its centre line is x - 50. The spire, cross, bell
        // opening, door and round window all use that line and must move with it.
        Rect(c, new SKRect(x - 110, ground - 470, x + 10, ground - 240), wall);
        Rect(c, new SKRect(x - 20, ground - 470, x + 10, ground - 240), shade);
        Fill(c, $"M{x - 124},{ground - 466} L{x - 50},{ground - 690} L{x + 24},{ground - 466} Z", roof);
        Fill(c, $"M{x - 50},{ground - 690} L{x + 24},{ground - 466} H{x - 20} Z", roofDeep);
        Rect(c, new SKRect(x - 53, ground - 740, x - 47, ground - 680), Palette.GoldDeep);
        Rect(c, new SKRect(x - 68, ground - 724, x - 32, ground - 716), Palette.GoldDeep);
        Fill(c, $"M{x - 80},{ground - 330} V{ground - 380} C{x - 80},{ground - 420} {x - 20},{ground - 420} {x - 20},{ground - 380} V{ground - 330} Z", SKColor.Parse("#6c80a8"));
        Disc(c, x - 50, ground - 366, 12, Palette.GoldLight);
        Fill(c, $"M{x - 90},{ground} V{ground - 80} C{x - 90},{ground - 140} {x - 10},{ground - 140} {x - 10},{ground - 80} V{ground} Z", SKColor.Parse("#b9876a"));
        // The seam stops at 124 above the ground because the door's crown is at 0.25 × 80 + 0.75 ×
        // 140 = 125.
        Stroke(c, $"M{x - 50},{ground} V{ground - 124}", SKColor.Parse("#8a5e48"), 3);
        // The shaded part of the wall begins at x + 60, so the first window falls in the light and
        // the second in the shade.
        foreach (float wx in (ReadOnlySpan<float>)[40, 110])
        {
            Fill(c, $"M{x + wx - 18},{ground - 90} V{ground - 160} C{x + wx - 18},{ground - 190} {x + wx + 18},{ground - 190} {x + wx + 18},{ground - 160} V{ground - 90} Z", SKColor.Parse("#9fb6da"));
            Rect(c, new SKRect(x + wx - 2, ground - 180, x + wx + 2, ground - 90), wall);
        }

        Disc(c, x - 50, ground - 300, 28, SKColor.Parse("#f3a6c0"));
        Disc(c, x - 50, ground - 300, 12, Palette.GoldLight);
        using var spokes = Paints.Stroke(wall, 3);
        for (int i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees make a full turn, with the spokes ending on the rim of the
            // 28-unit disc.
            float a = MathF.PI * i / 4;
            c.DrawLine(x - 50, ground - 300, x - 50 + (28 * MathF.Cos(a)), ground - 300 + (28 * MathF.Sin(a)), spokes);
        }
    }

    private static void Cypresses(SKCanvas c)
    {
        foreach (var (x, h) in new[] { (640f, 300f), (700f, 380f), (770f, 320f), (980f, 420f), (1050f, 340f) })
        {
            Fill(c, $"M{x},{1170 - h} C{x + 40},{1170 - (h * 0.6f)} {x + 44},{1150} {x + 30},{1170} H{x - 30} C{x - 44},{1150} {x - 40},{1170 - (h * 0.6f)} {x},{1170 - h} Z", SKColor.Parse("#5f9a66"));
            // This repeats the right-hand curve of the tree above in a darker green, so a change
            // to one outline needs the same change in the other.
            Fill(c, $"M{x},{1170 - h} C{x + 40},{1170 - (h * 0.6f)} {x + 44},{1150} {x + 30},{1170} H{x + 4} Z", SKColor.Parse("#4b8256"));
        }
    }

    private static void RoseArch(SKCanvas c)
    {
        var white = SKColor.Parse("#fffaf6");
        var line = SKColor.Parse("#c9b4c2");
        // The path is left open and stroked three times. The 46-wide stroke under the 38-wide one
        // leaves an outline of 4 on each side.
        using var arch = SKPath.ParseSvgPathData("M110,1420 V700 C110,380 970,380 970,700 V1420");
        using (var outer = Paints.Stroke(line, 46))
            c.DrawPath(arch, outer);
        using (var inner = Paints.Stroke(white, 38))
            c.DrawPath(arch, inner);
        using (var lattice = Paints.Stroke(line, 3, 0.8f))
        {
            lattice.PathEffect = SKPathEffect.CreateDash([10, 26], 0);
            c.DrawPath(arch, lattice);
        }

        // Roses and leaves climb the arch, thickest at its crown and its feet.
        using var measure = new SKPathMeasure(arch);
        float length = measure.Length;
        var pink = Tones(SKColor.Parse("#f07aa6"));
        var blush = Tones(SKColor.Parse("#fbe4ec"));
        var deep = Tones(SKColor.Parse("#d94f86"));
        for (int i = 0; i < 104; i++)
        {
            // Dividing by 103, one less than the count, makes the first and last places fall
            // exactly on the two feet.
            float t = i / 103f;
            measure.GetPositionAndTangent(length * t, out var p, out var tan);
            float side = Scatter.Hash(i, 5) - 0.5f;
            // Turning the tangent a quarter gives the direction across the arch, so side moves the
            // flower off the centre line and not along it.
            var at = new SKPoint(p.X - (tan.Y * side * 50), p.Y + (tan.X * side * 50));
            // The cosine peaks at t 0, 0.5 and 1 and vanishes at 0.25 and 0.75. Bloom is therefore
            // 1.2 at the feet and crown and 0.6 between, which makes roses of size 21.6 down to
            // 10.8.
            float bloom = 0.6f + (0.6f * MathF.Abs(MathF.Cos(MathF.PI * t * 2)));
            Ornaments.Leaf(c, at, 44, Scatter.Hash(i, 9) * 360, SKColor.Parse("#6fa864"), SKColor.Parse("#3f6e46"));
            // Each place has a leaf, but every third, such as 2 and 5, gets no rose, leaving 70
            // roses on 104 leaves. Remainders 0 and 3 by four are both blush, so that colour comes
            // up most.
            if (i % 3 != 2)
                Ornaments.Rose(c, at, 18 * bloom, i % 4 == 0 ? blush : (i % 4 == 1 ? pink : (i % 4 == 2 ? deep : blush)));
        }

        // The feet go on after the flowers, so they cover the lower part of the roses that sit at
        // the arch's ends at y 1420.
        foreach (float x in (ReadOnlySpan<float>)[110, 970])
        {
            Fill(c, $"M{x - 46},1420 H{x + 46} V1460 H{x - 46} Z", white);
            Rect(c, new SKRect(x - 46, 1452, x + 46, 1460), line);
        }
    }
}
