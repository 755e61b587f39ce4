namespace Ashfront.Content;

/// <summary>
/// Keeps the weapon's camera off while the eye's is, so that neither gun nor ears stay behind when the view rides a bullet.
/// </summary>
public sealed class RunsWith(Camera leader, Camera follower) : Component
{
    protected override void OnLateFrame() => follower.Enabled = leader.Enabled;
}
