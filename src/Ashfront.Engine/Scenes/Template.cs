namespace Ashfront.Engine;

/// <summary>A recipe for an object tree. Every use builds a fresh tree, so share the meshes and clips that it refers to.</summary>
/// <param name="name">The name of the tree's root.</param>
/// <param name="build">Fills that root.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    private Quaternion? _rotation;

    public string Name => name;

    /// <summary>The rotation that the recipe gives its root.</summary>
    public Quaternion Rotation => _rotation ??= Build().LocalRotation;

    /// <summary>A detached tree whose hooks have not run, for placing inside a scene or another template.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(name) { Source = this };
        build(root);
        return root;
    }

    /// <summary>Brings a tree to life in the pose that the recipe gives it.</summary>
    public SceneObject Create() => Scene.Add(Build());

    public SceneObject Create(Vector3 position, Quaternion rotation)
    {
        var root = Build();
        root.SetPose(position, rotation);
        return Scene.Add(root);
    }

    /// <summary>Brings a tree to life at the position and rotation of <paramref name="place"/>, but not under it.</summary>
    public SceneObject CreateAt(SceneObject place) => Create(place.Position, place.Rotation);
}
