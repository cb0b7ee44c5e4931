using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Engine.Ui;

/// <summary>How an image is partly filled.</summary>
public enum FillMethod
{
    /// <summary>Drawn whole.</summary>
    None,

    /// <summary>Filled from the left (or the right when reversed).</summary>
    Horizontal,

    /// <summary>Filled from the bottom (or the top when reversed).</summary>
    Vertical,

    /// <summary>Filled as a wedge about the middle, from the top.</summary>
    Radial,
}

/// <summary>An interface image: a sprite fitted to the node's rectangle, or a flat colour when there is none.</summary>
public sealed class Image : Graphic
{
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKPaint cutter = new() { IsAntialias = true, BlendMode = SKBlendMode.DstOut };

    /// <summary>Makes an image that catches pointer hits.</summary>
    public Image() => RaycastTarget = true;

    /// <summary>The picture; null draws a flat rectangle of <see cref="Graphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Keeps the picture's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>How the image is partly filled.</summary>
    public FillMethod Fill { get; set; }

    /// <summary>How much is filled, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Fills from the other side (horizontal, vertical) or anticlockwise (radial).</summary>
    public bool FillReversed { get; set; }

    /// <summary>Corner radius for a flat-colour image.</summary>
    public float CornerRadius { get; set; }

    /// <inheritdoc/>
    public override void Draw(SKCanvas canvas, in DrawArgs args)
    {
        var rect = args.Rect;
        if (Fill != FillMethod.None && FillAmount <= 0)
        {
            return;
        }

        bool radial = Fill == FillMethod.Radial && FillAmount < 1;
        SKImage? image = null;
        var dest = rect;
        if (Sprite is not null)
        {
            var frame = Sprite.Frame;
            var placed = PreserveAspect ? Fit(frame, rect) : rect;
            float sx = placed.Width / Math.Max(1e-3f, frame.Width);
            float sy = placed.Height / Math.Max(1e-3f, frame.Height);
            var b = Sprite.Bounds;
            dest = new SKRect(placed.Left + ((b.Left - frame.Left) * sx), placed.Top + ((b.Top - frame.Top) * sy), placed.Left + ((b.Right - frame.Left) * sx), placed.Top + ((b.Bottom - frame.Top) * sy));
            image = Sprite.Resolve(args.Cache, args.PixelsPerUnit * Math.Max(sx, sy), out _);
        }

        if (radial)
        {
            // A layer only as large as what is drawn: the wedge is cut out of it before it is laid on the screen.
            var bounds = rect;
            bounds.Union(dest);
            bounds.Inflate(2, 2);
            canvas.SaveLayer(bounds, null);
        }
        else
        {
            canvas.Save();
            ClipFill(canvas, rect);
        }

        paint.ColorFilter = null;
        if (Sprite is null)
        {
            paint.Color = Faded(Color, args.Alpha);
            if (CornerRadius > 0)
            {
                canvas.DrawRoundRect(rect, CornerRadius, CornerRadius, paint);
            }
            else
            {
                canvas.DrawRect(rect, paint);
            }
        }
        else if (image is not null)
        {
            paint.Color = SKColors.White.WithAlpha((byte)(Color.Alpha * Math.Clamp(args.Alpha, 0, 1)));
            paint.ColorFilter = SpriteRenderer.Tint(Color);
            canvas.DrawImage(image, dest, SamplingFor(image.Width, dest.Width * args.PixelsPerUnit), paint);
        }

        if (radial)
        {
            // Erase the wedge that is not filled, clockwise from the top (anticlockwise when reversed).
            float r = MathF.Max(rect.Width, rect.Height);
            var oval = new SKRect(rect.MidX - r, rect.MidY - r, rect.MidX + r, rect.MidY + r);
            float sweep = 360 * Math.Clamp(FillAmount, 0, 1);
            canvas.DrawArc(oval, FillReversed ? -90 - sweep : -90 + sweep, FillReversed ? -(360 - sweep) : 360 - sweep, true, cutter);
        }

        canvas.Restore();
    }

    /// <summary>The largest rectangle of <paramref name="content"/>'s proportions centred in <paramref name="box"/>.</summary>
    public static SKRect Fit(SKRect content, SKRect box)
    {
        float s = Math.Min(box.Width / Math.Max(content.Width, 1e-3f), box.Height / Math.Max(content.Height, 1e-3f));
        float w = content.Width * s;
        float h = content.Height * s;
        return SKRect.Create(box.MidX - (w / 2), box.MidY - (h / 2), w, h);
    }

    private void ClipFill(SKCanvas canvas, SKRect rect)
    {
        float f = Math.Clamp(FillAmount, 0, 1);
        switch (Fill)
        {
            case FillMethod.Horizontal:
                canvas.ClipRect(FillReversed
                    ? new SKRect(rect.Right - (rect.Width * f), rect.Top, rect.Right, rect.Bottom)
                    : new SKRect(rect.Left, rect.Top, rect.Left + (rect.Width * f), rect.Bottom));
                break;
            case FillMethod.Vertical:
                canvas.ClipRect(FillReversed
                    ? new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + (rect.Height * f))
                    : new SKRect(rect.Left, rect.Bottom - (rect.Height * f), rect.Right, rect.Bottom));
                break;
        }
    }
}
