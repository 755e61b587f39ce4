namespace Ashfront.Content;

/// <summary>Turns the line from muzzle to impact into a streak that races along it.</summary>
public sealed class TracerFlight : Component
{
    private const float Seconds = 0.1f;

    private (Vector3 From, Vector3 To)? _path;
    private float _age;

    protected override void OnLateFrame()
    {
        var line = Object.Require<LineRenderer>();
        var (from, to) = _path ??= (line.Start, line.End);

        // Seen from behind, all but the first few units of the way are a few pixels, so the streak gathers speed and width as it goes.
        var tail = MathF.Pow(1f + Vector3.Distance(from, to), MathF.Pow(_age / Seconds, 2f)) - 1f;
        (line.Start, line.End) = (Maths.MoveTowards(from, to, tail), Maths.MoveTowards(from, to, 4f + 3f * tail));
        line.Width = 0.022f + 0.012f * tail;
        line.Enabled = _age < Seconds;
        _age += Time.Delta;
    }
}
