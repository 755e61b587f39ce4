namespace Ashfront.Engine;

/// <summary>Where the log's lines and the caught exceptions end up. Called from any thread.</summary>
public interface ILogHandler
{
    void Write(LogLevel level, string message);

    void WriteException(Exception exception, string source);
}
