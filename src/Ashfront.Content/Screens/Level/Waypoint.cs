namespace Ashfront.Content;

/// <summary>Marks a thing in the world with its distance, and points to it from a ring about the crosshair while it is out of view.</summary>
public sealed class Waypoint(Func<SceneObject?> target, float height, bool hidesInSight, SceneObject pointer, Text range) : Component
{
    /// <summary>Shares of the screen from its middle, within which the mark keeps clear of the HUD.</summary>
    private static readonly Vector2 Reach = new(0.36f, 0.3f);

    private int _metres = -1;

    /// <param name="height">How far above the target's origin the mark floats.</param>
    /// <param name="hidesInSight">For a target that is plain enough once nothing stands before it.</param>
    public static void Build(SceneObject layer, Func<SceneObject?> target, string caption, float height = 1.6f, bool hidesInSight = false)
    {
        var mark = layer.Group("Waypoint", At.Center(0f, 0f, 38f, 38f));
        mark.Rect!.Opacity = 0f;
        var pointer = mark.Group("Pointer");
        pointer.Picture(Icons.Play, At.Center(28f, 0f, 38f, 38f), Theme.Ink);
        pointer.Picture(Icons.Play, At.Center(28f, 0f, 26f, 26f), Theme.Amber);
        mark.Box(At.Fill(), Theme.Ink, Ui.Round, "Disc").Object.Box(At.Fill(2f), Color.Clear, Ui.Round, "Ring").Outlined(Theme.Amber, 2f);
        mark.Picture(Icons.Diamond, At.Fill(10f), Theme.Amber).Object.With(new Pulse(0.12f));
        var tag = mark.Plate("Tag", At.Center(0f, 0f, 116f, 24f), Ui.Round);
        tag.Label(caption, At.Fill(10f, 0f, 44f, 0f), HudParts.Fine.In(Theme.Amber).Left());
        mark.Add(new Waypoint(target, height, hidesInSight, pointer,
            tag.Label("", At.Fill(10f, 0f, 10f, 0f), HudParts.Fine.In(Color.White).Right() with { Tracking = 0f })));
    }

    protected override void OnLateFrame()
    {
        var rect = Object.Rect!;
        if (target() is not { } thing || Camera.Main is not { IsRunning: true } camera)
        {
            rect.Opacity = 0f;
            return;
        }

        var point = thing.Position + Vector3.UnitY * height;
        var view = camera.ToViewport(point);
        var offset = new Vector2(view.X - 0.5f, view.Y - 0.5f);

        // For a thing behind the player, all that matters is which way to turn.
        if (view.Z <= 0f) offset = new Vector2(offset.X > 0f ? -1f : 1f, 0f);
        var excess = (offset / Reach).Length();
        var inView = view.Z > 0f && MathF.Abs(offset.X) < 0.46f && MathF.Abs(offset.Y) < 0.4f;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f) + (inView ? offset : offset / excess);
        var line = point - camera.Object.Position;
        var hidden = hidesInSight && inView && !Physics.Raycast(camera.Object.Position, line, out _, line.Length(), LayerMask.Of(Layers.Default));
        rect.Opacity = Maths.MoveTowards(rect.Opacity, hidden ? 0f : excess < 0.15f ? 0.7f : 1f, Time.RealDelta * 4f);
        pointer.SetActive(!inView);
        range.Object.Parent!.LocalPosition = new Vector3(0f, inView || offset.Y < 0f ? 36f : -36f, 0f);
        pointer.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(offset.Y, offset.X * camera.Aspect));

        var metres = (int)thing.DistanceTo(camera.Object);
        if (metres != _metres) range.Value = $"{_metres = metres} m";
    }
}
