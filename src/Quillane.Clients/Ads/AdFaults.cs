namespace Quillane.Clients.Ads;

/// <summary>A step of an ad network that a test or the monkey can make go wrong.</summary>
public enum AdStep
{
    /// <summary>Starting the network's client.</summary>
    Start,

    /// <summary>Loading an ad.</summary>
    Load,

    /// <summary>Showing a full-screen ad.</summary>
    Show,
}

/// <summary>The switchboard of one local ad network's faults and delays; change it from the main thread.</summary>
public sealed class AdFaults
{
    /// <summary>The environment variable a developer sets to make the desktop's networks fail, e.g. "load=fail".</summary>
    public const string Variable = "QUILLANE_AD_FAULTS";

    private readonly StepFault[] faults = new StepFault[Enum.GetValues<AdStep>().Length];

    /// <summary>Real seconds the network takes to start.</summary>
    public double StartDelay { get; set; } = 0.4;

    /// <summary>Real seconds an ad takes to load.</summary>
    public double LoadDelay { get; set; } = 0.6;

    /// <summary>The fault set for a step (<see cref="StepFault.Throw"/> counts as a failure the network reports).</summary>
    public StepFault this[AdStep step]
    {
        get => faults[(int)step];
        set => faults[(int)step] = value;
    }

    /// <summary>Makes every step work again.</summary>
    public void Clear() => Array.Fill(faults, StepFault.None);

    /// <summary>Sets faults from a text of step=fault pairs, such as "load=fail,show=hang" (names in any case);
    /// answers the pairs it did not understand, which change nothing.</summary>
    public IReadOnlyList<string> Apply(string? text)
    {
        var bad = new List<string>();
        foreach (string pair in (text ?? string.Empty).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] parts = pair.Split('=', 2, StringSplitOptions.TrimEntries);
            if (parts.Length == 2 && Enum.TryParse(parts[0], true, out AdStep step) && Enum.IsDefined(step)
                && Enum.TryParse(parts[1], true, out StepFault fault) && Enum.IsDefined(fault))
            {
                this[step] = fault;
            }
            else
            {
                bad.Add(pair);
            }
        }

        return bad;
    }
}
