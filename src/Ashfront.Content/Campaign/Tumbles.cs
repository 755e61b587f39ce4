namespace Ashfront.Content;

/// <summary>Throws a piece of wreckage, which spins down to whatever lies under it. It needs no collider, so it can fall beyond the map.</summary>
public sealed class Tumbles : Component
{
    private Vector3 _position;
    private Quaternion _rotation;
    private bool _landed;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>How high its origin lies above the ground, once it is down.</summary>
    public float Clearance { get; init; } = 0.5f;

    /// <summary>The height of the ground where no collider is.</summary>
    public Func<Vector3, float>? Floor { get; init; }

    public Action<Vector3>? Landed { get; init; }

    // It keeps its own pose, because the wreck that it broke from falls another way.
    protected override void OnFirstFrame() => (_position, _rotation) = (Object.Position, Object.Rotation);

    protected override void OnLateFrame()
    {
        if (_landed) _rotation = Rotations.Slerp(_rotation, Rotations.Look(_rotation.Turn(Vector3.UnitZ).Flat()) * Rotations.Euler(8f, 0f, 24f), Time.Delta * 5f);
        else Fall();
        Object.SetPose(_position, _rotation);
    }

    private void Fall()
    {
        var scenery = LayerMask.Of(Layers.Default);
        if (Physics.Raycast(_position, Velocity.Flat(), out _, 2f * Clearance, scenery)) Velocity *= Vector3.UnitY;
        var ground = Physics.Raycast(_position, -Vector3.UnitY, out var hit, 100f, scenery) ? hit.Point.Y : Floor?.Invoke(_position) ?? 0f;
        Velocity += Physics.Gravity * Time.Delta;
        _position += Velocity * Time.Delta;
        _rotation = Quaternion.Normalize(_rotation * Rotations.Euler(Spin * Time.Delta));
        if (_position.Y > ground + Clearance || Velocity.Y > 0f) return;
        (_position.Y, _landed) = (ground + Clearance, true);
        Landed?.Invoke(_position);
    }
}
