/*
 * Tracks which units of one format are loading or ready, in two sets of ids. Load takes an id
 * through them by way of the clock, and Show uses up a ready id and passes the ad to the stage,
 * whose events come back through Raise.
 */
namespace Ashfront.Platform;

/// <summary>Loads and shows the units of one full-screen format.</summary>
internal sealed class LocalAdGroup(AdFormat format, double revenue, ServiceClock clock, AdStage stage, AdFaults faults) : IAdGroup
{
    public const string NetworkName = "Ashfront Placards";
    public const float LoadSeconds = 0.4f;

    private readonly HashSet<string> _loading = [];
    private readonly HashSet<string> _loaded = [];

    public event Action<AdEvent, AdInfo>? Raised;

    public bool IsLoaded(string unitId) => _loaded.Contains(unitId);

    public void Load(string unitId)
    {
        // A unit that is ready or already on its way is left alone and raises no second event.
        if (IsLoaded(unitId) || !_loading.Add(unitId)) return;
        clock.After(LoadSeconds, () =>
        {
            // Removed before the event goes out, so that a LoadFailed handler can call Load again
            // at once.
            _loading.Remove(unitId);
            if (!faults.LoadFails(unitId)) _loaded.Add(unitId);
            Raise(IsLoaded(unitId) ? AdEvent.Loaded : AdEvent.LoadFailed, unitId);
        });
    }

    public void Show(string unitId)
    {
        // Remove spends the load even if the show then fails, so each showing needs a new Load.
        if (_loaded.Remove(unitId) && !faults.ShowFails(unitId)) stage.Present(format, unitId, kind => Raise(kind, unitId));
        else clock.After(0f, () => Raise(AdEvent.DisplayFailed, unitId));
    }

    private void Raise(AdEvent kind, string unitId) =>
        Raised?.Invoke(kind, new AdInfo(unitId, NetworkName, format.ToString().ToUpperInvariant(), revenue));
}
