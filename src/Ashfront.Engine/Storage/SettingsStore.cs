/*
 * Holds the loaded settings in memory and saves them in batches. The first unsaved change starts a
 * clock, which Tick advances until it hands the JSON to a background task. Save skips the delay
 * and returns only when writing has ended.
 */
namespace Ashfront.Engine;

/// <summary>The state behind <see cref="Settings"/>. It gathers changes for a moment and writes them off the main thread.</summary>
internal sealed class SettingsStore(SettingsFile file)
{
    private const float SaveDelay = 0.5f;

    private Task _writing = Task.CompletedTask;
    private float? _unsavedFor;

    public SettingsValues Values { get; private set; } = file.Load();

    public bool Has(string key) => Values.Ints.ContainsKey(key) || Values.Floats.ContainsKey(key) || Values.Strings.ContainsKey(key);

    public void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;
        Delete(key);
        table[key] = value;
        _unsavedFor ??= 0f;
    }

    public void Delete(string key)
    {
        // The single | runs every removal; || would stop at the first hit.
        if (Values.Ints.Remove(key) | Values.Floats.Remove(key) | Values.Strings.Remove(key) | Values.Forget(key)) _unsavedFor ??= 0f;
    }

    public void DeleteAll()
    {
        Values = new SettingsValues();
        _unsavedFor ??= 0f;
    }

    public void Tick(float seconds)
    {
        // Null plus a number stays null and fails the comparison below, so without changes nothing
        // is written.
        _unsavedFor += seconds;
        if (_unsavedFor >= SaveDelay && _writing.IsCompleted) BeginWrite();
    }

    public void Save()
    {
        _writing.Wait();
        if (_unsavedFor is not null) BeginWrite();
        _writing.Wait();
    }

    private void BeginWrite()
    {
        _unsavedFor = null;
        // Serialised before the task starts, so later changes cannot disturb the write.
        var json = Values.ToJson();
        _writing = Task.Run(() => file.Write(json));
    }
}
