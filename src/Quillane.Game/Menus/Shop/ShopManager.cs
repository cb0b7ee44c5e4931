using Quillane.Art.Sound;
using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Look;
using Quillane.Game.Menus.Hub;
using Quillane.Game.Menus.Popups;

namespace Quillane.Game.Menus.Shop;

/// <summary>One free row of the shop: how much of which currency its ad grants.</summary>
/// <param name="amount">The amount.</param>
/// <param name="gift">Coins or gems.</param>
public readonly record struct ShopElementAd(int amount, Gift gift);

/// <summary>The shop, in the menu and over a level: a coins page and a gems page, each with a free row paid by a
/// rewarded ad.</summary>
public sealed class ShopManager(ShopLayout ui, ShopElementAd[] adElements) : Component
{
    private bool setText;
    private int currentIndex;

    /// <summary>The shop that woke last.</summary>
    public static ShopManager? instance => Stage.CurrentOrNull?.Registered<ShopManager>();

    /// <summary>The page the tabs show: coins when true.</summary>
    public bool toCoins { get; private set; } = true;

    /// <summary>The free rows of a shop from the menu's settings.</summary>
    public static ShopElementAd[] FreeRows(MenuSettings settings) => [new(settings.shopFreeCoins, Gift.Cash), new(settings.shopFreeGems, Gift.Gems)];

#pragma warning disable CS1591 // The screen's buttons.
    public void SwitchPacks(bool coins)
    {
        if (coins == toCoins)
        {
            return;
        }

        toCoins = coins;
        MenuKit.Sound(UiSound.Press);
        SetPacks(coins);
    }

    public void PurchaseByAd(int i)
    {
        currentIndex = i;
        var a = adElements[i];
        if (MenuManager.Instance is { } menu)
        {
            menu.PurchaseByAd(AdType.CurrencyShop, a.gift, a.amount);
        }
        else
        {
            GameplaySeams.Current.ShopPurchase?.Invoke(AdType.CurrencyShop, a.gift, a.amount);
        }
    }

    public void CloseShop()
    {
        if (ui.Panel.IsLeaving())
        {
            return;
        }

        if (MenuKit.Data.scene == 1 && MenuManager.Instance is { } menu)
        {
            ui.Panel.SlideOut().Then(menu.CloseShop);
        }
        else
        {
            ui.Panel.SlideOut().Then(() => GameplaySeams.Current.ShopClosed?.Invoke());
        }
    }
#pragma warning restore CS1591

    /// <summary>The coins of the free row arrived.</summary>
    public void FreeCashClaimed() => Claimed(coins: true);

    /// <summary>The gems of the free row arrived.</summary>
    public void FreeGemsClaimed() => Claimed(coins: false);

    /// <inheritdoc/>
    protected override void Awake()
    {
        Stage.Register(this);
        AdsManager.ShopCoinsAdWatched += FreeCashClaimed;
        AdsManager.ShopGemsAdWatched += FreeGemsClaimed;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        toCoins = MenuManager.Instance?.showCoins ?? GameplaySeams.Current.ShopShowsCoins;
        SetPacks(toCoins);
        ui.Panel.SlideIn();
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        AdsManager.ShopCoinsAdWatched -= FreeCashClaimed;
        AdsManager.ShopGemsAdWatched -= FreeGemsClaimed;
        Stage.Unregister(this);
    }

    private void SetPacks(bool showCoins)
    {
        ui.LargeIcon.Sprite = ShopLayout.Large(showCoins);
        ui.TitleText.Text = showCoins ? "COINS BUNDLES" : "GEMS BUNDLES";
        ui.CoinsPacks.SetActive(showCoins);
        ui.GemsPacks.SetActive(!showCoins);
        ui.Tabs.Select(showCoins ? 0 : 1);
        if (!setText)
        {
            setText = true;
            ui.FreeCoinsText.Text = adElements[0].amount + " Coins";
            ui.FreeGemsText.Text = adElements[1].amount + " Gems";
        }
    }

    private void Claimed(bool coins)
    {
        int amount = adElements[currentIndex].amount;
        MenuKit.Popups?.OpenCurrencyPopup(PopupType.Simple, true, "CONGRATULATIONS", "You Got", coins ? amount : 0, coins ? 0 : amount);
    }
}
