/*
 * Poses a rifleman in two steps that share three fields. Follow asks Aim for a pitch, eases _aim
 * and _pitch towards it, and restarts _sinceShot and the muzzle flash when a shot is fired. Apply
 * turns those fields and the gait into the spine, the feet, the rifle and the hands. The rifle is
 * placed from the shoulder and the hands from the rifle, so a subclass can point all of it
 * elsewhere by overriding Aim.
 */
namespace Ashfront.Content;

/// <summary>A figure with a rifle in both hands: at ease, on the move or aiming, with a kick for each shot.</summary>
public class RifleMotion(Skeleton rig) : FigureMotion(rig)
{
    /// <summary>
    /// Measured from the grip in the rifle's own axes, with +z towards the muzzle.
    /// </summary>
    private static readonly Vector3 Handguard = new(0f, 0.045f, 0.25f), Butt = new(0f, 0.06f, -0.26f);
    private static readonly Quaternion TriggerHand = Rotations.Euler(-72f, 0f, 0f);
    private static readonly Quaternion SupportHand = Rotations.Look(new Vector3(-0.2f, 0.35f, 0.9f), new Vector3(-0.75f, -0.6f, -0.3f));

    private static readonly Material Fire = new() { Texture = Textures.SoftDot, Blend = Blend.Additive, Unlit = true };

    private readonly ParticleEmitter _flash = rig[Bone.Weapon].Child("Muzzle flash", Tailor.RifleMuzzle).Add(new ParticleEmitter(Fire)
    {
        PlayOnEnable = false,
        Burst = 6,
        Duration = 0.01f,
        Life = 0.07f,
        Speed = (0.5f, 9f),
        Size = (0.15f, 0.45f),
        Cone = 9f,
        Colors = [Color.Hex(0xFFE9B0), Color.Hex(0xFFA030), Color.Hex(0xFF6010, 0f)],
    });

    /// <summary>
    /// _sinceShot starts above 0 because exactly 0 marks a shot and would play the flash.
    /// </summary>
    private float _aim, _pitch, _sinceShot = 1f;

    /// <summary>Degrees below level at which to aim, or null to lower the rifle.</summary>
    protected virtual float? Aim(Animator animator, float seconds) => animator.GetFloat(AnimatorParameters.Shoot) > 0f ? 0f : null;

    protected override void Follow(Animator animator, float seconds)
    {
        var pitch = Aim(animator, seconds);
        // Raising moves at 4 a second and takes a quarter of a second; lowering takes half a
        // second.
        _aim = Maths.MoveTowards(_aim, pitch is null ? 0f : 1f, seconds * (pitch is null ? 2f : 4f));
        _pitch = Maths.Lerp(_pitch, pitch ?? 0f, seconds * 10f);
        _sinceShot = animator.TakeTrigger(AnimatorParameters.Fired) ? 0f : _sinceShot + seconds;
        if (_sinceShot == 0f) _flash.Play();
    }

    protected override void Apply()
    {
        float aim = Maths.Smooth(_aim), still = 1f - Gait.Moving, ease = still * (1f - aim), breath = Wave(3.6f);
        // Scaled by aim, so that a half-raised rifle takes only half the pitch.
        float kick = Pulse(_sinceShot, 0.02f, 0.17f), flinch = Flinch, pitch = _pitch * aim;

        // Leaning back hardly shows to the one who fired, who sees the figure from the front. A bend to the side does.
        var bend = flinch * FlinchSide;
        var lean = 4f * Gait.Velocity.Z + 7f * aim + 0.8f * breath - 3f * kick - 17f * flinch + 0.4f * pitch;
        var glance = ease * 20f * Maths.Clamp(2f * Wave(9f) * Wave(14.5f), -1f, 1f);

        Rig.Spine(
            new Vector3(0.018f * ease * Wave(7f) + 0.012f * Gait.Sway - 0.04f * bend,
                Gait.Bob - still * (0.022f + 0.05f * aim) - 0.03f * flinch, -0.05f * flinch),
            new Vector3(lean * 0.4f, still * (10f + 16f * aim) - 8f * Gait.Swing, 1.5f * ease * Wave(7f) - 4f * bend),
            new Vector3(lean, float.Lerp(16f, 38f, aim) + 6f * Gait.Swing * (1f - aim) + 14f * bend, 13f * bend),
            new Vector3(5f * aim + 0.8f * pitch - 20f * flinch, glance + 5f * aim, -9f * aim + 12f * bend));
        // Aiming lengthens the stance from 0.13 to 0.39 between the feet, front to back.
        Gait.Place(Rig, -1, new Vector3(-0.15f, 0f, 0.07f + 0.13f * aim), -8f + 16f * aim);
        Gait.Place(Rig, 1, new Vector3(0.16f, 0f, -0.06f - 0.13f * aim), 24f + 22f * aim);

        var lowered = new Vector3(27f + breath - 16f * Gait.Running, -42f + 7f * Gait.Swing, -12f);
        // Breath, kick and flinch are added after the blend, so they move a lowered rifle too.
        var turn = Rotations.Euler(Vector3.Lerp(lowered, new Vector3(pitch, 0f, 0f),
            aim) + new Vector3(0.5f * breath - 5f * kick - 14f * flinch, 0f, 0f));
        var depth = Rig.Physique.Torso;
        var shoulder = Rig.OnChest(Vector3.Lerp(new Vector3(0.2f, 1.36f, 0.15f * depth), new Vector3(0.085f, 1.475f, 0.11f * depth), aim));
        // Solved backwards from the butt, which stays at the shoulder while the rifle turns; a
        // kick of 1 slides the grip 0.045 back along the barrel.
        var grip = shoulder - turn.Turn(Butt + new Vector3(0f, 0f, 0.045f * kick));
        Rig.Wield(grip, turn);
        Rig.Reach(1, grip + turn.Turn(new Vector3(0.012f, 0f, -0.005f)), new Vector3(0.8f, -0.7f, -0.5f), turn * TriggerHand);
        Rig.Reach(-1, grip + turn.Turn(Handguard), new Vector3(-0.5f, -1f, -0.15f), turn * SupportHand);
    }
}
