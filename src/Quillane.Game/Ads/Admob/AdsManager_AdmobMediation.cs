using System.Collections;
using Quillane.Clients.Ads;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads.Applovin;
using Quillane.Game.Ads.Shared;

namespace Quillane.Game.Ads.Admob;

/// <summary>The start-up status of the first network.</summary>
public enum InitilizeStatus
{
#pragma warning disable CS1591 // Statuses, by name.
    None = 0, Initilizing = 1, Initilized = 2, Failed = 3,
#pragma warning restore CS1591
}

/// <summary>The first network's back end: start-up with consent, guards, remote settings, the first loads and the
/// resume policy; its formats are handed to its collaborators.</summary>
public sealed class AdsManager_AdmobMediation : Component
{
    /// <summary>The threshold a guard asked with −1 uses.</summary>
    public const int memoryThreshHold = 500;

    private Watchdog? processWatchdog;
    private Watchdog? supervisor;

    /// <summary>Makes the back end over its network's client.</summary>
    public AdsManager_AdmobMediation(IAdMobClient client, string memoryReport = MemoryGuard.Report)
    {
        Client = client;
        Memory = new MemoryGuard(memoryReport);
        Units = new AdmobUnits();
        Cover = new LoadingCover(this);
        FullScreen = new AdmobFullScreen(this);
        Natives = new AdmobNatives(this);
        Banners = new AdmobBanners(this);
        Reporting = new AdmobReporting(() => isAdsAnalytics, Stage.Current.Preferences);
    }

    /// <summary>The registered back end.</summary>
    public static AdsManager_AdmobMediation? Instance => Stage.CurrentOrNull?.Instance<AdsManager_AdmobMediation>();

    /// <summary>The network's client.</summary>
    public IAdMobClient Client { get; }

    /// <summary>The free-memory guard.</summary>
    public MemoryGuard Memory { get; }

    /// <summary>The ad unit lists.</summary>
    public AdmobUnits Units { get; }

    /// <summary>The loading cover and pause handling.</summary>
    public LoadingCover Cover { get; }

    /// <summary>Interstitials, rewarded and app-open ads.</summary>
    public AdmobFullScreen FullScreen { get; }

    /// <summary>Native overlays and the full-screen native.</summary>
    public AdmobNatives Natives { get; }

    /// <summary>Banners.</summary>
    public AdmobBanners Banners { get; }

    /// <summary>Analytics and revenue.</summary>
    public AdmobReporting Reporting { get; }

#pragma warning disable SA1307, SA1401 // The authored settings keep the names the scene data uses.
    /// <summary>Authored switches.</summary>
    public bool isTestMode, isAutoInitilize = true, isAutoReload, isInterstitialReloadAfterShow, isRewardedReloadAfterShow, isAppOpenReloadAfterShow,
        isDebugLog, isBannerBGEnable, isAdsAnalytics = true, isMemoryThreshold, isLowMemoryAnalytics = true, isANRSupervisor = true;

    /// <summary>Free-memory thresholds in MB.</summary>
    public int NoInitilizationBelow = 100, NoSmallBannerBelow = 150, NoNativeBelow = 150, NoAnyInterstitialBelow = 200, NoInterstitialStaticAbove = 300,
        NoAnyRewardedBelow = 250, NoRewardedInterstitialAbove = 350, NoAppOpenBelow = 200;

    /// <summary>Consent test devices.</summary>
    public List<string> GDPR_Testing_Device_Hash_ID = [];

    /// <summary>The remote app-state switches.</summary>
    public bool isAppOpen_OnAppStateChange = true, isAppOpenOrNative_OnAppStateChange = true;
#pragma warning restore SA1307, SA1401

    /// <summary>The start-up status.</summary>
    public InitilizeStatus initilizeStatus { get; private set; }

    /// <summary>Whether the next return to the app may show an ad.</summary>
    public bool IsAppOpenCanShow { get; set; } = true;

    /// <summary>The debug log lines kept for the developer panel.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>The order of the first loads (filled with the default when empty).</summary>
    public List<AdLoadPriority> adLoadPriority { get; } = [];

    private static IAdSettings Settings => AdServices.Current.Settings;

    /// <summary>The gate of every load and show: true once started; otherwise it may start the network and replay
    /// <paramref name="actionAfterInitilize"/> afterwards.</summary>
    public bool CheckInitialization(bool isCallingFromStartFunc, Action? actionAfterInitilize)
    {
        if (initilizeStatus == InitilizeStatus.Initilized)
        {
            return true;
        }

        if (initilizeStatus != InitilizeStatus.Initilizing && IsInternetConnection() && !IsLowMemory(NoInitilizationBelow))
        {
            InitializeAds(actionAfterInitilize);
        }

        return false;
    }

