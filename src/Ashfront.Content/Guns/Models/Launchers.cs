/*
 * Describes three weapons as GunShape values: a callback draws the fixed body, and the initialiser
 * adds the load, the moving parts and the places for hands, eye and muzzle. The rocket launcher
 * and the crossbow stamp their loads from Ordnance, while the flamethrower draws its own tank. A
 * colour or surface chosen on the pen stays in force for later calls, so the order of statements
 * matters. Outlines are pairs of z and y, but places are x, y, z, and both must be moved together
 * by hand.
 */
using static Ashfront.Content.GunPen;

namespace Ashfront.Content;

/// <summary>The weapons that throw rockets, arrows and fire.</summary>
internal static class Launchers
{
    /// <summary>How far forward the bow's tips lie, in centimetres: the slack string runs straight between them.</summary>
    public const float BowTips = 34f;

    /// <summary>
    /// The tube's axis is the origin line, and details are drawn slightly wider than its radius of
    /// 3 so that they show: the amber bands at 3.06, the dark rings at 3.35.
    /// </summary>
    public static readonly GunShape Rocket = new(g =>
    {
        g.Metal(Olive).Rod(-36f, 40f, 3f, sides: 14).Metal(Dark).Turned(0f, 0f, 14, (3.2f, -34f), (3.4f, -38f), (6f, -50f), (5.4f, -50f),
            (2.4f, -39f));
        g.Wood(Walnut).Turned(0f, 0f, 14, (3f, -28f), (4f, -26.5f), (4f, -7.5f), (3f, -6f)).Metal(Steel)
            .Row(-24f, -10f, 2, z => g.Rod(z - 0.5f, z + 0.5f, 4.15f, sides: 14));
        g.Metal(Dark).Row(1f, 21f, 3, z => g.Rod(z - 1f, z + 1f, 3.35f, sides: 14))
            .Turned(0f, 0f, 14, (3f, 35f), (3.8f, 36.5f), (3.8f, 40.5f)).Bore(40.5f, 2.8f);
        g.Matte(Amber).Rod(29f, 31f, 3.06f, sides: 14).Rod(32f, 32.8f, 3.06f, sides: 14).Metal(Gunmetal).Block(-5f, 25f, -4.3f, -2.2f, 3.4f);
        g.Grip(Dark).Post(21f, -4f, Dark).Matte(Dark).Slab(3.6f, (-22f, -3f), (-11f, -3f), (-13f, -9f), (-15f, -6f), (-20f, -5.4f));
        // The sight hangs 6.4 to the left, clear of the tube. Sight repeats that offset and the
        // height 5.4, so the eye misses the glass if only one of them changes.
        g.Metal(Gunmetal).Block(7f, 14f, 0.4f, 2.2f, 6f, 0.4f, -4.8f).At(new(-6.4f, 0f, 0f), default, () => g.Reflex(12f, 2f, 5.4f, Olive));
    })
    {
        // At 50 the rocket's tail lies at 24, inside the tube, and its warhead starts at 47, ahead
        // of the tube's lip at 40.5. Well, at 46, falls on the bare motor between them.
        Load = Lazy(g => g.Stamp(Ordnance.Rocket, new(0f, 0f, 50f))),
        Muzzle = new(0f, 0f, 44f),
        Sight = new(-6.4f, 5.4f, 11f),
        Support = new(0f, -9.8f, 21f),
        Well = new(0f, 0f, 46f),
    };

