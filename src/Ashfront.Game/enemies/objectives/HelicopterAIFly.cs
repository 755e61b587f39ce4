namespace Ashfront.Game;

/// <summary>Swings the helicopter around the player, nose inwards, in a ring that soon widens.</summary>
public sealed class HelicopterAIFly : Component
{
    public float orbitSpeed;
    public float targetHeight = 10f;
    public float heightSpeed = 5f;
    public float movementSpeed = 2f;
    public float targetDistance = 20f;

    private SceneObject? targetObject;

    protected override void OnFirstFrame()
    {
        targetObject = Scene.Find<playercontroller>()?.Object;
        StartRoutine(WidenRing());
    }

    protected override void OnFrame()
    {
        if (targetObject.Live() is not { } player) return;
        var wanted = player.Position + Vector3.UnitY * targetHeight - Object.Forward * targetDistance;
        Object.Position = Maths.Lerp(Object.Position, wanted, heightSpeed * Time.Delta);

        var away = Object.Position - player.Position;
        Object.Rotation = Rotations.RotateTowards(
            Object.Rotation, Rotations.Yaw(MathF.Atan2(away.X, away.Z) * Maths.ToDegrees), orbitSpeed * Time.Delta);
        Object.Position += Object.Forward * (movementSpeed * Time.Delta);
    }

    private Routine WidenRing()
    {
        yield return Wait.Seconds(4f);
        targetDistance = 50f;
    }
}
