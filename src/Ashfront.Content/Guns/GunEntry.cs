namespace Ashfront.Content;

/// <summary>The shop's five bars, each in percent.</summary>
public readonly record struct GunStats(float Range, float Damage, float FireRate, float Scope, float AmmoRate);

/// <summary>A gun as the shop, the rewards and the HUD present it.</summary>
public sealed class GunEntry
{
    private readonly GunShape _shape;

    internal GunEntry(string name, int price, GunStats stats, GunShape shape)
    {
        (Name, Price, Stats, _shape) = (name, price, stats, shape);
        Icon = new SvgSprite(name, () => GunPictures.Silhouette(Model.Mesh));
        Picture = new SnapshotSprite(512, 256, stage => GunPictures.Stage(stage, Model));
    }

    public string Name { get; }

    public int Price { get; }

    public GunStats Stats { get; }

    /// <summary>The whole gun about its middle, in metres, with the muzzle towards +z.</summary>
    public Model Model => _shape.Whole;

    /// <summary>A white outline with the muzzle to the right, 5 wide to 2 high.</summary>
    public Sprite Icon { get; }

    /// <summary>A lit picture on a clear ground, 2 wide to 1 high.</summary>
    public Sprite Picture { get; }
}
