namespace Ashfront.Content;

/// <summary>The joints of a hand, in centimetres about the middle of what it holds.</summary>
/// <param name="Fingers">From forefinger to little finger, each from its knuckle to its tip.</param>
internal sealed record HandPose(Vector3 Wrist, Vector3[][] Fingers, Vector3[] Thumb)
{
    public const float FingerRadius = 1.02f;

    private static readonly float[] FingerLengths = [9.6f, 10.4f, 9.8f, 8.2f];
    private static readonly float[] JointShares = [0f, 0.44f, 0.75f, 1f];

    /// <summary>A right hand that rises to a bar lying along z, with its back outwards, its fingers up the side and its thumb beneath.</summary>
    public static HandPose Clasp => new(
        new(4.9f, -9.8f, -7f),
        [
            [new(3.6f, -2.2f, -3.6f), new(3.7f, 1.3f, -1.6f), new(2.8f, 2.9f, -0.6f), new(1.5f, 3.3f, 0.1f)],
            [new(4.3f, -2.7f, -1.4f), new(4.4f, 1.1f, 1f), new(3.2f, 2.8f, 2.2f), new(1.7f, 3.3f, 3f)],
            [new(4.8f, -3.6f, 0.6f), new(5f, -0.1f, 3.3f), new(3.8f, 2f, 4.7f), new(2.3f, 3f, 5.5f)],
            [new(5.1f, -4.8f, 2.4f), new(5.4f, -2.1f, 5.1f), new(4.5f, -0.4f, 6.5f), new(3.2f, 0.6f, 7.3f)],
        ],
        [new(2.6f, -6.4f, -6.8f), new(0.6f, -4.2f, -6f), new(-1.8f, -3.5f, -4.4f), new(-3.1f, -1.8f, -3f)]);

    public Vector3 Knuckles => (Fingers[0][0] + Fingers[1][0] + Fingers[2][0] + Fingers[3][0]) / 4f;

    /// <summary>Along the knuckles, towards the thumb.</summary>
    public Vector3 Across => (Fingers[0][0] - Fingers[3][0]).Normalized();

    /// <summary>A right hand round an upright bar: palm on the right, wrist behind, forefinger on top.</summary>
    /// <param name="across">Half the bar's width.</param>
    /// <param name="deep">Half the bar's depth.</param>
    public static HandPose Fist(float across, float deep) => new(
        new(across * 0.8f + 0.2f, -2.9f, -7.8f),
        [.. FingerLengths.Select((length, finger) => JointShares.Select(share =>
        {
            var angle = 8f + share * length / ((across + deep) / 2f + FingerRadius) * Maths.ToDegrees;
            var gap = FingerRadius + 0.55f * (1f - share);
            return new Vector3((across + gap) * Maths.Cos(angle), 3.3f - finger * 2.2f, (deep + gap) * Maths.Sin(angle));
        }).ToArray())],
        [new(across * 0.4f, 1.8f, -deep - 2.4f), new(-across * 0.75f - 0.4f, 3.4f, -deep * 0.7f - 0.9f), new(-across - 1.1f, 3.7f, 0f),
            new(-across - 0.9f, 3.2f, 2.4f)]);

    public HandPose OnTrigger() => this with
    {
        Fingers = [[Fingers[0][0], new(2.4f, 4.6f, 4f), new(1.2f, 5.1f, 5.7f), new(-0.6f, 5.1f, 5.6f)], .. Fingers[1..]],
    };

    /// <summary>Lays the thumb forward along a pistol's frame.</summary>
    public HandPose ThumbForward(float across) => this with
    {
        Thumb = [new(across + 0.5f, 2.2f, -4.4f), new(across + 0.4f, 5.4f, -1.6f), new(across, 6.8f, 1.6f), new(across - 0.2f, 7.4f, 4.2f)],
    };
}
