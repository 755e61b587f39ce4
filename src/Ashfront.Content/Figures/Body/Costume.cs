namespace Ashfront.Content;

/// <summary>The colours of a figure.</summary>
/// <param name="Gear">Vest, pads and pouches.</param>
/// <param name="Accent">The one strong colour: scarf, beret, armband.</param>
public sealed record Palette(uint Uniform, uint Gear, uint Accent, uint Skin, uint Hair = 0x2A1F19, uint Eyes = 0x3B2A1C);

/// <summary>A dressed body, modelled when it is first needed. Its materials come in one order: uniform, gear, metal, glow.</summary>
public sealed class Costume(Palette palette, Physique physique, Action<Tailor> dress)
{
    private readonly Lazy<Model> _model = new(() => Tailor.Make(palette, physique, dress));

    public Model Model => _model.Value;

    public Physique Physique => physique;
}
