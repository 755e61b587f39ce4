/*
 * Times a cold start in a child process, then plays a BenchFight on each chosen map with one
 * shared window and renderer, and folds the results into one line per figure on standard output.
 * The virtual screen comes first because both the child, which inherits DISPLAY, and the window
 * need it.
 */
using System.Diagnostics;
using System.Globalization;

namespace Ashfront.Tools;

/// <summary>
/// Replays a seeded fight on each map in the real window, with no frame cap, and prints the worst of each figure.
/// Each map's own figures go to standard error.
/// </summary>
internal sealed class BenchCommand(string? onlyMap = null)
{
    private static readonly (string Map, int Mode, int Level)[] Fights =
        [("town", Modes.Terrorist, 20), ("quay", Modes.CounterTerrorist, 20), ("yard", Modes.DeathMatch, 0)];

    /// <summary>
    /// Must hold for a map name before Run: a name that matches no fight leaves the results empty,
    /// and Min and Max then throw.
    /// </summary>
    public static bool Knows(string map) => Fights.Any(fight => fight.Map == map);

    public int Run()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        // Finished before this process starts to preload and warm up, so that the two do not
        // compete for the machine.
        var firstFrame = ColdStart.Milliseconds();

        Renderer.Preload();
        CodeWarmer.Start();
        using var window = Window.Open();
        var renderer = new Renderer();
        var results = new List<FightFigures>();
        foreach (var (map, mode, level) in Fights.Where(fight => (onlyMap ?? fight.Map) == fight.Map))
        {
            using var fight = new BenchFight(window, renderer, mode, level);
            results.Add(fight.Run());
            Console.Error.WriteLine($"{map}: {results[^1]}");
        }

        // Worst means lowest for the frame rate and highest for a cost, so two lines may come from
        // different maps.
        Print("fps_mean", results.Min(each => each.FpsMean));
        Print("frame_p99_ms", results.Max(each => each.FrameP99));
        Print("sim_ms", results.Max(each => each.Sim));
        Print("sim_ms_50", results.Max(each => each.SimCrowded));
        Print("alloc_bytes_per_frame", results.Max(each => each.BytesPerFrame));
        Print("first_frame_ms", firstFrame);
        Print("level_load_ms", results.Max(each => each.LevelLoad));
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
        return 0;
    }

    /// <summary>
    /// Keeps about three digits: 0.5 prints as 0.50, 45.67 as 45.7 and 144.3 as 144.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine($"{name} {value.ToString(value < 10 ? "0.00" : value < 100 ? "0.0" : "0", CultureInfo.InvariantCulture)}");
}
