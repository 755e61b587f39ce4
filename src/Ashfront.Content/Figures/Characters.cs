/*
 * Lists the operatives a player can choose, each with a name, a role and a costume. Build hands
 * the name and costume to Actors.Rifleman, and the role takes no part in it. The costumes are made
 * once with the list, so repeated builds of one operative pass on the same Costume.
 */
namespace Ashfront.Content;

/// <summary>A playable operative.</summary>
public sealed record Character(string Name, string Role, Costume Costume)
{
    /// <summary>Adds the operative at ease, 1.82 tall with the feet at the parent's origin and facing +z, and returns the new child.</summary>
    public SceneObject Build(SceneObject parent) => Actors.Rifleman(parent, Name, Costume);
}

/// <summary>The operatives of the character shop.</summary>
public static class Characters
{
    /// <summary>
    /// Each operative has a physique of its own, unlike the kinds in Cast. Every chain starts with
    /// trunk, legs, boots and arms and ends with a rifle; Arms without arguments, as for Wraith,
    /// means long sleeves, gloves and fists.
    /// </summary>
    public static IReadOnlyList<Character> All { get; } =
    [
        new("Warden", "Rifleman", new Costume(new Palette(0x7C8A5A, 0x7A6647, 0xE09A2B, 0xE0AC88, 0x4A3222, 0x3E6A86), new Physique(),
            figure => figure
            .Trunk().Legs().Boots(0x5C4630).Arms(Sleeves.Rolled).Vest().Pads().Pack().Scarf()
            .Face().Beard(0.004f).Helmet(0x66714A).Goggles(0xF2A93B, raised: true).Rifle())),

        new("Kestrel", "Scout", new Costume(new Palette(0xC9B891, 0x4F5A55, 0x1FA8A0, 0xD9A17C, 0x5E2A18, 0x2F6B45),
            new Physique(0.88f, 0.86f, 0.97f), figure => figure
            .Trunk().Legs().Boots(0x6B5338).Arms(Sleeves.Rolled).Vest().Pads().Scarf()
            .Face(0.002f, lashes: true).Hair(0.01f).Ponytail().Headband().Rifle(0xA8946A))),

        new("Anvil", "Gunner", new Costume(new Palette(0x6D7682, 0x33373D, 0xB3302A, 0x8A5A3E, 0x17120F), new Physique(1.14f, 1.2f, 1.03f),
            figure => figure
            .Trunk().Legs().Boots().Arms(Sleeves.None).Vest().Pads().Collar().Armbands()
            .Face(0.006f).Hair(0.003f).Beard(0.012f).Beret().Rifle(0x6B4428))),

        new("Wraith", "Infiltrator", new Costume(new Palette(0x3D4A63, 0x252A33, 0x4CC3F0, 0xE6BC9C), new Physique(0.98f, 0.98f),
            figure => figure
            .Trunk().Legs().Boots(0x25272C).Arms().Vest().Pads().Pack().Collar().Armbands()
            .Face().Mask(0x2C313B).Helmet(0x39414F).Goggles(0x5FD8FF).Rifle(0xC9CED6))),
    ];
}
