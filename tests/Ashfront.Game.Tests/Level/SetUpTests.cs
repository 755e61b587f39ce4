/*
 * Checks the state in which a level opens, for valid, invalid and damaged input. GameSim.InLevel
 * takes a callback that writes settings, machine memory or expected errors before the level reads
 * them, and the test then inspects the scene either at once or after Begin has confirmed the
 * objective. Several cases depend on the difference between a scene that is loaded and a level
 * that is in play: clock, enemies and pointer capture wait for Begin.
 */
namespace Ashfront.Game.Tests;

public sealed class SetUpTests : LevelTest
{
    [Theory]
    [InlineData(Modes.Terrorist, 0, "Town", typeof(PostEffect))]
    [InlineData(Modes.Terrorist, 1, "Quay", typeof(environment))]
    [InlineData(Modes.Terrorist, 2, "Yard", typeof(TDM))]
    [InlineData(Modes.Terrorist, 3, "Quay", typeof(environment))]
    [InlineData(Modes.Terrorist, 4, "Yard", typeof(TDM))]
    [InlineData(Modes.Terrorist, 29, "Town", typeof(PostEffect))]
    [InlineData(Modes.CounterTerrorist, 2, "Quay", typeof(environment))]
    [InlineData(Modes.DeathMatch, 1, "Yard", typeof(TDM))]
    public void ALevelOpensOnItsMapWithItsSkyGradeMusicAndStart(int mode, int level, string map, Type grade)
    {
        // Stored as off, so that the last assertion proves that opening a level turns on both the
        // toggle and the stored value.
        using var game = GameSim.InLevel(mode, level, _ => Settings.SetInt(Keys.AutoShoot, 0));
        var place = GameMaps.All.Single(other => other.Name.EndsWith(map, StringComparison.Ordinal));
        // A guided level has a single start, taken from the route with its number. Any other level
        // may use whichever of the map's player starts it likes.
        var starts = Level.IsGuidedLevel ? [place.Sites.Routes.Single(route => route.Level == level).Start] : place.Sites.PlayerStarts;
        Assert.Equal(map, Assert.Single(Level.Maps, root => root is { Active: true })!.Name);
        Assert.Equal((place.Sky, place.Scenery.NavMesh), (Scene.Sky, NavSurface.Current));
        Assert.IsType(grade, Assert.Single(Scene.FindAll<PostEffect>(), effect => effect.Enabled));
        Assert.Contains(starts, start => Vector3.Distance(start.Position, Level.Player.Position) < 0.2f);
        // The array is indexed by mode, so its order has to match the mode constants: campaign,
        // zombies, then death match.
        Assert.Same(((AudioClip[])[Music.Campaign, Music.Zombies, Music.DeathMatch])[mode], Level.audsource.Clip);
        Assert.Equal((mode == Modes.DeathMatch, mode != Modes.DeathMatch), (Level.timebar.Active, Level.showlevelno.Active));
        Assert.Equal(mode == Modes.Terrorist && level == 2, Level.instiatebj is not null);
        Assert.True(Level.AutoShootToggle.IsOn && Settings.GetInt(Keys.AutoShoot) == 1);
    }

    [Theory]
    [InlineData(Modes.Terrorist, 0, true)]
    [InlineData(Modes.CounterTerrorist, 3, true)]
    [InlineData(Modes.CounterTerrorist, 15, true)]
    [InlineData(Modes.Terrorist, 1, false)]
    [InlineData(Modes.CounterTerrorist, 9, false)]
    [InlineData(Modes.Terrorist, 16, false)]
    public void ASceneMayTurnTheSkyOfSomeLevelsToTheYards(int mode, int level, bool turns)
    {
        using var game = GameSim.InLevel(mode, level);
        var sky = Scene.Sky;
        Level.skyboxchanges();
        // The level must not open with the Yard's sky, or the comparison after the call could not
        // tell a change from no change.
        Assert.NotSame(GameMaps.Yard.Sky, sky);
        Assert.Same(turns ? GameMaps.Yard.Sky : sky, Scene.Sky);
    }

    [Fact]
    public void NothingMovesUntilTheObjectiveIsConfirmed()
    {
        using var game = GameSim.InLevel(Modes.Terrorist, 7);
        // Five seconds without Begin must leave the clock at zero, the field empty and the pointer
        // free.
        game.Run(5f);
        Assert.Equal((0f, 0, false), (Level.levelTimeTaken, Enemies.Length, Input.PointerCaptured));
        Assert.Contains("HOLD THE TOWN", game.Texts);
        // Levels count from zero inside and from one on screen, so level 7 reads "8".
        Assert.Equal(("8", "00/08", "00/02"), (Level.levelno.Value, Level.BodyCountsText.Value, Level.HeadShotsCountText.Value));

        game.Begin();
        // The two seconds run from the confirmation. The five that passed before it do not shorten
        // them, and the level clock agrees.
        Assert.Equal(2f, game.RunUntil(() => Enemies.Length > 0), 0.1f);
        Assert.True(Input.PointerCaptured);
        Assert.Equal(2f, Level.levelTimeTaken, 0.1f);
    }

