/*
 * Lets a setting be given as one number or a pair; equal bounds return directly, without calling
 * Rand.
 */
namespace Ashfront.Engine;

/// <summary>A value drawn evenly between two bounds.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Rand.Range(Min, Max);
}
