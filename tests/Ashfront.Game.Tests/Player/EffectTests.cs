/*
 * Checks what shots and explosions leave behind and how hits are shown and heard. Each test sets
 * up targets on the shooting range, fires through a Pilot, a held button or a direct call, and
 * then inspects the live objects, sounds or bones. Several loops reuse one game for successive
 * cases, so the traces of one case must be gone, or come last, before the next is judged.
 */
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
        // The range may have emitters of its own, so the burst is measured against this count
        // instead of zero.
        var emitters = Scene.Active<ParticleEmitter>().Count;
        game.HoldUntil(Key.MouseLeft, () => GameManager.instance!.inventory.currentammo < 100, 12f);
        game.Run(1f);

        // Reaching the limit exactly shows both that the burst made enough marks and that the
        // surplus was removed.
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
            // The blast goes off at z = -1, which puts the enemies 3 and 8 units from it on
            // opposite sides. Only the nearer may die, and a wreck spares him too.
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
        // The miss comes first, since a marker or tick lingering from the hit would spoil its
        // check.
        foreach (var (mark, hits) in new[] { (Origin + Vector3.UnitZ * 5f, false), (enemy.Object.Position + Vector3.UnitY, true) })
        {
            new Pilot(game).AimAt(() => mark);
            game.Tap(Key.MouseLeft);
            Assert.Equal((hits, hits, hits), (game.Shows("Hit marker"), Heard(ImpactSounds.HitConfirm), enemy.Health < 100f));
        }
    }

    /// <summary>Seen from the front, as the player sees him, a soldier who only leaned back would not seem to feel a hit.</summary>
    [Fact]
    public void AShotSoldierReelsToOneSideAndTheNextShotThrowsHimToTheOther()
    {
        using var game = Open();
        var enemy = Dummy(Origin + Vector3.UnitZ * 10f);
        enemy.Health = 1e6f;
        var head = enemy.Object.GetInChildren<Skeleton>()![Bone.Head];
        // Projects a point just above the head bone onto the player's right, so leaning towards or
        // away from him counts for nothing.
        float Sideways() => Vector3.Dot(head.ToWorld(Vector3.UnitY * 0.2f) - enemy.Object.Position, Player.Object.Right);
        game.Run(0.5f);
        var (rest, reels) = (Sideways(), new List<float>());
        foreach (var _ in Enumerable.Range(0, 2))
        {
            new Pilot(game).AimAt(() => enemy.Object.Position + Vector3.UnitY * 1.2f);
            game.Tap(Key.MouseLeft);
            var furthest = 0f;
            for (var frame = 0; frame < 15; frame++, game.Step())
            {
                // Keeps the largest swing with its sign, because the side is needed for the
                // comparison at the end.
                if (MathF.Abs(Sideways() - rest) > MathF.Abs(furthest)) furthest = Sideways() - rest;
            }

            reels.Add(furthest);
            game.Run(0.6f);
            // The soldier must be upright again before the next shot, or the first reel would be
            // counted in the second.
            Assert.Equal(rest, Sideways(), 0.03f);
        }

        Assert.All(reels, reel => Assert.InRange(MathF.Abs(reel), 0.1f, 0.3f));
        // Opposite signs give a negative product: reels of 0.2 and -0.2 make -0.04.
        Assert.True(reels[0] * reels[1] < 0f);
    }

    [Fact]
    public void AHitTakenIsHeardAsAThudWhateverElseIsPlaying()
    {
        using var game = Open();
        foreach (var walking in (bool[])[false, true])
        {
            game.Hold(Key.W, walking);
            game.Run(1f);
            // Silence beforehand matters most in the second round, where the first thud must have
            // died away for the new one to prove anything.
            Assert.False(Heard(ImpactSounds.Flesh));
            Player.Damage(10f);
            game.Step();
            Assert.True(Heard(ImpactSounds.Flesh));
        }
    }

    /// <summary>
    /// A voice counts only while it is unfinished and above zero volume, so a muted or ended clip
    /// is not heard.
    /// </summary>
    private static bool Heard(params AudioClip[] clips) =>
        AudioState.Current.Voices.Any(voice => !voice.IsOver && voice.Volume > 0f && clips.Contains(voice.Clip));
}
