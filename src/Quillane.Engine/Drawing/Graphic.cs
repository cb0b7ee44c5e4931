using System.Numerics;
using Quillane.Engine.Scenes;
using SkiaSharp;

namespace Quillane.Engine.Drawing;

/// <summary>What a graphic needs to draw itself.</summary>
/// <param name="Rect">The node's rectangle in drawing units (y down, origin at the pivot).</param>
/// <param name="Alpha">Opacity handed down by canvas groups.</param>
/// <param name="PixelsPerUnit">How many pixels one unit of the node covers.</param>
/// <param name="Cache">The painted-picture cache.</param>
public readonly record struct DrawArgs(SKRect Rect, float Alpha, float PixelsPerUnit, ArtCache Cache);

/// <summary>A component that draws something on its node and may catch pointer hits.</summary>
public abstract class Graphic : Component
{
    /// <summary>How far an image may be shrunk before its mipmaps are read: a little over the cache's step of the
    /// square root of two.</summary>
    private const float Shrunk = 1.5f;

    private static readonly SKSamplingOptions Direct = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SKSamplingOptions Smoothed = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Tint and opacity.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    /// <summary>Whether pointer hits stop at this graphic.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Drawing order among sprites outside interface canvases.</summary>
    public int SortingOrder { get; set; }

    /// <summary>How sprite masks clip this graphic.</summary>
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>Opacity alone (0 to 1), a shorthand over <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.Alpha / 255f;
        set => Color = Color.WithAlpha((byte)Math.Clamp(MathF.Round(value * 255), 0, 255));
    }

    /// <summary>Draws the graphic in drawing units: y down, origin at the node's pivot.</summary>
    public abstract void Draw(SKCanvas canvas, in DrawArgs args);

    /// <summary>True when a point in the node's own units (y up) hits the graphic.</summary>
    public virtual bool HitTest(Vector2 local)
    {
        var (min, max) = Node.LocalRect;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>How to sample <paramref name="image"/> shown <paramref name="shownWidth"/> pixels wide: straight
    /// from the image down to the next size the cache paints; from mipmaps when a picture in memory is shrunk further,
    /// where one pixel would skip others. A picture on the GPU has no mipmaps, and asking for them would copy it and
    /// build them anew at each draw: it is only ever shrunk as a stand-in, for the few frames until its own size is painted.</summary>
    protected static SKSamplingOptions SamplingFor(SKImage image, float shownWidth) =>
        image.Width > shownWidth * Shrunk && !image.IsTextureBacked ? Smoothed : Direct;

    /// <summary>A paint of this graphic's colour at an opacity.</summary>
    protected static SKColor Faded(SKColor color, float alpha) =>
        alpha >= 0.999f ? color : color.WithAlpha((byte)(color.Alpha * Math.Clamp(alpha, 0, 1)));
}

/// <summary>How a sprite mask affects a graphic.</summary>
public enum MaskInteraction
{
    /// <summary>Masks do not affect it.</summary>
    None,

    /// <summary>Seen only inside masks.</summary>
    VisibleInside,

    /// <summary>Seen only outside masks.</summary>
    VisibleOutside,
}
