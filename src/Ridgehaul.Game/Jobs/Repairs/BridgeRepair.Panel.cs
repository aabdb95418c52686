/*
 * Compares the materials unloaded at this bridge, and the player's blueprints, with what the
 * repair costs. ShowPanel reads the saved counts into the fields, and both the button and the
 * tallies work from those copies. Materials are counted per bridge, while blueprints come from the
 * player's overall stock.
 */
namespace Ridgehaul.Game;

// What the bridge takes, against what the player has brought.
public sealed partial class BridgeRepair
{
    private int collectedWood;
    private int collectedMetal;
    private int collectedRocks;
    private int currentBlueprints;

    public required int woodRequired { get; init; }
    public required int metalRequired { get; init; }
    public required int rocksRequired { get; init; }
    public required int blueprintRequired { get; init; }

    public required SceneObject BridgeRepairPanel { get; init; }
    public required Tally woodText { get; init; }
    public required Tally metalText { get; init; }
    public required Tally rockText { get; init; }
    public required Tally blueprintText { get; init; }
    public required Button RepairButton { get; init; }

    /// <summary>The world waits while the panel is open, for it opens by itself at the edge of a gorge.</summary>
    public void ShowPanel(bool isShow)
    {
        // Must come before the button and the tallies, which use only the loaded copies.
        LoadCollectedMaterials();
        BridgeRepairPanel.SetActive(isShow);
        // Closing sets time running again, and RepairBridge relies on that before it starts the
        // rebuilding scene.
        Time.Scale = isShow ? 0 : 1;
        RepairButton.Interactable = CheckUnlockStatus();
        woodText.Show(collectedWood, woodRequired);
        metalText.Show(collectedMetal, metalRequired);
        rockText.Show(collectedRocks, rocksRequired);
        blueprintText.Show(currentBlueprints, blueprintRequired);
    }

    /// <summary>
    /// Judges the counts as last loaded, and all four must suffice: with 10 wood of 10 but 4 metal
    /// of 5 the button stays disabled.
    /// </summary>
    public bool CheckUnlockStatus() =>
        collectedWood >= woodRequired
        && collectedMetal >= metalRequired
        && collectedRocks >= rocksRequired
        && currentBlueprints >= blueprintRequired;

    private void LoadCollectedMaterials()
    {
        collectedWood = Keys.CollectedWood(bridgeID).Value;
        collectedMetal = Keys.CollectedMetal(bridgeID).Value;
        collectedRocks = Keys.CollectedRocks(bridgeID).Value;
        // Without an economy manager the player counts as having no blueprints.
        currentBlueprints = PlayerEconomyManager.Instance?.PlayerBlueprints() ?? 0;
    }
}
