/*
 * Shows the terms of a contract and passes the player's choice on to the manager. InitializeCard
 * has to come first, because SelectMission does nothing until the contract and its manager are
 * stored. ContractBoard reads canInteract to find the first card that it may choose by itself.
 */
namespace Ridgehaul.Game;

/// <summary>One contract in a board's list.</summary>
public sealed class CargoMissionCard : Component
{
    private (gameDataCargo Contract, CargoMissionsManager Manager)? _offer;

    public required Label titleText { get; init; }
    public required Label distanceText { get; init; }
    public required Label TimeText { get; init; }
    public required Label rewardText { get; init; }
    public required Label placeText { get; init; }
    public required Label weight { get; init; }
    public required Image icon { get; init; }
    public required SceneObject border { get; init; }
    public required Button playButton { get; init; }
    public required SceneObject notCompatiblePanel { get; init; }

    public bool canInteract => playButton.Interactable;

    public void InitializeCard(gameDataCargo contract, string place, bool isInteractable, CargoMissionsManager manager)
    {
        _offer = (contract, manager);
        titleText.Text = contract.title;
        distanceText.SetNumber(contract.missionLenghtInKM, suffix: " KM");
        TimeText.SetNumber(contract.Minutes, "~", " min");
        rewardText.SetNumber(contract.missionReward, "$");
        weight.SetNumber(contract.weight, suffix: " Ton");
        placeText.Text = place;
        icon.Texture = contract.icon;
        // A contract that the vehicle cannot haul stays in the list, with its button disabled and
        // the notice shown.
        playButton.Interactable = isInteractable;
        notCompatiblePanel.SetActive(!isInteractable);
        showBorder(false);
    }

    public void SelectMission()
    {
        // The border goes along so that the board can light it now and put it out when another
        // card is chosen.
        if (_offer is var (contract, manager))
            manager.SelectMission(contract, border);
    }

    /// <summary>A card only chooses its contract; the list's own button starts it.</summary>
    public void Play() => SelectMission();

    public void showBorder(bool show) => border.SetActive(show);
}
