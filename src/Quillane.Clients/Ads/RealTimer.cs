using System.Collections;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;

namespace Quillane.Clients.Ads;

/// <summary>Runs a network's own answers after delays of real time, on the main thread, as a stage routine.</summary>
internal static class RealTimer
{
    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of real time.</summary>
    public static void After(Stage stage, double seconds, Action action) => stage.Routines.Start(null, Run(stage, seconds, action));

    private static IEnumerator Run(Stage stage, double seconds, Action action)
    {
        yield return Wait.Realtime((float)seconds);
        stage.Safely(action, "ad network");
    }
}
