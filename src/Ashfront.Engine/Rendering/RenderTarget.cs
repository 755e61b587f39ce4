namespace Ashfront.Engine;

/// <summary>A picture that a camera draws each frame, for the UI to show through a <see cref="TargetSprite"/>.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width => width;

    public int Height => height;
}
