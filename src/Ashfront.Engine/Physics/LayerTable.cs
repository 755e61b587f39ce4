namespace Ashfront.Engine;

/// <summary>Which layers touch, for contacts and triggers alike. In a new table nothing does.</summary>
public sealed class LayerTable
{
    private readonly LayerMask[] _touched = new LayerMask[32];

    /// <summary>What a cast hits when it is given no mask.</summary>
    public LayerMask DefaultRayMask { get; set; } = LayerMask.All;

    public static LayerTable Everything()
    {
        var table = new LayerTable();
        Array.Fill(table._touched, LayerMask.All);
        return table;
    }

    /// <summary>Lets <paramref name="layer"/> and each of the others touch, both ways.</summary>
    public LayerTable Allow(int layer, params ReadOnlySpan<int> others)
    {
        _touched[layer] = _touched[layer].With(others);
        foreach (var other in others) _touched[other] = _touched[other].With(layer);
        return this;
    }

    public LayerMask TouchedBy(int layer) => _touched[layer];

    public bool Touch(int a, int b) => _touched[a].Has(b);
}
