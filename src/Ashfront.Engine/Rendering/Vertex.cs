using System.Runtime.InteropServices;

namespace Ashfront.Engine;

/// <summary>One corner of a triangle, laid out as the renderer uploads it.</summary>
/// <param name="Color">Packed sRGB tint, with any baked darkening, that multiplies the material.</param>
/// <param name="Bone">Which of a <see cref="MeshRenderer"/>'s bones carries the vertex, where it has bones.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, int Bone = 0);
