using System.Collections;
using System.Globalization;
using Quillane.Art;
using Quillane.Engine.Drawing;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Game.Data.Content;

namespace Quillane.Game.Data;

/// <summary>The game's state across scene loads: the player and item records with their save files, what one scene
/// hands to the next, the authored counts, the meta-game timers and the toast.</summary>
/// <remarks>Both records are written when the window loses focus, at every scene change and on exit, so that a
/// crash costs at most the play since the last of these.</remarks>
public sealed partial class DataManager(GameContent content) : Component
{
    /// <summary>The preference that holds the version whose records the save files hold.</summary>
    public const string VersionKey = "Version";

    /// <summary>The preference that is 0 until the first level is finished, then 1.</summary>
    public const string TutorialKey = "Tutorial";

    /// <summary>Whether the first-time tutorial is running.</summary>
    public bool checkTutorial;

    /// <summary>The image handles of the items the player wore in the last level, released by the loading scene.</summary>
    public List<SpriteHandle> equippedItems = [];

    /// <summary>The same for the head-to-head opponent.</summary>
    public List<SpriteHandle> aiEquippedItems = [];

    /// <summary>The file name of the player record in the data folder.</summary>
    public string savePathPlayer = content.settings.savePathPlayer;

    /// <summary>The file name of the item-ownership record in the data folder.</summary>
    public string savePathApparel = content.settings.savePathApparel;

    /// <summary>The live player record.</summary>
    public PlayerData playerData = content.defaultPlayer.Clone();

    /// <summary>The live item-ownership record.</summary>
    public ApparelData apparelData = content.defaultApparel.Clone();

    /// <summary>The rate-us offer: −1 not due, 0 due, 1 shown in this run.</summary>
    public int rateUsShown = -1;

    /// <summary>The simulated head-to-head opponent's name.</summary>
    public string opponentName = "";

    /// <summary>The opponent's avatar index.</summary>
    public int opponentAvatar;

    /// <summary>The opponent's frame index.</summary>
    public int opponentFrame;

    /// <summary>Classic Western levels.</summary>
    public int totalClassicLevelsWestern = content.settings.totalClassicLevelsWestern;

    /// <summary>Classic Indian levels.</summary>
    public int totalClassicLevelsIndian = content.settings.totalClassicLevelsIndian;

    /// <summary>Classic African levels.</summary>
    public int totalClassicLevelsAfrican = content.settings.totalClassicLevelsAfrican;

    /// <summary>Challenge levels.</summary>
    public int totalChallengeLevels = content.settings.totalChallengeLevels;

    /// <summary>The mode of the level to play.</summary>
    public LevelCategory currentLevelCategory = LevelCategory.Pvp;

    /// <summary>The number of the level to play, from 1.</summary>
    public int currentLevelId;

    /// <summary>The head-to-head country drawn by matchmaking.</summary>
    public int pvpCountry;

    /// <summary>The style of the level to play.</summary>
    public Ethnicity ethnicity = Ethnicity.Western;

    /// <summary>The scene the loading scene opens next: 1 the main menu, 2 gameplay.</summary>
    public int scene = 1;

    /// <summary>Where the main menu jumps when it is entered after a level.</summary>
    public UniqueFlow uniqueFlow = UniqueFlow.None;

    /// <summary>The level being played is a one-off try through a rewarded ad; its result does not count.</summary>
    public bool tryingLevel;

    /// <summary>Set by the screens that leave a level when the loading screen may show an interstitial; nothing reads it.</summary>
    public bool showAd;

    /// <summary>The number of daily-task definitions.</summary>
    public int totalTasks = content.tasks.Length;

    /// <summary>The definitions of the four drawn daily tasks.</summary>
    public Task?[] currentTasks = new Task?[DailyTasks.SlotCount];

    /// <summary>The free-spin cap.</summary>
    public int spinsTotal = content.settings.spinsTotal;

    /// <summary>Seconds left until the next free spin.</summary>
    public int spinTimer = content.settings.spinTimer;

    /// <summary>The trophy total of the whole road map.</summary>
    public int maxTrophies = content.settings.maxTrophies;

    /// <summary>The next gameplay load comes from the menu.</summary>
    public bool isMainMenuToGameplay = true;

    /// <summary>Time left until the next local midnight.</summary>
    public TimeSpan rewardTime;

