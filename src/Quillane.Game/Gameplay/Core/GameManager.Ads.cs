using System.Collections;
using Quillane.Art.Sound;
using Quillane.Engine.Routines;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Services;

namespace Quillane.Game.Gameplay.Core;

/// <summary>The in-level ads, pause, the shop over the level and the Challenge time-out panel.</summary>
public sealed partial class GameManager
{
    /// <summary>The pause button.</summary>
    public void PauseGame()
    {
        Play.Sound(UiSound.Press);
        Play.Event("Pause_Panel");
        uiManager.ShowPausePanel();
        AdsManager.Instance?.ShowHalfScreenAd(false);
        int old = paused++;
        if (old % 2 == 1 || IntertitalAdShow || AdsManager.Instance?.IsInterstitialLoaded(AdsManager.AdFormat.Interstitial) != true)
        {
            return;
        }

        IntertitalAdShow = true;
        AdBreakManager.Instance?.ShowAdDialogue(AdsManager.AdFormat.Interstitial, AdType.Simple, Gift.Cash, 0, 0, null);
    }

    /// <summary>The pause dialog's resume button has closed it.</summary>
    public void ResumeGame()
    {
        IntertitalAdShow = false;
        if (IsChallenge)
        {
            currentLevelPuzzle?.ContinueTimer();
        }

        uiManager.HidePausePanel();
        uiManager.TogglePauseTag(paused % 2 == 0);
        AdsManager.Instance?.ShowBanner(AdsManager.BannerType.SmallBannerType);
    }

    /// <summary>The coin or gem counter: the shop over the level.</summary>
    public void OpenShop(bool shopCoins)
    {
        // The first level's guide points at the dressing screen step by step, and its veil would leave nothing of a
        // shop over that screen to tap.
        if (Tutorial)
        {
            return;
        }

        showCoins = shopCoins;
        Menus.GameplaySeams.Current.ShopShowsCoins = shopCoins;
        Play.Sound(UiSound.PanelOpened);
        Play.Event("Shop_Panel");
        uiManager.ShowShop();
        PauseChallengeUnder(uiManager.shopCanvas);
    }

    /// <summary>The shop over the level has closed.</summary>
    public void CloseShop()
    {
        if (IsChallenge)
        {
            currentLevelPuzzle?.ContinueTimer();
        }

        Play.Sound(UiSound.Close);
        uiManager.HideShop();
    }

    /// <summary>The shop's free coins or gems while over the level.</summary>
    public void PurchaseByAd(AdType adType, Gift gift, int amount)
    {
        Play.Sound(UiSound.Press);
        Play.Event("Rewarded_Free" + (gift == Gift.Cash ? "Cash" : "Gem"));
        AdBreakManager.Instance?.ShowAdDialogue(AdsManager.AdFormat.Rewarded, adType, gift, amount, 0, null);
    }

    /// <summary>A Challenge clock stands still while a screen covers the level, once that screen is up.</summary>
    private void PauseChallengeUnder(Engine.Scenes.Node? screen)
    {
        if (IsChallenge && screen?.ActiveSelf == true)
        {
            currentLevelPuzzle?.PauseTimer();
        }
    }

    /// <summary>The Challenge level's time is up.</summary>
    public void OpenTimeOutPanel()
    {
        Play.Event("TimeOut_Panel");
        uiManager.ShowTimeOutPanel();
    }

    /// <summary>The time-out panel has closed.</summary>
    public void CloseTimeOutPanel()
    {
        Play.Sound(UiSound.Close);
        uiManager.HideTimeOutPanel();
    }

    /// <summary>Counts a wardrobe tap and, at the remote threshold, asks for an in-level ad.</summary>
    private void CountTap()
    {
        InventoryClick++;
        if (InventoryClick < TotalInventoryClicksFromRemote || IntertitalAdShow)
        {
            IntertitalAdShow = false;
            return;
        }

        var ads = AdsManager.Instance;
        AdsManager.AdFormat format;
        if (Play.RemoteBool(RemoteConfig_Key_Enum.HF_InventoryClickCounter) && ads?.IsInterstitialLoaded(AdsManager.AdFormat.InterstitialStatic) == true)
        {
            format = AdsManager.AdFormat.InterstitialStatic;
        }
        else if (Play.RemoteBool(RemoteConfig_Key_Enum.FullScreen_Native_Inventory) && ads?.IsNativeLoaded(true) == true)
        {
            format = AdsManager.AdFormat.FullScreenNative;
        }
        else
        {
            return;
        }

        IntertitalAdShow = true;
        uiManager.TogglePauseTag(false);
        InventoryClick = 0;
        paused++;
        AdBreakManager.Instance?.ShowAdDialogue(format, AdType.Simple, Gift.Cash, 0, 0, null);
    }

    private IEnumerator Inactivity()
    {
        while (!submitted)
        {
            yield return Wait.Seconds(1);
            if (inactivityTimer >= 0 && currentLevelPuzzle?.paused != true)
            {
                if (inactivityTimer == 0)
                {
                    if (!hintBtnSequenceCreated)
                    {
                        uiManager.CreateHintBtnSequence();
                        hintBtnSequenceCreated = true;
                    }
                    else
                    {
                        uiManager.PlayHintBtnAnimation();
                    }
                }

                inactivityTimer--;
            }
        }
    }
}
