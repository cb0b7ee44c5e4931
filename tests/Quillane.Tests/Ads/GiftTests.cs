/*
 * Checks what the reward for a watched ad grants for each kind of gift. ShowRewardedAd records the
 * gift and its amounts, and StartRewardUser, which takes no arguments, grants what was recorded
 * after a short delay, so the two have to be called in that order. The fixture is offline, so no
 * ad is shown and the tests start the reward themselves. Results are read from the game's balances
 * and journal, the AdsManager events and the calls that Hooks writes down.
 */
using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Data;

namespace Quillane.Tests.Ads;

public sealed class GiftTests
{
    /// <summary>
    /// Starts with a space because it is joined to the popup's name, as in info SpinAd.
    /// </summary>
    private const string NotAvailable = " Ad Not Available: Sorry,<br>No Ads are Available.<br>Try Again Later.";

    /// <summary>Every gift: what it pays (coins, gems), the reward event it raises, the popup it opens and what it
    /// asks of the scene that requested it, half a second after the reward (a second for the spin jackpot).</summary>
    [Theory]
    [InlineData(Gift.None, AdType.Simple, 7, 3, 0, 0, "", "", "")]
    [InlineData(Gift.Apparel, AdType.Simple, 0, 0, 0, 0, "", "", "ItemBought 2")]
    [InlineData(Gift.Cash, AdType.Simple, 100, 0, 100, 0, "", "", "")]
    [InlineData(Gift.Cash, AdType.CurrencyMenu, 100, 0, 100, 0, "MenuCoinsAdWatched", "", "")]
    [InlineData(Gift.Cash, AdType.CurrencyShop, 100, 0, 100, 0, "ShopCoinsAdWatched", "", "")]
    [InlineData(Gift.Cash, AdType.Spin, 100, 0, 100, 0, "", "", "")]
    [InlineData(Gift.Gems, AdType.GameplayClicks, 5, 9, 0, 5, "", "", "")]
    [InlineData(Gift.Gems, AdType.CurrencyMenu, 5, 0, 0, 5, "MenuGemsAdWatched", "", "")]
    [InlineData(Gift.Gems, AdType.CurrencyShop, 5, 0, 0, 5, "ShopGemsAdWatched", "", "")]
    [InlineData(Gift.Reward2X, AdType.Simple, 200, 3, 400, 6, "", "currency BonusReward confetti CONGRATULATIONS: You Got 2x Reward! 400 6", "SetRewards 2")]
    [InlineData(Gift.Reward3X, AdType.Simple, 200, 3, 600, 9, "", "currency BonusReward confetti CONGRATULATIONS: You Got 3x Reward! 600 9", "SetRewards 3")]
    [InlineData(Gift.Reward4X, AdType.Simple, 200, 3, 800, 12, "", "currency BonusReward confetti CONGRATULATIONS: You Got 4x Reward! 800 12", "SetRewards 4")]
    [InlineData(Gift.Reward5X, AdType.Simple, 200, 3, 1000, 15, "", "currency BonusReward confetti CONGRATULATIONS: You Got 5x Reward! 1000 15", "SetRewards 5")]
    [InlineData(Gift.ChallengeHint, AdType.Simple, 0, 0, 0, 0, "", "", "ShowItemsOnHint")]
    [InlineData(Gift.Level, AdType.Simple, 0, 0, 0, 0, "", "", "TryLevel")]
    [InlineData(Gift.SpinBundle, AdType.Spin, 1500, 5, 1500, 5, "", "currency SpinReward confetti CONGRATULATIONS: You Got 1500 5", "")]
    [InlineData(Gift.Region, AdType.Simple, 0, 0, 0, 0, "RegionAdWatched", "", "")]
    [InlineData(Gift.Mode, AdType.Simple, 0, 0, 0, 0, "ModeAdWatched", "", "")]
    [InlineData(Gift.FreeSpin, AdType.Spin, 0, 0, 0, 0, "", "info SpinReward confetti CONGRATULATIONS: You Got Free Spin", "FreeSpins 1")]
    [InlineData(Gift.ChangeEvent, AdType.Simple, 0, 0, 0, 0, "ChangeEventAdWatched", "", "")]
    [InlineData(Gift.Bg, AdType.Simple, 0, 0, 0, 0, "BgAdWatched", "", "")]
    [InlineData(Gift.DailyReward2X, AdType.Simple, 300, 2, 300, 2, "", "currency Simple confetti CONGRATULATIONS: You Got 2x Reward! 600 4", "")]
    public void Each_gift_pays_raises_its_event_and_opens_its_popup(Gift gift, AdType type, int amount1, int amount2, int coins, int gems, string raised, string popup, string asked)
    {
        // Gems pays the first amount and ignores the second, so 5 and 9 give 5 gems and no coins.
        // Reward2X multiplies both, turning 200 and 3 into 400 and 6. DailyReward2X pays 300 and 2
        // as given, while its popup names the doubled 600 and 4. None pays nothing whatever the
        // amounts.
        var f = new AdFixture(online: false);
        var events = new List<string>();
        AdsManager.MenuCoinsAdWatched += () => events.Add("MenuCoinsAdWatched");
        AdsManager.MenuGemsAdWatched += () => events.Add("MenuGemsAdWatched");
        AdsManager.ShopCoinsAdWatched += () => events.Add("ShopCoinsAdWatched");
        AdsManager.ShopGemsAdWatched += () => events.Add("ShopGemsAdWatched");
        AdsManager.RegionAdWatched += () => events.Add("RegionAdWatched");
        AdsManager.ModeAdWatched += () => events.Add("ModeAdWatched");
        AdsManager.ChangeEventAdWatched += () => events.Add("ChangeEventAdWatched");
        AdsManager.BgAdWatched += () => events.Add("BgAdWatched");
        // One object stands for both scenes, so calls to either land in a single list in the order
        // they were made.
        var hooks = new Hooks();
        f.Game.Gameplay = hooks;
        f.Game.Menu = hooks;

        // Offline there is no rewarded ad: the request says so, and the gift is kept all the same.
        f.Facade.ShowRewardedAd(type, gift, amount1, amount2);
        Assert.Equal([(type == AdType.Spin ? "info SpinAd" : "info Simple") + NotAvailable], f.Game.Journal);
        f.Game.Journal.Clear();

        f.Facade.StartRewardUser();
        f.Run(0.4);
        // At 0.4 seconds nothing may have been paid, raised or asked yet, which bounds the
        // half-second delay from below.
        Assert.Equal((0, 0), (f.Game.Coins, f.Game.Gems));
        Assert.Empty(events);
        Assert.Empty(hooks.Calls);
        // For the spin jackpot this stops at 0.6 seconds, past the common delay but short of its
        // own full second, so its popup must still be missing. The further half second brings it
        // to 1.1, the same total as the other gifts.
        f.Run(gift == Gift.SpinBundle ? 0.2 : 0.7);
        if (gift == Gift.SpinBundle)
        {
            Assert.Empty(f.Game.Journal);
            f.Run(0.5);
        }

        Assert.Equal((coins, gems), (f.Game.Coins, f.Game.Gems));
        Assert.Equal(Lines(raised), events);
        Assert.Equal(Lines(popup), f.Game.Journal);
        // Free spins are a counter on the game and not a hook call, so a count above zero is
        // written in the same form to fit the expected column.
        Assert.Equal(Lines(asked), hooks.Calls.Concat(f.Game.FreeSpins > 0 ? [$"FreeSpins {f.Game.FreeSpins}"] : Array.Empty<string>()));

        // The gift stays: a second reward grants it again.
        f.Facade.StartRewardUser();
        // Long enough for the jackpot's one-second delay as well, so the doubled totals hold for
        // each row.
        f.Run(1.5);
        Assert.Equal((2 * coins, 2 * gems), (f.Game.Coins, f.Game.Gems));
    }

