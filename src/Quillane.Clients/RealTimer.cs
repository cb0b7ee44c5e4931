using System.Collections;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;

namespace Quillane.Clients;

/// <summary>Runs a local service's own answers after delays of the stage's real time, on the main thread, as a stage
/// routine: real time in a window, the stepped clock without one, so the same taps give the same run.</summary>
internal static class RealTimer
{
    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of real time.</summary>
    public static void After(Stage stage, double seconds, Action action, string what = "ad network") =>
        stage.Routines.Start(null, Run(stage, seconds, action, what));

    private static IEnumerator Run(Stage stage, double seconds, Action action, string what)
    {
        yield return Wait.Realtime((float)seconds);
        stage.Safely(action, what);
    }
}
