/*
 * Test doubles for the remote-settings and analytics clients, and the helpers that put their
 * managers on a stage. CountingRemote passes calls on to a real client and tallies three of them,
 * whereas RecordingAnalytics has nothing behind it and keeps events as text. A spawn helper builds
 * the manager around the client and hands it back, but the test must still run the stage for it to
 * progress.
 */
using Quillane.Clients;
using Quillane.Clients.Analytics;
using Quillane.Clients.Remote;
using Quillane.Engine.Scenes;
using Quillane.Game.Services;
using Quillane.Tests.Data;

namespace Quillane.Tests.Services;

/// <summary>A remote-settings client that counts the calls made of it.</summary>
internal sealed class CountingRemote(IRemoteConfigClient inner) : IRemoteConfigClient
{
    public int Checks;
    public int Defaults;
    public int Fetches;

    public Task<DependencyStatus> CheckDependenciesAsync()
    {
        // Counted before the call is passed on, so one that then throws or hangs is still
        // included. Interlocked keeps the tally right if calls come from different threads.
        Interlocked.Increment(ref Checks);
        return inner.CheckDependenciesAsync();
    }

    public Task SetConfigSettingsAsync(RemoteConfigSettings settings) => inner.SetConfigSettingsAsync(settings);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults)
    {
        Interlocked.Increment(ref Defaults);
        return inner.SetDefaultsAsync(defaults);
    }

    public Task FetchAsync(TimeSpan maxCacheAge)
    {
        Interlocked.Increment(ref Fetches);
        return inner.FetchAsync(maxCacheAge);
    }

    public Task<bool> ActivateAsync() => inner.ActivateAsync();

    public ConfigValue GetValue(string key) => inner.GetValue(key);
}

/// <summary>An analytics client whose dependency check answers when the test says, and which records what it is sent.</summary>
internal sealed class RecordingAnalytics : IAnalyticsClient
{
    /// <summary>
    /// Lacks the asynchronous-continuations option, so code waiting on the check may run inside the
    /// test's SetResult call.
    /// </summary>
    public TaskCompletionSource<DependencyStatus> Check { get; } = new();

    public List<string> Sent { get; } = [];

    public Task<DependencyStatus> CheckDependenciesAsync() => Check.Task;

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
    }

    public void SetUserProperty(string name, string value)
    {
    }

    public void SetSessionTimeoutDuration(TimeSpan timeout)
    {
    }

    public void LogEvent(string name) => Sent.Add(name);

    public void LogEvent(string name, string parameterName, string parameterValue) => Sent.Add($"{name}({parameterName}={parameterValue})");

    /// <summary>
    /// Two parameters give "name(a=1,b=2)". An empty list gives "name()", unlike the overload
    /// without parameters, which records the bare name.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Sent.Add($"{name}({string.Join(",", parameters.Select(p => $"{p.Name}={p.Value}"))})");
}

internal static class ServiceStage
{
    public static RemoteConfigManager_Firebase SpawnRemote(GameStage g, IRemoteConfigClient client, Action<RemoteConfigManager_Firebase>? configure = null)
    {
        // Works on a copy because SharedContent is shared between stages: keys a test adds to the
        // asset would otherwise leak into other tests.
        var remote = new RemoteConfigManager_Firebase(client, GameStage.SharedContent.Value.remoteDefaults.Copy()) { isDebugLog = true };
        // Runs before the spawn, so the changed fields are in place when the stage first meets the
        // manager.
        configure?.Invoke(remote);
        g.Stage.Spawn(new Node("Remote").With(remote));
        return remote;
    }

    public static FirebaseAnalyticsManager SpawnAnalytics(GameStage g, IAnalyticsClient client)
    {
        var analytics = new FirebaseAnalyticsManager(client) { isDebugLog = true };
        g.Stage.Spawn(new Node("Analytics").With(analytics));
        return analytics;
    }
}
