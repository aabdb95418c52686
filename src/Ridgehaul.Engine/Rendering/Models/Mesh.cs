using System.Runtime.InteropServices;

namespace Ridgehaul.Engine;

/// <summary>
/// A corner of a triangle. The colour is <see cref="Color.Packed"/>. The normal is kept in 32 bits, ten to each axis (as
/// the graphics card reads a signed, normalized 2-10-10-10 input), which is within a tenth of a degree of the one given and
/// makes a vertex 20 bytes instead of 28: the meshes of a map are held whole on the heap while it is loaded.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex
{
    private const float NormalSteps = 511;

    public Vertex(Vector3 position, Vector3 normal, uint packedColor)
    {
        Position = position;
        PackedNormal = PackNormal(normal);
        PackedColor = packedColor;
    }

    public Vertex(Vector3 position, Vector3 normal, Color color) : this(position, normal, color.Packed) { }

    public Vector3 Position { get; }

    /// <summary>The normal's X, Y and Z in the low, middle and high ten bits, each a signed count of 511ths.</summary>
    public uint PackedNormal { get; }

    public uint PackedColor { get; }

    public Vector3 Normal => new(NormalPart(0), NormalPart(10), NormalPart(20));

    public void Deconstruct(out Vector3 position, out Vector3 normal, out uint packedColor) =>
        (position, normal, packedColor) = (Position, Normal, PackedColor);

    private static uint PackNormal(Vector3 normal) =>
        NormalBits(normal.X) | NormalBits(normal.Y) << 10 | NormalBits(normal.Z) << 20;

    private static uint NormalBits(float part) =>
        (uint)(int)MathF.Round(Math.Clamp(float.IsNaN(part) ? 0 : part, -1, 1) * NormalSteps) & 0x3FF;

    // Shifted to the top of the word and back, the ten bits keep their sign.
    private float NormalPart(int shift) => ((int)(PackedNormal << (22 - shift)) >> 22) / NormalSteps;
}

/// <summary>Triangles that never change. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    public int TriangleCount => Indices.Length / 3;
}
