using Quillane.Clients.Analytics;
using Quillane.Clients.Remote;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Ads;

/// <summary>The remote settings as the ad layer reads them.</summary>
public interface IAdSettings
{
    /// <summary>Raised on the main thread after every completed fetch.</summary>
    event Action? FetchCompleted;

    /// <summary>True when the key has a value (remote or default).</summary>
    bool Has(string key);

    /// <summary>The key's text, or "" when it has none.</summary>
    string GetString(string key);

    /// <summary>Registers a default for a key.</summary>
    void AddDefault(string key, string value);
}

/// <summary>Where the ad layer reports: analytics and attribution.</summary>
public interface IAdReports
{
    /// <summary>True once analytics is initialised.</summary>
    bool AnalyticsReady { get; }

    /// <summary>An analytics event without parameters (queued until ready).</summary>
    void Analytics(string name);

    /// <summary>An analytics event with one text parameter (queued until ready).</summary>
    void Analytics(string name, string key, string value);

    /// <summary>An analytics event with typed parameters (dropped while not ready).</summary>
    void AnalyticsTyped(string name, IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>An attribution event with its arguments.</summary>
    void Attribution(string name, params string[] args);

    /// <summary>An attribution ad-revenue report; the amount is in micro-units for the first network, in units for the second.</summary>
    void AdRevenue(AdNetwork network, string currency, double amount);
}

/// <summary>The two ad networks.</summary>
public enum AdNetwork
{
    /// <summary>The first network.</summary>
    Admob,

    /// <summary>The second network.</summary>
    Applovin,
}

/// <summary>The popup layouts the ad layer opens.</summary>
public enum AdPopup
{
    /// <summary>The plain popup.</summary>
    Simple = 0,

    /// <summary>The spin wheel's ad popup.</summary>
    SpinAd = 1,

    /// <summary>The spin wheel's reward popup.</summary>
    SpinReward = 2,

    /// <summary>The bonus reward popup the reward panel waits for.</summary>
    BonusReward = 3,
}

/// <summary>What the ad layer asks of the rest of the game: the wallet, popups, sound and the screens' own managers.</summary>
public interface IAdGame
{
    /// <summary>The player's coins.</summary>
    int Coins { get; set; }

    /// <summary>The player's gems.</summary>
    int Gems { get; set; }

    /// <summary>Opens the info popup.</summary>
    void InfoPopup(AdPopup type, bool confetti, string title, string description);

    /// <summary>Opens the currency popup.</summary>
    void CurrencyPopup(AdPopup type, bool confetti, string title, string description, int coins, int gems);

    /// <summary>Mutes every sound.</summary>
    void MuteAll();

    /// <summary>Lets sounds play again.</summary>
    void UnmuteAll();

    /// <summary>Plays an interface sound by index.</summary>
    void PlaySfx(int index);

    /// <summary>The gameplay scene's hooks, or null when that scene is not loaded.</summary>
    IGameplayHooks? Gameplay { get; }

    /// <summary>The menu scene's hooks, or null when that scene is not loaded.</summary>
    IMenuHooks? Menu { get; }

    /// <summary>Gives free spins.</summary>
    void GiveFreeSpins(int spins);
}

/// <summary>What rewards do in the gameplay scene.</summary>
public interface IGameplayHooks
{
    /// <summary>The tried-on item counts as bought (2: paid by an ad).</summary>
    void ItemBought(int how);

    /// <summary>The Challenge level shows its hint; false when the level is not a Challenge.</summary>
    bool ShowItemsOnHint();

    /// <summary>The reward panel takes the multiplied reward; false when no reward panel is there to take it.</summary>
    bool SetRewards(int multiplier);

    /// <summary>The wardrobe-tap counter starts again.</summary>
    void ResetGameplayClicks();
}

/// <summary>What rewards do in the menu scene.</summary>
public interface IMenuHooks
{
    /// <summary>Lets the player try the locked level.</summary>
    void TryLevel();

