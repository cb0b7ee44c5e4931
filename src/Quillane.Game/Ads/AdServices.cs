using System.Globalization;
using Quillane.Clients.Analytics;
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

    /// <summary>Reads a Boolean: "true"/"false" in any case; anything else is false.</summary>
    public static bool ReadBool(IAdSettings settings, string key) => TryReadBool(settings, key, out bool b) && b;

    /// <summary>Reads a Boolean; false when the text is not one.</summary>
    public static bool TryReadBool(IAdSettings settings, string key, out bool value) => bool.TryParse(settings.GetString(key).Trim(), out value);

    /// <summary>Reads a Long: whole numbers (and numbers with a fraction, cut); anything else is 0.</summary>
    public static long ReadLong(IAdSettings settings, string key)
    {
        string text = settings.GetString(key).Trim();
        return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long l) ? l
            : double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) && double.IsFinite(d) ? (long)d : 0;
    }

    /// <summary>Reads a Double; anything that is not a number is 0.</summary>
    public static double ReadDouble(IAdSettings settings, string key) =>
        double.TryParse(settings.GetString(key).Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out double d) ? d : 0;

    /// <summary>A remote switch counts as on unless it exists and reads false (a value that is not a Boolean counts
    /// as absent).</summary>
    public static bool SwitchOn(IAdSettings settings, string key) => !settings.Has(key) || !TryReadBool(settings, key, out bool on) || on;

    /// <summary>A remote switch that must exist and read true.</summary>
    public static bool SwitchSet(IAdSettings settings, string key) => settings.Has(key) && ReadBool(settings, key);
}
