namespace Ashfront.Engine;

/// <summary>Questions about the colliders in play. They see triggers too, and every object where it is at this moment.</summary>
public static class Physics
{
    public static Vector3 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    public static LayerTable Layers
    {
        get => Current.Layers;
        set => Current.Layers = value;
    }

    private static PhysicsWorld Current => World.Current.Physics;

    /// <summary>The first collider along a ray, not counting one that contains its origin.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float distance = float.PositiveInfinity, LayerMask? mask = null) =>
        SphereCast(origin, 0f, direction, out hit, distance, mask);

    /// <summary>The first collider that a moving ball touches, not counting those that it overlaps at the start.</summary>
    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit, float distance = float.PositiveInfinity, LayerMask? mask = null)
    {
        hit = default;
        direction = direction.Normalized();
        if (direction == Vector3.Zero) return false;
        var probe = new Probe(origin, direction, distance, new Vector3(radius));
        foreach (var collider in Current.Colliders.Along(probe, mask ?? Layers.DefaultRayMask))
        {
            if (!collider.Shape.Cast(origin, direction, radius, distance, out var travelled, out var normal)) continue;
            if (hit.Collider is not null && travelled == distance && hit.Collider.Id < collider.Id) continue;
            distance = travelled;
            hit = new RayHit(collider, origin + direction * travelled - normal * radius, normal, travelled);
        }

        return hit.Collider is not null;
    }

    /// <summary>The colliders that reach into a ball, in the order they were switched on. Without a mask, those of every layer.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, LayerMask? mask = null)
    {
        var found = new List<Collider>();
        foreach (var collider in Current.Colliders.Along(Probe.Around(center, radius), mask ?? LayerMask.All))
        {
            if (collider.Shape.Distance(center, out _) <= radius) found.Add(collider);
        }

        found.Sort(static (a, b) => a.Id - b.Id);
        return [.. found];
    }

    public static bool CheckSphere(Vector3 center, float radius, LayerMask mask)
    {
        foreach (var collider in Current.Colliders.Along(Probe.Around(center, radius), mask))
        {
            if (collider.Shape.Distance(center, out _) <= radius) return true;
        }

        return false;
    }
}
