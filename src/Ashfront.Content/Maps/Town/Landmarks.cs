/*
 * Draws the town's one-off structures, from arches and gates to ruins and power lines, and gives
 * them simpler collision shapes. Most methods open a pen at the given spot and then work in local
 * coordinates, with the ground at zero and negative z as the front. Mirrored and EachSide repeat
 * one drawn piece, so a part is described once for both halves or all four faces. Use sets the
 * surface and colour for the shapes that follow, which makes the order of calls matter.
 */
namespace Ashfront.Content;

/// <summary>The town's buildings that there is only one kind of.</summary>
internal static class Landmarks
{
    private static readonly Color Stone = Color.Hex(0xDDB985);

    /// <summary>A round arch across a street, between walls that stand <paramref name="span"/> apart.</summary>
    public static void Arch(this SceneryBuilder s, float x, float z, float yaw, float span, float height, HouseStyle style, float depth = 1.2f)
    {
        using var pen = s.Place(x, z, yaw);
        const float Pier = 0.7f;
        // Span includes both piers, so this is half of the clear opening. A span of 10 leaves 4.3
        // on each side of the middle.
        var half = span / 2f - Pier;
        // Up to 2.6 the arch is a true half circle; wider ones are flattened so they don't grow
        // too tall. The crown stays 1 below the top: a gate 8.5 high with half 4.3 springs at 4.9
        // and peaks at 7.5. Height must therefore exceed rise by more than 1.
        var rise = MathF.Min(half, 2.6f);
        var spring = height - 1f - rise;
        s.Mirrored(() =>
        {
            s.Use(Surfaces.Plaster, style.Wall);
            s.Block(new(half + Pier / 2f, height / 2f, 0f), new(Pier, height, depth), Tags.Concrete, 0f);
            s.Use(Surfaces.Brick, style.Foot).Box(new(half + Pier / 2f, 0.45f, 0f), new(Pier + 0.12f, 0.9f, depth + 0.12f));
            s.Use(Surfaces.Plaster, style.Trim).Box(new(half + Pier / 2f, spring - 0.1f, 0f), new(Pier + 0.2f, 0.2f, depth + 0.2f));
            for (var i = 0; i < 5; i++)
            {
                // The ring of bricks is pushed 6 percent further out than the wall face, so the
                // two don't lie in the same plane.
                Vector3 a = Curve(i, 0f), b = Curve(i + 1, 0f), front = Vector3.UnitZ * (depth / 2f), proud = front * 1.06f;
                s.Color = style.Wall;
                foreach (var face in new[] { front, -front })
                {
                    // Fills the wall from this piece of the curve straight up to the top, so the
                    // five pieces together leave only the opening free.
                    s.Face(face, a + face, b + face, b with { Y = height } + face, a with { Y = height } + face);
                }

                s.Color = i % 2 == 0 ? style.Trim : Paints.Terracotta;
                s.Face(-Vector3.UnitY, a - proud, b - proud, b + proud, a + proud);
                foreach (var face in new[] { proud, -proud }) s.Face(face, a + face, b + face, Curve(i + 1, 0.5f) + face, Curve(i, 0.5f) + face);
            }
        });
        s.Use(Surfaces.Plaster, style.Trim).Box(new(0f, height + 0.1f, 0f), new(span + 0.1f, 0.22f, depth + 0.3f), 0.04f);
        s.Color = style.Wall;
        foreach (var along in SceneryBuilder.Spaced(span, 1.3f))
        {
            s.Box(new(along, height + 0.45f, 0f), new(0.7f, 0.5f, depth), taper: new(0.45f, 1f));
        }

        // Covers just the top 1.1 across the whole span, leaving the way beneath open.
        s.Collide(new(0f, height - 0.55f, 0f), new(span, 1.1f, depth), Tags.Concrete);

        // Five steps of 18 degrees run from the springing at step 0 to the crown at step 5, and
        // Mirrored supplies the other half. Outward widens both radii, which gives the outer edge
        // of the brick ring.
        Vector3 Curve(int step, float outward) =>
            new((half + outward) * Maths.Cos(step * 18f), spring + (rise + outward) * Maths.Sin(step * 18f), 0f);
    }

