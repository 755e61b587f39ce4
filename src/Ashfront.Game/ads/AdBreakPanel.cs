namespace Ashfront.Game;

/// <summary>
/// Picks an ad break's form. In the menu it takes every click, since a reward reads its target only when it is granted;
/// in a level it is a notice, because the fight goes on.
/// </summary>
public sealed class AdBreakPanel : Component
{
    public SceneObject blocking = null!;
    public SceneObject notice = null!;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var inLevel = Scene.Name == SceneNames.Gameplay;
        blocking.SetActive(!inLevel);
        notice.SetActive(inLevel);
    }
}
