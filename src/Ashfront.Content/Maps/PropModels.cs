/*
 * Generates the drum, crate, can and bucket models in code, with a burst drum and loose boards for
 * what is left of them. Each model sits in a Lazy, so its mesh is built when Value is first read
 * and shared from then on. The public sizes feed the same profiles, which keeps shapes and
 * constants in step, while painted bands stand a few thousandths proud so that layers do not
 * coincide.
 */
namespace Ashfront.Content;

/// <summary>The things on a map that burst, break or roll. Each stands on its origin.</summary>
public static class PropModels
{
    public const float DrumRadius = 0.38f;
    public const float DrumHeight = 1.15f;
    public const float CrateSize = 1f;
    public const float CanRadius = 0.13f;
    public const float CanHeight = 0.32f;
    public const float BucketRadius = 0.19f;
    public const float BucketHeight = 0.36f;

    /// <summary>The size of a <see cref="CrateFragments"/> board, which unlike the rest is centred on its origin.</summary>
    public static readonly Vector3 FragmentSize = new(0.85f, 0.05f, 0.18f);

    private static readonly Color CrateWood = Color.Hex(0xE0B878);

    /// <summary>Bright red with a warning band, as nothing in the fixed scenery is.</summary>
    public static readonly Lazy<Model> Drum = MeshBuilder.Lazy(m =>
    {
        // Gives the body a radius of 0.36, so that only the foot, the two hoops at 0.35 and 0.8
        // and the rim reach the full 0.38.
        const float R = DrumRadius - 0.02f;
        m.Smoothing = 32f;
        m.Use(MapSurfaces.Steel, Color.Hex(0xE0301E)).Lathe(default, Vector3.UnitY, 14,
            (DrumRadius, 0f), (R, 0.05f), (R, 0.32f), (DrumRadius, 0.35f), (R, 0.38f), (R, 0.77f), (DrumRadius, 0.8f), (R, 0.83f), (R, 1.1f),
            (DrumRadius, DrumHeight), (R - 0.02f, DrumHeight), (R - 0.03f, 1.11f));
        // Fits between the hoops, where the wall is at R from 0.38 to 0.77, and stands 0.005 off
        // it.
        m.Use(MapSurfaces.Steel, Paints.Chalk).Cylinder(new(0f, 0.41f, 0f), new(0f, 0.74f, 0f), R + 0.005f, sides: 14);
        m.Use(MapSurfaces.Steel, Paints.Iron).Cylinder(new(0.18f, 1.1f, 0f), new(0.18f, 1.14f, 0f), 0.05f, sides: 6);
        for (var side = 0; side < 3; side++)
        {
            // Centres a sign on the chalk band, as 0.575 lies midway between 0.41 and 0.74, at
            // each third of the turn.
            using var pen = m.At(new(0f, 0.575f, 0f), new(0f, side * 120f, 0f));
            m.Color = Paints.Yellow;
            m.Face(-Vector3.UnitZ, new(-0.16f, 0f, -0.37f), new(0f, 0.2f, -0.37f), new(0.16f, 0f, -0.37f), new(0f, -0.2f, -0.37f));
            m.Color = Paints.Soot;
            m.Face(-Vector3.UnitZ, new(-0.06f, -0.03f, -0.375f), new(0.01f, 0.12f, -0.375f), new(0.06f, -0.03f, -0.375f),
                new(0f, -0.09f, -0.375f));
        }
    });

    /// <summary>The scorched lower half, peeled open.</summary>
    public static readonly Lazy<Model> BurstDrum = MeshBuilder.Lazy(m =>
    {
        var rng = new Rng(3);
        m.Use(MapSurfaces.Steel, Color.Hex(0x5A2A20));
        // The profile climbs the outside to 0.4, then steps in and runs down to 0.08, which gives
        // the open shell an inner wall.
        m.Lathe(default, Vector3.UnitY, 10, (DrumRadius, 0f), (0.36f, 0.05f), (0.41f, 0.4f), (0.38f, 0.4f), (0.33f, 0.08f));
        for (var i = 0; i < 10; i++)
        {
            using var bearing = m.At(default, new(0f, i * 36f, 0f));
            // Hinges the petal just below the 0.4 lip, within the bearing's turn. The box is
            // lifted by half its length so that it tilts about its lower edge.
            using var petal = m.At(new(0f, 0.38f, 0.375f), new(rng.Range(5f, 60f), 0f, 0f));
            var length = rng.Range(0.15f, 0.5f);
            m.Color = Color.Lerp(Paints.Soot, Color.Hex(0x7A2E20), rng.Value);
            m.Box(new(0f, length / 2f, 0f), new(0.25f, length, 0.02f), taper: new(0.15f, 1f));
        }
    });

    public static readonly Lazy<Model> Crate = MeshBuilder.Lazy(m => m.CrateShape(CrateSize, CrateWood));

    public static readonly IReadOnlyList<Lazy<Model>> CrateFragments = [Splinter(1f, 0.25f), Splinter(0.76f, 0.05f), Splinter(0.9f, -0.1f)];

    public static readonly Lazy<Model> Can = MeshBuilder.Lazy(m =>
    {
        m.Use(Surfaces.Metal, Paints.Zinc)
            .Lathe(default, Vector3.UnitY, 10, (CanRadius, 0f), (CanRadius, CanHeight), (0.11f, CanHeight), (0.11f, 0.3f));
        m.Use(Surfaces.Metal, Paints.Yellow).Cylinder(new(0f, 0.04f, 0f), new(0f, 0.28f, 0f), CanRadius + 0.003f);
        m.Use(Surfaces.Metal, Paints.Blue).Cylinder(new(0f, 0.12f, 0f), new(0f, 0.2f, 0f), CanRadius + 0.006f);
    });

    public static readonly Lazy<Model> Bucket = MeshBuilder.Lazy(m =>
    {
        m.Use(Surfaces.Metal, Paints.Zinc.Shade(1.15f));
        m.Lathe(default, Vector3.UnitY, 10, (0.13f, 0f), (0.18f, 0.33f), (BucketRadius, BucketHeight), (0.17f, BucketHeight), (0.12f, 0.03f));
        m.Color = Paints.Iron;
        m.Tube([new(-0.19f, 0.32f, 0f), new(-0.15f, 0.27f, 0.13f), new(0f, 0.24f, 0.19f), new(0.15f, 0.27f, 0.13f), new(0.19f, 0.32f, 0f)],
            0.008f, sides: 4);
    });

    private static Lazy<Model> Splinter(float shade, float notch) => MeshBuilder.Lazy(m =>
    {
        using var pen = m.At(default, new(0f, 90f, 90f));
        var (end, edge) = (FragmentSize.X / 2f, FragmentSize.Z / 2f);
        m.Use(Surfaces.Planks, CrateWood.Shade(shade));
        // The notch point breaks one end: with 0.25 the outline goes from 0.425 back to 0.25 and
        // out to 0.2975, leaving two jagged tips.
        m.Extrude(FragmentSize.Y, 0f, (-end, -edge), (end, -edge), (notch, 0f), (end * 0.7f, edge), (-end, edge));
    });
}
