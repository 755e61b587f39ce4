namespace Ashfront.Game;

/// <summary>The line-of-sight test of soldiers and zombies. Whatever stands in the way blocks it, another enemy too.</summary>
internal static class Sight
{
    /// <summary>
    /// Nearer than this the ray starts inside the player and misses him. Counting that as blocked would leave an enemy pressed
    /// against the player chasing the spot where it already stands, never striking or shooting.
    /// </summary>
    private const float Touching = 0.7f;

    public static bool IsClear(SceneObject watcher, SceneObject player, out RayHit hit)
    {
        var distance = watcher.DistanceTo(player);
        return Physics.Raycast(watcher.Position + watcher.Up, player.Position - watcher.Position, out hit, distance)
            ? hit.Collider.Object.Tag is Tags.Player or Tags.Body
            : distance < Touching && player.ActiveInScene;
    }
}
