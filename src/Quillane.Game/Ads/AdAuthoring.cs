using Quillane.Game.Ads.Admob;
using Quillane.Game.Ads.Applovin;
using Quillane.Game.Data.Content;

namespace Quillane.Game.Ads;

/// <summary>The back ends' authored settings, read from content/ads/: which formats are in use, their unit lists,
/// the reload switches and the order of the first loads. Identifiers of the wrong form are refused at load.</summary>
public static class AdAuthoring
{
    /// <summary>The first network's file.</summary>
    public const string AdmobFile = "ads/admob.json";

    /// <summary>The second network's file.</summary>
    public const string ApplovinFile = "ads/applovin.json";

    /// <summary>The second network's unit lists by their names in the file.</summary>
    public static readonly string[] ApplovinFormats = ["Banner", "MRec", "Interstitial", "Rewarded", "AppOpen"];

    /// <summary>Whether a text has the form of the second network's unit identifiers: sixteen hexadecimal digits.</summary>
    public static bool IsApplovinUnit(string id) => id.Length == 16 && id.All(char.IsAsciiHexDigit);

    /// <summary>Sets the first network's back end as its file says.</summary>
    public static void Apply(ContentFiles files, AdsManager_AdmobMediation b)
    {
        var c = ContentReader.Parse(AdmobFile, files.Require(AdmobFile));
        b.isTestMode = c["testMode"].Bool();
        b.isAutoInitilize = c["autoInitialize"].Bool();
        b.isAutoReload = c["autoReload"].Bool();
        var reload = c["reloadAfterShow"];
        b.isInterstitialReloadAfterShow = reload["interstitial"].Bool();
        b.isRewardedReloadAfterShow = reload["rewarded"].Bool();
        b.isAppOpenReloadAfterShow = reload["appOpen"].Bool();
        b.isDebugLog = c["debugLog"].Bool();
        b.isAdsAnalytics = c["adsAnalytics"].Bool();
        b.isMemoryThreshold = c["memoryGuard"].Bool();
        b.isLowMemoryAnalytics = c["lowMemoryAnalytics"].Bool();
        b.isANRSupervisor = c["watchdog"].Bool();
        var units = c["units"];
        foreach (var kind in Enum.GetValues<UnitKind>())
        {
            var entry = units[kind.ToString()];
            b.Units.InUse[kind] = entry["inUse"].Bool();
            b.Units[kind].Clear();
            foreach (var id in entry["ids"].Items())
            {
                string text = id.String();
                b.Units[kind].Add(AdmobUnits.HasForm(text) ? text : throw id.Fail($"\"{text}\" does not begin with {AdmobUnits.Prefix}"));
            }
        }

        b.adLoadPriority.Clear();
        b.adLoadPriority.AddRange(c["loadPriority"].Items().Select(p => p.Enum<Admob.AdLoadPriority>()));
    }

    /// <summary>Sets the second network's back end as its file says.</summary>
    public static void Apply(ContentFiles files, AdsManager_Applovin b)
    {
        var c = ContentReader.Parse(ApplovinFile, files.Require(ApplovinFile));
        b.isAutoInitilize = c["autoInitialize"].Bool();
        b.isAutoReload = c["autoReload"].Bool();
        var reload = c["reloadAfterShow"];
        b.isInterstitialReloadAfterShow = reload["interstitial"].Bool();
        b.isRewardedReloadAfterShow = reload["rewarded"].Bool();
        b.isAppOpenReloadAfterShow = reload["appOpen"].Bool();
        b.isDebugLog = c["debugLog"].Bool();
        b.isBannerBG = c["bannerBackground"].Bool();
        b.isAdsAnalytics = c["adsAnalytics"].Bool();
        b.isMemoryThreshold = c["memoryGuard"].Bool();
        b.NoApplovinBelowTotalRAM = c["lowTotalRam"].Enum<MemoryThreshold>();
        b.isANRSupervisor = c["watchdog"].Bool();
        var units = c["units"];
        (bool InUse, List<string> Ids) Read(string format)
        {
            var entry = units[format];
            var ids = entry["ids"].Items().Select(id => IsApplovinUnit(id.String()) ? id.String() : throw id.Fail($"\"{id.String()}\" is not sixteen hexadecimal digits")).ToList();
            return (entry["inUse"].Bool(), ids);
        }

        (b.isBanner, b.BannerID) = Read("Banner");
        (b.isMRec, b.MRecID) = Read("MRec");
        (b.isInterstitial, b.InterstitialID) = Read("Interstitial");
        (b.isRewarded, b.RewardedID) = Read("Rewarded");
        (b.isAppOpen, b.AppOpenID) = Read("AppOpen");
        b.adLoadPriority = [.. c["loadPriority"].Items().Select(p => p.Enum<Applovin.AdLoadPriority>())];
    }
}
