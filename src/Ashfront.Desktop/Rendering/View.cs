namespace Ashfront.Desktop;

/// <summary>A camera's pose and lens for one frame.</summary>
internal readonly struct View
{
    public View(Camera camera, float aspect)
    {
        (Eye, Forward, Right, Up) = (camera.Object.Position, camera.Object.Forward, camera.Object.Right, camera.Object.Up);
        (Mask, Far) = (camera.Mask, camera.Far);
        var slope = MathF.Tan(Maths.Clamp(camera.FieldOfView, 1f, 170f) * 0.5f * Maths.ToRadians);
        Slope = new Vector2(slope * aspect, slope);

        var depth = MathF.Max(0.001f, camera.Far - camera.Near);
        var lens = new Matrix4x4
        {
            M11 = 1f / Slope.X, M22 = 1f / Slope.Y, M33 = (camera.Far + camera.Near) / depth, M34 = 1f, M43 = -2f * camera.Far * camera.Near / depth,
        };
        ToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * lens;
    }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    /// <summary>Half the view's width and height at a distance of 1.</summary>
    public Vector2 Slope { get; }

    public LayerMask Mask { get; }

    public float Far { get; }

    public Matrix4x4 ToClip { get; }

    public bool Sees(in Bounds bounds)
    {
        Vector3 center = bounds.Center - Eye, half = bounds.Size * 0.5f, wide = Forward * Slope.X, tall = Forward * Slope.Y;
        return Reach(wide + Right) >= 0f && Reach(wide - Right) >= 0f && Reach(tall + Up) >= 0f && Reach(tall - Up) >= 0f && Reach(-Forward) >= -Far;

        float Reach(Vector3 inward) => Vector3.Dot(inward, center) + Vector3.Dot(Vector3.Abs(inward), half);
    }

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));
}
