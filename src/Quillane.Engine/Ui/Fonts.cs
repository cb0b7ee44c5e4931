using System.Collections.Concurrent;
using SkiaSharp;

namespace Quillane.Engine.Ui;

/// <summary>The weights of the game's typeface.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>The embedded typeface, and the system's fonts for scripts it lacks.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface[]> Faces = new(LoadFaces);
    private static readonly Lazy<SKFont[]> Probes = new(() => [.. Faces.Value.Select(f => new SKFont(f))]);
    private static readonly ConcurrentDictionary<(int CodePoint, FontWeight Weight), SKTypeface> Fallbacks = new();

    /// <summary>The typeface of a weight.</summary>
    public static SKTypeface Get(FontWeight weight) => Faces.Value[(int)weight];

    /// <summary>The typeface to draw <paramref name="codePoint"/> with: ours when it has the glyph, else the
    /// system's best match, else ours (which draws a box).</summary>
    public static SKTypeface For(int codePoint, FontWeight weight)
    {
        var own = Get(weight);
        if (codePoint < 0x250 || Probes.Value[(int)weight].ContainsGlyph(codePoint))
        {
            return own;
        }

        return Fallbacks.GetOrAdd((codePoint, weight), static key =>
        {
            var style = key.Weight >= FontWeight.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            return SKFontManager.Default.MatchCharacter(null, style, null, key.CodePoint)
                ?? SystemFonts.Covering(key.CodePoint, key.Weight >= FontWeight.Bold)
                ?? Get(key.Weight);
        });
    }

    private static SKTypeface[] LoadFaces()
    {
        var assembly = typeof(Fonts).Assembly;
        SKTypeface Load(string file)
        {
            using var stream = assembly.GetManifestResourceStream("Fonts." + file)
                ?? throw new InvalidOperationException($"The font {file} is missing from the build.");
            var data = SKData.Create(stream);
            return SKTypeface.FromData(data) ?? throw new InvalidOperationException($"The font {file} cannot be read.");
        }

        return
        [
            Load("OpenSans-Regular.ttf"),
            Load("OpenSans-SemiBold.ttf"),
            Load("OpenSans-Bold.ttf"),
            Load("OpenSans-ExtraBold.ttf"),
        ];
    }
}
