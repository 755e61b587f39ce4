/*
 * Draws the gunship's meshes in code and joins them into a scene object. The models are lazy, so a
 * mesh is drawn when its Value is first read, and reading Body draws Hull and Tail too. Drawing
 * goes through a MeshBuilder, where Use sets the surface for the shapes that follow and At moves
 * the frame they are drawn in until it is disposed. Assemble hangs the rotors on the body. The
 * public measures also place Gunship's weapons and wheels, so changing one moves both the mesh and
 * the behaviour.
 */
namespace Ashfront.Content;

/// <summary>The enemy's gunship, eleven units long with its nose to +z and its origin in the middle of the hull.</summary>
public static class HelicopterModels
{
    /// <summary>From the origin down to the bottom of the skids.</summary>
    public const float SkidDepth = 1.55f;

    /// <summary>
    /// The mast in DrawHull ends here and Assemble hangs the rotor here, so the two meet.
    /// </summary>
    public static readonly Vector3 RotorHub = new(0f, 1.75f, 0.1f);
    private static readonly Vector3 TailHub = new(0.28f, 1.35f, -6.75f);
    public static readonly Vector3 ChinGun = new(0f, -0.98f, 3.75f);
    /// <summary>
    /// Kept in pairs at equal distances left and right: DrawSide draws struts for those with a
    /// positive x and the mirroring supplies the rest.
    /// </summary>
    public static readonly Vector3[] Pylons =
        [new(-2.15f, -0.5f, 0.3f), new(-1.8f, -0.5f, 0.3f), new(1.8f, -0.5f, 0.3f), new(2.15f, -0.5f, 0.3f)];

    /// <summary>Hull and tail are separate too, so that the wreck can break in two.</summary>
    public static readonly Lazy<Model> Hull = MeshBuilder.Lazy(DrawHull);
    public static readonly Lazy<Model> Tail = MeshBuilder.Lazy(DrawTail);
    public static readonly Lazy<Model> Body = MeshBuilder.Lazy(m => m.Add(Hull.Value).Add(Tail.Value));

    /// <summary>Turns about y.</summary>
    public static readonly Lazy<Model> Rotor = MeshBuilder.Lazy(m => DrawRotor(m, 5, 5.6f, 0.36f));

    /// <summary>Turns about x.</summary>
    private static readonly Lazy<Model> TailRotor = MeshBuilder.Lazy(m =>
    {
        // The turn of -90 degrees about z lays the rotor's y axis along x. The scale of 0.45
        // brings the radius from 2.4 down to 1.08.
        using (m.At(Vector3.Zero, new Vector3(0f, 0f, -90f), new Vector3(0.45f))) DrawRotor(m, 4, 2.4f, 0.4f);
    });

    public static readonly Lazy<Model> Missile = MeshBuilder.Lazy(m =>
    {
        m.Use(Surfaces.Metal, Color.Hex(0xD9D4C7))
            .Lathe(new Vector3(0f, 0f, -0.8f), Vector3.UnitZ, 8, (0.07f, 0f), (0.1f, 0.1f), (0.1f, 1.3f));
        // The casing starts at -0.8 and is 1.3 long, so the striped nose takes over at 0.5 with
        // the same radius of 0.1.
        m.Use(Surfaces.Metal, Stripe).Lathe(new Vector3(0f, 0f, 0.5f), Vector3.UnitZ, 8, (0.1f, 0f), (0.07f, 0.2f), (0f, 0.36f));
        // Two flat plates crossing at right angles make four fins.
        foreach (var roll in (float[])[45f, 135f])
        {
            m.Box(new Vector3(0f, 0f, -0.62f), new Vector3(0.44f, 0.015f, 0.24f), euler: new Vector3(0f, 0f, roll));
        }
    });

    /// <summary>
    /// The colours are worked out whenever they are read, so they do not depend on the order in
    /// which the static fields are set.
    /// </summary>
    private static Color Paint => Color.Hex(0x59636B);

    private static Color Dark => Color.Hex(0x262A30);

    private static Color Stripe => Color.Hex(0xD8432E);

    /// <summary>The three parts of a whole helicopter, as children of <paramref name="parent"/>.</summary>
    public static (SceneObject Body, SceneObject Rotor, SceneObject TailRotor) Assemble(SceneObject parent)
    {
        var body = parent.Part("Body", Body.Value);
        return (body, body.Part("Rotor", Rotor.Value, RotorHub), body.Part("TailRotor", TailRotor.Value, TailHub));
    }

