namespace Ashfront.Game;

/// <summary>One skin.</summary>
public sealed record EnemyMaterials(Material[] EnemyMats);

/// <summary>Dresses an enemy, or its dead body, in one of four skins.</summary>
public sealed class EnenmyTextures : Component
{
    public const int SkinCount = 4;

    public MeshRenderer EnemyMesh = null!;
    public EnemyMaterials[] EnemySkins = [];
    public int randvalue;

    public void CustomChange() => EnemyMesh.Materials = EnemySkins[randvalue].EnemyMats;

    protected override void OnCreate()
    {
        randvalue = Rand.Int(0, SkinCount);
        CustomChange();
    }
}
