namespace Ashfront.Engine;

/// <summary>A picture for the UI. The renderer caches by identity, so make each one once.</summary>
public abstract class Sprite
{
    private protected Sprite()
    {
    }
}

/// <summary>Vector art, drawn crisp at whatever size it is shown.</summary>
/// <param name="source">Returns the SVG text, when the renderer first needs it.</param>
public sealed class SvgSprite(string name, Func<string> source) : Sprite
{
    public string Name => name;

    public string Source => source();
}

/// <summary>What a camera is drawing to the target.</summary>
public sealed class TargetSprite(RenderTarget target) : Sprite
{
    public RenderTarget Target => target;
}

/// <summary>A still of real models, rendered once. It is clear wherever a camera with a clear backdrop colour sees nothing.</summary>
/// <param name="stage">Builds a detached tree that holds the models and one <see cref="Camera"/>. No hook of it ever runs.</param>
public sealed class SnapshotSprite(int width, int height, Action<SceneObject> stage) : Sprite
{
    public int Width => width;

    public int Height => height;

    public Sky Sky { get; init; } = new();

    public SceneObject BuildStage() => new Template("Snapshot", stage).Build();
}
