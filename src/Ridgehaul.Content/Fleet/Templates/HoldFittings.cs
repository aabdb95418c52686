namespace Ridgehaul.Content;

/// <summary>What beds and trailers alike need in order to carry things.</summary>
internal static class HoldFittings
{
    public static IReadOnlyList<Template> Pieces => [.. Loads.Materials.Select(PieceOf)];

    public static IReadOnlyList<float> Weights(IEnumerable<Load> loads) => [.. loads.Select(load => load.Kilograms)];

    /// <summary>Stands each load on a floor, hidden until it is taken aboard.</summary>
    public static IReadOnlyList<SceneObject> Stow(IEnumerable<Load> loads, SceneObject floor) =>
        [.. loads.Select(load => floor.AddChild(Shown(load).Hidden()))];

    private static Template PieceOf(Load load) => () => Shown(load).With(new MassAffector { Kilograms = load.Kilograms });

    private static SceneObject Shown(Load load) => new SceneObject(load.Name).With(new MeshRenderer(load.Model));
}
