namespace Ridgehaul.Game;

// A point that takes materials. All such points share one stock, which is apart from the bridges' own.
public sealed partial class RepairBuilder
{
    public int woodRequired { get; init; }
    public int metalRequired { get; init; }
    public int rocksRequired { get; init; }
    public Button? RepairButton { get; init; }

    private bool HasMaterials =>
        Keys.CollectedWoodTotal.Value >= woodRequired
        && Keys.CollectedMetalTotal.Value >= metalRequired
        && Keys.CollectedRocksTotal.Value >= rocksRequired;

    public static void AddWood(int amount) => Keys.CollectedWoodTotal.Value += amount;

    public static void AddMetal(int amount) => Keys.CollectedMetalTotal.Value += amount;

    public static void AddRocks(int amount) => Keys.CollectedRocksTotal.Value += amount;

    public static void UnlockItem()
    {
        Log.Info("Item unlocked!");
        Keys.ItemUnlocked.Set();
        SaveStore.SaveToDisk();
    }
}
