using System.Collections;
using System.Globalization;
using Quillane.Clients;
using Quillane.Clients.Remote;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Services;

/// <summary>The single source of remote settings: local defaults until the service is ready, the service's values
/// afterwards, fetched and activated once at start-up, with an event when that is done.</summary>
public sealed class RemoteConfigManager_Firebase(IRemoteConfigClient client, RemoteConfig_Scriptable scriptableObject) : Component
{
    /// <summary>The version of this wrapper.</summary>
    public const string plugin_version = "1.1.3";

    /// <summary>The defaults asset.</summary>
    public RemoteConfig_Scriptable scriptableObject = scriptableObject;

    /// <summary>The service has received the defaults.</summary>
    public bool _isInitialized;

    /// <summary>A fetch has been activated and announced.</summary>
    public bool _isRemoteValueFetched;

    /// <summary>Start the service by itself at start-up.</summary>
    public bool isAutoInitilized = true;

    /// <summary>Wait <see cref="startingDelay"/> before that start.</summary>
    public bool isStartingDelay = true;

    /// <summary>Seconds of real time before the start.</summary>
    public float startingDelay = 0.4f;

    /// <summary>Enables this component's log lines.</summary>
    public bool isDebugLog;

    /// <summary>How long a step of the service may take before it counts as failed.</summary>
    public TimeSpan stepTimeout = TimeSpan.FromSeconds(20);

    /// <summary>The local defaults in effect.</summary>
    public List<DataType> defaultValue = [];

    private readonly IRemoteConfigClient client = client;
    private bool chainStarted;
    private bool fetchStarted;

    /// <summary>Listeners of a completed fetch, called in subscription order.</summary>
    public delegate void FetchCompleteDelegate();

    /// <summary>Start-up states of a service.</summary>
    public enum InitilizeStatus
    {
        None = 0,
        Initilizing = 1,
        Initilized = 2,
        Failed = 3,
    }

    /// <summary>The type a read asks for.</summary>
    public enum RemoteConfig_Type
    {
        String = 0,
        Long = 1,
        Double = 2,
        Boolean = 3,
    }

    /// <summary>The kind of a log line.</summary>
    public enum LogType
    {
        msg = 0,
        Error = 1,
    }

    /// <summary>Raised 100 ms after activation.</summary>
    public event Action? onFirebaseInitilizedEvent;

    /// <summary>Raised 400 ms after activation.</summary>
    public event FetchCompleteDelegate? FetchCompleteEvent;

    /// <summary>The start-up state of the service.</summary>
    public static InitilizeStatus initilizeStatus
    {
        get => Statics.Status;
        set => Statics.Status = value;
    }

    /// <summary>The registered instance, else one found in the loaded scenes (kept alive from then on), else null.</summary>
    public static RemoteConfigManager_Firebase? Instance => Persistent.Find<RemoteConfigManager_Firebase>();

    private static Shared Statics => Stage.Current.Shared<Shared>();

    /// <summary>True when reads come from the service.</summary>
    private bool IsReady => _isInitialized && FirebaseAnalyticsManager.initilizeStatus != FirebaseAnalyticsManager.InitilizeStatus.Initilizing;

    /// <summary>Returns <see cref="_isInitialized"/>.</summary>
    public bool IsFirebaseInitilized() => _isInitialized;

    /// <summary>Returns <see cref="_isRemoteValueFetched"/>.</summary>
    public bool IsRemoteValueFetched() => _isRemoteValueFetched;

    /// <summary>Reads a setting as <typeparamref name="T"/> (bool, long, double or string, matching <paramref name="remoteConfigType"/>).</summary>
    public void GetRemoteConfig<T>(RemoteConfig_Key_Enum key, RemoteConfig_Type remoteConfigType, out T result) =>
        GetRemoteConfig(key.ToString(), remoteConfigType, out result);

