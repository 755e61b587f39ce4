namespace Ashfront.Platform;

/// <summary>One showing of a full-screen ad, from its first frame until the player closes it.</summary>
public sealed class FullScreenAd
{
    public const float CloseSeconds = 2f;
    public const float RewardSeconds = 5f;

    private readonly Action<AdEvent> _raise;
    private bool _started;

    internal FullScreenAd(AdFormat format, string unitId, int serial, Action<AdEvent> raise) =>
        (Format, UnitId, Serial, _raise) = (format, unitId, serial, raise);

    public AdFormat Format { get; }

    public string UnitId { get; }

    /// <summary>Counts the run's full-screen ads, so that each can get another picture.</summary>
    public int Serial { get; }

    public float Elapsed { get; private set; }

    public bool HasRewarded { get; private set; }

    public bool CanClose => Elapsed >= CloseSeconds;

    /// <summary>How long it takes to see the ad out.</summary>
    public float Length => Format == AdFormat.Rewarded ? RewardSeconds : CloseSeconds;

    public void Click() => Raise(AdEvent.Clicked);

    internal void Raise(AdEvent kind) => Log.Guard(() => _raise(kind));

    internal void Advance(float seconds)
    {
        if (!_started)
        {
            _started = true;
            Raise(AdEvent.Displayed);
            Raise(AdEvent.Impression);
            Raise(AdEvent.Paid);
        }

        Elapsed += seconds;
        if (Format != AdFormat.Rewarded || HasRewarded || Elapsed < RewardSeconds) return;
        HasRewarded = true;
        Raise(AdEvent.Rewarded);
    }
}
