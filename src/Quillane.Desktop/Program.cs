/*
 * Turns the command line into launch options and carries the game from start to exit code. Main
 * sets up the allocator and the parser, whose action calls Play. Play secures what a run depends
 * on, in order: the data folder, the lock inside it, then SDL. Run then builds the log, platform,
 * stage, window, sound and services, and hands them to the host's loop. Teardown goes the other
 * way through using and finally, so the lock is let go last.
 */
using System.CommandLine;
using Quillane.Clients;
using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;
using Quillane.Game.Boot;
using static SDL.SDL3;

namespace Quillane.Desktop;

/// <summary>The desktop program: reads the command line, opens the window and runs the game.</summary>
public static class Program
{
    /// <summary>Starts the game; returns the exit code.</summary>
    public static int Main(string[] args)
    {
        // Comes first, so that the fixed threshold is in force before any picture is allocated.
        NativeHeap.Tune();
        var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "Where the saves, settings and logs are kept." };
        var offline = new Option<bool>("--offline") { Description = "Play as if no network could be reached." };
        var seed = new Option<int?>("--seed") { Description = "Seed the game's dice, for a repeatable run." };
        var panel = new Option<string?>("--panel")
        {
            Description = QuillaneGame.PanelNames.Count == 0
                ? "Open a developer panel in a scene of its own."
                : $"Open a developer panel in a scene of its own: {string.Join(", ", QuillaneGame.PanelNames)}.",
        };
        // With no panel names the option takes any text; otherwise an unlisted name is a parse
        // error and Play is not reached.
        if (QuillaneGame.PanelNames.Count > 0)
        {
            panel.AcceptOnlyFromAmong([.. QuillaneGame.PanelNames]);
        }

        var root = new RootCommand("Quillane: dress the bride in three wedding styles.") { dataDir, offline, seed, panel };
        // The action's result becomes the exit code. The seed is nullable so that an explicit 0 is
        // kept, and only a missing one falls back to the tick count, which varies from run to run.
        root.SetAction(parsed => Play(new LaunchOptions
        {
            DataFolder = (parsed.GetValue(dataDir)?.FullName) ?? DefaultDataFolder(),
            Offline = parsed.GetValue(offline),
            Seed = parsed.GetValue(seed) ?? Environment.TickCount,
            Panel = parsed.GetValue(panel),
        }));
        return root.Parse(args).Invoke();
    }

    /// <summary>The per-user application data folder of this system.</summary>
    public static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quillane");

    /// <summary>
    /// Failures here go to standard error, because the log file is opened only later, in Run.
    /// </summary>
    private static int Play(LaunchOptions settings)
    {
        try
        {
            // The folder must exist before the lock file and the log are opened in it; one that
            // already exists is left as it is.
            Directory.CreateDirectory(settings.DataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Console.Error.WriteLine($"Quillane cannot use the data folder {settings.DataFolder}: {e.Message}");
            return 1;
        }

        // Held until Play returns, which is after SDL_Quit, so a second copy cannot take the
        // folder while this one is still closing.
        using var instance = SingleInstance.TryTake(settings.DataFolder);
        if (instance is null)
        {
            Console.Error.WriteLine($"Quillane is already running with the data folder {settings.DataFolder}; this copy will not start, so that the two cannot overwrite each other's saves.");
            return 1;
        }

        // Audio is left out here because SdlAudio starts it by itself, so a machine without sound
        // can still play.
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO | SDL.SDL_InitFlags.SDL_INIT_EVENTS))
        {
            Console.Error.WriteLine($"Quillane needs a display to open its window: {SDL_GetError()}");
            return 1;
        }

        // Run disposes its window and audio stream before this finally shuts SDL down, even when
        // it throws.
        try
        {
            return Run(settings);
        }
        finally
        {
            SDL_Quit();
        }
    }

    private static int Run(LaunchOptions settings)
    {
        // Declared first and so disposed last, which keeps the log open while services, audio and
        // window close.
        using var log = new FileLog(Path.Combine(settings.DataFolder, "quillane.log"));
        var platform = new DesktopPlatform(settings.DataFolder, settings.Offline, Console.Error.WriteLine);
        var stage = new Stage(new StageOptions
        {
            Seed = settings.Seed,
            PreferencesPath = Path.Combine(settings.DataFolder, "prefs.json"),
            Platform = platform,
        });
        stage.Log.AddSink(log.Add);
        // QUILLANE_RENDERER=raster draws without OpenGL, as on a machine that has none.
        bool allowGl = Environment.GetEnvironmentVariable("QUILLANE_RENDERER") != "raster";
        using var window = SdlWindow.Open(QuillaneGame.Title, 540, 960, vsync: true, allowGl, out string? error);
        if (window is null)
        {
            Console.Error.WriteLine($"Quillane could not open its window: {error}");
            return 1;
        }

        stage.Log.Info($"Quillane {QuillaneGame.Version} on {(window.IsAccelerated ? "OpenGL" : "the raster surface")}, {(window.HasVsync ? "vsync" : "capped at 60 frames a second")}.");
        if (window.Gpu is { } gpu)
        {
            // If the upload yields nothing the raster image is kept. Set before the game is
            // installed, so that pictures it asks for reach the GPU.
            stage.Art.Upload = image => image.ToTextureImage(gpu) ?? image;
        }

        using var audio = SdlAudio.Open(stage.Mixer, stage.Log.Warning);
        using var services = new LocalServices(settings.DataFolder, stage);
        var ads = LocalAds.On(stage);
        // QUILLANE_AD_FAULTS=load=fail (or start=, show=; fail, hang or throw) makes both ad networks misbehave, to try
        // the game without ads by hand.
        foreach (string bad in ads.ApplyFaults(Environment.GetEnvironmentVariable(AdFaults.Variable)))
        {
            Console.Error.WriteLine($"{AdFaults.Variable}: \"{bad}\" is not step=fault; it is ignored.");
        }

        QuillaneGame.Install(stage, settings, new GameClients(services.Clients, ads.AdMob, ads.Max));
        if (QuillaneGame.WindowIcon() is { } icon)
        {
            using var image = icon.Rasterize(1);
            window.SetIcon(image);
        }

        new DesktopHost(stage, window, platform).Run();
        return 0;
    }
}
