using System.Security.Cryptography;
using Quillane.Engine.Storage;

namespace Quillane.Game.Data;

/// <summary>Keeps the dates the daily cycle is counted from (the reward cycle's day, the task draw) true to the player
/// record on disk, whatever moment of a save a crash or a kill cuts short.</summary>
/// <remarks>The dates live in the preferences, the states they date in the player file, and no write covers both.
/// So the preferences go first, naming the record about to be written and keeping the dates of the record it
/// replaces; a start that finds the record before that one on disk counts from those dates. Without this, a kill
/// after the player file on the first save of a day passes the same midnight twice: the streak starts again at day
/// one, and the tasks drawn that morning are drawn again.</remarks>
internal sealed class SaveDates
{
    /// <summary>The preference naming the player record of the last save.</summary>
    public const string SavedKey = "PlayerSaved";

    /// <summary>The preference naming the player record that save replaced.</summary>
    public const string SavedBeforeKey = "PlayerSavedBefore";

    private static readonly (string Date, string Before)[] Dates =
    [
        (DailyRewardCycle.DayKey, DailyRewardCycle.DayKey + "Before"),
        (DataManager.DayKey, DataManager.DayKey + "Before"),
    ];

    private string onDisk = "";
    private string? pending;
    private string[] datesOnDisk = ["", ""];

    /// <summary>A short name of a record's text.</summary>
    public static string Fingerprint(ReadOnlySpan<byte> bytes) => Convert.ToHexString(SHA256.HashData(bytes).AsSpan(0, 8));

    /// <summary>After the player file was read (<paramref name="fingerprint"/> of the text that served, empty when none
    /// did): when it is the record before the last save, that save's dates go back to the ones it replaced.</summary>
    public void Loaded(Preferences prefs, string fingerprint)
    {
        if (fingerprint.Length > 0 && prefs.GetString(SavedKey) != fingerprint && prefs.GetString(SavedBeforeKey) == fingerprint)
        {
            foreach (var (date, before) in Dates)
            {
                prefs.SetString(date, prefs.GetString(before));
            }
        }

        onDisk = fingerprint;
        datesOnDisk = [.. Dates.Select(d => prefs.GetString(d.Date))];
    }

    /// <summary>Before the player file is written with <paramref name="bytes"/>: notes it in the preferences.</summary>
    /// <returns>True when the preferences changed and must be saved before the record.</returns>
    public bool Writing(Preferences prefs, byte[] bytes)
    {
        string fingerprint = Fingerprint(bytes);
        if (fingerprint == onDisk)
        {
            return false;
        }

        prefs.SetString(SavedKey, fingerprint);
        prefs.SetString(SavedBeforeKey, onDisk);
        for (int i = 0; i < Dates.Length; i++)
        {
            prefs.SetString(Dates[i].Before, datesOnDisk[i]);
        }

        pending = fingerprint;
        return true;
    }

    /// <summary>After the player file was written: the record and the dates now on disk are the current ones.</summary>
    public void Written(Preferences prefs)
    {
        onDisk = pending ?? onDisk;
        pending = null;
        datesOnDisk = [.. Dates.Select(d => prefs.GetString(d.Date))];
    }
}
