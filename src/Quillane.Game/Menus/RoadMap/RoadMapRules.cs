using Quillane.Game.Data;

namespace Quillane.Game.Menus.RoadMap;

/// <summary>The road map's trophy arithmetic and tables: spans, the current country, bar fills, reward texts and the
/// head-to-head countries that a country's first reward opens.</summary>
public static class RoadMapRules
{
    /// <summary>Trophies a country spans, but the last.</summary>
    public const int Span = 12;

    /// <summary>The index of the last country, which spans 10.</summary>
    public const int LastCountry = 10;

    private static readonly Dictionary<int, (RewardType Type, int Value, int PvpCountry)> FirstRewardOpens = new()
    {
        [1] = (RewardType.Gems, 20, 3),
        [2] = (RewardType.Frame, 5, 6),
        [3] = (RewardType.Gems, 50, 9),
        [4] = (RewardType.Avatar, 6, 1),
        [5] = (RewardType.Gems, 80, 4),
        [6] = (RewardType.Frame, 10, 7),
        [7] = (RewardType.Gems, 110, 10),
        [8] = (RewardType.Avatar, 11, 2),
        [9] = (RewardType.Gems, 140, 5),
        [10] = (RewardType.Frame, 14, 8),
    };

    /// <summary>The trophy total where country <paramref name="country"/> begins.</summary>
    public static int Start(int country) => Span * country;

    /// <summary>The trophy total where country <paramref name="country"/> ends.</summary>
    public static int End(int country) => country >= LastCountry ? (Span * LastCountry) + 10 : Span * (country + 1);

    /// <summary>The last unlocked country before the first locked one (0 when the first is locked).</summary>
    public static int CurrentCountry(bool[] countriesLocked)
    {
        int firstLocked = Array.IndexOf(countriesLocked, true);
        return firstLocked < 0 ? countriesLocked.Length - 1 : Math.Max(0, firstLocked - 1);
    }

    /// <summary>The first locked country, or −1 when none is.</summary>
    public static int NextToUnlock(bool[] countriesLocked) => Array.IndexOf(countriesLocked, true);

    /// <summary>How full country <paramref name="country"/>'s bar is for a trophy total, 0 to 1.</summary>
    public static float Fill(int country, int trophies)
    {
        if (trophies <= Start(country))
        {
            return 0;
        }

        if (country < LastCountry && trophies >= End(country))
        {
            return 1;
        }

        return trophies % Span / (float)Span;
    }

    /// <summary>How long country <paramref name="country"/>'s bar is beside a whole country's: the last one's ten
    /// trophies make 10 ÷ 12 of it.</summary>
    public static float BarLength(int country) => (End(country) - Start(country)) / (float)Span;

    /// <summary>Marks every reward whose trophy count is reached as claimable (locked countries too).</summary>
    public static void MarkReached(PlayerData player, RoadMapData map)
    {
        for (int c = 0; c < map.countries.Length && c < player.roadMapRewardData.Length; c++)
        {
            var status = player.roadMapRewardData[c].status;
            var rewards = map.countries[c].rewards;
            for (int r = 0; r < rewards.Length && r < status.Length; r++)
            {
                if (status[r] == RoadMapRewardData.NotReached && player.trophies >= rewards[r].requiredTrophies)
                {
                    status[r] = RoadMapRewardData.Claimable;
                }
            }
        }
    }

    /// <summary>The head-to-head country that claiming <paramref name="country"/>'s first reward opens, or −1.</summary>
    public static int PvpCountryOpenedBy(int country, RewardData reward) =>
        FirstRewardOpens.TryGetValue(country, out var e) && e.Type == reward.rewardType && e.Value == reward.rewardValue ? e.PvpCountry : -1;

    /// <summary>The name of a wardrobe category won on the road map.</summary>
    public static string CategoryName(int category) => category switch
    {
        1 => "Bracelet",
        3 => "Earrings",
        5 => "EyeLiner",
        6 => "EyeShade",
        8 => "Henna",
        12 => "EyeLash",
        15 => "Veil",
        _ => "New Category",
    };

