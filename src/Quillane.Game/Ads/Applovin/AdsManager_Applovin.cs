using System.Collections;
using System.Globalization;
using System.Text;
using Quillane.Clients.Ads;
using Quillane.Clients.Analytics;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads.Admob;
using Quillane.Game.Ads.Shared;

namespace Quillane.Game.Ads.Applovin;

/// <summary>The second network's back end: start-up under its device guards, remote settings and first loads; the
/// banner views and the full-screen formats are its two collaborators.</summary>
public sealed class AdsManager_Applovin : Component
{
    /// <summary>The fixed threshold a guard asked with −1 uses.</summary>
    public const int memoryThreshHold = 400;

    private const string LowTotalRam = "IsLowTotalRAM";
    private static readonly string[] Switches = ["isSmallBannerLoad", "isLargeBannerLoad", "isNativeOverlayLoad", "isInterstitialLoad", "isRewardedLoad", "isAppOpenLoad", "isAppOpenOnAppStateChange", "isAppOpenOrNativeOnAppStateChange"];
    private Action? afterInitilizeSDKActionPerform;
    private bool subscribedToSdk;

    /// <summary>Makes the back end over its network's client.</summary>
    public AdsManager_Applovin(IMaxClient client, string memoryReport = MemoryGuard.Report)
    {
        Client = client;
        Memory = new MemoryGuard(memoryReport) { ReadErrorIsLow = true };
        Banners = new ApplovinBanners(this);
        FullScreen = new ApplovinFullScreen(this);
    }

    /// <summary>The registered back end.</summary>
    public static AdsManager_Applovin? Instance => Stage.CurrentOrNull?.Instance<AdsManager_Applovin>();

    /// <summary>The network's client.</summary>
    public IMaxClient Client { get; }

    /// <summary>The free-memory guard.</summary>
    public MemoryGuard Memory { get; }

    /// <summary>The banner and medium rectangle.</summary>
    public ApplovinBanners Banners { get; }

    /// <summary>Interstitials, rewarded and app-open ads.</summary>
    public ApplovinFullScreen FullScreen { get; }

#pragma warning disable SA1307, SA1401 // The authored settings keep the names the scene data uses.
    /// <summary>Ad unit identifiers per format, tried in order.</summary>
    public List<string> BannerID = [], MRecID = [], InterstitialID = [], RewardedID = [], AppOpenID = [];

    /// <summary>Whether each format is served at all.</summary>
    public bool isBanner, isMRec, isInterstitial, isRewarded, isAppOpen;

    /// <summary>Start the network at scene start.</summary>
    public bool isAutoInitilize;

    /// <summary>The order of the first loads; filled with the default order when empty.</summary>
    public List<AdLoadPriority> adLoadPriority = [];

    /// <summary>Reload switches.</summary>
    public bool isAutoReload, isInterstitialReloadAfterShow, isRewardedReloadAfterShow, isAppOpenReloadAfterShow;

    /// <summary>Debug log, banner panels, analytics, the memory guard and its remote thresholds.</summary>
    public bool isDebugLog, isBannerBG, isAdsAnalytics = true, isMemoryThreshold, isMemoryThresholdRemoteConfig = true;

    /// <summary>Free-memory thresholds in MB.</summary>
    public int NoInitilizationBelow = 200, NoBannerBelow = 250, NoInterstitialBelow = 300, NoRewardedBelow = 350, NoAppOpenBelow = 300;

    /// <summary>Devices with this much total RAM or less never use this network.</summary>
    public MemoryThreshold NoApplovinBelowTotalRAM = MemoryThreshold._1536MB;

    /// <summary>Run the unresponsive-app watchdog.</summary>
    public bool isANRSupervisor = true;

    /// <summary>The remote app-state switches.</summary>
    public bool isAppOpen_OnAppStateChange = true, isAppOpenOrNative_OnAppStateChange = true;
#pragma warning restore SA1307, SA1401

    /// <summary>The start-up status.</summary>
    public InitilizeStatus initilizeSDKStatus { get; private set; }

    /// <summary>Cleared whenever an ad of this network is displayed or clicked.</summary>
    public bool IsAppOpenCanShow { get; set; } = true;

