namespace Ridgehaul.Game;

public sealed partial class ManagersReferenceProvider
{
    public FuelManager? fuelManager => playerSpawner.fuelManager;
    public SceneObject repairVehiclePopup => playerSpawner.repairVehiclePopup;
    public CharacterInteractor? characterInteractor { get; set; }

    /// <summary>Explains the repair zones, over a backdrop of its own.</summary>
    public SceneObject? TutorialPanel { get; set; }
}
