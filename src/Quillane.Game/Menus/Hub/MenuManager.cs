/*
 * Runs the hub's navigation: each open or close operation plays its sound, reports analytics, has
 * uiManager show or hide the screen and asks for the matching ad, while the drawing stays in the
 * view component. Awake registers the component so that Instance can find it, Start brings up the
 * view and picks the first screen from the stored flow, and OnDestroy unregisters it. uiManager
 * must be assigned before Start, as it begins as null. Most close operations end in ShowAdAtBack,
 * which counts them towards an interstitial. Screens read their choices from state set here:
 * currentLevelCategory, showCoins and currentIndex.
 */
using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Services;

namespace Quillane.Game.Menus.Hub;

/// <summary>The main menu's logic: navigation between its screens, their ads and analytics, and the entry from a
/// finished level.</summary>
public sealed class MenuManager(MenuSettings settings) : Component, IMenuHooks
{
    /// <summary>
    /// Raised by ShowAdAtBack and returned to 0 only by the callback given to the ad dialogue.
    /// Until that callback runs it keeps growing, so once a close is due, later ones stay due under
    /// the same threshold.
    /// </summary>
    private int backCount;

    /// <summary>The running menu, or null outside it.</summary>
    public static MenuManager? Instance => Stage.CurrentOrNull?.Registered<MenuManager>() is { Node.IsDestroyed: false } m ? m : null;

    /// <summary>The view component.</summary>
    public MenuUIManager uiManager { get; set; } = null!;

    /// <summary>The seven daily-reward bundles.</summary>
    public CurrencyBundle[] dailyRewards { get; } = settings.dailyRewards;

    /// <summary>The day whose reward was claimed last, for the double-reward ad.</summary>
    public int currentIndex { get; set; }

    /// <summary>Coins of the free-coins dialog.</summary>
    public int freeCash { get; } = settings.freeCash;

    /// <summary>Gems of the menu's free-gems ad.</summary>
    public int freeGems { get; } = settings.freeGems;

    /// <summary>Which page the shop opens on: coins when true.</summary>
    public bool showCoins { get; private set; } = true;

    /// <summary>The menu's authored values.</summary>
    public MenuSettings Settings => settings;

    /// <summary>Screen closes counted since the last back interstitial.</summary>
    public int BackCount => backCount;

#pragma warning disable CS1591 // One operation per button or screen, named as the flow names them.
    public void OpenModes()
    {
        // The Play button, the tutorial's first target, leads here, so the tutorial is stopped
        // before the modes are shown.
        MenuKit.StopTutorial();
        MenuKit.Sound(UiSound.OpenModes);
        uiManager.ShowModes();
        MenuKit.Analytics("ModeSelection_Show");
        if (MenuKit.FirstLevelAhead)
        {
            MenuKit.HalfScreenAd();
        }
    }

    public void CloseModes()
    {
        uiManager.HideModes();
        // Same condition as in OpenModes: the small banner is asked for where opening asked for
        // the half-screen ad. Change the two together.
        if (MenuKit.FirstLevelAhead)
        {
            MenuKit.SmallBanner();
        }

        ShowAdAtBack();
    }

    public void OpenModeClassic()
    {
        MenuKit.StopTutorial();
        MenuKit.Sound(UiSound.ListOpened);
        MenuKit.Analytics("Classic_Panel");
        // Written before the view call, so code that runs while the regions are being shown
        // already finds the classic category.
        MenuKit.Data.currentLevelCategory = LevelCategory.Classic;
        uiManager.ShowRegions();
        if (MenuKit.FirstLevelAhead)
        {
            MenuKit.HalfScreenAd();
        }
    }

    public void OpenModePvp()
    {
        MenuKit.Sound(UiSound.ListOpened);
        MenuKit.Analytics("Multiplayer_Panel");
        MenuKit.Data.currentLevelCategory = LevelCategory.Pvp;
        // Unlike the other two modes, this one goes to an animation, with no region or level list
        // in between. Start plays the same animation when the flow is NextPvpLevel.
        uiManager.PlayPvpAnimation();
        if (MenuKit.FirstLevelAhead)
        {
            MenuKit.HalfScreenAd();
        }
    }

    public void OpenModeChallenge()
    {
        MenuKit.Sound(UiSound.ListOpened);
        MenuKit.Analytics("Challenge_Panel");
        MenuKit.Data.currentLevelCategory = LevelCategory.Challenge;
        // Challenge has no region step: it shows the level list directly, so currentLevelCategory
        // is what tells this visit from one made through the classic regions.
        uiManager.ShowLevels();
        if (MenuKit.FirstLevelAhead)
        {
            MenuKit.HalfScreenAd();
        }
    }

    public void CloseRegions()
    {
        uiManager.HideRegions();
        ShowAdAtBack();
    }

    public void OpenLevels()
    {
        MenuKit.Sound(UiSound.ListOpened);
        uiManager.ShowLevels();
        if (MenuKit.FirstLevelAhead)
        {
            MenuKit.HalfScreenAd();
        }
        else
        {
            // The mode operations ask for nothing when the condition fails; the level list asks
            // for the small banner instead.
            MenuKit.SmallBanner();
        }
    }

