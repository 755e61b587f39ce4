/*
 * Keeps an object's pose relative to its parent and derives the world pose from it on demand.
 * Setters store local values and mark the object and its subtree stale; the next read of a matrix,
 * rotation or version recomputes the cache, refreshing stale parents on the way. World setters
 * convert into the parent's space first, so they too end in the local values.
 */
namespace Ashfront.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    /// <summary>
    /// While this is true, the cached matrix and rotation must not be used. It starts true, so the
    /// first read computes them.
    /// </summary>
    private bool _poseStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            // An equal value leaves the subtree's caches and the pose version alone.
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        // Under a parent whose matrix has no inverse, such as one with a zero scale, ToLocal gives
        // zero and the object lands on the parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (_poseStale) UpdatePose();
            return _rotation;
        }
        // World rotation is parent times local, so the parent's conjugate on the left cancels it.
        // Normalizing keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>
    /// Multiplied axis by axis up the tree, without regard to rotation: (2, 1, 1) above (1, 3, 1)
    /// gives (2, 3, 1).
    /// </summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (_poseStale) UpdatePose();
            // A reference into the cache, which spares a copy; a caller that needs the old pose
            // after a change must copy it.
            return ref _matrix;
        }
    }

    /// <summary>Changes whenever the world pose does: a cheap way to see that the object has moved.</summary>
    public int PoseVersion
    {
        get
        {
            // The count rises only on recomputing, so several changes between two reads raise it
            // by one.
            if (_poseStale) UpdatePose();
            return _poseVersion;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>
    /// Undoes rotation only; position and scale have no effect.
    /// </summary>
    public Vector3 ToLocalDirection(Vector3 worldDirection) => Quaternion.Conjugate(Rotation).Turn(worldDirection);

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero) Rotation = Rotations.Look(direction);
    }

    /// <summary>Turns by Euler degrees about the object's own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    /// <summary>Turns about an axis of the world.</summary>
    public void TurnAbout(Vector3 worldAxis, float degrees) => Rotation = Rotations.AngleAxis(degrees, worldAxis) * Rotation;

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        var above = Parent?.WorldScale ?? Vector3.One;
        // Dividing by a zero scale is impossible, so the local scale then stays. Otherwise a world
        // scale of 2 under a parent of 4 becomes 0.5.
        if (above.X * above.Y * above.Z != 0f) LocalScale = scale / above;
    }

    private void InvalidatePose()
    {
        // A stale object has only stale descendants, since refreshing a child refreshes its
        // parents, so the walk can stop here.
        if (_poseStale) return;
        _poseStale = true;
        foreach (var child in _children) child.InvalidatePose();
    }

    private void UpdatePose()
    {
        _matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One) _matrix = Matrix4x4.CreateScale(LocalScale) * _matrix;
        _matrix.Translation = LocalPosition;
        _rotation = LocalRotation;
        if (Parent is not null)
        {
            // Reading Parent.Matrix also refreshes the parent's _rotation, so this must come
            // before the next line. A local position of (1, 0, 0) under an unrotated parent at
            // (10, 0, 0) with scale 2 ends at (12, 0, 0).
            _matrix *= Parent.Matrix;
            _rotation = Parent._rotation * _rotation;
        }

        _poseStale = false;
        _poseVersion++;
    }
}
