/*
 * Looks up the player on the first frame, then each frame aims and counts time while he is in
 * range and in front, starting a burst whenever shootDelay has passed.
 */
namespace Ashfront.Game;

/// <summary>The helicopter's gun. Its muzzle is a switched-off bullet, built from a template, of which it fires copies.</summary>
public sealed class forheliAi : BurstGunner
{
    private float shootDelayTimer;

    protected override void OnFirstFrame() => PlayerTransform = Scene.Find<playercontroller>(includeInactive: true)?.Object;

    protected override void OnFrame()
    {
        if (PlayerTransform.Live() is not { ActiveInScene: true } player) return;
        tempDistance = Object.DistanceTo(player);
        if (tempDistance <= PlayerDetectDistance && isPlayerOnFront) HandleShooting(player);
    }

    private void HandleShooting(SceneObject player)
    {
        // Time counts only while he can be shot at, so a break in contact pauses the delay and
        // does not restart it.
        shootDelayTimer += Time.Delta;
        AimMuzzle(player);
        if (shootDelayTimer < shootDelay) return;
        StartRoutine(Shooting());
        shootDelayTimer = 0f;
    }

    private Routine Shooting() => FireBurst(FireBullet);

    private void FireBullet() => Launch(BulletInitializePoint.Source);
}
