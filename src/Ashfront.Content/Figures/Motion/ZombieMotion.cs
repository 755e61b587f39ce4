/*
 * Blends a shambling pose from three eased weights. Follow gets the attack's phase from Attack and
 * moves _reach, _raise and _strike towards it step by step, so that the phase can jump back to 0
 * without snapping the arms. Apply turns the weights into spine, jaw, feet and hands, with the
 * gait and slow waves adding the sway.
 */
namespace Ashfront.Content;

/// <summary>A hunched lurch on one dragging leg, arms out for whoever is ahead.</summary>
public class ZombieMotion(Skeleton rig) : FigureMotion(rig)
{
    private float _reach, _raise, _strike;

    /// <summary>How far the attack has come, from 0 to the blow at 1, or null while there is none.</summary>
    protected virtual float? Attack(Animator animator, float seconds) => animator.GetBool(AnimatorParameters.Shoot) ? Clock * 0.5f % 1f : null;

    protected override void Follow(Animator animator, float seconds)
    {
        // The blow starts just before the damage is dealt, and follows through into the next round.
        var attack = Attack(animator, seconds);
        _reach = Maths.MoveTowards(_reach, attack is not null || animator.GetBool(AnimatorParameters.IsRun) ? 1f : Gait.Moving, seconds * 3f);
        // In the default round of two seconds the arms go up from 0.6 to 0.94, about 0.68 seconds,
        // then drop at the faster rate. A null phase fails both tests and lowers them.
        _raise = Maths.Lerp(_raise, attack is > 0.6f and < 0.94f ? 1f : 0f, seconds * (attack is > 0.6f and < 0.94f ? 6f : 20f));
        // The default phase stays above 0.94 for 0.12 seconds, and at 10 a second a full strike
        // needs 0.1.
        _strike = attack >= 0.94f ? Maths.MoveTowards(_strike, 1f, seconds * 10f) : Maths.Lerp(_strike, 0f, seconds * 4f);
    }

    protected override void Apply()
    {
        float reach = Maths.Smooth(_reach), flinch = Flinch, roll = Gait.Sway, loll = Wave(2.7f);
        // With sway, speed and flinch at 0, the resting 25 becomes -5 with the arms fully raised
        // and 33 at a full strike alone.
        var hunch = 25f + 2.2f * Gait.Velocity.Z + 2.5f * Wave(3.1f) + 5f * roll - 30f * _raise + 8f * _strike - 28f * flinch;
        Rig.Spine(
            new Vector3(0.04f * roll + 0.02f * loll, Gait.Bob - 0.06f * (1f - 0.6f * Gait.Moving) - 0.025f * roll - 0.03f * _strike,
                -0.07f + 0.18f * _strike),
            new Vector3(hunch * 0.45f, -12f * Gait.Swing, 5f * roll),
            new Vector3(hunch, 12f * Gait.Swing + 20f * flinch, 8f - 9f * roll + 2f * loll),
            new Vector3(12f - 16f * reach - 14f * _raise - 25f * flinch, 9f * Wave(4.3f), -15f + 7f * loll + 7f * roll));
        Rig.OpenJaw(11f + 6f * Wave(0.9f) + 14f * _raise);
        // The lower lift makes this the dragging leg.
        Gait.Place(Rig, -1, new Vector3(-0.15f, 0f, -0.14f), 14f, lift: 0.3f);
        Gait.Place(Rig, 1, new Vector3(0.14f, 0f, 0.12f), 12f, lift: 0.75f);

        foreach (var side in Skeleton.Sides)
        {
            var hanging = new Vector3(side * 0.04f, -0.52f, 0.07f + 0.05f * side * loll);
            var groping = new Vector3(side * (0.01f + 0.04f * loll), side * 0.08f - 0.14f + 0.07f * side * (Gait.Swing + Wave(1.1f) * 0.5f),
                0.48f);
            // Offsets from the shoulder. Later blends win, so a full strike hides what is left of
            // the raise.
            var hand = Vector3.Lerp(Vector3.Lerp(hanging, groping, reach), new Vector3(side * 0.2f, 0.4f, 0.18f), _raise);
            hand = Vector3.Lerp(hand, new Vector3(side * -0.08f, 0.02f, 0.55f), _strike);
            var wrist = Rotations.Euler(-65f * reach - 70f * _raise + 25f * _strike, 0f, 0f) * Rotations.Yaw(side * -75f * reach);
            Rig.Reach(side, Rig.Shoulder(side) + hand, new Vector3(side * 0.8f, -0.5f, -0.5f), wrist);
        }
    }
}
