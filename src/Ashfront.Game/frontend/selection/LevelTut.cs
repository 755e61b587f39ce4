namespace Ashfront.Game;

/// <summary>Chooses between the level panel's animated and still first-run hints.</summary>
public sealed class LevelTut : Component
{
    public SceneObject AnimLevel = null!, Arrows = null!, Level = null!;

    protected override void OnEnable()
    {
        var animated = FirebaseInitializer.instance.Live() is { select_level_inter_ad_fps_zanth: true };
        AnimLevel.SetActive(animated);
        Arrows.SetActive(!animated);
        Level.SetActive(!animated);
    }
}
