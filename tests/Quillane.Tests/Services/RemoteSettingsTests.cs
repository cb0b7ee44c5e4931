/*
 * Exercises the start-up chain of RemoteConfigManager_Firebase: dependency check, defaults, fetch,
 * activation and the two events that follow. Each test builds a GameStage on its own folder,
 * spawns the manager through ServiceStage, and polls with RunUntilAnswered until a flag, status or
 * log line shows how the chain went. Client wrappers count the calls or hold activation back,
 * while ServiceFaults makes a chosen step fail, throw or hang. Some polls read a setting on each
 * pass, because a read is what makes the manager try again. The manager's status is static,
 * whereas _isRemoteValueFetched belongs to the instance.
 */
using Quillane.Clients;
using Quillane.Clients.Analytics;
using Quillane.Clients.Remote;
using Quillane.Game.Services;
using Quillane.Tests.Data;
using static Quillane.Game.Services.RemoteConfigManager_Firebase;

namespace Quillane.Tests.Services;

public sealed class RemoteSettingsTests : FolderTest
{
    [Fact]
    public void The_start_up_chain_and_its_two_events_run_once_when_analytics_checks_first_and_reads_come_in_between()
    {
        var g = new GameStage(Folder);
        // The delay keeps the chain under way over several frames, so the reads below really fall
        // in the middle of it.
        var faults = new ServiceFaults { Latency = TimeSpan.FromMilliseconds(40) };
        var client = new CountingRemote(new LocalRemoteConfig(Folder, faults, g.Stage));
        using var analyticsClient = new LocalAnalytics(Folder, faults, g.Stage);
        var remote = ServiceStage.SpawnRemote(g, client);
        ServiceStage.SpawnAnalytics(g, analyticsClient);
        int initialised = 0, fetched = 0;
        remote.onFirebaseInitilizedEvent += () => initialised++;
        remote.FetchCompleteEvent += () => fetched++;
        // Analytics must have left None before the first read, which fixes the order under test:
        // its check comes first.
        Assert.True(g.RunUntilAnswered(() => FirebaseAnalyticsManager.initilizeStatus != FirebaseAnalyticsManager.InitilizeStatus.None));

        // Reads while the chain is on its way try to start the service again.
        Assert.True(g.RunUntilAnswered(() =>
        {
            remote.GetRemoteConfig(RemoteConfig_Key_Enum.DebugLog, RemoteConfig_Type.Boolean, out bool _);
            return remote._isRemoteValueFetched;
        }));
        // Leaves time for a second chain or a repeated event to show up before the counts are
        // compared.
        g.Host.Run(2);

        Assert.Equal((1, 1), (initialised, fetched));
        // No check reaches the remote client, as analytics has already made one through its own
        // client; defaults and fetch still happen once each despite the repeated reads.
        Assert.Equal((0, 1, 1), (client.Checks, client.Defaults, client.Fetches));
        // The bare name is the remote manager's, through the static using; analytics has a
        // separate status and enum of the same name.
        Assert.Equal(InitilizeStatus.Initilized, initilizeStatus);
        Assert.Equal(FirebaseAnalyticsManager.InitilizeStatus.Initilized, FirebaseAnalyticsManager.initilizeStatus);
    }

    /// <summary>
    /// The bad files are, in order: an unclosed object, an array at the root, a null value, no
    /// text, and a key holding half a surrogate pair. One bad entry spoils the whole file: the last
    /// row also has a valid 9, yet the read gives the default 4.
    /// </summary>
    [Theory]
    [InlineData("{\"BackClickCounter\": 9, \"SplashAppOpen\": true}", 9L, true)]
    [InlineData("{\"BackClickCounter\": 9", 4L, false)]
    [InlineData("[\"BackClickCounter\", 9]", 4L, false)]
    [InlineData("{\"BackClickCounter\": null}", 4L, false)]
    [InlineData("", 4L, false)]
    [InlineData("{\"BackClickCounter\": 9, \"\\uDFAA\": 1}", 4L, false)]
    public void A_malformed_settings_file_is_a_failed_fetch_and_the_defaults_serve(string file, long expected, bool fetched)
    {
        File.WriteAllText(Path.Combine(Folder, LocalRemoteConfig.FileName), file);
        var g = new GameStage(Folder);
        var client = new LocalRemoteConfig(Folder, new ServiceFaults { Latency = TimeSpan.Zero }, g.Stage);
        var remote = ServiceStage.SpawnRemote(g, client, r => r.isStartingDelay = false);
        int announced = 0;
        remote.FetchCompleteEvent += () => announced++;

        // Either outcome ends the wait, so a failed row stops at its log line instead of running
        // out the time.
        Assert.True(g.RunUntilAnswered(() => remote._isRemoteValueFetched || g.Lines.Any(l => l.Message.Contains("Fetch failed", StringComparison.Ordinal))));
        g.Host.Run(1);
        remote.GetRemoteConfig(RemoteConfig_Key_Enum.BackClickCounter, RemoteConfig_Type.Long, out long clicks);
        Assert.Equal(expected, clicks);
        Assert.Equal(fetched, remote._isRemoteValueFetched);
        Assert.Equal(fetched ? 1 : 0, announced);
        // Initialisation and fetching are tracked apart: the manager counts as initialised even
        // when the file was refused.
        Assert.True(remote._isInitialized);
        if (!fetched)
        {
            Assert.Contains(g.Lines, l => l.Message.Contains(LocalRemoteConfig.FileName, StringComparison.Ordinal) && l.Level == Quillane.Engine.Scenes.LogLevel.Warning);
        }
    }

