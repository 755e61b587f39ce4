/*
 * Polls the target's health once a frame and compares it with the value from the frame before, so
 * the target need not report its hits. Several hits within one frame count as one.
 */
namespace Ashfront.Content;

/// <summary>Answers each hit on a target with a flash and sparks, and makes it smoke once half its health is gone.</summary>
public sealed class ShowsHits(FixedDamageTarget target, MeshRenderer skin, SceneObject smoke) : Component
{
    private static readonly Color Flash = new(1.5f, 0.85f, 0.65f);

    /// <summary>
    /// Taken at construction as full health, so the target's health must be set before then.
    /// </summary>
    private readonly float _whole = target.health;
    private ParticleEmitter _sparks = null!;
    private float _seen = target.health;
    private float _heat;

    protected override void OnCreate() => _sparks = Object.Add(new ParticleEmitter(EffectKit.Spark)
    {
        PlayOnEnable = false, Life = (0.25f, 0.6f), Speed = (5f, 13f), Size = (0.07f, 0.14f), Cone = 180f, Area = new Vector3(1.1f), Drag = 1.5f,
        Stretch = 0.04f, Acceleration = EffectKit.Gravity, Colors = [Color.Hex(0xFFFBE6), Color.Hex(0xFFC04A), Color.Hex(0xFF6A1A, 0f)],
    });

    protected override void OnLateFrame()
    {
        // Both comparisons need the old value, so _seen is updated only after them.
        if (target.health < _seen) _sparks.Emit(8);
        // Falls by 10 a second, so a flash is gone in a tenth of a second.
        _heat = target.health < _seen ? 1f : Maths.MoveTowards(_heat, 0f, Time.Delta * 10f);
        _seen = target.health;
        skin.Tint = Color.Lerp(Color.White, Flash, _heat);
        smoke.SetActive(_seen < _whole / 2f);
    }
}
