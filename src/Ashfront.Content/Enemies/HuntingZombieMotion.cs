/*
 * Times a zombie's attack pose by its brain's own timer, as a fraction of the delay, while turning
 * it along its aim.
 */
namespace Ashfront.Content;

/// <summary>A zombie's blow lands when its timer deals the damage.</summary>
internal sealed class HuntingZombieMotion(Skeleton rig, ZombieAI brain, AudioSource voice) : ZombieMotion(rig)
{
    private const float SnarlAt = 0.75f;

    private float _last;
    private int _snarls;

    protected override float? Attack(Animator animator, float seconds)
    {
        if (!animator.GetBool(AnimatorParameters.Shoot)) return null;
        Face(animator, animator.Object.Position + brain.LookAter.Forward, 360f * seconds);
        var progress = brain.shootDelayTemp / brain.shootDelay;
        // Only the step across 0.75 snarls: 0.7 to 0.8 does, 0.8 to 0.9 does not until the timer
        // has dropped back.
        if (_last < SnarlAt && progress >= SnarlAt)
        {
            voice.PlayOneShot(BodySounds.ZombieAttacks[_snarls++ % BodySounds.ZombieAttacks.Length]);
        }
        return _last = progress;
    }
}
