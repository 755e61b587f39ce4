namespace Ashfront.Tools;

/// <summary>
/// Goes from the menu into a level, fights and goes home, over and over in the real window, and prints what the process holds after
/// each time. It fails if the second half of the run holds clearly more than the first, in which the caches fill.
/// </summary>
public sealed record LoadsCommand(int Loads)
{
    /// <summary>One on each map.</summary>
    private static readonly (int Mode, int Level)[] Round = [(Modes.Terrorist, 9), (Modes.CounterTerrorist, 9), (Modes.DeathMatch, 0)];

    public int Run()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = Window.Open();
        using var game = GameSim.AtMenu(_ => Array.ForEach(Round, level => Saved.UnlockLevels(level.Mode, level.Level)));
        var (renderer, pilot, frames, held) = (new Renderer(), new Pilot(game), 0, new List<Holdings>());
        game.Stepped += () =>
        {
            if (++frames % 20 != 0) return;
            renderer.DrawToWindow(window);
            window.Submit(synced: false);
        };

        for (var load = 0; load < Loads; load++)
        {
            var (mode, level) = Round[load % Round.Length];
            MenuRoutes.StartLevel(game, mode, level);
            pilot.Fight(12f);
            held.Add(Holdings.Now());
            Console.WriteLine($"load {load + 1} {held[^1]}");
            pilot.GoHome();
        }

        Holdings early = Holdings.Most(held.Take(held.Count / 2)), late = Holdings.Most(held.Skip(held.Count / 2));
        Console.WriteLine($"first half {early}\nsecond half {late}");
        return late.IsLevelWith(early) ? 0 : 1;
    }

    private sealed record Holdings(long HeapMB, long ProcessMB, int GpuObjects)
    {
        private const float Slack = 1.1f;

        public static Holdings Now() => new(GC.GetTotalMemory(forceFullCollection: true) >> 20, Environment.WorkingSet >> 20, Renderer.GpuObjects);

        public static Holdings Most(IEnumerable<Holdings> all) => all.Aggregate((a, b) =>
            new Holdings(Math.Max(a.HeapMB, b.HeapMB), Math.Max(a.ProcessMB, b.ProcessMB), Math.Max(a.GpuObjects, b.GpuObjects)));

        public bool IsLevelWith(Holdings earlier) =>
            HeapMB <= earlier.HeapMB * Slack && ProcessMB <= earlier.ProcessMB * Slack && GpuObjects <= earlier.GpuObjects * Slack;
    }
}
