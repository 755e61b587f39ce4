namespace Ashfront.Game.Tests;

public sealed class LevelAudioTests : LevelTest
{
    [Fact]
    public void TheSettingsMuteMusicAndSoundsApartEvenInAPause()
    {
        using var game = Quiet();
        game.Tap(Key.P);
        Settings.SetInt(Keys.Music, 0);
        game.Run(0.3f);
        Assert.Equal([Level.audsource], Scene.FindAll<AudioSource>().Where(source => source.Mute));
        Settings.SetInt(Keys.Sound, 0);
        game.Run(0.3f);
        Assert.DoesNotContain(Scene.FindAll<AudioSource>(), source => !source.Mute);
    }

    [Fact]
    public void TheAmbienceLeavesASecondBetweenClipsAndEndsForGoodAtAReviveOffer()
    {
        using var game = Quiet();
        var source = sounds.instance!.audioSource!;
        game.RunUntil(() => source.IsPlaying);
        game.RunUntil(() => !source.IsPlaying);
        Assert.Equal(1f, game.RunUntil(() => source.IsPlaying), 0.1f);
        Player.Damage(99f);
        game.WatchAd();
        game.Stepped += () => Assert.False(source.IsPlaying);
        game.Run(4f);
    }

    [Fact]
    public void MusicThatIsReachedThroughTheMenuIsHeard()
    {
        using var game = GameSim.AtMenu();
        MenuRoutes.StartLevel(game, Modes.CounterTerrorist);
        game.Begin();
        Assert.True(Level.audsource is { IsPlaying: true, Mute: false, Volume: > 0.5f });
    }

    [Fact]
    public void AProximitySoundPlaysUpToItsDistanceAndNoFurther()
    {
        SceneObject player = null!;
        PlaySound near = null!;
        threedsound wide = null!;
        using var sim = Sim.Of(stage =>
        {
            player = stage.Child("Player", new Vector3(20f, 0f, 0f)).Tagged(Tags.Player);
            near = stage.Child("Near").Add(new PlaySound { soundArray = [WorldSounds.ShipHorn] });
            near.soundsrun();
            wide = stage.Child("Wide").Add(new threedsound());
        });
        sim.Step();
        wide.audioSource!.Clip = WorldSounds.ShipHorn;
        foreach (var (distance, heard) in new[]
        {
            (7.1f, (false, false)),
            (7f, (false, true)),
            (5f, (true, true)),
            (5.1f, (false, true)),
            (8f, (false, false)),
        })
        {
            player.Position = new Vector3(distance, 0f, 0f);
            sim.Step();
            Assert.Equal(heard, (near.audioSource!.IsPlaying, wide.audioSource.IsPlaying));
        }
    }
}
