using System.Text;
using System.Threading.Channels;
using Quillane.Engine.Scenes;
using Quillane.Engine.Storage;

namespace Quillane.Clients;

/// <summary>Appends one JSON object a line to a file on a worker thread, so that the main loop never waits on the
/// disk; the file rolls over to one previous copy when it reaches its cap.</summary>
public sealed class JsonLines : IDisposable
{
    /// <summary>The default cap of a file: 5 MB.</summary>
    public const long DefaultCap = 5L * 1024 * 1024;

    private readonly Channel<object> queue = Channel.CreateUnbounded<object>(new UnboundedChannelOptions { SingleReader = true });
    private readonly string path;
    private readonly long cap;
    private readonly Log? log;
    private readonly Func<string, Stream> open;
    private readonly Task worker;
    private bool warned;

    /// <summary>Starts a writer of <paramref name="path"/> that rolls over at <paramref name="cap"/> bytes.</summary>
    public JsonLines(string path, long cap = DefaultCap, Log? log = null)
        : this(path, cap, log, LineFile.Open)
    {
    }

    /// <summary>Starts a writer whose file is opened by <paramref name="open"/>, such as a disk that fills up.</summary>
    internal JsonLines(string path, long cap, Log? log, Func<string, Stream> open)
    {
        this.path = path;
        this.cap = cap;
        this.log = log;
        this.open = open;
        worker = Task.Factory.StartNew(Drain, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default).Unwrap();
    }

    /// <summary>The file written.</summary>
    public string Path => path;

    /// <summary>The name of the previous copy kept when the file rolls over.</summary>
    public string PreviousPath => path + ".1";

    /// <summary>Queues a line; returns at once.</summary>
    public void Append(string json) => queue.Writer.TryWrite(json);

    /// <summary>Completes once every line queued before the call is on disk.</summary>
    public Task FlushAsync()
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!queue.Writer.TryWrite(done))
        {
            done.TrySetResult();
        }

        return done.Task;
    }

    /// <summary>Writes what is queued and stops the worker.</summary>
    public void Dispose()
    {
        queue.Writer.TryComplete();
        worker.Wait(TimeSpan.FromSeconds(5));
    }

    private async Task Drain()
    {
        await foreach (var item in queue.Reader.ReadAllAsync().ConfigureAwait(false))
        {
            if (item is TaskCompletionSource done)
            {
                done.TrySetResult();
                continue;
            }

            Write((string)item);
        }
    }

    private void Write(string json)
    {
        byte[] line = Encoding.UTF8.GetBytes(json + "\n");
        try
        {
            var info = new FileInfo(path);
            if (info.Exists && info.Length + line.Length > cap)
            {
                File.Move(path, PreviousPath, overwrite: true);
            }

            using var stream = open(path);
            LineFile.Append(stream, line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // One warning a run: a full disk fails every event, and the log it may share is on the same disk.
            if (!warned)
            {
                warned = true;
                log?.Warning($"Could not write {System.IO.Path.GetFileName(path)}: {e.Message}; events are dropped while that lasts.");
            }
        }
    }
}
