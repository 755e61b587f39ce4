namespace Ashfront.Game;

/// <summary>The line-of-sight test of soldiers and zombies.</summary>
internal static class Sight
{
    public static bool IsClear(SceneObject watcher, SceneObject player, out RayHit hit) =>
        Physics.Raycast(watcher.Position + watcher.Up, (player.Position - watcher.Position).Normalized(), out hit, watcher.DistanceTo(player))
        && hit.Collider.Object.Tag is Tags.Player or Tags.Body;
}
