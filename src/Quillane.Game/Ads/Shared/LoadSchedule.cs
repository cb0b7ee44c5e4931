namespace Quillane.Game.Ads.Shared;

/// <summary>The first loads after a start or a fetch: 0.1 s, then 2 s apart, in priority order, skipping the entries
/// whose switch is off without giving them a slot.</summary>
public static class LoadSchedule
{
    /// <summary>The delay of the first load.</summary>
    public const float FirstDelay = 0.1f;

    /// <summary>The time between loads.</summary>
    public const float Spacing = 2;

    /// <summary>Schedules <paramref name="load"/> of every entry whose <paramref name="allowed"/> holds.</summary>
    /// <returns>The entries scheduled, with their delays.</returns>
    public static List<(T Entry, float Delay)> Run<T>(IEnumerable<T> entries, Func<T, bool> allowed, Action<T> load, Action<Action, float> after)
    {
        var scheduled = new List<(T, float)>();
        float delay = FirstDelay;
        foreach (var entry in entries)
        {
            if (!allowed(entry))
            {
                continue;
            }

            var e = entry;
            after(() => load(e), delay);
            scheduled.Add((e, delay));
            delay += Spacing;
        }

        return scheduled;
    }
}