    [Fact]
    public void Before_readiness_reads_convert_the_defaults_and_mistakes_give_zero_and_a_log_line()
    {
        var g = new GameStage(Folder);
        g.Platform.IsNetworkReachable = false;
        var remote = ServiceStage.SpawnRemote(g, new LocalRemoteConfig(Folder, new ServiceFaults(), g.Stage));
        remote.AddRemoteConfig("Odd", "three");
        // These two go into the asset's copy, not through AddRemoteConfig. After a second of
        // running neither is among defaultValue, while "Odd", registered on the manager, is.
        remote.scriptableObject.AddKey(new DataType(" ", "x"));
        remote.scriptableObject.AddKey(new DataType("Other", "x"));
        g.Host.Run(1);

        remote.GetRemoteConfig(RemoteConfig_Key_Enum.isRewardedLoad, RemoteConfig_Type.Boolean, out bool rewarded);
        remote.GetRemoteConfig("Odd", RemoteConfig_Type.Long, out long odd);
        // The key is fine, but Long is asked for with a bool to fill: the result is false, and the
        // error line names the type rather than the key.
        remote.GetRemoteConfig(RemoteConfig_Key_Enum.isRewardedLoad, RemoteConfig_Type.Long, out bool mismatched);
        remote.GetRemoteConfig("Absent", RemoteConfig_Type.String, out string? absent);
        Assert.Equal((true, 0L, false, (string?)null), (rewarded, odd, mismatched, absent));
        Assert.Contains(g.Errors, e => e.Contains("Exception : (Odd), Error :", StringComparison.Ordinal));
        Assert.Contains(g.Errors, e => e.EndsWith("No Such RemoteConfig Type (Long) Defined.", StringComparison.Ordinal));
        Assert.False(remote.HasRemoteConfigValue("Absent"));
        Assert.True(remote.HasRemoteConfigValue("Odd"));
        Assert.DoesNotContain(remote.defaultValue, d => d.Key is " " or "Other");
        // The overload without a type returns the default's text as written, with no conversion.
        Assert.Equal("0.001", remote.GetRemoteConfig(RemoteConfig_Key_Enum.ROAS_Threshold_Revenue));
    }

    [Theory]
    [InlineData(ServiceStep.DependencyCheck, StepFault.Hang)]
    [InlineData(ServiceStep.DependencyCheck, StepFault.Throw)]
    [InlineData(ServiceStep.DependencyCheck, StepFault.Fail)]
    [InlineData(ServiceStep.RemoteDefaults, StepFault.Hang)]
    [InlineData(ServiceStep.RemoteDefaults, StepFault.Throw)]
    [InlineData(ServiceStep.RemoteSettings, StepFault.Fail)]
    public void A_start_up_step_that_fails_or_hangs_leaves_the_defaults_serving_and_the_next_read_tries_again(ServiceStep step, StepFault fault)
    {
        var g = new GameStage(Folder);
        var faults = new ServiceFaults { Latency = TimeSpan.Zero };
        // The fault has to be in place before the manager is spawned, or the first attempt could
        // pass the step unharmed.
        faults[step] = fault;
        var client = new CountingRemote(new LocalRemoteConfig(Folder, faults, g.Stage));
        var remote = ServiceStage.SpawnRemote(g, client, r => r.isStartingDelay = false);
        var answering = remote.stepTimeout;

        // The hung step is given up on after a second rather than the game's own limit.
        remote.stepTimeout = TimeSpan.FromSeconds(1);
        Assert.True(g.RunUntilAnswered(() => initilizeStatus == InitilizeStatus.Failed));
        // This read does two jobs: it shows the default of 60 being served after the failure, and
        // it may already set off the next attempt.
        remote.GetRemoteConfig(RemoteConfig_Key_Enum.InventoryClickCounter, RemoteConfig_Type.Long, out long clicks);
        Assert.Equal(60, clicks);

        // Steps that work get the game's limit back: a fetch or activation that answers late on a busy machine
        // would otherwise count as failed, and nothing fetches a second time.
        faults.Clear();
        remote.stepTimeout = answering;
        Assert.True(g.RunUntilAnswered(() =>
        {
            remote.GetRemoteConfig(RemoteConfig_Key_Enum.InventoryClickCounter, RemoteConfig_Type.Long, out long _);
            return remote._isRemoteValueFetched;
        }));
        // One check belongs to the failed attempt and at least one to a retry; the exact number
        // depends on how many attempts the polling reads set off.
        Assert.True(client.Checks >= 2);
        // The faulted steps all come before the fetch, so the failed attempt asked for none and
        // the single fetch is the successful attempt's.
        Assert.Equal(1, client.Fetches);
    }

