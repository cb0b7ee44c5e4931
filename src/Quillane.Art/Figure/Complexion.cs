using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Figure;

/// <summary>The colours that make one style's bride her own: skin, hair, eyes, natural lips and brows.</summary>
/// <param name="Skin">Skin tones.</param>
/// <param name="Hair">Default hair tones.</param>
/// <param name="Iris">Iris tones: Line is the dark rim, Shade the upper iris, Base the middle, Light the lower glow.</param>
/// <param name="Lips">Natural (default) lip tones.</param>
/// <param name="Brow">Default eyebrow tones.</param>
/// <param name="Lash">Lash and lash-line colour.</param>
public sealed record Complexion(Material Skin, Material Hair, Material Iris, Material Lips, Material Brow, SKColor Lash)
{
    /// <summary>Fair skin, warm brown hair, blue eyes.</summary>
    public static readonly Complexion Western = new(
        Skin: new(SKColor.Parse("#ffeadf"), SKColor.Parse("#fbdcc8"), SKColor.Parse("#efbca3"), SKColor.Parse("#c4876f")),
        Hair: new(SKColor.Parse("#e9b274"), SKColor.Parse("#b26d38"), SKColor.Parse("#7a4321"), SKColor.Parse("#552c14")),
        Iris: new(SKColor.Parse("#9ddcf2"), SKColor.Parse("#4f93c8"), SKColor.Parse("#25557f"), SKColor.Parse("#173049")),
        Lips: new(SKColor.Parse("#f7a3ad"), SKColor.Parse("#e97a8b"), SKColor.Parse("#d05a70"), SKColor.Parse("#a63e56")),
        Brow: new(SKColor.Parse("#a7683d"), SKColor.Parse("#8a5330"), SKColor.Parse("#6b3d22"), SKColor.Parse("#4f2b17")),
        Lash: SKColor.Parse("#2f1a16"));

    /// <summary>Warm tan skin, black hair, brown eyes.</summary>
    public static readonly Complexion Indian = new(
        Skin: new(SKColor.Parse("#f2c49c"), SKColor.Parse("#e2ab7e"), SKColor.Parse("#c98d60"), SKColor.Parse("#93603d")),
        Hair: new(SKColor.Parse("#6a4a52"), SKColor.Parse("#2e1c22"), SKColor.Parse("#170c11"), SKColor.Parse("#0d0609")),
        Iris: new(SKColor.Parse("#c98b45"), SKColor.Parse("#7a431c"), SKColor.Parse("#4a230e"), SKColor.Parse("#24100a")),
        Lips: new(SKColor.Parse("#d98a84"), SKColor.Parse("#c26a68"), SKColor.Parse("#a44e52"), SKColor.Parse("#7e3540")),
        Brow: new(SKColor.Parse("#3d2a2c"), SKColor.Parse("#24161a"), SKColor.Parse("#150b0e"), SKColor.Parse("#0d0609")),
        Lash: SKColor.Parse("#1b0d10"));

    /// <summary>Deep brown skin, very dark hair, brown eyes.</summary>
    public static readonly Complexion African = new(
        Skin: new(SKColor.Parse("#b07a55"), SKColor.Parse("#925c3c"), SKColor.Parse("#74452b"), SKColor.Parse("#4a2818")),
        Hair: new(SKColor.Parse("#5a3d40"), SKColor.Parse("#23161a"), SKColor.Parse("#130a0d"), SKColor.Parse("#0a0506")),
        Iris: new(SKColor.Parse("#a8672f"), SKColor.Parse("#66360f"), SKColor.Parse("#3e1c08"), SKColor.Parse("#1c0b05")),
        Lips: new(SKColor.Parse("#a8625e"), SKColor.Parse("#8a4546"), SKColor.Parse("#6d3035"), SKColor.Parse("#4a1c22")),
        Brow: new(SKColor.Parse("#2b1a1a"), SKColor.Parse("#1c0f10"), SKColor.Parse("#120809"), SKColor.Parse("#0a0405")),
        Lash: SKColor.Parse("#120708"));

    /// <summary>The complexion of a style's bride.</summary>
    public static Complexion For(Ethnicity style) => style switch
    {
        Ethnicity.Indian => Indian,
        Ethnicity.African => African,
        _ => Western,
    };
}
