namespace Ridgehaul.Game;

/// <summary>
/// Leads a new player from the first garage to the first contract. It starts each step and moves on from it; the steps
/// themselves are done at the garage, the tower and the bridge, and accepted on panels that call back here.
/// </summary>
public sealed partial class MainMissionManager : Component
{
    private const float BetweenStepsSeconds = 3;

    /// <summary>Where the vehicle stands at the very first start.</summary>
    public required Pose PlayerSpawnPos { get; init; }

    public required PlayerSpawner playerSpawner { get; init; }
    public required UiManager uiManager { get; init; }
    public required MissionStatusToggle missionStatusToggle { get; init; }
    public required SceneObject GpsNotWorkUI { get; init; }
    public AdvertController? advertController { get; init; }

    public StoryStep currentMainMissionID { get; private set; }

    /// <summary>The player has reached the first contract's place.</summary>
    public event Action? StoryEnded;

    public void InitializeMissions()
    {
        if (!Keys.FirstSpawn.IsSet)
            PlaceForFirstSpawn();

        if (currentMainMissionID is < StoryStep.FindGarage or >= StoryStep.Over)
            ReleaseIdleLock();
        else if (IsGoalMet)
            ConcludeStep();
        else
            StartStep();
    }

    public void FinishMission()
    {
        Keys.CurrentMainMissionID.Value = (int)++currentMainMissionID;
        _offerTimer?.Stop();
        _runningStep = null;
        missionStatusToggle.SetActive(false);
        SaveStore.SaveToDisk();
        StopRouting();
        After(Wait.RealSeconds(BetweenStepsSeconds), InitializeMissions);
    }

    protected override void OnStart() => currentMainMissionID = (StoryStep)Keys.CurrentMainMissionID.Value;

    private bool IsGoalMet => currentMainMissionID switch
    {
        StoryStep.FindGarage => Keys.GarageUnlocked(0).IsSet,
        StoryStep.RepairTower => Keys.CellTowerRepaired(0).IsSet,
        StoryStep.BridgeOffer or StoryStep.RepairBridge => Keys.BridgeRepaired(BridgeRepair.StoryBridge).IsSet,
        _ => !Keys.FirstContractMission.IsSet,
    };

    // The player left between meeting a step's goal and finishing the step, which must not hold up the story for ever.
    private void ConcludeStep()
    {
        Keys.CurrentMissionActive.Clear();
        if (currentMainMissionID == StoryStep.FindGarage)
            uiManager.ShowHideGarageUnlockPanel(true);
        else if (currentMainMissionID == StoryStep.RepairBridge && !Keys.FirstContractMission.IsSet)
            ShowFinishBridgeRepairMissionPanel();
        else
            FinishMission();
    }

    // A cloud save that ends the story leaves this machine's lock with a step that no longer runs, and nobody to release it.
    private void ReleaseIdleLock()
    {
        if (!Keys.CurrentMissionActive.IsSet || Keys.CargoMissionStarted.IsSet || Keys.RandomCargoMissionStarted.IsSet)
            return;

        Keys.CurrentMissionActive.Clear();
        StopRouting();
    }

    private void PlaceForFirstSpawn()
    {
        playerSpawner.SpawnPlayerPos(PlayerSpawnPos);
        Keys.CurrentPlayerPosition.Value = PlayerSpawnPos.Position;
        Keys.CurrentPlayerRotation.Value = PlayerSpawnPos.Rotation.ToEuler();
        Keys.FirstSpawn.Set();
        GpsNotWorkUI.SetActive(true);
    }
}
