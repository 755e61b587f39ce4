/*
 * Draws two shotguns whose fore-end slides on a tube below the barrel. Pump makes that moving part
 * for both, from a surface, a colour and the z of its rear end. Neither sets a Load: Drum's
 * magazine belongs to its body, and Pumped carries spare shells on its side, so nothing here can
 * be taken off in a reload. Sight repeats the height of the drawn sights in both guns.
 */
using static Ashfront.Content.GunPen;

namespace Ashfront.Content;

/// <summary>The two pump guns.</summary>
internal static class Shotguns
{
    private static readonly Color Pumpkin = Color.Hex(0xF07A1C);
    private static readonly Color Plum = Color.Hex(0x5B3A82);
    private static readonly Color Ivory = Color.Hex(0xE8DFC6);

    /// <summary>
    /// The pump's rear end at 32 leaves 7 of travel before the receiver's front at 25.
    /// </summary>
    public static readonly GunShape Drum = new(g =>
    {
        g.Metal(Plum).Soft(5.2f, (-9f, -4.2f), (23f, -4.2f), (25f, -1f), (25f, 2.8f), (-5f, 2.8f), (-9f, 0.6f));
        g.Grip(Dark).Rail(-2f, 22f, 2.8f).Peep(-4f, 2.6f, 6f).SightTower(52f, 2f, 6f).Tang((-9f, 0.6f), (-5f, 2.8f));
        g.Glow(Pumpkin).Row(3f, 19f, 5, z => g.Mesh.Extrude(5.3f, 0f, (z - 1.6f, 1.4f), (z + 1.6f, 1.4f), (z, -0.9f)));
        g.Metal(Dark).Rod(25f, 55f, 2.3f, sides: 12).Metal(Steel).Rod(24f, 50f, 1f, -3.4f).Metal(Plum).Block(49f, 54f, -4.8f, 2.5f, 5f, 0.9f);
        g.Glow(Pumpkin).Row(28f, 46f, 6, z => g.Block(z - 0.9f, z + 0.9f, 0.5f, 1.1f, 4.4f, 0f));
        g.Metal(Pumpkin).Turned(0f, 0f, 12, (2.3f, 54f), (3.1f, 55f), (3.1f, 59f), (2.4f, 59.5f)).Bore(59.5f, 1.7f);
        // The six teeth start 2.4 from the axis and lean in to 2.1, narrowing from 0.75 to 0.05,
        // so they close slightly around the muzzle.
        g.Matte(Ivory).Around(6, () => g.Mesh.Cylinder(new(0f, 2.4f, 59f), new(0f, 2.1f, 63.5f), 0.75f, 0.05f, 6));
        g.Matte(Dark).Slab(3.6f, (-9f, 0.6f), (-9f, -4f), (-13f, -3.6f), (-16f, -7f), (-19f, -5.4f), (-22.5f, -10f), (-26f, -8.4f),
            (-32f, -13.5f), (-30.6f, -5f), (-32f, 3f), (-20f, 1.8f));
        g.Matte(Ivory).Row(0f, 2f, 3, i => g.BothSides(() => g.Wire(0.3f, (1.8f, -0.4f, -11f), (1.8f, -0.6f - i * 0.4f, -16f - i * 3f),
            (1.8f, -6.2f - i * 3f, -16f - i * 7.2f))));
        // Ten swollen segments stand 36 degrees apart around the drum's centre. The row ends at
        // 324 because 360 would repeat the first. Angles that divide by 72 keep the full colour
        // and the rest are darker: 0 is bright, 36 dark, 72 bright.
        g.Row(0f, 324f, 10, angle => g.Matte(Pumpkin.Shade(angle % 72f == 0f ? 1f : 0.88f)).At(new(0f, -12f, 16f), new(angle, 0f, 0f), () =>
            g.Mesh.Sphere(new(0f, 4.2f, 0f), new(4.4f, 3.9f, 3.1f), 8)));
        // The glow set at the end of this statement also colours the eyes and mouth that follow,
        // so a colour set between them would change the face. Their width of 8.9 just clears the
        // segments' 8.8.
        g.Matte(Pumpkin).Pin(16f, -12f, 5.6f, 8.6f, 14).Matte(Olive).Block(13f, 19f, -6f, -4f, 4f).Glow(Color.Hex(0xFFE66B));
        g.Row(13.8f, 18.2f, 2, z => g.Mesh.Extrude(8.9f, 0f, (z - 1.4f, -11.2f), (z + 1.4f, -11.2f), (z, -8.8f)));
        g.Mesh.Extrude(8.9f, 0f, (12f, -12.6f), (14f, -13.8f), (15f, -12.9f), (16f, -13.9f), (17f, -12.9f), (18f, -13.8f), (20f, -12.6f),
            (18.4f, -15.6f), (16f, -16.4f), (13.6f, -15.6f));
    })
    {
        Trim = Lazy(g => g.Controls(5.2f, 14f)),
        Action = Pump(Surfaces.Matte, Pumpkin, 32f),
        Muzzle = new(0f, 0f, 61f),
        Sight = new(0f, 6f, -4f),
        Support = new(0f, -3.2f, 38f),
        Well = new(-4.5f, -6f, 14f),
    };

