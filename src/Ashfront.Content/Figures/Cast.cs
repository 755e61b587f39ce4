/*
 * Describes the soldiers, zombies, boss, brute, robot and worker as costumes, each a palette, a
 * physique and a function that chains garment calls on a Tailor. Militia and Corpse draw the
 * clothes that a whole kind has in common, and each look then adds its own headgear, hair or rags.
 * The lists and costumes are created once, when the class is initialised, and shared by all
 * callers.
 */
namespace Ashfront.Content;

/// <summary>Everyone the player meets in a level. The looks of one kind share a physique, so that one skeleton wears any of them.</summary>
public static class Cast
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these have to stay above the lists that read
    /// them.
    /// </summary>
    private static readonly Physique Fighter = new(1.04f, 1.06f), Wasted = new(0.94f, 0.88f, 1.04f);

    /// <summary>Each sets a dark mass, for sand and steel, against a bright one for dusk and shade.</summary>
    public static IReadOnlyList<Costume> Soldiers { get; } =
    [
        new(new Palette(0xD2362C, 0x40444C, 0xDDC89A, 0xC48F68), Fighter, figure => Militia(figure, Sleeves.Long)
            .Scarf().Face(0.008f).Mask(0x303239).HeadWrap().Rifle(0xA0622F)),
        new(new Palette(0x4A505C, 0xD8342A, 0xF2452E, 0xE2B08C), Fighter, figure => Militia(figure, Sleeves.Rolled)
            .Collar().Armbands().Face(0.008f).Hair(0.003f).Beard().Beret().Rifle()),
        new(new Palette(0xE6E4DE, 0x3C4048, 0xE0281F, 0xA8744F), Fighter, figure => Militia(figure, Sleeves.Long)
            .Scarf().Armbands().Face(0.008f).Mask().Helmet(0x454A54).Rifle()),
        new(new Palette(0xD9A521, 0x474038, 0xE0281F, 0xD9A47F), Fighter, figure => Militia(figure, Sleeves.Rolled)
            .Scarf().Armbands().Face(0.008f).Mask(0x303239).Helmet(0xC8301E).Goggles(0xFFC94A).Rifle(0xA0622F)),
    ];

    /// <summary>
    /// The two looks that draw no hair name the Eyes argument, which leaves the palette entry
    /// before it at its default.
    /// </summary>
    public static IReadOnlyList<Costume> Zombies { get; } =
    [
        new(new Palette(0x4F8FDB, 0, 0, 0x93B07A, 0x2B2A24, 0xFFE04A), Wasted, figure => Corpse(figure).Hair(0.005f).Rags(0)),
        new(new Palette(0x4CC2B0, 0, 0, 0xA9B8A4, Eyes: 0xFF5A3A), Wasted, figure => Corpse(figure).Rags(1)),
        new(new Palette(0xE4E6DC, 0, 0, 0x7FA58C, 0x55504A, 0xD8FF5A), Wasted, figure => Corpse(figure).Hair(0.012f).Rags(2)),
        new(new Palette(0xB8365E, 0, 0xE3B52B, 0xB4B583, Eyes: 0xFFF2B0), Wasted, figure => Corpse(figure).Cap().Rags(3)),
    ];

    public static Costume Boss { get; } = new(new Palette(0x4A4038, 0x2A2622, 0xB02A1E, 0xB98562), new Physique(1.5f, 1.6f, 1.45f),
        figure => figure
        .Trunk(bare: true).Legs().Boots(0x2A2624).Arms(Sleeves.None).Armour().IronMask().Hammer());

    /// <summary>
    /// The belly of 0.09 deepens the trunk's ring at 1.13 from 0.21 to 0.3, before the physique
    /// widens it.
    /// </summary>
    public static Costume Brute { get; } = new(new Palette(0x55607A, 0x2A2622, 0xB02A1E, 0xD9A282), new Physique(1.3f, 1.4f, 1.15f),
        figure => figure
        .Trunk(bare: true, belly: 0.09f).Legs().Boots().Arms(Sleeves.None).Apron().Face(0.011f).Mask().Cleaver());

    public static Costume Robot { get; } = new(new Palette(0, 0, 0xE8B01E, 0, Eyes: 0xFF4030), new Physique(1.3f, 1.25f, 1.15f),
        figure => figure.Machine());

    /// <summary>
    /// Without gloves the hands are drawn in the skin colour, like the forearms below the rolled
    /// sleeves.
    /// </summary>
    public static Costume Worker { get; } = new(new Palette(0x4F7FB5, 0x3A3F48, 0xD8F03A, 0xD9A47F), new Physique(1f, 0.96f), figure => figure
        .Trunk().Legs().Boots(0x7A5A36).Arms(Sleeves.Rolled, gloves: false).Collar().Armbands().Face(-0.004f).Hair().Helmet(0xF2C521));

    private static Tailor Militia(Tailor figure, Sleeves sleeves) => figure.Trunk().Legs().Boots(0x403830).Arms(sleeves).Vest().Pads();

    /// <summary>
    /// Torn legs bare the left shin only, and torn sleeves end one ring higher on the left, so
    /// every corpse is ragged unevenly.
    /// </summary>
    private static Tailor Corpse(Tailor figure) =>
        figure.Trunk().Legs(torn: true).Boots(0x3B342C).Arms(Sleeves.Torn, gloves: false, claws: true).DeadFace();
}
