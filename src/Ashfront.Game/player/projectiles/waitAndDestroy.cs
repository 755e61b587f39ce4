namespace Ashfront.Game;

/// <summary>Removes an effect after a while.</summary>
public sealed class waitAndDestroy : Component
{
    public float waitTime = 5f;

    protected override void OnFirstFrame()
    {
        Object.StopIfSoundOff();
        Object.Destroy(waitTime);
    }
}
