/*
 * Draws three belt-fed guns and tells where the links of a hanging belt lie. Light and Heavy share
 * Receiver and FeedCover, and so must agree with them on the hinge and the rear sight; Rotary is
 * drawn on its own and has a spinning barrel cluster in place of a cover. Box, cover, bipod and
 * barrels are separate lazy models, drawn in the gun's own coordinates so that they fit without an
 * offset. LinkPlace works outside the pen and therefore converts its result to metres itself.
 */
using static Ashfront.Content.GunPen;

namespace Ashfront.Content;

/// <summary>The guns that feed from a box of belted rounds.</summary>
internal static class MachineGuns
{
    /// <summary>
    /// Hinge repeats the pin that Receiver draws at z 21 and y 3, and Sight repeats its peep at z
    /// -5 and height 7. Moving either in Receiver means changing both here and in Heavy.
    /// </summary>
    public static readonly GunShape Light = new(g =>
    {
        // Receiver leaves its own colours set on the pen, so what follows must choose a colour
        // before it draws.
        Receiver(g, Gunmetal, Dark);
        g.Matte(Tan).Soft(5.4f, (22f, -4.6f), (38f, -3.8f), (41f, -1.4f), (41f, 0.6f), (22f, 0.6f)).Vents(25f, 37f, 7, -1.8f, 5.4f, 0.6f, 2.6f);
        // The brake starts at 61 and is 7 long, which gives the Muzzle its z of 68.
        g.Metal(Dark).Rod(22f, 62f, 1.15f).Rod(40f, 54f, 0.8f, -2.3f).Block(52f, 55f, -3.3f, 1.5f, 2.6f).Brake(61f, 7f, 1.6f);
        g.Metal(Gunmetal).Block(24f, 44f, 0.8f, 2.5f, 3.6f, 0.6f).Vents(27f, 41f, 5, 1.6f, 3.6f, 1.8f, 0.5f).SightTower(53.5f, 1.2f, 7f);
        g.Metal(Steel).Wire(0.45f, (1f, 2f, 29f), (4.4f, 6f, 28f), (5f, 7f, 25f)).Matte(Tan).Rod(15f, 25.5f, 1.2f, 7f, 5f);
        g.Matte(Tan).Soft(4.4f, (-9f, 1.6f), (-9f, -4f), (-17f, -4.4f), (-21f, -9f), (-24f, -7.6f), (-32f, -11.5f), (-32f, 1.6f),
            (-22f, 2.2f), (-17f, 0.4f));
        g.Vents(-28f, -22f, 2, -2.5f, 4.4f, 4.4f, 2.4f).Butt(-32f, -12f, 2f, 4.6f);
    })
    {
        // The bag hangs 2 to the left of the middle. Its flap at 13.6 and strap at 13.9 are wider
        // than the bag's 13, so they wrap around it instead of sinking in.
        Accessory = Lazy(g => g.Bipod(45f, -3f)),
        Load = Lazy(g => g.Use(Surfaces.Cloth, Olive).Block(9f, 20f, -18f, -6f, 13f, 1.3f, -2f)
            .Use(Surfaces.Cloth, Olive.Shade(0.72f)).Block(8.7f, 20.3f, -9f, -5.6f, 13.6f, 0.8f, -2f)
            .Block(13f, 16f, -18.2f, -6f, 13.9f, 0.3f, -2f)
            .Metal(Steel).Pin(14.5f, -11f, 0.7f, 14.3f, x: -2f)),
        Cover = FeedCover(Tan),
        Hinge = new(0f, 3f, 21f),
        Muzzle = new(0f, 0f, 68f),
        Sight = new(0f, 7f, -5f),
        Support = new(0f, -2f, 31f),
        Well = new(-6f, -13f, 14.5f),
    };

