using Quillane.Art.Wardrobe;

namespace Quillane.Art.Figure;

/// <summary>Every picture holder of the paper doll: the base parts, the slip, and one holder per category (two for pairs).</summary>
public enum Holder
{
    HairBack,
    VeilBack,
    Body,
    Face,
    Top,
    Bottom,
    Shoes,
    Dress,
    Henna,
    Bracelet,
    EyeOpenLeft,
    EyeOpenRight,
    LensLeft,
    LensRight,
    EyeShadesLeft,
    EyeShadesRight,
    EyeLinerLeft,
    EyeLinerRight,
    MascaraLeft,
    MascaraRight,
    EyeCloseLeft,
    EyeCloseRight,
    EyebrowsLeft,
    EyebrowsRight,
    Makeup,
    Lips,
    Necklace,
    EarringLeft,
    EarringRight,
    Hair,
    Veil,
    Bag,
}

/// <summary>The doll's drawing order, back to front: a larger order is drawn later, over a smaller one.</summary>
/// <remarks>The veil's order depends on the style (Indian veils lie over the hair at 12, African veils at 10 in place of it,
/// Western veils at 14) and, for three long Western veils, on the item: those fall behind the body at -1. The closed eyes
/// lie over the lenses and the eye make-up, so a blink covers the iris.</remarks>
public static class Layers
{
    /// <summary>The Western veils (by item index) that hang behind the body.</summary>
    public static readonly IReadOnlySet<int> LongWesternVeils = new HashSet<int> { 21, 22, 23 };

    /// <summary>The order of every holder, back to front; the veil's entry is its Western order.</summary>
    public static readonly IReadOnlyDictionary<Holder, float> Order = new Dictionary<Holder, float>
    {
        [Holder.HairBack] = -2,
        [Holder.VeilBack] = -1,
        [Holder.Body] = 0,
        [Holder.Face] = 0.5f,
        [Holder.Top] = 1,
        [Holder.Bottom] = 1.2f,
        [Holder.Shoes] = 1.5f,
        [Holder.Dress] = 2,
        [Holder.Henna] = 2.5f,
        [Holder.Bracelet] = 3,
        [Holder.EyeOpenLeft] = 3.5f,
        [Holder.EyeOpenRight] = 3.5f,
        [Holder.LensLeft] = 4,
        [Holder.LensRight] = 4,
        [Holder.EyeShadesLeft] = 4.5f,
        [Holder.EyeShadesRight] = 4.5f,
        [Holder.EyeLinerLeft] = 5,
        [Holder.EyeLinerRight] = 5,
        [Holder.MascaraLeft] = 5.5f,
        [Holder.MascaraRight] = 5.5f,
        [Holder.EyeCloseLeft] = 6,
        [Holder.EyeCloseRight] = 6,
        [Holder.EyebrowsLeft] = 6.5f,
        [Holder.EyebrowsRight] = 6.5f,
        [Holder.Makeup] = 7,
        [Holder.Lips] = 7.5f,
        [Holder.Necklace] = 8,
        [Holder.EarringLeft] = 8.5f,
        [Holder.EarringRight] = 8.5f,
        [Holder.Hair] = 9,
        [Holder.Veil] = 14,
        [Holder.Bag] = 14.5f,
    };

    /// <summary>The order of the veil holder for a veil <paramref name="item"/> worn in a <paramref name="style"/> level.</summary>
    public static float Veil(Ethnicity style, int item) => style switch
    {
        Ethnicity.Indian => 12,
        Ethnicity.African => 10,
        _ => LongWesternVeils.Contains(item) ? Order[Holder.VeilBack] : Order[Holder.Veil],
    };

    /// <summary>The holder of a category's item (the left piece of a pair) and, for paired items, the holder of the right piece.</summary>
    public static (Holder First, Holder? Second) For(Category category) => category switch
    {
        Category.Bag => (Holder.Bag, null),
        Category.Bracelet => (Holder.Bracelet, null),
        Category.Dress => (Holder.Dress, null),
        Category.Earrings => (Holder.EarringLeft, Holder.EarringRight),
        Category.Eyebrows => (Holder.EyebrowsLeft, Holder.EyebrowsRight),
        Category.Eyeliner => (Holder.EyeLinerLeft, Holder.EyeLinerRight),
        Category.EyeShades => (Holder.EyeShadesLeft, Holder.EyeShadesRight),
        Category.Makeup => (Holder.Makeup, null),
        Category.Henna => (Holder.Henna, null),
        Category.Hair => (Holder.Hair, null),
        Category.Lenses => (Holder.LensLeft, Holder.LensRight),
        Category.Lips => (Holder.Lips, null),
        Category.Mascara => (Holder.MascaraLeft, Holder.MascaraRight),
        Category.Necklace => (Holder.Necklace, null),
        Category.Shoes => (Holder.Shoes, null),
        Category.Veil => (Holder.Veil, null),
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, "Not a wardrobe category."),
    };
}
