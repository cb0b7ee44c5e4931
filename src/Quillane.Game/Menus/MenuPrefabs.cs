using Quillane.Engine.Scenes;
using Quillane.Game.Data.Content;
using Quillane.Game.Menus.Levels;
using Quillane.Game.Menus.Modes;

namespace Quillane.Game.Menus;

/// <summary>Packages the menu's screens under their resource paths.</summary>
public static class MenuPrefabs
{
    /// <summary>Registers every screen of the menu, and the road map that gameplay opens too.</summary>
    public static void Register(Resources resources, GameContent content)
    {
        resources.AddPrefab(MenuPaths.Modes, ModesLayout.Build);
        resources.AddPrefab(MenuPaths.Regions, RegionsLayout.Build);
        resources.AddPrefab(MenuPaths.Levels, LevelsLayout.Build);
        resources.AddPrefab(MenuPaths.LevelLocked, LevelLockedLayout.Build);
    }
}
