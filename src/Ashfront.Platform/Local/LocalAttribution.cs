/*
 * Records ad impressions, but only once PreInitialize and then Initialize have been called with
 * the same key; until then they are dropped. DistinctId is the first 16 hex digits of a hash of
 * the data folder's path, so moving the folder gives another id.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ashfront.Platform;

/// <summary>Writes each paid impression as a line of JSON.</summary>
internal sealed class LocalAttribution(LogFile file, string dataFolder) : IAttribution
{
    private string? _appKey;
    private bool _started;

    /// <summary>The same in every run of one installation.</summary>
    public string DistinctId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(dataFolder)))[..16];

    public void PreInitialize(string appKey) => _appKey = appKey;

    /// <summary>
    /// Once started it stays so: a later call with another key does not turn it off.
    /// </summary>
    public void Initialize(string appKey, AttributionConfig config) => _started |= appKey == _appKey;

    public void TrackAdImpression(AdImpressionRecord record)
    {
        if (!_started) return;
        file.AppendEvent("ad_impression",
        [
            ("ad_platform", record.AdPlatform),
            ("mediation_platform", record.MediationPlatform),
            ("ad_unit_id", record.AdUnitId),
            ("ad_type", record.AdType),
            ("revenue_per_thousand", record.RevenuePerThousand),
            ("currency", record.Currency),
            ("rendered", record.Rendered),
        ]);
    }
}
