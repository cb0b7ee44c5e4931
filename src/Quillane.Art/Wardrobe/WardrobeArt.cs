/*
 * Maps a wardrobe category to the one shared painter that draws it, through a table built once and
 * only read afterwards by the lookup.
 */
using Quillane.Art.Wardrobe.Makeup;

namespace Quillane.Art.Wardrobe;

/// <summary>Finds the painter of each wardrobe category.</summary>
public static class WardrobeArt
{
    /// <summary>
    /// Keys come from each painter's own Category, so two painters reporting the same one make
    /// ToDictionary throw and the type fail to initialise, whereas a category with no painter fails
    /// only when For is asked for it.
    /// </summary>
    private static readonly Dictionary<Category, ICategoryArt> Painters = new ICategoryArt[]
    {
        // One line per category painter.
        new Dresses.DressArt(),
        new BrowArt(),
        new LinerArt(),
        new ShadowArt(),
        new BlushArt(),
        new HennaArt(),
        new LensArt(),
        new LipArt(),
        new LashArt(),
        new Earrings.EarringsArt(),
        new Necklace.NecklaceArt(),
        new Bracelet.BraceletArt(),
        new Bag.BagArt(),
        new Shoes.ShoesArt(),
        new Hair.HairArt(),
        new Veils.VeilArt(),
    }.ToDictionary(p => p.Category);

    /// <summary>The painter of <paramref name="category"/>.</summary>
    public static ICategoryArt For(Category category) =>
        Painters.TryGetValue(category, out var painter)
            ? painter
            : throw new KeyNotFoundException($"No painter for the {category} category.");
}
