/*
 * Follows the game from its boot scene through the splash, with its privacy panel and app-open ad,
 * to the main menu. RunUntil returns the seconds that a condition took, which is how the stages
 * are timed. Settings stored before the boot decide whether the panel asks and whether an ad is
 * due. The last test needs none of this and drives the loading overlay in a world of two small
 * scenes.
 */
namespace Ashfront.Game.Tests;

public sealed class BootTests
{
    [Fact]
    public void AFirstRunWaitsForThePrivacyPanelAndIsSparedTheAppOpenAdThatTheNextRunGets()
    {
        using var host = new TestHost();
        using (var game = GameSim.Boot(_ => Settings.SetInt(Keys.WinsSinceLaunch, 7), host))
        {
            Assert.Equal(2f, game.RunUntil(() => Scene.Name == SceneNames.Splash), 0.1f);
            // The bar must stay at 0% for as long as the panel is unanswered.
            game.Run(10f);
            Assert.Contains("0%", game.Texts);
            // The 7 was stored before the boot, so the launch itself has reset the count.
            Assert.Equal(0, Settings.GetInt(Keys.WinsSinceLaunch));
            game.Click("Policy");
            Assert.True(File.Exists(new Uri(Assert.Single(host.Machine.OpenedLinks)).LocalPath));

            game.Tap(Key.Enter);
            // Enter has already accepted. This second call must neither report the click again nor
            // start the bar anew.
            Loading.instance!.privacyOk();
            Assert.Equal(6f, game.RunUntil(() => game.Texts.Contains("100%")), 0.1f);
            Assert.Equal(1.5f, game.RunUntil(() => Scene.Name == SceneNames.MainMenu), 0.1f);
            Assert.Equal(["gameopen", "privacy_ok_click"], game.Events.Take(2));
            Assert.Single(game.Events, "privacy_ok_click");
        }

        using var again = GameSim.Boot(host: host);
        // The first run sent its gameclose on being disposed, and the record is still there
        // because both runs share the host.
        Assert.Single(again.Recorded("gameclose"));
        Assert.Equal(AdFormat.AppOpen, again.WatchAd().Format);
        again.RunUntil(() => Scene.Name == SceneNames.MainMenu, 2f);
        Assert.Null(again.Ad);
    }

    [Fact]
    public void TheBarRunsOnRealTimeAndRoundsAHalfPercentToTheEvenOne()
    {
        using var game = GameSim.Boot(_ => Settings.SetInt(Keys.PrivacyPanel, 1));
        game.RunUntil(() => Scene.Name == SceneNames.Splash);
        (game.FrameTime, Time.Scale) = (1f / 16f, 0f);
        var percent = Loading.instance!.txtLoading;
        var shown = new List<string>();
        // Each frame is a sixteenth of a second and the bar takes six: 12 frames are 12.5 % and
        // give 12%, 36 frames are 37.5 % and give 38%. The time scale is 0, so a bar on game time
        // would not move.
        game.Stepped += () => shown.Add(percent.Value);
        game.RunUntil(() => Scene.Name == SceneNames.MainMenu, 9f);

        // Sixteenths of a second add up exactly, so the bar passes 12.5 % and 37.5 % on the dot.
        Assert.Contains("12%", shown);
        Assert.Contains("38%", shown);
        Assert.DoesNotContain("13%", shown);
        Assert.Equal(1f, Loading.instance.fillMount);
    }

    [Fact]
    public void AStoredPrivacyValueOtherThanAcceptedStillAsks()
    {
        using var game = GameSim.Boot(_ => Settings.SetInt(Keys.PrivacyPanel, 2));
        game.Click("Accept");
        Assert.Equal(1, Settings.GetInt(Keys.PrivacyPanel));
        Assert.Equal(7.5f, game.RunUntil(() => Scene.Name == SceneNames.MainMenu), 0.1f);
    }

    [Theory]
    [InlineData("loads")]
    [InlineData("shows")]
    [InlineData("service")]
    public void BrokenAdsDoNotHoldUpTheSplash(string broken)
    {
        using var game = GameSim.Boot(game =>
        {
            Settings.SetInt(Keys.PrivacyPanel, 1);
            // Marks the spared first ad as used, so this start is due to show one and runs into
            // the trouble.
            Settings.SetInt(Keys.FirstAppOpenSkipped, 1);
            AdTrouble.Cause(game, broken);
        });
        // Two seconds of boot, six of the bar and one and a half after it make 9.5, so a broken ad
        // may add no wait.
        Assert.Equal(9.5f, game.RunUntil(() => Scene.Name == SceneNames.MainMenu), 0.2f);
        Assert.False(App.IsPaused);
    }

    [Fact]
    public void TheOverlayTakesOneRequestAtATimeAndRecoversFromAMissingScene()
    {
        using var sim = new Sim(
            [new SceneDefinition("Start", stage => LoadingOverlay.Build(stage)), new SceneDefinition(SceneNames.Gameplay, _ => { })]);
        sim.World.Start("Start");
        sim.Step();
        sim.ExpectError("Nowhere");
        var overlay = LoadingLevelController.instance!;
        // The failed request has to close the panel and free the overlay, or the next request
        // would be turned away.
        overlay.LoadLevel("Nowhere");
        Assert.False(sim.Shows("LoadingPanel"));

        Time.Scale = 0f;
        overlay.LoadLevel(SceneNames.Gameplay);
        // Dropped, because a load is under way. The scene that opens in the end is still the first
        // one asked for.
        overlay.LoadLevel("Start");
        Assert.True(sim.World.Ui.ModalOpen);
        Assert.Equal(2.1f, sim.RunUntil(() => sim.Shows("Ready")), 0.1f);
        Assert.Equal(1f, overlay.LoadingSlider.Value, 0.05f);
        Assert.Equal(3f, sim.RunUntil(() => Scene.Name == SceneNames.Gameplay), 0.05f);
    }
}
