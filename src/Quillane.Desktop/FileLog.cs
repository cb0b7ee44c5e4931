using System.Collections.Concurrent;
using System.Globalization;
using Quillane.Engine.Scenes;

namespace Quillane.Desktop;

/// <summary>Appends log lines to a file in the data folder from a thread of its own, starting afresh past a size.</summary>
internal sealed class FileLog : IDisposable
{
    private const long MaxBytes = 4 * 1024 * 1024;
    private readonly BlockingCollection<string> lines = new(4096);
    private readonly Thread writer;
    private readonly string path;

    public FileLog(string path)
    {
        this.path = path;
        writer = new Thread(Write) { IsBackground = true, Name = "Log" };
        writer.Start();
    }

    /// <summary>Queues a line; drops it when the queue is full rather than holding up the game.</summary>
    public void Add(LogEntry entry)
    {
        string level = entry.Level switch { LogLevel.Error => "ERROR", LogLevel.Warning => "WARN ", _ => "INFO " };
        lines.TryAdd($"{entry.RealTime.ToString("0000.000", CultureInfo.InvariantCulture)} {level} {entry.Message}");
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        lines.CompleteAdding();
        writer.Join(2000);
    }

    private void Write()
    {
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length > MaxBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            using var stream = new StreamWriter(path, append: true) { AutoFlush = false };
            foreach (var line in lines.GetConsumingEnumerable())
            {
                stream.WriteLine(line);
                if (lines.Count == 0)
                {
                    stream.Flush();
                }
            }
        }
        catch (IOException)
        {
            // A log that cannot be written must not stop the game.
        }
    }
}
