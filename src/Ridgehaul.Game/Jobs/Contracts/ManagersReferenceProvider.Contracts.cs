/*
 * Gives access to the contract manager, and null where there is none.
 */
namespace Ridgehaul.Game;

public sealed partial class ManagersReferenceProvider
{
    public CargoMissionsManager? cargoMissionsManager { get; set; }

    public SceneObject? MissionInteractorButton => cargoMissionsManager?.MissionInteractorButton;
}
