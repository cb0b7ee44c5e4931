using Quillane.Engine.Drawing;

namespace Quillane.Art.Wardrobe;

/// <summary>Paints the items of one wardrobe category from their authored looks.</summary>
public interface ICategoryArt
{
    /// <summary>The category this painter serves.</summary>
    Category Category { get; }

    /// <summary>The names of the cuts this category knows.</summary>
    IReadOnlyList<string> Cuts { get; }

    /// <summary>The item as worn, in figure sheet units.</summary>
    WornArt Worn(ItemLook look);

    /// <summary>The item's icon on a square of 200 x 200 units (origin top left), showing the item large.</summary>
    Artwork Icon(ItemLook look);
}
