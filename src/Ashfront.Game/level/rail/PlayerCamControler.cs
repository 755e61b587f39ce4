/*
 * Turns mouse movement into the object's rotation each frame. Pitch stops at straight up and
 * straight down, while yaw wraps around, so 350 plus 20 gives 10.
 */
namespace Ashfront.Game;

/// <summary>A camera that looks around by drag.</summary>
public sealed class PlayerCamControler : Component
{
    public float speedH;
    public float speedV;
    public float yaw;
    public float pitch;

    protected override void OnFrame()
    {
        pitch = Math.Clamp(pitch - speedV * Input.Axis(Inputs.MouseY), -90f, 90f);
        yaw = Maths.Repeat(yaw + speedH * Input.Axis(Inputs.MouseX), 360f);
        Object.Euler = new Vector3(pitch, yaw, 0f);
    }
}
