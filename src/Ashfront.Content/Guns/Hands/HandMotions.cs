/*
 * Defines the clips for the grenade arm, the melee arm, the fire bottle and the knife. Each chains
 * Move and Turn tracks on named parts, with keys that give a fraction of the clip's length and
 * then x, y and z. The knife has a set of clips for each grip: Reversed adds the turned-over pose
 * to a motion, and Flip leads from one grip to the other. Clips that follow one another must agree
 * on the pose where they meet.
 */
using static Ashfront.Content.GunRig;
using static Ashfront.Content.Motion;

namespace Ashfront.Content;

/// <summary>The motions of whatever is swung or thrown.</summary>
internal static class HandMotions
{
    public const string BladePart = "Blade";
    public const string GrenadePart = "Grenade";
    /// <summary>
    /// Serves both as the thrower's eject delay and as the end of the grenade's showing in the
    /// hand, so the two change together. It is 0.6 of the 0.8 s throw, where a key brings the hand
    /// forward to z 8.
    /// </summary>
    public const float GrenadeRelease = 0.48f;
    /// <summary>
    /// Comes just before the hand is furthest forward, which is at 0.42 * 0.55 = 0.23 s in the
    /// slash and 0.38 * 0.55 = 0.21 s in the stab.
    /// </summary>
    public const float MeleeStrike = 0.2f;
    private const float ThrowSeconds = 0.8f;

    /// <summary>Keeps the flat of the reversed blade towards the eye.</summary>
    private const float ReverseTwist = 62f;

    public static readonly AnimationClip Throw = ((AnimationClip)new Motion("throwAnim", ThrowSeconds)
        .Move(LeftPart, (0f, -10f, -48f, -6f), (0.24f, -6f, -9f, 2f), (0.32f, -7f, -8f, 1f), (0.48f, -13f, 2f, -8f), (0.6f, 0f, 1f, 8f),
            (0.72f, 8f, -14f, 22f), (1f, 6f, -62f, 2f))
        .Turn(LeftPart, (0f, 10f, 20f, 0f), (0.28f, -22f, 26f, -12f), (0.48f, -62f, 12f, 8f), (0.62f, -8f, 20f, -30f), (1f, 20f, 20f, -50f)))
        .Show(GrenadePart, 0f, GrenadeRelease);

    public static readonly AnimationClip[] Melee =
    [
        new Motion("slash", 0.55f).Move(LeftPart, (0f, -30f, -40f, -10f), (0.2f, -34f, 4f, -2f), (0.42f, 6f, -5f, 16f),
            (0.62f, 26f, -18f, 4f), (1f, 0f, -60f, -10f))
            .Turn(LeftPart, (0f, -10f, -20f, 10f), (0.2f, -25f, -20f, -25f), (0.42f, 30f, 30f, -65f), (0.62f, 35f, 75f, -75f),
                (1f, 20f, 40f, -30f)),
        new Motion("stab", 0.55f).Move(LeftPart, (0f, -20f, -45f, -15f), (0.2f, -20f, -12f, -10f), (0.38f, -5f, -8f, 24f),
            (0.55f, -6f, -9f, 21f), (1f, -20f, -55f, -12f))
            .Turn(LeftPart, (0f, 10f, 0f, 0f), (0.2f, 35f, 5f, -15f), (0.38f, 62f, 10f, -20f), (1f, 20f, 0f, 0f)),
    ];

    /// <summary>
    /// Each swing lists its wound, blow and spent poses as a move and a turn. Swing sets them at
    /// 0.38, 0.62 and 0.74 of 0.45 s, or about 0.17, 0.28 and 0.33 s.
    /// </summary>
    public static readonly AnimationClip[] ForwardSwings =
    [
        Swing("slash left", (new(9f, 12f, -6f), new(-25f, 25f, 0f)), (new(-20f, 8f, 16f), new(35f, -15f, 45f)),
            (new(-44f, -6f, 4f), new(40f, -65f, 55f))),
        Swing("thrust", (new(3f, -1f, -11f), new(25f, 10f, -10f)), (new(-12f, 8f, 26f), new(62f, 12f, -10f)),
            (new(-11f, 6f, 22f), new(60f, 10f, 10f))),
    ];

    public static readonly AnimationClip[] ReverseSwings =
    [
        Reversed(Swing("plunge", (new(0f, 17f, -3f), new(-50f, 10f, -20f)), (new(-14f, 14f, 20f), new(-35f, 15f, -20f)),
            (new(-17f, -2f, 18f), new(5f, 15f, -20f)))),
        Reversed(Swing("backhand", (new(-36f, 14f, -4f), new(-15f, -35f, 20f)), (new(-12f, 12f, 18f), new(-35f, 10f, 10f)),
            (new(16f, 4f, 8f), new(-25f, 60f, 10f)))),
    ];

