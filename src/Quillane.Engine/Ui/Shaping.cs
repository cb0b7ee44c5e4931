using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillane.Engine.Ui;

/// <summary>Shapes text in the scripts that need it (joined Arabic letters, Indic clusters, right-to-left runs), so
/// that names typed in any script read as they should.</summary>
internal static class Shaping
{
    /// <summary>True for a typeface other than the game's own, which is only ever picked for other scripts.</summary>
    public static bool Needed(SKTypeface face) =>
        face != Fonts.Get(FontWeight.Regular) && face != Fonts.Get(FontWeight.SemiBold)
        && face != Fonts.Get(FontWeight.Bold) && face != Fonts.Get(FontWeight.ExtraBold);

    /// <summary>The width of <paramref name="text"/> once shaped.</summary>
    public static float Measure(string text, SKTypeface face, float size)
    {
        using var font = new SKFont(face, size);
        using var shaper = new SKShaper(face);
        return shaper.Shape(text, font).Width;
    }

    /// <summary>A blob of <paramref name="text"/> shaped, its origin at the start of its baseline.</summary>
    public static SKTextBlob? Blob(string text, SKFont font)
    {
        using var shaper = new SKShaper(font.Typeface);
        var result = shaper.Shape(text, font);
        if (result.Codepoints.Length == 0)
        {
            return null;
        }

        var glyphs = new ushort[result.Codepoints.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            glyphs[i] = (ushort)result.Codepoints[i];
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, result.Points);
        return builder.Build();
    }
}
