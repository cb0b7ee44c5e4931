using Quillane.Engine.Audio;
using Quillane.Engine.Drawing;
using Quillane.Engine.Input;
using Quillane.Engine.Routines;
using Quillane.Engine.Storage;
using Quillane.Engine.Tweens;

namespace Quillane.Engine.Scenes;

/// <summary>Settings a stage is made with.</summary>
public sealed record StageOptions
{
    /// <summary>The clock; the host's real clock or a hand-stepped one.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The seed of the dice.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Where preferences are kept; null keeps them in memory.</summary>
    public string? PreferencesPath { get; init; }

    /// <summary>Paint pictures on the calling thread at once (tests and tools), rather than off the main thread.</summary>
    public bool PaintSynchronously { get; init; }

    /// <summary>False for a tool that plays and never looks at pixels: a picture asked for is ready at once as a
    /// blank image of one pixel, so loads and releases happen as ever but no time goes into painting.</summary>
    public bool PaintPictures { get; init; } = true;

    /// <summary>The device's services.</summary>
    public IPlatform? Platform { get; init; }
}

/// <summary>The running game: owns the clock, the dice, the scene tree and every piece of shared state.</summary>
/// <remarks>An Instance accessor or a static event of the game is a one-line view into the current stage, so a
/// test boots a whole game in milliseconds, steps it faster than real time, and the same seed and taps give the
/// same run. All game code runs inside <see cref="Step"/> on one thread; other threads hand work in through
/// <see cref="Post"/>.</remarks>
public sealed class Stage
{
    /// <summary>The width of the interface in units.</summary>
    public const float Width = 1080;

    /// <summary>The height of the interface in units.</summary>
    public const float Height = 1920;

    /// <summary>Interface units per world unit.</summary>
    public const float UnitsPerWorldUnit = 192;

    [ThreadStatic]
    private static Stage? current;

    private readonly Dictionary<Type, object> registry = [];
    private readonly Dictionary<int, Action<Stage>> scenes = [];
    private readonly System.Collections.Concurrent.ConcurrentQueue<Action> posted = new();
    private readonly long startTimestamp;
    private int? pendingScene;
    private bool sceneStarting;
    private ITakeover? pendingTakeover;
    private double takeoverClock;

    /// <summary>Makes a stage and makes it current on this thread.</summary>
    public Stage(StageOptions options)
    {
        Options = options;
        Clock = options.Clock;
        startTimestamp = Clock.GetTimestamp();
        Dice = new Dice(options.Seed);
        Log = new Log(() => Time.Real);
        Lifecycle = new Lifecycle(this);
        Routines = new Routines.Routines(this);
        Tweens = new TweenEngine(this);
        Input = new InputSystem(this);
        Mixer = new Mixer();
        Preferences = new Preferences(options.PreferencesPath, Log);
        Resources = new Resources(this);
        Art = new ArtCache(this, options.PaintSynchronously, options.PaintPictures);
        Platform = options.Platform ?? new NullPlatform();
        Root = new Node("Stage") { SizeDelta = new System.Numerics.Vector2(Width, Height) };
        Root.Stage = this;
        Root.MarkPersistent();
        current = this;
    }

    /// <summary>The stage running on this thread.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running on this thread.");

    /// <summary>The stage running on this thread, or null.</summary>
    public static Stage? CurrentOrNull => current;

    /// <summary>The options the stage was made with.</summary>
    public StageOptions Options { get; }

    /// <summary>The clock that real time is read from.</summary>
    public TimeProvider Clock { get; }

    /// <summary>The local date and time by the stage's clock.</summary>
    public DateTime Now => Clock.GetLocalNow().DateTime;

    /// <summary>Scaled and real time.</summary>
    public Time Time { get; } = new();

    /// <summary>The seeded dice.</summary>
    public Dice Dice { get; }

    /// <summary>The log.</summary>
    public Log Log { get; }

    /// <summary>The running routines.</summary>
    public Routines.Routines Routines { get; }

    /// <summary>The running tweens.</summary>
    public TweenEngine Tweens { get; }

    /// <summary>Pointer and keyboard input.</summary>
    public InputSystem Input { get; }

