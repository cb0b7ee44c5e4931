using Quillane.Art.Wardrobe;
using SkiaSharp;

namespace Quillane.Art.Sheets;

/// <summary>The part of the figure sheet where each category's items are worn, for close-ups.</summary>
public static class Regions
{
    /// <summary>The whole bride, crown to soles.</summary>
    public static readonly SKRect Full = new(-300, 20, 300, 1580);

    /// <summary>The face, for make-up.</summary>
    public static readonly SKRect Face = new(-110, 140, 110, 310);

    /// <summary>The region that shows an item of <paramref name="category"/> well.</summary>
    public static SKRect For(Category category) => category switch
    {
        Category.Eyebrows or Category.Eyeliner or Category.EyeShades or Category.Lenses or Category.Mascara or Category.Lips
            or Category.Makeup => Face,
        Category.Earrings or Category.Necklace => new SKRect(-150, 140, 150, 470),
        Category.Hair => new SKRect(-190, 20, 190, 700),
        Category.Bracelet or Category.Henna => new SKRect(120, 690, 260, 880),
        Category.Bag => new SKRect(-260, 560, 260, 1000),
        Category.Shoes => new SKRect(-110, 1380, 110, 1580),
        _ => Full,
    };
}
