namespace Ridgehaul.Engine;

public readonly record struct ModelPart(Mesh Mesh, Material Material);

/// <summary>A thing to draw: a mesh for each of its materials.</summary>
public sealed class Model(IReadOnlyList<ModelPart> parts)
{
    public Model(Mesh mesh, Material material) : this([new ModelPart(mesh, material)]) { }

    public IReadOnlyList<ModelPart> Parts { get; } = parts;
    public Bounds Bounds { get; } = parts.Aggregate(Bounds.Empty, (bounds, part) => bounds.Including(part.Mesh.Bounds));
    public int TriangleCount => Parts.Sum(part => part.Mesh.TriangleCount);
}
