/*
 * Switches between the list of categories and the vehicles in one, and fills the card that
 * describes a vehicle. ShowCard does the latter in two passes: VehicleInfo writes the name,
 * figures and price, then SetSelectedText picks the buttons from the wreck and ownership flags in
 * the save. Both passes test for a wreck first, so a vehicle still to be restored is offered
 * neither for sale nor for choosing, even if it is also marked as owned.
 */
namespace Ridgehaul.Game;

// The categories, and the card of the vehicle on show.
public sealed partial class VehicleSelectorManager
{
    private const string FindAndRestore = "FIND AND RESTORE THE VEHICLE";
    private const string Unknown = "UNKOWN";

    public required IReadOnlyList<string> VehicleNames { get; init; }
    public required IReadOnlyList<int> VehiclePrices { get; init; }

    /// <summary>By vehicle id, what else the card has to say about it.</summary>
    public required IReadOnlyList<SceneObject> VehicleFacts { get; init; }

    public required SceneObject CategorySelector { get; init; }
    public required SceneObject ScoutSelector { get; init; }
    public required SceneObject TruckSelector { get; init; }
    public required SceneObject PerformanceSelector { get; init; }
    public required SceneObject BackGarage { get; init; }
    public required SceneObject BackCategory { get; init; }
    public required Label VehicleName { get; init; }
    public required Label VehiclePower { get; init; }
    public required Label VehicleTorque { get; init; }
    public required Label VehiclePrice { get; init; }
    public required Slider PowerSlider { get; init; }
    public required Slider TorqueSlider { get; init; }
    public required OfferButtons VehicleOffer { get; init; }
    public required SceneObject VehicleSelectorButtons { get; init; }
    public required SceneObject ChassisSelectorButtons { get; init; }
    public required SceneObject ChassisSelectorButton { get; init; }

    public static bool isVehicleToBeRestored(int id) => Keys.VehicleToBeRestore(id).IsSet;

    public void SelectCategory(int id) => ShowCategory(id);

    public void CloseCategory() => ShowCategory(null);

    /// <summary>
    /// Opens on the card of the driven vehicle, not on that of the last one browsed.
    /// </summary>
    public void OpenGarage() => ShowCard(currentVehicleID);

    public void ToggleVehicleAndChassisButtons(bool isVehicleSelector)
    {
        VehicleSelectorButtons.SetActive(isVehicleSelector);
        VehiclePrice.SetActive(isVehicleSelector);
        ChassisSelectorButtons.SetActive(!isVehicleSelector);
        chassisTitleText.SetActive(!isVehicleSelector);
    }

    /// <summary>
    /// Null stands for the list of categories itself, where the way back leads to the garage. With
    /// an id the way back leads to that list, and one of the three selectors opens for 0, 1 or 2.
    /// </summary>
    private void ShowCategory(int? id)
    {
        CategorySelector.SetActive(id is null);
        BackGarage.SetActive(id is null);
        BackCategory.SetActive(id is not null);
        ScoutSelector.SetActive(id == 0);
        TruckSelector.SetActive(id == 1);
        PerformanceSelector.SetActive(id == 2);
    }

    private void ShowCard(int id)
    {
        // Must come first: it writes a price text for an owned vehicle too, which SetSelectedText
        // then blanks.
        VehicleInfo(id);
        SetSelectedText(id);
    }

    private void VehicleInfo(int id)
    {
        var engineId = Keys.InstalledPart(id, PartKind.Engine).IndexInto(currentSelectedVehicle.EngineStats.Count);
        var isWreck = isVehicleToBeRestored(id);
        // A wreck keeps the default figures, so both sliders drop to 0 and no stats text is
        // parsed. Otherwise the figures come from chassis 0, whichever chassis is in use.
        var engine = isWreck ? default : EngineFigures.Parse(Vehicles[id][0].Value.CurrentEngine(engineId));
        VehicleName.Text = VehicleNames[id].ToUpperInvariant();
        VehiclePower.Text = isWreck ? Unknown : $"{engine.Horsepower} HP";
        VehicleTorque.Text = isWreck ? Unknown : $"{engine.NewtonMetres}NM";
        (PowerSlider.Value, TorqueSlider.Value) = (engine.Horsepower, engine.NewtonMetres);
        VehiclePrice.Text = isWreck ? FindAndRestore : Keys.VehicleOwned(id).IsSet ? "Purchased" : $"${VehiclePrices[id]}";
        VehicleFacts.ShowOnly(id);
    }

    /// <summary>
    /// ChooseVehicle also calls this alone, since choosing changes the buttons but not the figures.
    /// </summary>
    private void SetSelectedText(int id)
    {
        var isChosen = false;
        if (isVehicleToBeRestored(id))
        {
            VehicleOffer.Hide();
        }
        else if (Keys.VehicleOwned(id).IsSet)
        {
            isChosen = id == currentVehicleID;
            VehicleOffer.ShowOwned(isChosen);
            VehiclePrice.Text = "";
        }
        else
        {
            VehicleOffer.ShowForSale();
        }

        // Only the driven vehicle gets this button, because SelectChassis browses the chassis of
        // currentVehicleID; with a single chassis there is nothing to browse.
        ChassisSelectorButton.SetActive(isChosen && Vehicles[id].Count > 1);
    }
}
