namespace Ridgehaul.Game;

/// <summary>The list of a board's contracts, where the player chooses one.</summary>
public sealed class ContractBoard(CargoMissionsManager manager)
{
    private readonly List<CargoMissionCard> _cards = [];
    private SceneObject? _chosenBorder;

    /// <summary>The board at which the player stands.</summary>
    public int Area { get; set; } = CargoMissionsManager.NoArea;

    /// <summary>By board, lightest first.</summary>
    private ILookup<int, gameDataCargo> Contracts =>
        field ??= manager.gameDataCargo.missionData.OrderBy(row => row.weight).ToLookup(row => row.areaID);

    /// <summary>Opens the board's list, with the first contract that the vehicle can haul already chosen.</summary>
    public void Open()
    {
        if (!Keys.CargoContractsTutorialShown.IsSet)
            manager.TutorialPanel?.SetActive(true);
        Keys.CargoContractsTutorialShown.Set();

        Clear();
        manager.MissionSelectorPanel.SetActive(true);
        manager.MissionInteractorButton.SetActive(false);
        foreach (var contract in Contracts[Area])
            AddCard(contract);

        // What was chosen at another board, or for another vehicle, must not be started from this one.
        manager.PlayButton.Interactable = false;
        _cards.Find(card => card.canInteract)?.SelectMission();
    }

    public void Choose(gameDataCargo contract, SceneObject cardBorder)
    {
        manager.Chosen.Choose(contract);
        _chosenBorder?.SetActive(false);
        _chosenBorder = cardBorder;
        cardBorder.SetActive(true);
        manager.PlayButton.Interactable = true;
    }

    public void Clear()
    {
        _cards.ForEach(card => card.Owner.Destroy());
        _cards.Clear();
        _chosenBorder = null;
    }

    /// <summary>Closes the list with no contract taken.</summary>
    public void Leave()
    {
        manager.MissionSelectorPanel.SetActive(false);
        manager.MissionInteractorButton.SetActive(Area != CargoMissionsManager.NoArea && !manager.isMissionStarted);
    }

    private void AddCard(gameDataCargo contract)
    {
        var isTruck = manager.playerSpawner.Vehicle?.Get<Truck>() is not null;
        var place = $"{manager.AreaNamesStart[contract.startPlaceID]}  >  {manager.AreaNamesDestination[contract.destinationPlaceID]}";
        var card = manager.MissionContainer.AddChild(manager.MissionCard()).Require<CargoMissionCard>();
        card.InitializeCard(contract, place, isInteractable: isTruck || !contract.NeedsTruck, manager);
        _cards.Add(card);
    }
}
