namespace Ashfront.Engine;

/// <summary>One particle, in world space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Life, float Size, float Angle, float Spin)
{
    public float Age { get; set; }
}
