namespace Ashfront.Desktop;

/// <summary>The premultiplied texture that shows each sprite.</summary>
internal sealed class SpriteCache(SceneRenderer scene)
{
    private const int VectorIdleSweeps = 120;

    private readonly ResourceCache<SvgSprite, VectorArt> _vectors = new(sprite => new VectorArt(sprite), VectorIdleSweeps);
    private readonly ResourceCache<SnapshotSprite, FrameBuffer> _stills = new(sprite =>
    {
        var still = scene.Photograph(sprite);
        still.Color!.KeepCrisp();
        return still;
    });

    /// <summary>Reads pictures on another thread, ahead of their first showing.</summary>
    public void Expect(IEnumerable<SvgSprite> sprites)
    {
        var arts = sprites.Distinct().Select(sprite => _vectors[sprite]).ToList();
        Task.Run(() => arts.ForEach(art => art.Read()));
    }

    /// <summary>Its natural size, which gives its proportions.</summary>
    public Vector2 SizeOf(Sprite sprite) => sprite is SvgSprite vector ? _vectors[vector].Size : TextureOf(sprite, default).Size;

    /// <param name="pixels">The size at which the whole sprite is shown.</param>
    public GpuTexture TextureOf(Sprite sprite, Vector2 pixels) => sprite switch
    {
        SvgSprite vector => _vectors[vector].At(pixels),
        SnapshotSprite still => _stills[still].Color!,
        _ => scene.PictureOf(((TargetSprite)sprite).Target),
    };

    public void Sweep()
    {
        _vectors.Sweep();
        _stills.Sweep();
    }
}
