namespace Ridgehaul.Game;

public sealed partial class PlayerSpawner
{
    private AssetLoad? _vegetationLoad;

    /// <summary>Holds the first set of undergrowth, which the lowest setting leaves out.</summary>
    public required SceneObject HighTreesDetails { get; init; }

    public required SceneObject VeryHighTreesDetails { get; init; }

    /// <summary>Loads the undergrowth anew, for another map or another setting.</summary>
    public void LoadHighVegetationDetailsMapTravel()
    {
        _vegetationLoad?.Release();
        foreach (var set in HighTreesDetails.Children.Concat(VeryHighTreesDetails.Children).ToList())
            set.Destroy();
        LoadHighVegetationDetails(setHighTreeDetails);
    }

    public void setHighTreeDetails()
    {
        var level = Keys.VegetationDetails.Value;
        HighTreesDetails.SetActive(level is 1 or 2);
        VeryHighTreesDetails.SetActive(level == 2);
    }

    private void LoadHighVegetationDetails(Action done)
    {
        var map = World!.Maps[currentMapLoadedID];
        LoadSet(leastSetting: 1, map.HighVegetation, HighTreesDetails, "Error Loading Vegetation High", () =>
            LoadSet(leastSetting: 2, map.VeryHighVegetation, VeryHighTreesDetails, "Error Loading Vegetation Very High", done));
    }

    // The game goes on without a set that fails.
    private void LoadSet(int leastSetting, AssetLabel label, SceneObject parent, string error, Action next)
    {
        if (Keys.VegetationDetails.Value < leastSetting)
        {
            next();
            return;
        }

        _vegetationLoad = Assets.Load(label, set =>
        {
            if (set is null)
                Log.Error(error);
            else
                parent.AddChild(set);
            next();
        });
    }
}