    /// <summary>
    /// The pump's rear end at 29 leaves 9 of travel before the receiver's front at 20.
    /// </summary>
    public static readonly GunShape Pumped = new(g =>
    {
        g.Metal(Steel).Soft(4.2f, (-7f, -4.2f), (20f, -4.8f), (20f, 2f), (-1f, 2f), (-5f, 1f), (-7f, -0.6f));
        g.Grip(Walnut, Surfaces.Wood).Peep(0f, 1.8f, 4.4f).Tang((-5.2f, 0.95f), (-1f, 2f));
        g.Matte(Soot).Block(9.5f, 18f, -4.9f, -4f, 2.4f, 0f);
        g.Metal(Dark).Rod(20f, 66f, 1.35f).Rod(20f, 58f, 1.25f, -3f).Block(54f, 56f, -4.5f, 1.6f, 3.1f, 0.9f).Bore(66f, 1.05f);
        // The sighting rib lies above the barrel, whose top is at 1.35. Eleven posts, 4.1 apart,
        // fill the gap and overlap both, from 1.2 up to 2.
        g.Metal(Steel).Rod(58f, 60f, 1.45f, -3f).Metal(Gunmetal).Block(20f, 64f, 1.9f, 2.2f, 1f, 0f)
            .Row(22f, 63f, 11, z => g.Block(z - 0.6f, z + 0.6f, 1.2f, 2f, 0.7f, 0f));
        g.FrontSight(63f, 2f, 4.4f).Matte(Dark).Block(4f, 16f, -2.6f, 0.2f, 2f, 0.3f, -3f);
        // The shells are turned by 90 degrees to stand upright, and lie 2.2 apart, a little more
        // than the 2 across their tubes.
        g.Row(5.6f, 14.4f, 5, z => g.Stamp(Ordnance.ShotShell, new(-3.3f, -1.5f, z), new(90f, 0f, 0f)));
        g.Wood(Walnut).Soft(4f, (-7f, -0.4f), (-7f, -4.2f), (-13f, -5.4f), (-34f, -14f), (-34f, -1.4f), (-17f, -0.4f), (-13f, -1.6f));
        g.Metal(Brass).Pin(-26f, -6f, 1f, 4.15f, 10).Butt(-34f, -14.3f, -1.1f, 4.2f);
    })
    {
        Trim = Lazy(g => g.Controls(4.2f, 12f)),
        Action = Pump(Surfaces.Wood, Walnut, 29f),
        Muzzle = new(0f, 0f, 66f),
        Sight = new(0f, 4.4f, 0f),
        Support = new(0f, -3.2f, 35f),
        Well = new(0f, -6f, 13f),
    };

    /// <summary>
    /// The grip is 16 long and encloses the magazine tubes, which lie at y -3.4 and -3. Its eight
    /// darker ribs keep 2.5 clear of either end and are 4.95 wide against 4.8, so they show at the
    /// sides.
    /// </summary>
    private static Lazy<Model> Pump(Surface surface, Color color, float back) => Lazy(g => g.Use(surface, color)
        .Block(back, back + 16f, -5.6f, -0.8f, 4.8f, 1.3f)
        .Use(surface, color.Shade(0.6f)).Row(back + 2.5f, back + 13.5f, 8, z => g.Block(z - 0.25f, z + 0.25f, -5.2f, -1.9f, 4.95f, 0.2f)));
}
