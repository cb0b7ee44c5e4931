/*
 * Two Repair overloads, one for the player record and one for the item locks, change the record
 * they are given and return the names of the fields they replaced, an empty list when none was
 * reported. Both work from the outside in: FillUp first makes an outer array long enough and free
 * of nulls, and only then are its elements opened. In the player record, InRange next checks
 * single numbers, and the task slots come last. Defaults are only read; whatever is taken from
 * them passes through Copy, so the mended record shares no array element with them.
 */
namespace Quillane.Game.Data;

/// <summary>Mends a saved record that the game cannot use as it stands: arrays shorter than the game needs are filled up
/// from the defaults (a longer one is kept and does no harm), and indices out of range fall back to their defaults.</summary>
public static class SaveRepair
{
    /// <summary>The background numbers a region offers.</summary>
    public const int FirstBackground = 1, LastBackground = 2;

    /// <summary>Mends <paramref name="p"/> in place against <paramref name="defaults"/>; returns the fields mended.</summary>
    public static List<string> Repair(PlayerData p, PlayerData defaults, int totalTasks)
    {
        var mended = new List<string>();
        // A missing name is replaced without being reported in the returned list.
        p.name ??= defaults.name;
        p.regionsLocked = FillUp(p.regionsLocked, defaults.regionsLocked, nameof(p.regionsLocked), mended);
        p.modesLocked = FillUp(p.modesLocked, defaults.modesLocked, nameof(p.modesLocked), mended);
        p.categoriesLocked = FillUp(p.categoriesLocked, defaults.categoriesLocked, nameof(p.categoriesLocked), mended);
        p.bgsLocked = FillUp(p.bgsLocked, defaults.bgsLocked, nameof(p.bgsLocked), mended);
        p.pvpCountriesLocked = FillUp(p.pvpCountriesLocked, defaults.pvpCountriesLocked, nameof(p.pvpCountriesLocked), mended);
        p.tasksData = FillUp(p.tasksData, defaults.tasksData, nameof(p.tasksData), mended);
        p.avatarsLocked = FillUp(p.avatarsLocked, defaults.avatarsLocked, nameof(p.avatarsLocked), mended);
        p.framesLocked = FillUp(p.framesLocked, defaults.framesLocked, nameof(p.framesLocked), mended);
        p.countriesLocked = FillUp(p.countriesLocked, defaults.countriesLocked, nameof(p.countriesLocked), mended);
        p.roadMapRewardData = FillUp(p.roadMapRewardData, defaults.roadMapRewardData, nameof(p.roadMapRewardData), mended);
        // Relies on the FillUp just above: the array now reaches at least the defaults' length and
        // holds no null. Countries beyond that length are left as saved.
        for (int i = 0; i < defaults.roadMapRewardData.Length; i++)
        {
            p.roadMapRewardData[i].status = FillUp(p.roadMapRewardData[i].status, defaults.roadMapRewardData[i].status, $"roadMapRewardData[{i}].status", mended);
        }

        // The limit comes from the defaults, not from the saved array, which may be longer: with 8
        // default avatars, 0 to 7 pass and a saved 8 falls back even if the record holds 10 locks.
        p.avatar = InRange(p.avatar, 0, defaults.avatarsLocked.Length - 1, defaults.avatar, nameof(p.avatar), mended);
        p.frame = InRange(p.frame, 0, defaults.framesLocked.Length - 1, defaults.frame, nameof(p.frame), mended);
        p.bgEurope = InRange(p.bgEurope, FirstBackground, LastBackground, defaults.bgEurope, nameof(p.bgEurope), mended);
        p.bgAsia = InRange(p.bgAsia, FirstBackground, LastBackground, defaults.bgAsia, nameof(p.bgAsia), mended);
        p.bgSouthAmerica = InRange(p.bgSouthAmerica, FirstBackground, LastBackground, defaults.bgSouthAmerica, nameof(p.bgSouthAmerica), mended);
        // Must precede the two range checks, which read through this object.
        p.dailyRewardData ??= Copy(defaults.dailyRewardData);
        p.dailyRewardData.dayIndex = InRange(p.dailyRewardData.dayIndex, 0, DailyRewardData.Days - 1, defaults.dailyRewardData.dayIndex, "dailyRewardData.dayIndex", mended);
        p.dailyRewardData.status = InRange(p.dailyRewardData.status, 0, 1, defaults.dailyRewardData.status, "dailyRewardData.status", mended);
        for (int i = 0; i < p.tasksData.Length; i++)
        {
            var slot = p.tasksData[i];
            // A slot is a duplicate when an earlier one holds the same id: with ids 3, 5, 3 the
            // last is found at index 0 and cleared. Slots cleared earlier in this loop already
            // have id 0, so a valid slot survives an unusable one with the same id before it.
            bool duplicate = Array.FindIndex(p.tasksData, s => s.id == slot.id) < i;
            // Id 0 means no task drawn, so it passes first and may repeat.
            bool usable = slot.id == 0 || (DailyTasks.IsDrawable(slot.id, totalTasks) && !duplicate && slot.status is >= TaskData.InProgress and <= TaskData.Claimed && slot.currentValue >= 0);
            if (!usable)
            {
                p.tasksData[i] = new TaskData();
                mended.Add($"tasksData[{i}]");
            }
        }

        return mended;
    }

