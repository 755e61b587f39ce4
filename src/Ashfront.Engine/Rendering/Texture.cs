namespace Ashfront.Engine;

/// <summary>A picture for a material, painted only when the renderer first needs it.</summary>
/// <param name="paint">Returns packed sRGB colours, row by row from v = 0. Must be safe on any thread.</param>
public sealed class Texture(int width, int height, Func<uint[]> paint)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Repeats beyond its edges; otherwise it is clamped.</summary>
    public bool Tiles { get; init; } = true;

    public uint[] Paint() => paint();
}

/// <summary>A picture that a camera draws each frame, for the UI to show through a <see cref="TargetSprite"/>.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width => width;

    public int Height => height;
}
