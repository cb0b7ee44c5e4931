using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using Quillane.Game.Look;

namespace Quillane.Game.Boot;

/// <summary>Puts the game together on a stage: its scenes, resources and long-lived services.</summary>
public static class QuillaneGame
{
    /// <summary>The version the game reports.</summary>
    public const string Version = "1.10.0";

    /// <summary>The title of the window and of shares.</summary>
    public const string Title = "Quillane";

    /// <summary>The names of the developer panels that <see cref="GameSettings.Panel"/> may open.</summary>
    public static IReadOnlyList<string> PanelNames { get; } = [];

    /// <summary>The picture of the window's icon, or null while there is none.</summary>
    public static Quillane.Engine.Drawing.Artwork? WindowIcon() => null;

    /// <summary>Installs the game on <paramref name="stage"/> and loads its first scene.</summary>
    public static void Install(Stage stage, GameSettings settings)
    {
        stage.AddScene(0, BuildStart);
        stage.LoadScene(0);
    }

    private static void BuildStart(Stage stage)
    {
        // The first scene until the splash stands: a title and buttons that answer.
        var screen = stage.Spawn(Ui.Screen("Start", 0));
        screen.Add(Ui.Picture("Backdrop", Chrome.Wash(new Vector2(1080, 1920), Palette.Blush, Palette.CreamDeep), new Vector2(1080, 1920)));
        var panel = Ui.Panel("Card", new Vector2(880, 1100), new Vector2(0, -40));
        screen.Add(panel);
        panel.Add(Ui.Title("Ribbon", "Quillane", 820, new Vector2(0, 560)));
        var counter = Ui.Text("Taps", "Tap a button", new Vector2(700, 90), new Vector2(0, 330), 48);
        panel.Add(counter);
        int taps = 0;
        var tones = new[] { Tone.Rose, Tone.Plum, Tone.Gold, Tone.Mint, Tone.Sky };
        for (int i = 0; i < tones.Length; i++)
        {
            var tone = tones[i];
            panel.Add(Ui.Button(i == 0 ? "Play" : tone.ToString(), i == 0 ? "Play" : tone.ToString(), () => counter.Get<Label>()!.Text = $"{tone}: {++taps} taps", new Vector2(520, 150), new Vector2(0, 170 - (i * 175)), tone));
        }
    }
}
