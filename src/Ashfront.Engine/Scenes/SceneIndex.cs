using System.Collections;

namespace Ashfront.Engine;

/// <summary>The roots of the scene, and its active objects by tag and by component type, so that searches need no walk.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<Type, IList> _byType = [];
    private readonly Dictionary<string, List<SceneObject>> _byTag = [];

    public List<SceneObject> Roots { get; } = [];

    public List<T> OfType<T>() where T : Component => (List<T>)OfType(typeof(T));

    public List<SceneObject> Tagged(string tag) => _byTag.TryGetValue(tag, out var objects) ? objects : _byTag[tag] = [];

    public void Add(SceneObject item)
    {
        if (item.Tag != SceneObject.Untagged) Tagged(item.Tag).Add(item);
    }

    public void Remove(SceneObject item)
    {
        if (item.Tag != SceneObject.Untagged) RemoveLatest(Tagged(item.Tag), item);
    }

    public void Add(Component component)
    {
        foreach (var type in component.TypeInfo.Lineage) OfType(type).Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var type in component.TypeInfo.Lineage) RemoveLatest(OfType(type), component);
    }

    private IList OfType(Type type) => _byType.TryGetValue(type, out var list)
        ? list
        : _byType[type] = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!;

    /// <summary>Searches from the end, where the short-lived bullets and effects are.</summary>
    private static void RemoveLatest(IList list, Entity item)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(list[i], item)) continue;
            list.RemoveAt(i);
            return;
        }
    }
}
