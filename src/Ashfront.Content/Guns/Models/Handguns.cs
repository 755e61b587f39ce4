/*
 * Builds the pistols from one recipe, Pistol, which takes the measures and colours that differ and
 * a callback for extra details. It splits the result into a body, a magazine and a moving slide,
 * so that the last two can be moved apart from the first. Pair is the exception: it stamps two
 * finished copies of Twin into one body and sets no places for hands or muzzle, which therefore
 * stay at zero.
 */
using static Ashfront.Content.GunPen;

namespace Ashfront.Content;

/// <summary>The handguns. Their bore lies lower over the grip than a long gun's.</summary>
internal static class Handguns
{
    private const float BoreLine = -1f;

    public static readonly GunShape Service = Pistol(14f, 2.9f, Gunmetal, Tan, Tan, g =>
        g.Matte(Dark).Block(8.6f, 13.4f, -6.4f, -3.9f, 2.6f, 0.6f).Glow(Scarlet).Rod(13f, 13.5f, 0.5f, -5.2f));

    /// <summary>
    /// The block hides the common barrel's end at 20.3, so a second bore is drawn at its own front,
    /// 23.5.
    /// </summary>
    public static readonly GunShape Magnum = Pistol(20f, 3.5f, Steel, Dark, Walnut, g =>
        g.Metal(Dark).Block(20f, 23.5f, -3.6f, 0.6f, 3.5f, 0.6f).Vents(21f, 22.4f, 2, BoreLine, 3.5f, 0.6f, 1.6f).Bore(23.5f, 0.7f, BoreLine));

    public static readonly GunShape Twin = Pistol(16.5f, 3f, Brass, Dark, Color.Hex(0xE8DFC6), g =>
        g.Metal(Steel).Rod(16f, 18.6f, 0.85f, BoreLine).Bore(18.6f, 0.5f, BoreLine));

    /// <summary>The twins side by side, for display.</summary>
    public static readonly GunShape Pair = new(g =>
    {
        // Whole is centred on its middle, so the two opposite offsets place the pistols evenly
        // about the origin. Reading it inside the callback puts off building Twin until Pair is
        // drawn.
        var pistol = new Lazy<Model>(Twin.Whole);
        g.Stamp(pistol, new(2.4f, -2.5f, -9f), new(-8f, 0f, 0f)).Stamp(pistol, new(-2.4f, 2.5f, 9f), new(-8f, 0f, 0f));
    });

    /// <summary>
    /// Length is the slide's front: at 14 the barrel ends at 14.3 and Muzzle lies at 16.5. The
    /// notch, the front sight and Sight share the height 1.5, so change them together.
    /// </summary>
    private static GunShape Pistol(float length, float width, Color slide, Color frame, Color grip, Action<GunPen> extras) => new(g =>
    {
        g.Matte(frame).Slab(width - 0.1f, (-6f, -2.6f), (length - 0.4f, -2.2f), (length - 0.8f, -4.1f), (-3f, -4.3f), (-5.6f, -3.4f));
        g.Grip(grip).Metal(Steel).Rod(2f, length + 0.3f, 0.72f, BoreLine).Bore(length + 0.3f, 0.48f, BoreLine);
        g.Metal(Steel).Block(0f, 3f, -3.2f, -2.7f, width + 0.4f, 0.15f).Pin(5.5f, -3.2f, 0.35f, width + 0.2f)
            .Pin(-3.4f, -3.2f, 0.3f, width + 0.2f);
        g.Metal(Dark).Slab(0.8f, (-4.6f, -2.6f), (-4.6f, -0.8f), (-6.4f, 0f), (-6.8f, -0.8f), (-5.6f, -1.6f), (-5.6f, -2.6f));
        extras(g);
    })
    {
        Load = Lazy(g => g.Metal(Steel).Slab(2f, (-2f, -5f), (1f, -5f), (-1.3f, -15f), (-4.6f, -14.6f)).Matte(Dark)
            .Slab(3f, (-5.4f, -14.6f), (-0.3f, -15.2f), (-0.3f, -16.3f), (-5.5f, -15.7f))),
        Action = Lazy(g => g.Metal(slide).Slab(width, (-5f, -2.4f), (length, -2.4f), (length, 0f), (length - 0.8f, 0.7f), (-4.4f, 0.7f))
            .Matte(slide.Shade(0.45f)).Row(-3.6f, -0.6f, 5, z => g.Block(z - 0.15f, z + 0.15f, -1.9f, 0.1f, width + 0.06f, 0f))
            .Vents(length - 5f, length - 2.2f, 3, -0.8f, width, 0.8f, 0.7f).Block(3f, 6.4f, -0.4f, 0.74f, 1.6f, 0f, width / 2f - 0.75f)
            .Notch(-3.6f, 0.5f, 1.5f).FrontSight(length - 2.2f, 0.6f, 1.5f)),
        Muzzle = new(0f, BoreLine, length + 2.5f),
        Sight = new(0f, 1.5f, -3.6f),
        Support = new(-0.5f, -11.4f, -1f),
        Well = new(0f, -18f, -3.4f),
    };
}
