/*
 * Runs the free-coins dialog from the claim to the close. The claim button asks the menu for a
 * rewarded ad; the watched event then pops the dialog out and opens the congratulations popup, and
 * the closing of that popup closes the whole screen. Both steps arrive through static events,
 * subscribed in Awake and released in OnDestroy.
 */
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Hub;
using Quillane.Game.Menus.Popups;

namespace Quillane.Game.Menus.Shop;

/// <summary>The free-coins dialog: a rewarded ad for the menu's free coins.</summary>
public sealed class FreeCurrencyManager(Node currencyPanel, Label descText) : Component
{
#pragma warning disable CS1591 // The dialog's buttons.
    public void ClaimFreeCurrency()
    {
        if (MenuManager.Instance is { } menu)
        {
            menu.PurchaseByAd(AdType.CurrencyMenu, Gift.Cash, menu.freeCash);
        }
    }

    public void CloseFreeCurrency()
    {
        MenuKit.Leave(currencyPanel, Motion.PopOut, () => MenuManager.Instance?.CloseFreeCurrency());
    }
#pragma warning restore CS1591

    /// <summary>The coins arrived: the dialog gives way to the popup that shows them.</summary>
    public void FreeCurrencyClaimed()
    {
        // The subscription lasts from Awake to OnDestroy, so the event can also arrive while the
        // dialog is not showing; then no popup is opened.
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        // The popup waits for the pop-out to end. The amount is read at that point, and is 0 if
        // there is no menu manager.
        currencyPanel.PopOut().Then(() =>
            MenuKit.Popups?.OpenCurrencyPopup(PopupType.MenuCurrencyClaimed, true, "CONGRATULATIONS", "You Got", MenuManager.Instance?.freeCash ?? 0, 0));
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        AdsManager.MenuCoinsAdWatched += FreeCurrencyClaimed;
        PopupManager.OnMenuCurrencyInfoClosed += SetUIOnFreeCurrencyClaimed;
        descText.Text = FreeCurrencyLayout.Description;
    }

    /// <inheritdoc/>
    protected override void OnEnable() => currencyPanel.PopIn();

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        // A static event holds on to its subscribers, so a destroyed dialog would still be called
        // without this.
        AdsManager.MenuCoinsAdWatched -= FreeCurrencyClaimed;
        PopupManager.OnMenuCurrencyInfoClosed -= SetUIOnFreeCurrencyClaimed;
    }

    private void SetUIOnFreeCurrencyClaimed()
    {
        if (Node.ActiveInHierarchy)
        {
            MenuManager.Instance?.CloseFreeCurrency();
        }
    }
}