    public static readonly AnimationClip ToReverse = Flip("to reverse grip", 0f);
    public static readonly AnimationClip ToForward = Flip("to forward grip", 180f);
    public static readonly AnimationClip ReadyReversed = Reversed(GunMotions.Raise(new Motion("ready reversed", 0.5f), GunPart));
    public static readonly AnimationClip HideReversed = Reversed(GunMotions.Lower(new Motion("hide reversed", GunMotions.HideSeconds), GunPart));

    /// <summary>The rag is lit at 0.3 and the bottle leaves at 0.64.</summary>
    public static readonly AnimationClip BottleThrow = new Motion("fire", 1.1f)
        .Move(RightPart, Rest(0f), (0.16f, -9f, -3f, 0f), (0.34f, -9f, -3f, 0f), (0.53f, 3f, 9f, -8f), (0.64f, -6f, 10f, 10f),
            (0.76f, -14f, -12f, 16f), (1f, -4f, -55f, -8f))
        .Turn(RightPart, Rest(0f), (0.16f, 5f, 0f, 32f), (0.34f, 5f, 0f, 32f), (0.53f, -32f, 10f, -8f), (0.66f, 20f, 0f, 10f),
            (1f, 35f, 0f, 30f))
        .Move(LeftPart, Rest(0f), (0.16f, 12f, 8f, 1f), (0.34f, 12.5f, 8.5f, 1f), (0.6f, -8f, -30f, -8f));

    /// <summary>
    /// Both hands start in the poses where BottleThrow leaves them, (-4, -55, -8) and (-8, -30,
    /// -8), so a change to the last keys there has to be made here too.
    /// </summary>
    public static readonly AnimationClip NextBottle = new Motion("reload", 0.55f)
        .Move(RightPart, (0f, -4f, -55f, -8f), Rest(1f)).Turn(RightPart, (0f, 35f, 0f, 30f), Rest(1f))
        .Move(LeftPart, (0f, -8f, -30f, -8f), Rest(1f));

    /// <summary>
    /// The right hand has a single key, the lowered pose at the end of the throw, so it stays down
    /// while the left returns to rest.
    /// </summary>
    public static readonly AnimationClip NoBottle = new Motion("empty", 0.4f).Move(RightPart, (0f, -4f, -55f, -8f))
        .Move(LeftPart, (0f, -8f, -30f, -8f), Rest(1f));

    /// <summary>
    /// Begins and ends at rest so that the loop closes without a jump.
    /// </summary>
    public static readonly AnimationClip BottleIdle = new Motion("idle", 1.2f, loop: true)
        .Move(GunPart, Rest(0f), (0.5f, 0f, 0.5f, 0f), Rest(1f));

    /// <summary>The blow lands 0.3 s into every swing.</summary>
    private static Motion Swing(string name, (Vector3 Move, Vector3 Turn) wound, (Vector3 Move, Vector3 Turn) blow,
        (Vector3 Move, Vector3 Turn) spent) =>
        new Motion(name, 0.45f).Move(GunPart, Rest(0f), Key(0.38f, wound.Move), Key(0.62f, blow.Move), Key(0.74f, spent.Move), Rest(1f))
            .Turn(GunPart, Rest(0f), Key(0.38f, wound.Turn), Key(0.62f, blow.Turn), Key(0.74f, spent.Turn), Rest(1f));

    /// <summary>
    /// One key at the start holds each part in the reversed pose for the whole clip, leaving the
    /// gun part free for the motion passed in.
    /// </summary>
    private static Motion Reversed(Motion motion) =>
        motion.Turn(BladePart, (0f, 0f, ReverseTwist, 180f)).Move(RightPart, Key(0f, ReverseLift)).Turn(RightPart, Key(0f, ReverseTurn));

    /// <summary>
    /// Any starting angle but 0 counts as the reversed grip, so only 0 and 180 fit.
    /// </summary>
    private static Motion Flip(string name, float from)
    {
        // Weights of the reversed pose at either end: 0 to 1 when going to the reverse grip, 1 to
        // 0 when coming back.
        var (start, end) = from == 0f ? (0f, 1f) : (1f, 0f);
        // The blade makes one and a half turns. From 0 it ends at 540, the same as the 180 that
        // Reversed holds; from 180 it ends at 720, the same as 0.
        return new Motion(name, 0.5f).Turn(BladePart, (0.15f, 0f, ReverseTwist * start, from), (0.8f, 0f, ReverseTwist * end, from + 540f))
            .Move(BladePart, Rest(0.15f), (0.48f, 0f, 13f, 0f), Rest(0.8f))
            .Move(RightPart, Key(0f, ReverseLift * start), Key(1f, ReverseLift * end))
            .Turn(RightPart, Key(0f, ReverseTurn * start), Key(1f, ReverseTurn * end));
    }

    /// <summary>
    /// This and ReverseTurn are computed on each read because the static clips above use them while
    /// the class initialises. Static fields are set in the order they are written, so a field down
    /// here would still be zero then.
    /// </summary>
    private static Vector3 ReverseLift => new(0f, 9f, 2f);

    private static Vector3 ReverseTurn => new(-30f, 10f, -92f);
}
