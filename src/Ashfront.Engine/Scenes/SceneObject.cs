using System.Runtime.InteropServices;

namespace Ashfront.Engine;

/// <summary>
/// A node of the scene tree, with a pose and components. A new object is detached, so a tree can be built and wired
/// before any hook runs; it comes to life with its scene, through <see cref="Scene.Add"/> or under a parent that is in the scene.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    public const string Untagged = "Untagged";

    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject> _children = NoChildren;
    private bool _inScene;
    private bool _hooksDue;

    public string Name { get; set; } = name;

    public string Tag
    {
        get;
        set
        {
            if (ActiveInScene) World.Current.Index.Remove(this);
            field = value;
            if (ActiveInScene) World.Current.Index.Add(this);
        }
    } = Untagged;

    /// <summary>0 to 31; decides which cameras draw the object and what its colliders touch.</summary>
    public int Layer { get; set; }

    /// <summary>Promises that the object never moves, which lets physics and the renderer do their work on it once.</summary>
    public bool IsStatic { get; set; }

    /// <summary>A root with this flag survives scene loads.</summary>
    public bool Persistent { get; set; }

    /// <summary>Where the object sits on its canvas, when it is part of the UI.</summary>
    public UiRect? Rect { get; set; }

    /// <summary>The template that built this tree, from which copies can be made.</summary>
    public Template? Source { get; internal set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>For walks that change nothing on the way.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>In the scene and switched on, like all its parents.</summary>
    public bool ActiveInScene { get; private set; }

    public void SetActive(bool active)
    {
        if (Active == active) return;
        Active = active;
        Refresh();
    }

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default, Vector3 localEuler = default) =>
        Attach(new SceneObject(name) { LocalPosition = localPosition, LocalEuler = localEuler, Layer = Layer, IsStatic = IsStatic });

    /// <summary>Takes <paramref name="child"/> as the last child, with its local pose as it stands, and returns it.</summary>
    public SceneObject Attach(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent is { IsDestroyed: true }) return;
        if (parent is not null && parent.IsWithin(this)) throw new ArgumentException($"{Path} cannot be put under itself.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        if (parent is not null)
        {
            if (parent._children == NoChildren) parent._children = [];
            parent._children.Add(this);
            SetInScene(parent._inScene);
        }
        else if (_inScene)
        {
            World.Current.Index.Roots.Add(this);
        }

        InvalidatePose();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        if (ActiveInScene) World.Current.Physics.NoteChanged(this);
        Refresh();
    }

    /// <summary>Moves the object ahead of its siblings, which on a canvas draws it under them.</summary>
    public void MakeFirstChild()
    {
        if (Parent?._children.Remove(this) == true) Parent._children.Insert(0, this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first object of that name at or below this one, switched on or not.</summary>
    public SceneObject? Find(string name)
    {
        if (Name == name) return this;
        foreach (var child in _children)
        {
            if (child.Find(name) is { } found) return found;
        }

        return null;
    }

    /// <summary>This object and everything below it, in tree order, switched on or not.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public override string ToString() => Path;

    /// <summary>Makes a detached tree a root of the scene, searchable at once. Its hooks wait for <see cref="RunHooks"/>.</summary>
    internal void EnterScene()
    {
        World.Current.Index.Roots.Add(this);
        SetInScene(true);
        UpdateActivity();
    }

    /// <summary>Brings every component in line with its object. Hooks may switch objects meanwhile, so each step is idempotent.</summary>
    internal void RunHooks()
    {
        if (!_hooksDue) return;
        _hooksDue = false;
        for (var i = 0; i < _components.Count; i++) _components[i].Sync();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RunHooks();
            if (i < _children.Count && _children[i] != child) i = -1;
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        Unlink();
        SetInScene(false);
        Refresh();
        Dismantle();
        Parent = null;
    }

    private void Dismantle()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].Finish();
        for (var i = 0; i < _children.Count; i++) _children[i].Dismantle();
        IsDestroyed = true;
    }

    private void Unlink()
    {
        if (Parent is not null) Parent._children.Remove(this);
        else if (_inScene) World.Current.Index.Roots.Remove(this);
    }

    private void SetInScene(bool inScene)
    {
        if (_inScene == inScene) return;
        _inScene = inScene;
        foreach (var child in _children) child.SetInScene(inScene);
    }

    private void Refresh()
    {
        UpdateActivity();
        RunHooks();
    }

    private void UpdateActivity()
    {
        var active = _inScene && Active && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene) return;
        ActiveInScene = active;
        _hooksDue = true;

        var index = World.Current.Index;
        if (active) index.Add(this);
        else index.Remove(this);
        foreach (var component in _components) component.ObjectSwitched(active);
        foreach (var child in _children) child.UpdateActivity();
    }
}
