namespace Ashfront.Game;

public sealed partial class playercontroller
{
    /// <summary>Plays the step loops.</summary>
    public AudioSource myAudioSource = null!;

    /// <summary>Plays hurt, take-off and landing.</summary>
    public AudioSource myAudioSource2 = null!;
    public AudioClip walkloop = null!;
    public AudioClip runloop = null!;
    public AudioClip crouchloop = null!;
    public AudioClip climbloop = null!;
    public AudioClip jumpclip = null!;
    public AudioClip landclip = null!;
    public AudioClip[] hurtsounds = [];

    /// <summary>The earliest time of the next landing sound.</summary>
    private float nextcheck;

    private void PlayFootsteps()
    {
        if (!IsMoving || Time.Delta == 0f) myAudioSource.Pause();
        else myAudioSource.KeepLooping(speed == runspeed ? runloop : speed == crouchspeed ? crouchloop : walkloop);
    }
}
