using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Engine.Ui;

/// <summary>Horizontal placement of text lines.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Vertical placement of a block of text.</summary>
public enum TextVAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Text in the node's rectangle: wraps, shrinks to fit rather than clipping, reads rich-text tags unless
/// told not to, and draws what its typeface lacks with the system's fonts.</summary>
public sealed class Label : Graphic
{
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private readonly List<Run> runs = [];
    private string text = string.Empty;
    private float fontSize = 40;
    private (string Text, float W, float H, float Size, float Min, bool Rich, bool Wrap, FontWeight Weight, TextAlign A, TextVAlign V, float Spacing) laidOut;

    /// <summary>The text.</summary>
    public string Text { get => text; set => text = value ?? string.Empty; }

    /// <summary>The largest font size in units.</summary>
    public float FontSize { get => fontSize; set => fontSize = value; }

    /// <summary>The smallest size the text may shrink to; shrinking is off when equal to <see cref="FontSize"/>.</summary>
    public float MinFontSize { get; set; } = 22;

    /// <summary>The weight of the typeface.</summary>
    public FontWeight Weight { get; set; } = FontWeight.SemiBold;

    /// <summary>Horizontal alignment.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Vertical alignment.</summary>
    public TextVAlign VerticalAlign { get; set; } = TextVAlign.Middle;

    /// <summary>Breaks lines to fit the width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Reads tags; off for text that comes from the player.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>Outline colour; transparent for none.</summary>
    public SKColor OutlineColor { get; set; } = SKColors.Transparent;

    /// <summary>Outline width in units.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Drop-shadow colour; transparent for none.</summary>
    public SKColor ShadowColor { get; set; } = SKColors.Transparent;

    /// <summary>Drop-shadow offset in units (y down).</summary>
    public SKPoint ShadowOffset { get; set; } = new(0, 4);

    /// <summary>The size the text was last drawn at, after shrinking.</summary>
    public float ShownSize { get; private set; }

    /// <summary>The text as shown, tags removed, for tools that read the screen.</summary>
    public string PlainText => Rich ? string.Concat(RichText.Parse(text).Select(s => s.Text)) : text;

    /// <inheritdoc/>
    public override void Draw(SKCanvas canvas, in DrawArgs args)
    {
        Layout(args.Rect.Width, args.Rect.Height);
        if (runs.Count == 0)
        {
            return;
        }

        float ox = args.Rect.Left;
        float oy = args.Rect.Top;
        if (ShadowColor.Alpha > 0)
        {
            fill.Color = Faded(ShadowColor, args.Alpha * (Color.Alpha / 255f));
            foreach (var r in runs)
            {
                r.Draw(canvas, ox + ShadowOffset.X, oy + ShadowOffset.Y, fill);
            }
        }

        if (OutlineWidth > 0 && OutlineColor.Alpha > 0)
        {
            stroke.Color = Faded(OutlineColor, args.Alpha * (Color.Alpha / 255f));
            stroke.StrokeWidth = OutlineWidth * 2 * (ShownSize / Math.Max(1, fontSize));
            foreach (var r in runs)
            {
                r.Draw(canvas, ox, oy, stroke);
            }
        }

        foreach (var r in runs)
        {
            fill.Color = Faded(r.Color ?? Color, args.Alpha * (r.Color is null ? 1 : Color.Alpha / 255f));
            r.Draw(canvas, ox, oy, fill);
        }
    }

    /// <summary>Lays the text out for a box, reusing the last layout when nothing changed.</summary>
    public void Layout(float width, float height)
    {
        var key = (text, width, height, fontSize, MinFontSize, Rich, Wrap, Weight, Align, VerticalAlign, LineSpacing);
        if (key == laidOut)
        {
            return;
        }

        laidOut = key;
        foreach (var r in runs)
        {
            r.Dispose();
        }

        runs.Clear();
        if (text.Length == 0 || width <= 0)
        {
            ShownSize = fontSize;
            return;
        }

        var spans = Rich ? RichText.Parse(text) : [new TextSpan(text, null, null, false)];
        float size = fontSize;
        var lines = TextLayout.Break(spans, size, fontSize, Weight, Wrap ? width : float.PositiveInfinity, LineSpacing);
        if (!TextLayout.Fits(lines, width, height) && MinFontSize < fontSize)
        {
            // Shrink to the largest size that fits, in half-unit steps found by bisection.
            float lo = MinFontSize;
            float hi = fontSize;
            while (hi - lo > 0.5f)
            {
                float mid = (lo + hi) / 2;
                if (TextLayout.Fits(TextLayout.Break(spans, mid, fontSize, Weight, Wrap ? width : float.PositiveInfinity, LineSpacing), width, height))
                {
                    lo = mid;
                }
                else
                {
                    hi = mid;
                }
            }

            size = lo;
            lines = TextLayout.Break(spans, size, fontSize, Weight, Wrap ? width : float.PositiveInfinity, LineSpacing);
        }

        ShownSize = size;
        float total = lines.Sum(l => l.Height);
        float y = VerticalAlign switch
        {
            TextVAlign.Top => 0,
            TextVAlign.Bottom => height - total,
            _ => (height - total) / 2,
        };
        foreach (var line in lines)
        {
            float x = Align switch
            {
                TextAlign.Left => 0,
                TextAlign.Right => width - line.Width,
                _ => (width - line.Width) / 2,
            };
            float baseline = y + (line.Height * 0.8f / LineSpacing) + ((line.Height - (line.Height / LineSpacing)) / 2);
            foreach (var piece in line.Pieces)
            {
                if (piece.Typeface == Fonts.Missing)
                {
                    runs.Add(new Run(null, Fonts.Boxes(piece.Text, piece.Size), x + piece.X, baseline, piece.Color));
                    continue;
                }

                using var font = new SKFont(piece.Typeface, piece.Size) { Subpixel = true, Edging = SKFontEdging.SubpixelAntialias };
                var blob = Shaping.Needed(piece.Typeface) ? Shaping.Blob(piece.Text, font) : SKTextBlob.Create(piece.Text, font);
                if (blob is not null)
                {
                    runs.Add(new Run(blob, null, x + piece.X, baseline, piece.Color));
                }
            }

            y += line.Height;
        }
    }

    /// <summary>A stretch of shaped text, or the boxes of characters no font has.</summary>
    private readonly record struct Run(SKTextBlob? Blob, SKPath? Boxes, float X, float Y, SKColor? Color)
    {
        public void Draw(SKCanvas canvas, float ox, float oy, SKPaint paint)
        {
            if (Blob is not null)
            {
                canvas.DrawText(Blob, ox + X, oy + Y, paint);
            }
            else if (Boxes is not null)
            {
                canvas.Save();
                canvas.Translate(ox + X, oy + Y);
                canvas.DrawPath(Boxes, paint);
                canvas.Restore();
            }
        }

        public void Dispose()
        {
            Blob?.Dispose();
            Boxes?.Dispose();
        }
    }
}
