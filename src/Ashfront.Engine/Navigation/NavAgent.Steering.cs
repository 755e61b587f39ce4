namespace Ashfront.Engine;

public sealed partial class NavAgent
{
    private const float Arrived = 0.03f;

    /// <summary>The share of an overlap with another agent that is undone each second.</summary>
    private const float Firmness = 10f;

    /// <summary>How far it still wants to go; 0 while standing. Of two agents, the one with further to go gives way.</summary>
    private float _toGo;

    private void Walk(NavGrid grid, float seconds)
    {
        _toGo = IsStopped ? 0f : MathF.Max(0f, PathLength() - StoppingDistance);
        var wanted = Vector3.Zero;
        if (_toGo > Arrived)
        {
            var way = (NextCorner(grid) - _position).Flat();
            wanted = way.Normalized() * MathF.Min(MathF.Min(Speed, MathF.Sqrt(Acceleration * _toGo)), way.Length() / seconds);
        }

        var heading = wanted;
        var shove = KeepApart(ref wanted);

        // Stopping and cornering are sharper than setting off, or feet would slide.
        var grip = Vector3.Dot(wanted - Velocity, Velocity) < 0f ? 3f : 1f;
        Velocity = Maths.MoveTowards(Velocity, wanted, Acceleration * grip * seconds);
        var step = Velocity * seconds + Maths.MoveTowards(Vector3.Zero, shove * MathF.Min(0.5f, Firmness * seconds), 4f * seconds);
        if (step != Vector3.Zero && !Slide(grid, step) && _sincePlan > PlanInterval && heading != Vector3.Zero) _corners.Clear();

        // The drawn height trails the surface, which smooths steps.
        var height = Maths.MoveTowards(_leftAt.Y, _position.Y, (MathF.Max(Speed, 2f) + 4f * MathF.Abs(_leftAt.Y - _position.Y)) * seconds);
        Object.Position = _position with { Y = height };
        _leftAt = Object.Position;
        if (TurnsToFace && heading != Vector3.Zero)
        {
            Object.Rotation = Rotations.RotateTowards(Object.Rotation, Rotations.Look(heading + Velocity), AngularSpeed * seconds);
        }
    }

    /// <summary>A corner is done with as soon as the one after it is in plain view, so a crowd does not queue for one point.</summary>
    private Vector3 NextCorner(NavGrid grid)
    {
        for (; _nextCorner < _corners.Count - 1; _nextCorner++)
        {
            var distance = (_corners[_nextCorner] - _position).Flat().Length();
            if (distance > 2f || (distance > Arrived && !grid.CanWalk(_spot, _position, _corners[_nextCorner + 1]))) break;
        }

        return _corners[_nextCorner];
    }

    /// <summary>
    /// Bends the wanted velocity round those ahead, and returns the overlap to undo. Nobody is ever blocked outright, so nothing jams.
    /// </summary>
    private Vector3 KeepApart(ref Vector3 wanted)
    {
        var shove = Vector3.Zero;
        var agents = Scene.Active<NavAgent>();
        var listedEarlier = true;
        for (var i = 0; i < agents.Count; i++)
        {
            var other = agents[i];
            listedEarlier &= other != this;
            Vector3 offset = other._position - _position, flat = offset.Flat();
            float room = Radius + other.Radius, notice = room * 1.5f;
            if (flat.LengthSquared() >= notice * notice || other == this || other._spot == NavGrid.None || MathF.Abs(offset.Y) > 1.5f)
            {
                continue;
            }

            var distance = flat.Length();
            var towards = distance > 1e-3f ? flat / distance : Rotations.Yaw(i * 137f).Turn(Vector3.UnitX) * (listedEarlier ? 1f : -1f);
            var givesWay = other._toGo <= _toGo;
            if (distance < room - 0.01f) shove -= towards * (room - distance) * (givesWay ? 1f : _toGo > Arrived ? 0.1f : 0.5f);

            var closing = Vector3.Dot(wanted, towards);
            if (closing <= 0f || !givesWay) continue;
            closing = MathF.Max(0f, closing - MathF.Max(0f, Vector3.Dot(other.Velocity, towards)));
            var aside = Vector3.Cross(Vector3.UnitY, towards);
            if (Vector3.Dot(aside, wanted) < 0f) aside = -aside;
            wanted += (aside * 0.4f - towards * 0.8f) * closing * Maths.InverseLerp(notice, room, distance);
        }

        wanted = Maths.MoveTowards(Vector3.Zero, wanted, Speed);
        return shove;
    }

    /// <summary>Moves along the surface, or else along its border, and tells whether the way was free.</summary>
    private bool Slide(NavGrid grid, Vector3 step)
    {
        var (spot, target) = (_spot, _position + step);
        var free = grid.Walk(ref spot, _position, target);
        if (!free)
        {
            var stop = grid.Clamp(spot, target);
            grid.Walk(ref spot, stop, stop with { X = target.X });
            stop = grid.Clamp(spot, target);
            grid.Walk(ref spot, stop, stop with { Z = target.Z });
        }

        var inside = grid.Clamp(spot, target);
        (_spot, _position) = (spot, free ? target with { Y = inside.Y } : inside);
        return free;
    }
}
