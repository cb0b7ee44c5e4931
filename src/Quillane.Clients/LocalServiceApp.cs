namespace Quillane.Clients;

/// <summary>The services' common ground on a desktop: there is nothing to install, so the dependency check only
/// answers, unless the switchboard says otherwise.</summary>
internal static class LocalServiceApp
{
    public static Task<DependencyStatus> CheckDependenciesAsync(ServiceFaults faults)
    {
        if (faults[ServiceStep.DependencyCheck] != StepFault.Fail)
        {
            return Answers.Later(faults, ServiceStep.DependencyCheck, () => DependencyStatus.Available);
        }

        // A failed check is an answer, not an error, as it is for the real services.
        var latency = faults.Latency;
        return Task.Run(async () =>
        {
            await Task.Delay(latency).ConfigureAwait(false);
            return DependencyStatus.UnavailableOther;
        });
    }
}
