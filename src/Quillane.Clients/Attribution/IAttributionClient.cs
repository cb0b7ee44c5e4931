namespace Quillane.Clients.Attribution;

/// <summary>The attribution service: start-up with the account key pair, events, custom and ad revenue.</summary>
public interface IAttributionClient
{
    /// <summary>The client's own option to start itself, which leaves the game no say in its keys.</summary>
    bool InitializesOnStart { get; }

    /// <summary>True once the client has reported itself started; it never goes back.</summary>
    bool IsInitialized { get; }

    /// <summary>True once a start has been asked for.</summary>
    bool IsStarting { get; }

    /// <summary>Starts the client with the account key pair; it reports itself started later.</summary>
    void Initialize(AttributionKeys keys);

    /// <summary>Sets the handler of resolved deep links.</summary>
    void SetLinkHandler(Action<IReadOnlyDictionary<string, string>> handler);

    /// <summary>Records an event by name.</summary>
    void Event(string name);

    /// <summary>Records an event with parameters given as alternating names and values.</summary>
    void Event(string name, object[] args);

    /// <summary>Records an event with named parameters.</summary>
    void Event(string name, IReadOnlyDictionary<string, object> args);

    /// <summary>Records a revenue of the game's own naming.</summary>
    void CustomRevenue(string eventName, string currency, double amount);

    /// <summary>Records the revenue of one ad.</summary>
    void AdRevenue(string adPlatform, string currency, double revenue);
}