    /// <summary>
    /// Scope, ScopeGlass and Sight repeat the same z of -7 and height of 6.9. Change the three
    /// together, or the glass and the aiming eye leave the scope.
    /// </summary>
    public static readonly GunShape Crossbow = new(g =>
    {
        var moss = Color.Hex(0x4F7556);
        g.Matte(moss).Soft(4.2f, (-9f, -4.2f), (18f, -4.2f), (21f, -5.4f), (35f, -5f), (46f, -3f), (46f, -0.9f), (-9f, -0.9f));
        g.Metal(Steel).BothSides(() => g.Block(4f, 47f, -1.1f, -0.4f, 0.8f, 0.15f, 0.85f)).Grip(Dark).Vents(12f, 40f, 7, -2.6f, 4.2f);
        g.Metal(Dark).Slab(3.6f, (-8f, -1f), (7f, -1f), (7f, 0.8f), (9f, 2f), (-6f, 2f)).Rail(-6f, 8f, 2f).Scope(-7f, 2.8f, 6.9f);
        g.Metal(Gunmetal).Block(43f, 48f, -4f, -0.7f, 10f, 0.7f).BothSides(() =>
        {
            // Draws an upper and a lower limb on each side. They start 2.6 apart and close to 2.08
            // at the tip, because y is scaled by 0.8 there.
            g.Row(-1.3f, 1.3f, 2, y => g.Matte(Dark).Wire(0.75f, (4f, y - 2f, 46f), (12f, y - 1.6f, 45f), (20f, y - 0.8f, 41f),
                (27f, y * 0.8f, BowTips)));
            g.Metal(Amber).Mesh.Cylinder(new(27f, -0.45f, BowTips), new(27f, 0.45f, BowTips), 2.7f, sides: 12);
            g.Metal(Steel).Mesh.Cylinder(new(27f, -2f, BowTips), new(27f, 2f, BowTips), 0.5f, sides: 6);
            // The stirrup and the cable end at x = 0, so the mirrored halves meet there and form
            // one unbroken piece.
            g.Wire(0.45f, (3f, -2.6f, 47f), (5.6f, -4f, 52f), (5.6f, -7f, 58f), (0f, -7.4f, 59f)).Matte(Soot)
                .Wire(0.13f, (27f, -0.8f, BowTips), (0f, -2f, BowTips));
        });
        g.Matte(moss).Soft(3.8f, (-9f, -0.9f), (-9f, -4.2f), (-28f, -3.4f), (-28f, 1f), (-14f, 1f))
            .Slab(2.6f, (-3f, -13.6f), (-3f, -15.4f), (-28f, -12f), (-28f, -3f), (-25f, -3f), (-24f, -10.2f)).Butt(-28f, -12.4f, 1.4f, 4.2f);
    })
    {
        // The arrow is 47 long behind its origin, so at 55 its tail lies at 8, just where the
        // drawn string of Action comes to its corner. Pivot lies in the plane of the tips, 26
        // ahead of that corner: stretching the string to half its depth would bring the corner to
        // 21.
        Load = Lazy(g => g.Stamp(Ordnance.Arrow, new(0f, 0.1f, 55f))),
        Lens = ScopeGlass(-7f, 6.9f),
        Action = Lazy(g => g.Matte(Color.Hex(0xE8DFC6)).BothSides(() => g.Wire(0.17f, (27f, 0f, BowTips), (0f, 0f, 8f)))),
        Pivot = new(0f, 0f, BowTips),
        Muzzle = new(0f, 0f, 55f),
        Sight = new(0f, 6.9f, -7f),
        Support = new(0f, -3f, 27f),
        Well = new(0f, 0.5f, 24f),
    };

