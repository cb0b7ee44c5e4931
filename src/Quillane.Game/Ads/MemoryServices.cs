using Quillane.Clients.Analytics;

namespace Quillane.Game.Ads;

/// <summary>Remote settings held in memory: the defaults the ad layer registers, and values a test or panel sets.</summary>
public sealed class MemorySettings : IAdSettings
{
    private readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> remote = new(StringComparer.Ordinal);

    /// <inheritdoc/>
    public event Action? FetchCompleted;

    /// <summary>Sets a fetched value (applied at the next <see cref="CompleteFetch"/> as a real fetch would be).</summary>
    public void SetRemote(string key, string value) => remote[key] = value;

    /// <summary>Raises the fetch-complete event.</summary>
    public void CompleteFetch() => FetchCompleted?.Invoke();

    /// <inheritdoc/>
    public bool Has(string key) => remote.ContainsKey(key) || defaults.ContainsKey(key);

    /// <inheritdoc/>
    public string GetString(string key) => remote.TryGetValue(key, out var v) ? v : defaults.GetValueOrDefault(key, string.Empty);

    /// <inheritdoc/>
    public void AddDefault(string key, string value) => defaults[key] = value;
}

/// <summary>Reports kept in memory, for tests and for running before the real services are put in.</summary>
public sealed class MemoryReports : IAdReports
{
    /// <summary>Every report, one line each: kind, name and values.</summary>
    public List<string> Lines { get; } = [];

    /// <inheritdoc/>
    public bool AnalyticsReady { get; set; } = true;

    /// <inheritdoc/>
    public void Analytics(string name) => Lines.Add($"analytics {name}");

    /// <inheritdoc/>
    public void Analytics(string name, string key, string value) => Lines.Add($"analytics {name} {key}={value}");

    /// <inheritdoc/>
    public void AnalyticsTyped(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (AnalyticsReady)
        {
            Lines.Add($"analytics {name} {string.Join(" ", parameters.Select(p => $"{p.Name}={p.Value}"))}");
        }
    }

    /// <inheritdoc/>
    public void Attribution(string name, params string[] args) => Lines.Add($"attribution {name} {string.Join(" ", args)}".TrimEnd());

    /// <inheritdoc/>
    public void AdRevenue(AdNetwork network, string currency, double amount) => Lines.Add($"revenue {network} {currency} {amount}");
}

/// <summary>A stand-in for the game: a wallet and a record of popups and sounds, and no scenes.</summary>
public sealed class MemoryGame : IAdGame
{
    /// <summary>What was opened or played, one line each; a popup with confetti says so after its type.</summary>
    public List<string> Journal { get; } = [];

    /// <inheritdoc/>
    public int Coins { get; set; }

    /// <inheritdoc/>
    public int Gems { get; set; }

    /// <summary>True while sounds are muted.</summary>
    public bool Muted { get; private set; }

    /// <summary>Free spins given.</summary>
    public int FreeSpins { get; private set; }

    /// <inheritdoc/>
    public IGameplayHooks? Gameplay { get; set; }

    /// <inheritdoc/>
    public IMenuHooks? Menu { get; set; }

    /// <inheritdoc/>
    public void InfoPopup(AdPopup type, bool confetti, string title, string description) => Journal.Add($"info {type}{(confetti ? " confetti" : string.Empty)} {title}: {description}");

    /// <inheritdoc/>
    public void CurrencyPopup(AdPopup type, bool confetti, string title, string description, int coins, int gems) => Journal.Add($"currency {type}{(confetti ? " confetti" : string.Empty)} {title}: {description} {coins} {gems}");

    /// <inheritdoc/>
    public void MuteAll() => Muted = true;

    /// <inheritdoc/>
    public void UnmuteAll() => Muted = false;

    /// <inheritdoc/>
    public void PlaySfx(int index) => Journal.Add($"sfx {index}");

    /// <inheritdoc/>
    public void GiveFreeSpins(int spins) => FreeSpins += spins;
}
