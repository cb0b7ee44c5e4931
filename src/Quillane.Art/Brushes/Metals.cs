using SkiaSharp;

namespace Quillane.Art.Brushes;

/// <summary>The metals and pearl that trims and jewellery share, so every gold in the game is the same gold.</summary>
public static class Metals
{
    /// <summary>Yellow gold.</summary>
    public static readonly Material Gold = new(SKColor.Parse("#fff0b0"), SKColor.Parse("#e9b949"), SKColor.Parse("#b07a1e"), SKColor.Parse("#7a5212"));

    /// <summary>Silver and platinum.</summary>
    public static readonly Material Silver = new(SKColor.Parse("#ffffff"), SKColor.Parse("#dde1ea"), SKColor.Parse("#a6adbd"), SKColor.Parse("#6a7182"));

    /// <summary>Rose gold.</summary>
    public static readonly Material RoseGold = new(SKColor.Parse("#ffe6da"), SKColor.Parse("#eaa98f"), SKColor.Parse("#c27761"), SKColor.Parse("#874a3a"));

    /// <summary>White pearl with a faint pink lustre.</summary>
    public static readonly Material Pearl = new(SKColor.Parse("#ffffff"), SKColor.Parse("#f4eef0"), SKColor.Parse("#dccfd8"), SKColor.Parse("#a898a6"));

    /// <summary>Blackened (oxidised) silver, worn with its recesses dark and its high points bright.</summary>
    public static readonly Material Oxidised = new(SKColor.Parse("#e2ded8"), SKColor.Parse("#9c968e"), SKColor.Parse("#5c5750"), SKColor.Parse("#34302c"));

    /// <summary>Deep brass, redder and darker than gold.</summary>
    public static readonly Material Brass = new(SKColor.Parse("#ffe3a0"), SKColor.Parse("#d29f3c"), SKColor.Parse("#94641a"), SKColor.Parse("#5e3c0e"));
}
