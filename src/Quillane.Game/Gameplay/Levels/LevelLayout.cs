using Quillane.Art;
using Quillane.Art.Wardrobe;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;

namespace Quillane.Game.Gameplay.Levels;

/// <summary>One authored level layout, resolved against the wardrobe: one per mode and style.</summary>
/// <param name="Mode">The mode.</param>
/// <param name="Style">The style.</param>
/// <param name="Name">The level's name.</param>
/// <param name="Description">What the bride asks for.</param>
/// <param name="SubmitOnly">Submitting is enough.</param>
/// <param name="Objectives">The objectives of a Classic or head-to-head level.</param>
/// <param name="WantedCategories">The objective categories of a Challenge level, in order.</param>
/// <param name="Display">The offered item indices of every category.</param>
/// <param name="DressVariant1">The first alternative dress list.</param>
/// <param name="DressVariant2">The second alternative dress list.</param>
public sealed record LevelLayout(
    LevelCategory Mode,
    Ethnicity Style,
    string Name,
    string Description,
    bool SubmitOnly,
    IReadOnlyList<Objective> Objectives,
    IReadOnlyList<Category> WantedCategories,
    int[][] Display,
    int[] DressVariant1,
    int[] DressVariant2)
{
    /// <summary>The content folder of the layouts.</summary>
    public const string Folder = "levels";

    /// <summary>The objective categories of a Challenge level, in the order its silhouette shows them.</summary>
    public static readonly IReadOnlyList<Category> ChallengeOrder = [Category.Hair, Category.Dress, Category.Shoes, Category.Lips, Category.Lenses];

    /// <summary>The resource path of the layout: "Levels/" + mode name + "/" + style number + "_1".</summary>
    public string ResourcePath => PathOf(Mode, Style);

    /// <summary>The resource path of the layout of a mode and style.</summary>
    public static string PathOf(LevelCategory mode, Ethnicity style) => $"Levels/{mode}/{Styles.PathNumber(style)}_1";

    /// <summary>Reads every layout in content/levels/.</summary>
    public static IReadOnlyList<LevelLayout> LoadAll(ContentFiles files, Inventory inventory) =>
        [.. files.List(Folder).Select(f => Load(f, files.Require(f), inventory))];

    /// <summary>Reads one layout; a mistake throws naming the file and field.</summary>
    public static LevelLayout Load(string file, string text, Inventory inventory)
    {
        var root = ContentReader.Parse(file, text);
        var mode = root["mode"].Enum<LevelCategory>();
        var style = root["style"].Enum<Ethnicity>();
        int offer = root.Has("offer") ? root["offer"].Int(1, 200) : 30;
        var display = new int[Inventory.CategoryCount][];
        foreach (var c in Enum.GetValues<Category>())
        {
            display[(int)c] = Offered(inventory[c], style, offer);
        }

        if (root.Has("display"))
        {
            var overrides = root["display"];
            foreach (var c in Enum.GetValues<Category>())
            {
                if (overrides.Has(c.ToString()))
                {
                    display[(int)c] = Indices(overrides[c.ToString()], inventory[c].items.Length);
                }
            }
        }

        var objectives = new List<Objective>();
        var wanted = new List<Category>();
        foreach (var o in root["objectives"].Items())
        {
            if (mode == LevelCategory.Challenge)
            {
                wanted.Add(o["category"].Enum<Category>());
                continue;
            }

            bool any = o.Has("wearAny") && o["wearAny"].Bool();
            var category = any ? (Category?)null : o["category"].Enum<Category>();
            int position = o.Has("position") ? o["position"].Int(0, 3) : 0;
            Property? tag = null;
            if (o.Has("tag"))
            {
                string name = o["tag"].String();
                // A tag no item carries yet is kept as a tag no item matches; the layout tests hold the authored
                // layouts to the authored wardrobe.
                tag = FindTag(inventory, category, position, name) ?? new Property(position, name);
            }
            else if (any)
            {
                throw o.Fail("an objective of any category needs a tag");
            }

            objectives.Add(new Objective(any, category is { } cat ? (int)cat : -1, tag, position));
        }

        if (mode == LevelCategory.Challenge && !wanted.SequenceEqual(ChallengeOrder.Take(wanted.Count)))
        {
            throw root["objectives"].Fail("Challenge objectives come as hair, dress, shoes, lips, lenses");
        }

        var dress = display[(int)Category.Dress];
        return new LevelLayout(
            mode,
            style,
            root["name"].Text(),
            root["description"].Text(),
            root.Has("submitOnly") && root["submitOnly"].Bool(),
            objectives,
            wanted,
            display,
            Rotated(dress, inventory[Category.Dress], 1),
            Rotated(dress, inventory[Category.Dress], 2));
    }

    /// <summary>The items a style's level offers in a category: its own and those of any style, free ones first,
    /// at most <paramref name="offer"/>; a category with none of the style's own offers all of its items, so that a
    /// tradition still dresses before its own pieces are drawn.</summary>
    public static int[] Offered(Cat cat, Ethnicity style, int offer)
    {
        var fitting = Enumerable.Range(0, cat.items.Length).Where(i => cat.items[i].style is null || cat.items[i].style == style).ToList();
        if (fitting.Count == 0)
        {
            fitting = [.. Enumerable.Range(0, cat.items.Length)];
        }

        return [.. fitting.OrderBy(i => cat.items[i].free ? 0 : 1).ThenBy(i => i).Take(offer)];
    }

    /// <summary>A dress list turned by <paramref name="thirds"/> thirds, the free part and the paid part each on its
    /// own, so that free dresses still come first and the first cells differ.</summary>
    public static int[] Rotated(int[] list, Cat cat, int thirds)
    {
        int[] free = [.. list.Where(i => cat.items[i].free)];
        int[] paid = [.. list.Where(i => !cat.items[i].free)];
        return [.. Turn(free, thirds), .. Turn(paid, thirds)];
    }

    private static IEnumerable<int> Turn(int[] part, int thirds)
    {
        if (part.Length == 0)
        {
            return part;
        }

        int by = part.Length * thirds / 3 % part.Length;
        return part.Skip(by).Concat(part.Take(by));
    }

    private static int[] Indices(ContentReader list, int count) => [.. list.Items().Select(i => i.Int(0, count - 1))];

    private static Property? FindTag(Inventory inventory, Category? category, int position, string name)
    {
        var cats = category is { } c ? [inventory[c]] : inventory.categories;
        foreach (var cat in cats)
        {
            foreach (var item in cat.items)
            {
                if (position < item.properties.Length && item.properties[position].name == name)
                {
                    return item.properties[position];
                }
            }
        }

        return null;
    }
}
