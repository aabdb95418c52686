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

    private Button? _repairButton;

    private static bool IsAffordable => PlayerEconomyManager.Instance?.PlayerBlueprints() >= BlueprintPrice;

    /// <summary>Refused, as a bridge's repair is, while the player has too few blueprints.</summary>
    public void RepairTower()
    {
        if (isTowerRepaired || !IsAffordable)
            return;

        Keys.CellTowerRepaired(cellTowerID).Set();
        if (cellTowerID == StoryTower)
            Keys.CurrentMissionActive.Clear();
        Hub.cellTowerRepairPanel.SetActive(false);
        isTowerRepaired = true;

        // The spend's flush keeps the experience too.
        PlayerXpAndLevel.Instance?.AddXP(Experience);
        PlayerEconomyManager.Instance?.spendBlueprint(BlueprintPrice);

        Lights.SetActive(true);
        StartRoutine(Lighting.Play(LeadInSeconds, rolling: () => cellTowerRepairer.SetActive(false), ended: Finish));
    }

    protected override void OnStart()
    {
        if (ManagersReferenceProvider.Instance is not { } hub)
            return;

        _repairButton = hub.cellTowerRepairPanel.GetInChildren<Button>();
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

    // A blueprint picked up at the tower's foot is at once enough.
    protected override void OnUpdate()
    {
        if (Hub.cellTowerRepairPanel.IsActive && _repairButton is not null)
            _repairButton.Interactable = IsAffordable;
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
