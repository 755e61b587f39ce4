using System.Diagnostics;

namespace Ashfront.Tools;

/// <summary>What one frame cost.</summary>
/// <param name="Whole">Milliseconds since the frame before it was on screen, the pilot's thinking included.</param>
/// <param name="Sim">Milliseconds in the world's own frame.</param>
/// <param name="Bytes">Allocated by the world and the renderer, and not by the pilot.</param>
internal readonly record struct FrameCost(double Whole, double Sim, long Bytes);

/// <summary>Measures the frames of a run, each with whatever shows it.</summary>
internal sealed class FrameMeter
{
    private readonly List<FrameCost> _frames = new(4096);
    private long _started, _ended, _allocated;

    public FrameMeter(Sim game)
    {
        game.World.Ticked += _ => (_started, _allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Stepped += EndFrame;
    }

    public Action? Show { get; set; }

    public FrameCost[] Measure(Action play)
    {
        _frames.Clear();
        _ended = Stopwatch.GetTimestamp();
        play();
        return [.. _frames];
    }

    private void EndFrame()
    {
        var sim = Stopwatch.GetElapsedTime(_started);
        Show?.Invoke();
        var (now, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread() - _allocated);
        _frames.Add(new FrameCost(Stopwatch.GetElapsedTime(_ended, now).TotalMilliseconds, sim.TotalMilliseconds, bytes));
        _ended = now;
    }
}
