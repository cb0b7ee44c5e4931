using System.Diagnostics;
using System.Globalization;
using Quillane.Art;
using Quillane.Desktop;
using Quillane.Game.Boot;
using static SDL.SDL3;

namespace Quillane.Workbench;

/// <summary>The game's resident memory level over level: one game in a process of its own, drawn in the real window
/// as the game draws it, plays level after level, and the process's resident size is read between levels.</summary>
/// <remarks>The bench's own process has played every screen of its tour by then, so its size says nothing of the
/// game's; hence the child process, which does nothing but play.</remarks>
public static class LevelMemory
{
    /// <summary>The verb the child process is started with.</summary>
    public const string Verb = "bench-levels";

    /// <summary>Levels after which the first figure is read.</summary>
    public const int FewLevels = 5;

    private const string Prefix = "level ";

    /// <summary>Starts the child and waits for it; returns the megabytes after <see cref="FewLevels"/> levels and after
    /// <paramref name="levels"/>, or null (having said why) when it failed.</summary>
    public static (double AfterFew, double AfterMany)? Measure(int seed, int levels, TextWriter output)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
        {
            start.ArgumentList.Add(typeof(LevelMemory).Assembly.Location);
        }

        foreach (string arg in new[] { Verb, "--seed", Invariant($"{seed}"), "--levels", Invariant($"{levels}") })
        {
            start.ArgumentList.Add(arg);
        }

        using var child = Process.Start(start) ?? throw new InvalidOperationException("The level player did not start.");
        var figures = new Dictionary<int, double>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            var parts = line.StartsWith(Prefix, StringComparison.Ordinal) ? line[Prefix.Length..].Split(' ') : [];
            if (parts.Length >= 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out int level)
                && double.TryParse(parts[1], CultureInfo.InvariantCulture, out double megabytes))
            {
                figures[level] = megabytes;
            }
            else
            {
                output.WriteLine(line);
            }
        }

        child.WaitForExit();
        if (child.ExitCode != 0 || !figures.ContainsKey(FewLevels) || !figures.ContainsKey(levels))
        {
            output.WriteLine($"memory: the level player failed (exit {child.ExitCode}) after {figures.Count} levels");
            return null;
        }

        output.WriteLine("memory by level: " + string.Join(", ", figures.Where(f => f.Key % FewLevels == 0 || f.Key == 1).Select(f => Invariant($"{f.Key}: {f.Value:0}"))));
        return (figures[FewLevels], figures[levels]);
    }

    /// <summary>The child's side: opens the window, plays the levels, and prints a line a level with the resident
    /// megabytes; then the breakdown of the last. Returns non-zero when no window could be had.</summary>
    public static int Play(TextWriter output, int seed, int levels)
    {
        NativeHeap.Tune();
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO | SDL.SDL_InitFlags.SDL_INIT_EVENTS))
        {
            output.WriteLine($"the level player needs a display: {SDL_GetError()}");
            return 1;
        }

        string data = Directory.CreateTempSubdirectory("quillane-bench-").FullName;
        try
        {
            using var window = SdlWindow.Open(QuillaneGame.Title, 540, 960, vsync: false, allowGl: true, out string? error);
            if (window?.Gpu is not { } gpu)
            {
                output.WriteLine($"the level player needs an OpenGL window: {error ?? "only the raster surface could be had"}");
                return 1;
            }

            var game = new HeadlessGame(new LaunchOptions { DataFolder = data, Seed = seed, Offline = true }, Bench.Start, paintSynchronously: false);
            game.Stage.Art.Upload = image => image.ToTextureImage(gpu) ?? image;
            game.Host.FrameShown = () =>
            {
                SDL_PumpEvents();
                window.Present(game.Stage);
            };
            var script = new ScriptPlayer(game, TextWriter.Null);
            for (int i = 1; i <= levels; i++)
            {
                GameplayTour.PlayLevel(script, (Ethnicity)(i % 3));

                // Back to the hub between levels, as a player goes, so each level is a new gameplay scene.
                game.Stage.LoadScene((int)SceneIndex.Menu);
                script.Step("wait 2");
                output.WriteLine(Invariant($"{Prefix}{i} {Environment.WorkingSet / (1024.0 * 1024.0):0.0}"));
            }

            output.WriteLine(MemoryReport.Line(game.Stage, gpu));
            game.Host.FrameShown = null;
            game.Stage.Exit();
            return 0;
        }
        finally
        {
            SDL_Quit();
            Directory.Delete(data, true);
        }
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