    [Fact]
    public void The_two_events_follow_activation_by_a_tenth_and_four_tenths_of_a_second_and_a_late_default_reaches_the_service()
    {
        var g = new GameStage(Folder);
        var client = new HeldActivation(new LocalRemoteConfig(Folder, new ServiceFaults { Latency = TimeSpan.Zero }, g.Stage));
        var remote = ServiceStage.SpawnRemote(g, client, r => r.isStartingDelay = false);

        // Registered before the start-up routine reloads the defaults from the asset, as the ad back ends do.
        remote.AddRemoteConfig("LateUnitList", "[\"unit-a\"]");
        // Each entry keeps the game clock and the fetched flag as they stood inside the handler,
        // since both will have moved on by the time of the asserts.
        var heard = new List<(string Event, DateTimeOffset At, bool Fetched)>();
        remote.onFirebaseInitilizedEvent += () => heard.Add(("initialised", g.Clock.GetUtcNow(), remote._isRemoteValueFetched));
        remote.FetchCompleteEvent += () => heard.Add(("fetched", g.Clock.GetUtcNow(), remote._isRemoteValueFetched));

        Assert.True(g.RunUntilAnswered(() => client.Asked));
        Assert.Empty(heard);
        // Activation is still pending, so this value can only have come from the defaults handed
        // to the service, which shows the late key survived the reload.
        Assert.Equal("[\"unit-a\"]", client.GetValue("LateUnitList").StringValue);
        var activated = g.Clock.GetUtcNow();
        client.Activation.SetResult(true);
        Assert.True(g.RunUntilAnswered(() => heard.Count == 2));

        // The answer reaches the main thread a frame or so after it is given; the gap between the events is exact to a frame.
        Assert.Equal([("initialised", false), ("fetched", false)], heard.Select(h => (h.Event, h.Fetched)));
        Assert.True((heard[0].At - activated).TotalSeconds >= 0.1);
        // The events are due 0.1 s and 0.4 s after activation, hence 0.3 s apart. The allowance is
        // one and a half frames: at 60 frames a second the gap may reach 0.325 s.
        Assert.InRange((heard[1].At - heard[0].At).TotalSeconds, 0.3, 0.3 + (1.5 / g.Host.FrameRate));
        // Both handlers saw the flag false, so it goes up only after the second event. A
        // FetchCompleteEvent handler must not rely on it.
        Assert.True(remote._isRemoteValueFetched);
    }

    /// <summary>A remote-settings client whose activation answers when the test says.</summary>
    private sealed class HeldActivation(IRemoteConfigClient inner) : IRemoteConfigClient
    {
        /// <summary>
        /// With this option SetResult does not run the waiting code inside the test's own call; the
        /// manager picks up the answer as the stage is stepped.
        /// </summary>
        public TaskCompletionSource<bool> Activation { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool Asked { get; private set; }

        public Task<DependencyStatus> CheckDependenciesAsync() => inner.CheckDependenciesAsync();

        public Task SetConfigSettingsAsync(RemoteConfigSettings settings) => inner.SetConfigSettingsAsync(settings);

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults) => inner.SetDefaultsAsync(defaults);

        public Task FetchAsync(TimeSpan maxCacheAge) => inner.FetchAsync(maxCacheAge);

        /// <summary>
        /// The inner client is never asked to activate, so what it fetched stays unapplied, while
        /// GetValue still reads from it.
        /// </summary>
        public Task<bool> ActivateAsync()
        {
            Asked = true;
            return Activation.Task;
        }

        public ConfigValue GetValue(string key) => inner.GetValue(key);
    }
}
