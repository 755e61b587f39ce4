/*
 * Checks how the game adapts to its machine and how its lasting managers behave. The simulated
 * machine reports the memory, and tests set it in the prepare step because the boot scene chooses
 * frame rate and quality from it. Components in a level then choose their detail by a finer tier.
 * Other tests cover the memory watchdog, the silent log and a second visit to the boot scene.
 */
namespace Ashfront.Game.Tests;

public sealed class DeviceTests
{
    /// <summary>
    /// The sizes lie on both sides of the limits: 4096 MB still runs at 30 frames and 4097 at 40,
    /// 7168 at 40 and 7169 at 60.
    /// </summary>
    [Theory]
    [InlineData(1024, 30, 0, 0, 0)]
    [InlineData(3072, 30, 0, 2, 0)]
    [InlineData(4096, 30, 0, 3, 1)]
    [InlineData(4097, 40, 1, 4, 2)]
    [InlineData(7168, 40, 1, 5, 3)]
    [InlineData(7169, 60, 2, 5, 3)]
    [InlineData(8193, 60, 2, 6, 3)]
    public void MemoryDecidesFrameRateQualityAndDetail(int memory, int frameRate, int bootQuality, int tier, int levelQuality)
    {
        using var sim = BareRun.Of(prepare: sim => sim.Host.Machine.TotalMemoryMB = memory);
        Assert.Equal(
            (frameRate, bootQuality, 0),
            (Display.Current.TargetFrameRate, Display.Current.QualityLevel, Display.Current.VSyncCount));

        var level = Scene.Add(new SceneObject("Level"));
        SceneObject sight = level.Child("Sight"), rail = level.Child("Rail");
        // Adding the manager replaces the quality that the boot scene chose: at 7168 MB it goes
        // from 1 to 3.
        var quality = level.Add(new GraphicsQualityManager());
        // These parts follow the tier that the manager has detected, so they are added after it.
        // They appear from tier 3 on, while the particles need tier 4.
        level.With(new GraphicDisable { DisablePart = sight }, new GunsSpawning { gunparts = [rail] });
        Assert.Equal((tier, levelQuality), (quality.detectedQualityLevel, Display.Current.QualityLevel));
        Assert.Equal((tier >= 3, tier >= 3, tier >= 4), (sight.Active, rail.Active, quality.allparticle));
    }

    [Theory]
    [InlineData(104_857_599L, 3)]
    [InlineData(104_857_600L, 0)]
    [InlineData(null, 0)]
    public void TheWatchdogFreesMemoryEveryTenSecondsWhileItIsLow(long? available, int releases)
    {
        using var sim = BareRun.Of(prepare: sim =>
        {
            sim.ExpectError("Error retrieving");
            sim.Host.Machine.AvailableMemoryBytes = available;
        });
        Time.Scale = 0f;
        // Checks at about 0, 10 and 20 seconds make three releases, and they go by real time,
        // since the time scale is 0. Memory is low below 100 MiB, or 104,857,600 bytes; exactly
        // that much is enough, and an unreadable amount releases nothing.
        sim.Run(25f);
        Assert.Equal(releases, sim.Host.Machine.Releases);

        sim.Host.Machine.WarnOfLowMemory();
        // Two warnings before the next step must lead to a single release.
        sim.Host.Machine.WarnOfLowMemory();
        sim.Step(3);
        Assert.Equal(releases + 1, sim.Host.Machine.Releases);
    }

    [Fact]
    public void TheShippedGameLogsNothingAndShowsItsFrameRate()
    {
        var heard = new StringWriter();
        // The handler is set before the boot scene starts, so messages from the start would be
        // caught too.
        using var sim = BareRun.Of(stage => stage.Canvas("Hud").FrameRate(At.Fill()), _ => Log.Handler = new TextLog(heard, heard));
        sim.Run(2f);
        Assert.Empty(heard.ToString());
        Assert.Equal(["(60 fps)"], sim.Texts);
    }

    [Theory]
    [InlineData(3072, false)]
    [InlineData(3073, true)]
    public void TheGunsInALevelShowTheirDetailOnlyWhereItIsAffordable(int memory, bool shown)
    {
        using var game = GameSim.InLevel(Modes.CounterTerrorist, 0, game => game.Host.Machine.TotalMemoryMB = memory);
        game.Begin().RunUntil(() => Scene.Find<GraphicDisable>() is not null);
        // Distinct folds the guns into one value, so a single gun that differs from the rest fails
        // the test.
        Assert.Equal([shown], Scene.FindAll<GraphicDisable>().Select(detail => detail.DisablePart.Active).Distinct());
        Assert.Equal(shown, Scene.FindNamed("Trim") is not null);
    }

    [Fact]
    public void ASecondBootSceneAddsNoSecondManager()
    {
        using var sim = BareRun.Of();
        var (first, attribution) = (AdsManager.Instance, UIManagerScript.instance);
        // The managers outlive the scene change, and this scene builds them a second time. The
        // newcomers have to remove themselves and leave the first ones in place.
        Scene.Load(SceneNames.Boot);
        sim.Step(3);
        Assert.Same(first, Assert.Single(Scene.FindAll<AdsManager>()));
        Assert.Same(first, AdsManager.Instance);
        Assert.Same(attribution, Assert.Single(Scene.FindAll<UIManagerScript>()));
        Assert.Single(Scene.FindAll<MemoryManager>());
        Assert.Single(Scene.FindAll<TimerClass>());

        // Nor are the ad services started again, so an impression is reported once.
        sim.Run(1f);
        Assert.Single(sim.Logs, "Adapter: Alpha is initialized.");
        first!.ShowInterstialAds();
        sim.CloseAd();
        Assert.Single(sim.Recorded("ad_impression", "attribution.jsonl"));
    }
}
