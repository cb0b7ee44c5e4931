using Quillane.Art.Wardrobe;
using Quillane.Game.Data;
using Quillane.Game.Menus.Popups;

namespace Quillane.Tests.Gameplay;

/// <summary>The level's rules for the player's taps: what the objectives cover at the start, what an item costs and
/// when the camera goes to her face.</summary>
public class DressingRuleTests
{
    [Theory]
    [InlineData(LevelCategory.Classic)]
    [InlineData(LevelCategory.Challenge)]
    [InlineData(LevelCategory.Pvp)]
    public void The_first_objectives_cover_the_strip_and_the_done_button_until_they_close(LevelCategory mode)
    {
        var g = new GameplayFixture(mode);

        // Long enough for the first category to have filled under the panel.
        g.Host.Run(2);
        var ui = g.Manager.uiManager;
        Assert.Equal((int)Category.Hair, g.Manager.catIndex);
        Assert.False(ui.Layout.SubmitButton.ActiveInHierarchy, "Done shows under the objectives");
        Assert.False(ui.rightCanvas.ActiveSelf);

        if (mode == LevelCategory.Challenge)
        {
            g.Manager.currentLevelPuzzle!.ObjectivePanel!.Close();
        }
        else
        {
            ui.objectiveCanvas!.Get<Quillane.Game.Gameplay.Objectives.ObjectiveManager>()!.Close();
        }

        g.Host.Run(1);
        Assert.True(ui.Layout.SubmitButton.ActiveInHierarchy);
        Assert.True(ui.Layout.Strip.Node.ActiveInHierarchy);
        Assert.Empty(g.Errors);
    }

    /// <summary>Towards the wardrobe-tap ad the level's first category is tap 0; an item tap too quick to act still
    /// counts, a category tap inside the half-second guard does not.</summary>
    [Fact]
    public void The_tap_count_starts_with_the_first_category_and_counts_quick_item_taps_but_not_guarded_category_taps()
    {
        var g = new GameplayFixture();
        g.StartDressing();
        var m = g.Manager;
        Assert.Equal(0, m.InventoryClick);

        int hair = m.DisplayList((int)Category.Hair)[0];
        g.Tap(hair);
        m.Equip(hair);
        Assert.Equal(2, m.InventoryClick);
        Assert.Equal(hair, m.playerCharacter!.selectedItems[(int)Category.Hair]);

        g.Host.Run(0.6);
        m.LoadCategory((int)Category.Dress);
        m.LoadCategory((int)Category.Shoes);
        Assert.Equal(3, m.InventoryClick);
        g.Host.Run(1.5);
        Assert.Equal((int)Category.Dress, m.catIndex);
        Assert.Empty(g.Errors);
    }