    [Fact]
    public void A_gift_of_no_known_kind_stops_the_grant_with_an_error()
    {
        var f = new AdFixture(online: false);
        var errors = new List<string>();
        // The failure is expected in the stage's log and not as an exception out of Run, so a sink
        // gathers messages from Error level up.
        f.Stage.Log.AddSink(e =>
        {
            if (e.Level >= LogLevel.Error)
            {
                errors.Add(e.Message);
            }
        });
        f.Facade.ShowRewardedAd(AdType.Simple, (Gift)17, 100, 0);
        f.Facade.StartRewardUser();
        f.Run(1);
        Assert.Contains(errors, m => m.Contains(nameof(ArgumentOutOfRangeException), StringComparison.Ordinal) || m.Contains("No such gift", StringComparison.Ordinal));
        Assert.Equal(0, f.Game.Coins);
    }

    /// <summary>
    /// An empty column means no entries at all, not one blank entry. Other text is taken as one
    /// entry, so a row can expect at most one event, one popup and one call.
    /// </summary>
    private static string[] Lines(string text) => text.Length == 0 ? [] : [text];

    /// <summary>The scenes' side of the gifts, writing down what is asked of it.</summary>
    private sealed class Hooks : IGameplayHooks, IMenuHooks
    {
        public List<string> Calls { get; } = [];

        public void ItemBought(int how) => Calls.Add($"ItemBought {how}");

        public bool ShowItemsOnHint()
        {
            Calls.Add("ShowItemsOnHint");
            return true;
        }

        public bool SetRewards(int multiplier)
        {
            Calls.Add($"SetRewards {multiplier}");
            return true;
        }

        public void ResetGameplayClicks() => Calls.Add("ResetGameplayClicks");

        public void TryLevel() => Calls.Add("TryLevel");

        public (int Coins, int Gems) DailyReward() => (0, 0);
    }
}
