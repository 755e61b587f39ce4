namespace Ashfront.Content;

/// <summary>A zombie that lies like the dead until someone comes close, and then hauls itself at their ankles.</summary>
/// <param name="bite">Open for a moment at each grab.</param>
public sealed class CrawlerMotion(Skeleton rig, Collider? bite = null) : FigureMotion(rig)
{
    private float _awake;

    protected override void Follow(Animator animator, float seconds)
    {
        _awake = Maths.MoveTowards(_awake, animator.GetBool(AnimatorParameters.Attack) ? 1f : 0f, seconds * 3f);
        bite?.Enabled = _awake == 1f && Wave(1.4f) > 0.9f;
    }

    protected override void Apply()
    {
        float awake = Maths.Smooth(_awake), pull = awake * Wave(0.45f), lift = awake * MathF.Cos(Clock * MathF.Tau / 0.45f);

        // It lies behind its own origin, so that its claws, not its belly, arrive at the player's feet.
        Rig.Spine(
            new Vector3(0f, 0.13f - Skeleton.HipsY, -1f),
            new Vector3(86f - 6f * awake, 0f, 8f * pull),
            new Vector3(87f - 24f * awake + Wave(3f), -10f * pull, 0f),
            new Vector3(80f - 85f * awake, 45f * (1f - awake), 0f));
        Rig.OpenJaw(10f + 14f * lift);
        foreach (var side in Skeleton.Sides)
        {
            Rig[Skeleton.Of(Bone.LeftThigh, side)].LocalEuler = new Vector3(6f * awake, 0f, side * 10f + 8f * pull);
            Rig[Skeleton.Of(Bone.LeftFoot, side)].LocalEuler = new Vector3(65f, 0f, 0f);
            var hand = new Vector3(side * 0.32f, 0.05f + 0.14f * MathF.Max(0f, side * lift), -0.22f + side * (0.06f + 0.2f * pull));
            Rig.Reach(side, hand, new Vector3(side, 0.4f, -0.4f), Rotations.Euler(-85f, 0f, 0f) * Rotations.Yaw(side * -85f));
        }
    }
}
