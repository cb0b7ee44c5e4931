/*
 * Holds the shared palette that the icon painters reach by bare name through using static, so
 * changing one material changes each picture that uses it. Every material takes four colours
 * running from lightest to darkest; they are of one type, so a swapped pair would still compile.
 * Six-digit values parse as fully opaque. The fields are set up together, and one malformed value
 * would make the whole type fail on first use, not just its own material.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Icons;

/// <summary>The materials of the icons: the interface's rose, plum and gold, and a few bright helpers.</summary>
internal static class IconColours
{
    /// <summary>
    /// Separate from Metals.Gold, which paints the ring on the guide's hand; this one gives the
    /// star bar its rim and the home icon its door knob.
    /// </summary>
    public static readonly Material Gold = new(SKColor.Parse("#fff0a8"), SKColor.Parse("#f4c443"), SKColor.Parse("#d99a22"), SKColor.Parse("#8a5a10"));
    /// <summary>
    /// Its base colour also starts the star bar's gradient, and its shade tints the bar's lower
    /// part.
    /// </summary>
    public static readonly Material Rose = new(SKColor.Parse("#ffb6cf"), SKColor.Parse("#ec6596"), SKColor.Parse("#cc4177"), SKColor.Parse("#86204c"));
    public static readonly Material Heart = new(SKColor.Parse("#ffa3b8"), SKColor.Parse("#f2476f"), SKColor.Parse("#cc2c55"), SKColor.Parse("#7c0f34"));
    /// <summary>
    /// The darkest tone serves as a flat fill in the star track as well as an outline, so changing
    /// it alters whole areas there.
    /// </summary>
    public static readonly Material Plum = new(SKColor.Parse("#c48cbc"), SKColor.Parse("#95538b"), SKColor.Parse("#713668"), SKColor.Parse("#3d1436"));
    public static readonly Material Violet = new(SKColor.Parse("#eed6ff"), SKColor.Parse("#b27cf2"), SKColor.Parse("#8550d0"), SKColor.Parse("#45207c"));
    public static readonly Material Mint = new(SKColor.Parse("#b4f0d6"), SKColor.Parse("#45c898"), SKColor.Parse("#2ba37a"), SKColor.Parse("#135a44"));
    public static readonly Material Sky = new(SKColor.Parse("#c6e4ff"), SKColor.Parse("#5da8ec"), SKColor.Parse("#3b82cc"), SKColor.Parse("#1c4784"));
    /// <summary>
    /// Green and blue are equal in the base colour, #ef4c4c, while Heart's #f2476f has more blue
    /// and so leans to pink.
    /// </summary>
    public static readonly Material Red = new(SKColor.Parse("#ffa29a"), SKColor.Parse("#ef4c4c"), SKColor.Parse("#c9303b"), SKColor.Parse("#7a1420"));
    /// <summary>
    /// The first two colours are nearly the same, so the third and the dark fourth have to carry
    /// the form.
    /// </summary>
    public static readonly Material Glyph = new(SKColor.Parse("#ffffff"), SKColor.Parse("#fff8f0"), SKColor.Parse("#f1d8cf"), SKColor.Parse("#6b2d5c"));
    public static readonly Material Paper = new(SKColor.Parse("#ffffff"), SKColor.Parse("#fbf5f1"), SKColor.Parse("#e8dad6"), SKColor.Parse("#8a6a78"));
    public static readonly Material Silver = new(SKColor.Parse("#ffffff"), SKColor.Parse("#d9dde8"), SKColor.Parse("#aab1c2"), SKColor.Parse("#5b6276"));
    public static readonly Material Wood = new(SKColor.Parse("#f0c48e"), SKColor.Parse("#cf9258"), SKColor.Parse("#a76c39"), SKColor.Parse("#5c3518"));
    public static readonly Material Leaf = new(SKColor.Parse("#b6ea92"), SKColor.Parse("#66bd4e"), SKColor.Parse("#449637"), SKColor.Parse("#1f5420"));
    public static readonly Material Grey = new(SKColor.Parse("#efe6ee"), SKColor.Parse("#d0c2ce"), SKColor.Parse("#b1a0af"), SKColor.Parse("#6e5c6c"));
    public static readonly Material Bulb = new(SKColor.Parse("#fffbd6"), SKColor.Parse("#ffe16e"), SKColor.Parse("#f3bb33"), SKColor.Parse("#9a640a"));
    /// <summary>
    /// Shared by the palm, fingers, thumb and wrist of the guide's hand, which must match where
    /// they overlap.
    /// </summary>
    public static readonly Material Skin = new(SKColor.Parse("#ffe2cf"), SKColor.Parse("#f5c3a4"), SKColor.Parse("#dc9d7e"), SKColor.Parse("#8e5640"));
    public static readonly Material Henna = new(SKColor.Parse("#d98a62"), SKColor.Parse("#a5502d"), SKColor.Parse("#7c3519"), SKColor.Parse("#4c1e0c"));
    public static readonly Material Hair = new(SKColor.Parse("#c98f5e"), SKColor.Parse("#96603a"), SKColor.Parse("#6e4025"), SKColor.Parse("#3e2212"));
    public static readonly Material Ink = new(SKColor.Parse("#7a5a8a"), SKColor.Parse("#4a2f5c"), SKColor.Parse("#33203f"), SKColor.Parse("#1e1226"));
    public static readonly Material Pearl = new(SKColor.Parse("#ffffff"), SKColor.Parse("#f6eef2"), SKColor.Parse("#dccbd6"), SKColor.Parse("#9c8496"));
    public static readonly Material Tulle = new(SKColor.Parse("#ffffff"), SKColor.Parse("#fbf3f7"), SKColor.Parse("#e6d3df"), SKColor.Parse("#9a7590"));
}
