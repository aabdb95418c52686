namespace Ridgehaul.Engine;

/// <summary>
/// Gathers painted shapes into one mesh. Every shape is placed by the scopes that are open when it is added.
/// A face with corners a, b, c looks along Cross(b - a, c - a); solids look outwards by themselves.
/// </summary>
public sealed partial class MeshBuilder : PlacingBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Func<Vector3, Color> _paint = _ => Color.White;

    public MeshBuilder()
        : this(new Placement())
    {
    }

    internal MeshBuilder(Placement placement)
        : base(placement)
    {
    }

    public bool IsEmpty => _indices.Count == 0;

    /// <summary>Sets the colour of the shapes that follow.</summary>
    public MeshBuilder Paint(Color color) => Paint(_ => color);

    /// <summary>Colours the shapes that follow by where each corner ends up, for gradients and mottling.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> colorAt)
    {
        _paint = colorAt;
        return this;
    }

    /// <summary>Adds a copy of a finished mesh, in its own colours.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = _vertices.Count;
        foreach (var (position, normal, color) in mesh.Vertices)
            _vertices.Add(new Vertex(Placement.Apply(position), PlacedNormal(position, normal), color));

        var corners = mesh.Indices.Select(index => first + index);
        _indices.AddRange(Placement.IsMirrored ? corners.Reverse() : corners);
        return this;
    }

    /// <summary>The mesh of what was added; short indices are made straight from the list, with no wide copy between.</summary>
    public Mesh Build()
    {
        Vertex[] vertices = [.. _vertices];
        if (vertices.Length > Mesh.ShortReach)
            return new(vertices, [.. _indices]);

        var indices = new ushort[_indices.Count];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = checked((ushort)_indices[i]);
        return new(vertices, indices);
    }

    // Placing two tangents and crossing them holds for stretches and warps as well as for turns.
    private Vector3 PlacedNormal(Vector3 position, Vector3 normal)
    {
        const float Reach = 0.05f;
        var (right, up) = Across(normal);
        var placed = Placement.Apply(position);
        var crossed = Vector3.Cross(
            Placement.Apply(position + right * Reach) - placed, Placement.Apply(position + up * Reach) - placed);
        return Vector3.Normalize(Placement.IsMirrored ? -crossed : crossed);
    }
}
