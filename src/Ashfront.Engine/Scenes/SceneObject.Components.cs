using System.Runtime.InteropServices;

namespace Ashfront.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>For walks that change nothing on the way, which every frame makes over whole trees.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>Adds the component and returns it. On an active object its creation hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (!ActiveInScene) return component;
        component.ObjectSwitched(true);
        component.Sync();
        return component;
    }

    /// <summary>Adds the components and returns the object, for building trees.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) Add(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found && !component.IsDestroyed) return found;
        }

        return null;
    }

    /// <summary>A component that the scene is bound to supply.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T[] GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>On this object, or else on the nearest parent that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this object, or else the first one below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>All on this object and below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Calls every method of that name on this object's components. Nobody has to answer unless <paramref name="required"/>.
    /// </summary>
    public void Send(string message, object? argument = null, bool required = false) =>
        Check(Deliver(message, argument), message, required);

    /// <summary>Sends to this object and then to each of its parents.</summary>
    public void SendUp(string message, object? argument = null, bool required = false)
    {
        var answered = false;
        for (var target = this; target is not null; target = target.Parent) answered |= target.Deliver(message, argument);
        Check(answered, message, required);
    }

    /// <summary>Sends to this object and to everything below it.</summary>
    public void SendDown(string message, object? argument = null, bool required = false) =>
        Check(DeliverDown(message, argument), message, required);

    internal void Remove(Component component) => _components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed) found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active) child.Collect(found, includeInactive);
        }
    }

    private bool Deliver(string message, object? argument)
    {
        if (!ActiveInScene) return false;
        var answered = false;
        for (var i = 0; i < _components.Count; i++) answered |= _components[i].Receive(message, argument);
        return answered;
    }

    private bool DeliverDown(string message, object? argument)
    {
        var answered = Deliver(message, argument);
        for (var i = 0; i < _children.Count; i++) answered |= _children[i].DeliverDown(message, argument);
        return answered;
    }

    private void Check(bool answered, string message, bool required)
    {
        if (required && !answered) Log.Error($"Nothing on {Path} answers \"{message}\".");
    }
}
