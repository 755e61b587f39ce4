namespace Ashfront.Content;

/// <summary>Keeps a part of the screen unseen while a condition holds, without switching it off.</summary>
public sealed class UnseenWhen(Func<bool> condition, UiRect hidden) : Component
{
    protected override void OnLateFrame() => hidden.Opacity = condition() ? 0f : 1f;
}
