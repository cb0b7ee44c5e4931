using Quillane.Art;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Gameplay.Versus;

/// <summary>The rules of head-to-head matchmaking: the countries with their styles and unlock texts, the style of
/// each match, the country a style is played in, and the opponents' names.</summary>
public static class VersusRules
{
    /// <summary>The number of head-to-head countries.</summary>
    public const int CountryCount = 11;

    /// <summary>The seconds between two steps of the opponent draw and of the country pick.</summary>
    public const float StepSeconds = 0.15f;

    /// <summary>The countries' names, by index.</summary>
    public static IReadOnlyList<string> CountryNames { get; } =
        ["UK", "India", "Brazil", "Turkey", "Pakistan", "USA", "Germany", "Sri Lanka", "Mexico", "France", "Bangladesh"];

    /// <summary>The countries' medallion pictures, by index.</summary>
    public static IReadOnlyList<string> CountryPictures { get; } =
    [
        "country-uk", "country-india", "country-brazil", "country-turkey", "country-pakistan", "country-usa",
        "country-germany", "country-srilanka", "country-mexico", "country-france", "country-bangladesh",
    ];

    /// <summary>The opponents' names, by avatar: each suits the face of its portrait.</summary>
    public static IReadOnlyList<string> OpponentNames { get; } =
    [
        "Emily", "Ayesha", "Zuri", "Oliver", "Sofia", "Amara", "Chloe", "Arjun",
        "Maeve", "Nia", "Lucia", "Theo", "Priya", "Lukas", "Adaeze",
    ];

    /// <summary>The wedding style of a country: its index modulo three.</summary>
    public static Ethnicity StyleOf(int country) => (Ethnicity)(country % 3);

    /// <summary>The toast a locked country's button shows.</summary>
    public static string UnlockText(int country) => country switch
    {
        3 => "Get 12 Trophies to Unlock",
        6 => "Get 24 Trophies to Unlock",
        9 => "Get 36 Trophies to Unlock",
        4 => "Get 60 Trophies to Unlock",
        7 => "Get 72 Trophies to Unlock",
        10 => "Get 84 Trophies to Unlock",
        5 => "Get 108 Trophies to Unlock",
        8 => "Get 120 Trophies to Unlock",
        _ => "Coming Soon",
    };

    /// <summary>The title of the versus screen for a style.</summary>
    public static string Title(Ethnicity style) => style switch
    {
        Ethnicity.Indian => "Indian Wedding",
        Ethnicity.African => "African Wedding",
        _ => "Western Wedding",
    };

    /// <summary>Whether the player wins a match on these totals: a tie goes to the player.</summary>
    public static bool PlayerWins(int playerTotal, int opponentTotal) => playerTotal >= opponentTotal;

    /// <summary>The line under the winner's crown: who won, with the final score; a blank name still shows the score.</summary>
    public static string WinnerCaption(string name, int total)
    {
        string score = total.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return string.IsNullOrWhiteSpace(name) ? score : $"{name.Trim()} \u00b7 {score}";
    }

    /// <summary>The name of the opponent with avatar <paramref name="avatar"/>.</summary>
    public static string OpponentName(int avatar) => OpponentNames[((avatar % OpponentNames.Count) + OpponentNames.Count) % OpponentNames.Count];

    /// <summary>How many steps a draw among <paramref name="n"/> entries runs: from n to 3n − 1.</summary>
    public static int Iterations(int n, Dice dice) => dice.Range(n, 3 * n);

    /// <summary>How many steps the opponent draw takes from avatar <paramref name="start"/> among
    /// <paramref name="avatars"/>: the <paramref name="iterations"/> drawn, and one more when they would stop on the
    /// player's own avatar <paramref name="own"/>, since a rival with her face reads as the game pairing her with herself.</summary>
    public static int DrawSteps(int start, int iterations, int avatars, int own) =>
        avatars > 1 && (start + iterations) % avatars == own ? iterations + 1 : iterations;

    /// <summary>The style of head-to-head match <paramref name="level"/>: the first three are Western, Indian and
    /// African in turn, every later one is drawn.</summary>
    public static Ethnicity MatchStyle(int level, Dice dice) =>
        level is >= 1 and <= 3 ? (Ethnicity)(level - 1) : (Ethnicity)dice.Range(0, 3);

    /// <summary>The countries a style may be played in: its first country and every one of its countries up to the
    /// highest that is unlocked, because a style's countries open in index order.</summary>
    public static IReadOnlyList<int> Candidates(Ethnicity style, IReadOnlyList<bool> locked)
    {
        int first = (int)style;
        int highest = first;
        for (int c = first + 3; c < CountryCount; c += 3)
        {
            if (c < locked.Count && !locked[c])
            {
                highest = c;
            }
        }

        var list = new List<int>();
        for (int c = first; c <= highest; c += 3)
        {
            list.Add(c);
        }

        return list;
    }

    /// <summary>A country for a style, uniform among its <see cref="Candidates"/>.</summary>
    public static int CountryFor(Ethnicity style, IReadOnlyList<bool> locked, Dice dice)
    {
        var candidates = Candidates(style, locked);
        return candidates[dice.Range(0, candidates.Count)];
    }

    /// <summary>Whether country <paramref name="country"/> is still locked; a record too short to say counts it open
    /// only for the first three.</summary>
    public static bool IsLocked(IReadOnlyList<bool> locked, int country) =>
        country < locked.Count ? locked[country] : country >= 3;
}
