/*
 * Gives its object a new audio source on the first frame, then starts it whenever it is silent
 * with the player within the threshold, and stops it beyond. Without a live player the source is
 * left alone.
 */
namespace Ashfront.Game;

/// <summary>Runs an audio source of its own while the player is near.</summary>
public sealed class threedsound : Component
{
    public float distanceThreshold = 7f;
    public AudioSource? audioSource;

    private SceneObject? targetObject;

    protected override void OnFirstFrame()
    {
        audioSource = Object.Add(new AudioSource());
        targetObject = Scene.FindTagged(Tags.Player);
    }

    protected override void OnFrame()
    {
        if (targetObject.Live() is not { } player) return;
        if (Object.DistanceTo(player) > distanceThreshold) audioSource!.Stop();
        else if (!audioSource!.IsPlaying) audioSource.Play();
    }
}
