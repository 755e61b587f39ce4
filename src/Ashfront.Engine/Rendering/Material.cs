namespace Ashfront.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below a half: leaves, wire fences.</summary>
    Cutout,
    Alpha,
    Additive,

    /// <summary>
    /// Shows nothing of its own, and takes away whatever its camera drew behind it, so that the cameras beneath show there: the
    /// glass of a scope on a gun that its own camera draws. It takes away what lies in front of it too, blends aside, so it is
    /// shown only where nothing else of its camera would be seen.
    /// </summary>
    Lens,
}

/// <summary>How a surface looks. Its colour is <see cref="Color"/> times the texture times the vertex colour.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>From 0, matt, to 1, polished: the strength and tightness of highlights and of the sky's reflection.</summary>
    public float Gloss { get; init; }

    /// <summary>Shows its colour as it is, without light or shadow: lamps, flashes, fire.</summary>
    public bool Unlit { get; init; }

    public Blend Blend { get; init; }

    public bool DoubleSided { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
