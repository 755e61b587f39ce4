namespace Ashfront.Content;

/// <summary>Ends a turret's laser, and its spot of light, on the first wall between it and the player.</summary>
public sealed class LaserStopsAtWalls(Turret turret) : Component
{
    /// <summary>The laser points at the feet, and the ground just before them is no wall.</summary>
    private const float Slack = 0.5f;

    protected override void OnLateFrame()
    {
        if (turret.lineRenderer is not { Enabled: true } laser) return;
        var way = laser.End - laser.Start;
        if (!Physics.Raycast(laser.Start, way.Normalized(), out var wall, way.Length() - Slack, LayerMask.Of(Layers.Default))) return;
        laser.End = wall.Point;
        turret.impactEffect!.Object.SetPose(wall.Point + wall.Normal * 0.1f, Rotations.Look(wall.Normal));
    }
}
