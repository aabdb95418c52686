namespace Ridgehaul.Game;

/// <summary>A repair point. Beside a wreck it shows what restoring that takes; elsewhere it counts materials.</summary>
public sealed partial class RepairBuilder : PlayerZone
{
    /// <summary>The wreck's index among the manager's.</summary>
    public required int repairerID { get; init; }

    public required Later<FindAndRecoverManager> findAndRecoverManager { get; init; }

    /// <summary>It restores a wreck for blueprints, and has the panel for that.</summary>
    public required bool isVehicle { get; init; }

    public int blueprintRequired { get; init; }
    public SceneObject? vehicleRecoverPanel { get; init; }
    public Label? blueprintText { get; init; }
    public Button? RecoverButton { get; init; }

    public int currentBlueprints { get; private set; }

    public static void RecoverVehicle() => Log.Info("Vehicle Recovered and Unloced ");

    public void ShowPanel()
    {
        currentBlueprints = PlayerEconomyManager.Instance?.PlayerBlueprints() ?? 0;
        vehicleRecoverPanel?.SetActive(true);
        blueprintText?.Text = $"{currentBlueprints} / {blueprintRequired}";
        CheckUnlockStatus();
    }

    public void HidePanel() => vehicleRecoverPanel?.SetActive(false);

    public void CheckUnlockStatus()
    {
        if (isVehicle)
            RecoverButton?.Interactable = currentBlueprints >= blueprintRequired;
        else if (HasMaterials)
            RepairButton?.Interactable = true;
    }

    protected override void OnPlayerEnter()
    {
        ShowPanel();
        findAndRecoverManager.Value.currentRepairID = repairerID;
    }

    protected override void OnPlayerExit() => HidePanel();

    protected override void OnDisable() => HidePanel();
}
