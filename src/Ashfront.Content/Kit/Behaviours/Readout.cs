namespace Ashfront.Content;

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
