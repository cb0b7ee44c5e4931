/*
 * Assembles the gameplay screen under one stretched root and connects its background, layout, UI
 * manager and driver. The order matters: the UI manager needs the layout and the background, and
 * the driver needs the UI manager. Without a DataManager the scene still builds, with an empty
 * inventory and the Western dressing room.
 */
using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Game.Data;
using Quillane.Game.Gameplay.Core;
using Quillane.Game.Gameplay.Screen;

namespace Quillane.Game.Gameplay;

/// <summary>Builds scene 2: the background, the gameplay screen and its driver, which loads the chosen level.</summary>
public static class GameplayScene
{
    /// <summary>The sorting order of the background, behind every sprite of the bride.</summary>
    public const int BackgroundOrder = -1000;

    /// <summary>Builds the scene on the stage.</summary>
    public static void Build(Stage stage)
    {
        var inventory = DataManager.Instance?.Content.inventory ?? new Inventory();
        var root = stage.Spawn(new Node("Gameplay").Stretch());
        var background = new SpriteRenderer { SortingOrder = BackgroundOrder };
        root.Add(new Node("Background").With(background));
        GameManager? game = null;
        // The layout needs the driver before it exists, so it gets a delegate over the local
        // variable, which gives null until the assignment further down.
        var layout = GameplayLayout.Build(() => game);
        var ui = new UIManager(layout, background);
        root.Add(layout.GameplayCanvas, layout.RightCanvas);
        var driver = new Node("GameManager").With(ui);
        root.Add(driver);
        background.Sprite = stage.Resources.Load<Sprite>($"Bgs/Dressing_{Styles.PathNumber(DataManager.Instance?.ethnicity ?? Art.Ethnicity.Western)}");
        ui.bg2 = background.Sprite;
        UIManager.FitBackground(background);
        if (DataManager.Instance?.Content.settings is { } settings)
        {
            ui.avatars = [.. Enumerable.Range(0, settings.avatars).Select(Look.Portraits.Avatar)];
            ui.frames = [.. Enumerable.Range(0, settings.frames).Select(Look.Portraits.Frame)];
        }

        // Created after the background, avatars and frames are set, so the driver receives a
        // filled UI manager.
        game = driver.AddComponent(new GameManager(ui, inventory));
        background.Node.Position = new System.Numerics.Vector2(UIManager.World(-0.5f), 0);
    }
}