    public static readonly GunShape Heavy = new(g =>
    {
        // A fat, cooled barrel jacket, which sets this gun apart from the other belt gun even as a shadow.
        Receiver(g, Dark, Walnut, Surfaces.Wood);
        // The nine holes are 3.5 apart, from 27.5 to 55.5, and stay on the straight part of the
        // jacket, which keeps its radius of 5 from 25 to 58. Widening the jacket means changing
        // the holes' radius and the two rings below as well.
        g.Metal(Gunmetal).Turned(0f, 0f, 14, (3.5f, 22f), (3.5f, 23.4f), (5f, 25f), (5f, 58f), (3.3f, 60.4f), (3.3f, 64f), (1.5f, 65f))
            .Holes(27.5f, 55.5f, 9, 5f, 0.85f);
        g.Metal(Dark).Row(26f, 57f, 2, z => g.Turned(0f, 0f, 14, (5f, z - 0.6f), (5.3f, z - 0.5f), (5.3f, z + 0.5f), (5f, z + 0.6f)));
        // The flash cone's rim lies at 79, which is also the Muzzle. The profile then turns back
        // inside to 73, so the cone looks hollow from the front.
        g.Metal(Steel).Rod(64f, 71f, 1.2f).Metal(Dark).Turned(0f, 0f, 12, (1.7f, 69f), (1.7f, 72f), (3f, 79f), (2.6f, 79f), (1f, 73f));
        g.SightTower(62f, 2.8f, 7f).Wood(Walnut).Block(27f, 37f, -8.2f, -4.4f, 4.2f, 1.1f);
        g.Soft(4.6f, (-9f, 1.8f), (-9f, -4f), (-18f, -3.6f), (-26f, -6f), (-30f, -12f), (-34f, -11f), (-32.4f, -4f), (-34f, 3.6f),
            (-30f, 3.4f), (-24f, 1f));
        g.Metal(Steel).Block(-11.5f, -9f, -4.2f, 2f, 5f).Metal(Brass).Pin(-26f, -2.4f, 0.9f, 4.8f);
    })
    {
        // The box is 16 wide, and lid, foot, stripe and latch are each a little wider, from 16.1
        // to 17.2, so that they stand out from its sides.
        Accessory = Lazy(g => g.Bipod(55f, -6.4f)),
        Load = Lazy(g => g.Metal(Scarlet.Shade(0.8f)).Block(9.5f, 19.5f, -20f, -6f, 16f, 0.5f, -2.5f).Metal(Dark)
            .Block(9.1f, 19.9f, -7.8f, -5.6f, 16.8f, 0.4f, -2.5f)
            .Block(9.2f, 19.8f, -20.3f, -19f, 16.6f, 0.3f, -2.5f).Matte(Amber).Block(9.4f, 19.6f, -16.6f, -15.4f, 16.1f, 0f, -2.5f)
            .Metal(Steel).Block(13.2f, 15.8f, -12f, -7f, 17.2f, 0.2f, -2.5f)),
        Cover = FeedCover(Gunmetal),
        Hinge = new(0f, 3f, 21f),
        Muzzle = new(0f, 0f, 79f),
        Sight = new(0f, 7f, -5f),
        Support = new(0f, -6.8f, 32f),
        Well = new(-8f, -14f, 14.5f),
    };

    /// <summary>
    /// The barrels turn about the bore, which runs through the origin, so Pivot can stay at zero.
    /// Support matches the side handle, which stands 8.6 to the left at z 24.5.
    /// </summary>
    public static readonly GunShape Rotary = new(g =>
    {
        g.Metal(Gunmetal).Turned(0f, 0f, 14, (2.4f, -9f), (3.9f, -7.5f), (3.9f, 9f), (5.6f, 11f), (5.6f, 29f), (4.8f, 31f));
        g.Metal(Dark).Row(-5f, 6f, 6, z => g.Rod(z - 0.35f, z + 0.35f, 4.3f, sides: 14)).Rod(12f, 14f, 6f, sides: 14)
            .Rod(26.5f, 28.5f, 6f, sides: 14);
        // The ring has fourteen sides and carries seven blocks, so the blocks meet it at equal
        // angles. Another count of sides should stay a multiple of seven.
        g.Metal(Amber).Rod(16f, 24.5f, 5.8f, sides: 14).Matte(Soot).Around(7, () => g.Block(17.5f, 23f, 5f, 5.76f, 1.1f, 0f));
        g.Metal(Steel).Around(6, () => g.Rod(-8.8f, -7f, 0.4f, 2.9f, sides: 6)).Glow(Color.Hex(0x6CFF7A)).Rod(-9.1f, -8f, 0.5f);
        g.Grip(Dark).Metal(Dark).Block(22f, 27f, -4.4f, -2.2f, 7f, 0.4f, -7f).Post(24.5f, -4f, Dark, -8.6f);
        g.Metal(Olive).Turned(6.4f, 2.6f, 10, (1.6f, 6f), (2.6f, 7f), (2.6f, 20f), (1.6f, 21f)).Matte(Scarlet)
            .Wire(0.4f, (6.4f, 2.6f, 6f), (6f, 1.6f, 2f), (3.4f, 0.6f, 0.5f));
        // Half a carrying handle is drawn, ending at x = 0, where its mirror image completes it.
        g.Metal(Steel).BothSides(() => g.Wire(0.55f, (4f, 4f, 13f), (3.8f, 12f, 15f), (2.4f, 14f, 16f), (0f, 14f, 16f)));
        g.Peep(13f, 5.6f, 9f, 1.9f).SightTower(27.5f, 5.6f, 9f);
    })
    {
        Load = Lazy(g =>
        {
            g.Metal(Olive).Pin(15f, -13.5f, 7f, 11f, 16).Metal(Dark).Pin(15f, -13.5f, 7.3f, 2f, 16).Pin(15f, -13.5f, 2.4f, 12f)
                .Block(11.5f, 18.5f, -8f, -4.6f, 7f);
            // Five links climb from the drum to the feed, 1.5 apart. The sine, in radians, bows
            // them outward: x is -6.3 at the first, about -7.2 at the third and about -6.4 at the
            // last.
            g.Row(0f, 4f, 5, i => g.Stamp(Ordnance.BeltLink, new(-6.3f - MathF.Sin(i * 0.75f) * 0.9f, -7f + i * 1.5f, 17f)));
        }),
        Action = Lazy(g =>
        {
            // The barrels' centres lie 3.1 from the axis and their radius is 1.1, so they reach
            // 4.2. The clamps below have a radius of 4.8 and so enclose them.
            g.Around(6, () => g.Metal(Steel).Rod(30f, 74f, 1.1f, 3.1f, sides: 8).Bore(74f, 0.65f, 3.1f));
            g.Metal(Dark).Rod(30f, 70f, 1f, sides: 6).Row(40f, 55f, 2, z => g.Rod(z - 0.7f, z + 0.7f, 4.8f, sides: 12))
                .Rod(66f, 71.5f, 4.8f, sides: 12);
            g.Matte(Amber).Around(3, () => g.Block(67f, 70.5f, 4f, 4.75f, 1.8f, 0f));
        }),
        Muzzle = new(0f, 0f, 75f),
        Sight = new(0f, 9f, 13f),
        Support = new(-8.6f, -9.8f, 24.5f),
        Well = new(-4f, -15f, 15f),
    };

