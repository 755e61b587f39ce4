/*
 * Gathers the service interfaces into one object, so that Services can hand out whichever set was
 * passed to Connect; LocalServices is the set that stays on this machine.
 */
namespace Ashfront.Platform;

/// <summary>Everything outside the game that it talks to.</summary>
public interface IServiceSet
{
    IAnalytics Analytics { get; }

    ICrashReporter Crashes { get; }

    IRemoteConfig RemoteConfig { get; }

    IAttribution Attribution { get; }

    IAdMediation Mediation { get; }

    IAdNetwork AdNetwork { get; }

    IReviewService Review { get; }

    IShareService Share { get; }

    ILinkOpener Links { get; }

    IOperatingSystem Device { get; }
}