    /// <summary>The text under a reward on the road.</summary>
    public static string RewardText(RewardData reward) => reward.rewardType switch
    {
        RewardType.Coins => reward.rewardValue + " Coins",
        RewardType.Gems => reward.rewardValue + " Gems",
        RewardType.Avatar => "New Avatar",
        RewardType.Frame => "New Frame",
        RewardType.FreeSpins => reward.rewardValue + " Free Spins",
        RewardType.Category => CategoryName(reward.rewardValue),
        _ => "",
    };

    /// <summary>The popup's description and reward line for a claimed reward.</summary>
    public static (string Popup, string Reward) ClaimTexts(RewardData reward) => reward.rewardType switch
    {
        RewardType.Coins => ("You Got Coins!", "x " + reward.rewardValue),
        RewardType.Gems => ("You Got Gems!", "x " + reward.rewardValue),
        RewardType.Avatar => ("New Avatar Unlocked!", ""),
        RewardType.Frame => ("New Frame Unlocked!", ""),
        RewardType.FreeSpins => ("You Got Free Spins!", "x " + reward.rewardValue),
        RewardType.Category => ("New Category Unlocked!", CategoryName(reward.rewardValue)),
        _ => ("", ""),
    };

    /// <summary>Where the player's marker sits along the current country's road, as a fraction of the road (0 at its
    /// start); the last country stops at its ten trophies.</summary>
    /// <remarks>The marker stands beside the road rather than on it, so it never hides a reward's place or its claim
    /// button, and needs no second place for a reward that is waiting to be claimed.</remarks>
    public static float MarkerAlong(int country, int trophies) =>
        country >= LastCountry && trophies >= End(country) ? (End(country) - Start(country)) / (float)Span : trophies % Span / (float)Span;

    /// <summary>Claims reward <paramref name="reward"/> of country <paramref name="country"/> once: only a claimable
    /// reward pays, so a second tap, however quick, finds it claimed and pays nothing.</summary>
    /// <returns>True when the reward was paid.</returns>
    public static bool Claim(PlayerData player, RoadMapData map, int country, int reward, Action<int> giveSpins)
    {
        if (country < 0 || country >= map.countries.Length || country >= player.roadMapRewardData.Length)
        {
            return false;
        }

        var status = player.roadMapRewardData[country].status;
        var rewards = map.countries[country].rewards;
        if (reward < 0 || reward >= status.Length || reward >= rewards.Length || status[reward] != RoadMapRewardData.Claimable)
        {
            return false;
        }

        status[reward] = RoadMapRewardData.Claimed;
        Pay(player, rewards[reward], giveSpins);
        if (reward == 0 && PvpCountryOpenedBy(country, rewards[0]) is int pvp and >= 0 && pvp < player.pvpCountriesLocked.Length)
        {
            player.pvpCountriesLocked[pvp] = false;
        }

        return true;
    }

    /// <summary>Pays a reward into the player's record; the free spins go through <paramref name="giveSpins"/>.</summary>
    public static void Pay(PlayerData player, RewardData reward, Action<int> giveSpins)
    {
        int v = reward.rewardValue;
        switch (reward.rewardType)
        {
            case RewardType.Coins:
                player.coins += v;
                break;
            case RewardType.Gems:
                player.gems += v;
                break;
            case RewardType.Avatar when v < player.avatarsLocked.Length:
                player.avatarsLocked[v] = false;
                break;
            case RewardType.Frame when v < player.framesLocked.Length:
                player.framesLocked[v] = false;
                break;
            case RewardType.FreeSpins:
                giveSpins(v);
                break;
            case RewardType.Category when v < player.categoriesLocked.Length:
                player.categoriesLocked[v] = false;
                break;
        }
    }

    /// <summary>The position of a reward along its country's road, 0 to 1.</summary>
    public static float Along(int country, RewardData reward) => (reward.requiredTrophies - Start(country)) / (float)Span;
}
