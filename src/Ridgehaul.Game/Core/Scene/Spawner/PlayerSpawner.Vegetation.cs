namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    /// <summary>Holds the first set of undergrowth, which the lowest setting leaves out.</summary>
    public required SceneObject HighTreesDetails { get; init; }

    public required SceneObject VeryHighTreesDetails { get; init; }

    public VegetationSets Vegetation { get; }

    public void LoadHighVegetationDetailsMapTravel() => Vegetation.Reload();

    public void setHighTreeDetails() => Vegetation.Show();
}
