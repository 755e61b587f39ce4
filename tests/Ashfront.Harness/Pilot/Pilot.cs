namespace Ashfront.Harness;

/// <summary>
/// A test player. It reads the scene to decide, but acts only through the keys, the mouse and clicks, and turns no faster than a hand
/// does. What it can finish, a person can.
/// </summary>
public sealed partial class Pilot
{
    private readonly Sim _game;
    private readonly Skill _skill;
    private readonly Route _route;
    private GameManager? _level;
    private string _purpose = "starting";

    public Pilot(Sim game, Skill? skill = null)
    {
        (_game, _skill) = (game, skill ?? Skill.Practised);
        Hands = new Hands(game, _skill);
        _route = new Route(Hands);
    }

    public Hands Hands { get; }

    /// <summary>Otherwise it aims at the chest.</summary>
    public bool GoesForHeads { get; set; } = true;

    /// <summary>Otherwise it turns the revive offer down, and a win is a win on one life.</summary>
    public bool TakesRevives { get; set; }

    /// <summary>The least health that it has had in this level.</summary>
    public float LowestHealth { get; private set; }

    /// <summary>The stars of this level, once its coins have been paid.</summary>
    public bool[]? Stars { get; private set; }

    /// <summary>The keys and the mouse reach the player: no panel, ad, video or cut-scene is in the way.</summary>
    public bool HasControl =>
        _game.Ad is null && !_game.World.Ui.ModalOpen && Time.Scale > 0f && Scene.Active<KeyboardControls>().Count > 0
        && playercontroller.instance.Live() is { IsRunning: true };

    private static playercontroller Player => playercontroller.instance!;

    /// <summary>Plays the level from wherever it stands until the complete panel has paid. Returns the real seconds that took.</summary>
    public float WinLevel(float limit = 600f) => Until("win the level", limit, () => Stars is not null, () =>
    {
        if (_level?.Outcome == Outcome.Lost) throw Failure("lost the level");
        Play();
    });

    /// <summary>Plays for that many real seconds, or until the level is decided.</summary>
    public void Fight(float seconds)
    {
        var frames = Maths.Round(seconds / _game.FrameTime);
        FightUntil(() => frames-- <= 0 || _level?.Outcome != Outcome.Open, seconds + 1f);
    }

    public float FightUntil(Func<bool> done, float limit = 300f) => Until("reach the end of its fight", limit, done, Play);

    /// <summary>Answers panels, ads and videos until the player is in control, or a result panel is on top and can be left.</summary>
    public void GetThroughPanels(float limit = 60f) =>
        Until("get through the panels", limit, () => (HasControl && _level?.Outcome == Outcome.Open) || IsWayOut(Answer()), AnswerPanel);

    /// <summary>Leaves the complete panel for the next level, or after the last one for the menu, and waits for that scene.</summary>
    public void Next() => Leave(Commands.Level.Next);

    /// <summary>Starts the level over from the panel that is open, and waits for the new attempt.</summary>
    public void Restart() => Leave(Commands.Level.Restart, Commands.Level.ClearLevelRestart);

    /// <summary>Leaves the level by whichever home button it can get to, and waits for the menu.</summary>
    public void GoHome() => Until("get home", 90f, () => Scene.Name != SceneNames.Gameplay, () =>
    {
        if (ButtonFor(Commands.Level.Home, Commands.Level.HomeClearPanel) is { } home && _game.CanClick(home)) _game.Click(home);
        else if (HasControl && _level?.Outcome == Outcome.Open) Hands.Flick(Key.P);
        else AnswerPanel();
    });

    /// <summary>Goes to a place without fighting.</summary>
    public void WalkTo(Vector3 place, float limit = 60f) =>
        Until($"walk to {place:0.0}", limit, () => (place - Player.Object.Position).Flat().Length() < 0.5f, () =>
        {
            if (HasControl) Travel(place);
            else AnswerPanel();
        });

    /// <summary>Turns the view until the crosshair is on a point, which may move.</summary>
    public void AimAt(Func<Vector3> point) => Until("take aim", 5f, () => Hands.LookAt(point()) < 0.08f, () => { });

    private float Until(string goal, float limit, Func<bool> done, Action act)
    {
        var frames = 0;
        for (FollowLevel(); !done(); frames++)
        {
            if (frames * _game.FrameTime > limit) throw Failure($"did not {goal} in {limit} s");
            act();
            _game.Step();
            FollowLevel();
        }

        Hands.LetGo();
        _game.Devices.MouseDelta = Vector2.Zero;
        return frames * _game.FrameTime;
    }

    private void FollowLevel()
    {
        if (GameManager.instance.Live() is var level && level != _level)
        {
            (_level, _quarry, _chosenAt, Stars, LowestHealth) = (level, null, 0f, null, float.MaxValue);
            level?.CoinsPaid += stars => Stars = stars;
        }

        if (playercontroller.instance.Live() is { } player) LowestHealth = MathF.Min(LowestHealth, player.hitpoints);
    }

    private void Play()
    {
        if (!HasControl) AnswerPanel();
        else if (_level is not { Outcome: Outcome.Open }) Hands.LetGo();
        else if (Player.Object.Require<playerrotate>().stop) Hands.Flick(Key.Escape);
        else Hunt();
    }

    private SimFailure Failure(string what)
    {
        var report = $"The pilot {what}, in scene {Scene.Name}, while {_purpose}.";
        if (_level is { } level)
        {
            report += $"\nMode {Saved.Mode}, level {level.levelNo}: {level.Outcome}, {level.bodyShotsCount} kills, time scale {Time.Scale}."
                + $"\nAt {level.Player.Position:0.0} with {playercontroller.instance?.hitpoints:0} health,"
                + $" holding {level.inventory.InHand?.Name} ({level.inventory.currentammo} / {level.inventory.Reserve}),"
                + $" after {_quarry?.ToString() ?? "nothing"}.";
        }

        return new SimFailure(
            $"{report}\nWithin reach: {string.Join(", ", _game.World.Ui.Reachable.Select(widget => widget.Object.Path))}");
    }
}
