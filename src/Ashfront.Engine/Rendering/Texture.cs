namespace Ashfront.Engine;

/// <summary>A picture for a material, painted only when the renderer first needs it.</summary>
/// <param name="paint">Returns packed sRGB colours, row by row from v = 0. Must be safe on any thread.</param>
public sealed class Texture(int width, int height, Func<uint[]> paint)
{
    private readonly Lazy<uint[]> _pixels = new(paint);

    public int Width => width;

    public int Height => height;

    /// <summary>Repeats beyond its edges; otherwise it is clamped.</summary>
    public bool Tiles { get; init; } = true;

    /// <summary>Paints once, so another thread can do it ahead of the renderer. The array is shared: never write into it.</summary>
    public uint[] Paint() => _pixels.Value;
}
