namespace Ashfront.Game;

/// <summary>Turns a showcase model about its own up axis while the pointer drags.</summary>
public class Spinner : Component
{
    public float f_lastX;

    /// <summary>Degrees a frame.</summary>
    public float f_difX = 0.5f;
    public int i_direction = 1;

    /// <summary>Each frame in which nothing drags.</summary>
    protected virtual void Idle() { }

    protected override void OnFrame()
    {
        if (Input.Pressed(Inputs.Fire)) f_difX = 0f;
        else if (Input.Held(Inputs.Fire)) Drag(Input.Axis(Inputs.MouseX));
        else Idle();
    }

    protected void Spin() => Object.Turn(0f, f_difX * i_direction, 0f);

    private void Drag(float axis)
    {
        f_difX = MathF.Abs(f_lastX - axis);
        if (f_lastX != axis) i_direction = f_lastX < axis ? -1 : 1;
        Spin();
        f_lastX = -axis;
    }
}
