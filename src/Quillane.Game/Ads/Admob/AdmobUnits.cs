using System.Text;
using Quillane.Engine.Storage;
using Quillane.Game.Ads.Shared;

namespace Quillane.Game.Ads.Admob;

/// <summary>The kinds of ad unit list the first network keeps, each with its remote key and validity key.</summary>
public enum UnitKind
{
    /// <summary>Video interstitial.</summary>
    Interstitial,

    /// <summary>Static interstitial.</summary>
    InterstitialStatic,

    /// <summary>Rewarded.</summary>
    Rewarded,

    /// <summary>Rewarded interstitial.</summary>
    RewardedInterstitial,

    /// <summary>App-open.</summary>
    AppOpen,

    /// <summary>Small banner.</summary>
    SmallBanner,

    /// <summary>Small banner during play.</summary>
    SmallBannerGamePlay,

    /// <summary>Medium rectangle.</summary>
    LargeBanner,

    /// <summary>Adaptive banner.</summary>
    AdaptiveBanner,

    /// <summary>Smart banner.</summary>
    SmartBanner,

    /// <summary>Native overlay.</summary>
    NativeOverlay,

    /// <summary>Full-screen native.</summary>
    NativeOverlayFullScreen,

    /// <summary>Custom-size banner.</summary>
    CustomBanner,
}

/// <summary>The first network's ad unit lists: authored, replaced or extended from remote settings, validated.</summary>
public sealed class AdmobUnits
{
    /// <summary>The text every identifier of this network begins with.</summary>
    public const string Prefix = "ca-app-pub-";

    private static readonly Dictionary<UnitKind, (string RemoteKey, string ValidityKey, string TestUnit)> Table = new()
    {
        [UnitKind.Interstitial] = ("interstitialAdIDRemoteValue", "Interstitial", "ca-app-pub-3940256099942544/8691691433"),
        [UnitKind.InterstitialStatic] = ("interstitialStaticAdIDRemoteValue", "InterstitialStatic", "ca-app-pub-3940256099942544/1033173712"),
        [UnitKind.Rewarded] = ("rewardedAdIDRemoteValue", "Rewarded", "ca-app-pub-3940256099942544/5224354917"),
        [UnitKind.RewardedInterstitial] = ("rewardedInterstitialAdIDRemoteValue", "RewardedInterstitial", "ca-app-pub-3940256099942544/5354046379"),
        [UnitKind.AppOpen] = ("appOpenAdIDRemoteValue", "AppOpen", "ca-app-pub-3940256099942544/9257395921"),
        [UnitKind.SmallBanner] = ("smallBannerAdIDRemoteValue", "SmallBannerType", "ca-app-pub-3940256099942544/6300978111"),
        [UnitKind.SmallBannerGamePlay] = ("smallBannerGamePlayAdIDRemoteValue", "SmallBannerGamePlayType", "ca-app-pub-3940256099942544/6300978111"),
        [UnitKind.LargeBanner] = ("largeBannerAdIDRemoteValue", "LargeBannerType", "ca-app-pub-3940256099942544/6300978111"),
        [UnitKind.AdaptiveBanner] = ("adaptiveBannerAdIDRemoteValue", "AdaptiveBannerType", "ca-app-pub-3940256099942544/6300978111"),
        [UnitKind.SmartBanner] = ("smartBannerAdIDRemoteValue", "SmartBannerType", "ca-app-pub-3940256099942544/6300978111"),
        [UnitKind.NativeOverlay] = ("nativeOverlayAdIDRemoteValue", "NativeOverlay", "ca-app-pub-3940256099942544/2247696110"),
        [UnitKind.NativeOverlayFullScreen] = ("nativeOverlayFullScreenAdIDRemoteValue", "NativeOverlayFullScreen", "ca-app-pub-3940256099942544/2247696110"),
        [UnitKind.CustomBanner] = ("customBannerAdIDRemoteValue", "CustomBannerType", string.Empty),
    };

    /// <summary>The order in which fetched lists are applied and reported.</summary>
    public static readonly UnitKind[] FetchOrder = [.. Enum.GetValues<UnitKind>()];

    /// <summary>The lists by kind.</summary>
    public Dictionary<UnitKind, List<string>> Lists { get; } = Enum.GetValues<UnitKind>().ToDictionary(k => k, _ => new List<string>());

