using Quillane.Clients.Ads;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Ads.Admob;
using SkiaSharp;

namespace Quillane.Game.Ads.Panels;

/// <summary>Drives the first network's back end by hand, past the facade and the countdown dialog.</summary>
public sealed class TestingAdmobMediation(Node nativeView, Action<string>? info = null) : Component
{
    /// <summary>The pre-defined place of the native buttons.</summary>
    public NativeAdPosition nativeAdPositionCustom { get; private set; } = NativeAdPosition.Top;

    /// <summary>The pre-defined width of the native buttons.</summary>
    public NativePreDefineSize nativeAdWidth { get; private set; } = NativePreDefineSize._100_Percent;

    /// <summary>The pre-defined height of the native buttons.</summary>
    public NativePreDefineSize nativeAdHight { get; private set; } = NativePreDefineSize._100_Percent;

    private static AdsManager_AdmobMediation? Ads => AdsManager_AdmobMediation.Instance;

    /// <summary>Shows the small banner at the top.</summary>
    public void ShowSmallBanner() => Ads?.Banners.ShowBanner(BannerType.SmallBannerType, AdMobPosition.Top);

    /// <summary>Shows the large banner at the top left.</summary>
    public void ShowLargeBanner() => Ads?.Banners.ShowBanner(BannerType.LargeBannerType, AdMobPosition.TopLeft);

    /// <summary>Shows the adaptive banner at the bottom.</summary>
    public void ShowAdaptiveBanner() => Ads?.Banners.ShowBanner(BannerType.AdaptiveBannerType, AdMobPosition.Bottom);

    /// <summary>Shows the smart banner at the top.</summary>
    public void ShowSmartBanner() => Ads?.Banners.ShowBanner(BannerType.SmartBannerType, AdMobPosition.Top);

    /// <summary>Shows a banner fitted to a rectangle, activating it first.</summary>
    public void ShowCustomBanner(Node rect)
    {
        rect.SetActive(true);
        Ads?.Banners.ShowCustomBanner(rect);
    }

    /// <summary>Hides every banner (each of the four hide buttons does this).</summary>
    public void HideBanners() => Ads?.Banners.HideBanners();

    /// <summary>Hides every banner and deactivates the rectangle.</summary>
    public void HideCustomBanner(Node rect)
    {
        HideBanners();
        rect.SetActive(false);
    }

    /// <summary>Gives an image a random opaque colour, each channel uniform in 0.1 to 1.</summary>
    public void ChangeColor(Image img)
    {
        byte Channel() => (byte)Math.Round(255 * Stage.Dice.Range(0.1f, 1f));
        img.Color = new SKColor(Channel(), Channel(), Channel());
    }

    /// <summary>Loads native overlays for a rectangle without showing them.</summary>
    public void LoadNative(Node? rect) => Ads?.Natives.LoadNativeInternal(rect, false, string.Empty, false);

    /// <summary>Shows a native overlay at the chosen place and size.</summary>
    public void ShowNative() => Ads?.Natives.ShowNative(nativeAdPositionCustom, nativeAdWidth, nativeAdHight, null, null, false, string.Empty);

    /// <summary>Opens the full-screen native.</summary>
    public void ShowNativeFullScreen() => Ads?.ShowNativeFullScreen(ok => Info("After Calling ShowNativeFullScreen :" + (ok ? "True" : "False")), 1, string.Empty);

    /// <summary>Hides the overlay and keeps it to come back.</summary>
    public void HideNative() => Ads?.Natives.HideNative(true, false);

    /// <summary>Hides the overlay and forgets it.</summary>
    public void HideNativeAndDestroy() => Ads?.Natives.HideNative(false, false);

    /// <summary>Tells whether an overlay is loaded (and asks for one when not).</summary>
    public void IsNativeLoaded() => Info("Native Loaded : " + (Ads?.Natives.IsNativeLoaded(true, false, string.Empty, false) == true ? "True" : "False"));

