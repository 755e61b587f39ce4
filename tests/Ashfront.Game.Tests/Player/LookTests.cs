using Xunit.Abstractions;
using static Ashfront.Harness.ShootingRange;

namespace Ashfront.Game.Tests;

public sealed class LookTests(ITestOutputHelper output)
{
    private static Vector2 View => new(Maths.DeltaAngle(0f, Gun.Object.Euler.Y), Maths.DeltaAngle(0f, Gun.Object.Euler.X));

    [Theory]
    [InlineData(30f, false)]
    [InlineData(60f, true)]
    [InlineData(240f, false)]
    public void BothAxesTurnAlikeAndWithinTheFrame(float frameRate, bool aiming)
    {
        using var game = Open(frameRate: frameRate);
        game.Hold(Key.MouseRight, aiming);
        var before = View;
        game.Devices.MouseDelta = new Vector2(200f);
        game.Step();
        var turned = View - before;
        game.Step(3);

        Assert.InRange(turned.X, 10f, 40f);
        Assert.Equal(turned.X, turned.Y, 0.05f);
        Assert.Equal(0f, Vector2.Distance(before + turned, View), 0.05f);
    }

    [Fact]
    public void ARestingHandKeepsItsAim()
    {
        using var game = Open(frameRate: 144f);
        var (rest, drift) = (View, 0f);
        game.Stepped += () => drift = MathF.Max(drift, Vector2.Distance(rest, View));
        game.Run(7f);
        Assert.InRange(drift, 0.1f, 1.3f);
    }

    [Fact]
    public void TheAssistFindsANearEnemyButLeavesAChosenHeadAlone()
    {
        using var game = Open();
        var enemy = Dummy(Origin + new Vector3(-2f, 0f, 12f));
        game.Run(2f);
        Assert.True(Gun.hit.Collider.Object.IsWithin(enemy.Object));
        Assert.Equal(0f, Gun.Object.Right.Y, 1e-3f);
        Assert.Equal(Player.Object.Euler.Y, Gun.Object.Euler.Y, 0.01f);

        var before = View.X;
        for (var frame = 0; frame < 20; frame++)
        {
            game.Devices.MouseDelta = Vector2.UnitX * 2f;
            game.Step();
        }

        Assert.Equal(40f * Scene.Find<KeyboardControls>()!.MouseScale * playerrotate.DegreesPerUnit, View.X - before, 0.5f);

        // Neither down to this one's chest, nor across from the other's head to the nearer man.
        foreach (var chosen in new[] { enemy, Dummy(Origin + new Vector3(0.5f, 0f, 15f)) })
        {
            game.Hold(Key.MouseRight);
            game.RunUntil(() => new Pilot(game).Hands.LookAt(chosen.Head()) < 0.1f, 2f);
            game.Devices.MouseDelta = Vector2.Zero;
            game.Run(2f);
            Assert.True(Gun.hit.Collider.Object is { Tag: Tags.Head } head && head.IsWithin(chosen.Object));
        }
    }

    [Fact]
    public void AimingHalvesTheRecoilOnlyWhileAiming()
    {
        using var game = Open(GunIds.DrumShotgun);
        float KickWhen(bool aiming)
        {
            game.Hold(Key.MouseRight, aiming);
            game.Run(1.5f);
            var before = View.Y;
            game.Tap(Key.MouseLeft);
            return before - View.Y;
        }

        var (hip, aimed, hipAgain) = (KickWhen(false), KickWhen(true), KickWhen(false));
        Assert.True(hip > 0.8f);
        Assert.Equal(hip / 2f, aimed, 0.06f);
        Assert.Equal(hip, hipAgain, 0.06f);
    }

    [Fact]
    public void AHitKicksTheViewAndItComesBack()
    {
        using var game = Open();
        var before = View.Y;
        playercontroller.instance!.Damage(60f);
        game.Step();
        Assert.True(before - View.Y > 4f);
        game.Run(0.5f);
        Assert.Equal(before, View.Y, 0.5f);
    }

