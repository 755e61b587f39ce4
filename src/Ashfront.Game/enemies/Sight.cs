namespace Ashfront.Game;

/// <summary>The line-of-sight test of soldiers and zombies.</summary>
internal static class Sight
{
    /// <summary>Nearer than this the ray would start inside the player, and miss.</summary>
    private const float Touching = 0.7f;

    /// <summary>Enemies see past each other, and past their own swaying hit boxes.</summary>
    public static bool IsClear(SceneObject watcher, SceneObject player, out RayHit hit)
    {
        var distance = watcher.DistanceTo(player);
        var mask = Physics.Layers.DefaultRayMask.Without(Layers.Enemy, Layers.HeadShotNow, Layers.HeadShotDone);
        return Physics.Raycast(watcher.Position + watcher.Up, player.Position - watcher.Position, out hit, distance, mask)
            ? hit.Collider.Object.Tag is Tags.Player or Tags.Body
            : distance < Touching && player.ActiveInScene;
    }
}
