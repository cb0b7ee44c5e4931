/*
 * Plays levels through a GameplayFixture and checks what a player would see, wear and pay. A test
 * builds its own fixture, calls StartDressing to get past the objectives where it needs the
 * wardrobe, then opens categories, taps items and runs the host's clock before it reads the
 * screen's flags or the player's data. Those runs matter: panels slide and canvases open over
 * time, so an assertion made too early would read a state still in motion. The last test compares
 * rendered pixels through PixelsAt instead of flags.
 */
using Quillane.Art.Wardrobe;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Gameplay.Dialogs;
using Quillane.Game.Menus.Popups;

namespace Quillane.Tests.Gameplay;

public class GameplayFlowTests
{
    [Fact]
    public void A_classic_level_opens_its_objectives_then_the_hair_and_dresses_the_bride()
    {
        var g = new GameplayFixture(level: 7, style: Quillane.Art.Ethnicity.Indian);
        var m = g.Manager;
        Assert.Equal(7, m.currentLevel!.id);
        Assert.True(m.uiManager.objectiveCanvas!.ActiveSelf);
        // The bride and the dressing controls stay off until the objectives close, so both are
        // checked before StartDressing.
        Assert.False(m.playerCharacter!.Node.ActiveSelf);
        Assert.False(m.uiManager.gameplayCanvas.ActiveSelf);
        g.StartDressing();
        Assert.Equal((int)Category.Hair, m.catIndex);
        Assert.True(m.playerCharacter.Node.ActiveSelf);

        // Opened again, the objectives cover the dressing controls, which come back when they close.
        m.ShowObjectives();
        // The clock runs on before the flags are read, so that the objectives have taken the
        // screen over.
        g.Host.Run(0.6);
        Assert.False(m.uiManager.gameplayCanvas.ActiveSelf || m.uiManager.rightCanvas.ActiveSelf || m.playerCharacter.Node.ActiveSelf);
        m.uiManager.objectiveCanvas.Get<Quillane.Game.Gameplay.Objectives.ObjectiveManager>()!.Close();
        g.Host.Run(0.5);
        Assert.True(m.uiManager.gameplayCanvas.ActiveSelf && m.uiManager.rightCanvas.ActiveSelf && m.playerCharacter.Node.ActiveSelf);
        g.Open(Category.Dress);
        // The fixture gives an item's index in its category, the same number that selectedItems
        // stores, not its place in the strip.
        int dress = g.Item(Category.Dress, locked: false);
        g.Tap(dress);
        Assert.Equal(dress, m.playerCharacter.selectedItems[(int)Category.Dress]);
        // Tapping what is already worn takes it off, and an empty slot holds -1.
        g.Tap(dress);
        Assert.Equal(-1, m.playerCharacter.selectedItems[(int)Category.Dress]);
        Assert.Empty(g.Errors);
    }

    /// <summary>
    /// Three requests to buy follow each other and the balance may fall by one price only. The
    /// purse of 100000 leaves coins over after the first charge, so a second one would show.
    /// </summary>
    [Fact]
    public void A_second_tap_on_a_buy_button_while_the_panel_slides_away_charges_nothing()
    {
        var g = new GameplayFixture(setUp: d => d.playerData.coins = 100000);
        g.StartDressing();
        g.Open(Category.Dress);
        int item = g.Item(Category.Dress, locked: true, Price.Coins);
        int price = g.Manager.inventory[Category.Dress].items[item].priceCash;
        g.Tap(item);
        g.Host.Run(0.8);
        // Read after the try-on has settled and just before the first request, so the difference
        // at the end is what the purchases cost.
        int before = g.Data.playerData.coins;
        var buy = g.Manager.uiManager.Layout.BuyCoinsButton.Get<Quillane.Engine.Ui.Button>()!;
        buy.Invoke();
        g.Host.Run(0.1);
        // Only 0.1 s after the first press, the panel is still on its way out.
        buy.Invoke();
        // This call goes round the button, so a guard in the button alone would not pass.
        g.Manager.BuyWithCoins();
        g.Host.Run(1);
        Assert.Equal(before - price, g.Data.playerData.coins);
        Assert.False(g.Manager.IsItemLocked((int)Category.Dress, item));
        // Leaving a category takes off a locked try-on. The dress stays on, which shows that it
        // now counts as owned.
        g.Open(Category.Lips);
        Assert.Equal(item, g.Manager.playerCharacter!.selectedItems[(int)Category.Dress]);
    }

