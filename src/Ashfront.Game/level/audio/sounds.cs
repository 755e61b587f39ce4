/*
 * Plays random clips one after another: a frame that finds the source silent starts a routine,
 * which waits a second and then plays.
 */
namespace Ashfront.Game;

/// <summary>The level's ambience: random clips with a second of silence between them.</summary>
public sealed class sounds : Component
{
    public static sounds? instance;

    public AudioSource? audioSource;
    public AudioClip[] audioClips = [];
    public bool isPlaying = true;

    private bool isDelaying;

    /// <summary>For the rest of the scene.</summary>
    public void StopSound()
    {
        // Clearing isPlaying keeps OnFrame from starting another gap, and stopping the routines
        // drops a clip already waiting its turn.
        isPlaying = isDelaying = false;
        StopAllRoutines();
        audioSource.Live()?.Stop();
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        audioSource ??= Object.Get<AudioSource>();
    }

    protected override void OnFrame()
    {
        if (isPlaying && !isDelaying && audioClips.Length > 0 && audioSource.Live() is { IsPlaying: false }) StartRoutine(PlayAfterGap());
    }

    private Routine PlayAfterGap()
    {
        // The source stays silent during the gap, so without this flag every frame would start
        // another routine.
        isDelaying = true;
        var clip = Rand.Pick(audioClips);
        yield return Wait.Seconds(1f);
        audioSource.Live()?.Play(clip);
        isDelaying = false;
    }
}
