namespace Ridgehaul.Content;

public enum VehicleCategory
{
    Scout,
    Performance,
    Truck,
}

/// <summary>One vehicle of the fleet, as it leaves the showroom: its measures, drive, voice, body and sales line.</summary>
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

    public required DriveSheet Drive { get; init; }

    public required EngineNote Note
    {
        get;
        init
        {
            field = value;
            value.Vehicle = this;
        }
    }

    public required Bodywork Body
    {
        get;
        init
        {
            field = value;
            value.Vehicle = this;
        }
    }

    /// <summary>What the showroom has to say for it.</summary>
    public required string Patter { get; init; }

    public bool IsTruck => Category == VehicleCategory.Truck;

    public bool HasJakeBrake => IsTruck;

    public bool HasBed => BedPieces > 0;

    /// <summary>The builds on offer, by chassis id.</summary>
    public IReadOnlyList<ChassisDefinition> Chassis =>
        [.. ChassisBuild.All.Take(ChassisCount).Select(build => new ChassisDefinition(this, build))];
}