    public void CloseLevels()
    {
        uiManager.HideLevels();
        ShowAdAtBack();
    }

    public void OpenLevelLockedPanel()
    {
        MenuKit.Sound(UiSound.Refused);
        uiManager.ShowLevelLockedPanel();
    }

    /// <summary>
    /// Only dismisses a notice, so it does not count towards the back interstitial.
    /// </summary>
    public void CloseLevelLockedPanel()
    {
        MenuKit.Sound(UiSound.Close);
        uiManager.HideLevelLockedPanel();
    }

    public void OpenPlayerProfile()
    {
        MenuKit.Sound(UiSound.PanelOpened);
        MenuKit.Analytics("Player_Profile");
        uiManager.ShowPlayerProfile();
        MenuKit.HalfScreenAd();
    }

    public void ClosePlayerProfile() => CloseToBanner(uiManager.HidePlayerProfile);

    public void OpenSettings()
    {
        MenuKit.Sound(UiSound.PanelOpened);
        MenuKit.Analytics("Settings_Panel");
        uiManager.ShowSettings();
        MenuKit.HalfScreenAd();
    }

    public void CloseSettings() => CloseToBanner(uiManager.HideSettings);

    public void OpenBackgrounds()
    {
        MenuKit.Sound(UiSound.PanelOpened);
        uiManager.ShowBackgrounds();
        MenuKit.HalfScreenAd();
    }

    public void CloseBackgrounds() => CloseToBanner(uiManager.HideBackgrounds);

    public void PurchaseFreeCash()
    {
        MenuKit.Sound(UiSound.PanelOpened);
        uiManager.ShowFreeCurrency();
        MenuKit.HalfScreenAd();
    }

    public void CloseFreeCurrency() => CloseToBanner(uiManager.HideFreeCurrency);

    public void OpenSpinWheel()
    {
        MenuKit.Sound(UiSound.PanelOpened);
        uiManager.ShowSpinWheel();
    }

    /// <summary>
    /// Opening the wheel asks for no half-screen ad, so this close counts the step without going
    /// through CloseToBanner. The road map and the tasks follow the same pattern.
    /// </summary>
    public void CloseSpinWheel()
    {
        uiManager.HideSpinWheel();
        ShowAdAtBack();
    }

    public void OpenRoadMap()
    {
        MenuKit.Sound(UiSound.PanelOpened);
        uiManager.ShowRoadMap();
    }

    public void CloseRoadMap()
    {
        uiManager.HideRoadMap();
        ShowAdAtBack();
    }

    public void OpenDailyReward()
    {
        MenuKit.Sound(UiSound.PanelOpened);
        uiManager.ShowDailyReward();
        MenuKit.HalfScreenAd();
    }

    /// <summary>
    /// DailyRewardManager calls this from the callback it hands to MenuKit.Leave, not straight from
    /// its button, so the hiding and the ad belong to that callback.
    /// </summary>
    public void CloseDailyReward() => CloseToBanner(uiManager.HideDailyReward);

    public void OpenShop(bool shopCoins)
    {
        // Set before ShowShop so that the shop can open on the right page: the hub's coin counter
        // and Shop button pass true, its gem counter false.
        showCoins = shopCoins;
        MenuKit.Sound(UiSound.PanelOpened);
        MenuKit.Analytics("Shop_Panel");
        uiManager.ShowShop();
    }

    public void CloseShop()
    {
        MenuKit.Sound(UiSound.Close);
        uiManager.HideShop();
        ShowAdAtBack();
    }

    public void OpenTasks()
    {
        MenuKit.Sound(UiSound.PanelOpened);
        MenuKit.Analytics("Daily_Tasks");
        // The preference is written on the first visit only; a stored 1 skips the write.
        if (Stage.Preferences.GetInt("VisitTasksOnce") != 1)
        {
            Stage.Preferences.SetInt("VisitTasksOnce", 1);
        }

        uiManager.ShowTasks();
    }

    public void CloseTasks()
    {
        uiManager.HideTasks();
        ShowAdAtBack();
    }

    public void OpenQuitPanel()
    {
        MenuKit.Sound(UiSound.PanelOpened);
        uiManager.ShowQuitPanel();
        MenuKit.HalfScreenAd();
        // This dialog is counted when it opens; CloseQuitPanel leaves the count alone, so one
        // visit adds one.
        ShowAdAtBack();
    }

    public void CloseQuitPanel()
    {
        MenuKit.Sound(UiSound.Press);
        uiManager.HideQuitPanel();
        MenuKit.SmallBanner();
    }
#pragma warning restore CS1591

    /// <summary>Asks for the rewarded ad of the menu's free gems.</summary>
    public void PurchaseFreeGems() => PurchaseByAd(AdType.CurrencyMenu, Gift.Gems, freeGems);

