/*
 * Runs the start-up screen and decides when the next scene loads. Start does what needs no waiting
 * (bride, version, hint, dots and bar) and launches the StartUp routine, which takes the rest in
 * order: player record, tutorial, remote settings, at most one splash ad, banner, scene load.
 * Without an internet connection it goes from the tutorial step almost straight to the scene. The
 * wait for the player record has no time limit, while the later checks on remote settings and ads
 * are counted, so a slow ad only delays the start.
 */
using System.Collections;
using Quillane.Engine.Drawing;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Game.Ads;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Services;

namespace Quillane.Game.Menus.Splash;

/// <summary>The start-up splash: logo, a bride, the version, a hint, pulsing dots and a progress bar while the
/// services come up; it may show one app-open or full-screen native ad and the banner, then opens the menu.</summary>
public sealed class SplashManager(SplashLayout layout) : Component
{
    /// <summary>Where the tutorial's screen is packaged.</summary>
    public const string TutorialCanvas = "UI/Canvas_Tutorial";

    /// <summary>The hint texts, one shown per start.</summary>
    public static readonly string[] hints =
    [
        "Hint: a dress is the one thing no bride can skip. The rest is up to your daring.",
        "Hint: tap an item twice and it comes off again. Commitment can wait until the aisle.",
        "Hint: the make-up view zooms right in. Lashes have never looked so important.",
        "Hint: meet every objective for a 30-point bonus. The judges notice these things.",
        "Hint: trophies move you along the road map. Next stop, somewhere with better lighting.",
        "Hint: in a Challenge, the clock is ticking and so is your mascara.",
        "Hint: the wheel gives a free spin every twenty minutes. Patience is also an accessory.",
        "Hint: locked items can be tried on for free. Looking is not spending.",
        "Hint: come back tomorrow for a bigger daily reward. The gifts keep getting better.",
        "Hint: a head-to-head opponent dresses fast. Dress better.",
        "Hint: henna, jhumkas or a gele: every style has its own finishing touches.",
        "Hint: daily tasks pay coins and gems for things you were going to do anyway.",
    ];

    /// <summary>
    /// Kept by the stage and not by this component, so TutorialMade is still set if another splash
    /// runs on the same stage.
    /// </summary>
    private static Statics S => Stage.Current.Shared<Statics>();

    /// <summary>The screen's nodes.</summary>
    public SplashLayout Layout => layout;

    /// <summary>True once a splash ad was shown in this start.</summary>
    public bool SplashAdShown { get; private set; }

    /// <inheritdoc/>
    protected override void Start()
    {
        Stage.Platform.KeepScreenOn = true;
        var prefs = Stage.Preferences;
        // The stored flag flips at each start, so the two looks alternate: 0 shows look 0 and
        // stores 1, then 1 shows look 1 and stores 0.
        int session = prefs.GetInt("Session");
        layout.ShowLook(session != 0 ? 1 : 0);
        prefs.SetInt("Session", session == 0 ? 1 : 0);

        var dots = Node.Sequence();
        foreach (var dot in layout.Dots)
        {
            dots.Append(dot.ScaleTo(1, 0.35f).SetEase(Ease.InOutSine));
        }

        // The four dots grow one after another, 1.4 seconds a round; Restart then puts them back
        // to their small size and begins again.
        dots.SetLoops(-1, LoopType.Restart);
        layout.VersionText.Text = "V" + QuillaneGame.Version;
        // The upper bound is exclusive, so the last index drawn is hints.Length - 1.
        layout.HintText.Text = hints[Stage.Dice.Range(0, hints.Length)];
        bool ads = AdsCanShow();
        var slider = layout.Slider;
        // Offline, 3.25 seconds matches StartUp's 3-second minimum plus its 0.25 pause. Online, 23
        // seconds is a fixed length: StartUp's waits vary, and the bar does not follow them.
        Stage.Tweens.To(slider, () => slider.Scale.X, x => slider.Scale = slider.Scale with { X = x }, 1f, ads ? 23f : 3.25f);
        StartRoutine(StartUp());
    }