    [Fact]
    public void AnOkayButtonThatLostItsBindingIsMended()
    {
        using var game = GameSim.InLevel(Modes.Terrorist, 7);
        Level.ObjectivesPanel.Find("Okay")!.Destroy();
        game.Step();
        // The replacement carries no callback. Switching the level off and on afterwards gives it
        // the occasion to find the button and bind it, which the log line confirms.
        Level.ObjectivesPanel.Button("OKAY", "", At.Fill());
        Level.Enabled = false;
        Level.Enabled = true;
        game.Click("OKAY");
        Assert.False(Level.ObjectivesPanel.Active);
        Assert.Contains(game.Logs, line => line.StartsWith("Objective Okay button had a missing callback.", StringComparison.Ordinal));
    }

    /// <summary>
    /// The two features have separate memory limits: 4096 MB is enough for the grade but not for
    /// particles and clouds, and 2048 MB is enough for neither.
    /// </summary>
    [Theory]
    [InlineData(2048, false, false)]
    [InlineData(4096, true, false)]
    [InlineData(6144, true, true)]
    public void ASmallDeviceDoesWithoutTheGradeAndTheExtras(int memory, bool graded, bool extras)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, 5, game => game.Host.Machine.TotalMemoryMB = memory);
        Assert.Equal(graded, Scene.FindAll<PostEffect>().Any(effect => effect.Enabled));
        // Without this check an empty cloud list would go unnoticed, since the next line could
        // still pass on the particles alone.
        Assert.NotEmpty(Level.clouds);
        Assert.All([Level.allparticles, .. Level.clouds], item => Assert.Equal(extras, item!.Active));
    }

    /// <summary>
    /// 30 is the first number past the last level. The largest integer also covers sums such as
    /// level + 1, which would overflow.
    /// </summary>
    [Theory]
    [InlineData(Modes.Terrorist, 30)]
    [InlineData(Modes.Terrorist, -1)]
    [InlineData(Modes.Terrorist, int.MaxValue)]
    [InlineData(Modes.CounterTerrorist, 30)]
    [InlineData(Modes.DeathMatch, -1)]
    public void AnInvalidLevelIsLoggedSendsNobodyAndCanBeLeft(int mode, int level)
    {
        using var game = GameSim.InLevel(mode, level, game => game.ExpectError($"Invalid levelNo: {level}"));
        game.Begin().Run(4f);
        Assert.Contains($"Invalid levelNo: {level}", game.Logs);
        Assert.Empty(Enemies);
        game.Tap(Key.P);
        game.Click("PausePanel/Home");
        game.RunUntil(() => Scene.Name == SceneNames.MainMenu);
        // The level was left from a pause, so the menu has to set time running again.
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>
    /// One number below the table, the first one past its end, and one that is reached only by
    /// restoring the previous gun.
    /// </summary>
    public static TheoryData<int, bool> StrayGuns => new() { { -3, false }, { GunIds.Count, false }, { 99, true } };

    [Theory]
    [MemberData(nameof(StrayGuns))]
    public void AStoredGunOutsideTheTableMeansTheFirst(int gun, bool restoresPrevious)
    {
        using var game = Quiet(prepare: _ =>
        {
            // When the previous gun is to be restored, the selected one is valid, so the stray
            // number can come only from PreviousGun.
            Settings.SetInt(Keys.SelectedGun, restoresPrevious ? GunIds.Minigun : gun);
            Settings.SetInt(Keys.PreviousGun, gun);
            GameManager.pickedupgun = restoresPrevious;
        });
        Assert.Same(Level.Guns[0], Level.inventory.InHand);
        Assert.Same(Level.gunsimages[0], Level.gunsimage.Sprite);
    }

    /// <summary>The game quits with the loan in hand, and the next start, like every new process, has each static at its default.</summary>
    [Fact]
    public void AQuitWithALoanedGunInHandStartsTheNextLevelWithThePlayersOwn()
    {
        // Both games share this host, so what the first one stored is there for the second.
        using var host = new TestHost();
        using (var game = GameSim.InLevel(Modes.CounterTerrorist, 9, _ => Saved.SelectedGun = GunIds.SubMachineGun, host))
        {
            game.Begin().Run(1f);
            Level.TakeTemporaryGun(GunIds.Minigun);
            game.Run(1f);
            Assert.Equal(GunIds.Minigun, Saved.SelectedGun);
        }

        // With the flag cleared, the second level has to recover the player's gun from what was
        // stored, as the static no longer tells that one was on loan.
        typeof(GameManager).GetField(nameof(GameManager.pickedupgun))?.SetValue(null, false);
        using var next = GameSim.InLevel(Modes.CounterTerrorist, 3, host: host);
        next.Begin().Run(1f);
        Assert.Equal((GunIds.SubMachineGun, false), (Saved.SelectedGun, GameManager.pickedupgun));
        Assert.Same(Level.inventory.GamePlayGuns[GunIds.SubMachineGun], Level.inventory.InHand);
    }
}