    /// <summary>Mends item locks in place: missing categories and short flag lists are filled up from the defaults.</summary>
    public static List<string> Repair(ApparelData a, ApparelData defaults)
    {
        var mended = new List<string>();
        a.apparelDB = FillUp(a.apparelDB, defaults.apparelDB, nameof(a.apparelDB), mended);
        for (int i = 0; i < defaults.apparelDB.Length; i++)
        {
            a.apparelDB[i].apparelsLocked = FillUp(a.apparelDB[i].apparelsLocked, defaults.apparelDB[i].apparelsLocked, $"apparelDB[{i}].apparelsLocked", mended);
        }

        return mended;
    }

    /// <summary>
    /// Keeps the saved array itself when it is long enough and has no null. Otherwise builds a new
    /// one of the longer length: 3 saved flags against 5 defaults keep flags 0 to 2 and take 3 and
    /// 4 from the defaults. For bool elements only the length matters.
    /// </summary>
    private static T[] FillUp<T>(T?[]? saved, T[] defaults, string field, List<string> mended)
    {
        if (saved is not null && saved.Length >= defaults.Length && Array.TrueForAll(saved, e => e is not null))
        {
            return saved!;
        }

        mended.Add(field);
        var result = new T[Math.Max(saved?.Length ?? 0, defaults.Length)];
        for (int i = 0; i < result.Length; i++)
        {
            // A null past the defaults' end is filled from the last default.
            result[i] = saved is not null && i < saved.Length && saved[i] is { } s ? s : Copy(defaults[Math.Min(i, defaults.Length - 1)]);
        }

        return result;
    }

    private static int InRange(int value, int min, int max, int fallback, string field, List<string> mended)
    {
        if (value >= min && value <= max)
        {
            return value;
        }

        mended.Add(field);
        return fallback;
    }

    /// <summary>
    /// A class without a case here would be returned as the same instance, tying the record to the
    /// defaults; bool values copy by themselves.
    /// </summary>
    private static T Copy<T>(T value) => value switch
    {
        LockedAdItem l => (T)(object)new LockedAdItem { locked = l.locked, adsRequired = l.adsRequired, adsWatched = l.adsWatched },
        TaskData t => (T)(object)new TaskData { id = t.id, currentValue = t.currentValue, status = t.status },
        RoadMapRewardData r => (T)(object)new RoadMapRewardData { status = [.. r.status] },
        ApparelCategory c => (T)(object)new ApparelCategory { apparelsLocked = [.. c.apparelsLocked] },
        DailyRewardData d => (T)(object)new DailyRewardData { dayIndex = d.dayIndex, status = d.status },
        _ => value,
    };
}
