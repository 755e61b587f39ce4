/*
 * Holds the tuning of each gun as a static entry that GunCatalog or the gunsmith can build from.
 * The constructor takes what every gun must state: shape, sound, clip, reserve, and the motions
 * for firing and reloading. The initialiser then replaces only those defaults of the record that
 * do not suit the gun. Where a reload motion takes a shape, it must be the entry's own, so change
 * both together. Each reserve is a whole number of clips, such as 900 for 30 clips of 30.
 */
namespace Ashfront.Content;

internal sealed partial record GunTuning
{
    /// <summary>
    /// Must stay above the pistols: static fields are set in the order they are written, and a
    /// pistol made earlier would get a zero vector.
    /// </summary>
    private static readonly Vector3 PistolHip = new(0.135f, -0.07f, 0.45f);

    /// <summary>
    /// Has no initialiser, so it shows the record's defaults as they are: one bullet a shot, a
    /// range of 100 and a recoil of 0.72.
    /// </summary>
    public static readonly GunTuning AssaultRifle = new(
        Rifles.Assault, GunSounds.AssaultRifle, Clip: 30, Reserve: 900,
        GunMotions.Fire(0.11f, 1f, 4f), ReloadMotions.Magazine(Rifles.Assault, 1.9f, true, new(-6f, 0f, 14.5f)));

    /// <summary>
    /// A short interval needs a small recoil: about 30 shots in two seconds at 0.15 degrees each
    /// climb 4.5 degrees.
    /// </summary>
    public static readonly GunTuning SubMachineGun = new(
        Rifles.SubMachine, GunSounds.SubMachineGun, Clip: 40, Reserve: 1400,
        GunMotions.Fire(0.066f, 0.6f, 4f), ReloadMotions.Magazine(Rifles.SubMachine, 1.6f, false, new(-6f, 0f, 14.5f)))
    {
        Support = Gloves.LeftFist,
        Hip = new(0.18f, -0.115f, 0.47f),
        Spread = (0.022f, 0.008f),
        Range = 65f,
        Recoil = 0.45f,
        Flash = 0.17f,
    };

    public static readonly GunTuning BattleRifle = new(
        Rifles.Battle, GunSounds.BattleRifle, Clip: 25, Reserve: 600,
        GunMotions.Fire(0.2f, 1.8f, 6f), ReloadMotions.Magazine(Rifles.Battle, 2f, true, new(-6f, 0f, 17.5f)))
    {
        // A short relief brings the eye close to the scope. The tangents of 22.5 and 9 degrees
        // make things about 2.6 times as tall as the default zoom of 45 would.
        Relief = 0.078f,
        Zoom = 18f,
        Bullets = 2,
        Spread = (0.009f, 0.001f),
        Range = 160f,
        Recoil = 1.35f,
        Flash = 0.3f,
    };

    /// <summary>
    /// At 0.083 seconds a shot, the 100 rounds last a little over eight seconds of steady fire.
    /// </summary>
    public static readonly GunTuning BeltGun = new(
        MachineGuns.Light, GunSounds.MachineGun, Clip: 100, Reserve: 1500,
        GunMotions.Fire(0.083f, 0.8f, 0f), ReloadMotions.Belt(MachineGuns.Light, 3f))
    {
        Feed = ReloadStyle.Belt,
        Hip = new(0.215f, -0.15f, 0.51f),
        Spread = (0.018f, 0.006f),
        Recoil = 0.54f,
        Flash = 0.28f,
    };

    /// <summary>
    /// Two bullets a shot make each round hit twice as hard as the light belt gun's, paid for with
    /// slower fire and a higher recoil.
    /// </summary>
    public static readonly GunTuning HeavyMachineGun = new(
        MachineGuns.Heavy, GunSounds.HeavyMachineGun, Clip: 80, Reserve: 1120,
        GunMotions.Fire(0.13f, 1.3f, 0f), ReloadMotions.Belt(MachineGuns.Heavy, 3.2f))
    {
        Feed = ReloadStyle.Belt,
        Hip = new(0.215f, -0.16f, 0.51f),
        Bullets = 2,
        Spread = (0.016f, 0.005f),
        Range = 130f,
        Recoil = 0.96f,
        Flash = 0.36f,
    };

    /// <summary>
    /// Feed says belt although the motion comes from ReloadMotions.Magazine, so the two are chosen
    /// separately and neither follows from the other.
    /// </summary>
    public static readonly GunTuning Minigun = new(
        MachineGuns.Rotary, GunSounds.Minigun, Clip: 200, Reserve: 3000,
        GunMotions.Fire(0.048f, 0.3f, 0f), ReloadMotions.Magazine(MachineGuns.Rotary, 2.8f, false, null))
    {
        Feed = ReloadStyle.Belt,
        Support = Gloves.LeftFist,
        Hip = new(0.27f, -0.2f, 0.52f),
        Relief = 0.42f,
        Spread = (0.026f, 0.014f),
        Range = 80f,
        Recoil = 0.36f,
        Flash = 0.36f,
    };

