using System.Runtime.CompilerServices;

namespace Ashfront.Content;

/// <summary>A box that stands for a piece of scenery in collisions and in the baking of shade.</summary>
/// <param name="Tag">What a bullet finds it made of.</param>
public sealed record Solid(Vector3 Center, Vector3 Size, Quaternion Rotation, string Tag, SolidKind Kind)
{
    private readonly Matrix4x4 _toLocal = Matrix4x4.CreateTranslation(-Center) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    public Bounds Bounds => new Bounds(Size * -0.5f, Size * 0.5f)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center));

    /// <summary>Zero for a point inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DistanceSquared(Vector3 point) => Vector3.MaxNative(Beyond(point), Vector3.Zero).LengthSquared();

    /// <summary>How far the point lies outside each pair of faces; negative between them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Beyond(Vector3 point)
    {
        var local = Vector3.Abs(Vector3.Transform(point, _toLocal));
        return (Kind == SolidKind.Column ? new Vector3(local.Flat().Length(), local.Y, 0f) : local) - Size * 0.5f;
    }
}

/// <summary>What a solid stops and what it hides.</summary>
public enum SolidKind
{
    Obstacle,

    /// <summary>An obstacle that is the upright cylinder within its box.</summary>
    Column,

    /// <summary>An obstacle that nobody can see into, so faces buried in it are dropped.</summary>
    Mass,

    /// <summary>Darkens what is near it and stops nothing: an awning, a crown of leaves.</summary>
    Shade,

    /// <summary>Stops the player and nothing else, above a railing that could otherwise be jumped.</summary>
    Guard,
}
