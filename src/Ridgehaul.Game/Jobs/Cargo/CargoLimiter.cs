namespace Ridgehaul.Game;

/// <summary>Takes from a bed's capacity the room that a fitted addon fills.</summary>
public sealed class CargoLimiter : Component
{
    public required int VehicleID { get; init; }
    public required VehicleCargo vehicleCargo { get; init; }
    public required int maxCargoLoadLimited { get; init; }

    // Before the bed restores its saved load.
    protected override void OnCreate()
    {
        if (Keys.InstalledPart(VehicleID, PartKind.Addon).Value > 0)
            vehicleCargo.maxCargoLoad = maxCargoLoadLimited;
    }
}
