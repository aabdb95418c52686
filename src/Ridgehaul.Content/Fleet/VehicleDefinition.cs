namespace Ridgehaul.Content;

public enum VehicleCategory
{
    Scout,
    Performance,
    Truck,
}

/// <summary>One vehicle of the fleet, as it leaves the showroom.</summary>
/// <param name="Id">The vehicle's id in save keys, and its index in <see cref="Fleet.All"/>.</param>
/// <param name="BedPieces">How many pieces of material its bed takes; 0 where it has no bed.</param>
public sealed record VehicleDefinition(
    int Id,
    string Name,
    VehicleCategory Category,
    int Price,
    float Tons,
    int Horsepower,
    int BedPieces,
    int ChassisCount,
    RunningGear Gear,
    Hull Hull)
{
    public bool HasFourWheelDrive { get; init; } = true;

    public bool IsTruck => Category == VehicleCategory.Truck;

    public bool HasJakeBrake => IsTruck;

    public bool HasBed => BedPieces > 0;

    /// <summary>The builds on offer, by chassis id.</summary>
    public IReadOnlyList<ChassisDefinition> Chassis =>
        [.. ChassisBuild.All.Take(ChassisCount).Select(build => new ChassisDefinition(this, build))];
}
