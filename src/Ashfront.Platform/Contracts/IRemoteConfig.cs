namespace Ashfront.Platform;

/// <summary>How far a fetch has come.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Why a fetch failed.</summary>
public enum FetchFailure
{
    Invalid,
    Throttled,
    Error,
}

/// <summary>How the last fetch went.</summary>
public sealed record FetchInfo(
    FetchStatus Status, FetchFailure Reason = default, DateTime FetchTime = default, DateTime ThrottledUntil = default);

/// <summary>Switches and numbers that can change without a new build. Fetched values count only once activated.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    Task Fetch(TimeSpan cacheAge);

    Task Activate();

    /// <summary>Empty text for a key that the service does not hold.</summary>
    RemoteValue GetValue(string key);

    /// <summary>False for a missing key, and for text that is no flag.</summary>
    bool GetBool(string key) => GetValue(key).Flag ?? false;
}
