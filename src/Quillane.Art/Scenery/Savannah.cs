/*
 * Paints one fixed 1080 by 1920 sunset on the caller's canvas, each layer over the last. Paint
 * goes from sky and sun through mountain, plain and far animals to the near trees, grass, deck and
 * lanterns, and the helpers share only the canvas and the constants below. Distance is shown by a
 * higher ground line and a smaller scale, both passed in by Paint. Deck narrows the canvas clip
 * for a while and restores it before returning, so the lanterns drawn next are not cut to the
 * runner.
 */
using SkiaSharp;
using static Quillane.Art.Scenery.SceneKit;

namespace Quillane.Art.Scenery;

/// <summary>The savannah at sunset: a great low sun, a far mountain, acacias and giraffes against the glow, and a
/// wooden deck laid with a kente runner.</summary>
internal static class Savannah
{
    /// <summary>
    /// The deck's far edge and the foot of the plain. The near acacias and the lanterns are placed
    /// by plain numbers, so they do not move with it.
    /// </summary>
    private const float Floor = 1300;
    private const float Horizon = 1150;
    private static readonly SKColor Silhouette = SKColor.Parse("#3e1a3c");

    public static void Paint(SKCanvas c)
    {
        Sky(c, 0, Horizon, SKColor.Parse("#4a2f6e"), SKColor.Parse("#b24a7c"), SKColor.Parse("#f0785e"), SKColor.Parse("#ffc46e"));
        Glow(c, 560, 900, 560, SKColor.Parse("#ffe08a"), 0.7f);
        Disc(c, 560, 900, 170, SKColor.Parse("#ffe7a0"));
        Disc(c, 560, 900, 142, SKColor.Parse("#fff2c4"));
        // Haze bars across the sun, thicker as they go down. They run from 380 to 740, 10 past the
        // disc on each side.
        foreach (var (y, h) in new[] { (860f, 8f), (900f, 10f), (945f, 12f) })
            Rect(c, new SKRect(380, y, 740, y + h), SKColor.Parse("#f0906a"), 0.5f);
        // Drawn after the sun so that the ridge hides its lower part; the base sits at 1150, the
        // value of Horizon.
        Fill(c, "M0,1150 L180,1010 L260,1040 L420,930 C450,910 480,910 510,930 L700,1060 L820,1020 L1080,1120 V1150 Z", SKColor.Parse("#9a4a70"));
        Fill(c, "M420,930 C450,910 480,910 510,930 L540,952 L500,944 L470,962 L440,946 L400,946 Z", SKColor.Parse("#f6d0d8"), 0.8f);
        Rect(c, new SKRect(0, Horizon, W, Floor), SKColor.Parse("#c2603e"));
        // The bumps start and end at 1160, so slivers of the plain show between them at the
        // horizon.
        Treeline(c, Horizon + 10, 30, 41, SKColor.Parse("#a64c3a"), Floor);
        Acacia(c, 830, 1170, 0.6f);
        Giraffe(c, 700, 1168, 0.55f);
        Giraffe(c, 760, 1172, 0.45f);
        Birds(c);
        // The near trees come after the far ones and the birds, and before the grass, which hides
        // their feet. Their crowns run off the canvas sides.
        Acacia(c, 150, 1290, 1.25f);
        Acacia(c, 1010, 1300, 0.95f);
        Grass(c, Floor - 30);
        Deck(c);
        Lantern(c, 120, 1420);
        Lantern(c, 960, 1420);
    }

    /// <summary>
    /// Every offset is multiplied by s, so the trunk's foot stays at (x, ground) at any size. At
    /// 0.6 the crown reaches from x - 156 to x + 168. The three fills share one colour and merge
    /// into a single shape.
    /// </summary>
    private static void Acacia(SKCanvas c, float x, float ground, float s)
    {
        Fill(c, $"M{x - (10 * s)},{ground} C{x - (8 * s)},{ground - (120 * s)} {x - (30 * s)},{ground - (200 * s)} {x - (110 * s)},{ground - (260 * s)} L{x - (100 * s)},{ground - (270 * s)} C{x - (40 * s)},{ground - (230 * s)} {x - (4 * s)},{ground - (200 * s)} {x + (4 * s)},{ground - (170 * s)} C{x + (20 * s)},{ground - (220 * s)} {x + (70 * s)},{ground - (260 * s)} {x + (130 * s)},{ground - (280 * s)} L{x + (136 * s)},{ground - (270 * s)} C{x + (70 * s)},{ground - (240 * s)} {x + (20 * s)},{ground - (180 * s)} {x + (14 * s)},{ground} Z", Silhouette);
        Fill(c, $"M{x - (260 * s)},{ground - (270 * s)} C{x - (200 * s)},{ground - (340 * s)} {x + (200 * s)},{ground - (360 * s)} {x + (280 * s)},{ground - (280 * s)} C{x + (200 * s)},{ground - (250 * s)} {x - (180 * s)},{ground - (240 * s)} {x - (260 * s)},{ground - (270 * s)} Z", Silhouette);
        Fill(c, $"M{x - (180 * s)},{ground - (300 * s)} C{x - (120 * s)},{ground - (360 * s)} {x + (100 * s)},{ground - (370 * s)} {x + (180 * s)},{ground - (310 * s)} Z", Silhouette);
    }

