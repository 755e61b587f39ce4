namespace Ashfront.Content;

/// <summary>Girders, cranes and machines.</summary>
internal static class Steelwork
{
    /// <summary>A square lattice girder in the pen's surface and colour.</summary>
    public static void Lattice(this SceneryBuilder s, Vector3 from, Vector3 to, float width, float thickness)
    {
        var length = Vector3.Distance(from, to);
        var bays = Math.Max(2, Maths.Round(length / width / 1.6f));
        using var pen = s.At(from, Rotations.Look(to - from).ToEuler());
        var half = width / 2f;
        for (var side = 0; side < 4; side++)
        {
            using var face = s.At(default, new Vector3(0f, 0f, side * 90f));
            s.Rod(new(half, half, 0f), new(half, half, length), thickness);
            for (var i = 0; i < bays; i++)
            {
                var x = i % 2 == 0 ? half : -half;
                s.Rod(new(x, half, length * i / bays), new(-x, half, length * (i + 1) / bays), thickness * 0.6f);
            }
        }
    }

    /// <summary>A crane's leg on its bogie, which runs along x.</summary>
    private static void CraneLeg(this SceneryBuilder s, float x, float z, float height, Color color)
    {
        using var pen = s.Place(x, z);
        s.Use(MapSurfaces.Steel, color);
        s.Block(new(0f, 1f + height / 2f, 0f), new(0.95f, height, 0.95f), Tags.Metal, 0.08f);
        s.Use(MapSurfaces.Steel, Paints.Iron);
        s.Block(new(0f, 0.65f, 0f), new(3f, 1.3f, 1.1f), Tags.Metal, 0.12f);
        foreach (var yaw in new[] { 0f, 180f })
        {
            using var face = s.Place(0f, 0f, yaw);
            s.Chevrons(new(0f, 0.85f, -0.56f), 2.7f, 0.5f, Paints.Yellow, Paints.Soot);
        }
    }

    /// <summary>A portal crane that straddles the tracks along z, with a container on its hook.</summary>
    public static void Gantry(this SceneryBuilder s, float x, float z, float span, Color color, string name)
    {
        const float Top = 15f;
        using var pen = s.Place(x, z);
        s.Mirrored(() =>
        {
            s.Use(MapSurfaces.Steel, color).Box(new(4.5f, Top + 0.9f, -2f), new(1.1f, 1.9f, span + 10f), 0.1f);
            s.Railing(4.9f, -span / 2f - 6.8f, 4.9f, span / 2f + 2.8f, Paints.Chalk, Top + 1.85f, guard: 0f);
            foreach (var end in new[] { -span / 2f, span / 2f })
            {
                s.CraneLeg(4.5f, end, Top - 1f, color);
                s.Use(MapSurfaces.Steel, color).Box(new(2.2f, 7f, end), new(4.4f, 0.8f, 0.7f))
                    .Box(new(2.2f, Top + 0.6f, end), new(4.4f, 1.2f, 0.8f));
                s.Rod(new(0f, 7.2f, end), new(4.4f, Top, end), 0.4f);
                s.Rod(new(4.5f, 11f, end), new(4.5f, Top, end - MathF.Sign(end) * 4f), 0.4f);
            }
        });
        foreach (var yaw in new[] { 90f, 270f })
        {
            using var side = s.Place(0f, -2f, yaw);
            s.Use(MapSurfaces.Steel, Paints.Chalk);
            s.Write(name, new(0f, Top + 0.9f, -5.08f), 1.2f);
        }

        s.Sign("40 T", new(0f, 7f, -span / 2f - 0.42f), 0.6f, Paints.Chalk, Paints.Iron);
        using var trolley = s.Place(0f, -span / 2f + 6f);
        s.Use(Surfaces.RibbedMetal, Paints.Chalk).Box(new(0f, Top + 3f, 0f), new(7f, 2.3f, 4f), 0.1f);
        s.Use(MapSurfaces.Steel, Paints.Chalk).Box(new(2.4f, Top - 1.1f, -3f), new(2.2f, 2.3f, 2.2f), 0.15f);
        s.Use(Surfaces.Polished, Paints.Glass).Box(new(2.4f, Top - 1f, -3f), new(2.24f, 1f, 1.8f))
            .Box(new(2.4f, Top - 1f, -3f), new(1.8f, 1f, 2.24f));
        s.Use(MapSurfaces.Steel, Paints.Soot);
        s.EachSide(4f, 1.6f, (_, length) => s.Rod(new(length / 2f, 11.4f, 0f), new(length / 2f, Top + 2f, 0f), 0.06f));
        using var load = s.Place(0f, 0f, 8f, 8.6f);
        s.Use(MapSurfaces.Steel, Paints.Yellow).Box(new(0f, 2.8f, 0f), new(6f, 0.35f, 2.2f), 0.06f);
        s.Container(Containers.Short, livery: 1);
        s.Use(Surfaces.Planks, Paints.Iron).Box(new(0f, 0.1f, 0f), new(5.8f, 0.1f, 2.3f));
    }

