namespace Quillane.Game.Menus.Popups;

/// <summary>The popup's layout and close event.</summary>
public enum PopupType
{
    Simple = 0,
    SpinAd = 1,
    SpinReward = 2,
    BonusReward = 3,
    NewItemUnlocked = 4,
    ItemPurchased = 5,
    MenuCurrencyClaimed = 6,
    DailyRewardClaimed = 7,
}
