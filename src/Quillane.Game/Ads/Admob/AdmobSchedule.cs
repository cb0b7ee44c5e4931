/*
 * Decides which of the first network's ad loads may start, starts them, and moves remote settings
 * into the mediation back end. Allowed maps an entry to its remote switch, and Load turns an entry
 * into a call on the back end's banners, full-screen ads or natives; the combined entry goes
 * through StartOfRun, which picks by a stored run flag. AdmobRemote registers defaults through
 * AddDefaults, then Apply copies the outcome of a completed fetch into the back end's fields. Both
 * classes read the shared settings of AdServices.Current and keep no mutable state of their own.
 */
using System.Globalization;
using Quillane.Game.Ads.Shared;

namespace Quillane.Game.Ads.Admob;

/// <summary>The entries of the first network's first loads.</summary>
public enum AdLoadPriority
{
#pragma warning disable CS1591 // Entries, by name.
    AppOpen_Or_InterstitialStatic = 0, SmallBanner = 1, LargeBanner = 2, Interstitial = 3, Rewarded = 4, RewardedInterstitial = 5, Native = 6,
    /// <summary>
    /// NativeFullScreen has no arm of its own in Allowed or Load; both reach it through their
    /// default arm. A new entry without its own arms would therefore load a full-screen native ad.
    /// </summary>
    AdaptiveBanner = 7, SmartBanner = 8, AppOpen = 9, InterstitialStatic = 10, CustomBanner = 11, NativeFullScreen = 12,
#pragma warning restore CS1591
}

/// <summary>Which entry needs which switch, and what it loads.</summary>
public static class AdmobSchedule
{
    /// <summary>
    /// Preference key that StartOfRun branches on: 0 means the first-run path, and the 1 it writes
    /// selects the later-run path.
    /// </summary>
    private const string Resession = "isResession";

    /// <summary>True when the entry's switch exists and is true.</summary>
    public static bool Allowed(AdLoadPriority entry)
    {
        var s = AdServices.Current.Settings;
        // Some entries share a switch: isInterstitialLoad covers video and static,
        // isLargeBannerLoad also covers custom banners. The combined entry passes if either of its
        // switches is on, but StartOfRun tests them again separately. With isAppOpenLoad off and
        // isInterstitialLoad on, it is allowed, yet a first run loads nothing.
        return entry switch
        {
            AdLoadPriority.AppOpen_Or_InterstitialStatic => (s.Has("isAppOpenLoad") || s.Has("isInterstitialLoad")) && (AdServices.SwitchSet(s, "isAppOpenLoad") || AdServices.SwitchSet(s, "isInterstitialLoad")),
            AdLoadPriority.SmallBanner => AdServices.SwitchSet(s, "isSmallBannerLoad"),
            AdLoadPriority.LargeBanner or AdLoadPriority.CustomBanner => AdServices.SwitchSet(s, "isLargeBannerLoad"),
            AdLoadPriority.Interstitial or AdLoadPriority.InterstitialStatic => AdServices.SwitchSet(s, "isInterstitialLoad"),
            AdLoadPriority.Rewarded or AdLoadPriority.RewardedInterstitial => AdServices.SwitchSet(s, "isRewardedLoad"),
            AdLoadPriority.Native => AdServices.SwitchSet(s, "isNativeOverlayLoad"),
            AdLoadPriority.AdaptiveBanner => AdServices.SwitchSet(s, "isAdaptiveBannerLoad"),
            AdLoadPriority.SmartBanner => AdServices.SwitchSet(s, "isSmartBannerLoad"),
            AdLoadPriority.AppOpen => AdServices.SwitchSet(s, "isAppOpenLoad"),
            _ => AdServices.SwitchSet(s, "isNativeOverlayFullScreenLoad"),
        };
    }

