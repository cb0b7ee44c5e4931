using System.Collections;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads.Admob;
using Quillane.Game.Ads.Applovin;
using Quillane.Game.Ads.Shared;
using Quillane.Game.Data;
using MaxPosition = Quillane.Clients.Ads.MaxPosition;

namespace Quillane.Game.Ads;

/// <summary>The game's one door to advertising: it routes each request to the back end that serves it, holds the
/// pending gift of a rewarded ad and grants it.</summary>
public sealed class AdsManager : Component
{
    private static Statics S => Stage.Current.Shared<Statics>();

    /// <summary>The full-screen ad kinds.</summary>
    public enum AdFormat
    {
#pragma warning disable CS1591 // Formats, by name.
        Interstitial = 0, Rewarded = 1, InterstitialStatic = 2, FullScreenNative = 3,
#pragma warning restore CS1591
    }

    /// <summary>The facade's two banner slots.</summary>
    public enum BannerType
    {
        /// <summary>The top banner.</summary>
        SmallBannerType = 0,

        /// <summary>The medium rectangle at the bottom.</summary>
        LargeBannerType = 1,
    }

    /// <summary>Raised for coins won in the menu.</summary>
    public static event Action? MenuCoinsAdWatched { add => S.MenuCoins += value; remove => S.MenuCoins -= value; }

    /// <summary>Raised for gems won in the menu.</summary>
    public static event Action? MenuGemsAdWatched { add => S.MenuGems += value; remove => S.MenuGems -= value; }

    /// <summary>Raised for coins won in the shop.</summary>
    public static event Action? ShopCoinsAdWatched { add => S.ShopCoins += value; remove => S.ShopCoins -= value; }

    /// <summary>Raised for gems won in the shop.</summary>
    public static event Action? ShopGemsAdWatched { add => S.ShopGems += value; remove => S.ShopGems -= value; }

    /// <summary>Raised for a watched ad toward a region.</summary>
    public static event Action? RegionAdWatched { add => S.Region += value; remove => S.Region -= value; }

    /// <summary>Raised for a watched ad toward a mode.</summary>
    public static event Action? ModeAdWatched { add => S.Mode += value; remove => S.Mode -= value; }

    /// <summary>Raised for a new head-to-head event.</summary>
    public static event Action? ChangeEventAdWatched { add => S.ChangeEvent += value; remove => S.ChangeEvent -= value; }

    /// <summary>Raised for a watched ad toward a background.</summary>
    public static event Action? BgAdWatched { add => S.Bg += value; remove => S.Bg -= value; }

    /// <summary>The registered facade.</summary>
    public static AdsManager? Instance => Stage.CurrentOrNull?.Instance<AdsManager>();

    /// <summary>The top banner is what the current screen wants.</summary>
    public bool SmallBannerShow { get; set; }

    /// <summary>A device with less than 2 GB of memory.</summary>
    public bool lowEndDevice { get; private set; }

    /// <summary>The half-screen slot tries the medium rectangle first.</summary>
    public bool MediumAd { get; private set; }

    /// <summary>The pending rewarded request.</summary>
    public (AdType AdType, int Amount, int Amount2, Gift Gift) Pending { get; private set; }

    /// <summary>The panel behind the top banner.</summary>
    public Node? BannerBG { get; set; }

    /// <summary>The panel behind the medium rectangle.</summary>
    public Node? BannerBG_LargeBanner { get; set; }

    /// <summary>The half-screen native overlay slot.</summary>
    public Node? NativeAd { get; set; }

    private static AdsManager_Applovin? Max => AdsManager_Applovin.Instance;

    private static AdsManager_AdmobMediation? Admob => AdsManager_AdmobMediation.Instance;

    /// <summary>True when the device reports any network.</summary>
    public bool IsInternetConnection() => Stage.Platform.IsNetworkReachable;

