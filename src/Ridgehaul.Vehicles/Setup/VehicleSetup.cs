namespace Ridgehaul.Vehicles;

/// <summary>Everything that decides how a stock vehicle drives. Speeds are metres per second.</summary>
public sealed record VehicleSetup
{
    public required ChassisSetup Chassis { get; init; }
    public required EngineSetup Engine { get; init; }
    public required GearboxSetup Gearbox { get; init; }
    public required float TopSpeed { get; init; }

    /// <summary>Newton metres, over all wheels.</summary>
    public required float BrakeTorque { get; init; }

    /// <summary>The sideways acceleration that full lock asks for at speed, in metres per second squared.</summary>
    public required float Cornering { get; init; }

    /// <summary>Square metres of frontal area, times the drag coefficient.</summary>
    public required float DragArea { get; init; }

    public required float FuelCapacity { get; init; }
}

/// <param name="Kilowatts">At its best.</param>
/// <param name="Eagerness">
/// The acceleration at which the governor would shut the throttle. It leaves a laden or climbing vehicle all its pull,
/// and still has an empty one gather speed like something heavy.
/// </param>
public sealed record EngineSetup(float Kilowatts, float IdleRpm, float TopRpm, float Eagerness);

/// <summary>Gears evenly spread between the road speeds at which the first and the last reach the engine's top speed.</summary>
public sealed record GearboxSetup(int Gears, float FirstGearSpeed, float TopGearSpeed, float ShiftSeconds);
