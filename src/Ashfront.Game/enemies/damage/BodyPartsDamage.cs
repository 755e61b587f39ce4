namespace Ashfront.Game;

/// <summary>One of an enemy's hit boxes.</summary>
public sealed class BodyPartsDamage : Component
{
    public float DamageMultiplayer;

    private EnemyDamageController? controller;

    /// <summary>Every delivery deals the same, whatever amount it carries. A head takes none.</summary>
    public void Damage(float damage)
    {
        if (Object.Tag != Tags.Head) controller.Live()?.DamageMain(DamageMultiplayer * 50f);
    }

    protected override void OnCreate() => controller = Object.GetInParents<EnemyDamageController>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.ActionBullet) TakeSlowBullet();
        else if (other.Object.Tag == Tags.Brute) return;
        else if (controller is null) Log.Error("controller is null! Cannot call DamageMain.");
        else controller.DamageMain(DamageMultiplayer * 10f);
    }

    private void TakeSlowBullet()
    {
        if (Camera.Main?.Object is not { } camera)
        {
            Log.Error("MainCamera not found!");
            return;
        }

        if (camera.Get<raycastfire>() is not { } gun)
        {
            Log.Error("raycastfire script not found on MainCamera!");
            return;
        }

        // The bullet passes through whoever walks into its path, and through the rest of the one it has killed.
        if (!gun.BulletInFlight || gun.Victim != controller) return;
        gun.EndBulletCamera();
        StartRoutine(falseBulletClonned());
        if (controller is not { isDead: false }) return;
        EnemyDamageController.isHeadSot = true;
        controller.DamageMain(controller.Health);
    }

    private static Routine falseBulletClonned()
    {
        yield return Wait.Seconds(0.8f);
        raycastfire.BulletClonned = false;
    }
}
