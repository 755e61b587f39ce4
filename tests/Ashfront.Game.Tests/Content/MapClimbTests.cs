/*
 * Steers the player by held keys up the Town map's stair, then checks the height reached. Enemies
 * move on the navigation mesh, so a mesh link from there to the origin stands for their climb.
 */
using Ashfront.Content;

namespace Ashfront.Game.Tests;

public sealed class MapClimbTests
{
    [Fact]
    public void TheTownsStairCanBeWalkedUpByThePlayerAndByEnemies()
    {
        using var game = GameSim.InLevel(Modes.Terrorist, 5).Begin();
        var player = ShootingRange.Player.Object;
        player.Require<playerrotate>().Place(new Vector3(26f, 0f, -12f), Quaternion.Identity);
        game.HoldUntil(Key.W, () => player.Position.Z > -3.4f, limit: 4f);
        game.Hold(Key.A);
        game.RunUntil(() => player.Position.X < 22f, limit: 3f);

        Assert.InRange(player.Position.Y, 3f, 3.5f);
        Assert.True(GameMaps.Town.Scenery.NavMesh.AreConnected(player.Position, Vector3.Zero));
    }
}
