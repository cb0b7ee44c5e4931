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
    private readonly SKColor[] wedgeColors = new SKColor[6];
    private readonly float[] wedgeStops = new float[6];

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

        canvas.Save();
        ClipFill(canvas, rect);
        paint.ColorFilter = null;
        paint.Color = Sprite is null ? Faded(Color, args.Alpha) : SKColors.White.WithAlpha((byte)(Color.Alpha * Math.Clamp(args.Alpha, 0, 1)));
        var wedge = radial ? Wedge(rect, args.PixelsPerUnit, Sprite is null ? paint.Color : SKColors.White) : null;
        if (Sprite is null)
        {
            // A shader's colours stand for the paint's: the wedge carries the colour, and the paint only lets it through.
            paint.Shader = wedge;
            paint.Color = wedge is null ? paint.Color : SKColors.White;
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
            paint.ColorFilter = SpriteRenderer.Tint(Color);
            var sampling = SamplingFor(image, dest.Width * args.PixelsPerUnit);
            if (wedge is not null)
            {
                // The picture seen through the wedge, in one draw: no layer to cut it from.
                var place = SKMatrix.CreateScaleTranslation(dest.Width / image.Width, dest.Height / image.Height, dest.Left, dest.Top);
                using var picture = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, sampling, place);
                paint.Shader = SKShader.CreateBlend(SKBlendMode.DstIn, picture, wedge);
                canvas.DrawRect(dest, paint);
                paint.Shader.Dispose();
            }
            else
            {
                canvas.DrawImage(image, dest, sampling, paint);
            }
        }

        paint.Shader = null;
        wedge?.Dispose();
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

    /// <summary>A mask that shows the filled wedge, clockwise from the top (anticlockwise when reversed), in
    /// <paramref name="shown"/>; its two edges are softened over a pixel at the rim, as an antialiased edge would be.</summary>
    private SKShader Wedge(SKRect rect, float pixelsPerUnit, SKColor shown)
    {
        float f = Math.Clamp(FillAmount, 0, 1);
        float rim = MathF.Max(rect.Width, rect.Height) / 2 * pixelsPerUnit;
        float soft = Math.Min(1 / (MathF.Tau * Math.Max(rim, 1)), f / 2);
        var (from, to) = FillReversed ? (1 - f, 1f) : (0f, f);
        var hidden = shown.WithAlpha(0);
        (wedgeStops[0], wedgeStops[1], wedgeStops[2], wedgeStops[3], wedgeStops[4], wedgeStops[5]) = (0, from, from + soft, to - soft, to, 1);
        (wedgeColors[0], wedgeColors[1]) = from > 0 ? (hidden, hidden) : (shown, shown);
        (wedgeColors[2], wedgeColors[3]) = (shown, shown);
        (wedgeColors[4], wedgeColors[5]) = to < 1 ? (hidden, hidden) : (shown, shown);
        var top = SKMatrix.CreateRotationDegrees(-90, rect.MidX, rect.MidY);
        return SKShader.CreateSweepGradient(new SKPoint(rect.MidX, rect.MidY), wedgeColors, wedgeStops, top);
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
