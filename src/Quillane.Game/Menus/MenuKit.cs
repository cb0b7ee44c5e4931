using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Audio;
using Quillane.Game.Menus.Popups;
using Quillane.Game.Services;

namespace Quillane.Game.Menus;

/// <summary>The steps of the first-time tutorial that the menu's screens start and stop.</summary>
public interface ITutorialSteps
{
    /// <summary>Shows step <paramref name="step"/> once its control is ready.</summary>
    void TutorialNextStep(int step);

    /// <summary>Ends the step on show, because its control was used.</summary>
    void StopTutorial();
}

/// <summary>The calls every menu screen makes into the long-lived services, each a line, so that a screen reads as
/// its flow; a service that is not running is skipped.</summary>
public static class MenuKit
{
    /// <summary>The game-state component.</summary>
    public static DataManager Data => DataManager.Instance ?? throw new InvalidOperationException("The game state is not running.");

    /// <summary>The live player record.</summary>
    public static PlayerData Player => Data.playerData;

    /// <summary>The first-time tutorial is running.</summary>
    public static bool TutorialRunning => DataManager.Instance?.checkTutorial == true;

    /// <summary>The preference "Tutorial" is still 0: the first level has not been finished.</summary>
    public static bool FirstLevelAhead => Stage.Current.Preferences.GetInt("Tutorial") == 0;

    /// <summary>Plays an interface sound.</summary>
    public static void Sound(UiSound sound) => AudioManager.Instance?.PlaySfxNew((int)sound);

    /// <summary>A screen's close button: the close sound, <paramref name="away"/> takes the panel off, then
    /// <paramref name="closed"/>. A tap while the panel already leaves does nothing, so a double tap closes once.</summary>
    public static void Leave(Node panel, Func<Node, Tween> away, Action closed)
    {
        if (panel.IsLeaving())
        {
            return;
        }

        Sound(UiSound.Close);
        away(panel).Then(closed);
    }

    /// <summary>Sends an analytics event.</summary>
    public static void Analytics(string name) => FirebaseAnalyticsManager.Instance?.SendAnalytics(name);

    /// <summary>Asks for the half-screen ad slot.</summary>
    public static void HalfScreenAd() => AdsManager.Instance?.ShowHalfScreenAd(false);

    /// <summary>Asks for the small top banner.</summary>
    public static void SmallBanner() => AdsManager.Instance?.ShowBanner(AdsManager.BannerType.SmallBannerType);

    /// <summary>Asks for a rewarded ad through the countdown dialog; with no ad layer the callback hears false.</summary>
    public static void Rewarded(AdType adType, Gift gift, int amount1 = 0, int amount2 = 0, Action<bool>? after = null)
    {
        if (AdBreakManager.Instance is { } dialog)
        {
            dialog.ShowAdDialogue(AdsManager.AdFormat.Rewarded, adType, gift, amount1, amount2, after);
        }
        else
        {
            after?.Invoke(false);
        }
    }

    /// <summary>Shows a toast.</summary>
    public static void Toast(string text)
    {
        if (DataManager.Instance is { } data)
        {
            data.ShowPopUp(text);
        }
        else
        {
            Quillane.Game.Data.Toast.Show(text);
        }
    }

    /// <summary>The popup service, when it runs.</summary>
    public static PopupManager? Popups => PopupManager.Instance;

    /// <summary>Sends the player to an address, so that the return shows no app-open ad.</summary>
    public static void OpenUrl(string url)
    {
        AdsManager.Instance?.IsAppOpenCanShow_SetToFalse();
        Stage.Current.Platform.OpenUrl(url);
    }

    /// <summary>Starts tutorial step <paramref name="step"/> when the tutorial runs.</summary>
    public static void TutorialStep(int step)
    {
        if (TutorialRunning)
        {
            Stage.Current.Registered<ITutorialSteps>()?.TutorialNextStep(step);
        }
    }

    /// <summary>Stops the tutorial's step when the tutorial runs.</summary>
    public static void StopTutorial()
    {
        if (TutorialRunning)
        {
            Stage.Current.Registered<ITutorialSteps>()?.StopTutorial();
        }
    }
}
