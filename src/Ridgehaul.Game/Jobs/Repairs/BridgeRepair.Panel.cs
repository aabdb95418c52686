namespace Ridgehaul.Game;

// What the bridge takes, against what the player has brought.
public sealed partial class BridgeRepair
{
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

    private int collectedWood => Keys.CollectedWood(bridgeID).Value;
    private int collectedMetal => Keys.CollectedMetal(bridgeID).Value;
    private int collectedRocks => Keys.CollectedRocks(bridgeID).Value;
    private static int currentBlueprints => PlayerEconomyManager.Instance?.PlayerBlueprints() ?? 0;

    /// <summary>The world waits while the panel is open, for it opens by itself at the edge of a gorge.</summary>
    public void ShowPanel(bool isShow)
    {
        BridgeRepairPanel.SetActive(isShow);
        Time.Scale = isShow ? 0 : 1;
        RepairButton.Interactable = CheckUnlockStatus();
        woodText.Show(collectedWood, woodRequired);
        metalText.Show(collectedMetal, metalRequired);
        rockText.Show(collectedRocks, rocksRequired);
        blueprintText.Show(currentBlueprints, blueprintRequired);
    }

    public bool CheckUnlockStatus() =>
        collectedWood >= woodRequired
        && collectedMetal >= metalRequired
        && collectedRocks >= rocksRequired
        && currentBlueprints >= blueprintRequired;
}
