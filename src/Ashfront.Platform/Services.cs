/*
 * Gives static access to one connected service set. Connect must run before any property is read,
 * and the set is dropped when its world closes. Each property looks up the current set anew, so
 * nothing here holds on to the services of a closed world.
 */
namespace Ashfront.Platform;

/// <summary>How components reach the services of the running world.</summary>
public static class Services
{
    private static IServiceSet? _current;

    public static IAnalytics Analytics => Current.Analytics;

    public static ICrashReporter Crashes => Current.Crashes;

    public static IRemoteConfig RemoteConfig => Current.RemoteConfig;

    public static IAttribution Attribution => Current.Attribution;

    public static IAdMediation Mediation => Current.Mediation;

    public static IAdNetwork AdNetwork => Current.AdNetwork;

    public static IReviewService Review => Current.Review;

    public static IShareService Share => Current.Share;

    public static ILinkOpener Links => Current.Links;

    public static IOperatingSystem Device => Current.Device;

    /// <summary>
    /// Reached both before Connect and after the world has closed.
    /// </summary>
    private static IServiceSet Current => _current ?? throw new InvalidOperationException("No services are connected.");

    /// <summary>Serves <paramref name="world"/> from <paramref name="services"/> until it closes.</summary>
    public static void Connect(World world, IServiceSet services)
    {
        _current = services;
        // Clears whichever set is current, so close one world before connecting the next.
        world.Closed += () => _current = null;
    }
}
