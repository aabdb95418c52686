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

/// <summary>
/// Triangles that never change. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>. A mesh of fewer than 65,536
/// vertices keeps its indices in 16 bits, which halves them on the heap and on the card; nearly every mesh is one.
/// </summary>
public sealed class Mesh
{
    /// <summary>The most vertices that a mesh may have and keep its indices in 16 bits.</summary>
    public const int ShortReach = ushort.MaxValue + 1;

    private readonly ushort[]? _shortIndices;
    private readonly int[]? _wideIndices;

    public Mesh(Vertex[] vertices, int[] indices)
        : this(vertices, vertices.Length <= ShortReach ? Array.ConvertAll(indices, index => checked((ushort)index)) : null,
            vertices.Length <= ShortReach ? null : indices)
    {
    }

    /// <summary>Keeps the indices as they are given, so that meshes of one shape, as the full strips of a road, share them.</summary>
    public Mesh(Vertex[] vertices, ushort[] indices)
        : this(vertices, indices, null)
    {
    }

    private Mesh(Vertex[] vertices, ushort[]? shortIndices, int[]? wideIndices)
    {
        (Vertices, _shortIndices, _wideIndices) = (vertices, shortIndices, wideIndices);
        IndexCount = shortIndices?.Length ?? wideIndices!.Length;
        Bounds = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    }

    public Vertex[] Vertices { get; }

    /// <summary>Three for each triangle, in order.</summary>
    public IEnumerable<int> Indices => _shortIndices?.Select(index => (int)index) ?? _wideIndices!;

    public int IndexCount { get; }

    public bool HasShortIndices => _shortIndices is not null;

    /// <summary>The indices as they are kept: the short ones, or else the wide ones.</summary>
    public ReadOnlySpan<ushort> ShortIndices => _shortIndices;
    public ReadOnlySpan<int> WideIndices => _wideIndices;

    public Bounds Bounds { get; }
    public int TriangleCount => IndexCount / 3;

    public int IndexAt(int place) => _shortIndices is { } indices ? indices[place] : _wideIndices![place];
}
