using Ashfront.Content;

namespace Ashfront.Game.Tests;

public sealed class MapClimbTests
{
    [Fact]
    public void TheTownsStairCanBeWalkedUpByThePlayerAndByEnemies()
    {
        using var game = GameSim.InLevel(Modes.Terrorist, 5).Begin();
        var player = Stand((26f, -12f, 0f));
        game.Hold(Key.W);
        game.RunUntil(() => player.Position.Z > -3.4f, limit: 4f);
        game.Hold(Key.W, false);
        game.Hold(Key.A);
        game.RunUntil(() => player.Position.X < 22f, limit: 3f);

        Assert.InRange(player.Position.Y, 3f, 3.5f);
        Assert.True(GameMaps.Town.Scenery.NavMesh.AreConnected(player.Position, Vector3.Zero));
    }

    private static SceneObject Stand(Site site)
    {
        var player = playercontroller.instance!.Object;
        player.SetActive(false);
        player.SetPose(site.Position, site.Rotation);
        player.SetActive(true);
        return player;
    }
}
