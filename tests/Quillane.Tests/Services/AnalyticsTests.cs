/*
 * Covers the analytics manager's queue and the files its events end up in. Events sent before the
 * manager is ready, during a remote-settings check or after a failed check are kept, and the tests
 * pin down what releases them and in which order. A recording client shows the order of sending,
 * while the local client and a bare line writer show what reaches the disk.
 */
using Quillane.Clients;
using Quillane.Clients.Analytics;
using Quillane.Game.Services;
using Quillane.Tests.Data;

namespace Quillane.Tests.Services;

public sealed class AnalyticsTests : FolderTest
{
    [Fact]
    public void Events_wait_for_readiness_in_their_fixed_order_and_the_typed_array_is_dropped()
    {
        var g = new GameStage(Folder);
        var client = new RecordingAnalytics();
        var analytics = ServiceStage.SpawnAnalytics(g, client);
        int ready = 0;
        analytics.onFirebaseInitilizedEvent += () => ready++;
        analytics.SendAnalytics("A");
        analytics.SendAnalytics("B", "level", "3");
        analytics.SendAnalytics("C");
        // The same array is sent again once the manager is ready, which shows that it is lost
        // because it had to wait, not because of its content.
        analytics.SendAnalytics("ad_impression", [new AnalyticsParameter("value", 0.5)]);
        analytics.SendAnalytics("E", new Dictionary<string, object> { ["Health"] = 80, ["Mode"] = "NewMode" });
        g.Host.Run(0.5);
        Assert.Empty(client.Sent);

        client.Check.SetResult(DependencyStatus.Available);
        Assert.True(g.RunUntilAnswered(() => analytics.IsFirebaseInitialized));
        // The queue empties by kind and not by time of sending: the bare names A and C, then B
        // with its string pair, then E with its dictionary. The parameter array is missing.
        Assert.Equal(["A", "C", "B(level=3)", "E(Health=80,Mode=NewMode)"], client.Sent);

        analytics.SendAnalytics("ad_impression", [new AnalyticsParameter("value", 0.5)]);
        Assert.Equal("ad_impression(value=0.5)", client.Sent[^1]);
        g.Host.Run(0.5);
        // Still one after more frames have run, so readiness is announced a single time.
        Assert.Equal(1, ready);
    }

    [Fact]
    public void While_remote_settings_run_their_check_events_queue_and_go_out_after_the_next_one()
    {
        var g = new GameStage(Folder);
        var client = new RecordingAnalytics();
        client.Check.SetResult(DependencyStatus.Available);
        var analytics = ServiceStage.SpawnAnalytics(g, client);
        Assert.True(g.RunUntilAnswered(() => analytics.IsFirebaseInitialized));

        // This status is static and set by hand, with no remote service on the stage. Analytics is
        // already ready here, so the status alone makes the next send wait.
        RemoteConfigManager_Firebase.initilizeStatus = RemoteConfigManager_Firebase.InitilizeStatus.Initilizing;
        analytics.SendAnalytics("Queued");
        Assert.DoesNotContain("Queued", client.Sent);
        RemoteConfigManager_Firebase.initilizeStatus = RemoteConfigManager_Firebase.InitilizeStatus.Initilized;
        analytics.SendAnalytics("D");
        Assert.Equal(["D", "Queued"], client.Sent[^2..]);
    }

    [Fact]
    public void A_failed_check_queues_events_and_a_later_send_starts_it_again()
    {
        var g = new GameStage(Folder);
        var faults = new ServiceFaults { Latency = TimeSpan.Zero };
        faults[ServiceStep.DependencyCheck] = StepFault.Fail;
        using var client = new LocalAnalytics(Folder, faults, g.Stage);
        var analytics = ServiceStage.SpawnAnalytics(g, client);
        Assert.True(g.RunUntilAnswered(() => FirebaseAnalyticsManager.initilizeStatus == FirebaseAnalyticsManager.InitilizeStatus.Failed));
        analytics.SendAnalytics("Lost_Not");
        Assert.True(g.RunUntilAnswered(() => FirebaseAnalyticsManager.initilizeStatus == FirebaseAnalyticsManager.InitilizeStatus.Failed));

        // The fault holds until it is cleared, so the check could not succeed before this. The
        // next send starts the check again, and its success releases both events, Lost_Not first.
        faults.Clear();
        analytics.SendAnalytics("Second", "k", "v");
        Assert.True(g.RunUntilAnswered(() => analytics.IsFirebaseInitialized));
        // Closed before the file is read, so that both lines are in it; the using declaration
        // disposes the client once more at the end, so a second Dispose must do no harm.
        client.Dispose();
        string[] lines = File.ReadAllLines(Path.Combine(Folder, LocalAnalytics.FileName));
        Assert.Equal(2, lines.Length);
        Assert.Contains("\"name\":\"Lost_Not\"", lines[0], StringComparison.Ordinal);
        Assert.Contains("\"params\":{\"k\":\"v\"}", lines[1], StringComparison.Ordinal);
        Assert.Contains("\"sign_up_method\":\"Google\"", lines[1], StringComparison.Ordinal);
        Assert.Equal(TimeSpan.FromMinutes(45), client.SessionTimeout);
    }

    [Fact]
    public void Event_files_roll_over_at_their_cap_keeping_one_previous_file()
    {
        string path = Path.Combine(Folder, "events.jsonl");
        using (var lines = new JsonLines(path, cap: 100))
        {
            for (int i = 0; i < 12; i++)
            {
                // Each line is 19 characters and a line break, so twelve take about 240 bytes,
                // more than two files of 100 can hold. The oldest lines must therefore disappear
                // instead of moving on to a ".2" file.
                lines.Append($"{{\"name\":\"event-{i:00}\"}}");
            }

        }

        Assert.True(new FileInfo(path).Length <= 100);
        Assert.True(new FileInfo(path + ".1").Length <= 100);
        Assert.Contains("event-11", File.ReadAllText(path), StringComparison.Ordinal);
        Assert.False(File.Exists(path + ".2"));
    }
}
