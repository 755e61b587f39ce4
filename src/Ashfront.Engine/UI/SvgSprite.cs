namespace Ashfront.Engine;

/// <summary>Vector art, drawn crisp at whatever size it is shown.</summary>
/// <param name="source">Returns the SVG text, when the renderer first needs it.</param>
public sealed class SvgSprite(string name, Func<string> source) : Sprite
{
    public string Name => name;

    public string Source => source();
}
