using System.Runtime.CompilerServices;
using System.Text.Json;
using Quillane.Art;

namespace Quillane.Tests.Art;

/// <summary>The wardrobe is as large as the game promises: enough items and cuts in every category and style, about a
/// third of each style's list free, and prices that leave something to buy after most levels.</summary>
public sealed class WardrobeSizeTests
{
    private static readonly string[] Files =
    [
        "bag", "bracelet", "dress", "earrings", "eyebrows", "eyeliner", "eyeshades", "makeup", "henna", "hair", "lenses", "lips",
        "mascara", "necklace", "shoes", "veil",
    ];

    /// <summary>What one category must hold, at the least.</summary>
    /// <param name="File">The category's content file.</param>
    /// <param name="Items">Items in the whole catalogue.</param>
    /// <param name="PerStyle">Items offered in each style (its own and those of any style).</param>
    /// <param name="Cuts">Distinct cuts in the whole catalogue.</param>
    /// <param name="CutsPerStyle">Distinct cuts among the items of each style's own.</param>
    /// <param name="OwnCuts">Cuts each style offers that no other style does.</param>
    /// <param name="Finishes">Distinct fabrics (finishes) in the whole catalogue.</param>
    public sealed record Size(string File, int Items, int PerStyle = 0, int Cuts = 0, int CutsPerStyle = 0, int OwnCuts = 0, int Finishes = 0)
    {
        /// <inheritdoc/>
        public override string ToString() => File;
    }

    public static TheoryData<Size> Sizes =>
    [
        new("dress", 90, PerStyle: 30, CutsPerStyle: 6),
        new("hair", 30, PerStyle: 30, Cuts: 15, OwnCuts: 4),
        new("shoes", 30, Cuts: 6),
        new("lips", 30, Finishes: 3),
        new("lenses", 30, Cuts: 3),
        new("veil", 24, PerStyle: 8, CutsPerStyle: 3),
        new("earrings", 18, PerStyle: 6, Cuts: 6),
        new("necklace", 18, PerStyle: 6, Cuts: 6),
        new("bracelet", 18, PerStyle: 6, Cuts: 6),
        new("bag", 18, PerStyle: 6, Cuts: 6),
        new("eyebrows", 12, Cuts: 4),
        new("eyeliner", 12, Cuts: 4),
        new("eyeshades", 12, Cuts: 4),
        new("mascara", 12, Cuts: 4),
        new("makeup", 12, Cuts: 4),
        new("henna", 12, Cuts: 4),
    ];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_category_holds_its_items_and_cuts(Size size)
    {
        var items = Items(size.File);
        Assert.True(items.Count >= size.Items, $"{size.File}: {items.Count} items, want {size.Items}");
        Assert.True(items.Select(i => i.Cut).Distinct().Count() >= size.Cuts, $"{size.File}: too few cuts");
        Assert.True(items.Select(i => i.Fabric).Distinct().Count() >= size.Finishes, $"{size.File}: too few finishes");
        foreach (var style in Enum.GetNames<Ethnicity>())
        {
            var offered = items.Where(i => i.Style == style || i.Style == "Any").ToList();
            Assert.True(offered.Count >= size.PerStyle, $"{size.File}: {style} offers {offered.Count}, want {size.PerStyle}");
            int cuts = items.Where(i => i.Style == style).Select(i => i.Cut).Distinct().Count();
            Assert.True(cuts >= size.CutsPerStyle, $"{size.File}: {style} has {cuts} cuts of its own, want {size.CutsPerStyle}");
            var elsewhere = items.Where(i => i.Style != style).Select(i => i.Cut).ToHashSet();
            int own = offered.Select(i => i.Cut).Distinct().Count(c => !elsewhere.Contains(c));
            Assert.True(own >= size.OwnCuts, $"{size.File}: {style} has {own} cuts no other style wears, want {size.OwnCuts}");
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void About_a_third_of_every_list_is_free(Size size)
    {
        var items = Items(size.File);
        foreach (var style in Enum.GetNames<Ethnicity>())
        {
            var offered = items.Where(i => i.Style == style || i.Style == "Any").ToList();
            if (offered.Count == 0)
                continue;
            string where = $"{size.File} in {style}";
            int free = offered.Count(i => i.Free);
            Assert.True(free * 4 >= offered.Count && free * 2 <= offered.Count, $"{where}: {free} of {offered.Count} free");
        }
    }

    [Fact]
    public void A_player_of_the_classic_levels_finds_something_to_buy_after_most_of_them()
    {
        // The player earns the Classic rewards (the lesser gem roll) and, after each level, buys the cheapest locked
        // item of her style she can pay for in coins and in gems.
        foreach (var style in Enum.GetNames<Ethnicity>())
        {
            var locked = Files.SelectMany(Items).Where(i => (i.Style == style || i.Style == "Any") && !i.Free).ToList();
            var coins = new Queue<int>(locked.Where(i => i.Cash > 0).Select(i => i.Cash).Order());
            var gems = new Queue<int>(locked.Where(i => i.Cash == 0 && i.Gems > 0).Select(i => i.Gems).Order());
            int wallet = 0, jewels = 0, shopped = 0;
            const int Levels = 30;
            for (int level = 1; level <= Levels; level++)
            {
                wallet += level * (level > 5 ? 80 : 50);
                jewels += level > 5 ? 2 : 1;
                bool bought = false;
                if (coins.TryPeek(out int price) && price <= wallet)
                {
                    wallet -= coins.Dequeue();
                    bought = true;
                }

                if (gems.TryPeek(out int gem) && gem <= jewels)
                {
                    jewels -= gems.Dequeue();
                    bought = true;
                }

                shopped += bought ? 1 : 0;
            }

            Assert.True(shopped * 3 >= Levels * 2, $"{style}: something to buy after only {shopped} of {Levels} levels");
        }
    }

    private sealed record Item(string Style, string Cut, string Fabric, bool Free, int Cash, int Gems);

    private static List<Item> Items(string file)
    {
        string path = Path.Combine(Content(), "wardrobe", file + ".json");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return [.. doc.RootElement.GetProperty("items").EnumerateArray().Select(e => new Item(
            e.GetProperty("style").GetString()!,
            e.GetProperty("look").GetProperty("cut").GetString()!,
            e.GetProperty("look").GetProperty("fabric").GetString()!,
            e.GetProperty("free").GetBoolean(),
            e.GetProperty("priceCash").GetInt32(),
            e.GetProperty("priceGem").GetInt32()))];
    }

    private static string Content([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "content"));
}
