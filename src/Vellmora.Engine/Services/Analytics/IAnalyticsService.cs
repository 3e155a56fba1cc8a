namespace Vellmora.Engine.Services;

/// <summary>The service that records what players do.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks on a worker thread that the service can run here, and answers on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> finished);

    void Record(string name, params IReadOnlyList<EventParameter> parameters);
}

/// <summary>A named text or number that goes with an analytics event.</summary>
public readonly record struct EventParameter(string Name, object Value);

/// <summary>The outcome of the analytics service's dependency check.</summary>
public enum DependencyStatus
{
    Available,
    Disabled,
    StorageUnusable,
}
