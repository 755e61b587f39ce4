using System.Text.Json;

namespace Ashfront.Engine;

/// <summary>The settings on disk. A kill at any moment leaves a whole file, and a damaged one is never overwritten.</summary>
public sealed class SettingsFile(string folder, Action<string> warn)
{
    public const string FileName = "settings.json";

    private readonly string _path = Path.Combine(folder, FileName);
    private bool _warnedOfWriting;
    private bool _mustNotWrite;

    private string GoodCopy => _path + ".bak";

    public SettingsValues Load()
    {
        if (!File.Exists(_path)) return Read(GoodCopy) ?? new SettingsValues();
        if (Read(_path) is { } values) return values;

        var rescued = Read(GoodCopy);
        warn($"{_path} is damaged {SetAside()}; {(rescued is null ? "starting afresh" : "loading the last good copy")}.");
        return rescued ?? new SettingsValues();
    }

    public void Write(byte[] json)
    {
        if (_mustNotWrite) return;
        try
        {
            Directory.CreateDirectory(folder);
            Replace(_path, json);
            Replace(GoodCopy, json);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_warnedOfWriting) warn($"Progress cannot be saved in {folder}: {exception.Message}");
            _warnedOfWriting = true;
        }
    }

    private static SettingsValues? Read(string path)
    {
        try
        {
            return SettingsValues.Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    private static void Replace(string path, byte[] content)
    {
        var fresh = path + ".new";
        using (var stream = File.Create(fresh))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(fresh, path, overwrite: true);
    }

    private string SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{_path}.damaged{number}").First(path => !Path.Exists(path));
        try
        {
            File.Move(_path, aside);
            return $"and was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _mustNotWrite = true;
            return "and cannot be set aside, so progress will not be saved";
        }
    }
}
