namespace Quillane.Engine.Routines;

/// <summary>What a routine can wait for; yield one of these (or null for the next frame, or another routine).</summary>
public abstract class Wait
{
    /// <summary>Waits <paramref name="seconds"/> of scaled game time.</summary>
    public static Wait Seconds(float seconds) => new ScaledSeconds(seconds);

    /// <summary>Waits <paramref name="seconds"/> of real time, which runs on while the game is slowed or stopped.</summary>
    public static Wait Realtime(float seconds) => new RealSeconds(seconds);

    /// <summary>Waits until <paramref name="condition"/> holds, checking once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition, true);

    /// <summary>Waits while <paramref name="condition"/> holds, checking once a frame.</summary>
    public static Wait While(Func<bool> condition) => new Condition(condition, false);

    /// <summary>Called when the routine yields this wait.</summary>
    internal virtual void Begin(Time time)
    {
    }

    /// <summary>True while the routine must keep waiting.</summary>
    internal abstract bool KeepWaiting(Time time);

    private sealed class ScaledSeconds(float seconds) : Wait
    {
        private double until;

        internal override void Begin(Time time) => until = time.Scaled + seconds;

        internal override bool KeepWaiting(Time time) => time.Scaled < until;
    }

    private sealed class RealSeconds(float seconds) : Wait
    {
        private double until;

        internal override void Begin(Time time) => until = time.Real + seconds;

        internal override bool KeepWaiting(Time time) => time.Real < until;
    }

    private sealed class Condition(Func<bool> condition, bool until) : Wait
    {
        internal override bool KeepWaiting(Time time) => condition() != until;
    }
}
