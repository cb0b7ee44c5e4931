using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Look;

namespace Quillane.Game.Gameplay;

/// <summary>Scene 2: a level.</summary>
public static class GameplayScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Stage stage)
    {
        var root = stage.Spawn(Ui.Screen("Gameplay", 0));
        root.Add(Ui.Picture("Backdrop", Chrome.Wash(new Vector2(1080, 1920), Palette.CreamDeep, Palette.Blush), new Vector2(1080, 1920)));
        root.Add(Ui.Button("Home", "Menu", () =>
        {
            if (DataManager.Instance is { } data)
            {
                data.scene = (int)SceneIndex.Menu;
            }

            stage.LoadScene((int)SceneIndex.Loading);
        }, new Vector2(420, 150), new Vector2(0, -300), Tone.Plum));
    }
}
