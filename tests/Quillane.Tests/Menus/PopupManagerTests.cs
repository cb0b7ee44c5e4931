/*
 * Checks the popup manager against a real stage driven by simulated time. Each test calls Boot for
 * a new stage holding the popup layout, opens a popup through the manager, runs the host for a
 * chosen number of seconds and then reads the manager's state, the layout's nodes or a captured
 * pixel. The run times carry the meaning: they fall just before or just after the end of a pop-in,
 * a scale-out or an auto-close, so changing those durations means revisiting these numbers.
 */
using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Ui;
using Quillane.Game.Data;
using Quillane.Game.Menus.Popups;
using Quillane.Tests.Engine;
using SkiaSharp;

namespace Quillane.Tests.Menus;

public class PopupManagerTests
{
    private static (TestStage T, PopupManager Popups, PopupLayout Layout) Boot()
    {
        var t = new TestStage();
        var root = t.Stage.Spawn(PopupLayout.Build());
        t.Frames(1);
        var popups = root.Get<PopupManager>()!;
        return (t, popups, popups.Layout);
    }

    /// <summary>
    /// The second ClosePopup arrives while the first is still scaling the popup out, and it must
    /// not raise the event again.
    /// </summary>
    [Fact]
    public void A_bonus_popup_closed_by_a_tap_raises_its_event_once_after_the_scale_out()
    {
        var (t, popups, _) = Boot();
        int closed = 0;
        PopupManager.OnBonusInfoClosed += () => closed++;
        popups.OpenCurrencyPopup(PopupType.BonusReward, true, "CONGRATULATIONS", "You Got 2x Reward!", 100, 2);
        t.Host.Run(0.6);
        popups.ClosePopup();
        popups.ClosePopup();
        // The event waits for the scale-out: nothing 0.2 s after closing, exactly one call by 0.4
        // s.
        t.Host.Run(0.2);
        Assert.Equal(0, closed);
        t.Host.Run(0.2);
        Assert.Equal(1, closed);
        Assert.False(popups.IsOpen);
    }

    /// <summary>
    /// The two checks bracket the auto-close: still open at 3.4 s, gone by 3.9 s, which leaves 0.4
    /// to 0.9 s for the pop-in before the three seconds.
    /// </summary>
    [Fact]
    public void A_simple_popup_closes_by_itself_after_its_pop_in_and_three_seconds()
    {
        var (t, popups, _) = Boot();
        popups.OpenInfoPopup(PopupType.Simple, false, "No Internet", "No Internet Connection.<br>Try Again Later.");
        t.Host.Run(3.4);
        Assert.True(popups.IsOpen);
        t.Host.Run(0.5);
        Assert.False(popups.IsOpen);
    }

    /// <summary>
    /// An amount of zero hides its holder: 500 coins and 0 gems leave only the coins, written as
    /// "x500".
    /// </summary>
    [Fact]
    public void A_currency_popup_shows_only_the_amounts_it_was_given()
    {
        var (t, popups, layout) = Boot();
        popups.OpenCurrencyPopup(PopupType.Simple, true, "CONGRATULATIONS", "You Got", 500, 0);
        t.Frames(1);
        Assert.True(layout.CoinsHolder.ActiveSelf);
        Assert.False(layout.GemsHolder.ActiveSelf);
        Assert.Equal("x500", layout.CoinsText.Text);
        Assert.False(layout.CurrencyRewardButton.ActiveSelf);
    }

    [Fact]
    public void A_replaced_popup_is_put_away_with_its_event_and_its_auto_close_spares_the_newcomer()
    {
        var (t, popups, _) = Boot();
        int unlocked = 0;
        PopupManager.OnUnlockedInfoClosed += () => unlocked++;
        popups.OpenInfoPopup(PopupType.NewItemUnlocked, true, "CONGRATULATIONS", "Classic Mode Unlocked!");
        t.Host.Run(2);
        popups.OpenCurrencyPopup(PopupType.DailyRewardClaimed, true, "CONGRATULATIONS", "You Got", 100, 0);
        // No time has run since the second popup opened, so replacing a popup raises the old one's
        // event at once instead of after a scale-out.
        Assert.Equal(1, unlocked);
        // Ten seconds outlast any close the first popup had pending, which would otherwise shut
        // the newcomer or raise the event a second time.
        t.Host.Run(10);
        Assert.True(popups.IsOpen);
        Assert.Equal(PopupType.DailyRewardClaimed, popups.currentPopupType);
        Assert.Equal(1, unlocked);
    }

    public static TheoryData<string> ClosedWhilePoppingIn => ["the first of the session", "one that replaced another"];

