using System.Text.Json;
using Quillane.Art.Wardrobe;
using Quillane.Art.Wardrobe.Makeup;

namespace Quillane.Tests.Art;

/// <summary>Every make-up item the catalogue offers can be painted and carries the four style tags objectives compare.</summary>
public sealed class MakeupCatalogueTests
{
    private static readonly string[] Colours =
    [
        "white", "ivory", "pink", "red", "maroon", "orange", "gold", "yellow", "green", "teal", "blue", "purple", "black",
        "silver", "brown", "multicolour",
    ];

    public static TheoryData<string, Category> Files => new()
    {
        { "eyebrows", Category.Eyebrows },
        { "eyeliner", Category.Eyeliner },
        { "eyeshades", Category.EyeShades },
        { "makeup", Category.Makeup },
        { "henna", Category.Henna },
        { "lenses", Category.Lenses },
        { "lips", Category.Lips },
        { "mascara", Category.Mascara },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_item_names_a_known_look_and_carries_four_tags(string file, Category category)
    {
        var painter = (IMakeupArt)WardrobeArt.For(category);
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentFolder(), "wardrobe", file + ".json")));
        var items = doc.RootElement.GetProperty("items").EnumerateArray().ToList();
        Assert.NotEmpty(items);
        foreach (var (item, index) in items.Select((item, index) => (item, index)))
        {
            var look = item.GetProperty("look");
            string cut = look.GetProperty("cut").GetString()!;
            string fabric = look.GetProperty("fabric").GetString()!;
            string palette = look.GetProperty("palette").GetString()!;
            string where = $"{file} item {index}";
            Assert.True(painter.Cuts.Contains(cut), $"{where}: unknown cut \"{cut}\"");
            Assert.True(painter.Fabrics.Contains(fabric), $"{where}: unknown fabric \"{fabric}\"");
            Assert.True(painter.Palettes.Contains(palette), $"{where}: unknown palette \"{palette}\"");

            string[] tags = item.GetProperty("tags").EnumerateArray().Select(t => t.GetString()!).ToArray();
            string style = item.GetProperty("style").GetString()!;
            Assert.True(tags.Length == 4, $"{where}: {tags.Length} tags");
            Assert.True(Colours.Contains(tags[0]), $"{where}: \"{tags[0]}\" is no colour family");
            Assert.Equal([cut, style.ToLowerInvariant(), fabric], tags[1..]);
        }
    }

    [Fact]
    public void A_look_the_painter_does_not_know_is_refused_by_name()
    {
        var lips = WardrobeArt.For(Category.Lips);
        var error = Assert.Throws<ArgumentException>(() => lips.Worn(new ItemLook("full", "velvet", "red")));
        Assert.Contains("\"velvet\"", error.Message);
    }

    private static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "wardrobe")))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException("No content folder above " + AppContext.BaseDirectory);
    }
}
