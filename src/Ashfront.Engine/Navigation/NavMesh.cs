namespace Ashfront.Engine;

/// <summary>
/// The walkable surface of a map, on as many levels as it has. It never changes, so any thread and any scene may share it.
/// </summary>
public sealed class NavMesh
{
    /// <summary>An island of fewer spots, such as the top of a crate, is no place to put anyone.</summary>
    private const int SmallestIsland = 30;

    /// <summary>How far from the surface the ends of a walk may be.</summary>
    private const float Reach = 3f;

    private readonly NavPatch?[] _owners;
    private readonly List<NavPatch> _patches = [];
    private readonly List<NavPatch> _roomy = [];

    private NavMesh(NavGrid grid)
    {
        Grid = grid;
        _owners = new NavPatch?[grid.Count];
        foreach (var spot in grid.Spots())
        {
            if (_owners[spot] is null) _patches.Add(new NavPatch(_patches.Count, grid, spot, _owners));
        }

        foreach (var patch in _patches) patch.FindPortals(_owners);
        foreach (var patch in _patches)
        {
            if (patch.Island is null) Flood(patch);
        }
    }

    internal NavGrid Grid { get; }

    /// <summary>
    /// Bakes the solid colliders of a tree, which need not be in a scene or switched on. Parts switched off within it are left out.
    /// </summary>
    public static NavMesh Bake(SceneObject root, NavSettings? settings = null)
    {
        settings ??= new NavSettings();
        var solids = root.GetAllInChildren<Collider>().Where(collider =>
            collider is { Enabled: true, IsTrigger: false, Body: null } and not CharacterController
            && settings.Layers.Has(collider.Object.Layer));
        return new NavMesh(new NavGrid([.. solids.Select(collider => collider.Shape)], settings));
    }

    public static NavMesh Bake(SceneObject root, LayerMask layers) => Bake(root, new NavSettings { Layers = layers });

    public bool TryNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var spot = Locate(point, maxDistance);
        nearest = spot == NavGrid.None ? point : Grid.Clamp(spot, point);
        return spot != NavGrid.None;
    }

    public bool AreConnected(Vector3 a, Vector3 b)
    {
        int from = Locate(a, Reach), to = Locate(b, Reach);
        return from != NavGrid.None && to != NavGrid.None && _owners[from]!.Island == _owners[to]!.Island;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with a path, both ends included, and tells whether it arrives. One that cannot arrive ends
    /// at the nearest point that can be reached; from far off the surface there is none.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var start = Locate(from, Reach);
        if (start == NavGrid.None) return false;
        FindPath(start, from, to, corners);
        return AreConnected(from, to);
    }

    internal void FindPath(int start, Vector3 from, Vector3 to, List<Vector3> corners)
    {
        // Choosing the goal on the start's own island means that a search always succeeds, and never floods the map.
        var island = _owners[start]!.Island!;
        var goal = Locate(to, float.PositiveInfinity, island);
        from = Grid.Clamp(start, from);
        corners.Clear();
        corners.Add(from);
        if (goal == NavGrid.None) return;

        to = Grid.Clamp(goal, to);
        if (!Grid.CanWalk(start, from, to))
        {
            // The middles of the end cells are sure to be clear of every portal.
            corners.Add(Grid.CenterOf(start));
            PathSearch.OfThisThread.AddCorners(_owners[start]!, _owners[goal]!, Grid.CenterOf(goal), _patches.Count, corners);
            corners.Add(Grid.CenterOf(goal));
        }

        corners.Add(to);
        DropNeedlessCorners(corners);
    }

    internal int Locate(Vector3 point, float maxDistance, List<NavPatch>? island = null)
    {
        var best = Grid.SpotAt(point, MathF.Min(maxDistance, 0.5f));
        if (best != NavGrid.None && _owners[best]!.Island is { } own && (island is null ? IsRoomy(own) : own == island)) return best;

        best = NavGrid.None;
        var least = maxDistance * maxDistance;
        foreach (var patch in island ?? _roomy)
        {
            if (Vector3.DistanceSquared(point, Vector3.ClampNative(point, patch.Bounds.Min, patch.Bounds.Max)) > least) continue;
            var spot = patch.SpotNearest(point);
            var distance = Vector3.DistanceSquared(point, Grid.Clamp(spot, point));
            if (distance <= least) (best, least) = (spot, distance);
        }

        return best;
    }

    private static bool IsRoomy(List<NavPatch> island)
    {
        var spots = 0;
        for (var i = 0; i < island.Count && spots < SmallestIsland; i++) spots += island[i].SpotCount;
        return spots >= SmallestIsland;
    }

    private void Flood(NavPatch seed)
    {
        var island = seed.Island = [seed];
        for (var i = 0; i < island.Count; i++)
        {
            foreach (var (beyond, _, _, _) in island[i].Portals)
            {
                if (beyond.Island is null) island.Add(beyond);
                beyond.Island = island;
            }
        }

        if (IsRoomy(island)) _roomy.AddRange(island);
    }

    /// <summary>A path also bends at the corners of patches in open ground, where nothing is in the way.</summary>
    private void DropNeedlessCorners(List<Vector3> corners)
    {
        for (var i = 1; i < corners.Count - 1;)
        {
            var spot = Grid.SpotAt(corners[i - 1], 0.5f);
            if (spot != NavGrid.None && Grid.CanWalk(spot, corners[i - 1], corners[i + 1])) corners.RemoveAt(i);
            else i++;
        }
    }
}
