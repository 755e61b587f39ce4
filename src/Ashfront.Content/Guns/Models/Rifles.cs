/*
 * Draws three long guns that are loaded with box magazines. A callback gives the fixed body of
 * each, while magazine, trim and bolt handle are separate lazy models that can be replaced, left
 * out or moved. BoltHandle is shared and must be told half the receiver's width, so that the knob
 * starts at its side: 2.1, 2.3 and 2.2 for widths of 4.2, 4.6 and 4.4. The places for eye, hands
 * and muzzle repeat numbers from the drawing, and nothing checks that they agree.
 */
using static Ashfront.Content.GunPen;

namespace Ashfront.Content;

/// <summary>The magazine-fed long guns.</summary>
internal static class Rifles
{
    /// <summary>
    /// Bodies read this only when they are drawn, and Assault takes darker shades from it, so one
    /// change recolours receiver, grip, plate and stock.
    /// </summary>
    private static readonly Color Bronze = Color.Hex(0xA48250);

    public static readonly GunShape Assault = new(g =>
    {
        g.Metal(Bronze).Soft(4.2f, (-7f, -1.4f), (18f, -1.4f), (18f, 2.5f), (-5.5f, 2.5f), (-7f, 1.4f));
        g.Metal(Dark).Slab(3.6f, (-7f, -1.2f), (17.5f, -1.2f), (17.5f, -3f), (16.8f, -7f), (8.4f, -7.8f), (8.2f, -4.2f), (-4f, -4.2f),
            (-7f, -2.6f));
        g.Metal(Gunmetal).Slab(4.3f, (8f, -6.6f), (17.2f, -5.8f), (17.2f, -7.2f), (8f, -8.1f)).Block(6.6f, 7.8f, -3.6f, -0.4f, 4.7f);
        // The reflex sight's centre height of 6.6 is repeated in Sight, which lies 1 behind it.
        g.Grip(Bronze.Shade(0.8f)).Rail(-5f, 20f, 2.5f).Rail(37f, 42.5f, 2.5f).Reflex(5f, 3.4f, 6.6f, Dark);
        g.Matte(Soot).Block(3f, 16f, 0.4f, 1.1f, 4.28f, 0f).Block(-6.6f, 17.8f, -1.55f, -1.25f, 3.9f, 0f);
        // The plate is 4.6 wide on a receiver of 4.2, and the three white marks on it are 4.66, so
        // that both layers stay visible from the sides.
        g.Metal(Bronze.Shade(0.72f)).Slab(4.6f, (-5.6f, -0.6f), (1.8f, -0.6f), (0.6f, 1.3f), (-4.8f, 1.3f));
        g.Matte(Color.White).Row(-3.8f, -1.2f, 3, z => g.Block(z, z + 0.7f, 0f, 0.7f, 4.66f, 0f));
        g.Metal(Dark).Block(-7.4f, -4.8f, 1.2f, 2.7f, 2.6f).Block(-7.6f, -6.4f, 1.5f, 2.3f, 5f);
        g.Metal(Steel).Pin(16.8f, 0.6f, 0.35f, 4.5f, 6).Pin(10f, -4.4f, 0.5f, 4f).Metal(Gunmetal).Rod(17.6f, 19.2f, 2.95f, -0.3f, sides: 8);
        g.Matte(Dark.Shade(1.25f)).Soft(4.8f, (19f, -3.2f), (21f, -2.9f), (39f, -2.9f), (43f, 0f), (43f, 2.5f), (19f, 2.5f));
        g.Vents(22f, 38f, 5, 0.7f, 4.8f).Matte(Amber).Block(20.5f, 39f, -1.5f, -1f, 4.88f, 0f);
        // The brake starts at 52 and is 6 long, so the Muzzle lies at 58. Lengthening the barrel
        // means moving both.
        g.Metal(Dark).Rod(43f, 53f, 0.95f).Block(44f, 46.5f, -1.3f, 2f, 2f).Brake(52f, 6f, 1.35f);
        g.Metal(Gunmetal).Rod(-22f, -7f, 1.4f, sides: 12).Metal(Dark).Rod(-8.4f, -7f, 1.8f, sides: 12);
        g.Matte(Bronze.Shade(0.8f)).Soft(4.2f, (-29f, 2.1f), (-14f, 2.1f), (-12.5f, 0.4f), (-13.5f, -2.6f), (-29f, -2.6f))
            .Slab(2.4f, (-16f, -2.4f), (-27f, -10.5f), (-29f, -10.5f), (-29f, -2.4f), (-26.6f, -2.4f), (-26.6f, -7.6f), (-19.6f, -2.4f));
        g.Vents(-25f, -18f, 3, -0.4f, 4.2f).Butt(-29f, -11f, 2.4f, 4.4f);
    })
    {
        Load = Lazy(g =>
        {
            // The outline bends forward as it goes down, and the ribs below must follow the same
            // curve.
            g.Matte(Tan.Shade(0.85f)).Slab(2.7f, (9.2f, -4f), (16f, -4f), (16.3f, -11f), (17.6f, -16.5f), (20f, -21.6f), (13.8f, -24.2f),
                (11f, -18f), (9.6f, -12f));
            g.Matte(Dark).Slab(3.2f, (13.2f, -23.6f), (20.1f, -20.8f), (20.7f, -22.2f), (13.7f, -25.1f));
            // The squared term bends the line of ribs like the magazine: the first lies at y -10,
            // z 12.9, tilted by 5 degrees, and the last at y -19.9, z 15.96, tilted by 23. Their
            // width of 2.9 lets them stand out from its 2.7.
            g.Matte(Tan.Shade(0.55f)).Row(0f, 3f, 4, i => g.At(new(0f, -10f - i * 3.3f, 12.9f + i * 0.3f + i * i * 0.24f),
                new(-5f - i * 6f, 0f, 0f), () =>
                g.Block(-2.6f, 2.6f, -0.25f, 0.25f, 2.9f, 0f)));
        }),
        Trim = Lazy(g => g.Controls(3.8f)),
        Accessory = Lazy(g => g.Matte(Dark).Rod(34f, 41f, 1.2f, 0.4f, 3.5f).Metal(Steel).Rod(40f, 42f, 1.45f, 0.4f, 3.5f)),
        Action = BoltHandle(14.5f, 0.8f, 2.1f),
        Muzzle = new(0f, 0f, 58f),
        Sight = new(0f, 6.6f, 4f),
        Support = new(0f, -0.6f, 29f),
        Well = new(0f, -15f, 13.8f),
    };

