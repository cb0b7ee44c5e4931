/*
 * Builds the node trees of two dialogs, one asking whether to leave the game and one asking for a
 * rating. Each method makes a dialog frame, fills its body with pictures, text and two buttons,
 * then attaches a manager to the root. The buttons call that manager, which animates the body it
 * was given and has the menu close the dialog.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;

namespace Quillane.Game.Menus.Quit;

/// <summary>The quit and rate-us dialogs.</summary>
public static class QuitLayout
{
    /// <summary>Builds the quit dialog with its <see cref="QuitPanelManager"/>.</summary>
    public static Node BuildQuit()
    {
        // The button lambdas capture this variable, not its value, so they may be written before
        // the manager exists; it must be assigned before the first tap, or the call meets null.
        QuitPanelManager manager = null!;
        var (root, body) = Frames.Dialog("Canvas_QuitPanel", 30, "LEAVING?", new Vector2(860, 760), new Vector2(0, 240), null, Tone.Plum);
        body.Add(Ui.Picture("Icon", Icons.Get("heart"), new Vector2(170), new Vector2(0, 150)));
        body.Add(Ui.Text("Desc", "Your brides will miss you!\nDo you really want to quit?", new Vector2(720, 160), new Vector2(0, -10), 44, Palette.Plum, FontWeight.Bold));
        body.Add(Ui.Button("Resume", "STAY", () => manager.Resume(), new Vector2(330, 140), new Vector2(-180, -230), Tone.Mint, Icons.Get("play"), 52));
        body.Add(Ui.Button("QuitGame", "QUIT", () => manager.Quit(), new Vector2(330, 140), new Vector2(180, -230), Tone.Rose, Icons.Get("close"), 52));
        manager = root.AddComponent(new QuitPanelManager(body));
        return root;
    }

    /// <summary>Builds the rate-us dialog with its <see cref="RateUsManager"/>.</summary>
    public static Node BuildRateUs()
    {
        RateUsManager manager = null!;
        var (root, body) = Frames.Dialog("Canvas_RateUs", 30, "RATE US", new Vector2(860, 800), new Vector2(0, 240), null, Tone.Gold);
        var stars = new Node("Stars").Place(new Vector2(0.5f, 0.5f), new Vector2(0, 170), new Vector2(700, 130));
        for (int i = 0; i < 5; i++)
        {
            // The five stars stand 140 apart, at x = -280, -140, 0, 140 and 280, and form a
            // shallow arch with y = -10, 4, 14, 4, -10. A drawn badge stands in when the icon is
            // missing.
            stars.Add(Ui.Picture("Star" + i, Icons.Get("star") ?? Engine.Drawing.Sprite.Of(Chrome.Badge(110, Tone.Gold)), new Vector2(120), new Vector2(-280 + (i * 140), i is 0 or 4 ? -10 : i == 2 ? 14 : 4)));
        }

        body.Add(stars);
        body.Add(Ui.Text("Desc", "Enjoying Quillane?\nTell us with a rating!", new Vector2(720, 160), new Vector2(0, -20), 46, Palette.Plum, FontWeight.Bold));
        body.Add(Ui.Button("RateNow", "RATE NOW", () => manager.RateNow(), new Vector2(360, 140), new Vector2(-190, -250), Tone.Gold, Icons.Get("star"), 46));
        body.Add(Ui.Button("RateLater", "LATER", () => manager.RateLater(), new Vector2(330, 140), new Vector2(190, -250), Tone.Plum, Icons.Get("clock"), 46));
        manager = root.AddComponent(new RateUsManager(body));
        return root;
    }
}
