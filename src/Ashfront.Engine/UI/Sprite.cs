namespace Ashfront.Engine;

/// <summary>A picture for the UI. The renderer caches by identity, so make each one once.</summary>
public abstract class Sprite
{
    private protected Sprite()
    {
    }
}
