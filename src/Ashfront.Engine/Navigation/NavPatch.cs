namespace Ashfront.Engine;

/// <summary>The stretch of border through which one patch is left for another, with its ends as a walker sees them.</summary>
internal readonly record struct NavPortal(NavPatch Beyond, Vector3 Left, Vector3 Right, Vector3 Outward)
{
    /// <summary>Keeps paths off the very edge of the surface.</summary>
    public const float Clearance = 0.12f;

    public NavPortal Shifted(float distance) => this with { Left = Left + Outward * distance, Right = Right + Outward * distance };
}

/// <summary>A rectangle of linked spots. Searching these in place of the spots makes a path a hundred times cheaper.</summary>
internal sealed class NavPatch
{
    private const int LongestSide = 20;

    private readonly NavGrid _grid;
    private readonly List<int> _spots = [];
    private readonly int _columns;

    /// <summary>Grows east and then north from a corner, over spots that have no patch yet, and claims them.</summary>
    public NavPatch(int index, NavGrid grid, int corner, NavPatch?[] owners)
    {
        (Index, _grid) = (index, grid);
        for (var spot = corner; IsFree(spot) && _spots.Count < LongestSide; spot = grid.Neighbour(spot, NavGrid.East)) _spots.Add(spot);
        _columns = _spots.Count;
        while (_spots.Count < _columns * LongestSide && NextRowIsFree())
        {
            for (var i = 0; i < _columns; i++) _spots.Add(grid.Neighbour(_spots[^_columns], NavGrid.North));
        }

        var bounds = Bounds.Empty;
        foreach (var spot in _spots) (owners[spot], bounds) = (this, bounds.Including(grid.CenterOf(spot)));
        var half = new Vector3(grid.CellSize / 2f).Flat();
        Bounds = new Bounds(bounds.Min - half, bounds.Max + half);

        bool IsFree(int spot) => spot != NavGrid.None && owners[spot] is null;

        bool NextRowIsFree()
        {
            for (int i = _columns, previous = NavGrid.None; i > 0; i--)
            {
                var spot = grid.Neighbour(_spots[^i], NavGrid.North);
                if (!IsFree(spot) || (previous != NavGrid.None && grid.Neighbour(previous, NavGrid.East) != spot)) return false;
                previous = spot;
            }

            return true;
        }
    }

    public int Index { get; }

    public Bounds Bounds { get; }

    public int SpotCount => _spots.Count;

    public List<NavPortal> Portals { get; } = [];

    /// <summary>All the patches that can be walked to from this one.</summary>
    public List<NavPatch>? Island { get; set; }

    public int SpotNearest(Vector3 point)
    {
        var cell = (point - Bounds.Min) / _grid.CellSize;
        return _spots[Math.Clamp((int)cell.Z, 0, _spots.Count / _columns - 1) * _columns + Math.Clamp((int)cell.X, 0, _columns - 1)];
    }

    public void FindPortals(NavPatch?[] owners)
    {
        var (rows, last) = (_spots.Count / _columns, _spots.Count - 1);
        Scan(NavGrid.East, Vector3.UnitX, last, -_columns, rows);
        Scan(NavGrid.North, Vector3.UnitZ, last - _columns + 1, 1, _columns);
        Scan(NavGrid.West, -Vector3.UnitX, 0, _columns, rows);
        Scan(NavGrid.South, -Vector3.UnitZ, _columns - 1, -1, _columns);

        // Runs along one side from left to right, looking out.
        void Scan(int side, Vector3 outward, int first, int stride, int count)
        {
            var toRight = Vector3.Cross(Vector3.UnitY, outward) * MathF.Max(0f, _grid.CellSize / 2f - NavPortal.Clearance);
            NavPatch? previous = null;
            for (var i = 0; i < count; i++)
            {
                var spot = _spots[first + i * stride];
                var beyond = _grid.Neighbour(spot, side) is var next and not NavGrid.None ? owners[next] : null;
                var middle = _grid.CenterOf(spot) + outward * (_grid.CellSize / 2f);
                if (beyond is not null && beyond == previous) Portals[^1] = Portals[^1] with { Right = middle + toRight };
                else if (beyond is not null) Portals.Add(new NavPortal(beyond, middle - toRight, middle + toRight, outward));
                previous = beyond;
            }
        }
    }
}
