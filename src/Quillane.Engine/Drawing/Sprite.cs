using SkiaSharp;

namespace Quillane.Engine.Drawing;

/// <summary>A picture that renderers show: an artwork painted for display, or an image already made.</summary>
public sealed class Sprite
{
    private Sprite(Artwork? art, SKImage? image, SKRect bounds, SKPoint origin, SKRect frame)
    {
        Art = art;
        Image = image;
        Bounds = bounds;
        Origin = origin;
        Frame = frame;
    }

    /// <summary>The artwork, when the sprite is painted by code.</summary>
    public Artwork? Art { get; }

    /// <summary>The image, when the sprite is a finished picture (one pixel per unit).</summary>
    public SKImage? Image { get; }

    /// <summary>The area the picture covers, in its own units (y down).</summary>
    public SKRect Bounds { get; }

    /// <summary>The point of the picture that a sprite renderer places at its node's position.</summary>
    public SKPoint Origin { get; }

    /// <summary>The part of the picture that an interface image fits to its rectangle; shadows and glows outside it
    /// spill over the rectangle's edges.</summary>
    public SKRect Frame { get; }

    /// <summary>A sprite of an artwork, placed by <paramref name="origin"/> (the middle of its bounds when null) and
    /// fitted by <paramref name="frame"/> (its bounds when null).</summary>
    public static Sprite Of(Artwork art, SKPoint? origin = null, SKRect? frame = null) =>
        new(art, null, art.Bounds, origin ?? new SKPoint(art.Bounds.MidX, art.Bounds.MidY), frame ?? art.Bounds);

    /// <summary>A sprite of a finished image, one unit per pixel, placed by its middle.</summary>
    public static Sprite Of(SKImage image)
    {
        var r = new SKRect(0, 0, image.Width, image.Height);
        return new(null, image, r, new SKPoint(image.Width / 2f, image.Height / 2f), r);
    }

    /// <summary>The image to draw for <paramref name="pixelsPerUnit"/>, and the image's own pixels per unit.</summary>
    public SKImage? Resolve(ArtCache cache, float pixelsPerUnit, out float imageScale)
    {
        if (Image is not null)
        {
            imageScale = 1;
            return Image;
        }

        return cache.Get(Art!, pixelsPerUnit, out imageScale);
    }
}
