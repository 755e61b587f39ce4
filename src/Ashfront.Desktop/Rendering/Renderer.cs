namespace Ashfront.Desktop;

/// <summary>Draws the current world: its cameras, then its UI. It reads the scene and never writes it. Needs an open <see cref="Window"/>.</summary>
public sealed unsafe class Renderer
{
    private const int FramesBetweenSweeps = 60;

    /// <summary>Shaders are compiled once the title card has faded in and stands still, where a long frame goes unseen.</summary>
    private const int FramesBeforeRehearsal = 45;

    private readonly SceneRenderer _scene = new();
    private readonly SpriteCache _sprites;
    private readonly UiRenderer _ui;
    private readonly Queue<Action> _rehearsal;
    /// <summary>The world, the scene load and the scene last drawn.</summary>
    private (World World, int Load, string Name)? _shown;
    private int _frames;

    public Renderer()
    {
        NativeHeap.Tune();
        _sprites = new SpriteCache(_scene);
        _ui = new UiRenderer(_sprites);
        _rehearsal = new([.. _scene.RehearsalSteps(), .. Rehearsal.Images().Select(image => (Action)(() => _ui.Rehearse(image)))]);
    }

    /// <summary>Each text of the last frame that had to shrink, and the share of its size that it kept.</summary>
    public IReadOnlyList<(Text Text, float Share)> ShrunkTexts => _ui.Shrunk;

    /// <summary>How many things are held in graphics memory, for finding leaks.</summary>
    public static int GpuObjects => Gl.LiveObjects;

    /// <summary>Starts loading the typeface and the SVG reader on other threads, while the window opens.</summary>
    public static void Preload()
    {
        foreach (var weight in Enum.GetValues<FontWeight>()) Task.Run(() => Typeface.Of(weight));
        _ = WindowIcon.Pixels;
    }

    /// <summary>Some shaders are still to be compiled. That goes on in frames that show no 3D picture, such as the splash's.</summary>
    public bool IsWarmingUp => _rehearsal.Count > 0;

    /// <summary>Presents the window's last frame on the way, if it still holds one. The new one is then to be submitted.</summary>
    public void DrawToWindow(Window window)
    {
        if (_shown is not { } shown || shown.World != World.Current || shown.Load != Scene.Loads) EnterScene();
        Draw(window, null);
    }

    /// <summary>Draws a frame off screen, at the display's size.</summary>
    public Picture Capture()
    {
        var size = Display.Current.Size;
        using var target = FrameBuffer.Flat((int)size.X, (int)size.Y);
        Draw(null, target);
        return new Picture(target.Width, target.Height, target.ReadPixels());
    }

    /// <summary>
    /// A scene's load gives back the last scene's copies of its meshes before the new scene's are made beside them, and reads its
    /// hidden pictures. A change of scene is a pause anyway: the time to give back what building it used, and whatever the
    /// collection finds gone. A restart is to be quick, and builds again what it gave back.
    /// </summary>
    private void EnterScene()
    {
        var last = _shown;
        _shown = (World.Current, Scene.Loads, Scene.Name);
        _scene.Leave(world: last?.World != World.Current);
        if (last is { } left && (left.World != World.Current || left.Name != Scene.Name))
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            _scene.Sweep();
            NativeHeap.Trim();
        }

        _sprites.Expect(Scene.FindAll<Image>(includeInactive: true).Select(image => image.Sprite).OfType<SvgSprite>());
    }

    private void Draw(Window? window, FrameBuffer? target)
    {
        var display = Display.Current;
        int width = (int)display.Size.X, height = (int)display.Size.Y, gameHeight = (int)display.GameSize.Y;
        var quality = Quality.Of(display.QualityLevel);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);

        _ui.Build(World.Current.Ui.DrawList, display);
        var hasPicture = _scene.Plan(width, gameHeight, quality, _ui.HidesScene);
        var bars = Coverage.Bars(World.Current.Ui.DrawList, display.GameSize);
        var (hiddenTop, hiddenBottom) = ((float)bars.Top / gameHeight, (float)bars.Bottom / gameHeight);

        // The window shows the picture drawn at the end of the last frame, and this one's is drawn after the UI. Its pixels are
        // then filled while the next frame is made, instead of the finishing pass waiting for them.
        // The shadows come first, while the last picture's pixels are still being filled. A software renderer waits for all the
        // drawing in flight when it is to read a texture that a batch it still holds drew into, and lets a batch go when it needs
        // its place for a new one, lowest place first. Drawn then, the shadows take a low place, which the batches after the
        // window is shown take again, so that the new picture's first draw does not wait for the finishing pass and the UI.
        var ahead = hasPicture && window is not null && _scene.HoldsPicture(hiddenTop, hiddenBottom);
        if (hasPicture) _scene.Shade();
        window?.Present();
        if (hasPicture && !ahead) _scene.Draw(hiddenTop, hiddenBottom);
        var isIdle = !hasPicture && target is null && _frames >= FramesBeforeRehearsal;
        if (isIdle && _rehearsal.TryDequeue(out var step)) step();

        if (target is null) FrameBuffer.BindWindow();
        else target.Bind();
        if (!hasPicture || gameHeight < height) FrameBuffer.Fill(Color.Black);
        Gl.Viewport(0, height - gameHeight, width, gameHeight);
        Gl.Clip(0, height - gameHeight + bars.Bottom, width, gameHeight - bars.Top - bars.Bottom);
        if (hasPicture) _scene.Present(quality);
        Rasteriser.HandOver();
        Gl.Viewport(0, 0, width, height);
        _ui.Draw(display.Size);
        if (ahead) _scene.Draw(hiddenTop, hiddenBottom);

        if (++_frames % FramesBetweenSweeps != 0) return;
        _scene.Sweep();
        _sprites.Sweep();
    }
}
