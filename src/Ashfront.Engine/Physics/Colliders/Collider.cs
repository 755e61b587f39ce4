using System.Runtime.CompilerServices;

namespace Ashfront.Engine;

/// <summary>A shape that blocks, or as a trigger only notices. It follows its object's pose and scale.</summary>
public abstract class Collider : Component
{
    private Convex _shape;
    private Bounds _bounds;
    private int _shapeVersion = -1;

    private protected Collider()
    {
    }

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The nearest rigid body on this object or above it.</summary>
    public Rigidbody? Body => Object.GetInParents<Rigidbody>();

    public Bounds Bounds
    {
        get
        {
            Refresh();
            return _bounds;
        }
    }

    /// <summary>Rises with each collider that is switched on, which is tree order within one tree; 0 while switched off.</summary>
    internal int Id { get; set; }

    /// <summary>The running body that carried this collider at the last physics step.</summary>
    internal Rigidbody? Carrier { get; set; }

    internal SolverShape? Solid { get; set; }

    /// <summary>Waits for the next physics step to take note of a change.</summary>
    internal bool IsChanged { get; set; }

    /// <summary>Sets off triggers, which colliders that merely stand or are animated do not.</summary>
    internal virtual bool IsVisitor => Carrier is not null;

    internal ref readonly Convex Shape
    {
        get
        {
            Refresh();
            return ref _shape;
        }
    }

    protected override void OnEnable() => World.Current.Physics.Add(this);

    protected override void OnDisable() => World.Current.Physics.Remove(this);

    private protected abstract Convex Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        _shapeVersion = -1;
        if (IsRunning) World.Current.Physics.NoteChanged(this);
    }

    private protected static Convex Capsule(Vector3 center, Quaternion rotation, Vector3 scale, float radius, float height)
    {
        radius *= MathF.Max(scale.X, scale.Z);
        return new Convex(center, rotation, new Vector3(0f, MathF.Max(0f, height * scale.Y * 0.5f - radius), 0f), radius);
    }

    /// <summary>Every query reads the bounds of many colliders, most of which have not moved since.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Refresh()
    {
        if (_shapeVersion != Object.PoseVersion) Remeasure();
    }

    private void Remeasure()
    {
        var owner = Object;
        _shapeVersion = owner.PoseVersion;
        _shape = Measure(owner.ToWorld(Center), owner.Rotation, Vector3.Abs(owner.WorldScale));
        _bounds = _shape.Bounds;
    }
}