    private readonly GameContent content = content;
    private readonly string currentVersion = content.settings.version;
    private string playerPath = "";
    private string apparelPath = "";
    private bool playerDataLoaded;
    private bool apparelDataLoaded;
    private bool saveFailing;
    private readonly SaveDates saveDates = new();

    /// <summary>The registered game-state component, or null before the first one has come alive.</summary>
    public static DataManager? Instance =>
        Stage.CurrentOrNull?.Registered<DataManager>() is { Node.IsDestroyed: false } found ? found : null;

    /// <summary>The content this component was made with.</summary>
    public GameContent Content => content;

    /// <summary>True once the player record has been loaded.</summary>
    public bool IsPlayerDataLoaded => playerDataLoaded;

    /// <summary>True once the item-ownership record has been loaded.</summary>
    public bool IsApparelDataLoaded => apparelDataLoaded;

    private Quillane.Engine.Storage.Preferences Prefs => Stage.Preferences;

    /// <summary>Shows <paramref name="text"/> as a short toast and writes it to the log; returns at once.</summary>
    public void ShowPopUp(string text)
    {
        Stage.Log.Info($"Toast: {text}");
        Toast.Show(text);
    }

    /// <summary>Writes both records (each only once loaded) and the preferences; a failure is logged and toasted,
    /// leaves the old files whole, and is tried again at the next save.</summary>
    public void SaveAll()
    {
        // The item file goes first: a crash between the two then leaves a bought item open with its price unpaid,
        // never the price paid with the item still locked.
        var failures = new List<string>();
        if (apparelDataLoaded && SaveApparelData() is { } apparelFailure)
        {
            failures.Add(apparelFailure);
        }

        if (playerDataLoaded && SavePlayerData() is { } playerFailure)
        {
            failures.Add(playerFailure);
        }

        if (!Prefs.Save())
        {
            failures.Add($"preferences: {Prefs.SaveProblem}");
        }

        if (failures.Count == 0)
        {
            saveFailing = false;
            return;
        }

        Stage.Log.Error($"Saving failed: {string.Join("; ", failures)}");
        if (!saveFailing)
        {
            saveFailing = true;
            ShowPopUp("Progress could not be saved. Trying again soon.");
        }
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (Instance is { } first && first != this)
        {
            // The start-up scene was loaded again: the first component keeps its state.
            Node.Destroy();
            return;
        }

        Stage.Register(this);
        Stage.DontDestroyOnLoad(Node);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (Instance != this)
        {
            return;
        }

        if (!Stage.Resources.Has(Task.PathOf(1)))
        {
            content.Register(Stage.Resources);
        }

        playerPath = Path.Combine(Stage.Platform.DataFolder, savePathPlayer);
        apparelPath = Path.Combine(Stage.Platform.DataFolder, savePathApparel);
        if (!Prefs.HasKey(VersionKey))
        {
            Prefs.SetString(VersionKey, currentVersion);
        }

        if (Prefs.LoadProblem is not null)
        {
            // Said again here: the store was read before the game's log had anywhere to write it.
            Stage.Log.Warning($"The preferences could not be read: {Prefs.LoadProblem}");
            ShowPopUp(Prefs.RestoredFromBackup ? "Your settings were damaged. The last good copy was restored." : "Your settings could not be read and were reset.");
        }

        Stage.SceneLoaded += OnSceneLoaded;
        Stage.Exiting += SaveAll;
        StartRoutine(Initialization());
    }

