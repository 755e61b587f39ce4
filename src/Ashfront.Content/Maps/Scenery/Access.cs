/*
 * Builds what people climb, walk up or are stopped by, and the hanging wires that other pieces
 * string up. Ladder and Stairs start from a point and a yaw, while Railing and Wall run between
 * two points through Between, which also returns their length. The drawn parts and the collision
 * are separate calls made under the same open pen, so a change of size has to be made in both. Sag
 * and Wire work directly in the caller's coordinates and add no collision.
 */
namespace Ashfront.Content;

/// <summary>Ladders, stairs, railings and walls: what decides where people can go.</summary>
internal static class Access
{
    /// <summary>A ladder up a wall that faces -z at the yaw, to a floor at that height.</summary>
    public static void Ladder(this SceneryBuilder s, float x, float z, float yaw, float height, Color color)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(MapSurfaces.Steel, color);
        // The side rails rise 0.75 past the floor, bend over the edge and come down on it at z
        // 0.4, which gives a handhold at the top.
        s.Mirrored(() => s.Tube(
            [new(0.42f, 0f, -0.16f), new(0.42f, height + 0.75f, -0.16f), new(0.55f, height + 1f, 0.1f), new(0.7f, height + 0.75f, 0.4f),
            new(0.7f, height, 0.4f)],
            0.04f, sides: 5));
        for (var y = 0.3f; y < height + 0.1f; y += 0.33f) s.Rod(new(-0.42f, y, -0.16f), new(0.42f, y, -0.16f), 0.05f);
        // Climb is given only the height, so it has to be called while this pen is still in place.
        s.Climb(height);
    }

    /// <summary>Solid steps that start at the point and rise along the yaw. They collide as one slope, so nobody's view judders.</summary>
    public static void Stairs(this SceneryBuilder s, float x, float z, float yaw, float width, float rise, float run, Color color)
    {
        using var pen = s.Place(x, z, yaw);
        // Aims at steps about 0.22 high: a rise of 2.2 gives 10.
        var steps = Maths.Round(rise / 0.22f);
        for (var i = 0; i < steps; i++)
        {
            // The walking slope crosses the middle of a step at i + 0.5 shares of the rise, and
            // the drawn tread lies at i + 0.6. Feet on the slope are therefore close to the tread,
            // about 0.02 off when steps are 0.22 high.
            var top = MathF.Min(rise * (i + 0.6f) / steps, rise);
            var middle = run * (i + 0.5f) / steps;
            s.Use(Surfaces.Brick, color).Box(new(0f, top / 2f - 0.03f, middle), new(width, top - 0.06f, run / steps));
            s.Use(Surfaces.Plaster, s.Vary(Paints.Chalk))
                .Box(new(0f, top - 0.03f, middle - 0.03f), new(width + 0.08f, 0.06f, run / steps + 0.06f));
        }

        var slope = new Vector3(0f, rise, run);
        var tilt = new Vector3(-MathF.Atan2(rise, run) * Maths.ToDegrees, 0f, 0f);
        // The distance from the slope to the right-angled corner beneath it. A rise of 3 over a
        // run of 4 gives 12 / 5 = 2.4, enough for the tilted box to fill the stair down to that
        // corner.
        var thickness = rise * run / slope.Length();
        // The box is centred on its middle, so it is pushed down along its own tilted axis by half
        // its thickness. That leaves its top face on the line from foot to head.
        s.Collide(slope / 2f - Rotations.Euler(tilt).Turn(Vector3.UnitY) * (thickness / 2f), new(width, thickness, slope.Length()),
            Tags.Concrete, tilt);
    }

    /// <summary>A guard rail that stops people and lets bullets through.</summary>
    public static void Railing(this SceneryBuilder s, float x0, float z0, float x1, float z1, Color color, float y = 0f, float guard = 1.1f)
    {
        using var pen = s.Between(x0, z0, x1, z1, out var length, y);
        s.Use(MapSurfaces.Steel, color);
        // Posts stand about 2 apart: a length of 6.4 gives 3 bays and 4 posts. The minimum of 1
        // keeps the division below from meeting zero on short rails.
        var bays = Math.Max(1, Maths.Round(length / 2f));
        for (var i = 0; i <= bays; i++)
        {
            var x = length * ((float)i / bays - 0.5f);
            s.Rod(new(x, 0f, 0f), new(x, 1.1f, 0f), 0.07f);
        }

        foreach (var height in new[] { 0.6f, 1.1f }) s.Rod(new(-length / 2f, height, 0f), new(length / 2f, height, 0f), 0.06f);
        // The guard may be taller or lower than the drawn rail, which stays at 1.1. A guard of 0
        // leaves a rail that is only drawn.
        if (guard > 0f) s.Collide(new(0f, guard / 2f, 0f), new(length, guard, 0.2f), Tags.NoDecal, kind: SolidKind.Guard);
    }

    /// <summary>A wall with piers and a coping.</summary>
    public static void Wall(this SceneryBuilder s, float x0, float z0, float x1, float z1, float height, Surface surface, Color color,
        Color trim)
    {
        using var pen = s.Between(x0, z0, x1, z1, out var length);
        s.Use(surface, color).Box(new(0f, height / 2f, 0f), new(length, height, 0.5f));
        s.Use(Surfaces.Plaster, trim).Box(new(0f, height + 0.06f, 0f), new(length, 0.14f, 0.66f), 0.04f);
        var bays = Math.Max(1, Maths.Round(length / 5f));
        for (var i = 0; i <= bays; i++)
        {
            s.Box(new(length * ((float)i / bays - 0.5f), height / 2f + 0.14f, 0f), new(0.7f, height + 0.28f, 0.74f), 0.05f);
        }

        // The extra 0.7 covers the half of each end pier that stands out past the wall's ends.
        s.Collide(new(0f, height / 2f + 0.06f, 0f), new(length + 0.7f, height + 0.12f, 0.62f), Tags.Concrete);
    }

    /// <summary>Points along a wire that sags between two ends.</summary>
    public static Vector3[] Sag(Vector3 from, Vector3 to, float drop, int spans = 8) =>
        [.. Enumerable.Range(0, spans + 1).Select(i => (float)i / spans).Select(t =>
            Vector3.Lerp(from, to, t) - Vector3.UnitY * (4f * drop * t * (1f - t)))];

    /// <summary>
    /// Sag lowers the straight line by 4 * drop * t * (1 - t), which is zero at both ends and the
    /// full drop in the middle. The default of 0.7 hangs 0.525 low at the quarter points. Sag's
    /// spans must be at least 1, because it divides by them.
    /// </summary>
    public static void Wire(this SceneryBuilder s, Vector3 from, Vector3 to, float drop = 0.7f) =>
        s.Use(MapSurfaces.Steel, Paints.Iron).Tube(Sag(from, to, drop), 0.02f, sides: 3);
}
