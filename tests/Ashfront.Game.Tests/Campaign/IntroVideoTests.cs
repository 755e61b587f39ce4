/*
 * Tests that the first two terrorist levels open with a film that freezes the game until it ends
 * or is skipped, and that other cases lead directly to the objective. The first two theories drive
 * a whole simulated game with key presses and read its events and screen texts. The third builds a
 * bare videohandler with its scene objects and calls its skip itself, which lets it check the
 * handler's switches and timing closely.
 */
namespace Ashfront.Game.Tests;

public sealed class IntroVideoTests
{
    [Theory]
    [InlineData(0, false, "vidonestart", "vidone_end")]
    [InlineData(0, true, "vidonestart", "vidone_skip")]
    [InlineData(1, false, "vidtwostart", "vidtwo_end")]
    [InlineData(1, true, "vidtwostart", "vidtwo_skip")]
    public void AVideoHoldsTheGameAndThenGivesWayToTheObjective(int level, bool skip, string start, string end)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, level);
        var camera = Scene.FindNamed("Film camera")!;
        // Subscribed before the first run, so it watches the camera's whole path: a step that
        // brings the active camera within 0.25 of a default or prop collider fails the test.
        game.Stepped += () =>
            Assert.False(camera.ActiveInScene && Physics.CheckSphere(camera.Position, 0.25f, LayerMask.Of(Layers.Default, Layers.Prop)));
        game.Run(4.5f);
        // This press comes too early to skip, because the button appears about 5 s in; the time
        // scale must still be 0. The same key a second later, at 5.5 s, does skip.
        game.Tap(Key.Enter);
        Assert.Equal(0f, Time.Scale);
        Assert.Empty(game.World.Ui.Reachable);
        Assert.DoesNotContain("OKAY", game.Texts);

        game.Run(1f);
        if (skip) game.Tap(Key.Enter);
        // Left alone, the film lasts about 12 s: 4.5 + 1 already run, then 6.5 more. After a skip
        // the camera must go at once.
        Assert.Equal(skip ? 0f : 6.5f, game.RunUntil(() => !camera.ActiveInScene), 0.3f);
        game.Run(8f);
        Assert.Equal([start, end], game.Events.Where(name => name.StartsWith("vid", StringComparison.Ordinal)));
        Assert.Contains("OKAY", game.Texts);
        Assert.Equal(playercontroller.FullHealth, playercontroller.instance!.hitpoints);
        Assert.True(new Pilot(game.Begin()).HasControl);
    }

    /// <summary>
    /// 3072 MB is the largest memory that still counts as slow. The other rows have plenty, so the
    /// level or the mode alone must rule the film out.
    /// </summary>
    [Theory]
    [InlineData(Modes.Terrorist, 0, 3072)]
    [InlineData(Modes.Terrorist, 2, 16384)]
    [InlineData(Modes.CounterTerrorist, 0, 16384)]
    public void ASlowDeviceAndEveryOtherLevelGoStraightToTheObjective(int mode, int level, int memory)
    {
        using var game = GameSim.InLevel(mode, level, game => game.Host.Machine.TotalMemoryMB = memory);
        game.Run(0.5f);
        Assert.NotNull(game.Clickable("Okay"));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(3073, true)]
    [InlineData(3072, false)]
    public void WithoutARatingTheVideoPlaysAndOnARatedSlowDeviceItDoesNot(int? memory, bool plays)
    {
        var (handler, host) = (new videohandler(), new TestHost());
        host.Machine.TotalMemoryMB = memory ?? 16384;
        using var sim = Sim.Of(stage =>
        {
            Settings.SetInt(Keys.ModeSelected, Modes.Terrorist);
            Settings.SetInt(Keys.LevelNo, 0);
            // The null row gets no quality manager, which shows that a missing rating lets the
            // film play.
            if (memory is not null) stage.Child("Quality").Add(new GraphicsQualityManager());
            // These start switched off, so finding one active later proves that the handler
            // switched it on.
            SceneObject Hidden(string name) => stage.Child(name).Off();
            (handler.videoone, handler.rawimageone, handler.button) = (Hidden("Video"), Hidden("Screen"), Hidden("Skip"));
            (handler.videotwo, handler.rawimagetwo, handler.buttontwo) = (Hidden("Video 2"), Hidden("Screen 2"), Hidden("Skip 2"));
            (handler.videocanvas, handler.videoplayer) = (Hidden("Canvas"), Hidden("Player"));
            (handler.controls1, handler.controls2) = (stage.Child("Controls"), stage.Child("Controls 2"));
            handler.gogo = stage.Child("Start call").Add(new AudioSource { Clip = BodySounds.GoGo });
            stage.Child("Videos").Add(handler);
        }, host);
        sim.Step();
        Assert.Equal(
            (plays, plays, !plays, plays ? 0f : 1f),
            (handler.videoone.Active, handler.videocanvas.Active, handler.controls1.Active, Time.Scale));
        if (!plays) return;

        sim.Run(4.9f);
        Assert.False(handler.button.Active);
        sim.Run(0.2f);
        Assert.True(handler.button.Active);
        handler.skipvideo();
        Assert.Equal((1f, true, false), (Time.Scale, handler.controls2.Active, handler.videoplayer.Active));
        Assert.Equal(["vidone_skip"], sim.Events);
        // The wait begins at the skip, so the start call must be heard 2.2 s after it, not after
        // the level's start.
        var heard = sim.RunUntil(() => AudioState.Current.Voices.Any(voice => voice.Source == handler.gogo && voice.Position > 0f), 3f);
        Assert.Equal(2.2f, heard, 0.05f);
    }
}