    /// <inheritdoc/>
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            SaveAll();
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (Stage.Registered<DataManager>() == this)
        {
            Stage.SceneLoaded -= OnSceneLoaded;
            Stage.Exiting -= SaveAll;
            Stage.Unregister(this);
        }
    }

    private void OnSceneLoaded(int index) => SaveAll();

    private IEnumerator Initialization()
    {
        yield return Wait.Seconds(0.25f);
        string storedVersion = Prefs.GetString(VersionKey, currentVersion);
        bool playerWritten = LoadPlayerData(storedVersion);
        yield return Wait.Seconds(0.25f);
        bool apparelWritten = LoadApparelData(storedVersion);

        // The version moves on only once both records are in this version's form on disk; otherwise the next start
        // would migrate, and strip, an already migrated record again.
        if (storedVersion != currentVersion && playerWritten && apparelWritten)
        {
            Prefs.SetString(VersionKey, currentVersion);
            if (!Prefs.Save())
            {
                Stage.Log.Error($"Saving the version failed: {Prefs.SaveProblem}");
            }
        }

        StartRoutine(StartSpinTime());
        StartRoutine(StartDailyRewardTime());
    }

    /// <returns>False when a record that had to be written could not be.</returns>
    private bool LoadPlayerData(string storedVersion)
    {
        string fingerprint = "";
        var read = SaveFile.Read(
            playerPath,
            b =>
            {
                var record = SaveJson.ParsePlayer(b);
                fingerprint = SaveDates.Fingerprint(b);
                return record;
            },
            Stamp());
        Report(read.Source, read.Problems);
        saveDates.Loaded(Prefs, read.Record is null ? "" : fingerprint);
        bool written = true;
        if (read.Record is { } saved)
        {
            bool migrate = storedVersion != currentVersion;
            var record = migrate ? Migration.Migrate(saved, content.defaultPlayer, storedVersion) : saved;
            LogMended("player record", SaveRepair.Repair(record, content.defaultPlayer, totalTasks));
            playerData = record;
            if (migrate || read.Source == SaveSource.Backup)
            {
                written = SavePlayerData() is null;
            }
        }

        playerDataLoaded = true;
        MarkTutorialDone();
        PassRewardMidnights();
        InitializeTasks();
        return written;
    }

    /// <summary>The preferences can be lost (reset when damaged) while the record survives: a player who has finished
    /// a level has finished the first-time tutorial, whatever "Tutorial" says.</summary>
    private void MarkTutorialDone()
    {
        var p = playerData;
        bool played = p.gamesPlayedClassicWestern > 0 || p.gamesPlayedClassicIndian > 0 || p.gamesPlayedClassicAfrican > 0
            || p.gamesPlayedPvp > 0 || p.gamesPlayedChallenge > 0;
        if (played && Prefs.GetInt(TutorialKey) == 0)
        {
            Prefs.SetInt(TutorialKey, 1);
            Stage.Log.Warning("\"Tutorial\" was 0 though levels have been played; the tutorial counts as finished.");
        }
    }

    private bool LoadApparelData(string storedVersion)
    {
        var read = SaveFile.Read(apparelPath, b => SaveJson.ParseApparel(b), Stamp());
        Report(read.Source, read.Problems);
        bool written = true;
        if (read.Record is { } saved)
        {
            bool migrate = storedVersion != currentVersion;
            var record = migrate ? Migration.Migrate(saved, content.defaultApparel) : saved;
            LogMended("item record", SaveRepair.Repair(record, content.defaultApparel));
            apparelData = record;
            if (migrate || read.Source == SaveSource.Backup)
            {
                written = SaveApparelData() is null;
            }
        }

        apparelDataLoaded = true;
        return written;
    }

    /// <returns>Why the write failed, or null.</returns>
    private string? SavePlayerData()
    {
        byte[] bytes = SaveJson.Write(playerData);
        if (saveDates.Writing(Prefs, bytes) && !Prefs.Save())
        {
            Stage.Log.Error($"Saving the preferences before the player record failed: {Prefs.SaveProblem}");
        }

        if (SaveFile.Write(playerPath, bytes) is { } problem)
        {
            return $"{savePathPlayer}: {problem}";
        }

        saveDates.Written(Prefs);
        return null;
    }

    private string? SaveApparelData() =>
        SaveFile.Write(apparelPath, SaveJson.Write(apparelData)) is { } problem ? $"{savePathApparel}: {problem}" : null;

    private void Report(SaveSource source, IReadOnlyList<string> problems)
    {
        foreach (var problem in problems)
        {
            Stage.Log.Error(problem);
        }

        if (source == SaveSource.Backup)
        {
            ShowPopUp("Your saved game was damaged. The last good copy was restored.");
        }
        else if (source == SaveSource.Lost)
        {
            ShowPopUp("Your saved game could not be read. A new game was started.");
        }
    }

    private void LogMended(string what, List<string> mended)
    {
        if (mended.Count > 0)
        {
            Stage.Log.Warning($"The {what} was mended from the defaults at: {string.Join(", ", mended)}");
        }
    }

    private string Stamp() => Stage.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
}
