namespace Ashfront.Game;

/// <summary>Spins a pick-up about the vertical.</summary>
public class CashRotating : Component
{
    protected override void OnFrame() => Object.TurnAbout(Vector3.UnitY, 100f * Time.Delta);
}

/// <summary>Spins a health kit about the vertical.</summary>
public sealed class MediKitRotation : CashRotating;

/// <summary>Turns slowly about its own y axis.</summary>
public sealed class LocalRotate : Component
{
    protected override void OnFrame() => Object.Turn(0f, 30f * Time.Delta, 0f);
}

/// <summary>Turns about its own y axis at a chosen speed.</summary>
public sealed class rotation : Component
{
    public float rotationSpeed = 10f;

    protected override void OnFrame() => Object.Turn(0f, rotationSpeed * Time.Delta, 0f);
}

/// <summary>Turns about its own z axis, as a ring on the screen does.</summary>
public sealed class myfill : Component
{
    public float degreesPerSecond = -20f;

    protected override void OnFrame() => Object.Turn(0f, 0f, degreesPerSecond * Time.Delta);
}