    /// <summary>A barred gate between two towers, 18 wide in all.</summary>
    public static void TownGate(this SceneryBuilder s, float z, float yaw, string name)
    {
        // Arch opens its own pen from map coordinates, so it has to run before the pen below, or
        // the position and turn would be applied twice.
        s.Arch(0f, z, yaw, 10f, 8.5f, HouseStyle.Sand, 2f);
        using var pen = s.Place(0f, z, yaw);
        s.Sign(name, new(0f, 8.15f, -1.2f), 0.42f, Paints.Teal.Shade(0.75f), Paints.Chalk);
        // One box across the whole opening keeps the gate shut, whatever the drawn leaves look
        // like.
        s.Collide(new(0f, 4f, 0.8f), new(10f, 8f, 1f), Tags.Wood);
        s.Mirrored(() =>
        {
            s.Use(Surfaces.Planks, Paints.Teal.Shade(0.95f)).Box(new(2.23f, 4f, 0.5f), new(4.4f, 8f, 0.3f));
            s.Use(MapSurfaces.Steel, Paints.Iron);
            foreach (var y in new[] { 0.8f, 3f, 5.2f }) s.Box(new(2.23f, y, 0.33f), new(4.2f, 0.24f, 0.08f));
            // Each tower is centred 7 out and about 4 wide, so it starts where the arch's span of
            // 10 ends and reaches 9, giving the 18 overall.
            s.Use(Surfaces.Brick, Stone).Box(new(7f, 5.5f, 1f), new(4.1f, 11f, 5f), taper: new(0.96f, 0.94f));
            s.Collide(new(7f, 5.5f, 1f), new(4f, 11f, 5f), Tags.Concrete);
            s.Use(Surfaces.Plaster, HouseStyle.Sand.Trim).Box(new(7f, 11.2f, 1f), new(4.6f, 0.7f, 5.4f), 0.08f);
            using (s.Place(7f, 1f, 0f, 11.9f))
            {
                s.EachSide(4f, 4.8f, (_, length) =>
                {
                    // The blocks stand at -1/2, -1/6 and 1/6 of the side. The far corner is left
                    // out because the next side begins there.
                    for (var i = 0; i < 3; i++) s.Box(new(length * (i / 3f - 0.5f), 0f, 0f), new(0.7f, 0.8f, 0.6f));
                });
            }

            s.Use(Surfaces.Plaster, Paints.Soot);
            // The tower narrows as it rises, so the higher slit sits further in than the hanging
            // below it. Both offsets depend on the tower's depth and taper.
            s.Panel(7f, 9.3f, -1.42f, 0.35f, 1.3f);
            s.Rug(new(7f, 5.8f, -1.55f), 1.7f, 3.8f);
        });
        // Drawn outside Mirrored because it crosses the middle, and set just in front of the
        // leaves on the town side.
        s.Use(Surfaces.Planks, Paints.DarkTimber).Box(new(0f, 2f, 0.22f), new(6f, 0.35f, 0.25f), 0.04f);
    }

