namespace Ashfront.Game;

/// <summary>Removes a projectile after a while, or soon after it hits a building or the player.</summary>
public sealed class destroyMe : Component
{
    public float timer;
    public float destryAfter = 5f;
    public Template? particel;

    public void destoy_bullet() => Object.Destroy();

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer >= destryAfter) Object.Destroy();
    }

    protected override void OnCollision(Collision collision)
    {
        if (collision.Object.Tag is not (Tags.Building or Tags.SmallBuilding or Tags.Player)) return;
        particel?.CreateAt(Object).Destroy(2f);
        CallLater(nameof(destoy_bullet), 1.5f);
    }
}
