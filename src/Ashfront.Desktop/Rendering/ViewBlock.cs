using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>What every shader knows of the view being drawn; <c>common.glsl</c> says what the spare channels carry.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewBlock
{
    public const int Lamps = 4;

    /// <summary>Together these show a sunlit surface in about its own colour.</summary>
    private const float SunGain = 0.92f, AmbientGain = 0.78f;

    /// <summary>The share of the sun that sunlit things throw into the shade. Without it, warm colours there turn to mud.</summary>
    private const float Spill = 0.13f;

    private static uint _buffer;

    public Matrix4x4 ToClip, ToShadow;
    public Vector4 Eye, Sunward, Sunlight, SkyLight, BounceLight, Zenith, Horizon, Cloud;
    public LampValues LampPlace, LampLight;

    public ViewBlock(in View view, Sky sky, ShadowMap shadows, float seconds)
    {
        (ToClip, ToShadow) = (view.ToClip, shadows.ToMap);
        Eye = new Vector4(view.Eye, seconds);
        Sunward = new Vector4(sky.SunDirection, shadows.TexelWidth);
        Sunlight = new Vector4(sky.SunColor.Linear() * sky.SunStrength * SunGain, 1f / shadows.Resolution);
        var spill = Sunlight.AsVector3() * new Vector3(1f, 0.7f, 0.6f) * Spill;
        SkyLight = new Vector4(sky.SkyLight.Linear() * AmbientGain + spill, sky.FogStart);
        BounceLight = new Vector4(sky.BounceLight.Linear() * AmbientGain + spill, 1f / MathF.Max(0.01f, sky.FogEnd - sky.FogStart));
        (Zenith, Horizon) = (sky.Zenith.ToVector(), sky.Horizon.ToVector());
        Cloud = sky.CloudColor.WithAlpha(sky.CloudCover).ToVector();
    }

    /// <summary>The light on something with no sides, such as smoke, as a multiplier of its shown colour.</summary>
    public readonly Vector4 Diffuse => new(Vector3.SquareRoot(Vector3.Min(Vector3.One, (SkyLight + Sunlight * 0.6f).AsVector3())), 1f);

    public readonly unsafe void Upload()
    {
        if (_buffer == 0) _buffer = Gl.Create(Gl.GenBuffers);
        Gl.Upload(Gl.UniformBuffer, _buffer, new ReadOnlySpan<ViewBlock>(in this), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _buffer);
    }

    [InlineArray(Lamps)]
    public struct LampValues
    {
        private Vector4 _first;
    }
}
