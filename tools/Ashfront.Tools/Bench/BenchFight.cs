namespace Ashfront.Tools;

/// <summary>One map's share of the benchmark: the pilot fights, restarts the level, and then fights again and faces a crowd with nothing drawn.</summary>
internal sealed class BenchFight : IDisposable
{
    private const float FightSeconds = 20f, CrowdSeconds = 10f;
    private const int Crowd = 50, MenuFramesPerPicture = 6;

    private readonly GameSim _game;
    private readonly Pilot _pilot;
    private readonly FrameMeter _meter;

    public BenchFight(Window window, Renderer renderer, int mode, int level)
    {
        _game = GameSim.Boot(_ =>
        {
            foreach (var key in (string[])[Keys.PrivacyPanel, Keys.PlayerProfile, Keys.Tutorial]) Settings.SetInt(key, 1);
            Settings.SetInt(Keys.LevelsUnlocked(mode), level);
        });
        _pilot = new Pilot(_game);

        // The way in is a player's, so that as much is prepared, and as much memory taken, as in real play.
        var frames = 0;
        _meter = new FrameMeter(_game) { Show = () => { if (renderer.IsWarmingUp || frames++ % MenuFramesPerPicture == 0) Show(); } };
        MenuRoutes.StartLevel(_game, mode, level);
        _meter.Show = Show;

        void Show()
        {
            renderer.DrawToWindow(window);
            window.Submit(synced: false);
        }
    }

    private static GameManager Level => GameManager.instance!;

    public FightFigures Run()
    {
        // About as long as it takes to read the objective.
        _game.Run(2f);
        _pilot.GetThroughPanels();
        if (Display.Current.QualityLevel != Display.QualityLevels - 1) throw new InvalidOperationException("The level is not at the top quality.");

        var before = Environment.CpuUsage.TotalTime;
        var frames = _meter.Measure(Fight);
        var processor = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / frames.Length;
        var (kills, levelLoad) = (Level.bodyShotsCount, Restart());

        _meter.Show = null;
        _pilot.GetThroughPanels();
        return new FightFigures(frames, processor, kills, levelLoad, _meter.Measure(Fight).Average(frame => frame.Sim), FaceCrowd());
    }

    public void Dispose() => _game.Dispose();

    /// <summary>The pilot throws nothing by itself, and the first blast is the likeliest hitch.</summary>
    private void Fight()
    {
        _pilot.Fight(FightSeconds * 0.5f);
        _game.Tap(Key.G);
        _pilot.Fight(FightSeconds * 0.5f);
        if (Level.Outcome != Outcome.Open) throw new InvalidOperationException($"The fight ended early: {Level.Outcome}.");
    }

    /// <summary>From the click on the pause panel to the new level's first frame on screen, which is during its second.</summary>
    private double Restart()
    {
        _pilot.GetThroughPanels();
        _game.Tap(Key.P);
        _game.Run(0.5f);
        var (left, framesBefore) = (Level, 0);
        _game.Stepped += () => framesBefore += GameManager.instance == left ? 1 : 0;
        return _meter.Measure(_pilot.Restart).Take(framesBefore + 2).Sum(frame => frame.Whole);
    }

    /// <summary>The fallen are replaced, and the player is kept alive and the level open, so that the crowd stays whole.</summary>
    private double FaceCrowd()
    {
        var (places, next) = (SpawnPointsGetter.instance!.Object.Children, 0);
        _game.Stepped += () =>
        {
            (playercontroller.instance!.hitpoints, Level.bodyShotsCount) = (1e6f, 0);
            while (Scene.Active<EnemyAIController>().Count < Crowd) EnemyTemplates.Soldier.CreateAt(places[next++ % places.Count]);
            EnemyAIController.isPlayerDetected = true;
        };
        return _meter.Measure(() => _pilot.Fight(CrowdSeconds)).Average(frame => frame.Sim);
    }
}
