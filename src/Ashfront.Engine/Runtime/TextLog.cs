namespace Ashfront.Engine;

/// <summary>Writes the log as lines of text: plain messages to one writer, and whatever went wrong to another.</summary>
public sealed class TextLog(TextWriter messages, TextWriter faults) : ILogHandler
{
    public void Write(LogLevel level, string message) => (level == LogLevel.Info ? messages : faults).WriteLine(message);

    public void WriteException(Exception exception, string source) => faults.WriteLine($"{source}: {exception}");
}
