using Quillane.Engine.Drawing;
using Quillane.Engine.Scenes;
using Quillane.Game.Data.Content;
using Quillane.Game.Gameplay;
using Quillane.Game.Look;
using Quillane.Game.Menus;
using Quillane.Game.Menus.Loading;

namespace Quillane.Game.Boot;

/// <summary>Puts the game together on a stage: its content, scenes, resources and long-lived services.</summary>
public static class QuillaneGame
{
    /// <summary>The version the game reports.</summary>
    public const string Version = "1.10.0";

    /// <summary>The title of the window and of shares.</summary>
    public const string Title = "Quillane";

    private static readonly Lazy<GameContent> PackedContent = new(() => GameContent.Load(ContentFiles.Packed, WardrobePainters.FromArt));

    /// <summary>The names of the developer panels that <see cref="LaunchOptions.Panel"/> may open.</summary>
    public static IReadOnlyList<string> PanelNames { get; } = [.. DevPanels.All.Keys];

    /// <summary>The authored content packed into the game, read and checked once a process.</summary>
    public static GameContent Content => PackedContent.Value;

    /// <summary>Installs the game on <paramref name="stage"/> and loads its first scene.</summary>
    /// <param name="stage">The stage to run on.</param>
    /// <param name="options">How the game was started.</param>
    /// <param name="clients">The outside services.</param>
    /// <param name="content">The content to play; the packed content when null.</param>
    public static void Install(Stage stage, LaunchOptions options, GameClients clients, GameContent? content = null)
    {
        content = (content ?? Content).ForOneGame();
        ArtSources.Install();
        content.Register(stage.Resources);
        GameplayPrefabs.Register(stage.Resources, content);
        MenuPrefabs.Register(stage.Resources, content);
        if (options.Panel is { } panel)
        {
            stage.AddScene((int)SceneIndex.Splash, s => DevPanels.Build(s, panel, content, clients));
        }
        else
        {
            stage.AddScene((int)SceneIndex.Splash, s => StartupScene.Build(s, content, clients));
        }

        stage.AddScene((int)SceneIndex.Menu, MenuScene.Build);
        stage.AddScene((int)SceneIndex.Gameplay, GameplayScene.Build);
        stage.AddScene((int)SceneIndex.Loading, LoadingScene.Build);
        stage.LoadScene((int)SceneIndex.Splash);
    }

    /// <summary>The picture of the window's icon.</summary>
    public static Artwork? WindowIcon() => Quillane.Art.Scenery.SceneryArt.Get("app-icon");
}
