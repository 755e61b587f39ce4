namespace Ashfront.Engine;

/// <summary>A window on a longer strip of content, moved by the wheel or by a drag, even one that starts on a button inside it.</summary>
/// <param name="content">A child anchored to the list's top left corner, whose size is the strip's.</param>
public sealed class ScrollList(SceneObject content, bool sideways) : Widget
{
    private const float WheelStep = 110f;

    /// <summary>UI units from the start of the strip.</summary>
    public float Offset { get; set; }

    protected override bool ShowsState => false;

    protected internal override void OnDrag(Vector2 point, Vector2 movement) => Offset += sideways ? -movement.X : movement.Y;

    protected override void OnLateFrame()
    {
        if (Extent == Vector2.Zero) return;
        var slack = content.Rect!.Size - Extent;
        Offset = Maths.Clamp(Offset, 0f, MathF.Max(0f, sideways ? slack.X : slack.Y));
        var wanted = sideways ? new Vector3(-Offset, 0f, 0f) : new Vector3(0f, Offset, 0f);
        content.LocalPosition = Maths.Lerp(content.LocalPosition, wanted, IsPressed ? 1f : Time.RealDelta * 16f);
    }

    internal void Roll(float notches) => Offset -= notches * WheelStep;
}
