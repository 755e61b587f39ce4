namespace Ashfront.Game;

/// <summary>Drops every log line for the rest of the run.</summary>
public sealed class DisableDebugLogs : Component
{
    protected override void OnCreate()
    {
        World.Current.Logged += SuppressLogs;
        Log.Handler = new NullLogHandler();
    }

    protected override void OnFirstFrame() => Object.Persistent = true;

    protected override void OnDestroy() => World.Current.Logged -= SuppressLogs;

    private void SuppressLogs(LogLevel level, string message) { }
}
