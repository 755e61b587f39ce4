namespace Ashfront.Content;

/// <summary>Keeps a box of the screen over a thing in the world, and fades it while that is far or hidden.</summary>
public sealed class FloatsOver(SceneObject target, float height) : Component
{
    private const float Range = 24f;

    protected override void OnLateFrame()
    {
        var rect = Object.Rect!;
        var point = target.Position + Vector3.UnitY * height;
        if (Camera.Main is not { IsRunning: true } camera || camera.ToViewport(point) is not { Z: > 0.1f } view)
        {
            rect.Opacity = 0f;
            return;
        }

        var seen = view.Z < Range && camera.HasClearView(point);
        rect.AnchorMin = rect.AnchorMax = new Vector2(view.X, view.Y);
        rect.Opacity = Maths.MoveTowards(rect.Opacity, seen ? 1f : 0f, Time.Delta * 5f);
    }
}
