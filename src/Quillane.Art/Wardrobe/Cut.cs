using SkiaSharp;

namespace Quillane.Art.Wardrobe;

/// <summary>One cut of an accessory: its name, the box its picture covers in its own units, and how to paint it
/// from the materials of a look (<typeparamref name="TKit"/>). An icon shows <see cref="Frame"/>, which for long
/// pieces leaves out their far end so that the part that tells them apart is shown large.</summary>
internal sealed record Cut<TKit>(string Name, SKRect Bounds, Action<SKCanvas, TKit> Paint, SKRect? IconFrame = null)
{
    /// <summary>The part of the picture an icon shows.</summary>
    public SKRect Frame => IconFrame ?? Bounds;

    /// <summary>The names of <paramref name="cuts"/>, in order.</summary>
    public static string[] Names(Cut<TKit>[] cuts) => [.. cuts.Select(c => c.Name)];

    /// <summary>The cut called <paramref name="name"/> (the look is checked before this is asked).</summary>
    public static Cut<TKit> Find(Cut<TKit>[] cuts, string name) => cuts.First(c => c.Name == name);
}
