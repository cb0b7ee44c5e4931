using Quillane.Art.Wardrobe;
using Quillane.Clients.Ads;
using Quillane.Game.Ads;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Menus.Popups;
using SkiaSharp;

namespace Quillane.Tests.Gameplay;

/// <summary>What a level asks of the ad layer: the ad after so many wardrobe taps, an item or a hint paid by a
/// rewarded ad. The real game, so that an ad is loaded, counted down, shown and paid as a player meets it.</summary>
public sealed class InLevelAdTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillane-level-ads-").FullName;

    public void Dispose() => Quillane.Tests.Data.FolderTest.DeleteFolder(folder);

    /// <summary>The threshold of 4 taps; the static interstitial when its switch is on, else the full-screen native
    /// when its switch is on, else no ad however many taps come.</summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void The_ad_comes_on_the_tap_that_reaches_the_remote_count_and_only_through_a_format_switched_on(bool staticSwitch, bool nativeSwitch, bool shows)
    {
        var (game, level) = Dressing($$"""{ "InventoryClickCounter": "4", "HF_InventoryClickCounter": "{{staticSwitch}}", "FullScreen_Native_Inventory": "{{nativeSwitch}}" }""");
        var ads = AdsManager.Instance!;
        Assert.True(game.Host.RunUntil(() => ads.IsInterstitialLoaded(AdsManager.AdFormat.InterstitialStatic) && ads.IsNativeLoaded(true), 40), "the in-level ads did not load");
        var dialog = AdBreakManager.Instance!;
        var badge = level.uiManager.Layout.PauseAdTag;

        // The level's first category counted as tap 0 and opening the dresses as tap 1: two item taps leave the ad
        // one tap away.
        int dress = level.DisplayList((int)Category.Dress)[0];
        for (int tap = 2; tap <= 3; tap++)
        {
            TapItem(game, level, dress);
            Assert.False(dialog._showAdDialogue, $"an ad on tap {tap}");
        }

        TapItem(game, level, dress);
        Assert.True(shows == dialog._showAdDialogue, $"threshold {level.TotalInventoryClicksFromRemote} count {level.InventoryClick} paused {level.paused} remote {Quillane.Game.Gameplay.Core.Play.RemoteBool(Quillane.Game.Services.RemoteConfig_Key_Enum.HF_InventoryClickCounter)}");
        Assert.Equal(shows ? (0, 1, false) : (4, 0, true), (level.InventoryClick, level.paused, badge.ActiveSelf));
        if (!shows)
        {
            // The counter keeps on past the threshold and no tap ever asks.
            TapItem(game, level, dress);
            Assert.Equal((5, false), (level.InventoryClick, dialog._showAdDialogue));
        }

        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    [Fact]
    public void A_tap_that_finds_an_ad_just_asked_for_clears_the_flag_and_the_next_one_asks()
    {
        var (game, level) = Dressing("""{ "InventoryClickCounter": "2", "HF_InventoryClickCounter": "True" }""");
        var ads = AdsManager.Instance!;
        Assert.True(game.Host.RunUntil(() => ads.IsInterstitialLoaded(AdsManager.AdFormat.InterstitialStatic), 40));
        int dress = level.DisplayList((int)Category.Dress)[0];
        level.IntertitalAdShow = true;
        TapItem(game, level, dress);
        Assert.False(AdBreakManager.Instance!._showAdDialogue);
        Assert.False(level.IntertitalAdShow);
        TapItem(game, level, dress);
        Assert.True(AdBreakManager.Instance!._showAdDialogue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_priced_in_ads_is_taken_for_a_watched_rewarded_ad_and_costs_no_coins_or_gems(bool watched)
    {
        var (game, level) = Dressing(null);
        var data = DataManager.Instance!;
        int item = level.DisplayList((int)Category.Dress).First(i => level.IsItemLocked((int)Category.Dress, i) && level.inventory[Category.Dress].items[i] is { priceCash: 0, priceGem: 0 });
        TapItem(game, level, item);
        game.Host.Run(0.6);
        var layout = level.uiManager.Layout;
        Assert.True(layout.BuyAdButton.ActiveSelf && !layout.BuyCoinsButton.ActiveSelf && !layout.BuyGemsButton.ActiveSelf);
        var (coins, gems) = (data.playerData.coins, data.playerData.gems);
        Assert.True(game.Host.RunUntil(() => AdsManager.Instance!.IsRewardedLoaded(), 40), "no rewarded ad loaded");

        layout.BuyAdButton.Get<Quillane.Engine.Ui.Button>()!.Invoke();
        WatchRewarded(game, watched);
        if (watched)
        {
            Assert.True(game.Host.RunUntil(() => PopupManager.Instance!.IsOpen, 5), "no popup for the claimed item");
            Assert.Equal(PopupType.ItemPurchased, PopupManager.Instance!.currentPopupType);
        }
        else
        {
            game.Host.Run(2);
        }

        Assert.Equal(!watched, level.IsItemLocked((int)Category.Dress, item));
        Assert.Equal((coins, gems), (data.playerData.coins, data.playerData.gems));
        Assert.Equal(item, level.playerCharacter!.selectedItems[(int)Category.Dress]);
        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    /// <summary>Once the reveal is over the hint costs one watched rewarded ad, no coins or gems; it lifts the locks,
    /// gives the small bride her colours back and reveals for 30 s. A skipped ad changes nothing.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hint_is_paid_by_a_watched_rewarded_ad_and_shows_the_wanted_items_on_a_bride_in_colour(bool watched)
    {
        var (game, data, level) = RealLevel.Enter(folder, LevelCategory.Challenge, Quillane.Art.Ethnicity.Western, 2, offline: false);
        var puzzle = level.currentLevelPuzzle!;
        var panel = puzzle.ObjectivePanel!;
        var layout = panel.Layout;
        Assert.True(game.Host.RunUntil(() => layout.HintButton.ActiveSelf && !level.uiManager.objectiveCanvas!.ActiveSelf, 20), "the reveal did not end");
        game.Host.Run(1);
        Assert.All(Shown(layout), c => Assert.Equal(SKColors.Black, c));
        level.ShowObjectives();
        game.Host.Run(0.6);
        var (coins, gems) = (data.playerData.coins, data.playerData.gems);
        Assert.True(game.Host.RunUntil(() => AdsManager.Instance!.IsRewardedLoaded(), 40), "no rewarded ad loaded");

        layout.HintButton.Get<Quillane.Engine.Ui.Button>()!.Invoke();
        WatchRewarded(game, watched);
        game.Host.Run(2);

        Assert.Equal((coins, gems), (data.playerData.coins, data.playerData.gems));
        Assert.Equal(watched ? (1, 30) : (0, 15), (puzzle.hintCount, puzzle.hintTimer));
        Assert.Equal(!watched, layout.HintButton.ActiveSelf);
        Assert.All(layout.Items, s => Assert.Equal(watched ? 0 : 255, s.Lock.Color.Alpha));
        Assert.All(Shown(layout), c => Assert.Equal(watched ? SKColors.White : SKColors.Black, c));
        if (watched)
        {
            Assert.InRange(puzzle.RevealLeft, 25, 29);
        }

        Assert.Equal(0, game.Stage.Log.ErrorCount);
    }

    private static IEnumerable<SKColor> Shown(Quillane.Game.Gameplay.Challenge.ObjectiveChallengeLayout layout) =>
        layout.Figure.Images.Where(i => i.Node.ActiveSelf).Select(i => i.Color);

    /// <summary>Runs the countdown into the rewarded ad, then watches it to its reward or closes it at once.</summary>
    private static void WatchRewarded(HeadlessGame game, bool watched)
    {
        Assert.True(game.Host.RunUntil(() => game.Stage.Takeover is HouseAdScreen, 20), "the ad did not show");
        var ad = (HouseAdScreen)game.Stage.Takeover!;
        game.Host.Run(watched ? HouseAdScreen.RewardedLength + 0.5 : 1);
        ad.Close();
    }

    private (HeadlessGame Game, GameManager Level) Dressing(string? remote, bool offline = false)
    {
        var (game, _, level) = RealLevel.Enter(folder, LevelCategory.Classic, Quillane.Art.Ethnicity.Western, 2, offline, remote);
        level.uiManager.objectiveCanvas!.Get<Quillane.Game.Gameplay.Objectives.ObjectiveManager>()!.Close();
        game.Host.Run(1.6);
        level.LoadCategory((int)Category.Dress);
        game.Host.Run(1.6);
        return (game, level);
    }

    private static void TapItem(HeadlessGame game, GameManager level, int item)
    {
        game.Host.Run(0.4);
        level.Equip(item);
        Assert.True(game.Host.RunUntil(() => !level.isEquipping, 10));
    }
}
