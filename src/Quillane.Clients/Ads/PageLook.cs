using System.Numerics;
using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Clients.Ads;

/// <summary>The painted parts a network's own pages are drawn with; the game hands in its interface's, so that the
/// consent form, the ad inspector and the mediation debugger look like the rest of the app.</summary>
/// <param name="Backdrop">The whole page, at a size.</param>
/// <param name="Card">The card that holds the page's lines.</param>
/// <param name="Ribbon">The band behind the title.</param>
/// <param name="Button">A button face; the flag tells the first (main) button from the others.</param>
/// <param name="Title">The title's colour.</param>
/// <param name="Heading">The colour of a heading line.</param>
/// <param name="Ink">The colour of the lines.</param>
/// <param name="OnButton">The colour of a button's label.</param>
public sealed record PageLook(
    Func<Vector2, Artwork> Backdrop,
    Func<Vector2, Artwork> Card,
    Func<Vector2, Artwork> Ribbon,
    Func<Vector2, bool, Artwork> Button,
    SKColor Title,
    SKColor Heading,
    SKColor Ink,
    SKColor OnButton)
{
    /// <summary>Flat fills, for a network that has been given no look.</summary>
    public static PageLook Plain { get; } = new(
        size => Fill("page-plain:backdrop", size, new SKColor(0xf7, 0xf4, 0xf8), 0),
        size => Fill("page-plain:card", size, SKColors.White, 24),
        size => Fill("page-plain:ribbon", size, new SKColor(0x2f, 0x2a, 0x3a), 16),
        (size, main) => Fill("page-plain:button" + main, size, main ? new SKColor(0x3d, 0x6f, 0xd8) : new SKColor(0x8a, 0x84, 0x94), 24),
        SKColors.White,
        new SKColor(0x3d, 0x6f, 0xd8),
        new SKColor(0x2f, 0x2a, 0x3a),
        SKColors.White);

    private static Artwork Fill(string key, Vector2 size, SKColor color, float radius) =>
        new($"{key}:{size.X:0}x{size.Y:0}", new SKRect(0, 0, size.X, size.Y), c =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            c.DrawRoundRect(new SKRect(0, 0, size.X, size.Y), radius, radius, paint);
        });
}
