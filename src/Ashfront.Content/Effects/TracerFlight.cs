namespace Ashfront.Content;

/// <summary>Turns the line from muzzle to impact into a streak that races along it.</summary>
public sealed class TracerFlight : Component
{
    private const float Seconds = 0.09f;

    /// <summary>Of the whole way.</summary>
    private const float Length = 0.4f;

    private (Vector3 From, Vector3 To)? _path;
    private float _age;

    protected override void OnLateFrame()
    {
        var line = Object.Require<LineRenderer>();
        var (from, to) = _path ??= (line.Start, line.End);

        // Seen from behind, the far half of the way is a few pixels, so the streak spends its time on the near half.
        var tail = MathF.Pow(_age / Seconds, 3f);
        (line.Start, line.End) = (Maths.Lerp(from, to, tail), Maths.Lerp(from, to, tail + Length));

        // It widens with distance, and so stays a few pixels thick all the way.
        line.Width = 0.016f + 0.009f * Vector3.Distance(from, line.Start);
        line.Enabled = tail < 1f;
        _age += Time.Delta;
    }
}
