/*
 * Checks when music, ambience and effects play and how loud they are. Whole levels, opened with
 * Quiet or through the menu, cover the mute settings and the ambience, while small stages built
 * with Sim.Of cover single components with sources attached by hand. Settings are written either
 * before a component starts or while it runs, and the simulation must advance before the change
 * can be heard.
 */
namespace Ashfront.Game.Tests;

public sealed class LevelAudioTests : LevelTest
{
    [Fact]
    public void TheSettingsMuteMusicAndSoundsApartEvenInAPause()
    {
        using var game = Quiet();
        game.Tap(Key.P);
        // Music goes off first, and the level's music source has to be the only muted one. The
        // sound setting then mutes all the others. Both changes are made while paused, so they
        // must not wait for game time.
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
        // RunUntil returns the time it waited, and the wait starts at the end of the first clip,
        // so this is the silence between two clips.
        Assert.Equal(1f, game.RunUntil(() => source.IsPlaying), 0.1f);
        Player.Damage(99f);
        game.WatchAd();
        // Checked after each step for four seconds, well beyond the one-second gap, so a clip that
        // was still due to start would be caught.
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

    /// <summary>
    /// In the second row the sound slider stands at 0.7, yet a music slider at 0 brings both
    /// volumes to 0 and keeps the defeat sting from playing.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.4f, 0.8f, 0.4f, true)]
    [InlineData(0f, 0.7f, 0f, 0f, false)]
    public void TheSlidersAreTheScoresVolumesAndANullMusicSliderSilencesItAll(
        float musicSlider, float soundSlider, float music, float sound, bool defeatSting)
    {
        GamePlaySound score = null!;
        using var sim = Sim.Of(stage =>
        {
            Settings.SetFloat(Keys.MusicSlider, musicSlider);
            Settings.SetFloat(Keys.SoundSlider, soundSlider);
            score = stage.Child("Score").Add(new GamePlaySound
            {
                music = stage.Child("Music").Add(new AudioSource { Clip = WorldSounds.QuayWaterLoop, Loop = true }),
                sound = stage.Child("Click").Add(new AudioSource { Clip = WorldSounds.GunPickUp }),
                levelFailed = stage.Child("Defeat").Add(new AudioSource { Clip = UiSounds.Defeat }),
            });
        });
        sim.Step();
        Assert.Equal((music, sound), (score.music.Volume, score.sound.Volume));

        score.BGSound();
        score.StopLevelCompleteBGSound();
        Assert.Equal((false, true), (score.music.IsPlaying, score.sound.IsPlaying));
        // The completed-level call above has stopped the music, so it is started again to give the
        // failed-level call something to stop.
        score.BGSound();
        score.StopLevelFailedBGSound();
        Assert.Equal((false, defeatSting), (score.music.IsPlaying, score.levelFailed.IsPlaying));
    }

    [Theory]
    [InlineData(1, 0.5f, 1f, true)]
    [InlineData(0, 0f, 0f, false)]
    public void TheSoundSwitchSetsAPlainSourcesVolumeAndStartsAStingOrNot(int sound, float whenEnabled, float afterAFrame, bool stings)
    {
        AudioSource air = null!, sting = null!;
        SceneObject panel = null!;
        using var sim = Sim.Of(stage =>
        {
            Settings.SetInt(Keys.Sound, sound);
            // The starting volume of 0.9 equals none of the expected values, so a source left
            // untouched fails in either row. With sound on the volume is 0.5 on enabling and 1 a
            // frame later.
            air = stage.Child("Air").With(new AudioPause { is_sound = true }).Add(new AudioSource { Volume = 0.9f });
            // Built inactive, so that the choice to play the sting falls when the panel is shown.
            panel = stage.Child("Panel").Off();
            sting = panel.Add(new AudioSource { Clip = UiSounds.Defeat });
            panel.Add(new SoundController());
        });
        Assert.Equal(whenEnabled, air.Volume);
        sim.Step();
        Assert.Equal(afterAFrame, air.Volume);
        panel.SetActive(true);
        Assert.Equal(stings, sting.IsPlaying);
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
        // The stage gives this component no source of its own, so its audioSource is used only
        // after a step has run.
        wide.audioSource!.Clip = WorldSounds.ShipHorn;
        // One scene goes through the rows in order, covering approach and retreat. Both limits are
        // inclusive: the wide sound is heard at 7 but not at 7.1, the near one at 5 but not at
        // 5.1.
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
