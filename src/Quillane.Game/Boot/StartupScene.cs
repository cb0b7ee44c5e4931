using Quillane.Engine.Scenes;
using Quillane.Game.Ads;
using Quillane.Game.Data.Content;
using Quillane.Game.Look;
using Quillane.Game.Menus.Audio;
using Quillane.Game.Menus.Popups;
using Quillane.Game.Menus.Splash;
using Quillane.Game.Services;

namespace Quillane.Game.Boot;

/// <summary>Scene 0: brings up the long-lived services once a run, then shows the splash.</summary>
public static class StartupScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Stage stage, GameContent content, GameClients clients)
    {
        SpawnServices(stage, content, clients);
        stage.Spawn(SplashLayout.Build());
    }

    /// <summary>Spawns the long-lived services once a run: the game state, the service wrappers, sound, popups,
    /// the toast and the ad layer.</summary>
    public static void SpawnServices(Stage stage, GameContent content, GameClients clients)
    {
        if (stage.Shared<Started>().Done)
        {
            // The services outlive every scene; a second visit to this scene finds them already there.
            return;
        }

        stage.Shared<Started>().Done = true;
        CoreManagers.Spawn(stage, content, clients.Services, debugLog: false);
        stage.Spawn(new Node(nameof(AudioManager)).With(new AudioManager()));
        stage.Spawn(PopupLayout.Build());
        var toast = stage.Spawn(ToastView.Build());
        stage.DontDestroyOnLoad(toast);
        AdLayout.Spawn(stage, ContentFiles.Packed, clients.AdMob, clients.Max);
    }

    private sealed class Started
    {
        public bool Done { get; set; }
    }
}
