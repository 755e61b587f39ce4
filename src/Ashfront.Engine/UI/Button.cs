namespace Ashfront.Engine;

/// <summary>A widget that calls what is bound to it when it is clicked.</summary>
public sealed class Button : Widget
{
    public Callbacks Clicked { get; } = new();

    protected internal override bool OnClick()
    {
        Clicked.Invoke();
        return true;
    }
}