    /// <summary>A body along z, from sections of (z, height of the middle, width, height).</summary>
    private static void Fuselage(MeshBuilder m, float squareness, params (float Z, float Y, float Width, float Height)[] sections)
    {
        // The loft runs along y, and this turn brings y to +z and z to -y; hence the minus sign on
        // the height below. A section at z 3.3 and height -0.45 is given as (0, 3.3, 0.45) and
        // lands where it was asked for.
        using var pen = m.At(Vector3.Zero, new Vector3(90f, 0f, 0f));
        m.Loft(
            12,
            squareness,
            [.. sections.Select(section => new Section(new Vector3(0f, section.Z, -section.Y), section.Width, section.Height))]);
    }

    private static void DrawHull(MeshBuilder m)
    {
        m.Use(Surfaces.Metal, Paint);
        // The first section has the same height, width and depth as the last one in DrawTail, and
        // the two overlap by 0.05 in z, so the joint is closed while they are together.
        Fuselage(m, 0.5f, (-2.4f, 0.25f, 0.85f, 1f), (-1.2f, 0f, 1.65f, 1.8f), (0.9f, -0.05f, 1.75f, 1.9f),
            (2.2f, -0.35f, 1.45f, 1.25f), (3.3f, -0.45f, 0.95f, 0.8f), (3.75f, -0.5f, 0.35f, 0.35f));
        Fuselage(m, 0.5f, (-2f, 0.85f, 0.4f, 0.3f), (-1f, 1f, 0.9f, 0.75f), (0.6f, 1f, 0.9f, 0.75f), (1.2f, 0.85f, 0.5f, 0.3f));
        m.Use(Surfaces.Polished, Color.Hex(0x2B5F78));
        Fuselage(m, 0.35f, (0.9f, 0.4f, 1.3f, 1.1f), (1.7f, 0.3f, 1.25f, 1.2f), (2.5f, 0.05f, 1f, 0.85f), (3.1f, -0.15f, 0.5f, 0.3f));
        m.Use(Surfaces.Metal, Dark);
        // A band around the canopy, 0.05 wider and higher than the glass at z 1.7, so it stands
        // out by 0.025 all round.
        Fuselage(m, 0.35f, (1.66f, 0.3f, 1.3f, 1.25f), (1.76f, 0.29f, 1.28f, 1.23f));
        m.Cylinder(new Vector3(0f, 1.2f, RotorHub.Z), RotorHub, 0.16f, 0.11f);
        m.Sphere(new Vector3(0f, -0.92f, 2.7f), new Vector3(0.3f)).Cylinder(ChinGun with { Z = 2.7f }, ChinGun, 0.08f, 0.06f, 6);
        m.Use(Surfaces.Glow, Color.Hex(0xFFF1C9)).Sphere(new Vector3(0f, -0.5f, 3.72f), new Vector3(0.12f), 6);
        // DrawSide draws the side at positive x, and mirroring gives the other.
        m.Mirrored(() => DrawSide(m));
    }

    private static void DrawSide(MeshBuilder m)
    {
        m.Use(Surfaces.Metal, Paint.Shade(0.85f));
        m.Lathe(new Vector3(0.78f, 0.72f, -1.5f), Vector3.UnitZ, 10, (0.24f, 0f), (0.38f, 0.5f), (0.38f, 1.7f), (0.3f, 1.95f));
        m.Box(new Vector3(1.5f, -0.2f, 0.2f), new Vector3(1.7f, 0.13f, 0.95f), 0.05f, new Vector3(0f, 0f, -5f));
        // Longer than the engine casing, which runs from -1.5 to 0.45, and narrower than its
        // openings, so a dark core shows at both ends.
        m.Use(Surfaces.Metal, Dark).Cylinder(new Vector3(0.78f, 0.72f, -1.75f), new Vector3(0.78f, 0.72f, 0.47f), 0.22f);
        m.Lathe(new Vector3(1.3f, -0.55f, -0.4f), Vector3.UnitZ, 10, (0.18f, 0f), (0.27f, 0.15f), (0.27f, 1.3f), (0.2f, 1.4f));
        foreach (var pylon in Pylons.Where(pylon => pylon.X > 0f))
        {
            // Reaches from 0.06 to 0.26 above the pylon, into the missile's 0.1 radius below and
            // the wing above.
            m.Box(pylon + new Vector3(0f, 0.16f, 0f), new Vector3(0.06f, 0.2f, 0.6f));
        }

        // The middle of a tube of radius 0.07: -1.48, which puts its underside at exactly
        // -SkidDepth.
        const float skid = 0.07f - SkidDepth;
        m.Tube([new(1.05f, skid, -1.5f), new(1.05f, skid, 1.9f), new(1.05f, skid + 0.1f, 2.25f), new(1.05f, skid + 0.3f, 2.45f)], 0.07f);
        foreach (var z in (float[])[-0.8f, 1.3f]) m.Tube([new(0.5f, -0.8f, z), new(0.95f, -1.05f, z), new(1.05f, skid, z)], 0.06f);
        m.Use(Surfaces.Metal, Stripe).Box(new Vector3(2.37f, -0.27f, 0.2f), new Vector3(0.1f, 0.3f, 1f), 0.04f);
        m.Box(new Vector3(0.8f, -0.25f, 1.25f), new Vector3(0.1f, 0.22f, 1.1f), 0.03f, new Vector3(12f, -7f, 0f));
    }