    /// <summary>True when free memory is at or below the threshold in MB.</summary>
    public bool IsLowMemory(int threshold)
    {
        Memory.Enabled = isMemoryThreshold;
        if (!isLowMemoryAnalytics)
        {
            return Memory.IsLow(threshold, memoryThreshHold);
        }

        var (low, band) = Memory.Check(threshold, memoryThreshHold);
        if (isMemoryThreshold)
        {
            Reporting.Send("MemoryInfo", "lowMemory", band);
        }

        return low;
    }

    /// <summary>True when the device reports any network.</summary>
    public bool IsInternetConnection() => Stage.Platform.IsNetworkReachable;

    /// <summary>Writes a debug line while the debug log is on.</summary>
    public void ShowDebugLog(string msg)
    {
        if (isDebugLog)
        {
            LogLines.Add(msg);
            Client.ExecuteInUpdate(() => Stage.Log.Info("<color=red>Admob Log :</color>" + msg));
        }
    }

    /// <summary>Runs an action after real seconds; its exception is dropped.</summary>
    public void ActionsPerformWithDelay(Action action, float delay) => Delays.After(this, action, delay);

    /// <summary>The identifier check of every loader (an identifier of the right form is always accepted).</summary>
    public bool IsValidID(ref string id, string type) => AdmobUnits.IsValidID(ref id, type, Stage.Preferences, Stage.Log.Error);

    /// <summary>Sets every entry of a format's list to one identifier (by the format's short name).</summary>
    public void SetNewAdIDsFromRemoteConfig(string adType, string newAdID) => ShowDebugLog(Units.SetNewAdIDs(adType, newAdID));

    /// <summary>Applies a unit list handed in under a remote key's name, as a fetch would.</summary>
    public void AddNewAdIDs(string adType, List<string> data) => ShowDebugLog(Units.AddNewAdIDs(adType, data));

    /// <summary>The unit list of a full-screen kind.</summary>
    public List<string>? GetAdIDsList(AdvertisementType type) => Enum.IsDefined(type) ? Units[AdmobFullScreen.KindOf(type)] : null;

    /// <summary>The unit list of a banner type.</summary>
    public List<string>? GetAdIDsList(BannerType type) => Enum.IsDefined(type) ? Units[AdmobBanners.KindOf(type)] : null;

    /// <summary>Starts the facade's reward routine: the one path by which a gift is granted.</summary>
    public void GetRewardCustomCode() => AdsManager.Instance?.StartRewardUser();

    /// <summary>Opens the network's ad inspector; coming back from it is no return to the app that earns an ad.</summary>
    public void ShowAdInspector()
    {
        LeavingForOwnPage();
        Client.OpenAdInspector(error =>
        {
            if (error is not null)
            {
                ShowDebugLog("Failed to Show Ad Inspector. error :" + error);
            }
        });
    }

    /// <summary>The network's own page (inspector, consent form) is about to cover the app: its close must not bring
    /// an app-open ad of either network.</summary>
    private void LeavingForOwnPage()
    {
        IsAppOpenCanShow = false;
        if (AdsManager_Applovin.Instance is { } max)
        {
            max.IsAppOpenCanShow = false;
        }
    }

    /// <summary>Starts or stops the supervisor while a full-screen ad is being brought up.</summary>
    public void Observe(bool on)
    {
        if (!isANRSupervisor)
        {
            return;
        }

        if (supervisor is null)
        {
            supervisor = Watched(new Watchdog("AdMob supervisor", 2, Stage.Log));
            ShowDebugLog("ANRSupervisor create");
        }

        supervisor.Start();
        supervisor.Observe(on);
        ShowDebugLog(on ? "ANRSupervisor start" : "ANRSupervisor stop");
    }

    /// <summary>Shows the full-screen native (facade, resume policy, panel).</summary>
    public void ShowNativeFullScreen(Action<bool>? actionAfterAd, float afterAdTimeScale, string specificID) => Natives.ShowNativeFullScreen(actionAfterAd, afterAdTimeScale, specificID);

