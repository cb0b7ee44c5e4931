using Quillane.Clients.Ads;
using Quillane.Game.Ads.Admob;
using Quillane.Game.Ads.Shared;

namespace Quillane.Game.Ads.Applovin;

/// <summary>What one full-screen format of the second network keeps: its switches, callback slot and retry delay.</summary>
public sealed class FullScreenSlot(AdvertisementType type, MaxFormat format, EventName eventName, string remoteSwitch)
{
    /// <summary>The kind of its records.</summary>
    public AdvertisementType Type => type;

    /// <summary>The network's format.</summary>
    public MaxFormat Format => format;

    /// <summary>Its analytics event.</summary>
    public EventName EventName => eventName;

    /// <summary>Its remote switch.</summary>
    public string RemoteSwitch => remoteSwitch;

    /// <summary>Whether its network callbacks are registered.</summary>
    public InitilizeStatus Status { get; set; }

    /// <summary>The caller waiting on the ad of the last show request.</summary>
    public Action<bool>? Callback { get; set; }

    /// <summary>The wait before a failed unit is tried again.</summary>
    public RetryDelay Retry { get; } = new();
}

/// <summary>Interstitials, rewarded and app-open ads of the second network: one design told once.</summary>
public sealed class ApplovinFullScreen(AdsManager_Applovin owner)
{
    /// <summary>Real seconds between the loading cover and the show.</summary>
    public const float ShowDelay = 1;

    /// <summary>The interstitial.</summary>
    public FullScreenSlot Interstitial { get; } = new(AdvertisementType.Interstitial, MaxFormat.Interstitial, EventName.Ad_Interstitial_Applovin, "isInterstitialLoad");

    /// <summary>The rewarded ad.</summary>
    public FullScreenSlot Rewarded { get; } = new(AdvertisementType.Rewarded, MaxFormat.Rewarded, EventName.Ad_RewardedVideo_Applovin, "isRewardedLoad");

    /// <summary>The app-open ad.</summary>
    public FullScreenSlot AppOpen { get; } = new(AdvertisementType.AppOpen, MaxFormat.AppOpen, EventName.Ad_AppOpen_Applovin, "isAppOpenLoad");

    private Dictionary<string, AdvertisementGeneric> Records => owner.AdvertisementData;

    /// <summary>Requests the interstitial units that have no record.</summary>
    public void LoadInterstitial() => owner.Guard(() => Load(Interstitial));

    /// <summary>Requests the rewarded units that have no record.</summary>
    public void LoadRewardedAd() => owner.Guard(() => Load(Rewarded));

    /// <summary>Requests the app-open units that have no record.</summary>
    public void LoadAppOpenAd() => owner.Guard(() => Load(AppOpen));

    /// <summary>Whether an interstitial is loaded; on a miss it loads when asked (or when reloading after shows).</summary>
    public bool IsInterstitialLoaded(bool loadIfNotLoaded) => IsLoaded(Interstitial, loadIfNotLoaded || (owner.isAutoReload && owner.isInterstitialReloadAfterShow));

    /// <summary>Whether a rewarded ad is loaded.</summary>
    public bool IsRewardedLoaded(bool loadIfNotLoaded) => IsLoaded(Rewarded, loadIfNotLoaded);

    /// <summary>Whether an app-open ad is loaded.</summary>
    public bool IsAppOpenAdLoaded(bool loadIfNotLoaded) => IsLoaded(AppOpen, loadIfNotLoaded);

    /// <summary>Shows an interstitial; the callback hears true when it closes, false when nothing was shown.</summary>
    public void ShowInterstitial(float afterAdTimeScale, Action<bool>? actionAfterAd) => Show(Interstitial, actionAfterAd, afterAdTimeScale);

    /// <summary>Shows a rewarded ad; the callback hears true when it pays, false when nothing was shown.</summary>
    public void ShowRewardedAd(Action<bool>? actionAfterAd) => Show(Rewarded, actionAfterAd, null);

    /// <summary>Shows an app-open ad; the callback hears true when it closes, false when nothing was shown.</summary>
    public void ShowAppOpenAd(Action<bool>? actionAfterAd) => Show(AppOpen, actionAfterAd, null);

    /// <summary>Requests every non-empty unit of a kind's list.</summary>
    public void LoadAd(AdvertisementType type)
    {
        var list = ListOf(type);
        foreach (string id in list.Where(id => id.Length > 0).ToList())
        {
            if (type is AdvertisementType.SmallBanner or AdvertisementType.LargeBanner)
            {
                owner.Banners.LoadUnit(id, type);
            }
            else
            {
                LoadUnit(SlotOf(type), id);
            }
        }
    }

    /// <summary>The reward is paid: the waiting caller hears true, then the shared reward hand-off runs.</summary>
    public void GetReward()
    {
        var callback = Rewarded.Callback;
        Rewarded.Callback = null;
        callback?.Invoke(true);
        AdsManager_AdmobMediation.Instance?.GetRewardCustomCode();
    }

