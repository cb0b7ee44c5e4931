using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Quillane.Engine.Scenes;
using Quillane.Engine.Storage;

namespace Quillane.Desktop;

/// <summary>Appends log lines to a file in the data folder from a thread of its own, starting afresh past a size.</summary>
internal sealed class FileLog : IDisposable
{
    private const long MaxBytes = 4 * 1024 * 1024;
    private readonly BlockingCollection<string> lines = new(4096);
    private readonly Thread writer;
    private readonly string path;
    private readonly Func<string, Stream> open;
    private int lost;

    public FileLog(string path)
        : this(path, LineFile.Open)
    {
    }

    /// <summary>A log whose file is opened by <paramref name="open"/>, such as a disk that fills up.</summary>
    internal FileLog(string path, Func<string, Stream> open)
    {
        this.path = path;
        this.open = open;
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
        var batch = new StringBuilder();
        foreach (var line in lines.GetConsumingEnumerable())
        {
            batch.Append(line).Append('\n');
            while (batch.Length < 64 * 1024 && lines.TryTake(out var more))
            {
                batch.Append(more).Append('\n');
            }

            WriteBatch(batch);
            batch.Clear();
        }
    }

    /// <summary>Writes the lines gathered; a failure drops them, counted, and the next batch tries again, so the log
    /// goes on once the disk has room.</summary>
    private void WriteBatch(StringBuilder batch)
    {
        int count = batch.ToString().Count(c => c == '\n');
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length > MaxBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            if (lost > 0)
            {
                batch.Insert(0, $"{lost} line(s) of the log could not be written\n");
            }

            using var stream = open(path);
            LineFile.Append(stream, Encoding.UTF8.GetBytes(batch.ToString()));
            lost = 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written must not stop the game.
            lost += count;
        }
    }
}
