/*
 * Tests the player's body on the shooting range: movement speeds, ladders, falls, health loss and
 * the signs of a hit on screen. Input goes in as held or tapped keys, the game is run for a set
 * time or until a condition holds, and position, hit points and interface are read back. Tests
 * that need a particular start place the player with Stand, and damage comes from a real bullet or
 * from a direct call.
 */
using static Ashfront.Harness.ShootingRange;

namespace Ashfront.Game.Tests;

public sealed class BodyTests
{
    private static Vector3 Place => Player.Object.Position;

    [Fact]
    public void TheKeysWalkRunCrouchAndJump()
    {
        using var game = Open();
        // Holding the keys for exactly one second makes the distance covered equal to the speed in
        // units per second. The keys are released afterwards so that they don't leak into the next
        // measurement.
        float SpeedWith(params Key[] keys)
        {
            var from = Place;
            foreach (var key in keys) game.Hold(key);
            game.Run(1f);
            foreach (var key in keys) game.Hold(key, false);
            return Vector3.Distance(from, Place);
        }

        Assert.Equal(Player.normalspeed, SpeedWith(Key.W), 0.05f);
        // Shift has no effect without the forward key, and a diagonal is no faster than a straight
        // line.
        Assert.Equal(Player.normalspeed, SpeedWith(Key.S, Key.A, Key.Shift), 0.05f);
        Assert.Equal(Player.runspeed, SpeedWith(Key.W, Key.Shift), 0.05f);
        game.Tap(Key.C);
        // Crouching wins over Shift, and a single tap of C is enough to stay down.
        Assert.Equal(Player.crouchspeed, SpeedWith(Key.W, Key.Shift), 0.05f);
        Assert.Equal(Player.cameralowposition, Gun.Object.Position.Y - Place.Y, 0.05f);

        // A jump also stands the player up, and clears a low wall but no guard rail.
        var highest = 0f;
        // The peak is sampled after each step, because the player is back on the ground when the
        // run ends.
        game.Stepped += () => highest = MathF.Max(highest, Place.Y - Origin.Y);
        game.Tap(Key.Space);
        game.Run(1.5f);
        Assert.InRange(highest, 0.5f, 0.7f);
        Assert.Equal((false, 100f), (Player.crouching, Player.hitpoints));
    }

    [Theory]
    [InlineData(Modes.Terrorist, 60f)]
    [InlineData(Modes.CounterTerrorist, 30f)]
    [InlineData(Modes.DeathMatch, 60f)]
    public void EveryLadderIsTakenUpAndDownWithTheForwardKeyAlone(int mode, float frameRate)
    {
        using var game = Quiet(mode: mode, frameRate: frameRate);
        var gun = GameManager.instance!.inventory.InHand!;
        var ladders = Scene.FindAll<Ladder>();
        Assert.NotEmpty(ladders);
        foreach (var ladder in ladders)
        {
            Vector3 foot = ladder.ladderBottom.Position, top = ladder.ladderTop.Position;
            var yaw = ladder.Object.Euler.Y;
            // Facing the ladder squarely would be yaw + 180. Starting 10 degrees off and 0.2 to
            // the side shows that the approach needn't be exact.
            game.Stand(foot + ladder.Object.Forward * 0.8f + ladder.Object.Right * 0.2f, yaw + 170f);
            game.Hold(Key.W);
            // The gun is put away while climbing, so its disappearance tells that the ladder has
            // been taken.
            game.RunUntil(() => !gun.Active, 1.5f);
            game.RunUntil(() => Place.Y > top.Y - 0.3f && Player.Object.Require<CharacterController>().IsGrounded, 6f);
            game.Run(0.2f);
            game.Hold(Key.W, false);
            game.Run(0.6f);
            Assert.True(gun.Active && Place.Y > top.Y - 0.3f);

            // Now he faces the other way and walks over the edge, still with the forward key.
            game.Stand(Place, yaw);
            game.Hold(Key.W);
            game.RunUntil(() => !gun.Active, 1.5f);
            // The climb takes height divided by climb speed; the extra second leaves time to get
            // on and off.
            game.Run(1f + (top.Y - foot.Y) / Player.climbspeed);
            game.Hold(Key.W, false);
            Assert.Equal(foot.Y, Place.Y, 0.1f);
            Assert.True(Vector3.Distance(foot, Place) < 0.6f && gun.Active);
        }
    }

    [Fact]
    public void OnlyALongFallAndTheDrainCostHealth()
    {
        using var game = Open();
        // Healing during the two seconds after a fall would hide part of the damage. A drop of 6
        // costs nothing, one of 22.5 about 30 points.
        Player.regen = 0f;
        foreach (var (height, health) in new[] { (6f, 100f), (22.5f, 70f) })
        {
            game.Stand(Origin + Vector3.UnitY * height);
            game.Run(2f);
            Assert.Equal(health, Player.hitpoints, 3f);
        }

        var before = Player.hitpoints;
        Player.Object.Add(new PlayerHealthDecrement());
        game.Step(200);
        Assert.Equal(before - 1f, Player.hitpoints, 0.02f);
    }

    /// <summary>Standing still, the body's hurt sound and its faint tint come too, and must not take the edges' place.</summary>
    [Theory]
    [InlineData(4f, true, 0.2f, 0.5f)]
    [InlineData(25f, true, 0.9f, 1f)]
    [InlineData(25f, false, 0.9f, 1f)]
    public void TheEdgesReddenWithTheWeightOfAHit(float damage, bool walking, float least, float most)
    {
        using var game = Open();
        game.Hold(Key.W, walking);
        game.Run(0.3f);
        Player.Damage(damage);
        game.Step();

        // The flag is raised only when the player stands still, yet the edges must show in both
        // cases.
        Assert.Equal(!walking, playercontroller.isTakingDamage);
        Assert.True(game.Shows("Hurt edges"));
        Assert.InRange(Scene.FindNamed("Hurt edges")!.Rect!.Opacity, least, most);
    }

    [Fact]
    public void AHitShowsWithItsDirectionEvenOverFootstepsAndHealthComesBack()
    {
        using var game = Open();
        game.Hold(Key.W);
        game.Run(0.3f);
        // The bullet starts one unit along +X and flies back along -X, so the threat mark must
        // point to about 270 degrees. Its 30 points of damage leave the 70 read below.
        EnemyShots.Bullet(30f, GunSounds.EnemyRifle).Create(Place + new Vector3(1f, 1f, 0.2f), Rotations.Yaw(-90f)).Require<Rigidbody>().Velocity = -Vector3.UnitX * 40f;
        game.RunUntil(() => Player.hitpoints < 100f, 0.5f);
        game.Step();

        Assert.False(playercontroller.isTakingDamage);
        Assert.True(game.Shows("Hurt edges"));
        Assert.Equal(270f, Scene.FindNamed("Threat")!.LocalEuler.Z, 5f);
        Assert.Equal("70", Player.healthtext.Value);

        game.RunUntil(() => Player.healthtext.Value == "100", 12f);
        Assert.False(game.Shows("Hurt edges") || game.Shows("Threat"));
    }
}
