namespace Quillane.Clients;

/// <summary>What the shared dependency check of remote settings and analytics found.</summary>
public enum DependencyStatus
{
    /// <summary>Everything the services need is there.</summary>
    Available,

    /// <summary>Something the services need is missing or broken.</summary>
    UnavailableOther,
}
