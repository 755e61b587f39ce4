namespace Ashfront.Content;

/// <summary>A gun as the shop, the rewards and the HUD present it, and how its weapon object is put together.</summary>
public sealed class GunEntry
{
    private readonly GunShape _shape;

    internal GunEntry(GunKind kind, GunShape shape, Func<Gunsmith, SceneObject> build)
    {
        (Kind, _shape, Build) = (kind, shape, build);
        Icon = new SvgSprite(Name, () => GunPictures.Silhouette(Model.Mesh));
        Picture = new SnapshotSprite(512, 256, stage => GunPictures.Stage(stage, Model));
    }

    public GunKind Kind { get; }

    public string Name => Kind.Name;

    public int Price => Kind.Price;

    public GunStats Stats => Kind.Stats;

    /// <summary>The whole gun about its middle, in metres, with the muzzle towards +z.</summary>
    public Model Model => _shape.Whole;

    /// <summary>A white outline with the muzzle to the right, 5 wide to 2 high.</summary>
    public Sprite Icon { get; }

    /// <summary>A lit picture on a clear ground, 2 wide to 1 high.</summary>
    public Sprite Picture { get; }

    /// <summary>Makes the weapon object, switched off, under the armoury's holder.</summary>
    internal Func<Gunsmith, SceneObject> Build { get; }
}
