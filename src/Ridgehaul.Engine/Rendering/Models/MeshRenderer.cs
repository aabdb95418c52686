namespace Ridgehaul.Engine;

/// <summary>Draws a model at its object. The model is asked for when it is first needed, so hidden ones cost nothing.</summary>
public sealed class MeshRenderer(Func<Model> build) : Component
{
    public MeshRenderer(Model model) : this(() => model) { }

    public MeshRenderer(Mesh mesh, Material material) : this(new Model(mesh, material)) { }

    private Model? _model;
    private Material[]? _materials;

    public Model Model => _model ??= build();

    /// <summary>Whether the model has been asked for yet.</summary>
    public bool IsBuilt => _model is not null;

    /// <summary>A slot for each part of the model, at first holding the part's own material.</summary>
    public Material[] Materials => _materials ??= [.. Model.Parts.Select(part => part.Material)];

    public bool CastsShadows { get; init; } = true;

    /// <summary>Metres from the camera beyond which the model is not drawn.</summary>
    public float MaxDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Far scenery, which is drawn however short the camera's draw distance is.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>The eight corners of the model's bounds.</summary>
    public IEnumerable<Vector3> WorldCorners => Model.Bounds.Corners.Select(Transform.ToWorld);

    /// <summary>The renderers on and below an object that are switched on, whether or not it has joined a scene.</summary>
    public static IEnumerable<MeshRenderer> ShownUnder(SceneObject root) => root.IsActiveSelf
        ? root.Components.OfType<MeshRenderer>().Where(own => own.Enabled).Concat(root.Children.SelectMany(ShownUnder))
        : [];
}
