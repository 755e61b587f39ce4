/*
 * Models a banner as three flags, loaded, hidden and destroyed, plus a countdown to its next
 * picture. Load sets the first flag through the clock, Show and Hide switch the second, and the
 * stage calls Advance in each unpaused tick to count down and earn.
 */
namespace Ashfront.Platform;

/// <summary>A banner view. It earns when it first comes on screen, and again with each new picture.</summary>
public sealed class LocalBanner : LocalNetworkAd, IBannerView
{
    private const float RefreshSeconds = 30f;

    private readonly ServiceClock _clock;
    private readonly AdFaults _faults;
    private bool _loaded;
    private bool _hidden;
    /// <summary>
    /// Starts at 0, so the first tick on screen takes it to 0 or below and earns at once.
    /// </summary>
    private float _untilRefresh;

    internal LocalBanner(string unitId, AdFormat size, AdPosition position, ServiceClock clock, AdFaults faults)
        : base(unitId, size == AdFormat.Banner ? 200 : 600) => (Size, Position, _clock, _faults) = (size, position, clock, faults);

    public AdFormat Size { get; }

    public AdPosition Position { get; }

    public int Impressions { get; private set; }

    public bool IsOnScreen => _loaded && !_hidden && !IsDestroyed;

    public void Load() => _clock.After(LocalAdGroup.LoadSeconds, () =>
    {
        // A failed reload clears the flag, which takes a banner that was showing off the screen.
        _loaded = !_faults.LoadFails(UnitId);
        Raise(_loaded ? AdEvent.Loaded : AdEvent.LoadFailed);
    });

    public override void Show() => _hidden = false;

    public void Hide() => _hidden = true;

    public void Click() => Raise(AdEvent.Clicked);

    internal void Advance(float seconds)
    {
        // The countdown is reached only while on screen, so a banner hidden with 12 s left still
        // has 12 s when it returns.
        if (!IsOnScreen || (_untilRefresh -= seconds) > 0f) return;
        _untilRefresh = RefreshSeconds;
        Impressions++;
        Raise(AdEvent.Impression);
        Raise(AdEvent.Paid);
    }
}
