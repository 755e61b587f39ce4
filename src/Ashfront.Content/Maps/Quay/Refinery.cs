/*
 * Builds the large set pieces of a refinery as extension methods on SceneryBuilder: a tank, a gas
 * ball on legs, a tower, a vessel, a pipe rack, a manifold and a chimney. Apart from Chimney, the
 * public methods first open a pen with Place or Between, so the numbers that follow are local to
 * the piece, and nested pens turn parts about it. Surface and color are state held by the builder,
 * so a shape takes whatever Use or Color set last, and the private helpers Hoop and RoundRail rely
 * on that. Collision is added apart from the drawn shapes, as simpler volumes.
 */
namespace Ashfront.Content;

/// <summary>Tanks, towers and the pipes between them.</summary>
internal static class Refinery
{
    private static readonly Color Silver = Color.Hex(0xC4CACF);

    /// <summary>A storage tank with a painted band, a name, and a stair that winds up out of reach.</summary>
    public static void Tank(this SceneryBuilder s, float x, float z, float radius, float height, Color color, Color band, string name)
    {
        using var pen = s.Place(x, z);
        // The heading from the caller's origin out to the tank, in degrees. The pen itself is not
        // turned, so the name, stair and side pipe have to add this angle themselves. A tank at
        // (10, 10) gets 45, and local -z at that yaw looks back at the origin.
        var facing = MathF.Atan2(x, z) * Maths.ToDegrees;
        // One upright solid covers the shell and its plinth. The stair treads reach 0.9 beyond the
        // shell and get no solid.
        s.CollideRound(default, radius + 0.15f, height, Tags.Metal);
        s.Use(Surfaces.Plaster, Paints.Concrete).Lathe(default, Vector3.UnitY, 24, (radius + 0.2f, 0f), (radius + 0.2f, 0.45f));
        // The pairs are (radius, height) from the bottom up. The shell starts at 0.4, just under
        // the plinth's top at 0.45, so no gap shows between them.
        s.Use(MapSurfaces.Steel, color).Lathe(default, Vector3.UnitY, 24,
            (radius, 0.4f), (radius, height * 0.25f), (radius, height * 0.5f), (radius, height), (0.4f, height + radius * 0.16f));
        s.Color = band;
        s.Hoop(radius + 0.03f, height * 0.76f, height * 0.14f);
        s.WriteRound(name, radius + 0.02f, height * 0.52f, height * 0.2f, facing);
        s.Color = color.Shade(0.68f);
        foreach (var share in new[] { 0.22f, 0.68f, 0.985f }) s.Hoop(radius + 0.06f, height * share, 0.12f);
        s.Color = Paints.Yellow;
        s.RoundRail(radius - 0.1f, height, 16);
        // Treads rise 0.3 each from a first one at 2.6, and the cast drops the fraction so the
        // last stays below the tank's top. A height of 8.1 gives 18, with the last tread at 8.0. A
        // tank lower than 2.3 gets a negative count and no stair.
        var steps = (int)((height - 2.6f) / 0.3f);
        for (var i = 0; i <= steps; i++)
        {
            s.Color = Paints.Iron;
            s.Rod(Stair(i, 0f, 0f), Stair(i, 0.9f, 0f), 0.13f);
            // A post stands on each third tread, but only where three more treads follow for its
            // rails to reach. With 18 steps the last post is at 15 and its rails end at 18.
            if (i % 3 != 0 || i + 3 > steps) continue;
            s.Color = Paints.Yellow;
            s.Rod(Stair(i, 0.9f, 0f), Stair(i, 0.9f, 1f), 0.05f);
            foreach (var lift in new[] { 0f, 1f }) s.Rod(Stair(i, 0.9f, lift), Stair(i + 3, 0.9f, lift), 0.08f);
        }

        // Opened inside the tank's pen, so it turns about the tank's axis. The stair starts 35
        // degrees to one side of the facing and winds away from it, and the pipe stands 42 degrees
        // to the other.
        using var side = s.Place(0f, 0f, facing + 42f);
        s.Use(MapSurfaces.Steel, Paints.Rust)
            .Tube([new(0f, 0f, -radius - 0.3f), new(0f, height, -radius - 0.3f), new(0f, height + 0.5f, 0.4f - radius)], 0.17f);
        // This pen nests in the pipe's, so the angles add up: the lamp sits at facing + 42 - 28,
        // 14 degrees off the facing.
        using var lamp = s.Place(0f, 0f, -28f);
        s.WallLamp(new(0f, 2.9f, -radius), lit: true, 8f);

        // Gives a point on the spiral for a tread, a distance out from the shell and a lift above
        // the tread. Dividing by the radius keeps the treads evenly spaced on tanks of different
        // width: 22 / radius degrees is an arc of about 0.38 along the shell.
        Vector3 Stair(int step, float outward, float lift) =>
            Rotations.Yaw(facing - 35f - step * 22f / radius).Turn(new Vector3(0f, 2.6f + step * 0.3f + lift, -radius - outward));
    }