    /// <summary>Reads a setting by its key text as <typeparamref name="T"/>.</summary>
    public void GetRemoteConfig<T>(string key, RemoteConfig_Type remoteConfigType, out T result)
    {
        result = default!;
        try
        {
            var expected = remoteConfigType switch
            {
                RemoteConfig_Type.Boolean => typeof(bool),
                RemoteConfig_Type.Long => typeof(long),
                RemoteConfig_Type.Double => typeof(double),
                RemoteConfig_Type.String => typeof(string),
                _ => null,
            };
            if (expected != typeof(T))
            {
                ShowDebugLog($"No Such RemoteConfig Type ({remoteConfigType}) Defined.", LogType.Error);
            }
            else
            {
                try
                {
                    var value = IsReady ? client.GetValue(key)
                        : defaultValue.Find(d => d.Key == key) is { Value: { } text } ? new ConfigValue(text, ValueSource.DefaultValue)
                        : (ConfigValue?)null;
                    if (value is { } v)
                    {
                        result = (T)(remoteConfigType switch
                        {
                            RemoteConfig_Type.Boolean => (object)v.BooleanValue,
                            RemoteConfig_Type.Long => v.LongValue,
                            RemoteConfig_Type.Double => v.DoubleValue,
                            _ => v.StringValue,
                        });
                    }
                }
                catch (Exception e) when (e is FormatException or OverflowException)
                {
                    ShowDebugLog($"Exception : ({key}), Error :{e.Message}", LogType.Error);
                }
            }

            ShowDebugLog($"GetValue : Type({typeof(T).FullName}), Key :({key}), Value ({Text(result)})");
            if (!_isInitialized)
            {
                InitializeFirebaseRemoteConfig();
            }
        }
        catch (Exception e)
        {
            ShowDebugLog($"Exception : ({key}), Error :{e.Message}", LogType.Error);
        }
    }

    /// <summary>Reads a setting as text; empty when it has none.</summary>
    public string GetRemoteConfig(RemoteConfig_Key_Enum key) => GetRemoteConfig(key.ToString());

    /// <summary>Reads a setting as text by its key text; empty when it has none.</summary>
    public string GetRemoteConfig(string key)
    {
        string value = "";
        try
        {
            value = IsReady ? client.GetValue(key).StringValue : defaultValue.Find(d => d.Key == key)?.Value ?? "";
            ShowDebugLog($"GetValue : Type(String), Key :({key}), Value ({value})");
            if (!_isInitialized)
            {
                InitializeFirebaseRemoteConfig();
            }
        }
        catch (Exception e)
        {
            ShowDebugLog($"Exception : ({key}), Error :{e.Message}", LogType.Error);
        }

        return value;
    }

    /// <summary>Whether a setting has a value: a remote value or a default.</summary>
    public bool HasRemoteConfigValue(RemoteConfig_Key_Enum key) => HasRemoteConfigValue(key.ToString());

    /// <summary>Whether a setting has a value, by its key text.</summary>
    public bool HasRemoteConfigValue(string key) =>
        IsReady ? client.GetValue(key).Source != ValueSource.StaticValue : defaultValue.Exists(d => d.Key == key);

    /// <summary>Registers a run-time default, unless the key has one.</summary>
    public void AddRemoteConfig(RemoteConfig_Key_Enum key, string val) => AddRemoteConfig(key.ToString(), val);

    /// <summary>Registers a run-time default by key text, unless the key has one.</summary>
    public void AddRemoteConfig(string key, string val)
    {
        if (!defaultValue.Exists(d => d.Key == key))
        {
            defaultValue.Add(new DataType(key, val));
        }

        scriptableObject.AddKey(new DataType(key, val));
    }

