using Quillane.Art.Figure;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Game.Look;
using SkiaSharp;

namespace Quillane.Game.Gameplay;

/// <summary>The gameplay's own pictures: the objective panel's portraits of a bride in a dress of her style.</summary>
public static class GameplayArt
{
    /// <summary>A portrait of the style's bride wearing <paramref name="dress"/>, 400 x 400 units, on a soft arch.</summary>
    public static Artwork Portrait(string key, BaseFigure figure, WornArt? dress, SKColor glow) => new(key, new SKRect(0, 0, 400, 400), c =>
    {
        using var wash = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(200, 150), 300, [SKColors.White, glow, Chrome.Mix(glow, Palette.Plum, 0.25f)], [0, 0.55f, 1], SKShaderTileMode.Clamp) };
        c.DrawRoundRect(new SKRect(0, 0, 400, 400), 30, 30, wash);
        using var dots = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(150) };
        for (int i = 0; i < 18; i++)
        {
            float a = i * 0.9f;
            c.DrawCircle(200 + (170 * MathF.Cos(a)), 170 + (150 * MathF.Sin(a)), 3 + (i % 3), dots);
        }

        c.Save();
        c.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, 400, 400), 30), antialias: true);
        // The whole bride, 1500 sheet units from crown to hem, fitted into the frame's height.
        float s = 380f / 1480f;
        c.Translate(200, 10);
        c.Scale(s);
        c.Translate(0, -80);
        var items = dress is null ? [] : new[] { new DollItem(Category.Dress, dress) };
        Doll.Paint(c, figure, items);
        c.Restore();
    });
}
