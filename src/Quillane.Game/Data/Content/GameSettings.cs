namespace Quillane.Game.Data.Content;

/// <summary>The authored numbers of the game-state component: version, file names, level counts, caps and the
/// number of things each lock list locks.</summary>
public sealed class GameSettings
{
    /// <summary>The app's version string.</summary>
    public string version = "";

    /// <summary>The file name of the player record.</summary>
    public string savePathPlayer = "";

    /// <summary>The file name of the item-ownership record.</summary>
    public string savePathApparel = "";

    /// <summary>Classic Western levels.</summary>
    public int totalClassicLevelsWestern;

    /// <summary>Classic Indian levels.</summary>
    public int totalClassicLevelsIndian;

    /// <summary>Classic African levels.</summary>
    public int totalClassicLevelsAfrican;

    /// <summary>Challenge levels.</summary>
    public int totalChallengeLevels;

    /// <summary>The free-spin cap.</summary>
    public int spinsTotal;

    /// <summary>Seconds from one free spin to the next.</summary>
    public int spinTimer;

    /// <summary>The trophy total of the whole road map.</summary>
    public int maxTrophies;

    /// <summary>Avatar pictures.</summary>
    public int avatars;

    /// <summary>Avatar frames.</summary>
    public int frames;

    /// <summary>Backgrounds of the backgrounds screen.</summary>
    public int backgrounds;

    /// <summary>Head-to-head countries.</summary>
    public int pvpCountries;

    /// <summary>Reads content/game.json.</summary>
    public static GameSettings Load(ContentFiles files)
    {
        const string File = "game.json";
        var r = ContentReader.Parse(File, files.Require(File));
        var s = new GameSettings
        {
            version = r["version"].String(),
            savePathPlayer = r["savePathPlayer"].String(),
            savePathApparel = r["savePathApparel"].String(),
            totalClassicLevelsWestern = r["totalClassicLevelsWestern"].Int(1),
            totalClassicLevelsIndian = r["totalClassicLevelsIndian"].Int(1),
            totalClassicLevelsAfrican = r["totalClassicLevelsAfrican"].Int(1),
            totalChallengeLevels = r["totalChallengeLevels"].Int(1),
            spinsTotal = r["spinsTotal"].Int(1),
            spinTimer = r["spinTimer"].Int(1),
            maxTrophies = r["maxTrophies"].Int(1),
            avatars = r["avatars"].Int(1),
            frames = r["frames"].Int(1),
            backgrounds = r["backgrounds"].Int(1),
            pvpCountries = r["pvpCountries"].Int(1),
        };
        if (s.version.Split('.').Length < 2)
        {
            throw r["version"].Fail("must have at least two parts, as 1.10.0");
        }

        if (s.savePathPlayer == s.savePathApparel)
        {
            throw r["savePathApparel"].Fail("must differ from savePathPlayer");
        }

        return s;
    }
}