    /// <summary>One record per requested ad unit, shared by every format.</summary>
    public Dictionary<string, AdvertisementGeneric> AdvertisementData { get; } = [];

    /// <summary>Remote keys of the memory thresholds and unit lists.</summary>
    internal static readonly (string Init, string Banner, string Interstitial, string Rewarded) MemoryKeys =
        ("InitilizationMemoryThreshold", "BannerMemoryThreshold", "InterstitialMemoryThreshold", "RewardedMemoryThreshold");

    /// <summary>The process watchdog, once created.</summary>
    public Watchdog? ProcessWatchdog { get; private set; }

    /// <summary>The supervisor, once created.</summary>
    public Watchdog? Supervisor { get; private set; }

    private static IAdSettings Settings => AdServices.Current.Settings;

    /// <summary>The network's lines of the debug log, kept for the developer panel.</summary>
    public List<string> LogLines { get; } = [];

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (Stage.Registered<AdsManager_Applovin>() is null)
        {
            Stage.Register(this);
            Stage.DontDestroyOnLoad(Node);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Guard(AddRemoteDefaults);
        Settings.FetchCompleted += OnFetchComplete;
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Settings.FetchCompleted -= OnFetchComplete;

    /// <inheritdoc/>
    protected override void Start() => StartRoutine(SceneStart());

    /// <inheritdoc/>
    protected override void OnApplicationFocus(bool hasFocus) => Guard(() => Banners.OnFocus(hasFocus));

    /// <summary>Starts the network with no follow-up.</summary>
    public void InitilizeSDK() => InitilizeSDK(null);

    /// <summary>Starts the network; <paramref name="after"/> runs once it reports success.</summary>
    public void InitilizeSDK(Action? after)
    {
        if (!IsInternetConnection() || IsLowTotalRam() || IsLowMemory(NoInitilizationBelow) || initilizeSDKStatus != InitilizeStatus.None)
        {
            return;
        }

        initilizeSDKStatus = InitilizeStatus.Initilizing;
        ShowDebugLog("MAX SDK Initializing...");
        if (after is not null)
        {
            afterInitilizeSDKActionPerform = after;
        }

        if (!subscribedToSdk)
        {
            subscribedToSdk = true;
            Client.SdkInitialized += OnSdkInitialized;
        }

        Guard(Client.InitializeSdk);
        SendAnalytics(EventName.Ad_Initilization_Applovin, ParameterKey.myParameter, ParameterValue.AdRequestSend);
    }

    /// <summary>True when the device reports any network.</summary>
    public bool IsInternetConnection()
    {
        try
        {
            return Stage.Platform.IsNetworkReachable;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>True when free memory is at or below the threshold in MB (−1: <see cref="memoryThreshHold"/>).</summary>
    public bool IsLowMemory(int threshold)
    {
        Memory.Enabled = isMemoryThreshold;
        return Memory.IsLow(threshold, memoryThreshHold);
    }

    /// <summary>True on a device with too little total memory for this network; the first answer is kept.</summary>
    public bool IsLowTotalRam()
    {
        var prefs = Stage.Preferences;
        if (prefs.HasKey(LowTotalRam))
        {
            return prefs.GetInt(LowTotalRam) == 1;
        }

        long total = Stage.Platform.TotalMemoryMegabytes;
        bool low = NoApplovinBelowTotalRAM switch
        {
            MemoryThreshold._512MB => total <= 512,
            MemoryThreshold._1024MB => total <= 1024,
            MemoryThreshold._1536MB => total <= 1536,
            MemoryThreshold._2048MB => total <= 2048,
            MemoryThreshold._3072MB => total <= 3072,
            MemoryThreshold._4096MB => total <= 4096,
            _ => false,
        };
        prefs.SetInt(LowTotalRam, low ? 1 : 0);
        return low;
    }

    /// <summary>Writes a debug line while the debug log is on.</summary>
    public void ShowDebugLog(string msg)
    {
        if (isDebugLog)
        {
            string line = "<color=green>Applovin Log :</color> " + msg;
            LogLines.Add(msg);
            Stage.Log.Info(line);
        }
    }

    /// <summary>Runs an action after real seconds; its exception is swallowed.</summary>
    public void ActionsPerformWithDelay(Action action, float delay) => Delays.After(this, action, delay);

    /// <summary>Sends a stage event to analytics and attribution.</summary>
    public void SendAnalytics(EventName eventName, ParameterKey key, ParameterValue value)
    {
        if (!isAdsAnalytics)
        {
            return;
        }

        Guard(() =>
        {
            var reports = AdServices.Current.Reports;
            reports.Analytics(eventName.ToString(), key.ToString(), value.ToString());
            reports.Attribution(eventName.ToString(), key.ToString(), value.ToString());
        });
    }

    /// <summary>Sends a number to analytics only.</summary>
    public void SendAnalytics(EventName eventName, ParameterKey key, double value)
    {
        if (isAdsAnalytics)
        {
            Guard(() => AdServices.Current.Reports.Analytics(eventName.ToString(), key.ToString(), value.ToString(CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>Reports a paid impression: the format's value event, attribution revenue and, unless the first network
    /// served it, the impression event.</summary>
    public void OnRevenuePaid(EventName eventName, string adUnitId, MaxAdInfo info)
    {
        SendAnalytics(eventName, ParameterKey.ECPM, info.Revenue);
        Guard(() => AdServices.Current.Reports.AdRevenue(AdNetwork.Applovin, "USD", info.Revenue));
        OnAdRevenuePaidEvent(adUnitId, info);
    }

    /// <summary>The impression event of a paid ad, logged straight to analytics when it is ready.</summary>
    public void OnAdRevenuePaidEvent(string adUnitId, MaxAdInfo info) => Guard(() =>
    {
        string source = info.NetworkName.ToLowerInvariant();
        var reports = AdServices.Current.Reports;
        if (source.Contains("admob", StringComparison.Ordinal) || source.Contains("google", StringComparison.Ordinal) || !reports.AnalyticsReady)
        {
            return;
        }

        reports.AnalyticsTyped("ad_impression",
        [
            new AnalyticsParameter("ad_platform", "AppLovin"),
            new AnalyticsParameter("ad_source", info.NetworkName),
            new AnalyticsParameter("ad_unit_name", adUnitId),
            new AnalyticsParameter("ad_format", info.AdFormat),
            new AnalyticsParameter("value", info.Revenue),
            new AnalyticsParameter("currency", "USD"),
        ]);
    });

    /// <summary>Clears the resume flag here and on the first network, after a click or a display.</summary>
    public void ClearAppOpenFlags()
    {
        IsAppOpenCanShow = false;
        if (AdsManager_AdmobMediation.Instance is { } admob)
        {
            admob.IsAppOpenCanShow = false;
        }
    }

    /// <summary>Opens the network's mediation debugger; coming back from it is no return to the app that earns an ad.</summary>
    public void ShowMediationDebugger() => Guard(() =>
    {
        ClearAppOpenFlags();
        Client.ShowMediationDebugger();
    });

    /// <summary>The resume policy of this network (nothing calls it).</summary>
    public void OnAppStateChanged()
    {
        if (!isAutoReload || !isAppOpenReloadAfterShow)
        {
            return;
        }

        if (IsAppOpenCanShow && isAppOpen_OnAppStateChange)
        {
            if (isAppOpenOrNative_OnAppStateChange)
            {
                if (FullScreen.IsAppOpenAdLoaded(false))
                {
                    FullScreen.ShowAppOpenAd(null);
                    return;
                }
            }
            else
            {
                AdsManager_AdmobMediation.Instance?.ShowNativeFullScreen(null, 1, string.Empty);
            }
        }

        IsAppOpenCanShow = true;
    }

    /// <summary>Replaces a unit list from a remote key's list (nothing calls it).</summary>
    public void AddNewAdID(string adType, List<string> data)
    {
        var list = ListOfKey(adType) ?? throw new IndexOutOfRangeException($"No unit list is kept under \"{adType}\".");
        var line = new StringBuilder("RemoteConfig ").Append(adType).Append(" ID's Data\n\n");
        if (data.Count == 0)
        {
            line.Append("No Remote Config Data Receive: ").Append(adType).Append("\n\n");
        }
        else
        {
            list.Clear();
            list.AddRange(data);
            line.Append(adType).Append(" Add ID's:\n");
            foreach (string id in data)
            {
                line.Append(id).Append('\n');
            }
        }

        ShowDebugLog(line.ToString());
    }

    /// <summary>Replaces a unit list by name (nothing calls it); "Applovin" lets the network start again.</summary>
    public void SetNewAdIDsFromRemoteConfig(string adType, List<string> newAdID)
    {
        switch (adType)
        {
            case "Interstitial":
                InterstitialID = [.. newAdID];
                break;
            case "Rewarded":
                RewardedID = [.. newAdID];
                break;
            case "Applovin":
                initilizeSDKStatus = InitilizeStatus.None;
                break;
        }

        ShowDebugLog("Modified :" + adType + " : " + string.Join(", ", newAdID));
    }

    /// <summary>Runs the first loads in priority order, 2 s apart, for the entries whose switch is set.</summary>
    /// <returns>The entries scheduled, with their delays.</returns>
    public List<(AdLoadPriority Entry, float Delay)> LoadPriority()
    {
        if (adLoadPriority.Count == 0)
        {
            adLoadPriority.AddRange([AdLoadPriority.AppOpen, AdLoadPriority.SmallBanner, AdLoadPriority.Interstitial, AdLoadPriority.LargeBanner, AdLoadPriority.Rewarded]);
        }

        return LoadSchedule.Run(adLoadPriority, e => AdServices.SwitchSet(Settings, SwitchOf(e)), e => Guard(() => RunEntry(e)), ActionsPerformWithDelay);
    }

    /// <summary>Runs an action, logging rather than throwing what it throws; every entry point goes through here.</summary>
    internal void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Stage.Log.Warning($"AppLovin back end: {e.Message}");
        }
    }

    private static string SwitchOf(AdLoadPriority entry) => entry switch
    {
        AdLoadPriority.AppOpen => "isAppOpenLoad",
        AdLoadPriority.SmallBanner => "isSmallBannerLoad",
        AdLoadPriority.LargeBanner => "isLargeBannerLoad",
        AdLoadPriority.Interstitial => "isInterstitialLoad",
        _ => "isRewardedLoad",
    };

    private void RunEntry(AdLoadPriority entry)
    {
        switch (entry)
        {
            case AdLoadPriority.AppOpen:
                FullScreen.LoadAppOpenAd();
                break;
            case AdLoadPriority.SmallBanner:
                Banners.Initialize(BannerType.SmallBannerType, Banners.Small.LastPosition, null);
                break;
            case AdLoadPriority.LargeBanner:
                Banners.Initialize(BannerType.LargeBannerType, Banners.MRec.LastPosition, null);
                break;
            case AdLoadPriority.Interstitial:
                FullScreen.LoadInterstitial();
                break;
            case AdLoadPriority.Rewarded:
                FullScreen.LoadRewardedAd();
                break;
        }
    }

    private IEnumerator SceneStart()
    {
        yield return Wait.Realtime(0.2f);
        if (isAutoInitilize)
        {
            Guard(InitilizeSDK);
        }
    }

    private void OnSdkInitialized(bool success)
    {
        if (!success)
        {
            SendAnalytics(EventName.Ad_Initilization_Applovin, ParameterKey.myParameter, ParameterValue.AdRequestFail);
            return;
        }

        ShowDebugLog("MAX SDK Initialized");
        initilizeSDKStatus = InitilizeStatus.Initilized;
        Client.SetExtraParameter("pisw", "true");
        var after = afterInitilizeSDKActionPerform;
        afterInitilizeSDKActionPerform = null;
        Guard(() => after?.Invoke());
        LoadPriority();
        SendAnalytics(EventName.Ad_Initilization_Applovin, ParameterKey.myParameter, ParameterValue.AdRequestSuccess);
    }

    private List<string>? ListOfKey(string key) => key switch
    {
        "interstitialAdIDRemoteValue" => InterstitialID,
        "rewardedAdIDRemoteValue" => RewardedID,
        "appOpenAdIDRemoteValue" => AppOpenID,
        "smallBannerAdIDRemoteValue" => BannerID,
        "largeBannerAdIDRemoteValue" => MRecID,
        _ => null,
    };

    private void AddRemoteDefaults()
    {
        var s = Settings;
        void Default(string key, string value)
        {
            if (!s.Has(key))
            {
                s.AddDefault(key, value);
            }
        }

        foreach (var (key, on) in new[] { ("smallBannerAdIDRemoteValue", isBanner), ("largeBannerAdIDRemoteValue", isMRec), ("interstitialAdIDRemoteValue", isInterstitial), ("rewardedAdIDRemoteValue", isRewarded), ("appOpenAdIDRemoteValue", isAppOpen) })
        {
            if (on)
            {
                Default(key, string.Empty);
            }
        }

        if (isMemoryThreshold)
        {
            Default(MemoryKeys.Init, NoInitilizationBelow.ToString(CultureInfo.InvariantCulture));
            Default(MemoryKeys.Banner, NoBannerBelow.ToString(CultureInfo.InvariantCulture));
            Default(MemoryKeys.Interstitial, NoInterstitialBelow.ToString(CultureInfo.InvariantCulture));
            Default(MemoryKeys.Rewarded, NoRewardedBelow.ToString(CultureInfo.InvariantCulture));
        }

        if (isANRSupervisor)
        {
            Default("Anr_Supervisor", "True");
        }

        Default("DebugLog", isDebugLog ? "True" : "False");
        foreach (string key in Switches)
        {
            Default(key, "True");
        }
    }

    private void OnFetchComplete() => Guard(() =>
    {
        var s = Settings;
        ShowDebugLog("RemoteConfig Triggered.");
        var report = new StringBuilder("RemoteConfig Ad ID's Update Data\n\n");
        foreach (string key in new[] { "interstitialAdIDRemoteValue", "rewardedAdIDRemoteValue", "appOpenAdIDRemoteValue", "smallBannerAdIDRemoteValue", "largeBannerAdIDRemoteValue" })
        {
            UnitListParser.Apply(key, s.Has(key), s.GetString(key), ListOfKey(key)!, _ => true, _ => true, report);
        }

        ShowDebugLog(report.ToString());
        if (isMemoryThreshold && isMemoryThresholdRemoteConfig)
        {
            if (RemoteValues.TryThreshold(s, MemoryKeys.Init, out int init))
            {
                NoInitilizationBelow = init;
            }

            if (RemoteValues.TryThreshold(s, MemoryKeys.Banner, out int banner))
            {
                NoBannerBelow = banner;
            }

            if (RemoteValues.TryThreshold(s, MemoryKeys.Interstitial, out int interstitial))
            {
                NoInterstitialBelow = NoAppOpenBelow = interstitial;
            }

            if (RemoteValues.TryThreshold(s, MemoryKeys.Rewarded, out int rewarded))
            {
                NoRewardedBelow = rewarded;
            }
        }

        if (RemoteValues.Switch(s, "Anr_Supervisor", ref isANRSupervisor))
        {
            if (isANRSupervisor)
            {
                // The handler thread is made and started once; the supervisor is made once and told to start at
                // every fetch.
                if (ProcessWatchdog is null)
                {
                    ProcessWatchdog = new Watchdog("AppLovin process watchdog", 5, Stage.Log);
                    ProcessWatchdog.Start();
                    ShowDebugLog("ANR Handler Thread Started");
                }

                if (Supervisor is null)
                {
                    Supervisor = new Watchdog("AppLovin supervisor", 2, Stage.Log);
                    ShowDebugLog("ANRSupervisor create");
                }

                Supervisor.Start();
                Supervisor.Observe(true);
                if (Node.Get<Heartbeat>() is null)
                {
                    Node.AddComponent(new Heartbeat(ProcessWatchdog, Supervisor));
                }

                ShowDebugLog("ANRSupervisor start");
            }
        }

        if (!isDebugLog)
        {
            RemoteValues.Switch(s, "DebugLog", ref isDebugLog);
        }

        RemoteValues.Switch(s, "isAppOpenOnAppStateChange", ref isAppOpen_OnAppStateChange);
        RemoteValues.Switch(s, "isAppOpenOrNativeOnAppStateChange", ref isAppOpenOrNative_OnAppStateChange);

        if (initilizeSDKStatus != InitilizeStatus.None)
        {
            LoadPriority();
        }
        else
        {
            InitilizeSDK();
        }
    });
}
