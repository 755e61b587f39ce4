/*
 * Reacts to each hit that ObjectiveTarget has applied: the first to find the helicopter destroyed
 * decides the win, hides the flying model and switches off the box colliders, and a routine then
 * shows the wreck and completes the level.
 */
namespace Ashfront.Game;

/// <summary>The helicopter's health, and its fall.</summary>
public sealed class destroyheli : ObjectiveTarget
{
    /// <summary>The flying model.</summary>
    public SceneObject helianimi = null!;

    /// <summary>The wreck.</summary>
    public SceneObject helidestroy = null!;
    public SceneObject partivles = null!;

    private bool onetime;

    protected override void AfterHit()
    {
        // Hits can still arrive after the fall, and the flag keeps them from starting the ending
        // again.
        if (!IsDestroyed || onetime) return;
        onetime = true;
        GameManager.instance.Live()?.DecideWin();
        Services.Analytics.LogEvent("helicopter_killed");
        helianimi.SetActive(false);
        foreach (var box in Object.GetAll<BoxCollider>()) box.Enabled = false;
        StartRoutine(complete());
    }

    private Routine complete()
    {
        yield return Wait.Seconds(0.1f);
        helidestroy.SetActive(true);
        // Without a quality manager the particles stay as they were.
        if (Scene.Find<GraphicsQualityManager>() is { } quality) partivles.SetActive(quality.detectedQualityLevel > 1);
        yield return Wait.Seconds(4.5f);
        GameManager.instance.Live()?.completeforcutscne();
    }
}
