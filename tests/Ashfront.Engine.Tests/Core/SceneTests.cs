/*
 * Checks the life of scene objects: hook order, delayed destruction, messages, background loads
 * and transforms. The tests share one log, written by Recorder components, and one simulation that
 * moves on when stepped. Expect compares the whole log and then empties it, so each call covers
 * what happened since the one before.
 */
namespace Ashfront.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly List<string> _log = [];
    private readonly Sim _sim = Sim.Of(_ => { });

    public void Dispose() => _sim.Dispose();

    [Fact]
    public void HooksRunInTreeOrderAndNeverForInactiveObjects()
    {
        var root = new Template("a", a =>
        {
            // A disabled component on an active object is still created, but gets no enable, first
            // or frame hook.
            a.Child("b").Add(new Recorder(_log) { Enabled = false });
            // Inactive before Create runs, so c gets no hook at all, not even destroy at the end.
            a.Child("c").With(new Recorder(_log)).SetActive(false);
            a.Add(new Recorder(_log)).EachFrame = () => _log.Add("a frame");
            a.LocalPosition = Vector3.One;
        }).Create();
        Assert.Equal(Vector3.One, root.Position);
        Expect("a create", "a enable", "b create");
        _sim.Step(2);
        Expect("a first", "a frame", "a frame");
        root.SetActive(false);
        root.SetActive(true);
        _sim.Step();
        // Switching back on does not repeat the first-frame hook.
        Expect("a disable", "a enable", "a frame");
        root.Destroy();
        _sim.Step();
        // Destruction waits for the end of the step, so a still gets its frame. Since b was not
        // enabled, it is destroyed without a disable.
        Expect("a frame", "a disable", "a destroy", "b destroy");
    }

    [Fact]
    public void TheEarliestDestructionWinsAndTheDestroyedReadAsAbsent()
    {
        var part = Tree().Children[0].Require<Recorder>();
        part.Object.Tag = "Part";
        part.Object.Root.Destroy(5);
        // The shorter delay must replace the 5 seconds asked for before.
        part.Object.Root.Destroy(1);
        Assert.Equal(1f, _sim.RunUntil(() => part.Live() is null), 0.001f);
        Assert.Null(part.Object.Live());
        Assert.Null(part.Object.Get<Recorder>());
        Assert.Null(Scene.FindTagged("Part"));
        Assert.Null(Scene.Find<Recorder>(includeInactive: true));
        _log.Clear();
        // Runs past the 5 second mark, where the replaced request must not destroy anything again.
        _sim.Run(5);
        Expect();
    }

    [Fact]
    public void MessagesAndSearchesSkipInactiveObjectsButNotDisabledComponents()
    {
        var root = Tree();
        // Disabling is logged, which is why the log is cleared before the messages go out.
        root.Require<Recorder>().Enabled = false;
        root.Children[1].SetActive(false);
        _log.Clear();
        root.Children[0].SendUp("Hurt", 3f);
        root.SendDown(nameof(Recorder.Ping));
        // A message without a receiver must pass without an error.
        root.Send("Unheard");
        App.HoldPause(this, true);
        _sim.Step();
        // SendUp goes from b to its parent, SendDown from a to its children. The disabled recorder
        // on a hears everything, the inactive c nothing.
        Expect("b hurt 3", "a hurt 3", "a ping", "b ping", "a pause", "b pause");
        Assert.Equal((2, 3), (Scene.FindAll<Recorder>().Length, Scene.FindAll<Recorder>(includeInactive: true).Length));
        Assert.Null(Scene.FindNamed("c"));
    }

    [Fact]
    public void AnExceptionInAHookIsReportedAndTheFrameGoesOn()
    {
        var recorders = Tree().GetAllInChildren<Recorder>();
        recorders[0].EachFrame = () => throw new InvalidOperationException("broken");
        recorders[1].EachFrame = recorders[1].Ping;
        // The failure surfaces from Step after the frame has run, so b, which comes after the
        // throwing a, has already logged its ping.
        Assert.Contains("broken", Assert.Throws<SimFailure>(() => _sim.Step()).Message);
        Assert.Equal("b ping", _log[^1]);
    }

    [Fact]
    public void AHeldLoadWaitsAndKeepsPersistentRootsAndTheTimeScale()
    {
        SceneObject kept = Tree(), lost = Tree();
        (kept.Persistent, Time.Scale) = (true, 0);
        var load = Scene.LoadInBackground("Test")!;
        // The load gets as far as ReadyProgress and holds there, with the old scene still alive,
        // until activation is allowed.
        load.AllowActivation = false;
        _sim.Run(1);
        Assert.Equal((SceneLoad.ReadyProgress, lost), (load.Progress, lost.Live()));
        load.AllowActivation = true;
        _sim.Step();
        Assert.True(load.IsDone);
        Assert.Equal([kept], Scene.Roots);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void SpaceIsLeftHandedAndAnglesReadBackPositive()
    {
        var parent = new SceneObject("parent") { LocalEuler = new(0, 90, 0), LocalScale = new(2) };
        // A yaw of 90 turns +Z into +X and the parent's scale doubles it, giving (2, 0, 0). The
        // pitch of -30 lifts the forward vector by sin 30 = 0.5.
        var child = parent.Child("child", Vector3.UnitZ, new(-30, 0, -10));
        Assert.True(Vector3.Distance(new(2, 0, 0), child.Position) < 1e-4f);
        Assert.Equal(0.5f, child.Forward.Y, 1e-4f);
        // Leaving the parent keeps the world pose, so the parent's yaw and scale move into the
        // child, and -30 and -10 read back as 330 and 350.
        child.SetParent(null);
        Assert.True(Vector3.Distance(new(330, 90, 350), child.LocalEuler) < 0.01f);
        Assert.Equal(new(2), child.LocalScale);
    }

    private SceneObject Tree()
    {
        var root = new SceneObject("a").With(new Recorder(_log));
        root.Child("b").Add(new Recorder(_log));
        root.Child("c").Add(new Recorder(_log));
        return Scene.Add(root);
    }

    private void Expect(params string[] entries)
    {
        Assert.Equal(entries, _log);
        _log.Clear();
    }
}
