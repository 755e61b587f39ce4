/*
 * Can be shown once: Show hands the ad to the stage or reports DisplayFailed through the clock,
 * and after Destroy it reports nothing.
 */
namespace Ashfront.Platform;

/// <summary>A loaded app-open ad.</summary>
internal sealed class LocalAppOpenAd(string unitId, ServiceClock clock, AdStage stage, AdFaults faults)
    : LocalNetworkAd(unitId, 1500), IAppOpenAd
{
    private bool _spent;

    public bool CanShow => !_spent && !IsDestroyed;

    public override void Show()
    {
        if (CanShow && !faults.ShowFails(UnitId)) stage.Present(AdFormat.AppOpen, UnitId, Raise);
        else clock.After(0f, () => Raise(AdEvent.DisplayFailed));
        // Set after CanShow has been read; a show that fails spends the ad too.
        _spent = true;
    }
}
