namespace Ridgehaul.Game;

/// <summary>A cell tower, which blueprints alone bring back to life. While it is dead the HUD says that the GPS is out.</summary>
public sealed class CellTowerRepair : Component
{
    public const int BlueprintPrice = 10;
    public const int Experience = 250;

    private const int StoryTower = 0;
    private const float LeadInSeconds = 1;

    public required int cellTowerID { get; init; }
    public required SceneObject Lights { get; init; }

    /// <summary>Where the repair is offered.</summary>
    public required PlayerTrigger cellTowerRepairer { get; init; }

    public required CutScene Lighting { get; init; }
    public bool isTowerRepaired { get; private set; }

    private static ManagersReferenceProvider Hub => ManagersReferenceProvider.Instance!;

    /// <summary>Goes through even on credit, since the story allows no other job that could earn the blueprints.</summary>
    public void RepairTower()
    {
        if (isTowerRepaired)
            return;

        Keys.CellTowerRepaired(cellTowerID).Set();
        if (cellTowerID == StoryTower)
            Keys.CurrentMissionActive.Clear();
        Hub.cellTowerRepairPanel.SetActive(false);
        isTowerRepaired = true;
        PlayerEconomyManager.Instance?.spendBlueprint(BlueprintPrice);
        PlayerXpAndLevel.Instance?.AddXP(Experience);

        Lights.SetActive(true);
        StartRoutine(Lighting.Play(LeadInSeconds, rolling: () => cellTowerRepairer.SetActive(false), ended: Finish));
    }

    protected override void OnStart()
    {
        if (ManagersReferenceProvider.Instance is not { } hub)
            return;

        cellTowerRepairer.OccupiedChanged += isHere => hub.cellTowerRepairPanel.SetActive(isHere && !isTowerRepaired);
        isTowerRepaired = Keys.CellTowerRepaired(cellTowerID).IsSet;
        if (isTowerRepaired)
        {
            InitialzeTower();
            return;
        }

        Lights.SetActive(false);
        hub.GpsNotWorkUI.SetActive(true);
    }

    private void InitialzeTower()
    {
        Lights.SetActive(true);
        Hub.GpsNotWorkUI.SetActive(false);
        cellTowerRepairer.SetActive(false);
    }

    private void Finish()
    {
        InitialzeTower();
        Hub.uiManager.ShowLargePopup("Cell Tower Repaired", time: 2.5f);
        VehicleSoundEffects.Instance?.PlayMagicWoosh();
        if (cellTowerID == StoryTower)
            Hub.mainMissionManager.FinishMission();
    }
}
