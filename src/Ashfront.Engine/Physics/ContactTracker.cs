namespace Ashfront.Engine;

/// <summary>Tells new contacts from lasting ones, and reports the new.</summary>
internal sealed class ContactTracker
{
    /// <summary>A resting body loses touch for a step now and then, which is no new collision.</summary>
    private const int GraceSteps = 3;

    private readonly Dictionary<(int, int), (Collider A, Collider B, long Step)> _touching = [];
    private readonly List<(Collider Own, Collision Other)> _begun = [];
    private long _step;

    public void Note(Collider own, in Collision collision)
    {
        var other = collision.Collider;
        var key = (Math.Min(own.Id, other.Id), Math.Max(own.Id, other.Id));
        if (!_touching.ContainsKey(key)) _begun.Add((own, collision));
        _touching[key] = (own, other, _step);
    }

    public void Deliver()
    {
        foreach (var (own, collision) in _begun)
        {
            // A rocket that meets two boxes at their seam still bursts only once.
            var other = collision.Collider;
            if (!IsPresent(own) || !IsPresent(other)) continue;
            Component.Tell(own, Touch.Collision, collision);
            Component.Tell(other, Touch.Collision, new Collision(own, collision.Point, -collision.Normal, -collision.RelativeVelocity));
        }

        _begun.Clear();
        foreach (var (key, (a, b, step)) in _touching)
        {
            var asleep = a.IsRunning && b.IsRunning && a.Carrier is not { IsAwake: true } && b.Carrier is not { IsAwake: true };
            if (asleep) _touching[key] = (a, b, _step);
            else if (_step - step >= GraceSteps) _touching.Remove(key);
        }

        _step++;
    }

    private static bool IsPresent(Collider collider) => collider.IsRunning && collider.Carrier is not { IsLeaving: true };
}
