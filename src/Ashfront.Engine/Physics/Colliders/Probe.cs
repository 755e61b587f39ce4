using System.Runtime.CompilerServices;

namespace Ashfront.Engine;

/// <summary>A box of half size <paramref name="reach"/> moved along a ray: the rough outline of any query.</summary>
internal readonly struct Probe(Vector3 origin, Vector3 direction, float length, Vector3 reach)
{
    private readonly Vector3 _inverse = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f)), direction);
    private readonly Vector3 _low = origin - reach - new Vector3(1e-3f), _high = origin + reach + new Vector3(1e-3f);

    public static Probe Around(Vector3 center, float radius) => new(center, Vector3.UnitY, 0f, new Vector3(radius));

    /// <summary>The space that a box has passed through in arriving by <paramref name="travel"/>.</summary>
    public static Probe Behind(Bounds box, Vector3 travel) => new(box.Center, -travel, 1f, box.Size * 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Meets(in Bounds box)
    {
        Vector3 a = (box.Min - _high) * _inverse, b = (box.Max - _low) * _inverse;
        Vector3 enter = Vector3.MinNative(a, b), leave = Vector3.MaxNative(a, b);
        return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0f))
            <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, length));
    }
}
