/*
 * Covers how much a level pays, how the trophy bar and the meter show it, and what the reward
 * panel offers when there is little or nothing to give. LevelRules and RewardRules are called
 * directly with numbers; the rest plays a level on GameplayFixture or ChallengePlayTests and reads
 * the panel's layout. WatchTheBar is the shared step of the bar tests: it runs frame by frame
 * until the reward buttons show and returns what appeared on the way, so it has to be called right
 * after the level is submitted.
 */
using Quillane.Art.Wardrobe;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Final;
using Quillane.Game.Gameplay.Levels;
using Quillane.Game.Gameplay.Reward;

namespace Quillane.Tests.Gameplay;

/// <summary>What the levels pay, the multiplier meter, and the panel of a level that pays nothing.</summary>
public class RewardPanelTests
{
    /// <summary>
    /// Each row gives mode, level, result, then the full sets of coins and gems. Classic amounts
    /// grow with the level: 50 times the number at 1 and 5, 80 times at 6 and 30 (6 gives 480). The
    /// Pvp amounts do not follow the level: a win at level 3 pays 480 to 800, a loss at level 30
    /// just 50 to 250.
    /// </summary>
    public static TheoryData<LevelCategory, int, bool, int[], int[]> Payouts => new()
    {
        { LevelCategory.Classic, 1, true, [50], [1, 2] },
        { LevelCategory.Classic, 5, true, [250], [1, 2] },
        { LevelCategory.Classic, 6, true, [480], [2, 3] },
        { LevelCategory.Classic, 30, true, [2400], [2, 3] },
        { LevelCategory.Pvp, 3, true, [480, 560, 640, 720, 800], [2, 3] },
        { LevelCategory.Pvp, 30, false, [50, 100, 150, 200, 250], [1, 2] },
    };

    [Theory]
    [MemberData(nameof(Payouts))]
    public void Each_mode_and_result_pays_every_amount_of_its_range_and_no_other(LevelCategory mode, int id, bool won, int[] coins, int[] gems)
    {
        var dice = new Dice(17);
        // With at most five amounts to find, 300 draws make it very unlikely that one is missed,
        // and the set would also show any amount outside the range. The fixed seed makes the
        // result repeatable.
        var paidCoins = Enumerable.Range(0, 300).Select(_ => LevelRules.Cash(mode, id, won, dice)).ToHashSet();
        var paidGems = Enumerable.Range(0, 300).Select(_ => LevelRules.Gems(mode, id, won, dice)).ToHashSet();
        Assert.Equal(coins, paidCoins.Order());
        Assert.Equal(gems, paidGems.Order());
        Assert.Equal(mode == LevelCategory.Pvp ? 3 : 2, LevelRules.Trophies(mode));
    }

    [Theory]
    [InlineData(Category.Earrings, 10)]
    [InlineData(Category.Bracelet, 22)]
    [InlineData(Category.Henna, 46)]
    [InlineData(Category.Veil, 70)]
    [InlineData(Category.EyeShades, 84)]
    [InlineData(Category.Eyeliner, 118)]
    [InlineData(Category.Mascara, 130)]
    public void A_category_opens_at_its_trophy_total_and_not_one_trophy_before(Category category, int trophies)
    {
        // For earrings, 9 trophies must leave the category locked and 10 must open it.
        foreach (int total in new[] { trophies - 1, trophies })
        {
            // All sixteen start locked, so an open one can only have been opened by the call under
            // test.
            var player = new PlayerData { trophies = total, categoriesLocked = Enumerable.Repeat(true, 16).ToArray() };
            RewardRules.UnlockCategories(player);
            Assert.Equal(total < trophies, player.categoriesLocked[(int)category]);

            // Trophies open only these seven; the rest stay as they were.
            Assert.All(new[] { Category.Bag, Category.Dress, Category.Hair, Category.Lips, Category.Shoes }, c => Assert.True(player.categoriesLocked[(int)c]));
        }
    }

    [Fact]
    public void The_meter_reads_the_zone_the_needle_swings_through_2X_3X_4X_5X_4X_3X_2X()
    {
        // Indexed by position, not by multiplier, so the two 2X zones at the ends count as
        // different ones.
        int[] zones = [2, 3, 4, 5, 4, 3, 2];
        var g = new GameplayFixture();
        var panel = g.PlayToRewardButtons();
        var stops = RewardLayout.Stops;
        var seen = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            g.Host.Frame();
            float angle = panel.Layout.Arrow.Rotation;

            // On a stop the needle is between two zones; only a needle well inside one is read.
            int zone = Enumerable.Range(0, zones.Length).FirstOrDefault(z => angle < Math.Max(stops[z], stops[z + 1]) - 1 && angle > Math.Min(stops[z], stops[z + 1]) + 1, -1);
            if (zone < 0)
            {
                continue;
            }

            seen.Add(zone);
            Assert.True(zones[zone] + "X" == panel.Layout.BonusText.Text, $"the needle at {angle} in zone {zone} shows {panel.Layout.BonusText.Text}");
            Assert.Equal(Gift.Reward2X + (zones[zone] - 2), panel.gift);
        }

