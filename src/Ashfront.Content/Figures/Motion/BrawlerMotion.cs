/*
 * Poses a figure that fights with its hands. In each frame FigureMotion.Pose advances the gait,
 * then calls Follow, which turns the animator's flags and triggers into timers and blend weights
 * and plays the sounds, and then Apply, which only reads them to set spine, feet and arms. Start
 * calls Apply with no Follow before it, so the fields' first values must already give a resting
 * pose.
 */
namespace Ashfront.Content;

/// <summary>A figure that fights by hand: a heavy walk, an overhead swing at each attack, a roar, a cower and a collapse.</summary>
public sealed class BrawlerMotion(Skeleton rig) : FigureMotion(rig)
{
    private const float WindUp = 0.55f, Impact = MeleeSwing.Impact, Recovered = MeleeSwing.Recovered, RoarLength = 2.4f;

    /// <summary>
    /// Starting at the roar's full length means that it is already over, so a new figure neither
    /// roars nor throws its arms out.
    /// </summary>
    private float _sinceRoar = RoarLength, _cower, _dead;
    private bool _cowering;

    /// <summary>The swing that the pose follows, with the legs it halts and the blow it opens.</summary>
    public MeleeSwing Swing { get; init; } = new();

    public AudioSource? Voice { get; init; }

    /// <summary>
    /// The first clip is for the left foot and the last for the right, so a single clip serves both
    /// and an empty array is silent.
    /// </summary>
    public AudioClip[] Steps { get; init; } = [];

    /// <summary>From 0, a man's bearing, to 1, a wide and hunched one.</summary>
    public float Hulk { get; init; } = 1f;

    protected override void Follow(Animator animator, float seconds)
    {
        var dead = animator.GetBool(AnimatorParameters.Dead);
        var attacking = animator.GetBool(AnimatorParameters.Attack) && !dead;
        Swing.Follow(attacking, dead, seconds);
        _sinceRoar = animator.TakeTrigger(AnimatorParameters.Roar) ? 0f : _sinceRoar + seconds;
        // The | binds before the &&, and it takes Cower even while already cowering. Flee is
        // looked at only during a cower, and wins if both come in one frame.
        _cowering = animator.TakeTrigger(AnimatorParameters.Cower) | _cowering && !animator.TakeTrigger(AnimatorParameters.Flee);
        // A cower shows only as far as the figure stands still, and takes a third of a second to
        // set in.
        _cower = Maths.MoveTowards(_cower, _cowering ? 1f - Gait.Moving : 0f, seconds * 3f);
        _dead = Maths.MoveTowards(_dead, dead ? 1f : 0f, seconds * 1.4f);

        if (Swing.Since == 0f) Voice?.PlayOneShot(BodySounds.BossSwing);
        if (_sinceRoar == 0f) Voice?.PlayOneShot(BodySounds.BossRoar);
        if (Gait.Footfall && Steps.Length > 0) Voice?.PlayOneShot(Steps[Gait.Swing < 0f ? 0 : ^1]);
    }

    protected override void Apply()
    {
        // Raise falls back from its peak at WindUp to 0 at Impact, just while strike climbs from 0
        // to 1, so one blends into the other.
        float raise = Pulse(Swing.Since, WindUp, Impact), strike = Held(Swing.Since - WindUp, Impact - WindUp, Recovered - WindUp);
        // The roar is full from 0.35 to 1.85 seconds and gone at 2.4. Taking the larger of death
        // and cower keeps a figure that dies cowering from sinking twice.
        float roar = Held(_sinceRoar, 0.35f, RoarLength), slump = MathF.Max(_dead * _dead, Maths.Smooth(_cower)), breath = Wave(2.8f);
        var lean = 9f * Hulk + 3.5f * Gait.Velocity.Z + 1.5f * breath - 20f * raise + 30f * strike - 26f * roar - 5f * Flinch + 48f * slump;
        var twist = 9f * Gait.Swing + 32f * raise - 24f * strike + 4f * Flinch;
        Rig.Spine(
            new Vector3(0.03f * Hulk * Gait.Sway, Gait.Bob - 0.02f - 0.04f * Hulk * (1f - Gait.Moving) - 0.13f * strike - 0.46f * slump,
                0.14f * strike - 0.16f * slump),
            new Vector3(lean * 0.45f, twist * 0.4f - 11f * Gait.Swing, 0f),
            new Vector3(lean, twist, -4f * Hulk * Gait.Sway),
            new Vector3(lean * 0.3f - 24f * roar + 40f * slump, 12f * roar * Wave(0.5f), 0f));

        foreach (var side in Skeleton.Sides)
        {
            Gait.Place(Rig, side, new Vector3(side * (Rig.Physique.HipX + 0.03f + 0.06f * Hulk), 0f, side * -0.08f), side * 16f);

            // Offsets from the shoulder, with the wrist's pitch in w.
            var pump = -side * Gait.Swing;
            var hand = new Vector4(side * (0.03f + 0.09f * Hulk), -0.52f + 0.2f * Gait.Running + 0.07f * pump, 0.16f + 0.2f * pump,
                -30f - 30f * Gait.Running - 18f * pump);
            // Each blend covers those before it, so the order ranks them: walk, raise, strike,
            // roar, slump. At a full slump nothing of the others is left.
            hand = Vector4.Lerp(hand, side > 0 ? new Vector4(0.12f, 0.44f, 0.02f, -175f) : new Vector4(-0.1f, -0.15f, 0.45f, -80f), raise);
            hand = Vector4.Lerp(hand, side > 0 ? new Vector4(-0.14f, -0.36f, 0.42f, 12f) : new Vector4(-0.22f, -0.36f, -0.22f, 0f), strike);
            // Bows the weapon hand's path forwards between overhead and low. The product is 0 at
            // both ends; with both weights at 0.5 it adds 0.3.
            hand.Z += side > 0 ? 1.2f * raise * strike : 0f;
            hand = Vector4.Lerp(hand, new Vector4(side * 0.42f, 0.16f, 0.1f, -100f), roar);
            hand = Vector4.Lerp(hand, _dead > 0f ? new Vector4(side * 0.08f, -0.58f, 0.05f, 0f) : new Vector4(side * -0.1f, 0.12f, 0.26f,
                -150f), slump);

            var (fist, wrist) = (Rig.Shoulder(side) + hand.AsVector3(), Rotations.Euler(hand.W, side * 10f * (1f - strike), 0f));
            Rig.Reach(side, fist, new Vector3(side * (0.3f + 0.5f * Hulk), -0.4f, -0.7f + 1.2f * raise), wrist);
            // Comes after Reach, since it reads where the right hand has ended up.
            if (side > 0) Rig.Wield(Rig.Object.ToLocal(Rig[Bone.RightHand].ToWorld(new Vector3(-0.015f, -Skeleton.Palm - 0.01f, 0f))), wrist);
        }
    }

    /// <summary>Like a pulse, but it stays at 1 for most of its length.</summary>
    private static float Held(float time, float rise, float end) => Maths.Smooth(MathF.Min(time / rise, (end - time) / 0.55f));
}