    /// <summary>A ball of gas on legs; there is room to walk beneath it.</summary>
    public static void GasSphere(this SceneryBuilder s, float x, float z, float radius)
    {
        using var pen = s.Place(x, z);
        // Puts the lowest point of the ball at 2.4, which is the headroom beneath it.
        var middle = radius + 2.4f;
        s.Use(MapSurfaces.Steel, Paints.Chalk).Sphere(new(0f, middle, 0f), new Vector3(radius), 20);
        s.Color = Paints.Orange;
        s.Hoop(radius + 0.04f, middle - 0.4f, 0.8f);
        // An upright cylinder stands in for the ball. With a radius of 4 the middle is at 6.4 and
        // the solid runs from 3.4 to 9.4, so the space below stays open.
        s.CollideRound(new(0f, middle - radius * 0.75f, 0f), radius * 0.8f, radius * 1.5f, Tags.Metal);
        s.Bulb(new(0f, 2.36f, 0f), new(0.4f, 0.12f, 0.4f), lit: true, 7f);
        for (var i = 0; i < 6; i++)
        {
            // The scope ends with each pass, so the yaw is i * 60 and does not build up from leg
            // to leg.
            using var leg = s.Place(0f, 0f, i * 60f);
            s.Use(MapSurfaces.Steel, Paints.Rust).Cylinder(new(0f, 0f, radius), new(0f, middle, radius), 0.24f, sides: 6);
            // The brace climbs from this leg to the next one: 0.866 and a half are the sine and
            // cosine of 60 degrees.
            s.Rod(new(0f, 2.4f, radius), new(radius * 0.866f, middle - 1f, radius / 2f), 0.09f);
            s.Collide(new(0f, middle / 2f, radius), new(0.45f, middle, 0.45f), Tags.Metal);
        }
    }

    /// <summary>A distillation tower ringed with lit galleries.</summary>
    public static void Tower(this SceneryBuilder s, float x, float z, float radius, float height)
    {
        // The random yaw turns the downpipe and beacons along with the tower, as they are placed
        // in this pen.
        using var pen = s.Place(x, z, s.Rng.Range(0f, 360f));
        s.CollideRound(default, radius + 0.35f, height, Tags.Metal);
        s.Use(Surfaces.Plaster, Paints.Concrete).Lathe(default, Vector3.UnitY, 12, (radius + 0.4f, 0f), (radius + 0.3f, 1.2f));
        // The shell starts where the plinth ends and narrows to three quarters between 60 and 66
        // percent of the height. The point at 4 is fixed, so the heights run in order only for
        // towers taller than about 6.7.
        s.Use(MapSurfaces.Steel, s.Vary(Silver)).Lathe(default, Vector3.UnitY, 12,
            (radius, 1.2f), (radius, 4f), (radius, height * 0.6f), (radius * 0.75f, height * 0.66f), (radius * 0.75f, height - 0.6f),
                (radius * 0.3f, height));
        s.Color = Paints.Rust;
        s.Tube([new(0f, height - 0.2f, 0f), new(0.3f, height + 0.7f, 0f), new(radius, height + 0.5f, 0f),
            new(radius + 0.25f, height - 1f, 0f), new(radius + 0.25f, 1f, 0f)], radius * 0.14f);
        // Galleries run down from 2 below the top, a quarter of the height apart but no closer
        // than 4, and stop above 3.5 to leave the foot clear. A height of 20 gives 18, 13 and 8.
        for (var y = height - 2f; y > 3.5f; y -= MathF.Max(4f, height / 4f))
        {
            s.Use(MapSurfaces.Steel, Paints.Iron).Lathe(default, Vector3.UnitY, 10, (radius + 0.9f, y - 0.15f), (radius + 0.9f, y));
            s.Color = Paints.Yellow;
            s.RoundRail(radius + 0.85f, y, 8);
            // Taking the yaw from the gallery's own height spreads the beacons round the tower:
            // 18, 13 and 8 give 180, 290 and 40 degrees.
            s.Beacon(Rotations.Yaw(y * 50f).Turn(new Vector3(0f, y + 1.3f, radius + 0.85f)), radius * 0.16f, Paints.Sodium);
        }
    }

