namespace Quillane.Clients.Analytics;

/// <summary>The usage-analytics service: dependency check, collection options and events.</summary>
public interface IAnalyticsClient
{
    /// <summary>The user property under which the sign-up method is kept.</summary>
    public const string UserPropertySignUpMethod = "sign_up_method";

    /// <summary>Checks that what the services need is there (shared with remote settings).</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Turns the collection of events on or off.</summary>
    void SetAnalyticsCollectionEnabled(bool enabled);

    /// <summary>Sets a property of the user that later events carry.</summary>
    void SetUserProperty(string name, string value);

    /// <summary>Sets how long a pause may last before a new session begins.</summary>
    void SetSessionTimeoutDuration(TimeSpan timeout);

    /// <summary>Records an event without parameters.</summary>
    void LogEvent(string name);

    /// <summary>Records an event with one text parameter.</summary>
    void LogEvent(string name, string parameterName, string parameterValue);

    /// <summary>Records an event with typed parameters.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>One typed event parameter: a text, a whole number or a decimal.</summary>
public readonly record struct AnalyticsParameter
{
    /// <summary>A text parameter.</summary>
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    /// <summary>A whole-number parameter.</summary>
    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    /// <summary>A decimal parameter.</summary>
    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    /// <summary>The parameter's name.</summary>
    public string Name { get; }

    /// <summary>The value: a string, a long or a double.</summary>
    public object Value { get; }
}
