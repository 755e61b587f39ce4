namespace Ashfront.Engine;

/// <summary>Ways to spend a tween's time; each maps 0..1 to 0..1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Out(float t) => 1f - MathF.Pow(1f - t, 3f);

    /// <summary>Overshoots a little before it settles.</summary>
    public static float OutBack(float t) => 1f + (t - 1f) * (t - 1f) * (2.7f * (t - 1f) + 1.7f);
}
