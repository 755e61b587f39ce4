/*
 * Checks which events and ad impressions the game reports, how it reads remote values and service
 * keys, and how its logs stay small. Most tests start through BareRun and use its prepare step to
 * change a service or write a file, because the boot scene reads these as it starts. They then
 * compare the recorded events or the public fields of FirebaseInitializer. Mode, level and gun are
 * taken from stored values, so the tests for level events store them first.
 */
namespace Ashfront.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EarlyEventsWaitAndGoOutOnceInOrder()
    {
        using var game = GameSim.Boot();
        FirebaseInitializer.instance!.FireEvent("Play_Click");
        game.Step();
        FirebaseInitializer.instance.FireEvent("second");
        Assert.Empty(game.Events);
        // The service becomes ready within this half second and the queue is sent. The third event
        // then goes out at once, without another step, and names are turned to lower case on the
        // way.
        game.Run(0.5f);
        FirebaseInitializer.instance.FireEvent("THIRD");
        Assert.Equal(["play_click", "second", "third"], game.Events);
    }

    [Fact]
    public void AFailedDependencyCheckLeavesEventsQueuedAndValuesUnread()
    {
        using var sim = BareRun.Of(prepare: sim =>
        {
            sim.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
            sim.Outside.Analytics.Dependencies = DependencyStatus.Unavailable;
        });
        // BareRun has already run for over a second, so this event is held back by the failed
        // check and not by a start that is still going on.
        FirebaseInitializer.instance!.FireEvent("lost");
        Assert.Empty(sim.Events);
        // Zero is the field's own default. A successful reading would have put the shipped 120
        // here.
        Assert.Equal(0, FirebaseInitializer.instance.force_ad_gameplay_fps);
    }

    /// <summary>
    /// Values are read in a fixed order, and one that cannot be converted leaves itself and those
    /// after it at their defaults. With "soon" for the cooldown the period is still 120, but the
    /// loop stays 0. A missing flag reads as false and the reading goes on, while a missing number
    /// ends it. Numbers lose their fraction towards zero, so -2.5 gives -2, and those too large for
    /// an int stop at its limits.
    /// </summary>
    [Theory]
    [InlineData("banner_show_mainmenu_panel", "YES", true, 120, 3)]
    [InlineData("banner_show_mainmenu_panel", null, false, 120, 3)]
    [InlineData("banner_show_mainmenu_panel", "2", false, 0, 0)]
    [InlineData("force_ad_gameplay_fps", "3.9", true, 3, 3)]
    [InlineData("force_ad_gameplay_fps", "-2.5", true, -2, 3)]
    [InlineData("force_ad_gameplay_fps", "Infinity", true, int.MaxValue, 3)]
    [InlineData("force_ad_gameplay_fps", "99999999999", true, int.MaxValue, 3)]
    [InlineData("force_ad_gameplay_fps", "1e400", true, int.MaxValue, 3)]
    [InlineData("force_ad_gameplay_fps", "-1e400", true, int.MinValue, 3)]
    [InlineData("force_ad_gameplay_fps", null, true, 0, 0)]
    [InlineData("interstitial_cooldown_time", "soon", true, 120, 0)]
    public void TheReadingStopsAtTheFirstValueOfTheWrongType(string key, string? text, bool showsBanner, int period, int loop)
    {
        using var sim = BareRun.Of(prepare: sim => sim.SetRemote(key, text));
        var remote = FirebaseInitializer.instance!;
        // This flag is read before the values under test, so it is true in each case, even where
        // the reading breaks off.
        Assert.True(remote.reward_panel_level1_complete);
        Assert.Equal(
            (showsBanner, period, loop),
            (remote.banner_show_mainmenu_panel, remote.force_ad_gameplay_fps, remote.loop_after_level_comp_inter_play));
    }

    [Fact]
    public void EveryFlagHasAShippedKey()
    {
        using var sim = BareRun.Of(prepare: sim => sim.SetAllRemoteFlags(true));
        var flags = typeof(FirebaseInitializer).GetFields().Where(field => field.FieldType == typeof(bool)).ToArray();
        // Reflection finds the public bool fields, and one that is not filled from a remote key
        // stays false and lowers the count. Whoever adds a flag has to raise the 14 as well.
        Assert.Equal(14, flags.Count(field => field.GetValue(FirebaseInitializer.instance) is true));
        Assert.True(Services.RemoteConfig.GetBool(RemoteKeys.HomeButtonInterstitial)
            && Services.RemoteConfig.GetBool(RemoteKeys.ModesBackInterstitial));
    }

    /// <summary>
    /// The cases are JSON that breaks off, valid JSON that is an array and not an object, and an
    /// empty file. The flags must then be false both in the fields and in the service.
    /// </summary>
    [Theory]
    [InlineData("{\"reward_panel_level1_complete\": \"tr")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void ADamagedConfigurationIsAFailedFetch(string file)
    {
        using var sim = BareRun.Of(prepare: sim => File.WriteAllText(Path.Combine(sim.Host.DataFolder, "remote-config.json"), file));
        Assert.Contains("Fetch failed for unknown reason", sim.Logs);
        Assert.False(
            FirebaseInitializer.instance!.reward_panel_level1_complete || Services.RemoteConfig.GetBool(RemoteKeys.RewardPanelLevel1));
    }

    [Theory]
    [InlineData(0, "level_Obj_terrorist_mode11 gameclose_terrorist_mode11")]
    [InlineData(1, "level_Obj_counter_terrorist_mode11 gameclose_counter_terrorist_mode11")]
    [InlineData(2, "level_Obj_death_match_mode gameclose_death_match_mode")]
    [InlineData(-4, "")]
    public void LevelEventsAreNamedByTheStoredModeAndLevel(int mode, string names)
    {
        // Not a using declaration, because the gameclose event is only sent when the run is
        // disposed, and the events are read after that.
        var sim = BareRun.Of(scene: SceneNames.Gameplay);
        Settings.SetInt(Keys.ModeSelected, mode);
        Settings.SetInt(Keys.LevelNo, 11);
        // The 99 must not show up in the name, which takes its 11 from the stored level. Mode 2
        // has no level in its names, and an unknown mode sends nothing.
        events_manager.instance!.level_Objective_event(99);
        sim.Dispose();
        Assert.Equal(names, string.Join(' ', sim.Events));
    }

    [Fact]
    public void ALevelUpCarriesLevelModeAndGun()
    {
        using var sim = BareRun.Of();
        // This event reads its mode from SelectedMode, whereas the objective event above goes by
        // ModeSelected. The two are separate keys.
        Settings.SetInt(Keys.SelectedMode, 1);
        Settings.SetInt(Keys.LevelNo, 4);
        Saved.SelectedGun = 7;
        events_manager.instance!.level_up_event(0);
        Assert.Equal("""{"level":4}""", sim.Recorded("level_up_counter_terrorist_mode").Single().ToJsonString());
        Assert.Equal("""{"level":4,"mode":1,"Gun":7}""", sim.Recorded("level_up").Single().ToJsonString());

        events_manager.instance.level_complete_event(0);
        Assert.Equal("""{"level":4}""", sim.Recorded("level_complete_counter_terrorist_mode").Single().ToJsonString());
        // Both calls have recorded a level_up by now, so the newer one has to be picked.
        Assert.Equal("""{"level":4,"mode":1,"vehicle":4}""", sim.Recorded("level_up").Last().ToJsonString());
    }

    [Theory]
    [InlineData(null, "ashfront-local")]
    [InlineData("""{"attribution_app_key": "mine"}""", "mine")]
    [InlineData("""{"attribution_app_key": "mi""", "ashfront-local")]
    public void TheServicesStartWithTheKeysOfTheDataFolderOrElseTheShippedOnes(string? file, string appKey)
    {
        using var sim = BareRun.Of(prepare: sim =>
        {
            if (file is not null) File.WriteAllText(Path.Combine(sim.Host.DataFolder, AppKeys.FileName), file);
        });
        // The file names only the attribution key, so the ad key remains the shipped one. A file
        // that breaks off counts as none.
        Assert.Equal(("ashfront-local", appKey), (AdsManager.Instance!.SDKKey_ID, UIManagerScript.instance!.AppKey));
    }

    [Fact]
    public void ASceneCanStartAttributionByItselfAndReportAnAdOfUnknownRevenue()
    {
        // No boot scene runs here, so the component gets its key directly and has to start the
        // service itself.
        using var sim = Sim.Of(stage => stage.Child("Attribution").With(new SolarIntegration { AppKey = "scene" }));
        sim.Step(2);
        // No revenue is passed, and the record then carries 0.8 for a thousand impressions.
        SolarIntegration.instance!.TrackAdImpression("unit", AdTypes.Rewarded);
        var record = sim.Recorded("ad_impression", "attribution.jsonl").Single();
        Assert.Equal(
            ("AppLovin", "unit", 0.8),
            ((string)record["ad_platform"]!, (string)record["ad_unit_id"]!, (double)record["revenue_per_thousand"]!));
    }

    [Fact]
    public void ARepeatedCrashIsLoggedOnceAndALogNeverOutgrowsItsLimit()
    {
        using var sim = BareRun.Of();
        var fault = new InvalidOperationException("jammed");
        for (var i = 0; i < 3; i++) Log.Crash(fault, "rifle");
        // Log lines are held until a flush, so the file is only complete after it.
        sim.Outside.Flush();
        Assert.Contains("jammed", Assert.Single(File.ReadAllLines(Path.Combine(sim.Host.DataFolder, "crash.log"))));

        var path = Path.Combine(sim.Host.DataFolder, "small.log");
        var file = new LogFile(path, sizeLimit: 100);
        // These lines come to about 790 characters against a limit of 100, so old ones have to go
        // while the newest stays.
        for (var i = 0; i < 100; i++) file.Append($"line {i}");
        file.Flush();
        Assert.InRange(new FileInfo(path).Length, 1, 100);
        Assert.Equal("line 99", File.ReadAllLines(path)[^1]);
    }
}
