/*
 * Holds the sentries' meshes, each built on first use, and the points at which Sentries joins
 * them. The stand has its origin on the ground, while the fork and both heads have theirs at the
 * pivot, so one fork fits either head. Muzzle and Lens shape the meshes and also place the objects
 * that fire or shine from there, so mesh and effect move together.
 */
namespace Ashfront.Content;

/// <summary>The gun post and the laser turret: a stand, a fork that turns on it, and a head that tilts in the fork and faces +z.</summary>
internal static class SentryModels
{
    public const float PivotHeight = 1.55f;

    public static readonly Vector3 Muzzle = new(0f, 0f, 1.45f);
    public static readonly Vector3 Lens = new(0f, 0f, 0.42f);

    public static readonly Lazy<Model> Stand = MeshBuilder.Lazy(m =>
    {
        m.Use(Surfaces.Metal, Paints.Iron).Lathe(default, Vector3.UnitY, 10, (0.12f, 0.3f), (0.2f, 0.4f), (0.2f, 0.7f), (0.13f, 0.76f), (0.13f, 1.05f));
        // The band's radius of 0.205 stands just proud of the column's 0.2, or it would not show.
        m.Use(Surfaces.Metal, Paints.Yellow).Cylinder(new(0f, 0.48f, 0f), new(0f, 0.62f, 0f), 0.205f);
        // The legs point to 60, 180 and 300 degrees, so none sticks out straight ahead.
        for (var leg = 0; leg < 3; leg++)
        {
            using var bearing = m.At(default, new(0f, 60f + leg * 120f, 0f));
            m.Use(MapSurfaces.Steel, Paints.Olive).Beam(new(0f, 0.75f, 0.1f), new(0f, 0.06f, 0.75f), 0.12f, 0.1f, 0.02f);
            m.Use(Surfaces.Metal, Paints.Iron).Beam(new(0f, 0.34f, 0.1f), new(0f, 0.26f, 0.55f), 0.04f, 0.04f)
                .Cylinder(new(0f, 0f, 0.76f), new(0f, 0.07f, 0.76f), 0.15f);
        }
    });

    /// <summary>Its origin is the pivot.</summary>
    public static readonly Lazy<Model> Fork = MeshBuilder.Lazy(m =>
    {
        // With the pivot at 1.55 the collar starts at 1.03, just below the column's top at 1.05,
        // which leaves no gap.
        m.Use(Surfaces.Metal, Paints.Iron).Cylinder(new(0f, -0.52f, 0f), new(0f, -0.4f, 0f), 0.3f, sides: 12)
            .Cylinder(new(-0.34f, 0f, 0f), new(0.34f, 0f, 0f), 0.07f);
        // The inner faces lie at 0.24 to either side, so a head may be up to 0.48 wide here. The
        // cannon takes 0.4 and the scanner 0.42.
        m.Use(MapSurfaces.Steel, Paints.Olive).Mirrored(() => m.Box(new(0.27f, -0.16f, 0f), new(0.06f, 0.52f, 0.34f), 0.02f, taper: new(1f, 0.55f)));
    });

    public static readonly Lazy<Model> Cannon = MeshBuilder.Lazy(m =>
    {
        m.Use(MapSurfaces.Steel, Paints.Olive).Box(new(0f, 0f, -0.12f), new(0.4f, 0.36f, 0.95f), 0.06f)
            .Box(new(-0.45f, -0.08f, -0.25f), new(0.26f, 0.36f, 0.45f), 0.03f);
        // The barrel starts at 0.3, inside the body, whose front is at 0.355, and ends exactly at
        // the muzzle.
        m.Use(Surfaces.Metal, Paints.Soot)
            .Lathe(default, Vector3.UnitZ, 10, (0.11f, 0.3f), (0.11f, 0.8f), (0.06f, 0.84f), (0.06f, 1.2f), (0.1f, 1.23f), (0.1f, Muzzle.Z));
        m.Box(new(0f, 0.25f, 0.12f), new(0.18f, 0.15f, 0.34f), 0.03f);
        m.Mirrored(() =>
        {
            using var plate = m.At(new(0.37f, 0.03f, 0.4f), new(-8f, 20f, 0f));
            m.Use(MapSurfaces.Steel, Paints.Red).Box(default, new(0.5f, 0.66f, 0.04f), 0.015f, taper: new(0.8f, 1f));
            m.Use(MapSurfaces.Steel, Paints.Chalk).Box(new(0f, -0.14f, 0f), new(0.48f, 0.09f, 0.05f));
        });
        m.Use(Surfaces.Glow, Color.Hex(0xFF4030)).Sphere(new(0f, 0.25f, 0.29f), new(0.06f), 8);
    });

    public static readonly Lazy<Model> Scanner = MeshBuilder.Lazy(m =>
    {
        m.Use(MapSurfaces.Steel, Paints.Chalk).Box(default, new(0.42f, 0.34f, 0.66f), 0.07f).Box(new(0f, 0.2f, 0.12f), new(0.46f, 0.03f, 0.72f), 0.01f);
        m.Use(Surfaces.Metal, Paints.Soot).Cylinder(default, Lens, 0.13f)
            .Cylinder(new(0.13f, 0.2f, -0.22f), new(0.13f, 0.7f, -0.26f), 0.012f, sides: 4);
        // Four plates from -0.35 to -0.47, behind the body's back at -0.33.
        for (var fin = 0; fin < 4; fin++) m.Box(new(0f, 0f, -0.35f - fin * 0.04f), new(0.3f, 0.24f, 0.015f));
        m.Use(Surfaces.Glow, Color.Hex(0xFFF4E0)).Sphere(Lens, new(0.09f, 0.09f, 0.04f), 8);
    });
}
