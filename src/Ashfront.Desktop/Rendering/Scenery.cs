/*
 * Turns the active scene, or a detached tree, into flat lists that the painters read: pieces,
 * their matrices, lights, emitters and lines. Both ways in start with Begin, which empties the
 * lists of the last gathering, and then pass components one by one to Add. A piece holds no matrix
 * of its own, only a range into the shared matrix list, so pieces and matrices are valid only
 * together and only until the next gathering.
 */
using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>Everything there is to draw, gathered once for all the cameras of a frame.</summary>
internal sealed class Scenery(Resources resources)
{
    /// <summary>The pose of what is already in world space.</summary>
    public static readonly Range Unposed = 0..1;

    private static readonly Sky Daylight = new();

    private readonly List<Piece> _pieces = [];
    private readonly List<Matrix4x4> _matrices = [];

    public Sky Sky { get; private set; } = Daylight;

    /// <summary>
    /// A view straight onto the list's storage, so it must not be held across another gathering,
    /// which clears and refills that storage.
    /// </summary>
    public ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(_pieces);

    public ReadOnlySpan<Matrix4x4> Matrices => CollectionsMarshal.AsSpan(_matrices);

    public List<Light> Lights { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public List<LineRenderer> Lines { get; } = [];

    public void GatherScene()
    {
        Begin(Scene.Sky);
        AddRunning(Scene.Active<MeshRenderer>());
        AddRunning(Scene.Active<Light>());
        AddRunning(Scene.Active<ParticleEmitter>());
        AddRunning(Scene.Active<LineRenderer>());
    }

    /// <summary>Gathers a tree that is in no scene.</summary>
    public void Gather(SceneObject stage, Sky sky)
    {
        // A tree outside the scene brings its own sky and is walked by hand, since the scene's
        // lists of active components are not consulted here.
        Begin(sky);
        AddTree(stage);
    }

    private void Begin(Sky? sky)
    {
        Sky = sky ?? Daylight;
        _pieces.Clear();
        _matrices.Clear();
        // Must come first: Unposed is the range 0..1, so index 0 has to hold the identity before
        // any renderer adds its own matrices.
        _matrices.Add(Matrix4x4.Identity);
        Lights.Clear();
        Emitters.Clear();
        Lines.Clear();
    }

    private void AddRunning(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning) Add(components[i]);
        }
    }

    private void AddTree(SceneObject item)
    {
        // An inactive object hides its whole subtree, because the walk stops before reaching its
        // children.
        if (!item.Active) return;
        foreach (var component in item.Components.Where(component => component.Enabled)) Add(component);
        foreach (var child in item.Children) AddTree(child);
    }

    private void Add(Component component)
    {
        switch (component)
        {
            case MeshRenderer renderer:
                AddMesh(renderer);
                break;
            case Light { Strength: > 0f, Range: > 0f } light:
                Lights.Add(light);
                break;
            case LineRenderer line:
                Lines.Add(line);
                break;
            case ParticleEmitter emitter:
                // Asked for even while the emitter has no particles; only its place in the list
                // depends on having some.
                resources.Expect(emitter.Material.Texture);
                if (!emitter.Particles.IsEmpty) Emitters.Add(emitter);
                break;
        }
    }

    private void AddMesh(MeshRenderer renderer)
    {
        // The count is taken before any matrix is added, so it marks where this renderer's pose
        // starts. With 5 matrices present and 20 bones, every part gets the pose 5..25.
        var (item, mesh, first) = (renderer.Object, renderer.Mesh, _matrices.Count);
        var skinned = renderer.Bones.Length > 0;
        var skinBounds = skinned ? AddBones(renderer) : default;
        if (!skinned) _matrices.Add(item.Matrix);

        var data = resources.Of(mesh);
        // A negative determinant means the pose flips the winding of triangles, which the painter
        // must then reverse. For a skinned mesh the first bone speaks for all.
        var mirrored = _matrices[first].GetDeterminant() < 0f;
        // Clusters are used only where the mesh stands untransformed in the world, and they rule
        // out a coarse copy below.
        var clusters = Gl.IsSoftware && item.IsStatic && !skinned && item.Matrix.IsIdentity ? data.Clustered(mesh) : null;
        var coarse = mesh.Coarse is { } simple && clusters is null ? resources.Of(simple).Gpu : null;
        // Parts without a matching material are not drawn, nor are materials without a part.
        for (var i = 0; i < mesh.Parts.Length && i < renderer.Materials.Length; i++)
        {
            var material = renderer.Materials[i];
            var color = material.Color * renderer.Tint;
            if (mesh.Parts[i].Count == 0 || color.A <= 0f) continue;
            resources.Expect(material.Texture);
            // A tint below full alpha makes even an opaque material blend, which also costs the
            // piece its shadow and its clusters.
            var blended = material.Blend is Blend.Alpha or Blend.Additive || renderer.Tint.A < 1f;
            var bounds = skinned ? skinBounds : data.PartBounds[i].Transformed(item.Matrix);
            _pieces.Add(new Piece(data.Gpu, mesh.Parts[i], material, color.ToVector(), first.._matrices.Count, bounds)
            {
                Layer = item.Layer, IsSkinned = skinned, IsMirrored = mirrored, IsStatic = item.IsStatic && !skinned,
                CastsShadow = renderer.CastsShadows && !blended && material.Blend != Blend.Lens,
                IsLit = !material.Unlit && material.Blend != Blend.Additive, IsBlended = blended,
                Clusters = blended ? null : clusters?[i],
                Coarse = coarse is null ? null : (coarse, mesh.Coarse!.Parts[i]),
            });
        }
    }

    /// <summary>Returns bounds that hold the figure in any pose: its joints, and room for what reaches beyond them.</summary>
    private Bounds AddBones(MeshRenderer renderer)
    {
        var joints = Bounds.Empty;
        for (var i = 0; i < renderer.Bones.Length; i++)
        {
            ref readonly var matrix = ref renderer.Bones[i].Matrix;
            // Vectors are rows, so the bind pose applies first and the bone's world matrix second.
            _matrices.Add(renderer.BindPoses[i] * matrix);
            joints = joints.Including(matrix.Translation);
        }

        // Few joints say little about a figure's extent, so below 8 bones the mesh's whole
        // diagonal is added on each side. For an unscaled diagonal of 3 that is 3 units, against
        // 1.2 from 8 bones up.
        var share = renderer.Bones.Length < 8 ? 1f : 0.4f;
        var room = new Vector3(Vector3.TransformNormal(renderer.Mesh.Bounds.Size, _matrices[^1]).Length() * share);
        return new Bounds(joints.Min - room, joints.Max + room);
    }
}
