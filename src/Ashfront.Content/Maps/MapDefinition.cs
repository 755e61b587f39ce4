namespace Ashfront.Content;

/// <summary>A place to fight in: its light, its scenery, and the sites that a scene fills. The ground is at y = 0.</summary>
public abstract class MapDefinition
{
    private readonly Lazy<BakedScenery> _scenery;

    protected MapDefinition() => _scenery = new(() => SceneryBaker.Bake(Area, Districts, Finish));

    public abstract string Name { get; }

    public abstract Sky Sky { get; }

    public abstract MapSites Sites { get; }

    /// <summary>Nobody can walk out of this.</summary>
    public abstract Plot Area { get; }

    public BakedScenery Scenery => _scenery.Value;

    /// <summary>The parts of the scenery, each drawn on a thread of its own.</summary>
    protected abstract Action<SceneryBuilder>[] Districts { get; }

    protected abstract SceneryFinish Finish { get; }

    /// <summary>Gives the effect this map's grade, and returns it.</summary>
    public T Grade<T>(T effect) where T : PostEffect
    {
        effect.Vignette = 0.15f;
        SetGrade(effect);
        return effect;
    }

    /// <summary>Bakes the scenery and its walkable surface ahead of need. Safe on any thread, and done only once.</summary>
    public void Prepare() => _ = Scenery.NavMesh;

    /// <summary>Builds the scenery, its colliders, walkable surface and ladders under a root that stands unrotated at the origin.</summary>
    public void Populate(SceneObject root)
    {
        Show(root);
        Scenery.MakeSolid(root);
    }

    /// <summary>Builds the scenery only to be looked at, with nothing to touch or walk on.</summary>
    public void Show(SceneObject root)
    {
        Scenery.Show(root);
        Animate(root);
    }

    /// <summary>Builds the dust, mist and smoke that a slow device does without.</summary>
    public abstract void Extras(SceneObject root);

    protected abstract void SetGrade(PostEffect effect);

    /// <summary>Adds the parts of the scenery that move.</summary>
    protected abstract void Animate(SceneObject root);
}
