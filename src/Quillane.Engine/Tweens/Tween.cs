using Quillane.Engine.Scenes;

namespace Quillane.Engine.Tweens;

/// <summary>How a looping tween starts its next round.</summary>
public enum LoopType
{
    /// <summary>Every round runs from the start again.</summary>
    Restart,

    /// <summary>Rounds run forwards and backwards in turn.</summary>
    Yoyo,
}

/// <summary>An animation of values over time, configured by a chain of calls.</summary>
/// <remarks>Tweens run in scaled time unless told otherwise, also on inactive nodes, and ease out-quad by default.
/// A tween dies with the node it is linked to; a tween of no length completes on the next frame.</remarks>
public abstract class Tween
{
    private Action? onComplete;
    private Action? onUpdate;
    private bool started;
    private double position;

    internal Tween(TweenEngine engine, Node? link, float duration)
    {
        Engine = engine;
        Link = link;
        Duration = Math.Max(0, duration);
        SceneGeneration = link?.SceneGeneration ?? engine.Stage.SceneGeneration;
    }

    /// <summary>Length of one round in seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>Seconds to wait before the first round.</summary>
    public float Delay { get; private set; }

    /// <summary>The easing of each round.</summary>
    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Number of rounds; -1 runs for ever.</summary>
    public int Loops { get; private set; } = 1;

    /// <summary>How rounds follow each other.</summary>
    public LoopType LoopType { get; private set; }

    /// <summary>Runs on real time rather than scaled game time.</summary>
    public bool Unscaled { get; private set; }

    /// <summary>An identifier by which the tween can be found, paused, restarted or killed.</summary>
    public object? Id { get; private set; }

    /// <summary>The node whose destruction kills this tween, if any.</summary>
    public Node? Link { get; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive => !IsKilled && !IsComplete;

    /// <summary>Running, not paused.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>True once the last round has ended.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True once killed; a killed tween never runs again.</summary>
    public bool IsKilled { get; private set; }

    internal TweenEngine Engine { get; }

    internal int SceneGeneration { get; }

    internal Sequence? Parent { get; set; }

    /// <summary>Length of the whole tween with its delay, or infinity for endless loops.</summary>
    public double TotalDuration => Loops < 0 ? double.PositiveInfinity : Delay + ((double)Duration * Loops);

    /// <summary>Sets the easing.</summary>
    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits before the first round.</summary>
    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Repeats the tween; -1 repeats for ever.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    /// <summary>Names the tween so that it can be found again.</summary>
    public Tween SetId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Runs the tween on real time, so it moves while game time is stopped.</summary>
    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the last round ends.</summary>
    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the last round ends (reads well at the end of a chain).</summary>
    public Tween Then(Action action) => OnComplete(action);

    /// <summary>Calls <paramref name="action"/> after every step.</summary>
    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    /// <summary>Pauses the tween where it stands.</summary>
    public void Pause() => IsPlaying = false;

    /// <summary>Resumes a paused tween.</summary>
    public void Play() => IsPlaying = true;

    /// <summary>Runs the tween again from its start (also after it has completed); values go back to where it began.</summary>
    public void Restart()
    {
        if (IsKilled)
        {
            return;
        }

        if (started)
        {
            Rewind();
            Engine.Stage.Safely(() => Reset(), this);
        }

        position = 0;
        IsComplete = false;
        IsPlaying = true;
        if (Parent is null)
        {
            Engine.Revive(this);
        }
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled)
        {
            return;
        }

        if (complete && !IsComplete && Loops >= 0)
        {
            Goto(TotalDuration);
        }

        IsKilled = true;
    }

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (IsActive && Loops >= 0)
        {
            Goto(TotalDuration);
        }
    }

    /// <summary>Moves the tween on by a step of its clock.</summary>
    internal void Step(double seconds)
    {
        if (!IsActive || !IsPlaying)
        {
            return;
        }

        Goto(position + seconds);
    }

    /// <summary>Sets the tween to a time since its start, applying values and calling back as it passes its end.</summary>
    internal void Goto(double time)
    {
        position = Math.Max(0, time);
        if (position < Delay && !(Duration == 0 && position > 0))
        {
            return;
        }

        if (!started)
        {
            started = true;
            Engine.Stage.Safely(Capture, this);
        }

        double t = position - Delay;
        bool finished = Loops >= 0 && t >= Duration * (double)Loops;
        int round;
        double local;
        if (Duration <= 0)
        {
            round = 0;
            local = 1;
            finished = Loops >= 0;
        }
        else if (finished)
        {
            round = Loops - 1;
            local = 1;
        }
        else
        {
            round = (int)Math.Floor(t / Duration);
            local = (t - (round * (double)Duration)) / Duration;
        }

        bool backwards = LoopType == LoopType.Yoyo && round % 2 == 1;
        float progress = (float)(backwards ? 1 - local : local);
        try
        {
            Evaluate(progress, backwards);
            onUpdate?.Invoke();
        }
        catch (Exception e)
        {
            Engine.Stage.Log.Exception(e, "tween");
            IsKilled = true;
            return;
        }

        if (finished && !IsComplete)
        {
            IsComplete = true;
            if (onComplete is not null)
            {
                Engine.Stage.Safely(onComplete, this);
            }
        }
    }

    /// <summary>Forgets that the last round completed, so that it can run and call back again.</summary>
    internal void Rewind() => IsComplete = false;

    /// <summary>Puts the values back where the tween began, without calling back.</summary>
    protected virtual void Reset() => Evaluate(0, false);

    /// <summary>Reads the values the tween starts from; called once, when it first starts after its delay.</summary>
    protected virtual void Capture()
    {
    }

    /// <summary>Applies the tween at linear progress <paramref name="progress"/> of a round.</summary>
    /// <param name="progress">Progress through the round, 0 to 1, before easing.</param>
    /// <param name="backwards">True on the return leg of a yoyo.</param>
    protected abstract void Evaluate(float progress, bool backwards);
}
