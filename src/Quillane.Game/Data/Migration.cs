using System.Globalization;

namespace Quillane.Game.Data;

/// <summary>How saved records written by another version of the game are carried into this version's defaults.</summary>
public static class Migration
{
    /// <summary>True when a record saved by <paramref name="storedVersion"/> keeps every field; false when it keeps only
    /// the profile, balances, counters and spins. The line is drawn at the second component: below 10 (1.9, 1.0) the
    /// locks and meta-game states were laid out differently, so only those survive. A version of a later major
    /// (2.0 on) keeps everything whatever its second component, and so does a version that cannot be read, since
    /// wiping a player's trophies and unlocks is the worse mistake.</summary>
    public static bool KeepsEverything(string? storedVersion)
    {
        string[] parts = (storedVersion ?? "").Split('.');
        if (parts.Length < 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int major)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int minor))
        {
            return true;
        }

        return minor >= 10 || major > 1;
    }

    /// <summary>This version's defaults with the saved fields copied in; arrays element by element over the length
    /// both have, so things new in this version start at their defaults.</summary>
    public static PlayerData Migrate(PlayerData saved, PlayerData defaults, string? storedVersion)
    {
        var d = defaults.Clone();
        d.name = saved.name ?? d.name;
        d.avatar = saved.avatar;
        d.frame = saved.frame;
        d.coins = saved.coins;
        d.gems = saved.gems;
        d.gamesPlayedClassicWestern = saved.gamesPlayedClassicWestern;
        d.gamesPlayedClassicIndian = saved.gamesPlayedClassicIndian;
        d.gamesPlayedClassicAfrican = saved.gamesPlayedClassicAfrican;
        d.gamesWonClassicWestern = saved.gamesWonClassicWestern;
        d.gamesWonClassicIndian = saved.gamesWonClassicIndian;
        d.gamesWonClassicAfrican = saved.gamesWonClassicAfrican;
        d.gamesPlayedPvp = saved.gamesPlayedPvp;
        d.gamesWonPvp = saved.gamesWonPvp;
        d.gamesPlayedChallenge = saved.gamesPlayedChallenge;
        d.gamesWonChallenge = saved.gamesWonChallenge;
        d.highestScore = saved.highestScore;
        d.spinsAvailable = saved.spinsAvailable;
        if (!KeepsEverything(storedVersion))
        {
            return d;
        }

        d.bgEurope = saved.bgEurope;
        d.bgAsia = saved.bgAsia;
        d.bgSouthAmerica = saved.bgSouthAmerica;
        if (saved.dailyRewardData is { } daily)
        {
            d.dailyRewardData.dayIndex = daily.dayIndex;
            d.dailyRewardData.status = daily.status;
        }

        CopyLocks(saved.regionsLocked, d.regionsLocked);
        CopyLocks(saved.modesLocked, d.modesLocked);
        Copy(saved.categoriesLocked, d.categoriesLocked);
        Copy(saved.bgsLocked, d.bgsLocked);
        Copy(saved.tasksData, d.tasksData, (s, t) =>
        {
            t.id = s.id;
            t.currentValue = s.currentValue;
            t.status = s.status;
        });
        Copy(saved.pvpCountriesLocked, d.pvpCountriesLocked);
        Copy(saved.avatarsLocked, d.avatarsLocked);
        Copy(saved.framesLocked, d.framesLocked);
        d.trophies = saved.trophies;
        Copy(saved.countriesLocked, d.countriesLocked);
        Copy(saved.roadMapRewardData, d.roadMapRewardData, (s, t) => Copy(s.status, t.status));
        return d;
    }

    /// <summary>This version's item locks with the saved flags copied in, element by element over the length both have.</summary>
    public static ApparelData Migrate(ApparelData saved, ApparelData defaults)
    {
        var d = defaults.Clone();
        Copy(saved.apparelDB, d.apparelDB, (s, t) => Copy(s.apparelsLocked, t.apparelsLocked));
        return d;
    }

    private static void CopyLocks(LockedAdItem[]? from, LockedAdItem[] to) => Copy(from, to, (s, t) =>
    {
        t.locked = s.locked;
        t.adsRequired = s.adsRequired;
        t.adsWatched = s.adsWatched;
    });

    private static void Copy<T>(T[]? from, T[] to)
    {
        if (from is not null)
        {
            Array.Copy(from, to, Math.Min(from.Length, to.Length));
        }
    }

    private static void Copy<T>(T?[]? from, T[] to, Action<T, T> copy)
        where T : class
    {
        for (int i = 0; from is not null && i < Math.Min(from.Length, to.Length); i++)
        {
            if (from[i] is { } s)
            {
                copy(s, to[i]);
            }
        }
    }
}
