/*
 * Supplies the launcher with its arrow, refill point and retract pace, while the firing sequence
 * is inherited.
 */
namespace Ashfront.Game;

/// <summary>The crossbow.</summary>
public sealed class crossbow : Launcher
{
    public SceneObject arrow = null!;

    protected override SceneObject Loaded => arrow;

    protected override float RefillAt => 0.6f;

    protected override float RetractSteps => 5f;

    protected override bool ReportsReload => false;
}
