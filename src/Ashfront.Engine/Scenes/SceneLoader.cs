/*
 * Queues requests for scenes by name and activates at most one for each EndFrame call. A scene's
 * preparation may run on the thread pool meanwhile, and activation waits for it; the rest of the
 * swap runs on the calling thread. Activation destroys the old roots except the persistent ones,
 * resets state shared through the world, builds the new tree detached, and only then enters it and
 * runs its hooks.
 */
namespace Ashfront.Engine;

/// <summary>Swaps scenes between frames.</summary>
internal sealed class SceneLoader(World world, IReadOnlyList<SceneDefinition> scenes)
{
    /// <summary>A load gains this much each frame, so that its timing does not depend on how fast the machine prepares art.</summary>
    private const float ProgressPerFrame = 0.15f;

    private readonly List<SceneLoad> _pending = [];
    private readonly Dictionary<string, Task> _preparations = [];

    public SceneDefinition? Current { get; private set; }

    /// <summary>Counts the scenes loaded, so that a scene loaded again can be told from the one before it.</summary>
    public int Loads { get; private set; }

    public int CurrentIndex => Current is null ? -1 : scenes.Index().First(entry => entry.Item == Current).Index;

    public Sky? Sky { get; set; }

    public string NameAt(int index) => scenes.ElementAtOrDefault(index)?.Name ?? $"number {index}";

    public SceneLoad? Request(string name, bool inBackground)
    {
        if (scenes.FirstOrDefault(scene => scene.Name == name) is not { } definition)
        {
            Log.Error($"There is no scene {name}.");
            return null;
        }

        // A background load reaches 0.9 in its sixth EndFrame (0.15, 0.30 and so on) and can
        // activate in the seventh. Any other starts at 0.9, can activate in the next one, and uses
        // a preparation only if one was already started.
        var load = new SceneLoad(definition)
        {
            Progress = inBackground ? 0f : SceneLoad.ReadyProgress,
            Preparation = inBackground ? Prepare(name) : _preparations.GetValueOrDefault(name, Task.CompletedTask),
        };
        _pending.Add(load);
        return load;
    }

    /// <summary>Starts the scene's preparation, unless one is under way or has not been used yet.</summary>
    public Task Prepare(string name)
    {
        if (scenes.FirstOrDefault(scene => scene.Name == name)?.Preparation?.Invoke() is not { } prepare) return Task.CompletedTask;
        return _preparations.TryGetValue(name, out var started) ? started : _preparations[name] = Task.Run(prepare);
    }

    public void EndFrame()
    {
        SceneLoad? due = null;
        foreach (var load in _pending)
        {
            // Tested before the increase; the last match wins, so the latest request beats other
            // ready ones.
            if (load.Progress >= SceneLoad.ReadyProgress && load.AllowActivation) due = load;
            load.Progress = MathF.Min(load.Progress + ProgressPerFrame, SceneLoad.ReadyProgress);
        }

        // Must follow the loop, because Activate clears the list that the loop enumerates.
        if (due is not null) Activate(due);
    }

    public void DestroyRoots(bool keepPersistent)
    {
        // Walks a copy, since DestroyNow takes each root out of the list.
        foreach (var root in world.Index.Roots.ToArray().Reverse())
        {
            if (!(keepPersistent && root.Persistent)) root.DestroyNow();
        }
    }

    private void Activate(SceneLoad load)
    {
        DestroyRoots(keepPersistent: true);
        world.Physics.Reset();
        world.Display.KeptInset = 0f;
        _pending.Clear();
        _preparations.Remove(load.Definition.Name);
        load.Progress = 1f;
        (Current, Sky) = (load.Definition, load.Definition.Sky);
        Loads++;
        world.Clock.SceneStart = world.Clock.Game;

        var stage = new SceneObject(Current.Name);
        try
        {
            // Blocks until the preparation ends and rethrows its failure, which skips Build.
            // Whatever the stage holds after an exception still enters the scene.
            load.Preparation.GetAwaiter().GetResult();
            Current.Build(stage);
        }
        catch (Exception exception)
        {
            Log.Crash(exception, $"scene {Current.Name}");
        }

        var roots = stage.Children.ToArray();
        foreach (var root in roots)
        {
            root.SetParent(null, keepWorldPose: false);
            root.EnterScene();
        }

        // A second pass, so that the first hook can already find the objects of every root.
        foreach (var root in roots) root.RunHooks();
        world.NoteSceneLoaded();
    }
}
