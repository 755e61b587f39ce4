namespace Ashfront.Game;

/// <summary>The ways in which components play their sounds.</summary>
public static class Playback
{
    public static void Play(this AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        source.Play();
    }

    /// <summary>Plays the clip if sound is on, at a pitch drawn from just under 1, so that repeats do not sound alike.</summary>
    public static void PlayVaried(this AudioSource source, AudioClip? clip, float pitchRange = 0.1f)
    {
        source.Pitch = 0.9f + pitchRange * Rand.Value;
        if (Saved.SoundOn) source.Play(clip);
    }

    public static void PlayOnceIfOn(this AudioSource source, AudioClip? clip)
    {
        if (Saved.SoundOn) source.PlayOneShot(clip);
    }

    /// <summary>Keeps the clip looping if sound is on.</summary>
    public static void KeepLooping(this AudioSource source, AudioClip? clip)
    {
        source.Clip = clip;
        if (source.IsPlaying || !Saved.SoundOn) return;
        source.Loop = true;
        source.Play();
    }

    /// <summary>Silences an object that starts its own sound, if sound is off.</summary>
    public static void StopIfSoundOff(this SceneObject item)
    {
        if (!Saved.SoundOn) item.Get<AudioSource>()?.Stop();
    }

    /// <summary>
    /// Draws any clip but the first, and moves it to the front of a new list, so that the next draw cannot repeat it.
    /// The list that came in may be shared, and is left alone.
    /// </summary>
    public static AudioClip DrawFresh(ref AudioClip[] clips)
    {
        var index = clips.Length == 1 ? 0 : Rand.Int(1, clips.Length);
        clips = [.. clips];
        (clips[0], clips[index]) = (clips[index], clips[0]);
        return clips[0];
    }
}
