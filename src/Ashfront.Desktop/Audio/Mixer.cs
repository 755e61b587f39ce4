namespace Ashfront.Desktop;

/// <summary>Turns the world's voices into stereo samples. The game's thread calls <see cref="Follow"/> and the sound card's <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.97f;

    /// <summary>The limiter lets go over about a fifth of a second.</summary>
    private const float Release = 5f / AudioClip.SampleRate;

    /// <summary>How far a sound at one side leaves the other ear.</summary>
    private const float Width = 0.8f;

    /// <summary>A voice found no later than this still plays from its start, where a shot has its crack.</summary>
    private const float LateStart = 0.1f;

    /// <summary>Copies of a sound that start together, this near each other, are heard as one: the pellets of a shot, say.</summary>
    private const float TwinDistance = 4f;

    private readonly Lock _gate = new();
    private readonly List<Channel> _channels = [];
    private readonly Dictionary<Voice, Channel> _byVoice = [];
    private readonly HashSet<AudioClip> _ordered = [];
    private float _limit = 1f;

    public void Follow(World world)
    {
        var (voices, ear) = (world.Audio.Voices, Listener());

        // What stands still makes no noise. A video's cast moves on under a stopped clock.
        var frozen = Time.Scale == 0f && Scene.Active<VideoPlayer>().Count == 0;
        lock (_gate)
        {
            for (var i = 0; i < voices.Count; i++)
            {
                var voice = voices[i];
                if (voice.IsOver) continue;
                var volume = frozen && voice.Source.Range > 0f ? 0f : voice.Volume * world.Audio.ListenerVolume;
                var gain = Placement(voice.Source, ear) * volume;
                if ((_byVoice.GetValueOrDefault(voice) ?? Begin(voice, gain)) is not { } channel) continue;
                (channel.WantedGain, channel.Pitch, channel.Loops) = (gain, MathF.Max(0f, voice.Source.Pitch), voice.Loops);
            }

            for (var i = _channels.Count - 1; i >= 0; i--)
            {
                // The sound card runs a little behind the game's clock, so a voice that has played out is left to finish.
                var (channel, voice) = (_channels[i], _channels[i].Voice);
                channel.IsHeld = world.IsPaused || voice.IsPaused || voice.IsStopped;
                if (voice.IsOver) channel.Loops = false;
                if (!voice.IsOver || !channel.IsSilent) continue;
                _byVoice.Remove(voice);
                _channels.RemoveAt(i);
            }
        }
    }

    /// <summary>Fills frames of left and right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_gate)
        {
            foreach (var channel in _channels) channel.AddTo(frames);
        }

        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _limit = MathF.Min(_limit + (1f - _limit) * Release, Ceiling / MathF.Max(peak, Ceiling));
            frame *= _limit;
        }
    }

    /// <summary>The ears are at the camera whose picture fills the window.</summary>
    private static SceneObject? Listener()
    {
        Camera? shown = null;
        var cameras = Scene.Active<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is { IsRunning: true, Target: null, Backdrop: not Backdrop.Keep } camera && !(camera.Order < shown?.Order)) shown = camera;
        }

        return shown?.Object;
    }

    private static Vector2 Placement(AudioSource source, SceneObject? ear)
    {
        if (source.Range <= 0f || ear is null) return Vector2.One;
        var offset = ear.ToLocalDirection(source.Object.Position - ear.Position);
        var distance = offset.Length();
        var near = Maths.Clamp01(1f - distance / source.Range);

        // A sound within arm's length is in both ears, wherever exactly it lies.
        var side = offset.X / MathF.Max(distance, 1.5f) * Width;
        return Vector2.SquareRoot(new Vector2(1f - side, 1f + side)) * (near * near);
    }

    /// <summary>Twins would add up in phase, to a peak that makes the limiter duck everything else.</summary>
    private bool HasTwin(Voice voice)
    {
        if (voice.Loops) return false;
        foreach (var channel in _channels)
        {
            var other = channel.Voice;
            if (other.Clip != voice.Clip || other.Position != voice.Position || channel.IsSilent) continue;
            if (other is { IsOver: false, Volume: > 0f } && other.Source.Object.DistanceTo(voice.Source.Object) < TwinDistance) return true;
        }

        return false;
    }

    private Channel? Begin(Voice voice, Vector2 gain)
    {
        var clip = voice.Clip;
        if (!clip.IsReady && _ordered.Add(clip)) Synthesize(clip);
        if (!clip.IsReady || voice.Position < 0f) return null;

        var late = voice.Position > LateStart;
        var samples = HasTwin(voice) ? [] : clip.Samples;
        var channel = new Channel(voice, samples, late ? voice.Position * AudioClip.SampleRate : 0.0, late ? Vector2.Zero : gain);
        _channels.Add(channel);
        return _byVoice[voice] = channel;

        static void Synthesize(AudioClip clip) => Task.Run(() => clip.Samples);
    }
}
