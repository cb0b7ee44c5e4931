using Quillane.Art;
using Quillane.Art.Figure;
using Quillane.Art.Sheets;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Scenes;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;

namespace Quillane.Workbench;

/// <summary>Writes the wardrobe's contact sheets, one a style and category, and a sheet of random full looks.</summary>
public static class WardrobeSheets
{
    /// <summary>How many random looks the looks sheet shows.</summary>
    public const int LookCount = 24;

    /// <summary>Writes every sheet into <paramref name="folder"/>; returns the files written.</summary>
    public static IReadOnlyList<string> Write(string folder, Inventory inventory, int seed)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        var jobs = new List<Action>();
        foreach (var (style, category, items) in Sheets(inventory))
        {
            string path = Path.Combine(folder, $"{style}-{category}.png");
            written.Add(path);
            jobs.Add(() => ContactSheet.Write(path, style, category, items));
        }

        string looks = Path.Combine(folder, "looks.png");
        written.Add(looks);
        jobs.Add(() => LookSheet.Write(looks, RandomLooks(inventory, new Dice(seed))));
        Parallel.ForEach(jobs, job => job());
        return written;
    }

    /// <summary>The contact sheets, one a style and category with the items that style offers there; a style that
    /// offers nothing of a category gets no sheet rather than an empty one.</summary>
    public static IEnumerable<(Ethnicity Style, Category Category, List<SheetItem> Items)> Sheets(Inventory inventory)
    {
        foreach (var style in Enum.GetValues<Ethnicity>())
        {
            foreach (var category in Enum.GetValues<Category>())
            {
                var items = inventory[category].items
                    .Select((item, index) => (item, index))
                    .Where(x => x.item.style is null || x.item.style == style)
                    .Select(x => new SheetItem(x.index, x.item.look, Price(x.item)))
                    .ToList();
                if (items.Count > 0)
                {
                    yield return (style, category, items);
                }
            }
        }
    }

    /// <summary>A price as the sheets label it.</summary>
    public static string Price(Apparel item) =>
        item.free ? "free" : item.priceCash >= 1 ? $"{item.priceCash} coins" : item.priceGem >= 1 ? $"{item.priceGem} gems" : "ad";

    private static List<Look> RandomLooks(Inventory inventory, Dice dice)
    {
        var looks = new List<Look>();
        for (int i = 0; i < LookCount; i++)
        {
            var style = (Ethnicity)(i % 3);
            var items = new List<DollItem>();
            foreach (var category in Enum.GetValues<Category>())
            {
                var fitting = inventory[category].items.Select((item, index) => (item, index))
                    .Where(x => x.item.style is null || x.item.style == style).ToArray();

                // Not every bride wears every category: a few are left off at random, as players do.
                bool essential = category is Category.Dress or Category.Hair or Category.Shoes or Category.Lips;
                if (fitting.Length == 0 || (!essential && dice.Value < 0.3f) || (category == Category.Henna && style != Ethnicity.Indian))
                {
                    continue;
                }

                var (item, index) = fitting[dice.Range(0, fitting.Length)];
                items.Add(new DollItem(category, WardrobePainters.FromArt.Worn(item.look, category), index));
            }

            looks.Add(new Look(style, $"{style} {i + 1}", items));
        }

        return looks;
    }
}
