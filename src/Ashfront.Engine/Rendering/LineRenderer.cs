namespace Ashfront.Engine;

/// <summary>A ribbon between two world points that faces the camera, with u along it and v across.</summary>
public sealed class LineRenderer(Material material) : Component
{
    public Material Material => material;

    public Vector3 Start { get; set; }

    public Vector3 End { get; set; }

    public float Width { get; set; } = 0.03f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;
}
