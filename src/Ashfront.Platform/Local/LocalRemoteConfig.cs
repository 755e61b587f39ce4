/*
 * Takes values through two stages: Fetch reads a file into _fetched, and Activate makes those
 * values the ones that GetValue sees. Until then GetValue answers from the defaults or from the
 * values activated before. Failures show both in Info and in the task.
 */
namespace Ashfront.Platform;

/// <summary>Fetches from the file shipped with the game, or from one of the same name in the data folder.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private const float FetchSeconds = 0.15f;

    private readonly ServiceClock _clock;
    private readonly IHost _host;
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    internal LocalRemoteConfig(ServiceClock clock, IHost host) => (_clock, _host) = (clock, host);

    public static string ShippedFile { get; } = TextTable.Shipped(FileName);

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    /// <summary>A file is always fresh, so the cache age does not matter.</summary>
    public Task Fetch(TimeSpan cacheAge)
    {
        var done = new TaskCompletionSource();
        _clock.After(FetchSeconds, () =>
        {
            var own = Path.Combine(_host.DataFolder, FileName);
            // The player's file replaces the shipped one whole. If it exists but cannot be read
            // the fetch fails, with no second try at the shipped file.
            if (TextTable.Read(File.Exists(own) ? own : ShippedFile) is not { } values)
            {
                // Info is set before the task ends, so that a continuation finds it up to date.
                // _fetched keeps the values of the last good fetch.
                Info = new FetchInfo(FetchStatus.Failure, FetchFailure.Error);
                done.SetException(new InvalidDataException($"{FileName} cannot be read."));
                return;
            }

            _fetched = values;
            Info = new FetchInfo(FetchStatus.Success, FetchTime: _host.Now);
            done.SetResult();
        });
        return done.Task;
    }

    public Task Activate()
    {
        // Sharing the table is enough, because a fetch puts a new one in _fetched and does not
        // alter the old.
        _active = _fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A default is used only for a key that the active table lacks; a blank text there still
    /// counts as a value.
    /// </summary>
    public RemoteValue GetValue(string key) => new(_active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, ""));
}