    /// <summary>The sound mixer.</summary>
    public Mixer Mixer { get; }

    /// <summary>The key-value preference store.</summary>
    public Preferences Preferences { get; }

    /// <summary>Packaged resources by path.</summary>
    public Resources Resources { get; }

    /// <summary>Pictures painted for display.</summary>
    public ArtCache Art { get; }

    /// <summary>The device's services.</summary>
    public IPlatform Platform { get; }

    /// <summary>The node above everything: 1080 x 1920 units with its origin in the middle.</summary>
    public Node Root { get; }

    /// <summary>The index of the scene loaded last.</summary>
    public int ActiveScene { get; private set; } = -1;

    /// <summary>Counts scene loads; tweens and nodes remember the scene they were made in.</summary>
    public int SceneGeneration { get; private set; }

    /// <summary>True while the application is paused (no frames run).</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True while the application has focus.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Seconds of real time since the stage was made.</summary>
    public double RealtimeSinceStart => Clock.GetElapsedTime(startTimestamp).TotalSeconds;

    internal Lifecycle Lifecycle { get; }

    /// <summary>Registers the builder of scene <paramref name="index"/>, which adds its nodes under the root.</summary>
    public void AddScene(int index, Action<Stage> build) => scenes[index] = build;

    /// <summary>Loads a scene at the end of this frame; persistent nodes are spared.</summary>
    public void LoadScene(int index)
    {
        if (!scenes.ContainsKey(index))
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"No scene {index}.");
        }

        pendingScene = index;
    }

    /// <summary>Adds a node to the current scene.</summary>
    public Node Spawn(Node node)
    {
        Root.Add(node);
        return node;
    }

    /// <summary>Lets a top-level node outlive scene loads.</summary>
    public void DontDestroyOnLoad(Node node)
    {
        if (node.Parent != Root)
        {
            Root.Add(node, keepWorldPosition: true);
        }

        node.MarkPersistent();
    }

    /// <summary>Registers the one instance of a kind, for its Instance accessor.</summary>
    public void Register<T>(T instance)
        where T : class => registry[typeof(T)] = instance;

    /// <summary>Forgets the registered instance of a kind if it is <paramref name="instance"/>.</summary>
    public void Unregister<T>(T instance)
        where T : class
    {
        if (registry.TryGetValue(typeof(T), out var found) && found == instance)
        {
            registry.Remove(typeof(T));
        }
    }

    /// <summary>The instance registered for a kind, or null; no search of the scenes.</summary>
    public T? Registered<T>()
        where T : class => registry.TryGetValue(typeof(T), out var found) ? found as T : null;

    /// <summary>The registered instance of a component kind, else the first live one in the loaded scenes, else null.</summary>
    public T? Instance<T>()
        where T : Component
    {
        if (registry.TryGetValue(typeof(T), out var found) && found is T t && !t.Node.IsDestroyed)
        {
            return t;
        }

        foreach (var c in Root.GetAllInChildren<T>())
        {
            if (!c.Node.IsDestroyed)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Per-stage shared state of a kind (static events and fields of the game live here).</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!registry.TryGetValue(typeof(T), out var found))
        {
            found = new T();
            registry[typeof(T)] = found;
        }

        return (T)found;
    }

    /// <summary>Raised on the main thread after a scene has been loaded, with its index.</summary>
    public event Action<int>? SceneLoaded;

    /// <summary>Raised once when the application is about to end, after the last focus loss.</summary>
    public event Action? Exiting;

    /// <summary>True once <see cref="Exit"/> has run.</summary>
    public bool IsExiting { get; private set; }

    /// <summary>Tells the game it is ending (close box, quit button, a signal): the host calls this once, on the main
    /// thread, before it stops stepping; listeners write what must survive.</summary>
    public void Exit()
    {
        current = this;
        if (IsExiting)
        {
            return;
        }

        SetFocus(false);
        IsExiting = true;
        if (Exiting is { } exiting)
        {
            Safely(exiting, "exit");
        }

        Lifecycle.BroadcastQuit();
    }

    /// <summary>Hands work to the main thread; it runs at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>The outside view that covers the paused app, or null while the game has the screen.</summary>
    public ITakeover? Takeover { get; private set; }

    /// <summary>Puts an outside view over the app at the end of this frame: the app loses focus and is paused, and
    /// frames go to the view until it closes; then the app is resumed and regains focus, and work posted meanwhile
    /// runs at the start of the next game frame.</summary>
    public void BeginTakeover(ITakeover view)
    {
        if (Takeover is not null || pendingTakeover is not null)
        {
            throw new InvalidOperationException("Another view already covers the app.");
        }

        pendingTakeover = view;
    }

    /// <summary>Runs one frame: posted work, input, starts and updates, routines, tweens, destruction, scene loads.
    /// While an outside view covers the app the frame goes to that view instead.</summary>
    public void Step()
    {
        current = this;
        if (Takeover is { } view)
        {
            StepTakeover(view);
            return;
        }

        Time.Advance(RealtimeSinceStart);
        while (posted.TryDequeue(out var action))
        {
            Safely(action, "posted work");
        }

        Art.DeliverFinished();
        if (sceneStarting)
        {
            // A scene loaded last frame starts before its first taps: a tap must meet the screen its start sets up.
            sceneStarting = false;
            Lifecycle.RunStarts();
        }

        Input.DispatchQueued();
        Lifecycle.RunUpdates();
        Routines.Tick();
        Tweens.Tick(Time.Delta, Time.RealDelta);
        Lifecycle.FlushDestroyed();
        if (pendingScene is int next)
        {
            pendingScene = null;
            SwitchScene(next);
            sceneStarting = true;
        }

        if (pendingTakeover is { } cover)
        {
            pendingTakeover = null;
            SetFocus(false);
            SetPaused(true);
            Takeover = cover;
            takeoverClock = RealtimeSinceStart;
        }
    }

    private void StepTakeover(ITakeover view)
    {
        double now = RealtimeSinceStart;
        double step = Math.Max(0, now - takeoverClock);
        takeoverClock = now;
        foreach (var tap in Input.TakeTaps())
        {
            Safely(() => view.Tap(tap), "takeover tap");
        }

        Safely(() => view.Tick(step), "takeover");
        if (view.IsOver)
        {
            Takeover = null;
            SetPaused(false);
            SetFocus(true);
        }
    }

    /// <summary>Tells the game of a focus change; while an outside view covers the app, the focus comes back only
    /// when the view closes.</summary>
    public void SetFocus(bool hasFocus)
    {
        current = this;
        if (HasFocus == hasFocus || (hasFocus && Takeover is not null))
        {
            return;
        }

        HasFocus = hasFocus;
        Lifecycle.BroadcastFocus(hasFocus);
    }

    /// <summary>Tells the game it is paused or resumed; while an outside view covers the app, it stays paused until
    /// the view closes, as an app left and come back to with another activity in front.</summary>
    public void SetPaused(bool paused)
    {
        current = this;
        if (IsPaused == paused || (!paused && Takeover is not null))
        {
            return;
        }

        IsPaused = paused;
        Mixer.Suspended = paused;
        Lifecycle.BroadcastPause(paused);
    }

    /// <summary>Runs a callback, logging rather than throwing what it throws.</summary>
    public void Safely(Action action, object where)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e, where as string ?? where.GetType().Name);
        }
    }

    private void SwitchScene(int index)
    {
        Tweens.KillSceneTweens();
        foreach (var node in Root.Children.ToArray())
        {
            if (!node.IsPersistent)
            {
                node.DestroyNow();
            }
        }

        SceneGeneration++;
        ActiveScene = index;
        Safely(() => scenes[index](this), $"scene {index}");
        if (SceneLoaded is { } loaded)
        {
            Safely(() => loaded(index), "scene loaded");
        }
    }

    private sealed class NullPlatform : IPlatform
    {
        public bool IsNetworkReachable => true;

        public long TotalMemoryMegabytes => 4096;

        public string DataFolder => System.IO.Path.GetTempPath();

        public string CacheFolder => System.IO.Path.GetTempPath();

        public bool KeepScreenOn { get; set; }

        public void OpenUrl(string url)
        {
        }

        public void SetClipboard(string text)
        {
        }

        public void Quit()
        {
        }
    }
}
