namespace Quillane.Game.Gameplay.Core;

/// <summary>The scenes by build index.</summary>
public static class SceneIndex
{
    /// <summary>The start-up splash.</summary>
    public const int Splash = 0;

    /// <summary>The main menu.</summary>
    public const int Menu = 1;

    /// <summary>Gameplay.</summary>
    public const int Gameplay = 2;

    /// <summary>The loading screen between scenes.</summary>
    public const int Loading = 3;
}
