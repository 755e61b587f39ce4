namespace Ashfront.Desktop;

/// <summary>Colours as the shaders take them.</summary>
internal static class ColorVectors
{
    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);

    public static Vector4 Premultiplied(this Color color) => new Vector4(color.R, color.G, color.B, 1f) * Maths.Clamp01(color.A);

    /// <summary>Takes the screen's gamma as 2, so that a square root undoes it.</summary>
    public static Vector3 Linear(this Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);
}
