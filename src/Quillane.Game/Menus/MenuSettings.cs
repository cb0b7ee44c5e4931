using Quillane.Game.Data.Content;

namespace Quillane.Game.Menus;

/// <summary>An authored pair of amounts.</summary>
/// <param name="coins">Coins.</param>
/// <param name="gems">Gems.</param>
public readonly record struct CurrencyBundle(int coins, int gems);

/// <summary>The menu's authored values: the daily bundles, the free amounts and the outbound addresses.</summary>
public sealed class MenuSettings
{
    /// <summary>The file they are read from.</summary>
    public const string File = "menu.json";

    private static readonly Lazy<MenuSettings> PackedSettings = new(() => Load(ContentFiles.Packed));

    /// <summary>The settings packed into the game.</summary>
    public static MenuSettings Packed => PackedSettings.Value;

    /// <summary>Coins of the free-coins dialog.</summary>
    public int freeCash { get; init; }

    /// <summary>Gems of the menu's free-gems ad.</summary>
    public int freeGems { get; init; }

    /// <summary>The seven daily bundles in cycle order.</summary>
    public CurrencyBundle[] dailyRewards { get; init; } = [];

    /// <summary>Coins of the shop's free row.</summary>
    public int shopFreeCoins { get; init; }

    /// <summary>Gems of the shop's free row.</summary>
    public int shopFreeGems { get; init; }

    /// <summary>The app's store page.</summary>
    public string storeUrl { get; init; } = "";

    /// <summary>The maker's page of games.</summary>
    public string developerUrl { get; init; } = "";

    /// <summary>The privacy page.</summary>
    public string privacyUrl { get; init; } = "";

    /// <summary>The short link of shares.</summary>
    public string shareUrl { get; init; } = "";

    /// <summary>Reads and checks content/menu.json.</summary>
    public static MenuSettings Load(ContentFiles files)
    {
        var r = ContentReader.Parse(File, files.Require(File));
        var links = r["links"];
        var days = r["dailyRewards"].Items().Select(d => new CurrencyBundle(d["coins"].Int(0), d["gems"].Int(0))).ToArray();
        if (days.Length != Data.DailyRewardData.Days)
        {
            throw r["dailyRewards"].Fail($"must have {Data.DailyRewardData.Days} days");
        }

        return new MenuSettings
        {
            freeCash = r["freeCash"].Int(1),
            freeGems = r["freeGems"].Int(1),
            dailyRewards = days,
            shopFreeCoins = r["shopFreeCoins"].Int(1),
            shopFreeGems = r["shopFreeGems"].Int(1),
            storeUrl = links["store"].String(),
            developerUrl = links["developer"].String(),
            privacyUrl = links["privacy"].String(),
            shareUrl = links["share"].String(),
        };
    }
}
