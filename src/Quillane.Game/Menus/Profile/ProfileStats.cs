using Quillane.Game.Data;

namespace Quillane.Game.Menus.Profile;

/// <summary>The profile's totals: games played and won, and the share of all levels played.</summary>
public static class ProfileStats
{
    /// <summary>The most characters a name may have: what the player card shows without shrinking past reading.</summary>
    public const int NameLength = 14;

    /// <summary>Levels played in the Classic styles and the Challenge list.</summary>
    public static int LevelsPlayed(PlayerData p) => p.gamesPlayedClassicWestern + p.gamesPlayedClassicIndian + p.gamesPlayedClassicAfrican + p.gamesPlayedChallenge;

    /// <summary>Every game played, head-to-head included.</summary>
    public static int TotalGames(PlayerData p) => LevelsPlayed(p) + p.gamesPlayedPvp;

    /// <summary>Every game won.</summary>
    public static int TotalWins(PlayerData p) => p.gamesWonClassicWestern + p.gamesWonClassicIndian + p.gamesWonClassicAfrican + p.gamesWonPvp + p.gamesWonChallenge;

    /// <summary>The share of all levels played, 0 to 1; head-to-head games count in the totals but not here.</summary>
    public static float Progress(PlayerData p, DataManager data)
    {
        int all = LevelCount(data);
        return all <= 0 ? 0 : Math.Clamp(LevelsPlayed(p) / (float)all, 0, 1);
    }

    /// <summary>Every level there is: the three Classic styles and the Challenge list.</summary>
    public static int LevelCount(DataManager data) => data.totalClassicLevelsWestern + data.totalClassicLevelsIndian + data.totalClassicLevelsAfrican + data.totalChallengeLevels;
}