    /// <summary>Answers every show still waiting with false: used when a show never brought its ad up.</summary>
    public void AbandonWaitingShows()
    {
        Answer(Interstitial, false);
        Answer(Rewarded, false);
        Answer(AppOpen, false);
    }

    private static bool AnswersOnClose(FullScreenSlot slot) => slot.Type != AdvertisementType.Rewarded;

    private FullScreenSlot SlotOf(AdvertisementType type) => type switch
    {
        AdvertisementType.Rewarded => Rewarded,
        AdvertisementType.AppOpen => AppOpen,
        _ => Interstitial,
    };

    private List<string> ListOf(AdvertisementType type) => type switch
    {
        AdvertisementType.Interstitial => owner.InterstitialID,
        AdvertisementType.Rewarded => owner.RewardedID,
        AdvertisementType.AppOpen => owner.AppOpenID,
        AdvertisementType.SmallBanner => owner.BannerID,
        _ => owner.MRecID,
    };

    private bool Served(FullScreenSlot slot) => slot.Type switch
    {
        AdvertisementType.Interstitial => owner.isInterstitial,
        AdvertisementType.Rewarded => owner.isRewarded,
        _ => owner.isAppOpen,
    };

    private int Threshold(FullScreenSlot slot) => slot.Type switch
    {
        AdvertisementType.Interstitial => owner.NoInterstitialBelow,
        AdvertisementType.Rewarded => owner.NoRewardedBelow,
        _ => owner.NoAppOpenBelow,
    };

    private bool ReloadsAfterShow(FullScreenSlot slot) => owner.isAutoReload && slot.Type switch
    {
        AdvertisementType.Interstitial => owner.isInterstitialReloadAfterShow,
        AdvertisementType.Rewarded => owner.isRewardedReloadAfterShow,
        _ => owner.isAppOpenReloadAfterShow,
    };

    private void Load(FullScreenSlot slot)
    {
        if (!owner.IsInternetConnection() || owner.IsLowTotalRam() || owner.IsLowMemory(Threshold(slot)) || !Served(slot)
            || !AdServices.SwitchOn(AdServices.Current.Settings, slot.RemoteSwitch))
        {
            return;
        }

        if (owner.initilizeSDKStatus != InitilizeStatus.Initilized)
        {
            owner.InitilizeSDK(() => Load(slot));
        }
        else if (slot.Status == InitilizeStatus.Initilized)
        {
            LoadAd(slot.Type);
        }
        else
        {
            Register(slot, () => Load(slot));
        }
    }