    public static readonly GunShape Flamethrower = new(g =>
    {
        g.Metal(Gunmetal).Soft(4.6f, (-9f, -4.2f), (20f, -4.2f), (20f, 2.4f), (-6f, 2.4f), (-9f, 0.6f)).Grip(Dark).Controls(4.6f);
        // Widths grow from the receiver's 4.6 to the panel's 4.7 and the stripes' 4.76, so each
        // layer shows above the one below. The last stripe starts at 15.4 and leans to 17.8, still
        // inside the panel's end at 18.
        g.Matte(Amber).Block(4f, 18f, -0.8f, 1.2f, 4.7f, 0f).Matte(Soot)
            .Row(4.4f, 15.4f, 5, z => g.Mesh.Extrude(4.76f, 0f, (z, -0.8f), (z + 1.2f, -0.8f), (z + 2.4f, 1.2f), (z + 1.2f, 1.2f)));
        g.Metal(Copper).Rod(20f, 42f, 1.6f).Metal(Dark).Row(22f, 36f, 8, z => g.Rod(z - 0.3f, z + 0.3f, 2.6f))
            .Block(27f, 34f, -4.2f, -1f, 3f).Post(30.5f, -4f, Dark);
        g.Metal(Steel).Turned(0f, 0f, 12, (1.8f, 38f), (3.4f, 40.5f), (3.4f, 55f)).Holes(43f, 53f, 4, 3.4f, 0.85f);
        g.Metal(Dark).Turned(0f, 0f, 12, (3.6f, 55f), (4.4f, 60f), (3.9f, 60f), (1.4f, 56f)).Peep(-3f, 2.3f, 6f).SightTower(41.5f, 3f, 6f);
        g.Tang((-9f, 0.6f), (-6f, 2.4f));
        // The flame starts where the brass pipe ends, at z 63, and tapers upward across the front
        // of the nozzle.
        g.Metal(Brass).Wire(0.4f, (0f, -3f, 34f), (0f, -5f, 40f), (0f, -5.4f, 58f), (0f, -3.4f, 63f)).Glow(Color.Hex(0x6EC3FF))
            .Mesh.Cylinder(new(0f, -3.4f, 63f), new(0f, -1.2f, 66f), 0.65f, 0.05f, 6);
        g.Matte(Soot).Wire(0.7f, (-2f, -2f, 18f), (-5f, -3f, 21f), (-5.6f, -2.6f, 28f), (-4f, -1f, 35f), (-1.4f, 0f, 39f));
        // The gauge faces back towards the shooter: its white dial starts 0.1 behind the case, and
        // the needle lies 0.1 behind the dial.
        g.Metal(Brass).Wire(0.4f, (-1.5f, 1.4f, 12f), (-4.4f, 2.6f, 12f)).Rod(10.6f, 12.4f, 2f, 3.6f, -4.6f, 14).Matte(Color.White)
            .Rod(10.5f, 11f, 1.65f, 3.6f, -4.6f, 14);
        g.Matte(Scarlet).Wire(0.12f, (-4.6f, 3.6f, 10.4f), (-3.7f, 4.6f, 10.4f));
        g.Metal(Scarlet).Turned(0f, -2.4f, 12, (1.4f, -9f), (3.8f, -12f), (3.8f, -26f), (2f, -28f)).Metal(Steel)
            .Row(-23f, -15f, 2, z => g.Rod(z - 0.6f, z + 0.6f, 3.95f, -2.4f, sides: 12));
        g.Butt(-28f, -9f, 2f, 4.4f);
    })
    {
        Load = Lazy(g =>
        {
            g.Metal(Brass).Mesh.Cylinder(new(0f, -4f, 15f), new(0f, -7f, 15f), 1.3f);
            // The profile is pairs of radius and distance along the axis, which points down from y
            // -6. The last distance, 16.6, thus puts the tank's bottom at -22.6.
            g.Metal(Scarlet).Mesh.Lathe(new(0f, -6f, 15f), -Vector3.UnitY, 14, (1.4f, 0f), (3.6f, 1.2f), (4.4f, 3.4f), (4.4f, 14f),
                (3.4f, 16f), (0f, 16.6f));
            // The band's radius of 4.48 just clears the tank's 4.4, and the triangle, 9 wide,
            // reaches 4.5 to either side and so shows on the band.
            g.Matte(Color.Hex(0xE8DFC6)).Mesh.Cylinder(new(0f, -12f, 15f), new(0f, -17f, 15f), 4.48f, sides: 14);
            g.Matte(Amber).Mesh.Extrude(9f, 0f, (13.6f, -16f), (16.4f, -16f), (15f, -13f));
        }),
        Muzzle = new(0f, 0f, 60f),
        Sight = new(0f, 6f, -3f),
        Support = new(0f, -9.8f, 30.5f),
        Well = new(-2f, -15f, 15f),
    };
}