    /// <summary>A kick comes whole, so the view is the same at any frame rate: a 50-point hit lifts it 50 / 3 × 20 / 60 degrees.</summary>
    [Fact]
    public void ShotsAndHitsMoveTheViewAlikeAtAnyFrameRate()
    {
        var runs = new[] { 20f, 30f, 60f, 144f }.Select(rate => (Rate: rate, Views: ViewsThroughAFight(rate))).ToList();
        foreach (var (rate, views) in runs)
        {
            output.WriteLine($"{rate,4} fps: {string.Join(" ", views.Select(view => $"{view,5:0.00}°"))}");
            Assert.True(MathF.Abs(views[0] - 50f / 3f * 20f / 60f) < 0.05f,
                $"A 50-point hit lifts the view {views[0]:0.00}° at {rate} fps.");
            // The sway and the hit's recovery are taken a frame at a time, which leaves a few hundredths of a degree.
            for (var mark = 1; mark < views.Length; mark++)
            {
                Assert.True(MathF.Abs(views[mark] - runs[0].Views[mark]) < 0.1f,
                    $"At {rate} fps the view is {views[mark]:0.00}° up at mark {mark}, at {runs[0].Rate} fps {runs[0].Views[mark]:0.00}°.");
            }
        }
    }

    /// <summary>How far the view is up: just after a hit, then every half second of shots and further hits.</summary>
    private static float[] ViewsThroughAFight(float frameRate)
    {
        using var game = Open(frameRate: frameRate);

        // The idle sway follows the game clock, so every run starts at the same moment of it.
        game.RunUntil(() => Time.Game >= 6f - game.FrameTime / 2f);
        var rest = View.Y;
        Player.Damage(50f);
        game.Step();
        var views = new List<float> { rest - View.Y };
        var rounds = Arms.InHand.currentammo;
        for (var mark = 0; mark < 6; mark++)
        {
            if (mark % 2 == 1) Player.Damage(12f);
            game.Hold(Key.MouseLeft);
            game.Step();
            game.Hold(Key.MouseLeft, false);
            game.Run(0.5f - game.FrameTime);
            views.Add(rest - View.Y);
        }

        Assert.Equal(rounds - 6, Arms.InHand.currentammo);
        return [.. views];
    }

    /// <summary>
    /// Nothing brings the view down after a shot but the hand, so the guns' kicks are kept small enough that two seconds of fire
    /// can be held on target: yet each kicks, and a shot of more bullets kicks more.
    /// </summary>
    [Fact]
    public void TwoSecondsOfFireAtTheHipLiftTheViewSixDegreesAtMost()
    {
        var guns = Weapons.Where(gun => gun is not (GunIds.Molotov or GunIds.Knife));
        var kicks = guns.Select(HoldFire).ToList();
        foreach (var kick in kicks)
        {
            output.WriteLine($"{kick.Name,-17} {kick.Shots,3} shots {kick.PerShot,6:0.00}° each {kick.Rise,6:0.00}° in all");
        }

        Assert.All(kicks, kick => Assert.True(kick.Rise is > -0.1f and < 6f, $"Two seconds of the {kick.Name} lift the view {kick.Rise}°"));
        Assert.All(kicks.Where(kick => kick.Shots > 1 && kick.Name != "Flamethrower"),
            kick => Assert.True(kick.PerShot >= 0.1f, $"The {kick.Name} hardly kicks."));
        var byWeight = kicks.Where(kick => kick.Bullets > 0).OrderBy(kick => kick.Bullets).ToList();
        Assert.All(byWeight.Zip(byWeight.Skip(1)), pair => Assert.True(pair.First.Bullets == pair.Second.Bullets
            || pair.First.PerShot <= pair.Second.PerShot + 0.01f, $"The {pair.First.Name} kicks more than the {pair.Second.Name}."));
    }

    private static (string Name, int Bullets, int Shots, float PerShot, float Rise) HoldFire(int gun)
    {
        using var game = Open(gun % GunIds.Count);
        game.TakeUp(gun);

        // The idle sway comes back to where it was over these two seconds.
        game.RunUntil(() => Time.Game >= 3f * MathF.PI - 1f);
        var (rest, weapon) = (View.Y, Arms.Inventory.InHand!.Require<Firearm>());
        var rounds = weapon.currentammo + weapon.ammo;
        game.Hold(Key.MouseLeft);
        game.Run(2f);
        var (shots, rise) = (Maths.Round(rounds - weapon.currentammo - weapon.ammo), rest - View.Y);
        var bullets = weapon is HitScanGun shooter ? shooter.projectilecount : 0;
        return (weapon.Object.Name, bullets, shots, shots > 0 ? rise / shots : 0f, rise);
    }

    [Fact]
    public void EscapeTogglesThePointerOnceAPress()
    {
        using var game = Open();
        foreach (var captured in (bool[])[false, true])
        {
            game.Hold(Key.Escape);
            game.Step();
            for (var frame = 0; frame < 5; frame++)
            {
                game.Step();
                Assert.Equal(captured, Input.PointerCaptured);
            }

            game.Hold(Key.Escape, false);
        }
    }
}
