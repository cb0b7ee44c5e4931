using Quillane.Art;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Scenes;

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

    /// <summary>The opponent's look: for each category she wears, in index order, an item drawn uniformly from the
    /// whole of that category's display list, or −1 where the list is empty (the category still counts as worn).</summary>
    /// <param name="level">The level number, which sets her tier.</param>
    /// <param name="style">The level's style.</param>
    /// <param name="lists">The level's display list of each category, by category index.</param>
    /// <param name="dice">The stage's seeded dice.</param>
    public static List<(Category Category, int Item)> Outfit(int level, Ethnicity style, Func<int, int[]> lists, Dice dice)
    {
        var outfit = new List<(Category, int)>();
        foreach (var category in Categories(level, style))
        {
            var list = lists((int)category);
            outfit.Add((category, list.Length == 0 ? -1 : list[dice.Range(0, list.Length)]));
        }

        return outfit;
    }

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
