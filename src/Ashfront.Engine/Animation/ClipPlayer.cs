namespace Ashfront.Engine;

/// <summary>
/// Plays one clip at a time on its object. A clip reads as playing from the call that starts it until it ends or the object is
/// switched off, which is what lets the weapons use their clips as timers.
/// </summary>
public class ClipPlayer(params AnimationClip[] clips) : Component
{
    private readonly Dictionary<string, RestPose> _parts = [];
    private readonly Dictionary<AnimationClip, float> _speeds = [];
    private AnimationClip? _shown;
    private RestPose[] _fadeFrom = [];
    private float _fadeLeft;
    private float _fadeLength;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>The first clip.</summary>
    public AnimationClip DefaultClip => clips[0];

    public bool PlayOnEnable { get; init; }

    /// <summary>Runs at time scale 0 too, as UI on a paused game must.</summary>
    public bool RealTime { get; init; }

    public AnimationClip? Playing { get; private set; }

    public bool IsPlaying => Playing is not null;

    /// <summary>Seconds into the clip that was started last.</summary>
    public float ClipTime { get; private set; }

    public AnimationClip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name) return clip;
        }

        return null;
    }

    private float SpeedOf(AnimationClip clip) => _speeds.GetValueOrDefault(clip, 1f);

    public void SetSpeed(AnimationClip clip, float speed) => _speeds[clip] = speed;

    public void Play() => Play(DefaultClip);

    public void Play(string name) => Play(Find(name) ?? throw new ArgumentException($"{this} has no clip {name}.", nameof(name)));

    /// <summary>Starts the clip, unless it is the one playing.</summary>
    public void Play(AnimationClip clip) => CrossFade(clip, 0f);

    /// <summary>Starts the clip, easing over from the present pose.</summary>
    public void CrossFade(AnimationClip clip, float seconds = 0.3f)
    {
        if (Playing == clip || !Object.ActiveInScene) return;
        _fadeFrom = seconds > 0f ? [.. KeyedParts(_shown).Union(KeyedParts(clip)).Select(part => RestPose.Of(part.Object))] : [];
        _fadeLeft = _fadeLength = seconds;
        if (_shown is not null && _shown != clip) RestoreParts(_shown);
        (Playing, _shown, ClipTime) = (clip, clip, 0f);
        Sample(clip, 0f);
    }

    /// <summary>Leaves the parts where they are until the next clip starts.</summary>
    public void Stop() => Playing = null;

    protected virtual void OnClipEnded() { }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (Playing is not { } clip) return;
        var elapsed = RealTime ? Time.RealDelta : Time.Delta;
        var before = ClipTime;
        var after = before + elapsed * SpeedOf(clip);
        var reachedEnd = Clock.Reached(after, clip.Length);
        ClipTime = !reachedEnd ? after : clip.Loop ? MathF.Max(0f, after - clip.Length) % clip.Length : clip.Length;
        if (reachedEnd && !clip.Loop) Playing = null;

        Sample(clip, elapsed);
        RaiseCues(clip, before, reachedEnd ? float.MaxValue : after);
        if (reachedEnd && clip.Loop) RaiseCues(clip, 0f, ClipTime);
        else if (reachedEnd) OnClipEnded();
    }

    private void Sample(AnimationClip clip, float elapsed)
    {
        foreach (var pose in _fadeFrom) _parts[pose.Object == Object ? "" : pose.Object.Name].Restore();
        foreach (var track in clip.Tracks) track.Sample(Part(track.Target), ClipTime);
        _fadeLeft -= elapsed;
        if (_fadeLeft <= 0f) _fadeFrom = [];
        foreach (var pose in _fadeFrom) pose.Pull(Maths.Smooth(_fadeLeft / _fadeLength));
    }

    private void RaiseCues(AnimationClip clip, float from, float until)
    {
        foreach (var cue in clip.Cues)
        {
            if (cue.Time >= from && cue.Time < until) cue.Action(Object);
        }
    }

    private void RestoreParts(AnimationClip clip)
    {
        foreach (var track in clip.Tracks)
        {
            if (track.IsKeyed) Part(track.Target).Restore();
        }
    }

    private IEnumerable<RestPose> KeyedParts(AnimationClip? clip) =>
        clip?.Tracks.Where(track => track.IsKeyed).Select(track => Part(track.Target)) ?? [];

    private RestPose Part(string name)
    {
        if (name == Object.Name) name = "";
        if (_parts.TryGetValue(name, out var part)) return part;
        var target = name.Length == 0 ? Object : Object.Find(name) ?? throw new InvalidOperationException($"{this} has no part {name}.");
        return _parts[name] = RestPose.Of(target);
    }
}