    /// <summary>Asks for a rewarded ad that grants <paramref name="gift"/>.</summary>
    public void PurchaseByAd(AdType adType, Gift gift, int amount)
    {
        MenuKit.Sound(UiSound.Press);
        MenuKit.Rewarded(adType, gift, amount, 0);
        // Gift.Cash reports "Rewarded_FreeCoins"; any other gift reports "Rewarded_FreeGems".
        MenuKit.Analytics("Rewarded_Free" + (gift == Gift.Cash ? "Coins" : "Gems"));
    }

    /// <summary>The day's bundle of the daily reward, which the doubled-reward ad pays again.</summary>
    public (int Coins, int Gems) DailyReward() =>
        currentIndex >= 0 && currentIndex < dailyRewards.Length ? (dailyRewards[currentIndex].coins, dailyRewards[currentIndex].gems) : (0, 0);

    /// <summary>Plays the locked level once: the reward of its ad.</summary>
    public void TryLevel()
    {
        var data = MenuKit.Data;
        // Both fields are stored before the load is requested, so the next scene can read them as
        // it starts.
        data.tryingLevel = true;
        data.scene = 2;
        Stage.LoadScene(3);
    }

    /// <summary>Sends the player to the game's store page.</summary>
    public void RateUs()
    {
        MenuKit.Sound(UiSound.Press);
        MenuKit.OpenUrl(settings.storeUrl);
    }

    /// <summary>Sends the player to the maker's page of games.</summary>
    public void MoreGames()
    {
        MenuKit.Sound(UiSound.Press);
        MenuKit.OpenUrl(settings.developerUrl);
    }

    /// <summary>Adds twelve trophies; a developer's shortcut that no screen offers.</summary>
    public void TropiesAdded() => MenuKit.Player.trophies += 12;

    /// <summary>Whether a counted close is due to try the back interstitial.</summary>
    public static bool BackAdDue(int backCount, long remoteCounter) => backCount >= unchecked((int)remoteCounter);

    /// <inheritdoc/>
    protected override void Awake()
    {
        Stage.Register(this);

        // Rewards that arrive while the menu is up reach it; once the scene is gone they skip it.
        Ads.AdHooks.Current.SetMenu(Node, this);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        // The popups need no hand-over to a new scene: their canvas lies above every scene's.
        uiManager.StartMenu();
        if (MenuKit.TutorialRunning)
        {
            // The canvas is set before step 0 is requested, and both come after StartMenu, when
            // the view has been started.
            Tutorial.TutorialManager.Instance?.SetCanvas();
            MenuKit.TutorialStep(0);
        }

        MenuKit.SmallBanner();
        MenuKit.Analytics("MainMenu");
        var data = MenuKit.Data;
        switch (data.uniqueFlow)
        {
            // These four flows all stop at the mode selection; none opens the regions or levels
            // from here.
            case UniqueFlow.GoToModes or UniqueFlow.GoToRegions or UniqueFlow.GoToLevels or UniqueFlow.GoToLevelsChallenge:
                uiManager.ShowModes();
                break;
            case UniqueFlow.NextPvpLevel:
                uiManager.PlayPvpAnimation();
                break;
            default:
                // The rating prompt needs both: "Rated" not stored as 1, and rateUsShown still 0.
                // Setting rateUsShown afterwards keeps a later Start from asking again while that
                // data holds. The other flows skip the prompt without using it up.
                if (Stage.Preferences.GetInt("Rated") != 1 && data.rateUsShown == 0)
                {
                    OpenRateUs();
                    data.rateUsShown = 1;
                }

                break;
        }
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => Stage.Unregister(this);

    private void OpenRateUs()
    {
        MenuKit.Sound(UiSound.PanelOpened);
        MenuKit.Analytics("RateUs_Show");
        uiManager.ShowRateUs();
    }

    /// <summary>
    /// Shared close for dialogs that asked for a half-screen ad on opening. The dialog is hidden
    /// and the banner requested first, so a due interstitial comes last.
    /// </summary>
    private void CloseToBanner(Action hide)
    {
        hide();
        MenuKit.SmallBanner();
        ShowAdAtBack();
    }

    private void ShowAdAtBack()
    {
        backCount++;
        // Stays 0 when there is no remote-config instance, and a threshold of 0 makes every close
        // due.
        long counter = 0;
        RemoteConfigManager_Firebase.Instance?.GetRemoteConfig(RemoteConfig_Key_Enum.BackClickCounter, RemoteConfigManager_Firebase.RemoteConfig_Type.Long, out counter);
        // With a threshold of 3, closes one and two fail (1 >= 3, 2 >= 3) and the third passes. If
        // no interstitial is loaded then, the count stays at 3 and the fourth close tries again.
        // The threshold is cut to 32 bits without an overflow error.
        if (BackAdDue(backCount, counter) && AdsManager.Instance?.IsInterstitialLoaded(AdsManager.AdFormat.Interstitial) == true)
        {
            // The callback ignores its argument, so the count restarts whatever result is
            // reported. Without an AdBreakManager nothing is shown and the count stands.
            AdBreakManager.Instance?.ShowAdDialogue(AdsManager.AdFormat.Interstitial, AdType.Simple, Gift.Cash, 0, 0, _ => backCount = 0);
        }
    }
}
