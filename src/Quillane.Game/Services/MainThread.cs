using System.Collections;
using Quillane.Engine.Routines;
using Quillane.Engine.Scenes;

namespace Quillane.Game.Services;

/// <summary>Hands the answers of the outside services back to the main thread, at the start of the frame after the
/// answer: a service that answers on the main thread is heard at the same frame on every run.</summary>
internal static class MainThread
{
    /// <summary>Runs <paramref name="then"/> on the main thread once <paramref name="task"/> has ended, or once
    /// <paramref name="timeout"/> of the stage's real time has passed (a step that hangs ends as a failure).</summary>
    public static void After<T>(Stage stage, Task<T> task, TimeSpan timeout, Action<Task<T>> then) =>
        Hear(stage, task, timeout, t => then((Task<T>)t), why => Task.FromException<T>(why));

    /// <summary>The same for a step without a result.</summary>
    public static void After(Stage stage, Task task, TimeSpan timeout, Action<Task> then) =>
        Hear(stage, task, timeout, then, Task.FromException);

    /// <summary>The error of an ended task, for a log line.</summary>
    public static string ErrorOf(Task task) =>
        task.Exception?.GetBaseException().Message ?? (task.IsCanceled ? "cancelled" : "no answer");

    private static void Hear(Stage stage, Task task, TimeSpan timeout, Action<Task> then, Func<Exception, Task> failed)
    {
        bool heard = false;
        void Once(Task t)
        {
            if (!heard)
            {
                heard = true;
                then(t);
            }
        }

        task.ContinueWith(
            t => stage.Post(() => Once(t)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        stage.Routines.Start(null, GiveUp(timeout, () => Once(failed(new TimeoutException($"no answer in {timeout.TotalSeconds:0.#} s")))));
    }

    private static IEnumerator GiveUp(TimeSpan timeout, Action giveUp)
    {
        yield return Wait.Realtime((float)timeout.TotalSeconds);
        giveUp();
    }
}
