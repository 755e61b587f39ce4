/*
 * Holds the models of ammunition, missiles, hand weapons and small props that guns and other code
 * can stamp or show. Most are single lazy models; Bottle and Knife are GunShape values, so that
 * they can be handled like guns. Rounds are built on one another, from Case through Cartridge to
 * BeltLink, and a change to the case therefore reaches the belt. The callbacks read the other
 * fields only when they run, so the order of these declarations doesn't matter to them.
 */
using static Ashfront.Content.GunPen;

namespace Ashfront.Content;

/// <summary>Whatever is loaded, thrown or swung. Each lies along z with its business end forward.</summary>
internal static class Ordnance
{
    private static readonly Color BottleGlass = Color.Hex(0x3F8A4A);
    private static readonly Color Linen = Color.Hex(0xE8DFC6);

    /// <summary>
    /// The origin lies within the case, not at its base: the rim is at -2.6 and the mouth at 1.8.
    /// Cartridge relies on that mouth.
    /// </summary>
    public static readonly Lazy<Model> Case = Lazy(g => g.Metal(Brass).Turned(0f, 0f, 7, (0.58f, -2.6f), (0.55f, 0.7f), (0.36f, 1.2f),
        (0.36f, 1.8f)));

    /// <summary>
    /// The bullet starts at the case's mouth, 1.8, with a radius of 0.34 against the neck's 0.36,
    /// so it seems to sit inside.
    /// </summary>
    public static readonly Lazy<Model> Cartridge = Lazy(g => g.Stamp(Case, default).Metal(Copper)
        .Turned(0f, 0f, 7, (0.34f, 1.8f), (0.28f, 2.7f), (0f, 3.5f)));

    public static readonly Lazy<Model> BeltLink = Lazy(g => g.Stamp(Cartridge, default).Metal(Dark).Rod(-1.4f, -0.2f, 0.74f, sides: 6));

    public static readonly Lazy<Model> ShotShell = Lazy(g => g.Metal(Scarlet).Rod(-1.8f, 3f, 1f, sides: 8).Metal(Brass)
        .Turned(0f, 0f, 8, (1.15f, -3f), (1.04f, -2.7f), (1.04f, -1.7f)));

    public static readonly Lazy<Model> Grenade = Lazy(g =>
    {
        g.Metal(Olive).Turned(0f, 0f, 10, (1.2f, -4.2f), (2.5f, -3f), (3f, -0.8f), (3f, 0.8f), (2.5f, 2.8f), (1.2f, 4f));
        // The body is 3 in radius at its middle but only about 2.8 at the outer bands, so the
        // middle one needs 3.06 where 2.9 does for the others. The test for exactly zero works
        // because the row is even about zero; an uneven row would sink a band into the body.
        g.Metal(Olive.Shade(0.55f)).Row(-1.6f, 1.6f, 3, z => g.Rod(z - 0.15f, z + 0.15f, z == 0f ? 3.06f : 2.9f)).Matte(Amber)
            .Rod(2.6f, 3f, 2.56f);
        g.Metal(Steel).Rod(4f, 6f, 1f).Slab(1.2f, (6.4f, -1f), (6.4f, 1.6f), (3f, 3.4f), (-2f, 3.6f), (-2f, 3.2f), (2.8f, 2.9f),
            (5.8f, 1.2f), (5.8f, -1f));
        g.At(new(-1.2f, -1.2f, 5f), new(0f, 90f, 0f), () => g.Ring(-0.1f, 0.1f, 1.4f, 0.2f, sides: 10));
    });

    /// <summary>
    /// It runs from -26 to 25 about its origin, and the launcher's offset counts on this. The fins
    /// reach 2.7 from the axis and so just fit the launcher's bore of 2.8.
    /// </summary>
    public static readonly Lazy<Model> Rocket = Lazy(g =>
    {
        g.Metal(Gunmetal).Rod(-26f, -2f, 1.9f).Around(4, () => g.Slab(0.25f, (-26f, 1f), (-17f, 1f), (-21f, 2.7f), (-26f, 2.7f)));
        g.Metal(Tan).Turned(0f, 0f, 14, (2f, -3f), (4.6f, 4f), (4.6f, 10f), (3.4f, 15f), (1.3f, 21f)).Metal(Scarlet)
            .Rod(5.6f, 8f, 4.68f, sides: 14);
        g.Metal(Steel).Turned(0f, 0f, 8, (1.3f, 21f), (1.1f, 23.5f), (0f, 25f));
    });

    /// <summary>Its point lies at the origin, so that it can be stuck into a surface.</summary>
    public static readonly Lazy<Model> Arrow = Lazy(g =>
    {
        g.Metal(Dark).Rod(-47f, -3f, 0.42f, sides: 6).Metal(Steel).Around(3, () => g.Slab(0.2f, (-5f, 0f), (1f, 0f), (-5.6f, 1.5f)));
        g.Matte(Scarlet).Around(3, () => g.Slab(0.14f, (-45f, 0f), (-36f, 0f), (-40f, 1.6f), (-45.5f, 1.8f))).Matte(Amber)
            .Rod(-35f, -33f, 0.46f, sides: 6);
    });