    /// <summary>Shows a banner slot.</summary>
    public void ShowBanner(BannerType bannerType = BannerType.SmallBannerType)
    {
        NativeAd?.SetActive(false);
        BannerBG?.SetActive(false);
        BannerBG_LargeBanner?.SetActive(false);
        if (Max is not { } max)
        {
            SmallBannerShow |= bannerType == BannerType.SmallBannerType;
            return;
        }

        if (bannerType == BannerType.LargeBannerType)
        {
            max.Banners.HideBanner(Applovin.BannerType.SmallBannerType);
            if (max.Banners.IsBannerLoaded(Applovin.BannerType.LargeBannerType, true))
            {
                max.Banners.ShowBanner(Applovin.BannerType.LargeBannerType, MaxPosition.BottomCenter);
                BannerBG_LargeBanner?.SetActive(true);
            }
        }
        else if (bannerType == BannerType.SmallBannerType)
        {
            SmallBannerShow = true;
            max.Banners.HideBanner(Applovin.BannerType.LargeBannerType);
            if (max.Banners.IsBannerLoaded(Applovin.BannerType.SmallBannerType, true))
            {
                max.Banners.ShowBanner(Applovin.BannerType.SmallBannerType, MaxPosition.TopCenter);
                BannerBG?.SetActive(true);
            }
        }
    }

    /// <summary>Hides both banner slots.</summary>
    public void HideBanners()
    {
        BannerBG?.SetActive(false);
        BannerBG_LargeBanner?.SetActive(false);
        Max?.Banners.HideBanners();
    }

    /// <summary>Hides one banner slot.</summary>
    public void HideBanner(BannerType bannerType)
    {
        (bannerType == BannerType.SmallBannerType ? BannerBG : BannerBG_LargeBanner)?.SetActive(false);
        Max?.Banners.HideBanner(bannerType == BannerType.SmallBannerType ? Applovin.BannerType.SmallBannerType : Applovin.BannerType.LargeBannerType);
    }

    /// <summary>Whether a banner slot has an ad (asks for one when not).</summary>
    public bool IsBannerLoaded(BannerType banner) => Max?.Banners.IsBannerLoaded((Applovin.BannerType)banner, true) ?? false;

    /// <summary>Whether a banner slot is showing.</summary>
    public bool IsBannerShowing(BannerType banner) => Max?.Banners.IsBannerShowing((Applovin.BannerType)banner) ?? false;

    /// <summary>Fills the half-screen slot with the medium rectangle or the native overlay.</summary>
    public void ShowHalfScreenAd(bool isLoaingScreen = false)
    {
        if (!isLoaingScreen)
        {
            SmallBannerShow = false;
            MediumAd = !MediumAd;
        }

        if (IsBannerShowing(BannerType.SmallBannerType))
        {
            HideBanner(BannerType.SmallBannerType);
        }

        BannerBG?.SetActive(false);
        BannerBG_LargeBanner?.SetActive(false);
        bool alternate = AdServices.ReadBool(AdServices.Current.Settings, "Alternate_LargeBanners");
        bool nativeActive = NativeAd?.ActiveSelf == true;

        // Asked only when the overlay is the one to try: the question starts a load when none is there.
        bool NativeLoaded() => Admob?.Natives.IsNativeLoaded(true, false, string.Empty, false) ?? false;
        if (!alternate || MediumAd)
        {
            if (IsBannerLoaded(BannerType.LargeBannerType))
            {
                ShowBanner(BannerType.LargeBannerType);
                return;
            }

            if (nativeActive || !NativeLoaded())
            {
                return;
            }
        }
        else
        {
            if (nativeActive)
            {
                return;
            }

            if (!NativeLoaded())
            {
                ShowBanner(BannerType.LargeBannerType);
                return;
            }
        }

        if (IsBannerShowing(BannerType.LargeBannerType))
        {
            HideBanner(BannerType.LargeBannerType);
        }

        NativeAd?.SetActive(true);
    }