    /// <summary>
    /// Support falls on the front grip that Post draws at z 22, so the two must move together.
    /// </summary>
    public static readonly GunShape SubMachine = new(g =>
    {
        var shell = Color.Hex(0x4C6E8C);
        g.Metal(shell).Soft(4.6f, (-9f, -2f), (26f, -2f), (28f, 0f), (27f, 2.8f), (-6.5f, 2.8f), (-9f, 1f));
        g.Matte(Dark).Slab(4f, (-8f, -1.8f), (26f, -1.8f), (25f, -3.8f), (14.5f, -3.8f), (13.6f, -8.6f), (8.2f, -8.6f), (8f, -4.2f),
            (-5f, -4.2f));
        // The peep and the front tower share the height 5.8 with Sight, whose line runs level; if
        // they differed, the front post would stand off the aim.
        g.Grip(Dark).Rail(-2f, 23f, 2.8f).Post(22f, -3.6f, Dark).Peep(-4f, 2.7f, 5.8f).SightTower(25f, 2.6f, 5.8f);
        g.Vents(19f, 24f, 4, 0.5f, 4.6f, 0.8f, 2.2f).Block(4f, 16f, 0.7f, 1.3f, 4.68f, 0f).Tang((-9f, 1f), (-6.5f, 2.8f));
        g.Matte(Amber).Row(-5f, -1f, 3, z => g.Mesh.Extrude(4.72f, 0f, (z, -0.6f), (z + 1f, -0.6f), (z + 2f, 1.6f), (z + 1f, 1.6f)));
        // The thick sleeve covers the barrel from 29.5 on, and its front, the bore and the Muzzle
        // lie at 44.
        g.Metal(Steel).Rod(27f, 30f, 1.2f).Metal(Dark).Turned(0f, 0f, 12, (1.4f, 29.5f), (2f, 30.5f), (2f, 43.3f), (1.5f, 44f)).Bore(44f, 0.6f);
        g.Metal(Gunmetal).Row(32f, 41.5f, 3, z => g.Rod(z - 0.5f, z + 0.5f, 2.12f, sides: 12));
        // The upper rails are mirrored, but the strut in the next statement lies in the middle and
        // stays outside BothSides, which would draw it twice.
        g.Metal(Gunmetal).BothSides(() => g.Wire(0.45f, (1.9f, -0.4f, -6f), (1.9f, -0.4f, -23f), (1f, -1f, -25f)));
        g.Wire(0.45f, (0f, -2.6f, -7f), (0f, -3f, -16f), (0f, -7.5f, -25f)).Butt(-25f, -9f, 1.4f, 3.8f);
    })
    {
        // The magazine leans forward by 1.2 over a drop of 22, which is about 0.16 for each step
        // of 3. The brass pins follow that lean, and at 2.5 long they show on both sides of its
        // 2.4.
        Load = Lazy(g => g.Metal(Gunmetal).Slab(2.4f, (9f, -4f), (12.8f, -4f), (14f, -26f), (10.2f, -26.2f))
            .Matte(Amber).Block(9.8f, 14.5f, -27f, -25.6f, 2.9f).Metal(Brass)
            .Row(0f, 4f, 5, i => g.Pin(11.3f + i * 0.16f, -11f - i * 3f, 0.4f, 2.5f, 6))),
        Trim = Lazy(g => g.Controls(4f)),
        Action = BoltHandle(14.5f, 1f, 2.3f),
        Muzzle = new(0f, 0f, 44f),
        Sight = new(0f, 5.8f, -4f),
        Support = new(0f, -9.5f, 22f),
        Well = new(0f, -17f, 11.6f),
    };

