using System.Collections;
using System.Globalization;
using Quillane.Clients;
using Quillane.Clients.Analytics;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Services;

/// <summary>The one way the game reports usage: events are held in memory until the service is ready, then sent.</summary>
public sealed class FirebaseAnalyticsManager(IAnalyticsClient client) : Component
{
    /// <summary>Start the service by itself at start-up.</summary>
    public bool isAutoInitilized = true;

    /// <summary>Wait <see cref="startingDelay"/> before that start.</summary>
    public bool isStartingInitilizeDelay = true;

    /// <summary>Seconds of real time before the start.</summary>
    public float startingDelay = 0.1f;

    /// <summary>Enables this component's log lines.</summary>
    public bool isDebugLog;

    /// <summary>How long the dependency check may take before it counts as failed.</summary>
    public TimeSpan stepTimeout = TimeSpan.FromSeconds(20);

    /// <summary>Queued plain events.</summary>
    public List<string>? pendingEventList;

    /// <summary>Queued events with one text parameter.</summary>
    public List<EventWithParameter>? pendingEventWithParameterList;

    /// <summary>Queued events with a parameter dictionary.</summary>
    public List<EventWithDictionary>? pendingEventWithDictionary;

    private readonly IAnalyticsClient client = client;

    /// <summary>Start-up states of the service.</summary>
    public enum InitilizeStatus
    {
        None = 0,
        Initilizing = 1,
        Initilized = 2,
        Failed = 3,
    }

    /// <summary>Raised 0.3 s of game time after the service became ready.</summary>
    public event Action? onFirebaseInitilizedEvent;

    /// <summary>The start-up state of the service.</summary>
    public static InitilizeStatus initilizeStatus
    {
        get => Statics.Status;
        set => Statics.Status = value;
    }

    /// <summary>The registered instance, else one found in the loaded scenes (kept alive from then on), else null.</summary>
    public static FirebaseAnalyticsManager? Instance => Persistent.Find<FirebaseAnalyticsManager>();

    /// <summary>The service is ready.</summary>
    public bool IsFirebaseInitialized { get; private set; }

    private static Shared Statics => Stage.Current.Shared<Shared>();

    /// <summary>Events wait while remote settings run a dependency check of their own.</summary>
    private bool IsReady => IsFirebaseInitialized
        && RemoteConfigManager_Firebase.initilizeStatus != RemoteConfigManager_Firebase.InitilizeStatus.Initilizing;

    /// <summary>Sends an event without parameters; queued until the service is ready.</summary>
    public void SendAnalytics(string eventName) => Send(
        () => ShowDebugLog("EventName: " + eventName),
        () => client.LogEvent(eventName),
        () => (pendingEventList ??= []).Add(eventName));

    /// <summary>Sends an event with one text parameter; queued until the service is ready.</summary>
    public void SendAnalytics(string eventName, string parameterKey, string parameterValue) => Send(
        () => ShowDebugLog($"EventName: {eventName}\nParameterKey: {parameterKey}, ParameterValue: {parameterValue}"),
        () => client.LogEvent(eventName, parameterKey, parameterValue),
        () => (pendingEventWithParameterList ??= []).Add(new EventWithParameter(eventName, parameterKey, parameterValue)));

    /// <summary>Sends an event with parameters of any kind, each as its text; queued until the service is ready.</summary>
    public void SendAnalytics(string eventName, Dictionary<string, object> dataCollection) => Send(
        () => ShowDebugLog("EventName: " + eventName + string.Concat(dataCollection.Select(kv => $"\nParameterKey: {kv.Key}, ParameterValue: {TextOf(kv.Value)}"))),
        () => client.LogEvent(eventName, AsText(dataCollection)),
        () => (pendingEventWithDictionary ??= []).Add(new EventWithDictionary(eventName, new Dictionary<string, object>(dataCollection))));

    /// <summary>Sends an event with the service's typed parameters unchanged; dropped while the service is not ready.</summary>
    public void SendAnalytics(string eventName, AnalyticsParameter[] dataCollection) => Send(
        () => ShowDebugLog($"EventName: {eventName}\nNo Parameter can be show due to Firebase.Param"),
        () => client.LogEvent(eventName, dataCollection),
        static () => { });

    /// <summary>Starts the service, unless it is started, starting, unreachable, or remote settings run their check.</summary>
    public void InitilizeFirebaseAnalytics()
    {
        try
        {
            if (RemoteConfigManager_Firebase.initilizeStatus == RemoteConfigManager_Firebase.InitilizeStatus.Initilizing
                || initilizeStatus is InitilizeStatus.Initilizing or InitilizeStatus.Initilized
                || !Stage.Platform.IsNetworkReachable)
            {
                return;
            }

            ShowDebugLog("Initilizing...");
            initilizeStatus = InitilizeStatus.Initilizing;
            MainThread.After(Stage, client.CheckDependenciesAsync(), stepTimeout, OnDependencies);
        }
        catch (Exception)
        {
            // A check that could not begin leaves the door open for the next send to try again.
            initilizeStatus = InitilizeStatus.Failed;
        }
    }

