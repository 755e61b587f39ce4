namespace Ashfront.Engine;

/// <summary>A circle that looks for the others once a frame, and tells both objects when a contact begins.</summary>
public sealed class Sensor2D(float radius) : Collider2D(radius)
{
    private List<Collider2D> _touching = [], _touchedBefore = [];

    protected override void OnLateFrame()
    {
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
        _touching.Clear();
        var all = Scene.Active<Collider2D>();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] != this && all[i].IsRunning && Overlaps(all[i])) _touching.Add(all[i]);
        }

        foreach (var other in _touching)
        {
            if (_touchedBefore.Contains(other)) continue;
            Tell(other, this);

            // Another sensor makes its own report to this side.
            if (other is not Sensor2D) Tell(this, other);
        }
    }

    protected override void OnDisable() => _touching = [];
}
