using System.Runtime.InteropServices;

namespace Ridgehaul.Engine;

/// <summary>A corner of a triangle. The colour is <see cref="Color.Packed"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint PackedColor)
{
    public Vertex(Vector3 position, Vector3 normal, Color color) : this(position, normal, color.Packed) { }
}

/// <summary>Triangles that never change. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    public int TriangleCount => Indices.Length / 3;
}
