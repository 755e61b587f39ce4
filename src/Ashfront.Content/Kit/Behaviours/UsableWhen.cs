namespace Ashfront.Content;

/// <summary>Lets a widget answer only while a condition holds.</summary>
public sealed class UsableWhen(Widget widget, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => widget.Interactable = condition();
}
