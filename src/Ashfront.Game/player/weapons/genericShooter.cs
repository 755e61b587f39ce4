/*
 * Runs the inherited hit-scan gun after lining up its bullet positions once, and logs missing
 * references while it operates.
 */
namespace Ashfront.Game;

/// <summary>A rifle, sub-machine gun or pistol.</summary>
public sealed class genericShooter : HitScanGun
{
    public SceneObject? MainBulletPos;
    public SceneObject? ExactBulletPos;

    public override bool ZoomsMainCamera => false;

    protected override void OnCreate()
    {
        // Does nothing unless both positions are set.
        if (ExactBulletPos is not null) MainBulletPos?.Position = ExactBulletPos.Position;
        base.OnCreate();
    }

    protected override void OnFirstFrame() => AllowHeadShots(true);

    protected override void Operate()
    {
        // These checks only report: the inherited frame still runs, and the errors repeat on each
        // operated frame.
        if (TotalAmmo is null) Log.Error("TotalAmmo UI Text is null!");
        if (Remaining_Ammo is null) Log.Error("Remaining_Ammo UI Text is null!");
        if (weaponcamera.Live() is null) Log.Error("weaponcamera is null!");
        if (inventory.Live() is null) Log.Error("inventory is null!");
        base.Operate();
    }
}
