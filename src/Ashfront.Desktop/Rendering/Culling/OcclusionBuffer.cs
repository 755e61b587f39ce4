using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Ashfront.Desktop;

/// <summary>A coarse picture of how near the big surfaces of a view are, kept as 1 / depth, against which boxes are found hidden.</summary>
internal sealed class OcclusionBuffer
{
    private const int Width = 320, Height = 180, Lanes = 8;

    private readonly float[] _nearness = new float[Width * Height];

    /// <summary>To (x, y, any, depth), where x / depth and y / depth are this buffer's pixels.</summary>
    private Matrix4x4 _toPixels;
    private float _near;

    public void Begin(in View view)
    {
        Array.Clear(_nearness);
        _near = view.Near;
        _toPixels = view.ToClip * Matrix4x4.CreateTranslation(1f, 1f, 0f) * Matrix4x4.CreateScale(Width * 0.5f, Height * 0.5f, 1f);
    }

    /// <summary>
    /// Works on undivided coordinates, so a triangle that reaches behind the eye needs no clipping. Such a triangle has the whole
    /// buffer for its box, so each row is first narrowed to where the triangle can lie.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTriangle(ReadOnlySpan<Vector3> corners)
    {
        Vector3 a = Project(corners[0]), b = Project(corners[1]), c = Project(corners[2]);
        Vector3 low = Vector3.Zero, high = new(Width, Height, 0f);
        if (a.Z < _near && b.Z < _near && c.Z < _near) return;
        if (a.Z > _near && b.Z > _near && c.Z > _near)
        {
            low = Vector3.MaxNative(low, Vector3.MinNative(a / a.Z, Vector3.MinNative(b / b.Z, c / c.Z)));
            high = Vector3.MinNative(high, Vector3.MaxNative(a / a.Z, Vector3.MaxNative(b / b.Z, c / c.Z)));
        }

        // At a pixel (x, y, 1), each of these gives one corner's weight over the depth there.
        var volume = Vector3.Dot(a, Vector3.Cross(b, c));
        if (MathF.Abs(volume) < 1e-3f || low.X >= high.X || low.Y >= high.Y) return;
        Vector3 first = Vector3.Cross(b, c) / volume, second = Vector3.Cross(c, a) / volume, third = Vector3.Cross(a, b) / volume;
        var nearest = Vector256.Create(1f / _near);
        for (var y = (int)low.Y; y < high.Y; y++)
        {
            var (left, right) = (low.X, high.X);
            float restU = AlongRow(first, y), restV = AlongRow(second, y), restW = AlongRow(third, y);
            var open = Narrow(first.X, restU, ref left, ref right) & Narrow(second.X, restV, ref left, ref right);
            if (!(open & Narrow(third.X, restW, ref left, ref right))) continue;
            for (var x = (int)left & -Lanes; x < right; x += Lanes)
            {
                var xs = Vector256<float>.Indices + Vector256.Create(x + 0.5f);
                Vector256<float> u = Weight(first.X, xs, restU), v = Weight(second.X, xs, restV), w = Weight(third.X, xs, restW);
                var nearness = u + v + w;
                var inside = Vector256.GreaterThanOrEqual(Vector256.MinNative(u, Vector256.MinNative(v, w)), Vector256<float>.Zero);
                ref var pixels = ref _nearness[y * Width + x];
                Vector256.MaxNative(Vector256.LoadUnsafe(ref pixels), nearness & inside & Vector256.LessThan(nearness, nearest)).StoreUnsafe(ref pixels);
            }
        }
    }

    /// <summary>Looks a pixel beyond the box on every side, since an occluder may cover only part of the pixels along its edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(in Bounds bounds)
    {
        Vector3 origin = Project(bounds.Min), size = bounds.Size, low = new(float.MaxValue), high = new(float.MinValue);
        Vector3 wide = Axis(_toPixels.X) * size.X, tall = Axis(_toPixels.Y) * size.Y, deep = Axis(_toPixels.Z) * size.Z;
        for (var i = 0; i < 8; i++)
        {
            var corner = origin + wide * (i & 1) + tall * (i >> 1 & 1) + deep * (i >> 2);
            if (corner.Z <= _near) return false;
            corner = (corner with { Z = 1f }) / corner.Z;
            (low, high) = (Vector3.MinNative(low, corner), Vector3.MaxNative(high, corner));
        }

        int left = (int)MathF.Max(low.X - 1f, 0f), right = (int)MathF.Min(high.X + 1f, Width - 1), top = (int)MathF.Min(high.Y + 1f, Height - 1);
        var nearness = Vector256.Create(high.Z * 1.002f);
        for (var y = (int)MathF.Max(low.Y - 1f, 0f); y <= top; y++)
        {
            for (var x = left & -Lanes; x <= right; x += Lanes)
            {
                var open = Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref _nearness[y * Width + x]), nearness).ExtractMostSignificantBits();
                if ((open & (0xFFu << Math.Max(left - x, 0)) & (0xFFu >> Math.Max(x + Lanes - 1 - right, 0))) != 0) return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Narrows a row's run of pixels to where one corner's weight, <paramref name="slope"/> x + <paramref name="rest"/>, is not
    /// negative, a pixel wider on each side than it need be, so that rounding leaves out no pixel that the test of each pixel would
    /// keep. False when no pixel of the row is left.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Narrow(float slope, float rest, ref float left, ref float right)
    {
        if (slope > 0f) left = MathF.Max(left, -rest / slope - 1.5f);
        else if (slope < 0f) right = MathF.Min(right, -rest / slope + 0.5f);
        else if (rest < 0f) return false;
        return left < right;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Weight(float slope, Vector256<float> xs, float rest) => xs * slope + Vector256.Create(rest);

    /// <summary>What a corner's weight adds up to at a row's pixel centres, besides the share that grows with x.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float AlongRow(Vector3 plane, int y) => plane.Y * (y + 0.5f) + plane.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Axis(Vector4 row) => new(row.X, row.Y, row.W);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector3 Project(Vector3 point) => Axis(Vector4.Transform(point, _toPixels));
}
