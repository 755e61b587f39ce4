namespace Ashfront.Game;

/// <summary>Sets a model's heading from the sum of the pointer's drags.</summary>
public sealed class SpinSystem : Component
{
    public float rotationSpeed = 10f;
    public bool isRotating;
    public float rotationX;

    protected override void OnFrame()
    {
        isRotating = Input.Pressed(Inputs.Fire) || (isRotating && Input.Held(Inputs.Fire));
        if (!isRotating) return;
        rotationX += Input.Axis(Inputs.MouseX) * rotationSpeed;
        Object.Euler = new Vector3(0f, rotationX, 0f);
    }
}
