namespace Ashfront.Game;

/// <summary>The boot scene's exit: gives the services a moment to start, then goes on to the splash.</summary>
public sealed class LoadLevel : Component
{
    protected override void OnCreate() => Display.Current.VSyncCount = 0;

    protected override void OnFirstFrame()
    {
        Saved.ResetWinsSinceLaunch();
        StartRoutine(Delay());
    }

    private static Routine Delay()
    {
        yield return Wait.Seconds(2f);
        Scene.Load(SceneNames.Splash);
    }
}
