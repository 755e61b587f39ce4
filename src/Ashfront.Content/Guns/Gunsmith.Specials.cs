namespace Ashfront.Content;

/// <summary>The weapons that fire no bullets.</summary>
internal sealed partial class Gunsmith
{
    private static readonly Vector3 HandRest = new(0.2f, -0.18f, 0.46f);

    public SceneObject RocketLauncher()
    {
        var gun = new RPG { projectile = Projectiles.Rocket };
        gun.rocket = Launch("Rocket launcher", gun, GunTuning.RocketLauncher);
        return gun.Object;
    }

    public SceneObject Crossbow()
    {
        var gun = new crossbow { projectile = Projectiles.Arrow };
        gun.arrow = Launch("Crossbow", gun, GunTuning.Crossbow);
        return gun.Object;
    }

    public SceneObject Flamethrower()
    {
        var gun = new flamethrower();
        Shoulder("Flamethrower", gun, GunTuning.Flamethrower);

        // The main camera's wider view draws the jet nearer the middle than the weapon camera draws the nozzle.
        gun.flames = gun.Object.Child("Flames", GunTuning.Flamethrower.Shape.Muzzle + new Vector3(0f, -0.02f, 0f),
            new Vector3(-0.8f, -0.6f, 0f));
        FlameJet.Add(gun.flames);
        return gun.Object;
    }

    public SceneObject Bottle()
    {
        var gun = new molotov
        {
            ammo = 90,
            range = 20f,
            projectile = Projectiles.Bottle,
            fireSound = GunSounds.MolotovLighter,
            idleAnim = HandMotions.BottleIdle,
            emptyAnim = HandMotions.NoBottle,
        };

        // A throw rises by one in four, which would clear every head nearby. Dipping the weapon flattens it onto the crosshair.
        var dip = holder.Child("Bottle mount", default, new Vector3(9.5f, -0.8f, 0f));
        var level = Quaternion.Conjugate(dip.LocalRotation);
        var item = Load("Fire bottle", gun, level.Turn(HandRest), HandMotions.BottleThrow, HandMotions.NextBottle);
        item.SetParent(dip, keepWorldPose: false);
        (gun.handmolotov, gun.bottleparticles, gun.lighterparticles) = HandRigs.Bottle(item.Child("Level", default, level.ToEuler()));
        (gun.grenadethrower, gun.readySound, gun.runXrotation, gun.runYrotation) = (null, GunSounds.Switch, 15f, 0f);
        return item;
    }

    public SceneObject Knife()
    {
        var blade = new knife
        {
            range = 3f,
            fireSounds = GunSounds.KnifeSwings,
            fireAnimsA = HandMotions.ForwardSwings,
            fireAnimsB = HandMotions.ReverseSwings,
            readytoA = GunMotions.Ready,
            readytoB = HandMotions.ReadyReversed,
            hideA = GunMotions.Hide,
            hideB = HandMotions.HideReversed,
            switchA = HandMotions.ToForward,
            switchB = HandMotions.ToReverse,
        };
        var item = Hold("Knife", blade, HandRest, GunMotions.Ready);
        HandRigs.Knife(item);
        (blade.readySound, blade.runYrotation) = (GunSounds.Switch, -10f);
        return item;
    }

    /// <summary>Returns the loaded projectile's model. The real one starts beside the hand, where no wall can be in between.</summary>
    private SceneObject Launch(string name, Launcher gun, GunTuning tuning)
    {
        var loaded = Shoulder(name, gun, tuning).Load;
        gun.projectilePos = gun.Object.Child("Launch point", new Vector3(0f, 0f, -0.1f));
        return loaded;
    }
}
