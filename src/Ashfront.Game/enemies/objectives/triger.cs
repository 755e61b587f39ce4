namespace Ashfront.Game;

/// <summary>The helicopter's wreck, which burns and then breaks apart.</summary>
public sealed class triger : Component
{
    public SceneObject particles = null!;
    public SceneObject heliparts = null!;

    /// <summary>The wreck while it is still in one piece.</summary>
    public SceneObject helidestroy = null!;

    protected override void OnEnable() => StartRoutine(BreakUp());

    private Routine BreakUp()
    {
        particles.SetActive(true);
        yield return Wait.Seconds(1.2f);
        heliparts.SetActive(true);
        helidestroy.SetActive(false);
    }
}
