/*
 * Plays an ad network whose callbacks arrive on a thread other than the main one. Delays run on
 * the clock, and each callback then gets a short-lived thread that the main thread waits for, so a
 * callback must not itself wait for the main thread. Banners and app-open ads share the stage and
 * the faults given here.
 */
namespace Ashfront.Platform;

/// <summary>The second network, served from the game's own placards.</summary>
internal sealed class LocalAdNetwork : IAdNetwork
{
    public const string NoFill = "No ad to show.";

    private const float StartSeconds = 0.4f;

    private readonly List<string> _adapters = [];
    private readonly ServiceClock _clock;
    private readonly AdStage _stage;
    private readonly AdFaults _faults;

    public LocalAdNetwork(World world, ServiceClock clock, AdStage stage, AdFaults faults)
    {
        (_clock, _stage, _faults) = (clock, stage, faults);
        world.PauseChanged += paused =>
            ServiceClock.OnOwnThread(() => AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground));
    }

    public event Action<AppState>? AppStateChanged;

    public bool IsReachable => !_faults.Offline;

    /// <summary>An adapter starts only once it has consent.</summary>
    public void SetConsent(string adapter, string setting, bool granted)
    {
        // Removing first keeps an adapter from being listed twice when consent is granted again.
        _adapters.Remove(adapter);
        if (granted) _adapters.Add(adapter);
    }

    /// <summary>
    /// The adapters are read when the delay ends, so consent given up to 0.4 s after this call
    /// still counts.
    /// </summary>
    public void Initialize(Action<IReadOnlyList<(string Adapter, bool IsReady)>> done) =>
        _clock.AfterOnOwnThread(StartSeconds, () => done([.. _adapters.Select(adapter => (adapter, IsReachable))]));

    public IBannerView CreateBanner(string unitId, AdFormat size, AdPosition position)
    {
        // The stage advances the banners in this list, and without that a banner would never
        // report an impression.
        _stage.Banners.Add(new LocalBanner(unitId, size, position, _clock, _faults));
        return _stage.Banners[^1];
    }

    public void LoadAppOpen(string unitId, Action<IAppOpenAd?, string?> done) => _clock.AfterOnOwnThread(LocalAdGroup.LoadSeconds, () =>
    {
        // The caller gets either an ad or an error text, with null for the other.
        if (_faults.LoadFails(unitId)) done(null, NoFill);
        else done(new LocalAppOpenAd(unitId, _clock, _stage, _faults), null);
    });
}
