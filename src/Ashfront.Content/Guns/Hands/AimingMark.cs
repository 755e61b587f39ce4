namespace Ashfront.Content;

/// <summary>Shows a part while its gun is held in its aiming pose: the mark of a gun without sights, or the glass of a scope.</summary>
public sealed class AimingMark : Component
{
    public Firearm gun = null!;
    public SceneObject mark = null!;

    protected override void OnLateFrame() => mark.SetActive(gun.IsAimed && Object.LocalPosition.Y == gun.aimposition.Y);
}
