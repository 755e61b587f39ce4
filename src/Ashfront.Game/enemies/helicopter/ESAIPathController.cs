namespace Ashfront.Game;

/// <summary>Moves a helicopter's target node to a random place around its object, when asked.</summary>
public sealed class ESAIPathController : Component
{
    public SceneObject SpawnNode = null!;
    public float SpawnDist;
    public float MaxAttainedHeight = 100f;
    public bool UpdatePosition;

    protected override void OnFrame()
    {
        if (!UpdatePosition) return;
        SpawnNode.LocalPosition = (Rand.InSphere.Normalized() * SpawnDist) with { Y = MaxAttainedHeight };
        UpdatePosition = false;
    }
}
