using Quillane.Engine.Scenes;

namespace Quillane.Clients;

/// <summary>Answers a client call as a real service does: later, or not at all. The delay is the stage's own real
/// time and the answer is given on the main thread, so a game stepped faster than real time hears its services at
/// the same frames on every run.</summary>
internal static class Answers
{
    /// <summary>Runs <paramref name="work"/> after the switchboard's latency, unless the step is set to fail, hang or
    /// throw; what the work throws is the task's failure.</summary>
    public static Task<T> Later<T>(Stage stage, ServiceFaults faults, ServiceStep step, Func<T> work)
    {
        var fault = faults[step];
        if (fault == StepFault.Throw)
        {
            throw new ServiceException($"{step} could not be started.");
        }

        // Continuations run where the answer is given, on the main thread, rather than wherever a worker is free.
        var answer = new TaskCompletionSource<T>();
        if (fault == StepFault.Hang)
        {
            return answer.Task;
        }

        RealTimer.After(
            stage,
            faults.Latency.TotalSeconds,
            () =>
            {
                try
                {
                    answer.SetResult(fault == StepFault.Fail ? throw new ServiceException($"{step} failed.") : work());
                }
                catch (Exception e)
                {
                    answer.SetException(e);
                }
            },
            "a local service");
        return answer.Task;
    }

    /// <summary>The same for a step with no result.</summary>
    public static Task Later(Stage stage, ServiceFaults faults, ServiceStep step, Action work) =>
        Later(stage, faults, step, () =>
        {
            work();
            return true;
        });
}
