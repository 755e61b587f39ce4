/*
 * Fires through weaponfirer, which onstart loads with this gun's settings and Pose keeps in step
 * with aiming. Firearm decides when a shot is due and calls Discharge, which kicks, shoots, spends
 * the round and throws out a case.
 */
namespace Ashfront.Game;

/// <summary>A gun that fires through the hit scan and throws out cases.</summary>
public abstract class HitScanGun : Firearm
{
    public int projectilecount = 1;
    public float inaccuracy = 0.02f;
    public float spreadNormal = 0.08f;
    public float spreadAim = 0.02f;
    public float force = 500f;
    public float damage = 50f;
    public Template? shell;
    public SceneObject? shellPos;
    public float shellejectdelay;

    /// <summary>
    /// A bullet in flight also holds up reloads, melee and throws, since they test IsBusy too.
    /// </summary>
    protected override bool IsBusy => base.IsBusy || weaponfirer.BulletInFlight;

    protected override void onstart()
    {
        (weaponfirer.inaccuracy, weaponfirer.damage) = (inaccuracy, damage);
        (weaponfirer.projectilecount, weaponfirer.force) = (projectilecount, force);
        base.onstart();
    }

    protected override void Pose()
    {
        base.Pose();
        // Overwrites the gun's own field as well, so its first value lasts only until the first
        // Pose.
        weaponfirer.inaccuracy = inaccuracy = IsAimed ? spreadAim : spreadNormal;
    }

    protected override void Discharge()
    {
        Kick();
        // A shot that could not be fired costs no round and ejects no case, though the kick has
        // already happened.
        if (!Shoot(muzzle, muzzlesmoke)) return;
        Spend(fireAudioSource, fireAnim);
        Eject(shellPos, shellejectdelay);
    }

    /// <summary>The flash and the bullets. False when there is no muzzle or no hit scan to fire them.</summary>
    protected bool Shoot(SceneObject? from, ParticleEmitter? smoke)
    {
        StartRoutine(flashthemuzzle(from, smoke));
        if (from is null)
        {
            Log.Error("Muzzle is null! Fire operation aborted.");
            return false;
        }

        if (weaponfirer.Live() is null)
        {
            Log.Error("weaponfirer is null! Cannot fire.");
            return false;
        }

        // Must be set before fire, so that the scan has this shot's muzzle.
        weaponfirer.currentmuzzle = from;
        weaponfirer.fire();
        return true;
    }

    protected void Eject(SceneObject? port, float delay)
    {
        if (shell is not null && port is not null) StartRoutine(ejectshell(shell, port, delay));
    }

    private Routine ejectshell(Template template, SceneObject port, float delay)
    {
        yield return Wait.Seconds(delay);
        var spent = template.CreateAt(port);
        yield return Wait.NextFrame;
        // The case may be gone after the frame's wait, or have no body to push.
        if (spent.Live()?.Get<Rigidbody>() is not { } body) yield break;
        body.AddRelativeForce(new Vector3(60f, 70f, 0f));
        body.AddRelativeTorque(new Vector3(500f, 20f, 800f));
        spent.LocalRotation = Object.LocalRotation * Rotations.Yaw(Rand.Range(-90f, 90f));
    }
}
