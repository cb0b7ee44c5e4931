/*
 * Turns a look's palette and fabric names into the materials a bag is painted with, and paints
 * single flowers from them. Of looks the palette up in Table and copies its four materials into a
 * new kit beside the fabric name, which it passes on unchecked. Bloom then uses that fabric name
 * to pick a flower shape and size, and Main or Second for its colour. The static fields initialise
 * in textual order, so the materials must stay above Table, and Table above Palettes, which is
 * built from its keys.
 */
using Quillane.Art.Brushes;
using SkiaSharp;

namespace Quillane.Art.Wardrobe.Bag;

/// <summary>The materials of a bouquet, bag or fan: its main colour, a second colour for mixed flowers and linings,
/// the metal of its frame or thread, and the green of its leaves.</summary>
internal readonly record struct BagKit(string Fabric, Material Main, Material Second, Material Trim, Material Leaf)
{
    /// <summary>The flowers, fabrics and materials bags know (the authored fabrics).</summary>
    public static readonly string[] Fabrics = ["rose", "peony", "calla", "marigold", "protea", "pearl", "satin", "zari", "beaded", "lace", "feather", "raffia"];

    /// <summary>
    /// Each material lists its colours from lightest to darkest: light, base, shade, line. The
    /// values are ARGB, and the leading FF makes them opaque; without it the colour would be fully
    /// transparent.
    /// </summary>
    private static readonly Material Green = new(new SKColor(0xFF9CCB7A), new SKColor(0xFF5E9A48), new SKColor(0xFF3C6E30), new SKColor(0xFF23461C));
    private static readonly Material Sage = new(new SKColor(0xFFC6DCC0), new SKColor(0xFF8FB08C), new SKColor(0xFF62846A), new SKColor(0xFF3C5644));

    private static readonly Material Ivory = new(new SKColor(0xFFFFFDF6), new SKColor(0xFFF7EEDC), new SKColor(0xFFE0CFAE), new SKColor(0xFFA89270));
    private static readonly Material White = new(new SKColor(0xFFFFFFFF), new SKColor(0xFFF7F4F6), new SKColor(0xFFDCD4DC), new SKColor(0xFF9C90A0));
    private static readonly Material Blush = new(new SKColor(0xFFFFECF0), new SKColor(0xFFF7C2CF), new SKColor(0xFFE093A8), new SKColor(0xFFA85A72));
    private static readonly Material Red = new(new SKColor(0xFFFF7A88), new SKColor(0xFFD61F3C), new SKColor(0xFF9E0F28), new SKColor(0xFF600818));
    private static readonly Material Maroon = new(new SKColor(0xFFC0506A), new SKColor(0xFF861C36), new SKColor(0xFF5C0E22), new SKColor(0xFF380614));
    private static readonly Material Saffron = new(new SKColor(0xFFFFD36A), new SKColor(0xFFFF9A1E), new SKColor(0xFFD86A0C), new SKColor(0xFF8A3E06));
    private static readonly Material Rani = new(new SKColor(0xFFFF9ECB), new SKColor(0xFFE0358A), new SKColor(0xFFA81A62), new SKColor(0xFF640C3A));
    private static readonly Material Emerald = new(new SKColor(0xFF6ED8A6), new SKColor(0xFF138A5E), new SKColor(0xFF0A5E40), new SKColor(0xFF053A28));
    /// <summary>Undyed raffia straw.</summary>
    public static readonly Material Straw = new(new SKColor(0xFFFFF0C6), new SKColor(0xFFE8CC8C), new SKColor(0xFFC4A060), new SKColor(0xFF85683A));
    private static readonly Material Teal = new(new SKColor(0xFF7EE0D4), new SKColor(0xFF12988E), new SKColor(0xFF0A6660), new SKColor(0xFF043E3C));
    private static readonly Material Coral = new(new SKColor(0xFFFFB89A), new SKColor(0xFFF46E48), new SKColor(0xFFC8462A), new SKColor(0xFF842A16));

    /// <summary>
    /// Each row gives main, second, trim and leaf in that order. A new row also becomes a known
    /// palette, because Palettes reads the keys. The "multi" row takes its coral from Stones, not
    /// from the Coral field above.
    /// </summary>
    private static readonly Dictionary<string, (Material Main, Material Second, Material Trim, Material Leaf)> Table = new()
    {
        ["ivory"] = (Ivory, White, Metals.Gold, Sage),
        ["white"] = (White, Blush, Metals.Silver, Sage),
        ["blush"] = (Blush, Ivory, Metals.RoseGold, Green),
        ["red"] = (Red, White, Metals.Gold, Green),
        ["maroon"] = (Maroon, Red, Metals.Gold, Green),
        ["saffron"] = (Saffron, Red, Metals.Gold, Green),
        ["pink"] = (Rani, Saffron, Metals.Gold, Green),
        ["emerald"] = (Emerald, Rani, Metals.Gold, Green),
        ["natural"] = (Straw, Coral, Metals.Brass, Green),
        ["teal"] = (Teal, Straw, Metals.Brass, Green),
        ["coral"] = (Coral, Ivory, Metals.Brass, Green),
        ["multi"] = (Stones.Coral, Stones.Blue, Metals.Brass, Green),
    };

    /// <summary>The palettes bags know.</summary>
    public static readonly string[] Palettes = [.. Table.Keys];

    /// <summary>The beads of multicoloured beadwork, cycled through by row and stitch.</summary>
    public static readonly Material[] BeadColours = [Stones.Coral, Stones.White, Stones.Blue, Stones.Yellow, Stones.Emerald, Stones.Onyx];

    /// <summary>The kit of a checked look.</summary>
    public static BagKit Of(ItemLook look)
    {
        // The lookup is case-sensitive and throws KeyNotFoundException for a palette without a
        // row, so the look must be checked first.
        var t = Table[look.Palette];
        return new BagKit(look.Fabric, t.Main, t.Second, t.Trim, t.Leaf);
    }

    /// <summary>A bloom of the kit's flower (roses where the fabric is no flower), <paramref name="second"/> in the second colour.</summary>
    public void Bloom(SKCanvas canvas, SKPoint at, float r, bool second = false)
    {
        var m = second ? Second : Main;
        // Second blooms are roses whatever the fabric, drawn smaller beside the three larger
        // flowers. With r = 20, a peony is drawn at 20 and its second rose at 16, a marigold at 18
        // and 17, a protea at 23 and 16.
        switch (Fabric)
        {
            case "peony": if (second) Blooms.Rose(canvas, at, r * 0.8f, m); else Blooms.Peony(canvas, at, r, m); break;
            case "marigold": if (second) Blooms.Rose(canvas, at, r * 0.85f, m); else Blooms.Marigold(canvas, at, r * 0.9f, m); break;
            case "protea": if (second) Blooms.Rose(canvas, at, r * 0.8f, m); else Blooms.Protea(canvas, at, r * 1.15f, m); break;
            // Every other fabric lands here, "calla" included, and keeps the full radius for both
            // colours, so only the material tells the second bloom apart.
            default: Blooms.Rose(canvas, at, r, m); break;
        }
    }
}
