using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Ashfront.Desktop;

/// <summary>The premultiplied texture that shows each sprite.</summary>
internal sealed class SpriteCache(SceneRenderer scene)
{
    private const int VectorIdleSweeps = 120;

    private readonly ResourceCache<SvgSprite, VectorArt> _vectors = new(sprite => new VectorArt(sprite), VectorIdleSweeps);
    private readonly ResourceCache<SnapshotSprite, FrameBuffer> _stills = new(sprite =>
    {
        var still = scene.Photograph(sprite);
        still.Color!.Mipmapped().With(Gl.MinFilter, Gl.Trilinear);
        return still;
    });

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

    private sealed class VectorArt : IDisposable
    {
        private const int MostRasters = 6;
        private const float Largest = 4096f, OversampledBelow = 200f;

        private readonly SKSvg _svg = new();
        private readonly SKPicture _picture;
        private readonly List<GpuTexture> _rasters = [];

        public VectorArt(SvgSprite sprite) =>
            _picture = _svg.FromSvg(sprite.Source) ?? throw new InvalidDataException($"The picture {sprite.Name} cannot be read.");

        public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(_picture.CullRect.Width, _picture.CullRect.Height));

        /// <summary>Reuses any raster of about the right size, so that a hover or a pulse costs nothing.</summary>
        public GpuTexture At(Vector2 pixels)
        {
            var oversampling = MathF.Max(pixels.X, pixels.Y) < OversampledBelow ? 1.75f : 1.2f;
            var wanted = Vector2.Clamp(Vector2.Round(pixels * oversampling), Vector2.One, new Vector2(Largest));
            foreach (var raster in _rasters)
            {
                if (raster.Size / wanted is { X: > 0.72f and < 1.35f, Y: > 0.72f and < 1.35f }) return raster;
            }

            if (_rasters.Count == MostRasters)
            {
                _rasters[0].Dispose();
                _rasters.RemoveAt(0);
            }

            _rasters.Add(Rasterize((int)wanted.X, (int)wanted.Y));
            return _rasters[^1];
        }

        public void Dispose()
        {
            foreach (var raster in _rasters) raster.Dispose();
            _svg.Dispose();
        }

        /// <summary>Upside down, like the pictures that cameras draw.</summary>
        private GpuTexture Rasterize(int width, int height)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Translate(0f, height);
            canvas.Scale(width / Size.X, -height / Size.Y);
            canvas.DrawPicture(_picture);
            return new GpuTexture(width, height, Gl.Rgba8, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
        }
    }
}
