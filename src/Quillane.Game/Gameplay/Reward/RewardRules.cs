using Quillane.Art.Wardrobe;
using Quillane.Game.Data;

namespace Quillane.Game.Gameplay.Reward;

/// <summary>The reward panel's rules: the road map's countries, the trophy bar, the categories trophies open, and
/// the multiplier meter.</summary>
public static class RewardRules
{
    /// <summary>The last country of the road map.</summary>
    public const int LastCountry = 10;

    /// <summary>The trophies of every country but the last.</summary>
    public const int CountrySpan = 12;

    /// <summary>The trophies of the last country.</summary>
    public const int LastSpan = 10;

    /// <summary>A Challenge counts as won above this accuracy.</summary>
    public const int ChallengeWinAbove = 79;

    /// <summary>The name of the country the bar leads to, by the current country.</summary>
    public static readonly IReadOnlyList<string> NextCountry = ["Turkey", "Germany", "France", "India", "Pakistan", "Sri Lanka", "Bangladesh", "Brazil", "USA", "Mexico"];

    /// <summary>The categories trophies open, with the total each needs.</summary>
    public static readonly IReadOnlyList<(Category Category, int Trophies)> CategoryUnlocks =
    [
        (Category.Earrings, 10), (Category.Bracelet, 22), (Category.Henna, 46), (Category.Veil, 70),
        (Category.EyeShades, 84), (Category.Eyeliner, 118), (Category.Mascara, 130),
    ];

    /// <summary>The multiplier shown as the needle reaches each stop going up (stops 1-7) and coming back (6-0);
    /// 0 keeps the one shown.</summary>
    public static readonly IReadOnlyList<(int Stop, int Multiplier)> MeterPath =
    [
        (1, 3), (2, 4), (3, 5), (4, 4), (5, 3), (6, 2), (7, 0),
        (6, 3), (5, 4), (4, 5), (3, 4), (2, 3), (1, 2), (0, 0),
    ];

    /// <summary>The player's current country: the last open one before the first locked entry.</summary>
    public static int CurrentCountry(bool[] countriesLocked)
    {
        int first = Array.IndexOf(countriesLocked, true);
        return first < 0 ? LastCountry : Math.Max(0, first - 1);
    }

    /// <summary>The trophies the bar of a country needs.</summary>
    public static int Required(int country) => country == LastCountry ? LastSpan : CountrySpan;

    /// <summary>The trophies the bar shows as collected.</summary>
    public static int Current(int trophies) => trophies % CountrySpan;

    /// <summary>The hint under the bar.</summary>
    public static string Info(int country, int required, int current) =>
        "Get " + (required - current) + " Trophies to " + (country == LastCountry ? "Complete Road Map" : "Unlock " + NextCountry[country]);

    /// <summary>The popup text when a country's bar fills.</summary>
    public static string CountryReached(int country) =>
        country == LastCountry ? "RoadMap Completed!" : "RoadMap New Country<br> " + NextCountry[country] + " Unlocked!";

    /// <summary>Opens every category whose trophy total is reached; returns those opened now.</summary>
    public static List<Category> UnlockCategories(PlayerData player)
    {
        var opened = new List<Category>();
        foreach (var (category, trophies) in CategoryUnlocks)
        {
            int c = (int)category;
            if (player.trophies >= trophies && c < player.categoriesLocked.Length && player.categoriesLocked[c])
            {
                player.categoriesLocked[c] = false;
                opened.Add(category);
            }
        }

        return opened;
    }

    /// <summary>Whether the level is won: Classic always; Challenge above 79 % accuracy; head-to-head as scored.</summary>
    public static bool Won(LevelCategory mode, bool playerWon, int accuracy) => mode switch
    {
        LevelCategory.Classic => true,
        LevelCategory.Challenge => accuracy > ChallengeWinAbove,
        _ => playerWon,
    };

    /// <summary>The gift of a multiplier.</summary>
    public static Gift GiftOf(int multiplier) => Gift.Reward2X + (multiplier - 2);
}

/// <summary>Keeps a level's reward paid exactly once, whether it comes plain from the claim button or multiplied
/// from the ad, and in whatever order the two arrive.</summary>
/// <remarks>The ad layer credits a multiplied reward itself before it tells the panel; when the plain reward was
/// already paid, the ledger takes the plain one back, so the wallet ends with the multiplied reward alone.</remarks>
public sealed class RewardLedger(int coins, int gems)
{
    /// <summary>The multiplier paid, or 0 while nothing is.</summary>
    public int Paid { get; private set; }

    /// <summary>The plain claim: pays the base reward unless a reward is already paid; true when it paid.</summary>
    public bool ClaimPlain(PlayerData player)
    {
        if (Paid != 0)
        {
            return false;
        }

        player.coins += coins;
        player.gems += gems;
        Paid = 1;
        return true;
    }

    /// <summary>The ad has credited the reward times <paramref name="multiplier"/>; whatever was paid before is
    /// taken back. True when this is the first payment (the panel moves on only then).</summary>
    public bool Multiplied(PlayerData player, int multiplier)
    {
        bool first = Paid == 0;
        if (!first)
        {
            player.coins -= coins * Paid;
            player.gems -= gems * Paid;
        }

        Paid = multiplier;
        return first;
    }
}
