/*
 * Holds the random acts that Play picks from by weight, a few frames apart. Every choice comes
 * from the one seeded generator, so an added or dropped draw changes all that follows in a run.
 * Some acts leave their mark on later ones: held keys, the frame time, the window size, the clock
 * and the ad faults stay until something sets them again.
 */
namespace Ashfront.Harness;

public sealed partial class Monkey
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];

    /// <summary>
    /// Reaches 5% past each edge: on a width of 1280, from -64 to 1344.
    /// </summary>
    private Vector2 AnyPixel => Game.World.Display.Size * new Vector2(_rng.Range(-0.05f, 1.05f), _rng.Range(-0.05f, 1.05f));

    /// <summary>
    /// Play subtracts weights in this order until the draw falls below zero: 145 less 120 less 20
    /// leaves 5, and Drag's 10 takes it under. The lambdas look up Game when they run, because it
    /// is still null when the table is made and is replaced at each restart.
    /// </summary>
    private (int Weight, Action Do)[] Antics() =>
    [
        (120, ClickSomething),
        (20, () => Click(AnyPixel)),
        (10, Drag),
        (30, () => Game.Tap(Key.Enter)),
        (40, () => Game.Tap(OneOf(AllKeys))),
        (60, () => Game.Hold(OneOf(AllKeys), _rng.Chance(0.5f))),
        (50, () => Game.Devices.MouseDelta = new Vector2(_rng.Range(-400f, 400f), _rng.Range(-150f, 150f)) * OneOf(0.1f, 1f, 1f, 50f)),
        (6, () => Game.Devices.Wheel = _rng.Range(-9f, 9f)),
        (6, () => Game.Type(OneOf("a", " ", "\"\\{0}", "<b>", "ÿЖ中", "😀", "\t\0", new string('W', 300)))),
        (15, () => Game.Run(_rng.Range(0.5f, 4f))),
        (4, HeadForALevel),
        (20, Fight),
        (4, Loiter),
        (4, () => Interrupt(away => Game.Devices.HasFocus = !away)),
        (4, () => Interrupt(away => App.HoldPause(this, away))),
        (3, UpsetAds),
        (3, () => _host.Now += TimeSpan.FromHours(OneOf(0.5, 23.9, 24.1, 49, 24 * 400) * OneOf(1, 1, -1))),
        (4, () => Game.FrameTime = 1f / OneOf(144, 60, 30, 30, 20, 12)),
        (2, Stall),
        (2, () => Game.World.Display.Size = OneOf<Vector2>(new(1280, 720), new(960, 540), new(1024, 768), new(3440, 1440))),
        (1, _host.Machine.WarnOfLowMemory),
    ];

    private void ClickSomething()
    {
        Widget[] widgets = [.. Game.World.Ui.Reachable.Where(Game.CanClick)];
        if (widgets.Length == 0) return;
        var pixel = OneOf(widgets).Placement.Center;
        // The spot is chosen once, so later clicks can land on whatever the first one opened
        // there.
        for (var clicks = OneOf(1, 1, 1, 2, 5); clicks > 0; clicks--) Click(pixel);
    }

    private void Click(Vector2 pixel)
    {
        Game.Devices.Pointer = pixel;
        Game.Devices.Press(Key.MouseLeft);
        // With zero steps the press and release fall in the same frame.
        Game.Step(_rng.Int(0, 3));
        Game.Devices.Release(Key.MouseLeft);
        Game.Step();
    }

    private void Drag()
    {
        var (from, to) = (AnyPixel, AnyPixel);
        Game.Hold(Key.MouseLeft);
        // An eighth is exact in binary, so the loop takes nine frames and ends right on the
        // target.
        for (var way = 0f; way <= 1f; way += 0.125f)
        {
            Game.Devices.Pointer = Vector2.Lerp(from, to, way);
            Game.Step();
        }

        Game.Hold(Key.MouseLeft, false);
    }

    /// <summary>The menu has so many buttons that chance alone seldom leads out of it.</summary>
    private void HeadForALevel()
    {
        if (Scene.Name != SceneNames.MainMenu) return;
        var mode = OneOf(Modes.Terrorist, Modes.Terrorist, Modes.CounterTerrorist, Modes.DeathMatch);
        var level = _rng.Int(0, Math.Min(Saved.LevelsUnlocked(mode), OneOf(Modes.BossLevel, Modes.LevelCount - 1)) + 1);
        // Furthest step first, so that the first clickable entry is the one nearest to the level.
        string[] way = [$"Level{level}", $"Mode{mode}", "GunPanel/Next", "MainPanel/Play"];
        for (var step = 0; step < 8 && Scene.Name == SceneNames.MainMenu; step++)
        {
            if (way.Select(Game.Clickable).FirstOrDefault(button => button is not null) is { } onward) Game.Click(onward);
            else Game.Tap(Key.Escape);
            Game.Run(Scene.Find<deathmatch>() is null ? 0.4f : LobbyWait);
        }
    }

    /// <summary>Long enough to be killed.</summary>
    private void Loiter()
    {
        // Seconds grows with each frame, so the 30 s end comes well before the 60 s limit that
        // would fail the run.
        var (pilot, end) = (new Pilot(Game), Seconds + 30f);
        if (pilot.HasControl) Game.Tap(Key.T);
        Game.RunUntil(() => Seconds > end || !pilot.HasControl, 60f);
    }

    /// <summary>A few seconds of sense, without which no level would be won and no result panel reached.</summary>
    private void Fight()
    {
        var pilot = new Pilot(Game);
        var end = Seconds + _rng.Range(1f, 20f);
        pilot.FightUntil(() => Seconds > end || !pilot.HasControl);
    }

    private void Interrupt(Action<bool> setAway)
    {
        setAway(true);
        // A short draw can round to no frames, which sets and lifts the interruption at once.
        Game.Run(_rng.Range(0f, 2f));
        setAway(false);
    }

    private void UpsetAds()
    {
        var (loads, shows) = (_rng.Chance(0.25f), _rng.Chance(0.25f));
        Game.FailAdLoads(loads ? null : "no unit");
        Game.FailAdShows(shows ? null : "no unit");
        Game.Outside.AdFaults.Offline = _rng.Chance(0.1f);
    }

    private void Stall()
    {
        var usual = Game.FrameTime;
        Game.FrameTime = OneOf(0f, 0.5f, 3f);
        Game.Step();
        // A frame time left at zero would stop Seconds from growing, and Play would never end.
        Game.FrameTime = usual;
    }
}