    private static void DrawTail(MeshBuilder m)
    {
        m.Use(Surfaces.Metal, Paint);
        Fuselage(m, 0.4f, (-6.6f, 0.5f, 0.25f, 0.35f), (-2.35f, 0.25f, 0.85f, 1f));
        // The outline is given in pairs of z and y. The striped tip below repeats its top edge,
        // from -6.5 to -7.1 at height 1.5, so that no gap shows.
        m.Extrude(0.16f, 0.05f, (-5.7f, 0.5f), (-6.5f, 1.5f), (-7.1f, 1.5f), (-6.7f, 0.4f), (-6.85f, -0.3f), (-6.5f, -0.3f));
        m.Box(new Vector3(0f, 0.5f, -5.2f), new Vector3(2.3f, 0.08f, 0.6f), 0.03f);
        m.Use(Surfaces.Metal, Stripe).Extrude(0.16f, 0.05f, (-6.5f, 1.5f), (-6.9f, 2.05f), (-7.3f, 2.05f), (-7.1f, 1.5f));
        m.Mirrored(() => m.Box(new Vector3(1.17f, 0.55f, -5.22f), new Vector3(0.07f, 0.55f, 0.65f), 0.03f));
        // Slightly thicker than the boom inside it, 0.63 against about 0.60 wide at z -4.1, so the
        // band is not buried.
        Fuselage(m, 0.4f, (-4.1f, 0.35f, 0.63f, 0.76f), (-3.6f, 0.32f, 0.7f, 0.84f));
        m.Use(Surfaces.Glow, Color.Hex(0xFF4030)).Sphere(new Vector3(0f, 2.1f, -7.1f), new Vector3(0.1f), 6);
    }

    private static void DrawRotor(MeshBuilder m, int blades, float radius, float chord)
    {
        m.Use(Surfaces.Metal, Dark)
            .Lathe(new Vector3(0f, -0.12f, 0f), Vector3.UnitY, 10, (0.2f, 0f), (0.38f, 0.08f), (0.38f, 0.18f), (0.1f, 0.34f));
        for (var blade = 0; blade < blades; blade++)
        {
            // Disposed at the end of every pass, so the turns do not add up. Five blades stand 72
            // degrees apart. The -1.5 degrees lifts the tip, by about 0.15 at a radius of 5.6, and
            // the 7 degrees twists the blade about its length.
            using var pen = m.At(Vector3.Zero, new Vector3(-1.5f, 360f * blade / blades, 7f));
            m.Use(Surfaces.Metal, Dark).Beam(Vector3.Zero, Vector3.UnitZ * 0.9f, 0.12f, 0.08f)
                .Beam(Vector3.UnitZ * 0.8f, Vector3.UnitZ * (radius - 0.4f), chord, 0.04f);
            // The outer 0.4 is the coloured tip and starts where the dark blade stops, at 5.2 for
            // a radius of 5.6. It leaves its colour set, so the next blade has to choose the dark
            // one again.
            m.Use(Surfaces.Metal, Color.Hex(0xF2C230)).Beam(Vector3.UnitZ * (radius - 0.4f), Vector3.UnitZ * radius, chord, 0.04f);
        }
    }
}
