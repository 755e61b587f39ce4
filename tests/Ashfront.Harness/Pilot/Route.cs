namespace Ashfront.Harness;

/// <summary>
/// The pilot's sense of the map: which way leads to a place, and how to get round what the walkable surface does not show.
/// </summary>
internal sealed class Route(Hands hands)
{
    private const float PlanInterval = 0.5f;
    private const float SnagTime = 0.6f;

    private readonly List<Vector3> _corners = [];
    private Vector3 _goal;
    private int _next;
    private float _plannedAt = float.NegativeInfinity;
    private (Vector3 Place, float Time) _progress;
    private (Vector3 Way, float Time) _escape;
    private float _askedAt;
    private float _detourUntil;
    private int _snags;

    private static Vector3 Here => playercontroller.instance!.Object.Position;

    /// <summary>Whether a few steps in that direction stay on open ground.</summary>
    public static bool IsOpen(Vector3 direction) => NavSurface.Current!.TryNearest(Here + direction * 1.2f, 0.3f, out _)
        && !Physics.Raycast(Here + Vector3.UnitY * 0.6f, direction, out _, 1.6f, Quarry.Cover);

    /// <summary>The direction to walk in now.</summary>
    public Vector3 Towards(Vector3 goal)
    {
        if (Time.Game - _plannedAt > PlanInterval || Time.Game < _plannedAt || Vector3.Distance(goal, _goal) > 3f)
        {
            (_goal, _next, _plannedAt) = (goal, 1, Time.Game);
            NavSurface.Current!.FindPath(Here, goal, _corners);
        }

        while (_next < _corners.Count && (_corners[_next] - Here).Flat().Length() < 0.35f) _next++;
        return Unsnagged(((_next < _corners.Count ? _corners[_next] : goal) - Here).Flat().Normalized());
    }

    /// <summary>
    /// The way to back off in. Room counts as much as directness, so that it slips along a wall before it is in the corner.
    /// </summary>
    public Vector3 Escape(Vector3 away)
    {
        const float Lookout = 10f;
        if (MathF.Abs(Time.Game - _escape.Time) < 0.15f) return _escape.Way;
        (Vector3 Way, float Worth) best = (away, float.MinValue);
        for (var angle = 0f; angle < 360f; angle += 45f)
        {
            // These are the eight ways that the keys can go while the view stays on the pursuer.
            var way = Rotations.Yaw(angle).Turn(away);
            if (!IsOpen(way)) continue;
            var room = Physics.SphereCast(Here + Vector3.UnitY * 0.8f, 0.3f, way, out var wall, Lookout, Quarry.Cover)
                ? wall.Distance / Lookout
                : 1f;
            var worth = 1.6f * room + Vector3.Dot(way, away) + 0.4f * Vector3.Dot(way, _escape.Way) - 0.01f * Vector3.Dot(way, Here);
            if (worth > best.Worth) best = (way, worth);
        }

        _escape = (best.Way, Time.Game);
        return best.Way;
    }

    /// <summary>Drums, props and enemies are in nobody's plan. Held up, it jumps and tries one side, then the other for longer.</summary>
    private Vector3 Unsnagged(Vector3 direction)
    {
        if (Vector3.Distance(Here, _progress.Place) > 0.7f || Time.Game - _askedAt > 0.2f) _progress = (Here, Time.Game);
        _askedAt = Time.Game;
        if (Time.Game - _progress.Time > SnagTime)
        {
            _progress = (Here, Time.Game);
            _detourUntil = Time.Game + 0.3f + 0.2f * (++_snags % 3);
            hands.Flick(Key.Space);
        }

        return Time.Game < _detourUntil ? Rotations.Yaw(_snags % 2 == 0 ? 85f : -85f).Turn(direction) : direction;
    }
}
