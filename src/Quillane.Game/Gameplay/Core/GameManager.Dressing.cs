/*
 * Runs the wardrobe side of a level: opening a category, trying on an item, paying for it, and
 * moving between the dress view, the make-up view and the preview. LoadCategory sets catIndex and
 * starts Fill, which builds the cells and turns input back on. Equip needs that open category; it
 * sets itemIndex and raises the buy panel for a locked item. The buy buttons pass through CanBuy,
 * and ItemBought then takes the payment and clears the lock. SwitchCategory reuses LoadCategory
 * and then calls Zoom, which flips isMakeup, so whatever depends on the old view has to read it
 * first.
 */
using System.Collections;
using System.Numerics;
using Quillane.Art.Sound;
using Quillane.Art.Wardrobe;
using Quillane.Engine.Routines;
using Quillane.Engine.Tweens;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Screen;
using Quillane.Game.Menus.Popups;
using Quillane.Game.Menus.Tutorial;

namespace Quillane.Game.Gameplay.Core;

/// <summary>Dressing and buying: categories, items, the view switch, the preview and the buy panel's buttons.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Number of the latest category load; a delayed reset carrying an older number does nothing.
    /// </summary>
    private int loadGuard;
    private int switchGuard;
    /// <summary>
    /// The item a rewarded ad was asked for, kept apart from catIndex and itemIndex because those
    /// follow later taps; (-1, -1) means no claim is waiting.
    /// </summary>
    private (int Category, int Item) adClaim = (-1, -1);

    /// <summary>True when enough unscaled time has passed since the last accepted tap.</summary>
    public bool TapAllowed() => Stage.Time.Real - lastPressTime >= pressDelay;

    /// <summary>Whether an item is still locked in the player's ownership record.</summary>
    public bool IsItemLocked(int category, int item) =>
        DataManager.Instance?.apparelData.apparelDB is { } db && category >= 0 && category < db.Length
        && item >= 0 && item < db[category].apparelsLocked.Length && db[category].apparelsLocked[item];

    /// <summary>A category button was tapped (also the level start and the view switch).</summary>
    public void LoadCategory(int cat)
    {
        if (Waiting_LoadCategory)
        {
            return;
        }

        Waiting_LoadCategory = true;
        int guard = ++loadGuard;
        Stage.Tweens.DelayedCall(Node, 0.5f, () =>
        {
            // SwitchCategory can clear the flag early and start a second load. With loads at 0 s
            // and 0.3 s, the first reset at 0.5 s finds 1 against 2 and leaves the flag up; the
            // second lowers it at 0.8 s.
            if (guard == loadGuard)
            {
                Waiting_LoadCategory = false;
            }
        });
        // Counted before the checks below, so a tap on a locked or already open category still
        // moves the ad counter, while one stopped by the half-second guard does not.
        CountTap();
        if (isEquipping)
        {
            return;
        }

        if (Tutorial)
        {
            TutorialManager.Instance?.StopTutorial();
        }

        var locked = DataManager.Instance?.playerData.categoriesLocked;
        if (locked is not null && cat < locked.Length && locked[cat])
        {
            DataManager.Instance!.ShowPopUp("Unlock with trophies!");
            return;
        }

        // The open category is not filled again; tapping it only closes a preview that is showing.
        if (cat == catIndex)
        {
            if (previewOut)
            {
                PreviewOnTap();
            }

            return;
        }

        if (!TapAllowed())
        {
            return;
        }

        lastPressTime = (float)Stage.Time.Real;
        // Input stays off until the end of Fill, about 1 s later, or 2 s on a low-end device. An
        // early return added between here and the start of Fill would leave the screen dead.
        Stage.Input.Enabled = false;
        ResetInactivityTimer();
        ChallengeZoom(cat);
        // Comes after ChallengeZoom, which may change zoomingIn and whose Zoom still reads the old
        // previewOut.
        if (previewOut)
        {
            uiManager.PreviewOut(zoomingIn);
            previewOut = false;
        }

        Play.Sound(UiSound.CategoryOpened);
        playerCharacter?.UnEquipApparel();
        uiManager.HideBuyPanelNew();

        // The level's first category fills under the objectives, whose close brings the strip and the Done button.
        if (!objectivesOpen)
        {
            uiManager.ShowRightCanvas();
        }

        uiManager.ClearButtonList();
        // Must run before catIndex changes, because it releases the icons of the category that
        // catIndex names.
        ReleaseIcons();
        uiManager.UpdateSelectedCategory(cat);
        catIndex = cat;
        if (Tutorial)
        {
            // Each step pairs with the one Equip sends for the same category: a dress gives 7 on
            // opening and 8 once an item is tapped, shoes 9 and 10.
            TutorialManager.Instance?.TutorialNextStep((Category)cat switch
            {
                Category.Dress => 7,
                Category.Makeup => 13,
                Category.Hair => -1,
                Category.Lips => 11,
                Category.Shoes => 9,
                _ => 5,
            });
        }

        Play.Event("Click_" + inventory.categories[cat].name);
        var list = DisplayList(cat);
        // The puzzle's wanted item is left out of loading here and out of release in ReleaseIcons,
        // so its icon is untouched by category changes. Without a puzzle this is -1, which matches
        // no item.
        int wanted = currentLevelPuzzle?.GetItemIndex(cat) ?? -1;
        foreach (int item in list)
        {
            if (item != wanted)
            {
                inventory.categories[cat].items[item].icon.LoadAsync();
            }
        }

        uiManager.PrepareList(list.Length);
        uiManager.ToggleLoadingPanel(true);
        StartRoutine(Fill(cat));
    }

    /// <summary>An item cell was tapped.</summary>
    public void Equip(int itemInd)
    {
        CountTap();
        if (Tutorial)
        {
            TutorialManager.Instance?.StopTutorial();
        }

        if (!TapAllowed() || catIndex < 0)
        {
            return;
        }

        lastPressTime = (float)Stage.Time.Real;
        isEquipping = true;
        Stage.Input.Enabled = false;
        ResetInactivityTimer();
        itemIndex = itemInd;
        // Read before EquipApparel runs, since tapping the worn item means taking it off, and that
        // must not bring up a price.
        bool takingOff = playerCharacter?.selectedItems[catIndex] == itemInd;
        if (Tutorial || IsChallenge || takingOff || !IsItemLocked(catIndex, itemInd))
        {
            uiManager.HideBuyPanelNew();
        }
        else
        {
            var item = inventory.categories[catIndex].items[itemInd];
            uiManager.ShowBuyPanelNew(item.priceCash, item.priceGem);
        }

        if (playerCharacter is null)
        {
            // With no doll there is no dressing to wait for, so the lock and the input block set
            // above are undone at once; otherwise LoadCategory and SwitchCategory would keep
            // refusing.
            isEquipping = false;
            Stage.Input.Enabled = true;
        }
        else
        {
            playerCharacter.EquipApparel(catIndex, itemInd);
        }

        if (Tutorial)
        {
            // The upper bound is exclusive, so one outcome of two plays a line, chosen from voices
            // 0 to 3.
            if (Stage.Dice.Range(0, 2) == 0)
            {
                Play.Voice((VoiceOver)Stage.Dice.Range(0, 4));
            }

            TutorialManager.Instance?.TutorialNextStep((Category)catIndex switch
            {
                Category.Dress => 8,
                Category.Makeup => 14,
                Category.Hair => 6,
                Category.Lips => 12,
                Category.Shoes => 10,
                _ => 5,
            });
        }
    }

    /// <summary>The buy panel's coins button.</summary>
    public void BuyWithCoins()
    {
        if (!CanBuy(out var item))
        {
            return;
        }

        // A balance equal to the price is enough. ItemBought does not compare balances itself, so
        // this check has to come first.
        if (DataManager.Instance!.playerData.coins >= item.priceCash)
        {
            ItemBought(0);
        }
        else
        {
            Play.Sound(UiSound.Refused);
            DataManager.Instance.ShowPopUp("NOT ENOUGH COINS");
        }
    }

    /// <summary>The buy panel's gems button.</summary>
    public void BuyWithGems()
    {
        if (!CanBuy(out var item))
        {
            return;
        }

        if (DataManager.Instance!.playerData.gems >= item.priceGem)
        {
            ItemBought(1);
        }
        else
        {
            Play.Sound(UiSound.Refused);
            DataManager.Instance.ShowPopUp("NOT ENOUGH GEMS");
        }
    }

    /// <summary>The buy panel's ad button: asks for a rewarded ad for the item now tried on.</summary>
    public void BuyWithAd()
    {
        if (!CanBuy(out _))
        {
            return;
        }

        Play.Event("Rewarded_Click_" + inventory.categories[catIndex].name);

        // The reward may come after the player has tapped on; it is for this item.
        adClaim = (catIndex, itemIndex);
        // The claim is stored before the dialogue opens because ItemBought(2) reads it. Only one
        // is held, so a newer request replaces an older one.
        AdBreakManager.Instance?.ShowAdDialogue(AdsManager.AdFormat.Rewarded, AdType.Simple, Gift.Apparel, 0, 0, null);
    }

    /// <summary>Takes an item: 0 paid with coins, 1 with gems, 2 claimed by a rewarded ad. A paid item is the one
    /// tried on now; a claimed item is the one the ad was asked for. An item already open is never paid again.</summary>
    public void ItemBought(int i)
    {
        var (cat, item) = i == 2 ? adClaim : (catIndex, itemIndex);
        if (i == 2)
        {
            // Clearing the claim makes it good for one use: a repeated call gets (-1, -1), which
            // IsItemLocked reports as not locked, and ends below.
            adClaim = (-1, -1);
        }

        var data = DataManager.Instance;
        if (data is null || !IsItemLocked(cat, item))
        {
            return;
        }

        var apparel = inventory.categories[cat].items[item];
        var player = data.playerData;
        switch (i)
        {
            case 2:
                Play.Event("Rewarded_" + inventory.categories[cat].name);
                data.CheckTask(16, 1);
                data.CheckTask(17, 1);
                break;
            case 1:
                player.gems -= apparel.priceGem;
                CountPurchase(data, cat);
                break;
            default:
                player.coins -= apparel.priceCash;
                data.CheckTask(5, apparel.priceCash);
                data.CheckTask(6, apparel.priceCash);
                CountPurchase(data, cat);
                break;
        }

        uiManager.UpdateTopPanel();
        data.apparelData.apparelDB[cat].apparelsLocked[item] = false;
        // A reward can arrive after the player has opened another category, whose cells and buy
        // panel must then be left alone.
        if (cat == catIndex)
        {
            uiManager.ClearPrice(item);
            uiManager.HideBuyPanelNew();
        }

        PopupManager.Instance?.OpenItemPopup(PopupType.ItemPurchased, true, i == 2 ? "Item Claimed Successfully!" : "Item Bought Successfully!", Engine.Drawing.Sprite.Of(apparel.icon.Art(0)!));
    }

    /// <summary>The dress / make-up view button.</summary>
    public void SwitchCategory()
    {
        if (Waiting_SwitchCategory)
        {
            return;
        }

        Waiting_SwitchCategory = true;
        int guard = ++switchGuard;
        Stage.Tweens.DelayedCall(Node, 0.5f, () =>
        {
            if (guard == switchGuard)
            {
                Waiting_SwitchCategory = false;
            }
        });
        if (isEquipping)
        {
            return;
        }

        uiManager.SwitchCat(isMakeup);
        Play.Sound(UiSound.SwitchView);
        Play.Event(isMakeup ? "DressBtn" : "MakeUpBtn");
        // Set before LoadCategory, which hands it to PreviewOut if a preview has to close.
        zoomingIn = !isMakeup;

        // The category guard belongs to taps; the switch opens its category at once.
        Waiting_LoadCategory = false;
        // Puts the last tap far enough back that TapAllowed does not refuse the load because of a
        // recent tap.
        lastPressTime = -10;
        // isMakeup still names the view being left: from make-up the dress view opens on Hair,
        // from dress the make-up view opens on Lips.
        LoadCategory(isMakeup ? (int)Category.Hair : (int)Category.Lips);
        Zoom(!isMakeup);
    }

    /// <summary>The preview button (and re-tapping the open category while previewing).</summary>
    public void PreviewOnTap()
    {
        // Before submission the preview opens from the dress view only.
        if (isMakeup && !submitted)
        {
            return;
        }

        StartRoutine(Preview());
    }

    /// <summary>Stops the hint shake and starts the inactivity count again (Challenge levels only).</summary>
    public void ResetInactivityTimer()
    {
        if (!IsChallenge)
        {
            return;
        }

        uiManager.StopHintBtnAnimation();
        // Inactivity takes one off each second and acts on finding 0, so from 5 the hint plays on
        // the sixth tick. The count then rests at -1 until the next reset; ticks during a puzzle
        // pause do not count.
        inactivityTimer = 5;
    }

    /// <summary>The display list of a category in the running level.</summary>
    public int[] DisplayList(int cat) => currentLevel?.inventoryDisplay[cat].indices ?? [];

    /// <summary>Lets go of the open category's icons, except a Challenge level's wanted item.</summary>
    public void ReleaseIcons()
    {
        if (catIndex < 0)
        {
            return;
        }

        int wanted = currentLevelPuzzle?.GetItemIndex(catIndex) ?? -1;
        foreach (int item in DisplayList(catIndex))
        {
            var icon = inventory.categories[catIndex].items[item].icon;
            if (item != wanted && icon.IsValid)
            {
                icon.Release();
            }
        }
    }

    /// <summary>
    /// Serves coin and gem purchases; an ad claim reports its own tasks in ItemBought instead.
    /// </summary>
    private static void CountPurchase(DataManager data, int cat)
    {
        data.CheckTask(7, 1);
        if (cat == (int)Category.Dress)
        {
            data.CheckTask(8, 1);
            data.CheckTask(9, 1);
        }
    }

    /// <summary>
    /// True only while the buy panel is up for a tried-on item that is still locked. It also proves
    /// DataManager.Instance is present, which the callers rely on; on false the item is null and
    /// must not be read.
    /// </summary>
    private bool CanBuy(out Apparel item)
    {
        item = null!;
        if (catIndex < 0 || itemIndex < 0 || !uiManager.buyPanelOn || !IsItemLocked(catIndex, itemIndex) || DataManager.Instance is null)
        {
            return false;
        }

        item = inventory.categories[catIndex].items[itemIndex];
        return true;
    }

    private IEnumerator Fill(int cat)
    {
        // Gives the icon loads begun in LoadCategory time to finish; an icon without a result by
        // then is drawn through Icon instead.
        yield return Wait.Seconds(0.5f);
        if (AdsManager.Instance?.lowEndDevice == true)
        {
            yield return Wait.Seconds(0.5f);
            yield return Wait.Seconds(0.5f);
        }

        foreach (int item in DisplayList(cat))
        {
            uiManager.CreateItem(item, cat, inventory.categories[cat].items[item].icon.Result ?? Icon(cat, item), false);
        }

        int worn = playerCharacter?.selectedItems[cat] ?? -1;
        // Turns an item number into its place in the list: with a list of 4, 9, 2 and item 9 worn,
        // this is 1. It is -1 when nothing is worn or the worn item is not on display.
        uiManager.selectedItemsUI[cat] = worn < 0 ? -1 : Array.IndexOf(DisplayList(cat), worn);
        if (uiManager.selectedItemsUI[cat] >= 0)
        {
            uiManager.scrollerManager._myList[uiManager.selectedItemsUI[cat]].is_sel = true;
        }

        if (!uiManager.scrollerManager.isInitilize)
        {
            uiManager.scrollerManager.InitilizeScroller();
        }
        else
        {
            uiManager.scrollerManager.ReloadScroller();
        }

        yield return Wait.Seconds(0.5f);
        uiManager.ToggleLoadingPanel(false);
        Stage.Input.Enabled = true;
    }

    private Engine.Drawing.Sprite? Icon(int cat, int item) =>
        inventory.categories[cat].items[item].icon.Art(0) is { } art ? Engine.Drawing.Sprite.Of(art) : null;

    private IEnumerator Preview()
    {
        Stage.Input.Enabled = false;
        ResetInactivityTimer();
        if (!submitted)
        {
            Play.Sound(UiSound.Toggle);
        }

        if (previewOut)
        {
            uiManager.PreviewOut(zoomingIn);
        }
        else
        {
            uiManager.PreviewIn(submitted);
        }

        previewOut = !previewOut;
        yield return Wait.Seconds(0.625f);
        // After submission input stays off, as dressing is over.
        if (!submitted)
        {
            Stage.Input.Enabled = true;
        }
    }

    private void ChallengeZoom(int cat)
    {
        if (!IsChallenge)
        {
            return;
        }

        // The first call only raises the flag, so the first category loaded does not move the
        // view.
        if (!noZoom)
        {
            noZoom = true;
            return;
        }

        var c = (Category)cat;
        // Categories that can be opened without leaving the current view. Tapping Lips in the
        // dress view is not among them, so the doll zooms to make-up; tapping Shoes there leaves
        // her in place.
        bool keep = isMakeup ? c is Category.Lenses or Category.Lips : c is Category.Dress or Category.Hair or Category.Shoes;
        if (!keep)
        {
            zoomingIn = !isMakeup;
            Zoom(!isMakeup);
        }
    }

    /// <summary>
    /// Flips isMakeup whatever the argument, and even without a doll, so callers must pass
    /// !isMakeup to keep the flag and the picture in step.
    /// </summary>
    private void Zoom(bool toMakeup)
    {
        var doll = playerCharacter?.Node;
        if (doll is not null)
        {
            var target = ToStage(toMakeup ? zoomInPos : zoomOutPos);
            if (!toMakeup)
            {
                // Back in the dress view she stands where the strip leaves room for her.
                target.X = previewOut ? 0 : UIManager.World(-0.65f);
            }

            doll.MoveTo(target, 0.5f).SetEase(Ease.InOutSine);
            doll.ScaleTo(toMakeup ? new Vector2(zoomInScale.X, zoomInScale.Y) : Vector2.One, 0.5f).SetEase(Ease.InOutSine);
        }

        isMakeup = !isMakeup;
    }
}