    /// <summary>A pressure vessel lying along x on two saddles.</summary>
    public static void Vessel(this SceneryBuilder s, float x, float z, float yaw, Color color)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(MapSurfaces.Steel, color).Lathe(new(0f, 1.5f, 0f), Vector3.UnitX, 14,
            (0.3f, -3.4f), (0.85f, -3.15f), (1.15f, -2.6f), (1.15f, 0f), (1.15f, 2.6f), (0.85f, 3.15f), (0.3f, 3.4f));
        s.Mirrored(() =>
        {
            s.Use(Surfaces.Plaster, Paints.Concrete).Box(new(1.9f, 0.5f, 0f), new(0.6f, 1f, 2.2f), 0.05f);
            s.Use(MapSurfaces.Steel, Paints.Rust).Cylinder(new(1.75f, 1.5f, 0f), new(2.05f, 1.5f, 0f), 1.18f, sides: 14);
            s.Lathe(new(0.8f, 2.5f, 0f), Vector3.UnitY, 8, (0.2f, 0f), (0.2f, 0.5f), (0.32f, 0.5f), (0.32f, 0.6f));
        });
        // Turning the pen by 180 degrees, instead of mirroring it, puts a sign on the far side
        // with its letters still the right way round.
        foreach (var side in new[] { 0f, 180f })
        {
            using var face = s.Place(0f, 0f, side);
            s.Sign("GAS", new(0f, 1.5f, -1.15f), 0.3f, Paints.Red, Paints.Chalk);
        }

