/*
 * Runs the modes screen, where a tap on a card either opens its mode through MenuManager or, if
 * the mode is locked, plays a refusal and shows a toast. UnlockMode remembers the chosen mode and
 * asks for a rewarded ad; the static ModeAdWatched event, subscribed from Awake to OnDestroy, then
 * leads to the ad being counted and perhaps the lock lifted. Enabling the screen slides it in, and
 * AfterSlide then starts the tutorial step or passes the player on to the screen that uniqueFlow
 * asks for.
 */
using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Hub;
using Quillane.Game.Menus.Popups;

namespace Quillane.Game.Menus.Modes;

/// <summary>The modes screen: choose head-to-head, Classic or Challenge; a locked mode opens by watched ads.</summary>
public sealed class ModeManager(Node modesPanel, LockCard classicBg, LockCard pvpBg, LockCard challengeBg) : Component
{
    /// <summary>
    /// The order must match modesLocked, because UpdateUnlockAdText pairs cards and locks by index.
    /// </summary>
    private readonly LockCard[] cards = [classicBg, pvpBg, challengeBg];
    private bool notFirstTime;
    private LockCard? preTransform;
    /// <summary>
    /// Tags the running pulse, so that it can be paused, restarted or killed without touching other
    /// tweens.
    /// </summary>
    private Guid uid;
    private int unlockModeIndex;

    private static LockedAdItem[] ModesLocked => MenuKit.Player.modesLocked;

#pragma warning disable CS1591 // The screen's buttons.
    public void SelectModeClassic()
    {
        // During the tutorial Classic opens without a look at its lock; CheckLocks hides its cover
        // to match.
        if (MenuKit.TutorialRunning)
        {
            MenuKit.StopTutorial();
            MenuManager.Instance?.OpenModeClassic();
        }
        else if (Open(ModeLock.Classic))
        {
            MenuManager.Instance?.OpenModeClassic();
        }
    }

    public void SelectModePvp()
    {
        if (Open(ModeLock.Pvp))
        {
            MenuManager.Instance?.OpenModePvp();
        }
    }

    public void SelectModeChallenge()
    {
        if (Open(ModeLock.Challenge))
        {
            MenuManager.Instance?.OpenModeChallenge();
        }
    }

    public void UnlockMode(int i)
    {
        // The ad event carries no argument, so the mode is stored before the ad is asked for.
        unlockModeIndex = i;
        MenuKit.Rewarded(AdType.Simple, Gift.Mode);
    }

    public void CloseModes()
    {
        MenuKit.Leave(modesPanel, Motion.SlideOut, () =>
        {
            Stage.Tweens.Pause(uid);
            MenuManager.Instance?.CloseModes();
        });
    }
#pragma warning restore CS1591

    /// <summary>The reward of a watched ad toward the mode being unlocked.</summary>
    public void OnUnlockModeAdWatched()
    {
        var lockItem = ModesLocked[unlockModeIndex];
        // With 1 of 2 ads watched, this one makes 2 of 2, clears the lock and returns true; for a
        // mode already open nothing is counted.
        bool opened = Locks.CountAd(lockItem);
        UpdateUnlockAdText();
        if (opened)
        {
            MovePulse();
            CheckLocks();
            MenuKit.Popups?.OpenInfoPopup(PopupType.Simple, true, "CONGRATULATIONS", Locks.ModeUnlocked(unlockModeIndex));
        }
    }

    /// <inheritdoc/>
    protected override void Awake() => AdsManager.ModeAdWatched += OnUnlockModeAdWatched;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (!notFirstTime)
        {
            CheckLocks();
            UpdateUnlockAdText();
            // The pulse goes to the first open mode in the order Challenge, Pvp, Classic, with
            // Classic as the fallback even when locked.
            StartPulse(!ModesLocked[(int)ModeLock.Challenge].locked ? challengeBg : !ModesLocked[(int)ModeLock.Pvp].locked ? pvpBg : classicBg);
            notFirstTime = true;
        }
        else
        {
            // Takes up the pulse that CloseModes paused.
            Stage.Tweens.Restart(uid);
        }

        MenuKit.SmallBanner();
        var flow = MenuKit.Data.uniqueFlow;
        modesPanel.SlideIn(atOnce: flow != UniqueFlow.None).Then(AfterSlide);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => AdsManager.ModeAdWatched -= OnUnlockModeAdWatched;

    private static bool Open(ModeLock mode)
    {
        if (!ModesLocked[(int)mode].locked)
        {
            return true;
        }

        MenuKit.Sound(UiSound.Refused);
        MenuKit.Toast(Locks.ModeToast(mode));
        return false;
    }

    private void AfterSlide()
    {
        if (MenuKit.TutorialRunning)
        {
            if (MenuUIManager.Instance is { } ui)
            {
                ui.tutorialItems[1] = classicBg.Node;
            }

            MenuKit.TutorialStep(1);
        }

        var data = MenuKit.Data;
        switch (data.uniqueFlow)
        {
            // The flow is left set when passing through; only GoToModes, which ends at this
            // screen, is cleared here.
            case UniqueFlow.GoToRegions or UniqueFlow.GoToLevels:
                MenuManager.Instance?.OpenModeClassic();
                break;
            case UniqueFlow.GoToLevelsChallenge:
                MenuManager.Instance?.OpenModeChallenge();
                break;
            case UniqueFlow.GoToModes:
                data.uniqueFlow = UniqueFlow.None;
                break;
        }
    }

    private void CheckLocks()
    {
        pvpBg.LockBg.SetActive(ModesLocked[(int)ModeLock.Pvp].locked);
        challengeBg.LockBg.SetActive(ModesLocked[(int)ModeLock.Challenge].locked);
        if (!MenuKit.TutorialRunning)
        {
            classicBg.LockBg.SetActive(ModesLocked[(int)ModeLock.Classic].locked);
        }
        else
        {
            classicBg.LockBg.SetActive(false);
        }
    }

    private void UpdateUnlockAdText()
    {
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i].AdText.Text = Locks.AdCounter(ModesLocked[i]);
        }
    }

    private void StartPulse(LockCard card)
    {
        preTransform = card;
        uid = Guid.NewGuid();
        card.Pulse(uid);
    }

    private void MovePulse()
    {
        var next = unlockModeIndex == (int)ModeLock.Pvp ? pvpBg : challengeBg;
        // A pulse on Challenge stays there, so opening Pvp later does not draw it back.
        if (preTransform == challengeBg || preTransform == next)
        {
            return;
        }

        Stage.Tweens.Kill(uid);
        if (preTransform is { } old)
        {
            // The pulse swells the card to as much as 1.05, so its size is put back once the tween
            // is killed.
            old.Node.Scale = System.Numerics.Vector2.One;
        }

        StartPulse(next);
    }
}