    private void Register(FullScreenSlot slot, Action after)
    {
        if (!Served(slot) || slot.Status != InitilizeStatus.None)
        {
            return;
        }

        slot.Status = InitilizeStatus.Initilizing;
        var e = owner.Client.Events(slot.Format);
        e.Loaded += (id, _) => OnLoaded(slot, id);
        e.LoadFailed += (id, code) => OnFailed(slot, id, "Failed to Load", code.ToString(), answer: false);
        e.DisplayFailed += (id, code, _) => OnFailed(slot, id, "Failed to Display", code.ToString(), answer: true);
        e.Hidden += (id, _) => OnHidden(slot, id);
        e.Displayed += (id, _) => OnDisplayed(slot, id);
        e.RevenuePaid += (id, info) =>
        {
            owner.OnRevenuePaid(slot.EventName, id, info);
            if (slot.Type == AdvertisementType.Interstitial)
            {
                owner.ShowDebugLog(slot.Type + " Revenue Paid Event.\nID: " + id + "\nRevenue: " + info.Revenue.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        };
        e.Clicked += (_, _) => owner.ClearAppOpenFlags();
        if (slot.Type == AdvertisementType.Rewarded)
        {
            e.RewardReceived += (id, _) =>
            {
                owner.ShowDebugLog("Rewarded, GetReward.\nID: " + id);
                GetReward();
            };
        }

        slot.Status = InitilizeStatus.Initilized;
        after();
    }

    private void LoadUnit(FullScreenSlot slot, string id)
    {
        if (!owner.IsInternetConnection() || owner.IsLowMemory(Threshold(slot)) || Records.ContainsKey(id))
        {
            return;
        }

        Records[id] = slot.Type switch
        {
            AdvertisementType.Rewarded => new RewardedClass(id, false, owner.Client),
            AdvertisementType.AppOpen => new AppOpenClass(id, false, owner.Client),
            _ => new InterstitialClass(id, false, owner.Client),
        };
        owner.Client.Load(slot.Format, id);
        owner.SendAnalytics(slot.EventName, ParameterKey.myParameter, ParameterValue.AdRequestSend);
        owner.ShowDebugLog(slot.Type + " Request Send.\nID: " + id);
    }

    private bool IsLoaded(FullScreenSlot slot, bool loadOnMiss)
    {
        try
        {
            if (!owner.IsInternetConnection() || owner.initilizeSDKStatus != InitilizeStatus.Initilized || slot.Status != InitilizeStatus.Initilized)
            {
                return false;
            }

            if (Records.Values.Any(r => r.AdType == slot.Type && r.IsLoaded))
            {
                return true;
            }

            if (loadOnMiss)
            {
                Load(slot);
            }

            return false;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private void Show(FullScreenSlot slot, Action<bool>? action, float? timeScale)
    {
        try
        {
            if (!owner.IsInternetConnection() || !AdServices.SwitchOn(AdServices.Current.Settings, slot.RemoteSwitch))
            {
                action?.Invoke(false);
                return;
            }

            if (slot.Type != AdvertisementType.AppOpen)
            {
                slot.Callback = action;
            }

            AdsManager_AdmobMediation.Instance?.Cover.ShowLoadingAdBG();
            AdsManager_AdmobMediation.Instance?.ActionsPerformWithDelay(
                () =>
                {
                    if (slot.Type == AdvertisementType.AppOpen)
                    {
                        slot.Callback = action;
                    }

                    ShowInternal(slot);
                    if (timeScale is float scale)
                    {
                        owner.Stage.Time.Scale = scale;
                    }
                },
                ShowDelay);
        }
        catch (Exception e)
        {
            owner.Stage.Log.Warning($"AppLovin show: {e.Message}");
            action?.Invoke(false);
        }
    }

    private void ShowInternal(FullScreenSlot slot)
    {
        var record = ListOf(slot.Type).Select(id => Records.GetValueOrDefault(id)).FirstOrDefault(r => r is { IsLoaded: true } && r.AdType == slot.Type)
            ?? Records.Values.FirstOrDefault(r => r.AdType == slot.Type && r.IsLoaded);
        if (record is not null)
        {
            // The rewarded record is handed an action that does nothing: its reward, not the show, answers.
            record.ShowAd(slot.Type == AdvertisementType.Rewarded ? _ => { } : null);
            return;
        }

        owner.ShowDebugLog(slot.Type switch
        {
            AdvertisementType.Interstitial => "No Interstitial Ads Available",
            AdvertisementType.AppOpen => "No AppOpen Ads Available",
            _ => "Rewarded Not Available",
        });
        Load(slot);

        // The record went away while the cover was up: nothing will close the cover for us, so take it down now.
        AdsManager_AdmobMediation.Instance?.Cover.TakeDown();
        Answer(slot, false);
    }

    private void Answer(FullScreenSlot slot, bool result)
    {
        var callback = slot.Callback;
        slot.Callback = null;
        callback?.Invoke(result);
    }

    private void OnLoaded(FullScreenSlot slot, string id)
    {
        owner.ShowDebugLog(slot.Type + (slot.Type == AdvertisementType.Rewarded ? " Loaded.\nID: " : " loaded.\nID: ") + id);
        owner.SendAnalytics(slot.EventName, ParameterKey.myParameter, ParameterValue.AdRequestSuccess);
        slot.Retry.Succeeded();
        if (Records.TryGetValue(id, out var record))
        {
            record.Loaded();
        }
    }

    private void OnFailed(FullScreenSlot slot, string id, string what, string code, bool answer)
    {
        // The rewarded load failure's line sets its colon apart; every other line keeps it beside the word.
        string error = slot.Type == AdvertisementType.Rewarded && what == "Failed to Load" ? "\nError : " : "\nError: ";
        owner.ShowDebugLog(slot.Type + " " + what + ".\nID: " + id + error + code);
        owner.SendAnalytics(slot.EventName, ParameterKey.myParameter, ParameterValue.AdRequestFail);
        if (answer)
        {
            Answer(slot, false);
        }

        owner.ActionsPerformWithDelay(() => Records.Remove(id), 0.1f);
        if (ReloadsAfterShow(slot))
        {
            owner.ActionsPerformWithDelay(() => LoadUnit(slot, id), slot.Retry.Failed());
        }
    }

    private void OnHidden(FullScreenSlot slot, string id)
    {
        owner.ShowDebugLog(slot.Type + " Hidden.\nID: " + id);
        if (AnswersOnClose(slot))
        {
            Answer(slot, true);
        }

        owner.ActionsPerformWithDelay(() => Records.Remove(id), 0.1f);
        if (ReloadsAfterShow(slot))
        {
            owner.ActionsPerformWithDelay(() => LoadUnit(slot, id), 0.5f);
        }

        owner.ActionsPerformWithDelay(owner.Banners.LoadLastBannerStatus, 0.3f);
    }

    private void OnDisplayed(FullScreenSlot slot, string id)
    {
        owner.SendAnalytics(slot.EventName, ParameterKey.myParameter, ParameterValue.AdShow);
        owner.ClearAppOpenFlags();
        owner.Banners.HideSmallPanel();
        owner.ShowDebugLog(slot.Type + " Show.\nID: " + id);
    }
}
