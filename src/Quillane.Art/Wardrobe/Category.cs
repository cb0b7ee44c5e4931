namespace Quillane.Art.Wardrobe;

/// <summary>The sixteen wardrobe categories, in catalogue order; the value is the category index.</summary>
public enum Category
{
    Bag = 0,
    Bracelet = 1,
    Dress = 2,
    Earrings = 3,
    Eyebrows = 4,
    Eyeliner = 5,
    EyeShades = 6,
    Makeup = 7,
    Henna = 8,
    Hair = 9,
    Lenses = 10,
    Lips = 11,
    Mascara = 12,
    Necklace = 13,
    Shoes = 14,
    Veil = 15,
}
