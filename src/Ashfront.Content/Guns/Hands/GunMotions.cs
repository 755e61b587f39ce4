using static Ashfront.Content.GunRig;
using static Ashfront.Content.Motion;

namespace Ashfront.Content;

/// <summary>Raising, lowering, firing and pumping. A clip's length is also how long the gun is busy.</summary>
internal static class GunMotions
{
    public static readonly AnimationClip Ready = Raise(new Motion("ready", 0.5f), GunPart);
    public static readonly AnimationClip Hide = Lower(new Motion("hide", HideSeconds), GunPart);
    public static readonly AnimationClip ReadyBoth = Raise(Raise(new Motion("ready", 0.5f), GunPart), GunPart + Second);
    public static readonly AnimationClip HideBoth = Lower(Lower(new Motion("hide", HideSeconds), GunPart), GunPart + Second);

    public static readonly AnimationClip Flame = new Motion("fire", 0.12f)
        .Move(GunPart, Rest(0f), (0.3f, 0.1f, 0.12f, -0.4f), (0.7f, -0.1f, -0.05f, -0.2f), Rest(1f));

    /// <summary>The string snaps forward and stays there until the reload draws it.</summary>
    public static readonly AnimationClip Loose = Fire(0.22f, 1.2f, 0f).Scale(ActionPart, (0f, 1f, 1f, 1f), (0.2f, 1f, 1f, SlackString));

    /// <summary>Outlasts a switch of guns, so that none fires while out of sight.</summary>
    public const float HideSeconds = 0.6f;
    public const float SlackString = 0.03f;
    public const float PumpStroke = 8f;

    /// <param name="kick">In degrees of muzzle rise.</param>
    /// <param name="travel">How far the bolt or slide runs back.</param>
    public static Motion Fire(float seconds, float kick, float travel, string suffix = "")
    {
        var peak = MathF.Min(0.3f, 0.04f / seconds);
        return new Motion("fire" + suffix, seconds)
            .Move(GunPart + suffix, Rest(0f), (peak, 0f, kick * 0.04f, -MathF.Min(kick, 5f) * 0.5f), Rest(1f))
            .Turn(GunPart + suffix, Rest(0f), (peak, -kick, 0f, kick * 0.35f), Rest(1f))
            .Move(ActionPart + suffix, Rest(0f), (peak, 0f, 0f, -travel), Rest(peak * 2.6f));
    }

    public static Motion Pump(float seconds) => Stroke(new Motion("pump", seconds), 0f, 0.9f)
        .Move(LeftPart, Rest(0f), (0.4f, 0f, 0f, -PumpStroke), Rest(0.9f))
        .Turn(GunPart, Rest(0f), (0.4f, -3.5f, -1f, -6f), Rest(1f));

    public static Motion Stroke(Motion motion, float from, float until) =>
        motion.Move(ActionPart, Rest(from), (from + (until - from) * 4f / 9f, 0f, 0f, -PumpStroke), Rest(until));

    public static Motion Raise(Motion motion, string part) =>
        motion.Move(part, (0f, 4f, -34f, -12f), (0.7f, 0f, 0.6f, 0.5f), Rest(1f))
            .Turn(part, (0f, 32f, -14f, 22f), (0.7f, -2f, 0f, -3f), Rest(1f));

    public static Motion Lower(Motion motion, string part) =>
        motion.Move(part, Rest(0f), (0.45f, 4f, -40f, -12f)).Turn(part, Rest(0f), (0.45f, 32f, -14f, 22f));
}
