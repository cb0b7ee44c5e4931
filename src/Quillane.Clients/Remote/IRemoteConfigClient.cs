namespace Quillane.Clients.Remote;

/// <summary>The remote-settings service: defaults, settings, fetch, activate and typed values.</summary>
/// <remarks>An asynchronous answer may arrive on any thread (the local client gives it on the main thread, on the stage's
/// clock); callers hand it to their own thread.</remarks>
public interface IRemoteConfigClient
{
    /// <summary>Checks that what the services need is there (shared with analytics).</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Applies the client's settings.</summary>
    Task SetConfigSettingsAsync(RemoteConfigSettings settings);

    /// <summary>Gives the client the local defaults, key to value text.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Fetches the remote values, taking none older than <paramref name="maxCacheAge"/>; faults when the fetch fails.</summary>
    Task FetchAsync(TimeSpan maxCacheAge);

    /// <summary>Makes the fetched values the active ones; true when they changed anything.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The active value of a key: remote, else default, else the static empty value.</summary>
    ConfigValue GetValue(string key);
}

/// <summary>The settings of the remote-settings client.</summary>
/// <param name="FetchTimeoutInMilliseconds">How long a fetch may take; 0 leaves the client's own limit.</param>
/// <param name="MinimumFetchIntervalInMilliseconds">How long fetched values are kept before another fetch.</param>
public readonly record struct RemoteConfigSettings(ulong FetchTimeoutInMilliseconds, ulong MinimumFetchIntervalInMilliseconds);

/// <summary>Where a remote-settings value comes from.</summary>
public enum ValueSource
{
    /// <summary>Neither a remote value nor a default: the empty value.</summary>
    StaticValue,

    /// <summary>A fetched and activated value.</summary>
    RemoteValue,

    /// <summary>A default given to the client.</summary>
    DefaultValue,
}