    private static void Giraffe(SKCanvas c, float x, float ground, float s)
    {
        // One closed outline facing right, with the head at x + 96s; at scale 0.55 it stands about
        // 137 tall.
        Fill(c, $"M{x - (40 * s)},{ground} L{x - (36 * s)},{ground - (90 * s)} C{x - (40 * s)},{ground - (120 * s)} {x + (30 * s)},{ground - (130 * s)} {x + (40 * s)},{ground - (110 * s)} L{x + (70 * s)},{ground - (250 * s)} L{x + (96 * s)},{ground - (248 * s)} L{x + (92 * s)},{ground - (232 * s)} L{x + (78 * s)},{ground - (230 * s)} L{x + (52 * s)},{ground - (100 * s)} L{x + (44 * s)},{ground} H{x + (34 * s)} L{x + (30 * s)},{ground - (70 * s)} L{x - (24 * s)},{ground - (76 * s)} L{x - (30 * s)},{ground} Z", Silhouette);
    }

    private static void Birds(SKCanvas c)
    {
        foreach (var (x, y, s) in new[] { (300f, 520f, 1f), (360f, 480f, 0.8f), (410f, 540f, 0.7f), (720f, 420f, 0.9f) })
            Stroke(c, $"M{x - (24 * s)},{y - (8 * s)} Q{x - (10 * s)},{y - (14 * s)} {x},{y} Q{x + (10 * s)},{y - (14 * s)} {x + (24 * s)},{y - (8 * s)}", Silhouette, 4);
    }

    private static void Grass(SKCanvas c, float y)
    {
        for (int i = 0; i < 90; i++)
        {
            float x = i * 12.2f;
            // Blades are rooted at y + 40, which is 1310 here, so the deck drawn later trims their
            // lowest 10. A hash of 0 gives a height of 30 and 1 gives 70.
            float h = 30 + (40 * Brushes.Scatter.Hash(i, 4));
            Stroke(c, $"M{x},{y + 40} Q{x + 4},{y + 20} {x + 10},{y + 40 - h}", SKColor.Parse("#8a3a30"), 4);
        }
    }

    private static void Deck(SKCanvas c)
    {
        Rect(c, new SKRect(0, Floor, W, H), SKColor.Parse("#b77a4e"));
        for (int i = 0; i < 14; i++)
        {
            float t0 = i / 14f, t1 = (i + 0.08f) / 14f;
            // Squared steps widen the planks toward the viewer. The extra 2 keeps the far seams
            // visible: the first is about 2 thick, the last nearly 9.
            float y0 = Floor + ((H - Floor) * t0 * t0), y1 = Floor + ((H - Floor) * t1 * t1) + 2;
            Rect(c, new SKRect(0, y0, W, y1), SKColor.Parse("#7e4a2c"));
        }

        // Covers the first two seams, which crowd within 6 of the edge.
        Rect(c, new SKRect(0, Floor, W, Floor + 14), SKColor.Parse("#d9a070"));
        using var runner = SKPath.ParseSvgPathData($"M380,{Floor} H700 L970,{H} H110 Z");
        Fill(c, runner, SKColor.Parse("#f2b72a"));
        c.Save();
        // The bands below are drawn across the full width, and this clip cuts them to the runner's
        // slanting sides.
        c.ClipPath(runner, SKClipOperation.Intersect, true);

        // Kente: bands of green, red and black across, and narrow blocks along, as the strips are woven.
        SKColor[] bands = [SKColor.Parse("#1f8a4c"), SKColor.Parse("#c8282e"), SKColor.Parse("#1c1410"), SKColor.Parse("#c8282e"), SKColor.Parse("#1f8a4c")];
        for (int i = 0; i < 16; i++)
        {
            // Each band takes 0.45 of its step and the gold beneath fills the rest. The last runs
            // from about 1845 to 1878.
            float t0 = i / 16f, t1 = (i + 0.45f) / 16f;
            float y0 = Floor + ((H - Floor) * t0 * t0), y1 = Floor + ((H - Floor) * t1 * t1);
            // The five colours read the same both ways, so each repeat sets green next to green.
            Rect(c, new SKRect(0, y0, W, y1), bands[i % bands.Length]);
            float mid = (y0 + y1) / 2, thin = (y1 - y0) * 0.18f;
            Rect(c, new SKRect(0, mid - thin, W, mid + thin), SKColor.Parse("#f2b72a"));
        }

        for (int k = -3; k <= 3; k++)
            Stroke(c, $"M{540 + (k * 46)},{Floor} L{540 + (k * 124)},{H}", SKColor.Parse("#1c1410"), 6, 0.7f);
        c.Restore();
        // Waits for Restore, since the clip would cut away the outer half of each edge line.
        Stroke(c, $"M380,{Floor} L110,{H} M700,{Floor} L970,{H}", SKColor.Parse("#5c2e16"), 8);
    }

    /// <summary>
    /// Here y is a reference point on the post, not its foot: the lamp centres on y - 300 and the
    /// post ends at y + 200. With 1420 the foot is at 1620, on the deck, so Deck has to run first.
    /// </summary>
    private static void Lantern(SKCanvas c, float x, float y)
    {
        Rect(c, new SKRect(x - 6, y - 260, x + 6, y + 200), SKColor.Parse("#5c2e16"));
        Disc(c, x, y - 300, 90, SKColor.Parse("#ffc46e"), 0.25f);
        // Overlaps the wider disc, so the halo brightens inward: 0.25 and 0.35 together cover
        // about 0.51.
        Disc(c, x, y - 300, 50, SKColor.Parse("#ffd98a"), 0.35f);
        Fill(c, $"M{x - 30},{y - 330} H{x + 30} L{x + 22},{y - 262} H{x - 22} Z", SKColor.Parse("#fff0b8"));
        Fill(c, $"M{x - 36},{y - 340} H{x + 36} L{x + 26},{y - 356} H{x - 26} Z", SKColor.Parse("#5c2e16"));
        Fill(c, $"M{x - 26},{y - 262} H{x + 26} V{y - 250} H{x - 26} Z", SKColor.Parse("#5c2e16"));
        Disc(c, x, y - 298, 12, SKColor.Parse("#ff9a2a"));
    }
}
