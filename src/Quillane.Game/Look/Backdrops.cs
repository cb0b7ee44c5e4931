using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>The places behind the menu's screens, by name, and their softly blurred copies for behind dialogs.</summary>
public static class Backdrops
{
    /// <summary>The size every backdrop is painted at: the whole interface.</summary>
    public static readonly SKRect Bounds = new(0, 0, 1080, 1920);

    /// <summary>The backdrop called <paramref name="name"/>, as the scenery names it.</summary>
    public static Artwork Get(string name) => Pictures.Source(name) ?? throw new KeyNotFoundException($"No backdrop called \"{name}\".");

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
}