    /// <summary>Whether a full-screen ad of a format can be shown.</summary>
    public bool IsInterstitialLoaded(AdFormat adFormat) => adFormat switch
    {
        AdFormat.Interstitial => (Max?.FullScreen.IsInterstitialLoaded(false) ?? false) || IsFullScreenNativeLoaded(),
        AdFormat.InterstitialStatic => Admob?.FullScreen.IsInterstitialLoaded(InterstitialType.interstitialStatic, false, true, string.Empty) ?? false,
        _ => IsFullScreenNativeLoaded(),
    };

    /// <summary>Whether a native of the kind is loaded (asks for one when not).</summary>
    public bool IsNativeLoaded(bool isFullScreenNative) => Admob?.Natives.IsNativeLoaded(true, false, string.Empty, isFullScreenNative) ?? false;

    /// <summary>Shows a full-screen ad of a format; the callback hears how it went.</summary>
    public void ShowInterstitial(AdFormat adFormat, Action<bool>? actionAfterAd = null)
    {
        try
        {
            switch (adFormat)
            {
                case AdFormat.Interstitial when Max?.FullScreen.IsInterstitialLoaded(false) == true:
                    Max.FullScreen.ShowInterstitial(1, actionAfterAd);
                    break;
                case AdFormat.Interstitial when IsFullScreenNativeLoaded():
                    ShowNativeFullScreen(actionAfterAd);
                    break;
                case AdFormat.InterstitialStatic when Admob is { } admob:
                    admob.FullScreen.ShowInterstitial(InterstitialType.interstitialStatic, 1, actionAfterAd, string.Empty);
                    break;
                default:
                    actionAfterAd?.Invoke(false);
                    break;
            }
        }
        catch (Exception e)
        {
            Stage.Log.Error($"ShowInterstitial: {e.Message}");
        }
    }

    /// <summary>Shows the full-screen native when one is loaded; else the callback hears false.</summary>
    public void ShowNativeFullScreen(Action<bool>? actionAfterAd = null)
    {
        try
        {
            if (IsFullScreenNativeLoaded() && Admob is { } admob)
            {
                admob.ShowNativeFullScreen(actionAfterAd, 1, string.Empty);
            }
            else
            {
                actionAfterAd?.Invoke(false);
            }
        }
        catch (Exception e)
        {
            Stage.Log.Error($"ShowNativeFullScreen: {e.Message}");
        }
    }

    /// <summary>Whether a rewarded ad is loaded (asks for one when not).</summary>
    public bool IsRewardedLoaded() => Max?.FullScreen.IsRewardedLoaded(true) ?? false;

    /// <summary>Stores the pending gift and shows a rewarded ad, or says that none is available.</summary>
    public void ShowRewardedAd(AdType type, Gift curGift, int cashValue, int gemsValue)
    {
        try
        {
            Pending = (type, cashValue, gemsValue, curGift);
            if (IsRewardedLoaded())
            {
                Max!.FullScreen.ShowRewardedAd(null);
            }
            else
            {
                AdServices.Current.Game.InfoPopup(type == AdType.Spin ? AdPopup.SpinAd : AdPopup.Simple, false, "Ad Not Available", "Sorry,<br>No Ads are Available.<br>Try Again Later.");
            }
        }
        catch (Exception)
        {
            // A failing network never reaches the game.
        }
    }

    /// <summary>Starts the grant routine of the pending gift.</summary>
    public void StartRewardUser() => StartRoutine(RewardUser());

    /// <summary>The grant routine: after 0.5 s of game time it grants the pending gift.</summary>
    public IEnumerator RewardUser()
    {
        yield return Wait.Seconds(0.5f);
        var (adType, amount, amount2, gift) = Pending;
        if (gift == Gift.SpinBundle)
        {
            yield return Wait.Seconds(0.5f);
        }

        RewardGrant.Grant(gift, adType, amount, amount2, AdServices.Current.Game, Raise);
    }

