namespace Ridgehaul.Engine;

/// <summary>Draws a model at its object.</summary>
public sealed class MeshRenderer(Model model) : Component
{
    public MeshRenderer(Mesh mesh, Material material) : this(new Model(mesh, material)) { }

    public Model Model { get; } = model;

    /// <summary>A slot for each part of the model, at first holding the part's own material.</summary>
    public Material[] Materials { get; } = [.. model.Parts.Select(part => part.Material)];

    public bool CastsShadows { get; init; } = true;

    /// <summary>Metres from the camera beyond which the model is not drawn.</summary>
    public float MaxDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Far scenery, which is drawn however short the camera's draw distance is.</summary>
    public bool IsBackdrop { get; init; }
}
