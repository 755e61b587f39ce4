namespace Ashfront.Content;

/// <summary>Bobs an arrow over an enemy's head, and grows it with distance so that it stays easy to see.</summary>
public sealed class HoversOver(Func<SceneObject?> target, SceneObject arrow) : Component
{
    private const float Height = 2.3f;
    private const float SizePerMetre = 0.028f;

    protected override void OnLateFrame()
    {
        // The bullet camera has the enemy to itself.
        if (target() is not { } enemy || Camera.Main is not { IsRunning: true } camera)
        {
            arrow.SetActive(false);
            return;
        }

        var size = MathF.Max(0.3f, enemy.DistanceTo(camera.Object) * SizePerMetre);
        arrow.SetActive(true);
        arrow.LocalScale = new Vector3(size);
        var lift = Height + size * (0.5f + 0.2f * MathF.Sin(Time.Real * 4.5f));
        arrow.SetPose(enemy.Position + Vector3.UnitY * lift, camera.Object.Rotation);
    }
}
