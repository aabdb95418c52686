namespace Ridgehaul.Game;

/// <summary>Says on a vehicle's card whether it is for sale, owned or lost, and frames the card of the one on show.</summary>
public sealed class ShowroomCard(int vehicleId, Later<VehicleSelectorManager> selector) : Component
{
    private readonly FlagKey _owned = Keys.VehicleOwned(vehicleId);
    private readonly FlagKey _wrecked = Keys.VehicleToBeRestore(vehicleId);

    public required SceneObject Price { get; init; }
    public required SceneObject Owned { get; init; }
    public required SceneObject Wrecked { get; init; }
    public required SceneObject Frame { get; init; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        Wrecked.SetActive(_wrecked.IsSet);
        Owned.SetActive(!_wrecked.IsSet && _owned.IsSet);
        Price.SetActive(!_wrecked.IsSet && !_owned.IsSet);
        Frame.SetActive(selector.Value.currentSelectedVehicleID == vehicleId);
    }
}