    /// <summary>Whether each kind is in use (authored; a fetched list never switches one on).</summary>
    public Dictionary<UnitKind, bool> InUse { get; } = Enum.GetValues<UnitKind>().ToDictionary(k => k, _ => false);

    /// <summary>The remote key of a kind.</summary>
    public static string RemoteKey(UnitKind kind) => Table[kind].RemoteKey;

    /// <summary>The validity preference key of a kind.</summary>
    public static string ValidityKey(UnitKind kind) => Table[kind].ValidityKey;

    /// <summary>True when an identifier has this network's form.</summary>
    public static bool HasForm(string id) => id.Length > 0 && id.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>The list of a kind.</summary>
    public List<string> this[UnitKind kind] => Lists[kind];

    /// <summary>True when a kind is in use and has identifiers, or the back end is in test mode.</summary>
    public bool Available(UnitKind kind, bool testMode) => testMode || (InUse[kind] && Lists[kind].Count > 0);

    /// <summary>Replaces every entry (but the custom banner's) with the published test unit of its format.</summary>
    public void UseTestUnits()
    {
        foreach (var (kind, list) in Lists)
        {
            if (kind != UnitKind.CustomBanner)
            {
                for (int i = 0; i < list.Count; i++)
                {
                    list[i] = Table[kind].TestUnit;
                }
            }
        }
    }

    /// <summary>Applies every fetched list; the report is one text for the debug log.</summary>
    public string ApplyRemote(IAdSettings settings)
    {
        var report = new StringBuilder("RemoteConfig Ad ID's Update Data\n\n");
        foreach (var kind in FetchOrder)
        {
            string key = RemoteKey(kind);
            UnitListParser.Apply(key, settings.Has(key), settings.GetString(key), Lists[kind], HasForm, HasForm, report);
        }

        return report.ToString();
    }

    /// <summary>Applies a list handed in by hand under a remote key's name, as a fetched one would be; answers the debug
    /// report. A name that is no unit-list key is refused.</summary>
    public string AddNewAdIDs(string adType, List<string> data)
    {
        var kind = FetchOrder.Where(k => RemoteKey(k) == adType).Select(k => (UnitKind?)k).FirstOrDefault()
            ?? throw new IndexOutOfRangeException($"\"{adType}\" is not the remote key of a unit list.");
        var report = new StringBuilder("RemoteConfig AddNewAd ID's Data\n\n");
        if (data.Count == 0)
        {
            return report.Append("No Remote Config Data Receive: ").Append(adType).Append("\n\n").ToString();
        }

        UnitListParser.ApplyIds(adType, data, Lists[kind], HasForm, HasForm, report);
        return report.ToString();
    }

    /// <summary>Puts one identifier in every entry of a format's list, by the format's short name, and switches the
    /// format on; answers the debug line ("Admob" names the app and changes nothing).</summary>
    public string SetNewAdIDs(string adType, string newAdID)
    {
        if (adType == "Admob")
        {
            return "Modified : AppID : " + newAdID;
        }

        UnitKind? kind = adType switch
        {
            "Interstitial" => UnitKind.Interstitial,
            "InterstitialResession" => UnitKind.InterstitialStatic,
            "Rewarded" => UnitKind.Rewarded,
            "RewardedInterstitial" => UnitKind.RewardedInterstitial,
            "AppOpen" => UnitKind.AppOpen,
            "SmallBanner" => UnitKind.SmallBanner,
            "LargeBanner" => UnitKind.LargeBanner,
            _ => null,
        };
        if (kind is { } k)
        {
            var list = Lists[k];
            for (int i = 0; i < list.Count; i++)
            {
                list[i] = newAdID;
            }

            InUse[k] = true;
        }

        return "Modified : " + adType + " : " + newAdID;
    }

    /// <summary>Checks an identifier before it is requested, keeping the verdict for the kind: spaces are removed, and an
    /// identifier of the right form is accepted even where a bad one was once refused.</summary>
    public static bool IsValidID(ref string id, string type, Preferences prefs, Action<string> error)
    {
        id = id.Replace(" ", string.Empty, StringComparison.Ordinal);
        if (HasForm(id))
        {
            prefs.SetInt(type, 1);
            return true;
        }

        error("Invalid ID Found Against '" + type + "'");
        prefs.SetInt(type, 0);
        return false;
    }
}
