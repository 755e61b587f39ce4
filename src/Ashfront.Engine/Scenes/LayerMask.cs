/*
 * Packs a set of layers into one uint, layer n being bit n, so Of(0, 3) holds 1 | 8 = 9.
 */
namespace Ashfront.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);
    public static readonly LayerMask None = new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        // Layers must be 0 to 31, as the shift uses only the low five bits.
        var bits = 0u;
        foreach (var layer in layers) bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers) => new(Bits | Of(layers).Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
