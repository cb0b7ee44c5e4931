/*
 * Paints a round portrait from a short description of a person's looks. Of wraps a Look in a
 * drawing action, and Paint runs when that action gets a canvas: it turns the colour strings into
 * tones, clips to a disc and builds the person from back to front. BackHair comes before the
 * shoulders and head, FrontHair after the face, so one hairstyle can lie on both sides of the
 * head. Save and Restore keep the clip within one portrait.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>The players' round portraits: young women and men of many looks, softly shaded, smiling.</summary>
internal static class Avatars
{
    /// <summary>The area of a portrait; the face sits in the circle of radius 104 round its middle.</summary>
    public static readonly SKRect Bounds = new(0, 0, 256, 256);

    /// <summary>
    /// FrontHair has a case for every style, while BackHair has none for Bob, Short, Quiff, Curls
    /// and Buzz. Neither switch has a default, so a new value draws no hair until it gets a case.
    /// </summary>
    public enum Hair
    {
        Long,
        Bob,
        Afro,
        Bun,
        Braids,
        Waves,
        Scarf,
        Short,
        Quiff,
        Curls,
        Buzz,
        Ponytail,
    }

    /// <summary>One portrait: skin, hair and its colour, the top they wear and the ground behind them.</summary>
    public readonly record struct Look(string Skin, Hair Hair, string HairColour, string Top, string Ground, bool Man = false, bool Beard = false, bool Glasses = false);

    /// <summary>
    /// Flags left out are false, giving a woman with neither beard nor glasses. For Hair.Scarf the
    /// hair colour dyes the cloth, and the eyebrows take their shade from it as well.
    /// </summary>
    public static readonly Look[] All =
    [
        new("#f6d2bc", Hair.Long, "#a8683a", "#f48fb1", "#fde3ec"),
        new("#c98b62", Hair.Scarf, "#7a2f5c", "#f2b441", "#fff0d4"),
        new("#8a5a3c", Hair.Afro, "#2e1a12", "#2fb39a", "#dff5ee"),
        new("#f3d6c4", Hair.Short, "#5a3a22", "#5a9be0", "#e2eefb", Man: true),
        new("#e0a882", Hair.Bun, "#2a1a14", "#c2264f", "#fbe0e4"),
        new("#6a4030", Hair.Braids, "#1e120c", "#f7a21b", "#fff0dc"),
        new("#f8dcc8", Hair.Waves, "#e8c27a", "#b27cf2", "#efe4fb"),
        new("#b57a54", Hair.Quiff, "#2a1810", "#e05a8a", "#fde3ec", Man: true, Beard: true),
        new("#f0c4a4", Hair.Bob, "#c0402a", "#3fb68f", "#e0f5ec", Glasses: true),
        new("#7a4c36", Hair.Buzz, "#1e120c", "#f2b441", "#fff3d6", Man: true),
        new("#dca27c", Hair.Ponytail, "#3a2216", "#5a9be0", "#e4effc"),
        new("#f5d0b8", Hair.Curls, "#8a4a2a", "#95538b", "#f3e2f0", Man: true, Glasses: true),
        new("#a86c48", Hair.Long, "#1e120c", "#e84c92", "#fde0ee"),
        new("#e8b896", Hair.Short, "#b08050", "#1f8a4c", "#e2f3e6", Man: true, Beard: true),
        new("#5e3a2a", Hair.Bun, "#1a0f0a", "#f48fb1", "#fde6ee"),
    ];

    /// <summary>
    /// Nothing is parsed here: a colour string that SKColor.Parse rejects throws only when the
    /// returned action runs.
    /// </summary>
    public static Action<SKCanvas> Of(Look look) => c => Paint(c, look);

    private static void Paint(SKCanvas c, Look look)
    {
        var skin = SceneKit.Tones(SKColor.Parse(look.Skin));
        var hair = SceneKit.Tones(SKColor.Parse(look.HairColour));
        var top = SceneKit.Tones(SKColor.Parse(look.Top));
        var ground = SKColor.Parse(look.Ground);
        using var disc = Circle(128, 128, 110);
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        // Clear keeps to the clip, so the ground fills only the disc and the corners of the square
        // keep what the canvas already held.
        c.Clear(ground);
        SceneKit.Disc(c, 90, 80, 90, SKColors.White, 0.35f);
        BackHair(c, look.Hair, hair);
        Fill(c, "M40,256 C40,200 80,184 128,184 C176,184 216,200 216,256 Z", top.Base);
        Fill(c, "M150,186 C190,192 216,210 216,256 H170 C178,230 170,200 150,186 Z", top.Shade);
        Fill(c, "M108,166 H148 V196 C140,206 116,206 108,196 Z", skin.Shade);
        // The fill closes these open collar paths. A man's is a V down to y 214; a woman's curve
        // dips only to 0.25 × 188 + 0.75 × 204 = 200.
        Fill(c, look.Man ? "M96,186 L128,214 L160,186" : "M100,188 C112,204 144,204 156,188", top.Light, 0.7f);
        Head(c, skin);
        // The beard goes on between head and face so that the mouth, at about y 154, is painted
        // over it.
        if (look.Beard)
            Fill(c, "M84,132 C86,166 104,184 128,184 C152,184 170,166 172,132 C164,150 150,158 128,158 C106,158 92,150 84,132 Z", hair.Base);
        Face(c, look, skin, hair);
        FrontHair(c, look.Hair, hair);
        c.Restore();
    }

    private static void Head(SKCanvas c, Material skin)
    {
        using var head = SKPath.ParseSvgPathData("M128,54 C164,54 180,82 178,118 C176,156 156,182 128,182 C100,182 80,156 78,118 C76,82 92,54 128,54 Z");
        Fill(c, head, skin.Base);
        // The shading ends at y 184, 2 units below the chin, so the clip trims it to the head. The
        // clip must be lifted before the ears, which lie outside that outline.
        c.Save();
        c.ClipPath(head, SKClipOperation.Intersect, true);
        Fill(c, "M150,54 C176,70 182,110 176,140 C170,168 150,184 128,184 C160,166 168,110 150,54 Z", skin.Shade, 0.55f);
        c.Restore();
        foreach (float x in (ReadOnlySpan<float>)[78, 178])
        {
            // The control points stand 14 outward and the curve bulges three quarters of that,
            // 10.5, so the ears reach x 67.5 and 188.5.
            using var ear = SKPath.ParseSvgPathData($"M{x},{112} C{x + (x < 128 ? -14 : 14)},{106} {x + (x < 128 ? -14 : 14)},{136} {x},{136} Z");
            Fill(c, ear, skin.Shade);
        }
    }

    private static void Face(SKCanvas c, Look look, Material skin, Material hair)
    {
        var ink = SKColor.Parse("#3a2030");
        foreach (float dx in (ReadOnlySpan<float>)[-24, 24])
        {
            // The eyes sit at x 104 and 152. Offsets with a fixed sign, such as the highlight at x
            // - 2, make both eyes look and shine the same way; the parts that test dx are mirrored
            // about the nose.
            float x = 128 + dx;
            using (var white = Paints.Fill(SKColors.White))
                c.DrawOval(new SKRect(x - 10, 110, x + 10, 128), white);
            SceneKit.Disc(c, x + 1, 120, 8, SKColor.Parse("#5a3424"));
            SceneKit.Disc(c, x + 1, 121, 4, ink);
            SceneKit.Disc(c, x - 2, 116, 2.6f, SKColors.White);
            using var lid = Paints.Stroke(ink, look.Man ? 2.5f : 3.5f);
            // Skia measures angles clockwise from the right, so the arc starts at 195, passes the
            // top at 270 and ends at 345. Only the upper lid is drawn, stopping 15 degrees short
            // of level at each corner.
            c.DrawArc(new SKRect(x - 11, 109, x + 11, 131), 195, 150, false, lid);
            if (!look.Man)
                Stroke(c, dx < 0 ? $"M{x - 10},{113} l-6,-4" : $"M{x + 10},{113} l6,-4", ink, 2.5f);
            // Both brows run from the outer end to the inner: x 91 to 116 on the left, 165 to 140
            // on the right.
            Stroke(c, dx < 0 ? $"M{x - 13},{100} C{x - 6},{94} {x + 6},{94} {x + 12},{99}" : $"M{x + 13},{100} C{x + 6},{94} {x - 6},{94} {x - 12},{99}", hair.Shade, look.Man ? 5 : 4);
            SceneKit.Disc(c, x + (dx < 0 ? -6 : 6), 142, 11, SKColor.Parse("#f27a8e"), 0.25f);
        }

        Stroke(c, "M126,128 C124,136 124,140 130,142", skin.Line, 2.5f, 0.5f);
        if (look.Man)
            Stroke(c, "M112,154 C120,162 136,162 144,154", SKColor.Parse("#8a3a3a"), 4);
        else
        {
            Fill(c, "M110,152 C118,150 124,152 128,154 C132,152 138,150 146,152 C140,166 116,166 110,152 Z", SKColor.Parse("#d9466a"));
            Fill(c, "M114,153 C124,156 132,156 142,153 C138,158 118,158 114,153 Z", SKColors.White, 0.9f);
        }

        if (look.Glasses)
        {
            // The lenses are centred on x 106 and 150, 2 units nearer the nose than the eyes, and
            // the bridge joins their inner edges. FrontHair runs later, so hair can fall over the
            // frame.
            using var frame = Paints.Stroke(SKColor.Parse("#5a2d4c"), 4);
            c.DrawRoundRect(new SKRect(90, 106, 122, 132), 10, 10, frame);
            c.DrawRoundRect(new SKRect(134, 106, 166, 132), 10, 10, frame);
            c.DrawLine(122, 116, 134, 116, frame);
        }
    }

    private static void BackHair(SKCanvas c, Hair style, Material m)
    {
        switch (style)
        {
            case Hair.Long:
            case Hair.Waves:
                Fill(c, "M128,40 C186,40 200,96 196,150 C194,190 204,220 214,256 H42 C52,220 62,190 60,150 C56,96 70,40 128,40 Z", m.Shade);
                break;
            case Hair.Afro:
                Fill(c, "M128,20 C200,20 226,70 222,120 C220,170 196,196 168,196 H88 C60,196 36,170 34,120 C30,70 56,20 128,20 Z", m.Base);
                for (int i = 0; i < 22; i++)
                {
                    var (u, v) = Scatter.Spread(i);
                    SceneKit.Disc(c, 44 + (u * 168), 34 + (v * 140), 9, m.Light, 0.18f);
                }

                break;
            case Hair.Braids:
                foreach (float x in (ReadOnlySpan<float>)[70, 86, 170, 186])
                {
                    // Beads sit 17 apart but are 20 across, so they overlap into a plait. The
                    // ninth, at y 246, falls wholly outside the disc and is clipped away.
                    for (int k = 0; k < 9; k++)
                        SceneKit.Disc(c, x, 110 + (k * 17), 10, k % 2 == 0 ? m.Base : m.Shade);
                }

                break;
            case Hair.Bun:
                // The bun spans y 24 to 84. The head and front hair, painted later, hide its lower
                // part and leave a knot on top.
                SceneKit.Disc(c, 128, 54, 30, m.Base);
                SceneKit.Disc(c, 118, 46, 10, m.Light, 0.35f);
                break;
            case Hair.Ponytail:
                Fill(c, "M170,70 C220,80 224,150 196,210 C190,170 186,120 160,90 Z", m.Base);
                break;
            case Hair.Scarf:
                Fill(c, "M128,36 C186,36 206,90 204,140 C202,190 214,220 226,256 H30 C42,220 54,190 52,140 C50,90 70,36 128,36 Z", m.Base);
                Fill(c, "M160,40 C196,60 206,110 204,150 C202,190 214,220 226,256 H180 C190,200 190,120 160,40 Z", m.Shade);
                break;
        }
    }

    private static void FrontHair(SKCanvas c, Hair style, Material m)
    {
        switch (style)
        {
            case Hair.Long:
            case Hair.Waves:
                Fill(c, "M128,44 C170,44 190,74 184,124 C176,96 156,78 140,70 C120,88 96,96 74,110 C72,70 92,44 128,44 Z", m.Base);
                Stroke(c, "M104,62 C96,74 88,88 84,100 M150,58 C162,70 172,86 178,104", m.Light, 4, 0.5f);
                if (style == Hair.Waves)
                    Stroke(c, "M70,130 C60,150 76,166 64,190 M186,130 C196,150 180,166 192,190", m.Light, 4, 0.6f);
                break;
            case Hair.Bob:
                Fill(c, "M128,42 C178,42 196,82 192,150 C180,154 174,150 172,144 C176,110 168,84 150,70 C128,86 100,92 84,98 C82,120 84,140 86,146 C80,152 70,154 62,150 C58,82 78,42 128,42 Z", m.Base);
                Stroke(c, "M110,56 C100,66 92,80 88,94", m.Light, 4, 0.5f);
                break;
            case Hair.Afro:
                Fill(c, "M80,92 C86,66 108,56 128,56 C148,56 170,66 176,92 C160,80 96,80 80,92 Z", m.Base);
                break;
            case Hair.Bun:
            case Hair.Ponytail:
                Fill(c, "M128,50 C166,50 182,76 180,106 C166,80 146,70 128,70 C110,70 90,80 76,106 C74,76 90,50 128,50 Z", m.Base);
                Stroke(c, "M128,52 V70", m.Shade, 3);
                Stroke(c, "M104,60 C96,68 90,78 86,88", m.Light, 4, 0.5f);
                break;
            case Hair.Braids:
                Fill(c, "M128,48 C168,48 184,76 182,110 C170,84 150,72 128,72 C106,72 86,84 74,110 C72,76 88,48 128,48 Z", m.Base);
                // The remainder is taken before the doubling, so strands start at y 54 and 56 by
                // turns. Their tops step by 16, from x 96 to 160, and their ends by 17, from 90 to
                // 158.
                for (int k = 0; k < 5; k++)
                    Stroke(c, $"M{96 + (k * 16)},{54 + (k % 2 * 2)} C{94 + (k * 16)},{62} {92 + (k * 16)},{68} {90 + (k * 17)},{74}", m.Light, 2.5f, 0.5f);
                break;
            case Hair.Scarf:
                Fill(c, "M128,40 C176,40 194,76 188,120 C178,88 156,72 128,72 C100,72 78,88 68,120 C62,76 80,40 128,40 Z", m.Base);
                Stroke(c, "M72,112 C90,80 166,80 184,112", Palette.GoldLight, 4, 0.9f);
                break;
            case Hair.Short:
                Fill(c, "M128,46 C168,46 184,74 180,104 C172,90 166,84 160,80 C140,84 110,82 92,76 C86,84 80,94 76,104 C72,72 90,46 128,46 Z", m.Base);
                Stroke(c, "M100,62 C110,70 130,74 150,70", m.Light, 3, 0.4f);
                break;
            case Hair.Quiff:
                Fill(c, "M128,38 C170,34 188,70 180,104 C174,90 168,82 162,78 C140,84 108,80 92,74 C86,82 80,94 76,104 C70,70 88,42 128,38 Z", m.Base);
                Fill(c, "M96,60 C110,30 160,28 170,56 C150,46 120,48 96,60 Z", m.Light, 0.35f);
                break;
            case Hair.Curls:
                for (int i = 0; i < 12; i++)
                {
                    // The angle runs from 1.05π to 1.95π, or 189 to 351 degrees, where the sine is
                    // negative, so the curls arch over the head. The first lands near (77, 93).
                    // Dividing by 11, one less than the count, puts the last curl exactly at the
                    // far end.
                    float a = MathF.PI * (1.05f + (0.9f * i / 11));
                    SceneKit.Disc(c, 128 + (MathF.Cos(a) * 52), 100 + (MathF.Sin(a) * 44), 17, i % 2 == 0 ? m.Base : m.Shade);
                }

                SceneKit.Disc(c, 128, 58, 20, m.Base);
                break;
            case Hair.Buzz:
                // At 0.9 opacity a little skin shows through, which makes the hair look cropped.
                Fill(c, "M128,52 C164,52 180,78 178,104 C170,84 150,72 128,72 C106,72 86,84 78,104 C76,78 92,52 128,52 Z", m.Base, 0.9f);
                break;
        }
    }

    /// <summary>
    /// The caller owns the detached path and must dispose it; only the builder is disposed here.
    /// </summary>
    private static SKPath Circle(float x, float y, float r)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(x, y, r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    private static void Fill(SKCanvas c, string svg, SKColor colour, float opacity = 1) => SceneKit.Fill(c, svg, colour, opacity);

    private static void Fill(SKCanvas c, SKPath path, SKColor colour, float opacity = 1) => SceneKit.Fill(c, path, colour, opacity);

    private static void Stroke(SKCanvas c, string svg, SKColor colour, float width, float opacity = 1) => SceneKit.Stroke(c, svg, colour, width, opacity);
}
