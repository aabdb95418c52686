/*
 * Shows the spawner's repair popup while the player is inside, keeping the reference from entry so
 * that exit hides the same object.
 */
namespace Ridgehaul.Game;

/// <summary>A garage's repair zone. The first one that the player enters also explains itself.</summary>
public sealed class VehicleRepairer : PlayerZone
{
    private SceneObject? repairVehiclePopup;

    protected override void OnPlayerEnter()
    {
        repairVehiclePopup = ManagersReferenceProvider.Instance?.repairVehiclePopup;
        repairVehiclePopup?.SetActive(true);
        if (!Keys.VehicleRepairTutorialShown.IsSet)
            ShowTutorial();
    }

    protected override void OnPlayerExit()
    {
        repairVehiclePopup?.SetActive(false);
        repairVehiclePopup = null;
    }

    /// <summary>
    /// Hides the popup if the zone is disabled with the player inside; after an exit the field is
    /// null, so nothing happens.
    /// </summary>
    protected override void OnDisable() => OnPlayerExit();

    private static void ShowTutorial()
    {
        ManagersReferenceProvider.Instance?.TutorialPanel?.SetActive(true);
        Keys.VehicleRepairTutorialShown.Set();
    }
}
