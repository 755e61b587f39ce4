using System.Runtime.InteropServices;

namespace Ashfront.Engine;

/// <summary>
/// Finds the colliders near a query. Solid scenery sits in a tree of boxes. Everything else is checked where it stands when asked,
/// so animated hit boxes cost nothing until a query wants their layer.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly List<Collider> _scenery = [];
    private readonly List<Collider> _loose = [];
    private readonly List<Collider> _found = [];
    private readonly List<Node> _tree = [];
    private readonly HashSet<Collider> _listed = [];
    private float[] _sortKeys = [];
    private bool _sceneryChanged;
    private bool _looseChanged;

    /// <summary>The colliders that may move, and all triggers.</summary>
    public ReadOnlySpan<Collider> Loose
    {
        get
        {
            Tidy();
            return CollectionsMarshal.AsSpan(_loose);
        }
    }

    private static bool IsScenery(Collider collider) => collider.Object.IsStatic && !collider.IsTrigger && collider.Body is null;

    /// <summary>Takes note of a collider that was switched on or off or has changed. The lists catch up at the next query.</summary>
    public void Update(Collider collider)
    {
        if (_listed.Add(collider)) _loose.Add(collider);
        _sceneryChanged |= collider.Object.IsStatic;
        _looseChanged = true;
    }

    /// <summary>The colliders whose bounds the probe meets. Valid until the next query.</summary>
    public ReadOnlySpan<Collider> Along(in Probe probe, LayerMask mask)
    {
        _found.Clear();
        foreach (var collider in Loose)
        {
            if (mask.Has(collider.Object.Layer) && probe.Meets(collider.Bounds)) _found.Add(collider);
        }

        var tree = CollectionsMarshal.AsSpan(_tree);
        for (var i = 0; i < tree.Length;)
        {
            ref var node = ref tree[i];
            var met = probe.Meets(node.Bounds);
            if (met && node.Leaf is { } leaf && mask.Has(leaf.Object.Layer)) _found.Add(leaf);
            i += met ? 1 : node.Size;
        }

        return CollectionsMarshal.AsSpan(_found);
    }

    private void Tidy()
    {
        if (!_looseChanged) return;
        if (_sceneryChanged)
        {
            _loose.AddRange(_scenery);
            _scenery.Clear();
        }

        var kept = 0;
        for (var i = 0; i < _loose.Count; i++)
        {
            var collider = _loose[i];
            if (collider.Id == 0) _listed.Remove(collider);
            else if (_sceneryChanged && IsScenery(collider)) _scenery.Add(collider);
            else _loose[kept++] = collider;
        }

        _loose.RemoveRange(kept, _loose.Count - kept);
        if (_sceneryChanged)
        {
            _tree.Clear();
            if (_sortKeys.Length < _scenery.Count) _sortKeys = new float[_scenery.Count];
            if (_scenery.Count > 0) Grow(CollectionsMarshal.AsSpan(_scenery));
        }

        _sceneryChanged = _looseChanged = false;
    }

    private void Grow(Span<Collider> colliders)
    {
        Bounds bounds = Bounds.Empty, centers = Bounds.Empty;
        foreach (var collider in colliders)
        {
            (bounds, centers) = (bounds.Including(collider.Bounds), centers.Including(collider.Bounds.Center));
        }
        _tree.Add(new Node(bounds, colliders.Length * 2 - 1, colliders.Length == 1 ? colliders[0] : null));
        if (colliders.Length == 1) return;

        var spread = centers.Size;
        var axis = spread.Y > spread.X && spread.Y > spread.Z ? 1 : spread.X > spread.Z ? 0 : 2;
        for (var i = 0; i < colliders.Length; i++) _sortKeys[i] = colliders[i].Bounds.Center[axis];
        _sortKeys.AsSpan(0, colliders.Length).Sort(colliders);
        Grow(colliders[..(colliders.Length / 2)]);
        Grow(colliders[(colliders.Length / 2)..]);
    }

    /// <summary>Nodes lie in depth-first order, so skipping <paramref name="Size"/> of them skips a branch.</summary>
    private readonly record struct Node(Bounds Bounds, int Size, Collider? Leaf);
}
