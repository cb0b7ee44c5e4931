/*
 * Runs the regions screen, where a pick stores the wedding style in the shared menu data and opens
 * the levels, and a locked region answers with a sound and a toast instead. Unlocking by ads takes
 * two steps: UnlockRegion notes the region and asks for a rewarded ad, then the static
 * RegionAdWatched event leads back to OnUnlockRegionAdWatched, which counts the ad toward the
 * noted region. One card pulses at a time, tracked by preTransform and uid; the pulse is paused on
 * closing and restarted when the screen is enabled again.
 */
using Quillane.Art;
using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Hub;
using Quillane.Game.Menus.Popups;

namespace Quillane.Game.Menus.Modes;

/// <summary>The regions screen: choose the wedding style of the Classic levels; a locked region opens by progress
/// or by watched ads.</summary>
public sealed class RegionManager(Node regionsPanel, LockCard westernBg, LockCard indianBg, LockCard africanBg) : Component
{
    private bool notFirstTime;
    private LockCard? preTransform;
    /// <summary>
    /// Names the running pulse to the tween engine. StartPulse makes a new one, so an older pulse
    /// must be killed before that call or its id is lost.
    /// </summary>
    private Guid uid;
    /// <summary>
    /// Kept between the request and the reward because the ad event carries no region: 1 is Indian,
    /// 2 is African.
    /// </summary>
    private int unlockRegionIndex;

    private static LockedAdItem[] RegionsLocked => MenuKit.Player.regionsLocked;

#pragma warning disable CS1591 // The screen's buttons.
    public void SelectRegionWestern()
    {
        MenuKit.StopTutorial();
        Choose(Ethnicity.Western);
    }

    public void SelectRegionIndian() => SelectLockable(1, Ethnicity.Indian);

    public void SelectRegionAfrican() => SelectLockable(2, Ethnicity.African);

    public void UnlockRegion(int i)
    {
        unlockRegionIndex = i;
        MenuKit.Rewarded(AdType.Simple, Gift.Region);
    }

    public void CloseRegions()
    {
        MenuKit.Leave(regionsPanel, Motion.SlideOut, () =>
        {
            Stage.Tweens.Pause(uid);
            MenuManager.Instance?.CloseRegions();
        });
    }
#pragma warning restore CS1591

    /// <summary>The reward of a watched ad toward the region being unlocked.</summary>
    public void OnUnlockRegionAdWatched()
    {
        bool opened = Locks.CountAd(RegionsLocked[unlockRegionIndex]);
        UpdateUnlockAdText();
        if (opened)
        {
            MovePulse();
            CheckLocks();
            MenuKit.Popups?.OpenInfoPopup(PopupType.Simple, true, "CONGRATULATIONS", Locks.RegionUnlocked(unlockRegionIndex));
        }
    }

    /// <inheritdoc/>
    protected override void Awake() => AdsManager.RegionAdWatched += OnUnlockRegionAdWatched;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (!notFirstTime)
        {
            CheckLocks();
            UpdateUnlockAdText();
            // The furthest open region gets the pulse: with 2 locked and 1 open it is the Indian
            // card, with both locked the Western one.
            StartPulse(!RegionsLocked[2].locked ? africanBg : !RegionsLocked[1].locked ? indianBg : westernBg);
            notFirstTime = true;
        }
        else
        {
            Stage.Tweens.Restart(uid);
        }

        regionsPanel.SlideIn(atOnce: MenuKit.Data.uniqueFlow != UniqueFlow.None).Then(AfterSlide);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => AdsManager.RegionAdWatched -= OnUnlockRegionAdWatched;

    private static void Choose(Ethnicity style)
    {
        MenuKit.Data.ethnicity = style;
        MenuManager.Instance?.OpenLevels();
    }

    private static void SelectLockable(int index, Ethnicity style)
    {
        if (RegionsLocked[index].locked)
        {
            MenuKit.Sound(UiSound.Refused);
            MenuKit.Toast(Locks.RegionToast(index));
            return;
        }

        Choose(style);
    }

    private void AfterSlide()
    {
        if (MenuKit.TutorialRunning && MenuUIManager.Instance is { } ui)
        {
            // The tutorial slot is filled before step 2 is started, so that the step finds the
            // card.
            ui.tutorialItems[2] = westernBg.Node;
            MenuKit.TutorialStep(2);
        }

        var data = MenuKit.Data;
        // GoToLevels passes straight on and leaves the flag set, while GoToRegions has arrived and
        // clears it.
        if (data.uniqueFlow == UniqueFlow.GoToLevels)
        {
            MenuManager.Instance?.OpenLevels();
        }
        else if (data.uniqueFlow == UniqueFlow.GoToRegions)
        {
            data.uniqueFlow = UniqueFlow.None;
        }
    }

    private void CheckLocks()
    {
        indianBg.LockBg.SetActive(RegionsLocked[1].locked);
        africanBg.LockBg.SetActive(RegionsLocked[2].locked);
    }

    private void UpdateUnlockAdText()
    {
        indianBg.AdText.Text = Locks.AdCounter(RegionsLocked[1]);
        africanBg.AdText.Text = Locks.AdCounter(RegionsLocked[2]);
    }

    private void StartPulse(LockCard card)
    {
        preTransform = card;
        uid = Guid.NewGuid();
        card.Pulse(uid);
    }

    private void MovePulse()
    {
        var next = unlockRegionIndex == 1 ? indianBg : africanBg;
        // The pulse only moves forward: if the African card already pulses, opening region 1
        // leaves it there.
        if (preTransform == africanBg || preTransform == next)
        {
            return;
        }

        Stage.Tweens.Kill(uid);
        if (preTransform is { } old)
        {
            // A pulse killed in mid-beat can leave its card enlarged, so the scale is put back by
            // hand.
            old.Node.Scale = System.Numerics.Vector2.One;
        }

        StartPulse(next);
    }
}
