/*
 * Checks routines, delayed calls, clips and sounds against the simulation's clock. Each test
 * starts with one active object "a" whose Recorder owns the routines and calls, and with an empty
 * log. Most then run the clock for set times and compare the log, where After writes one entry
 * when a routine starts and another when its wait ends.
 */
namespace Ashfront.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly List<string> _log = [];
    private readonly Sim _sim = Sim.Of(_ => { });
    private readonly Recorder _owner;

    public TimingTests()
    {
        _owner = Scene.Add(new SceneObject("a")).Add(new Recorder(_log));
        // Gets the create, enable and first-frame hooks over with, so that they stay out of the
        // tests' logs.
        _sim.Step();
        _log.Clear();
    }

    public void Dispose() => _sim.Dispose();

    [Fact]
    public void AtTimeScaleZeroOnlyRealWaitsEnd()
    {
        Time.Scale = 0;
        _owner.StartRoutine(After(Wait.Seconds(0.5f), "game"));
        _owner.StartRoutine(After(Wait.RealSeconds(0.5f), "real"));
        _owner.CallLater(nameof(Recorder.Ping), 0.25f);
        _sim.Run(2);
        // Two seconds pass, but game time stands still, so neither the game wait nor the delayed
        // call may end.
        Assert.Equal(["game begun", "real begun", "real"], _log);
        Time.Scale = 1;
        _sim.Run(0.5f);
        // Skips the three entries checked above. The ping is due after 0.25 seconds of game time,
        // the routine after 0.5.
        Assert.Equal(["a ping", "game"], _log[3..]);
    }

    [Fact]
    public void SwitchingOffEndsRoutinesButNotCallsAndDisablingEndsNeither()
    {
        _owner.StartRoutine(After(Wait.Seconds(0.1f), "early"));
        _owner.StartRoutine(After(Wait.Seconds(1), "late"));
        foreach (var delay in (float[])[1, 1, 3]) _owner.CallLater(nameof(Recorder.Ping), delay);
        // Disabling the component logs its disable but must leave "early" to finish at 0.1
        // seconds.
        _owner.Enabled = false;
        _sim.Run(0.5f);
        // Deactivating ends "late" for good. The repeated switching must neither bring it back nor
        // double the calls.
        _owner.Object.SetActive(false);
        _owner.Object.SetActive(true);
        _owner.Object.SetActive(false);
        _sim.Run(1);
        _owner.Object.SetActive(true);
        // The clock stands at 1.5 seconds, so destruction comes at 2.5 and the call due at 3 is
        // dropped.
        _owner.Destroy(1);
        _sim.Run(3);
        Assert.Equal(["early begun", "late begun", "a disable", "early", "a ping", "a ping", "a destroy"], _log);
    }

    /// <summary>A misspelt name fails where it is written, not when its time comes, and a cancel by it cannot miss in silence.</summary>
    [Fact]
    public void NamingAMethodTheComponentLacksIsAnErrorAtOnce()
    {
        _owner.CallLater("Pnig", 60f);
        Assert.Contains("no method Pnig", Assert.Throws<SimFailure>(() => _sim.Step()).Message);
        _owner.CancelCalls("Pnig");
        Assert.Contains("no method Pnig", Assert.Throws<SimFailure>(() => _sim.Step()).Message);
    }

    [Fact]
    public void ARoutineThatStopsAllRoutinesFinishesItsStep()
    {
        // Started first, so it resumes first and stops "other" before that can log its end. Its
        // own step still runs to the next yield.
        _owner.StartRoutine(Stopper());
        _owner.StartRoutine(After(Wait.NextFrame, "other"));
        _sim.Run(1);
        Assert.Equal(["other begun", "finished"], _log);

        Routine Stopper()
        {
            yield return Wait.NextFrame;
            _owner.StopAllRoutines();
            _log.Add("finished");
            yield return Wait.NextFrame;
            _log.Add("went on");
        }
    }

    [Fact]
    public void AStallCountsAsAShortFrame()
    {
        _sim.FrameTime = 5;
        _sim.Step();
        // The 5 second frame must be capped, or everything that moves by Delta would leap.
        Assert.InRange(Time.Delta, 0.02f, 0.1f);
    }

    [Fact]
    public void ClipsAndSoundsReadAsPlayingForTheirLengthOrUntilSwitchedOff()
    {
        var clip = new AnimationClip("slide", 1).Move("", (0, 0, 0, 0), (1, 2, 0, 0));
        var player = _owner.Object.Add(new ClipPlayer(clip));
        var source = _owner.Object.Add(new AudioSource
        {
            Clip = new AudioClip("beep", 1, _ => throw new InvalidOperationException()),
            Pitch = 2,
        });
        player.SetSpeed(clip, 4);
        player.Play();
        source.Play();
        Time.Scale = 0;
        // One second at pitch 2 lasts 0.5, and sound keeps playing while game time is stopped.
        Assert.Equal(0.5f, _sim.RunUntil(() => !source.IsPlaying), 0.02f);
        Time.Scale = 1;
        // One second at speed 4 lasts 0.25. The full time is still left, since the clip stood
        // still at time scale 0.
        Assert.Equal(0.25f, _sim.RunUntil(() => !player.IsPlaying), 0.001f);
        Assert.Equal(2f, _owner.Object.Position.X, 0.001f);

        player.Play();
        source.Play();
        _owner.Object.SetActive(false);
        Assert.False(player.IsPlaying || source.IsPlaying);
    }

    private Routine After(Wait wait, string name)
    {
        _log.Add($"{name} begun");
        yield return wait;
        _log.Add(name);
    }
}
