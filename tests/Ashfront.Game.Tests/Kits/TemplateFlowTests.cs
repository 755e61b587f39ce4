/*
 * Plays the scenes of TemplateScenes by clicking their buttons by name and reading back what is
 * shown and saved. One test goes from the splash through the gun shop into a level and home again,
 * the other rides the train over a junction. Settings are written before World.Start, so the scene
 * starts with them.
 */
namespace Ashfront.Game.Tests;

public class TemplateFlowTests
{
    [Fact]
    public void ClicksLeadFromTheSplashThroughAPurchaseToALoadedLevel()
    {
        using var sim = new Sim(new TemplateScenes().All);
        Settings.SetInt(Keys.TemplateCoins, 500);
        sim.World.Start("Splash");
        sim.Click("OK");
        sim.Click("MusicVolume");
        Assert.Equal(0.5f, Settings.GetFloat(Keys.MusicSlider), 0.01f);

        sim.Click("Play");
        sim.Click("Previous");
        sim.Click("Buy");
        Assert.True(sim.Shows("MinigunOnShow"));
        // Previous wraps from the first gun to the last, whose price of 900 is more than the 500
        // coins, so nothing is taken.
        Assert.Equal(500, Settings.GetInt(Keys.TemplateCoins));

        sim.Click("Gun1");
        sim.Click("Buy");
        sim.Run(1f);
        // The launcher costs 300, which leaves 200 of the 500.
        Assert.Equal(200, Settings.GetInt(Keys.TemplateCoins));
        Assert.Contains("45%", sim.Texts);

        sim.Click("Select");
        sim.Click("Mode1");
        Assert.Equal([false, true], Scene.Find<LevelSelection>()!.Levels.Select(level => level.Object.Find("Lock")!.Active));
        sim.Click("Level1");
        sim.RunUntil(() => sim.Shows("Track1"));
        Assert.True(sim.Shows("LauncherInHand"));
        Assert.Equal(1, Saved.Mode);
        Assert.Equal(["Mode No", "GamePlay", "GamePlay"], sim.Events);

        sim.Click("Home");
        sim.RunUntil(() => Scene.Name == SceneNames.MainMenu);
    }

    /// <summary>
    /// There are levels 0 and 1 only, so a stored 7 or -1 falls back to level 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    public void AJunctionStopsTimeUntilADirectionIsPicked(int storedLevel, int level)
    {
        using var sim = new Sim(new TemplateScenes().All);
        Settings.SetInt(Keys.TemplateLevel, storedLevel);
        sim.World.Start("Rail");
        sim.RunUntil(() => Time.Scale == 0f);
        var train = Scene.FindTagged(Tags.Player)!;
        var waitingAt = train.Position;
        // The view can still be changed while time stands still, and the train must not move
        // meanwhile.
        sim.Click("Outside");
        sim.Run(2f);
        Assert.Equal(waitingAt, train.Position);
        Assert.Equal([false, false, true, false], new[] { "View0", "View1", "View2", "Cab" }.Select(sim.Shows));

        sim.Click("Arrow1");
        sim.RunUntil(() => !ControllChecker.train_Trigger);
        sim.Click("Switch0");
        Assert.Equal([false, true], new[] { "LeftRail", "RightRail" }.Select(sim.Shows));

        sim.RunUntil(() => sim.Shows($"Cargo{level}"));
        Assert.Contains($"Goal {level}", sim.Texts);
        Assert.False(sim.Shows($"Scenery{level}"));
        // Follows Level_Coins of the rail scene: 10 for level 0 and 20 for level 1.
        Assert.Equal(10 * (level + 1), Settings.GetInt(Keys.TemplateCoins));
    }
}
