namespace Ridgehaul.Game;

/// <summary>Where the story sends the navigator.</summary>
public sealed record StoryDestinations(
    Vector3 Garage, Vector3 Tower, Vector3 LoadingPlace, Vector3 Bridge, Vector3 FirstContract);

// The goals stand in a map that comes and goes, so each is shown when its step starts or when it arrives, whichever is later.
public sealed partial class MainMissionManager
{
    private StoryStep? _runningStep;

    public required StoryDestinations NavigationDestination { get; init; }
    public RoadNavigator? navigator { get; init; }

    public required Template MapMarkerPrefab { get; init; }
    public required SceneObject MissionMapMarkerParent { get; init; }
    public required SceneObject MissionMapMarkerParent2 { get; init; }
    public SceneObject? MapMarker { get; private set; }

    // The missions stand on the maps; gone with their map, they read as absent.
    private SceneObject? _firstMissionUnlocker;
    private CellTowerRepair? _cellTowerRepair;
    private BridgeRepairMission? _bridgeRepairMission;
    private FirstContactMission? _firstContractMission;

    private SceneObject? FirstMissionUnlocker
    {
        get => _firstMissionUnlocker is { IsAlive: true } ? _firstMissionUnlocker : null;
        set => _firstMissionUnlocker = value;
    }

    private CellTowerRepair? cellTowerRepair { get => Present(_cellTowerRepair); set => _cellTowerRepair = value; }
    private BridgeRepairMission? bridgeRepairMission { get => Present(_bridgeRepairMission); set => _bridgeRepairMission = value; }
    private FirstContactMission? FirstContractMission { get => Present(_firstContractMission); set => _firstContractMission = value; }
    private SceneObject? SecondMissionUnlocker => cellTowerRepair?.cellTowerRepairer.Owner;

    public void Register(GarageManager garage)
    {
        (FirstMissionUnlocker, cellTowerRepair) = (garage.garageUnlocker, garage.cellTowerRepair);
        ShowGoalOf(StoryStep.RepairTower);
    }

    public void Register(BridgeRepairMission mission)
    {
        bridgeRepairMission = mission;
        ShowGoalOf(StoryStep.RepairBridge);
    }

    public void Register(FirstContactMission mission)
    {
        FirstContractMission = mission;
        ShowGoalOf(StoryStep.ReachContract);
    }

    /// <summary>
    /// Lets go of what a map that makes way for another took with it. Kept, it would hold the whole of that map on the heap
    /// while the next is built and driven.
    /// </summary>
    public void Unregister(Component gone)
    {
        if (gone is GarageManager garage && garage.cellTowerRepair == _cellTowerRepair)
            (_firstMissionUnlocker, _cellTowerRepair) = (null, null);
        if (gone == _bridgeRepairMission)
            _bridgeRepairMission = null;
        if (gone == _firstContractMission)
            _firstContractMission = null;
    }

    public void RepairCellTower() => (cellTowerRepair ?? Scenes.Find<CellTowerRepair>())?.RepairTower();

    public void ThirdMissionPart1() => RouteTo(NavigationDestination.LoadingPlace);

    public void ThirdMissionPart2() => RouteTo(NavigationDestination.Bridge);

    /// <summary>Marks the loading place (1) or the bridge on the maps.</summary>
    public void ShowMapMarker(int id)
    {
        MapMarker?.Destroy();
        MapMarker = (id == 1 ? MissionMapMarkerParent : MissionMapMarkerParent2).AddChild(MapMarkerPrefab());
    }

    private static T? Present<T>(T? component) where T : Component => component is { IsAlive: true } ? component : null;

    private void ShowGoalOf(StoryStep step)
    {
        if (_runningStep == step)
            ShowGoal();
    }

    private void ShowGoal()
    {
        switch (_runningStep)
        {
            case StoryStep.FindGarage:
                FirstMissionUnlocker?.SetActive(true);
                break;
            case StoryStep.RepairTower:
                SecondMissionUnlocker?.SetActive(true);
                break;
            case StoryStep.RepairBridge:
                bridgeRepairMission?.SetActive(true);
                bridgeRepairMission?.StartMission();
                break;
            case StoryStep.ReachContract:
                FirstContractMission?.SetActive(true);
                FirstContractMission?.StartMission();
                break;
        }
    }

    private void RouteTo(Vector3 destination) => navigator?.RouteJobTo(destination);

    private void StopRouting() => navigator?.ReleaseJobRoute();
}
