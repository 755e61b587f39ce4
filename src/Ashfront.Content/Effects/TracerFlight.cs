namespace Ashfront.Content;

/// <summary>Turns the line from muzzle to impact into a streak that races along it.</summary>
public sealed class TracerFlight : Component
{
    private const float Seconds = 0.09f;

    /// <summary>Of the whole way.</summary>
    private const float Length = 0.55f;

    private (Vector3 From, Vector3 To)? _path;
    private float _age;

    protected override void OnLateFrame()
    {
        var line = Object.Require<LineRenderer>();
        var (from, to) = _path ??= (line.Start, line.End);
        var tail = _age / Seconds;
        (line.Start, line.End) = (Maths.Lerp(from, to, tail), Maths.Lerp(from, to, tail + Length));

        // It widens with distance, and so stays a few pixels thick all the way.
        line.Width = 0.012f + 0.006f * Vector3.Distance(from, line.Start);
        line.Enabled = tail < 1f;
        _age += Time.Delta;
    }
}
