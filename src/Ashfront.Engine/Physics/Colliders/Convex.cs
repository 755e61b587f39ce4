using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ashfront.Engine;

/// <summary>
/// A collider's geometry in a given pose: a box or an upright cylinder of half size <paramref name="Half"/>, grown all round by
/// <paramref name="Rounding"/>. A sphere is a grown point and a capsule a grown line, so one distance function serves every query.
/// </summary>
internal readonly record struct Convex(Vector3 Center, Quaternion Rotation, Vector3 Half, float Rounding = 0f, bool IsCylinder = false)
    : ISupportMappable
{
    private const float Touching = 2e-4f;

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(Rotation.Turn(Vector3.UnitX)) * Half.X + Vector3.Abs(Rotation.Turn(Vector3.UnitY)) * Half.Y
                + Vector3.Abs(Rotation.Turn(Vector3.UnitZ)) * Half.Z + new Vector3(Rounding);
            return new Bounds(Center - reach, Center + reach);
        }
    }

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float InnerRadius => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) + Rounding;

    /// <summary>How far a point is from the surface, negative inside, and the shortest way out.</summary>
    public float Distance(Vector3 point, out Vector3 normal)
    {
        var local = Quaternion.Conjugate(Rotation).Turn(point - Center);
        float distance;
        if (IsCylinder)
        {
            var aside = local.Flat().Length();
            distance = BoxDistance(new Vector3(aside, local.Y, 0f), Half with { Z = float.MaxValue }, out var profile);
            normal = (aside > 1e-6f ? local.Flat() / aside : Vector3.UnitX) * profile.X + Vector3.UnitY * profile.Y;
        }
        else
        {
            distance = BoxDistance(local, Half, out normal);
        }

        normal = Rotation.Turn(normal);
        return distance - Rounding;
    }

    /// <summary>The distance of the nearest point of a segment. It is convex along the segment, so its slope leads to that point.</summary>
    public float Distance(Vector3 from, Vector3 to, out Vector3 nearest, out Vector3 normal)
    {
        const float Level = 1e-4f;
        var along = to - from;
        var distance = Distance(nearest = from, out normal);
        if (Vector3.Dot(normal, along) >= -Level) return distance;
        distance = Distance(nearest = to, out normal);
        if (Vector3.Dot(normal, along) <= Level) return distance;
        for (var i = 0; i < 14; i++)
        {
            distance = Distance(nearest = (from + to) * 0.5f, out normal);
            var slope = Vector3.Dot(normal, along);
            if (MathF.Abs(slope) <= Level) break;
            if (slope < 0f) from = nearest;
            else to = nearest;
        }

        return distance;
    }

    /// <summary>Moves a ball, or a point at radius 0, along a unit direction until it touches. One that starts inside misses.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, float radius, float limit, out float travelled, out Vector3 normal)
    {
        travelled = 0f;
        var gap = Distance(origin, out normal) - radius;
        if (gap < 0f) return false;

        // The shape lies wholly behind the plane at its nearest point, so a jump to that plane never overshoots.
        for (var i = 0; i < 32; i++)
        {
            var closing = -Vector3.Dot(normal, direction);
            if (closing <= 1e-6f) return false;
            travelled += gap / closing;
            if (travelled > limit) return false;
            gap = Distance(origin + direction * travelled, out var next) - radius;
            if (gap < Touching)
            {
                // On a sharp surface the way out is rounding noise, so the face is read from just beneath it.
                if (radius + Rounding == 0f) Distance(origin + direction * travelled - normal * (2f * Touching), out next);
                if (Vector3.Dot(next, direction) < 0f) normal = next;
                return true;
            }

            normal = next;
        }

        return false;
    }

    /// <summary>
    /// Whether this shape met <paramref name="other"/> while arriving by <paramref name="travel"/>, and at what share of the way.
    /// </summary>
    public bool Met(in Convex other, Vector3 travel, out float share)
    {
        share = 0f;
        Convex start = this with { Center = -travel }, target = other with { Center = other.Center - Center };
        if (NarrowPhase.Overlap(start, target, JQuaternion.Identity, JVector.Zero)) return true;
        return travel.LengthSquared() > 1e-10f
            && NarrowPhase.Sweep(start, target, JQuaternion.Identity, JVector.Zero, -travel, out _, out _, out _, out share) && share <= 1f;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(Rotation).Turn(direction);
        var corner = Vector3.CopySign(Half, local);
        if (IsCylinder) corner = Unit(local.Flat()) * Half.X + Vector3.UnitY * corner.Y;
        if (Rounding > 0f) corner += Unit(local) * Rounding;
        result = Center + Rotation.Turn(corner);

        static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.Zero;
    }

    public void GetCenter(out JVector point) => point = Center;

    private static float BoxDistance(Vector3 point, Vector3 half, out Vector3 normal)
    {
        var beyond = Vector3.Abs(point) - half;
        var outside = Vector3.Max(beyond, Vector3.Zero);
        var distance = outside.Length();
        if (distance > 1e-6f)
        {
            normal = Vector3.CopySign(outside / distance, point);
            return distance;
        }

        distance = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
        normal = Vector3.CopySign(distance == beyond.X ? Vector3.UnitX : distance == beyond.Y ? Vector3.UnitY : Vector3.UnitZ, point);
        return distance;
    }
}
