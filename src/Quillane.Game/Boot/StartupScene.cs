using Quillane.Clients;
using Quillane.Engine.Scenes;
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
    public static void Build(Stage stage, GameContent content, ServiceClients clients)
    {
        if (!stage.Shared<Started>().Done)
        {
            // The services outlive every scene; a second visit to this scene finds them already there.
            stage.Shared<Started>().Done = true;
            CoreManagers.Spawn(stage, content, clients, debugLog: false);
            stage.Spawn(new Node(nameof(AudioManager)).With(new AudioManager()));
            stage.Spawn(PopupLayout.Build());
            var toast = stage.Spawn(ToastView.Build());
            stage.DontDestroyOnLoad(toast);
        }

        stage.Spawn(SplashLayout.Build());
    }

    private sealed class Started
    {
        public bool Done { get; set; }
    }
}
