/*
 * Checks when queued analytics events go out if they were sent while the remote settings were
 * still starting. The test runs both services on one stage and holds the remote start at its
 * defaults step with a task that it completes itself. It then compares what the recording client
 * has received before that start ends, after it ends, and after one more event.
 */
using Quillane.Clients;
using Quillane.Clients.Remote;
using Quillane.Game.Services;
using Quillane.Tests.Data;

namespace Quillane.Tests.Services;

public sealed class AnalyticsQueueTests : FolderTest
{
    [Fact]
    public void Events_held_back_by_the_remote_settings_start_go_out_after_the_next_event_not_when_that_start_ends()
    {
        var g = new GameStage(Folder);
        var analyticsClient = new RecordingAnalytics();
        // Answered before anyone asks, so the analytics client's own check cannot be what holds
        // the events back.
        analyticsClient.Check.SetResult(DependencyStatus.Available);
        var remoteClient = new HeldDefaults(new LocalRemoteConfig(Folder, new ServiceFaults { Latency = TimeSpan.Zero }, g.Stage));
        ServiceStage.SpawnRemote(g, remoteClient, r => r.isStartingDelay = false);
        var analytics = ServiceStage.SpawnAnalytics(g, analyticsClient);

        // The remote-settings check came first and readied analytics too; its own start is still on its way.
        Assert.True(g.RunUntilAnswered(() => remoteClient.Asked && analytics.IsFirebaseInitialized));
        analytics.SendAnalytics("A");
        analytics.SendAnalytics("B", "level", "3");
        analytics.SendAnalytics("C");
        Assert.Empty(analyticsClient.Sent);

        remoteClient.Defaults.SetResult();
        Assert.True(g.RunUntilAnswered(() => RemoteConfigManager_Firebase.initilizeStatus == RemoteConfigManager_Firebase.InitilizeStatus.Initilized));
        // Running on gives a late flush the chance to show itself; the list must still be empty.
        g.Host.Run(1);
        Assert.Empty(analyticsClient.Sent);

        analytics.SendAnalytics("D");
        // D goes out first and the queue follows it: A and C, which have no parameters, then B,
        // although B was sent before C.
        Assert.Equal(["D", "A", "C", "B(level=3)"], analyticsClient.Sent);
    }

    /// <summary>A remote-settings client that takes its defaults when the test says.</summary>
    private sealed class HeldDefaults(IRemoteConfigClient inner) : IRemoteConfigClient
    {
        public TaskCompletionSource Defaults { get; } = new();

        public bool Asked { get; private set; }

        public Task<DependencyStatus> CheckDependenciesAsync() => inner.CheckDependenciesAsync();

        public Task SetConfigSettingsAsync(RemoteConfigSettings settings) => inner.SetConfigSettingsAsync(settings);

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
        {
            // Set before the unfinished task is handed back, so the test can wait until the start
            // has reached this step.
            Asked = true;
            return Defaults.Task;
        }

        public Task FetchAsync(TimeSpan maxCacheAge) => inner.FetchAsync(maxCacheAge);

        public Task<bool> ActivateAsync() => inner.ActivateAsync();

        public ConfigValue GetValue(string key) => inner.GetValue(key);
    }
}
