namespace Ashfront.Engine;

/// <summary>
/// Walks its object over the current surface. It ignores orders while disabled, and stands still where there is no surface.
/// </summary>
public sealed partial class NavAgent : Component
{
    private const float SnapDistance = 10f;

    /// <summary>A destination that drifts is planned for no more often than this.</summary>
    private const float PlanInterval = 0.25f;

    private readonly List<Vector3> _corners = [];
    private NavMesh? _mesh;
    private int _spot = NavGrid.None;
    private int _nextCorner;
    private Vector3 _position, _leftAt, _plannedFor;
    private float _sincePlan;
    private bool _hasDestination;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 12f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    public float StoppingDistance { get; set; }

    /// <summary>The room that it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>Turns the object the way it walks. A standing agent never turns.</summary>
    public bool TurnsToFace { get; set; } = true;

    /// <summary>Halts without forgetting the destination.</summary>
    public bool IsStopped
    {
        get;
        set => field = Enabled ? value : field;
    }

    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    public bool IsOnSurface => IsRunning && Snap();

    /// <summary>Along the path to its end; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            if (IsOnSurface) Plan();
            return PathLength();
        }
    }

    /// <summary>Cheap enough for every frame. Tells whether the order was taken.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!Enabled) return false;
        (Destination, _hasDestination) = (destination, true);
        return true;
    }

    protected override void OnDisable()
    {
        (_hasDestination, Velocity, _mesh, _spot) = (false, Vector3.Zero, null, NavGrid.None);
        _corners.Clear();
    }

    protected override void OnAnimate()
    {
        var seconds = Time.Delta;
        if (seconds == 0f) return;
        if (!Snap())
        {
            Velocity = Vector3.Zero;
            return;
        }

        _sincePlan += seconds;
        if (!IsStopped) Plan();
        Walk(_mesh!.Grid, seconds);
    }

    /// <summary>Finds the agent's place on the surface anew when the surface has changed or game code has moved the object.</summary>
    private bool Snap()
    {
        var mesh = NavSurface.Current;
        if (mesh == _mesh && Object.Position == _leftAt) return _spot != NavGrid.None;
        _mesh = mesh;
        _spot = mesh?.Locate(Object.Position, SnapDistance) ?? NavGrid.None;
        _corners.Clear();
        if (_spot != NavGrid.None) Object.Position = _position = mesh!.Grid.Clamp(_spot, Object.Position);
        _leftAt = Object.Position;
        return _spot != NavGrid.None;
    }

    private void Plan()
    {
        if (!_hasDestination) return;
        var drift = Vector3.Distance(Destination, _plannedFor);
        var pressing = drift > 0.25f * Vector3.Distance(_position, Destination) + 0.1f;
        if (_corners.Count > 0 && !pressing && (drift < 0.05f || _sincePlan < PlanInterval)) return;
        _mesh!.FindPath(_spot, _position, Destination, _corners);
        (_plannedFor, _nextCorner, _sincePlan) = (Destination, 1, 0f);
    }

    private float PathLength()
    {
        var (length, from) = (0f, _position);
        for (var i = _nextCorner; i < _corners.Count; i++) (length, from) = (length + Vector3.Distance(from, _corners[i]), _corners[i]);
        return length;
    }
}
