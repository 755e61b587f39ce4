/*
 * Performs one melee blow per call to melee: a routine starts the sound and a random clip, waits
 * firedelay, then strikes through the hit scan.
 */
namespace Ashfront.Game;

/// <summary>The blade that comes out for a moment beside a gun.</summary>
public sealed class meleeWeapon : Component
{
    public AudioClip attackSound = null!;
    public AudioSource myAudioSource = null!;
    public AnimationClip[] attackAnims = [];
    public SceneObject rayfirer = null!;
    public float firedelay = 0.2f;

    private ClipPlayer myanimation = null!;
    private raycastfire weaponfirer = null!;

    public void melee()
    {
        // The clip is the only guard, so it should outlast firedelay: a 0.1 second clip with a 0.2
        // second delay would admit a second blow before the first lands.
        if (!myanimation.IsPlaying) StartRoutine(Strike());
    }

    protected override void OnCreate() => (myanimation, weaponfirer) = (Object.Require<ClipPlayer>(), rayfirer.Require<raycastfire>());

    private Routine Strike()
    {
        myAudioSource.Pitch = 0.9f + 0.1f * Rand.Value;
        myAudioSource.Play(attackSound);
        myanimation.Play(Rand.Pick(attackAnims));
        yield return Wait.Seconds(firedelay);
        weaponfirer.fireMelee();
    }
}
