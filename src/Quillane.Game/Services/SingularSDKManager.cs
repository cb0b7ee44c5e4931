using System.Globalization;
using Quillane.Clients.Attribution;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Services;

/// <summary>Reports to the attribution service: starts its client with the account key pair, and sends events,
/// custom revenue and ad revenue. Nothing is queued: what is sent before the client is up is dropped.</summary>
public sealed class SingularSDKManager(IAttributionClient client, AttributionKeys keys) : Component
{
    /// <summary>The account key; a setting of the machine, never logged.</summary>
    public string SDK_Key = keys.Key;

    /// <summary>The account secret; a setting of the machine, never logged.</summary>
    public string SDK_Secret = keys.Secret;

    /// <summary>Enables this component's log lines.</summary>
    public bool isDebugLog;

    private readonly IAttributionClient client = client;
    private bool isInitialized;

    /// <summary>The ad network of a revenue report; the name is sent as the ad platform.</summary>
    public enum NetworkType
    {
        Admob = 0,
        Applovin = 1,
        IronSource = 2,
        Liftoff = 3,
        OtherNetwork = 4,
        Others = 5,
    }

    /// <summary>The kind of a log line.</summary>
    public enum LogType
    {
        Log = 0,
        LogError = 1,
    }

    /// <summary>The registered instance, else one found in the loaded scenes; kept alive across scene loads.</summary>
    public static SingularSDKManager? Instance
    {
        get
        {
            var found = Persistent.Find<SingularSDKManager>();
            if (found is not null)
            {
                found.Stage.DontDestroyOnLoad(found.Node);
            }

            return found;
        }

        set
        {
            if (value is not null)
            {
                value.Stage.Register(value);
            }
        }
    }

    /// <summary>True once the client has reported itself started; stays true.</summary>
    public bool IsInitialized()
    {
        if (!isInitialized)
        {
            isInitialized = client.IsInitialized;
        }

        return isInitialized;
    }

    /// <summary>Sends an event by name.</summary>
    public void SendEvent(string name) => Guarded(() =>
    {
        client.Event(name);
        ShowDebugLog("Event Send, Name : " + name, LogType.Log);
    });

    /// <summary>Sends an event with alternating parameter names and values.</summary>
    public void SendEvent(string name, object[] args) => Guarded(() =>
    {
        client.Event(name, args);
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            ShowDebugLog($"Event Send, Name :{name}, Key: {{{Text(args[i])}}}, Value: {{{Text(args[i + 1])}}}", LogType.Log);
        }
    });

    /// <summary>Sends an event with named parameters.</summary>
    public void SendEvent(string name, Dictionary<string, object> args) => Guarded(() =>
    {
        client.Event(name, args);
        foreach (var (key, value) in args)
        {
            ShowDebugLog($"Event Send, Name :{name}, Key: {{{key}}}, Value: {{{Text(value)}}}", LogType.Log);
        }
    });

    /// <summary>Sends a revenue of the game's own naming.</summary>
    public void SendEvent_CustomRevenue(string eventName, string currency, double amount) => Guarded(() =>
    {
        client.CustomRevenue(eventName, currency, amount);
        ShowDebugLog($"Event Send, Name :{eventName}, Currency :{{{currency}}}, Amount :{{{Text(amount)}}}", LogType.Log);
    });

    /// <summary>Sends the revenue of one ad; AdMob reports in millionths, which are turned into whole units here.</summary>
    public void SendEvent_AdRevenue(NetworkType networkType, string currency, double amount) => Guarded(() =>
    {
        double revenue = AdRevenueOf(networkType, amount);
        client.AdRevenue(networkType.ToString(), currency, revenue);
        ShowDebugLog($"Event Send, Name :{networkType}, Currency :{{{currency}}}, Amount :{{{Text(revenue)}}}", LogType.Log);
    });

    /// <summary>The revenue as reported: AdMob's micro-units divided by a million, other networks' amounts unchanged.</summary>
    public static double AdRevenueOf(NetworkType networkType, double amount) =>
        networkType == NetworkType.Admob ? amount / 1_000_000 : amount;

    /// <summary>Takes a resolved deep link's parameters; the game has no use for them.</summary>
    public void OnSingularLinkResolved(IReadOnlyDictionary<string, string> linkParams)
    {
    }

    /// <summary>Writes a log line when logging is on.</summary>
    public void ShowDebugLog(string message, LogType logType)
    {
        if (!isDebugLog)
        {
            return;
        }

        if (logType == LogType.LogError)
        {
            Stage.Log.Error("Singular LogError : " + message);
        }
        else
        {
            Stage.Log.Info("Singular Log : " + message);
        }
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        try
        {
            Persistent.Claim(this);
            Stage.Log.Info(new AttributionKeys(SDK_Key, SDK_Secret).ToString());
            if (client.IsStarting || client.IsInitialized)
            {
                // The client is already under way; it keeps its own keys.
                client.SetLinkHandler(OnSingularLinkResolved);
                return;
            }

            if (SDK_Key.Length == 0 || SDK_Secret.Length == 0)
            {
                ShowDebugLog("Singular SDK Key or SDK Secret Missing...", LogType.LogError);
                return;
            }

            if (client.InitializesOnStart)
            {
                ShowDebugLog("The attribution client starts itself; switch that option off so that it is started with the key pair.", LogType.LogError);
                return;
            }

            ShowDebugLog("Initilization Request Send", LogType.Log);
            client.Initialize(new AttributionKeys(SDK_Key, SDK_Secret));
            client.SetLinkHandler(OnSingularLinkResolved);
        }
        catch (Exception)
        {
            // A failing client never reaches the game.
        }
    }

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private void Guarded(Action send)
    {
        if (!IsInitialized())
        {
            return;
        }

        try
        {
            send();
        }
        catch (Exception e)
        {
            ShowDebugLog("Exception : " + e.Message, LogType.LogError);
        }
    }
}
