using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Dresses;

/// <summary>A dress palette: the cloth, the trim (a metal or pearl) and the accent (flowers, sash, embroidery).</summary>
/// <param name="Name">The palette's name as authored (look.palette).</param>
/// <param name="Family">The colour family for tag 0 (white, ivory, pink, gold ...).</param>
/// <param name="Cloth">The main cloth.</param>
/// <param name="Trim">Beads, piping and clasps.</param>
/// <param name="Accent">Flowers, sash and embroidery.</param>
public sealed record DressPalette(string Name, string Family, Material Cloth, Material Trim, Material Accent)
{
    private static Material M(string light, string @base, string shade, string line) =>
        new(SKColor.Parse(light), SKColor.Parse(@base), SKColor.Parse(shade), SKColor.Parse(line));

    /// <summary>The Western palettes.</summary>
    public static readonly IReadOnlyList<DressPalette> Western =
    [
        new("ivory", "ivory", M("#fffbf2", "#f7eedb", "#e6d5b8", "#b09a78"), Metals.Pearl, M("#fff3f5", "#f6cdd6", "#e4a3b3", "#c27a8e")),
        new("white", "white", M("#ffffff", "#f8f6fb", "#e0dae8", "#a598b6"), Metals.Silver, M("#ffffff", "#eef0f8", "#cfd3e4", "#8f95ad")),
        new("blush", "pink", M("#fff2f4", "#f9d5dc", "#eab2bf", "#b87388"), Metals.RoseGold, M("#ffe0e8", "#f2a2b8", "#d97391", "#a24464")),
        new("champagne", "gold", M("#fdf3e1", "#eed9b2", "#d8b988", "#9a7a4b"), Metals.Gold, M("#fffaf0", "#f5e7c8", "#e0c796", "#a88a55")),
        new("silver", "silver", M("#fbfcfe", "#e4e7ef", "#c4c9d8", "#7c8399"), Metals.Silver, M("#eef6ff", "#cfe1f6", "#a3bfe0", "#5f7fa8")),
        new("rosegold", "pink", M("#fde8de", "#f1c6b1", "#da9d83", "#9e614c"), Metals.RoseGold, M("#fff1ea", "#f6d2c2", "#e3a892", "#a8654f")),
        new("lavender", "purple", M("#f9f3ff", "#e6d8f5", "#cab4e5", "#8b6cab"), Metals.Silver, M("#f6ecff", "#d9c2f0", "#b596dc", "#7a5aa0")),
    ];

    /// <summary>The Indian palettes: bridal reds and jewel tones with gold zari, and the cream and gold of kasavu.</summary>
    public static readonly IReadOnlyList<DressPalette> Indian =
    [
        new("red", "red", M("#ec5066", "#c81e3c", "#8e1029", "#5e0a1c"), Metals.Gold, M("#5fd6aa", "#0e8a6c", "#095446", "#04352c")),
        new("maroon", "maroon", M("#b8405a", "#801634", "#580b22", "#380514"), Metals.Gold, M("#ffa6bf", "#e65a80", "#b02f55", "#6e1430")),
        new("rani", "pink", M("#ff78b4", "#e2287e", "#a8145a", "#6a0838"), Metals.Gold, M("#ffc880", "#f39026", "#c0600e", "#7a3a06")),
        new("emerald", "green", M("#48c592", "#108c60", "#096042", "#043d28"), Metals.Gold, M("#ff86b6", "#dc2e72", "#a0144c", "#620a2e")),
        new("saffron", "orange", M("#ffc46c", "#f5921e", "#c8640c", "#7e3c06"), Metals.Gold, M("#ec5066", "#c81e3c", "#8e1029", "#5e0a1c")),
        new("royalblue", "blue", M("#6286ec", "#2848b8", "#182f86", "#0c1a52"), Metals.Gold, M("#ff98be", "#e8508c", "#b02a62", "#6a123a")),
        new("kasavu", "ivory", M("#fffbf2", "#f6edd8", "#e4d3b0", "#a89066"), Metals.Gold, M("#d8506a", "#a8223c", "#7c1228", "#4e0816")),
    ];

    /// <summary>The African palettes: kente gold with green and red, coral, indigo, jade, the white of the habesha kemis (with green or red tibeb), and plum.</summary>
    public static readonly IReadOnlyList<DressPalette> African =
    [
        new("kentegold", "gold", M("#ffe07a", "#f2b632", "#c98a1c", "#6e4810"), M("#f07060", "#d23a26", "#9a2212", "#5a1208"), M("#4ec47e", "#168a48", "#0c5e30", "#063a1c")),
        new("coral", "orange", M("#ffa488", "#f0653f", "#c83e22", "#84220f"), Metals.Gold, M("#7ae8da", "#1eaa9c", "#12746c", "#084640")),
        new("indigo", "blue", M("#5a70b8", "#27387e", "#172354", "#0b1232"), Metals.Silver, M("#e4ecff", "#b8c8f0", "#8ca0d4", "#4a5e96")),
        new("jade", "teal", M("#3cbcae", "#0f8a86", "#09595e", "#063a40"), Metals.Gold, M("#ffa276", "#f07a4a", "#c8502a", "#7e2c12")),
        new("habeshawhite", "white", M("#ffffff", "#f9f7f1", "#e4ded0", "#a39a88"), Metals.Gold, M("#5ed08e", "#169a54", "#0c6a38", "#063e20")),
        new("habeshared", "white", M("#ffffff", "#f9f7f1", "#e4ded0", "#a39a88"), Metals.Gold, M("#f07a8a", "#c8203e", "#8e1029", "#5e0a1c")),
        new("plum", "purple", M("#b65a94", "#7e2462", "#581646", "#380a2c"), Metals.Gold, M("#ffc07a", "#f0902a", "#c0640e", "#7a3c06")),
    ];
}
