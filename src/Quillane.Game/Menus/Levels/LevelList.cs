using Quillane.Art;
using Quillane.Game.Data;

namespace Quillane.Game.Menus.Levels;

/// <summary>One cell of the level list.</summary>
/// <param name="levelId">The level's number, from 1.</param>
/// <param name="look">The style whose picture and colours the cell wears.</param>
/// <param name="icon">Which of the style's five pictures it shows.</param>
/// <param name="locked">Beyond the frontier.</param>
/// <param name="highlight">The frontier level.</param>
public readonly record struct LevelsList(int levelId, Ethnicity look, int icon, bool locked, bool highlight);

/// <summary>The level lists: which levels are open, which is next, and what each cell shows.</summary>
public static class LevelList
{
    /// <summary>Pictures a style has for its cells.</summary>
    public const int IconsPerStyle = 5;

    /// <summary>The frontier: the next level to play, or the last one when all are played.</summary>
    public static int Frontier(int played, int total) => played < total ? played + 1 : total;

    /// <summary>The style of Challenge level <paramref name="levelId"/>: Western, Indian, African in turn.</summary>
    public static Ethnicity ChallengeStyle(int levelId) => (Ethnicity)((levelId - 1) % 3);

    /// <summary>The cells of the Classic list of <paramref name="style"/>.</summary>
    public static LevelsList[] Classic(Ethnicity style, int played, int total)
    {
        int frontier = Frontier(played, total);
        return [.. Enumerable.Range(1, total).Select(id => new LevelsList(id, style, (id - 1) % IconsPerStyle, id > frontier, id == frontier))];
    }

    /// <summary>The cells of the Challenge list: the styles take turns, and each keeps a picture for three levels.</summary>
    public static LevelsList[] Challenge(int played, int total)
    {
        int frontier = Frontier(played, total);
        return [.. Enumerable.Range(1, total).Select(id => new LevelsList(id, ChallengeStyle(id), (id - 1) / 3 % IconsPerStyle, id > frontier, id == frontier))];
    }

    /// <summary>The list the level screen shows for the current mode and style.</summary>
    public static LevelsList[] For(DataManager data)
    {
        var p = data.playerData;
        if (data.currentLevelCategory == LevelCategory.Challenge)
        {
            return Challenge(p.gamesPlayedChallenge, data.totalChallengeLevels);
        }

        return Styles.PathNumber(data.ethnicity) switch
        {
            1 => Classic(Ethnicity.Indian, p.gamesPlayedClassicIndian, data.totalClassicLevelsIndian),
            2 => Classic(Ethnicity.African, p.gamesPlayedClassicAfrican, data.totalClassicLevelsAfrican),
            _ => Classic(Ethnicity.Western, p.gamesPlayedClassicWestern, data.totalClassicLevelsWestern),
        };
    }

    /// <summary>The name of a mode as the locked-level dialog shows it.</summary>
    public static string ModeName(LevelCategory category) => category switch
    {
        LevelCategory.Challenge => "Challenge Mode",
        LevelCategory.Pvp => "Multiplayer Mode",
        _ => "Classic Mode",
    };
}
