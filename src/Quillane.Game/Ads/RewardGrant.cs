using Quillane.Game.Data;

namespace Quillane.Game.Ads;

/// <summary>What each gift of a rewarded ad grants, as a plain rule over the game's wallet, popups and scenes.</summary>
public static class RewardGrant
{
    /// <summary>Grants a gift; a gift whose scene is gone still pays its coins and gems and throws nothing, except a
    /// multiplied level reward, which belongs to its level's reward panel.</summary>
    internal static void Grant(Gift gift, AdType adType, int amount, int amount2, IAdGame game, Action<Func<AdsManager.Statics, Action?>> raise)
    {
        switch (gift)
        {
            case Gift.None:
                break;
            case Gift.Apparel:
                game.Gameplay?.ItemBought(2);
                break;
            case Gift.Cash:
                game.Coins += amount;
                if (adType == AdType.CurrencyShop)
                {
                    raise(s => s.ShopCoins);
                }
                else if (adType == AdType.CurrencyMenu)
                {
                    raise(s => s.MenuCoins);
                }

                break;
            case Gift.Gems:
                game.Gems += amount;
                if (adType == AdType.CurrencyShop)
                {
                    raise(s => s.ShopGems);
                }
                else if (adType == AdType.CurrencyMenu)
                {
                    raise(s => s.MenuGems);
                }

                break;
            case Gift.Reward2X or Gift.Reward3X or Gift.Reward4X or Gift.Reward5X:
                int m = gift - Gift.Reward2X + 2;

                // A level's reward is paid once: when the level that asked has been left, its plain reward was
                // claimed on the way out, and the multiplied one must not come on top of it.
                if (game.Gameplay?.SetRewards(m) != true)
                {
                    Quillane.Engine.Scenes.Stage.Current.Log.Info($"A {m}x level reward came after its level was left; the level's reward is already paid.");
                    break;
                }

                game.Coins += amount * m;
                game.Gems += amount2 * m;
                game.CurrencyPopup(AdPopup.BonusReward, true, "CONGRATULATIONS", "You Got " + m + "x Reward!", amount * m, amount2 * m);
                break;
            case Gift.ChallengeHint:
                game.Gameplay?.ShowItemsOnHint();
                break;
            case Gift.Level:
                game.Menu?.TryLevel();
                break;
            case Gift.SpinBundle:
                game.CurrencyPopup(AdPopup.SpinReward, true, "CONGRATULATIONS", "You Got", amount, amount2);
                game.Coins += amount;
                game.Gems += amount2;
                break;
            case Gift.Region:
                raise(s => s.Region);
                break;
            case Gift.Mode:
                raise(s => s.Mode);
                break;
            case Gift.FreeSpin:
                game.InfoPopup(AdPopup.SpinReward, true, "CONGRATULATIONS", "You Got Free Spin");
                game.GiveFreeSpins(1);
                break;
            case Gift.ChangeEvent:
                raise(s => s.ChangeEvent);
                break;
            case Gift.Bg:
                raise(s => s.Bg);
                break;
            case Gift.DailyReward2X:
                game.Coins += amount;
                game.Gems += amount2;
                game.CurrencyPopup(AdPopup.Simple, true, "CONGRATULATIONS", "You Got 2x Reward!", 2 * amount, 2 * amount2);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(gift), gift, "No such gift.");
        }
    }
}
