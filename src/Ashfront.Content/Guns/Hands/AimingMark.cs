namespace Ashfront.Content;

/// <summary>Shows a mark while a gun without sights is held in its aiming pose.</summary>
public sealed class AimingMark : Component
{
    public Firearm gun = null!;
    public SceneObject mark = null!;

    protected override void OnLateFrame() => mark.SetActive(gun.IsAimed && Object.LocalPosition.Y == gun.aimposition.Y);
}
