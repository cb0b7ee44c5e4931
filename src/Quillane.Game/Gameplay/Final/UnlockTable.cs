using Quillane.Art;
using Quillane.Game.Data;

namespace Quillane.Game.Gameplay.Final;

/// <summary>What kind of thing a finished level unlocks.</summary>
public enum UnlockKind
{
    /// <summary>Nothing.</summary>
    None = -1,

    /// <summary>A background.</summary>
    Background = 0,

    /// <summary>A region (style).</summary>
    Region = 1,

    /// <summary>A mode.</summary>
    Mode = 2,

    /// <summary>A head-to-head country.</summary>
    Country = 3,
}

/// <summary>One unlock: its kind, the entry of its lock array, the popup's text and the picture's path, if any.</summary>
public readonly record struct Unlock(UnlockKind Kind, int Index, string Text, string? Picture);

/// <summary>The progress unlocks tied to level numbers, as a table.</summary>
public static class UnlockTable
{
    /// <summary>The unlock of a finished level, or null; it is granted only while its entry is still locked.</summary>
    public static Unlock? For(LevelCategory mode, int id, Ethnicity style)
    {
        if (mode == LevelCategory.Pvp)
        {
            return id == 8 ? new Unlock(UnlockKind.Mode, (int)ModeLock.Classic, "Classic Mode Unlocked!", null) : null;
        }

        if (mode != LevelCategory.Classic)
        {
            return null;
        }

        return (id, style) switch
        {
            (8, _) => new Unlock(UnlockKind.Mode, (int)ModeLock.Challenge, "Challenge Mode Unlocked!", null),
            (5, Ethnicity.Indian) => Background(4),
            (5, Ethnicity.African) => Background(5),
            (5, _) => Background(3),
            (10, Ethnicity.Indian) => new Unlock(UnlockKind.Region, 2, "South American Region Unlocked!", null),
            (10, _) => new Unlock(UnlockKind.Region, 1, "Asian Region Unlocked!", null),
            (15, Ethnicity.Indian) => Country(4, "Pakistan"),
            (30, Ethnicity.Indian) => Country(7, "Sri Lanka"),
            (50, Ethnicity.Indian) => Country(10, "Bangladesh"),
            (25, Ethnicity.African) => Country(5, "USA"),
            (50, Ethnicity.African) => Country(8, "Mexico"),
            (15 or 30, Ethnicity.African) => Country(0, "UK"),
            (25, _) => Country(0, "UK"),
            (15, _) => Country(3, "Turkey"),
            (30, _) => Country(6, "Germany"),
            (50, _) => Country(9, "France"),
            _ => null,
        };
    }

    /// <summary>Whether the unlock's entry is still locked in the player's record.</summary>
    public static bool IsLocked(Unlock unlock, PlayerData p) => unlock.Kind switch
    {
        UnlockKind.Mode => unlock.Index < p.modesLocked.Length && p.modesLocked[unlock.Index].locked,
        UnlockKind.Region => unlock.Index < p.regionsLocked.Length && p.regionsLocked[unlock.Index].locked,
        UnlockKind.Background => unlock.Index < p.bgsLocked.Length && p.bgsLocked[unlock.Index],
        UnlockKind.Country => unlock.Index < p.pvpCountriesLocked.Length && p.pvpCountriesLocked[unlock.Index],
        _ => false,
    };

    /// <summary>Clears the unlock's entry.</summary>
    public static void Grant(Unlock unlock, PlayerData p)
    {
        switch (unlock.Kind)
        {
            case UnlockKind.Mode:
                p.modesLocked[unlock.Index].locked = false;
                break;
            case UnlockKind.Region:
                p.regionsLocked[unlock.Index].locked = false;
                break;
            case UnlockKind.Background:
                p.bgsLocked[unlock.Index] = false;
                break;
            case UnlockKind.Country:
                p.pvpCountriesLocked[unlock.Index] = false;
                break;
        }
    }

    private static Unlock Background(int index) => new(UnlockKind.Background, index, "New Background Unlocked!", "MiniBgs/" + (index + 1));

    private static Unlock Country(int index, string name) => new(UnlockKind.Country, index, "PVP Mode<br> " + name + " Unlocked!", "MiniCountries/" + (index + 1));
}
