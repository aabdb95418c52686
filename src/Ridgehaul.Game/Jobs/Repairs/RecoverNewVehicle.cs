namespace Ridgehaul.Game;

/// <summary>A wreck: found by driving near it, and restored with blueprints so that the garage can sell it.</summary>
public sealed class RecoverNewVehicle : PlayerZone
{
    private const float PopupSeconds = 3;

    public required int vehicleID { get; init; }

    /// <summary>The repair point, which shows once the wreck is discovered.</summary>
    public required SceneObject RepairBuilder { get; init; }

    public required UiManager uiManager { get; init; }
    public required SceneObject InstructionDialogPopup { get; init; }

    /// <summary>In blueprints.</summary>
    public required int cost { get; init; }

    public IntKey QuestKey { get; init; } = Keys.FindRecover1st;
    public bool isDiscovered { get; private set; }

    public void RecoverVehicle()
    {
        // Cleared first, so that the flush which records the blueprints as spent records this too.
        Keys.VehicleToBeRestore(vehicleID).Clear();
        uiManager.ShowLargePopup("Vehicle Restored", PopupSeconds);
        PlayerEconomyManager.Instance?.spendBlueprint(cost);
        VehicleSoundEffects.Instance?.PlayMagicWoosh();
        QuestManager.instance?.addActions(QuestKey, 1);
    }

    protected override void OnStart()
    {
        isDiscovered = Keys.VehicleDiscovered(vehicleID).IsSet;
        RepairBuilder.SetActive(isDiscovered);
    }

    protected override void OnPlayerEnter()
    {
        if (isDiscovered)
            return;

        isDiscovered = true;
        uiManager.ShowLargePopup("New Vehicle Discovered", PopupSeconds);
        VehicleSoundEffects.Instance?.PlayMagicWoosh();
        Keys.VehicleDiscovered(vehicleID).Set();
        SaveStore.SaveToDisk();
        After(Wait.RealSeconds(PopupSeconds), () =>
        {
            InstructionDialogPopup.SetActive(true);
            RepairBuilder.SetActive(true);
        });
    }
}
