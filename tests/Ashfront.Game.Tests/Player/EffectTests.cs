using static Ashfront.Harness.ShootingRange;

namespace Ashfront.Game.Tests;

public sealed class EffectTests
{
    [Fact]
    public void ALongBurstLeavesFewMarksAndNothingElseAndTheyGoInTime()
    {
        using var game = Open(GunIds.Minigun);
        Scene.Add(new SceneObject("Wall") { LocalPosition = Origin + Vector3.UnitZ * 6f, Tag = Tags.Concrete }
            .With(new BoxCollider { Size = new Vector3(20f, 40f, 1f) }));
        var emitters = Scene.Active<ParticleEmitter>().Count;
        game.HoldUntil(Key.MouseLeft, () => GameManager.instance!.inventory.currentammo < 100, 12f);
        game.Run(1f);

        Assert.Equal((Decal.Limit, emitters), (Scene.Active<Decal>().Count, Scene.Active<ParticleEmitter>().Count));
        game.Run(20f);
        Assert.Empty(Scene.Active<Decal>());
    }

    [Fact]
    public void ABlastKillsWithinItsRadiusSparesThePlayerAndAWreckHurtsNobody()
    {
        using var game = Open();
        foreach (var (blast, kills) in new[]
        {
            (Explosions.Wreck, false),
            (Explosions.Blast, true),
            (Explosions.Drum, true),
            (Explosions.BottleFire, true),
        })
        {
            EnemyDamageController near = Dummy(Origin + new Vector3(3f, 0f, -1f)), far = Dummy(Origin + new Vector3(-8f, 0f, -1f));
            var effect = blast.Create(Origin - Vector3.UnitZ, Quaternion.Identity);
            game.Run(5.2f);
            Assert.Equal((kills, 100f, 100f), (near.isDead, far.Health, Player.hitpoints));
            Assert.Null(effect.Live());
        }
    }

    [Fact]
    public void AHitOnAnEnemyShowsTheMarkerAndTicksAndAMissDoesNeither()
    {
        using var game = Open();
        var enemy = Dummy(Origin + new Vector3(8f, 0f, 0f));
        foreach (var (mark, hits) in new[] { (Origin + Vector3.UnitZ * 5f, false), (enemy.Object.Position + Vector3.UnitY, true) })
        {
            new Pilot(game).AimAt(() => mark);
            game.Tap(Key.MouseLeft);
            Assert.Equal((hits, hits, hits), (game.Shows("Hit marker"), Heard(ImpactSounds.HitConfirm), enemy.Health < 100f));
        }
    }

    [Fact]
    public void AHitTakenIsHeardAsAThudWhateverElseIsPlaying()
    {
        using var game = Open();
        foreach (var walking in (bool[])[false, true])
        {
            game.Hold(Key.W, walking);
            game.Run(1f);
            Assert.False(Heard(ImpactSounds.Flesh));
            Player.Damage(10f);
            game.Step();
            Assert.True(Heard(ImpactSounds.Flesh));
        }
    }

    private static bool Heard(params AudioClip[] clips) =>
        AudioState.Current.Voices.Any(voice => !voice.IsOver && voice.Volume > 0f && clips.Contains(voice.Clip));
}
