namespace Ashfront.Engine;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Name">What the game loads it by.</param>
/// <param name="Build">Fills a detached stage. Its children become the scene's roots, and only then do hooks run.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build)
{
    public Sky? Sky { get; init; }

    /// <summary>
    /// Asked as a background load or <see cref="Scene.Prepare"/> begins, when it may still read the settings. What it returns makes
    /// the scene's cached art ahead of <see cref="Build"/>, on another thread.
    /// </summary>
    public Func<Action>? Preparation { get; init; }
}
