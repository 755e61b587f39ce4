/*
 * Builds every local service in its constructor and wires them to one world. They share a single
 * clock for delays, and the ad services also share one stage and one set of faults. Each log file
 * is opened through Open, which lists it so that Flush can wait for them all.
 */
namespace Ashfront.Platform;

/// <summary>Services that work on this machine alone: they write to the data folder and open no connection.</summary>
public sealed class LocalServices : IServiceSet
{
    private readonly List<LogFile> _files = [];
    private readonly IHost _host;

    public LocalServices(World world, IOperatingSystem device)
    {
        // Must come first, because Open takes the data folder from it.
        _host = world.Host;
        // One clock for all, so callbacks due at the same moment run in the order they were asked
        // for.
        var clock = new ServiceClock(world);
        Device = device;
        Stage = new AdStage(world);
        Analytics = new LocalAnalytics(clock, Open("analytics.jsonl"));
        Crashes = new LocalCrashReporter(world, Open("crash.log"));
        RemoteConfig = new LocalRemoteConfig(clock, _host);
        Attribution = new LocalAttribution(Open("attribution.jsonl"), _host.DataFolder);
        // Both ad services get the same stage, so a full-screen ad from one waits its turn behind
        // the other's, and a fault set in AdFaults hits both.
        Mediation = new LocalMediation(clock, Stage, AdFaults);
        AdNetwork = new LocalAdNetwork(world, clock, Stage, AdFaults);
        Review = new LocalReview(clock, Open("reviews.jsonl"));
        Share = new LocalShare(device);
        Links = new LocalLinks(device);
        // Lines still queued when the world closes would otherwise be lost if the process ended.
        world.Closed += Flush;
    }

    public LocalAnalytics Analytics { get; }

    public ICrashReporter Crashes { get; }

    public IRemoteConfig RemoteConfig { get; }

    public IAttribution Attribution { get; }

    public IAdMediation Mediation { get; }

    public IAdNetwork AdNetwork { get; }

    public LocalReview Review { get; }

    public LocalShare Share { get; }

    public LocalLinks Links { get; }

    public IOperatingSystem Device { get; }

    /// <summary>The ads that are up.</summary>
    public AdStage Stage { get; }

    public AdFaults AdFaults { get; } = new();

    /// <summary>
    /// The public properties have the concrete types, for what the interfaces lack, such as setting
    /// RequestError; these satisfy the interface.
    /// </summary>
    IAnalytics IServiceSet.Analytics => Analytics;

    IReviewService IServiceSet.Review => Review;

    IShareService IServiceSet.Share => Share;

    ILinkOpener IServiceSet.Links => Links;

    /// <summary>Waits until every line is on disk.</summary>
    public void Flush() => _files.ForEach(file => file.Flush());

    /// <summary>
    /// Touches no disk yet: a LogFile creates its folder and file with the first line.
    /// </summary>
    private LogFile Open(string name)
    {
        _files.Add(new LogFile(Path.Combine(_host.DataFolder, name)));
        return _files[^1];
    }
}
