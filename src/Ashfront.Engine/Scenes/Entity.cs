namespace Ashfront.Engine;

/// <summary>Something that lives in a scene and can be destroyed: an object or a component.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Will be destroyed at the end of this frame.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Destroys it at the end of the frame in which <paramref name="delay"/> seconds of game time have passed.</summary>
    public void Destroy(float delay = 0f)
    {
        IsDoomed |= delay <= 0f;
        World.Current.Scheduler.DestroyAfter(this, delay);
    }

    internal abstract void DestroyNow();
}

/// <summary>Members of <see cref="Entity"/> that must work on null too.</summary>
public static class EntityExtensions
{
    /// <summary>
    /// The one test for presence: null for a missing or destroyed object or component, otherwise itself.
    /// Static instances outlive their scene, so write <c>Thing.instance.Live()?.Act()</c>.
    /// </summary>
    public static T? Live<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
