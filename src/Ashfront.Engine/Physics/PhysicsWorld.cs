namespace Ashfront.Engine;

/// <summary>The state behind <see cref="Physics"/>. Changes wait for the next step, and hooks run once the solver is done.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<Collider> _changed = [];
    private readonly List<Rigidbody> _bodies = [];
    private readonly List<Joint> _joints = [];
    private readonly TriggerTracker _triggers = new();
    private Solver? _solver;
    private int _lastId;

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public LayerTable Layers { get; set; } = LayerTable.Everything();

    public ColliderIndex Colliders { get; } = new();

    public ContactTracker Contacts { get; } = new();

    public Solver Solver => _solver ??= new Solver(this);

    public void Add(Collider collider)
    {
        collider.Id = ++_lastId;
        NoteChanged(collider);
    }

    public void Remove(Collider collider)
    {
        collider.Id = 0;
        NoteChanged(collider);
    }

    /// <summary>Parents stay ahead of their children, because posing a parent moves them.</summary>
    public void Add(Rigidbody body)
    {
        var firstBelow = 0;
        while (firstBelow < _bodies.Count && !_bodies[firstBelow].Object.IsWithin(body.Object)) firstBelow++;
        _bodies.Insert(firstBelow, body);
        NoteChanged(body.Object);
    }

    public void Remove(Rigidbody body)
    {
        _bodies.Remove(body);
        NoteChanged(body.Object);
    }

    public void Add(Joint joint) => _joints.Add(joint);

    public void Remove(Joint joint) => _joints.Remove(joint);

    public void NoteChanged(Collider collider)
    {
        Colliders.Update(collider);
        if (!collider.IsChanged) _changed.Add(collider);
        collider.IsChanged = true;
    }

    /// <summary>The colliders at and below this object may belong to another body now.</summary>
    public void NoteChanged(SceneObject tree)
    {
        for (var i = 0; i < tree.Components.Count; i++)
        {
            if (tree.Components[i] is Collider { IsRunning: true } collider) NoteChanged(collider);
        }

        for (var i = 0; i < tree.Children.Count; i++) NoteChanged(tree.Children[i]);
    }

    public bool CanCollide(Collider a, Collider b) =>
        Layers.Touch(a.Object.Layer, b.Object.Layer)
        && !(a.Carrier is { } one && b.Carrier is { } other && (one == other || one.IsJoinedTo(other)));

    public void Step()
    {
        ApplyChanges();
        if (_bodies.Count > 0)
        {
            foreach (var collider in Colliders.Loose)
            {
                if (collider.Carrier is null) Solver.FollowObstacle(collider);
            }

            foreach (var body in _bodies) body.BeginStep(Solver);
            foreach (var joint in _joints) joint.Connect(Solver.Space);
            Solver.Space.Gravity = Gravity;
            Solver.Space.Step(Time.PhysicsStep, multiThread: false);
            foreach (var body in _bodies) body.EndStep(this);
            foreach (var body in _bodies) body.Show(1f);
        }

        _triggers.Detect(this);
        _triggers.Deliver();
        Contacts.Deliver();
    }

    /// <summary>Poses the bodies between their last two steps, so that they glide at any frame rate.</summary>
    public void Interpolate(float blend)
    {
        foreach (var body in _bodies) body.ReadPose();
        foreach (var body in _bodies) body.Show(blend);
    }

    /// <summary>
    /// Starts the solver afresh with whatever has survived a scene, which is far quicker than taking a map out shape by shape.
    /// </summary>
    public void Reset()
    {
        foreach (var collider in _changed) (collider.Solid, collider.Carrier) = (null, null);
        foreach (var body in _bodies) body.LeaveSolver();
        foreach (var collider in Colliders.Along(Probe.Around(Vector3.Zero, 1e9f), LayerMask.All))
        {
            (collider.Solid, collider.Carrier) = (null, null);
            NoteChanged(collider);
        }

        Dispose();
    }

    public void Dispose()
    {
        _solver?.Dispose();
        _solver = null;
    }

    private void ApplyChanges()
    {
        foreach (var collider in _changed)
        {
            collider.IsChanged = false;
            _solver?.Remove(collider);
            collider.Carrier?.Release(collider);
            if (!collider.IsRunning) continue;
            collider.Carrier = collider.Body is { IsRunning: true } body ? body : null;
            if (collider.Carrier is not null) collider.Carrier.Carry(collider);
            else if (!collider.IsTrigger) Solver.AddObstacle(collider);
        }

        _changed.Clear();
    }
}
