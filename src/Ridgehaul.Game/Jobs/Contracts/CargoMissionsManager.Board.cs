namespace Ridgehaul.Game;

public sealed partial class CargoMissionsManager
{
    public const int NoArea = -1;

    private readonly List<CargoMissionCard> cards = [];
    private SceneObject? prevCardBorder;

    public required CargoMissionScriptable gameDataCargo { get; init; }
    public required IReadOnlyList<string> AreaNamesStart { get; init; }
    public required IReadOnlyList<string> AreaNamesDestination { get; init; }

    public required SceneObject MissionInteractorButton { get; init; }
    public required SceneObject MissionSelectorPanel { get; init; }
    public required SceneObject MissionContainer { get; init; }
    public required Template MissionCard { get; init; }
    public required Button PlayButton { get; init; }
    public SceneObject? TutorialPanel { get; init; }

    /// <summary>The board at which the player stands.</summary>
    public int currentArea { get; private set; } = NoArea;

    /// <summary>By board, lightest first.</summary>
    private ILookup<int, gameDataCargo> gameMissions =>
        field ??= gameDataCargo.missionData.OrderBy(row => row.weight).ToLookup(row => row.areaID);

    public void setCurrentAreaID(int id) => currentArea = id;

    /// <summary>Opens the board's list, with the first contract that the vehicle can haul already chosen.</summary>
    public void LoadCurrentAreaMissions()
    {
        if (isMissionStarted || _isClearing || currentArea == NoArea)
            return;

        if (!Keys.CargoContractsTutorialShown.IsSet)
            TutorialPanel?.SetActive(true);
        Keys.CargoContractsTutorialShown.Set();

        CloseAreaMissions();
        MissionSelectorPanel.SetActive(true);
        MissionInteractorButton.SetActive(false);
        foreach (var contract in gameMissions[currentArea])
            AddCard(contract);

        // What was chosen at another board, or for another vehicle, must not be started from this one.
        PlayButton.Interactable = false;
        cards.Find(card => card.canInteract)?.SelectMission();
    }

    public void SelectMission(gameDataCargo contract, SceneObject cardBorder)
    {
        (currentMissionID, currentTrailerID) = (contract.missionsID, contract.trailerID);
        (currentStartAreaID, currentDestinationAreaID) = (contract.startPlaceID, contract.destinationPlaceID);
        (currentMissionReward, currentMissionXP) = (contract.missionReward, contract.missionXP);
        (currentMissionTitle, currentMissionDistance) = (contract.title, contract.missionLenghtInKM);
        (isCarTrailer, isCargoRecoverMission) = (contract.IsCarTrailer, contract.IsRecovery);

        prevCardBorder?.SetActive(false);
        prevCardBorder = cardBorder;
        cardBorder.SetActive(true);
        PlayButton.Interactable = true;
    }

    public void CloseAreaMissions()
    {
        cards.ForEach(card => card.Owner.Destroy());
        cards.Clear();
        prevCardBorder = null;
    }

    /// <summary>Closes the list with no contract taken.</summary>
    public void LeaveList()
    {
        MissionSelectorPanel.SetActive(false);
        MissionInteractorButton.SetActive(currentArea != NoArea && !isMissionStarted);
    }

    private void AddCard(gameDataCargo contract)
    {
        var isTruck = playerSpawner.Vehicle?.Get<Truck>() is not null;
        var place = $"{AreaNamesStart[contract.startPlaceID]}  >  {AreaNamesDestination[contract.destinationPlaceID]}";
        var card = MissionContainer.AddChild(MissionCard()).Require<CargoMissionCard>();
        card.InitializeCard(contract, place, isInteractable: isTruck || !contract.NeedsTruck, this);
        cards.Add(card);
    }
}
