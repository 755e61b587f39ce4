using System.Collections.Concurrent;
using System.Reflection;

namespace Ashfront.Engine;

/// <summary>What reflection says of one component class, worked out once.</summary>
internal sealed class ComponentType
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    private readonly Dictionary<string, NamedMethod?> _methods = [];

    private ComponentType(Type type)
    {
        var lineage = new List<Type>();
        for (var step = type; step != typeof(Component); step = step.BaseType!) lineage.Add(step);
        Lineage = [.. lineage];
        foreach (var hook in (Hook[])[Hook.FirstFrame, Hook.Frame, Hook.Animate, Hook.LateFrame, Hook.PhysicsStep])
        {
            if (Declaration($"On{hook}") is not null) Hooks |= hook;
        }
    }

    /// <summary>The class and its bases below <see cref="Component"/>: the types that a search finds it by.</summary>
    public Type[] Lineage { get; }

    /// <summary>The scheduled hooks that the class overrides; it costs nothing in the others.</summary>
    public Hook Hooks { get; }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static type => new ComponentType(type));

    public NamedMethod? Method(string name)
    {
        if (!_methods.TryGetValue(name, out var method))
        {
            _methods[name] = method = Declaration(name) is { } info ? new NamedMethod(info) : null;
        }

        return method;
    }

    /// <summary>The first method of that name that takes at most one argument, from the class down to its furthest base.</summary>
    public MethodInfo? Declaration(string name)
    {
        foreach (var type in Lineage)
        {
            foreach (var member in type.GetMember(name, MemberTypes.Method, Declared))
            {
                if (member is MethodInfo method && method.GetParameters().Length <= 1) return method;
            }
        }

        return null;
    }

    internal sealed class NamedMethod(MethodInfo info)
    {
        private readonly MethodInvoker _invoker = MethodInvoker.Create(info);
        private readonly bool _takesArgument = info.GetParameters().Length == 1;

        public void Call(Component target, object? argument) =>
            _ = _takesArgument ? _invoker.Invoke(target, argument) : _invoker.Invoke(target);
    }
}
