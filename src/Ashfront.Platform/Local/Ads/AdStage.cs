namespace Ashfront.Platform;

/// <summary>
/// Which ads are on screen. Full-screen ones take turns and pause the application; a bottom banner gets a strip of its own.
/// </summary>
public sealed class AdStage
{
    public const float BannerHeight = 56f;

    private readonly Queue<FullScreenAd> _queue = new();
    private readonly World _world;
    private int _serial;
    private float _inset;

    internal AdStage(World world)
    {
        _world = world;
        world.Ticked += Tick;
    }

    public FullScreenAd? FullScreen => _queue.TryPeek(out var ad) ? ad : null;

    internal List<LocalBanner> Banners { get; } = [];

    /// <summary>The banner of that size which is on screen, if any.</summary>
    public LocalBanner? Banner(AdFormat size)
    {
        foreach (var banner in Banners)
        {
            if (banner.Size == size && banner.IsOnScreen) return banner;
        }

        return null;
    }

    /// <summary>The player's close button, which does nothing before the ad allows it.</summary>
    public void Close()
    {
        if (FullScreen is not { CanClose: true }) return;
        _queue.Dequeue().Raise(AdEvent.Hidden);
        App.HoldPause(this, FullScreen is not null);
    }

    internal void Present(AdFormat format, string unitId, Action<AdEvent> raise)
    {
        _queue.Enqueue(new FullScreenAd(format, unitId, _serial++, raise));
        App.HoldPause(this, true);
    }

    private void Tick(float seconds)
    {
        FullScreen?.Advance(seconds);
        if (!_world.IsPaused)
        {
            foreach (var banner in Banners) banner.Advance(seconds);
        }

        var inset = Banner(AdFormat.Banner) is { Position: AdPosition.Bottom } ? BannerHeight : 0f;
        if (inset != _inset) _world.Display.BannerInset = _inset = inset;
    }
}
