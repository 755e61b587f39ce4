namespace Ashfront.Game;

/// <summary>Turns the body left and right, and faces it to a ladder.</summary>
public sealed class playerrotate : LookAxis
{
    public const float DegreesPerUnit = 1.8f;

    public static playerrotate? instance;

    public float rotationX;
    public float minimumX = -360f;
    public float maximumX = 360f;
    public float offsetX;
    public float totalOffsetX;
    public bool climbing;
    public Vector3 ladderforward;
    public Quaternion ladderrotation;

    /// <summary>The view follows the hand at once, but a turn that the player did not make has to be seen.</summary>
    private const float LadderTurnRate = 12.5f;

    public playerrotate() => normalSens = 6f;

    /// <summary>Stands the player somewhere else, and keeps the heading given.</summary>
    public void Place(Vector3 position, Quaternion heading)
    {
        Object.SetPose(position, heading);
        OnEnable();
    }

    protected override void OnCreate() => instance = this;

    /// <summary>A player who was placed while switched off keeps the heading given.</summary>
    protected override void OnEnable() => (originalRotation, rotationX) = (Object.LocalRotation, 0f);

    protected override void OnFrame()
    {
        UpdateCursor();
        var turn = Input.Axis(Inputs.MouseX);
        var sensitivityX = Sensitivity;
        rotationX += turn * DegreesPerUnit;
        var recovery = Recovery(totalOffsetX);
        if (Rand.Value < 0.5f) offsetX = -offsetX;
        if (MathF.Abs(totalOffsetX) < maxKickback) totalOffsetX += offsetX;
        else resetDelay /= 2f;

        rotationX = offsetX + ClampAngle(rotationX, minimumX, maximumX) - recovery;
        totalOffsetX = MathF.Max(0f, totalOffsetX + MathF.Min(0f, turn * sensitivityX) - recovery);
        if (climbing) (originalRotation, rotationX) = (ladderrotation = Rotations.Look(ladderforward), 0f);
        tRotation = originalRotation * Rotations.Yaw(rotationX);
        Object.LocalRotation = climbing
            ? Rotations.Slerp(Object.LocalRotation, tRotation, LadderTurnRate * Time.Delta)
            : Smoothed(totalOffsetX);
    }
}
