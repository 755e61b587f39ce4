/*
 * Builds the grid of standing places from convex shapes in three passes, which share the chains of
 * spots that start in _firstInCell. AddTop casts down onto each shape at the cell centres and adds
 * or raises spots, BlockAround unchains those without room for an agent, and Link joins the rest
 * to their neighbours. Each pass must cover the shapes before the next begins: a top added late
 * would escape blocking, and a spot dropped after linking could still be walked to.
 */
namespace Ashfront.Engine;

internal sealed partial class NavGrid
{
    private const float WidestArea = 160f;

    public NavGrid(Convex[] shapes, NavSettings settings)
    {
        // A part cell at the far edge counts as whole: 10.1 across at a cell size of 0.4 makes 26
        // columns.
        var area = settings.Area ?? AreaOf(shapes);
        (CellSize, _origin) = (settings.CellSize, area.Min.Flat());
        (_columns, _rows) = ((int)MathF.Ceiling(area.Size.X / CellSize), (int)MathF.Ceiling(area.Size.Z / CellSize));
        _firstInCell = new int[_columns * _rows];
        Array.Fill(_firstInCell, None);
        foreach (var shape in shapes) AddTop(shape, settings);
        foreach (var shape in shapes) BlockAround(shape, settings);
        // The small excess lets rounding not refuse a step of exactly the allowed height.
        _links = Link(shapes, settings.StepHeight + 1e-3f);
    }

    /// <summary>
    /// Cuts the whole extent to the narrow shapes joined with a 160-wide square about its middle. A
    /// floor from x = -500 to 500 with a hut at 200 to 210 gives -80 to 210.
    /// </summary>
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

    /// <summary>On a staircase with short treads, two neighbouring spots can have a whole step between them.</summary>
    private static bool HasTread(Convex[] shapes, Vector3 midway)
    {
        const float Reach = 0.1f;
        foreach (ref readonly var shape in shapes.AsSpan())
        {
            if (shape.Cast(midway + Vector3.UnitY * Reach, -Vector3.UnitY, 0f, 2f * Reach, out _, out _)) return true;
        }

        return false;
    }

    /// <summary>
    /// Bounds wholly off the grid yield nothing, because the clamped range is then empty.
    /// </summary>
    private IEnumerable<int> CellsUnder(Bounds bounds, float margin)
    {
        var (low, high) = (CellOf(bounds.Min - new Vector3(margin)), CellOf(bounds.Max + new Vector3(margin)));
        for (var row = Math.Max(low.Row, 0); row <= Math.Min(high.Row, _rows - 1); row++)
        {
            for (var column = Math.Max(low.Column, 0); column <= Math.Min(high.Column, _columns - 1); column++)
            {
                yield return row * _columns + column;
            }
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
            if (!shape.Cast(above, -Vector3.UnitY, Ball, bounds.Size.Y + 1f, out var drop, out var normal) || normal.Y < flatEnough)
            {
                continue;
            }
            // Rise per unit along x and z: a normal of (-0.6, 0.8, 0) gives 0.75 eastwards.
            var slope = new Vector2(normal.X, normal.Z) / -normal.Y;
            // The ball touches a slope before its centre is above the surface by just its radius;
            // at a normal.Y of 0.8 the gap straight down is 0.025, not 0.02.
            var spot = new Spot(above - Vector3.UnitY * (drop + Ball / normal.Y), slope, _firstInCell[cell]);
            // Tops within a step of each other count as one floor, and the higher wins.
            var rival = SpotIn(cell, spot.Center.Y, settings.StepHeight);
            if (rival == None)
            {
                _firstInCell[cell] = _spots.Count;
                _spots.Add(spot);
            }
            else if (spot.Center.Y > _spots[rival].Center.Y)
            {
                // The rival's own Next must stay, since the new spot's points to the head of the
                // chain and could close a loop.
                _spots[rival] = spot with { Next = _spots[rival].Next };
            }
        }
    }

    /// <summary>Drops the spots where the part of an agent above its step height would touch the shape.</summary>
    private void BlockAround(in Convex shape, NavSettings settings)
    {
        var (bounds, radius) = (shape.Bounds, settings.AgentRadius);
        // With the default settings this axis runs from 0.7125 to 1.45 above the spot. Its round
        // lower end dips below step height, so low shapes are let through by the height test
        // beneath.
        Vector3 knee = Vector3.UnitY * (settings.StepHeight + radius * 0.75f), head = Vector3.UnitY * (settings.AgentHeight - radius);
        foreach (var cell in CellsUnder(bounds, radius))
        {
            for (int spot = _firstInCell[cell], previous = None; spot != None; spot = _spots[spot].Next)
            {
                var (center, _, next) = _spots[spot];
                var clear = center.Y + settings.StepHeight >= bounds.Max.Y || center.Y + settings.AgentHeight <= bounds.Min.Y
                    || shape.Distance(center + knee, center + head, out _, out _) >= radius;
                // A dropped spot keeps its index and its Next, so the loop can go on from it; it
                // is merely no longer in the chain.
                if (clear) previous = spot;
                else if (previous == None) _firstInCell[cell] = next;
                else _spots[previous] = _spots[previous] with { Next = next };
            }
        }
    }

    private int[] Link(Convex[] shapes, float stepHeight)
    {
        var links = new int[Count * 4];
        Array.Fill(links, None);
        foreach (var spot in Spots())
        {
            for (var side = East; side <= North; side++)
            {
                var beside = CenterOf(spot) + (side == East ? Vector3.UnitX : Vector3.UnitZ) * CellSize;
                var other = SpotAt(beside, stepHeight);
                // A rise of 0.6 exceeds a 0.45 step, but passes if some shape has a surface within
                // 0.1 of the point halfway, at 0.3.
                if (other == None && SpotAt(beside, stepHeight * 1.5f) is var further and not None
                    && HasTread(shapes, (CenterOf(spot) + CenterOf(further)) / 2f))
                {
                    other = further;
                }

                // Two floors of one cell may reach the same spot beside them. The first keeps it,
                // so that a step there and back ends where it began.
                if (other != None && links[other * 4 + side + 2] == None)
                {
                    (links[spot * 4 + side], links[other * 4 + side + 2]) = (other, spot);
                }
            }
        }

        return links;
    }
}