    private static bool AdsCanShow() => AdsManager.Instance?.IsInternetConnection() == true;

    private IEnumerator StartUp()
    {
        var data = DataManager.Instance;
        double started = Stage.Time.Scaled;

        // "Tutorial" is settled only once the player record has been read (it may say the first level is long done).
        yield return Wait.Until(() => data is null || data.Node.IsDestroyed || data.IsPlayerDataLoaded);
        if (Stage.Preferences.GetInt(DataManager.TutorialKey) == 0 && data is not null)
        {
            data.checkTutorial = true;
            if (!S.TutorialMade && Stage.Resources.Has(TutorialCanvas))
            {
                S.TutorialMade = true;
                Stage.Resources.Instantiate(TutorialCanvas)?.SetActive(true);
            }
        }

        // Time already spent on the player record counts towards the 3 seconds: after a load of
        // 1.2 seconds 1.8 remain, after one of 4 seconds none.
        yield return Wait.Seconds(Math.Max(0, 3 - (float)(Stage.Time.Scaled - started)));
        if (!AdsCanShow())
        {
            yield return Wait.Seconds(0.25f);
            Stage.LoadScene(data?.scene ?? (int)SceneIndex.Menu);
            yield break;
        }

        yield return Wait.Seconds(5);
        // Waits six seconds at most and stops early once the values are in. Comparing with "!=
        // true" makes a null Instance count as not fetched yet.
        for (int check = 0; check < 6 && RemoteConfigManager_Firebase.Instance?._isRemoteValueFetched != true; check++)
        {
            yield return Wait.Seconds(1);
        }

        yield return Wait.Seconds(0.2f);
        var ads = AdsManager.Instance;
        // Must start as false: when Instance is null, the "?." below skips the call and leaves
        // this variable untouched, which means no splash ad.
        bool splashAppOpen = false;
        RemoteConfigManager_Firebase.Instance?.GetRemoteConfig(RemoteConfig_Key_Enum.SplashAppOpen, RemoteConfigManager_Firebase.RemoteConfig_Type.Boolean, out splashAppOpen);
        if (splashAppOpen && ads is not null)
        {
            for (int check = 0; check < 12; check++)
            {
                if (ads.IsAppOpenAdLoaded())
                {
                    HideForAd();
                    ads.ShowAppOpenAd();
                    yield return Wait.Seconds(0.8f);
                    break;
                }

                yield return Wait.Seconds(1);
            }

            // HideForAd sets SplashAdShown, so the native ad is tried only when none of the twelve
            // checks above found an app-open ad.
            if (!SplashAdShown && ads.IsNativeLoaded(true))
            {
                HideForAd();
                ads.ShowNativeFullScreen();
                yield return Wait.Seconds(0.8f);
            }
        }

        // Two waits at most, 3 seconds in all; ShowBanner is then called whether or not the banner
        // has reported itself loaded.
        for (int check = 0; check < 2 && ads?.IsBannerLoaded(AdsManager.BannerType.SmallBannerType) != true; check++)
        {
            yield return Wait.Seconds(1.5f);
        }

        ads?.ShowBanner(AdsManager.BannerType.SmallBannerType);
        yield return Wait.Seconds(0.25f);
        Stage.LoadScene(data?.scene ?? (int)SceneIndex.Menu);
    }

    private void HideForAd()
    {
        SplashAdShown = true;
        layout.HintText.Node.SetActive(false);
        foreach (var label in new Graphic[] { layout.Logo, layout.VersionText, layout.HintText })
        {
            // The foreach variable is new in each round, so each tween's lambdas keep fading their
            // own graphic.
            Stage.Tweens.To(Node, () => label.Alpha, a => label.Alpha = a, 0f, 0.35f).SetEase(Ease.Linear);
        }
    }

    private sealed class Statics
    {
        public bool TutorialMade { get; set; }
    }
}
