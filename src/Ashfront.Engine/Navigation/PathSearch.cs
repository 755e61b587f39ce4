namespace Ashfront.Engine;

/// <summary>A* over patches, and the pulling of the result taut. Each thread keeps one, so a search allocates nothing.</summary>
internal sealed class PathSearch
{
    /// <summary>A slight greed spares most of the search and costs a few per cent of length at worst.</summary>
    private const float Greed = 1.15f;

    /// <summary>Portals often share an end or a line, which rounding must not turn into a bend.</summary>
    private const float InLine = 5e-4f;

    [ThreadStatic]
    private static PathSearch? _ofThisThread;

    private readonly PriorityQueue<NavPatch, float> _open = new();
    private readonly List<NavPortal> _corridor = [];
    private Visit[] _visits = [];
    private int _search;

    public static PathSearch OfThisThread => _ofThisThread ??= new PathSearch();

    /// <summary>Adds the bends between the last of the corners and <paramref name="to"/>.</summary>
    public void AddCorners(NavPatch start, NavPatch goal, Vector3 to, int patchCount, List<Vector3> corners)
    {
        if (_visits.Length < patchCount) _visits = new Visit[patchCount];
        Search(start, goal, corners[^1], to);
        _corridor.Clear();
        _corridor.Add(new NavPortal(goal, to, to, Vector3.Zero));
        for (var patch = goal; patch != start; patch = _visits[patch.Index].From!)
        {
            // A gate on either side of the border takes the path round a corner in place of across its tip.
            _corridor.Add(_visits[patch.Index].Through.Shifted(NavPortal.Clearance));
            _corridor.Add(_visits[patch.Index].Through.Shifted(-NavPortal.Clearance));
        }

        _corridor.Reverse();
        PullTaut(corners);
    }

    /// <summary>Positive when <paramref name="point"/> is to the right of the line from the apex through <paramref name="edge"/>.</summary>
    private static float Side(Vector3 apex, Vector3 edge, Vector3 point) =>
        (edge.Z - apex.Z) * (point.X - apex.X) - (edge.X - apex.X) * (point.Z - apex.Z);

    /// <summary>The point of a portal that makes the way from one point to another shortest.</summary>
    private static Vector3 Crossing(in NavPortal portal, Vector3 from, Vector3 to)
    {
        var along = (portal.Right - portal.Left).Flat();
        float before = MathF.Abs(Side(portal.Left, portal.Right, from)), after = MathF.Abs(Side(portal.Left, portal.Right, to));
        var aim = Vector3.Lerp(from, to, before / (before + after + 1e-6f));
        return Maths.Lerp(portal.Left, portal.Right, Vector3.Dot(aim - portal.Left, along) / (along.LengthSquared() + 1e-6f));
    }

    private void Search(NavPatch start, NavPatch goal, Vector3 from, Vector3 to)
    {
        _open.Clear();
        _visits[start.Index] = new Visit(++_search, null, default, from, 0f);
        _open.Enqueue(start, 0f);
        while (_open.TryDequeue(out var patch, out _) && patch != goal)
        {
            ref var visit = ref _visits[patch.Index];
            if (visit.IsClosed) continue;
            visit.IsClosed = true;
            foreach (var portal in patch.Portals)
            {
                ref var next = ref _visits[portal.Beyond.Index];
                if (next.Search == _search && next.IsClosed) continue;
                var entry = Crossing(portal, visit.Entry, to);
                float cost = visit.Cost + Vector3.Distance(visit.Entry, entry), left = Vector3.Distance(entry, to);
                if (next.Search == _search && next.Cost + Vector3.Distance(next.Entry, to) <= cost + left) continue;
                next = new Visit(_search, patch, portal, entry, cost);
                _open.Enqueue(portal.Beyond, cost + left * Greed);
            }
        }
    }

    /// <summary>Narrows a funnel through the portals; where its sides cross, the path bends round the side that was crossed.</summary>
    private void PullTaut(List<Vector3> corners)
    {
        Vector3 apex = corners[^1], left = apex, right = apex;
        for (int i = 0, leftAt = 0, rightAt = 0; i < _corridor.Count; i++)
        {
            var portal = _corridor[i];
            var pastLeft = Side(apex, left, portal.Right) < -InLine;
            if (pastLeft || Side(apex, right, portal.Left) > InLine)
            {
                (apex, i) = pastLeft ? (left, leftAt) : (right, rightAt);
                left = right = apex;
                corners.Add(apex);
                continue;
            }

            if (Side(apex, right, portal.Right) <= InLine) (right, rightAt) = (portal.Right, i);
            if (Side(apex, left, portal.Left) >= -InLine) (left, leftAt) = (portal.Left, i);
        }
    }

    private record struct Visit(int Search, NavPatch? From, NavPortal Through, Vector3 Entry, float Cost, bool IsClosed = false);
}
