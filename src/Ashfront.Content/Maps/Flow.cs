namespace Ashfront.Content;

/// <summary>Slides the texture of its object's mesh, as ripples run over water.</summary>
public sealed class Flow : Component
{
    private Material _material = null!;

    /// <summary>Tiles a second.</summary>
    public Vector2 Speed { get; init; }

    protected override void OnCreate() => _material = Object.Require<MeshRenderer>().OwnMaterial();

    protected override void OnFrame() => _material.TextureOffset += Speed * Time.Delta;
}
