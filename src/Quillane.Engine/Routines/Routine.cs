using System.Collections;
using Quillane.Engine.Scenes;

namespace Quillane.Engine.Routines;

/// <summary>A running routine: an iterator that the stage resumes when what it waits for is over.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private readonly Routines scheduler;
    private object? waitingFor;
    private bool running;

    internal Routine(Routines scheduler, Component? owner, IEnumerator body)
    {
        this.scheduler = scheduler;
        Owner = owner;
        stack.Push(body);
    }

    /// <summary>The component that started it; the routine stops when that component's node goes inactive.</summary>
    public Component? Owner { get; }

    /// <summary>False once the routine has finished or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Stops the routine where it stands.</summary>
    public void Stop() => IsRunning = false;

    internal bool Ready(Time time) => waitingFor switch
    {
        null => true,
        Wait w => !w.KeepWaiting(time),
        Routine r => !r.IsRunning,
        Tweens.Tween t => !t.IsActive,
        _ => true,
    };

    /// <summary>Runs the iterator up to its next wait.</summary>
    internal void Advance(Time time)
    {
        if (running)
        {
            return;
        }

        running = true;
        try
        {
            while (IsRunning)
            {
                var top = stack.Peek();
                bool more;
                try
                {
                    more = top.MoveNext();
                }
                catch (Exception e)
                {
                    scheduler.Stage.Log.Exception(e, Owner?.GetType().Name ?? "routine");
                    IsRunning = false;
                    break;
                }

                if (!IsRunning)
                {
                    break;
                }

                if (!more)
                {
                    stack.Pop();
                    if (stack.Count == 0)
                    {
                        IsRunning = false;
                    }

                    continue;
                }

                var current = top.Current;
                if (current is IEnumerator nested)
                {
                    stack.Push(nested);
                    continue;
                }

                waitingFor = current;
                if (current is Wait w)
                {
                    w.Begin(time);
                }

                break;
            }
        }
        finally
        {
            running = false;
        }
    }
}
