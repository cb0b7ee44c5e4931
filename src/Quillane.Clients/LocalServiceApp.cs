using Quillane.Engine.Scenes;

namespace Quillane.Clients;

/// <summary>The services' common ground on a desktop: there is nothing to install, so the dependency check only
/// answers, unless the switchboard says otherwise.</summary>
internal static class LocalServiceApp
{
    public static Task<DependencyStatus> CheckDependenciesAsync(Stage stage, ServiceFaults faults)
    {
        if (faults[ServiceStep.DependencyCheck] != StepFault.Fail)
        {
            return Answers.Later(stage, faults, ServiceStep.DependencyCheck, () => DependencyStatus.Available);
        }

        // A failed check is an answer, not an error, as it is for the real services.
        var check = new ServiceFaults { Latency = faults.Latency };
        return Answers.Later(stage, check, ServiceStep.DependencyCheck, () => DependencyStatus.UnavailableOther);
    }
}
