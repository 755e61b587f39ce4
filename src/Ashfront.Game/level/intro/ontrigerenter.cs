namespace Ashfront.Game;

/// <summary>A marker that gives way to an effect when the player reaches it.</summary>
public sealed class ontrigerenter : Component
{
    public SceneObject particles = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;
        particles.SetActive(true);
        Object.SetActive(false);
    }
}
