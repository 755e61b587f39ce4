namespace Ashfront.Content;

/// <summary>Rewrites the text on its object whenever a value changes.</summary>
public class Readout<T>(Func<T> read, Func<T, string> format) : Component
{
    private bool _written;
    private T _shown = default!;

    protected override void OnLateFrame()
    {
        var value = read();
        if (!_written || !EqualityComparer<T>.Default.Equals(value, _shown)) Object.Require<Text>().Value = format(value);
        (_written, _shown) = (true, value);
    }
}

/// <summary>Rewrites the text on its object whenever a number changes.</summary>
public sealed class Readout(Func<int> read, Func<int, string> format) : Readout<int>(read, format);
