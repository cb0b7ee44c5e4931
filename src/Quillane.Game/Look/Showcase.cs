using Quillane.Art;
using Quillane.Art.Figure;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Game.Data;
using SkiaSharp;

namespace Quillane.Game.Look;

/// <summary>Dressed brides for the splash and the menu: whole looks chosen from the wardrobe, painted as one picture.</summary>
public static class Showcase
{
    /// <summary>The categories a showcase bride wears, when the wardrobe has an item of her style there.</summary>
    private static readonly Category[] Worn =
    [
        Category.Dress, Category.Hair, Category.Veil, Category.Shoes, Category.Necklace, Category.Earrings,
        Category.Bracelet, Category.Bag, Category.Lips, Category.Lenses, Category.Eyeliner, Category.Mascara,
        Category.EyeShades, Category.Makeup, Category.Henna,
    ];

    /// <summary>The figure's full height on its sheet, crown to soles with a little room.</summary>
    public static readonly SKRect Bounds = new(-320, 40, 320, 1580);

    /// <summary>A bride of <paramref name="style"/>, wearing for each category the <paramref name="pick"/>-th item of
    /// her tradition (counting round), painted in figure sheet units.</summary>
    public static Artwork Bride(Inventory inventory, Ethnicity style, int pick)
    {
        var items = new List<DollItem>();
        foreach (var category in Worn)
        {
            var fitting = inventory[category].items.Select((item, index) => (item, index))
                .Where(x => x.item.style == style || (x.item.style is null && category != Category.Henna))
                .ToArray();
            if (fitting.Length == 0 || (category == Category.Henna && style != Ethnicity.Indian))
            {
                continue;
            }

            var (chosen, index) = fitting[(pick * 7 + (int)category) % fitting.Length];
            var image = chosen.image;
            var worn = new WornArt(image.Art(Apparel.FrontPart), image.Art(Apparel.BackPart), image.Art(Apparel.SecondPart));
            items.Add(new DollItem(category, worn, index));
        }

        var figure = BaseFigure.For(style);
        return new Artwork($"showcase:{style}:{pick}", Bounds, canvas => Doll.Paint(canvas, figure, items));
    }
}
