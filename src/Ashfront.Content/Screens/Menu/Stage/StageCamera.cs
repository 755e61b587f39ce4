namespace Ashfront.Content;

/// <summary>
/// Lets a menu camera drift about its mark and brings its own sky with it. In a window narrower than the UI's own shape it widens
/// the view as the UI shrinks, so that the model stays between the panels.
/// </summary>
internal sealed class StageCamera(Vector3 eye, Vector3 target, float fieldOfView, Vector3 drift, Sky sky) : Component
{
    protected override void OnEnable() => Scene.Sky = sky;

    protected override void OnLateFrame()
    {
        var time = Time.Real;
        Object.LocalPosition = eye + drift * new Vector3(MathF.Sin(time * 0.23f), MathF.Sin(time * 0.31f), MathF.Sin(time * 0.13f));
        Object.LocalRotation = Rotations.Look(target - Object.LocalPosition);
        var camera = Object.Require<Camera>();
        var narrowing = MathF.Max(1f, Display.ReferenceSize.X / Display.ReferenceSize.Y / camera.Aspect);
        camera.FieldOfView = 2f * MathF.Atan(MathF.Tan(fieldOfView * 0.5f * Maths.ToRadians) * narrowing) * Maths.ToDegrees;
    }
}
