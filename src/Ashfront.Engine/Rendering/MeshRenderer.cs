namespace Ashfront.Engine;

/// <summary>Draws a mesh at its object's pose, or bent by bones.</summary>
public sealed class MeshRenderer(Model model) : Component
{
    public const int MaxBones = 24;

    public Mesh Mesh { get; set; } = model.Mesh;

    /// <summary>One for each part of the mesh. The array is shared with the model: replace it, never write into it.</summary>
    public Material[] Materials { get; set; } = model.Materials;

    /// <summary>Multiplies every material, for a flash or a fade of this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadows { get; init; } = true;

    /// <summary>A vertex is drawn at its position times its bone's <see cref="BindPoses"/> entry times that bone's matrix.</summary>
    public SceneObject[] Bones { get; private set; } = [];

    public Matrix4x4[] BindPoses { get; private set; } = [];

    /// <summary>Ties the mesh to bones that now stand where the mesh was modelled around them.</summary>
    public MeshRenderer Bind(params SceneObject[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        Bones = bones;
        BindPoses = new Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            Matrix4x4.Invert(bones[i].Matrix, out var toBone);
            BindPoses[i] = Object.Matrix * toBone;
        }

        return this;
    }

    /// <summary>Gives this renderer a copy of its first material, to change without touching other objects.</summary>
    public Material OwnMaterial()
    {
        Materials = [Materials[0].Copy(), .. Materials.AsSpan(1)];
        return Materials[0];
    }
}
