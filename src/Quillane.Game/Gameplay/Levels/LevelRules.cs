using Quillane.Engine.Scenes;
using Quillane.Game.Data;

namespace Quillane.Game.Gameplay.Levels;

/// <summary>Which dress list a level offers.</summary>
public enum DressList
{
    /// <summary>The layout's own list.</summary>
    Layout,

    /// <summary>The first variant.</summary>
    Variant1,

    /// <summary>The second variant.</summary>
    Variant2,
}

/// <summary>The payouts and choices of Classic and head-to-head levels, as plain functions.</summary>
public static class LevelRules
{
    /// <summary>The bonus of a look: 30 when every objective is met, else 0.</summary>
    public static int Bonus(int met, int count) => count <= 0 ? 0 : 30 * (met / count);

    /// <summary>The objective picture of a Classic level: 1 to 5 in turn.</summary>
    public static int ClassicPicture(int id) => (((id - 1) % 5) + 5) % 5 + 1;

    /// <summary>The dress list of a Classic level: the layout's, then the two variants, in turn.</summary>
    public static DressList ClassicDresses(int id) => ((((id - 1) % 3) + 3) % 3) switch
    {
        1 => DressList.Variant1,
        2 => DressList.Variant2,
        _ => DressList.Layout,
    };

    /// <summary>The dress list of a head-to-head level by its country.</summary>
    public static DressList VersusDresses(int country) => country switch
    {
        >= 2 and <= 4 => DressList.Variant1,
        >= 7 and <= 9 => DressList.Variant2,
        _ => DressList.Layout,
    };

    /// <summary>The coins of a level: Classic 50 per level up to 5, then 80; head-to-head 480-800 won, 50-250 lost.</summary>
    public static int Cash(LevelCategory mode, int id, bool won, Dice dice) => mode switch
    {
        LevelCategory.Pvp => won ? 80 * dice.Range(6, 11) : 50 * dice.Range(1, 6),
        _ => id > 5 ? id * 80 : id * 50,
    };

    /// <summary>The gems of a level: 2 or 3 for a won match or a Classic level above 5, else 1 or 2.</summary>
    public static int Gems(LevelCategory mode, int id, bool won, Dice dice)
    {
        int b = (mode == LevelCategory.Pvp ? won : id > 5) ? 2 : 1;
        return b + dice.Range(0, 2);
    }

    /// <summary>The trophies of a level: 3 for head-to-head, 2 for Classic.</summary>
    public static int Trophies(LevelCategory mode) => mode == LevelCategory.Pvp ? 3 : 2;

    /// <summary>Shuffles <paramref name="target"/> between <paramref name="start"/> (inclusive) and
    /// <paramref name="end"/> (exclusive): each position in turn swaps with one drawn from itself to the end.</summary>
    public static void Shuffle(int[] target, int start, int end, Dice dice)
    {
        for (int i = start; i < end; i++)
        {
            int r = dice.Range(i, end);
            (target[i], target[r]) = (target[r], target[i]);
        }
    }
}
