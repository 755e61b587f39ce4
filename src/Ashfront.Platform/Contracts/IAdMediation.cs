namespace Ashfront.Platform;

/// <summary>The kinds of ad.</summary>
public enum AdFormat
{
    Banner,
    MediumRectangle,
    Interstitial,
    AppOpen,
    Rewarded,
}

/// <summary>What can happen to an ad of either service.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Impression,
    Paid,
    Clicked,
    Rewarded,
    Hidden,
}

/// <summary>One ad of the mediation service. <paramref name="Revenue"/> is in US dollars.</summary>
public sealed record AdInfo(string UnitId, string NetworkName, string Format, double Revenue);

/// <summary>Serves the full-screen ads. Its events come on the main thread, also while an ad has the application paused.</summary>
public interface IAdMediation
{
    event Action? Ready;

    IAdGroup Interstitials { get; }

    IAdGroup RewardedAds { get; }

    IAdGroup AppOpenAds { get; }

    void Initialize(string sdkKey, string userId);

    void OpenDebugger();
}
