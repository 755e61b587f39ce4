/*
 * Fires two pistols in turn from one trigger. Each discharge flips fireleft, then either takes the
 * inherited path with the shared gun fields or runs the steps here with the second pistol's own
 * parts. The properties ending in 1 are aliases of the shared fields, so they hold no state.
 */
namespace Ashfront.Game;

/// <summary>Two pistols that fire in turn. The first uses the fields that every gun has.</summary>
public sealed class akimboShooter : HitScanGun
{
    public AnimationClip fireAnim2 = null!;
    public AudioSource fireAudioSource2 = null!;
    public SceneObject muzzle2 = null!;
    public ParticleEmitter? muzzlesmoke2;
    public SceneObject shellPos2 = null!;

    /// <summary>The second pistol fires next.</summary>
    public bool fireleft;

    public AnimationClip fireAnim1 { get => fireAnim; set => fireAnim = value; }

    public AudioSource fireAudioSource1 { get => fireAudioSource; set => fireAudioSource = value; }

    public SceneObject? muzzle1 { get => muzzle; set => muzzle = value; }

    public ParticleEmitter? muzzlesmoke1 { get => muzzlesmoke; set => muzzlesmoke = value; }

    public SceneObject? shellPos1 { get => shellPos; set => shellPos = value; }

    public override bool ZoomsMainCamera => false;

    public override void doRetract()
    {
        base.doRetract();
        (nextField, weaponnextfield) = (normalFOV, weaponnormalFOV);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AllowHeadShots(true);
    }

    protected override void Interrupt()
    {
        base.Interrupt();
        // Inherited code cannot know these fields, so the second pistol is silenced here.
        fireAudioSource2.Stop();
        muzzle2.SetActive(false);
    }

    protected override void Discharge()
    {
        // Flipped before the test: from false, shot one makes it true and uses the first pistol,
        // and shot two makes it false.
        fireleft = !fireleft;
        if (fireleft)
        {
            base.Discharge();
            return;
        }

        Kick();
        Shoot(muzzle2, muzzlesmoke2);
        Spend(fireAudioSource2, fireAnim2);
        Eject(shellPos2, shellejectdelay);
    }
}
