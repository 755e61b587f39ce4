using System.Runtime.CompilerServices;

namespace Ashfront.Harness;

public partial class EngineSim
{
    public Devices Devices => World.Devices;

    /// <summary>Every text on the screen, back to front.</summary>
    public IEnumerable<string> Texts => World.Ui.DrawList.Select(draw => draw.Graphic).OfType<Text>().Select(text => text.Value);

    /// <summary>Whether an object of that name is switched on in the scene.</summary>
    public bool Shows(string name) => Scene.FindNamed(name) is not null;

    public void Hold(Key key, bool held = true)
    {
        if (!held) Devices.Release(key);
        else if (!Devices.IsHeld(key)) Devices.Press(key);
    }

    public void HoldFor(Key key, float seconds)
    {
        Hold(key);
        Run(seconds);
        Hold(key, false);
    }

    /// <summary>Holds the key until it has had its effect.</summary>
    public void HoldUntil(Key key, Func<bool> effect, float limit = 5f, [CallerArgumentExpression(nameof(effect))] string description = "")
    {
        Hold(key);
        RunUntil(effect, limit, $"{description}, with {key} held");
        Hold(key, false);
    }

    /// <summary>Holds the key for a frame, and runs one more.</summary>
    public void Tap(Key key)
    {
        Devices.Press(key);
        Step();
        Devices.Release(key);
        Step();
    }

    public void Type(string text)
    {
        Devices.Typed = text;
        Step();
    }

    /// <summary>
    /// The topmost widget that a player could click now, by its object's name or the end of its path ("PausePanel/Home").
    /// </summary>
    public Widget? Clickable(string name) => World.Ui.Reachable.FirstOrDefault(widget => IsNamed(widget.Object, name) && CanClick(widget));

    public virtual bool CanClick(Widget widget) =>
        !Input.PointerCaptured && widget.Interactable && World.Ui.WidgetAt(widget.Placement.Center) == widget;

    /// <summary>Waits for the widget to be clickable, and clicks it with the pointer.</summary>
    public void Click(string name, float limit = 10f)
    {
        RunUntil(() => Clickable(name) is not null, limit, $"{name} can be clicked");
        Click(Clickable(name)!);
    }

    public void Click(Widget widget)
    {
        Devices.Pointer = widget.Placement.Center;
        Tap(Key.MouseLeft);
    }

    /// <summary>The steps of a path can skip levels of the tree.</summary>
    private static bool IsNamed(SceneObject item, string path)
    {
        var steps = new Stack<string>(path.Split('/'));
        if (steps.Pop() != item.Name) return false;
        for (var above = item.Parent; above is not null && steps.Count > 0; above = above.Parent)
        {
            if (above.Name == steps.Peek()) steps.Pop();
        }

        return steps.Count == 0;
    }
}