        // All seven zones must have been read; otherwise the checks in the loop could pass without
        // covering the whole swing.
        Assert.Equal(zones.Length, seen.Count);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void A_win_that_fills_the_bar_opens_the_next_country_and_carries_on_from_its_start()
    {
        var g = new GameplayFixture(setUp: d =>
        {
            // A classic win adds 2 trophies, so starting at 10 fills the bar to exactly 12.
            d.playerData.trophies = 10;
            d.playerData.countriesLocked = [false, .. Enumerable.Repeat(true, 10)];
        });
        g.DressAndSubmit();
        var (labels, popups, slidOut) = WatchTheBar(g);
        // The empty text is the moment between the full bar and the next country's, which starts
        // again from 0.
        Assert.Equal(["10/12", "12/12", "", "0/12"], labels);
        Assert.Equal(["CONGRATULATIONS: RoadMap New Country<br> Turkey Unlocked!"], popups);
        var p = g.Data.playerData;
        // Only the next country opens; the one after it stays locked.
        Assert.Equal((12, false, true), (p.trophies, p.countriesLocked[1], p.countriesLocked[2]));
        Assert.Equal("Get 12 Trophies to Unlock Germany", g.Manager.rewardPanelManager!.Layout.InfoText.Text);
        Assert.True(slidOut);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void A_challenge_won_on_the_last_country_caps_the_trophies_and_completes_the_road_map_without_sliding_the_bar_out()
    {
        var g = ChallengePlayTests.Dressing(1, d =>
        {
            // Two short of the end: the last stretch of the bar is 10 long, so 128 reads as 8/10
            // and the win brings it to 130.
            d.playerData.trophies = 128;
            // A new bool array is all false, so all eleven countries are already open and none is
            // left to unlock.
            d.playerData.countriesLocked = new bool[11];
        });
        // All the wanted pieces are worn, so Ready submits without the dialog about an incomplete
        // objective.
        foreach (var c in new[] { Category.Hair, Category.Dress, Category.Shoes, Category.Lips, Category.Lenses })
        {
            ChallengePlayTests.Wear(g, c);
        }

        g.Host.Run(0.6);
        g.Manager.Ready();
        var (labels, popups, slidOut) = WatchTheBar(g);
        Assert.Equal(["8/10", "10/10"], labels);
        Assert.Equal(["CONGRATULATIONS: RoadMap Completed!"], popups);
        Assert.Equal(130, g.Data.playerData.trophies);
        Assert.False(g.Manager.rewardPanelManager!.Layout.BarHolder.ActiveSelf);
        Assert.False(slidOut);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void A_lost_level_adds_no_trophies_and_shows_no_bar_but_its_coins_and_gems_are_claimable_with_the_meter()
    {
        // Two of five wanted pieces: 40 % accuracy loses, and pays 50 coins and a gem for each.
        var g = ChallengePlayTests.Dressing(1, d => d.playerData.trophies = 10);
        ChallengePlayTests.Wear(g, Category.Hair);
        ChallengePlayTests.Wear(g, Category.Dress);
        g.Host.Run(0.6);
        g.Manager.Ready();
        g.Host.Run(0.8);
        // With pieces missing, Ready opens this dialog first, and the level is submitted only from
        // here.
        g.Manager.uiManager.incompleteCanvas!.Get<Quillane.Game.Gameplay.Dialogs.IncompleteObjectiveManager>()!.SubmitFromIncompleteObjective();
        var (labels, popups, _) = WatchTheBar(g);
        Assert.Empty(labels);
        Assert.Empty(popups);
        Assert.Equal(10, g.Data.playerData.trophies);

        var panel = g.Manager.rewardPanelManager!;
        // Two pieces right give 2 times 50 coins and 2 gems.
        Assert.Equal(("YOU LOSE", 100, 2), (panel.Layout.WinLoseText.Text, panel.coins, panel.gems));
        Assert.True(panel.Layout.BonusHolder.ActiveSelf && panel.Layout.BonusRewardButton.ActiveSelf);
        g.Host.Run(3);
        // With a multiplier on offer, the plain claim is worded as a refusal; where there is none,
        // the same button reads "Claim".
        Assert.Equal("No thanks", panel.Layout.ClaimButton.Find("Label")!.Get<Label>()!.Text);
        int coins = g.Data.playerData.coins, gems = g.Data.playerData.gems;
        panel.ClaimReward();
        Assert.Equal((coins + 100, gems + 2), (g.Data.playerData.coins, g.Data.playerData.gems));
        Assert.Empty(g.Errors);
    }

    /// <summary>Plays on to the reward buttons, noting each text of the trophy bar, each popup, and whether the bar slid out.</summary>
    private static (List<string> Labels, List<string> Popups, bool SlidOut) WatchTheBar(GameplayFixture g)
    {
        var labels = new List<string>();
        var opened = new List<string>();
        bool slidOut = false;
        var popups = Quillane.Game.Menus.Popups.PopupManager.Instance!;
        // The limit is 5400 frames, so a panel that never shows its buttons ends in the assertion
        // below and not in an endless loop.
        for (int frame = 0; frame < 60 * 90 && g.Manager.rewardPanelManager?.Layout.ButtonsPanel.ActiveSelf != true; frame++)
        {
            g.Host.Frame();
            string shown = popups.Layout.InfoTitle.Text + ": " + popups.Layout.InfoDesc.Text;
            // Looked up in the whole list, so a popup that stays open for many frames is noted
            // once.
            if (popups.IsOpen && popups.Layout.Info.ActiveSelf && !opened.Contains(shown))
            {
                opened.Add(shown);
            }

            // Frames without a visible bar are skipped, which is why a lost level gives back no
            // labels at all.
            if (g.Manager.rewardPanelManager?.Layout is not { } layout || !layout.BarHolder.ActiveSelf)
            {
                continue;
            }

            // Compared with the last entry only, so a text that comes back after another is noted
            // again.
            if (labels.Count == 0 || labels[^1] != layout.TrophiesText.Text)
            {
                labels.Add(layout.TrophiesText.Text);
            }

            // Once set it stays set: the bar may have returned to its place by the time the
            // buttons show.
            slidOut |= layout.BarHolder.Position.X < -600;
        }

        Assert.True(g.Manager.rewardPanelManager?.Layout.ButtonsPanel.ActiveSelf, "no reward buttons: " + string.Join("; ", g.Errors));
        return (labels, opened, slidOut);
    }

    [Fact]
    public void A_level_that_pays_nothing_offers_one_button_that_claims_and_says_so()
    {
        // A Challenge look of one dress, not the wanted one: no coins for it and no objective met, so no gems.
        var g = ChallengePlayTests.Dressing(1);
        var puzzle = g.Manager.currentLevelPuzzle!;
        g.Open(Category.Dress);
        // Any dress but the wanted one will do; the puzzle is asked which that is, so the test
        // does not depend on a fixed index.
        g.Tap(g.Manager.DisplayList((int)Category.Dress).First(i => i != puzzle.GetItemIndex((int)Category.Dress)));
        g.Host.Run(0.6);
        g.Manager.Ready();
        g.Host.Run(0.8);
        g.Manager.uiManager.incompleteCanvas!.Get<Quillane.Game.Gameplay.Dialogs.IncompleteObjectiveManager>()!.SubmitFromIncompleteObjective();
        Assert.True(g.Host.RunUntil(() => g.Manager.rewardPanelManager?.Layout.ButtonsPanel.ActiveSelf == true, 80), "no reward buttons: " + string.Join("; ", g.Errors));
        g.Host.Run(3);
        var panel = g.Manager.rewardPanelManager!;
        Assert.Equal((0, 0), (panel.coins, panel.gems));

        var layout = panel.Layout;
        Assert.False(layout.BonusHolder.ActiveSelf);
        Assert.False(layout.BonusRewardButton.ActiveSelf);
        Assert.True(layout.ClaimButton.ActiveSelf);
        Assert.Equal("Claim", layout.ClaimButton.Find("Label")!.Get<Label>()!.Text);
        // Without the bonus button beside it, the claim button has its own place; the last
        // argument compares to one decimal.
        Assert.Equal(150, layout.ClaimButton.Position.Y, 1);

        int coins = g.Data.playerData.coins, gems = g.Data.playerData.gems;
        // Pressed through the button itself, so the wiring from the button to the claim is covered
        // as well.
        layout.ClaimButton.Get<Button>()!.Invoke();
        g.Host.Run(2.5);
        Assert.NotNull(g.Manager.uiManager.finalCanvas?.Get<FinalPanelManager>());
        // A claim of nothing must still open the final panel, or the player could not leave the
        // level, and it must leave both balances as they were.
        Assert.Equal((coins, gems), (g.Data.playerData.coins, g.Data.playerData.gems));
        Assert.Empty(g.Errors);
    }
}
