using System.Runtime.CompilerServices;

namespace Ashfront.Desktop;

/// <summary>A camera's pose and lens for one frame.</summary>
internal readonly struct View
{
    /// <summary>The inward normals of the view's four sides, one to a lane.</summary>
    private readonly Vector4 _inwardX, _inwardY, _inwardZ;

    /// <summary>A figure's coarse copy strays from the whole by under 3 cm: half a pixel, once a pixel spans this much.</summary>
    private const float CoarsePixel = 0.05f;

    public View(Camera camera, int width, int height)
    {
        var aspect = (float)width / height;
        (Eye, Forward, Right, Up) = (camera.Object.Position, camera.Object.Forward, camera.Object.Right, camera.Object.Up);
        (Mask, Near, Far) = (camera.Mask, camera.Near, camera.Far);
        var slope = MathF.Tan(Maths.Clamp(camera.FieldOfView, 1f, 170f) * 0.5f * Maths.ToRadians);
        Slope = new Vector2(slope * aspect, slope);
        Vector3 wide = Forward * Slope.X, tall = Forward * Slope.Y;
        var sides = Matrix4x4.Transpose(Matrix4x4.Create((wide + Right).AsVector4(), (wide - Right).AsVector4(), (tall + Up).AsVector4(), (tall - Up).AsVector4()));
        (_inwardX, _inwardY, _inwardZ) = (sides.X, sides.Y, sides.Z);

        var depth = MathF.Max(0.001f, camera.Far - camera.Near);
        var lens = new Matrix4x4
        {
            M11 = 1f / Slope.X, M22 = 1f / Slope.Y, M33 = (camera.Far + camera.Near) / depth, M34 = 1f, M43 = -2f * camera.Far * camera.Near / depth,
        };
        ToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * lens;
        CoarseFrom = CoarsePixel * height / (2f * slope);
    }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    /// <summary>Half the view's width and height at a distance of 1.</summary>
    public Vector2 Slope { get; }

    public LayerMask Mask { get; }

    public float Near { get; }

    public float Far { get; }

    public Matrix4x4 ToClip { get; }

    /// <summary>From here on, a pixel spans enough that a piece and its shadow can be drawn with its coarse copy.</summary>
    public float CoarseFrom { get; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Sees(in Bounds bounds)
    {
        Vector3 center = bounds.Center - Eye, half = bounds.Size * 0.5f;
        var reach = _inwardX * center.X + _inwardY * center.Y + _inwardZ * center.Z
            + Vector4.Abs(_inwardX) * half.X + Vector4.Abs(_inwardY) * half.Y + Vector4.Abs(_inwardZ) * half.Z;
        return Vector4.GreaterThanOrEqualAll(reach, Vector4.Zero) && Vector3.Dot(Forward, center) - Vector3.Dot(Vector3.Abs(Forward), half) <= Far;
    }

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));

    /// <summary>The piece as it is drawn here: with its coarse copy, where it has one and is far enough away.</summary>
    public Piece AsSeen(in Piece piece) =>
        piece.Coarse is not null && (piece.Distance ?? DistanceTo(piece.Bounds)) >= CoarseFrom ? piece.Coarsened : piece;
}
