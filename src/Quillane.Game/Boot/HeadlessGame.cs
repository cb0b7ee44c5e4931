using Quillane.Clients;
using Quillane.Clients.Attribution;
using Quillane.Engine.Scenes;
using Quillane.Game.Data.Content;

namespace Quillane.Game.Boot;

/// <summary>The whole game on a hand-stepped clock without a window, for tools and tests.</summary>
public sealed class HeadlessGame
{
    /// <summary>Boots the game on a data folder at the given local time.</summary>
    /// <param name="settings">How the game is started.</param>
    /// <param name="now">The local time on the game's clock.</param>
    /// <param name="paintSynchronously">Paint pictures on the calling thread at once, not off it.</param>
    /// <param name="content">The content to play; the packed content when null.</param>
    /// <param name="paintPictures">False for a player that never looks at pixels: pictures load blank, at once.</param>
    public HeadlessGame(LaunchOptions settings, DateTimeOffset now, bool paintSynchronously = true, GameContent? content = null, bool paintPictures = true)
    {
        Settings = settings;
        PaintsSynchronously = paintSynchronously;
        PaintsPictures = paintPictures;
        Content = content;
        Directory.CreateDirectory(settings.DataFolder);
        Clock = new ManualClock(now, TimeZoneInfo.CreateCustomTimeZone("Game", now.Offset, "Game", "Game"));
        Platform = new ToolPlatform(settings.DataFolder, settings.Offline);
        Stage = new Stage(new StageOptions
        {
            Clock = Clock,
            Seed = settings.Seed,
            PreferencesPath = Path.Combine(settings.DataFolder, "prefs.json"),
            PaintSynchronously = paintSynchronously,
            PaintPictures = paintPictures,
            Platform = Platform,
        });
        Host = new HeadlessHost(Stage, Clock);
        Services = new LocalServices(settings.DataFolder, Stage, keys: AttributionKeys.None);
        var played = content ?? QuillaneGame.Content;
        Ads = LocalAds.On(Stage, played.inventory);
        QuillaneGame.Install(Stage, settings, new GameClients(Services.Clients, Ads.AdMob, Ads.Max), played);
        Host.Frame();
    }

    /// <summary>The local outside services, with their switchboard of faults.</summary>
    public LocalServices Services { get; }

    /// <summary>The two local ad networks, with their switchboards of faults.</summary>
    public LocalAds Ads { get; }

    /// <summary>How the game was started.</summary>
    public LaunchOptions Settings { get; }

    /// <summary>Whether pictures are painted on the main thread at once.</summary>
    public bool PaintsSynchronously { get; }

    /// <summary>Whether pictures are painted at all.</summary>
    public bool PaintsPictures { get; }

    /// <summary>The content played, or null for the packed content.</summary>
    public GameContent? Content { get; }

    /// <summary>The hand-stepped clock.</summary>
    public ManualClock Clock { get; }

    /// <summary>The device the game believes it runs on.</summary>
    public ToolPlatform Platform { get; }

    /// <summary>The running game.</summary>
    public Stage Stage { get; }

    /// <summary>Steps, taps and pictures.</summary>
    public HeadlessHost Host { get; }
}

/// <summary>A device for tools and tests: remembers what the game asked of it instead of doing it.</summary>
public sealed class ToolPlatform(string dataFolder, bool offline) : IPlatform
{
    /// <summary>Addresses the game asked to open.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>The last text put on the clipboard.</summary>
    public string? Clipboard { get; private set; }

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <inheritdoc/>
    public bool IsNetworkReachable { get; set; } = !offline;

    /// <inheritdoc/>
    public long TotalMemoryMegabytes { get; set; } = 8192;

    /// <inheritdoc/>
    public string DataFolder => dataFolder;

    /// <inheritdoc/>
    public string CacheFolder { get; } = Directory.CreateDirectory(Path.Combine(dataFolder, "cache")).FullName;

    /// <inheritdoc/>
    public bool KeepScreenOn { get; set; }

    /// <inheritdoc/>
    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <inheritdoc/>
    public void SetClipboard(string text) => Clipboard = text;

    /// <inheritdoc/>
    public void Quit() => QuitRequested = true;
}
