namespace Ashfront.Engine;

public sealed class Button : Widget
{
    public Callbacks Clicked { get; } = new();

    protected internal override bool OnClick()
    {
        Clicked.Invoke();
        return true;
    }
}
