namespace Ashfront.Platform;

/// <summary>Writes each event as a line of JSON.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    private const float CheckSeconds = 0.15f;

    private readonly ServiceClock _clock;
    private readonly LogFile _file;

    internal LocalAnalytics(ServiceClock clock, LogFile file) => (_clock, _file) = (clock, file);

    /// <summary>Each event's name, on the thread that sent it.</summary>
    public event Action<string>? Sent;

    public bool IsAvailable { get; private set; }

    /// <summary>What the dependency check will find.</summary>
    public DependencyStatus Dependencies { get; set; }

    public void CheckDependencies(Action<DependencyStatus> done) => _clock.AfterOnOwnThread(CheckSeconds, () =>
    {
        IsAvailable = Dependencies == DependencyStatus.Available;
        done(Dependencies);
    });

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (string.IsNullOrEmpty(name)) return;
        _file.AppendEvent(name, parameters);
        Sent?.Invoke(name);
    }

    public void CustomEvent(string name, string key, int value) => LogEvent(name, (key, value));
}
