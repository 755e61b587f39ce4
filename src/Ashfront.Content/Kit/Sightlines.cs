namespace Ashfront.Content;

/// <summary>The test by which the marks on the screen know that their subject is behind something.</summary>
internal static class Sightlines
{
    /// <summary>Only scenery counts, so a mark does not flicker as enemies and props pass before it.</summary>
    public static bool HasClearView(this Camera camera, Vector3 point)
    {
        var line = point - camera.Object.Position;
        return !Physics.Raycast(camera.Object.Position, line, out _, line.Length(), LayerMask.Of(Layers.Default));
    }
}
