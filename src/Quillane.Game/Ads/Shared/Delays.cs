using System.Collections;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Ads.Shared;

/// <summary>Real-time delayed actions run as routines of a back end; an exception from an action is logged and
/// goes no further.</summary>
public static class Delays
{
    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of real time, as a routine of
    /// <paramref name="owner"/> (nothing when the owner is not live).</summary>
    public static void After(Component owner, Action action, float seconds)
    {
        if (owner.IsActiveAndEnabled)
        {
            owner.StartRoutine(Run(owner, action, seconds));
        }
    }

    /// <summary>The same in scaled game time.</summary>
    public static void AfterScaled(Component owner, Action action, float seconds)
    {
        if (owner.IsActiveAndEnabled)
        {
            owner.StartRoutine(RunScaled(owner, action, seconds));
        }
    }

    private static IEnumerator Run(Component owner, Action action, float seconds)
    {
        yield return Wait.Realtime(seconds);
        Drop(owner, action);
    }

    private static IEnumerator RunScaled(Component owner, Action action, float seconds)
    {
        yield return Wait.Seconds(seconds);
        Drop(owner, action);
    }

    private static void Drop(Component owner, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            owner.Stage.Log.Warning($"{owner.GetType().Name}: a delayed action failed: {e.Message}");
        }
    }
}
