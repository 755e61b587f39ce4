/*
 * Holds the steps by which a weapon is put together. Shoulder calls Tune, Tune calls Load and Load
 * calls Hold, which creates the object under the holder and attaches the component; a weapon
 * enters the chain at the step that suits it. The inner steps assign many fields outright, so a
 * caller's own values for those must be set after the call returns. The grenade arm and the melee
 * arm are built once and shared by the weapons of one Gunsmith.
 */
namespace Ashfront.Content;

/// <summary>Puts weapon objects together: rig, clips, sounds and component. This file holds what they have in common.</summary>
internal sealed partial class Gunsmith(SceneObject holder, ArmouryLinks links)
{
    /// <summary>
    /// The weapon camera's view while aiming. Tune replaces it with the tuning's zoom for a gun
    /// that does not zoom the main camera.
    /// </summary>
    private const float AimedFieldOfView = 48f;
    private static readonly Vector3 RunShift = new(-0.03f, -0.015f, 0f);
    private static readonly Vector3 RetractShift = new(0.05f, -0.33f, -0.08f);

    /// <summary>
    /// Hold gives this one object to each weapon it sets up; a weapon that must not throw, such as
    /// the bottle, clears the field afterwards.
    /// </summary>
    private readonly SceneObject _thrower = GrenadeArm(holder);
    private readonly SceneObject _melee = MeleeArm(holder, links.GunCamera);

    /// <summary>The grenade leaves from this object, so it sits where the hand lets go.</summary>
    private static SceneObject GrenadeArm(SceneObject holder)
    {
        var arm = holder.Child("Grenade arm", new Vector3(-0.07f, 0f, 0.4f)).Off();
        HandRigs.Grenade(arm);
        return arm.With(new ClipPlayer(HandMotions.Throw), new throwgrenade
        {
            projectile = Projectiles.Grenade,
            ejectdelay = HandMotions.GrenadeRelease,
            throwSound = GunSounds.GrenadePin,
            myAudioSource = arm.Speaker(),
        });
    }

    /// <summary>
    /// The strike's ray comes from the gun camera, not from the arm, so the swing of the hand does
    /// not change where the blow lands.
    /// </summary>
    private static SceneObject MeleeArm(SceneObject holder, SceneObject gunCamera)
    {
        var arm = holder.Child("Melee arm", new Vector3(0f, -0.06f, 0.42f)).Off();
        HandRigs.Melee(arm);
        return arm.With(new ClipPlayer(HandMotions.Melee), new meleeWeapon
        {
            attackAnims = HandMotions.Melee,
            attackSound = GunSounds.Melee,
            firedelay = HandMotions.MeleeStrike,
            myAudioSource = arm.Speaker(),
            rayfirer = gunCamera,
        });
    }

    private SceneObject Hold(string name, Weapon weapon, Vector3 hip, params AnimationClip[] clips)
    {
        // The object is switched off before the components go on, so it is inactive while the
        // fields below are still being filled in.
        var item = holder.Child(name, hip).Off().With(new ClipPlayer(clips), new checkreload(), weapon);
        (weapon.player, weapon.rayfirer, weapon.weaponcamera, weapon.grenadethrower) =
            (links.Player, links.GunCamera, links.WeaponCamera, _thrower);
        (weapon.myAudioSource, weapon.fireAudioSource, weapon.readySound) = (item.Speaker(), item.Speaker(), GunSounds.Ready);
        (weapon.normalposition, weapon.runposition, weapon.retractPos) = (hip, hip + RunShift, hip + RetractShift);
        (weapon.runXrotation, weapon.runYrotation, weapon.speed, weapon.weaponnormalFOV) = (9f, -30f, 1.5f, Armoury.FieldOfView);
        return item;
    }

    private SceneObject Load(string name, Firearm gun, Vector3 hip, AnimationClip fire, AnimationClip reload)
    {
        // Keeps a clip the caller has already chosen, as the twin pistols do to raise both guns.
        gun.readyAnim ??= GunMotions.Ready;
        gun.hideAnim ??= GunMotions.Hide;
        (gun.fireAnim, gun.fireAnimSpeed, gun.reloadAnim, gun.emptySound) = (fire, 1f, reload, GunSounds.EmptyClick);
        (gun.recoilCamera, gun.meleeweapon, gun.TotalAmmo, gun.Remaining_Ammo) = (links.RecoilCamera, _melee, links.ClipSize, links.ClipLeft);
        return Hold(name, gun, hip, gun.readyAnim, gun.hideAnim, fire, reload);
    }

    private SceneObject Tune(string name, Firearm gun, GunTuning tuning)
    {
        (gun.currentammo, gun.clipSize, gun.ammo, gun.recoil) = (tuning.Clip, tuning.Clip, tuning.Reserve, tuning.Recoil);
        (gun.aimposition, gun.aimFOV, gun.weaponaimFOV, gun.range) = (tuning.Aimed, tuning.Zoom, AimedFieldOfView, tuning.Range);
        (gun.fireSound, gun.reloadSound) = (tuning.Shot, GunSounds.Reload(tuning.Feed, tuning.Reload.Length));
        if (gun is HitScanGun shooter)
        {
            (shooter.spreadNormal, shooter.spreadAim) = tuning.Spread;
            (shooter.projectilecount, shooter.shell) = (tuning.Bullets, tuning.Case);
        }

        // Has to run before the camera choice below: Hold assigns weaponcamera and weaponnormalFOV
        // and would undo it.
        var item = Load(name, gun, tuning.Hip, tuning.Fire, tuning.Reload);

        // A gun that zooms one camera only lets that camera draw the world, which is the view that gains by it.
        if (!gun.ZoomsMainCamera)
        {
            (gun.weaponcamera, gun.weaponnormalFOV, gun.weaponaimFOV) = (links.GunCamera.Require<Camera>(), gun.normalFOV, tuning.Zoom);
        }

        return item;
    }

    /// <param name="tilt">What the component adds to the resting poses, and the rig takes back so that the sights stay level.</param>
    private GunRig Shoulder(string name, Firearm gun, GunTuning tuning, Vector3 tilt = default)
    {
        var stance = Tune(name, gun, tuning).Child("Stance").With(new HipCant { hip = tuning.Hip, aimed = tuning.Aimed });
        // For the minigun's tilt of (-9, 0, 0) this child stands at (9, 0, 0), and the two cancel
        // out.
        var rig = new GunRig(stance.Child("Level", default, -tilt), tuning.Shape, tuning.Support);
        // A tuning with no flash leaves muzzle and muzzlesmoke as they were, which is why the
        // smoke is tested for null next.
        if (tuning.Flash > 0f) (gun.muzzle, gun.muzzlesmoke) = MuzzleFlash.Add(rig.Gun, tuning.Shape.Muzzle, tuning.Flash);
        if (gun.muzzlesmoke is { } smoke) gun.Object.Add(new GraphicDisable { DisablePart = smoke.Object });
        (gun as HitScanGun)?.shellPos = rig.Port;
        // The lens starts switched off, and AimingMark turns it on while the gun is in its aiming
        // pose.
        if (rig.Lens is { } lens) gun.Object.Add(new AimingMark { gun = gun, mark = lens });
        return rig;
    }
}
