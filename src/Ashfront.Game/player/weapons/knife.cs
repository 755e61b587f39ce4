/*
 * Runs a melee weapon frame by frame: Operate zooms, poses and tilts it, then reads the grip and
 * swing buttons only when no clip is playing. That playing clip is the lock between actions, so no
 * separate busy flag exists. isA picks the clips for the current grip, and a swing strikes through
 * weaponfirer after a delay.
 */
namespace Ashfront.Game;

/// <summary>The knife, with two grips. Its reach is the hit scan's melee strike.</summary>
public sealed class knife : Weapon
{
    public AudioClip[] fireSounds = [];
    public AnimationClip[] fireAnimsA = [];
    public AnimationClip[] fireAnimsB = [];
    public AnimationClip hideA = null!;
    public AnimationClip hideB = null!;
    public AnimationClip readytoA = null!;
    public AnimationClip? readytoB;
    public AnimationClip switchA = null!;
    public AnimationClip switchB = null!;
    public bool isA = true;
    public float inaccuracy = 0.02f;
    public float damage = 50f;
    public float force = 500f;

    public knife() => (speed, range) = (2f, 2f);

    /// <summary>
    /// Added to the reserve once: 0 + -1 gives -1, the value that blanks the ammunition text.
    /// </summary>
    protected override int StartingReserve => weaponselector.NoReserve;

    public override void doRetract() => myanimation.Play(isA ? hideA : hideB);

    protected override void onstart()
    {
        base.onstart();
        (weaponfirer.inaccuracy, weaponfirer.damage, weaponfirer.force) = (inaccuracy, damage, force);
        weaponfirer.projectilecount = 1;
        // Must follow the base call, which stops this audio source and the clips.
        myAudioSource.PlayOneShot(readySound);
        myanimation.Play(readytoA);
        isA = true;
    }

    protected override void Operate()
    {
        inventory.currentammo = 0;
        Zoom(Camera.Main, normalFOV);
        Zoom(weaponcamera, weaponnormalFOV);
        if (GrenadeWanted && !myanimation.IsPlaying && HasGrenade) StartRoutine(setThrowGrenade());

        if (retract)
        {
            MoveToward(retractPos, 2f);
        }
        else if (playercontrol.running)
        {
            MoveToRunPose();
        }
        else
        {
            wantedrotation = Vector3.Zero;
            MoveToward(normalposition);
        }

        Tilt();
        // Aim is tested first, so it wins when both buttons are held.
        if (myanimation.IsPlaying) return;
        if (Input.Held(Inputs.Aim)) SwitchGrip();
        else if (Input.Held(Inputs.Fire)) StartRoutine(Swing());
    }

    private void SwitchGrip()
    {
        // Named for the grip being taken up: leaving A plays switchB.
        myanimation.Play(isA ? switchB : switchA);
        isA = !isA;
        myAudioSource.PlayOneShot(readySound);
    }

    private Routine Swing()
    {
        fireAudioSource.Pitch = 0.98f + 0.1f * Rand.Value;
        fireAudioSource.Play(Rand.Pick(fireSounds));
        myanimation.Play(Rand.Pick(isA ? fireAnimsA : fireAnimsB));
        yield return Wait.Seconds(0.3f);
        // Interrupt stops routines, so a knife put away within the 0.3 seconds never lands this
        // blow.
        weaponfirer.fireMelee();
    }
}
