using System.Text.Json;

namespace Ashfront.Engine;

/// <summary>
/// The settings on disk, and the last good copy beside them. A kill at any moment leaves a whole file, and a file that cannot be used is
/// set aside, never overwritten: neither the main file nor the copy ever gives way to a fresh state.
/// </summary>
public sealed class SettingsFile(string folder, Action<StoreWarning, string> warn)
{
    public const string FileName = "settings.json";

    private const string Unfinished = ".new";

    /// <summary>Counts the writes of this process, so that no two writers ever share a file name.</summary>
    private static int _writes;

    private readonly string _path = Path.Combine(folder, FileName);
    private bool _warnedOfWriting;
    private bool _mustNotWrite;

    private enum State
    {
        Missing,
        Good,
        Damaged,
        Unreadable,
    }

    private string GoodCopy => _path + ".bak";

    public SettingsValues Load()
    {
        RemoveUnfinished();
        var isFolder = Directory.Exists(_path);
        var main = isFolder ? new Reading(State.Missing) : Read(_path);
        if (main.Values is { } values) return values;

        var copy = Read(GoodCopy);
        if (isFolder) warn(StoreWarning.NotSaved, $"{_path} is a folder, so progress is kept only in the last good copy, {GoodCopy}.");
        var notes = new[] { SetAside(_path, main), SetAside(GoodCopy, copy) }.OfType<string>().ToArray();
        if (notes.Length > 0)
        {
            var (kind, outcome) = copy.Values is null ? (StoreWarning.SetAside, "starting afresh") : (StoreWarning.Restored, "loading the last good copy");
            warn(kind, $"{string.Join("; ", notes)}; {outcome}.");
        }

        return copy.Values ?? new SettingsValues();
    }

    /// <summary>The main file first, then the copy. A folder in the main file's place leaves the copy to carry the progress.</summary>
    public void Write(byte[] json)
    {
        if (_mustNotWrite) return;
        try
        {
            Directory.CreateDirectory(folder);
            if (!Directory.Exists(_path)) Replace(_path, json);
            Replace(GoodCopy, json);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_warnedOfWriting) warn(StoreWarning.NotSaved, $"Progress cannot be saved in {folder}: {exception.Message}");
            _warnedOfWriting = true;
        }
    }

    private static Reading Read(string path)
    {
        try
        {
            return new Reading(State.Good, SettingsValues.Parse(PlainFile.ReadText(path)));
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return new Reading(State.Missing);
        }
        catch (JsonException)
        {
            return new Reading(State.Damaged);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new Reading(State.Unreadable, Why: exception.Message);
        }
    }

    private static void Replace(string path, byte[] content)
    {
        var fresh = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref _writes)}{Unfinished}";
        try
        {
            using (var stream = new FileStream(fresh, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(fresh, path, overwrite: true);
        }
        finally
        {
            File.Delete(fresh);
        }
    }

    /// <summary>What a killed run left half written. Only one copy of the game runs on a folder, so none of them is still being written.</summary>
    private void RemoveUnfinished()
    {
        try
        {
            foreach (var left in Directory.EnumerateFiles(folder, $"{FileName}*{Unfinished}")) File.Delete(left);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // They are only clutter, and a folder that cannot be listed shows its trouble at the first save.
        }
    }

    /// <summary>Moves a file that cannot be used to a numbered name beside it, and says so; null when it was missing or good.</summary>
    private string? SetAside(string path, Reading reading)
    {
        var (trouble, why) = reading.State switch
        {
            State.Damaged => ("damaged", "is damaged"),
            State.Unreadable => ("unreadable", $"cannot be read ({reading.Why.TrimEnd('.')})"),
            _ => (null, null),
        };
        if (trouble is null) return null;

        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{trouble}{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            return $"{path} {why} and was set aside as {Path.GetFileName(aside)}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _mustNotWrite = true;
            return $"{path} {why} and cannot be set aside, so progress will not be saved";
        }
    }

    private readonly record struct Reading(State State, SettingsValues? Values = null, string Why = "");
}
