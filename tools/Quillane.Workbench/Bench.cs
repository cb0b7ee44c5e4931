using System.Diagnostics;
using System.Globalization;
using Quillane.Desktop;
using Quillane.Game.Boot;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillane.Workbench;

/// <summary>Times frames in a real window with vsync off: every screen of the tour, reached by playing, then kept in
/// motion; against the floor of one full-window picture and a swap, measured in the same run.</summary>
/// <remarks>Game time steps a sixtieth of a second a frame whatever the frame costs, so every run plays the same
/// frames; what is timed is the wall-clock cost of each (the game's step, the drawing and the swap).</remarks>
public static class Bench
{
    /// <summary>The median frame may cost at most this many floors.</summary>
    public const double MedianLimit = 4;

    /// <summary>The 99th percentile frame may cost at most this many milliseconds.</summary>
    public const double P99Limit = 16.7;

    /// <summary>No frame may cost more than this many milliseconds while a screen or category first opens.</summary>
    public const double OpeningLimit = 50;

    /// <summary>Resident memory must stay under this many megabytes.</summary>
    public const double MemoryLimit = 350;

    /// <summary>After all the levels, resident memory may differ by at most this fraction from after the first few.</summary>
    public const double MemoryDrift = 0.10;

    /// <summary>The local time every benched game starts at.</summary>
    internal static readonly DateTimeOffset Start = new(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);

    /// <summary>What each screen does while it is timed; a screen not named here is timed as it idles.</summary>
    private static readonly Dictionary<string, string[]> Motions = new(StringComparer.Ordinal)
    {
        ["levels"] = ["drag 540 1500 540 500", "drag 540 500 540 1500", "wait 0.6"],
        ["levels-far-along"] = ["drag 540 1500 540 400", "drag 540 1500 540 400", "wait 0.6"],
        ["road-map"] = ["drag 540 1500 540 500", "drag 540 500 540 1500", "wait 0.6"],
        ["road-map-far-along"] = ["drag 540 1500 540 500", "drag 540 500 540 1500", "wait 0.6"],
        ["spin-wheel"] = ["tap SpinButton", "wait 5"],
        ["shop"] = ["drag 540 1400 540 700", "wait 0.6"],
        ["gameplay-dressing"] = ["drag 949 1300 949 450", "drag 949 450 949 1300", "wait 0.6"],
        ["gameplay-makeup"] = ["drag 949 1300 949 450", "wait 0.6"],
        ["gameplay-reveal"] = ["wait 4"],
        ["gameplay-comments"] = ["wait 4"],
        ["gameplay-scoring"] = ["wait 4"],
        ["gameplay-reward"] = ["wait 4"],
        ["gameplay-final"] = ["wait 2"],
        ["gameplay-versus"] = ["wait 4"],
    };

