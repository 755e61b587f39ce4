namespace Ashfront.Platform;

/// <summary>Whether the analytics service can run on this machine.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Takes play, button and revenue events. Safe from any thread.</summary>
public interface IAnalytics
{
    /// <summary>Whether the service's application object exists, which it does once a dependency check has succeeded.</summary>
    bool IsAvailable { get; }

    /// <summary>Answers on a worker thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>Values are texts or numbers.</summary>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    /// <summary>A design event with a single entry, such as which level was started.</summary>
    void CustomEvent(string name, string key, int value);
}
