using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>A small framed card of a backdrop for the chooser: its middle cut to 3:4 inside a gold frame.</summary>
internal static class Thumbnail
{
    /// <summary>The card's area.</summary>
    public static readonly SKRect Bounds = new(0, 0, 300, 400);

    public static Action<SKCanvas> Of(Action<SKCanvas> backdrop) => c =>
    {
        var card = new SKRect(6, 6, 294, 394);
        var picture = SKRect.Inflate(card, -16, -16);
        using (var shadow = Paints.Fill(Palette.PlumDeep, 0.3f))
            c.DrawRoundRect(new SKRect(card.Left + 2, card.Top + 8, card.Right - 2, card.Bottom + 4), 26, 26, shadow);
        using (var frame = Paints.Fill(Paints.Metal(Metals.Gold, card)))
            c.DrawRoundRect(card, 26, 26, frame);
        c.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddRoundRect(picture, 14, 14, SKPathDirection.Clockwise);
            using var path = clip.Detach();
            c.ClipPath(path, SKClipOperation.Intersect, true);
        }

        // The middle of the tall backdrop, where its place and its stage meet.
        float scale = picture.Width / SceneKit.W;
        float cropTop = (SceneKit.H - (picture.Height / scale)) * 0.62f;
        c.Translate(picture.Left, picture.Top);
        c.Scale(scale);
        c.Translate(0, -cropTop);
        backdrop(c);
        c.Restore();
        using (var edge = Paints.Stroke(Metals.Gold.Line, 3))
        {
            c.DrawRoundRect(card, 26, 26, edge);
            c.DrawRoundRect(picture, 14, 14, edge);
        }

        using var light = Paints.Stroke(Metals.Gold.Light, 2.5f, 0.9f);
        c.DrawRoundRect(SKRect.Inflate(card, -5, -5), 22, 22, light);
        Shine.Glint(c, new SKPoint(card.Left + 24, card.Top + 22), 14);
    };
}
