/*
 * Paints gameplay backdrops in code with Skia for when Look.Icons.Source has no picture under the
 * expected name. Dressing and Runway look for that picture first, and otherwise return an Artwork
 * whose callback runs the matching painter, Room or the private Runway. Both painters take four
 * colours from Colours, work in the coordinates of Bounds (x from -800 to 800, y downwards from
 * -960 to 960) and finish with Sparkles. They paint back to front, so the order of the drawing
 * calls decides what covers what. Nothing is random, so the same style and variant give the same
 * picture on each repaint.
 */
using Quillane.Art;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Game.Gameplay.Screen;

/// <summary>The places behind the bride: a dressing room for dressing (sharp, or softened behind dialogs) and a
/// runway for the reveal, in the colours of each style. The scenery's pictures of the same names take their place
/// where they exist.</summary>
public static class LevelBackdrops
{
    /// <summary>The size of a backdrop, wider than the screen so it can slide with the bride.</summary>
    public static readonly SKRect Bounds = new(-800, -960, 800, 960);

    /// <summary>
    /// Palettes repeat after three variants: runway number 5 arrives as variant 4, and 4 % 3 = 1
    /// picks the second palette. Styles without arms of their own fall through to the last three,
    /// so those must stay below the named styles.
    /// </summary>
    private static (SKColor Wall, SKColor WallDeep, SKColor Accent, SKColor Floor) Colours(Ethnicity style, int variant) => (style, variant % 3) switch
    {
        (Ethnicity.Indian, 0) => (new(0xfb, 0xd9, 0xb8), new(0xe8, 0x8a, 0x5c), new(0xd9, 0x3a, 0x5b), new(0xb5, 0x4a, 0x3a)),
        (Ethnicity.Indian, 1) => (new(0xfc, 0xe3, 0xc4), new(0xd9, 0x6a, 0x8c), new(0xe8, 0xa5, 0x1e), new(0x9c, 0x3b, 0x5a)),
        (Ethnicity.Indian, _) => (new(0xf6, 0xe1, 0xf0), new(0xa8, 0x4c, 0x9c), new(0xf0, 0xb8, 0x3c), new(0x6f, 0x2d, 0x6a)),
        (Ethnicity.African, 0) => (new(0xfd, 0xd8, 0xa8), new(0xe0, 0x7a, 0x3c), new(0x2f, 0x9e, 0x8a), new(0x8a, 0x4b, 0x2a)),
        (Ethnicity.African, 1) => (new(0xff, 0xe0, 0xb0), new(0xc8, 0x5a, 0x2e), new(0xe8, 0xb3, 0x3a), new(0x6e, 0x3a, 0x22)),
        (Ethnicity.African, _) => (new(0xf3, 0xe6, 0xc8), new(0x7c, 0x9a, 0x4a), new(0xd0, 0x4a, 0x2a), new(0x5e, 0x44, 0x2c)),
        (_, 0) => (new(0xfb, 0xe6, 0xee), new(0xd8, 0x9a, 0xbc), new(0xe9, 0xb9, 0x49), new(0xc8, 0xa8, 0xb8)),
        (_, 1) => (new(0xee, 0xea, 0xf8), new(0x9a, 0x8c, 0xd0), new(0xf0, 0xc8, 0x70), new(0xa8, 0x9c, 0xc0)),
        _ => (new(0xe8, 0xf4, 0xea), new(0x8c, 0xb8, 0x9a), new(0xf4, 0xa8, 0xc0), new(0x9c, 0xb0, 0x9a)),
    };

