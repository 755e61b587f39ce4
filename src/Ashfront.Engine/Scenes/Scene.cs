namespace Ashfront.Engine;

/// <summary>The scene in play. Searches skip inactive objects, but find a disabled component on an active one.</summary>
public static class Scene
{
    public static string Name => World.Current.Loader.Current?.Name ?? "";

    /// <summary>How many scenes have been loaded so far. A scene loaded again, as on a restart, counts again.</summary>
    public static int Loads => World.Current.Loader.Loads;

    /// <summary>The scene's place in the list that the world was given.</summary>
    public static int Index => World.Current.Loader.CurrentIndex;

    public static IReadOnlyList<SceneObject> Roots => World.Current.Index.Roots;

    /// <summary>The sky, which also lights the scene. Each scene starts with the one of its definition.</summary>
    public static Sky? Sky
    {
        get => World.Current.Loader.Sky;
        set => World.Current.Loader.Sky = value;
    }

    /// <summary>Brings a detached tree to life as a root, and returns it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.EnterScene();
        root.RunHooks();
        return root;
    }

    public static T? Find<T>(bool includeInactive = false) where T : Component =>
        Active<T>() is [var first, ..] ? first : includeInactive ? FindAll<T>(includeInactive: true).FirstOrDefault() : null;

    /// <summary>A copy that stays valid while objects are switched or made.</summary>
    public static T[] FindAll<T>(bool includeInactive = false) where T : Component =>
        includeInactive ? [.. Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))] : [.. Active<T>()];

    /// <summary>The live list, free of allocation. It changes as objects are switched.</summary>
    public static IReadOnlyList<T> Active<T>() where T : Component => World.Current.Index.OfType<T>();

    public static SceneObject? FindTagged(string tag) => AllTagged(tag) is [var first, ..] ? first : null;

    /// <inheritdoc cref="Active"/>
    public static IReadOnlyList<SceneObject> AllTagged(string tag) => World.Current.Index.Tagged(tag);

    public static SceneObject? FindNamed(string name) => FindNamed(Roots, name);

    /// <summary>Makes a scene's cached art on another thread from now on, so that loading it later does not stall.</summary>
    public static void Prepare(string name) => World.Current.Loader.Prepare(name);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => World.Current.Loader.Request(name, inBackground: false);

    public static void Load(int index) => Load(World.Current.Loader.NameAt(index));

    /// <summary>Starts a load that takes effect on a later frame; null when there is no such scene.</summary>
    public static SceneLoad? LoadInBackground(string name) => World.Current.Loader.Request(name, inBackground: true);

    public static SceneLoad? LoadInBackground(int index) => LoadInBackground(World.Current.Loader.NameAt(index));

    private static SceneObject? FindNamed(IReadOnlyList<SceneObject> objects, string name)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (!objects[i].ActiveInScene) continue;
            if ((objects[i].Name == name ? objects[i] : FindNamed(objects[i].Children, name)) is { } found) return found;
        }

        return null;
    }
}