    /// <summary>
    /// Scope, ScopeGlass and Sight repeat z -3 and height 7.3, and must be changed together.
    /// </summary>
    public static readonly GunShape Battle = new(g =>
    {
        g.Metal(Gunmetal).Soft(4.4f, (-9f, -1.6f), (21f, -1.6f), (21f, 2.4f), (-6f, 2.4f), (-9f, 0.8f));
        g.Matte(Olive).Slab(4.2f, (-9f, -1.2f), (21f, -1.2f), (21f, -4.4f), (18.4f, -6.4f), (8.4f, -6.4f), (8.2f, -4.2f), (-9f, -4.2f));
        g.Grip(Dark).Rail(-5f, 20f, 2.4f).Scope(-3f, 3.2f, 7.3f).Matte(Soot).Block(5f, 19f, 0.4f, 1f, 4.48f, 0f);
        g.Matte(Olive).Soft(5f, (21f, -3.8f), (47f, -2.6f), (50f, -1f), (50f, 2.1f), (21f, 2.4f)).Vents(25f, 46f, 6, 0.7f, 5f, 2.6f, 0.7f);
        // The ribs' lower edge rises with the sloping underside of the guard: it is -3.765 at z 24
        // and -3.225 at z 36, about 0.1 below the guard, so the ribs show from beneath.
        g.Matte(Dark).Row(24f, 36f, 7, z => g.Block(z - 0.6f, z + 0.6f, -3.9f + (z - 21f) * 0.045f, -0.9f, 5.2f));
        // The brake runs from 68 for 8, which gives the Muzzle its 76.
        g.Metal(Steel).Rod(50f, 69f, 0.95f).Metal(Dark).Rod(50f, 57f, 0.7f, 1.6f).Block(55.5f, 58f, -1.3f, 2.5f, 2.2f).Brake(68f, 8f, 1.6f);
        g.Matte(Olive).Soft(4f, (-9f, 0.8f), (-9f, -4f), (-15f, -4.4f), (-22f, -6f), (-25f, -11.5f), (-35f, -12f), (-35f, 1.2f),
            (-30f, 1.2f), (-29f, -0.6f), (-14f, -0.6f));
        g.Matte(Dark).Block(-28f, -16f, -0.2f, 2.4f, 4.4f, 0.9f).Vents(-31f, -27f, 2, -6f, 4f, 2.2f, 6f).Butt(-35f, -12.4f, 1.6f, 4.4f);
        g.Metal(Steel).Pin(-25f, -2f, 0.7f, 4.6f).Pin(-19f, -2f, 0.7f, 4.6f);
    })
    {
        // Ribs of 3.1 and a foot of 3.4 stand out from the magazine's 2.9.
        Load = Lazy(g => g.Metal(Gunmetal).Slab(2.9f, (9.2f, -4f), (17.4f, -4f), (18.2f, -16.5f), (10f, -18f))
            .Metal(Dark).Row(11.6f, 15.8f, 3, z => g.Block(z - 0.35f, z + 0.35f, -15.6f, -7.4f, 3.1f, 0.1f))
            .Slab(3.4f, (9.6f, -17.4f), (18.6f, -15.8f), (18.7f, -17f), (9.7f, -18.7f))),
        Trim = Lazy(g => g.Controls(4.2f)),
        Accessory = Lazy(g => g.Bipod(47f, -2.8f)),
        Lens = ScopeGlass(-3f, 7.3f),
        Action = BoltHandle(17.5f, 0.7f, 2.2f),
        Muzzle = new(0f, 0f, 76f),
        Sight = new(0f, 7.3f, -3f),
        Support = new(0f, -1.1f, 30f),
        Well = new(0f, -13f, 13.8f),
    };

    /// <summary>A knob that stands out of the receiver's left side.</summary>
    private static Lazy<Model> BoltHandle(float z, float y, float side) =>
        Lazy(g => g.Metal(Steel).Block(z - 2.4f, z + 0.8f, y - 0.28f, y + 0.28f, 0.3f, 0f, -side).Pin(z, y, 0.3f, 1.6f, x: -side - 0.8f)
            .Matte(Dark).Pin(z, y, 0.58f, 1.3f, x: -side - 1.7f));
}
