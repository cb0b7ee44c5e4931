/*
 * Lists the hair colours, each a name, a family and the four-tone material that the hair brushes
 * paint with. HairArt indexes the list by Name and takes only Hair from the entry it finds, so
 * Family has no effect on the painting there. Names must therefore tell entries apart, while
 * families may repeat, as brown does.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Hair;

/// <summary>A hair colour: its name as authored, its colour family (tag 0) and its four tones.</summary>
internal sealed record HairPalette(string Name, string Family, Material Hair)
{
    /// <summary>
    /// Tones run from light to line, in Material's order; a malformed colour string throws while
    /// the static list is being built.
    /// </summary>
    private static HairPalette P(string name, string family, string light, string @base, string shade, string line) =>
        new(name, family, new Material(SKColor.Parse(light), SKColor.Parse(@base), SKColor.Parse(shade), SKColor.Parse(line)));

    /// <summary>Every hair colour.</summary>
    public static readonly IReadOnlyList<HairPalette> All =
    [
        P("black", "black", "#6a5862", "#2a1c22", "#150c11", "#0a0508"),
        P("espresso", "brown", "#94685a", "#4d2e22", "#2e1913", "#1a0c08"),
        P("brown", "brown", "#c08e68", "#7d4c2e", "#56301a", "#37190b"),
        P("chestnut", "brown", "#e0a06a", "#a05a30", "#6e3719", "#48210c"),
        P("auburn", "red", "#ec9a72", "#ad4529", "#76261a", "#4d1410"),
        P("copper", "orange", "#f8bb84", "#d4763c", "#9f4c22", "#6b2d12"),
        P("honey", "gold", "#fde2a8", "#dfab62", "#b27c3b", "#7e5424"),
        P("golden", "yellow", "#fff3c4", "#f2d27e", "#cba24c", "#8f6f2c"),
        P("platinum", "silver", "#ffffff", "#eee9df", "#cbc3b6", "#8e867b"),
        P("burgundy", "maroon", "#bd6278", "#742038", "#4c1124", "#2d0814"),
        P("rose", "pink", "#ffe0e6", "#f3aebd", "#d9849a", "#a25268"),
    ];
}
