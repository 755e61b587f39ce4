namespace Ashfront.Content;

/// <summary>What a blast does to its surroundings: a dying light, a scorch on the ground and a jolt of the player's view.</summary>
/// <param name="scale">1 for a grenade.</param>
/// <param name="glowSeconds">How long the light takes to die.</param>
public sealed class Detonation(float scale, float glowSeconds) : Component
{
    private const float Brightness = 3f;

    private Light? _light;

    public float Jolt { get; init; } = 1f;

    protected override void OnCreate()
    {
        // It inherits the pose of whatever blew up, but fire rises.
        Object.Rotation = Quaternion.Identity;
        _light = Object.Child("Glow", Vector3.UnitY).Add(new Light { Color = Color.Hex(0xFF9A40), Strength = Brightness, Range = 12f * scale });
    }

    protected override void OnFirstFrame()
    {
        if (Physics.Raycast(Object.Position + Vector3.UnitY * 0.3f, -Vector3.UnitY, out var ground, 2f * scale, LayerMask.Of(Layers.Default)))
        {
            Explosions.Scorch.Create(ground.Point, Rotations.FromTo(Vector3.UnitY, ground.Normal)).LocalScale = new Vector3(3.6f, 1f, 3.6f) * MathF.Sqrt(scale);
        }

        if (playercontroller.instance.Live() is not { } player) return;
        player.head.Require<Animator>().SetFloat(HeadMotion.Jolt, Jolt * Maths.InverseLerp(30f * scale, 3f, Object.DistanceTo(player.Object)));
    }

    protected override void OnFrame()
    {
        _light!.Strength -= Brightness * Time.Delta / glowSeconds;
        Enabled = _light.Enabled = _light.Strength > 0f;
    }
}
