using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Veils;

/// <summary>A veil's colours: the cloth, and the trim (metal, pearl or bead) of its border and headpiece.</summary>
/// <param name="Name">The palette's name as authored (look.palette).</param>
/// <param name="Family">The colour family for tag 0.</param>
/// <param name="Cloth">The cloth or tulle.</param>
/// <param name="Trim">The border, comb, tiara or beads.</param>
internal sealed record VeilPalette(string Name, string Family, Material Cloth, Material Trim)
{
    private static Material M(string light, string @base, string shade, string line) =>
        new(SKColor.Parse(light), SKColor.Parse(@base), SKColor.Parse(shade), SKColor.Parse(line));

    /// <summary>Red coral, for beads.</summary>
    public static readonly Material Coral = M("#ffb08f", "#e4553a", "#b8321c", "#7a1c0e");

    /// <summary>Every veil palette.</summary>
    public static readonly IReadOnlyList<VeilPalette> All =
    [
        new("ivory", "ivory", M("#fffdf6", "#f8f0de", "#e6d6b8", "#b9a682"), Metals.Pearl),
        new("white", "white", M("#ffffff", "#f7f8fc", "#dfe2ee", "#a7acc2"), Metals.Silver),
        new("blush", "pink", M("#fff4f6", "#fbdde3", "#efbcc8", "#c58a9a"), Metals.RoseGold),
        new("champagne", "gold", M("#fffaf0", "#f5e8cc", "#e2cca0", "#b09868"), Metals.Gold),
        new("red", "red", M("#f26a7d", "#d42641", "#9c1430", "#600a1c"), Metals.Gold),
        new("maroon", "maroon", M("#b8435c", "#84173a", "#5e0d28", "#3a0616"), Metals.Gold),
        new("rani", "pink", M("#ff8cc0", "#e8338a", "#b61f68", "#750f42"), Metals.Gold),
        new("marigold", "orange", M("#ffc46a", "#f28a1e", "#c8620e", "#874006"), Metals.Gold),
        new("peach", "orange", M("#ffe2cf", "#f9bd9a", "#e79670", "#a8603e"), Metals.Gold),
        new("emerald", "green", M("#5fd39a", "#14946a", "#0b6a4b", "#053d2b"), Metals.Gold),
        new("gold", "gold", M("#fff0b0", "#eec25a", "#c08a26", "#7a5212"), Metals.Gold),
        new("coral", "orange", M("#ffb39a", "#f06a4a", "#c4442c", "#7e2414"), Coral),
        new("teal", "teal", M("#6fe0d2", "#17a398", "#0c7069", "#04423e"), Metals.Gold),
        new("royal", "blue", M("#7aa4ff", "#2a55c8", "#1a378e", "#0c1c52"), Metals.Silver),
        new("purple", "purple", M("#c69af0", "#7d3fc0", "#562790", "#321354"), Metals.Gold),
        new("silver", "silver", M("#ffffff", "#dfe3ec", "#b3bacb", "#6f778c"), Metals.Silver),
    ];
}