    /// <summary>Runs the bench; prints a row a screen and the worst figures last. Returns non-zero when no window
    /// could be had.</summary>
    /// <param name="output">Where the table goes.</param>
    /// <param name="seed">The game's dice.</param>
    /// <param name="levels">Levels played one after another for the memory figures.</param>
    /// <param name="only">Screens to time, by name; all when empty, and the memory figures only then.</param>
    /// <param name="profile">Adds a line a screen of where the frames go.</param>
    /// <param name="repeat">Times each screen this many times over, to tell a cost from the machine's noise.</param>
    public static int Run(TextWriter output, int seed, int levels, IReadOnlyCollection<string> only, bool profile, int repeat = 1)
    {
        if (!SDL_Init(SDL.SDL_InitFlags.SDL_INIT_VIDEO | SDL.SDL_InitFlags.SDL_INIT_EVENTS))
        {
            output.WriteLine($"bench needs a display: {SDL_GetError()}");
            return 1;
        }

        try
        {
            using var window = SdlWindow.Open(QuillaneGame.Title, 540, 960, vsync: false, allowGl: true, out string? error);
            if (window?.Gpu is not { } gpu)
            {
                output.WriteLine($"bench needs an OpenGL window: {error ?? "only the raster surface could be had"}");
                return 1;
            }

            double floor = Floor(window, gpu);

            output.WriteLine(Invariant($"floor: {floor:0.00} ms (one full-window picture and a swap, {window.PixelSize.Width} x {window.PixelSize.Height})"));
            output.WriteLine($"{"screen",-22} {"frames",6} {"median",8} {"x floor",8} {"p99",8} {"opening",8}  misses");
            var rows = new List<Row>();
            foreach (var stop in ScreenTour.Stops.Where(s => only.Count == 0 || only.Contains(s.Name)).SelectMany(s => Enumerable.Repeat(s, Math.Max(1, repeat))))
            {
                try
                {
                    var row = Measure(window, gpu, stop, seed);
                    rows.Add(row);
                    output.WriteLine(Invariant($"{row.Name,-22} {row.Frames,6} {row.Median,8:0.00} {row.Median / floor,8:0.0} {row.P99,8:0.00} {row.Opening.Total,8:0.0}  {row.Misses(floor)}"));
                    if (profile)
                    {
                        output.WriteLine(row.Profile());
                    }
                }
                catch (Exception e) when (e is ScriptException or InvalidOperationException)
                {
                    output.WriteLine($"{stop.Name,-22} not reached: {e.Message}");
                }
            }

            if (only.Count == 0 && LevelMemory.Measure(seed, levels, output) is var (afterFew, afterMany))
            {
                var misses = string.Join(", ", new[]
                {
                    afterMany > MemoryLimit ? Invariant($"over {MemoryLimit:0} MB") : null,
                    Math.Abs((afterMany / afterFew) - 1) > MemoryDrift ? Invariant($"moved more than {MemoryDrift:0%}") : null,
                }.OfType<string>());
                output.WriteLine(Invariant($"memory: {afterFew:0} MB after {LevelMemory.FewLevels} levels, {afterMany:0} MB after {levels}, {(afterMany / afterFew) - 1:+0.0%;-0.0%}  {misses}"));
            }

            if (rows.Count == 0)
            {
                return 1;
            }

            var worstRatio = rows.Max(r => r.Median) / floor;
            var worstP99 = rows.Max(r => r.P99);
            output.WriteLine(Invariant($"worst: {worstRatio:0.0} x floor, p99 {worstP99:0.0} ms"));
            return 0;
        }
        finally
        {
            SDL_Quit();
        }
    }

