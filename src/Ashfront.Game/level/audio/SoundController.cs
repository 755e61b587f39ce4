namespace Ashfront.Game;

/// <summary>Plays its source whenever it appears, if sound is on.</summary>
public sealed class SoundController : Component
{
    private AudioSource thisSource = null!;

    protected override void OnEnable()
    {
        thisSource = Object.Require<AudioSource>();
        if (Saved.SoundOn) thisSource.Play();
        else thisSource.Stop();
    }
}

/// <summary>Marks the object that holds the level's sounds.</summary>
public sealed class SoundsHandler : Component
{
    public static SoundsHandler? instance;

    protected override void OnEnable() => instance = this;
}