    /// <summary>The daily reward of the day shown on the daily-reward popup (<c>MenuManager.dailyRewards</c> at
    /// <c>currentIndex</c>): coins and gems.</summary>
    (int Coins, int Gems) DailyReward();
}

/// <summary>The ad layer's view of the rest of the game, kept per stage; the game sets the real services at boot.</summary>
public sealed class AdServices
{
    /// <summary>The running stage's services.</summary>
    public static AdServices Current => Stage.Current.Shared<AdServices>();

    /// <summary>Remote settings.</summary>
    public IAdSettings Settings { get; set; } = new MemorySettings();

    /// <summary>Analytics and attribution.</summary>
    public IAdReports Reports { get; set; } = new MemoryReports();

    /// <summary>The game.</summary>
    public IAdGame Game { get; set; } = new MemoryGame();

    /// <summary>Reads a Boolean; false when the key has no value or one that is not true or false.</summary>
    public static bool ReadBool(IAdSettings settings, string key) => TryReadBool(settings, key, out bool b) && b;

    /// <summary>Reads a Boolean; false, with an error line for a malformed value, unless the key holds true or false.</summary>
    /// <param name="settings">The remote settings.</param>
    /// <param name="key">The setting's key.</param>
    /// <param name="value">The value read, or false.</param>
    /// <param name="keeps">What stays as it was when the value is malformed, for the error line.</param>
    public static bool TryReadBool(IAdSettings settings, string key, out bool value, string? keeps = null) =>
        TryRead(settings, key, RemoteText.TryBoolean, "true or false", keeps, out value);

    /// <summary>Reads a Long; 0 when the key has no value or one that is not decimal digits.</summary>
    public static long ReadLong(IAdSettings settings, string key) => TryReadLong(settings, key, out long l) ? l : 0;

    /// <summary>Reads a Long; false, with an error line for a malformed value, unless the key holds decimal digits.</summary>
    /// <param name="settings">The remote settings.</param>
    /// <param name="key">The setting's key.</param>
    /// <param name="value">The value read, or 0.</param>
    /// <param name="keeps">What stays as it was when the value is malformed, for the error line.</param>
    public static bool TryReadLong(IAdSettings settings, string key, out long value, string? keeps = null) =>
        TryRead(settings, key, RemoteText.TryLong, "a whole number", keeps, out value);

    /// <summary>Reads a Double; false, with an error line for a malformed value, unless the key holds a decimal number.</summary>
    /// <param name="settings">The remote settings.</param>
    /// <param name="key">The setting's key.</param>
    /// <param name="value">The value read, or 0.</param>
    /// <param name="keeps">What stays as it was when the value is malformed, for the error line.</param>
    public static bool TryReadDouble(IAdSettings settings, string key, out double value, string? keeps = null) =>
        TryRead(settings, key, RemoteText.TryDouble, "a decimal number", keeps, out value);

    /// <summary>A remote switch counts as on unless it exists and reads false (a value that is not a Boolean reads
    /// false, as it does where the switch must be set).</summary>
    public static bool SwitchOn(IAdSettings settings, string key) => !settings.Has(key) || ReadBool(settings, key);

    /// <summary>A remote switch that must exist and read true.</summary>
    public static bool SwitchSet(IAdSettings settings, string key) => settings.Has(key) && ReadBool(settings, key);

    private delegate bool Reading<T>(string text, out T value);

    private static bool TryRead<T>(IAdSettings settings, string key, Reading<T> read, string what, string? keeps, out T value)
        where T : struct
    {
        value = default;
        if (!settings.Has(key))
        {
            return false;
        }

        string text = settings.GetString(key);
        if (read(text, out value))
        {
            return true;
        }

        value = default;
        Stage.Current.Log.Error($"Remote setting {key} is \"{text}\", not {what}" + (keeps is null ? "." : $"; {keeps}."));
        return false;
    }
}
