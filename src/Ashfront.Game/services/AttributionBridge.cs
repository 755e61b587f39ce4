namespace Ashfront.Game;

/// <summary>Starts the attribution service and reports the mediation service's paid impressions to it.</summary>
public abstract class AttributionBridge : Component
{
    public string AppKey = "";
    public bool isDebug;

    /// <summary>US dollars for a thousand impressions.</summary>
    private const double EstimatedRevenue = 0.8;

    public void TrackAdImpression(AdInfo ad, int adType) => TrackMediated(ad.NetworkName, ad.UnitId, adType, ad.Revenue * 1000d);

    /// <summary>For an impression that came without its revenue.</summary>
    public void TrackAdImpression(string unitId, int adType)
    {
        Log.Info($"Estimated revenue for {unitId}");
        TrackMediated("AppLovin", unitId, adType, EstimatedRevenue);
    }

    protected void StartService(bool remoteConfig, string idLabel)
    {
        Services.Attribution.PreInitialize(AppKey);
        Services.Attribution.Initialize(AppKey, new AttributionConfig(isDebug, Logging: true, remoteConfig));
        if (isDebug) Log.Error(idLabel + Services.Attribution.DistinctId);
    }

    private static void TrackMediated(string network, string unitId, int adType, double perThousand) =>
        Services.Attribution.TrackAdImpression(new AdImpressionRecord(network, "AppLovin_MAX", unitId, adType, perThousand, "USD", Rendered: true));
}
