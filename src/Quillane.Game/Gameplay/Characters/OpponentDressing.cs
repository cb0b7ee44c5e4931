using Quillane.Art;
using Quillane.Art.Wardrobe;

namespace Quillane.Game.Gameplay.Characters;

/// <summary>What the head-to-head opponent wears, by the level number's tier.</summary>
public static class OpponentDressing
{
    private static readonly Category[][] ByTier =
    [
        [Category.Dress, Category.Hair, Category.Shoes],
        [Category.Bag, Category.Dress, Category.Hair, Category.Lips, Category.Necklace, Category.Shoes],
        [Category.Bag, Category.Dress, Category.Eyebrows, Category.EyeShades, Category.Makeup, Category.Hair, Category.Lips, Category.Necklace, Category.Shoes],
    ];

    /// <summary>The tier of a level: below 6 is 0, then one more every five levels, up to 4 above 20.</summary>
    public static int Tier(int level) => level switch
    {
        < 6 => 0,
        <= 10 => 1,
        <= 15 => 2,
        <= 20 => 3,
        _ => 4,
    };

    /// <summary>The categories the opponent wears in a level of a style, in index order.</summary>
    public static IReadOnlyList<Category> Categories(int level, Ethnicity style)
    {
        int tier = Tier(level);
        if (tier < ByTier.Length)
        {
            return ByTier[tier];
        }

        return [.. Enum.GetValues<Category>().Where(c =>
            c != Category.Eyeliner
            && (tier == 4 || (c != Category.Bracelet && c != Category.Mascara))
            && (c != Category.Henna || style == Ethnicity.Indian)
            && (c != Category.Lenses || style != Ethnicity.Indian))];
    }
}
