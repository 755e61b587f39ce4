namespace Ashfront.Engine;

/// <summary>
/// Every place where an agent can stand, as spots on a grid: one for each floor above a cell, linked to those a step away.
/// </summary>
internal sealed partial class NavGrid
{
    public const int None = -1;

    /// <summary>The sides of a spot, in the order of its links.</summary>
    public const int East = 0, North = 1, West = 2, South = 3;

    private readonly Vector3 _origin;
    private readonly int _columns, _rows;
    private readonly int[] _firstInCell;
    private readonly List<Spot> _spots = [];
    private readonly int[] _links;

    public float CellSize { get; }

    public int Count => _spots.Count;

    /// <summary>The open spots, row by row.</summary>
    public IEnumerable<int> Spots()
    {
        foreach (var first in _firstInCell)
        {
            for (var spot = first; spot != None; spot = _spots[spot].Next) yield return spot;
        }
    }

    public int Neighbour(int spot, int side) => _links[spot * 4 + side];

    public Vector3 CenterOf(int spot) => _spots[spot].Center;

    /// <summary>The point within a spot's cell that is nearest to <paramref name="point"/>, on the spot's surface.</summary>
    public Vector3 Clamp(int spot, Vector3 point)
    {
        var (center, slope, _) = _spots[spot];
        var half = new Vector3(CellSize * 0.495f);
        var offset = Vector3.Clamp(point - center, -half, half);
        return center + offset with { Y = offset.X * slope.X + offset.Z * slope.Y };
    }

    /// <summary>The spot in the point's own cell that is within <paramref name="reach"/> of its height.</summary>
    public int SpotAt(Vector3 point, float reach)
    {
        var (column, row) = CellOf(point);
        if ((uint)column >= _columns || (uint)row >= _rows) return None;
        return SpotIn(row * _columns + column, point.Y, reach);
    }

    /// <summary>Follows the surface straight towards a point, and tells whether it got there. The spot ends up as far as it came.</summary>
    public bool Walk(ref int spot, Vector3 from, Vector3 to)
    {
        Vector3 center = CenterOf(spot), way = to - from;
        var (start, end) = (CellOf(center), CellOf(to));
        int columns = Math.Abs(end.Column - start.Column), rows = Math.Abs(end.Row - start.Row);
        int sideX = end.Column > start.Column ? East : West, sideZ = end.Row > start.Row ? North : South;
        float nextX = (center.X + MathF.CopySign(CellSize * 0.5f, way.X) - from.X) / way.X, perX = CellSize / MathF.Abs(way.X);
        float nextZ = (center.Z + MathF.CopySign(CellSize * 0.5f, way.Z) - from.Z) / way.Z, perZ = CellSize / MathF.Abs(way.Z);
        while (columns + rows > 0)
        {
            var alongX = rows == 0 || (columns > 0 && nextX < nextZ);
            var next = Neighbour(spot, alongX ? sideX : sideZ);
            if (next == None) return false;
            spot = next;
            if (alongX) (columns, nextX) = (columns - 1, nextX + perX);
            else (rows, nextZ) = (rows - 1, nextZ + perZ);
        }

        return true;
    }

    /// <summary>Whether a straight walk ends at the point itself, and not on a floor above or below it.</summary>
    public bool CanWalk(int spot, Vector3 from, Vector3 to) => Walk(ref spot, from, to) && MathF.Abs(CenterOf(spot).Y - to.Y) < 1f;

    private (int Column, int Row) CellOf(Vector3 point) =>
        ((int)MathF.Floor((point.X - _origin.X) / CellSize), (int)MathF.Floor((point.Z - _origin.Z) / CellSize));

    private int SpotIn(int cell, float height, float reach)
    {
        var spot = _firstInCell[cell];
        while (spot != None && MathF.Abs(_spots[spot].Center.Y - height) > reach) spot = _spots[spot].Next;
        return spot;
    }

    /// <summary><paramref name="Slope"/> is the rise along x and z; <paramref name="Next"/> is another floor of the same cell.</summary>
    private readonly record struct Spot(Vector3 Center, Vector2 Slope, int Next);
}
