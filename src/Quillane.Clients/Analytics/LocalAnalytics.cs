using System.Text.Json;
using Quillane.Engine.Scenes;

namespace Quillane.Clients.Analytics;

/// <summary>Analytics on a desktop: every event is appended to <c>analytics.jsonl</c> in the data folder, one object a
/// line with the event's <c>name</c>, off the main thread.</summary>
public sealed class LocalAnalytics : IAnalyticsClient, IDisposable
{
    /// <summary>The name of the events file in the data folder.</summary>
    public const string FileName = "analytics.jsonl";

    private readonly ServiceFaults faults;
    private readonly Stage stage;
    private readonly Dictionary<string, string> userProperties = new(StringComparer.Ordinal);
    private volatile bool collecting = true;

    /// <summary>A client writing into <paramref name="dataFolder"/>, answering and stamping its lines on the clock of
    /// <paramref name="stage"/>.</summary>
    public LocalAnalytics(string dataFolder, ServiceFaults faults, Stage stage, long cap = JsonLines.DefaultCap)
    {
        this.faults = faults;
        this.stage = stage;
        Lines = new JsonLines(Path.Combine(dataFolder, FileName), cap, stage.Log);
    }

    /// <summary>The file writer, for a caller that must wait until the lines are on disk.</summary>
    public JsonLines Lines { get; }

    /// <summary>The session time-out last set.</summary>
    public TimeSpan SessionTimeout { get; private set; } = TimeSpan.FromMinutes(30);

    /// <inheritdoc/>
    public Task<DependencyStatus> CheckDependenciesAsync() => LocalServiceApp.CheckDependenciesAsync(stage, faults);

    /// <inheritdoc/>
    public void SetAnalyticsCollectionEnabled(bool enabled) => collecting = enabled;

    /// <inheritdoc/>
    public void SetUserProperty(string name, string value)
    {
        lock (userProperties)
        {
            userProperties[name] = value;
        }
    }

    /// <inheritdoc/>
    public void SetSessionTimeoutDuration(TimeSpan timeout) => SessionTimeout = timeout;

    /// <inheritdoc/>
    public void LogEvent(string name) => Write(name, static _ => { });

    /// <inheritdoc/>
    public void LogEvent(string name, string parameterName, string parameterValue) =>
        Write(name, w => w.WriteString(parameterName, parameterValue));

    /// <inheritdoc/>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Write(name, w =>
    {
        foreach (var p in parameters)
        {
            Json.WriteValue(w, p.Name, p.Value);
        }
    });

    /// <summary>Writes what is queued and stops.</summary>
    public void Dispose() => Lines.Dispose();

    private void Write(string name, Action<Utf8JsonWriter> parameters)
    {
        var fault = faults[ServiceStep.AnalyticsEvent];
        if (fault == StepFault.Throw)
        {
            throw new ServiceException("The analytics event could not be sent.");
        }

        if (!collecting || fault != StepFault.None)
        {
            return;
        }

        Lines.Append(Json.Line(w =>
        {
            w.WriteString("time", stage.Clock.GetUtcNow());
            w.WriteString("name", name);
            w.WriteStartObject("params");
            parameters(w);
            w.WriteEndObject();
            lock (userProperties)
            {
                if (userProperties.Count > 0)
                {
                    w.WriteStartObject("user");
                    foreach (var (k, v) in userProperties)
                    {
                        w.WriteString(k, v);
                    }

                    w.WriteEndObject();
                }
            }
        }));
    }
}
