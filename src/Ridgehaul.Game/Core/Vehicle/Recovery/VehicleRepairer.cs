namespace Ridgehaul.Game;

/// <summary>A garage's repair zone. The first one that the player enters also explains itself.</summary>
public sealed class VehicleRepairer : PlayerZone
{
    private SceneObject? _repairVehiclePopup;

    protected override void OnPlayerEnter()
    {
        _repairVehiclePopup = ManagersReferenceProvider.Instance?.repairVehiclePopup;
        _repairVehiclePopup?.SetActive(true);
        if (!Keys.VehicleRepairTutorialShown.IsSet)
            ShowTutorial();
    }

    protected override void OnPlayerExit()
    {
        _repairVehiclePopup?.SetActive(false);
        _repairVehiclePopup = null;
    }

    protected override void OnDisable() => OnPlayerExit();

    private static void ShowTutorial()
    {
        ManagersReferenceProvider.Instance?.TutorialPanel?.SetActive(true);
        Keys.VehicleRepairTutorialShown.Set();
    }
}