    public static readonly GunShape Bottle = new(g =>
    {
        g.Use(Surfaces.Polished, BottleGlass).Turned(0f, 0f, 14, (2.7f, -9f), (3.2f, -8.3f), (3.2f, 5f), (2.6f, 7.6f), (1.4f, 10f),
            (1.2f, 15f), (1.5f, 15.2f), (1.5f, 16.2f));
        // The label's radius of 3.26 clears the glass at 3.2, and the red bands at 3.3 clear the
        // label.
        g.Matte(Linen).Rod(-4f, 3.6f, 3.26f, sides: 14).Matte(Scarlet).Rod(-3.2f, -2.4f, 3.3f, sides: 14).Rod(2f, 2.8f, 3.3f, sides: 14);
        g.Around(4, () => g.Mesh.Extrude(6.5f, 0f, (-1.6f, 0f), (-0.2f, 0.8f), (1.2f, 0f), (-0.2f, -0.8f)));
        // The rag starts inside the neck, bends over at about z 19.4 and hangs down outside.
        // Muzzle lies at that bend, so move it if the path changes.
        g.Use(Surfaces.Cloth, Linen).Mesh.Tube([new(0f, 0f, 15f), new(0f, 0.2f, 18f), new(-0.6f, 1.8f, 19.4f), new(-1f, 3.4f, 17.4f),
            new(-1f, 3.6f, 13f), new(-1.4f, 4.6f, 9.6f)], 1.3f, 0.6f);
        g.Matte(Tan).Row(12.4f, 14f, 3, z => g.Rod(z - 0.25f, z + 0.25f, 1.5f));
    })
    { Muzzle = new(-0.5f, 1.4f, 19.5f), Tilt = new(-35f, 0f, 0f) };

    public static readonly Lazy<Model> AimingDot = Lazy(g => g.Glow(Color.Hex(0xFF3B2A)).Rod(0f, 0.1f, 0.22f));

    public static readonly Lazy<Model> Shard = Lazy(g => g.Use(Surfaces.Polished, BottleGlass)
        .Slab(0.5f, (-3f, -1.6f), (3.4f, -2f), (1f, 0.4f), (0f, 3f)));

    /// <summary>
    /// The lid is drawn from its hinge at the case's top edge and turned back by 110 degrees. At
    /// zero degrees it would reach 3.6 down from the hinge and cover the case's full height, shut.
    /// </summary>
    public static readonly Lazy<Model> Lighter = Lazy(g => g.Metal(Steel).Block(-3f, 5.4f, -1.8f, 1.8f, 1.6f).Metal(Brass)
        .Block(5.4f, 7f, -0.8f, 0.9f, 1.1f, 0.1f)
        .Metal(Steel).At(new(0f, 1.8f, 5.4f), new(-110f, 0f, 0f), () => g.Block(0f, 2.2f, -3.6f, 0f, 1.6f)));

    public static readonly GunShape Knife = new(g =>
    {
        g.Metal(Gunmetal).Slab(0.6f, (6.5f, -0.9f), (19f, -1f), (24f, -0.2f), (27.4f, 1.2f), (22.5f, 1.2f), (19.5f, 2.1f), (6.5f, 2.1f));
        g.Use(Surfaces.Polished, Color.Hex(0xE4EAF0)).Mesh.Extrude(0.36f, 0.16f, (8f, -2.1f), (19.4f, -2.3f), (24.8f, -1.1f), (28.6f, 1.3f),
            (23f, 0.6f), (8f, 0f));
        // The teeth start about 1.17 apart and are 1.1 long, which leaves a thin gap. Their feet
        // at 2 lie below the spine's top at 2.1, so no crack shows.
        g.Metal(Gunmetal).Row(9f, 16f, 7, z => g.Mesh.Extrude(0.4f, 0f, (z, 2f), (z + 1.1f, 2f), (z + 0.1f, 2.8f))).Matte(Soot)
            .Block(9f, 18f, 0.7f, 1.15f, 0.64f, 0f);
        g.Metal(Brass).Slab(2.2f, (5.6f, -3.6f), (6.8f, -4f), (6.6f, 0f), (7.2f, 3.6f), (6f, 3.4f), (5.4f, 0f))
            .Turned(0f, 0f, 8, (0.6f, -8.4f), (1.9f, -7f), (1.9f, -5.8f));
        // The grooves' rings have a radius of 1.88 because the handle swells to 1.85 at its
        // widest; thinner ones would vanish there.
        g.Matte(Olive).Turned(0f, 0f, 10, (1.6f, -6f), (1.85f, -1f), (1.75f, 3f), (1.5f, 5.6f)).Matte(Soot)
            .Row(-4.4f, 3.6f, 5, z => g.Rod(z - 0.2f, z + 0.2f, 1.88f));
    });
}
