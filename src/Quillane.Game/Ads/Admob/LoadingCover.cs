using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads.Applovin;

namespace Quillane.Game.Ads.Admob;

/// <summary>The screen-filling cover under which every full-screen ad of both networks is brought up, with the
/// hiding and restoring of the banners around it and the app's pause and resume.</summary>
public sealed class LoadingCover(AdsManager_AdmobMediation owner)
{
    private Routine? autoDisable;
    private Node? cover;
    private Action? bannerRestore;
    private Action? overlayRestore;
    private bool adCameUp;

    /// <summary>The game's time scale saved when the app was paused.</summary>
    public float lastTimeScale { get; private set; } = 1;

    /// <summary>The game's audio pause saved when the app was paused: the full-screen native panel keeps the sound
    /// off, and a return to the app must not bring it back behind the panel.</summary>
    public bool lastAudioListenerState { get; private set; }

    /// <summary>The cover's node, a child "loadingAdBG" of the back end, found once and kept; a back end without one
    /// is a broken layout, said in the log at every use until one is there.</summary>
    public Node? LoadingAdBG
    {
        get
        {
            if (cover is { IsDestroyed: false })
            {
                return cover;
            }

            cover = owner.Node.Children.FirstOrDefault(n => n.Name == "loadingAdBG");
            if (cover is null)
            {
                owner.Stage.Log.Error("The loading cover \"loadingAdBG\" cannot be found under the first network's back end.");
            }

            return cover;
        }
    }

    /// <summary>True while the cover is up.</summary>
    public bool IsOn => LoadingAdBG?.ActiveSelf == true;

    /// <summary>Puts the cover up, putting away whatever banner or overlay was showing.</summary>
    public void ShowLoadingAdBG()
    {
        bannerRestore = overlayRestore = null;
        if (owner.Banners.ShowingType() is { } banner)
        {
            bannerRestore = () => owner.Banners.Restore(banner);
            owner.Banners.HideAllFromFocus();
        }
        else if (owner.Natives.IsNativeShow)
        {
            overlayRestore = owner.Natives.RestoreOverlay;
            owner.Natives.HideNative(true, false);
        }
        else
        {
            AdsManager_Applovin.Instance?.Banners.SaveLastBannerStatus();
        }

        LoadingAdBG?.SetActive(true);
        adCameUp = false;
        owner.StopRoutine(autoDisable);
        autoDisable = owner.IsActiveAndEnabled ? owner.StartRoutine(AutomaticDisable(3)) : null;
        owner.Observe(true);
    }

    /// <summary>Drops the banner the cover meant to bring back: the game has since hidden its banners.</summary>
    public void ForgetBannerRestore() => bannerRestore = null;

    /// <summary>Takes the cover down.</summary>
    public void HideLoadingAdBG()
    {
        LoadingAdBG?.SetActive(false);
        owner.StopRoutine(autoDisable);
        autoDisable = null;
        owner.Observe(false);
    }

    /// <summary>Takes the cover down and brings back what it put away.</summary>
    public void TakeDown()
    {
        HideLoadingAdBG();
        AfterLoadingBGBannerToShow(false);
    }

    /// <summary>Brings back what the cover put away, as the flags stand now: a screen that changed its mind while the
    /// ad was up (hid the overlay or its banners) does not get back what was there before. Without a banner or overlay
    /// of this network's wanted, the second network's banners come back as their flags say.</summary>
    public void AfterLoadingBGBannerToShow(bool isFromApplovin)
    {
        var (banner, overlay) = (bannerRestore, overlayRestore);
        bannerRestore = overlayRestore = null;
        if (owner.Banners.ShowingType() is not null)
        {
            banner?.Invoke();
        }
        else if (owner.Natives.IsNativeShow)
        {
            overlay?.Invoke();
        }
        else if (!isFromApplovin)
        {
            AdsManager_Applovin.Instance?.Banners.LoadLastBannerStatus();
        }

        owner.IsAppOpenCanShow = true;
    }

    /// <summary>The app is paused: game time and audio stop.</summary>
    public void Paused()
    {
        adCameUp = true;
        lastTimeScale = owner.Stage.Time.Scale;
        owner.Stage.Time.Scale = 0;
        lastAudioListenerState = owner.Stage.Mixer.Paused;
        owner.Stage.Mixer.Paused = true;
    }

    /// <summary>The app is resumed: time comes back; a plain return to the app runs the resume policy.</summary>
    public void Resumed()
    {
        if (IsOn)
        {
            owner.IsAppOpenCanShow = true;
            if (owner.FullScreen.IsAdmobShowingFullScreenAd)
            {
                owner.Stage.Time.Scale = lastTimeScale;
            }
            else
            {
                HideLoadingAdBG();
                owner.ActionsPerformWithDelay(
                    () =>
                    {
                        AfterLoadingBGBannerToShow(false);
                        owner.Stage.Time.Scale = lastTimeScale;
                    },
                    0.1f);
            }
        }
        else
        {
            owner.ActionsPerformWithDelay(owner.OnAppStateChanged, 0.3f);
            owner.Stage.Time.Scale = lastTimeScale;
        }

        owner.Stage.Mixer.Paused = lastAudioListenerState;
        owner.Stage.Log.Info(lastAudioListenerState ? "Back in the app; the sound stays paused, as the game left it." : "Back in the app; the sound plays.");
    }

    private System.Collections.IEnumerator AutomaticDisable(float seconds)
    {
        yield return Engine.Routines.Wait.Realtime(seconds);
        while (owner.Natives.FullScreenOpen)
        {
            yield return null;
        }

        if (IsOn)
        {
            HideLoadingAdBG();
            AfterLoadingBGBannerToShow(false);

            // A show whose ad never came up would leave its caller waiting for ever.
            if (!adCameUp && !owner.Natives.FullScreenOpen)
            {
                owner.FullScreen.AbandonWaitingShows();
                AdsManager_Applovin.Instance?.FullScreen.AbandonWaitingShows();
            }
        }
    }
}
