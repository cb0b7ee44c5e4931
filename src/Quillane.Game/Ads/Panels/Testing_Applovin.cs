using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads.Applovin;

namespace Quillane.Game.Ads.Panels;

/// <summary>Drives the second network's back end by hand, past the facade and the countdown dialog.</summary>
public sealed class Testing_Applovin : Component
{
    private static AdsManager_Applovin? Ads => AdsManager_Applovin.Instance;

    /// <summary>Shows the small banner in the middle.</summary>
    public void ShowBanner() => Ads?.Banners.ShowBanner(BannerType.SmallBannerType, MaxPosition.Centered);

    /// <summary>Hides every banner.</summary>
    public void HideBanner() => Ads?.Banners.HideBanners();

    /// <summary>Shows the medium rectangle at the bottom left.</summary>
    public void ShowMRec() => Ads?.Banners.ShowBanner(BannerType.LargeBannerType, MaxPosition.BottomLeft);

    /// <summary>Hides every banner.</summary>
    public void HideMRec() => Ads?.Banners.HideBanners();

    /// <summary>Loads an interstitial.</summary>
    public void LoadInterstitial() => Ads?.FullScreen.LoadInterstitial();

    /// <summary>Shows an interstitial when one is loaded.</summary>
    public void ShowInterstitial()
    {
        if (Ads?.FullScreen.IsInterstitialLoaded(false) == true)
        {
            Ads.FullScreen.ShowInterstitial(1, null);
        }
    }

    /// <summary>Loads a rewarded ad.</summary>
    public void LoadRewardedVideo() => Ads?.FullScreen.LoadRewardedAd();

    /// <summary>Shows a rewarded ad when one is loaded (asking for one when not).</summary>
    public void ShowRewardedVideo()
    {
        if (Ads?.FullScreen.IsRewardedLoaded(true) == true)
        {
            Ads.FullScreen.ShowRewardedAd(null);
        }
    }

    /// <summary>Loads an app-open ad.</summary>
    public void LoadAppOpen() => Ads?.FullScreen.LoadAppOpenAd();

    /// <summary>Shows an app-open ad.</summary>
    public void ShowAppOpen() => Ads?.FullScreen.ShowAppOpenAd(null);

    /// <summary>Opens the network's mediation debugger.</summary>
    public void ShowMediationDebugger() => Ads?.ShowMediationDebugger();
}
