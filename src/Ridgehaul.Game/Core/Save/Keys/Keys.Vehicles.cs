/*
 * Builds the names under which each vehicle's state is saved, from what is owned and fitted to its
 * place, fuel, dirt and load. Most take a vehicle id and put it into the name, so every vehicle
 * has its own set of entries. The ownership keys of chassis and parts extend the name of the key
 * that holds the current choice, so changing that name moves both.
 */
namespace Ridgehaul.Game;

// Which vehicles the player has, where they stand and what state they are in.
public static partial class Keys
{
    /// <summary>
    /// Passed by the ownership flags of vehicles and chassis; PartOwned leaves it out and takes the
    /// default of FlagKey.
    /// </summary>
    private const int Bought = 2;

    public static readonly IntKey CurrentSelectedVehicleID = new("CurrentSelectedVehicleID");

    /// <summary>The map that a vehicle is on.</summary>
    public static IntKey CurrentSelectedMapID(int vehicle) => new($"CurrentSelectedMapID{vehicle}");

    /// <summary>The map last travelled to.</summary>
    public static readonly IntKey CurrentSelectedMapVehiclePos = new("CurrentSelectedMapVehiclePos");

    public static FlagKey VehicleOwned(int vehicle) => new($"Vehicle{vehicle}", Bought);

    /// <summary>The chassis that the game scene loads.</summary>
    public static IntKey SelectedChassis(int vehicle) => new($"CurrentSelectedVehicle{vehicle}ChassisID");

    /// <summary>
    /// Chassis 1 of vehicle 3 is "CurrentSelectedVehicle3ChassisID1": the name that holds the
    /// choice, then the chassis.
    /// </summary>
    public static FlagKey ChassisOwned(int vehicle, int chassis) => new($"{SelectedChassis(vehicle).Name}{chassis}", Bought);

    /// <summary>
    /// Bears no vehicle number, so it is a different entry from any that SelectedChassis names.
    /// </summary>
    public static readonly IntKey CurrentSelectedVehicleChassisID = new("CurrentSelectedVehicleChassisID");

    /// <summary>The vehicle is a wreck that must be restored before it can be driven.</summary>
    public static FlagKey VehicleToBeRestore(int vehicle) => new($"VehicleToBeRestore{vehicle}");

    public static FlagKey VehicleDiscovered(int vehicle) => new($"VehicleDiscovered{vehicle}");

    /// <summary>
    /// The kind's name goes into the text: vehicle 3 and Engine give "Vehicle3EngineID".
    /// </summary>
    public static IntKey InstalledPart(int vehicle, PartKind kind) => new($"Vehicle{vehicle}{kind}ID");

    /// <summary>
    /// Adds the variant to the name of the fitted part, so variant 2 of that engine is
    /// "Vehicle3EngineID2".
    /// </summary>
    public static FlagKey PartOwned(int vehicle, PartKind kind, int variant) =>
        new($"{InstalledPart(vehicle, kind).Name}{variant}");

    /// <summary>
    /// Shaped like the names of InstalledPart, so a PartKind called Handling or Braking would share
    /// these entries.
    /// </summary>
    public static IntKey HandlingLevel(int vehicle) => new($"Vehicle{vehicle}HandlingID");

    public static IntKey BrakingLevel(int vehicle) => new($"Vehicle{vehicle}BrakingID");

    public static FloatKey VehicleFuel(int vehicle) => new($"Vehicle{vehicle}Fuel", Most: float.MaxValue);

    public static FloatKey VehicleDamageAmount(int vehicle) => new($"Vehicle{vehicle}DamageAmount");

    /// <summary>
    /// A missing or far-off position reads as zero through Value; TryGet tells that apart from a
    /// saved zero.
    /// </summary>
    public static VectorKey VehicleCurrentPosition(int vehicle) => new($"VehicleCurrentPosition{vehicle}");

    public static VectorKey VehicleCurrentRotation(int vehicle) => new($"VehicleCurrentRotation{vehicle}");

    public static FloatKey VehicleDirt(int vehicle) => new($"VehicleDirt{vehicle}");

    public static FloatKey VehicleBodyDirt(int vehicle) => new($"VehicleBodyDirt{vehicle}");

    public static FloatKey VehicleWetness(int vehicle) => new($"VehicleWetness{vehicle}");

    public static FloatKey VehicleWindshieldDirt(int vehicle) => new($"VehicleWindshieldDirt{vehicle}");

    public static FloatKey VehicleWindshieldWipedDirt(int vehicle) => new($"VehicleWindshieldWipedDirt{vehicle}");

    public static FloatKey VehicleBodySmoothness(int vehicle) => new($"VehicleBodySmoothness{vehicle}");

    /// <summary>The pieces in the bed.</summary>
    public static IntKey VehicleCargo(int vehicle) => new($"VehicleCargo{vehicle}");

    public static IntKey VehicleCargoType(int vehicle) => new($"VehicleCargoType{vehicle}");
}
