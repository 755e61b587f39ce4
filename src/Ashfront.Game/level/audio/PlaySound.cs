/*
 * Starts a random clip whenever the source is silent and the player is within the threshold, and
 * stops the source beyond it. The player is looked up once, on the first frame; without one, or
 * without a live source, a frame does nothing.
 */
namespace Ashfront.Game;

/// <summary>Plays random clips while the player is near.</summary>
public sealed class PlaySound : Component
{
    public static PlaySound? instance;

    public AudioSource? audioSource;
    public AudioClip[] soundArray = [];
    public float distanceThreshold = 5f;

    private SceneObject[] targetObject = [];

    public void stopsound() => audioSource.Live()?.Stop();

    public void playsound() => audioSource.Live()?.Play();

    /// <summary>
    /// Keeps a live source, else takes the object's own, and adds a new one only as a last resort.
    /// </summary>
    public void soundsrun() => audioSource = audioSource.Live() ?? Object.Get<AudioSource>() ?? Object.Add(new AudioSource());

    protected override void OnCreate() => instance = instance.Live() ?? this;

    protected override void OnFirstFrame() => targetObject = [.. Scene.AllTagged(Tags.Player)];

    protected override void OnFrame()
    {
        if (audioSource.Live() is not { } source || targetObject is not [var player, ..]) return;
        if (Object.DistanceTo(player) > distanceThreshold) source.Stop();
        else if (!source.IsPlaying && soundArray.Length > 0) source.Play(Rand.Pick(soundArray));
    }
}