    /// <summary>Starts the service, unless it is started, starting, unreachable, or analytics is running its check.</summary>
    public void InitializeFirebaseRemoteConfig()
    {
        try
        {
            if (!Stage.Platform.IsNetworkReachable || _isInitialized
                || FirebaseAnalyticsManager.initilizeStatus == FirebaseAnalyticsManager.InitilizeStatus.Initilizing
                || initilizeStatus is InitilizeStatus.Initilizing or InitilizeStatus.Initilized)
            {
                return;
            }

            initilizeStatus = InitilizeStatus.Initilizing;
            ShowDebugLog("Initilizing...");
            MainThread.After(Stage, client.CheckDependenciesAsync(), stepTimeout, OnDependencies);
        }
        catch (Exception e)
        {
            // A check that could not even begin leaves the door open for the next read to try again.
            initilizeStatus = InitilizeStatus.Failed;
            ShowDebugLog($"Exception on InitializeFirebaseRemoteConfig(), Error : {e.Message}", LogType.Error);
        }
    }

    /// <summary>Continues start-up after a successful dependency check: settings, defaults, then the fetch. Runs once.</summary>
    public void FirebaseInitilizedSuccess()
    {
        try
        {
            if (_isInitialized || chainStarted)
            {
                return;
            }

            // Marked as starting at once, so that no read or start-up routine begins a second check meanwhile.
            chainStarted = true;
            initilizeStatus = InitilizeStatus.Initilizing;
            MainThread.After(Stage, client.SetConfigSettingsAsync(new RemoteConfigSettings(0, 0)), stepTimeout, settings => ChainStep(settings, "settings", GiveDefaults));
        }
        catch (Exception e)
        {
            FailChain(e.Message);
        }
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds of real time; what it throws is swallowed.</summary>
    public void ActionsPerformWithDelay(Action action, float delay) => StartRoutine(Delayed(action, delay));

    /// <inheritdoc/>
    protected override void Awake() => Persistent.Claim(this);

    /// <inheritdoc/>
    protected override void Start() => StartRoutine(StartUp());

    private static string Text<T>(T value) => value switch
    {
        null => "",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private IEnumerator StartUp()
    {
        try
        {
            defaultValue = [.. (scriptableObject.RemoteConfig_Keys ?? [])
                .Where(d => !string.IsNullOrEmpty(d.Key) && d.Key != " " && d.Key != nameof(RemoteConfig_Key_Enum.Other))
                .Select(d => d with { })];
            ShowDebugLog("Added New Data\n" + string.Concat(defaultValue.Select(d => $"{d.Key} : {d.Value}\n")));
        }
        catch (Exception e)
        {
            ShowDebugLog($"Exception on loading the defaults, Error : {e.Message}", LogType.Error);
        }

        if (!isAutoInitilized)
        {
            yield break;
        }

        if (isStartingDelay)
        {
            yield return Wait.Realtime(startingDelay);
        }

        InitializeFirebaseRemoteConfig();
    }

    private void OnDependencies(Task<DependencyStatus> check)
    {
        try
        {
            if (check.IsCompletedSuccessfully && check.Result == DependencyStatus.Available)
            {
                FirebaseInitilizedSuccess();
                if (FirebaseAnalyticsManager.initilizeStatus != FirebaseAnalyticsManager.InitilizeStatus.Initilized
                    && FirebaseAnalyticsManager.Instance is { } analytics)
                {
                    analytics.FirebaseInitilizedSuccess();
                }
            }
            else
            {
                string why = check.IsCompletedSuccessfully ? check.Result.ToString() : MainThread.ErrorOf(check);
                ShowDebugLog($"Could not resolve all Firebase dependencies: {why}", LogType.Error);
                initilizeStatus = InitilizeStatus.Failed;
            }
        }
        catch (Exception e)
        {
            ShowDebugLog($"Exception on InitializeFirebaseRemoteConfig(), Error : {e.Message}", LogType.Error);
        }
    }

    private void GiveDefaults()
    {
        var defaults = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var d in defaultValue)
        {
            defaults[d.Key!] = d.Value ?? "";
        }

        MainThread.After(Stage, client.SetDefaultsAsync(defaults), stepTimeout, given => ChainStep(given, "defaults", Initialised));
    }

    private void Initialised()
    {
        _isInitialized = true;
        initilizeStatus = InitilizeStatus.Initilized;
        ShowDebugLog("Initilized Successful.");
        ActionsPerformWithDelay(FetchRemoteConfigValues, 0.3f);
    }

    /// <summary>Goes on with <paramref name="next"/> after a step of the chain that worked; a step that failed, or a
    /// next step that cannot even be asked for, ends the chain so that the next read starts it again.</summary>
    private void ChainStep(Task step, string what, Action next)
    {
        if (!step.IsCompletedSuccessfully)
        {
            FailChain($"the {what} were not taken: {MainThread.ErrorOf(step)}");
            return;
        }

        try
        {
            next();
        }
        catch (Exception e)
        {
            FailChain(e.Message);
        }
    }

    private void FailChain(string why)
    {
        chainStarted = false;
        initilizeStatus = InitilizeStatus.Failed;
        ShowDebugLog($"Exception on FirebaseInitilizedSuccess(), Error : {why}", LogType.Error);
    }

    private void FetchRemoteConfigValues()
    {
        if (!_isInitialized || fetchStarted)
        {
            return;
        }

        fetchStarted = true;
        try
        {
            MainThread.After(Stage, client.FetchAsync(TimeSpan.Zero), stepTimeout, FetchComplete);
        }
        catch (Exception e)
        {
            ShowDebugLog($"Exception on FetchRemoteConfigValues(), Error : {e.Message}", LogType.Error);
        }
    }

    private void FetchComplete(Task fetch)
    {
        if (!fetch.IsCompletedSuccessfully)
        {
            ShowDebugLog($"Fetch failed: {MainThread.ErrorOf(fetch)}", LogType.Error);
            return;
        }

        try
        {
            MainThread.After(Stage, client.ActivateAsync(), stepTimeout, activation =>
            {
                if (!activation.IsCompletedSuccessfully)
                {
                    ShowDebugLog("Failed to activate fetched Remote Config values.", LogType.Error);
                    return;
                }

                ActionsPerformWithDelay(
                    () =>
                    {
                        Announce(onFirebaseInitilizedEvent);
                        ActionsPerformWithDelay(
                            () =>
                            {
                                Announce(FetchCompleteEvent);
                                _isRemoteValueFetched = true;
                                ShowDebugLog("Remote Config Fetched Successfully...");
                            },
                            0.3f);
                    },
                    0.1f);
            });
        }
        catch (Exception e)
        {
            ShowDebugLog($"Exception on FetchComplete(), Error : {e.Message}", LogType.Error);
        }
    }

    private void Announce(Delegate? listeners)
    {
        // One failing listener must not keep the others, or the fetched flag, from their turn.
        foreach (var listener in listeners?.GetInvocationList() ?? [])
        {
            Stage.Safely(() => listener.DynamicInvoke(), "a remote-settings listener");
        }
    }

    private IEnumerator Delayed(Action action, float delay)
    {
        yield return Wait.Realtime(delay);
        try
        {
            action();
        }
        catch (Exception e)
        {
            ShowDebugLog($"Exception on a delayed action, Error : {e.Message}", LogType.Error);
        }
    }

    private void ShowDebugLog(string msg, LogType logType = LogType.msg)
    {
        if (!isDebugLog)
        {
            return;
        }

        string line = "<color=olive>RemoteConfig Log :</color> " + msg;
        if (logType == LogType.Error)
        {
            Stage.Log.Error(line);
        }
        else
        {
            Stage.Log.Info(line);
        }
    }

    /// <summary>One local default: the key text and the default as text.</summary>
    /// <param name="Key">The setting's key text.</param>
    /// <param name="Value">The default as text, such as True, 3, 0.5 or a JSON list.</param>
    public sealed record DataType(string? Key, string? Value);

    private sealed class Shared
    {
        public InitilizeStatus Status;
    }
}
