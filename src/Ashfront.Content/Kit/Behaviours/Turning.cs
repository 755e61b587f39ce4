/*
 * Sets the angle afresh from the clock each late frame, so uneven frames add no drift.
 */
namespace Ashfront.Content;

/// <summary>Turns a box clockwise in real time.</summary>
public sealed class Turning(float degreesPerSecond) : Component
{
    protected override void OnLateFrame() => Object.LocalRotation = By(Time.Real * degreesPerSecond);

    /// <summary>
    /// The minus applies before the remainder: 450 gives -90.
    /// </summary>
    public static Quaternion By(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -degrees % 360f * Maths.ToRadians);
}
