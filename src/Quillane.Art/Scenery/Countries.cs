/*
 * Paints one round medallion per country. Of returns a painter that looks up its row in All, lays
 * down a gold rim, clips to the circle inside it, paints the sky and then the landmark, and
 * finally lifts the clip to draw the lines that cover the clip's edge. The landmark painters work
 * in the coordinates of Bounds and may run past the circle, since the clip trims them. They share
 * no changing state, but within each one the order of calls matters: shapes are layered from back
 * to front, usually a light shape with a darker one over its right side.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>The road map's country medallions: a landmark of each country under its own sky, in a gold rim.</summary>
internal static class Countries
{
    /// <summary>The area of a medallion.</summary>
    public static readonly SKRect Bounds = new(0, 0, 256, 256);

    /// <summary>The countries in road-map order, each with its sky and the painter of its landmark.</summary>
    public static readonly (string Name, string SkyTop, string SkyLow, Action<SKCanvas> Landmark)[] All =
    [
        ("uk", "#7fa8d8", "#d8e6f4", BigBen),
        ("turkey", "#f5a878", "#ffe6c4", Balloons),
        ("germany", "#8ec4ec", "#e4f2fb", Castle),
        ("france", "#f4a6c0", "#ffe8ee", Eiffel),
        ("india", "#f6b07a", "#fff0d8", TajMahal),
        ("pakistan", "#9ad0c0", "#eef8f0", Badshahi),
        ("srilanka", "#7cc8d8", "#e0f6f4", Sigiriya),
        ("bangladesh", "#9cd69a", "#eaf7e4", ShaheedMinar),
        ("brazil", "#6cc0e8", "#dff4fb", Redeemer),
        ("usa", "#9ab4e4", "#eef2fb", Liberty),
        ("mexico", "#f2c86a", "#fff4d0", ChichenItza),
    ];

    /// <summary>
    /// Centre of the medallion and radius of its picture. The rim adds 18, so it reaches 122 from
    /// the centre and spans 6 to 250 in the 256 box; a larger R would push the rim or its lip past
    /// Bounds.
    /// </summary>
    private const float X = 128, Y = 128, R = 104;

    /// <summary>
    /// The index is used when the returned painter runs, not when Of is called, so an index outside
    /// All throws at paint time. It must lie between 0 and the last row of All.
    /// </summary>
    public static Action<SKCanvas> Of(int index) => c =>
    {
        var (_, top, low, landmark) = All[index];
        using var b = new SKPathBuilder();
        b.AddCircle(X, Y, R, SKPathDirection.Clockwise);
        using var disc = b.Detach();
        // Drawn first and 5 lower than the rim, so that just a thin crescent of it shows below,
        // down to 255.
        using (var lip = Paints.Fill(Metals.Gold.Line, 0.7f))
            c.DrawCircle(X, Y + 5, R + 18, lip);
        // The box handed to the metal is the rim circle's own bounds, 6 to 250. The rim is a full
        // disc, and the clipped sky later covers its middle.
        using (var rim = Paints.Fill(Paints.Metal(Metals.Gold, new SKRect(X - R - 18, Y - R - 18, X + R + 18, Y + R + 18))))
            c.DrawCircle(X, Y, R + 18, rim);
        using (var rimLine = Paints.Stroke(Metals.Gold.Line, 3))
            c.DrawCircle(X, Y, R + 18, rimLine);
        // The clip must end before the inner lines are drawn: the dark line below is 4 wide on
        // radius 104, so its outer half would be cut off.
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        // The sky runs from 24 to 232, the top and bottom of the clipped circle, so both of its
        // colours are seen in full.
        SceneKit.Sky(c, Y - R, Y + R, SKColor.Parse(top), SKColor.Parse(low));
        SceneKit.Disc(c, 90, 80, 60, SKColors.White, 0.25f);
        // Painted after the sky and the pale disc, which therefore lie behind it, and still under
        // the clip.
        landmark(c);
        c.Restore();
        using (var inner = Paints.Stroke(Metals.Gold.Line, 4))
            c.DrawCircle(X, Y, R, inner);
        // Radius 113 is the middle of the gold band between 104 and 122.
        using (var light = Paints.Stroke(Metals.Gold.Light, 2.5f, 0.9f))
            c.DrawCircle(X, Y, R + 9, light);
        Shine.Glint(c, new SKPoint(52, 54), 14);
    };

    /// <summary>
    /// Landmarks give colours as hex text, which is parsed on each call; text that is not a colour
    /// throws while painting.
    /// </summary>
    private static void Fill(SKCanvas c, string svg, string colour, float opacity = 1) => SceneKit.Fill(c, svg, SKColor.Parse(colour), opacity);

    private static void Stroke(SKCanvas c, string svg, string colour, float width) => SceneKit.Stroke(c, svg, SKColor.Parse(colour), width);

    /// <summary>
    /// A low mound down to the bottom of the box. The y is its height at the left and right edges;
    /// the curve's two control points lie 14 higher, which lifts the middle by three quarters of
    /// that, so the default 200 crests at 189.5.
    /// </summary>
    private static void Ground(SKCanvas c, string colour, float y = 200) =>
        Fill(c, $"M0,{y} C60,{y - 14} 190,{y - 14} 256,{y} V256 H0 Z", colour);

    /// <summary>
    /// The ground comes last here: the tower runs down to 236, and the mound, cresting at 215.5,
    /// hides its foot and the lower ends of the slits.
    /// </summary>
    private static void BigBen(SKCanvas c)
    {
        Fill(c, "M40,210 H92 V150 H40 Z M170,210 H222 V160 H170 Z", "#b8a8c8");
        Fill(c, "M104,236 V92 H152 V236 Z", "#e2b676");
        Fill(c, "M130,236 V92 H152 V236 Z", "#c4925a");
        Fill(c, "M98,92 H158 V82 H98 Z", "#9a6a3a");
        Fill(c, "M102,82 L128,26 L154,82 Z", "#5a6a8a");
        Fill(c, "M128,26 L154,82 H136 Z", "#44506e");
        Stroke(c, "M128,26 V12", "#44506e", 3);
        SceneKit.Disc(c, 128, 116, 17, SKColor.Parse("#fff8e6"));
        using (var rim = Paints.Stroke(SKColor.Parse("#9a6a3a"), 3))
            c.DrawCircle(128, 116, 17, rim);
        // The hands start at the dial's centre: one goes 12 straight up, the other about 10 to the
        // lower right, close to four o'clock. Both stay inside the dial's radius of 17.
        Stroke(c, "M128,116 V104 M128,116 L137,120", "#5a3a20", 2.5f);
        // Five slits, 4 wide and 8 apart, start at x 110, 118, 126, 134 and 142, inside the
        // tower's 104 to 152.
        for (int i = 0; i < 5; i++)
            Fill(c, $"M{110 + (i * 8)},150 h4 v70 h-4 Z", "#b98a52");
        Ground(c, "#7ab070", 226);
    }

    private static void Balloons(SKCanvas c)
    {
        // Each row is a centre, a scale and two colours; every offset below is multiplied by the
        // scale. The first balloon, at (80, 80) with scale 0.8, runs from 48 to 112, with its
        // basket from 120 to 128.
        foreach (var (x, y, s, a, b) in new[] { (80f, 80f, 0.8f, "#e84c6a", "#ffd36a"), (172f, 64f, 1f, "#5aa5ea", "#fff0c4"), (140f, 130f, 0.6f, "#f7a21b", "#e84c6a") })
        {
            Fill(c, $"M{x},{y + (40 * s)} C{x - (44 * s)},{y + (10 * s)} {x - (36 * s)},{y - (40 * s)} {x},{y - (40 * s)} C{x + (36 * s)},{y - (40 * s)} {x + (44 * s)},{y + (10 * s)} {x},{y + (40 * s)} Z", a);
            // Shares the top and bottom points of the shape before it but bulges less, which
            // leaves a stripe down the middle.
            Fill(c, $"M{x},{y + (40 * s)} C{x - (14 * s)},{y + (10 * s)} {x - (12 * s)},{y - (40 * s)} {x},{y - (40 * s)} C{x + (12 * s)},{y - (40 * s)} {x + (14 * s)},{y + (10 * s)} {x},{y + (40 * s)} Z", b);
            Fill(c, $"M{x - (8 * s)},{y + (50 * s)} h{16 * s} v{10 * s} h{-16 * s} Z", "#8a5a36");
            Stroke(c, $"M{x - (8 * s)},{y + (50 * s)} L{x - (6 * s)},{y + (40 * s)} M{x + (8 * s)},{y + (50 * s)} L{x + (6 * s)},{y + (40 * s)}", "#8a5a36", 1.5f);
        }

        // Each pair is a rock's middle and its height, with the tip at 232 less the height: 70
        // gives 162. The middles are 38 to 46 apart and each base is 52 wide, so neighbours
        // overlap. The bases end at 240, below the circle's lowest point at 232, so their flat
        // edge is not seen.
        foreach (var (x, h) in new[] { (50f, 70f), (92f, 96f), (130f, 60f), (176f, 86f), (214f, 66f) })
        {
            Fill(c, $"M{x - 26},240 C{x - 20},{240 - h} {x - 10},{236 - h} {x},{232 - h} C{x + 10},{236 - h} {x + 20},{240 - h} {x + 26},240 Z", "#e6b488");
            Fill(c, $"M{x},{232 - h} C{x + 10},{236 - h} {x + 20},{240 - h} {x + 26},240 H{x + 4} Z", "#c48a60");
            SceneKit.Disc(c, x, 230 - h, 10, SKColor.Parse("#b07a52"));
        }
    }

    private static void Castle(SKCanvas c)
    {
        Fill(c, "M0,236 C40,170 90,176 128,186 C170,176 220,170 256,236 Z", "#6aa064");
        Fill(c, "M70,186 V120 H186 V186 Z", "#fbf7f2");
        Fill(c, "M150,186 V120 H186 V186 Z", "#e2dce6");
        // Each row is a tower's middle, the height of its wall top and half its width. The roof
        // overhangs by 3 on each side and rises three half-widths: the first tower, at 78 with top
        // 96 and half-width 14, spans 64 to 92 and its tip is at 54. Later rows overlap earlier
        // ones, which puts the two thin towers in front.
        foreach (var (x, top, w) in new[] { (78f, 96f, 14f), (128f, 60f, 18f), (182f, 90f, 14f), (104f, 100f, 10f), (156f, 96f, 10f) })
        {
            Fill(c, $"M{x - w},186 V{top} H{x + w} V186 Z", "#fbf7f2");
            Fill(c, $"M{x + (w * 0.3f)},186 V{top} H{x + w} V186 Z", "#e2dce6");
            Fill(c, $"M{x - w - 3},{top} L{x},{top - (w * 3)} L{x + w + 3},{top} Z", "#4a78c0");
            Fill(c, $"M{x},{top - (w * 3)} L{x + w + 3},{top} H{x + 2} Z", "#345a98");
            Fill(c, $"M{x - 3},{top + 14} h6 v12 h-6 Z", "#5a6a8a");
        }

        for (int i = 0; i < 5; i++)
            Fill(c, $"M{86 + (i * 20)},140 h8 v14 h-8 Z", "#5a6a8a");
        Fill(c, "M0,256 V220 C60,206 200,206 256,220 V256 Z", "#4e8a50");
    }

    private static void Eiffel(SKCanvas c)
    {
        Ground(c, "#8cc27a", 218);
        // The arch between the legs is part of the outline, topping out at 184, so the ground
        // painted before it shows through.
        Fill(c, "M128,22 L136,80 L150,140 L176,226 H156 C150,196 140,184 128,184 C116,184 106,196 100,226 H80 L106,140 L120,80 Z", "#7a5a6e");
        Fill(c, "M128,22 L136,80 L150,140 L176,226 H166 L142,140 L130,80 Z", "#5a3e52");
        Fill(c, "M100,140 H156 V150 H100 Z M114,80 H142 V88 H114 Z", "#5a3e52");
        using var lattice = Paints.Stroke(SKColor.Parse("#ffe6ee"), 1.5f, 0.55f);
        // Each crossing line is 4 wider than the one above, from 16 at the top to 36 at the sixth,
        // following the spread of the tower.
        for (int i = 0; i < 6; i++)
        {
            float y = 96 + (i * 10);
            c.DrawLine(120 - (i * 2), y, 136 + (i * 2), y + 8, lattice);
        }

        Stroke(c, "M128,22 V8", "#5a3e52", 3);
    }

    private static void TajMahal(SKCanvas c)
    {
        Fill(c, "M0,206 H256 V256 H0 Z", "#9ac88a");
        // The pool widens from 32 at the back to 84 at the front, which makes it seem to lie flat.
        Fill(c, "M112,210 H144 L170,256 H86 Z", "#7ab8d8");
        Fill(c, "M70,204 V140 H186 V204 Z", "#fffaf4");
        Fill(c, "M148,204 V140 H186 V204 Z", "#ecdfe4");
        Fill(c, "M128,62 C160,62 172,96 164,140 H92 C84,96 96,62 128,62 Z", "#fffaf4");
        Fill(c, "M128,62 C160,62 172,96 164,140 H140 C146,100 140,72 128,62 Z", "#ecdfe4");
        Fill(c, "M126,62 V44 h4 v18 Z", "#c8a050");
        Fill(c, "M112,204 V168 C112,150 144,150 144,168 V204 Z", "#c8b0c8");
        // The cast gives the bracketed list a type, which foreach needs. Both minarets are drawn
        // from one middle: 46 gives a shaft from 40 to 52 under a cap from 37 to 55.
        foreach (float x in (ReadOnlySpan<float>)[46, 210])
        {
            Fill(c, $"M{x - 6},204 V112 H{x + 6} V204 Z", "#fffaf4");
            Fill(c, $"M{x - 9},112 C{x - 9},98 {x + 9},98 {x + 9},112 Z", "#fffaf4");
        }

        foreach (float x in (ReadOnlySpan<float>)[90, 166])
            Fill(c, $"M{x - 12},140 C{x - 12},122 {x + 12},122 {x + 12},140 Z", "#fffaf4");
    }

    private static void Badshahi(SKCanvas c)
    {
        Fill(c, "M0,212 H256 V256 H0 Z", "#d9b48a");
        Fill(c, "M56,212 V130 H200 V212 Z", "#c0583e");
        Fill(c, "M160,212 V130 H200 V212 Z", "#9a4230");
        Fill(c, "M104,212 V160 C104,136 152,136 152,160 V212 Z", "#fbe6d6");
        Fill(c, "M112,212 V166 C112,148 144,148 144,166 V212 Z", "#7a2a1e");
        // Each pair is a dome's middle and half-width. All stand on the roof line at 130, and the
        // large one comes first so that the two small ones overlap it in front.
        foreach (var (x, r) in new[] { (128f, 34f), (80f, 22f), (176f, 22f) })
        {
            Fill(c, $"M{x - r},130 C{x - r},{130 - (r * 1.5f)} {x + r},{130 - (r * 1.5f)} {x + r},130 Z", "#fffaf4");
            Fill(c, $"M{x + (r * 0.2f)},130 C{x + (r * 0.3f)},{130 - (r * 1.3f)} {x + r},{130 - (r * 1.2f)} {x + r},130 Z", "#e6dae0");
            Fill(c, $"M{x - 2},{130 - (r * 1.3f)} v-12 h4 v12 Z", "#c8a050");
        }

        // At x 34 the circle shows heights from about 84 to 172, so the feet of these towers at
        // 212 fall outside it.
        foreach (float x in (ReadOnlySpan<float>)[34, 222])
        {
            Fill(c, $"M{x - 8},212 V96 H{x + 8} V212 Z", "#c0583e");
            Fill(c, $"M{x - 12},96 H{x + 12} V88 H{x - 12} Z", "#fbe6d6");
            Fill(c, $"M{x - 10},88 C{x - 10},74 {x + 10},74 {x + 10},88 Z", "#fffaf4");
        }
    }

    private static void Sigiriya(SKCanvas c)
    {
        Fill(c, "M60,210 C66,150 74,100 96,78 C120,66 150,66 170,76 C190,96 196,150 200,210 Z", "#b0704e");
        Fill(c, "M150,70 C176,80 192,120 200,210 H160 C170,150 164,100 150,70 Z", "#8a5238");
        Fill(c, "M92,80 C120,66 150,66 172,78 C150,72 116,72 92,80 Z", "#5a8a48");
        Stroke(c, "M84,130 C110,120 150,120 186,130 M72,170 C110,160 160,160 196,170", "#8a5238", 2.5f);
        // Sixteen treetops 17 apart and 44 across overlap into one hedge in front of the rock's
        // foot. Heights cycle through 206, 200 and 194 while colours alternate, so the pattern
        // repeats after six.
        for (int i = 0; i < 16; i++)
        {
            float x = (i * 17) + 4;
            SceneKit.Disc(c, x, 206 - (i % 3 * 6), 22, SKColor.Parse(i % 2 == 0 ? "#3f7a4e" : "#4f8a58"));
        }

        Fill(c, "M0,226 H256 V256 H0 Z", "#3f7a4e");
    }

    private static void ShaheedMinar(SKCanvas c)
    {
        SceneKit.Disc(c, 128, 104, 50, SKColor.Parse("#e0283c"));
        Fill(c, "M0,204 H256 V256 H0 Z", "#3f8a4e");
        Fill(c, "M40,200 H216 V214 H40 Z", "#f2ece6");
        // Each row is a frame's middle, height and width: the first, at 70, has posts at 59 and 81
        // rising from 200 to 130.
        foreach (var (x, h, w) in new[] { (70f, 70f, 22f), (100f, 90f, 24f), (156f, 90f, 24f), (186f, 70f, 22f) })
        {
            Stroke(c, $"M{x - (w / 2)},200 V{200 - h} M{x + (w / 2)},200 V{200 - h} M{x - (w / 2)},{200 - h} H{x + (w / 2)}", "#fffaf6", 5);
        }

        Stroke(c, "M110,200 V100 M146,200 V100 M110,100 L98,74 L136,64 L146,100", "#fffaf6", 7);
        Stroke(c, "M116,100 L108,80 L132,74", "#fffaf6", 3);
    }

    private static void Redeemer(SKCanvas c)
    {
        Fill(c, "M0,206 C40,196 90,200 128,206 C170,200 220,196 256,206 V256 H0 Z", "#4aa0c8");
        Fill(c, "M60,214 C80,150 110,120 128,112 C146,120 176,150 196,214 Z", "#4f8a58");
        Fill(c, "M128,112 C146,120 176,150 196,214 H150 C150,170 140,130 128,112 Z", "#3a6e48");
        Fill(c, "M122,118 V74 H134 V118 Z", "#f2ece6");
        Fill(c, "M76,72 H180 V82 H76 Z", "#f2ece6");
        Fill(c, "M118,82 H138 L136,120 H120 Z", "#e6dcd6");
        SceneKit.Disc(c, 128, 64, 9, SKColor.Parse("#f2ece6"));
        // One translucent shape shades the right half of body and arms together, so it must follow
        // both.
        Fill(c, "M128,74 H134 V118 H128 Z M128,72 H180 V82 H128 Z", "#d8ccc6", 0.6f);
    }

    private static void Liberty(SKCanvas c)
    {
        Fill(c, "M0,214 H256 V256 H0 Z", "#5a90c8");
        Fill(c, "M96,214 V188 H160 V214 Z", "#c8b8a8");
        Fill(c, "M104,188 V170 H152 V188 Z", "#b0a090");
        Fill(c, "M112,170 C110,140 114,110 120,96 H140 C146,110 150,140 146,170 Z", "#5fb3a0");
        Fill(c, "M132,96 H140 C146,110 150,140 146,170 H134 Z", "#3f8e7c");
        Fill(c, "M138,100 L150,62 L158,64 L146,104 Z", "#5fb3a0");
        Fill(c, "M146,62 L162,64 L160,54 L148,52 Z", "#3f8e7c");
        // The glow goes under the flame, which keeps its solid colour.
        SceneKit.Disc(c, 156, 44, 12, SKColor.Parse("#ffd36a"), 0.6f);
        Fill(c, "M156,32 C164,40 162,50 156,52 C150,50 148,40 156,32 Z", "#ffb020");
        SceneKit.Disc(c, 128, 88, 11, SKColor.Parse("#5fb3a0"));
        Stroke(c, "M118,80 L110,70 M124,76 L122,64 M132,76 L136,64 M138,80 L146,72", "#5fb3a0", 3);
        Fill(c, "M112,130 L100,138 L104,150 L116,140 Z", "#3f8e7c");
    }

    private static void ChichenItza(SKCanvas c)
    {
        Fill(c, "M0,206 H256 V256 H0 Z", "#8ab86a");
        // Each tier is 20 high and its half-width shrinks by 14. The sides lean in by 8, so the
        // first tier's top starts at 40 and the second tier's foot at 46, leaving a ledge of 6.
        // The fifth tier ends at 106, where the temple stands; changing the count or step means
        // moving the temple and the stair.
        for (int i = 0; i < 5; i++)
        {
            float w = 96 - (i * 14), y = 206 - (i * 20);
            Fill(c, $"M{128 - w},{y} L{128 - w + 8},{y - 20} H{128 + w - 8} L{128 + w},{y} Z", i % 2 == 0 ? "#e6c08a" : "#d8ae78");
            Fill(c, $"M{128 + w - 30},{y} V{y - 20} H{128 + w - 8} L{128 + w},{y} Z", "#b8885a", 0.7f);
        }

        Fill(c, "M116,206 L120,106 H136 L140,206 Z", "#c89a6a");
        for (int i = 0; i < 8; i++)
            Fill(c, $"M118,{196 - (i * 12)} h20 v3 h-20 Z", "#9a6a40");
        Fill(c, "M100,106 V78 H156 V106 Z", "#e6c08a");
        Fill(c, "M140,106 V78 H156 V106 Z", "#b8885a");
        Fill(c, "M120,106 V88 H136 V106 Z", "#6a4a30");
        Fill(c, "M96,80 H160 V72 H96 Z", "#c89a6a");
    }
}
