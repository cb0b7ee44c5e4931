/*
 * Builds the settings dialog as a tree of nodes and puts its behaviour on the root. Build lays out
 * the switches, the buttons, the hidden credits panel and the share sheet, then hands the parts
 * that change to a SettingsManager, which answers the taps. The buttons are made before that
 * manager exists, so their callbacks depend on the assignment at the end of Build.
 */
using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;

namespace Quillane.Game.Menus.Settings;

/// <summary>The settings dialog: sound and music switches, rate, privacy and share, and the credits panel.</summary>
public static class SettingsLayout
{
    /// <summary>What the credits name: the game, its libraries and its typeface.</summary>
    public static readonly string Credits =
        Heading("Quillane") + "A bridal dress-up game<br><br>"
        + Heading("Made with") + "SDL3 through ppy.SDL3-CS<br>SkiaSharp<br>System.Text.Json<br>System.CommandLine<br><br>"
        + Heading("Typeface") + "Open Sans";

    /// <summary>A credits heading in rose, larger than the names under it, so the sections read apart.</summary>
    private static string Heading(string text) => "<color=#a82f62><size=50><b>" + text + "</b></size></color><br>";

    /// <summary>Builds the screen with its <see cref="SettingsManager"/>.</summary>
    public static Node Build()
    {
        // The callbacks below capture the variable itself, so a tap finds whatever it holds at
        // that time. It must be assigned before a callback runs; until then a call would throw on
        // null.
        SettingsManager manager = null!;
        var (root, panel) = Frames.Dialog("Canvas_Settings", 20, "SETTINGS", new Vector2(900, 1060), new Vector2(0, 245), () => manager.CloseSettings());
        var sound = SwitchRow(panel, "Sound", "sound", "Sound Effects", 320, () => manager.ToggleSound());
        var music = SwitchRow(panel, "Music", "music", "Music", 180, () => manager.ToggleMusic());
        panel.Add(Ui.Button("RateUs", "Rate Us", () => manager.RateUs(), new Vector2(640, 130), new Vector2(0, 10), Tone.Gold, Icons.Get("star"), 48));
        panel.Add(Ui.Button("Share", "Share", () => manager.Share(), new Vector2(640, 130), new Vector2(0, -140), Tone.Mint, Icons.Get("share"), 48));
        // Privacy and Credits share one row: 310 wide with centres 330 apart, they leave a gap of
        // 20 and together span 640, the width of the buttons above.
        panel.Add(Ui.Button("Policy", "Privacy", () => manager.OpenPolicy(), new Vector2(310, 120), new Vector2(-165, -290), Tone.Plum, Icons.Get("info"), 42));
        panel.Add(Ui.Button("Credits", "Credits", () => manager.OpenCredits(), new Vector2(310, 120), new Vector2(165, -290), Tone.Plum, Icons.Get("info"), 42));
        panel.Add(Ui.Text("Version", "Version " + Boot.QuillaneGame.Version, new Vector2(600, 50), new Vector2(0, -420), 30, Palette.GreyDeep));

        // Same size and offset as the dialog above, so the credits cover the settings exactly;
        // change both together.
        var credits = Ui.Panel("CreditsPanel", new Vector2(900, 1060), new Vector2(0, 245));
        credits.Scale = Vector2.Zero;
        credits.Add(Ui.Title("Title", "CREDITS", 760, new Vector2(0, 520)));
        credits.Add(Frames.Round("Close", "close", "×", () => manager.CloseCredits(), 104, new Vector2(420, 510), Tone.Rose));
        credits.Add(Ui.Picture("Logo", Pictures.Logo(), new Vector2(420, 160), new Vector2(0, 330)));
        var text = Ui.Text("CreditsText", Credits, new Vector2(760, 700), new Vector2(0, -110), 42, Palette.Plum);
        credits.Add(text);
        // Added to the root and not to the settings panel, because the manager animates the two
        // panels against each other.
        root.Add(credits);
        credits.SetActive(false);
        var sheet = ShareSheet.Build(withPicture: false);
        root.Add(sheet);
        manager = root.AddComponent(new SettingsManager(panel, credits, sound, music, sheet.Get<ShareSheet>()!));
        return root;
    }

    /// <summary>
    /// Adds one row to the panel and returns its Toggle, which the manager needs to draw the on or
    /// off state. The name is a stem: "Sound" gives SoundRow and SoundToggle. Rows are 120 high, so
    /// the callers' y of 320 and 180 leave 20 between them.
    /// </summary>
    private static Toggle SwitchRow(Node panel, string name, string icon, string caption, float y, Action onTap)
    {
        var row = Frames.Well(name + "Row", new Vector2(760, 120), new Vector2(0, y), Palette.Blush);
        row.Add(Ui.Picture("Icon", Icons.Get(icon), new Vector2(80), new Vector2(-320, 0)));
        row.Add(Ui.Text("Caption", caption, new Vector2(380, 80), new Vector2(-70, 0), 44, Palette.Plum, FontWeight.ExtraBold, TextAlign.Left));
        var toggle = Toggle.Build(name + "Toggle", new Vector2(240, 0), onTap);
        row.Add(toggle);
        panel.Add(row);
        return toggle.Get<Toggle>()!;
    }
}
