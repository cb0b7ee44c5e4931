/*
 * Builds a small in-memory inventory and checks which style and category sheets
 * WardrobeSheets.Sheets makes from it, and which items, prices and indexes they list.
 */
using Quillane.Art;
using Quillane.Art.Wardrobe;
using Quillane.Game.Data;
using Quillane.Workbench;

namespace Quillane.Tests.Boot;

public class WardrobeSheetTests
{
    [Fact]
    public void A_style_gets_a_sheet_of_each_category_it_offers_with_the_items_of_any_style_and_none_where_it_offers_nothing()
    {
        // One item of any style in every category; henna only Indian (item 0) and African (item 1), and one
        // Western-only bag (item 1) beside the bag of any style.
        var inventory = new Inventory
        {
            categories = [.. Enum.GetValues<Category>().Select(c => new Cat
            {
                name = c.ToString(),
                items = c switch
                {
                    Category.Henna => [new Apparel { style = Ethnicity.Indian }, new Apparel { style = Ethnicity.African }],
                    Category.Bag => [new Apparel { free = true }, new Apparel { style = Ethnicity.Western, priceGem = 5 }],
                    _ => [new Apparel { priceCash = 300 }],
                },
            })],
        };

        // The style and category pair serves as the key, so ToDictionary would throw if a pair
        // came twice.
        var sheets = WardrobeSheets.Sheets(inventory).ToDictionary(s => $"{s.Style}-{s.Category}", s => s.Items);
        // Three styles times 16 categories make 48 pairs; Western henna has no item, which leaves
        // 47.
        Assert.Equal((3 * 16) - 1, sheets.Count);
        Assert.DoesNotContain("Western-Henna", sheets.Keys);
        Assert.All(sheets.Values, items => Assert.NotEmpty(items));
        Assert.Equal([0], sheets["Indian-Henna"].Select(i => i.Index));
        // Index is the item's place in the category's list, not its place on the sheet: African
        // henna is alone on its sheet yet keeps index 1.
        Assert.Equal([1], sheets["African-Henna"].Select(i => i.Index));
        Assert.Equal([("free", 0), ("5 gems", 1)], sheets["Western-Bag"].Select(i => (i.Price, i.Index)));
        Assert.Equal([("free", 0)], sheets["African-Bag"].Select(i => (i.Price, i.Index)));
        Assert.Equal("300 coins", sheets["Indian-Veil"].Single().Price);
    }
}
