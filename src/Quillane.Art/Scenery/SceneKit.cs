using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>The pieces that places are built from: skies, bands of land, bunting, bokeh, runways, bushes and a
/// cheap blur. Depth comes from layers that pale toward the horizon, and light from solid translucent bands.</summary>
internal static class SceneKit
{
    /// <summary>The width of a portrait backdrop.</summary>
    public const float W = 1080;

    /// <summary>The height of a portrait backdrop.</summary>
    public const float H = 1920;

    /// <summary>The area of a portrait backdrop.</summary>
    public static readonly SKRect Portrait = new(0, 0, W, H);

    /// <summary>A vertical wash over the band from <paramref name="y0"/> to <paramref name="y1"/>, evenly through the colours.</summary>
    public static void Sky(SKCanvas c, float y0, float y1, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), colours, SKShaderTileMode.Clamp);
        using var paint = Paints.Fill(shader);
        c.DrawRect(new SKRect(0, y0, W, y1), paint);
    }

    public static void Fill(SKCanvas c, SKPath path, SKColor colour, float opacity = 1)
    {
        using var paint = Paints.Fill(colour, opacity);
        c.DrawPath(path, paint);
    }

    public static void Fill(SKCanvas c, string svg, SKColor colour, float opacity = 1)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        Fill(c, path, colour, opacity);
    }

    public static void Stroke(SKCanvas c, string svg, SKColor colour, float width, float opacity = 1)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        using var paint = Paints.Stroke(colour, width, opacity);
        c.DrawPath(path, paint);
    }

    public static void Rect(SKCanvas c, SKRect rect, SKColor colour, float opacity = 1)
    {
        using var paint = Paints.Fill(colour, opacity);
        c.DrawRect(rect, paint);
    }

    public static void Disc(SKCanvas c, float x, float y, float r, SKColor colour, float opacity = 1)
    {
        using var paint = Paints.Fill(colour, opacity);
        c.DrawCircle(x, y, r, paint);
    }

    /// <summary>A soft round glow, built of nested translucent discs: a large gradient costs many times more.</summary>
    public static void Glow(SKCanvas c, float x, float y, float r, SKColor colour, float opacity = 1)
    {
        const int Steps = 12;
        float each = opacity * (colour.Alpha / 255f) * 0.16f;
        for (int k = 0; k < Steps; k++)
        {
            float t = 1 - (k / (float)Steps);
            Disc(c, x, y, r * t * t, colour.WithAlpha(255), each);
        }
    }

    /// <summary>Out-of-focus lights: soft discs with a brighter rim, scattered evenly over <paramref name="area"/>.</summary>
    public static void Bokeh(SKCanvas c, SKRect area, int count, int salt, SKColor[] colours, float rMin, float rMax, float opacity = 0.35f)
    {
        for (int i = 0; i < count; i++)
        {
            var (u, v) = Scatter.Spread(i + (salt * 31));
            float x = area.Left + (u * area.Width), y = area.Top + (v * area.Height);
            float r = rMin + ((rMax - rMin) * Scatter.Hash(i, salt));
            var colour = colours[i % colours.Length];
            float a = opacity * (0.5f + (0.5f * Scatter.Hash(i, salt + 7)));
            Disc(c, x, y, r, colour, a);
            Disc(c, x, y, r * 0.8f, colour, a * 0.6f);
            using var rim = Paints.Stroke(colour, MathF.Max(1.5f, r * 0.08f), a * 1.2f);
            c.DrawCircle(x, y, r * 0.95f, rim);
        }
    }

    /// <summary>A string of pennants hung from <paramref name="a"/> to <paramref name="b"/>, sagging by <paramref name="sag"/>.</summary>
    public static void Bunting(SKCanvas c, SKPoint a, SKPoint b, float sag, int flags, SKColor[] colours, float size = 56)
    {
        var mid = new SKPoint((a.X + b.X) / 2, ((a.Y + b.Y) / 2) + (sag * 2));
        SKPoint At(float t) => new(
            ((1 - t) * (1 - t) * a.X) + (2 * (1 - t) * t * mid.X) + (t * t * b.X),
            ((1 - t) * (1 - t) * a.Y) + (2 * (1 - t) * t * mid.Y) + (t * t * b.Y));
        using (var cord = Paints.Stroke(Palette.PlumDeep, 3, 0.7f))
        using (var b2 = new SKPathBuilder())
        {
            b2.MoveTo(a);
            b2.QuadTo(mid, b);
            using var path = b2.Detach();
            c.DrawPath(path, cord);
        }

        for (int i = 0; i < flags; i++)
        {
            float t0 = (i + 0.12f) / flags, t1 = (i + 0.88f) / flags;
            var p0 = At(t0);
            var p1 = At(t1);
            var tip = new SKPoint(((p0.X + p1.X) / 2) + 2, ((p0.Y + p1.Y) / 2) + size);
            var colour = colours[i % colours.Length];
            using var builder = new SKPathBuilder();
            builder.MoveTo(p0);
            builder.LineTo(p1);
            builder.LineTo(tip);
            builder.Close();
            using var flag = builder.Detach();
            using (var fill = Paints.Fill(colour))
                c.DrawPath(flag, fill);
            using var shadeBuilder = new SKPathBuilder();
            shadeBuilder.MoveTo(new SKPoint((p0.X + p1.X) / 2, (p0.Y + p1.Y) / 2));
            shadeBuilder.LineTo(p1);
            shadeBuilder.LineTo(tip);
            shadeBuilder.Close();
            using var shade = shadeBuilder.Detach();
            using (var dark = Paints.Fill(SKColors.Black, 0.12f))
                c.DrawPath(shade, dark);
            using (var edge = Paints.Stroke(Blend(colour, Palette.PlumDeep, 0.5f), 2.5f, 0.8f))
                c.DrawPath(flag, edge);
        }
    }

    /// <summary>A string of small lamps hung like bunting, each a bright dot in a pale halo.</summary>
    public static void FairyLights(SKCanvas c, SKPoint a, SKPoint b, float sag, int count, SKColor glow)
    {
        var mid = new SKPoint((a.X + b.X) / 2, ((a.Y + b.Y) / 2) + (sag * 2));
        using (var wire = Paints.Stroke(Palette.PlumDeep, 2, 0.5f))
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(a);
            builder.QuadTo(mid, b);
            using var path = builder.Detach();
            c.DrawPath(path, wire);
        }

        for (int i = 1; i < count; i++)
        {
            float t = i / (float)count;
            float x = ((1 - t) * (1 - t) * a.X) + (2 * (1 - t) * t * mid.X) + (t * t * b.X);
            float y = ((1 - t) * (1 - t) * a.Y) + (2 * (1 - t) * t * mid.Y) + (t * t * b.Y);
            Disc(c, x, y + 6, 20, glow, 0.16f);
            Disc(c, x, y + 6, 11, glow, 0.35f);
            Disc(c, x, y + 6, 5.5f, SKColors.White, 0.95f);
        }
    }

    /// <summary>A stage floor over the lower part of the picture from <paramref name="top"/>: a floor in two tones
    /// in perspective, and a runner that widens toward the viewer with edges of <paramref name="edge"/>.</summary>
    public static void Runway(SKCanvas c, float top, SKColor floorLight, SKColor floorDark, SKColor runner, SKColor edge, float farWidth = 300, float nearWidth = 860)
    {
        Rect(c, new SKRect(0, top, W, H), floorLight);
        // Bands that close up toward the horizon read as floor boards or tiles going away.
        for (int i = 0; i < 12; i++)
        {
            float t0 = i / 12f, t1 = (i + 0.5f) / 12f;
            float y0 = top + ((H - top) * t0 * t0), y1 = top + ((H - top) * t1 * t1);
            Rect(c, new SKRect(0, y0, W, y1), floorDark, 0.35f);
        }

        for (int i = -8; i <= 8; i++)
        {
            float xFar = (W / 2) + (i * 70), xNear = (W / 2) + (i * 260);
            using var line = Paints.Stroke(floorDark, 3, 0.35f);
            c.DrawLine(xFar, top, xNear, H, line);
        }

        using var carpet = SKPath.ParseSvgPathData(
            $"M{(W - farWidth) / 2},{top} H{(W + farWidth) / 2} L{(W + nearWidth) / 2},{H} H{(W - nearWidth) / 2} Z");
        using (var shadow = Paints.Fill(SKColors.Black, 0.12f))
        {
            c.Save();
            c.Translate(0, 10);
            c.DrawPath(carpet, shadow);
            c.Restore();
        }

        Fill(c, carpet, runner);
        c.Save();
        c.ClipPath(carpet, SKClipOperation.Intersect, true);
        using (var sheen = SKPath.ParseSvgPathData($"M{(W / 2) - 40},{top} H{(W / 2) + 20} L{(W / 2) + 140},{H} H{(W / 2) - 160} Z"))
            Fill(c, sheen, SKColors.White, 0.12f);
        c.Restore();
        using var rims = SKPath.ParseSvgPathData(
            $"M{((W - farWidth) / 2) + 14},{top} L{((W - nearWidth) / 2) + 40},{H} M{((W + farWidth) / 2) - 14},{top} L{((W + nearWidth) / 2) - 40},{H}");
        using (var gold = Paints.Stroke(edge, 12))
            c.DrawPath(rims, gold);
        using (var outer = Paints.Stroke(Blend(runner, SKColors.Black, 0.3f), 5, 0.6f))
            c.DrawPath(carpet, outer);
        using (var skirt = Paints.Fill(SKColors.Black, 0.18f))
            c.DrawRect(new SKRect(0, top - 4, W, top + 6), skirt);
    }

    /// <summary>Rose petals strewn on the floor, flattened by the perspective.</summary>
    public static void Petals(SKCanvas c, SKRect area, int count, int salt, SKColor[] colours)
    {
        for (int i = 0; i < count; i++)
        {
            var (u, v) = Scatter.Spread(i + salt);
            float x = area.Left + (u * area.Width), y = area.Top + (v * v * area.Height);
            float s = 6 + (14 * v);
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(Scatter.Hash(i, salt) * 360);
            using var paint = Paints.Fill(colours[i % colours.Length], 0.9f);
            c.DrawOval(new SKRect(-s, -s * 0.45f, s, s * 0.45f), paint);
            c.Restore();
        }
    }

    /// <summary>A rounded bush of leaves in two greens, dotted with roses.</summary>
    public static void Bush(SKCanvas c, float x, float y, float r, int salt, SKColor leaf, SKColor leafDeep, Material? flower)
    {
        // A far bush is small: fewer leaves and plain flowers are all the eye can tell there.
        bool far = r < 100;
        int leaves = far ? 8 : 14;
        for (int i = 0; i < leaves; i++)
        {
            var (u, v) = Scatter.Spread(i + salt);
            float a = u * MathF.PI, d = r * (0.35f + (0.55f * v));
            float px = x + (MathF.Cos(a + MathF.PI) * d), py = y - (MathF.Sin(a) * d * 0.8f);
            Disc(c, px, py + 8, r * 0.42f, leafDeep);
        }

        for (int i = 0; i < leaves; i++)
        {
            var (u, v) = Scatter.Spread(i + salt + 50);
            float a = u * MathF.PI, d = r * (0.2f + (0.5f * v));
            float px = x + (MathF.Cos(a + MathF.PI) * d), py = y - (MathF.Sin(a) * d * 0.8f);
            Disc(c, px, py, r * 0.34f, leaf);
            Disc(c, px - (r * 0.08f), py - (r * 0.1f), r * 0.18f, SKColors.White, 0.08f);
        }

        if (flower is not { } m)
            return;
        for (int i = 0; i < (far ? 6 : 9); i++)
        {
            var (u, v) = Scatter.Spread(i + salt + 90);
            float a = (0.1f + (u * 0.8f)) * MathF.PI, d = r * (0.25f + (0.6f * v));
            var at = new SKPoint(x + (MathF.Cos(a + MathF.PI) * d), y - (MathF.Sin(a) * d * 0.85f));
            if (far)
                Ornaments.Flower(c, at, r * 0.14f, m.Base, m.Line, m.Light, 5);
            else
                Ornaments.Rose(c, at, r * 0.14f, m);
        }
    }

    /// <summary>A tree line or hill: a band whose top edge rolls in bumps of about <paramref name="bump"/>.</summary>
    public static void Treeline(SKCanvas c, float y, float bump, int salt, SKColor colour, float bottom = H)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0, bottom);
        b.LineTo(0, y);
        float x = 0;
        int i = 0;
        while (x < W)
        {
            float w = bump * (0.7f + (0.8f * Scatter.Hash(i, salt)));
            float h = bump * (0.4f + (0.6f * Scatter.Hash(i, salt + 3)));
            b.CubicTo(x + (w * 0.05f), y - (h * 1.35f), x + (w * 0.95f), y - (h * 1.35f), x + w, y);
            x += w;
            i++;
        }

        b.LineTo(W, bottom);
        b.Close();
        using var path = b.Detach();
        Fill(c, path, colour);
    }

    /// <summary>Paints <paramref name="paint"/> small and blurred, then stretches it over <paramref name="bounds"/>:
    /// a deep blur for the cost of a small picture.</summary>
    public static void Blurred(SKCanvas c, SKRect bounds, Action<SKCanvas> paint, float shrink = 8)
    {
        int w = Math.Max(8, (int)(bounds.Width / shrink)), h = Math.Max(8, (int)(bounds.Height / shrink));
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var sharp = SKSurface.Create(info);
        sharp.Canvas.Scale(w / bounds.Width, h / bounds.Height);
        sharp.Canvas.Translate(-bounds.Left, -bounds.Top);
        paint(sharp.Canvas);
        using var small = sharp.Snapshot();

        // The blur runs on the small picture, where it is cheap; stretching it afterwards only smooths it more.
        using var soft = SKSurface.Create(info);
        using var filter = SKImageFilter.CreateBlur(w / 60f, w / 60f, SKShaderTileMode.Clamp);
        using (var brush = new SKPaint { ImageFilter = filter })
            soft.Canvas.DrawImage(small, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), brush);
        using var blurred = soft.Snapshot();
        c.DrawImage(blurred, bounds, new SKSamplingOptions(SKFilterMode.Linear), null);
    }

    public static SKColor Blend(SKColor a, SKColor b, float t) => Blooms.Mix(a, b, t);

    /// <summary>A plain tone: four tones of a flower from one colour.</summary>
    public static Material Tones(SKColor colour) => new(
        Blend(colour, SKColors.White, 0.45f), colour, Blend(colour, SKColors.Black, 0.2f), Blend(colour, SKColors.Black, 0.5f));
}
