using Quillane.Art;
using Quillane.Art.Figure;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Game.Data;
using SkiaSharp;

namespace Quillane.Game.Menus.Hub;

/// <summary>The bride who greets the player on the hub: one of two looks in each style, dressed from the wardrobe,
/// with a picture of her closed eyes that lies exactly over the open ones for her blink.</summary>
public static class Bride
{
    /// <summary>The part of the figure sheet the hub shows: crown to soles, with room for veils and skirts.</summary>
    public static readonly SKRect Bounds = new(-420, 40, 420, 1590);

    private static readonly Category[] Dressed =
    [
        Category.Dress, Category.Hair, Category.Veil, Category.Necklace, Category.Earrings, Category.Lips,
        Category.Makeup, Category.EyeShades, Category.Bracelet, Category.Henna, Category.Shoes,
    ];

    /// <summary>The dressed bride and her closed eyes, for look <paramref name="look"/> (0 or 1) and style number
    /// <paramref name="pose"/> (0 to 2).</summary>
    public static (Artwork Open, Artwork Blink) Paint(Inventory inventory, int look, int pose)
    {
        var style = (Ethnicity)Math.Clamp(pose, 0, 2);
        var figure = BaseFigure.For(style);
        var items = Choose(inventory, style, look);
        string key = $"hub-bride:{style}:{look}:{string.Join(',', items.Select(i => $"{(int)i.Category}.{i.Item}"))}";
        var open = new Artwork(key, Bounds, c => Doll.Paint(c, figure, items));
        var blink = new Artwork(key + ":blink", Bounds, c =>
        {
            figure.EyeClose.Front?.Paint(c);
            figure.EyeClose.Second?.Paint(c);
        });
        return (open, blink);
    }

    /// <summary>The items she wears: for each category, the look-th item of her tradition, or of any style.</summary>
    public static List<DollItem> Choose(Inventory inventory, Ethnicity style, int look)
    {
        var worn = new List<DollItem>();
        foreach (var category in Dressed)
        {
            if (style == Ethnicity.African && category == Category.Veil && look == 0)
            {
                // Her hair shows in the first look; a veil would hide it.
                continue;
            }

            var items = inventory.categories.Length > (int)category ? inventory[category].items : [];
            var fits = Enumerable.Range(0, items.Length).Where(i => items[i].style == style).ToList();
            if (fits.Count == 0)
            {
                fits = [.. Enumerable.Range(0, items.Length).Where(i => items[i].style is null)];
            }

            if (fits.Count == 0)
            {
                continue;
            }

            int index = fits[(look * 3) % fits.Count];
            var image = items[index].image;
            worn.Add(new DollItem(category, new WornArt(image.Art(Apparel.FrontPart), image.Art(Apparel.BackPart), image.Art(Apparel.SecondPart)), index));
        }

        return worn;
    }
}
