/*
 * Builds, compares and blends quaternions, taking and returning angles in degrees. Look builds a
 * frame of three perpendicular axes, and falls back on FromTo when the up vector gives no sideways
 * axis. RotateTowards measures the gap with Angle and covers a share of it with Slerp.
 */
namespace Ashfront.Engine;

/// <summary>Rotations in our left-handed space: x right, y up, z forward. <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    /// <summary>Degrees about z, then x, then y. A positive x looks down and a positive y turns right.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => AngleAxis(degrees, Vector3.UnitY);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.ToRadians);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll turn about the same axis, so roll becomes 0
        // and yaw is read from the right vector instead.
        var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0f);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) =>
            MathF.Abs(radians) < 1e-6f ? 0f : (radians * Maths.ToDegrees + (radians < 0f ? 360f : 0f)) % 360f;
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero) return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f)));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Normalized(), b = to.Normalized();
        var dot = Vector3.Dot(a, b);
        // For a 90 degree turn this is (axis, 1), normalized to the sine and cosine of 45, the
        // half angle. Opposite directions would give all zeros, hence the half turn about a
        // perpendicular axis below.
        if (dot > -0.99999f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + dot));
        return AngleAxis(180f, Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static float Angle(Quaternion a, Quaternion b)
    {
        // A quaternion and its negative are the same rotation, hence the absolute value.
        var dot = MathF.Abs(Quaternion.Dot(a, b));
        // Gaps under about 0.16 degrees count as 0, which also keeps Acos from an argument above
        // 1.
        return dot > 0.999999f ? 0f : 2f * MathF.Acos(dot) * Maths.ToDegrees;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        // With 90 degrees to go and 30 allowed the factor is 1/3; an allowance beyond the gap is
        // clamped and lands on the target.
        return angle == 0f ? to : Slerp(from, to, maxDegrees / angle);
    }
}
