using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Engine.Ui;
using SkiaSharp;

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
        // The first scene until the splash stands: a title and one button that answers.
        var canvas = stage.Spawn(new Node("Start").Stretch().With(new Canvas()));
        canvas.Add(new Node("Backdrop").Stretch().With(new Image { Color = new SKColor(0xfb, 0xf0, 0xe8), RaycastTarget = false }));
        canvas.Add(new Node("Title").Place(new Vector2(0.5f, 0.5f), new Vector2(0, 300), new Vector2(900, 200))
            .With(new Label { Text = Title, FontSize = 140, Weight = FontWeight.ExtraBold, Color = new SKColor(0x8e, 0x2c, 0x5e) }));
        var face = new Image { Color = new SKColor(0xd9, 0x4f, 0x86), CornerRadius = 48 };
        var label = new Label { Text = "Play", FontSize = 72, Weight = FontWeight.ExtraBold, Color = SKColors.White };
        int taps = 0;
        canvas.Add(new Node("Play").Place(new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(520, 180))
            .With(face)
            .With(label)
            .With(new Button().OnClick(() =>
            {
                taps++;
                face.Color = taps % 2 == 1 ? new SKColor(0x6a, 0x3d, 0x9a) : new SKColor(0xd9, 0x4f, 0x86);
                label.Text = $"Play ({taps})";
            })));
    }
}
