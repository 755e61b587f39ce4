namespace Ashfront.Game;

/// <summary>Swings the helicopter around the player, nose inwards, in a ring that soon widens.</summary>
public sealed class HelicopterAIFly : Component
{
    public float orbitSpeed;
    public float targetHeight = 10f;
    public float heightSpeed = 5f;
    public float movementSpeed = 2f;
    public float targetDistance = 20f;

    /// <summary>Where set, the tallest scenery within a reach of a place: the ring then climbs over what it is about to meet.</summary>
    public Func<Vector3, float, float>? Skyline;

    /// <summary>Above the rooftops, to spare the rotor.</summary>
    private const float RoofMargin = 7f;

    /// <summary>Half a rotor, and what the helicopter covers while it climbs.</summary>
    private const float Lookout = 16f;

    private SceneObject? targetObject;

    protected override void OnFirstFrame()
    {
        targetObject = Scene.Find<playercontroller>()?.Object;
        StartRoutine(WidenRing());
    }

    protected override void OnFrame()
    {
        if (targetObject.Live() is not { } player) return;
        var bound = player.Position - Object.Forward * targetDistance;
        var wanted = player.Position + Vector3.UnitY * HeightOver(bound) - Object.Forward * targetDistance;
        Object.Position = Maths.Lerp(Object.Position, wanted, heightSpeed * Time.Delta);

        var away = Object.Position - player.Position;
        Object.Rotation = Rotations.RotateTowards(
            Object.Rotation, Rotations.Yaw(MathF.Atan2(away.X, away.Z) * Maths.ToDegrees), orbitSpeed * Time.Delta);
        Object.Position += Object.Forward * (movementSpeed * Time.Delta);
    }

    /// <summary>Its cruising height over the player, or more where the scenery under it or ahead of it stands taller.</summary>
    private float HeightOver(Vector3 bound)
    {
        if (Skyline is not { } skyline) return targetHeight;
        var roof = MathF.Max(skyline(Object.Position, Lookout), skyline(bound, Lookout));
        return MathF.Max(targetHeight, roof + RoofMargin - bound.Y);
    }

    private Routine WidenRing()
    {
        yield return Wait.Seconds(4f);
        targetDistance = 50f;
    }
}
