using Quillane.Engine.Scenes;
using Quillane.Game.Data.Content;

namespace Quillane.Game.Gameplay;

/// <summary>The gameplay's packaged screens, characters and level layouts, by the paths they are created from.</summary>
public static class GameplayPrefabs
{
    /// <summary>Registers every gameplay resource with the stage's resources.</summary>
    public static void Register(Resources resources, GameContent content)
    {
    }
}
