namespace Ashfront.Engine;

/// <summary>Every place where an agent can stand, as spots on a grid: one for each floor above a cell, linked to those a step away.</summary>
internal sealed class NavGrid
{
    public const int None = -1;

    /// <summary>The sides of a spot, in the order of its links.</summary>
    public const int East = 0, North = 1, West = 2, South = 3;

    private const float WidestArea = 160f;

    private readonly Vector3 _origin;
    private readonly int _columns, _rows;
    private readonly int[] _firstInCell;
    private readonly List<Spot> _spots = [];
    private readonly int[] _links;

    public NavGrid(Convex[] shapes, NavSettings settings)
    {
        var area = settings.Area ?? AreaOf(shapes);
        (CellSize, _origin) = (settings.CellSize, area.Min.Flat());
        (_columns, _rows) = ((int)MathF.Ceiling(area.Size.X / CellSize), (int)MathF.Ceiling(area.Size.Z / CellSize));
        _firstInCell = new int[_columns * _rows];
        Array.Fill(_firstInCell, None);
        foreach (var shape in shapes) AddTop(shape, settings);
        foreach (var shape in shapes) BlockAround(shape, settings);
        _links = Link(settings.StepHeight);
    }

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

    private static Bounds AreaOf(Convex[] shapes)
    {
        Bounds all = Bounds.Empty, standing = Bounds.Empty;
        foreach (var bounds in shapes.Select(shape => shape.Bounds))
        {
            all = all.Including(bounds);
            if (bounds.Size.X <= WidestArea && bounds.Size.Z <= WidestArea) standing = standing.Including(bounds);
        }

        if (all == Bounds.Empty) return default;
        var reach = new Vector3(WidestArea / 2f);
        standing = standing.Including(new Bounds(all.Center - reach, all.Center + reach));
        return new Bounds(Vector3.Max(all.Min, standing.Min), Vector3.Min(all.Max, standing.Max));
    }

    private (int Column, int Row) CellOf(Vector3 point) =>
        ((int)MathF.Floor((point.X - _origin.X) / CellSize), (int)MathF.Floor((point.Z - _origin.Z) / CellSize));

    private int SpotIn(int cell, float height, float reach)
    {
        var spot = _firstInCell[cell];
        while (spot != None && MathF.Abs(_spots[spot].Center.Y - height) > reach) spot = _spots[spot].Next;
        return spot;
    }

    private IEnumerable<int> CellsUnder(Bounds bounds, float margin)
    {
        var (low, high) = (CellOf(bounds.Min - new Vector3(margin)), CellOf(bounds.Max + new Vector3(margin)));
        for (var row = Math.Max(low.Row, 0); row <= Math.Min(high.Row, _rows - 1); row++)
        {
            for (var column = Math.Max(low.Column, 0); column <= Math.Min(high.Column, _columns - 1); column++) yield return row * _columns + column;
        }
    }

    private void AddTop(in Convex shape, NavSettings settings)
    {
        var (bounds, flatEnough) = (shape.Bounds, Maths.Cos(settings.SlopeLimit));
        foreach (var cell in CellsUnder(bounds, 0f))
        {
            var above = _origin + new Vector3((cell % _columns + 0.5f) * CellSize, bounds.Max.Y + 1f, (cell / _columns + 0.5f) * CellSize);

            // A ball and not a ray, so that a hairline between two planks is no hole.
            const float Ball = 0.02f;
            if (!shape.Cast(above, -Vector3.UnitY, Ball, bounds.Size.Y + 1f, out var drop, out var normal) || normal.Y < flatEnough) continue;
            var spot = new Spot(above - Vector3.UnitY * (drop + Ball / normal.Y), new Vector2(normal.X, normal.Z) / -normal.Y, _firstInCell[cell]);
            var rival = SpotIn(cell, spot.Center.Y, settings.StepHeight);
            if (rival == None)
            {
                _firstInCell[cell] = _spots.Count;
                _spots.Add(spot);
            }
            else if (spot.Center.Y > _spots[rival].Center.Y)
            {
                _spots[rival] = spot with { Next = _spots[rival].Next };
            }
        }
    }

    /// <summary>Drops the spots where the part of an agent above its step height would touch the shape.</summary>
    private void BlockAround(in Convex shape, NavSettings settings)
    {
        var (bounds, radius) = (shape.Bounds, settings.AgentRadius);
        Vector3 knee = Vector3.UnitY * (settings.StepHeight + radius * 0.75f), head = Vector3.UnitY * (settings.AgentHeight - radius);
        foreach (var cell in CellsUnder(bounds, radius))
        {
            for (int spot = _firstInCell[cell], previous = None; spot != None; spot = _spots[spot].Next)
            {
                var (center, _, next) = _spots[spot];
                var clear = center.Y + settings.StepHeight >= bounds.Max.Y || center.Y + settings.AgentHeight <= bounds.Min.Y
                    || shape.Distance(center + knee, center + head, out _, out _) >= radius;
                if (clear) previous = spot;
                else if (previous == None) _firstInCell[cell] = next;
                else _spots[previous] = _spots[previous] with { Next = next };
            }
        }
    }

    private int[] Link(float stepHeight)
    {
        var links = new int[Count * 4];
        Array.Fill(links, None);
        foreach (var spot in Spots())
        {
            for (var side = East; side <= North; side++)
            {
                var other = SpotAt(CenterOf(spot) + (side == East ? Vector3.UnitX : Vector3.UnitZ) * CellSize, stepHeight + 1e-3f);
                if (other != None && links[other * 4 + side + 2] == None) (links[spot * 4 + side], links[other * 4 + side + 2]) = (other, spot);
            }
        }

        return links;
    }

    /// <summary><paramref name="Slope"/> is the rise along x and z; <paramref name="Next"/> is another floor of the same cell.</summary>
    private readonly record struct Spot(Vector3 Center, Vector2 Slope, int Next);
}
