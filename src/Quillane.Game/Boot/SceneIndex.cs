namespace Quillane.Game.Boot;

/// <summary>The game's scenes, loaded by index.</summary>
public enum SceneIndex
{
    /// <summary>The start-up splash, which also brings up the long-lived services.</summary>
    Splash = 0,

    /// <summary>The main menu.</summary>
    Menu = 1,

    /// <summary>A level.</summary>
    Gameplay = 2,

    /// <summary>The loading screen between the menu and a level.</summary>
    Loading = 3,
}
