namespace Ridgehaul.Game;

/// <summary>
/// The showroom. Browsing only changes which vehicle is shown; the save changes when one is chosen or bought.
/// </summary>
public sealed partial class VehicleSelectorManager : Component
{
    private const int TallestChassis = 2;
    private const float LargePivotHeight = 0.5f;

    /// <summary>By vehicle id and then by chassis. Each is built, hidden, when it is first asked for.</summary>
    public required IReadOnlyList<IReadOnlyList<Lazy<VehicleCustomizer>>> Vehicles { get; init; }

    public required Transform cameraPos { get; init; }
    public required CameraMove cameraMove { get; init; }
    public required CustomizationManager customizationManager { get; init; }
    public required InGameSoundManager sound { get; init; }
    public required AdvertController advertController { get; init; }
    public required SceneObject VehicleCustomizationSelector { get; init; }
    public required SceneObject TruckCustomizationSelector { get; init; }

    // The vehicle that the player drives.
    public int currentVehicleID { get; private set; }
    public int currentVehicleChassis { get; private set; }

    // The vehicle on show.
    public int currentSelectedVehicleID { get; private set; }
    public int currentSelectedVehicleChassis { get; private set; }

    public VehicleCustomizer currentSelectedVehicle => Vehicles[currentSelectedVehicleID][currentSelectedVehicleChassis].Value;

    private bool IsTruckShown => currentSelectedVehicle.Owner.Get<Truck>() is not null;

    public void SelectVehicle(int id)
    {
        if (id == currentSelectedVehicleID)
            return;

        Show(id, SavedChassis(id), dropMetres: 0.25f);
        ShowCard(id);
        ToggleVehicleAndChassisButtons(isVehicleSelector: true);
    }

    /// <summary>Goes back to the vehicle that the player drives.</summary>
    public void ResetVehicle()
    {
        ToggleVehicleAndChassisButtons(isVehicleSelector: true);
        if ((currentSelectedVehicleID, currentSelectedVehicleChassis) != (currentVehicleID, currentVehicleChassis))
            Show(currentVehicleID, currentVehicleChassis, dropMetres: 0.1f);
    }

    public void ChooseVehicle()
    {
        Keys.CurrentSelectedVehicleID.Value = currentSelectedVehicleID;
        ChooseShown();
        SetSelectedText(currentVehicleID);
    }

    public void OpenCustomization()
    {
        TruckCustomizationSelector.SetActive(IsTruckShown);
        VehicleCustomizationSelector.SetActive(!IsTruckShown);
    }

    protected override void OnCreate()
    {
        currentSelectedVehicleID = Keys.CurrentSelectedVehicleID.IndexInto(Vehicles.Count);
        currentSelectedVehicleChassis = SavedChassis(currentSelectedVehicleID);
        currentSelectedVehicle.SetActive(true);
        FitOnBay(currentSelectedVehicle);
        InitializeVehicle();
        CameraSet(currentVehicleChassis);
    }

    // It is built on its bay standing on its stock springs. Wearing its own from the first frame, it does not settle on
    // them while the garage opens.
    private static void FitOnBay(VehicleCustomizer vehicle)
    {
        if (vehicle.vc is { } body)
            body.RefitAtRest(vehicle.InitializeCustomizations);
        else
            vehicle.InitializeCustomizations();
    }

    protected override void OnStart() => newChassisBtnIcon.SetActive(!Keys.NewChassisOptionsShown.IsSet);

    private int SavedChassis(int id) => Keys.SelectedChassis(id).IndexInto(Vehicles[id].Count);

    private void Show(int id, int chassis, float dropMetres)
    {
        currentSelectedVehicle.SetActive(false);
        (currentSelectedVehicleID, currentSelectedVehicleChassis) = (id, chassis);
        currentSelectedVehicle.SetActive(true);

        // Parts and tuning may have been bought on another chassis since this one was last on show.
        currentSelectedVehicle.InitializeCustomizations();
        currentSelectedVehicle.Drop(dropMetres);
        CameraSet(chassis);
        sound.PlayCustomizeSfx();
    }

    private void ChooseShown()
    {
        SaveStore.SaveToDisk();
        InitializeVehicle();
        sound.PlayCustomizeSfx();
    }

    private void InitializeVehicle()
    {
        (currentVehicleID, currentVehicleChassis) = (currentSelectedVehicleID, currentSelectedVehicleChassis);
        customizationManager.InitializeVehicle(currentVehicleID, currentVehicleChassis, currentSelectedVehicle);
    }

    private void CameraSet(int chassisId)
    {
        cameraMove.isLargeVehicle = chassisId == TallestChassis || IsTruckShown;
        cameraPos.Position = cameraPos.Position with { Y = cameraMove.isLargeVehicle ? LargePivotHeight : 0 };
    }
}
