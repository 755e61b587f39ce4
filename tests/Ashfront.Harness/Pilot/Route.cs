namespace Ashfront.Harness;

/// <summary>The pilot's sense of the map: which way leads to a place, and how to get round what the walkable surface does not show.</summary>
internal sealed class Route(Hands hands)
{
    private const float PlanInterval = 0.5f;
    private const float SnagTime = 0.6f;

    private readonly List<Vector3> _corners = [];
    private Vector3 _goal;
    private int _next;
    private float _plannedAt = float.NegativeInfinity;
    private (Vector3 Place, float Time) _progress;
    private float _askedAt;
    private float _detourUntil;
    private int _snags;

    private static Vector3 Here => playercontroller.instance!.Object.Position;

    /// <summary>Whether a few steps in that direction stay on open ground.</summary>
    public static bool IsOpen(Vector3 direction) =>
        NavSurface.Current!.TryNearest(Here + direction * 1.2f, 0.3f, out _) && !Physics.Raycast(Here + Vector3.UnitY * 0.6f, direction, out _, 1.6f, Quarry.Cover);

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
