using Quillane.Clients;
using Quillane.Engine.Scenes;
using Quillane.Game.Data;
using Quillane.Game.Data.Content;

namespace Quillane.Game.Services;

/// <summary>Puts the long-lived game-state and service components into the start-up scene.</summary>
public static class CoreManagers
{
    /// <summary>Spawns the game-state component and the three service wrappers, each on a node of its own that
    /// outlives scene loads; a second call leaves the first set in charge.</summary>
    /// <param name="stage">The stage of the start-up scene.</param>
    /// <param name="content">The checked content.</param>
    /// <param name="clients">The outside services.</param>
    /// <param name="debugLog">Whether the service wrappers write their log lines.</param>
    public static void Spawn(Stage stage, GameContent content, ServiceClients clients, bool debugLog = true)
    {
        stage.Spawn(new Node(nameof(DataManager)).With(new DataManager(content)));
        stage.Spawn(new Node(nameof(RemoteConfigManager_Firebase)).With(
            new RemoteConfigManager_Firebase(clients.RemoteConfig, content.remoteDefaults.Copy()) { isDebugLog = debugLog }));
        stage.Spawn(new Node(nameof(FirebaseAnalyticsManager)).With(new FirebaseAnalyticsManager(clients.Analytics) { isDebugLog = debugLog }));
        stage.Spawn(new Node(nameof(SingularSDKManager)).With(new SingularSDKManager(clients.Attribution, clients.AttributionKeys) { isDebugLog = debugLog }));
    }
}
