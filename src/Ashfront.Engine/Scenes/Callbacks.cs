namespace Ashfront.Engine;

/// <summary>What a button or a relay calls: first the scene's bindings, then the listeners that code has added.</summary>
public sealed class Callbacks
{
    private Binding[] _bindings = [];
    private Action[] _listeners = [];

    public IReadOnlyList<Binding> Bindings => _bindings;

    public bool IsEmpty => _bindings.Length + _listeners.Length == 0;

    /// <summary>Binds a method group, whose target and name the binding then knows.</summary>
    public Callbacks Bind(Action method) => Bind(new Binding(method.Target, method.Method.Name, null, method));

    public Callbacks Bind<T>(Action<T> method, T argument) =>
        Bind(new Binding(method.Target, method.Method.Name, argument, () => method(argument)));

    public Callbacks Bind(Binding binding)
    {
        _bindings = [.. _bindings, binding];
        return this;
    }

    public void AddListener(Action listener) => _listeners = [.. _listeners, listener];

    public void RemoveListener(Action listener) => _listeners = [.. _listeners.Where(other => other != listener)];

    /// <summary>Runs every call, whatever the earlier ones do to the caller.</summary>
    public void Invoke()
    {
        var listeners = _listeners;
        foreach (var binding in _bindings)
        {
            if (binding.Target is not Entity { IsDestroyed: true }) Log.Guard(binding.Call);
        }

        foreach (var listener in listeners) Log.Guard(listener);
    }
}

/// <summary>One call that a scene has wired up.</summary>
public sealed record Binding(object? Target, string Method, object? Argument, Action Call);
