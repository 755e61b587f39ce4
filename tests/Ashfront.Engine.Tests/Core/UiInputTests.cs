/*
 * Checks clicks, hotkeys, typing and pointer capture on one small canvas. Two overlapping buttons
 * sit on the canvas and a third in a modal panel that starts switched off. Each button writes its
 * name to a shared list when clicked, so a test reads there who took the input. Devices are set by
 * hand and take effect at the next step.
 */
namespace Ashfront.Engine.Tests;

public sealed class UiInputTests : IDisposable
{
    private readonly List<string> _clicks = [];
    private readonly Sim _sim = Sim.Of(_ => { });
    private readonly Button _under, _over, _close;
    private readonly SceneObject _panel;

    public UiInputTests()
    {
        var canvas = new SceneObject("Canvas").With(new Canvas());
        // Shares Enter with the panel's button, so a test can see which of them gets the key.
        _under = AddButton(canvas, "under", 0, Key.Enter);
        _over = AddButton(canvas, "over", 60, Key.P);
        _panel = canvas.Child("Panel").With(new Modal());
        _close = AddButton(_panel, "close", 300, Key.Enter);
        _panel.SetActive(false);
        Scene.Add(canvas).Add(new KeyboardControls { Move = ("x", "y"), Look = ("yaw", "pitch"), Buttons = [(Key.MouseLeft, "fire")] });
        _sim.Step();
    }

    public void Dispose() => _sim.Dispose();

    [Fact]
    public void AListenerThatThrowsOnTypingIsReportedAndTheFrameGoesOn()
    {
        var box = _under.Object.Parent!.Child("Name");
        box.Add(new InputField(box.Add(new Text()))).Changed += _ => throw new InvalidOperationException("broken");

        Assert.Contains("broken", Assert.Throws<SimFailure>(() => _sim.Type("a")).Message);
        Assert.Equal(["a"], _sim.Texts);
    }

    [Fact]
    public void TheTopmostButtonTakesAClickThatStartsAndEndsOnIt()
    {
        // The buttons are 100 wide and 60 apart, so 30 to the right of this centre lies on both,
        // and the later one, "over", wins.
        _sim.Devices.Pointer = _under.Placement.Center + new Vector2(30, 0);
        _sim.Tap(Key.MouseLeft);
        _sim.Click(_under);
        // Pressed on "under" and released on "over", which must click neither.
        _sim.Hold(Key.MouseLeft);
        _sim.Step();
        _sim.Devices.Pointer = _over.Placement.Center;
        _sim.Hold(Key.MouseLeft, false);
        _sim.Step();
        // Switched off, it must ignore both the click and its hotkey.
        _over.Interactable = false;
        _sim.Click(_over);
        _sim.Tap(Key.P);
        Assert.Equal(["over", "under"], _clicks);
    }

    [Fact]
    public void AModalPanelTakesClicksAndKeysAndItsButtonRunsEveryListener()
    {
        // The first listener added here hides the panel, and the one after it must run all the
        // same.
        _close.Clicked.Bind(_panel.SetActive, false).AddListener(() => _clicks.Add("listener"));
        _panel.SetActive(true);
        _sim.Click(_under);
        _sim.Tap(Key.P);
        _sim.Tap(Key.Enter);
        Assert.Equal(["close", "listener"], _clicks);
        // Index 0 is the name logging bound in AddButton, so SetActive is at 1.
        Assert.Equal((_panel, nameof(SceneObject.SetActive)), (_close.Clicked.Bindings[1].Target, _close.Clicked.Bindings[1].Method));
        _sim.Tap(Key.Enter);
        Assert.Equal("under", _clicks[^1]);
    }

    [Fact]
    public void APanelFreesThePointerAndTheClickThatClosesItFiresNothing()
    {
        Input.CursorLocked = true;
        _close.Clicked.Bind(_panel.SetActive, false);
        _sim.Hold(Key.W);
        _sim.Devices.MouseDelta = new(500, 0);
        _sim.Step();
        // The mouse movement in the first step after locking must not turn the view, while the
        // held W already counts.
        Assert.Equal((true, 0f, 0.9f), (Input.PointerCaptured, Input.Axis("yaw"), Input.Axis("y")));

        _panel.SetActive(true);
        _sim.Step();
        Assert.Equal((false, 0f), (Input.PointerCaptured, Input.Axis("y")));
        // The closing click uses the button bound to "fire", so this is checked on every step from
        // here on.
        _sim.Stepped += () => Assert.False(Input.Held("fire"));
        _sim.Click(_close);
        _sim.Step();
        Assert.True(Input.PointerCaptured);

        // Losing focus must release the pointer and the held W, just as the panel did.
        _sim.Devices.HasFocus = false;
        _sim.Step();
        Assert.Equal((false, 0f), (Input.PointerCaptured, Input.Axis("y")));
    }

    private Button AddButton(SceneObject parent, string name, float x, Key hotkey)
    {
        var item = parent.Child(name, new(x, 0, 0));
        item.Rect = new UiRect { Size = new(100, 40) };
        var button = item.Add(new Button { Hotkey = hotkey });
        button.Clicked.Bind(_clicks.Add, name);
        return button;
    }
}
