using Quillane.Engine.Scenes;

namespace Quillane.Game.Services;

/// <summary>Hands the answers of the outside services, which arrive on worker threads, back to the main thread.</summary>
internal static class MainThread
{
    /// <summary>Runs <paramref name="then"/> on the main thread once <paramref name="task"/> has ended or
    /// <paramref name="timeout"/> has passed (a step that hangs ends as a failure).</summary>
    public static void After<T>(Stage stage, Task<T> task, TimeSpan timeout, Action<Task<T>> then) =>
        task.WaitAsync(timeout).ContinueWith(
            t => stage.Post(() => then(t)),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);

    /// <summary>The same for a step without a result.</summary>
    public static void After(Stage stage, Task task, TimeSpan timeout, Action<Task> then) =>
        task.WaitAsync(timeout).ContinueWith(
            t => stage.Post(() => then(t)),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);

    /// <summary>The error of an ended task, for a log line.</summary>
    public static string ErrorOf(Task task) =>
        task.Exception?.GetBaseException().Message ?? (task.IsCanceled ? "cancelled" : "no answer");
}
