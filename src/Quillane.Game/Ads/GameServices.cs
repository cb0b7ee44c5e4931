using Quillane.Clients.Analytics;
using Quillane.Engine.Scenes;
using Quillane.Game.Data;
using Quillane.Game.Menus.Audio;
using Quillane.Game.Menus.Popups;
using Quillane.Game.Services;

namespace Quillane.Game.Ads;

/// <summary>The ad layer's remote settings served by the game's remote-settings component.</summary>
public sealed class GameAdSettings : IAdSettings
{
    private Action? fetched;
    private RemoteConfigManager_Firebase? heard;

    /// <inheritdoc/>
    public event Action? FetchCompleted
    {
        add
        {
            Listen();
            fetched += value;
        }

        remove => fetched -= value;
    }

    private static RemoteConfigManager_Firebase? Remote => RemoteConfigManager_Firebase.Instance;

    /// <inheritdoc/>
    public bool Has(string key) => Remote?.HasRemoteConfigValue(key) ?? false;

    /// <inheritdoc/>
    public string GetString(string key) => Remote?.GetRemoteConfig(key) ?? string.Empty;

    /// <inheritdoc/>
    public void AddDefault(string key, string value) => Remote?.AddRemoteConfig(key, value);

    private void Listen()
    {
        if (Remote is { } remote && !ReferenceEquals(remote, heard))
        {
            heard = remote;
            remote.FetchCompleteEvent += () => fetched?.Invoke();
        }
    }
}

/// <summary>The ad layer's reports sent through the game's analytics and attribution components.</summary>
public sealed class GameAdReports : IAdReports
{
    /// <inheritdoc/>
    public bool AnalyticsReady => FirebaseAnalyticsManager.Instance?.IsFirebaseInitialized ?? false;

    /// <inheritdoc/>
    public void Analytics(string name) => FirebaseAnalyticsManager.Instance?.SendAnalytics(name);

    /// <inheritdoc/>
    public void Analytics(string name, string key, string value) => FirebaseAnalyticsManager.Instance?.SendAnalytics(name, key, value);

    /// <inheritdoc/>
    public void AnalyticsTyped(string name, IReadOnlyList<AnalyticsParameter> parameters) => FirebaseAnalyticsManager.Instance?.SendAnalytics(name, [.. parameters]);

    /// <inheritdoc/>
    public void Attribution(string name, params string[] args)
    {
        if (args.Length == 0)
        {
            SingularSDKManager.Instance?.SendEvent(name);
        }
        else
        {
            SingularSDKManager.Instance?.SendEvent(name, [.. args.Cast<object>()]);
        }
    }

    /// <inheritdoc/>
    public void AdRevenue(AdNetwork network, string currency, double amount) =>
        SingularSDKManager.Instance?.SendEvent_AdRevenue(network == AdNetwork.Admob ? SingularSDKManager.NetworkType.Admob : SingularSDKManager.NetworkType.Applovin, currency, amount);
}

/// <summary>The ad layer's view of the game: the player's wallet, the popups, the sound and the scenes' managers.</summary>
public sealed class GameAdGame : IAdGame
{
    /// <inheritdoc/>
    public int Coins
    {
        get => DataManager.Instance?.playerData.coins ?? 0;
        set
        {
            if (DataManager.Instance is { } data)
            {
                data.playerData.coins = value;
            }
        }
    }

    /// <inheritdoc/>
    public int Gems
    {
        get => DataManager.Instance?.playerData.gems ?? 0;
        set
        {
            if (DataManager.Instance is { } data)
            {
                data.playerData.gems = value;
            }
        }
    }

    /// <inheritdoc/>
    public IGameplayHooks? Gameplay => AdHooks.Current.Gameplay;

    /// <inheritdoc/>
    public IMenuHooks? Menu => AdHooks.Current.Menu;

    /// <inheritdoc/>
    public void InfoPopup(AdPopup type, bool confetti, string title, string description) =>
        PopupManager.Instance?.OpenInfoPopup((PopupType)type, confetti, title, description);

    /// <inheritdoc/>
    public void CurrencyPopup(AdPopup type, bool confetti, string title, string description, int coins, int gems) =>
        PopupManager.Instance?.OpenCurrencyPopup((PopupType)type, confetti, title, description, coins, gems);

    /// <inheritdoc/>
    public void MuteAll() => AudioManager.Instance?.MuteAll();

    /// <inheritdoc/>
    public void UnmuteAll() => AudioManager.Instance?.UnmuteAll();

    /// <inheritdoc/>
    public void PlaySfx(int index) => AudioManager.Instance?.PlaySfxNew(index);

    /// <inheritdoc/>
    public void GiveFreeSpins(int spins) => DataManager.Instance?.GiveFreeSpins(spins);
}

/// <summary>Where the scenes' managers that receive gifts make themselves known while their scene is loaded.</summary>
/// <remarks>The gameplay and menu managers register here when they start; a gift that arrives after their scene
/// was unloaded finds nothing and skips that manager's part.</remarks>
public sealed class AdHooks
{
    private (Node Owner, IGameplayHooks Hooks)? gameplay;
    private (Node Owner, IMenuHooks Hooks)? menu;

    /// <summary>The running stage's hooks.</summary>
    public static AdHooks Current => Stage.Current.Shared<AdHooks>();

    /// <summary>The gameplay scene's manager, while its node lives.</summary>
    public IGameplayHooks? Gameplay => gameplay is { Owner.IsDestroyed: false } g ? g.Hooks : null;

    /// <summary>The menu scene's manager, while its node lives.</summary>
    public IMenuHooks? Menu => menu is { Owner.IsDestroyed: false } m ? m.Hooks : null;

    /// <summary>Registers the gameplay scene's manager on its node.</summary>
    public void SetGameplay(Node owner, IGameplayHooks hooks) => gameplay = (owner, hooks);

    /// <summary>Registers the menu scene's manager on its node.</summary>
    public void SetMenu(Node owner, IMenuHooks hooks) => menu = (owner, hooks);
}
