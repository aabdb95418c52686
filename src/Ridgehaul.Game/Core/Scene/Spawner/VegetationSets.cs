namespace Ridgehaul.Game;

/// <summary>The undergrowth of the loaded map, in the sets that the vegetation setting asks for.</summary>
public sealed class VegetationSets(PlayerSpawner spawner)
{
    private AssetLoad? _load;
    private Action? _reloaded;

    private SceneObject High => spawner.HighTreesDetails;
    private SceneObject VeryHigh => spawner.VeryHighTreesDetails;

    /// <summary>
    /// Loads the undergrowth anew, for another map or another setting, and then calls back; a reload that takes the place of
    /// one still loading calls back for both.
    /// </summary>
    public void Reload(Action? loaded = null)
    {
        _load?.Release();
        _reloaded += loaded;
        foreach (var set in High.Children.Concat(VeryHigh.Children).ToList())
            set.Destroy();
        Load(() =>
        {
            Show();
            var reloaded = _reloaded;
            _reloaded = null;
            reloaded?.Invoke();
        });
    }

    public void Show()
    {
        var level = Keys.VegetationDetails.Value;
        High.SetActive(level is 1 or 2);
        VeryHigh.SetActive(level == 2);
    }

    public void Load(Action done)
    {
        var map = spawner.World!.Maps[spawner.currentMapLoadedID];
        LoadSet(leastSetting: 1, map.HighVegetation, High, "Error Loading Vegetation High", () =>
            LoadSet(leastSetting: 2, map.VeryHighVegetation, VeryHigh, "Error Loading Vegetation Very High", done));
    }

    // The game goes on without a set that fails.
    private void LoadSet(int leastSetting, AssetLabel label, SceneObject parent, string error, Action next)
    {
        if (Keys.VegetationDetails.Value < leastSetting)
        {
            next();
            return;
        }

        _load = Assets.Load(label, set =>
        {
            if (set is null)
                Log.Error(error);
            else
                parent.AddChild(set);
            next();
        });
    }
}
