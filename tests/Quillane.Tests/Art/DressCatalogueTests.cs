/*
 * Checks the dress list as data, without painting anything: names must exist in the DressArt
 * tables, style and tags must agree with those tables, and prices and variety must keep their
 * rules. Items is the one reader of the file; each test here calls it afresh, and DressArtTests
 * uses it as well.
 */
using System.Text.Json;
using Quillane.Art.Wardrobe.Dresses;

namespace Quillane.Tests.Art;

public class DressCatalogueTests
{
    private static readonly string[] Families =
    [
        "white", "ivory", "pink", "red", "maroon", "orange", "gold", "yellow", "green", "teal", "blue", "purple", "black",
        "silver", "brown", "multicolour",
    ];

    internal static JsonElement[] Items()
    {
        // Climbs from the folder of the test binaries until dress.json is found below it. Past the
        // root dir becomes null, and the assertion reports that.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "content", "wardrobe", "dress.json")))
            dir = dir.Parent;
        Assert.NotNull(dir);
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir.FullName, "content", "wardrobe", "dress.json")));
        Assert.Equal("Dress", doc.RootElement.GetProperty("name").GetString());
        // Elements point into the document's memory, which is released on return; clones remain
        // usable by the caller.
        return [.. doc.RootElement.GetProperty("items").EnumerateArray().Select(e => e.Clone())];
    }

    [Fact]
    public void Every_dress_names_a_known_look_and_carries_the_four_tags_in_order()
    {
        foreach (var (item, index) in Items().Select((e, i) => (e, i)))
        {
            var look = item.GetProperty("look");
            string cut = look.GetProperty("cut").GetString()!, fabric = look.GetProperty("fabric").GetString()!;
            string palette = look.GetProperty("palette").GetString()!, style = item.GetProperty("style").GetString()!;
            string where = $"dress {index}";
            Assert.True(DressArt.CutTable.TryGetValue(cut, out var known), $"{where}: unknown cut {cut}");
            Assert.True(DressArt.FabricTable.ContainsKey(fabric), $"{where}: unknown fabric {fabric}");
            Assert.True(DressArt.PaletteTable.TryGetValue(palette, out var colours), $"{where}: unknown palette {palette}");
            // The style must match the cut's tradition in spelling and case; only its tag is in
            // lower case.
            Assert.Equal(known.Tradition.ToString(), style);

            string[] tags = [.. item.GetProperty("tags").EnumerateArray().Select(t => t.GetString()!)];
            Assert.Equal([colours.Family, cut, style.ToLowerInvariant(), fabric], tags);
            // The first tag has just been shown to equal the palette's own family, so this also
            // holds the palette table to the agreed family names.
            Assert.Contains(tags[0], Families);
        }
    }

    [Fact]
    public void Prices_follow_the_price_rule_and_a_third_are_free()
    {
        var items = Items();
        foreach (var item in items)
        {
            bool free = item.GetProperty("free").GetBoolean();
            int cash = item.GetProperty("priceCash").GetInt32(), gems = item.GetProperty("priceGem").GetInt32();
            if (free)
                Assert.True(cash == 0 && gems == 0);
            Assert.False(cash > 0 && gems > 0, "an item is priced in coins or gems, not both");
            Assert.InRange(item.GetProperty("tier").GetInt32(), 1, 4);
        }

        int freeCount = items.Count(i => i.GetProperty("free").GetBoolean());
        // Integer division sets both limits, and they are inclusive: 50 items allow 12 to 25 free
        // ones.
        Assert.InRange(freeCount, items.Length / 4, items.Length / 2);
    }

    [Fact]
    public void No_two_dresses_share_a_cut_and_a_fabric_so_their_icons_differ_in_shape_or_pattern()
    {
        // Tuples compare by value. The palette is left out on purpose of the pair, so the same cut
        // and fabric in another colour counts as a duplicate.
        var pairs = Items().Select(i => i.GetProperty("look")).Select(l => (l.GetProperty("cut").GetString(), l.GetProperty("fabric").GetString())).ToList();
        Assert.Equal(pairs.Count, pairs.Distinct().Count());
    }
}
