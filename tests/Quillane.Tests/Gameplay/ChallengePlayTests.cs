/*
 * Plays challenge levels on a headless host, from the reveal of the wanted items through dressing,
 * hints and the clock to the win, the loss or the time-out. Dressing brings a level to the
 * dressing screen, Wear puts on a wanted item, and Final goes on from the reward to the last
 * panel. The state is kept in currentLevelPuzzle while the panels show it, so the tests let time
 * run and then compare the two. Amounts of time matter throughout, since the helpers use some of
 * it themselves.
 */
using System.Numerics;
using Quillane.Art.Wardrobe;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Challenge;
using Quillane.Game.Gameplay.Final;

namespace Quillane.Tests.Gameplay;

public class ChallengePlayTests
{
    /// <summary>
    /// Listed in the order of the level's objectives, so a place in this array is also the
    /// objective's number: Dress is objective 1.
    /// </summary>
    private static readonly Category[] Wanted = [Category.Hair, Category.Dress, Category.Shoes, Category.Lips, Category.Lenses];

    [Fact]
    public void A_challenge_deals_a_short_wardrobe_and_each_slot_shows_its_own_objectives_icon()
    {
        var g = new GameplayFixture(LevelCategory.Challenge, level: 1);
        g.Host.Run(0.8);
        var puzzle = g.Manager.currentLevelPuzzle!;
        // Ninety seconds on the clock, at most seven items shown for a category, and five
        // objectives.
        Assert.Equal((90, 7, 5), (puzzle.levelTime, puzzle.maxItems, puzzle.objCount));
        Assert.Equal(Wanted, puzzle.objectives.Select(o => (Category)o.catIndex));
        Assert.All(puzzle.inventoryDisplay, d => Assert.InRange(d.indices.Length, 0, 7));
        foreach (var o in puzzle.objectives)
        {
            // indexOfItemIndex is a place in the category's shown list. Looking it up must lead
            // back to the wanted item, which proves that the item is among those the player can
            // pick.
            Assert.Equal(o.itemIndex, puzzle.inventoryDisplay[o.catIndex].indices[o.indexOfItemIndex]);
        }

        var panel = puzzle.ObjectivePanel!;
        for (int i = 0; i < puzzle.objCount; i++)
        {
            Assert.NotNull(puzzle.GetObjectiveIcon(i));
            Assert.Same(puzzle.GetObjectiveIcon(i), panel.Layout.Items[i].Icon.Sprite);
            // Alpha 0 means that the lock over the icon is not visible during the reveal.
            Assert.Equal(0, panel.Layout.Items[i].Lock.Color.Alpha);
        }

        Assert.Equal((5, 5), (puzzle.iconsCounter, puzzle.itemsCounter));
        Assert.True(puzzle.paused);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void The_reveal_ends_by_closing_the_panel_locking_the_items_and_a_hint_shows_them_for_longer()
    {
        var g = new GameplayFixture(LevelCategory.Challenge, level: 3);
        var puzzle = g.Manager.currentLevelPuzzle!;
        var layout = puzzle.ObjectivePanel!.Layout;
        g.Host.Run(10.2);
        Assert.Equal("Time: 5", layout.TimerText.Text);
        Assert.Equal(ObjectiveChallengeLayout.RingColours[2], layout.TimerRing.Color);
        // The clock's panel does not exist until the objectives have been closed.
        Assert.Null(g.Manager.uiManager.timerPanel);

        // Makes 17 s in all; the countdown read 5 at 10.2 s, so the reveal is over.
        g.Host.Run(6.8);
        Assert.False(g.Manager.uiManager.objectiveCanvas!.ActiveSelf);
        Assert.True(layout.HintButton.ActiveSelf);
        Assert.Equal(ChallengeRules.HiddenText, layout.TimerText.Text);
        // The reveal's end turns the locks opaque and takes the red out of the figure's visible
        // images.
        Assert.All(layout.Items, s => Assert.Equal(255, s.Lock.Color.Alpha));
        Assert.All(layout.Figure.Images.Where(i => i.Node.ActiveSelf), i => Assert.Equal(0, i.Color.Red));

        // Closing the panel started the clock: it runs while the panel is away.
        var clock = g.Manager.uiManager.timerPanel!.Get<TimerManager>()!;
        Assert.False(puzzle.paused);
        int left = puzzle.levelTime;
        g.Host.Run(3);
        // Three seconds may take off two or three whole ones, depending on where between two ticks
        // the run begins.
        Assert.InRange(puzzle.levelTime, left - 3, left - 2);
        Assert.Equal(ChallengeRules.ClockText(puzzle.levelTime), clock.TimerText.Text);

        // Reopened, the panel pauses the clock and shows the locks; the hint lifts them for 30 s.
        g.Manager.ShowObjectives();
        g.Host.Run(0.6);
        // Read again, because the clock went on until the panel was open.
        left = puzzle.levelTime;
        puzzle.ShowItemsOnHint();

        // The granted hint answers at once on the panel: the small bride twinkles and bounces back to size.
        g.Host.Run(0.2);
        Assert.True(layout.HintSparkle.AliveCount > 0);
        Assert.True(layout.Figure.Root.Scale.X > 1);
        g.Host.Run(1.8);
        Assert.Equal(Vector2.One, layout.Figure.Root.Scale);
        // Two seconds have gone by since the hint, yet the level has lost none: the open panel
        // holds the clock.
        Assert.Equal(left, puzzle.levelTime);
        Assert.False(layout.HintButton.ActiveSelf);
        Assert.All(layout.Items, s => Assert.Equal(0, s.Lock.Color.Alpha));
        Assert.Equal((1, 30), (puzzle.hintCount, puzzle.hintTimer));
        // Of the hint's 30 s about 28 are left; the range allows a tick either way.
        Assert.InRange(puzzle.RevealLeft, 27, 29);
        // Runs past the hint's end, upon which the panel closes by itself and the hint button
        // returns.
        g.Host.Run(30);
        Assert.True(layout.HintButton.ActiveSelf);
        Assert.False(g.Manager.uiManager.objectiveCanvas!.ActiveSelf);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void A_reveal_ended_behind_a_closed_panel_leaves_its_locks_and_hint_for_the_next_opening()
    {
        var g = Dressing(1);
        var puzzle = g.Manager.currentLevelPuzzle!;
        // Dressing has used 2.4 s, and the reveal keeps counting although its panel is shut.
        Assert.InRange(puzzle.RevealLeft, 12, 14);
        g.Host.Run(15);
        // -1 means that no reveal is running.
        Assert.Equal(-1, puzzle.RevealLeft);
        Assert.False(g.Manager.uiManager.objectiveCanvas!.ActiveSelf);
        Assert.False(puzzle.paused);

        g.Manager.ShowObjectives();
        g.Host.Run(0.6);
        var layout = puzzle.ObjectivePanel!.Layout;
        // Visible through all its parents, not merely switched on, since the panel is open now.
        Assert.True(layout.HintButton.ActiveInHierarchy);
        Assert.All(layout.Items, s => Assert.Equal(255, s.Lock.Color.Alpha));
        Assert.True(puzzle.paused);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void The_bar_keeps_five_categories_and_only_a_move_between_body_and_face_zooms()
    {
        var g = Dressing(1);
        var layout = g.Manager.uiManager.Layout;
        // Both sides are sorted, because Wanted follows the objectives and not the enum. A button
        // counts only if it is active and still a child of the dress-up bar.
        Assert.Equal(Wanted.Order(), Enum.GetValues<Category>().Where(c => layout.CategoryButtons[(int)c].ActiveSelf && layout.CategoryButtons[(int)c].Parent == layout.DressUpItems).Order());
        Assert.False(layout.MakeupButton.ActiveSelf);

        // The backing reaches from above the hair button to below the lips button, and no further than a button's margin.
        var bar = layout.CategoryBar;
        // y points up, so the top edge is the centre plus half the height. The first button's size
        // is used for all.
        float top = layout.CategoryButtons[(int)Category.Hair].Position.Y + (layout.CategoryButtons[0].Size.Y / 2);
        float bottom = layout.CategoryButtons[(int)Category.Lips].Position.Y - (layout.CategoryButtons[0].Size.Y / 2);
        Assert.InRange(bar.Position.Y + (bar.Size.Y / 2) - top, 0, 20);
        Assert.InRange(bottom - (bar.Position.Y - (bar.Size.Y / 2)), 0, 20);

        var views = new List<bool>();
        foreach (var c in new[] { Category.Dress, Category.Lips, Category.Lenses, Category.Shoes, Category.Hair, Category.Lenses, Category.Dress })
        {
            g.Open(c);
            views.Add(g.Manager.isMakeup);
        }

        // Lips and lenses belong to the face, and hair goes with the body. So Lips to Lenses and
        // Shoes to Hair keep the view they had.
        Assert.Equal([false, true, true, false, false, true, false], views);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void Wearing_the_wanted_items_counts_them_and_taking_one_off_or_swapping_it_uncounts_it()
    {
        var g = Dressing(1);
        var puzzle = g.Manager.currentLevelPuzzle!;
        Wear(g, Category.Hair);
        Wear(g, Category.Dress);
        Assert.Equal(2, puzzle.objCompleted);
        // CalculateBonus takes the array by reference and so needs a local variable to work on.
        int[] worn = g.Manager.playerCharacter!.selectedItems;
        Assert.Equal(0, puzzle.CalculateBonus(ref worn));

        // The worn dress tapped again comes off; another dress in its place is not the wanted one.
        int dress = puzzle.GetItemIndex((int)Category.Dress);
        g.Tap(dress);
        Assert.Equal(1, puzzle.objCompleted);
        // The tap before took the dress off, so this one puts it back on and the other dress then
        // has to replace a worn one.
        g.Tap(dress);
        int other = g.Manager.DisplayList((int)Category.Dress).First(i => i != dress);
        g.Tap(other);
        // Only the hair still counts; objective 1 is the dress.
        Assert.Equal((1, false), (puzzle.objCompleted, puzzle.IsObjectiveCompleted(1)));
        Assert.Equal((50, 1), (puzzle.GetCashReward(), puzzle.GetGemsReward()));

        // A category no objective names pays 20 whatever is worn in it.
        g.Open(Category.Eyebrows);
        g.Tap(g.Manager.DisplayList((int)Category.Eyebrows)[0]);
        // 50 for the one objective met, plus 20 for the eyebrows.
        Assert.Equal(70, puzzle.GetCashReward());

        // Hair is left out because it is still on, and another tap would take it off.
        foreach (var c in new[] { Category.Dress, Category.Shoes, Category.Lips, Category.Lenses })
        {
            Wear(g, c);
        }

        Assert.True(puzzle.RequirementsComplete());
        worn = g.Manager.playerCharacter!.selectedItems;
        // Five objectives at 50 plus the 20 for eyebrows make 270, with one gem for each
        // objective. The bonus, 0 when only wanted pieces were on, is now 30.
        Assert.Equal((30, 270, 5, 100), (puzzle.CalculateBonus(ref worn), puzzle.GetCashReward(), puzzle.GetGemsReward(), puzzle.GetAccuracyPercentage()));
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void Every_wanted_item_worn_wins_and_a_short_look_submitted_anyway_loses_with_the_losing_buttons()
    {
        var won = Dressing(1);
        foreach (var c in Wanted)
        {
            Wear(won, c);
        }

        won.Host.Run(0.6);
        won.Manager.Ready();
        var wonFinal = Final(won);
        Assert.False(wonFinal.Losing);
        Assert.True(won.Manager.rewardPanelManager!.Won);

        var lost = Dressing(1);
        Wear(lost, Category.Hair);
        Wear(lost, Category.Dress);
        lost.Host.Run(0.6);
        // With two of five worn, Ready opens the incomplete dialog instead of ending the level.
        lost.Manager.Ready();
        lost.Host.Run(0.8);
        var dialog = lost.Manager.uiManager.incompleteCanvas!.Get<Quillane.Game.Gameplay.Dialogs.IncompleteObjectiveManager>()!;
        // Ticks and crosses stand in the order of the objectives, so hair and dress come first.
        Assert.Equal(["tick", "tick", "cross", "cross", "cross"], dialog.ChallengeItemsSel.Select(i => i.Sprite == Quillane.Game.Look.Icons.Get("tick") ? "tick" : "cross"));
        Assert.Equal(Enumerable.Range(0, 5).Select(lost.Manager.currentLevelPuzzle!.GetObjectiveIcon), dialog.ChallengeItems.Select(i => i.Sprite));
        Assert.Equal("4 of 5 win the day.", dialog.Advice.Text);
        int before = lost.Manager.currentLevelPuzzle!.levelTime;
        lost.Host.Run(3);
        // Three seconds under the dialog cost no level time.
        Assert.Equal(before, lost.Manager.currentLevelPuzzle!.levelTime);
        dialog.SubmitFromIncompleteObjective();
        var lostFinal = Final(lost);
        Assert.True(lostFinal.Losing);
        // Two of five objectives make 40 percent.
        Assert.Equal(40, lost.Manager.rewardPanelManager!.objAccuracy);

        // Won or lost, the level is over: the wanted pieces' icons, kept for the panels, are let go.
        foreach (var g in new[] { won, lost })
        {
            var puzzle = g.Manager.currentLevelPuzzle!;
            // The category that is still open, the one catIndex names, is exempt from this rule.
            Assert.All(Wanted.Where(c => (int)c != g.Manager.catIndex), c => Assert.False(g.Manager.inventory[c].items[puzzle.GetItemIndex((int)c)].icon.IsValid, c.ToString()));
        }

        Assert.Empty(won.Errors.Concat(lost.Errors));
    }

    [Fact]
    public void The_clock_stands_still_under_a_dialog_reads_zero_on_its_last_tick_and_times_out_paying_once()
    {
        var g = Dressing(1);
        var puzzle = g.Manager.currentLevelPuzzle!;
        g.Manager.PauseGame();
        int left = puzzle.levelTime;
        g.Host.Run(5);
        // Five seconds under the pause dialog leave the level time as it was.
        Assert.Equal(left, puzzle.levelTime);
        g.Manager.uiManager.pausePanelCanvas!.Get<Quillane.Game.Gameplay.Dialogs.PausePanelManager>()!.ResumeGame();
        g.Host.Run(1);

        int coins = g.Data.playerData.coins;
        var clock = g.Manager.uiManager.timerPanel!.Get<TimerManager>()!;
        // The level starts with 90 s, so a limit of 120 leaves ample room to reach the last
        // second.
        Assert.True(g.Host.RunUntil(() => puzzle.levelTime == 1, 120));
        Assert.Null(g.Manager.uiManager.timeOutPanel);
        // The text, the TimedOut flag and the panel are all checked with no further frame, so they
        // must change on the same tick that brings the time to 0.
        Assert.True(g.Host.RunUntil(() => puzzle.levelTime == 0, 2));
        Assert.Equal("00:00", clock.TimerText.Text);
        Assert.True(puzzle.TimedOut);
        var panel = g.Manager.uiManager.timeOutPanel!.Get<TimeOutManager>()!;
        Assert.Equal("+250", panel.CoinsText.Text);
        g.Host.Run(3);
        Assert.Equal(coins + 250, g.Data.playerData.coins);

        // The first button pressed decides. The replay that follows must neither change the
        // destination nor pay the 250 a second time.
        panel.HomeButton();
        panel.ReplayGame();
        g.Host.Run(1);
        Assert.Equal((UniqueFlow.GoToModes, 1, coins + 250), (g.Data.uniqueFlow, g.Data.scene, g.Data.playerData.coins));
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void Replaying_after_a_time_out_deals_the_same_level_afresh()
    {
        var g = Dressing(2);
        var first = g.Manager.currentLevelPuzzle!.objectives.Select(o => o.itemIndex).ToArray();
        // Skips most of the level; the two seconds that follow take the clock to zero.
        g.Manager.currentLevelPuzzle!.levelTime = 1;
        g.Host.Run(2);
        g.Manager.uiManager.timeOutPanel!.Get<TimeOutManager>()!.ReplayGame();
        g.Host.Run(2);
        // Fetched anew, because the replay puts another puzzle in place of the first.
        var again = g.Manager.currentLevelPuzzle!;
        Assert.Equal((2, LevelCategory.Challenge, 2), (g.Data.scene, g.Data.currentLevelCategory, again.id));
        // The level number is the same, but at least one of the five wanted items must differ.
        Assert.NotEqual(first, again.objectives.Select(o => o.itemIndex));
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void Closing_the_time_out_panel_gives_the_dressing_screen_back_and_keeps_the_coins()
    {
        var g = Dressing(1);
        int coins = g.Data.playerData.coins;
        g.Manager.currentLevelPuzzle!.levelTime = 1;
        g.Host.Run(2);
        var ui = g.Manager.uiManager;
        var panel = ui.timeOutPanel!.Get<TimeOutManager>()!;
        Assert.False(ui.gameplayCanvas.ActiveSelf);

        panel.Close();
        // A second close must not pay again: the coins below are up by 250, not 500.
        panel.Close();
        g.Host.Run(0.5);
        Assert.False(ui.timeOutPanel!.ActiveSelf);
        Assert.True(ui.gameplayCanvas.ActiveSelf && ui.rightCanvas.ActiveSelf);
        Assert.True(g.Manager.playerCharacter!.Node.ActiveSelf);
        Assert.Equal(coins + 250, g.Data.playerData.coins);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void The_hint_button_shakes_after_five_idle_seconds_of_running_clock_and_a_tap_stills_it()
    {
        var g = Dressing(1);
        var hint = g.Manager.uiManager.Layout.InfoChallengeButton;
        var rest = hint.Position;
        // Runs 30 frames and counts the distinct places the button is seen at. A button at rest
        // gives one, and more than three means it is shaking. The frames it runs add to the idle
        // time.
        bool Shaking()
        {
            var seen = new HashSet<System.Numerics.Vector2>();
            for (int i = 0; i < 30; i++)
            {
                g.Host.Frame();
                seen.Add(hint.Position);
            }

            return seen.Count > 3;
        }

        g.Host.Run(4);
        // Four seconds are too few to set the button off; the three that follow take the idle time
        // past five.
        Assert.False(Shaking());
        g.Host.Run(3);
        Assert.True(g.Manager.hintBtnSequenceCreated);
        Assert.True(Shaking());

        // Stilled halfway through a kick, it goes back to its place.
        g.Host.Run(0.2);
        // Opening a category counts as the player's touch. The button must be back at its exact
        // place straight away, with no frame in between.
        g.Manager.LoadCategory((int)Category.Dress);
        Assert.Equal(rest, hint.Position);
        g.Host.Run(0.8);
        Assert.False(Shaking());
        Assert.Equal(rest, hint.Position);

        // Under a dialog the clock stands still, and so does the idle count.
        g.Manager.PauseGame();
        g.Host.Run(9);
        // The idle timer still holds 5 after nine seconds under the dialog.
        Assert.Equal(5, g.Manager.inactivityTimer);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void A_wanted_piece_swapped_for_another_is_let_go_with_the_worn_ones_when_the_level_is_left()
    {
        var g = Dressing(1);
        var puzzle = g.Manager.currentLevelPuzzle!;
        Wear(g, Category.Shoes);
        int wanted = puzzle.GetItemIndex((int)Category.Shoes);
        // The handle is kept here because, after the swap, the piece is no longer worn and cannot
        // be reached through the character.
        var picture = g.Manager.inventory[Category.Shoes].items[wanted].image;
        g.Tap(g.Manager.DisplayList((int)Category.Shoes).First(i => i != wanted));
        g.Host.Run(0.5);

        // Kept while the level runs, for the panels that show the wanted pieces.
        Assert.True(picture.IsValid);
        // The release below is handed only g.Data, so the references have to be saved there first.
        g.Manager.SaveAssetReferences();
        Quillane.Game.Menus.Loading.LoadingManager.ReleaseAllEquippedItems(g.Data);
        Assert.False(picture.IsValid);
        Assert.Empty(g.Errors);
    }

    /// <summary>
    /// Returns a level ready for dressing: 0.8 s to start, then the objectives are closed and 1.6 s
    /// pass, after which the clock is running and the reveal has used about 2.4 s. Use setUp to
    /// change the player's data that the fixture works with.
    /// </summary>
    internal static GameplayFixture Dressing(int level, Action<DataManager>? setUp = null)
    {
        var g = new GameplayFixture(LevelCategory.Challenge, level: level, setUp: setUp);
        g.Host.Run(0.8);
        g.Manager.currentLevelPuzzle!.ObjectivePanel!.Close();
        g.Host.Run(1.6);
        return g;
    }

    /// <summary>
    /// Puts on the item the objective asks for, opening its category first if another is open. A
    /// tap on a worn item takes it off, so calling this twice for one category undoes it.
    /// </summary>
    internal static void Wear(GameplayFixture g, Category category)
    {
        if (g.Manager.catIndex != (int)category)
        {
            g.Open(category);
        }

        g.Tap(g.Manager.currentLevelPuzzle!.GetItemIndex((int)category));
    }

    private static FinalPanelManager Final(GameplayFixture g)
    {
        // While there is no reward panel the comparison with true is false, so the wait simply
        // goes on. If the buttons never come, the message lists the errors logged so far.
        Assert.True(g.Host.RunUntil(() => g.Manager.rewardPanelManager?.Layout.ButtonsPanel.ActiveSelf == true, 80), "no reward buttons: " + string.Join("; ", g.Errors));
        g.Host.Run(3);
        // Only after the claim, and the time allowed for it, is the final panel there to be
        // returned.
        g.Manager.rewardPanelManager!.ClaimReward();
        g.Host.Run(2.5);
        return g.Manager.uiManager.finalCanvas!.Get<FinalPanelManager>()!;
    }
}
