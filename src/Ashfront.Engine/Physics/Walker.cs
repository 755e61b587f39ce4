namespace Ashfront.Engine;

/// <summary>
/// Moves a character's capsule in short strides and pushes it out of whatever each stride enters: floors and steps push it up,
/// all else pushes it aside. The deepest overlap goes first, so the hidden edge at a seam between two boxes is never felt.
/// </summary>
internal sealed class Walker
{
    private const float Slack = 5e-4f;
    private const float GroundReach = 0.03f;

    /// <summary>Loose things thinner than this, such as bullets, do not stand in a character's way.</summary>
    private const float SmallestObstacle = 0.15f;

    private readonly List<Convex> _nearby = [];

    /// <summary>The centre of the capsule's lower end.</summary>
    private Vector3 _ball;
    private Vector3 _spine;
    private float _radius, _stepHeight, _flatEnough;

    /// <summary>The height that a step is measured from.</summary>
    private float _footing;

    public bool IsGrounded { get; private set; }

    /// <summary>Returns the shift that freed the capsule from where it was placed, and the move itself.</summary>
    public (Vector3 Freed, Vector3 Moved) Move(CharacterController character, Vector3 motion, bool stood)
    {
        var shape = character.Shape;
        (_ball, _spine, _radius) = (shape.Center - shape.Half, shape.Half * 2f, shape.Rounding);
        (_stepHeight, _flatEnough) = (character.StepHeight, Maths.Cos(character.SlopeLimit) - 1e-3f);
        Gather(character, motion.Length());

        var placed = _ball;
        if (!stood) _footing = _ball.Y - _radius;
        PushOut();
        var start = _ball;
        var rising = motion.Y > 1e-5f;
        IsGrounded = stood && !rising;

        var strides = Math.Clamp((int)MathF.Ceiling(motion.Length() / (_radius * 0.3f)), 1, 1000);
        var stride = motion / strides;
        for (var i = 0; i < strides; i++)
        {
            if (!IsGrounded) _footing = _ball.Y - _radius;
            Stride(stride.Flat());
            var wedged = !IsGrounded && !Stride(Vector3.UnitY * stride.Y);
            if (!rising) IsGrounded = Settle(IsGrounded ? _stepHeight + GroundReach : GroundReach) || wedged;
        }

        return (start - placed, _ball - start);
    }

    private void Gather(CharacterController character, float distance)
    {
        _nearby.Clear();
        var physics = World.Current.Physics;
        var probe = Probe.Around(_ball + _spine * 0.5f, _spine.Y + _radius + _stepHeight + distance * 2f);
        foreach (var other in physics.Colliders.Along(probe, physics.Layers.TouchedBy(character.Object.Layer)))
        {
            if (other.IsTrigger || other.Object.IsWithin(character.Object)) continue;
            if (other.Shape.InnerRadius >= SmallestObstacle || other.Body is not { IsKinematic: false }) _nearby.Add(other.Shape);
        }
    }

    /// <summary>A stride into a gap that is too narrow or too low is taken back.</summary>
    private bool Stride(Vector3 stride)
    {
        if (stride == Vector3.Zero) return true;
        var before = _ball;
        _ball += stride;
        if (PushOut()) return true;
        _ball = before;
        return false;
    }

    private bool PushOut()
    {
        var deepest = 0f;
        for (var pass = 0; pass < 12; pass++)
        {
            var (push, lift, wallDepth) = (Vector3.Zero, 0f, 0f);
            deepest = 0f;
            foreach (var shape in _nearby)
            {
                var distance = shape.Distance(_ball, _ball + _spine, out var nearest, out var normal);
                var depth = _radius - distance;
                if (depth <= Slack) continue;
                deepest = MathF.Max(deepest, depth);
                var touched = nearest - normal * distance;

                // Placed right through a floor, the way out is up.
                if (distance < 0f && MathF.Abs(normal.Y) > 0.7f) lift = MathF.Max(lift, nearest.Y - _ball.Y + depth);
                else if (normal.Y >= _flatEnough) lift = MathF.Max(lift, depth / normal.Y);
                else if (distance > 0f && IsStep(shape, touched, normal, out var edge)) lift = MathF.Max(lift, LiftOnto(edge, depth));
                else if (depth > wallDepth) (wallDepth, push) = (depth, Aside(normal) * depth);
            }

            if (deepest == 0f) return true;
            _ball += wallDepth > 0f ? push : Vector3.UnitY * lift;
        }

        return deepest < 0.005f;
    }

    /// <summary>
    /// A steep slope pushes level, so that it cannot be climbed, and so does a low beam, which would otherwise push into the ground.
    /// </summary>
    private Vector3 Aside(Vector3 normal)
    {
        var level = normal.Flat();
        return normal.Y > 0f || (IsGrounded && level.LengthSquared() > 0.1f) ? level / level.LengthSquared() : normal;
    }

    /// <summary>Whether the shape has a walkable top, low enough to step on, just behind the point touched.</summary>
    private bool IsStep(in Convex shape, Vector3 touched, Vector3 normal, out Vector3 edge)
    {
        const float Inset = 0.01f;
        edge = touched;
        var above = (touched - normal.Flat().Normalized() * Inset) with { Y = _footing + _stepHeight + Inset };
        if (normal.Y < -0.01f || touched.Y > above.Y) return false;
        if (!shape.Cast(above, -Vector3.UnitY, 0f, above.Y - touched.Y + 2f * Inset, out var drop, out var top)) return false;
        edge.Y = MathF.Max(touched.Y, above.Y - drop - 2f * Inset);
        return top.Y >= _flatEnough;
    }

    private float LiftOnto(Vector3 edge, float depth) =>
        MathF.Max(depth, edge.Y + MathF.Sqrt(MathF.Max(0f, _radius * _radius - (edge - _ball).Flat().LengthSquared())) - _ball.Y);

    /// <summary>Sets the capsule down on ground within reach, if there is any.</summary>
    private bool Settle(float reach)
    {
        // A slightly thinner ball passes the walls that the capsule leans on.
        const float Margin = 0.004f;
        var (radius, clear, drop, footing) = (_radius - Margin, float.MaxValue, float.MaxValue, 0f);
        foreach (var shape in _nearby)
        {
            if (!shape.Cast(_ball, -Vector3.UnitY, radius, reach + Margin, out var distance, out var normal)) continue;
            var touched = _ball - Vector3.UnitY * distance - normal * radius;
            clear = MathF.Min(clear, distance);
            if (distance < drop && (normal.Y >= _flatEnough || IsStep(shape, touched, normal, out _)))
            {
                (drop, footing) = (distance, touched.Y);
            }
        }

        if (drop == float.MaxValue || drop > clear + GroundReach) return false;
        _footing = footing;
        if (clear > Margin + Slack) Stride(-Vector3.UnitY * clear);
        return true;
    }
}
