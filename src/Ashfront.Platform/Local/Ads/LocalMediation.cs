/*
 * Offers three independent ad groups that share one clock, stage and set of faults, so their
 * full-screen ads queue together. The groups exist from construction, and handlers can be attached
 * before Initialize.
 */
namespace Ashfront.Platform;

/// <summary>A mediation service with one network behind it: the game's own placards.</summary>
internal sealed class LocalMediation(ServiceClock clock, AdStage stage, AdFaults faults) : IAdMediation
{
    private const float StartSeconds = 0.3f;

    public event Action? Ready;

    public IAdGroup Interstitials { get; } = new LocalAdGroup(AdFormat.Interstitial, 0.0025, clock, stage, faults);

    public IAdGroup RewardedAds { get; } = new LocalAdGroup(AdFormat.Rewarded, 0.008, clock, stage, faults);

    public IAdGroup AppOpenAds { get; } = new LocalAdGroup(AdFormat.AppOpen, 0.002, clock, stage, faults);

    /// <summary>
    /// Ready is read when the delay ends, so a handler added just after this call still hears it.
    /// </summary>
    public void Initialize(string sdkKey, string userId) => clock.After(StartSeconds, () => Ready?.Invoke());

    public void OpenDebugger() => Log.Info($"Mediation: one network, {LocalAdGroup.NetworkName}, ready.");
}
