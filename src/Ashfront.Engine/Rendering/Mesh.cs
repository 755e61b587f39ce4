using System.Runtime.InteropServices;

namespace Ashfront.Engine;

/// <summary>One corner of a triangle, laid out as the renderer uploads it.</summary>
/// <param name="Color">Packed sRGB tint, with any baked darkening, that multiplies the material.</param>
/// <param name="Bone">Which of a <see cref="MeshRenderer"/>'s bones carries the vertex, where it has bones.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, int Bone = 0);

/// <summary>A run of indices drawn with one material.</summary>
public readonly record struct MeshPart(int Start, int Count);

/// <summary>Triangles that never change. A triangle's front is the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, MeshPart[] parts)
    {
        (Vertices, Indices, Parts) = (vertices, indices, parts);
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan()) bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public MeshPart[] Parts { get; }

    public Bounds Bounds { get; }
}

/// <summary>A mesh with a material for each of its parts.</summary>
public sealed record Model(Mesh Mesh, Material[] Materials);
