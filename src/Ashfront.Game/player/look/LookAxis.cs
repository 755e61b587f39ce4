namespace Ashfront.Game;

/// <summary>What turning the body and tilting the view share: the cursor, the kick's recovery and the smoothing.</summary>
public abstract class LookAxis : Component
{
    public float aimSens = 2f;
    public float normalSens = 1f;
    public float maxKickback;
    public float resetSpeed = 1f;
    public float resetDelay;
    public float smoothFactor = 2f;

    /// <summary>The player has freed the cursor.</summary>
    public bool stop;

    protected Quaternion originalRotation = Quaternion.Identity;
    protected Quaternion tRotation;

    protected float Sensitivity => Input.Held(Inputs.Aim) ? aimSens : normalSens;

    public static float ClampAngle(float angle, float min, float max) =>
        Maths.Clamp(angle < -360f ? angle + 360f : angle > 360f ? angle - 360f : angle, min, max);

    protected override void OnFirstFrame() => originalRotation = Object.LocalRotation;

    protected void UpdateCursor()
    {
        // The back key frees the pointer for the on-screen controls and takes it back, and so does a click in the world.
        if (Input.BackPressed || stop && Input.WorldClicked) stop = !stop;
        Input.CursorLocked = !stop;
    }

    /// <summary>The degrees of the gathered kick that are taken back this frame.</summary>
    protected float Recovery(float gathered)
    {
        if (resetDelay <= 0f) return MathF.CopySign(MathF.Min(resetSpeed * Time.Delta, MathF.Abs(gathered)), gathered);
        resetDelay = MathF.Max(0f, resetDelay - Time.Delta);
        return 0f;
    }

    /// <summary>The local rotation, one frame nearer to <see cref="tRotation"/>.</summary>
    protected Quaternion Smoothed(float gathered) => Rotations.Slerp(
        Object.LocalRotation, tRotation, Maths.Clamp(gathered * smoothFactor, 1f, smoothFactor) * Time.Delta * 25f / smoothFactor);
}