    /// <summary>A coin item costs its coins and a gem item its gems, nothing of the other purse; a purse one short is
    /// refused with its own words and changes nothing. Exactly the price is enough.</summary>
    [Theory]
    [InlineData(Price.Coins, 0)]
    [InlineData(Price.Coins, -1)]
    [InlineData(Price.Gems, 0)]
    [InlineData(Price.Gems, -1)]
    public void An_item_costs_its_own_price_in_its_own_currency_and_a_short_purse_is_refused(Price price, int spare)
    {
        var g = new GameplayFixture(setUp: d => (d.playerData.coins, d.playerData.gems) = (900_000, 900_000));
        g.StartDressing();
        g.Open(Category.Dress);
        int item = g.Item(Category.Dress, locked: true, price);
        var apparel = g.Manager.inventory[Category.Dress].items[item];
        var player = g.Data.playerData;
        bool gems = price == Price.Gems;
        if (gems)
        {
            player.gems = apparel.priceGem + spare;
        }
        else
        {
            player.coins = apparel.priceCash + spare;
        }

        var (coins, gemsBefore) = (player.coins, player.gems);
        g.Tap(item);
        g.Host.Run(0.8);
        var layout = g.Manager.uiManager.Layout;
        Assert.Equal((!gems, gems), (layout.BuyCoinsButton.ActiveSelf, layout.BuyGemsButton.ActiveSelf));
        (gems ? layout.BuyGemsButton : layout.BuyCoinsButton).Get<Quillane.Engine.Ui.Button>()!.Invoke();
        g.Host.Run(1);

        bool short_ = spare < 0;
        if (short_)
        {
            Assert.Equal(gems ? "NOT ENOUGH GEMS" : "NOT ENOUGH COINS", Toast.Last);
            Assert.Equal((coins, gemsBefore), (player.coins, player.gems));
            Assert.True(g.Manager.IsItemLocked((int)Category.Dress, item));
            Assert.True(g.Manager.uiManager.buyPanelOn);
        }
        else
        {
            Assert.Equal(gems ? (coins, 0) : (0, gemsBefore), (player.coins, player.gems));
            Assert.False(g.Manager.IsItemLocked((int)Category.Dress, item));
            Assert.Equal(PopupType.ItemPurchased, PopupManager.Instance!.currentPopupType);
            Assert.False(g.Manager.uiManager.buyPanelOn);
        }

        Assert.Equal(item, g.Manager.playerCharacter!.selectedItems[(int)Category.Dress]);
        Assert.Empty(g.Errors);
    }

    /// <summary>In a Challenge, from the whole bride only another category than the dress, hair and shoes goes to her
    /// face, and from her face only another category than the lenses and lips goes back. The rows are the category
    /// opened and whether she is then seen close up.</summary>
    [Theory]
    [InlineData(false, Category.Dress, false)]
    [InlineData(false, Category.Hair, false)]
    [InlineData(false, Category.Shoes, false)]
    [InlineData(false, Category.Lips, true)]
    [InlineData(false, Category.Lenses, true)]
    [InlineData(false, Category.Eyeliner, true)]
    [InlineData(false, Category.Necklace, true)]
    [InlineData(true, Category.Lenses, true)]
    [InlineData(true, Category.Lips, true)]
    [InlineData(true, Category.Eyeliner, false)]
    [InlineData(true, Category.Makeup, false)]
    [InlineData(true, Category.Dress, false)]
    [InlineData(true, Category.Hair, false)]
    [InlineData(true, Category.Shoes, false)]
    public void A_challenge_zooms_to_her_face_only_for_a_face_category_and_back_only_for_another(bool closeUp, Category opened, bool closeUpAfter)
    {
        var g = new GameplayFixture(LevelCategory.Challenge, setUp: d => Array.Fill(d.playerData.categoriesLocked, false));
        g.Host.Run(0.8);
        g.Manager.currentLevelPuzzle!.ObjectivePanel!.Close();
        g.Host.Run(1.6);
        var doll = g.Manager.playerCharacter!.Node;
        if (closeUp)
        {
            // The lips take her from the whole bride to her face.
            g.Open(opened == Category.Lips ? Category.Lenses : Category.Lips);
            Assert.Equal(2.75f, doll.Scale.X, 0.01f);
        }
        else if (opened == Category.Hair)
        {
            // The level opened on the hair; the shoes keep the whole bride.
            g.Open(Category.Shoes);
        }

        g.Open(opened);
        Assert.Equal(closeUpAfter, g.Manager.isMakeup);
        Assert.Equal(closeUpAfter ? 2.75f : 1, doll.Scale.X, 0.01f);
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void A_classic_level_keeps_the_camera_whatever_category_opens()
    {
        var g = new GameplayFixture(setUp: d => Array.Fill(d.playerData.categoriesLocked, false));
        g.StartDressing();
        var doll = g.Manager.playerCharacter!.Node;
        foreach (var c in new[] { Category.Lips, Category.Eyeliner, Category.Dress })
        {
            g.Open(c);
            Assert.Equal((false, 1f), (g.Manager.isMakeup, doll.Scale.X));
        }

        Assert.Empty(g.Errors);
    }
}
