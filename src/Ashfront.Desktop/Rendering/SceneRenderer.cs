using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>Draws the scene through its cameras: for the window, for render targets and for stills.</summary>
internal sealed class SceneRenderer
{
    private const int TargetIdleSweeps = 5;
    private const int SmallShadowResolution = 1088;

    /// <summary>A camera that sees no further than this has been told to stop showing the world.</summary>
    private const float BlindRange = 1f;

    private readonly Resources _resources = new();
    private readonly Finisher _finisher = new();
    private readonly List<Camera> _cameras = [];
    private readonly List<Camera> _layers = [];
    private readonly ResourceCache<RenderTarget, Offscreen> _targets = new(target => new Offscreen(target.Width, target.Height), TargetIdleSweeps);
    private readonly Scenery _scenery;
    private readonly ViewPainter _painter;
    private FrameBuffer? _picture;
    private ShadowMap? _shadows;
    private ShadowMap? _stillShadows;
    private Quality _quality;

    /// <summary>The picture before the last, which the next is drawn into while the last still waits to be shown.</summary>
    private FrameBuffer? _spare;

    /// <summary>How much of the picture was hidden when it was last drawn, while it still shows the scene as last culled.</summary>
    private (float Top, float Bottom)? _drawn;

    public SceneRenderer() => (_scenery, _painter) = (new Scenery(_resources), new ViewPainter(_resources));

    /// <summary>Draws the render targets, and culls for the window. False when no camera draws to it, which leaves nothing to <see cref="Draw"/>.</summary>
    public bool Plan(int width, int height, Quality quality, bool windowHidden)
    {
        SortCameras();
        if (_cameras.Count == 0) return Forget();
        _scenery.GatherScene();

        _layers.Clear();
        foreach (var camera in _cameras)
        {
            if (camera.Target is { } target) DrawTarget(camera, _targets[target], quality);
            else if (camera.Backdrop != Backdrop.Keep) _layers.Clear();
            if (camera.Target is null && !windowHidden && camera.Far > BlindRange) _layers.Add(camera);
        }

        if (_layers.Count == 0) return Forget();
        Prepare((int)MathF.Ceiling(width * quality.Scale), (int)MathF.Ceiling(height * quality.Scale), quality);
        _painter.Cull(CollectionsMarshal.AsSpan(_layers), _scenery, _picture!);
        _quality = quality;
        return true;
    }

    /// <summary>Draws the shadows of what was last culled, which <see cref="Draw"/> then needs.</summary>
    public void Shade() => _painter.Shade(_scenery, _shadows!);

    /// <summary>Draws the picture, leaving out those shares of it along its top and bottom.</summary>
    public void Draw(float hiddenTop, float hiddenBottom)
    {
        (_picture, _spare) = (_spare, _picture);
        _painter.Draw(_scenery, _picture!, _shadows!, _quality, hiddenTop, hiddenBottom);
        _drawn = (hiddenTop, hiddenBottom);
    }

    /// <summary>
    /// Whether the picture was drawn by the last frame with no more hidden, so that it holds every row that this one shows and can
    /// stand in for it. Bars that close in, as a kill's letterbox does over a few frames, keep the frame's rhythm; bars that open
    /// uncover rows it left out.
    /// </summary>
    public bool HoldsPicture(float hiddenTop, float hiddenBottom) => _drawn is var (top, bottom) && top <= hiddenTop && bottom <= hiddenBottom;

    /// <summary>The picture no longer shows the scene, as after a change of scene. Returns false, for a frame with no picture.</summary>
    public bool Forget()
    {
        _drawn = null;
        return false;
    }

    /// <summary>For a scene's load, a restart's included, or a new world's: nothing drawn so far will be shown again.</summary>
    public void Leave(bool world)
    {
        Forget();
        _resources.Forget(textures: world);
        if (world) _targets.Clear();
    }

    public void Present(Quality quality) => _finisher.Draw(_picture!.Color!, quality.SmoothEdges, Grade());

    public GpuTexture PictureOf(RenderTarget target) => _targets[target].Finished.Color!;

    /// <summary>Renders at twice the size and averages down.</summary>
    public FrameBuffer Photograph(SnapshotSprite sprite, bool smooth = false)
    {
        var stage = sprite.BuildStage();
        var camera = stage.GetInChildren<Camera>(includeInactive: true) ?? throw new InvalidOperationException("A snapshot's stage needs a camera.");
        using var large = FrameBuffer.Deep(sprite.Width * 2, sprite.Height * 2);
        _scenery.Gather(stage, sprite.Sky);
        _painter.Draw(camera, _scenery, large, _stillShadows ??= new ShadowMap(SmallShadowResolution), Quality.Best);

        var still = FrameBuffer.Flat(sprite.Width, sprite.Height);
        _finisher.Draw(large.Color!, smooth);
        return still;
    }

    /// <summary>Each step draws one stage of the <see cref="Rehearsal"/>.</summary>
    public IEnumerable<Action> RehearsalSteps() => Rehearsal.Stages()
        .Select(stage => (Action)(() => Photograph(new SnapshotSprite(3, 3, stage), smooth: true).Dispose()))
        .Prepend(() => Rehearsal.SharedTextures.Append(Clouds.Map).ToList().ForEach(_resources.Expect));

    public void Sweep()
    {
        _resources.Sweep();
        _targets.Sweep();
    }

    private static PostEffect? Grade()
    {
        var effects = Scene.Active<PostEffect>();
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i].IsRunning) return effects[i];
        }

        return null;
    }

    private void SortCameras()
    {
        _cameras.Clear();
        var cameras = Scene.Active<Camera>();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (!cameras[i].IsRunning) continue;
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Order > cameras[i].Order) place--;
            _cameras.Insert(place, cameras[i]);
        }
    }

    private void Prepare(int width, int height, Quality quality)
    {
        if (_shadows?.Resolution != quality.ShadowResolution)
        {
            _shadows?.Dispose();
            _shadows = new ShadowMap(quality.ShadowResolution);
        }

        if (_picture?.Width != width || _picture.Height != height)
        {
            Forget();
            _spare?.Dispose();
            _picture?.Dispose();
            _picture = FrameBuffer.Deep(width, height);
            _spare = FrameBuffer.Beside(_picture);
        }
    }

    private void DrawTarget(Camera camera, Offscreen target, Quality quality)
    {
        _painter.Draw(camera, _scenery, target.Raw, target.Shadows, quality);
        target.Finished.Bind();
        _finisher.Draw(target.Raw.Color!, smooth: true);
    }

    private sealed class Offscreen(int width, int height) : IDisposable
    {
        public FrameBuffer Raw { get; } = FrameBuffer.Deep(width, height);

        public FrameBuffer Finished { get; } = FrameBuffer.Flat(width, height);

        public ShadowMap Shadows { get; } = new(SmallShadowResolution);

        public void Dispose()
        {
            Raw.Dispose();
            Finished.Dispose();
            Shadows.Dispose();
        }
    }
}
