namespace Ashfront.Engine;

/// <summary>
/// A circle in its object's UI box, for a <see cref="Sensor2D"/> to touch. Nothing is pushed: contacts are only reported.
/// </summary>
public class Collider2D(float radius) : Component
{
    /// <summary>From the box's centre, in its own units, so it turns with the box.</summary>
    public Vector2 Offset { get; init; }

    public bool IsTrigger { get; init; }

    /// <summary>As the last layout placed the two. A box that has not been laid out yet touches nothing.</summary>
    internal bool Overlaps(Collider2D other)
    {
        var (own, theirs) = (InWindow(), other.InWindow());
        return own.Radius > 0f && theirs.Radius > 0f && Vector2.Distance(own.Center, theirs.Center) < own.Radius + theirs.Radius;
    }

    private (Vector2 Center, float Radius) InWindow()
    {
        var toWindow = Object.Rect?.Placement.ToWindow ?? default;
        return (Vector2.Transform(Offset, toWindow), radius * toWindow.X.Length());
    }
}
