using System.Numerics;
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;

namespace Quillane.Game.Ads;

/// <summary>The countdown dialog's nodes: a veil over the game, a panel in the upper half with the seconds in a gold
/// badge and a cross, and the lower half left free for the half-screen ad slot.</summary>
public static class AdBreakLayout
{
    /// <summary>The panel's size.</summary>
    public static readonly Vector2 PanelSize = new(860, 760);

    /// <summary>Builds the dialog: its canvas, the panel that shows while a dialog is open, the seconds label and the
    /// cross.</summary>
    public static (Node Root, Node Panel, Label Timer, Node Cross) Build()
    {
        var root = Ui.Screen(nameof(AdBreakManager), AdLayout.BreakOrder);
        var panel = new Node("adBreakPanel").Stretch();
        panel.Add(Ui.Veil("Veil", 170));
        var card = Ui.Panel("Card", PanelSize, new Vector2(0, 420));
        card.Add(Ui.Title("Ribbon", "Ad Break", 640, new Vector2(0, (PanelSize.Y / 2) - 10), Tone.Plum));
        card.Add(Ui.Text("Message", "Your ad starts in", new Vector2(700, 80), new Vector2(0, 170), 50, Palette.Plum, FontWeight.Bold));
        var badge = Ui.Picture("Badge", Chrome.Badge(250, Tone.Gold), new Vector2(250), new Vector2(0, -40));
        var timer = new Label { Text = string.Empty, FontSize = 130, MinFontSize = 60, Weight = FontWeight.ExtraBold, Color = Palette.Ink, Wrap = false, RaycastTarget = false };
        badge.Add(new Node("timerText").Stretch(0, 10, 0, 0).With(timer));
        card.Add(badge);
        card.Add(Ui.Text("Thanks", "Thank you for keeping our brides in style!", new Vector2(720, 70), new Vector2(0, -250), 36, Palette.PlumLight, FontWeight.SemiBold));
        var cross = Ui.IconButton("crossButton", Sprite.Of(AdLayout.Cross), () => AdBreakManager.Instance?.CloseAdBreak(), 110, default, Tone.Rose)
            .Anchor(new Vector2(1, 1), new Vector2(-20, -20));
        card.Add(cross);
        panel.Add(card);
        root.Add(panel);
        return (root, panel, timer, cross);
    }
}