    /// <summary>Picks the place from the list: index 0 is Top.</summary>
    public void NativeCustomAdPosition(int index)
    {
        nativeAdPositionCustom = (NativeAdPosition)(index + 1);
        Info("Change Native Ad Position : " + nativeAdPositionCustom);
        if (nativeView.Get<CustomNativeOverlay>() is { } view)
        {
            view.adPosition = nativeAdPositionCustom;
        }
    }

    /// <summary>Picks the width from the list: index 0 is the whole screen, index 9 a tenth.</summary>
    public void NativeCustomAdWidth(int index)
    {
        nativeAdWidth = (NativePreDefineSize)(10 - index);
        Info("Change Native Ad Width : " + nativeAdWidth);
        if (nativeView.Get<CustomNativeOverlay>() is { } view)
        {
            view.width = nativeAdWidth;
        }
    }

    /// <summary>Picks the height from the list: index 0 is the whole screen, index 9 a tenth.</summary>
    public void NativeCustomAdHight(int index)
    {
        nativeAdHight = (NativePreDefineSize)(10 - index);
        Info("Change Native Ad Hight : " + nativeAdHight);
        if (nativeView.Get<CustomNativeOverlay>() is { } view)
        {
            view.hight = nativeAdHight;
        }
    }

    /// <summary>Loads a video interstitial.</summary>
    public void LoadInterstitial() => Ads?.FullScreen.LoadInterstitial(InterstitialType.interstitial, string.Empty);

    /// <summary>Shows a video interstitial.</summary>
    public void ShowInterstitial() => Ads?.FullScreen.ShowInterstitial(InterstitialType.interstitial, 1, ok => Info(ok ? "Interstitial Complted" : "Interstitial Not Available"), string.Empty);

    /// <summary>Loads a static interstitial.</summary>
    public void LoadInterstitialStatic() => Ads?.FullScreen.LoadInterstitial(InterstitialType.interstitialStatic, string.Empty);

    /// <summary>Shows a static interstitial.</summary>
    public void ShowInterstitialStatic() => Ads?.FullScreen.ShowInterstitial(InterstitialType.interstitialStatic, 1, ok => Info(ok ? "Interstitial Static Complted" : "Interstitial Static Not Available"), string.Empty);

    /// <summary>Loads a rewarded video.</summary>
    public void LoadRewarded() => Ads?.FullScreen.LoadRewardedAd(RewardedType.rewardedVideo, string.Empty);

    /// <summary>Shows a rewarded video; its reward also grants the facade's pending gift.</summary>
    public void ShowRewarded() => Ads?.FullScreen.ShowRewardedAd(RewardedType.rewardedVideo, Rewarded, string.Empty);

    /// <summary>Loads a rewarded interstitial.</summary>
    public void LoadRewardedInterstitial() => Ads?.FullScreen.LoadRewardedAd(RewardedType.rewardedInterstitial, string.Empty);

    /// <summary>Shows a rewarded interstitial.</summary>
    public void ShowRewardedInterstitial() => Ads?.FullScreen.ShowRewardedAd(RewardedType.rewardedInterstitial, Rewarded, string.Empty);

    /// <summary>Loads an app-open ad.</summary>
    public void LoadAppOpenAd() => Ads?.FullScreen.LoadAppOpenAd(string.Empty);

    /// <summary>Shows an app-open ad.</summary>
    public void ShowAppOpenAd() => Ads?.FullScreen.ShowAppOpenAd(ok => Info(ok ? "AppOpen Close Successfully" : "No AppOpen Available"), string.Empty);

    /// <summary>Opens the network's ad inspector.</summary>
    public void ShowAdInspector() => Ads?.ShowAdInspector();

    /// <summary>Writes a line of information.</summary>
    public void DebugSomething(string msg) => Info(msg);

    private void Rewarded(bool ok) => Info(ok ? "We Got Reward" : "No Reward Available");

    private void Info(string line)
    {
        Stage.Log.Info(line);
        info?.Invoke(line);
    }
}
