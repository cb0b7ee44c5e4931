using System.Collections;
using Quillane.Engine.Scenes;

namespace Quillane.Engine.Routines;

/// <summary>The stage's routines, resumed once a frame after the updates.</summary>
public sealed class Routines
{
    private readonly List<Routine> running = [];

    internal Routines(Stage stage) => Stage = stage;

    internal Stage Stage { get; }

    /// <summary>Number of routines still running.</summary>
    public int Count => running.Count;

    /// <summary>Starts a routine; it runs up to its first wait before this returns.</summary>
    /// <param name="owner">The component that owns it, or null for a routine of the stage itself.</param>
    /// <param name="body">The iterator.</param>
    public Routine Start(Component? owner, IEnumerator body)
    {
        var routine = new Routine(this, owner, body);
        if (owner is not null && !owner.Node.IsLive)
        {
            Stage.Log.Error($"{owner.GetType().Name} on {owner.Node.Name} cannot start a routine while inactive.");
            routine.Stop();
            return routine;
        }

        running.Add(routine);
        routine.Advance(Stage.Time);
        return routine;
    }

    internal void StopOwnedBy(Component owner)
    {
        foreach (var r in running)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    internal void Tick()
    {
        // Routines started during this pass have already run to their first wait.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.IsRunning && r.Ready(Stage.Time))
            {
                r.Advance(Stage.Time);
            }
        }

        running.RemoveAll(static r => !r.IsRunning);
    }
}
