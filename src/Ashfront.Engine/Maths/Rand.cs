namespace Ashfront.Engine;

/// <summary>
/// The chance of the run, seeded by the host. Cached art must use an <see cref="Rng"/> of its own instead,
/// or the run would depend on what has been cached.
/// </summary>
public static class Rand
{
    /// <inheritdoc cref="Rng.Value"/>
    public static float Value => World.Current.Rng.Value;

    public static Vector3 InSphere => World.Current.Rng.InSphere;

    public static float Range(float min, float max) => World.Current.Rng.Range(min, max);

    /// <inheritdoc cref="Rng.Int"/>
    public static int Int(int min, int max) => World.Current.Rng.Int(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => World.Current.Rng.Pick(items);
}
