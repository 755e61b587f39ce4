namespace Ashfront.Game;

/// <summary>The texts of a bar's whole percentages, made once because a growing bar asks for one every frame.</summary>
public static class Percent
{
    private static readonly string[] Plain = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];
    private static readonly string[] Padded = [.. Enumerable.Range(0, 101).Select(percent => $"{percent:00}%")];

    public static string Of(float share) => Plain[Whole(share)];

    public static string TwoDigits(float share) => Padded[Whole(share)];

    /// <summary>Cuts the fraction off, with a hair of slack: 0.59f is a little less than 59 hundredths.</summary>
    private static int Whole(float share) => (int)(Maths.Clamp01(share) * 100f + 1e-3f);
}
