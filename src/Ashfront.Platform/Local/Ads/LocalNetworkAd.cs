/*
 * Turns the AdEvent values that banners and app-open ads raise into the network's own events.
 * Raise returns only when the handlers have finished, so successive events, such as Impression and
 * then Paid, are handled in order.
 */
namespace Ashfront.Platform;

/// <summary>What the second network's ads have in common: they report from the network's thread, until destroyed.</summary>
public abstract class LocalNetworkAd(string unitId, long micros) : INetworkAd
{
    public event Action<NetworkAdEvent>? Raised;

    public string UnitId => unitId;

    public string? Response => LocalAdGroup.NetworkName;

    protected bool IsDestroyed { get; private set; }

    public abstract void Show();

    public void Destroy() => IsDestroyed = true;

    protected void Raise(AdEvent kind)
    {
        // Stops a load or show that was still pending at Destroy from reporting.
        if (IsDestroyed) return;
        ServiceClock.OnOwnThread(() => Raised?.Invoke(kind switch
        {
            AdEvent.Paid => new NetworkAdEvent(kind, micros, "USD"),
            AdEvent.LoadFailed or AdEvent.DisplayFailed => new NetworkAdEvent(kind, Error: LocalAdNetwork.NoFill),
            _ => new NetworkAdEvent(kind),
        }));
    }
}