    /// <summary>
    /// Aiming narrows the spread only from 0.04 to 0.028, so the seven bullets still fan out, where
    /// the default spread shrinks almost five times.
    /// </summary>
    public static readonly GunTuning DrumShotgun = new(
        Shotguns.Drum, GunSounds.DrumShotgun, Clip: 12, Reserve: 300,
        GunMotions.Fire(0.15f, 3.5f, 0f), ReloadMotions.DrumLoading.One)
    {
        Bullets = 7,
        Spread = (0.04f, 0.028f),
        Zoom = 54f,
        Range = 55f,
        Recoil = 2.7f,
        Flash = 0.36f,
        Case = Projectiles.ShotCase,
    };

    /// <summary>
    /// Each shot lifts the view by 1.5 degrees, a third of 4.5, and sends out nine bullets.
    /// </summary>
    public static readonly GunTuning PumpShotgun = new(
        Shotguns.Pumped, GunSounds.Shotgun, Clip: 8, Reserve: 240,
        GunMotions.Fire(0.22f, 6f, 0f), ReloadMotions.Shells(Shotguns.Pumped, 2.1f))
    {
        Hip = new(0.2f, -0.13f, 0.47f),
        Bullets = 9,
        Spread = (0.034f, 0.022f),
        Range = 60f,
        Recoil = 4.5f,
        Flash = 0.36f,
        Case = Projectiles.ShotCase,
    };

    /// <summary>
    /// Support is null because the second hand has a pistol of its own, and Hip is centred at x = 0
    /// for the pair. GunCatalog shows this gun with Handguns.Pair, not the Twin shape used here.
    /// </summary>
    public static readonly GunTuning TwinPistols = new(
        Handguns.Twin, GunSounds.Akimbo, Clip: 32, Reserve: 896,
        GunMotions.Fire(0.125f, 7f, 3.5f), ReloadMotions.Twins(1.6f))
    {
        Feed = ReloadStyle.Pistol,
        Support = null,
        Hip = new(0f, -0.105f, 0.44f),
        Spread = (0.018f, 0.008f),
        Zoom = 54f,
        Range = 70f,
        Recoil = 0.81f,
        Flash = 0.16f,
    };

    /// <summary>
    /// With a clip of one, every shot is followed by the 1.8 reload, so that sets the pace rather
    /// than the 0.3 of the firing motion.
    /// </summary>
    public static readonly GunTuning RocketLauncher = new(
        Launchers.Rocket, GunSounds.RocketLaunch, Clip: 1, Reserve: 90,
        GunMotions.Fire(0.3f, 5f, 0f), ReloadMotions.Rocket(Launchers.Rocket, 1.8f))
    {
        Feed = ReloadStyle.Rocket,
        Support = Gloves.LeftFist,
        Hip = new(0.25f, -0.125f, 0.47f),
        Relief = 0.24f,
        Range = 120f,
        Recoil = 6f,
        Flash = 0.4f,
    };

    /// <summary>
    /// Flash is 0 because a bowstring gives no muzzle flash.
    /// </summary>
    public static readonly GunTuning Crossbow = new(
        Launchers.Crossbow, GunSounds.Crossbow, Clip: 1, Reserve: 150,
        GunMotions.Loose, ReloadMotions.Arrow(Launchers.Crossbow, 1.2f))
    {
        Feed = ReloadStyle.Crossbow,
        Relief = 0.085f,
        Zoom = 35f,
        Hip = new(0.21f, -0.175f, 0.5f),
        Recoil = 2f,
        Flash = 0f,
    };

    /// <summary>
    /// Flash is 0 here too, as the fire comes from FlameJet. The range of 12 is far below the
    /// default of 100.
    /// </summary>
    public static readonly GunTuning Flamethrower = new(
        Launchers.Flamethrower, GunSounds.FlamethrowerLoop, Clip: 50, Reserve: 900,
        GunMotions.Flame, ReloadMotions.Magazine(Launchers.Flamethrower, 2.2f, false, null))
    {
        Feed = ReloadStyle.Tank,
        Support = Gloves.LeftFist,
        Range = 12f,
        Flash = 0f,
    };

    public static readonly GunTuning ServicePistol = new(
        Handguns.Service, GunSounds.Pistol, Clip: 15, Reserve: 450,
        GunMotions.Fire(0.2f, 7f, 3.5f), ReloadMotions.Magazine(Handguns.Service, 1.4f, false, new(-1f, -2f, -3f)))
    {
        // A longer relief than the default 0.25 holds the pistol further from the eye when aiming.
        Feed = ReloadStyle.Pistol,
        Support = Gloves.Cup,
        Hip = PistolHip,
        Relief = 0.36f,
        Zoom = 52f,
        Range = 70f,
        Recoil = 0.9f,
        Flash = 0.15f,
    };

    public static readonly GunTuning HeavyPistol = new(
        Handguns.Magnum, GunSounds.HeavyPistol, Clip: 8, Reserve: 240,
        GunMotions.Fire(0.36f, 14f, 4.5f), ReloadMotions.Magazine(Handguns.Magnum, 1.6f, false, new(-1f, -2f, -3f)))
    {
        // Shares the service pistol's hold, so a change to PistolHip moves both. Flash is left at
        // the default 0.24, brighter than the lighter pistol's 0.15.
        Feed = ReloadStyle.Pistol,
        Support = Gloves.Cup,
        Hip = PistolHip,
        Relief = 0.36f,
        Zoom = 52f,
        Bullets = 2,
        Spread = (0.01f, 0.003f),
        Range = 85f,
        Recoil = 1.8f,
    };
}
