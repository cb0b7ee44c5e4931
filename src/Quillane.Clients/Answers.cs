namespace Quillane.Clients;

/// <summary>Answers a client call as a real service does: later, on a worker thread, or not at all.</summary>
internal static class Answers
{
    /// <summary>Runs <paramref name="work"/> on a worker thread after the switchboard's latency, unless the step is
    /// set to fail, hang or throw.</summary>
    public static Task<T> Later<T>(ServiceFaults faults, ServiceStep step, Func<T> work)
    {
        var fault = faults[step];
        if (fault == StepFault.Throw)
        {
            throw new ServiceException($"{step} could not be started.");
        }

        if (fault == StepFault.Hang)
        {
            return new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously).Task;
        }

        var latency = faults.Latency;
        return Task.Run(async () =>
        {
            if (latency > TimeSpan.Zero)
            {
                await Task.Delay(latency).ConfigureAwait(false);
            }

            return fault == StepFault.Fail ? throw new ServiceException($"{step} failed.") : work();
        });
    }

    /// <summary>The same for a step with no result.</summary>
    public static Task Later(ServiceFaults faults, ServiceStep step, Action work) =>
        Later(faults, step, () =>
        {
            work();
            return true;
        });
}
