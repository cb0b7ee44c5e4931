using System.Diagnostics;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Ads.Shared;

/// <summary>A thread that watches the main loop's heartbeat and logs when it stalls; a paused app is not a stall.</summary>
/// <remarks>The phone's two unresponsive-app watchdogs on the desktop: the process watchdog runs for the whole run
/// once started, the supervisor only while it is told to observe (while a full-screen ad is being brought up).</remarks>
public sealed class Watchdog(string name, double stallSeconds, Log log)
{
    private readonly ManualResetEventSlim stop = new(false);
    private long lastBeat = Stopwatch.GetTimestamp();
    private volatile bool paused;
    private volatile bool observing = true;
    private Thread? thread;
    private int stalls;

    /// <summary>True once the thread runs.</summary>
    public bool IsStarted => thread is not null;

    /// <summary>True while the thread has not ended.</summary>
    public bool IsRunning => thread?.IsAlive == true;

    /// <summary>Stalls logged so far.</summary>
    public int Stalls => Volatile.Read(ref stalls);

    /// <summary>Starts the thread (once).</summary>
    public void Start()
    {
        if (thread is not null)
        {
            return;
        }

        Beat(paused);
        thread = new Thread(Watch) { IsBackground = true, Name = name };
        thread.Start();
    }

    /// <summary>Begins or ends watching, for the supervisor.</summary>
    public void Observe(bool on)
    {
        Beat(paused);
        observing = on;
    }

    /// <summary>The main loop is alive; <paramref name="appPaused"/> tells that frames stop for a good reason.</summary>
    public void Beat(bool appPaused)
    {
        paused = appPaused;
        Interlocked.Exchange(ref lastBeat, Stopwatch.GetTimestamp());
    }

    /// <summary>Ends the thread.</summary>
    public void Stop() => stop.Set();

    private void Watch()
    {
        // A stall is known by the beat it follows, so a beat that comes and goes between two looks still ends it.
        long reported = 0;
        while (!stop.Wait(TimeSpan.FromSeconds(Math.Min(1, stallSeconds / 2))))
        {
            long beat = Interlocked.Read(ref lastBeat);
            double quiet = Stopwatch.GetElapsedTime(beat).TotalSeconds;
            if (paused || !observing || quiet < stallSeconds || beat == reported)
            {
                continue;
            }

            reported = beat;
            Interlocked.Increment(ref stalls);
            log.Warning($"{name}: the main loop has not answered for {quiet:0.0} s.");
        }
    }
}

/// <summary>Feeds the watchdogs a heartbeat every frame, and tells them when the app is paused.</summary>
public sealed class Heartbeat(params Watchdog[] dogs) : Component
{
    /// <inheritdoc/>
    protected override void Update()
    {
        foreach (var dog in dogs)
        {
            dog.Beat(false);
        }
    }

    /// <inheritdoc/>
    protected override void OnApplicationPause(bool paused)
    {
        foreach (var dog in dogs)
        {
            dog.Beat(paused);
        }
    }

    /// <inheritdoc/>
    protected override void OnApplicationQuit() => Stop();

    /// <inheritdoc/>
    protected override void OnDestroy() => Stop();

    // A game that ends takes its watchdogs with it, also where one process runs game after game.
    private void Stop()
    {
        foreach (var dog in dogs)
        {
            dog.Stop();
        }
    }
}
