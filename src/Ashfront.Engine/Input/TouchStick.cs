/*
 * Drags store a push of at most length 1, Feed hands it to two named axes, and the late frame
 * places the knob from the values of those axes.
 */
namespace Ashfront.Engine;

/// <summary>An on-screen stick that feeds two axes. Its knob follows those axes, whoever feeds them.</summary>
public sealed class TouchStick(string xAxis, string yAxis, SceneObject knob) : Widget, IInputSource
{
    private Vector2 _push;

    protected override bool ShowsState => false;

    private float Reach => Extent.X * 0.32f;

    public void Feed(InputState input, Devices devices)
    {
        // The last push outlives the release, so without this check it would keep steering.
        if (!IsPressed) return;
        input.Set(xAxis, _push.X);
        input.Set(yAxis, _push.Y);
    }

    protected internal override void OnDrag(Vector2 point, Vector2 movement) => _push = Limit(point / Reach);

    protected override void OnLateFrame() =>
        knob.LocalPosition = new Vector3(Limit(new Vector2(Input.Axis(xAxis), Input.Axis(yAxis))) * Reach, 0f);

    private static Vector2 Limit(Vector2 push) => push.LengthSquared() > 1f ? Vector2.Normalize(push) : push;
}
