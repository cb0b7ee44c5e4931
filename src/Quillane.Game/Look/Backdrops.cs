using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>The places behind the menu's screens, by name, and their softly blurred copies for behind dialogs.</summary>
public static class Backdrops
{
    /// <summary>The size every backdrop is painted at: the whole interface.</summary>
    public static readonly SKRect Bounds = new(0, 0, 1080, 1920);

    /// <summary>The backdrop called <paramref name="name"/>: the scenery's picture, or a bright room of arches while
    /// the scenery has none of that name.</summary>
    public static Artwork Get(string name) => Pictures.Source(name) ?? Room(name);

    /// <summary>A blurred copy of a backdrop.</summary>
    public static Artwork Blurred(Artwork art) => new(art.Key + ":blur", art.Bounds, c =>
    {
        using var paint = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(16, 16, SKShaderTileMode.Clamp) };
        c.SaveLayer(paint);
        art.Paint(c);
        c.Restore();
        using var veil = new SKPaint { Color = Palette.Cream.WithAlpha(60) };
        c.DrawRect(art.Bounds, veil);
    });

    /// <summary>A sprite of a backdrop that fills its node.</summary>
    public static Sprite Sprite(Artwork art) => Engine.Drawing.Sprite.Of(art);

    private static Artwork Room(string name) => new("backdrop-room:" + name, Bounds, c =>
    {
        var (wallTop, wallLow) = name switch
        {
            "night" => (new SKColor(0x4a, 0x2a, 0x63), new SKColor(0x9a, 0x5b, 0x8e)),
            "shop" => (new SKColor(0xf7, 0xd6, 0xe2), new SKColor(0xf3, 0xc2, 0x9b)),
            _ => (new SKColor(0xfb, 0xe3, 0xea), new SKColor(0xf6, 0xcf, 0xd9)),
        };
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 1300), [wallTop, wallLow], SKShaderTileMode.Clamp);
        c.DrawRect(Bounds, p);
        p.Shader = null;

        // Three tall arches with a garden light beyond them, the middle one nearest.
        foreach (var (x, w, top, alpha) in new[] { (180f, 250f, 420f, 150), (900f, 250f, 420f, 150), (540f, 380f, 300f, 210) })
        {
            var arch = new SKRect(x - (w / 2), top, x + (w / 2), 1330);
            using var b = new SKPathBuilder();
            b.MoveTo(arch.Left, arch.Bottom);
            b.LineTo(arch.Left, arch.Top + (w / 2));
            b.ArcTo(new SKRect(arch.Left, arch.Top, arch.Right, arch.Top + w), 180, 180, false);
            b.LineTo(arch.Right, arch.Bottom);
            b.Close();
            using var path = b.Detach();
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, arch.Top), new SKPoint(0, arch.Bottom),
                [new SKColor(0xff, 0xf6, 0xd8, (byte)alpha), new SKColor(0xc9, 0xe6, 0xc8, (byte)alpha), new SKColor(0x8c, 0xc2, 0x96, (byte)alpha)], SKShaderTileMode.Clamp);
            c.DrawPath(path, p);
            p.Shader = null;
            using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = Palette.Cream.WithAlpha(220) };
            c.DrawPath(path, rim);
            rim.StrokeWidth = 4;
            rim.Color = Palette.Gold.WithAlpha(170);
            c.DrawPath(path, rim);
        }

        // Garlands of roses swung between the arches.
        using var vine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = new SKColor(0x7c, 0xa8, 0x6a) };
        for (int i = 0; i < 2; i++)
        {
            float x0 = i == 0 ? 60 : 640, x1 = i == 0 ? 440 : 1020;
            using var b = new SKPathBuilder();
            b.MoveTo(x0, 380);
            b.QuadTo((x0 + x1) / 2, 560, x1, 380);
            using var swing = b.Detach();
            c.DrawPath(swing, vine);
            for (int k = 0; k <= 8; k++)
            {
                float t = k / 8f;
                float x = x0 + ((x1 - x0) * t);
                float y = 380 + (4 * 90 * t * (1 - t));
                p.Color = k % 2 == 0 ? Palette.RoseLight : Palette.Blush;
                c.DrawCircle(x, y, k % 2 == 0 ? 17 : 12, p);
                p.Color = Palette.Rose.WithAlpha(160);
                c.DrawCircle(x, y, 6, p);
            }
        }

        // The floor: warm boards that run toward the arches, then a soft rug.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 1330), new SKPoint(0, 1920),
            [new SKColor(0xe9, 0xb8, 0x9a), new SKColor(0xc8, 0x8a, 0x70)], SKShaderTileMode.Clamp);
        c.DrawRect(new SKRect(0, 1330, 1080, 1920), p);
        p.Shader = null;
        using var seam = new SKPaint { IsAntialias = true, StrokeWidth = 3, Color = new SKColor(0xa8, 0x6a, 0x55, 90) };
        for (int k = -6; k <= 6; k++)
        {
            c.DrawLine(540 + (k * 40), 1330, 540 + (k * 190), 1920, seam);
        }

        p.Shader = SKShader.CreateRadialGradient(new SKPoint(540, 1640), 520, [Palette.RoseLight.WithAlpha(170), Palette.Rose.WithAlpha(0)], SKShaderTileMode.Clamp);
        c.DrawOval(new SKRect(60, 1460, 1020, 1820), p);
        p.Shader = null;

        // Floating motes of light.
        for (int k = 0; k < 40; k++)
        {
            float x = Hash(k, 1) * 1080, y = Hash(k, 2) * 1300, r = 4 + (Hash(k, 3) * 14);
            p.Color = SKColors.White.WithAlpha((byte)(40 + (Hash(k, 4) * 90)));
            c.DrawCircle(x, y, r, p);
        }
    });

    // A fixed scatter, the same at every paint, so the picture stays a pure function of its name.
    private static float Hash(int k, int salt)
    {
        float v = MathF.Sin((k * 12.9898f) + (salt * 78.233f)) * 43758.547f;
        return v - MathF.Floor(v);
    }
}
