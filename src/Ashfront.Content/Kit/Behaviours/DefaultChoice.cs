namespace Ashfront.Content;

/// <summary>Lets a panel's main button stand for whichever of its choices the player most likely wants.</summary>
public sealed class DefaultChoice(Button[] choices, Func<int> index) : Component
{
    public void Press() => choices[index()].Clicked.Invoke();
}
