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