    [Fact]
    public void Tapping_a_worn_locked_item_takes_it_off_and_puts_the_buy_panel_away()
    {
        var g = new GameplayFixture();
        g.StartDressing();
        g.Open(Category.Dress);
        int item = g.Item(Category.Dress, locked: true);
        g.Tap(item);
        g.Host.Run(0.8);
        Assert.True(g.Manager.uiManager.buyPanelOn);
        // The buy panel and the submit button take turns: one shows while the other is away,
        // checked in both directions here.
        Assert.False(g.Manager.uiManager.Layout.SubmitButton.ActiveSelf);
        g.Tap(item);
        g.Host.Run(0.8);
        Assert.False(g.Manager.uiManager.buyPanelOn);
        Assert.True(g.Manager.uiManager.Layout.SubmitButton.ActiveSelf);
        Assert.Equal(-1, g.Manager.playerCharacter!.selectedItems[(int)Category.Dress]);
    }

    [Fact]
    public void An_item_claimed_by_an_ad_is_the_one_asked_for_even_after_other_taps()
    {
        var g = new GameplayFixture();
        g.StartDressing();
        g.Open(Category.Dress);
        // At least two locked dresses must be on offer, one to ask for and one to tap afterwards.
        var list = g.Manager.DisplayList((int)Category.Dress).Where(i => g.Manager.IsItemLocked((int)Category.Dress, i)).ToArray();
        int asked = list[0], other = list[1];
        g.Tap(asked);
        g.Host.Run(0.8);
        g.Manager.BuyWithAd();
        // Taken after the ad was asked for, so the comparison below covers the taps and the claim.
        var (coins, gems) = (g.Data.playerData.coins, g.Data.playerData.gems);
        // By the time the reward arrives another dress has been tapped and another category is
        // open. Neither the last tap nor the open category points at the asked item any more, so
        // the claim must remember it.
        g.Tap(other);
        g.Open(Category.Lips);
        // The test reports the reward itself instead of watching an ad, which fixes the moment at
        // which it comes.
        g.Manager.ItemBought(2);
        g.Host.Run(0.5);
        Assert.False(g.Manager.IsItemLocked((int)Category.Dress, asked));
        Assert.True(g.Manager.IsItemLocked((int)Category.Dress, other));
        Assert.Equal((coins, gems), (g.Data.playerData.coins, g.Data.playerData.gems));
        Assert.Equal(PopupType.ItemPurchased, PopupManager.Instance!.currentPopupType);

        // A reward with nothing pending (a second grant) claims nothing else.
        g.Manager.ItemBought(2);
        Assert.True(g.Manager.IsItemLocked((int)Category.Dress, other));
    }

