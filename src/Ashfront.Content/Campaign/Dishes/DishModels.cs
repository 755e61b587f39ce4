/*
 * Builds the dish station's meshes from code, each lazily on first use. The reflector and its
 * shard share Petals, which lays out sectors on the bowl that On describes, and the stump reuses
 * the finished mount and shard with a charred look. A surface chosen with Use holds for the shapes
 * after it until the next Use, so the order of calls decides the colours. DishFight takes its
 * colliders and heights from the constants here.
 */
namespace Ashfront.Content;

/// <summary>A relay station: an equipment cabin, a mount that turns on its roof, and the reflector that tilts in the mount.</summary>
internal static class DishModels
{
    public const float Radius = 2.5f;

    /// <summary>From the cabin's roof to the axis about which the reflector tilts.</summary>
    public const float MountHeight = 2.1f;

    /// <summary>
    /// Also used as the collider and as the height at which the mount stands. The roof plate,
    /// centred at 2.12 and 0.16 thick, ends at the same 2.2, so change both together.
    /// </summary>
    public static readonly Vector3 CabinSize = new(2.6f, 2.2f, 2.6f);

    public static readonly Lazy<Model> Cabin = MeshBuilder.Lazy(m =>
    {
        m.Use(MapSurfaces.Slabs, Paints.Concrete).Box(new(0f, 0.12f, 0f), new(3f, 0.24f, 3f), 0.05f);
        m.Use(Surfaces.RibbedMetal, Paints.Olive.Shade(1.25f)).Box(new(0f, 1.15f, 0f), new(2.5f, 1.9f, 2.5f), 0.03f);
        m.Use(MapSurfaces.Steel, Paints.Iron).Box(new(0f, 2.12f, 0f), new(2.75f, 0.16f, 2.75f), 0.04f);
        m.Cylinder(new(1.15f, 2.2f, 1.15f), new(1.15f, 3.3f, 1.15f), 0.03f, 0.01f, 5);
        for (var side = 0; side < 4; side++)
        {
            // The turn lasts for one pass of the loop, so the angles do not add up. Panel and Door
            // can thus draw on the -z wall alone: panels land on sides 0 and 2, doors on 1 and 3.
            using var wall = m.At(default, new(0f, side * 90f, 0f));
            m.Use(MapSurfaces.Steel, Paints.Iron).Box(new(1.24f, 1.15f, 1.24f), new(0.16f, 1.9f, 0.16f), 0.02f);
            if (side % 2 == 0) Panel(m);
            else Door(m);
        }
    });

    public static readonly Lazy<Model> Mount = MeshBuilder.Lazy(m =>
    {
        m.Use(Surfaces.Metal, Paints.Zinc).Lathe(default, Vector3.UnitY, 12, (0.95f, 0f), (0.95f, 0.14f), (0.5f, 0.3f), (0.36f, 1.1f));
        m.Use(Surfaces.Metal, Paints.Red).Box(new(0f, 1.2f, 0f), new(1.5f, 0.26f, 0.6f), 0.06f);
        // The arms reach from 1.2 to 2.3 and so enclose the axle at MountHeight. They do not
        // follow that constant if it changes.
        m.Mirrored(() => m.Box(new(0.66f, 1.75f, 0f), new(0.18f, 1.1f, 0.6f), 0.05f, taper: new(1f, 0.6f)));
        m.Use(Surfaces.Metal, Paints.Iron).Cylinder(new(-0.85f, MountHeight, 0f), new(0.85f, MountHeight, 0f), 0.16f);
    });

    /// <summary>Faces +z, with its origin on the tilting axis.</summary>
    public static readonly Lazy<Model> Reflector = MeshBuilder.Lazy(m =>
    {
        Petals(m, Sectors);
        m.Use(Surfaces.Metal, Paints.Iron).Box(new(0f, 0f, -0.2f), new(0.9f, 0.8f, 1.1f), 0.1f);
        var feed = new Vector3(0f, 0f, 2.7f);
        // The struts start on the bowl at 90, 210 and 330 degrees and meet at the feed, 2.7 in
        // front of the axis.
        for (var strut = 0; strut < 3; strut++) m.Cylinder(On(0.85f, 90f + strut * 120f), feed, 0.04f, sides: 5);
        m.Use(Surfaces.Metal, Paints.Zinc).Lathe(feed, Vector3.UnitZ, 8, (0.24f, -0.4f), (0.14f, -0.1f), (0.14f, 0.2f));
        m.Use(Surfaces.Glow, Color.Hex(0xFF4030)).Sphere(feed + Vector3.UnitZ * 0.28f, new Vector3(0.15f), 8);
    });

    /// <summary>A third of the reflector, lying hollow side up.</summary>
    public static readonly Lazy<Model> Shard = MeshBuilder.Lazy(m =>
    {
        // The turn brings the bowl's +z to point up. The shift then brings the middle of the 120
        // degree piece near the origin, so that it tumbles about itself and not about the dish's
        // old centre.
        using var flat = m.At(new(-0.7f, -0.7f, 1.1f), new(-90f, 0f, 0f));
        Petals(m, Sectors / 3);
    });

