namespace Ridgehaul.Game;

/// <summary>The place beside a wreck at which the player is shown what restoring it takes.</summary>
public sealed class RepairBuilder : PlayerZone
{
    /// <summary>The wreck's index among the manager's.</summary>
    public required int repairerID { get; init; }

    public required Later<FindAndRecoverManager> findAndRecoverManager { get; init; }
    public required int blueprintRequired { get; init; }
    public required SceneObject vehicleRecoverPanel { get; init; }
    public required Label blueprintText { get; init; }
    public required Button RecoverButton { get; init; }

    public int currentBlueprints { get; private set; }

    public void ShowPanel()
    {
        currentBlueprints = PlayerEconomyManager.Instance?.PlayerBlueprints() ?? 0;
        vehicleRecoverPanel.SetActive(true);
        blueprintText.Text = $"{currentBlueprints} / {blueprintRequired}";
        CheckUnlockStatus();
    }

    public void HidePanel() => vehicleRecoverPanel.SetActive(false);

    public void CheckUnlockStatus() => RecoverButton.Interactable = currentBlueprints >= blueprintRequired;

    protected override void OnPlayerEnter()
    {
        ShowPanel();
        findAndRecoverManager.Value.currentRepairID = repairerID;
    }

    protected override void OnPlayerExit() => HidePanel();

    protected override void OnDisable() => HidePanel();
}
