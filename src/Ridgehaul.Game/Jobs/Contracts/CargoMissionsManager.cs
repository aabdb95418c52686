namespace Ridgehaul.Game;

/// <summary>Runs the contracts: one is chosen at a board, its trailer is hitched and hauled, and parking it pays.</summary>
public sealed partial class CargoMissionsManager : Component
{
    private const float PopupSeconds = 3;
    private const string PickUpOrder = "Pickup the Trailer";

    private bool isStartButtonClicked;

    public required PlayerSpawner playerSpawner { get; init; }
    public required UiManager uiManager { get; init; }
    public RoadNavigator? navigator { get; init; }

    /// <summary>By trailer id.</summary>
    public required IReadOnlyList<AssetLabel> trailerLabelReferences { get; init; }

    public required SceneObject Loader { get; init; }
    public required SceneObject CancelMissionButton { get; init; }
    public required SceneObject MissionInfoPanel { get; init; }
    public required Label infoTitle { get; init; }
    public required Label infoKm { get; init; }
    public required Label infoReward { get; init; }

    /// <summary>Keeps the latest order in view after its popup has gone.</summary>
    public required Label infoOrder { get; init; }

    public CargoMissionsManager()
    {
        Board = new ContractBoard(this);
        Finish = new ContractFinish(this);
    }

    public bool isMissionStarted { get; private set; }
    public SceneObject? currentSpawnedTrailer { get; private set; }

    public void StartMission()
    {
        if (isStartButtonClicked)
            return;

        isStartButtonClicked = true;
        MissionSelectorPanel.SetActive(false);
        Loader.SetActive(true);
        Assets.Load(trailerLabelReferences[Chosen.TrailerId], trailer =>
        {
            isStartButtonClicked = false;
            Loader.SetActive(false);
            if (trailer is null)
                ReportFailedLoad();
            else
                InitializeMissionValues(trailer);
        });
    }

    /// <summary>Takes up the contract that was running when the scene last ended. The player has to hitch again.</summary>
    public void isMissionAlreadyStarted()
    {
        if (!isMissionStarted)
            return;

        Chosen.Read(trailerLabelReferences.Count, StartPos.Count, EndPos.Count);
        ShowInfoPanel();
        StartMission();
    }

    protected override void OnStart()
    {
        isMissionStarted = Keys.CargoMissionStarted.IsSet;
        playerSpawner.MapArrived += WakeTrailerOnItsMap;
    }

    private void ReportFailedLoad()
    {
        Log.Error("Error Loading Trailer");
        uiManager.ShowLargePopup("The trailer could not be loaded", PopupSeconds);
        CancelMissionButton.SetActive(isMissionStarted);
        LeaveList();
    }

    private void InitializeMissionValues(SceneObject trailer)
    {
        // A new contract's trailer starts at its stand, whatever an earlier one of its kind left in the save.
        if (!isMissionStarted)
        {
            Keys.TrailerPoseSaved(Chosen.TrailerId).Clear();
            Keys.CurrentTrailerMapID(Chosen.TrailerId).Value = Keys.CurrentSelectedMapID(playerSpawner.currentVehicleID).Value;
        }

        isMissionStarted = true;
        currentSpawnedTrailer = Scenes.Spawn(trailer.At(StartPos[Chosen.StartArea]).Hidden());
        infoOrder.Text = "The trailer waits on the other map";
        WakeTrailerOnItsMap();
        PlaceMarkers(trailer);
        ShowInfoPanel();
        CancelMissionButton.SetActive(true);
        CloseAreaMissions();
        Chosen.Write(playerSpawner.currentVehicleID);
        SaveStore.SaveToDisk();
    }

    private void WakeTrailerOnItsMap()
    {
        if (currentSpawnedTrailer is not { IsActiveSelf: false } trailer
            || Keys.CurrentTrailerMapID(Chosen.TrailerId).Value != playerSpawner.currentMapLoadedID)
        {
            return;
        }

        trailer.SetActive(true);
        GiveOrder(PickUpOrder);
    }

    private void ShowInfoPanel()
    {
        MissionInfoPanel.SetActive(true);
        infoTitle.Text = Chosen.Title;
        infoKm.SetNumber(Chosen.Distance, suffix: " KM");
        infoReward.SetNumber(Chosen.Reward, "$");
    }

    private void GiveOrder(string order)
    {
        infoOrder.Text = order;
        uiManager.ShowLargePopup(order, PopupSeconds);
    }
}
