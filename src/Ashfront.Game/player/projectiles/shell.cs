namespace Ashfront.Game;

/// <summary>A spent case, which tinkles as it bounces.</summary>
public sealed class shell : Component
{
    public float waitTime = 2f;
    public AudioSource myAudioSource = null!;
    public AudioClip[] shellsounds = [];

    /// <summary>Its lowest layer is the one that a case moves to once it has bounced.</summary>
    public LayerMask desiredmask = LayerMask.Of(Layers.Debris);

    protected override void OnFirstFrame()
    {
        Object.StopIfSoundOff();
        Object.Destroy(waitTime);
    }

    protected override void OnCollision(Collision collision)
    {
        Object.Layer = BitOperations.TrailingZeroCount(desiredmask.Bits);
        if (!myAudioSource.IsPlaying && Saved.SoundOn) myAudioSource.Play(Rand.Pick(shellsounds));
    }
}
