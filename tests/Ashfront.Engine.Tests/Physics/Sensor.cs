/*
 * Turns the engine's contact callbacks into lists, a counter and optional hooks, which tests read
 * after stepping the scene.
 */
namespace Ashfront.Engine.Tests;

/// <summary>Writes down what touches its object.</summary>
internal sealed class Sensor : Component
{
    public List<string> Heard { get; } = [];

    public List<Collision> Collisions { get; } = [];

    public int Stays { get; private set; }

    /// <summary>
    /// Runs inside the callback, after the collision has been stored, so a handler can already find
    /// it in Collisions.
    /// </summary>
    public Action<Collision>? Collided { get; init; }

    public Action<Collider>? Entered { get; init; }

    protected override void OnCollision(Collision collision)
    {
        Collisions.Add(collision);
        Collided?.Invoke(collision);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Heard.Add($"enter {other.Object.Name}");
        Entered?.Invoke(other);
    }

    /// <summary>
    /// Stays are counted over all colliders together and kept out of Heard, which would otherwise
    /// grow while contact lasts.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Object.Name}");

    protected override void OnParticleHit(SceneObject other) => Heard.Add($"particle {other.Name}");
}
