namespace Ashfront.Engine;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Name">What the game loads it by.</param>
/// <param name="Build">Fills a detached stage. Its children become the scene's roots, and only then do hooks run.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build)
{
    public Sky? Sky { get; init; }

    /// <summary>Makes the scene's cached art ahead of <see cref="Build"/>, on another thread, from a background load or <see cref="Scene.Prepare"/> on.</summary>
    public Action? Prepare { get; init; }
}
