namespace Quillane.Engine.Scenes;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, double RealTime);

/// <summary>The stage's log: lines go to every sink; errors are counted so tests and tools can fail on them.</summary>
public sealed class Log
{
    private readonly List<Action<LogEntry>> sinks = [];
    private readonly Func<double> clock;

    internal Log(Func<double> clock) => this.clock = clock;

    /// <summary>Errors logged since the stage began.</summary>
    public int ErrorCount { get; private set; }

    /// <summary>The most recent error, for a failing tool to report.</summary>
    public string? LastError { get; private set; }

    /// <summary>Adds a place where lines go.</summary>
    public void AddSink(Action<LogEntry> sink)
    {
        lock (sinks)
        {
            sinks.Add(sink);
        }
    }

    /// <summary>Logs a line of information.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Logs a warning.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Logs an error.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception caught at a callback, naming where it was caught.</summary>
    public void Exception(Exception e, string where) => Write(LogLevel.Error, $"{where}: {e}");

    /// <summary>Writes a line; safe from any thread.</summary>
    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, clock());
        Action<LogEntry>[] targets;
        lock (sinks)
        {
            if (level == LogLevel.Error)
            {
                ErrorCount++;
                LastError = message;
            }

            targets = [.. sinks];
        }

        foreach (var sink in targets)
        {
            sink(entry);
        }
    }
}