    /// <summary>Runs an entry's load.</summary>
    public static void Load(AdsManager_AdmobMediation b, AdLoadPriority entry)
    {
        // The switch does not consult Allowed, so a caller that wants the remote switches honoured
        // has to ask it first.
        switch (entry)
        {
            case AdLoadPriority.AppOpen_Or_InterstitialStatic:
                StartOfRun(b);
                break;
            case AdLoadPriority.SmallBanner:
                b.Banners.IsBannerLoaded(BannerType.SmallBannerType, true);
                break;
            case AdLoadPriority.LargeBanner:
                b.Banners.IsBannerLoaded(BannerType.LargeBannerType, true);
                break;
            case AdLoadPriority.CustomBanner:
                b.Banners.Custom.PreLoadCustomBanner();
                break;
            case AdLoadPriority.AdaptiveBanner:
                b.Banners.IsBannerLoaded(BannerType.AdaptiveBannerType, true);
                break;
            case AdLoadPriority.SmartBanner:
                b.Banners.IsBannerLoaded(BannerType.SmartBannerType, true);
                break;
            case AdLoadPriority.Interstitial:
                b.FullScreen.LoadInterstitial(InterstitialType.interstitial, string.Empty);
                break;
            case AdLoadPriority.InterstitialStatic:
                b.FullScreen.LoadInterstitial(InterstitialType.interstitialStatic, string.Empty);
                break;
            case AdLoadPriority.Rewarded:
                b.FullScreen.LoadRewardedAd(RewardedType.rewardedVideo, string.Empty);
                break;
            case AdLoadPriority.RewardedInterstitial:
                b.FullScreen.LoadRewardedAd(RewardedType.rewardedInterstitial, string.Empty);
                break;
            case AdLoadPriority.Native:
                b.Natives.LoadNativeInternal(null, false, string.Empty, false);
                break;
            case AdLoadPriority.AppOpen:
                b.FullScreen.LoadAppOpenAd(string.Empty);
                break;
            default:
                // The last argument is what separates this full-screen load from the Native case
                // above.
                b.Natives.LoadNativeInternal(null, false, string.Empty, true);
                break;
        }
    }

    /// <summary>The first load of a run: the first run loads an app-open ad, later runs a static interstitial now and
    /// an app-open ad 5 s later (an absent switch counts as off here).</summary>
    public static void StartOfRun(AdsManager_AdmobMediation b)
    {
        var s = AdServices.Current.Settings;
        var prefs = b.Stage.Preferences;
        if (prefs.GetInt(Resession) == 0)
        {
            if (AdServices.SwitchSet(s, "isAppOpenLoad") && b.isAutoInitilize)
            {
                b.FullScreen.LoadAppOpenAd(string.Empty);
            }
        }
        else
        {
            if (b.isAutoInitilize && AdServices.SwitchSet(s, "isInterstitialLoad"))
            {
                b.FullScreen.LoadInterstitial(InterstitialType.interstitialStatic, string.Empty);
            }

            // This test does not depend on isAutoInitilize, so the delayed app-open load can be
            // scheduled even when the interstitial above was skipped.
            if (b.isAutoReload && b.isAppOpenReloadAfterShow && AdServices.SwitchSet(s, "isAppOpenLoad"))
            {
                // The switch is read when the load is scheduled; the delegate does not read it
                // again after the 5 s.
                b.ActionsPerformWithDelay(() => b.FullScreen.LoadAppOpenAd(string.Empty), 5);
            }
        }

        // Written whether or not a load was started, so a first run with app-open switched off
        // still counts as the first. A second call in the same run takes the later-run branch.
        prefs.SetInt(Resession, 1);
    }
}

/// <summary>The first network's remote settings: the defaults it registers and what a fetch changes.</summary>
public static class AdmobRemote
{
    /// <summary>
    /// These are the same nine keys that Allowed reads. A switch added there belongs here too, or
    /// it gets no default and counts as off while absent.
    /// </summary>
    private static readonly string[] Switches = ["isSmallBannerLoad", "isLargeBannerLoad", "isAdaptiveBannerLoad", "isSmartBannerLoad", "isNativeOverlayLoad", "isNativeOverlayFullScreenLoad", "isInterstitialLoad", "isRewardedLoad", "isAppOpenLoad"];

