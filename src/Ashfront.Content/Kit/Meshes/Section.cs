namespace Ashfront.Content;

/// <summary>A cross-section of a <see cref="MeshBuilder.Loft"/>, lying level.</summary>
/// <param name="Bone">Carries this section instead of the pen's bone, which makes a limb bend between sections.</param>
public readonly record struct Section(Vector3 Center, float Width, float Depth, int? Bone = null);
