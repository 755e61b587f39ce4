namespace Ashfront.Game;

/// <summary>
/// The volume in front of a ladder, which tells the player's body where to climb. Its forward axis points away from the wall.
/// </summary>
public sealed class Ladder : Component
{
    public SceneObject ladderTop = null!;
    public SceneObject ladderBottom = null!;

    /// <summary>The player is inside.</summary>
    public bool test;

    private Vector3 direction;
    private Quaternion myrotation;

    protected override void OnFirstFrame() =>
        (myrotation, direction) = (Object.Rotation, (ladderTop.Position - ladderBottom.Position).Normalized());

    protected override void OnTriggerStay(Collider other)
    {
        test = other.Object.Tag == Tags.Player;
        if (!test || other.Object.Get<playercontroller>() is not { } player) return;

        var ControllerY = other.Object.Position.Y;
        var delta = ladderTop.Position - ladderBottom.Position;
        var share = delta.Y == 0f ? 0f : (ControllerY - ladderBottom.Position.Y) / delta.Y;
        player.ladderposition = (ladderBottom.Position + delta * share) with { Y = ControllerY };
        player.climbdirection = direction;
        player.ladderforward = -Object.Forward;
        player.ladderRotation = myrotation;
        player.atLadderFoot = share < 0.5f;
        player.climbladder = true;
    }

    protected override void OnTriggerExit(Collider other) => other.Object.Get<playercontroller>()?.climbladder = false;
}