    /// <summary>Where a link of the belt hangs, in metres: link 0 lies in the feed and the rest curve down into the box.</summary>
    public static Vector3 LinkPlace(int link) =>
        new Vector3(-2.8f - 4.6f * Maths.Sin(link * 17f), -2.6f + 4.6f * Maths.Cos(link * 17f) - link * 0.1f, 14.5f) * Centimetre;

    /// <summary>
    /// Draws what the two belt guns have in common, up to z 23, where their own barrels and guards
    /// take over. A null gripSurface is handed on to Grip as it is; Light relies on this, and Heavy
    /// asks for wood.
    /// </summary>
    private static void Receiver(GunPen g, Color color, Color grip, Surface? gripSurface = null)
    {
        g.Metal(color).Slab(5.2f, (-9f, -4.2f), (8.4f, -4.2f), (9f, -5.8f), (21f, -5.8f), (23f, -4f), (23f, 2.2f), (-9f, 2.2f));
        g.Metal(color.Shade(1.25f)).Block(-7.5f, 8f, -1f, 0.9f, 5.6f).Metal(Steel).Row(-6f, 6.5f, 5, z => g.Pin(z, 0f, 0.28f, 5.9f, 6));
        g.Grip(grip, gripSurface).Controls(5.2f, 14f).Block(10.6f, 18.4f, 0.9f, 2.3f, 5.3f, 0f).Metal(Steel)
            .Block(10.4f, 18.6f, 0.3f, 0.8f, 2.4f, 0.1f, -3.2f);
        g.Metal(Dark).Block(-8.6f, -2.6f, 2f, 3.9f, 4f, 0.5f).Peep(-5f, 3.8f, 7f).Metal(Steel).Pin(21f, 3f, 0.8f, 5.6f);
    }

    /// <summary>
    /// The closed cover rests on the receiver's top at 2.2 and ends at 20.6, just behind the hinge
    /// at 21. Its rear end at -2.4 is therefore the one that rises.
    /// </summary>
    private static Lazy<Model> FeedCover(Color color) =>
        Lazy(g => g.Metal(color).Soft(5.6f, (-2.4f, 2.2f), (20.6f, 2.2f), (20.6f, 3.6f), (18f, 4.6f), (0f, 4.6f), (-2.4f, 3.8f))
        .Block(9.8f, 19.2f, 2.7f, 4.1f, 7.6f, 0.5f).Rail(0.5f, 16f, 4.5f).Metal(Steel).Block(-2f, -0.4f, 2.6f, 3.5f, 6.4f));
}