        // The box reaches down to the ground, so the gap under the vessel cannot be crawled
        // through.
        s.Collide(new(0f, 1.3f, 0f), new(6.5f, 2.6f, 2.2f), Tags.Metal);
    }

    /// <summary>Pipes carried overhead on steel portals, with a lamp under every other one.</summary>
    public static void PipeRack(this SceneryBuilder s, float x0, float z0, float x1, float z1, float height, params float[] portals)
    {
        using var pen = s.Between(x0, z0, x1, z1, out var length);
        (float Z, float Radius, Color Color)[] pipes =
            [(-1f, 0.36f, Silver), (-0.3f, 0.22f, Paints.Rust), (0.25f, 0.2f, Paints.Yellow), (0.95f, 0.32f, Paints.Teal.Shade(0.85f))];
        foreach (var (z, radius, color) in pipes)
        {
            // Adding the radius rests the underside of each pipe at the same height, whatever its
            // thickness.
            Vector3 start = new(-length / 2f, height + radius, z), end = start with { X = length / 2f };
            // With a drop of 0 Sag returns a straight row of points, about one for each 4 units. A
            // run of 4 or more gives it at least one span.
            s.Use(MapSurfaces.Steel, color).Tube([.. Access.Sag(start, end, 0f, (int)(length / 4f))], radius, sides: 8);
            s.Color = color.Shade(0.7f);
            foreach (var along in portals)
            {
                // The portals are distances from the first end, while the pen sits midway, so the
                // collar is measured from start.X. It lies 0.7 past the portal, clear of the beam.
                s.Cylinder(start with { X = start.X + along + 0.7f }, start with { X = start.X + along + 0.85f }, radius + 0.06f, sides: 8);
            }
        }

        s.Use(MapSurfaces.Steel, Paints.Rust.Shade(0.85f));
        foreach (var z in new[] { -1.5f, 1.5f }) s.Box(new(0f, height - 0.2f, z), new(length, 0.3f, 0.14f));
        // One slab covers the pipes. The legs below collide by themselves, which leaves the way
        // between portals open.
        s.Collide(new(0f, height + 0.25f, 0f), new(length, 0.6f, 2.6f), Tags.Metal);
        foreach (var (index, along) in portals.Index())
        {
            // The quarter turn makes local x run across the pipes, so the beam and the mirrored
            // legs are laid out along x.
            using var portal = s.Place(along - length / 2f, 0f, 90f);
            s.Use(MapSurfaces.Steel, Paints.Rust.Shade(0.85f)).Box(new(0f, height - 0.15f, 0f), new(3.5f, 0.3f, 0.28f));
            s.Mirrored(() =>
            {
                s.Use(MapSurfaces.Steel, Paints.Rust.Shade(0.85f));
                s.Block(new(1.5f, height / 2f + 0.4f, 0f), new(0.32f, height + 0.8f, 0.32f), Tags.Metal, 0f);
                s.Rod(new(1.5f, height - 1.3f, 0f), new(0.5f, height - 0.2f, 0f), 0.12f);
                s.Use(Surfaces.Plaster, Paints.Yellow).Box(new(1.5f, 0.45f, 0f), new(0.5f, 0.9f, 0.5f), taper: new(0.85f));
            });
            if (index % 2 == 0) s.Bulb(new(0f, height - 0.36f, 0f), new(0.7f, 0.12f, 0.22f), lit: true, 9f);
        }
    }

    /// <summary>Two pipes that loop out of the ground and back, with valve wheels: waist-high cover.</summary>
    public static void Manifold(this SceneryBuilder s, float x, float z, float yaw, Color color)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(Surfaces.Plaster, Paints.Concrete).Box(new(0f, 0.2f, 0f), new(4.2f, 0.4f, 1.3f), 0.05f);
        foreach (var row in new[] { -0.32f, 0.32f })
        {
            s.Use(MapSurfaces.Steel, row < 0f ? color : Silver);
            s.Tube([new(-1.7f, 0.3f, row), new(-1.65f, 0.7f, row), new(-1.3f, 0.92f, row), new(1.3f, 0.92f, row), new(1.65f, 0.7f, row),
                new(1.7f, 0.3f, row)], 0.25f, sides: 8);
            // The wheels are staggered along the pipes, at x -0.64 on one row and 0.64 on the
            // other.
            var valve = new Vector3(row * 2f, 0.92f, row);
            s.Use(MapSurfaces.Steel, Paints.Iron).Cylinder(valve - Vector3.UnitX * 0.22f, valve + Vector3.UnitX * 0.22f, 0.32f, sides: 8);
            s.Rod(valve, valve with { Y = 1.5f }, 0.07f);
            s.Color = Paints.Red;
            // The last point repeats the first, which closes the profile into a solid ring.
            s.Lathe(valve with { Y = 1.47f }, Vector3.UnitY, 8, (0.2f, 0f), (0.27f, 0f), (0.24f, 0.06f), (0.2f, 0f));
            s.Box(valve with { Y = 1.49f }, new(0.46f, 0.03f, 0.05f));
        }

        s.Collide(new(0f, 0.58f, 0f), new(4.2f, 1.16f, 1.3f), Tags.Metal);
    }

    /// <summary>
    /// Places its parts from the foot in the caller's coordinates, opens no pen and adds no
    /// collision. The first three of seven rings are concrete, then chalk and red take turns,
    /// ending on red. Each ring loses 0.055 of the radius, and its top equals the next one's
    /// bottom, so the seams meet; the mouth is 0.615 of the foot's radius.
    /// </summary>
    public static void Chimney(this SceneryBuilder s, Vector3 foot, float radius, float height)
    {
        for (var i = 0; i < 7; i++)
        {
            s.Use(Surfaces.Plaster, i < 3 ? Paints.Concrete : i % 2 == 0 ? Paints.Red : Paints.Chalk);
            s.Lathe(foot, Vector3.UnitY, 10, (radius * (1f - i * 0.055f), height * i / 7f),
                (radius * (0.945f - i * 0.055f), height * (i + 1) / 7f));
        }

        // Subtracting the foot's direction moves the lamp to the side that looks back at the
        // origin, and 0.7 of the radius is just outside the tapered shell at that height.
        s.Beacon(foot + Vector3.UnitY * (height - 1f) - foot.Normalized() * radius * 0.7f, 0.5f, Color.Hex(0xFF4030));
    }

    /// <summary>A band around an upright cylinder: only its outside.</summary>
    private static void Hoop(this SceneryBuilder s, float radius, float y, float height)
    {
        // Lays 24 flat faces of 15 degrees, from y up to y + height. Rim(24) is a full turn past
        // Rim(0), so the band closes. The outward direction is taken from the corner's own
        // position, so the cylinder has to be centred on the pen.
        for (var i = 0; i < 24; i++)
        {
            Vector3 a = Rim(i), b = Rim(i + 1), up = Vector3.UnitY * height;
            s.Face(a.Flat(), a, b, b + up, a + up);
        }

        Vector3 Rim(int step) => Rotations.Yaw(15f * step + 7.5f).Turn(new Vector3(0f, y, radius));
    }

    /// <summary>
    /// The given y is the floor the rail stands on: Post returns the top, one unit higher, and the
    /// upright goes back down by one. The last rail runs to Post(posts), a full turn round and so
    /// the first post again.
    /// </summary>
    private static void RoundRail(this SceneryBuilder s, float radius, float y, int posts)
    {
        for (var i = 0; i < posts; i++)
        {
            s.Rod(Post(i) - Vector3.UnitY, Post(i), 0.06f);
            s.Rod(Post(i), Post(i + 1), 0.07f);
        }

        Vector3 Post(int index) => Rotations.Yaw(360f * index / posts).Turn(new Vector3(0f, y + 1f, radius));
    }
}