    /// <summary>The dressing room of a style; <paramref name="blurred"/> softens it behind a dialog.</summary>
    public static Artwork Dressing(Ethnicity style, bool blurred) =>
        Look.Icons.Source($"backdrop/dressing-{style.ToString().ToLowerInvariant()}") is { } scenery ? (blurred ? Look.Backdrops.Blurred(scenery) : scenery) : new($"backdrop:dressing:{style}:{blurred}", Bounds, c =>
        {
            if (blurred)
            {
                // The layer collects everything Room draws, and the blur is applied to it as one
                // picture when Restore runs. Blurring each shape on its own would let the shapes
                // bleed into each other differently.
                using var blur = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(18, 18) };
                c.SaveLayer(blur);
                Room(c, style, 0);
                c.Restore();
                // The veil comes after Restore, so it lies over the blurred room rather than
                // inside the layer. Alpha 70 of 255 tints by about 27%.
                using var veil = new SKPaint { Color = new SKColor(0xff, 0xf7, 0xef, 70) };
                c.DrawRect(Bounds, veil);
            }
            else
            {
                Room(c, style, 0);
            }
        });

    /// <summary>The runway of a style; <paramref name="number"/> picks its colours.</summary>
    public static Artwork Runway(Ethnicity style, int number) =>
        Look.Icons.Source($"backdrop/runway-{style.ToString().ToLowerInvariant()}-{number}")
        ?? new Artwork($"backdrop:runway:{style}:{number}", Bounds, c => Runway(c, style, Math.Max(0, number - 1)));

    /// <summary>
    /// Both calls from Dressing pass variant 0, so a dressing room uses its style's first palette,
    /// blurred or not.
    /// </summary>
    private static void Room(SKCanvas c, Ethnicity style, int variant)
    {
        var (wall, deep, accent, floor) = Colours(style, variant);
        using var paint = new SKPaint { IsAntialias = true };
        // The gradient ends at y 500 and Clamp holds its last colour below that; the floor takes
        // over from 440.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -960), new SKPoint(0, 500), [Mix(wall, SKColors.White, 0.3f), wall, Mix(wall, deep, 0.35f)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(Bounds, paint);

        // Wainscot panels give the wall depth.
        paint.Shader = null;
        // The shader had to be cleared first, because a paint with a shader takes its colours from
        // the shader and not from Color.
        paint.Color = Mix(wall, deep, 0.18f);
        for (int i = -4; i <= 4; i++)
        {
            // Panels are centred on multiples of 340 with gaps of 80, and end at y 440, where the
            // floor begins. For i = 2 the panel runs from 550 to 810, just past the edge at 800.
            var panel = SKRect.Create((i * 340) - 130, -120, 260, 560);
            c.DrawRoundRect(panel, 30, 30, paint);
        }

        // An arched window with light falling in.
        using var glass = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, -760), new SKPoint(0, 200), [SKColors.White, Mix(wall, SKColors.White, 0.6f)], SKShaderTileMode.Clamp) };
        using var arch = ArchPath(new SKRect(-300, -760, 300, 200));
        c.DrawPath(arch, glass);
        using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 26, Color = accent };
        c.DrawPath(arch, frame);
        frame.StrokeWidth = 10;
        c.DrawLine(0, -740, 0, 200, frame);
        c.DrawLine(-300, -230, 300, -230, frame);
        // The fade starts at y 0 but the light shape only at 200, so the beam leaves the sill with
        // alpha 90 × (1 − 200/900) = 70.
        using var beam = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 900), [SKColors.White.WithAlpha(90), SKColors.Transparent], SKShaderTileMode.Clamp) };
        using (var b = new SKPathBuilder())
        {
            b.AddPoly([new(-300, 200), new(300, 200), new(560, 960), new(-560, 960)], true);
            using var light = b.Detach();
            c.DrawPath(light, beam);
        }

        // Curtains at both sides.
        foreach (float side in new[] { -1f, 1f })
        {
            // Multiplying each x by side mirrors one curtain to the other; the gradient runs from
            // the outer edge inwards on both.
            using var curtain = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(side * 800, 0), new SKPoint(side * 420, 0), [Mix(accent, SKColors.Black, 0.25f), accent, Mix(accent, SKColors.White, 0.3f)], [0, 0.6f, 1], SKShaderTileMode.Clamp),
            };
            using var b = new SKPathBuilder();
            b.MoveTo(side * 800, -960);
            b.LineTo(side * 430, -960);
            // The two control points pull opposite ways, giving the inner edge its S-shaped hang
            // between x 430 at the top and 470 at the bottom.
            b.CubicTo(side * 380, -400, side * 560, -100, side * 470, 960);
            b.LineTo(side * 800, 960);
            b.Close();
            using var path = b.Detach();
            c.DrawPath(path, curtain);
            using var fold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Mix(accent, SKColors.Black, 0.3f).WithAlpha(120) };
            for (int k = 1; k <= 3; k++)
            {
                // Folds start at 710, 620 and 530 from the centre, and each drifts 20 outwards on
                // its way down.
                float x = side * (800 - (k * 90));
                c.DrawLine(x, -960, x + (side * 20), 960, fold);
            }
        }

        // The floor and a round rug where she stands.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 440), new SKPoint(0, 960), [Mix(floor, SKColors.White, 0.45f), floor], SKShaderTileMode.Clamp);
        // Drawn after the curtains and the light, so it covers their lower ends.
        c.DrawRect(new SKRect(-800, 440, 800, 960), paint);
        paint.Shader = null;
        paint.Color = Mix(floor, SKColors.White, 0.6f).WithAlpha(120);
        for (int i = -8; i <= 8; i++)
        {
            using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Mix(floor, SKColors.Black, 0.15f).WithAlpha(90) };
            // Spacing grows from 40 to 200 down the floor, so the seams seem to meet at (0, 310).
            // The one for i = 4 runs from x 160 to the edge at 800.
            c.DrawLine(i * 40, 440, i * 200, 960, line);
        }

        paint.Color = Mix(accent, SKColors.White, 0.35f);
        // The sizes are radii, so the rug is 860 wide; the smaller oval on top leaves a rim of 70
        // at the sides and 30 above and below.
        c.DrawOval(new SKPoint(0, 800), new SKSize(430, 120), paint);
        paint.Color = Mix(accent, SKColors.White, 0.7f);
        c.DrawOval(new SKPoint(0, 800), new SKSize(360, 90), paint);
        Sparkles(c, accent);
    }

    private static void Runway(SKCanvas c, Ethnicity style, int variant)
    {
        var (wall, deep, accent, floor) = Colours(style, variant);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -960), new SKPoint(0, 960), [Mix(deep, SKColors.Black, 0.55f), Mix(deep, SKColors.Black, 0.25f), deep], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(Bounds, paint);

        // Spotlights from above.
        foreach (float x in new[] { -520f, 0f, 520f })
        {
            // The light reaches alpha 0 at y 700, before the cone's end at 760, so no hard lower
            // edge shows.
            using var cone = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(x, -960), new SKPoint(x, 700), [SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp) };
            using var b = new SKPathBuilder();
            // Scaling x by 0.3 leans the outer cones inwards: the lamp at 520 lights a stretch
            // centred on 156, from -174 to 486.
            b.AddPoly([new(x - 50, -960), new(x + 50, -960), new((x * 0.3f) + 330, 760), new((x * 0.3f) - 330, 760)], true);
            using var path = b.Detach();
            c.DrawPath(path, cone);
        }

        // A floral arch over the end of the runway.
        using var arch = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 34, Color = accent, StrokeCap = SKStrokeCap.Round };
        // Starting at 180 degrees and sweeping 180 draws the upper half of a circle of radius 560
        // around (0, -140).
        c.DrawArc(new SKRect(-560, -700, 560, 420), 180, 180, false, arch);
        using var bloom = new SKPaint { IsAntialias = true };
        for (int i = 0; i <= 24; i++)
        {
            // The flowers sit on that same circle, 7.5 degrees apart, so its centre and radius
            // must change together with the arc's rectangle. Step 12 gives the top, (0, -700);
            // counting to 24 inclusive puts a large flower at both ends.
            float a = MathF.PI + (MathF.PI * i / 24);
            float px = 560 * MathF.Cos(a);
            float py = -140 + (560 * MathF.Sin(a));
            bloom.Color = i % 2 == 0 ? Mix(wall, SKColors.White, 0.4f) : Mix(accent, SKColors.White, 0.45f);
            c.DrawCircle(px, py, i % 2 == 0 ? 34 : 26, bloom);
        }

        // The runway in perspective, glowing where she walks.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 200), new SKPoint(0, 960), [Mix(wall, SKColors.White, 0.2f), Mix(floor, SKColors.White, 0.3f)], SKShaderTileMode.Clamp);
        using (var b = new SKPathBuilder())
        {
            b.AddPoly([new(-180, 200), new(180, 200), new(560, 960), new(-560, 960)], true);
            using var path = b.Detach();
            c.DrawPath(path, paint);
        }

        paint.Shader = null;
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = accent };
        c.DrawLine(-180, 200, -560, 960, edge);
        c.DrawLine(180, 200, 560, 960, edge);
        using var bulbs = new SKPaint { IsAntialias = true, Color = Mix(accent, SKColors.White, 0.7f) };
        for (int i = 0; i <= 10; i++)
        {
            // The bulbs follow the runway's slanted edges: 380 is 560 − 180 and 760 is 960 − 200,
            // so moving the corners means changing these too. Halfway, t = 0.5 gives (±370, 580)
            // and radius 9, growing towards the viewer.
            float t = i / 10f;
            c.DrawCircle(-180 - (380 * t), 200 + (760 * t), 6 + (6 * t), bulbs);
            c.DrawCircle(180 + (380 * t), 200 + (760 * t), 6 + (6 * t), bulbs);
        }

        // The crowd in the dark at both sides.
        using var crowd = new SKPaint { IsAntialias = true, Color = Mix(deep, SKColors.Black, 0.6f) };
        for (int i = 0; i < 12; i++)
        {
            // Even numbers stand left and odd ones right, and i / 2 is the row. For i = 7 that is
            // the right side, row 3: x 620, as the offset repeats every three rows, and y 805.
            float side = i % 2 == 0 ? -1 : 1;
            float x = side * (620 + ((i / 2) % 3 * 60));
            float y = 640 + (i / 2 * 55);
            c.DrawCircle(x, y, 46, crowd);
            // The body starts 36 below the head's centre, inside its radius of 46, so the two join
            // without a gap.
            c.DrawRoundRect(SKRect.Create(x - 70, y + 36, 140, 220), 60, 60, crowd);
        }

        Sparkles(c, accent);
    }

    private static void Sparkles(SKCanvas c, SKColor accent)
    {
        using var dot = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 40; i++)
        {
            // A fixed scatter, the same at every size the picture is painted at.
            float x = Scatter(i, 1, -780, 780);
            // Stopping at 300 keeps the dots off the lower part of the picture.
            float y = Scatter(i, 2, -940, 300);
            float r = 3 + (Scatter(i, 3, 0, 9) * 0.6f);
            // The range stays below 170, so the cast to byte cannot overflow.
            dot.Color = (i % 3 == 0 ? accent : SKColors.White).WithAlpha((byte)Scatter(i, 4, 60, 170));
            c.DrawCircle(x, y, r, dot);
        }
    }

    /// <summary>
    /// Hashes i and salt into a repeatable number from min up to, but not including, max. A
    /// different salt for each property keeps a dot's place, size and alpha from following one
    /// another.
    /// </summary>
    private static float Scatter(int i, int salt, float min, float max)
    {
        // The products are computed as long, and the cast keeps the low 32 bits; the steps below
        // stir the high bits into the low ones that the remainder uses.
        uint h = (uint)((i * 2654435761u) ^ (salt * 40503u));
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        // A remainder of 2500 is a quarter of the way: between -780 and 780 it gives -390.
        return min + ((h % 10000) / 10000f * (max - min));
    }

    /// <summary>
    /// Builds a closed outline with a half-circle top, which the caller must dispose. The rectangle
    /// must be at least half as tall as it is wide, or the curve would start below its base.
    /// </summary>
    private static SKPath ArchPath(SKRect r)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left, r.Bottom);
        b.LineTo(r.Left, r.Top + (r.Width / 2));
        // The arc's box is a square as wide as the arch, so the curve begins exactly where the
        // left side ended: y -460 for the window.
        b.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + r.Width), 180, 180, false);
        b.LineTo(r.Right, r.Bottom);
        b.Close();
        return b.Detach();
    }

    private static SKColor Mix(SKColor a, SKColor b, float t) => Look.Chrome.Mix(a, b, t);
}
