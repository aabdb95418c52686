/*
 * Rows of the trucks, built like the other rows of the fleet and gathered by name in Fleet.All,
 * where they take ids 9 to 12. The running gear lists one Z position per axle from front to back,
 * so the length of that list sets the number of axles. Neighbouring axles must lie further apart
 * than a tyre's diameter, or the wheels would overlap.
 */
using static Ridgehaul.Content.Firing;

namespace Ridgehaul.Content;

// The trucks, for the heavy contracts.
public static partial class Fleet
{
    /// <summary>
    /// The cab ends ahead of the body's middle, at 0.6, which leaves 3.85 m behind it (0.6 to
    /// -3.25) for four bed pieces.
    /// </summary>
    public static readonly VehicleDefinition Packmule = new(
        9, "Packmule", VehicleCategory.Truck, Price: 38_000, Tons: 5.5f, Horsepower: 300, BedPieces: 4, ChassisCount: 2,
        new RunningGear([1.9f, -1.9f], Track: 2.14f, WheelRadius: 0.56f, WheelWidth: 0.4f, Travel: 0.34f),
        new Hull(
            Width: 2.26f, Nose: 2.85f, Tail: -3.25f, Cowl: 2, CabBack: 0.6f,
            Sill: 0.78f, Belt: 1.82f, Roof: 2.62f, Deck: 1.36f))
    {
        Drive = new("Diesel-4", "Intercooled", IdleRpm: 700, TopRpm: 3000, TopKmh: 85, Gears: 7, FirstGearKmh: 12, Eagerness: 3),
        Note = new(StraightFour, pipeHertz: 96, rasp: 0.3f) { BodyHertz = 400, Clatter = 1, HasTurbo = true },
        Body = new PackmuleBody(),
        Patter = "Your first real truck. It opens every heavy contract on the board.",
    };

    /// <summary>
    /// Three axles give the six wheels of the patter. The rear two are 1.45 m apart and a tyre
    /// measures 1.22 m across, so 0.23 m stays free between them.
    /// </summary>
    public static readonly VehicleDefinition Sawyer = new(
        10, "Sawyer", VehicleCategory.Truck, Price: 62_000, Tons: 8.5f, Horsepower: 420, BedPieces: 4, ChassisCount: 2,
        new RunningGear([2.6f, -1.15f, -2.6f], Track: 2.08f, WheelRadius: 0.61f, WheelWidth: 0.44f, Travel: 0.36f),
        new Hull(
            Width: 2.36f, Nose: 3.65f, Tail: -3.7f, Cowl: 1.95f, CabBack: 0.45f,
            Sill: 0.9f, Belt: 2.02f, Roof: 2.82f, Deck: 1.46f))
    {
        Drive = new("Diesel-6", "Intercooled", IdleRpm: 650, TopRpm: 2600, TopKmh: 85, Gears: 7, FirstGearKmh: 13, Eagerness: 2.9f),
        Note = new(StraightSix, pipeHertz: 82, rasp: 0.4f) { BodyHertz = 280, Clatter = 0.85f, HasTurbo = true },
        Body = new SawyerBody(),
        Patter = "Six driven wheels, bred to drag timber out of the deepest woods.",
    };

    /// <summary>
    /// The long bonnet is Nose minus Cowl, 2.2 m. The rear axles are 1.33 m apart with tyres 1.1 m
    /// across, so a larger WheelRadius has 0.23 m of diameter to grow into.
    /// </summary>
    public static readonly VehicleDefinition Longnose = new(
        11, "Longnose", VehicleCategory.Truck, Price: 78_000, Tons: 8, Horsepower: 520, BedPieces: 0, ChassisCount: 2,
        new RunningGear(
            [2.75f, -1.42f, -2.75f], Track: 2.1f, WheelRadius: 0.55f, WheelWidth: 0.35f, Travel: 0.3f, TwinRears: true),
        new Hull(
            Width: 2.3f, Nose: 3.6f, Tail: -3.5f, Cowl: 1.4f, CabBack: -0.1f,
            Sill: 0.8f, Belt: 2.02f, Roof: 2.8f, Deck: 1.2f))
    {
        Drive = new("Diesel-V6", "Big-Cam", IdleRpm: 600, TopRpm: 2400, TopKmh: 98, Gears: 8, FirstGearKmh: 15, Eagerness: 2.8f),
        Note = new(VeeSix, pipeHertz: 72, rasp: 0.8f) { BodyHertz = 620, Clatter = 0.6f, HasTurbo = true },
        Body = new LongnoseBody(),
        Patter = "Chrome, torque and a bonnet that arrives a moment before you do.",
    };

    /// <summary>
    /// Cowl lies just 0.15 m behind Nose, so there is hardly any bonnet, and the snorkel's reach
    /// shrinks from 0.35 to 0.05. The last row in All supplies HighestId, so a new vehicle goes
    /// after it with id 13.
    /// </summary>
    public static readonly VehicleDefinition Tusker = new(
        12, "Tusker", VehicleCategory.Truck, Price: 120_000, Tons: 12, Horsepower: 700, BedPieces: 0, ChassisCount: 3,
        new RunningGear([3, 1.15f, -1.15f, -3], Track: 2.3f, WheelRadius: 0.68f, WheelWidth: 0.52f, Travel: 0.4f),
        new Hull(
            Width: 2.7f, Nose: 4.5f, Tail: -3.95f, Cowl: 4.35f, CabBack: 2.4f,
            Sill: 1.05f, Belt: 2.42f, Roof: 3.28f, Deck: 1.55f))
    {
        Drive = new("Diesel-V12", "Twin-Turbo", IdleRpm: 550, TopRpm: 2400, TopKmh: 88, Gears: 8, FirstGearKmh: 14, Eagerness: 2.7f),
        Note = new(VeeTwelve, pipeHertz: 62, rasp: 0.55f) { BodyHertz = 240, Clatter = 0.7f, HasTurbo = true },
        Body = new TuskerBody(),
        Patter = "Eight driven wheels. There is no load and no hill that it will turn down.",
    };
}
