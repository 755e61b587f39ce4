/*
 * Plays a varied impact clip when the prop is struck at a relative speed above 2, unless one still
 * sounds.
 */
namespace Ashfront.Game;

/// <summary>Makes a loose prop clatter.</summary>
public sealed class ImpactAudio : Component
{
    public AudioClip[] impactSounds = [];

    private AudioSource myaudio = null!;

    protected override void OnCreate() => myaudio = Object.Require<AudioSource>();

    protected override void OnCollision(Collision collision)
    {
        // With fewer than two clips the prop stays silent.
        if (collision.RelativeVelocity.Length() > 2f && !myaudio.IsPlaying && impactSounds.Length >= 2)
        {
            myaudio.PlayVaried(Playback.DrawFresh(ref impactSounds));
        }
    }
}
