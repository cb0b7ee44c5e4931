/*
 * Builds the wardrobe catalogue from one JSON file per category and stops at the first mistake,
 * naming its file and field. Load walks the categories, LoadCategory checks the file's name field
 * and reads its items, and LoadItem checks each item's style, tags and price before asking the
 * painters for its pictures. One tag dictionary is passed through the whole load, so items in
 * different categories share their Property objects.
 */
using Quillane.Art;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;

namespace Quillane.Game.Data.Content;

/// <summary>Reads the wardrobe catalogue, one file per category in content/wardrobe/, and checks every item.</summary>
public static class WardrobeLoader
{
    /// <summary>The colour families the first tag may name.</summary>
    public static readonly IReadOnlySet<string> ColourFamilies = new HashSet<string>(StringComparer.Ordinal)
    {
        "white", "ivory", "pink", "red", "maroon", "orange", "gold", "yellow", "green", "teal", "blue", "purple",
        "black", "silver", "brown", "multicolour",
    };

    /// <summary>The categories whose items may be of any style: the make-up of the face, hair cuts that every
    /// tradition wears, and shoes.</summary>
    public static readonly IReadOnlySet<Category> AnyStyle = new HashSet<Category>
    {
        Category.Eyebrows, Category.Eyeliner, Category.EyeShades, Category.Makeup, Category.Lenses, Category.Lips, Category.Mascara, Category.Shoes,
        Category.Hair,
    };

    /// <summary>The file of a category.</summary>
    public static string FileOf(Category category) => $"wardrobe/{category.ToString().ToLowerInvariant()}.json";

    /// <summary>Reads all sixteen categories.</summary>
    public static Inventory Load(ContentFiles files, WardrobePainters painters)
    {
        var tags = new Dictionary<(int, string), Property>();
        // Categories follow the enum's value order, not any order in the files.
        return new Inventory
        {
            categories = [.. Enum.GetValues<Category>().Select(c => LoadCategory(files, painters, c, tags))],
        };
    }

    private static Cat LoadCategory(ContentFiles files, WardrobePainters painters, Category category, Dictionary<(int, string), Property> tags)
    {
        string file = FileOf(category);
        var root = ContentReader.Parse(file, files.Require(file));
        string name = root["name"].String();
        // The comparison is exact: wardrobe/hair.json must hold the name "Hair", not "hair". This
        // catches a file copied under another category's name.
        if (name != category.ToString())
        {
            throw root["name"].Fail($"is \"{name}\" where \"{category}\" is expected");
        }

        // Items keep their file order, and a player's locks are matched to them by position, so
        // moving an item in the file changes which lock belongs to it.
        var items = root["items"].Items().Select(item => LoadItem(item, category, painters, tags)).ToArray();
        return items.Length == 0 ? throw root["items"].Fail("has no items") : new Cat { name = name, items = items };
    }

    private static Apparel LoadItem(ContentReader item, Category category, WardrobePainters painters, Dictionary<(int, string), Property> tags)
    {
        var lookReader = item["look"];
        var look = new ItemLook(lookReader["cut"].String(), lookReader["fabric"].String(), lookReader["palette"].String());
        var styleReader = item["style"];
        string styleName = styleReader.String();
        // "Any" becomes null before the enum is consulted; other text must match an Ethnicity name
        // exactly, including case.
        Ethnicity? style = styleName == "Any" ? null : styleReader.Enum<Ethnicity>();
        if (style is null && !AnyStyle.Contains(category))
        {
            throw styleReader.Fail($"\"Any\" is not allowed for {category}");
        }

        var tagReaders = item["tags"].Items().ToArray();
        string[] tagNames = [.. tagReaders.Select(t => t.String())];
        // The count is checked before anything below indexes the tags by position.
        if (tagNames.Length != 4)
        {
            throw item["tags"].Fail($"has {tagNames.Length} tags where 4 are needed (colour, cut, tradition, fabric)");
        }

        // Three tags repeat what the look and style already say, so they are derived and compared.
        // A look with cut "bob" and fabric "silk" in style "Any" needs tags such as "red", "bob",
        // "any", "silk". The first entry is merely the tag itself, because the colour is checked
        // against ColourFamilies instead.
        string[] expected = [tagNames[0], look.Cut, (style?.ToString() ?? "Any").ToLowerInvariant(), look.Fabric];
        if (!ColourFamilies.Contains(tagNames[0]))
        {
            throw tagReaders[0].Fail($"\"{tagNames[0]}\" is not a colour family");
        }

        for (int i = 1; i < 4; i++)
        {
            if (tagNames[i] != expected[i])
            {
                throw tagReaders[i].Fail($"is \"{tagNames[i]}\" where \"{expected[i]}\" is expected");
            }
        }

        bool free = item["free"].Bool();
        int priceCash = item["priceCash"].Int(0);
        int priceGem = item["priceGem"].Int(0);
        if (free && (priceCash != 0 || priceGem != 0))
        {
            throw item["free"].Fail("a free item must have no price");
        }

        // Painting at load time makes a look the painter does not know fail here, reported at the
        // item's look field. A ContentException passes through unwrapped, keeping the file and
        // field it already names.
        WornArt worn;
        Artwork icon;
        try
        {
            worn = painters.Worn(look, category);
            icon = painters.Icon(look, category);
        }
        catch (Exception e) when (e is not ContentException)
        {
            throw new ContentException(lookReader.File, lookReader.Path, $"the {category} painter refused it: {e.Message}", e);
        }

        // The tier is read only now, so a tier outside 1 to 4 is reported after every other
        // mistake in the item.
        return new Apparel
        {
            look = look,
            style = style,
            properties = [.. tagNames.Select((t, i) => Intern(tags, i, t))],
            free = free,
            priceCash = priceCash,
            priceGem = priceGem,
            tier = item["tier"].Int(1, 4),
            image = new SpriteHandle([worn.Front, worn.Back, worn.Second], origin: WardrobePainters.WornOrigin),
            icon = new SpriteHandle(icon),
        };
    }

    /// <summary>
    /// Returns one shared Property for each pair of position and name, creating it on first use.
    /// Position is part of the key, so "gold" as a colour (0) and "gold" as a fabric (3) stay two
    /// different tags.
    /// </summary>
    private static Property Intern(Dictionary<(int, string), Property> tags, int position, string name)
    {
        if (!tags.TryGetValue((position, name), out var tag))
        {
            tag = new Property(position, name);
            tags[(position, name)] = tag;
        }

        return tag;
    }
}
