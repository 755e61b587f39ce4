using System.Text.Json;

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

    public static string ShippedFile { get; } = Path.Combine(AppContext.BaseDirectory, FileName);

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    /// <summary>A file is always fresh, so the cache age does not matter.</summary>
    public Task Fetch(TimeSpan cacheAge)
    {
        var done = new TaskCompletionSource();
        _clock.After(FetchSeconds, () =>
        {
            try
            {
                _fetched = Read();
                Info = new FetchInfo(FetchStatus.Success, FetchTime: _host.Now);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
            {
                Info = new FetchInfo(FetchStatus.Failure, FetchFailure.Error);
                done.SetException(exception);
                return;
            }

            done.SetResult();
        });
        return done.Task;
    }

    public Task Activate()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    public RemoteValue GetValue(string key) => new(_active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, ""));

    /// <summary>A bare number or boolean counts as its text, since the file is edited by hand.</summary>
    private Dictionary<string, string> Read()
    {
        var own = Path.Combine(_host.DataFolder, FileName);
        using var document = JsonDocument.Parse(File.ReadAllText(File.Exists(own) ? own : ShippedFile));
        var values = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = entry.Value.ToString();
        return values;
    }
}