    /// <summary>The median cost of the cheapest possible frame: one picture the size of the window, and a swap.</summary>
    private static double Floor(SdlWindow window, GRContext gpu)
    {
        var (w, h) = window.PixelSize;
        using var raster = SKSurface.Create(new SKImageInfo(w, h));
        using (var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [SKColors.MistyRose, SKColors.Plum], SKShaderTileMode.Clamp) })
        {
            raster.Canvas.DrawRect(SKRect.Create(w, h), paint);
        }

        using var picture = raster.Snapshot();
        using var texture = picture.ToTextureImage(gpu) ?? picture;
        var times = new List<double>();
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < 300; i++)
        {
            Pump();
            double before = clock.Elapsed.TotalMilliseconds;
            window.PresentPicture(texture);
            times.Add(clock.Elapsed.TotalMilliseconds - before);
        }

        return Percentile(times.Skip(60).ToList(), 0.5);
    }

    private static Row Measure(SdlWindow window, GRContext gpu, ScreenTour.Stop stop, int seed)
    {
        string data = Directory.CreateTempSubdirectory("quillane-bench-").FullName;
        try
        {
            if (stop.FarAlong)
            {
                FarAlongSave.Write(data, QuillaneGame.Content, Start);
            }

            // As the screen tour plays it: a new player's tutorial believes it runs, but its overlay is taken away
            // except on the tutorial's own stops.
            var (game, frames) = Boot(window, gpu, data, seed);
            if (!stop.NewPlayer)
            {
                ScreenTour.WithoutTutorial(game);
            }

            var script = new ScriptPlayer(game, TextWriter.Null);
            frames.Clear();
            stop.Reach(game, script);
            var opening = frames.Skip(1).DefaultIfEmpty(default).MaxBy(f => f.Total);
            frames.Clear();
            foreach (var step in Motions.GetValueOrDefault(stop.Name, ["wait 2"]))
            {
                script.Step(step);
            }

            var timed = frames.ToList();
            game.Host.FrameShown = null;
            game.Stage.Exit();
            game.Stage.Art.Clear();
            return new Row(stop.Name, timed, opening);
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    /// <summary>A game on its own data folder whose every frame is drawn in the window and timed.</summary>
    private static (HeadlessGame Game, List<Frame> Frames) Boot(SdlWindow window, GRContext gpu, string data, int seed)
    {
        var game = new HeadlessGame(new LaunchOptions { DataFolder = data, Seed = seed, Offline = true }, Start, paintSynchronously: false);
        game.Stage.Art.Upload = image => image.ToTextureImage(gpu) ?? image;
        var frames = new List<Frame>();
        long last = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        game.Host.FrameShown = () =>
        {
            long stepped = Stopwatch.GetTimestamp();
            Pump();
            window.Present(game.Stage);
            long now = Stopwatch.GetTimestamp();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            int gcs = GC.CollectionCount(0);
            var (draw, flush, swap) = window.LastCost;
            frames.Add(new Frame(Ms(now - last), Ms(stepped - last), Ms(draw), Ms(flush), Ms(swap), (bytes - allocated) / 1024.0, gcs - collections));
            (last, allocated, collections) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        };
        return (game, frames);
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>Keeps the window answering its display; the bench itself reads no input.</summary>
    private static void Pump() => SDL_PumpEvents();

    private static double Percentile(IEnumerable<double> values, double q)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0)
        {
            return 0;
        }

        return sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>One frame: its whole cost, the game's step before it, drawing, flushing and swapping (milliseconds),
    /// the kilobytes the main thread allocated in it, and the collections that ran in it.</summary>
    private readonly record struct Frame(double Total, double Step, double Draw, double Flush, double Swap, double Kilobytes, int Collections);

    private sealed record Row(string Name, List<Frame> Timed, Frame Opening)
    {
        public int Frames => Timed.Count;

        public double Median => Percentile(Timed.Select(f => f.Total), 0.5);

        public double P99 => Percentile(Timed.Select(f => f.Total), 0.99);

        public string Misses(double floor) => string.Join(", ", new[]
        {
            Median > MedianLimit * floor ? "median" : null,
            P99 > P99Limit ? "p99" : null,
            Opening.Total > OpeningLimit ? "opening" : null,
        }.OfType<string>());

        /// <summary>Median and 99th percentile of each part of the frame, what it allocates, and the worst opening
        /// frame's parts.</summary>
        public string Profile()
        {
            string Part(string name, Func<Frame, double> of) =>
                Invariant($"{name} {Percentile(Timed.Select(of), 0.5):0.00}/{Percentile(Timed.Select(of), 0.99):0.00}");

            var o = Opening;
            return "    " + string.Join("  ", Part("step", f => f.Step), Part("draw", f => f.Draw), Part("flush", f => f.Flush), Part("swap", f => f.Swap), Part("KB", f => f.Kilobytes))
                + Invariant($"  gc0 {Timed.Sum(f => f.Collections)}; opening {o.Total:0.0} = step {o.Step:0.0} + draw {o.Draw:0.0} + flush {o.Flush:0.0} + swap {o.Swap:0.0}, {o.Kilobytes:0} KB, gc0 {o.Collections}");
        }
    }
}
