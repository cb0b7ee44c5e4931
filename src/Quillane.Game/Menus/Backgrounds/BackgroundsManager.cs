/*
 * Runs the chooser and the unlock dialog, keeping the player's choice and locks in
 * `MenuKit.Player`. A tap on a lock cover goes through `OpenUnlockBg`, then `UnlockBg` asks for an
 * ad, and `BgUnlocked` runs when the ad service raises its event. `bgToUnlock` carries the
 * background's number across that wait. The chooser returns through `ShowChooser`, which redraws
 * covers and marks from the player's data.
 */
using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Hub;
using Quillane.Game.Menus.Popups;

namespace Quillane.Game.Menus.Backgrounds;

/// <summary>The backgrounds: which of two places each region's levels are dressed in; the second opens by progress
/// or a watched ad.</summary>
public sealed class BackgroundsManager(BackgroundsLayout ui) : Component
{
    private int bgToUnlock = 3;

#pragma warning disable CS1591 // The screen's buttons.
    public void UpdateCurrentBgEurope(int bgNo) => Choose(0, bgNo);

    public void UpdateCurrentBgAsia(int bgNo) => Choose(1, bgNo);

    public void UpdateCurrentBgSouthAmerica(int bgNo) => Choose(2, bgNo);

    /// <summary>
    /// `bgNo` is 1 or 2 within the region, unlike the 0 to 5 numbering of the pictures. `Choose(1,
    /// 2)` stores 2 in `bgAsia` and moves that region's mark to y -130.
    /// </summary>
    public void Choose(int region, int bgNo)
    {
        if (Chosen(region) == bgNo)
        {
            return;
        }

        MenuKit.Sound(UiSound.Toggle);
        var p = MenuKit.Player;
        switch (region)
        {
            case 0: p.bgEurope = bgNo; break;
            case 1: p.bgAsia = bgNo; break;
            default: p.bgSouthAmerica = bgNo; break;
        }

        Mark(region);
    }

    public void OpenUnlockBg(int i)
    {
        // A second tap while the chooser is still animating out must not restart the swap or
        // change the target.
        if (ui.BackgroundsPanel.IsLeaving())
        {
            return;
        }

        MenuKit.Sound(UiSound.PanelOpened);
        bgToUnlock = i;
        ui.UnlockBgDesc.Text = i switch
        {
            3 => "Complete Europe Region Level 5 to unlock",
            4 => "Complete Asia Region Level 5 to unlock",
            _ => "Complete South America Region Level 5 to unlock",
        };
        ui.UnlockBgPreview.Sprite = ui.BgImages[i];
        ui.BackgroundsPanel.PopOut().Then(() =>
        {
            ui.BackgroundsPanel.SetActive(false);
            ui.UnlockBgPanel.SetActive(true);
            ui.UnlockBgPanel.PopIn();
        });
    }

    public void UnlockBg()
    {
        MenuKit.Sound(UiSound.Press);
        // Nothing is unlocked here; that waits for `BgAdWatched`.
        MenuKit.Rewarded(AdType.Simple, Gift.Bg);
    }

    public void CloseUnlockBg()
    {
        MenuKit.Leave(ui.UnlockBgPanel, Motion.PopOut, () =>
        {
            ui.UnlockBgPanel.SetActive(false);
            ShowChooser();
        });
    }

    public void CloseBgs()
    {
        MenuKit.Leave(ui.BackgroundsPanel, Motion.PopOut, () => MenuManager.Instance?.CloseBackgrounds());
    }
#pragma warning restore CS1591

    /// <summary>The reward of the background's ad: it opens, with a popup of its picture.</summary>
    public void BgUnlocked()
    {
        // Copied now because the callback runs after the animation, when the field could have
        // changed.
        int index = bgToUnlock;
        ui.UnlockBgPanel.PopOut().Then(() =>
        {
            ui.UnlockBgPanel.SetActive(false);
            MenuKit.Popups?.OpenInfoPopup2(PopupType.NewItemUnlocked, true, "CONGRATULATIONS", "New Background Unlocked!", ui.BgImages[index]);
            if (index < MenuKit.Player.bgsLocked.Length)
            {
                MenuKit.Player.bgsLocked[index] = false;
            }

            // Normally the popup's closing event brings the chooser back. With no popup service
            // that event won't come, so it is called directly, after the lock is cleared because
            // `ShowChooser` reads it.
            if (MenuKit.Popups is null)
            {
                SetUIOnUnlockedUnlocked();
            }
        });
    }

    /// <summary>When the unlock popup closes, the chooser comes back with the cover gone.</summary>
    public void SetUIOnUnlockedUnlocked()
    {
        // The subscription lasts until destruction, so the event can arrive while this screen is
        // hidden or the chooser is already up.
        if (!Node.ActiveInHierarchy || ui.BackgroundsPanel.ActiveSelf)
        {
            return;
        }

        ShowChooser();
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        // These events are static and would keep a destroyed manager referenced, so `OnDestroy`
        // removes both handlers.
        AdsManager.BgAdWatched += BgUnlocked;
        PopupManager.OnUnlockedInfoClosed += SetUIOnUnlockedUnlocked;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        ui.UnlockBgPanel.SetActive(false);
        ShowChooser();
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        AdsManager.BgAdWatched -= BgUnlocked;
        PopupManager.OnUnlockedInfoClosed -= SetUIOnUnlockedUnlocked;
    }

    private static int Chosen(int region) => region switch
    {
        0 => MenuKit.Player.bgEurope,
        1 => MenuKit.Player.bgAsia,
        _ => MenuKit.Player.bgSouthAmerica,
    };

    private void ShowChooser()
    {
        var locked = MenuKit.Player.bgsLocked;
        for (int r = 0; r < 3; r++)
        {
            // A lock array too short for the index counts as unlocked: with five entries, region 2
            // looks up 5 and gets no cover.
            ui.LockBgs[r].SetActive(3 + r < locked.Length && locked[3 + r]);
            Mark(r);
        }

        ui.BackgroundsPanel.SetActive(true);
        ui.BackgroundsPanel.PopIn();
    }

    private void Mark(int region)
    {
        var mark = ui.Highlighters[region];
        // Only y changes, so the mark stays in its region's column; any choice other than 1 puts
        // it on the second thumbnail.
        mark.Position = new System.Numerics.Vector2(mark.Position.X, Chosen(region) == 1 ? BackgroundsLayout.FirstY : BackgroundsLayout.SecondY);
    }
}
