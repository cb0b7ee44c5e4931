using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Scenery;

/// <summary>A small framed card of a backdrop for the chooser: its middle cut to 3:4 inside a gold frame.</summary>
internal static class Thumbnail
{
    /// <summary>The card's area.</summary>
    public static readonly SKRect Bounds = new(0, 0, 300, 400);

    public static Action<SKCanvas> Of(Action<SKCanvas> backdrop) =>
        c => Framed(c, new SKRect(6, 6, 294, 394), 16, 26, 14, new SKPoint(30, 28), 14, backdrop,
            // The middle of the tall backdrop, where its place and its stage meet.
            shown => (SceneKit.H - shown) * 0.62f);

    /// <summary>
    /// Paints a stage scaled to the width of a gold-framed card, its top at <paramref name="top"/> of the visible
    /// height in stage units, with the frame's shadow, edges, inner light and a glint.
    /// </summary>
    public static void Framed(SKCanvas c, SKRect card, float inset, float radius, float pictureRadius, SKPoint glint, float glintSize, Action<SKCanvas> stage, Func<float, float> top)
    {
        var picture = SKRect.Inflate(card, -inset, -inset);
        using (var shadow = Paints.Fill(Palette.PlumDeep, 0.3f))
            c.DrawRoundRect(new SKRect(card.Left + 2, card.Top + 8, card.Right - 2, card.Bottom + 4), radius, radius, shadow);
        using (var frame = Paints.Fill(Paints.Metal(Metals.Gold, card)))
            c.DrawRoundRect(card, radius, radius, frame);
        c.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddRoundRect(picture, pictureRadius, pictureRadius, SKPathDirection.Clockwise);
            using var path = clip.Detach();
            c.ClipPath(path, SKClipOperation.Intersect, true);
        }

        float scale = picture.Width / SceneKit.W;
        c.Translate(picture.Left, picture.Top);
        c.Scale(scale);
        c.Translate(0, -top(picture.Height / scale));
        stage(c);
        c.Restore();
        using (var edge = Paints.Stroke(Metals.Gold.Line, 3))
        {
            c.DrawRoundRect(card, radius, radius, edge);
            c.DrawRoundRect(picture, pictureRadius, pictureRadius, edge);
        }

        using var light = Paints.Stroke(Metals.Gold.Light, 2.5f, 0.9f);
        c.DrawRoundRect(SKRect.Inflate(card, -5, -5), radius - 4, radius - 4, light);
        Shine.Glint(c, glint, glintSize);
    }
}
