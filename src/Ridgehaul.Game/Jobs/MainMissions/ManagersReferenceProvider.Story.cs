namespace Ridgehaul.Game;

// What the garages, towers and bridges of a map need of the scene, whose builder supplies all of it.
public sealed partial class ManagersReferenceProvider
{
    public MainMissionManager mainMissionManager { get; set; } = null!;
    public OwnedGarageManager ownedGarageManager { get; set; } = null!;
    public SceneObject cellTowerRepairPanel { get; set; } = null!;
    public SceneObject GpsNotWorkUI { get; set; } = null!;
    public CargoLoaderManager cargoLoaderManager { get; set; } = null!;
    public SceneObject CargoNotAvailablePanel => MissionNotAvailablePanel;
}
