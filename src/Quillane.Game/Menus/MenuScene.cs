using Quillane.Engine.Scenes;
using Quillane.Game.Menus.Hub;

namespace Quillane.Game.Menus;

/// <summary>Builds the main menu scene: the hub with its two components; every other screen is made on first use.</summary>
public static class MenuScene
{
    /// <summary>Adds the menu's nodes under the stage's root.</summary>
    public static void Build(Stage stage)
    {
        var root = stage.Spawn(new Node("Menu").Stretch());
        var menu = new MenuManager(MenuSettings.Packed);
        var hub = HubLayout.Build(root, menu);
        menu.uiManager = root.AddComponent(new MenuUIManager(hub));
        root.AddComponent(menu);
    }
}
