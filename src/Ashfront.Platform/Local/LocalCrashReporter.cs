/*
 * Sends two sources of exceptions to one log: those the world catches and reports, and those
 * nobody catches. Both go through Write, which drops a report equal to the one before.
 */
namespace Ashfront.Platform;

/// <summary>Writes exceptions to the crash log. A hook that throws in every frame is written once.</summary>
internal sealed class LocalCrashReporter : ICrashReporter
{
    private readonly IHost _host;
    private readonly LogFile _file;
    private string _last = "";

    public LocalCrashReporter(World world, LogFile file)
    {
        (_host, _file) = (world.Host, file);
        world.Crashed += (exception, source) => Write($"{source}: {exception}");
        AppDomain.CurrentDomain.UnhandledException += OnUncaught;
        // The application domain outlives the world, and its event would keep this reporter alive
        // and writing.
        world.Closed += () => AppDomain.CurrentDomain.UnhandledException -= OnUncaught;
    }

    public bool ReportsUncaughtAsFatal { get; set; }

    private void OnUncaught(object sender, UnhandledExceptionEventArgs args)
    {
        if (ReportsUncaughtAsFatal) Write($"fatal: {args.ExceptionObject}");
        // Lines are written in the background, and the process may end as soon as this handler
        // returns.
        _file.Flush();
    }

    private void Write(string report)
    {
        // Reports can come from any thread, so the swap is atomic. Only the last one is
        // remembered: A, A, B, A is written as A, B, A.
        if (Interlocked.Exchange(ref _last, report) != report) _file.Append($"{_host.Now:s} {report}");
    }
}
