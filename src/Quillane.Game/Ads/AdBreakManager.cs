using System.Collections;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Game.Data;

namespace Quillane.Game.Ads;

/// <summary>The countdown dialog every interstitial, full-screen native or rewarded request of the game passes:
/// it checks the ad can be shown, counts down over the half-screen slot with the sound muted, hands the request to
/// the facade, and calls the screen back when the ad is over.</summary>
public sealed class AdBreakManager(Node adBreakPanel, Action<string> setTimerText, Node? crossButton = null) : Component
{
    private static Statics S => Stage.Current.Shared<Statics>();

    private Routine? countdown;
    private bool handedOver;
    private Action<bool>? waiting;

    /// <summary>Raised when the player closes a Spin dialog with the cross.</summary>
    public static event Action? OnRewardedAdClosed { add => S.Closed += value; remove => S.Closed -= value; }

    /// <summary>The registered dialog.</summary>
    public static AdBreakManager? Instance => Stage.CurrentOrNull?.Instance<AdBreakManager>();

    /// <summary>True while a dialog is open.</summary>
    public bool _showAdDialogue { get; private set; }

    /// <summary>The placement kind of the dialog open or last opened.</summary>
    public AdType currentAdType { get; private set; }

    private static IAdGame Game => AdServices.Current.Game;

    /// <summary>Asks for an ad through the dialog.</summary>
    public void ShowAdDialogue(AdsManager.AdFormat adFormat, AdType adType = AdType.Simple, Gift gift = Gift.Cash, int amount1 = 0, int amount2 = 0, Action<bool>? actionAfterAd = null)
    {
        var ads = AdsManager.Instance;
        if (_showAdDialogue || ads is null)
        {
            actionAfterAd?.Invoke(false);
            return;
        }

        currentAdType = adType;
        if (adFormat == AdsManager.AdFormat.Rewarded)
        {
            if (!ads.IsInternetConnection())
            {
                Game.InfoPopup(adType == AdType.Spin ? AdPopup.SpinAd : AdPopup.Simple, false, "No Internet", "No Internet Connection.<br>Try Again Later.");
                return;
            }
        }
        else if (!ads.IsInterstitialLoaded(adFormat) || (adFormat == AdsManager.AdFormat.FullScreenNative && !ads.IsNativeLoaded(true)))
        {
            actionAfterAd?.Invoke(false);
            return;
        }

        adBreakPanel.SetActive(true);
        ads.ShowHalfScreenAd(true);

        // Busy before the routine starts: a countdown that ends at once then clears it, rather than being marked
        // busy after it has already finished.
        _showAdDialogue = true;
        handedOver = false;
        waiting = actionAfterAd;
        countdown = StartRoutine(Countdown(adFormat, adType, gift, amount1, amount2));
    }

    /// <summary>Writes the countdown's label.</summary>
    public void SetTimerText(string text) => setTimerText(text);

    /// <summary>Shows or hides the cross; nothing in the game does so, the layout decides whether it shows.</summary>
    public void ToggleCloseButton(bool isActive) => crossButton?.SetActive(isActive);

    /// <summary>The cross: closes the dialog and answers the waiting screen false; once the ad is handed over it does
    /// nothing, since the ad answers then.</summary>
    public void CloseAdBreak()
    {
        if (!_showAdDialogue || handedOver)
        {
            return;
        }

        if (currentAdType == AdType.Spin)
        {
            S.Closed?.Invoke();
        }

        Game.PlaySfx(0);
        StopRoutine(countdown);
        AfterAd(false);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        if (Stage.Registered<AdBreakManager>() is null)
        {
            Stage.Register(this);
            Stage.DontDestroyOnLoad(Node);
        }
    }

    private IEnumerator Countdown(AdsManager.AdFormat format, AdType adType, Gift gift, int amount1, int amount2)
    {
        var ads = AdsManager.Instance!;
        Game.MuteAll();
        int timer = unchecked((int)AdServices.ReadLong(AdServices.Current.Settings, format == AdsManager.AdFormat.Rewarded ? "RewardedAd_Counter" : "LoadingAd_Counter"));
        while (timer >= 0)
        {
            Game.PlaySfx(timer > 0 ? 26 : 27);
            SetTimerText(timer.ToString(System.Globalization.CultureInfo.InvariantCulture));
            yield return Wait.Seconds(1);
            timer--;
        }

        if (adType == AdType.GameplayClicks)
        {
            Game.Gameplay?.ResetGameplayClicks();
        }

        handedOver = true;
        switch (format)
        {
            case AdsManager.AdFormat.Interstitial or AdsManager.AdFormat.InterstitialStatic when ads.IsInterstitialLoaded(format):
                ads.ShowInterstitial(format, AfterAd);
                break;
            case AdsManager.AdFormat.FullScreenNative when ads.IsNativeLoaded(true):
                ads.ShowNativeFullScreen(AfterAd);
                break;
            case AdsManager.AdFormat.Rewarded when ads.IsRewardedLoaded():
                ads.ShowRewardedAd(adType, gift, amount1, amount2);
                yield return Wait.Seconds(0.25f);
                AfterAd(false);
                break;
            default:
                AfterAd(false);
                break;
        }
    }

    private void AfterAd(bool result)
    {
        if (!_showAdDialogue)
        {
            return;
        }

        var callback = waiting;
        waiting = null;
        callback?.Invoke(result);
        _showAdDialogue = false;
        Game.UnmuteAll();
        if (AdsManager.Instance is { SmallBannerShow: true } ads)
        {
            ads.ShowBanner(AdsManager.BannerType.SmallBannerType);
        }

        adBreakPanel.SetActive(false);
    }

    private sealed class Statics
    {
        public Action? Closed { get; set; }
    }
}
