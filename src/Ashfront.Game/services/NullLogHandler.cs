namespace Ashfront.Game;

/// <summary>A log handler that keeps nothing. The crash reporter still hears of exceptions.</summary>
public sealed class NullLogHandler : ILogHandler
{
    public void Write(LogLevel level, string message) { }

    public void WriteException(Exception exception, string source) { }
}
