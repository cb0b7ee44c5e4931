using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>The player's and opponents' avatars and frames, and the country pictures, by index or name; the
/// scenery's pictures where they exist, and plain painted stand-ins where they do not yet.</summary>
public static class Portraits
{
    private static readonly SKRect Box = new(0, 0, 200, 200);

    private static readonly SKColor[] Grounds =
    [
        Palette.Blush, new(0xd9, 0xec, 0xf7), new(0xe3, 0xf4, 0xe6), new(0xf9, 0xe9, 0xc7), new(0xec, 0xdf, 0xf5),
    ];

    private static readonly SKColor[] Skins = [new(0xf6, 0xd3, 0xbd), new(0xc9, 0x8f, 0x6b), new(0x8a, 0x5a, 0x3c)];

    private static readonly SKColor[] Hairs = [new(0x6b, 0x3e, 0x26), new(0x2a, 0x1a, 0x14), new(0xc9, 0x93, 0x4a), new(0x1c, 0x12, 0x10)];

    private static readonly SKColor[] Rims = [Palette.Gold, Palette.Rose, Palette.Mint, Palette.Sky, Palette.PlumLight];

    /// <summary>Avatar <paramref name="index"/>.</summary>
    public static Sprite Avatar(int index) => Sprite.Of(Icons.Source($"avatar-{index}") ?? Pictures.Source($"avatar-{index}") ?? StandInAvatar(index));

    /// <summary>Frame <paramref name="index"/>.</summary>
    public static Sprite Frame(int index) => Sprite.Of(Icons.Source($"frame-{index}") ?? Pictures.Source($"frame-{index}") ?? StandInFrame(index));

    /// <summary>The picture of a country by its content name, or null.</summary>
    public static Sprite? Country(string name) => Icons.Get(name) ?? Pictures.Get(name);

    private static Artwork StandInAvatar(int i) => new($"portrait-avatar:{i}", Box, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        using var clip = SKPath.ParseSvgPathData("M100 0 A100 100 0 1 1 99.9 0 Z");
        c.Save();
        c.ClipPath(clip, antialias: true);
        p.Color = Grounds[i % Grounds.Length];
        c.DrawRect(Box, p);
        var skin = Skins[i % Skins.Length];
        var hair = Hairs[(i / 3) % Hairs.Length];
        p.Color = hair;
        c.DrawOval(new SKRect(44, 40, 156, 190), p);
        p.Color = skin;
        c.DrawRect(new SKRect(86, 130, 114, 170), p);
        c.DrawOval(new SKRect(30, 160, 170, 260), p);
        c.DrawOval(new SKRect(62, 60, 138, 150), p);
        p.Color = hair;
        c.DrawOval(new SKRect(56, 44, 144, 92), p);
        p.Color = Palette.Ink;
        c.DrawCircle(86, 106, 5, p);
        c.DrawCircle(114, 106, 5, p);
        p.Color = Palette.Rose;
        c.DrawOval(new SKRect(90, 124, 110, 132), p);
        p.Color = SKColors.White.WithAlpha(210);
        c.DrawOval(new SKRect(40, 168, 160, 230), p);
        c.Restore();
    });

    private static Artwork StandInFrame(int i) => new($"portrait-frame:{i}", Box, c =>
    {
        var rim = Rims[i % Rims.Length];
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16 };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(200, 200), [Chrome.Mix(rim, SKColors.White, 0.5f), rim, Chrome.Mix(rim, SKColors.Black, 0.3f)], SKShaderTileMode.Clamp);
        c.DrawCircle(100, 100, 90, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Fill;
        int beads = 6 + (i % 3 * 3);
        for (int k = 0; k < beads; k++)
        {
            float a = MathF.PI * 2 * k / beads;
            p.Color = k % 2 == 0 ? SKColors.White : Chrome.Mix(rim, SKColors.White, 0.3f);
            c.DrawCircle(100 + (MathF.Cos(a) * 90), 100 + (MathF.Sin(a) * 90), i >= 5 ? 9 : 6, p);
        }
    });
}
