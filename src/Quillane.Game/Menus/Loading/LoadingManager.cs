using System.Collections;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;
using Quillane.Engine.Tweens;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Services;

namespace Quillane.Game.Menus.Loading;

/// <summary>The screen between the menu and a level: maybe one interstitial on the way into a level, the last
/// level's pictures and every other picture no longer on show given back, three pulsing dots for 3 s, then the
/// target scene.</summary>
public sealed class LoadingManager(Node[] dots) : Component
{
    private static Statics S => Stage.Current.Shared<Statics>();

    /// <summary>Allows the static interstitial of the first entry into a level, once a run.</summary>
    public static bool HighFloorAd_Once { get => S.HighFloorAdOnce; set => S.HighFloorAdOnce = value; }

    /// <summary>Gives back every worn picture that the last level loaded, and empties both lists.</summary>
    public static void ReleaseAllEquippedItems(DataManager data)
    {
        foreach (var list in new[] { data.equippedItems, data.aiEquippedItems })
        {
            foreach (var handle in list)
            {
                handle?.Release();
            }

            list.Clear();
        }
    }

    /// <inheritdoc/>
    protected override void Start() => StartRoutine(Load());

    private IEnumerator Load()
    {
        var data = DataManager.Instance;
        if (data?.isMainMenuToGameplay == true)
        {
            data.isMainMenuToGameplay = false;
            var remote = RemoteConfigManager_Firebase.Instance;
            bool newUser = false, reSession = false, inter = false;
            remote?.GetRemoteConfig(RemoteConfig_Key_Enum.HF_GPLoading_NewUser, RemoteConfigManager_Firebase.RemoteConfig_Type.Boolean, out newUser);
            remote?.GetRemoteConfig(RemoteConfig_Key_Enum.HF_GPLoading_ReSession, RemoteConfigManager_Firebase.RemoteConfig_Type.Boolean, out reSession);
            int tutorial = Stage.Preferences.GetInt("Tutorial");
            AdsManager.AdFormat? format = null;
            if (((newUser && tutorial == 0) || (reSession && tutorial == 1)) && HighFloorAd_Once)
            {
                HighFloorAd_Once = false;
                format = AdsManager.AdFormat.InterstitialStatic;
            }
            else
            {
                remote?.GetRemoteConfig(RemoteConfig_Key_Enum.GameplayLoading_InterAd, RemoteConfigManager_Firebase.RemoteConfig_Type.Boolean, out inter);
                format = inter ? AdsManager.AdFormat.Interstitial : null;
            }

            if (format is { } f && AdsManager.Instance?.IsInterstitialLoaded(f) == true && AdBreakManager.Instance is { } adBreak)
            {
                adBreak.ShowAdDialogue(f, AdType.Simple, Gift.Cash, 0, 0, null);
                yield return Wait.Seconds(1);
            }
        }

        FirebaseAnalyticsManager.Instance?.SendAnalytics("Loading");
        var pulse = Node.Sequence();
        foreach (var dot in dots)
        {
            pulse.Append(dot.ScaleTo(1, 0.35f).SetEase(Ease.InOutSine));
        }

        pulse.SetLoops(-1, LoopType.Restart);
        if (data is not null)
        {
            ReleaseAllEquippedItems(data);
        }

        // Everything the last scene showed goes now; only this screen and what outlives scenes are on show.
        Stage.Art.ReleaseNotShown();

        yield return Wait.Seconds(3);
        Stage.LoadScene(data?.scene ?? 1);
    }

    private sealed class Statics
    {
        public bool HighFloorAdOnce { get; set; } = true;
    }
}
