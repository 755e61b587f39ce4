namespace Ashfront.Engine;

/// <summary>A mesh with a material for each of its parts.</summary>
public sealed record Model(Mesh Mesh, Material[] Materials);
