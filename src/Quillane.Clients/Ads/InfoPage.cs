using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Clients.Ads;

/// <summary>A full-screen page of a network's own: the ad inspector, the mediation debugger, the consent form.</summary>
/// <remarks>A line that begins with <see cref="HeadingMark"/> is drawn as a heading. A tap on one of the buttons runs
/// the button's action and closes the page.</remarks>
public sealed class InfoPage(string title, IReadOnlyList<string> lines, IReadOnlyList<(string Label, Action Action)> buttons, PageLook? look = null) : ITakeover
{
    /// <summary>The mark that makes a line a heading.</summary>
    public const string HeadingMark = "## ";

    private const float W = 1080;
    private const float H = 1920;
    private const float RibbonOverlap = 70;
    private const float ButtonGap = 60;
    private const float ButtonHeight = 128;
    private const float ButtonStep = 160;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private readonly PageLook look = look ?? PageLook.Plain;
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly Dictionary<string, SKImage> painted = [];
    private float paintedAt;

    /// <inheritdoc/>
    public bool IsOver { get; private set; }

    /// <summary>The page's title.</summary>
    public string Title => title;

    /// <summary>The page's lines.</summary>
    public IReadOnlyList<string> Lines => lines;

    // The ribbon sits on the card's top edge, the buttons under the card, and the whole stands in the middle of the
    // screen; the card holds its lines and no more, up to the room there is.
    private SKRect CardBox
    {
        get
        {
            float content = 0;
            for (int i = 0; i < lines.Count; i++)
            {
                bool heading = lines[i].StartsWith(HeadingMark, StringComparison.Ordinal);
                content += (heading ? 66 : 50) + (heading && i > 0 ? 24 : 0);
            }

            float buttonsHeight = (buttons.Count * ButtonStep) - (ButtonStep - ButtonHeight);
            float room = H - 160 - RibbonOverlap - ButtonGap - buttonsHeight;
            float height = Math.Min(room, Math.Max(420, content + 185));
            float top = ((H - (height + RibbonOverlap + ButtonGap + buttonsHeight)) / 2) + RibbonOverlap;
            return new SKRect(60, top, W - 60, top + height);
        }
    }

    private SKRect RibbonBox => SKRect.Create(110, CardBox.Top - RibbonOverlap, 860, 140);

    /// <inheritdoc/>
    public void Tick(double realSeconds)
    {
    }

    /// <summary>The middle of button <paramref name="index"/>, in interface units.</summary>
    public Vector2 ButtonPoint(int index)
    {
        var box = ButtonBox(index);
        return new Vector2(box.MidX - (W / 2), (H / 2) - box.MidY);
    }

    /// <inheritdoc/>
    public void Tap(Vector2 point)
    {
        var p = new SKPoint(point.X + (W / 2), (H / 2) - point.Y);
        for (int i = 0; i < buttons.Count; i++)
        {
            if (ButtonBox(i).Contains(p) && !IsOver)
            {
                IsOver = true;
                buttons[i].Action();
                return;
            }
        }
    }

    /// <inheritdoc/>
    public void Draw(SKCanvas canvas)
    {
        float ppu = canvas.TotalMatrix.ScaleX;
        if (ppu != paintedAt)
        {
            Forget();
            paintedAt = ppu;
        }

        DrawArt(canvas, look.Backdrop(new Vector2(W, H)), 0, 0);
        var card = CardBox;
        DrawArt(canvas, look.Card(new Vector2(card.Width, card.Height)), card.Left, card.Top);
        DrawArt(canvas, look.Ribbon(new Vector2(RibbonBox.Width, RibbonBox.Height)), RibbonBox.Left, RibbonBox.Top);
        Text(canvas, title, RibbonBox.MidX, RibbonBox.MidY + 22, 64, FontWeight.ExtraBold, look.Title, RibbonBox.Width - 200, SKTextAlign.Center, shadow: true);

        float first = card.Top + RibbonOverlap + 95;
        float y = first;
        foreach (string line in lines)
        {
            bool heading = line.StartsWith(HeadingMark, StringComparison.Ordinal);
            if (heading && y > first)
            {
                y += 24;
            }

            if (y > card.Bottom - 50)
            {
                break;
            }

            string text = heading ? line[HeadingMark.Length..] : line;
            Text(canvas, text, card.Left + 56, y, heading ? 44 : 34, heading ? FontWeight.ExtraBold : FontWeight.SemiBold, heading ? look.Heading : look.Ink, card.Width - 112, SKTextAlign.Left, shadow: false);
            y += heading ? 66 : 50;
        }

        for (int i = 0; i < buttons.Count; i++)
        {
            var box = ButtonBox(i);
            DrawArt(canvas, look.Button(new Vector2(box.Width, box.Height), i == 0), box.Left, box.Top);
            Text(canvas, buttons[i].Label, box.MidX, box.MidY + 14, 50, FontWeight.ExtraBold, look.OnButton, box.Width - 80, SKTextAlign.Center, shadow: true);
        }
    }

    private SKRect ButtonBox(int index) => SKRect.Create(150, CardBox.Bottom + ButtonGap + (index * ButtonStep), W - 300, ButtonHeight);

    // Each part is painted once at the window's size, then drawn from its image.
    private void DrawArt(SKCanvas canvas, Artwork art, float x, float y)
    {
        if (!painted.TryGetValue(art.Key, out var image))
        {
            image = art.Rasterize(paintedAt);
            painted[art.Key] = image;
        }

        var b = art.Bounds;
        canvas.DrawImage(image, SKRect.Create(x + b.Left, y + b.Top, b.Width, b.Height), Smooth, paint);
    }

    private void Forget()
    {
        foreach (var image in painted.Values)
        {
            image.Dispose();
        }

        painted.Clear();
    }

    private void Text(SKCanvas canvas, string text, float x, float y, float size, FontWeight weight, SKColor color, float room, SKTextAlign align, bool shadow)
    {
        using var font = new SKFont(Fonts.Get(weight), size);
        float width = font.MeasureText(text);
        if (width > room)
        {
            font.Size = size * room / width;
        }

        if (shadow)
        {
            paint.Color = SKColors.Black.WithAlpha(60);
            canvas.DrawText(text, x, y + 4, align, font, paint);
        }

        paint.Color = color;
        canvas.DrawText(text, x, y, align, font, paint);
    }
}
