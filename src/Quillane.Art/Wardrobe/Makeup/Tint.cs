using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Makeup;

/// <summary>The colours of one make-up palette: its main material and an accent (a second shade, tip or inner colour).</summary>
/// <remarks>A one-colour palette has its main material as the accent too.</remarks>
internal readonly record struct Tint(Material Main, Material Accent)
{
    /// <summary>A one-colour palette whose four tones are derived from <paramref name="hex"/>.</summary>
    public static Tint Of(string hex)
    {
        var tones = Tones(SKColor.Parse(hex));
        return new Tint(tones, tones);
    }

    /// <summary>A two-colour palette: <paramref name="main"/> with <paramref name="accent"/>.</summary>
    public static Tint Of(string main, string accent) => new(Tones(SKColor.Parse(main)), Tones(SKColor.Parse(accent)));

    /// <summary>Derives the four tones of a material from its base colour: lighter towards white, shade and line towards
    /// a darker, slightly warmer version of itself.</summary>
    public static Material Tones(SKColor color)
    {
        var deep = new SKColor((byte)(color.Red * 0.42f + 6), (byte)(color.Green * 0.36f), (byte)(color.Blue * 0.40f + 4));
        return new Material(
            Ink.Mix(color, SKColors.White, 0.42f),
            color,
            Ink.Mix(color, deep, 0.55f),
            Ink.Mix(color, deep, 0.95f));
    }
}
