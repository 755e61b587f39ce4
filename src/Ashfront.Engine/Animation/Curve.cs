namespace Ashfront.Engine;

/// <summary>How a curve gets from one key to the next.</summary>
public enum Interpolation
{
    /// <summary>Flows through the keys without overshooting them, and starts and ends at rest.</summary>
    Smooth,
    Linear,

    /// <summary>Holds each key until the next.</summary>
    Step,
}

/// <summary>A vector that changes over time, through keys in rising order.</summary>
public sealed class Curve(Interpolation interpolation, params (float Time, float X, float Y, float Z)[] keys)
{
    public Vector3 At(float time)
    {
        if (time <= keys[0].Time) return Value(0);
        var next = 1;
        while (next < keys.Length && keys[next].Time <= time) next++;
        var last = next - 1;
        if (next == keys.Length || interpolation == Interpolation.Step) return Value(last);

        var span = keys[next].Time - keys[last].Time;
        var t = (time - keys[last].Time) / span;
        if (interpolation == Interpolation.Linear) return Vector3.Lerp(Value(last), Value(next), t);
        return Vector3.Lerp(Value(last), Value(next), Maths.Smooth(t)) + span * t * (1f - t) * (Slope(last) * (1f - t) - Slope(next) * t);
    }

    /// <summary>The harmonic mean of the slopes on either side, which is 0 at a peak and so cannot overshoot.</summary>
    private static float Mean(float before, float after) => before * after > 0f ? 2f * before * after / (before + after) : 0f;

    private Vector3 Value(int index) => new(keys[index].X, keys[index].Y, keys[index].Z);

    private Vector3 Slope(int index)
    {
        if (index == 0 || index == keys.Length - 1) return Vector3.Zero;
        Vector3 before = Chord(index - 1), after = Chord(index);
        return new Vector3(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));
    }

    private Vector3 Chord(int index) =>
        keys[index + 1].Time - keys[index].Time is > 0f and var span ? (Value(index + 1) - Value(index)) / span : Vector3.Zero;
}
