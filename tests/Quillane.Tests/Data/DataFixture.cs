using System.Text.Json.Nodes;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;
using Quillane.Game.Menus.Hub;
using SkiaSharp;

namespace Quillane.Tests.Data;

/// <summary>The packed content with a small wardrobe of three items a category: one free, one for coins, one for gems.</summary>
internal static class DataFixture
{
    public static readonly WardrobePainters Painters = new(
        (look, c) => new WornArt(Art($"{c}-{look}"), c == Category.Hair ? Art($"{c}-{look}-back") : null),
        (look, c) => Art($"{c}-{look}-icon"));

    public static Dictionary<string, string> Wardrobe()
    {
        var files = new Dictionary<string, string>();
        foreach (var c in Enum.GetValues<Category>())
        {
            string style = WardrobeLoader.AnyStyle.Contains(c) ? "Any" : "Western";
            var items = new JsonArray();
            foreach (var (cut, free, cash, gem) in new[] { ("plain", true, 0, 0), ("fancy", false, 150, 0), ("grand", false, 0, 5) })
            {
                items.Add(new JsonObject
                {
                    ["look"] = new JsonObject { ["cut"] = cut, ["fabric"] = "silk", ["palette"] = "ivory" },
                    ["style"] = style,
                    ["tags"] = new JsonArray("ivory", cut, style.ToLowerInvariant(), "silk"),
                    ["free"] = free,
                    ["priceCash"] = cash,
                    ["priceGem"] = gem,
                    ["tier"] = 1,
                });
            }

            files[WardrobeLoader.FileOf(c)] = new JsonObject { ["name"] = c.ToString(), ["items"] = items }.ToJsonString();
        }

        return files;
    }

    /// <summary>The packed content with the fixture wardrobe, and <paramref name="overrides"/> over both.</summary>
    public static ContentFiles Files(IReadOnlyDictionary<string, string>? overrides = null)
    {
        var wardrobe = Wardrobe();
        var names = ContentFiles.Packed.List("remote").Concat(["game.json", "player.json", "tasks.json", "roadmap.json"]);
        var all = names.ToDictionary(n => n, n => ContentFiles.Packed.Require(n));
        foreach (var (k, v) in wardrobe)
        {
            all[k] = v;
        }

        foreach (var (k, v) in overrides ?? new Dictionary<string, string>())
        {
            all[k] = v;
        }

        return ContentFiles.FromMemory(all);
    }

    public static GameContent Content(IReadOnlyDictionary<string, string>? overrides = null) => GameContent.Load(Files(overrides), Painters);

    private static Artwork Art(string key) => new(key, new SKRect(0, 0, 4, 4), static _ => { });
}

/// <summary>A platform whose data folder is a fresh temporary folder.</summary>
internal sealed class FolderPlatform(string folder) : IPlatform
{
    public bool IsNetworkReachable { get; set; } = true;

    public long TotalMemoryMegabytes => 4096;

    public string DataFolder => folder;

    public string CacheFolder => folder;

    public bool KeepScreenOn { get; set; }

    public void OpenUrl(string url)
    {
    }

    public void SetClipboard(string text)
    {
    }

    public void Quit()
    {
    }
}

/// <summary>A stage over a data folder, as the desktop makes one, on a hand-stepped clock.</summary>
internal sealed class GameStage
{
    public GameStage(string folder, DateTimeOffset? start = null, TimeZoneInfo? zone = null, int seed = 1)
    {
        Folder = folder;
        Clock = new ManualClock(start ?? new DateTimeOffset(2026, 12, 29, 10, 0, 0, TimeSpan.Zero), zone);
        Platform = new FolderPlatform(folder);
        Stage = new Stage(new StageOptions { Clock = Clock, Seed = seed, PaintSynchronously = true, PreferencesPath = System.IO.Path.Combine(folder, "prefs.json"), Platform = Platform });
        Host = new HeadlessHost(Stage, Clock);
        Stage.Log.AddSink(e => Lines.Add(e));
    }

    public string Folder { get; }

    public ManualClock Clock { get; }

    public FolderPlatform Platform { get; }

    public Stage Stage { get; }

    public HeadlessHost Host { get; }

    public List<LogEntry> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public string Path(string name) => System.IO.Path.Combine(Folder, name);

    /// <summary>Spawns a game-state component and runs until both records are loaded.</summary>
    public DataManager BootData(GameContent? content = null)
    {
        Stage.AddScene(0, _ => { });
        Stage.AddScene(1, _ => { });
        var dm = new DataManager(content ?? SharedContent.Value);
        Stage.Spawn(new Node("Data").With(dm));
        Assert.True(Host.RunUntil(() => dm.IsApparelDataLoaded, 2), "the records did not load");
        return dm;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds, giving worker threads real time to answer.</summary>
    public bool RunUntilAnswered(Func<bool> condition, double seconds = 20) => RunUntilAnswered(Host, condition, seconds);

    /// <summary>Runs <paramref name="host"/>'s frames until <paramref name="condition"/> holds, giving worker threads
    /// real time to answer.</summary>
    public static bool RunUntilAnswered(HeadlessHost host, Func<bool> condition, double seconds = 20)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            if (condition())
            {
                return true;
            }

            host.Frame();
            Thread.Sleep(2);
        }

        return condition();
    }

    public static readonly Lazy<GameContent> SharedContent = new(() => DataFixture.Content());
}

/// <summary>A fresh temporary folder, removed afterwards.</summary>
public abstract class FolderTest : IDisposable
{
    /// <summary>The moment the whole-game tests start at, mid-morning so that no day turns over while they play.</summary>
    protected static readonly DateTimeOffset Morning = new(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);

    protected string Folder { get; } = Directory.CreateTempSubdirectory("quillane-data-").FullName;

    /// <summary>Marks the first-time tutorial as done in this folder, for a returning player whose taps it would hold.</summary>
    protected void FinishTutorial()
    {
        string path = Path.Combine(Folder, "prefs.json");
        if (!File.Exists(path))
        {
            File.WriteAllText(path, "{\"Tutorial\": 1}");
        }
    }

    /// <summary>Boots the real game in this folder for a returning player, the tutorial done, and waits for the menu.</summary>
    protected HeadlessGame BootToMenu(int seed, bool offline = true, DateTimeOffset? now = null, Action<HeadlessGame>? atBoot = null)
    {
        FinishTutorial();
        var game = new HeadlessGame(new LaunchOptions { DataFolder = Folder, Offline = offline, Seed = seed }, now ?? Morning, content: GameStage.SharedContent.Value);
        atBoot?.Invoke(game);
        Assert.True(game.Host.RunUntil(() => game.Stage.ActiveScene == (int)SceneIndex.Menu && MenuManager.Instance is not null, 40), "the menu did not open");
        return game;
    }

    public void Dispose()
    {
        DeleteFolder(Folder);
        GC.SuppressFinalize(this);
    }

    /// <summary>Removes a test's data folder. A game the test left running may still be appending to its event logs
    /// off the main thread, so a folder that fills again while it is removed is tried again a few times.</summary>
    public static void DeleteFolder(string folder)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                Directory.Delete(folder, true);
                return;
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(50);
            }
        }
    }
}
