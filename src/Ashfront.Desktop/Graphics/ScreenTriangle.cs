/*
 * Draws the whole viewport from one static mesh that later calls share.
 */
namespace Ashfront.Desktop;

/// <summary>One triangle that covers the viewport.</summary>
internal static class ScreenTriangle
{
    /// <summary>
    /// The corners at 3 lie beyond clip space, so the slanted edge passes through (1, 1).
    /// </summary>
    private static readonly GpuMesh Mesh = new(new Mesh([At(-1f, -1f), At(-1f, 3f), At(3f, -1f)], [0, 1, 2], []));

    public static void Draw() => Mesh.Draw(new MeshPart(0, 3));

    private static Vertex At(float x, float y) => new(new Vector3(x, y, 0f), default, default, 0);
}
