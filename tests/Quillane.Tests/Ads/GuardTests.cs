/*
 * Checks MemoryGuard, which reads free memory from a report file and judges it against a
 * threshold, and Watchdog, which counts stalls of a main loop. The memory tests use a small
 * temporary report, a missing one and, where it exists, the system's own. The watchdog test runs
 * in real time, and each of its steps starts from the state the previous one left, so their order
 * matters.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads.Shared;

namespace Quillane.Tests.Ads;

public sealed class GuardTests
{
    /// <summary>
    /// 153600 kB is 150 MB and low at a threshold of 150, while 154624 kB, or 151 MB, is not. A
    /// threshold of -1 gives way to 500, so 450 MB is low. Without a MemAvailable line the figure
    /// counts as 0, which even a threshold of 0 catches.
    /// </summary>
    [Theory]
    [InlineData("MemAvailable:     153600 kB", 150, true, "less than 200")]
    [InlineData("MemAvailable:     154624 kB", 150, false, "greater than 500")]
    [InlineData("memavailable : 122880 kb", 150, true, "less than 150")]
    [InlineData("MemAvailable:     716800 kB", 200, false, "greater than 500")]
    [InlineData("MemAvailable:     460800 kB", -1, true, "less than 500")]
    [InlineData("MemFree:          900000 kB", 0, true, "less than 50")]
    public void Free_memory_is_read_from_the_report_and_a_threshold_it_reaches_counts_as_low(string line, int threshold, bool low, string band)
    {
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllLines(path, ["MemTotal:       16000000 kB", line, "Cached:           200000 kB"]);
            var guard = new MemoryGuard(path) { Enabled = true };
            Assert.Equal(low, guard.IsLow(threshold, 500));
            Assert.Equal((low, band), guard.Check(threshold, 500));
            guard.Enabled = false;
            Assert.False(guard.IsLow(threshold, 500));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_missing_report_lets_everything_pass_and_the_real_one_is_read()
    {
        var missing = new MemoryGuard(Path.Combine(Path.GetTempPath(), "no-such-memory-report")) { Enabled = true };
        // Any figure read would be low against int.MaxValue, so false shows that a missing file
        // lets the check pass.
        Assert.False(missing.IsLow(int.MaxValue, 500));
        Assert.Equal((false, "defaultValue"), missing.Check(int.MaxValue, 500));

        if (File.Exists(MemoryGuard.Report))
        {
            var real = new MemoryGuard() { Enabled = true };
            Assert.True(real.Read());
            Assert.True(real.AvailableKb > 0);
        }
    }

    [Fact]
    public void A_watchdog_logs_a_stalled_main_loop_once_but_not_a_paused_app_nor_while_it_is_told_not_to_watch()
    {
        var stage = new Stage(new StageOptions());
        // Warnings are logged while the test's own thread waits, so the queue has to accept them
        // from another thread.
        var warnings = new ConcurrentQueue<string>();
        stage.Log.AddSink(e =>
        {
            if (e.Level == LogLevel.Warning)
            {
                warnings.Enqueue(e.Message);
            }
        });
        var dog = new Watchdog("test watchdog", 0.3, stage.Log);
        try
        {
            // Paused from the start: frames stop for a good reason.
            dog.Beat(true);
            dog.Start();
            Quiet(0.9);
            Assert.Equal(0, dog.Stalls);

            // Told not to watch (the supervisor between full-screen ads).
            dog.Observe(false);
            // This ends the pause, so from here only Observe(false) keeps the count at 0.
            dog.Beat(false);
            Quiet(0.9);
            Assert.Equal(0, dog.Stalls);

            // A loop that stops beating is reported once, however long it stays stuck.
            dog.Observe(true);
            Assert.True(SpinWait.SpinUntil(() => dog.Stalls > 0, TimeSpan.FromSeconds(5)));
            // Three times the 0.3 second limit, long enough for a repeated report to show in the
            // count.
            Quiet(0.9);
            Assert.Equal(1, dog.Stalls);
            Assert.Contains(warnings, w => w.StartsWith("test watchdog: the main loop has not answered for", StringComparison.Ordinal));

            // Beating again ends the stall; the next one is reported anew.
            dog.Beat(false);
            Assert.True(SpinWait.SpinUntil(() => dog.Stalls > 1, TimeSpan.FromSeconds(5)));
        }
        finally
        {
            dog.Stop();
        }
    }

    private static void Quiet(double seconds)
    {
        var watch = Stopwatch.StartNew();
        SpinWait.SpinUntil(() => watch.Elapsed.TotalSeconds >= seconds);
    }
}
