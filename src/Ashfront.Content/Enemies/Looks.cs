namespace Ashfront.Content;

/// <summary>Gives an enemy the headgear and kit that go with the skin it has drawn.</summary>
public sealed class Looks(EnenmyTextures skin, IReadOnlyList<Costume> costumes) : Component
{
    /// <summary>Builds a figure under <paramref name="root"/> that wears one of the costumes, drawn when it comes to life.</summary>
    public static Skeleton Wear(SceneObject root, IReadOnlyList<Costume> costumes)
    {
        var rig = Skeleton.Build(root, costumes[0]);
        var skin = new EnenmyTextures
        {
            EnemyMesh = rig.Skin,
            EnemySkins = [.. costumes.Select(costume => new EnemyMaterials(costume.Model.Materials))],
        };
        root.With(skin, new Looks(skin, costumes));
        return rig;
    }

    // A corpse is told its skin after its creation, and must show it in that same frame.
    protected override void OnLateFrame() => skin.EnemyMesh.Mesh = costumes[skin.randvalue].Model.Mesh;
}
