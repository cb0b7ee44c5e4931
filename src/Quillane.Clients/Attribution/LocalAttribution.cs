using System.Globalization;
using Quillane.Engine.Scenes;

namespace Quillane.Clients.Attribution;

/// <summary>Attribution on a desktop: events and revenues are appended to <c>attribution.jsonl</c> in the data folder,
/// off the main thread. The key pair is checked for presence and goes nowhere.</summary>
public sealed class LocalAttribution : IAttributionClient, IDisposable
{
    /// <summary>The name of the events file in the data folder.</summary>
    public const string FileName = "attribution.jsonl";

    private readonly ServiceFaults faults;
    private readonly Stage stage;
    private volatile bool initialized;
    private volatile bool starting;

    /// <summary>A client writing into <paramref name="dataFolder"/>, answering and stamping its lines on the clock of
    /// <paramref name="stage"/>.</summary>
    public LocalAttribution(string dataFolder, ServiceFaults faults, Stage stage, long cap = JsonLines.DefaultCap, bool initializesOnStart = false)
    {
        this.faults = faults;
        this.stage = stage;
        InitializesOnStart = initializesOnStart;
        Lines = new JsonLines(Path.Combine(dataFolder, FileName), cap, stage.Log);
    }

    /// <summary>The file writer, for a caller that must wait until the lines are on disk.</summary>
    public JsonLines Lines { get; }

    /// <inheritdoc/>
    public bool InitializesOnStart { get; }

    /// <inheritdoc/>
    public bool IsInitialized => initialized;

    /// <inheritdoc/>
    public bool IsStarting => starting;

    /// <inheritdoc/>
    public void Initialize(AttributionKeys keys)
    {
        if (starting)
        {
            return;
        }

        starting = true;
        if (!keys.IsComplete)
        {
            stage.Log.Warning("The attribution client was started without a key pair.");
            return;
        }

        Answers.Later(stage, faults, ServiceStep.AttributionStart, () =>
        {
            initialized = true;
            Lines.Append(Json.Line(w =>
            {
                w.WriteString("time", stage.Clock.GetUtcNow());
                w.WriteString("kind", "session");
            }));
        }).ContinueWith(
            t => stage.Log.Warning($"The attribution client did not start: {t.Exception?.GetBaseException().Message}"),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <inheritdoc/>
    public void SetLinkHandler(Action<IReadOnlyDictionary<string, string>> handler)
    {
        // No deep link ever reaches a desktop, so the handler is kept by no one.
    }

    /// <inheritdoc/>
    public void Event(string name) => Write("event", name, static _ => { });

    /// <inheritdoc/>
    public void Event(string name, object[] args) => Write("event", name, w =>
    {
        w.WriteStartObject("args");
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            Json.WriteValue(w, Convert.ToString(args[i], CultureInfo.InvariantCulture) ?? string.Empty, args[i + 1]);
        }

        w.WriteEndObject();
    });

    /// <inheritdoc/>
    public void Event(string name, IReadOnlyDictionary<string, object> args) => Write("event", name, w =>
    {
        w.WriteStartObject("args");
        foreach (var (k, v) in args)
        {
            Json.WriteValue(w, k, v);
        }

        w.WriteEndObject();
    });

    /// <inheritdoc/>
    public void CustomRevenue(string eventName, string currency, double amount) => Write("revenue", eventName, w =>
    {
        w.WriteString("currency", currency);
        w.WriteNumber("amount", amount);
    });

    /// <inheritdoc/>
    public void AdRevenue(string adPlatform, string currency, double revenue) => Write("adRevenue", "ad_revenue", w =>
    {
        w.WriteString("platform", adPlatform);
        w.WriteString("currency", currency);
        w.WriteNumber("amount", revenue);
    });

    /// <summary>Writes what is queued and stops.</summary>
    public void Dispose() => Lines.Dispose();

    private void Write(string kind, string name, Action<System.Text.Json.Utf8JsonWriter> body)
    {
        var fault = faults[ServiceStep.AttributionEvent];
        if (fault == StepFault.Throw)
        {
            throw new ServiceException("The attribution event could not be sent.");
        }

        if (!initialized || fault != StepFault.None)
        {
            return;
        }

        Lines.Append(Json.Line(w =>
        {
            w.WriteString("time", stage.Clock.GetUtcNow());
            w.WriteString("kind", kind);
            w.WriteString("name", name);
            body(w);
        }));
    }
}
