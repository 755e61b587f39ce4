/*
 * Runs small components in bare scenes made by Sim.Of, without a level around them. Each test
 * attaches the components while building the stage, advances the simulation and reads their texts,
 * transforms or callbacks. A recurring question is which clock a component follows, so several
 * tests stop time and check what goes on and what stands still.
 */
namespace Ashfront.Game.Tests;

/// <summary>The timers, typed texts, relays and effects, each in a small scene.</summary>
public sealed class SmallComponentTests
{
    [Fact]
    public void OnlyTheResumeCountdownRunsWhileAWarningStopsTime()
    {
        Text countdown = new(), seconds = new(), story = new("Twenty letters, told"), stopwatch = new();
        var warning = new timescale();
        using var sim = Sim.Of(stage =>
        {
            stage.Child("Resume").With(new resume { countdownText = countdown }).Child("Count").Add(countdown);
            stage.Child("Seconds").With(seconds, new timer());
            stage.Child("Story").With(story, new text());
            stage.Child("Stopwatch").With(stopwatch, new TimerScript { timerText = stopwatch, currentTime = 59.5f });
            warning.warningpanel = stage.Child("Warning").With(warning);
        });
        // The countdown reaches "Play!" after three seconds in all, although the warning holds
        // time still. Over the same span the story shows one letter and the stopwatch keeps its
        // 59.5, displayed as "00:59".
        Assert.Equal(1f, sim.RunUntil(() => countdown.Value == "2"), 0.1f);
        Assert.Equal(2f, sim.RunUntil(() => countdown.Value == "Play!"), 0.1f);
        Assert.Equal(("T", "00:59"), (story.Value, stopwatch.Value));

        warning.backtime();
        Assert.Equal(1f, sim.RunUntil(() => story.Value == "Twenty letters, told"), 0.3f);
        // With the second that the story took, about 9.2 seconds of game time have passed: 59.5 +
        // 9.2 is 68.7, shown as "01:08". The seconds timer does not stop at zero and reads -2.
        sim.Run(8.2f);
        Assert.Equal(("-2  Sec", "01:08", false), (seconds.Value, stopwatch.Value, warning.Object.Active));
    }

    [Fact]
    public void ARelayReportsItsMomentsInOrderAndHearsOnlyItsOwnTag()
    {
        var (relay, heard) = (new CustomEvents(), new List<string>());
        SceneObject player = null!;
        using var sim = Sim.Of(stage =>
        {
            // Binds every public Callbacks field to record its own name, and skips fields of other
            // types. A callback added to the relay is therefore recorded too, and belongs in the
            // expected list if this test raises it.
            foreach (var field in typeof(CustomEvents).GetFields()) (field.GetValue(relay) as Callbacks)?.Bind(heard.Add, field.Name);
            stage.Child("Relay").OnLayer(Layers.PlayerTrigger).With(new SphereCollider { Radius = 2f, IsTrigger = true }, relay);
            // Stands inside the trigger from the start, on the player's layer but without the tag.
            // If the relay heard it, the entered event would come before EventAfterTime and break
            // the order.
            stage.Child("Stranger").OnLayer(Layers.Player).With(new CharacterController());
            player = stage.Child("Player", new Vector3(9f, 0f, 0f)).Tagged(Tags.Player)
                .OnLayer(Layers.Player).With(new CharacterController());
            stage.Child("Freeze").With(new TimeScaleScripts());
        });
        sim.Run(6f);
        relay.SetTimeScaleValue(1f);
        // Three events are heard while time is frozen. The fourth needs five seconds of game time,
        // so the six frozen ones before it do not count.
        Assert.Equal(5f, sim.RunUntil(() => heard.Count > 3), 0.1f);
        // The trigger has a radius of 2, so 1 is inside it and 9 is outside.
        foreach (var x in (float[])[1f, 9f])
        {
            player.Position = new Vector3(x, 0f, 0f);
            sim.Run(0.1f);
        }

        relay.AnimationStartEvent();
        relay.AnimationEndEvent();
        relay.Object.SetActive(false);
        // The staying event repeats while the player is inside, so only the first appearance of
        // each name is compared.
        Assert.Equal(
            [
                "OnCreatedEvent", "WhenEnabledEvent", "OnFirstFrameEvent", "EventAfterTime", "TriggerEnteredEvent", "TriggerStayingEvent",
                "TriggerLeftEvent", "OnAnimationStartEvent", "OnAnimationEndEvent", "WhenDisabledEvent",
            ],
            heard.Distinct());
    }

    [Fact]
    public void TheMoversKeepTheirPaceInGameTime()
    {
        var shared = new Material();
        var water = new MeshRenderer(PropModels.Crate.Value) { Materials = [shared] };
        Component[] movers =
        [
            new CashRotating(), new MediKitRotation(), new LocalRotate(), new rotation(), new Rotate { yAngle = 40f }, new myfill(),
            new Movement { movementVector = Vector3.UnitX * 3f }, new CameraMoving(),
        ];
        using var sim = Sim.Of(stage =>
        {
            foreach (var mover in movers) stage.Child("Mover").Add(mover);
            stage.Child("Water").With(water, new texturesoffset());
        });
        sim.Run(1f);
        Time.Scale = 0f;
        sim.Run(1f);
        // Two seconds have run, the second one at time scale 0, so the values are those of a
        // single second of movement.
        Assert.Equal([100, 100, 30, 10, 0], movers[..5].Select(mover => Maths.Round(mover.Object.Euler.Y)));
        // Angles wrap at 360, so 340 is the same as minus 20 degrees.
        Assert.Equal((340, 3), (Maths.Round(movers[5].Object.Euler.Z), Maths.Round(movers[6].Object.Position.X)));
        Assert.Equal(0.5f, water.Materials[0].TextureOffset.X, 0.02f);
        // The scrolling must work on the renderer's own material, or everything that shares this
        // one would move along.
        Assert.Equal(Vector2.Zero, shared.TextureOffset);

        Time.Scale = 1f;
        sim.Run(4.1f);
        Assert.InRange(Vector3.Distance(new Vector3(-0.059f, 0.21f, -1.156f), movers[7].Object.Position), 0f, 0.001f);
    }

    [Fact]
    public void ACanvasThatIsAlwaysOnTopIsDrawnLastAndAFinishedTutorialHidesItsHints()
    {
        using var sim = Sim.Of(stage =>
        {
            // Its order of -5 would put it beneath the hints. Texts are listed in drawing order,
            // so "top" coming last shows that the component lifted it.
            stage.Canvas("Top", -5, CanvasMode.Camera).With(new AlwaysOnTopCanvas()).Label("top", At.Fill(), Theme.Body);
            stage.Canvas("Hints", LoadingOverlay.SortOrder).With(new turnMeOff()).Label("hint", At.Fill(), Theme.Body);
        });
        sim.Step();
        Assert.Equal(["hint", "top"], sim.Texts);
        Settings.SetInt(Keys.TutorialCompleted, 1);
        sim.Step();
        Assert.Equal(["top"], sim.Texts);
    }
}
