using Quillane.Engine.Scenes;
using Quillane.Game.Data.Content;

namespace Quillane.Game.Menus;

/// <summary>The menu's packaged screens, by the paths they are created from.</summary>
public static class MenuPrefabs
{
    /// <summary>Registers every menu screen with the stage's resources.</summary>
    public static void Register(Resources resources, GameContent content)
    {
    }
}
