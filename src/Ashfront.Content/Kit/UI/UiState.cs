namespace Ashfront.Content;

/// <summary>Shows one object while a condition holds, and perhaps another while it does not. It sits on neither.</summary>
public sealed class ShownWhen(Func<bool> condition, SceneObject shown, SceneObject? otherwise = null) : Component
{
    protected override void OnLateFrame()
    {
        var holds = condition();
        shown.SetActive(holds);
        otherwise?.SetActive(!holds);
    }
}

/// <summary>Keeps a part of the screen unseen while a condition holds, without switching it off.</summary>
public sealed class UnseenWhen(Func<bool> condition, UiRect hidden) : Component
{
    protected override void OnLateFrame() => hidden.Opacity = condition() ? 0f : 1f;
}

/// <summary>Rewrites the text on its object whenever a number changes.</summary>
public sealed class Readout(Func<int> read, Func<int, string> format) : Component
{
    private int? _shown;

    protected override void OnLateFrame()
    {
        var value = read();
        if (value != _shown) Object.Require<Text>().Value = format(value);
        _shown = value;
    }
}

/// <summary>Lets a panel's main button stand for whichever of its choices the player most likely wants.</summary>
public sealed class DefaultChoice(Button[] choices, Func<int> index) : Component
{
    public void Press() => choices[index()].Clicked.Invoke();
}

/// <summary>Lets a widget answer only while a condition holds.</summary>
public sealed class UsableWhen(Widget widget, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => widget.Interactable = condition();
}
