/*
 * Spends from the saved bonus grenades on its first frame, then explodes when the fuse runs out.
 */
namespace Ashfront.Game;

/// <summary>A thrown grenade and its fuse.</summary>
public sealed class grenade : Component
{
    public Template explosion = null!;
    public float waitTime = 2f;

    protected override void OnFirstFrame()
    {
        Saved.SpendBonusGrenades();
        StartRoutine(Fuse());
    }

    private Routine Fuse()
    {
        yield return Wait.Seconds(waitTime);
        // Created first, because it takes its place from this object.
        explosion.CreateAt(Object);
        Object.Destroy();
    }
}
