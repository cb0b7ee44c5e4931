using System.Text.RegularExpressions;

namespace Quillane.Game.Ads.Shared;

/// <summary>The free-memory guard both back ends consult: the available-memory line of the Linux memory report.</summary>
public sealed partial class MemoryGuard(string reportPath = MemoryGuard.Report)
{
    /// <summary>The Linux memory report.</summary>
    public const string Report = "/proc/meminfo";

    private static readonly string[] Bands = ["less than 50", "less than 100", "less than 150", "less than 200", "less than 250", "less than 300", "less than 350", "less than 400", "less than 450", "less than 500"];

    /// <summary>Whether the guard is on; off, nothing counts as low.</summary>
    public bool Enabled { get; set; }

    /// <summary>The last available-memory figure read, in KB (0 until one is read).</summary>
    public int AvailableKb { get; private set; }

    private enum Reading
    {
        Read,
        Missing,
        Failed,
    }

    /// <summary>Whether an error while reading the report counts as low memory. The first network's guard counts a
    /// report it could not read as not read, whatever the reason; the second network's counts an error as low.</summary>
    public bool ReadErrorIsLow { get; init; }

    /// <summary>Reads the report again; false when it is missing or cannot be read (the last figure then stays). A
    /// report without the line keeps the last figure.</summary>
    public bool Read() => TryRead() == Reading.Read;

    /// <summary>True when free memory is at or below <paramref name="thresholdMb"/> (−1 stands for
    /// <paramref name="fallbackMb"/>); a missing report is not low, and one that cannot be read is low only when
    /// <see cref="ReadErrorIsLow"/>.</summary>
    public bool IsLow(int thresholdMb, int fallbackMb)
    {
        if (!Enabled)
        {
            return false;
        }

        return TryRead() switch
        {
            Reading.Read => (thresholdMb == -1 ? fallbackMb : thresholdMb) >= AvailableKb / 1024,
            Reading.Failed => ReadErrorIsLow,
            _ => false,
        };
    }

    /// <summary>The same check, with the analytics value of the "MemoryInfo" event it also gives: "defaultValue"
    /// when the report was not read.</summary>
    public (bool Low, string Band) Check(int thresholdMb, int fallbackMb)
    {
        if (!Enabled)
        {
            return (false, "greater than 500");
        }

        switch (TryRead())
        {
            case Reading.Read:
                bool low = AvailableKb / 1024 <= (thresholdMb == -1 ? fallbackMb : thresholdMb);
                return (low, low ? BandOf(AvailableKb / 1024.0) : "greater than 500");
            case Reading.Failed:
                return (ReadErrorIsLow, "defaultValue");
            default:
                return (false, "defaultValue");
        }
    }

    /// <summary>The band of a free-memory figure in MB.</summary>
    public static string BandOf(double mb)
    {
        int band = (int)Math.Floor(mb / 50);
        return band < Bands.Length ? Bands[Math.Max(0, band)] : "greater than 500";
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    private Reading TryRead()
    {
        if (!File.Exists(reportPath))
        {
            return Reading.Missing;
        }

        try
        {
            int? found = null;
            using var reader = new StreamReader(new FileStream(reportPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            while (reader.ReadLine() is { } line)
            {
                string flat = line.ToLowerInvariant().Replace(" ", string.Empty, StringComparison.Ordinal);
                if (flat.Contains("memavailable", StringComparison.Ordinal) && Digits().Match(flat) is { Success: true } m)
                {
                    found = int.Parse(m.Value, System.Globalization.CultureInfo.InvariantCulture);
                }
            }

            AvailableKb = found ?? AvailableKb;
            return Reading.Read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            return Reading.Failed;
        }
    }
}
