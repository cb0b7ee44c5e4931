using System.Collections.Concurrent;
using System.Globalization;

namespace Quillane.Workbench;

/// <summary>Plays a range of monkey seeds side by side and reports them: a line a seed, the screens reached, and for
/// each failure the script that plays it again.</summary>
public static class MonkeyReport
{
    /// <summary>Plays seeds <paramref name="first"/> to <paramref name="last"/>; returns the exit code.</summary>
    public static int Run(int first, int last, double minutes, int jobs, string scriptFolder, TextWriter output)
    {
        var pending = new ConcurrentQueue<int>(Enumerable.Range(first, last - first + 1));
        var runs = new ConcurrentBag<MonkeyRun>();

        // Each seed keeps to one thread from start to end, since the running stage is a view per thread.
        var threads = Enumerable.Range(0, Math.Clamp(jobs, 1, pending.Count)).Select(_ => new Thread(() =>
        {
            while (pending.TryDequeue(out int seed))
            {
                var run = Monkey.Run(seed, minutes);
                runs.Add(run);
                lock (output)
                {
                    output.WriteLine(Invariant($"seed {seed}{(run.FarAlong ? " (far along)" : string.Empty)}: {run.Failure?.Split('\n')[0] ?? "clean"}, {run.Screens.Count} screens"));
                }
            }
        }, 64 * 1024 * 1024)).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        var screens = runs.SelectMany(r => r.Screens).ToHashSet().Order(StringComparer.Ordinal).ToList();
        output.WriteLine($"screens reached ({screens.Count}): {string.Join(", ", screens)}");
        var failed = runs.Where(r => r.Failure is not null).OrderBy(r => r.Seed).ToList();
        Directory.CreateDirectory(scriptFolder);
        foreach (var run in failed)
        {
            string file = Path.Combine(scriptFolder, Invariant($"monkey-{run.Seed}.play"));
            File.WriteAllLines(file, run.Script);
            output.WriteLine();
            output.WriteLine(Invariant($"seed {run.Seed} failed after {run.Script.Count} steps: {run.Failure}"));
            output.WriteLine($"  to play it again: {run.Replay(file)}");
            foreach (var step in run.Script.TakeLast(12))
            {
                output.WriteLine("    " + step);
            }
        }

        output.WriteLine(Invariant($"{runs.Count - failed.Count} of {runs.Count} seeds clean, {minutes} game minutes each"));
        return failed.Count == 0 ? 0 : 1;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