    [Theory]
    [MemberData(nameof(ClosedWhilePoppingIn))]
    public void A_popup_closed_while_it_pops_in_goes_away_and_leaves_only_the_next_layout_scaled_up(string which)
    {
        var (t, popups, layout) = Boot();
        if (which == "one that replaced another")
        {
            popups.OpenInfoPopup(PopupType.Simple, true, "CONGRATULATIONS", "Classic Mode Unlocked!");
            t.Host.Run(1);
        }

        // A double tap on a road-map claim: the second tap lands on the popup the first one opened.
        popups.OpenInfoPopup3(PopupType.Simple, true, "CONGRATULATIONS", "You Got Coins!", RewardType.Coins, null, "x 200");
        // A tenth of a second is well inside the pop-in, so the close has to win over a scale-up
        // still in progress.
        t.Host.Run(0.1);
        popups.ClosePopup();
        t.Host.Run(1);
        Assert.False(popups.IsOpen);
        // A pop-in left running would bring its panel back to full scale although the manager says
        // nothing is open.
        Assert.All(layout.Panels, p => Assert.Equal(Vector2.Zero, p.Scale));

        popups.OpenCurrencyPopup(PopupType.DailyRewardClaimed, true, "CONGRATULATIONS", "You Got", 100, 1);
        t.Host.Run(1);
        Assert.Equal(Vector2.One, layout.Currency.Scale);
        Assert.All(layout.Panels.Where(p => p != layout.Currency), p => Assert.Equal(Vector2.Zero, p.Scale));
    }

    [Fact]
    public void The_no_internet_answer_to_the_double_reward_button_stays_up_to_be_read()
    {
        var (t, popups, layout) = Boot();
        // The handler opens the new popup from inside DoubleReward, so whatever DoubleReward does
        // to the reward popup must not take the answer down too.
        popups.DoubleRewardAsked += () => popups.OpenInfoPopup(PopupType.Simple, false, "No Internet", "No Internet Connection.<br>Try Again Later.");
        popups.OpenCurrencyPopup(PopupType.DailyRewardClaimed, true, "CONGRATULATIONS", "You Got", 100, 1);
        t.Host.Run(0.6);
        popups.DoubleReward();
        t.Host.Run(2.5);
        Assert.True(popups.IsOpen);
        Assert.Same(layout.Info, popups.currentPopup);
        Assert.Equal("No Internet", layout.InfoTitle.Text);
    }

    public static TheoryData<string> Pictured => ["background", "road map", "item"];

    [Theory]
    [MemberData(nameof(Pictured))]
    public void A_popup_shows_the_picture_it_is_given_and_none_after_it_closes(string kind)
    {
        var (t, popups, layout) = Boot();
        // The whole picture is one flat colour, so the pixel at the image's centre can be compared
        // exactly.
        var red = Sprite.Of(new Artwork("test-red", new SKRect(0, 0, 100, 100), c => c.Clear(SKColors.Red)));
        Image image;
        switch (kind)
        {
            case "background":
                popups.OpenInfoPopup2(PopupType.NewItemUnlocked, false, "CONGRATULATIONS", "New Background Unlocked!", red);
                image = layout.Info2Image;
                break;
            case "road map":
                popups.OpenInfoPopup3(PopupType.Simple, false, "CONGRATULATIONS", "You Got Coins!", RewardType.Coins, red, "x 200");
                image = layout.RoadMapImageIcon;
                break;
            default:
                popups.OpenItemPopup(PopupType.Simple, false, "Item Bought!", red);
                image = layout.ItemIcon;
                break;
        }

        t.Host.Run(0.7);
        Assert.Equal(SKColors.Red, PixelAt(t, image.Node));
        popups.ClosePopup();
        t.Host.Run(0.5);
        // In the "road map" case this reuses the panel that has just shown red, so a picture left
        // over from the earlier popup would be seen here.
        popups.OpenInfoPopup3(PopupType.Simple, false, "CONGRATULATIONS", "New Avatar Unlocked!", RewardType.Avatar, null, "");
        t.Host.Run(0.7);
        Assert.NotEqual(SKColors.Red, PixelAt(t, layout.RoadMapImageIcon.Node));
    }

    /// <summary>
    /// World coordinates start at the screen's centre with Y upwards, while the capture is half
    /// size with Y downwards: (0, 0) lands on pixel (270, 480), and (100, 200) on (320, 380).
    /// </summary>
    private static SKColor PixelAt(TestStage t, Quillane.Engine.Scenes.Node node)
    {
        using var image = t.Host.Capture();
        using var bitmap = SKBitmap.FromImage(image);
        var at = node.WorldPosition;
        return bitmap.GetPixel((int)((540 + at.X) / 2), (int)((960 - at.Y) / 2));
    }
}