    /// <summary>Applies the collection options and sends what is queued; once, after a successful dependency check.</summary>
    public void FirebaseInitilizedSuccess()
    {
        try
        {
            if (IsFirebaseInitialized)
            {
                return;
            }

            client.SetAnalyticsCollectionEnabled(true);
            client.SetUserProperty(IAnalyticsClient.UserPropertySignUpMethod, "Google");
            client.SetSessionTimeoutDuration(TimeSpan.FromMinutes(45));
            IsFirebaseInitialized = true;
            ShowDebugLog("Initilized Successfull");
            initilizeStatus = InitilizeStatus.Initilized;
            SendPendingListEvent();
            StartRoutine(OnFirebaseInitilizedEventWithDelay());
        }
        catch (Exception)
        {
            // The service's failure never reaches the game.
        }
    }

    /// <inheritdoc/>
    protected override void Awake() => Persistent.Claim(this);

    /// <inheritdoc/>
    protected override void OnEnable() => onFirebaseInitilizedEvent += AfterInitilizationFunctionCalls;

    /// <inheritdoc/>
    protected override void OnDisable() => onFirebaseInitilizedEvent -= AfterInitilizationFunctionCalls;

    /// <inheritdoc/>
    protected override void Start() => StartRoutine(StartUp());

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static AnalyticsParameter[] AsText(Dictionary<string, object> data) =>
        [.. data.Select(kv => new AnalyticsParameter(kv.Key, TextOf(kv.Value)))];

    private void AfterInitilizationFunctionCalls()
    {
    }

    private IEnumerator StartUp()
    {
        if (!isAutoInitilized)
        {
            yield break;
        }

        if (isStartingInitilizeDelay)
        {
            yield return Wait.Realtime(startingDelay);
        }

        InitilizeFirebaseAnalytics();
    }

    private IEnumerator OnFirebaseInitilizedEventWithDelay()
    {
        yield return Wait.Seconds(0.3f);
        onFirebaseInitilizedEvent?.Invoke();
    }

    private void OnDependencies(Task<DependencyStatus> check)
    {
        try
        {
            if (check.IsCompletedSuccessfully && check.Result == DependencyStatus.Available)
            {
                FirebaseInitilizedSuccess();
                if (RemoteConfigManager_Firebase.initilizeStatus != RemoteConfigManager_Firebase.InitilizeStatus.Initilized
                    && RemoteConfigManager_Firebase.Instance is { } remote)
                {
                    remote.FirebaseInitilizedSuccess();
                }
            }
            else
            {
                ShowDebugLog("Failed to Initilized");
                initilizeStatus = InitilizeStatus.Failed;
                IsFirebaseInitialized = false;
            }
        }
        catch (Exception)
        {
            // The service's failure never reaches the game.
        }
    }

    private void Send(Action log, Action send, Action queue)
    {
        try
        {
            if (IsReady)
            {
                log();
                send();
                SendPendingListEvent();
                return;
            }

            queue();
            InitilizeFirebaseAnalytics();
        }
        catch (Exception)
        {
            // A failing service never reaches the sender.
        }
    }

    private void SendPendingListEvent()
    {
        if (pendingEventList is { Count: > 0 } plain)
        {
            pendingEventList = null;
            foreach (var name in plain)
            {
                client.LogEvent(name);
            }
        }

        if (pendingEventWithParameterList is { Count: > 0 } withParameter)
        {
            pendingEventWithParameterList = null;
            foreach (var e in withParameter)
            {
                client.LogEvent(e.eventName, e.parameterKey, e.parameterValue);
            }
        }

        if (pendingEventWithDictionary is { Count: > 0 } withDictionary)
        {
            pendingEventWithDictionary = null;
            foreach (var e in withDictionary)
            {
                client.LogEvent(e.eventName, AsText(e.dictionary));
            }
        }
    }

    private void ShowDebugLog(string msg)
    {
        if (isDebugLog)
        {
            Stage.Log.Info("<color=green>FirebaseAnalytics Log:</color> " + msg);
        }
    }

    /// <summary>A queued event with one text parameter.</summary>
    public sealed record EventWithParameter(string eventName, string parameterKey, string parameterValue);

    /// <summary>A queued event with a parameter dictionary.</summary>
    public sealed record EventWithDictionary(string eventName, Dictionary<string, object> dictionary);

    private sealed class Shared
    {
        public InitilizeStatus Status;
    }
}
