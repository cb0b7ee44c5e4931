using System.Numerics;
using Quillane.Engine.Scenes;
using Quillane.Game.Boot;
using Quillane.Game.Data;
using Quillane.Game.Look;

namespace Quillane.Game.Menus;

/// <summary>Scene 1: the main menu.</summary>
public static class MenuScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Stage stage)
    {
        var root = stage.Spawn(Ui.Screen("Menu", 0));
        root.Add(Ui.Picture("Backdrop", Chrome.Wash(new Vector2(1080, 1920), Palette.Blush, Palette.CreamDeep), new Vector2(1080, 1920)));
        root.Add(Ui.Title("Ribbon", QuillaneGame.Title, 820, new Vector2(0, 500)));
        root.Add(Ui.Button("Play", "Play", () =>
        {
            if (DataManager.Instance is { } data)
            {
                data.currentLevelCategory = LevelCategory.Classic;
                data.ethnicity = Quillane.Art.Ethnicity.Western;
                data.currentLevelId = 1;
                data.scene = (int)SceneIndex.Gameplay;
            }

            stage.LoadScene((int)SceneIndex.Loading);
        }, new Vector2(520, 170), new Vector2(0, -200)));
    }
}