    public static void ClockTower(this SceneryBuilder s, float x, float z)
    {
        using var pen = s.Place(x, z);
        var style = HouseStyle.White;
        s.Use(Surfaces.Brick, Stone).Box(new(0f, 1.5f, 0f), new(5f, 3f, 5f), 0.06f);
        s.Use(Surfaces.Plaster, style.Wall).Box(new(0f, 9f, 0f), new(4.5f, 12f, 4.5f));
        s.Collide(new(0f, 7.5f, 0f), new(4.9f, 15f, 4.9f), Tags.Concrete);
        foreach (var y in new[] { 3.1f, 10.4f, 15.1f, 18.5f })
        {
            s.Use(Surfaces.Plaster, Paints.Terracotta).Box(new(0f, y, 0f), new(5.2f, 0.36f, 5.2f), 0.08f);
        }

        s.EachSide(4.5f, 4.5f, (_, _) =>
        {
            // Only one corner post is drawn per face; the turn to the next face supplies the
            // other.
            s.Use(Surfaces.Brick, Stone).Box(new(2.05f, 9f, 0.2f), new(0.6f, 12f, 0.6f));
            s.Use(MapSurfaces.Paving, Paints.Teal.Shade(1.15f));
            s.Panel(0f, 9.7f, -0.03f, 3.6f, 0.7f);
            s.Use(Surfaces.Polished, Paints.Glass);
            foreach (var slit in new[] { -0.55f, 0.55f }) s.Panel(slit, 6.6f, -0.02f, 0.5f, 2.2f);
            var dial = new Vector3(0f, 12.8f, 0f);
            s.Use(MapSurfaces.Steel, Paints.Teal.Shade(0.7f)).Lathe(dial, -Vector3.UnitZ, 20, (1.55f, 0f), (1.55f, 0.1f));
            s.Use(Surfaces.Plaster, Color.White).Lathe(dial, -Vector3.UnitZ, 20, (1.32f, 0f), (1.32f, 0.14f));
            s.Use(MapSurfaces.Steel, Paints.Soot);
            // Twelve hour marks and the two hands share one list of angle, inner and outer radius.
            // The longer hand ends at 0.98, just short of the marks at 1.02.
            foreach (var (angle, from, to) in Enumerable.Range(0, 12).Select(hour =>
                (hour * 30f, 1.02f, 1.22f)).Append((-8f, 0f, 0.7f)).Append((-100f, 0f, 0.98f)))
            {
                using var hand = s.At(dial, new Vector3(0f, 0f, angle));
                // Lies at 0.16, in front of the white disc at 0.14, which in turn covers the
                // middle of the teal one at 0.1.
                s.Panel(0f, (from + to) / 2f, -0.16f, 0.11f, to - from);
            }

            using var belfry = s.Place(0f, 0.3f, 0f, 15.2f);
            s.Use(Surfaces.Plaster, style.Wall).Box(new(1.85f, 1.6f, 0.1f), new(0.8f, 3.2f, 0.8f)).Box(new(0f, 2.85f, 0f), new(3f, 0.7f, 0.5f));
            s.Box(new(0f, 1.3f, 0f), new(0.3f, 2.6f, 0.3f));
        });
        s.Dome(new(0f, 18.6f, 0f), 2f, Paints.Teal);
    }

    public static void Fountain(this SceneryBuilder s, float x, float z)
    {
        using var pen = s.Place(x, z);
        s.Use(MapSurfaces.Paving, Paints.Terracotta).Lathe(default, Vector3.UnitY, 8, (3.9f, 0f), (3.85f, 0.05f));
        s.Use(MapSurfaces.Paving, Paints.Teal.Shade(1.15f)).Lathe(default, Vector3.UnitY, 8, (2.6f, 0f), (2.6f, 0.72f));
        // The profile returns to its first point, which closes the rim into a solid ring.
        s.Use(Surfaces.Plaster, Paints.Chalk)
            .Lathe(default, Vector3.UnitY, 8, (2.25f, 0.7f), (2.78f, 0.7f), (2.78f, 0.9f), (2.25f, 0.9f), (2.25f, 0.7f));
        s.Lathe(default, Vector3.UnitY, 8, (0.6f, 0.7f), (0.3f, 1.2f), (0.3f, 1.7f), (1.15f, 2.05f), (1.15f, 2.18f), (0.2f, 2.1f),
            (0.15f, 2.7f), (0.5f, 2.95f), (0f, 3.2f));
        // The water reaches 2.3, a little under the rim that starts at 2.25, so no gap shows
        // between them.
        s.Use(Surfaces.Polished, Color.Hex(0x45B4C4)).Lathe(default, Vector3.UnitY, 8, (2.3f, 0.7f), (2.3f, 0.78f));
        s.CollideRound(default, 2.5f, 0.8f, Tags.Water);
        s.Collide(new(0f, 1.5f, 0f), new(0.6f, 3f, 0.6f), Tags.Concrete);
    }

