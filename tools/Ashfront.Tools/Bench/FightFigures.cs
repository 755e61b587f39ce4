namespace Ashfront.Tools;

/// <summary>What the fight on one map cost. Times are in milliseconds.</summary>
/// <param name="Processor">For each frame, over all threads: the figure that a busy machine disturbs least.</param>
internal sealed record FightFigures(FrameCost[] Frames, double Processor, int Kills, double LevelLoad, double Sim, double SimCrowded)
{
    public double FpsMean => 1000.0 / Frames.Average(frame => frame.Whole);

    public double FrameP99 => Frames.Select(frame => frame.Whole).Order().ElementAt((int)Math.Ceiling(Frames.Length * 0.99) - 1);

    public double BytesPerFrame => Frames.Average(frame => frame.Bytes);

    public override string ToString() =>
        $"{Frames.Length} frames, {Kills} kills, {FpsMean:0.0} fps, p99 {FrameP99:0.0}, longest {Frames.Max(frame => frame.Whole):0.0}, "
        + $"processor {Processor:0.0}, sim {Sim:0.00}, crowded {SimCrowded:0.00}, {BytesPerFrame:0} bytes, restart {LevelLoad:0}";
}
