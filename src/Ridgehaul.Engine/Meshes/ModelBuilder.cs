namespace Ridgehaul.Engine;

/// <summary>Builds a model of several materials. All shapes of one material become one mesh, and so one draw call.</summary>
public sealed class ModelBuilder() : PlacingBuilder(new Placement())
{
    private readonly OrderedDictionary<Material, MeshBuilder> _meshes = new(ReferenceEqualityComparer.Instance);

    /// <summary>The builder for one material's shapes. It follows this model's scopes.</summary>
    public MeshBuilder With(Material material)
    {
        _meshes.TryAdd(material, new MeshBuilder(Placement));
        return _meshes[material];
    }

    public MeshBuilder With(Material material, Color color) => With(material).Paint(color);

    /// <summary>Adds a copy of a finished model, merging its meshes into those of the same material.</summary>
    public ModelBuilder Append(Model model)
    {
        foreach (var part in model.Parts)
            With(part.Material).Append(part.Mesh);

        return this;
    }

    public Model Build() =>
        new([.. _meshes.Where(pair => !pair.Value.IsEmpty).Select(pair => new ModelPart(pair.Value.Build(), pair.Key))]);
}