    /// <summary>The mount, torn and bent, with a scrap of the reflector hanging from it.</summary>
    public static readonly Lazy<Model> Stump = MeshBuilder.Lazy(m =>
    {
        using var bent = m.At(new(0f, -0.1f, 0f), new(14f, 0f, 12f));
        m.Add(Mount.Value, SetKit.Charred);
        // This frame is nested in the bent one, which is still open, so the scrap leans with the
        // mount.
        using var hanging = m.At(new(0.3f, 1.5f, 0.9f), new(115f, 20f, 0f));
        m.Add(Shard.Value, SetKit.Charred);
    });

    /// <summary>
    /// Has to divide by three for Shard, and be even so that red and white still alternate where
    /// the circle closes.
    /// </summary>
    private const int Sectors = 18;

    /// <summary>
    /// A point on the bowl at a share of its radius. Depth grows with the square of the share: 0.4
    /// at the centre, 0.61 halfway and 1.25 at the rim.
    /// </summary>
    private static Vector3 On(float share, float degrees) =>
        new(Radius * share * Maths.Cos(degrees), Radius * share * Maths.Sin(degrees), 0.4f + 0.85f * share * share);

    private static void Petals(MeshBuilder m, int count)
    {
        const float Step = 360f / Sectors;
        // The first ring is 0.02 and not 0, which keeps the innermost faces four-sided instead of
        // collapsing them to a point.
        float[] rings = [0.02f, 0.3f, 0.6f, 0.88f, 1f];
        var back = -0.06f * Vector3.UnitZ;
        for (var sector = 0; sector < count; sector++)
        {
            var (from, to) = (sector * Step, (sector + 1) * Step);
            for (var ring = 1; ring < rings.Length; ring++)
            {
                Vector3 a = On(rings[ring - 1], from), b = On(rings[ring], from), c = On(rings[ring], to), d = On(rings[ring - 1], to);
                // Only the outermost band turns red, on even sectors. Elsewhere every other face
                // is 7% darker, in a chequered pattern.
                m.Use(Surfaces.Matte, ring == rings.Length - 1 && sector % 2 == 0 ? Paints.Red : Color.White.Shade(1f - 0.07f * ((sector + ring) % 2)));
                m.Face(Vector3.UnitZ, a, b, c, d).Use(Surfaces.Matte, Paints.Chalk.Shade(0.85f))
                    .Face(-Vector3.UnitZ, a + back, b + back, c + back, d + back);
            }

            m.Use(Surfaces.Metal, Paints.Zinc).Cylinder(On(1f, from) + back / 2f, On(1f, to) + back / 2f, 0.06f, sides: 4);
            // Ribs run behind even sectors only, which makes nine on the whole reflector and three
            // on a shard.
            if (sector % 2 == 0) m.Use(Surfaces.Metal, Paints.Iron).Cylinder(On(0.15f, from) with { Z = -0.1f }, On(0.8f, from) + back * 2f, 0.04f, sides: 4);
        }
    }

    private static void Panel(MeshBuilder m)
    {
        m.Use(Surfaces.Metal, Paints.Zinc).Box(new(-0.3f, 1.3f, -1.3f), new(1.1f, 0.8f, 0.16f), 0.03f);
        // The glowing face ends at z -1.395 and the housing at -1.38, so it stands 0.015 proud and
        // does not flicker against it.
        m.Use(Surfaces.Glow, Color.Hex(0x58E0A0)).Box(new(-0.5f, 1.42f, -1.385f), new(0.5f, 0.34f, 0.02f));
        for (var lamp = 0; lamp < 3; lamp++)
        {
            m.Use(Surfaces.Glow, lamp == 0 ? Paints.Red : Paints.Sodium).Box(new(0.05f, 1.55f - lamp * 0.15f, -1.385f), new(0.14f, 0.07f, 0.02f));
        }
        m.Use(Surfaces.Matte, Paints.Soot)
            .Tube([new(0.25f, 1.2f, -1.32f), new(0.65f, 1.15f, -1.32f), new(0.75f, 1.4f, -1.32f), new(0.75f, 2.1f, -1.32f)], 0.05f);
    }

    private static void Door(MeshBuilder m)
    {
        m.Use(MapSurfaces.Steel, Paints.Olive).Box(new(0.35f, 1.1f, -1.27f), new(0.9f, 1.7f, 0.08f), 0.02f);
        // Lies 0.01 in front of the door's face at -1.31, for the same reason as the panel's
        // screen.
        m.Use(Surfaces.Matte, Paints.Yellow).Face(-Vector3.UnitZ, new(0.13f, 1.3f, -1.32f), new(0.35f, 1.7f, -1.32f), new(0.57f, 1.3f, -1.32f));
        for (var slat = 0; slat < 4; slat++) m.Use(Surfaces.Metal, Paints.Iron).Box(new(-0.65f, 1.3f + slat * 0.13f, -1.28f), new(0.65f, 0.07f, 0.08f));
    }
}
