namespace Quillane.Clients;

/// <summary>A step of an outside service that a test or the monkey can make go wrong.</summary>
public enum ServiceStep
{
    /// <summary>The dependency check shared by remote settings and analytics.</summary>
    DependencyCheck,

    /// <summary>Applying the remote-settings client's settings.</summary>
    RemoteSettings,

    /// <summary>Handing the remote-settings client its defaults.</summary>
    RemoteDefaults,

    /// <summary>Fetching remote settings.</summary>
    RemoteFetch,

    /// <summary>Activating fetched remote settings.</summary>
    RemoteActivate,

    /// <summary>Recording an analytics event.</summary>
    AnalyticsEvent,

    /// <summary>Starting the attribution client.</summary>
    AttributionStart,

    /// <summary>Recording an attribution event or revenue.</summary>
    AttributionEvent,
}

/// <summary>How a step goes wrong.</summary>
public enum StepFault
{
    /// <summary>The step works.</summary>
    None,

    /// <summary>The step answers with a failure.</summary>
    Fail,

    /// <summary>The step never answers.</summary>
    Hang,

    /// <summary>The call throws before it is under way.</summary>
    Throw,
}

/// <summary>The switchboard of service faults, shared by the local clients; safe to change from any thread.</summary>
public sealed class ServiceFaults
{
    private readonly int[] faults = new int[Enum.GetValues<ServiceStep>().Length];
    private long latencyTicks = TimeSpan.FromMilliseconds(30).Ticks;

    /// <summary>How long a client takes to answer a step that works.</summary>
    public TimeSpan Latency
    {
        get => TimeSpan.FromTicks(Interlocked.Read(ref latencyTicks));
        set => Interlocked.Exchange(ref latencyTicks, Math.Max(0, value.Ticks));
    }

    /// <summary>The fault set for a step.</summary>
    public StepFault this[ServiceStep step]
    {
        get => (StepFault)Volatile.Read(ref faults[(int)step]);
        set => Volatile.Write(ref faults[(int)step], (int)value);
    }

    /// <summary>Makes every step work again.</summary>
    public void Clear()
    {
        foreach (var step in Enum.GetValues<ServiceStep>())
        {
            this[step] = StepFault.None;
        }
    }
}
