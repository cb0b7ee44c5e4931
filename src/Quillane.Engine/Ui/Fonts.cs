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

    private static readonly Lazy<SKTypeface> MissingFace = new(() => Load("OpenSans-Regular.ttf"));

    /// <summary>Stands for a character no font has: text in it is drawn as a box a character, since our typeface's
    /// own sign for a missing glyph is blank and a name would vanish without a trace.</summary>
    public static SKTypeface Missing => MissingFace.Value;

    /// <summary>The typeface of a weight.</summary>
    public static SKTypeface Get(FontWeight weight) => Faces.Value[(int)weight];

    /// <summary>The typeface to draw <paramref name="codePoint"/> with: ours when it has the glyph, else a system
    /// font that has it, else <see cref="Missing"/> (ours for a mark or a format character, which show nothing).</summary>
    public static SKTypeface For(int codePoint, FontWeight weight)
    {
        var own = Get(weight);
        if (codePoint < 0x250 || Probes.Value[(int)weight].ContainsGlyph(codePoint))
        {
            return own;
        }

        return Fallbacks.GetOrAdd((codePoint, weight), static key =>
        {
            bool bold = key.Weight >= FontWeight.Bold;
            var matched = SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, null, key.CodePoint);

            // A font manager may answer with its default face whether or not it has the character.
            if (matched is not null)
            {
                using var probe = new SKFont(matched);
                if (probe.ContainsGlyph(key.CodePoint))
                {
                    return matched;
                }
            }

            return SystemFonts.Covering(key.CodePoint, bold) ?? (ShowsNothing(key.CodePoint) ? Get(key.Weight) : Missing);
        });
    }

    /// <summary>The width a box of <see cref="Missing"/> takes at <paramref name="size"/>.</summary>
    public static float BoxAdvance(float size) => size * 0.6f;

    /// <summary>The outlines of one box a character of <paramref name="text"/>, from the start of its baseline.</summary>
    public static SKPath Boxes(string text, float size)
    {
        using var builder = new SKPathBuilder();
        float ring = Math.Max(1, size * 0.06f);
        var e = System.Globalization.StringInfo.GetTextElementEnumerator(text);
        for (float x = 0; e.MoveNext(); x += BoxAdvance(size))
        {
            var outer = SKRect.Create(x + (size * 0.08f), -size * 0.7f, size * 0.44f, size * 0.7f);
            builder.AddRect(outer);

            // Wound the other way, the inner rectangle is a hole in the outer one.
            builder.AddRect(SKRect.Inflate(outer, -ring, -ring), SKPathDirection.CounterClockwise);
        }

        return builder.Detach();
    }

    private static bool ShowsNothing(int codePoint) => System.Globalization.CharUnicodeInfo.GetUnicodeCategory(codePoint) is
        System.Globalization.UnicodeCategory.Format or System.Globalization.UnicodeCategory.Control
        or System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.EnclosingMark
        or System.Globalization.UnicodeCategory.SpaceSeparator or System.Globalization.UnicodeCategory.LineSeparator
        or System.Globalization.UnicodeCategory.ParagraphSeparator;

    private static SKTypeface Load(string file)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream("Fonts." + file)
            ?? throw new InvalidOperationException($"The font {file} is missing from the build.");
        var data = SKData.Create(stream);
        return SKTypeface.FromData(data) ?? throw new InvalidOperationException($"The font {file} cannot be read.");
    }

    private static SKTypeface[] LoadFaces()
    {
        return
        [
            Load("OpenSans-Regular.ttf"),
            Load("OpenSans-SemiBold.ttf"),
            Load("OpenSans-Bold.ttf"),
            Load("OpenSans-ExtraBold.ttf"),
        ];
    }
}
