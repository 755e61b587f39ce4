namespace Ashfront.Content;

/// <summary>Makes a box breathe, to draw the eye.</summary>
public sealed class Pulse(float amount = 0.05f, float period = 1.2f) : Component
{
    protected override void OnLateFrame() => Object.LocalScale = new Vector3(1f + amount * MathF.Sin(Time.Real * MathF.Tau / period));
}