    /// <summary>Registers the run-time defaults of the keys that have no value yet.</summary>
    public static void AddDefaults(AdsManager_AdmobMediation b)
    {
        var s = AdServices.Current.Settings;
        void Default(string key, string value)
        {
            if (!s.Has(key))
            {
                s.AddDefault(key, value);
            }
        }

        // The kinds are listed by hand, while ApplyRemote walks FetchOrder, which is built from
        // the enum. A new UnitKind must be added here to get a default.
        foreach (var kind in new[] { UnitKind.SmallBanner, UnitKind.SmallBannerGamePlay, UnitKind.LargeBanner, UnitKind.AdaptiveBanner, UnitKind.SmartBanner, UnitKind.NativeOverlay, UnitKind.NativeOverlayFullScreen, UnitKind.CustomBanner, UnitKind.Interstitial, UnitKind.InterstitialStatic, UnitKind.Rewarded, UnitKind.RewardedInterstitial, UnitKind.AppOpen })
        {
            if (b.Units.InUse[kind])
            {
                Default(AdmobUnits.RemoteKey(kind), string.Empty);
            }
        }

        if (b.isMemoryThreshold)
        {
            // The defaults are the back end's own numbers at the moment of the call, written in
            // the invariant culture so the device's locale cannot change the text.
            Default("InitilizationMemoryThreshold", b.NoInitilizationBelow.ToString(CultureInfo.InvariantCulture));
            Default("BannerMemoryThreshold", b.NoSmallBannerBelow.ToString(CultureInfo.InvariantCulture));
            Default("InterstitialMemoryThreshold", b.NoAnyInterstitialBelow.ToString(CultureInfo.InvariantCulture));
            Default("RewardedMemoryThreshold", b.NoAnyRewardedBelow.ToString(CultureInfo.InvariantCulture));
        }

        if (b.isANRSupervisor)
        {
            Default("Anr_Supervisor", "True");
        }

        Default("DebugLog", "False");
        foreach (string key in Switches)
        {
            Default(key, "True");
        }

        // With no value under this key, AdImpressionCustomEvent drops its threshold to 0 and
        // reports every non-negative total at once. The text registered is 0.0010000000474974513,
        // the single-precision 0.001 widened to double.
        Default("ROAS_Threshold_Revenue", AdmobReporting.DefaultThreshold.ToString(CultureInfo.InvariantCulture));
        Default("isAppOpenOrNativeOnAppStateChange", "True");
        Default("isAppOpenOnAppStateChange", "True");
    }

    /// <summary>Applies a completed fetch: unit lists, thresholds, switches.</summary>
    public static void Apply(AdsManager_AdmobMediation b)
    {
        var s = AdServices.Current.Settings;
        // Test mode protects the unit lists alone; thresholds and switches below are still
        // applied.
        if (b.isTestMode)
        {
            b.ShowDebugLog("Test Mode Enabled. No Remote Ad IDs Override.");
        }
        else
        {
            // ApplyRemote changes the lists and returns the report, so removing this log call
            // would also stop the remote identifiers from being applied.
            b.ShowDebugLog(b.Units.ApplyRemote(s));
        }

        if (b.isMemoryThreshold)
        {
            if (RemoteValues.TryThreshold(s, "InitilizationMemoryThreshold", out int init))
            {
                b.NoInitilizationBelow = init;
            }

            if (RemoteValues.TryThreshold(s, "BannerMemoryThreshold", out int banner))
            {
                b.NoSmallBannerBelow = b.NoNativeBelow = banner;
            }

            if (RemoteValues.TryThreshold(s, "InterstitialMemoryThreshold", out int interstitial))
            {
                b.NoAnyInterstitialBelow = b.NoAppOpenBelow = interstitial;
                // The upper bound moves with the lower one: a fetched 300 sets both lower bounds
                // to 300 and this one to 400. A failed read leaves all three as they were.
                b.NoInterstitialStaticAbove = interstitial + 100;
            }

            if (RemoteValues.TryThreshold(s, "RewardedMemoryThreshold", out int rewarded))
            {
                b.NoAnyRewardedBelow = rewarded;
                b.NoRewardedInterstitialAbove = rewarded + 100;
            }
        }

        // The flags are passed by ref, so they must stay fields; an ordinary property would not
        // compile here.
        RemoteValues.Switch(s, "Anr_Supervisor", ref b.isANRSupervisor);
        // A debug log that is already on is left alone, so a remote False cannot turn it off.
        if (!b.isDebugLog)
        {
            RemoteValues.Switch(s, "DebugLog", ref b.isDebugLog);
        }

        b.Node.Get<NativeFullScreenAdCustom>()?.FetchData();
        foreach (var panel in b.Node.GetAllInChildren<NativeFullScreenAdCustom>())
        {
            panel.FetchData();
        }

        RemoteValues.Switch(s, "isAppOpenOnAppStateChange", ref b.isAppOpen_OnAppStateChange);
        RemoteValues.Switch(s, "isAppOpenOrNativeOnAppStateChange", ref b.isAppOpenOrNative_OnAppStateChange);
    }
}
