namespace Ashfront.Content;

/// <summary>Rocks an object about its resting angles, and may turn it round as well.</summary>
public sealed class Sway : Component
{
    /// <summary>Degrees to each side, about each axis.</summary>
    public Vector3 Swing { get; init; }

    public float Period { get; init; } = 2f;

    /// <summary>Degrees a second about the upright.</summary>
    public float Turn { get; init; }

    private Vector3 _rest;
    private float _time;

    // Starting from its position keeps neighbours out of step.
    protected override void OnCreate() => (_rest, _time) = (Object.LocalEuler, Object.Position.X + 0.37f * Object.Position.Z);

    protected override void OnFrame()
    {
        _time += Time.Delta;
        var phase = 360f * _time / Period;
        var wave = new Vector3(Maths.Sin(phase * 1.31f), Maths.Sin(phase), Maths.Sin(phase * 0.73f));
        Object.LocalEuler = _rest + Swing * wave + Vector3.UnitY * (Turn * _time);
    }
}
