namespace Ashfront.Game;

/// <summary>Starts the attribution service and reports the mediation service's paid impressions to it.</summary>
public abstract class AttributionBridge : Component
{
    public string AppKey = "";
    public bool isDebug;

    public void TrackAdImpression(AdInfo ad, int adType) => Services.Attribution.TrackAdImpression(
        new AdImpressionRecord(ad.NetworkName, "AppLovin_MAX", ad.UnitId, adType, ad.Revenue * 1000d, "USD", Rendered: true));

    protected void StartService(bool remoteConfig, string idLabel)
    {
        Services.Attribution.PreInitialize(AppKey);
        Services.Attribution.Initialize(AppKey, new AttributionConfig(isDebug, Logging: true, remoteConfig));
        if (isDebug) Log.Error(idLabel + Services.Attribution.DistinctId);
    }
}
