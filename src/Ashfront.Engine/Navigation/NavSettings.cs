namespace Ashfront.Engine;

/// <summary>Who a <see cref="NavMesh"/> is baked for, and from what.</summary>
public sealed record NavSettings
{
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>
    /// Only the ground within this box, seen from above, is baked. Without one, a very wide floor is cut to what stands on it.
    /// </summary>
    public Bounds? Area { get; init; }

    /// <summary>A gap is sure to be open when it is wider than one cell and two radii.</summary>
    public float CellSize { get; init; } = 0.4f;

    public float AgentRadius { get; init; } = 0.35f;

    public float AgentHeight { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 0.45f;

    public float SlopeLimit { get; init; } = 46f;
}
