namespace Ashfront.Content;

/// <summary>Plays one of several takes of a sound as its object appears.</summary>
public sealed class AnyTake(AudioSource source, AudioClip[] takes) : Component
{
    protected override void OnFirstFrame() => source.PlayVaried(Rand.Pick(takes), 0.2f);
}