    public static void WaterTower(this SceneryBuilder s, float x, float z, Color color, string name)
    {
        using var pen = s.Place(x, z);
        s.Use(MapSurfaces.Steel, Paints.Rust.Shade(0.8f));
        s.EachSide(3.6f, 3.6f, (_, _) =>
        {
            // One leg per face, at its corner, makes four in all.
            s.Block(new(1.8f, 4.5f, 0f), new(0.26f, 9f, 0.26f), Tags.Metal, 0f);
            foreach (var y in new[] { 2.8f, 5.9f })
            {
                s.Rod(new(-1.8f, y, 0f), new(1.8f, y, 0f), 0.12f);
                // Each brace climbs 3.1, the distance between the rails, so the crosses run from
                // 2.8 to 5.9 and on to 9, the top of the legs.
                s.Mirrored(() => s.Rod(new(-1.8f, y, 0f), new(1.8f, y + 3.1f, 0f), 0.07f));
            }
        });
        s.Lathe(default, Vector3.UnitY, 14, (3f, 8.9f), (3f, 9.1f)).Lathe(default, Vector3.UnitY, 14, (2.75f, 12.6f), (0.1f, 13.9f));
        s.Use(MapSurfaces.Steel, color).Lathe(default, Vector3.UnitY, 14, (2.5f, 9.1f), (2.5f, 12.6f));
        s.Color = Paints.Chalk;
        // The letters sit 0.02 outside the tank. Their turn follows the tower's bearing from the
        // map's origin, about 51 degrees for a tower at (35, 28).
        s.WriteRound(name, 2.52f, 10.9f, 1.1f, MathF.Atan2(x, z) * Maths.ToDegrees);
    }

    /// <summary>What is left of a wall: plaster below, broken brick above, rubble at its foot.</summary>
    public static void Ruin(this SceneryBuilder s, float x0, float z0, float x1, float z1, float startHeight, float endHeight)
    {
        using var pen = s.Between(x0, z0, x1, z1, out var length);
        // Stretches the pieces to fill the wall exactly: 3.75 long gives five pieces of 0.75. The
        // wall must be long enough to round to at least one piece.
        var width = length / Maths.Round(length / 0.8f);
        foreach (var x in SceneryBuilder.Spaced(length, 0.8f))
        {
            // Since x is measured from the middle, adding a half turns it into 0 to 1 along the
            // wall. From 4.2 to 1.4 the middle is 2.8, give or take 0.3.
            var height = Maths.Lerp(startHeight, endHeight, x / length + 0.5f) + s.Rng.Range(-0.3f, 0.3f);
            // Plaster stops 0.4 to 1.2 below the brick but never under 0.3. It is also thicker,
            // 0.58 against 0.5, so brick shows only above it.
            var plaster = MathF.Max(0.3f, height - s.Rng.Range(0.4f, 1.2f));
            s.Use(Surfaces.Brick, Color.Hex(0xCB8A5C));
            s.Block(new(x, height / 2f, 0f), new(width, height, 0.5f), Tags.Concrete, 0f);
            s.Use(Surfaces.Plaster, HouseStyle.Sand.Wall).Box(new(x, plaster / 2f, 0f), new(width + 0.01f, plaster, 0.58f));
        }

        // The cast applies before the multiplication, so a wall 3.75 long asks for 12 pieces, not
        // 15.
        s.Litter(new Plot(-length / 2f, -1.3f, length / 2f, 1.3f), (int)length * 4, Color.Hex(0xCB9A6C), 0.32f);
    }

    /// <summary>Timber poles with wires strung from each to the next.</summary>
    public static void PowerLine(this SceneryBuilder s, params (float X, float Z)[] poles)
    {
        foreach (var (index, (x, z)) in poles.Index())
        {
            s.Use(Surfaces.Matte, Paints.DarkTimber).Cylinder(new(x, 0f, z), new(x, 8f, z), 0.16f, 0.11f, 6)
                .Box(new(x, 7.4f, z), new(1.7f, 0.12f, 0.12f));
            s.Collide(new(x, 4f, z), new(0.3f, 8f, 0.3f), Tags.Wood);
            if (index % 2 == 1) s.Use(MapSurfaces.Steel, Paints.Zinc)
                .Cylinder(new(x + 0.36f, 5.9f, z), new(x + 0.36f, 6.8f, z), 0.26f, sides: 8);
            // Each pole hangs the wires back to the one before it, so the first has none to hang.
            // The cross arms lie along x and are not turned, which suits lines that run mostly
            // north to south.
            if (index == 0) continue;
            foreach (var arm in new[] { -0.75f, 0.75f })
            {
                s.Wire(new(poles[index - 1].X + arm, 7.5f, poles[index - 1].Z), new(x + arm, 7.5f, z), 0.9f);
            }
        }
    }
}
