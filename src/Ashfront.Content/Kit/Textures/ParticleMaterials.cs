namespace Ashfront.Content;

/// <summary>The plain materials of particles. All are white and unlit, so an emitter's colours are the ones seen.</summary>
public static class ParticleMaterials
{
    /// <summary>A dot of added light: flashes and sparks against the dark.</summary>
    public static readonly Material Glow = new() { Texture = Textures.SoftDot, Blend = Blend.Additive, Unlit = true };

    /// <summary>
    /// A dot that covers what is behind it, and so still shows against a bright sky. Seen from either side, it may also be a card
    /// of a model.
    /// </summary>
    public static readonly Material Halo = new() { Texture = Textures.SoftDot, Blend = Blend.Alpha, Unlit = true, DoubleSided = true };

    /// <summary>A ragged puff: smoke, exhaust and mist.</summary>
    public static readonly Material Haze = new() { Texture = Textures.Puff, Blend = Blend.Alpha, Unlit = true };
}
