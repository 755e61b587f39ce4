namespace Ashfront.Game;

/// <summary>What one template level does without.</summary>
public sealed record DestroyGameObjectData(SceneObject[] DestrObj);

/// <summary>Clears away what the stored template level does without.</summary>
public sealed class ObectsToDestroy : Component
{
    public DestroyGameObjectData[] objectToDestry = [];

    protected override void OnFirstFrame()
    {
        foreach (var item in TemplateLevel.Of(objectToDestry).DestrObj) item.Destroy();
    }
}
