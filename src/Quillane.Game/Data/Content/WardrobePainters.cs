using Quillane.Art.Figure;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;

namespace Quillane.Game.Data.Content;

/// <summary>How the wardrobe's items get their pictures: the worn picture and the icon of a look in a category.
/// A painter that does not know a look's names throws, and the loader reports the item.</summary>
/// <param name="Worn">The item as worn, in figure sheet units.</param>
/// <param name="Icon">The item's icon.</param>
public sealed record WardrobePainters(Func<ItemLook, Category, WornArt> Worn, Func<ItemLook, Category, Artwork> Icon)
{
    /// <summary>The painters of the art library, found by category when an item is loaded.</summary>
    public static WardrobePainters FromArt { get; } = new(
        (look, category) => WardrobeArt.For(category).Worn(look),
        (look, category) => WardrobeArt.For(category).Icon(look));

    /// <summary>The point of a worn picture that sits at the character's origin.</summary>
    public static SkiaSharp.SKPoint WornOrigin => new(0, Anatomy.OriginY);
}
