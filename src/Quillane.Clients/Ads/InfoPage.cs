using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

namespace Quillane.Clients.Ads;

/// <summary>A plain full-screen page of a network's own: the ad inspector, the mediation debugger, the consent form.</summary>
/// <remarks>A tap on one of its buttons runs the button's action and closes the page.</remarks>
public sealed class InfoPage(string title, IReadOnlyList<string> lines, IReadOnlyList<(string Label, Action Action)> buttons) : ITakeover
{
    private const float W = 1080;
    private const float H = 1920;
    private readonly SKPaint paint = new() { IsAntialias = true };

    /// <inheritdoc/>
    public bool IsOver { get; private set; }

    /// <summary>The page's title.</summary>
    public string Title => title;

    /// <summary>The page's lines.</summary>
    public IReadOnlyList<string> Lines => lines;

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
        paint.Color = new SKColor(0xf7, 0xf4, 0xf8);
        canvas.DrawRect(0, 0, W, H, paint);
        paint.Color = new SKColor(0x2f, 0x2a, 0x3a);
        canvas.DrawRect(0, 0, W, 170, paint);
        using var head = new SKFont(Fonts.Get(FontWeight.Bold), 56);
        paint.Color = SKColors.White;
        canvas.DrawText(title, 50, 108, SKTextAlign.Left, head, paint);
        using var body = new SKFont(Fonts.Get(FontWeight.Regular), 34);
        paint.Color = new SKColor(0x2f, 0x2a, 0x3a);
        float y = 250;
        foreach (string line in lines)
        {
            canvas.DrawText(line, 50, y, SKTextAlign.Left, body, paint);
            y += 50;
            if (y > 1500)
            {
                break;
            }
        }

        using var label = new SKFont(Fonts.Get(FontWeight.Bold), 44);
        for (int i = 0; i < buttons.Count; i++)
        {
            var box = ButtonBox(i);
            paint.Color = i == 0 ? new SKColor(0x3d, 0x6f, 0xd8) : new SKColor(0x8a, 0x84, 0x94);
            canvas.DrawRoundRect(box, 24, 24, paint);
            paint.Color = SKColors.White;
            canvas.DrawText(buttons[i].Label, box.MidX, box.MidY + 15, SKTextAlign.Center, label, paint);
        }
    }

    private SKRect ButtonBox(int index) => SKRect.Create(90, H - 180 - ((buttons.Count - 1 - index) * 150), W - 180, 120);
}