    /// <summary>A dockside crane on a portal, with its jib slewed along the yaw.</summary>
    public static void JibCrane(this SceneryBuilder s, float x, float z, float yaw, Color color)
    {
        using var pen = s.Place(x, z);
        foreach (var (legX, legZ) in new[] { (-3f, -3f), (3f, -3f), (-3f, 3f), (3f, 3f) }) s.CraneLeg(legX, legZ, 6f, color);
        s.Use(MapSurfaces.Steel, color).Box(new(0f, 7.2f, 0f), new(7.4f, 1f, 7.4f), 0.12f);
        s.Bulb(new(0f, 6.62f, 0f), new(0.7f, 0.14f, 0.7f), lit: true, 11f);
        s.Use(MapSurfaces.Steel, Paints.Iron).Cylinder(new(0f, 7.7f, 0f), new(0f, 8.6f, 0f), 2f, sides: 12);
        using var house = s.Place(0f, 0f, yaw, 8.6f);
        s.Use(Surfaces.RibbedMetal, color).Box(new(0f, 1.6f, -1f), new(4f, 3.2f, 6f), 0.15f);
        s.Use(Surfaces.Glow, Paints.Sodium).Box(new(0f, 2.1f, 1.1f), new(4.04f, 0.9f, 1.2f));
        Vector3 tip = new(0f, 15f, 17f), peak = new(0f, 9f, -1.5f);
        s.Use(MapSurfaces.Steel, color);
        s.Lattice(new(0f, 1f, 2f), tip, 1.2f, 0.18f);
        s.Mirrored(() =>
        {
            s.Rod(new(1.6f, 3f, 1.2f), peak, 0.25f);
            s.Rod(new(1.6f, 3f, -3.6f), peak, 0.25f);
        });
        s.Wire(peak, tip, 0.1f);
        s.Rod(tip, tip with { Y = 3f }, 0.07f);
        s.Use(MapSurfaces.Steel, Paints.Yellow).Box(tip with { Y = 2.6f }, new(0.4f, 1f, 0.7f), 0.12f);
        s.Beacon(tip + Vector3.UnitY, 0.3f, Color.Hex(0xFF4030));
    }

    /// <summary>A boxed machine with a grille and an exhaust.</summary>
    public static void Generator(this SceneryBuilder s, float x, float z, float yaw, Color color, float y = 0f)
    {
        using var pen = s.Place(x, z, yaw, y);
        s.Use(MapSurfaces.Steel, color).Box(new(0f, 0.78f, 0f), new(2.3f, 1.2f, 1.25f), 0.09f);
        s.Use(MapSurfaces.Steel, Paints.Iron).Box(new(0f, 0.1f, 0f), new(2.4f, 0.2f, 1.3f))
            .Cylinder(new(0.7f, 1.3f, 0f), new(0.7f, 1.9f, 0f), 0.09f, sides: 6);
        s.Box(new(0.6f, 0.95f, 0f), new(0.5f, 0.36f, 1.28f));
        s.Use(Surfaces.Planks, Paints.Iron.Shade(1.4f)).Box(new(-0.45f, 0.8f, 0f), new(1f, 0.8f, 1.28f));
        s.Collide(new(0f, 0.69f, 0f), new(2.4f, 1.38f, 1.3f), Tags.Metal);
    }

    /// <summary>Three big pipes stacked on chocks.</summary>
    public static void PipeStack(this SceneryBuilder s, float x, float z, float yaw, Color color)
    {
        using var pen = s.Place(x, z, yaw);
        foreach (var end in new Vector3[] { new(-2.5f, 0.5f, -0.43f), new(-2.4f, 0.5f, 0.43f), new(-2.6f, 1.22f, 0f) })
        {
            s.Use(MapSurfaces.Steel, s.Vary(color, 0.12f))
                .Lathe(end, Vector3.UnitX, 10, (0.34f, 0f), (0.42f, 0f), (0.42f, 5f), (0.34f, 5f), (0.34f, 0f));
        }

        s.Mirrored(() => s.Use(Surfaces.Planks, Paints.DarkTimber).Box(new(1.6f, 0.08f, 0f), new(0.25f, 0.16f, 1.9f)));
        s.Collide(new(0f, 0.46f, 0f), new(5f, 0.92f, 1.7f), Tags.Metal);
        s.Collide(new(0f, 1.25f, 0f), new(5f, 0.75f, 0.8f), Tags.Metal);
    }
}
