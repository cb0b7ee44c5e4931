/*
 * Draws a sprite by resolving it to an image at the current scale, shifting it so its origin falls
 * at local zero, and tinting it through the paint. Draw and HitTest each work out placement and
 * mirroring from the sprite and FlipX, so a change to one must be matched in the other. Tint
 * filters come from a static cache.
 */
using SkiaSharp;

namespace Quillane.Engine.Drawing;

/// <summary>Draws a sprite in its own units with its origin at the node's position; sorts by order.</summary>
public sealed class SpriteRenderer : Graphic
{
    private readonly SKPaint paint = new() { IsAntialias = true };

    /// <summary>The picture; nothing is drawn while null.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors the picture left to right.</summary>
    public bool FlipX { get; set; }

    /// <inheritdoc/>
    public override void Draw(SKCanvas canvas, in DrawArgs args)
    {
        var sprite = Sprite;
        if (sprite is null)
        {
            return;
        }

        var image = sprite.Resolve(args.Cache, args.PixelsPerUnit, out float imageScale);
        if (image is null)
        {
            return;
        }

        var b = sprite.Bounds;
        var dest = new SKRect(b.Left - sprite.Origin.X, b.Top - sprite.Origin.Y, b.Right - sprite.Origin.X, b.Bottom - sprite.Origin.Y);
        // The size comes from the image's pixels rather than Bounds, so 101 pixels at scale 2 span
        // 50.5 units.
        dest.Right = dest.Left + (image.Width / imageScale);
        dest.Bottom = dest.Top + (image.Height / imageScale);
        // Opacity travels here because Tint ignores alpha; the cast truncates, so 255 at 0.5 gives
        // 127.
        paint.Color = SKColors.White.WithAlpha((byte)(Color.Alpha * Math.Clamp(args.Alpha, 0, 1)));
        paint.ColorFilter = Tint(Color);
        if (FlipX)
        {
            // Mirrors about x = 0, the sprite's origin, which need not be the picture's middle.
            canvas.Scale(-1, 1);
        }

        canvas.DrawImage(image, dest, SamplingFor(image, dest.Width * args.PixelsPerUnit), paint);
    }

    /// <inheritdoc/>
    public override bool HitTest(System.Numerics.Vector2 local)
    {
        if (Sprite is null)
        {
            return false;
        }

        var b = Sprite.Bounds;
        float x = FlipX ? -local.X : local.X;
        // Local y runs up but bounds run down, so the sign is turned.
        float y = -local.Y;
        return x >= b.Left - Sprite.Origin.X && x <= b.Right - Sprite.Origin.X && y >= b.Top - Sprite.Origin.Y && y <= b.Bottom - Sprite.Origin.Y;
    }

    internal static SKColorFilter? Tint(SKColor color)
    {
        if (color.Red == 255 && color.Green == 255 && color.Blue == 255)
        {
            return null;
        }

        return TintCache.Get(color);
    }

    private static class TintCache
    {
        private static readonly Dictionary<uint, SKColorFilter> Filters = [];

        public static SKColorFilter Get(SKColor color)
        {
            // Alpha is forced to 255 so that a fading colour reuses one filter.
            uint key = (uint)color.WithAlpha(255);
            lock (Filters)
            {
                if (!Filters.TryGetValue(key, out var filter))
                {
                    filter = SKColorFilter.CreateBlendMode(color.WithAlpha(255), SKBlendMode.Modulate);
                    Filters[key] = filter;
                }

                return filter;
            }
        }
    }
}
