/*
 * Starts the attribution service on the first frame with remote configuration on, and passes paid
 * AdMob impressions to it.
 */
namespace Ashfront.Game;

/// <summary>The run's bridge to the attribution service, for both ad services.</summary>
public sealed class UIManagerScript : AttributionBridge
{
    public static UIManagerScript? instance;

    /// <summary>
    /// Millionths for one impression divided by 1000 give revenue per thousand: 2500 micros is
    /// 0.0025 each, so 2.5.
    /// </summary>
    public void TrackAdImpressionAdmob(string unitId, int adType, double micros, string currency, string source) =>
        Services.Attribution.TrackAdImpression(new AdImpressionRecord(source, "AdMob", unitId, adType, micros / 1000d, currency, Rendered: true));

    protected override void OnCreate() => this.KeepFirst(ref instance);

    protected override void OnFirstFrame() => InitSDK();

    private void InitSDK() => StartService(remoteConfig: true, "Distinct Id ");
}
