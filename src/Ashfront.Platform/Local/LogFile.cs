using System.Text.Json.Nodes;

namespace Ashfront.Platform;

/// <summary>A file of lines, written in order off the main thread. When full it becomes the ".old" copy and starts again.</summary>
public sealed class LogFile(string path, long sizeLimit = 1 << 20)
{
    private readonly Lock _gate = new();
    private Task _writes = Task.CompletedTask;

    public void Append(string line)
    {
        lock (_gate) _writes = _writes.ContinueWith(_ => Write(line), TaskScheduler.Default);
    }

    public void AppendEvent(string name, ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
        {
            values[key] = value switch
            {
                int number => (JsonNode)number,
                long number => number,
                double number when double.IsFinite(number) => number,
                bool flag => flag,
                _ => value.ToString(),
            };
        }

        Append(new JsonObject { ["event"] = name, ["params"] = values }.ToJsonString());
    }

    public void Flush()
    {
        lock (_gate) _writes.Wait();
    }

    private void Write(string line)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file.Exists && file.Length + line.Length >= sizeLimit) File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The settings store warns of a folder that cannot be written; a lost record is not worth a second warning.
        }
    }
}