    [Fact]
    public void Leaving_a_category_takes_off_only_a_locked_try_on_and_nothing_when_nothing_is_worn()
    {
        var g = new GameplayFixture();
        g.StartDressing();
        // A reference to the bride's own array, not a copy, so later reads see each change of
        // category.
        var worn = g.Manager.playerCharacter!.selectedItems;
        g.Open(Category.Dress);
        int locked = g.Item(Category.Dress, locked: true);
        // Two taps put the dress on and take it off again, so the category is left with -1 in its
        // slot. Code that looked up the lock of item -1 would fail here.
        g.Tap(locked);
        g.Tap(locked);
        g.Open(Category.Lips);
        Assert.Equal(-1, worn[(int)Category.Dress]);

        // This time the locked dress is still worn on leaving, and the change of category itself
        // must clear the slot.
        g.Open(Category.Dress);
        g.Tap(locked);
        g.Open(Category.Lips);
        Assert.Equal(-1, worn[(int)Category.Dress]);

        // A free item is the counterpart: it has to survive the same change of category.
        int free = g.Item(Category.Lips, locked: false);
        g.Tap(free);
        g.Open(Category.Dress);
        Assert.Equal(free, worn[(int)Category.Lips]);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void Replaying_from_pause_keeps_a_tried_level_a_try_and_quitting_ends_it()
    {
        // The flag is set before the level starts, as if the player had come in to try it.
        var g = new GameplayFixture(setUp: d => d.tryingLevel = true);
        g.StartDressing();
        g.Manager.PauseGame();
        g.Host.Run(0.6);
        var pause = g.Manager.uiManager.pausePanelCanvas!.Get<PausePanelManager>()!;
        pause.ReplayGame();
        g.Host.Run(0.5);
        // Replaying loads the level exactly once and leaves the flag alone; losing it would turn
        // the try into an ordinary game.
        Assert.Equal(1, g.Loads);
        Assert.True(g.Data.tryingLevel);
        Assert.NotNull(GameManager.Instance);

        g.Host.Run(1);
        // From here the manager is taken from GameManager.Instance, the one in place after the
        // reload.
        GameManager.Instance!.PauseGame();
        g.Host.Run(0.6);
        GameManager.Instance.uiManager.pausePanelCanvas!.Get<PausePanelManager>()!.QuitGame();
        g.Host.Run(0.2);
        Assert.False(g.Data.tryingLevel);
        // Quitting clears the flag and leaves GoToLevels as the flow to follow next.
        Assert.Equal(UniqueFlow.GoToLevels, g.Data.uniqueFlow);
    }

    [Fact]
    public void Submitting_asks_for_a_dress_and_offers_make_up_to_a_bare_face_once()
    {
        var g = new GameplayFixture();
        g.StartDressing();
        // With no dress on, the look is refused with a toast and nothing is submitted, so the test
        // can dress her and ask again.
        g.Manager.Ready();
        Assert.Equal("Wear Must Have Items!", Toast.Last);
        g.Open(Category.Dress);
        g.Tap(g.Item(Category.Dress, locked: false));
        g.Host.Run(0.5);
        g.Manager.Ready();
        g.Host.Run(0.6);
        Assert.True(g.Manager.uiManager.noMakeupCanvas!.ActiveSelf);
        var dialog = g.Manager.uiManager.noMakeupCanvas.Get<NoMakeupManager>()!;
        dialog.SubmitFromNoMakeup();
        // A second press on the same dialog, and the SubmitLook below once the look is submitted,
        // must do no harm: the comments still have to open and run their course.
        dialog.SubmitFromNoMakeup();
        g.Host.Run(0.5);
        Assert.True(g.Manager.submitted);
        g.Manager.SubmitLook();
        Assert.True(g.Host.RunUntil(() => g.Manager.uiManager.commentsCanvas is not null, 10));

        // Four comments, one from each quarter of the 28 authored; the third keeps its long text first, and each card
        // is signed by the fan who wrote its comment.
        var feed = g.Manager.uiManager.commentsCanvas!.Get<Quillane.Game.Gameplay.Comments.CommentsManager>()!;
        g.Host.Frame();
        var pairs = Quillane.Game.Gameplay.GameplayPrefabs.LoadComments(GameplayFixture.Shared.Value.Files);
        for (int q = 0; q < 4; q++)
        {
            // Each card owns two texts in a row, so card q reads places q * 2 and q * 2 + 1; card
            // 2 reads 4 and 5.
            string first = feed.CommentTexts[q * 2].Text, second = feed.CommentTexts[(q * 2) + 1].Text;
            int at = pairs.ToList().FindIndex(p => q == 2 ? p.Long == first && p.Short == second : p.Short == first && p.Long == second);
            // Quarter q covers seven comments: card 0 takes 0 to 6, card 3 takes 21 to 27.
            // FindIndex answers -1 when no comment matches, which falls outside every quarter and
            // fails too.
            Assert.InRange(at, q * 7, (q * 7) + 6);
            Assert.Equal(pairs[at].Name, feed.Names[q].Text);
        }

        Assert.All(feed.Likes, l => Assert.InRange(int.Parse(l.Text, System.Globalization.CultureInfo.InvariantCulture), 100, 999));
        // The two waits bracket the moment at which scoring opens: not yet after 6.8 s, but there
        // 0.4 s later.
        g.Host.Run(6.8);
        Assert.Null(g.Manager.uiManager.scoringCanvas);
        g.Host.Run(0.4);
        Assert.NotNull(g.Manager.uiManager.scoringCanvas);
    }

    [Fact]
    public void A_bought_item_keeps_no_price_tag_when_its_cell_is_scrolled_away_and_back()
    {
        var g = new GameplayFixture(setUp: d => d.playerData.coins = 100000);
        g.StartDressing();
        g.Open(Category.Dress);
        var ui = g.Manager.uiManager;
        int item = g.Item(Category.Dress, locked: true, Price.Coins);
        // The strip is addressed by place in the display list, while items and cells carry the
        // item number, so one has to be turned into the other.
        int position = Array.IndexOf(g.Manager.DisplayList((int)Category.Dress), item);
        // The cell is scrolled into view before the tap, so the purchase happens while it is on
        // screen.
        ui.Layout.Strip.ScrollTo(position);
        g.Host.Frame();
        g.Tap(item);
        g.Host.Run(0.8);
        g.Manager.BuyWithCoins();
        g.Host.Run(0.6);
        // Going to the start and back makes the strip fill the cell again from the item's present
        // state, where an old price tag could return.
        ui.Layout.Strip.ScrollTo(0);
        g.Host.Frame();
        ui.Layout.Strip.ScrollTo(position);
        g.Host.Frame();
        // Looked up afresh, since another cell may now stand at this place; the item number
        // confirms that it was filled for the bought dress.
        var cell = ui.Layout.Strip.CellFor(position)!.Get<Quillane.Game.Gameplay.Screen.J_ScrollerItem>()!;
        Assert.Equal(item, cell.ItemNo);
        Assert.False(cell.Node.Find("Price")!.ActiveSelf);
        Assert.True(ui.Layout.Strip.CellFor(position)!.Find("Selected")!.ActiveSelf);
        // Fewer cells than items means that the strip reuses them, the condition under which a
        // stale tag could appear.
        Assert.True(ui.Layout.Strip.Cells.Count < g.Manager.DisplayList((int)Category.Dress).Length);
    }

    [Fact]
    public void Every_other_pause_is_the_one_that_offers_an_ad_and_the_badge_says_so()
    {
        var g = new GameplayFixture();
        g.StartDressing();
        var badge = g.Manager.uiManager.Layout.PauseAdTag;
        for (int pause = 1; pause <= 3; pause++)
        {
            g.Manager.PauseGame();
            g.Host.Run(0.6);
            g.Manager.uiManager.pausePanelCanvas!.Get<PausePanelManager>()!.ResumeGame();
            g.Host.Run(0.5);
            // The manager's paused is a count, not a flag. After pauses 1, 2 and 3 the badge is
            // off, on and off again.
            Assert.Equal((pause, pause % 2 == 0), (g.Manager.paused, badge.ActiveSelf));
            Assert.True(g.Manager.uiManager.gameplayCanvas.ActiveSelf);
        }
    }

    [Fact]
    public void The_tutorial_taps_land_where_its_steps_expect_them()
    {
        var g = new GameplayFixture();
        var ui = g.Manager.uiManager;
        var layout = ui.Layout;
        // World Y grows upwards, so a positive difference below means that the dress button lies
        // above the shoes.
        float Y(Category c) => layout.CategoryButtons[(int)c].WorldCenter.Y;
        Assert.Equal(155, Y(Category.Dress) - Y(Category.Shoes), 1);
        // Both buttons share one centre, so a tap at that spot serves whichever of the two is
        // showing.
        Assert.Equal(layout.CategoryButtons[(int)Category.Dress].WorldCenter, layout.CategoryButtons[(int)Category.Makeup].WorldCenter);
        // The index is written as the step less 4: step 8 is entry 4 and step 10 is entry 6.
        // Moving an entry would send a step to the wrong button.
        Assert.Same(layout.CategoryButtons[(int)Category.Shoes], ui.tutorialItems[8 - 4]);
        Assert.Same(layout.MakeupButton, ui.tutorialItems[10 - 4]);
    }

    [Fact]
    public void Nothing_of_the_screen_covers_her_face_in_the_make_up_view()
    {
        var g = new GameplayFixture();
        g.StartDressing();
        g.Manager.SwitchCategory();
        g.Host.Run(1.6);

        // Her eyes, her mouth and her brow, each with the cheeks either side, look the same with the screen's
        // controls hidden: no bar, strip or button lies over them.
        var doll = g.Manager.playerCharacter!.Node;
        // Three spots on the doll, each with a neighbour 90 units to either side, give nine points
        // to sample.
        var points = new[] { "EyesVfx", "LipsVfx", "FaceVfx" }.Select(n => doll.Find(n)!.WorldCenter)
            .SelectMany(p => new[] { p, p + new System.Numerics.Vector2(-90, 0), p + new System.Numerics.Vector2(90, 0) }).ToArray();
        var dressed = PixelsAt(g, points);
        // Only the controls are hidden between the two captures, so a pixel that differs was
        // covered by one of them.
        g.Manager.uiManager.gameplayCanvas.SetActive(false);
        g.Manager.uiManager.rightCanvas.SetActive(false);
        Assert.Equal(PixelsAt(g, points), dressed);
    }

    /// <summary>
    /// Turns world points into pixels of a capture at half scale. World zero is the middle of a
    /// 1080 by 1920 area with Y upwards, while bitmap rows run downwards, hence the subtraction.
    /// The point (0, 0) reads pixel (270, 480) and (-90, 0) reads (225, 480).
    /// </summary>
    private static SkiaSharp.SKColor[] PixelsAt(GameplayFixture g, System.Numerics.Vector2[] points)
    {
        using var image = g.Host.Capture();
        using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
        return [.. points.Select(p => bitmap.GetPixel((int)((540 + p.X) / 2), (int)((960 - p.Y) / 2)))];
    }
}
