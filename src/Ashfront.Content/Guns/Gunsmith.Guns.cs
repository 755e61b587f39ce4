/*
 * Assembles the weapons that fire bullets. A method creates its component, has Shoulder (or Tune,
 * for the pistols) attach it to a switched-off object and fill in the shared settings, then adds
 * the extras of that component. Ready and hide clips must be set before that call, because Load
 * fills them only when null; a null meleeweapon must follow it, because Load assigns that field
 * itself.
 */
namespace Ashfront.Content;

/// <summary>The guns that fire bullets.</summary>
internal sealed partial class Gunsmith
{
    private const float TwinSpacing = 0.17f;
    private static readonly AnimationClip QuickPump = GunMotions.Pump(0.3f);
    private static readonly AnimationClip FullPump = GunMotions.Pump(0.42f);
    /// <summary>
    /// Lasts as long as the tuned fire clip but moves the parts that carry the second gun's suffix,
    /// so the left pistol recoils by itself.
    /// </summary>
    private static readonly AnimationClip LeftTwinFire = GunMotions.Fire(GunTuning.TwinPistols.Fire.Length, 7f, 3.5f, GunRig.Second);

    public SceneObject Rifle(string name, GunTuning tuning)
    {
        var gun = new genericShooter();
        var rig = Shoulder(name, gun, tuning);

        // The magazine itself stays in the hand throughout; it is its top round that is missing until the full one comes.
        var magazine = tuning.Shape.Load!.Value.Mesh;
        // Only vertices in the top 0.005 of the magazine count; their box gives the place and
        // length of its opening.
        var lips = magazine.Vertices.Select(vertex => vertex.Position).Where(point => point.Y > magazine.Bounds.Max.Y - 0.005f)
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        gun.clipShell = GunRig.Show(rig.Load.Child("Top round", lips.Center with { Y = lips.Max.Y }), Ordnance.Cartridge);
        // Scales the round evenly to 85% of the opening's length: an opening of 0.06 and a
        // cartridge of 0.05 give 0.85 * 0.06 / 0.05 = 1.02.
        gun.clipShell.LocalScale = new Vector3(0.85f * lips.Size.Z / Ordnance.Cartridge.Value.Mesh.Bounds.Size.Z);
        return gun.Object;
    }

    public SceneObject Minigun()
    {
        var gun = new minigun { servosound = GunSounds.MinigunServoLoop };
        // Children[0] is the Shape that the GunRig constructor puts under Action, so Shape has to
        // stay the first child.
        gun.barrels = Shoulder("Minigun", gun, GunTuning.Minigun, new Vector3(-9f, 0f, 0f)).Action.Children[0];
        gun.servoAudioSource = gun.Object.Speaker();
        return gun.Object;
    }

    public SceneObject BeltGun(string name, GunTuning tuning)
    {
        var gun = new machinegun();
        var belt = Shoulder(name, gun, tuning).Load.Child("Belt");
        (gun.bullet1, gun.bullet2, gun.bullet3, gun.bullet4) = (Link(0), Link(1), Link(2), Link(3));
        (gun.bullet5, gun.bullet6, gun.bullet7, gun.bullet8) = (Link(4), Link(5), Link(6), Link(7));
        (gun.clipShell, gun.meleeweapon, gun.reload2Anim, gun.reload2Sound) = (belt, null, tuning.Reload, gun.reloadSound!);
        return gun.Object;

        SceneObject Link(int link) => GunRig.Show(belt.Child("Round", MachineGuns.LinkPlace(link)), Ordnance.BeltLink);
    }

    public SceneObject DrumShotgun()
    {
        // Pump has the hand and the action furthest back at 0.4 of the clip, and 0.4 * 0.3 s is
        // the 0.12 given as the eject delay.
        var gun = new shotgun { pumpAnim = QuickPump, pumpSound = GunSounds.Pump, shellejectdelay = 0.12f };
        gun.handshell = HandShell(Shoulder("Drum shotgun", gun, GunTuning.DrumShotgun)).Off();
        (gun.toreloadAnim, gun.reloadonceAnim, gun.reloadlastAnim) = ReloadMotions.DrumLoading;
        (gun.reloadonceSound, gun.reloadlastSound, gun.meleeweapon) = (GunSounds.ShellInsert, GunSounds.Pump, null);
        return gun.Object;
    }

    public SceneObject PumpShotgun()
    {
        var gun = new blaster { pumpAnim = FullPump, pumpSound = GunSounds.Pump, shellejectdelay = 0.15f };
        HandShell(Shoulder("Pump shotgun", gun, GunTuning.PumpShotgun));
        return gun.Object;
    }

    public SceneObject TwinPistols()
    {
        var tuning = GunTuning.TwinPistols;
        var gun = new akimboShooter { readyAnim = GunMotions.ReadyBoth, hideAnim = GunMotions.HideBoth, fireAnim2 = LeftTwinFire };
        var item = Tune("Twin pistols", gun, tuning);
        // Neither rig has a supporting hand, since each hand holds a pistol. The suffix on the
        // left one mirrors its arm and gives its parts the names that ReadyBoth, HideBoth and
        // LeftTwinFire move.
        GunRig right = new(item, tuning.Shape, null, Vector3.UnitX * TwinSpacing), left =
            new(item, tuning.Shape, null, -Vector3.UnitX * TwinSpacing, GunRig.Second);
        (gun.muzzle1, gun.muzzlesmoke1) = MuzzleFlash.Add(right.Gun, tuning.Shape.Muzzle, tuning.Flash);
        (gun.muzzle2, gun.muzzlesmoke2) = MuzzleFlash.Add(left.Gun, tuning.Shape.Muzzle, tuning.Flash);
        (gun.shellPos1, gun.shellPos2, gun.fireAudioSource2, gun.runYrotation) = (right.Port, left.Port, item.Speaker(), 0f);

        // Two pistols cannot both come to the eye, and aiming hides the crosshair, so a dot of light marks where they point.
        gun.aimposition = tuning.Hip + new Vector3(0f, 0.035f, 0.08f);
        // Subtracting aimposition puts the dot at (0, 0, 0.6) in the holder's space once the gun
        // has moved to its aiming pose.
        GunRig.Show(item.Child("Aiming dot", new Vector3(0f, 0f, 0.6f) - gun.aimposition).Off(), Ordnance.AimingDot);
        // Children[^1] is the dot only while nothing else is added to the item in between.
        item.Add(new AimingMark { gun = gun, mark = item.Children[^1] });
        return item;
    }

    /// <summary>While the hand is on the pump, the shell lies hidden inside it.</summary>
    private static SceneObject HandShell(GunRig rig) => GunRig.Show(rig.LeftHand!.Child("Shell", new Vector3(0f, 0f, 0.03f)),
        Ordnance.ShotShell);
}
