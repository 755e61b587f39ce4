namespace Ashfront.Engine;

/// <summary>How grave a message is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. The game can silence it; hosts still hear everything through the events of <see cref="World"/>.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => World.Current.LogEnabled;
        set => World.Current.LogEnabled = value;
    }

    /// <summary>Where messages go while the log is enabled.</summary>
    public static ILogHandler? Handler
    {
        get => World.Current.LogHandler;
        set => World.Current.LogHandler = value;
    }

    public static void Info(string message) => World.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Write(LogLevel.Error, message);

    /// <summary>Reports an exception that was caught so that the frame could go on.</summary>
    public static void Crash(Exception exception, object? source) => World.Current.ReportCrash(exception, source?.ToString() ?? "");

    /// <summary>Runs someone else's code without letting its exception end the frame.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Crash(exception, action.Target);
        }
    }
}
