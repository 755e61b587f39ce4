namespace Ashfront.Harness;

/// <summary>
/// Plays from the boot at random while the machine misbehaves around it, and starts the game again whenever it quits. One seed gives
/// one run. Besides what fails every <see cref="Sim"/>, it fails on a debt and on a player who has left the map.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>Deeper than the quay's water.</summary>
    private const float Abyss = -20f;

    /// <summary>The longest that a level takes to come once it has been asked for.</summary>
    private const float LobbyWait = 25f;

    private readonly Rng _rng;
    private readonly TestHost _host;
    private readonly (int Weight, Action Do)[] _antics;

    /// <param name="prepare">Has the last word on the settings of its first start.</param>
    public Monkey(int seed, Action? prepare = null)
    {
        (_rng, _host) = (new Rng(seed), new TestHost { Seed = seed });
        _host.Machine.TotalMemoryMB = OneOf(1500, 3000, 16384, 16384);
        _antics = Antics();
        var damage = OneOf(0f, 0f, 0.15f, 0.5f);
        DamagedSave.Write(_host, DamagedSave.AllKeys.Where(_ => _rng.Chance(damage)).Select(key => (key, OneOf(DamagedSave.BadValues))));
        Start(game =>
        {
            // A debt that the file came with is not the game's doing.
            Saved.Coins = Saved.Coins;
            if (_rng.Chance(0.5f)) game.SetAllRemoteFlags(_rng.Chance(0.7f));
            if (_rng.Chance(0.7f)) GiveProgress();
            prepare?.Invoke();
        });
    }

    /// <summary>After every frame of every start.</summary>
    public event Action? Stepped;

    public GameSim Game { get; private set; } = null!;

    /// <summary>How long the game has run, over all its starts.</summary>
    public double Seconds { get; private set; }

    /// <summary>The path of every button and toggle that has been worked.</summary>
    public HashSet<string> Worked { get; } = [];

    public void Play(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
        {
            var draw = _rng.Int(0, _antics.Sum(antic => antic.Weight));
            _antics.First(antic => (draw -= antic.Weight) < 0).Do();
            Game.Step(_rng.Int(1, 12));
            if (Game.World.QuitRequested) Start();
        }
    }

    /// <summary>Hands over to the pilot, who must get from wherever this is to the menu, and win a level from there.</summary>
    public void Recover()
    {
        foreach (var key in AllKeys) Game.Hold(key, false);
        Game.FrameTime = 1f / 60f;
        Game.Step(2);
        if (Game.World.QuitRequested) Start();
        Game.EnterUntil(() => Scene.Name != SceneNames.Boot);

        // A level that was asked for just now still comes, and has to be left like any other.
        var pilot = new Pilot(Game);
        for (var waited = 0; waited < LobbyWait; waited++)
        {
            while (Game.Ad is not null) Game.CloseAd();
            Game.Run(1f);
        }

        pilot.GoHome();
        MenuRoutes.Home(Game);
        MenuRoutes.StartLevel(Game, Modes.CounterTerrorist);
        pilot.WinLevel();
    }

    public void Dispose()
    {
        Game.Dispose();
        _host.Dispose();
    }

    private void Start(Action<GameSim>? prepare = null)
    {
        Game = GameSim.Boot(prepare, _host);
        Game.ExpectError(DamagedSave.DateError);
        Game.Stepped += Check;
        Game.Stepped += () => Stepped?.Invoke();
        Game.World.Ui.Clicked += widget => Worked.Add(widget.Object.Path);
    }

    /// <summary>Left to itself, a monkey would never afford a gun or see a late level.</summary>
    private void GiveProgress()
    {
        Saved.Coins = OneOf(3000, 40_000, 200_000, int.MaxValue - 100);
        foreach (var mode in (int[])[Modes.Terrorist, Modes.CounterTerrorist]) Saved.UnlockLevels(mode, OneOf(1, 4, 4, 14, 29));
        Saved.UnlockGun(Saved.SelectedGun = _rng.Int(0, GunIds.Count));
    }

    private void Check()
    {
        Seconds += Game.FrameTime;
        if (Settings.GetInt(Keys.TotalCash) is < 0 and var debt) throw new SimFailure($"The balance is {debt}.");
        if (playercontroller.instance.Live()?.Object.Position is { Y: not > Abyss } place)
        {
            throw new SimFailure($"The player is at {place:0.0} in mode {Saved.Mode}, level {Saved.Level}.");
        }
    }

    private T OneOf<T>(params T[] choices) => _rng.Pick(choices);
}
