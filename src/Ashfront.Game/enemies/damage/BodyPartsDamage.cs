/*
 * Turns hits on one collider into damage on the EnemyDamageController found among its parents at
 * creation. Ordinary hits arrive through Damage and contacts through OnTriggerEnter, both scaled
 * by this box's multiplier. The slow bullet goes through TakeSlowBullet instead, which ends the
 * bullet camera, schedules the fire button's return and kills outright.
 */
namespace Ashfront.Game;

/// <summary>One of an enemy's hit boxes.</summary>
public sealed class BodyPartsDamage : Component
{
    public float DamageMultiplayer;

    private EnemyDamageController? controller;

    /// <summary>Every delivery deals the same, whatever amount it carries. A head takes none.</summary>
    public void Damage(float damage)
    {
        // A multiplier of 2 deals 100 here, against 20 for a trigger contact.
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

    /// <summary>
    /// Logs whether the tagged object or its component is missing and returns null, so the caller
    /// carries on.
    /// </summary>
    private static T? Expect<T>(string tag, string noObject, string noComponent) where T : Component
    {
        var item = Scene.FindTagged(tag);
        var component = item?.Get<T>();
        if (component is null) Log.Error(item is null ? noObject : noComponent);
        return component;
    }

    private static Routine falseBulletClonned()
    {
        yield return Wait.Seconds(0.8f);
        Camera.Main?.Object.Get<raycastfire>()?.FireButton.SetActive(true);
        raycastfire.BulletClonned = false;
    }

    private void TakeSlowBullet()
    {
        // The bullet passes through whoever walks into its path, and through the rest of the one it has killed.
        if (Camera.Main?.Object.Get<raycastfire>() is { } shooter && (!shooter.BulletInFlight || shooter.Victim != controller)) return;

        if (Scene.FindTagged(Tags.ActionBullet) is { } bullet) bullet.Destroy();
        else Log.Error("ActionBullet not found!");
        var gun = Expect<raycastfire>(Tags.MainCamera, "MainCamera not found!", "raycastfire script not found on MainCamera!");
        Expect<playercontroller>(Tags.Player, "Player not found!", "playercontroller script not found on Player!");
        Expect<TouchButton>(Tags.FireButton, "FireButton not found!", "TouchButton not found on FireButton!");
        if (gun is not null) gun.EndBulletCamera();
        else raycastfire.GiveControlBack();

        StartRoutine(falseBulletClonned());
        // Control has been handed back by now. A dead enemy must stop here: DamageMain would
        // return at once and leave isHeadSot set for the next death.
        if (controller is not { isDead: false }) return;
        // Set first, because the death runs inside DamageMain, which reads the flag and then
        // clears it.
        EnemyDamageController.isHeadSot = true;
        controller.DamageMain(controller.Health);
    }
}
