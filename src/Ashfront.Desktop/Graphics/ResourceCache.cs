using System.Runtime.CompilerServices;

namespace Ashfront.Desktop;

/// <summary>What the renderer keeps for each object of the game. It is released once that object is gone, or has lain unused too long.</summary>
/// <param name="idleSweeps">How many sweeps an unused resource outlasts.</param>
internal sealed class ResourceCache<TKey, TValue>(Func<TKey, TValue> create, int idleSweeps = int.MaxValue)
    where TKey : class
    where TValue : IDisposable
{
    private readonly ConditionalWeakTable<TKey, Entry> _byKey = [];
    private readonly List<Entry> _entries = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!_byKey.TryGetValue(key, out var entry))
            {
                _byKey.Add(key, entry = new Entry(new WeakReference<TKey>(key), create(key)));
                _entries.Add(entry);
            }

            entry.Idle = 0;
            return entry.Value;
        }
    }

    public void Sweep()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry.Key.TryGetTarget(out _) && entry.Idle++ < idleSweeps) continue;
            Release(i);
        }
    }

    /// <summary>Releases every resource at once, used or not.</summary>
    public void Clear()
    {
        for (var i = _entries.Count - 1; i >= 0; i--) Release(i);
    }

    private void Release(int index)
    {
        var entry = _entries[index];
        if (entry.Key.TryGetTarget(out var key)) _byKey.Remove(key);
        entry.Value.Dispose();
        _entries.RemoveAt(index);
    }

    private sealed record Entry(WeakReference<TKey> Key, TValue Value)
    {
        public int Idle { get; set; }
    }
}
