namespace Ashfront.Game;

/// <summary>A weapon that sends off the one projectile that it visibly holds.</summary>
public abstract class Launcher : Firearm
{
    public Template projectile = null!;
    public SceneObject projectilePos = null!;

    /// <summary>Tuning that a scene may carry. The clip's size sets the refill.</summary>
    public int ammoToReload = 1;

    protected Launcher() => (recoil, currentammo) = (5f, 1);

    protected abstract SceneObject Loaded { get; }

    protected override bool HasReloadButton => false;

    protected override void Discharge()
    {
        Kick();
        StartRoutine(flashthemuzzle(muzzle, muzzlesmoke));
        Loaded.SetActive(false);
        projectilePos.LookAt(Target());
        projectile.CreateAt(projectilePos);
        Spend(fireAudioSource, fireAnim);
    }

    protected override void Refill()
    {
        base.Refill();
        Loaded.SetActive(true);
    }

    /// <summary>What lies under the crosshair. The launch point is off to one side, so a shot straight ahead would pass it by.</summary>
    private Vector3 Target()
    {
        var struck = Physics.Raycast(rayfirer.Position, rayfirer.Forward, out var hit, range, weaponfirer.mask);
        return rayfirer.Position + rayfirer.Forward * (struck ? MathF.Max(hit.Distance, 2f) : range);
    }
}
