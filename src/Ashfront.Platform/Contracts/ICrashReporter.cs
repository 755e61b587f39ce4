namespace Ashfront.Platform;

/// <summary>Records the exceptions that the engine catches.</summary>
public interface ICrashReporter
{
    /// <summary>Also records an exception that nothing catches and that ends the process.</summary>
    bool ReportsUncaughtAsFatal { get; set; }
}
