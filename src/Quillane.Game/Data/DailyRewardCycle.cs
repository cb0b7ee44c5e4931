using System.Globalization;

namespace Quillane.Game.Data;

/// <summary>The seven-day reward cycle's day change: at each local midnight the cycle moves on a day when today's
/// reward was claimed, and starts again at the first day when it was not.</summary>
public static class DailyRewardCycle
{
    /// <summary>The preference that holds the local date of the cycle's current day.</summary>
    public const string DayKey = "RewardDay";

    /// <summary>The stored form of a date.</summary>
    public static string Format(DateOnly day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The date stored in <paramref name="text"/>, or null when it is not one.</summary>
    public static DateOnly? Parse(string text) =>
        DateOnly.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;

    /// <summary>Applies the midnight rule once for every local midnight from <paramref name="cycleDay"/> to
    /// <paramref name="today"/>, and returns the cycle's day afterwards.</summary>
    /// <remarks>A clock set back (today before the cycle's day) changes nothing and keeps the later day, so the
    /// midnights between are not passed a second time when the clock comes forward again.</remarks>
    public static DateOnly Advance(DailyRewardData data, DateOnly cycleDay, DateOnly today)
    {
        int midnights = today.DayNumber - cycleDay.DayNumber;
        if (midnights <= 0)
        {
            return cycleDay;
        }

        // After the first midnight today's reward is unclaimed, so every further midnight starts the cycle again.
        data.dayIndex = data.status == 1 && midnights == 1 ? (data.dayIndex + 1) % DailyRewardData.Days : 0;
        data.status = 0;
        return today;
    }
}
