using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;

namespace Quillane.Game.Menus.Levels;

/// <summary>The locked-level dialog: the mode's name, a word on the lock, and a button to try the level once.</summary>
public static class LevelLockedLayout
{
    /// <summary>Builds the dialog with its <see cref="LevelLockedManager"/>.</summary>
    public static Node Build()
    {
        LevelLockedManager manager = null!;
        var (root, body) = Frames.Dialog("Canvas_LevelLocked", 30, "LEVEL LOCKED", new Vector2(880, 820), new Vector2(0, 220), () => manager.CloseLevelLockedPanel());
        var mode = Ui.Heading("CurrentMode", "Classic Mode", new Vector2(700, 90), new Vector2(0, 250), 60, outline: Palette.RoseDeep);
        body.Add(mode);
        body.Add(Ui.Picture("Lock", Icons.Get("lock"), new Vector2(170), new Vector2(0, 90)));
        body.Add(Ui.Text("Desc", "Finish the levels before it to open it,\nor watch an ad to play it once now.", new Vector2(740, 170), new Vector2(0, -60), 40));
        body.Add(Ui.Button("TryLevel", "PLAY ONCE", () => manager.TryLevelThroughAd(), new Vector2(520, 150), new Vector2(0, -260), Tone.Gold, Icons.Ad, 50));
        manager = root.AddComponent(new LevelLockedManager(body, mode.Get<Label>()!));
        return root;
    }
}
