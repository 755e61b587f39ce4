namespace Ashfront.Engine;

/// <summary>A point light without shadows. Only the few that matter most to a view are drawn.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Strength { get; set; } = 1f;

    public float Range { get; set; } = 8f;

    /// <summary>Lights only the views that draw its object's layer, in place of every view.</summary>
    public bool KeepsToLayer { get; init; }
}