    /// <summary>The resume policy: an app-open ad of this network, else of the other, or the full-screen native.</summary>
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
                Client.ExecuteInUpdate(() =>
                {
                    if (FullScreen.IsAppOpenAdLoaded(true, string.Empty))
                    {
                        FullScreen.ShowAppOpenAd(null, string.Empty);
                    }
                    else if (AdsManager_Applovin.Instance?.FullScreen.IsAppOpenAdLoaded(true) == true)
                    {
                        AdsManager_Applovin.Instance.FullScreen.ShowAppOpenAd(null);
                    }
                });
            }
            else
            {
                ShowNativeFullScreen(null, 1, string.Empty);
            }
        }

        IsAppOpenCanShow = true;
    }

    /// <summary>Runs the first loads in priority order.</summary>
    /// <returns>The entries scheduled, with their delays.</returns>
    public List<(AdLoadPriority Entry, float Delay)> LoadInitialAds()
    {
        if (adLoadPriority.Count == 0)
        {
            adLoadPriority.AddRange([AdLoadPriority.AppOpen_Or_InterstitialStatic, AdLoadPriority.AppOpen, AdLoadPriority.SmallBanner, AdLoadPriority.Native, AdLoadPriority.NativeFullScreen,
                AdLoadPriority.Interstitial, AdLoadPriority.InterstitialStatic, AdLoadPriority.LargeBanner, AdLoadPriority.AdaptiveBanner, AdLoadPriority.SmartBanner, AdLoadPriority.Rewarded]);
        }

        return LoadSchedule.Run(adLoadPriority, AdmobSchedule.Allowed, e => AdmobSchedule.Load(this, e), ActionsPerformWithDelay);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (Stage.Registered<AdsManager_AdmobMediation>() is null)
        {
            Stage.Register(this);
            Stage.DontDestroyOnLoad(Node);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        AdmobRemote.AddDefaults(this);
        Settings.FetchCompleted += OnFetchComplete;
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        StopAllRoutines();
        Settings.FetchCompleted -= OnFetchComplete;
    }

    /// <inheritdoc/>
    protected override void Start() => StartRoutine(SceneStart());

    /// <inheritdoc/>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Cover.Paused();
        }
        else
        {
            Cover.Resumed();
        }
    }

    /// <inheritdoc/>
    protected override void OnApplicationFocus(bool hasFocus) => Banners.OnFocus(hasFocus);

    private Watchdog Watched(Watchdog dog)
    {
        if (Node.Get<Heartbeat>() is { } old)
        {
            old.Enabled = false;
        }

        Node.AddComponent(new Heartbeat([.. new[] { processWatchdog, supervisor, dog }.OfType<Watchdog>().Distinct()]));
        return dog;
    }

    private void StartProcessWatchdog()
    {
        if (isANRSupervisor && processWatchdog is null)
        {
            processWatchdog = Watched(new Watchdog("AdMob process watchdog", 5, Stage.Log));
            processWatchdog.Start();
            ShowDebugLog("ANR Handler Thread Started");
        }
    }

    private IEnumerator SceneStart()
    {
        yield return Wait.Realtime(2);
        if (isTestMode)
        {
            Units.UseTestUnits();
        }

        if (isAutoInitilize)
        {
            CheckInitialization(true, null);
        }

        if (!Settings.Has("Anr_Supervisor"))
        {
            StartProcessWatchdog();
        }
    }

    private void InitializeAds(Action? after)
    {
        initilizeStatus = InitilizeStatus.Initilizing;
        Reporting.Send(EventName.Ad_Initilization, ParameterValue.AdRequestSend);
        try
        {
            Client.Initialize(status =>
            {
                if (status is null)
                {
                    initilizeStatus = InitilizeStatus.Failed;
                    Reporting.Send(EventName.Ad_Initilization, ParameterValue.AdRequestFail);
                    return;
                }

                foreach (var adapter in status)
                {
                    ShowDebugLog("Adapter: " + adapter.Name + (adapter.Ready ? " initialized." : " not ready."));
                }

                Client.ExecuteInUpdate(() =>
                {
                    initilizeStatus = InitilizeStatus.Initilized;
                    ShowDebugLog("Google Mobile Ads Initilized.");
                    LoadInitialAds();
                    after?.Invoke();
                });
                Reporting.Send(EventName.Ad_Initilization, ParameterValue.AdRequestSuccess);
                ShowUserConsent();
                Delays.AfterScaled(this, StartProcessWatchdog, 5);
            });
        }
        catch (Exception)
        {
            initilizeStatus = InitilizeStatus.Failed;
        }
    }

    private void ShowUserConsent()
    {
        ShowDebugLog("User Consent : Request Send");
        var consent = Client.Consent;
        consent.RequestInfoUpdate(new ConsentRequest(false, true, GDPR_Testing_Device_Hash_ID), error =>
        {
            if (error is not null)
            {
                ShowDebugLog("User Consent : OnConsentInfoUpdate Error :" + error);
                return;
            }

            if (!consent.IsFormAvailable)
            {
                return;
            }

            consent.LoadForm(loadError =>
            {
                if (loadError is not null)
                {
                    ShowDebugLog("User Consent : OnLoadConsentForm Error :" + loadError);
                }
                else if (consent.Status == ConsentStatus.Required)
                {
                    LeavingForOwnPage();
                    consent.ShowForm(showError =>
                    {
                        if (showError is not null)
                        {
                            ShowDebugLog("User Consent : OnShowForm Error :" + showError);
                        }
                    });
                }
            });
        });
    }

    private void OnFetchComplete()
    {
        ShowDebugLog("RemoteConfig Triggered.");
        AdmobRemote.Apply(this);
        if (Settings.Has("Anr_Supervisor"))
        {
            StartProcessWatchdog();
        }

        if (CheckInitialization(false, null))
        {
            LoadInitialAds();
        }
        else
        {
            StartRoutine(WaitForStart());
        }
    }

    private IEnumerator WaitForStart()
    {
        for (int i = 0; i < 10; i++)
        {
            yield return Wait.Seconds(1);
            if (CheckInitialization(false, null))
            {
                LoadInitialAds();
                yield break;
            }
        }
    }
}
