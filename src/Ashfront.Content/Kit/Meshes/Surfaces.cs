/*
 * Pairs materials with the size at which their textures repeat. Each field holds one instance that
 * all its users share, so a change here shows wherever that surface is used. A smaller tile size
 * packs the same pattern tighter.
 */
namespace Ashfront.Content;

/// <summary>The shared surfaces. Their textures are near white, so the pen's colour is about the colour seen.</summary>
public static class Surfaces
{
    public static readonly Surface Matte = new(new Material { Texture = Textures.Grain, Gloss = 0.08f }, 0.6f);
    public static readonly Surface Metal = new(new Material { Texture = Textures.Grain, Gloss = 0.55f }, 0.5f);
    public static readonly Surface Polished = new(new Material { Gloss = 0.9f });
    public static readonly Surface Cloth = new(new Material { Texture = Textures.Cloth }, 0.35f);
    public static readonly Surface Wood = new(new Material { Texture = Textures.Wood, Gloss = 0.25f }, 0.4f);

    /// <summary>Lamps, screens and anything else that shines by itself.</summary>
    public static readonly Surface Glow = new(new Material { Unlit = true });

    public static readonly Surface Plaster = new(new Material { Texture = Textures.Plaster }, 4f);
    /// <summary>
    /// The texture has 12 rows of 5 bricks, so over 2 units a brick is 0.4 long and about 0.17
    /// high.
    /// </summary>
    public static readonly Surface Brick = new(new Material { Texture = Textures.Brick }, 2f);
    public static readonly Surface Planks = new(new Material { Texture = Textures.Planks }, 1.6f);
    /// <summary>
    /// Eight ribs to a tile make each 0.3 units wide.
    /// </summary>
    public static readonly Surface RibbedMetal = new(new Material { Texture = Textures.RibbedMetal }, 2.4f);
    public static readonly Surface Asphalt = new(new Material { Texture = Textures.Asphalt }, 6f);
    public static readonly Surface Sand = new(new Material { Texture = Textures.Sand }, 7f);
}
