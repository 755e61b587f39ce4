namespace Ashfront.Game;

/// <summary>Tilts the view up and down, with sway and recoil.</summary>
public sealed class camerarotate : LookAxis
{
    /// <summary>Positive looks up.</summary>
    public float rotationY;
    public float minimumY = -70f;
    public float maximumY = 70f;
    public float offsetY;
    public float totalOffsetY;

    /// <summary>
    /// The degrees by which a recoil lifts the view. A kick comes whole, once, so it is given for a sixtieth of a second: scaled by
    /// the frame, every shot and hit would throw the view further the slower the machine.
    /// </summary>
    public static float Kick(float recoil) => recoil * 20f / 60f;

    public void dorecoil(float recoil) => rotationY += Kick(recoil);

    protected override void OnFrame()
    {
        UpdateCursor();
        var sensitivityY = Sensitivity;
        var idleSway = Input.Held(Inputs.Aim) ? 0f : 0.01f;
        var tilt = Input.Axis(Inputs.MouseY) * sensitivityY;
        rotationY += tilt;
        var recovery = Recovery(totalOffsetY);
        if (totalOffsetY < maxKickback) totalOffsetY += offsetY;
        else (offsetY, resetDelay) = (0f, resetDelay / 2f);

        rotationY = offsetY + ClampAngle(rotationY, minimumY, maximumY) - recovery;

        // The sway is given for each sixtieth of a second. Added whole each frame, it would drag the aim on a fast screen or in a pause.
        rotationY += MathF.Sin(Time.Game) * idleSway * (Time.Delta * 60f);
        totalOffsetY = MathF.Max(0f, totalOffsetY + MathF.Min(0f, tilt) - recovery);
        tRotation = originalRotation * Rotations.AngleAxis(rotationY, -Vector3.UnitX);
        Object.LocalEuler = Object.LocalEuler with { X = Smoothed(totalOffsetY).ToEuler().X };
    }
}
