using Quillane.Engine.Drawing;
using SkiaSharp;

namespace Quillane.Art.Sheets;

/// <summary>Plain text for sheets, in the game's own embedded typeface.</summary>
internal static class Label
{
    private static readonly Lazy<SKTypeface> Face = new(() =>
    {
        using var stream = typeof(Artwork).Assembly.GetManifestResourceStream("Fonts.OpenSans-SemiBold.ttf");
        return stream is null ? SKTypeface.Default : SKTypeface.FromStream(stream) ?? SKTypeface.Default;
    });

    /// <summary>Draws <paramref name="text"/> centred on <paramref name="x"/> with its baseline at <paramref name="y"/>.</summary>
    public static void Draw(SKCanvas canvas, string text, float x, float y, float size, SKColor color)
    {
        using var font = new SKFont(Face.Value, size);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }
}
