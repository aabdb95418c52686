namespace Ridgehaul.Content;

/// <summary>The figures that give one vehicle its character on the move.</summary>
/// <param name="StockEngine">One word, like the better one: the shop splits an engine's text at its spaces.</param>
/// <param name="TopKmh">Where the limiter holds the stock engine.</param>
/// <param name="FirstGearKmh">The lower it is, the harder the vehicle pulls.</param>
/// <param name="Eagerness">See <see cref="EngineSetup"/>.</param>
public sealed record DriveSheet(
    string StockEngine,
    string BetterEngine,
    float IdleRpm,
    float TopRpm,
    float TopKmh,
    int Gears,
    float FirstGearKmh,
    float Eagerness)
{
    private static readonly DriveSheet[] ByVehicle =
    [
        new("Inline-4", "Turbo-4", IdleRpm: 850, TopRpm: 5600, TopKmh: 100, Gears: 5, FirstGearKmh: 30, Eagerness: 6),
        new("V8", "Big-Block", IdleRpm: 700, TopRpm: 5200, TopKmh: 108, Gears: 5, FirstGearKmh: 34, Eagerness: 6.2f),
        new("V6", "Turbo-V6", IdleRpm: 850, TopRpm: 5800, TopKmh: 104, Gears: 5, FirstGearKmh: 30, Eagerness: 6.2f),
        new("Inline-6", "Turbo-6", IdleRpm: 750, TopRpm: 5200, TopKmh: 115, Gears: 6, FirstGearKmh: 34, Eagerness: 6.2f),
        new("Diesel-V8", "Twin-Turbo", IdleRpm: 700, TopRpm: 4000, TopKmh: 112, Gears: 6, FirstGearKmh: 30, Eagerness: 5.4f),
        new("Flat-4", "Race-4", IdleRpm: 1000, TopRpm: 7000, TopKmh: 130, Gears: 5, FirstGearKmh: 46, Eagerness: 10),
        new("Race-V8", "Blown-V8", IdleRpm: 950, TopRpm: 7000, TopKmh: 155, Gears: 5, FirstGearKmh: 56, Eagerness: 9.5f),
        new("Flathead", "Hot-Rod", IdleRpm: 600, TopRpm: 4400, TopKmh: 90, Gears: 4, FirstGearKmh: 32, Eagerness: 4.2f),
        new("Turbo-5", "Works-5", IdleRpm: 1050, TopRpm: 7500, TopKmh: 160, Gears: 6, FirstGearKmh: 50, Eagerness: 11),
        new("Diesel-4", "Intercooled", IdleRpm: 700, TopRpm: 3000, TopKmh: 85, Gears: 7, FirstGearKmh: 12, Eagerness: 3),
        new("Diesel-6", "Intercooled", IdleRpm: 650, TopRpm: 2600, TopKmh: 85, Gears: 7, FirstGearKmh: 13, Eagerness: 2.9f),
        new("Diesel-V6", "Big-Cam", IdleRpm: 600, TopRpm: 2400, TopKmh: 98, Gears: 8, FirstGearKmh: 15, Eagerness: 2.8f),
        new("Diesel-V12", "Twin-Turbo", IdleRpm: 550, TopRpm: 2400, TopKmh: 88, Gears: 8, FirstGearKmh: 14, Eagerness: 2.7f),
    ];

    public static DriveSheet Of(VehicleDefinition vehicle) => ByVehicle[vehicle.Id];
}
