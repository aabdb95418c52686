namespace Ridgehaul.Game;

/// <summary>Loads building materials into the player's trailer and bed, piece by piece.</summary>
public sealed partial class CargoLoaderManager : Component
{
    public const int Nowhere = -1;

    // An id that no bridge has, so that dumped cargo counts for none.
    private const int Dump = -5;

    public required PlayerSpawner playerSpawner { get; init; }
    public required SceneObject CargoLoaderPanel { get; init; }

    /// <summary>Shown instead to a vehicle that can't take materials.</summary>
    public required SceneObject CargoLoaderPanelNot { get; init; }

    /// <summary>The part of the panel that shows each material, by cargo type.</summary>
    public required IReadOnlyList<SceneObject> MaterialCards { get; init; }

    public required SceneObject unloadButton { get; init; }
    public required Label capacityText { get; init; }

    /// <summary>The material on offer where the player stands.</summary>
    public int currentCargoPlaceID { get; private set; } = Nowhere;

    /// <summary>The bed; absent where the vehicle has none.</summary>
    public VehicleCargo? vehicle { get; private set; }

    /// <summary>Only for as long as it is hitched.</summary>
    public Trailer? trailer { get; private set; }

    private bool CanCarry => vehicle is { canLoadCargo: true };

    public void LoadVehicleAndTrailer()
    {
        GetTrailer();
        vehicle = playerSpawner.Vehicle?.Get<VehicleCargo>();
    }

    public void GetTrailer() => setReferences(playerSpawner.trailer ?? trailer);

    public void setReferences(Trailer? t) => trailer = t;

    public void setCurrentCargoPlace(int id) => currentCargoPlaceID = id;

    public void ShowCargoLoader(bool isShow)
    {
        CargoLoaderPanelNot.SetActive(isShow && !CanCarry);
        CargoLoaderPanel.SetActive(isShow && CanCarry);
        for (var material = 0; material < MaterialCards.Count; material++)
            MaterialCards[material].SetActive(material == currentCargoPlaceID);
        ShowCapacity();
    }

    public void LoadCargo()
    {
        if (currentCargoPlaceID == Nowhere)
            return;

        if (trailer?.LoadCargo(currentCargoPlaceID) == true || vehicle?.LoadCargo(currentCargoPlaceID) == true)
            ShowCapacity();
        else
            capacityText.Text = "Trailer Cargo Capacity Full";
    }

    public void UnloadCargoDefault()
    {
        EmptyHolds(Dump);
        ShowCapacity();
        unloadButton.SetActive(false);
    }

    private void ShowCapacity()
    {
        var current = (trailer?.currentCargo ?? 0) + (vehicle?.currentCargo ?? 0);
        var capacity = (trailer?.maxCargoLoad ?? 0) + (vehicle?.maxCargoLoad ?? 0);
        capacityText.Text = $"Max Trailer Capacity {current} / {capacity}";
        unloadButton.SetActive(current >= capacity);
    }

    private bool EmptyHolds(int unloaderID)
    {
        var fromTrailer = trailer?.UnloadCargo(unloaderID) == true;
        var fromBed = vehicle?.UnloadCargo(unloaderID) == true;
        return fromTrailer || fromBed;
    }
}
