/*
 * Compares the pairs of colliders that met during this step with those of the step before, and
 * tells both sides of each pair what changed. PhysicsWorld calls Detect and then Deliver once a
 * step, after the bodies have moved, so that their travel is known. Detect fills _visits and
 * _inside through Test; Deliver sets them against _previous.
 */
namespace Ashfront.Engine;

/// <summary>Finds what is inside each trigger, or has passed through it during a step, and reports entries, stays and exits.</summary>
internal sealed class TriggerTracker
{
    private readonly List<Collider>[] _triggersByLayer = [.. Enumerable.Range(0, 32).Select(_ => new List<Collider>())];
    private readonly List<Collider> _visitors = [];
    private readonly HashSet<(int, int)> _inside = [];
    private readonly HashSet<(int, int)> _wereInside = [];
    private List<Visit> _visits = [];
    private List<Visit> _previous = [];

    public void Detect(PhysicsWorld physics)
    {
        (_previous, _visits) = (_visits, _previous);
        // After the swap this is the older list, so clearing it leaves the last step's visits in
        // _previous.
        _visits.Clear();
        _inside.Clear();
        _visitors.Clear();
        foreach (var triggers in _triggersByLayer) triggers.Clear();
        var triggerLayers = 0u;
        foreach (var collider in physics.Colliders.Loose)
        {
            // Colliders of a body about to be destroyed stop visiting, so those visits end in an
            // exit.
            if (collider.IsVisitor && collider.Carrier is not { IsLeaving: true }) _visitors.Add(collider);
            if (!collider.IsTrigger) continue;
            _triggersByLayer[collider.Object.Layer].Add(collider);
            triggerLayers |= 1u << collider.Object.Layer;
        }

        foreach (var visitor in _visitors)
        {
            var mask = physics.Layers.TouchedBy(visitor.Object.Layer);
            var probe = Probe.Behind(visitor.Bounds, TravelOf(visitor));
            // Takes the lowest set bit each time: 0b1010 gives layer 1, then 0b1000 gives layer 3,
            // then none are left.
            for (var layers = mask.Bits & triggerLayers; layers != 0; layers &= layers - 1)
            {
                foreach (var trigger in _triggersByLayer[BitOperations.TrailingZeroCount(layers)])
                {
                    if (probe.Meets(trigger.Bounds)) Test(visitor, trigger);
                }
            }

            if (!visitor.IsTrigger) continue;
            foreach (var other in physics.Colliders.Along(probe, mask)) Test(visitor, other);
        }

        // Ids break ties in arrival, so the order of reports does not hang on the order of the
        // search.
        _visits.Sort(static (a, b) => (a.Arrival, a.VisitorId, a.OtherId).CompareTo((b.Arrival, b.VisitorId, b.OtherId)));
    }

    public void Deliver()
    {
        _wereInside.Clear();
        foreach (var visit in _previous)
        {
            _wereInside.Add(visit.Key);
            if (!_inside.Contains(visit.Key)) visit.Tell(Touch.TriggerExit);
        }

        foreach (var visit in _visits)
        {
            // A handler told earlier in this loop may have switched either collider off.
            if (!visit.Visitor.IsRunning || !visit.Other.IsRunning) continue;
            visit.Tell(_wereInside.Contains(visit.Key) ? Touch.TriggerStay : Touch.TriggerEnter);
        }
    }

    private static Vector3 TravelOf(Collider collider) => collider.Carrier?.Travel ?? Vector3.Zero;

    private void Test(Collider visitor, Collider other)
    {
        if (visitor == other || (visitor.Carrier is not null && visitor.Carrier == other.Carrier)) return;
        // Only relative motion counts, so two colliders that travel alike do not sweep past each
        // other.
        if (!visitor.Shape.Met(other.Shape, TravelOf(visitor) - TravelOf(other), out var arrival)) return;
        // The ids are copied because removing a collider sets its Id to 0, and the exit still
        // needs the old key.
        var visit = new Visit(visitor, other, visitor.Id, other.Id, arrival);
        if (_inside.Add(visit.Key)) _visits.Add(visit);
    }

    private readonly record struct Visit(Collider Visitor, Collider Other, int VisitorId, int OtherId, float Arrival)
    {
        /// <summary>
        /// Ordered ids make one key of a pair found from both sides: (7, 3) and (3, 7) both give
        /// (3, 7).
        /// </summary>
        public (int, int) Key => (Math.Min(VisitorId, OtherId), Math.Max(VisitorId, OtherId));

        public void Tell(Touch touch)
        {
            Component.Tell(Other, touch, new Collision { Collider = Visitor });
            Component.Tell(Visitor, touch, new Collision { Collider = Other });
        }
    }
}
