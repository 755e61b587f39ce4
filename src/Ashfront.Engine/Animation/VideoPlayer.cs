namespace Ashfront.Engine;

/// <summary>A film made on the spot: a clip that moves a camera, which draws to a screen, in real time whatever the time scale.</summary>
public sealed class VideoPlayer : ClipPlayer
{
    public VideoPlayer(AnimationClip film)
        : base(film) => RealTime = true;

    public event Action<VideoPlayer>? Ended;

    protected override void OnClipEnded() => Ended?.Invoke(this);
}
