namespace Ashfront.Platform;

/// <summary>The attribution service's codes for the kinds of ad.</summary>
public static class AdTypes
{
    public const int Rewarded = 1;
    public const int AppOpen = 2;
    public const int Interstitial = 3;
    public const int MediumRectangle = 10;
}

/// <summary>The attribution service's switches.</summary>
public sealed record AttributionConfig(bool DebugMode, bool Logging, bool RemoteConfig);

/// <summary>One paid impression.</summary>
public sealed record AdImpressionRecord(
    string AdPlatform, string MediationPlatform, string AdUnitId, int AdType, double RevenuePerThousand, string Currency, bool Rendered);

/// <summary>Learns what each ad earned. It never answers.</summary>
public interface IAttribution
{
    string DistinctId { get; }

    void PreInitialize(string appKey);

    void Initialize(string appKey, AttributionConfig config);

    void TrackAdImpression(AdImpressionRecord record);
}