    /// <summary>Whether an app-open ad is loaded (asks for one when not).</summary>
    public bool IsAppOpenAdLoaded() => Max?.FullScreen.IsAppOpenAdLoaded(true) ?? false;

    /// <summary>Shows an app-open ad when one is loaded.</summary>
    public void ShowAppOpenAd()
    {
        if (IsAppOpenAdLoaded())
        {
            Max!.FullScreen.ShowAppOpenAd(null);
        }
    }

    /// <summary>Called before the game sends the player out of the app, so the return shows no app-open ad.</summary>
    public void IsAppOpenCanShow_SetToFalse()
    {
        if (Admob is { } admob)
        {
            admob.IsAppOpenCanShow = false;
        }

        if (Max is { } max)
        {
            max.IsAppOpenCanShow = false;
        }
    }

    /// <summary>Sends the level-start event.</summary>
    public void LevelStartEvent(int lvlId, LevelCategory lvlCategory, Quillane.Art.Ethnicity lvlEthnicity) => LevelEvent("_S_", lvlId, lvlCategory, lvlEthnicity);

    /// <summary>Sends the level-complete event.</summary>
    public void LevelCompleteEvent(int lvlId, LevelCategory lvlCategory, Quillane.Art.Ethnicity lvlEthnicity) => LevelEvent("_C_", lvlId, lvlCategory, lvlEthnicity);

    /// <summary>Sends the level-quit event.</summary>
    public void LevelQuitEvent(int lvlId, LevelCategory lvlCategory, Quillane.Art.Ethnicity lvlEthnicity) => LevelEvent("_Q_", lvlId, lvlCategory, lvlEthnicity);

    /// <summary>A second of game time later, the launch event and the version's ("V1_10_0"); nothing calls it yet.</summary>
    public void Game_LaunchEvent() => Delays.AfterScaled(this, () =>
    {
        AdServices.Current.Reports.Analytics("Game_Launch");
        AdServices.Current.Reports.Analytics("V" + Boot.QuillaneGame.Version.Replace('.', '_'));
    }, 1);

    /// <summary>The code of a level's events.</summary>
    public static string LevelCode(LevelCategory category, Quillane.Art.Ethnicity ethnicity) => category switch
    {
        LevelCategory.Challenge => "Chal",
        LevelCategory.Classic => ethnicity switch
        {
            Quillane.Art.Ethnicity.Indian => "A",
            Quillane.Art.Ethnicity.African => "SA",
            _ => "E",
        },
        _ => "PVP",
    };

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (Stage.Registered<AdsManager>() is null)
        {
            Stage.Register(this);
            Stage.DontDestroyOnLoad(Node);
        }
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        var prefs = Stage.Preferences;
        if (!prefs.HasKey("lowEndDevice"))
        {
            prefs.SetInt("lowEndDevice", (int)Math.Min(int.MaxValue, Stage.Platform.TotalMemoryMegabytes));
        }

        lowEndDevice = prefs.GetInt("lowEndDevice") < 2048;
    }

    private static void Raise(Func<Statics, Action?> which) => which(S)?.Invoke();

    private bool IsFullScreenNativeLoaded() => Admob?.Natives.IsNativeLoaded(true, false, string.Empty, true) ?? false;

    private void LevelEvent(string infix, int id, LevelCategory category, Quillane.Art.Ethnicity ethnicity) =>
        AdServices.Current.Reports.Analytics(LevelCode(category, ethnicity) + infix + id);

    /// <summary>The facade's static events, kept per stage.</summary>
    internal sealed class Statics
    {
#pragma warning disable SA1401 // Plain holders of the events.
        public Action? MenuCoins, MenuGems, ShopCoins, ShopGems, Region, Mode, ChangeEvent, Bg;
#pragma warning restore SA1401
    }
}
