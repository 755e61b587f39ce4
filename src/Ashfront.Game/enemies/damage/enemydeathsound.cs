/*
 * Plays one random clip each time its object is enabled, through the audio source found on that
 * object at creation; lacking either, it only warns.
 */
namespace Ashfront.Game;

/// <summary>A dead body's last cry.</summary>
public sealed class enemydeathsound : Component
{
    public AudioClip[] audioClips = [];

    private AudioSource? audioSource;

    protected override void OnCreate() => audioSource = Object.Get<AudioSource>();

    protected override void OnEnable()
    {
        if (audioClips.Length > 0 && audioSource is not null) audioSource.Play(Rand.Pick(audioClips));
        else Log.Warning("There is no death sound, or no audio source to play it.");
    }
}
