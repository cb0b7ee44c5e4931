/*
 * Follows a level's reward from the claim to the final panel and out of the level, checking that
 * each step takes effect once. RewardLedger is tested alone first, with claims and ad rewards in
 * different orders; the other tests play a GameplayFixture to the reward buttons and press on from
 * there. The order matters: the reward panel pays and opens the final panel, whose Home and Next
 * buttons record the game and load the next scene. Several tests call a button twice, or bring the
 * ad's reward late, to show that payment and recording are not repeated.
 */
using Quillane.Art.Wardrobe;
using Quillane.Game.Ads;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Gameplay.Final;
using Quillane.Game.Gameplay.Reward;

namespace Quillane.Tests.Gameplay;

public class RewardFlowTests
{
    [Theory]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 3 }, 3)]
    [InlineData(new[] { 1, 3 }, 3)]
    [InlineData(new[] { 3, 1 }, 3)]
    [InlineData(new[] { 4, 2, 1 }, 2)]
    [InlineData(new[] { 1, 1, 1 }, 1)]
    public void A_reward_is_paid_once_whatever_the_order_of_claim_and_ad(int[] arrivals, int paid)
    {
        // 1 is the claim button; m > 1 is an ad's reward, which the ad layer has already credited.
        var player = new PlayerData { coins = 1000, gems = 10 };
        // The ledger is built with the plain reward, 200 coins and 3 gems, and Paid gives the
        // multiple of it that the player ends up with.
        var ledger = new RewardLedger(200, 3);
        foreach (int m in arrivals)
        {
            if (m == 1)
            {
                ledger.ClaimPlain(player);
            }
            else
            {
                // The test plays the ad layer's part and credits before calling the ledger, which
                // must then take back what was paid earlier. For 4, 2, 1 the coins go 1000, 1800,
                // then 2200 less the first 800, so 1400; the plain claim at the end adds nothing.
                player.coins += 200 * m;
                player.gems += 3 * m;
                ledger.Multiplied(player, m);
            }
        }

        Assert.Equal((1000 + (200 * paid), 10 + (3 * paid)), (player.coins, player.gems));
        Assert.Equal(paid, ledger.Paid);
    }

    [Fact]
    public void The_meter_swings_between_2X_and_5X_and_stands_still_on_the_multiplier_asked_for()
    {
        var g = new GameplayFixture();
        var panel = g.PlayToRewardButtons();
        var seen = new List<int>();
        for (int i = 0; i < 200; i++)
        {
            g.Host.Frame();
            // Relies on the gifts from Reward2X to Reward5X being consecutive: Reward2X gives 2
            // and Reward5X gives 5.
            int m = panel.gift - Gift.Reward2X + 2;
            Assert.Equal(m + "X", panel.Layout.BonusText.Text);
            // Only changes are kept, so many frames in one zone leave a single entry and the list
            // reads like 2 3 4 5 4.
            if (seen.Count == 0 || seen[^1] != m)
            {
                seen.Add(m);
            }
        }

        // One zone at a time, turning back only at the two ends.
        Assert.Contains(2, seen);
        Assert.Contains(5, seen);
        Assert.All(seen.Zip(seen.Skip(1)), p => Assert.Equal(1, Math.Abs(p.First - p.Second)));
        // Of three zones in a row, the step must keep its direction unless the middle one is an
        // end: 4 5 4 passes, 3 4 3 fails.
        Assert.All(seen.Zip(seen.Skip(1), seen.Skip(2)), t => Assert.True(t.Second is 2 or 5 || t.Third - t.Second == t.Second - t.First, string.Join(" ", seen)));

        var asked = panel.gift;
        panel.ClaimBonusReward();
        g.Host.Run(1);
        // The multiplier must hold while the ad is asked for, so that the player is offered the
        // one she stopped on.
        Assert.Equal(asked, panel.gift);
        Assert.Equal((asked - Gift.Reward2X + 2) + "X", panel.Layout.BonusText.Text);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void Claiming_then_a_late_ad_reward_pays_once_and_opens_one_final_panel_that_records_once()
    {
        const string Name = "<b>Amara</b> & <i>co</i>";
        var g = new GameplayFixture(setUp: d =>
        {
            d.playerData.name = Name;
            // Task 4 counts the reward's coins, so it shows below whether the late ad is counted a
            // second time.
            d.playerData.tasksData[0] = new TaskData { id = 4 };
            d.currentTasks[0] = new Quillane.Game.Data.Task { id = 4, requiredValue = 100000 };
        });
        var panel = g.PlayToRewardButtons();

        // The player's name is her own text, never markup.
        var shown = panel.Layout.Player1.Name;
        Assert.Equal((Name, Name), (shown.Text, shown.PlainText));
        Assert.Equal(Name, g.Manager.uiManager.scoringHolder!.Find("userScoreHolder")!.Find("Name")!.Get<Quillane.Engine.Ui.Label>()!.PlainText);
        int coins = g.Data.playerData.coins;
        int reward = panel.coins;
        panel.ClaimReward();
        panel.ClaimReward();
        g.Host.Run(0.2);
        // Kept so that the check after the ad can tell the same panel from a second one opened in
        // its place.
        var final = g.Manager.uiManager.finalCanvas;
        Assert.NotNull(final);
        Assert.Equal(coins + reward, g.Data.playerData.coins);

        // The ad's reward arrives late, through the ad layer's grant: it replaces the plain reward.
        var ads = new GameAdGame();
        Grant3X(ads, reward, panel.gems);
        PopupManager_Closed();
        g.Host.Run(1);
        // The plain reward is taken back when the triple one comes: with a reward of 50 the coins
        // go up 50, up 150 and down 50, which leaves 150.
        Assert.Equal(coins + (reward * 3), g.Data.playerData.coins);
        Assert.Same(final, g.Manager.uiManager.finalCanvas);
        // The task keeps the plain amount, although the player now holds three times as much.
        Assert.Equal(reward, g.Data.playerData.tasksData[0].currentValue);

        var manager = final!.Get<FinalPanelManager>()!;
        g.Host.Run(2);
        // Three presses with no time between them: the first one leaves the level, and the others
        // must not record the game or load a scene again.
        manager.HomeButton();
        manager.NextButton();
        manager.HomeButton();
        g.Host.Run(0.2);
        Assert.Equal(1, g.Data.playerData.gamesPlayedClassicWestern);
        Assert.Equal(1, g.Loads);
        Assert.Empty(g.Errors);

        // Once the level is left, a multiplied reward has no panel to pay through and adds nothing.
        Assert.Null(GameManager.Instance);
        int left = g.Data.playerData.coins;
        Grant3X(ads, reward, panel.gems);
        Assert.Equal(left, g.Data.playerData.coins);
    }

    /// <summary>
    /// Takes the plain amounts, not the tripled ones; the grant does the multiplying.
    /// </summary>
    private static void Grant3X(GameAdGame ads, int coins, int gems) =>
        RewardGrant.Grant(Gift.Reward3X, AdType.Simple, coins, gems, ads, _ => { });

    /// <summary>
    /// Opens and closes the bonus popup as it would appear after an ad, so that closing it gets its
    /// chance to open a second final panel.
    /// </summary>
    private static void PopupManager_Closed()
    {
        var popups = Quillane.Game.Menus.Popups.PopupManager.Instance!;
        popups.OpenCurrencyPopup(Quillane.Game.Menus.Popups.PopupType.BonusReward, true, "CONGRATULATIONS", "You Got 3x Reward!", 1, 1);
        popups.ClosePopup();
    }

    [Theory]
    [InlineData(Quillane.Art.Ethnicity.Western)]
    [InlineData(Quillane.Art.Ethnicity.Indian)]
    [InlineData(Quillane.Art.Ethnicity.African)]
    public void A_classic_level_of_each_style_plays_from_a_purchase_to_next_and_the_next_level(Quillane.Art.Ethnicity style)
    {
        var g = new GameplayFixture(style: style, level: 4, setUp: d =>
        {
            d.playerData.coins = 5000;
            // Three games played in each style match a player who has come to level 4, whichever
            // style the row picks.
            d.playerData.gamesPlayedClassicWestern = d.playerData.gamesPlayedClassicIndian = d.playerData.gamesPlayedClassicAfrican = 3;
        });
        g.StartDressing();
        g.Open(Category.Shoes);
        int shoes = g.Item(Category.Shoes, locked: true, Price.Coins);
        g.Tap(shoes);
        g.Host.Run(0.8);
        g.Manager.BuyWithCoins();
        g.Host.Run(0.6);
        Assert.False(g.Manager.IsItemLocked((int)Category.Shoes, shoes));
        var panel = g.PlayToRewardButtons();
        // Level 4 pays 50 coins for each level number, so 200; the shoes' price does not touch the
        // reward.
        Assert.Equal(4 * 50, panel.coins);
        panel.ClaimReward();
        // The Next button appears some time after the panel does, so the test waits for it rather
        // than pressing at once.
        Assert.True(g.Host.RunUntil(() => g.Manager.uiManager.finalCanvas?.Get<FinalPanelManager>()?.Layout.NextButton.ActiveSelf == true, 10));
        g.Host.Run(1);
        g.Manager.uiManager.finalCanvas!.Get<FinalPanelManager>()!.NextButton();
        Assert.True(g.Host.RunUntil(() => g.Loads == 1, 2));
        g.Host.Run(0.5);
        Assert.Equal(5, g.Data.currentLevelId);
        Assert.Equal(5, GameManager.Instance!.currentLevel!.id);
        Assert.Equal(2, g.Data.playerData.trophies);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void The_first_level_ever_ends_the_tutorial_and_counts_as_a_head_to_head_match()
    {
        var g = new GameplayFixture(setUp: d =>
        {
            d.checkTutorial = true;
            // The stored preference starts at 0 as well, so the 1 read at the end must have been
            // written by this run.
            d.Stage.Preferences.SetInt("Tutorial", 0);
        });
        var panel = g.PlayToRewardButtons();
        // The guided level offers no multiplier, only the plain claim.
        Assert.False(panel.Layout.BonusHolder.ActiveSelf);
        panel.ClaimReward();
        Assert.True(g.Host.RunUntil(() => g.Manager.uiManager.finalCanvas?.Get<FinalPanelManager>()?.Layout.NextButton.ActiveSelf == true, 10));
        g.Manager.uiManager.finalCanvas!.Get<FinalPanelManager>()!.NextButton();
        g.Host.Frame();
        Assert.Equal((false, 1, 1), (g.Data.checkTutorial, g.Stage.Preferences.GetInt("Tutorial"), g.Data.playerData.gamesPlayedPvp));
        Assert.Equal((UniqueFlow.NextPvpLevel, 1), (g.Data.uniqueFlow, g.Data.scene));
    }

    /// <summary>
    /// Level 8 opens the Challenge mode and level 10 the second region; games played is set one
    /// below the level, as if it were reached in order.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(10, true)]
    public void Leaving_the_final_panel_before_its_unlock_shows_still_grants_the_unlock(int level, bool region)
    {
        var g = new GameplayFixture(level: level, setUp: d => d.playerData.gamesPlayedClassicWestern = level - 1);
        var panel = g.PlayToRewardButtons();
        panel.ClaimReward();
        Assert.True(g.Host.RunUntil(() => g.Manager.uiManager.finalCanvas?.Get<FinalPanelManager>() is not null, 2));
        var p = g.Data.playerData;
        // Still locked while the panel is already there, which proves that the unlock below comes
        // from leaving it.
        Assert.True(region ? p.regionsLocked[1].locked : p.modesLocked[(int)ModeLock.Challenge].locked);

        // Home at once, before the snapshot has flown and the popup opened: the level's number will not come again.
        g.Manager.uiManager.finalCanvas!.Get<FinalPanelManager>()!.HomeButton();
        g.Host.Frame();
        Assert.False(region ? p.regionsLocked[1].locked : p.modesLocked[(int)ModeLock.Challenge].locked);
        Assert.Empty(g.Errors);
    }
}
