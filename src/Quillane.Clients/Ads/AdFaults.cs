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
}
